using Vorrt;

namespace Jestreel;

/// <summary>The leaderboard buttons: they send the player's summary score to the board and show it.</summary>
public sealed class ScoreButtons : Behaviour
{
    /// <summary>The game services' identifier of the one leaderboard.</summary>
    public const string LeaderboardId = "jestreel_total_score";

    private int _currentScore;
    private string _lbId = LeaderboardId;

    public int CurrentScore => _currentScore;

    public void Init(int score)
    {
        _currentScore = score;
        _lbId = LeaderboardId;
    }

    public void OnSubmitScore()
    {
        Log.Info("leadboard id:" + _lbId + " current score: " + _currentScore);
        if (GameServices.Active is not { } services)
        {
            Log.Error("Error sending score");
            return;
        }
        services.ReportScore(_currentScore, _lbId, sent =>
        {
            if (!sent)
            {
                Log.Error("Error sending score");
                return;
            }
            Log.Info("Score sent");
            services.ShowLeaderboardScreen();
        });
    }

    public void ShowScore() => GameServices.Active?.ShowLeaderboardScreen();
}
