/*
 * Tests the buttons that submit a score and open the leaderboard. Board replaces the game
 * services, notes the requests in order and answers at once, so results can be checked without
 * stepping frames. The last test uses the offline services to show that a submitted score is
 * really kept.
 */
using Vorrt;

namespace Jestreel.Tests.Menus;

public class ScoreButtonsTests
{
    /// <summary>Game services that answer every score report as told and note what was asked.</summary>
    private sealed class Board(bool accepts) : IGameServices
    {
        /// <summary>
        /// Shared by score reports and screen requests, so its order shows whether the board was
        /// opened after the report.
        /// </summary>
        public List<string> Asked { get; } = new();
        public bool IsAuthenticated => true;
        public void Initialize(GameServicesConfiguration configuration) { }
        public void Authenticate(bool silent, Action<bool> done) => done(true);
        public void ReportProgress(string achievementId, double percent, Action<bool> done) => done(true);

        public void ReportScore(long score, string leaderboardId, Action<bool> done)
        {
            Asked.Add($"score {score} to {leaderboardId}");
            // The answer is given inside the call, so the buttons have already reacted when
            // OnSubmitScore returns.
            done(accepts);
        }

        public void ShowAchievementsScreen() => Asked.Add("achievements");
        public void ShowLeaderboardScreen() => Asked.Add("leaderboard");
    }

    [Theory]
    [InlineData(true, "leaderboard")]
    [InlineData(false, null)]
    public void Submitting_sends_the_summary_score_and_shows_the_board_only_once_it_was_sent(bool accepts, string? shown)
    {
        using var host = new HeadlessHost();
        // A refused score is logged as an error, which has to be announced before it happens.
        if (!accepts) host.Expect(LogType.Error, "Error sending score");
        var board = new Board(accepts);
        GameServices.Activate(board);
        var buttons = new SceneObject("Leaderboard").AddComponent<ScoreButtons>();
        // Init hands over the score that OnSubmitScore sends, so it has to come first.
        buttons.Init(2450);

        buttons.OnSubmitScore();

        var expected = new List<string> { $"score 2450 to {ScoreButtons.LeaderboardId}" };
        // The refused row has no second entry: the report is still made, but the board stays
        // closed.
        if (shown is not null) expected.Add(shown);
        Assert.Equal(expected, board.Asked);
    }

    [Fact]
    public void The_board_button_shows_the_board()
    {
        using var host = new HeadlessHost();
        var board = new Board(true);
        GameServices.Activate(board);

        new SceneObject("Leaderboard").AddComponent<ScoreButtons>().ShowScore();

        Assert.Equal(["leaderboard"], board.Asked);
    }

    [Fact]
    public void The_board_is_one_the_local_game_services_keep_so_a_submitted_score_is_shown()
    {
        using var host = new HeadlessHost();
        using var services = new Jestreel.Offline.OfflineGameServices(host.DataFolder);
        // The services are set up and signed in before they are activated and receive a score.
        services.Initialize(GameServicesConfiguration.Default);
        services.Authenticate(false, _ => { });
        GameServices.Activate(services);
        var buttons = new SceneObject("Leaderboard").AddComponent<ScoreButtons>();
        buttons.Init(2450);

        buttons.OnSubmitScore();

        // The button and the offline catalogue each have their own identifier. If the two drifted
        // apart, the score would go to a board the services do not keep.
        Assert.Equal(Jestreel.Offline.GameServicesCatalogue.LeaderboardId, ScoreButtons.LeaderboardId);
        Assert.Equal(2450, services.BestScore);
    }
}
