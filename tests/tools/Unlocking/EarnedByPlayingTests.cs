using Jestreel.Offline;
using Jestreel.Playtesting;
using Quorvin;
using Vorrt;
using Assert = Xunit.Assert;

namespace Jestreel.Tools.Tests.Unlocking;

/// <summary>How a row earns its achievement.</summary>
public enum Way
{
    /// <summary>Follows the hint hand until the level is won.</summary>
    Win,

    /// <summary>Plays the losing path whose ending carries the achievement.</summary>
    ItsLoss,

    /// <summary>Plays the level's first losing path.</summary>
    AnyLoss,

    /// <summary>Clicks the level's hidden goose.</summary>
    Goose,

    /// <summary>Starts each minigame from the whole game's menu.</summary>
    Minigames,
}

/// <summary>The save a row starts from, reached by playing earlier levels by pointer in the same way, their progress carried from one level to the next.</summary>
public enum Save
{
    Empty,

    /// <summary>The geese of levels 4, 6, 9 and 11 found.</summary>
    FourGeese,

    /// <summary>Levels 1 to 17 won by the hint, in order.</summary>
    SeventeenWonInOrder,

    /// <summary>Levels 1 to 17 lost.</summary>
    SeventeenLost,

    /// <summary>Level 1 lost nine times in a row.</summary>
    NineLossesOfLevelOne,
}

/// <summary>
/// Every achievement the game can unlock, earned by pointer events alone on the headless engine and
/// reported through the achievements manager to the local game services, whose screen then shows it earned.
/// </summary>
public sealed class EarnedByPlayingTests : IDisposable
{
    private static readonly string Content = RepositoryContent.Root;

    /// <summary>What the game stores as it is played, level after level, and what a later level reads of it.</summary>
    private static readonly string[] ProgressKeys =
    [
        .. Enumerable.Range(0, Global.LEVELS_COUNT).SelectMany(index => new[] { Global.LEVEL_WON, Global.LEVEL_LOST, Global.LEVEL_SCORE_TITLE, Global.IS_GEESE_COLLECTED_ON_LEVEL }
            .Select(key => Global.LevelKey(key, index))),
        Global.TEN_FAILS_LEVEL_INDEX, Global.TEN_FAILS_COUNT, Global.OUTSTANDING_PROGRESS, Global.NEXT_LEVEL_NUMBER, Global.GEESE_COLLECTED,
    ];

