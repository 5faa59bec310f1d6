using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>The hammer bar's arrow: slides between the two edge points until stopped, then tells the zone it stopped in.</summary>
public sealed class HammerCounterController : Behaviour
{
    /// <summary>Kept for content that sets it; the arrow needs no service.</summary>
    public ComponentsProvider? componentsProvider;

    public List<IndicatorPositionData> indicatorData = new();
    public Transform? leftEdgePoint;
    public Transform? rightEdgePoint;
    public SceneObject? arrowObject;

    /// <summary>Units per second.</summary>
    public float movementSpeed = 5f;

    private float _startArrowPositonX;
    private bool _facingRight = true;
    private bool _finished;

    public bool IsFinished => _finished;
    public bool FacingRight => _facingRight;

    protected override void OnStarted()
    {
        if (arrowObject.IsAlive()) _startArrowPositonX = arrowObject.Transform.LocalPosition.X;
    }

    /// <summary>Puts the arrow on the left edge, sliding right.</summary>
    public void RestartGame()
    {
        if (arrowObject.IsAlive() && leftEdgePoint.IsAlive())
        {
            var position = arrowObject.Transform.Position;
            arrowObject.Transform.Position = new Vector3(leftEdgePoint.Position.X, position.Y, position.Z);
        }
        _facingRight = true;
        _finished = false;
    }

    protected override void OnFrame()
    {
        if (!_finished) Move();
    }

    public void Move()
    {
        if (!arrowObject.IsAlive()) return;
        var arrow = arrowObject.Transform;
        arrow.Position += Transform.Right * (Time.DeltaTime * movementSpeed * (_facingRight ? 1f : -1f));
        var x = arrow.Position.X;
        if (_facingRight && rightEdgePoint.IsAlive() && x >= rightEdgePoint.Position.X) TurnAt(arrow, rightEdgePoint);
        else if (!_facingRight && leftEdgePoint.IsAlive() && x <= leftEdgePoint.Position.X) TurnAt(arrow, leftEdgePoint);
    }

    /// <summary>A long frame carries the arrow past the edge and off every zone; it turns on the edge itself.</summary>
    private void TurnAt(Transform arrow, Transform edge)
    {
        var position = arrow.Position;
        arrow.Position = new Vector3(edge.Position.X, position.Y, position.Z);
        _facingRight = !_facingRight;
    }

    /// <summary>The first zone that holds the arrow's local x; red, with an error logged, when none does.</summary>
    public HammerHitColors GetHitColor()
    {
        var x = arrowObject.IsAlive() ? arrowObject.Transform.LocalPosition.X : 0f;
        foreach (var zone in indicatorData)
            if (zone.Contains(x)) return zone.color;
        Log.Error("Color not found, returning red", this);
        return HammerHitColors.Red;
    }

    /// <summary>Stops the arrow where it is and tells its zone.</summary>
    public HammerHitColors OnHit()
    {
        _finished = true;
        return GetHitColor();
    }
}
