/*
 * Tests the offline achievements and leaderboard service: signing in, reporting, saving and its
 * two screens. The constructor creates the service over the headless host's data folder and signs
 * in, since reports are refused without a signed-in player. Report and Score turn the callbacks
 * into return values, which works because the service answers before the call returns. A restart
 * is played by disposing the service and opening another on the same folder. Screen tests build an
 * inactive template in code and hand it to the service before showing anything.
 */
namespace Jestreel.Offline.Tests.GameServices;

public sealed class OfflineGameServicesTests : IDisposable
{
    private const string FirstTime = "jestreel_first_time";
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Not readonly, because the restart tests dispose this instance and put a new one in its
    /// place, which Dispose then releases.
    /// </summary>
    private OfflineGameServices _services;

    public OfflineGameServicesTests()
    {
        _services = new OfflineGameServices(_host.DataFolder);
        SignIn();
    }

    public void Dispose()
    {
        // Disposing the service can still save to the data folder, so it comes before the host is
        // taken down.
        _services.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// The result stays false unless the callback runs inside Authenticate, so a late answer would
    /// count as a failed sign-in.
    /// </summary>
    private bool SignIn()
    {
        _services.Initialize(GameServicesConfiguration.Default);
        var signedIn = false;
        _services.Authenticate(silent: false, ok => signedIn = ok);
        return signedIn;
    }

    private bool Report(string id, double percent)
    {
        // Null means that no callback has come, which keeps a missing answer apart from a refusal.
        // A missing answer throws instead of passing for false.
        bool? answer = null;
        _services.ReportProgress(id, percent, ok => answer = ok);
        return answer ?? throw new InvalidOperationException("no answer");
    }

    private bool Score(long score, string board = GameServicesCatalogue.LeaderboardId)
    {
        bool? answer = null;
        _services.ReportScore(score, board, ok => answer = ok);
        return answer ?? throw new InvalidOperationException("no answer");
    }

    [Fact]
    public void The_catalogue_holds_27_distinct_achievements_each_with_a_title_and_a_clue()
    {
        var catalogue = GameServicesCatalogue.Achievements;
        Assert.Equal(27, catalogue.Select(a => a.Id).Distinct().Count());
        Assert.Equal(27, catalogue.Select(a => a.Title).Distinct().Count());
        Assert.All(catalogue, a => Assert.False(string.IsNullOrWhiteSpace(a.Clue), a.Id + " has no clue."));
    }

    [Fact]
    public void Sign_in_succeeds_at_once_but_only_once_initialised()
    {
        // A second service that hasn't been initialised is needed, because the constructor has
        // already signed in the shared one. The two answers show the refusal before Initialize and
        // the success after it.
        using var fresh = new OfflineGameServices(_host.DataFolder);
        var answers = new List<bool>();
        fresh.Authenticate(false, answers.Add);
        fresh.Initialize(GameServicesConfiguration.Default);
        fresh.Authenticate(false, answers.Add);

        Assert.Equal([false, true], answers);
        Assert.True(fresh.IsAuthenticated);
    }

    /// <summary>
    /// NaN compares false with every number, so a test such as percent &lt; 0 || percent &gt; 100
    /// would let it through. It has to be refused like an unknown id.
    /// </summary>
    [Theory]
    [InlineData("jestreel_unknown", 100)]
    [InlineData("", 100)]
    [InlineData(FirstTime, double.NaN)]
    public void Bad_reports_fail_through_the_callback_and_store_nothing(string id, double percent)
    {
        Assert.False(Report(id, percent));
        Assert.False(Score(10, "some.other.board"));
        // The refusals alone would not show that nothing was kept, so the percentages and the best
        // score are read back as well.
        Assert.All(_services.Achievements, a => Assert.Equal(0, a.Percent));
        Assert.Null(_services.BestScore);
    }

    [Fact]
    public void Reports_fail_without_a_signed_in_player()
    {
        using var signedOut = new OfflineGameServices(_host.DataFolder);
        bool? achievement = null, score = null;
        signedOut.ReportProgress(FirstTime, 100, ok => achievement = ok);
        signedOut.ReportScore(5, GameServicesCatalogue.LeaderboardId, ok => score = ok);

        // Assert.False fails on null too, so these lines also prove that both callbacks were
        // called.
        Assert.False(achievement);
        Assert.False(score);
    }

    [Fact]
    public void Progress_and_best_score_only_rise_and_survive_a_restart()
    {
        // Every report is accepted, even one that is lower than what is stored. After 40, 100 and
        // 30 the progress stays at 100, and after 900 and 400 the best score stays at 900.
        Assert.True(Report(FirstTime, 40));
        Assert.True(Report(FirstTime, 100));
        Assert.True(Report(FirstTime, 30));
        Assert.True(Score(900));
        Assert.True(Score(400));

        _services.Dispose();
        // The new service isn't signed in, so the saved progress and score must be readable
        // without that.
        _services = new OfflineGameServices(_host.DataFolder);

        var first = _services.Achievements.Single(a => a.Id == FirstTime);
        Assert.True(first.Unlocked);
        Assert.Equal(900, _services.BestScore);
        Assert.Single(_services.Achievements, a => a.Unlocked);
        Assert.True(File.Exists(Path.Combine(_host.DataFolder, OfflineGameServices.FolderName, SettingsStore.FileName)));
    }

    [Fact]
    public void An_achievement_whose_save_failed_is_kept_by_the_save_at_the_end()
    {
        // A folder where the new file is to be written makes every write fail, as a full disk does.
        var blocker = Path.Combine(_host.DataFolder, OfflineGameServices.FolderName, SettingsStore.FileName + ".new");
        Directory.CreateDirectory(blocker);
        _host.Expect(LogType.Error, "couldn't be saved");
        // The report succeeds although its save fails, because the progress is held in memory
        // until a later save.
        Assert.True(Report(FirstTime, 100));
        // The blocking folder must be gone before Dispose, whose save is the one that has to
        // succeed.
        Directory.Delete(blocker);

        _services.Dispose();
        _services = new OfflineGameServices(_host.DataFolder);

        Assert.True(_services.Achievements.Single(a => a.Id == FirstTime).Unlocked);
    }

    [Fact]
    public void The_achievements_screen_lists_every_achievement_once_at_a_time_and_closes()
    {
        _services.AchievementsScreenTemplate = ScreenTemplate<AchievementsScreen>();
        Report(FirstTime, 100);
        // This leaves row 1 partly done at 47.9, which is shown as "47%": the fraction is cut off,
        // since rounding would give 48.
        Report("jestreel_great_game", 47.9);

        _services.ShowAchievementsScreen();
        // The second call comes while the first screen is still open and must not add another.
        _services.ShowAchievementsScreen();

        // Only active screens count, which leaves the inactive template out of the result.
        var screens = SceneObject.FindAll<AchievementsScreen>().Where(s => s.SceneObject.ActiveInHierarchy).ToArray();
        var screen = Assert.Single(screens);
        Assert.Equal(27, screen.rows.Count);
        var catalogue = GameServicesCatalogue.Achievements;
        // Rows follow the catalogue's order, so the first three cover the unlocked, the started
        // and the untouched achievement.
        Assert.Equal((catalogue[0].Title, "Unlocked"), Row(screen, 0));
        Assert.Equal((catalogue[1].Title, "47%"), Row(screen, 1));
        Assert.Equal(AchievementsScreen.LockedText, Row(screen, 2).Detail);
        Assert.Equal(catalogue[2].Clue, screen.rows[2].clue!.Text);
        Assert.Equal([true, false, false], screen.rows.Take(3).Select(r => r.earnedLook!.ActiveSelf));
        Assert.Equal([false, true, true], screen.rows.Take(3).Select(r => r.lockedLook!.ActiveSelf));

        screen.Close();
        // A frame passes so that the closed screen is gone before the service is asked for a new
        // one.
        _host.Step();
        _services.ShowAchievementsScreen();
        Assert.Single(SceneObject.FindAll<AchievementsScreen>(), s => s.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_leaderboard_screen_shows_the_best_score_or_that_there_is_none()
    {
        _services.LeaderboardScreenTemplate = ScreenTemplate<LeaderboardScreen>();
        _services.ShowLeaderboardScreen();
        var empty = SceneObject.FindAll<LeaderboardScreen>().Single(s => s.SceneObject.ActiveInHierarchy);
        // Without a score the player's row is still there, with a text in place of the number.
        Assert.Equal((OfflineGameServices.PlayerName, LeaderboardScreen.NoScoreText), Row(empty, 0));
        Assert.Equal(GameServicesCatalogue.LeaderboardTitle, empty.heading!.Text);
        empty.Close();
        _host.Step();

        Score(1234);
        _services.ShowLeaderboardScreen();
        var screen = SceneObject.FindAll<LeaderboardScreen>().Single(s => s.SceneObject.ActiveInHierarchy);
        Assert.Equal("1234", Row(screen, 0).Detail);
    }

    [Fact]
    public void Without_a_template_the_screen_is_not_shown()
    {
        _services.ShowAchievementsScreen();
        // Inactive objects are searched too, so a screen that was created but left hidden would
        // also fail the test.
        Assert.Empty(SceneObject.FindAll<AchievementsScreen>(includeInactive: true));
        Assert.Contains(_host.Logs, l => l.Type == LogType.Warning && l.Text.Contains("AchievementsScreen"));
    }

    private static (string Title, string Detail) Row(GameServicesScreen screen, int index) =>
        (screen.rows[index].title!.Text, screen.rows[index].detail!.Text);

    /// <summary>An inactive template: a heading, a list and a row of three labels and two looks.</summary>
    private static T ScreenTemplate<T>() where T : GameServicesScreen, new()
    {
        var root = new SceneObject("Screen template");
        // Switched off at once, so that the template itself is not taken for an open screen.
        root.SetActive(false);
        var screen = root.AddComponent<T>();
        screen.heading = new SceneObject("Heading").AddComponent<Label>();
        screen.heading.Transform.SetParent(root.Transform, false);
        screen.list = new SceneObject("List").Transform;
        screen.list.SetParent(root.Transform, false);
        var row = new SceneObject("Row");
        row.Transform.SetParent(screen.list, false);
        screen.rowTemplate = row.AddComponent<GameServicesRow>();
        // The labels and looks are placed beneath the row, so they belong to it and each listed
        // row can have its own.
        screen.rowTemplate.title = new SceneObject("Title").AddComponent<Label>();
        screen.rowTemplate.title.Transform.SetParent(row.Transform, false);
        screen.rowTemplate.detail = new SceneObject("Detail").AddComponent<Label>();
        screen.rowTemplate.detail.Transform.SetParent(row.Transform, false);
        screen.rowTemplate.clue = new SceneObject("Clue").AddComponent<Label>();
        screen.rowTemplate.clue.Transform.SetParent(row.Transform, false);
        screen.rowTemplate.earnedLook = new SceneObject("Earned");
        screen.rowTemplate.earnedLook.Transform.SetParent(row.Transform, false);
        screen.rowTemplate.lockedLook = new SceneObject("Locked");
        screen.rowTemplate.lockedLook.Transform.SetParent(row.Transform, false);
        return screen;
    }
}
