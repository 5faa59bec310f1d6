using Vorrt;

namespace Jestreel.Playtesting;

/// <summary>One gesture a player makes on a level: what to touch, how, and for a drag where to let go.</summary>
public sealed record Move(SceneObject Source, ScenarioElement.RequiredOperation Operation, SceneObject? Target = null, SwipeDirection Direction = SwipeDirection.UP)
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
    public override string ToString() => Operation switch
    {
        ScenarioElement.RequiredOperation.DRAG => $"drag {Source.Name} to {Target?.Name ?? "?"}",
        ScenarioElement.RequiredOperation.SWIPE => $"swipe {Source.Name} {Direction.ToString().ToLowerInvariant()}",
        _ => $"{Operation.ToString().ToLowerInvariant()} {Source.Name}",
    };
}
