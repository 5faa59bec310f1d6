using Vorrt;

namespace Jestreel;

/// <summary>
/// A drag onto a target: the agent follows the pointer and, released on one of the targets it was
/// armed with, stays there; released elsewhere it goes back to where the press began.
/// </summary>
internal sealed class DragRecogniser(ScenarioAgent agent) : GestureRecogniser(agent, ScenarioElement.RequiredOperation.DRAG)
{
    private readonly Dictionary<int, BoxCollider2D?> _scenariosAndTargetColliders = new();

    // Every registered target the piece overlaps now, latest last: targets can overlap, and leaving one
    // while on another must leave the piece on the other.
    private readonly List<SceneObject> _touchedTargets = new();
    private SceneObject? touchedTargetObject;
    private SceneObject? instantiadedDragObject;
    private bool _isObjectDragged;
    private Vector2 _savedPostion;

    public override bool Armed
    {
        get => Agent.isDragable;
        set => Agent.isDragable = value;
    }

    /// <summary>Targets stay registered for the life of the level: a reset does not forget them.</summary>
    public override void Arm(int scenarioIndex, BoxCollider2D? targetCollider)
    {
        Armed = true;
        _scenariosAndTargetColliders[scenarioIndex] = targetCollider;
        if (targetCollider.IsAlive()) targetCollider.Enabled = true;
    }

    public override void Pressed(PointerEvent pointer)
    {
        _savedPostion = (Vector2)Agent.Transform.Position;
        if (Armed) _isObjectDragged = true;
    }

    public void Dragged(PointerEvent pointer)
    {
        if (!_isObjectDragged) return;
        Agent.SetOwnCollider(true);
        if (Agent.onDragPrefab.IsAlive()) Exchange(true);
        Agent.Transform.Position = PointerToWorld(pointer.Position);
    }

    public override void PressEnded() => _isObjectDragged = false;

    /// <summary>A touch on an agent resting on a target drops it there again, armed for a drag or not.</summary>
    public override bool Released(PointerEvent pointer)
    {
        if (touchedTargetObject.IsAlive())
        {
            Drop(touchedTargetObject);
            return true;
        }
        if (!Armed) return false;
        Exchange(false);
        Agent.Transform.Position = new Vector3(_savedPostion.X, _savedPostion.Y, Agent.Transform.Position.Z);
        Device.Vibrate();
        return false;
    }

    private void Drop(SceneObject target)
    {
        var place = Agent.onDragTargetPosition.IsAlive() ? Agent.onDragTargetPosition : target;
        Agent.Transform.Position = place.Transform.Position;
        if (!Agent.IsHooked) return;
        var touched = target.GetComponent<BoxCollider2D>();
        foreach (var (index, collider) in _scenariosAndTargetColliders)
            if (!ReferenceEquals(collider, touched)) Agent.CleanOperationForIndex(index);
        // Off before the report: the level may arm this agent again for its next step.
        Agent.SetOwnCollider(false);
        Agent.OnOperationComplete(Operation);
        if (!Agent.disableOnFinish) return;
        Agent.DisableOnFinish();
        if (Agent.GetComponent<Image>().OrNull() is { } image) image.Enabled = false;
    }

    private Vector3 PointerToWorld(Vector2 stagePoint)
    {
        if (Agent.OwnCollider?.IsOnScreenCanvas == true || Camera.Main is not { } camera)
            return new Vector3(stagePoint.X, stagePoint.Y, Agent.Transform.Position.Z);
        return camera.ScreenToWorldPoint(new Vector3(stagePoint.X, stagePoint.Y, MathF.Abs(camera.Transform.Position.Z)));
    }

    /// <summary>Shows the drag template in place of the agent's own visuals, or the other way round.</summary>
    public void Exchange(bool changeToPrefab)
    {
        foreach (var child in Agent.Transform.Children.ToArray()) child.SceneObject.SetActive(!changeToPrefab);
        if (Agent.GetComponent<Mask>().OrNull() is { } mask)
        {
            mask.Enabled = !changeToPrefab;
            if (Agent.GetComponent<Image>().OrNull() is { } image) image.Enabled = !changeToPrefab;
        }
        // Made once, on the first switch, and kept for the life of the level.
        if (changeToPrefab && instantiadedDragObject is null && Agent.onDragPrefab.IsAlive())
        {
            instantiadedDragObject = SceneObject.Instantiate(Agent.onDragPrefab, Agent.Transform);
            instantiadedDragObject.Transform.LocalPosition = Vector3.Zero;
        }
        if (instantiadedDragObject.IsAlive()) instantiadedDragObject.SetActive(changeToPrefab);
    }

    public void OverlapBegan(Collider2D other)
    {
        if (!IsRegisteredTarget(other)) return;
        _touchedTargets.Remove(other.SceneObject);
        _touchedTargets.Add(other.SceneObject);
        touchedTargetObject = other.SceneObject;
    }

    public void OverlapEnded(Collider2D other)
    {
        if (!IsRegisteredTarget(other)) return;
        _touchedTargets.Remove(other.SceneObject);
        touchedTargetObject = _touchedTargets.Count > 0 ? _touchedTargets[^1] : null;
    }

    private bool IsRegisteredTarget(Collider2D other)
    {
        if (other.SceneObject.GetComponent<BoxCollider2D>() is not { } box) return false;
        foreach (var collider in _scenariosAndTargetColliders.Values)
            if (ReferenceEquals(collider, box)) return true;
        return false;
    }
}
