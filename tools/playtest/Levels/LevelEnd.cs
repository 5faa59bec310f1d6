namespace Jestreel.Playtesting;

/// <summary>How a level ended: won or lost, and the score it stored for the result.</summary>
public sealed record LevelEnd(bool Won, int Score)
{
    public override string ToString() => $"{(Won ? "won" : "lost")}, score {Score}";
}
