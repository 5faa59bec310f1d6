using Vorrt;

namespace Jestreel;

/// <summary>How an agent reads the pointer: presses count clicks and start holds, releases end swipes and drops.</summary>
public sealed partial class ScenarioAgent : IPressHandler, IReleaseHandler, IDragHandler, IOverlapHandler
{
    /// <summary>A swipe's other component must stay strictly within this of zero once normalised.</summary>
    private const float SwipeCrossLimit = 0.5f;

    private Vector3 _originPositon;
    private bool _isObjectTouchingTarget;
    private bool _isObjectDragged;
    private bool _isObjectHeld;
    private SceneObject? touchedTargetObject;

    // Every registered target the piece overlaps now, latest last: targets can overlap, and leaving one
    // while on another must leave the piece on the other.
    private readonly List<SceneObject> _touchedTargets = new();
    private SceneObject? instantiadedDragObject;
    private Vector2 _savedPostion;
    private Vector2 _firstTouchPosition;
    private float _timeTouched;
    private bool _calculateTimeTouched;
    private bool _dragPrefabChanged;

    public void OnPressed(PointerEvent pointer)
    {
        _timeTouched = 0f;
        _calculateTimeTouched = true;
        _savedPostion = (Vector2)Transform.Position;
        _firstTouchPosition = pointer.Position;
        if (isDragable) _isObjectDragged = true;
        if (isHoldable)
        {
            _isObjectHeld = true;
            if (animationWhenHolding && animationPlayingOnHold is not null) OwnAnimator?.Play(animationPlayingOnHold.Name);
        }
        if (!isClickable) return;
        clicksNeeded--;
        if (clicksNeeded > 0) return;
        SetOwnCollider(false);
        if (OnOperationCompleted is null) return;
        OnOperationComplete(ScenarioElement.RequiredOperation.CLICK);
        if (disableOnFinish) SceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!_isObjectHeld) return;
        var delta = Time.DeltaTime;
        if (isHoldable && _calculateTimeTouched)
        {
            _timeTouched += delta;
            if (scaleAnimSpeedOnHold && targetAnimator.IsAlive()) targetAnimator.SetFloat(ANIMATION_SPEED, animSpeedOnHold);
            if (_timeTouched >= holdTimeToReach)
            {
                CompleteHold();
                return;
            }
        }

