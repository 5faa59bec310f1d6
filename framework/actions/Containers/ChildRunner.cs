namespace Quorvin;

/// <summary>What a container or a wrapper does to its children: fill, finish, exit and give them back.</summary>
internal static class ChildRunner
{
    /// <summary>Steps an unfinished child to its end: its remaining time, then the frames a chain of instants needs.</summary>
    public static void Complete(FiniteTimeAction child)
    {
        for (var guard = 0; guard < 64 && child.isActive && !child.isDone; guard++)
            child.Step(MathF.Max(child.duration - child.interval, 0f) + 1e-4f);
    }

    /// <summary>Marks the child as the container's, so that its abort leaves it to the container.</summary>
    public static T Hold<T>(T child) where T : BaseAction
    {
        child._held = true;
        return child;
    }

    public static void HoldAll(List<FiniteTimeAction> children)
    {
        foreach (var child in children) child._held = true;
    }

    /// <summary>Makes the container's own list hold exactly the given children.</summary>
    public static List<FiniteTimeAction> Refill(List<FiniteTimeAction> own, ReadOnlySpan<FiniteTimeAction> children)
    {
        own.Clear();
        own.AddRange(children);
        return own;
    }

    /// <summary>Exits the children still running; the finished ones have exited already.</summary>
    public static void ExitActive(List<FiniteTimeAction>? children)
    {
        if (children is null) return;
        foreach (var child in children)
            if (child.isActive) child.OnExit();
    }

    public static void GiveBackAll(List<FiniteTimeAction>? children)
    {
        if (children is null) return;
        foreach (var child in children) child.GiveBack();
    }
}