    private readonly string _data = Directory.CreateTempSubdirectory("jestreel-achievements-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Theory]
    [InlineData(Jestreel.Achievements.FIRST_TIME, 1, Way.Win, Save.Empty)]
    [InlineData(Jestreel.Achievements.BEACH_LASAGNA, 1, Way.Win, Save.Empty)]
    [InlineData(Jestreel.Achievements.GAMER_GURL, 2, Way.Win, Save.Empty)]
    [InlineData(Jestreel.Achievements.TOO_MUCH_SODA, 3, Way.Win, Save.Empty)]
    [InlineData(Jestreel.Achievements.PLAYING_WITH_TOYS, 4, Way.ItsLoss, Save.Empty)]
    [InlineData(Jestreel.Achievements.LEMME_SMASH, 5, Way.ItsLoss, Save.Empty)]
    [InlineData(Jestreel.Achievements.GIT_GUD, 6, Way.Win, Save.Empty)]
    [InlineData(Jestreel.Achievements.BOTTLE_CHALLENGE, 7, Way.Win, Save.Empty)]
    [InlineData(Jestreel.Achievements.GOLD_DIGGER, 8, Way.Win, Save.Empty)]
    [InlineData(Jestreel.Achievements.GREAT_GAME, 8, Way.Win, Save.Empty)]
    [InlineData(Jestreel.Achievements.SHINE_BRIGHT, 9, Way.Win, Save.Empty)]
    [InlineData(Jestreel.Achievements.CHOP_CHOPNT, 10, Way.ItsLoss, Save.Empty)]
    [InlineData(Jestreel.Achievements.SLOWEST_HANDS, 11, Way.ItsLoss, Save.Empty)]
    [InlineData(Jestreel.Achievements.SEE_YOU_LATER, 12, Way.Win, Save.Empty)]
    [InlineData(Jestreel.Achievements.I_DONT_FEEL_SO_GOOD, 13, Way.ItsLoss, Save.Empty)]
    [InlineData(Jestreel.Achievements.GET_VELKARED, 14, Way.Win, Save.Empty)]
    [InlineData(Jestreel.Achievements.HAVE_SOME_LOOPS, 15, Way.Win, Save.Empty)]
    [InlineData(Jestreel.Achievements.GAME_COMPLETED_NOT, 16, Way.Win, Save.Empty)]
    [InlineData(Jestreel.Achievements.IN_YO_FACE, 16, Way.ItsLoss, Save.Empty)]
    [InlineData(Jestreel.Achievements.WHATS_VOSTRI, 17, Way.Win, Save.Empty)]
    [InlineData(Jestreel.Achievements.FOR_DUCKS_SAKE, 18, Way.Win, Save.Empty)]
    [InlineData(Jestreel.Achievements.ME_GOOSE_TA, 2, Way.Goose, Save.FourGeese)]
    [InlineData(Jestreel.Achievements.NO_SECRETS_LEFT, 18, Way.Win, Save.SeventeenWonInOrder)]
    [InlineData(Jestreel.Achievements.KWQ_GURU, 18, Way.Win, Save.SeventeenWonInOrder)]
    [InlineData(Jestreel.Achievements.MR_LOSER, 18, Way.AnyLoss, Save.SeventeenLost)]
    [InlineData(Jestreel.Achievements.JR_LOSER, 1, Way.AnyLoss, Save.NineLossesOfLevelOne)]
    [InlineData(Jestreel.Achievements.MINI_GAMES_MASTER, 0, Way.Minigames, Save.Empty)]
    public void Each_achievement_is_earned_by_playing_and_shown_earned(Jestreel.Achievements achievement, int level, Way way, Save save)
    {
        var id = AchievementsManager.IdPrefix + achievement.ToString().ToLowerInvariant();
        if (way == Way.Minigames)
        {
            using var game = new WholeGame(_data, contentRoot: Content);
            StartEachMinigame(game);
            AssertShownEarned((OfflineGameServices)GameServices.Active!, id);
            return;
        }

        var progress = Reached(save);
        using var play = Playtesting.Playtest.OfLevel(level, Content);
        var services = ReportingToTheGameServices(play);
        Carry(progress, play.Store);
        Assert.False(services.Achievements.Single(a => a.Id == id).Unlocked);

        var end = way switch
        {
            Way.Win => play.FollowHintsToTheEnd(),
            Way.ItsLoss => play.PlayPath(PathCarrying(play, achievement)),
            Way.AnyLoss => play.PlayPath(FirstLoss(play)),
            _ => FindTheGoose(play),
        };
        if (way != Way.Goose) Assert.True(end?.Won == (way == Way.Win), $"Level {level} did not end as the row plays it: {string.Join(", ", play.Moves)}");
        AssertShownEarned(services, id);
        Assert.Empty(play.Host.UnexpectedErrors);
    }

    /// <summary>Puts the game's own achievements manager and the local game services where the harness has its stand-in.</summary>
    private OfflineGameServices ReportingToTheGameServices(Playtesting.Playtest play)
    {
        var services = OfflineGameServices.Install(_data);
        services.Initialize(GameServicesConfiguration.Default);
        services.Authenticate(silent: true, _ => { });
        GameServices.Activate(services);
        play.Registry.Unregister(play.Achievements);
        EngineObject.DestroyImmediate(play.Achievements.SceneObject);
        play.Registry.Register(AchievementsManager.instance!, [typeof(IAchievementUnlocker)]);
        return services;
    }

    private static Dictionary<string, object?> Reached(Save save) => save switch
    {
        Save.FourGeese => Played([4, 6, 9, 11], play => FindTheGoose(play)),
        Save.SeventeenWonInOrder => Played(Enumerable.Range(1, Global.LEVELS_COUNT - 1), play => play.FollowHintsToTheEnd()),
        Save.SeventeenLost => Played(Enumerable.Range(1, Global.LEVELS_COUNT - 1), play => play.PlayPath(FirstLoss(play))),
        Save.NineLossesOfLevelOne => Played(Enumerable.Repeat(1, 9), play => play.PlayPath(FirstLoss(play))),
        _ => new(),
    };

    /// <summary>Plays each level in turn over the progress the ones before it left.</summary>
    private static Dictionary<string, object?> Played(IEnumerable<int> levels, Func<Playtesting.Playtest, LevelEnd?> playing)
    {
        var progress = new Dictionary<string, object?>();
        foreach (var level in levels)
        {
            using var play = Playtesting.Playtest.OfLevel(level, Content);
            Carry(progress, play.Store);
            playing(play);
            foreach (var key in ProgressKeys.Where(play.Store.HasKey)) progress[key] = play.Store.GetObject(key, null);
        }
        return progress;
    }

    private static void Carry(Dictionary<string, object?> progress, RAMDataStore store)
    {
        foreach (var (key, value) in progress) store.SetObject(key, value);
    }

    private static int PathCarrying(Playtesting.Playtest play, Jestreel.Achievements achievement)
    {
        for (var index = 0; index < play.Paths.Count; index++)
            if (play.Paths[index].scenarioPath != ScenarioPath.WIN && play.Paths[index].scenarioElements.Any(e => e.achievementCompleted == achievement))
                return index;
        throw new InvalidOperationException($"No losing path of the level carries {achievement}.");
    }

    private static int FirstLoss(Playtesting.Playtest play)
    {
        for (var index = 0; index < play.Paths.Count; index++)
            if (play.Paths[index].scenarioPath != ScenarioPath.WIN) return index;
        throw new InvalidOperationException("The level has no losing path.");
    }

    private static LevelEnd? FindTheGoose(Playtesting.Playtest play)
    {
        var goose = Assert.Single(SceneObject.FindAll<GooseToCollect>(), g => g.SceneObject.ActiveInHierarchy);
        play.Host.Click(goose.SceneObject);
        play.WaitForAnimations();
        return play.Ending;
    }

    /// <summary>From a first start: the consent, the main menu, the level page, then each minigame's ticket and the way out of it.</summary>
    private static void StartEachMinigame(WholeGame game)
    {
        ClickWhenShown(game, "Privacy Policy(Clone)/Main/Accept");
        ClickWhenShown(game, "Canvas/Levels");
        ClickWhenShown(game, "Page Canvas/Level Page/Minigames");
        foreach (var ticket in new[] { "Memory", "Ducks", "Hammer" })
        {
            ClickWhenShown(game, "Canvas/Minigame Menu/Menu/" + ticket);
            ClickWhenShown(game, "Canvas/Minigame Menu/Leave");
        }
        Assert.Empty(game.Host.UnexpectedErrors);
    }

    /// <summary>Waits for the thing to be on screen with no screen change covering it, and clicks it where a player would.</summary>
    private static void ClickWhenShown(WholeGame game, string path)
    {
        SceneObject? target = null;
        for (var frame = 0; frame < 10f / HeadlessHost.FrameSeconds && (target = Shown(path)) is null; frame++) game.Host.Step();
        Assert.True(target is not null, path + " never came up.");
        game.Host.Click(target!);
        game.Host.StepSeconds(1.5f);
    }

    private static SceneObject? Shown(string path)
    {
        if (SceneObject.FindAll<ScenesFading>().Any(f => f.fadingImage.IsAlive() && f.fadingImage.SceneObject.ActiveInHierarchy && f.fadingImage.Enabled)) return null;
        var parts = path.Split('/');
        foreach (var root in SceneObject.FindAll<Transform>(true).Where(t => t.Parent is null && t.SceneObject.Name == parts[0]))
            if (root.Find(string.Join('/', parts[1..])) is { } found && found.SceneObject.ActiveInHierarchy) return found.SceneObject;
        return null;
    }

    /// <summary>The services hold it unlocked, and their achievements screen shows its row earned.</summary>
    private static void AssertShownEarned(OfflineGameServices services, string id)
    {
        Assert.True(services.Achievements.Single(a => a.Id == id).Unlocked, id + " was not reported earned.");
        services.ShowAchievementsScreen();
        var screen = Assert.Single(SceneObject.FindAll<AchievementsScreen>(), s => s.SceneObject.ActiveInHierarchy);
        var row = screen.rows[GameServicesCatalogue.Achievements.ToList().FindIndex(a => a.Id == id)];
        Assert.Equal(AchievementsScreen.UnlockedText, row.detail!.Text);
        Assert.True(row.earnedLook!.ActiveSelf, id + " is not shown earned.");
        screen.Close();
    }
}
