namespace Jestreel.Playtesting;

/// <summary>A fault of a level found by exploring it, with the moves from a fresh load that show it again.</summary>
public sealed record Finding(IReadOnlyList<Pace> Moves, string Fault)
{
    public override string ToString() => $"{Pace.Of(Moves)}: {Fault}";
}

/// <summary>What an exploration of a level saw: the distinct states it reached and checked, how many sequences it played and on how many loads of the level, and its findings.</summary>
public sealed record Exploration(int Level, int States, int Plays, int Loads, int Depth, bool CutShort, IReadOnlyList<Finding> Findings)
{
    public override string ToString() =>
        $"level {Level}: {States} states to depth {Depth}, {Plays} sequences played on {Loads} loads{(CutShort ? ", cut short by the state limit" : "")}, {Findings.Count} findings"
        + string.Concat(Findings.Select(f => "\n  " + f));
}