        if (hasHoldBar && holdLoadingBarAnimator.IsAlive())
        {
            holdLoadingBarAnimator.SetFloat(TIMER_SPEED, 1f / holdTimeToReach);
            holdLoadingBarAnimator.SceneObject.SetActive(true);
            holdLoadingBarAnimator.Play(TIMER_STATE);
            Log.Info("timer on", this);
        }
        var speed = shake_speed;
        shake_speed += shake_inensity_over_time * delta;
        Transform.Position = Vector3.MoveTowards(Transform.Position, RandomPoints.AroundInPlane(_originPositon), speed * delta);
    }

    private void CompleteHold()
    {
        _calculateTimeTouched = false;
        _isObjectHeld = false;
        SetOwnCollider(false);
        if (OnOperationCompleted is null) return;
        if (targetAnimator.IsAlive()) targetAnimator.SetFloat(ANIMATION_SPEED, 1f);
        OnOperationComplete(ScenarioElement.RequiredOperation.HOLD);
        if (stateOnHoldEnd != GameplayStates.NONE) Dispatch(stateOnHoldEnd.ToString());
        if (disableOnFinish) SceneObject.SetActive(false);
    }

    public void OnReleased(PointerEvent pointer)
    {
        if (animationWhenHolding && !_operationCompleted) OwnAnimator?.FireTrigger(TRIGGER_EXIT);
        if (_isObjectHeld && _timeTouched < holdTimeToReach && stateOnHoldCancel != GameplayStates.NONE)
            Dispatch(stateOnHoldCancel.ToString());
        if (hasHoldBar)
        {
            if (holdLoadingBarAnimator.IsAlive()) holdLoadingBarAnimator.SceneObject.SetActive(false);
            Log.Info("timer off", this);
        }
        _calculateTimeTouched = false;
        _isObjectDragged = false;
        _isObjectHeld = false;

        if (isSwipable)
        {
            Log.Info("Swiped", this);
            if (IsSwipeInDirection((pointer.Position - _firstTouchPosition).Normalized) && OnOperationCompleted is not null)
            {
                // Off before the report: the level may arm this agent again for its next step.
                SetOwnCollider(false);
                OnOperationComplete(ScenarioElement.RequiredOperation.SWIPE);
                return;
            }
        }

        if (_isObjectTouchingTarget && touchedTargetObject.IsAlive())
        {
            Drop(touchedTargetObject);
            return;
        }

        if (!isDragable) return;
        OnDragExchange(false);
        Transform.Position = new Vector3(_savedPostion.X, _savedPostion.Y, Transform.Position.Z);
        Device.Vibrate();
    }

    private bool IsSwipeInDirection(Vector2 v) => swipeDirection switch
    {
        SwipeDirection.UP => v.Y > 0f && MathF.Abs(v.X) < SwipeCrossLimit,
        SwipeDirection.DOWN => v.Y < 0f && MathF.Abs(v.X) < SwipeCrossLimit,
        SwipeDirection.LEFT => v.X < 0f && MathF.Abs(v.Y) < SwipeCrossLimit,
        SwipeDirection.RIGHT => v.X > 0f && MathF.Abs(v.Y) < SwipeCrossLimit,
        _ => false,
    };

    private void Drop(SceneObject target)
    {
        var place = onDragTargetPosition.IsAlive() ? onDragTargetPosition : target;
        Transform.Position = place.Transform.Position;
        if (OnOperationCompleted is null) return;
        var touched = target.GetComponent<BoxCollider2D>();
        foreach (var (index, collider) in _scenariosAndTargetColliders)
            if (!ReferenceEquals(collider, touched)) CleanOperationForIndex(index);
        // Off before the report: the level may arm this agent again for its next step.
        SetOwnCollider(false);
        OnOperationComplete(ScenarioElement.RequiredOperation.DRAG);
        if (!disableOnFinish) return;
        SceneObject.SetActive(false);
        if (GetComponent<Image>().OrNull() is { } image) image.Enabled = false;
    }

    public void OnDragged(PointerEvent pointer)
    {
        if (!_isObjectDragged) return;
        SetOwnCollider(true);
        if (onDragPrefab.IsAlive()) OnDragExchange(true);
        Transform.Position = PointerToWorld(pointer.Position);
    }

    private Vector3 PointerToWorld(Vector2 stagePoint)
    {
        if (OwnCollider?.IsOnScreenCanvas == true || Camera.Main is not { } camera)
            return new Vector3(stagePoint.X, stagePoint.Y, Transform.Position.Z);
        return camera.ScreenToWorldPoint(new Vector3(stagePoint.X, stagePoint.Y, MathF.Abs(camera.Transform.Position.Z)));
    }

    /// <summary>Shows the drag template in place of the agent's own visuals, or the other way round.</summary>
    public void OnDragExchange(bool changeToPrefab)
    {
        foreach (var child in Transform.Children.ToArray()) child.SceneObject.SetActive(!changeToPrefab);
        if (GetComponent<Mask>().OrNull() is { } mask)
        {
            mask.Enabled = !changeToPrefab;
            if (GetComponent<Image>().OrNull() is { } image) image.Enabled = !changeToPrefab;
        }
        if (changeToPrefab && onDragPrefab.IsAlive() && !_dragPrefabChanged)
        {
            instantiadedDragObject = SceneObject.Instantiate(onDragPrefab, Transform);
            instantiadedDragObject.Transform.LocalPosition = Vector3.Zero;
            _dragPrefabChanged = true;
        }
        if (instantiadedDragObject.IsAlive()) instantiadedDragObject.SetActive(changeToPrefab);
    }

    public void OnOverlapBegan(Collider2D other)
    {
        if (!IsRegisteredTarget(other)) return;
        _touchedTargets.Remove(other.SceneObject);
        _touchedTargets.Add(other.SceneObject);
        touchedTargetObject = other.SceneObject;
        _isObjectTouchingTarget = true;
    }

    public void OnOverlapEnded(Collider2D other)
    {
        if (!IsRegisteredTarget(other)) return;
        _touchedTargets.Remove(other.SceneObject);
        touchedTargetObject = _touchedTargets.Count > 0 ? _touchedTargets[^1] : null;
        _isObjectTouchingTarget = touchedTargetObject is not null;
    }

    private bool IsRegisteredTarget(Collider2D other)
    {
        if (other.SceneObject.GetComponent<BoxCollider2D>() is not { } box) return false;
        foreach (var collider in _scenariosAndTargetColliders.Values)
            if (ReferenceEquals(collider, box)) return true;
        return false;
    }
}
