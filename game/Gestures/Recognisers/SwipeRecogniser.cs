using Vorrt;

namespace Jestreel;

/// <summary>A swipe: from the press to the release, in the agent's direction and close to its axis.</summary>
internal sealed class SwipeRecogniser(ScenarioAgent agent) : GestureRecogniser(agent, ScenarioElement.RequiredOperation.SWIPE)
{
    /// <summary>A swipe's other component must stay strictly within this of zero once normalised.</summary>
    private const float CrossLimit = 0.5f;

    private Vector2 _firstTouchPosition;

    public override bool Armed
    {
        get => Agent.isSwipable;
        set => Agent.isSwipable = value;
    }

    public override void Pressed(PointerEvent pointer) => _firstTouchPosition = pointer.Position;

    public override bool Released(PointerEvent pointer)
    {
        if (!Armed) return false;
        Log.Info("Swiped", Agent);
        if (!IsInDirection((pointer.Position - _firstTouchPosition).Normalized) || !Agent.IsHooked) return false;
        // Off before the report: the level may arm this agent again for its next step.
        Agent.SetOwnCollider(false);
        Agent.OnOperationComplete(Operation);
        return true;
    }

    private bool IsInDirection(Vector2 v) => Agent.swipeDirection switch
    {
        SwipeDirection.UP => v.Y > 0f && MathF.Abs(v.X) < CrossLimit,
        SwipeDirection.DOWN => v.Y < 0f && MathF.Abs(v.X) < CrossLimit,
        SwipeDirection.LEFT => v.X < 0f && MathF.Abs(v.Y) < CrossLimit,
        SwipeDirection.RIGHT => v.X > 0f && MathF.Abs(v.Y) < CrossLimit,
        _ => false,
    };
}
