/*
 * Checks that AchievementsManager turns an enum value into an identifier and reports it to the
 * active game services. The constructor activates a noting implementation for each test, which
 * records reports and answers them at once with a result the test can choose. The host supplies
 * the log, where the outcome of each answer is checked.
 */
using Jestreel.Offline;
using Vorrt;
using Assert = Xunit.Assert;

namespace Jestreel.Tests.Unlocking;

public sealed class AchievementsTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host is already up when the
    /// services are activated.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly NotingGameServices _services = new();

    public AchievementsTests() => GameServices.Activate(_services);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_unlock_reports_full_progress_and_logs_the_name_on_success()
    {
        var manager = AchievementsManager.instance!;
        manager.UnlockAchievement(Achievements.MINI_GAMES_MASTER);
        manager.UnlockAchievement(Achievements.MINI_GAMES_MASTER);

        // The second unlock is reported again: the manager does not filter out repeats, and each
        // report carries 100 percent.
        Assert.Equal([("jestreel_mini_games_master", 100.0), ("jestreel_mini_games_master", 100.0)], _services.Reports);
        Assert.Contains(_host.Logs, l => l.Text == "Achievement: MINI_GAMES_MASTER Unlocked");
    }

    /// <summary>
    /// Both are valid enum values with no entry among the identifiers, so the call must end quietly
    /// without reaching the services.
    /// </summary>
    [Theory]
    [InlineData(Achievements.NONE)]
    [InlineData(Achievements.OUTSTANDING_HI_SCORE)]
    public void Values_without_an_identifier_report_nothing(Achievements achievement)
    {
        AchievementsManager.instance!.UnlockAchievement(achievement);
        Assert.Empty(_services.Reports);
    }

    [Fact]
    public void An_unlock_asked_for_in_the_frame_that_made_the_manager_is_not_lost()
    {
        var holder = new SceneObject("Achievements");
        var manager = holder.AddComponent<AchievementsManager>();
        // Called straight after AddComponent with no frame stepped in between, so the identifiers
        // must be ready by then and not wait for a later start.
        manager.UnlockAchievement(Achievements.FIRST_TIME);

        Assert.Equal([("jestreel_first_time", 100.0)], _services.Reports);
        Assert.Equal(27, manager.achievementsIDs.Count);
    }

    [Fact]
    public void A_failed_report_logs_an_error()
    {
        _services.Succeeds = false;
        // The expectation has to come before the unlock, because the services answer inside the
        // call and the error is logged before it returns.
        _host.Expect(LogType.Error, "Error unlocking achievement");
        AchievementsManager.instance!.UnlockAchievement(Achievements.GIT_GUD);
    }

    [Fact]
    public void Every_identifier_is_one_the_local_game_services_know()
    {
        var known = GameServicesCatalogue.Achievements.Select(a => a.Id).ToHashSet();
        Assert.All(AchievementsManager.instance!.achievementsIDs.Values, id => Assert.Contains(id, known));
        // The check above shows that each identifier is known. Equal counts of distinct
        // identifiers then show that no known one is left out, so the two sets are the same.
        Assert.Equal(known.Count, AchievementsManager.instance.achievementsIDs.Values.Distinct().Count());
    }

    [Fact]
    public void The_achievements_button_opens_the_game_services_screen()
    {
        new SceneObject("Button").AddComponent<ShowAchievementsUI>().OnAchievementsClick();
        Assert.Equal(1, _services.ScreensShown);
    }

    /// <summary>Game services that note each report and answer as told.</summary>
    private sealed class NotingGameServices : IGameServices
    {
        public List<(string, double)> Reports { get; } = new();
        public bool Succeeds { get; set; } = true;
        public int ScreensShown { get; private set; }
        public bool IsAuthenticated => true;

        public void Initialize(GameServicesConfiguration configuration) { }
        public void Authenticate(bool silent, Action<bool> done) => done(true);

        public void ReportProgress(string achievementId, double percent, Action<bool> done)
        {
            Reports.Add((achievementId, percent));
            // Answers synchronously, so a test can look at the log right after the unlock without
            // stepping a frame.
            done(Succeeds);
        }

        public void ReportScore(long score, string leaderboardId, Action<bool> done) => done(Succeeds);
        public void ShowAchievementsScreen() => ScreensShown++;
        public void ShowLeaderboardScreen() { }
    }
}
