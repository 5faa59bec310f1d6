using Vorrt;

namespace Jestreel;

/// <summary>
/// The animated hand that shows the winning path's next move: it blinks on an object to click, presses
/// and holds on an object to hold, and travels from an object to drag or along a swipe, over and over,
/// until it is hidden. A travel ends on the drop point (the centre of the target's collider) or the swipe's end,
/// where the hand opens and rests before it starts over, so that the player sees where it lets go. Sprite
/// changes and the rest follow the wall clock; the travel follows frame time.
/// </summary>
public sealed class HintHandController : Behaviour
{
    public SceneObject? circleObject;
    public SceneObject? dotsObject;
    public Sprite? idleSprite;
    public Sprite? clickedSprite;

    /// <summary>Units per second of the drag and swipe travel.</summary>
    public float dragSpeed = 5f;

    public float swipeDistance = 5f;

    /// <summary>Seconds before the first sprite change, and the blink period of a click hint.</summary>
    public float clickTime = 0.5f;

    private bool _willChangeSprite;
    private bool _dragHand;
    private bool _swipeHand;
    private bool _resting;
    private DateTime _nextSpriteChangeTime;
    private Image? _image;
    private RectTransform? _rectTransform;
    private ScenarioElement.RequiredOperation _currentOperation;
    private SwipeDirection _currentDirection;
    private Vector3 _dragTarget;
    private SceneObject? _dragSourceObject;
    private SceneObject? _dragTargetObject;

    public ScenarioElement.RequiredOperation CurrentOperation => _currentOperation;

    protected override void OnStarted() => TakeOwnComponents();

    // A tip can come before the hand has had its first frame, so the components are taken on demand too.
    private void TakeOwnComponents()
    {
        if (!_image.IsAlive()) _image = GetComponent<Image>();
        if (!_rectTransform.IsAlive()) _rectTransform = GetComponent<RectTransform>();
    }

    public void ShowClickTip(SceneObject? sourceObject)
    {
        if (!PlaceOn(sourceObject)) return;
        _dragHand = _swipeHand = false;
        _currentOperation = ScenarioElement.RequiredOperation.CLICK;
        ShowHand();
    }

    public void ShowHoldTip(SceneObject? sourceObject)
    {
        if (!PlaceOn(sourceObject)) return;
        _dragHand = _swipeHand = false;
        _currentOperation = ScenarioElement.RequiredOperation.HOLD;
        ShowHand();
        SetShown(circleObject, true);
    }

    public void ShowDragTip(SceneObject? sourceObject, SceneObject? targetObject)
    {
        if (!PlaceOn(sourceObject)) return;
        _dragTarget = DropPoint(targetObject) ?? Transform.Position;
        _dragSourceObject = sourceObject;
        _dragTargetObject = targetObject;
        _currentOperation = ScenarioElement.RequiredOperation.DRAG;
        ShowHand();
    }

