namespace Quorvin;

/// <summary>Finishing children that a wrapper must not leave half-run.</summary>
internal static class ChildRunner
{
    /// <summary>Steps an unfinished child to its end: its remaining time, then the frames a chain of instants needs.</summary>
    public static void Complete(FiniteTimeAction child)
    {
        for (var guard = 0; guard < 64 && child.isActive && !child.isDone; guard++)
            child.Step(MathF.Max(child.duration - child.interval, 0f) + 1e-4f);
    }
}
