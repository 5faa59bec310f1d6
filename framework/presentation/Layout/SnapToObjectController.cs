using Vorrt;

namespace Quorvin;

/// <summary>Places the object on the line from a source to a target, at a fraction of the way that may lie beyond either end.</summary>
public class SnapToObjectController : Behaviour
{
    public Transform? source;
    public Transform? target;
    public float normalizedPathFactor;
    public bool isUpdating;
    public bool controlX;
    public bool controlY;
    public bool controlZ;

    [Runtime] private bool _isLastChanceToUpdate = true;

    public void UpdatePositionSafely()
    {
        if (isUpdating) UpdatePosition();
    }

    public void UpdatePosition()
    {
        if (!source.IsAlive() || !target.IsAlive()) return;
        var from = source.Position;
        var p = from + (target.Position - from) * normalizedPathFactor;
        var own = Transform.Position;
        Transform.Position = new Vector3(controlX ? p.X : own.X, controlY ? p.Y : own.Y, controlZ ? p.Z : own.Z);
        var local = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(local.X, local.Y, 0f);
    }

    protected override void OnEnabled() => UpdatePositionSafely();

    protected override void OnFrame()
    {
        if (isUpdating)
        {
            _isLastChanceToUpdate = true;
            UpdatePosition();
        }
        else if (_isLastChanceToUpdate)
        {
            // One more placement after updating stops, for the move that stopped it.
            _isLastChanceToUpdate = false;
            UpdatePosition();
        }
    }
}
