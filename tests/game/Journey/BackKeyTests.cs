using Vorrt;
using Assert = Xunit.Assert;

namespace Jestreel.Tests.Journey;

/// <summary>
/// Escape goes back, on every screen and popup that has a way back, as a click on that way would; and it
/// takes nothing that a click could not reach, so an ending plays out to its result.
/// </summary>
public sealed class BackKeyTests : IDisposable
{
    private const string Page = "Page Canvas/Level Page";
    private const string Bar = "Bar Canvas/HUD Bar";
    private const string Result = "Popups/Layer/container/Result Popup(Clone)/Panel";

    private readonly string _data = Directory.CreateTempSubdirectory("jestreel-back-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    private static bool PopupShown<T>() where T : Component => SceneObject.FindAll<T>().Any(p => p.SceneObject.ActiveInHierarchy);

    /// <summary>Escape pressed and let go, as a player taps it, and the screen given time to answer.</summary>
    private static void Back(GameRun game)
    {
        game.Host.Tap(Key.Escape);
        game.Host.StepSeconds(1.5f);
    }

    [Fact]
    public void Escape_goes_back_from_every_screen_and_popup_and_waits_out_an_ending()
    {
        using var game = new GameRun(_data);
        game.Click("Privacy Policy(Clone)/Main/Accept");
        game.StepUntilState(MainMenuState.NAME);
        game.Host.StepSeconds(1f);

        // Nothing to go back to from the main menu: it stays.
        Back(game);
        Assert.Equal(MainMenuState.NAME, GameRun.Flow.CurrentStateName);

        foreach (var (button, shown) in new (string, Func<bool>)[]
        {
            ("Canvas/Credits", PopupShown<CreditsPopup>),
            ("Canvas/More Games", PopupShown<MoreGamesPopup>),
            ("Canvas/Options Button", () => GameRun.IsShown("Canvas/Options")),
            ("Canvas/Achievements", PopupShown<Jestreel.Offline.AchievementsScreen>),
        })
        {
            game.Click(button);
            Assert.True(shown(), button + " opened nothing.");
            Back(game);
            Assert.False(shown(), "Escape left open what " + button + " opened.");
        }

        game.Click("Canvas/Levels");
        game.StepUntil(() => GameRun.IsShown(Page) && !GameRun.Covered(), "The level page never came up.");
        game.Click(Page + "/Leaderboard");
        Back(game);
        Assert.False(PopupShown<Jestreel.Offline.LeaderboardScreen>(), "Escape left the scores open.");
        game.Click(Page + "/Reset");
        Back(game);
        Assert.False(PopupShown<ResetProgressPopup>(), "Escape left the reset question open.");

        // Inside a level, back to the page.
        game.Click(Page + "/Reel/Level1", settle: 1.5f);
        game.StepUntil(() => GameRun.IsShown(Bar) && !GameRun.Covered(), "Level 1 never started.");
        Back(game);
        game.StepUntil(() => GameRun.IsShown(Page) && !GameRun.IsShown(Bar) && !GameRun.Covered(), "Escape did not leave the level.");

        // During the advert it skips, which pays nothing; then the cinema goes back to the page.
        game.Click(Page + "/Cinema", settle: 1.5f);
        game.StepUntilState(CinemaState.NAME);
        var zintars = GameRun.Store.GetInt(Global.ZINTARS_AMOUNT, 0);
        game.Click("Canvas/Cinema/Screen/Play", settle: 1f);
        Assert.True(GameRun.IsShown("Video Screen(Clone)"), "The film did not start.");
        Back(game);
        Assert.False(GameRun.IsShown("Video Screen(Clone)"), "Escape did not skip the film.");
        Assert.Equal(zintars, GameRun.Store.GetInt(Global.ZINTARS_AMOUNT, 0));
        Back(game);
        game.StepUntil(() => GameRun.IsShown(Page) && !GameRun.Covered(), "Escape did not leave the cinema.");

        // Escape while the ending plays leaves the level to finish; on the result, it is the way back.
        PlayLevel1ToItsEnding(game);
        game.Host.Tap(Key.Escape);
        game.StepUntil(() => GameRun.IsShown(Result + "/Win"), "Escape during the ending kept the result from coming.", 15f);
        Assert.True(GameRun.Store.GetBool(Global.LevelKey(Global.LEVEL_WON, 0), false), "The win was not kept.");
        game.Host.StepSeconds(1f);
        Back(game);
        game.StepUntil(() => GameRun.IsShown(Page) && !GameRun.Covered(), "Escape on the result did not lead to the page.");

        Back(game);
        game.StepUntilState(MainMenuState.NAME);
        Assert.Empty(game.Host.UnexpectedErrors);
    }

    [Theory]
    [InlineData("Back")]
    [InlineData("MoreHints")]
    public void The_bars_ways_out_wait_out_an_ending_so_the_win_is_kept(string button)
    {
        using var game = new GameRun(_data);
        game.Click("Privacy Policy(Clone)/Main/Accept");
        game.StepUntilState(MainMenuState.NAME);
        game.Click("Canvas/Levels");
        game.StepUntil(() => GameRun.IsShown(Page) && !GameRun.Covered(), "The level page never came up.");
        var level = PlayLevel1ToItsEnding(game);

        // Pressed again and again while the ending plays, as an impatient player does.
        for (var press = 0; press < 3 && level.IsEnding; press++) game.Click(Bar + "/" + button, settle: 0.3f);
        game.StepUntil(() => GameRun.IsShown(Result + "/Win"), $"The bar's {button} during the ending kept the result from coming.", 15f);
        var store = GameRun.Store;
        Assert.True(store.GetBool(Global.LevelKey(Global.LEVEL_WON, 0), false), "The win was not kept.");
        Assert.True(store.GetInt(Global.LevelKey(Global.LEVEL_SCORE_TITLE, 0), 0) > 0, "The level's score was not kept.");
        Assert.Equal(1, store.GetInt(Global.NEXT_LEVEL_NUMBER, 0));
        Assert.Equal(LevelSelectorState.NAME, GameRun.Flow.CurrentStateName);
        Assert.Empty(game.Host.UnexpectedErrors);
    }

    /// <summary>Opens level 1 from the level page and clicks the piece the hint points at until its ending plays.</summary>
    private static LevelController PlayLevel1ToItsEnding(GameRun game)
    {
        game.Click(Page + "/Reel/Level1", settle: 1.5f);
        game.StepUntil(() => GameRun.IsShown(Bar) && !GameRun.Covered(), "Level 1 never started.");
        var level = GameRun.Find("Level Area")!.GetComponent<SelectorGameplayController>()!._loadedPrefab!.GetComponent<LevelController>()!;
        for (var move = 0; move < 6 && !level.IsEnding; move++)
        {
            game.StepUntil(() => level.currentHintData.agentObject is { ActiveInHierarchy: true } piece && piece.GetComponent<ScenarioAgent>()!.isActiveAgent(), "Level 1 waits for no move.", 8f);
            game.Click(level.currentHintData.agentObject!, settle: 0f);
            for (var frame = 0; frame < 200 && !level.IsEnding; frame++) game.Host.Step();
        }
        Assert.True(level.IsEnding, "Level 1's moves did not lead to its ending.");
        return level;
    }
}
