using Vorrt;

namespace Jestreel.Playtesting;

/// <summary>
/// One gesture a player makes on a level: what to touch, how, and for a drag where to let go; a fumbled
/// one is the same gesture gone wrong (one press of several, a hold let go early, a drop short of the
/// target, a swipe the other way).
/// </summary>
public sealed record Move(SceneObject Source, ScenarioElement.RequiredOperation Operation, SceneObject? Target = null, SwipeDirection Direction = SwipeDirection.UP, bool Fumbled = false)
{
    /// <summary>The move the hint hand would show now, when its object is armed for it.</summary>
    public static Move? FromHint(HintData hint) =>
        hint.agentObject.IsAlive() && Expects(hint.agentObject, hint.operation)
            ? new Move(hint.agentObject, hint.operation, hint.targetObject, hint.swipeDirection)
            : null;

    /// <summary>The move a pair of a step asks for, when its object is armed for it.</summary>
    public static Move? FromPair(ObjectOperationDictionary pair) =>
        pair.sourceObject.IsAlive() && Expects(pair.sourceObject, pair.operation)
            ? new Move(pair.sourceObject, pair.operation, pair.targetObject, pair.sourceObject.GetComponent<ScenarioAgent>()!.swipeDirection)
            : null;

    /// <summary>Whether the object's agent waits for this gesture now.</summary>
    public static bool Expects(SceneObject source, ScenarioElement.RequiredOperation operation) =>
        source.ActiveInHierarchy && source.GetComponent<ScenarioAgent>() is { } agent && operation switch
        {
            ScenarioElement.RequiredOperation.CLICK => agent.isClickable,
            ScenarioElement.RequiredOperation.DRAG => agent.isDragable,
            ScenarioElement.RequiredOperation.HOLD => agent.isHoldable,
            ScenarioElement.RequiredOperation.SWIPE => agent.isSwipable,
            _ => false,
        };

    /// <summary>How a caption names it: "click Lamp", "drag Bone to Bowl", "hold Kettle", "swipe Cat left".</summary>
    public override string ToString() => Describe(Operation, Source.Name, Target?.Name, Direction, Fumbled);

    /// <summary>The words for a gesture, fumbled or not: "press Lamp once", "hold Kettle, let go early", "drag Bone short of Bowl".</summary>
    public static string Describe(ScenarioElement.RequiredOperation operation, string source, string? target, SwipeDirection direction, bool fumbled) => (operation, fumbled) switch
    {
        (ScenarioElement.RequiredOperation.DRAG, false) => $"drag {source} to {target ?? "?"}",
        (ScenarioElement.RequiredOperation.DRAG, true) => $"drag {source} short of {target ?? "?"}",
        (ScenarioElement.RequiredOperation.SWIPE, _) => $"swipe {source} {(fumbled ? Opposite(direction) : direction).ToString().ToLowerInvariant()}{(fumbled ? " (the wrong way)" : "")}",
        (ScenarioElement.RequiredOperation.HOLD, true) => $"hold {source}, let go early",
        (ScenarioElement.RequiredOperation.CLICK, true) => $"press {source} once",
        _ => $"{operation.ToString().ToLowerInvariant()} {source}",
    };

    public static SwipeDirection Opposite(SwipeDirection direction) => direction switch
    {
        SwipeDirection.UP => SwipeDirection.DOWN,
        SwipeDirection.DOWN => SwipeDirection.UP,
        SwipeDirection.LEFT => SwipeDirection.RIGHT,
        _ => SwipeDirection.LEFT,
    };
}