    public void ShowSwipeTip(SceneObject? sourceObject, SwipeDirection direction)
    {
        if (!PlaceOn(sourceObject)) return;
        _dragHand = _swipeHand = false;
        _dragSourceObject = sourceObject;
        _currentDirection = direction;
        _currentOperation = ScenarioElement.RequiredOperation.SWIPE;
        _dragTarget = Transform.Position + UnitVector(direction) * swipeDistance;
        ShowHand();
        SetShown(circleObject, true);
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnFrame()
    {
        if (_resting)
        {
            if (Clock.UtcNow > _nextSpriteChangeTime) StartOver();
            return;
        }
        if (_willChangeSprite && Clock.UtcNow > _nextSpriteChangeTime)
        {
            ChangeSprite(false);
            switch (_currentOperation)
            {
                case ScenarioElement.RequiredOperation.DRAG:
                    _willChangeSprite = false;
                    _dragHand = true;
                    break;
                case ScenarioElement.RequiredOperation.HOLD:
                    // The change stays pending, so every frame from now on ends on the pressing hand with its marks.
                    ChangeSprite(true);
                    break;
                case ScenarioElement.RequiredOperation.SWIPE:
                    _willChangeSprite = false;
                    _swipeHand = true;
                    break;
                default:
                    _nextSpriteChangeTime = Clock.UtcNow.AddSeconds(clickTime);
                    break;
            }
        }

        if (_dragHand) moveToTarget(true);
        else if (_swipeHand) moveToTarget(false);
    }

    /// <summary>Puts the hand on the centre of the source's collider; without a collider there is nothing to point at.</summary>
    private bool PlaceOn(SceneObject? sourceObject)
    {
        if (!sourceObject.IsAlive() || sourceObject.GetComponent<Collider2D>() is not { } collider) return false;
        TakeOwnComponents();
        _resting = false;
        Transform.Position = collider.Bounds.Center;
        if (_image.IsAlive()) _image.Sprite = idleSprite;
        return true;
    }

    private void ShowHand()
    {
        SceneObject.SetActive(true);
        if (_image.IsAlive()) _image.Enabled = true;
        // The dots belong to a hold that has pressed; a new tip starts from the open hand without them.
        SetShown(dotsObject, false);
        if (_currentOperation != ScenarioElement.RequiredOperation.HOLD && _currentOperation != ScenarioElement.RequiredOperation.SWIPE)
            SetShown(circleObject, false);
        _nextSpriteChangeTime = Clock.UtcNow.AddSeconds(clickTime);
        _willChangeSprite = true;
    }

    /// <summary>Back to the open hand, or on to the pressing hand with its ring and, for a hold, its marks.</summary>
    private void ChangeSprite(bool withDots)
    {
        if (!_image.IsAlive()) return;
        if (!ReferenceEquals(_image.Sprite, idleSprite) && !withDots)
        {
            _image.Sprite = idleSprite;
            SetShown(circleObject, false);
            return;
        }
        _image.Sprite = clickedSprite;
        SetShown(circleObject, true);
        if (withDots) SetShown(dotsObject, true);
    }

    /// <summary>Travels on; at the end the hand lets go, opening, and rests there for a blink before it starts over.</summary>
    private void moveToTarget(bool isDrag)
    {
        Transform.Position = Vector3.MoveTowards(Transform.Position, _dragTarget, dragSpeed * Time.DeltaTime);
        if (((Vector2)(Transform.Position - _dragTarget)).Magnitude > 0.001f) return;
        _dragHand = _swipeHand = false;
        _resting = true;
        if (_image.IsAlive()) _image.Sprite = idleSprite;
        SetShown(circleObject, false);
        _nextSpriteChangeTime = Clock.UtcNow.AddSeconds(clickTime);
    }

    private void StartOver()
    {
        if (_currentOperation == ScenarioElement.RequiredOperation.DRAG) ShowDragTip(_dragSourceObject, _dragTargetObject);
        else ShowSwipeTip(_dragSourceObject, _currentDirection);
    }

    /// <summary>Where a drop is taken: the middle of the target's collider, else the target itself.</summary>
    private static Vector3? DropPoint(SceneObject? target)
    {
        if (!target.IsAlive()) return null;
        return target.GetComponent<Collider2D>() is { } collider ? collider.Bounds.Center : target.Transform.Position;
    }

    private static Vector3 UnitVector(SwipeDirection direction) => direction switch
    {
        SwipeDirection.UP => new Vector3(0f, 1f, 0f),
        SwipeDirection.DOWN => new Vector3(0f, -1f, 0f),
        SwipeDirection.LEFT => new Vector3(-1f, 0f, 0f),
        SwipeDirection.RIGHT => new Vector3(1f, 0f, 0f),
        _ => Vector3.Zero,
    };

    private static void SetShown(SceneObject? target, bool shown)
    {
        if (target.IsAlive()) target.SetActive(shown);
    }
}
