namespace Jestreel.Playtesting;

/// <summary>A gesture of an exploration and whether the hand then waits for the level to come to rest, or moves on at once.</summary>
public sealed record Pace(Gesture Gesture, bool Waits)
{
    public override string ToString() => Gesture + (Waits ? "" : " at once");

    /// <summary>A sequence as a replay reads it: "click Room/Chest > drag Room/Teddy to Room/Lamp at once".</summary>
    public static string Of(IEnumerable<Pace> moves) => moves.Any() ? string.Join(" > ", moves) : "the fresh level";
}
