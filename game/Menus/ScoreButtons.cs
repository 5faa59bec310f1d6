using Vorrt;

namespace Jestreel;

/// <summary>The leaderboard buttons: they keep the player's summary score for the board.</summary>
public sealed class ScoreButtons : Behaviour
{
    /// <summary>The game services' identifier of the one leaderboard.</summary>
    public const string LeaderboardId = "jestreel_total_score";

    private int _currentScore;
    private string _lbId = "";

    public int CurrentScore => _currentScore;
    public string LbId => _lbId;

    public void Init(int score)
    {
        _currentScore = score;
        _lbId = LeaderboardId;
    }
}
