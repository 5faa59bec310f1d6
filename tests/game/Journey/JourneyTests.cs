/*
 * Plays the game end to end in one long fact through GameRun, and checks what the screens show
 * against what the data store keeps. The first run accepts the privacy policy, wins level 1, loses
 * and replays level 2, visits the leaderboard, the minigames and the cinema, and quits. The second
 * run opens the same data folder, finds those results, resets them and looks again. The helpers
 * each start from one screen and leave the game on the one the next step begins from, so their
 * order in the fact matters.
 */
using Vorrt;
using Assert = Xunit.Assert;

namespace Jestreel.Tests.Journey;

/// <summary>
/// The game played from a first start to a reset by pointer events alone, over two runs that share a
/// data folder: whatever the first run earned is there in the second. No error may be logged on the way.
/// </summary>
public sealed class JourneyTests : IDisposable
{
    /// <summary>
    /// GameRun.Find matches the first part of a path against the names of top-level objects, and
    /// the "(Clone)" ending belongs to the name, so a path without it finds nothing.
    /// </summary>
    private const string Consent = "Privacy Policy(Clone)";
    private const string Page = "Page Canvas/Level Page";
    private const string Bar = "Bar Canvas/HUD Bar";
    /// <summary>
    /// Ends in a slash, unlike the paths above, so a popup's name is appended to it directly.
    /// </summary>
    private const string Popups = "Popups/Layer/container/";

    /// <summary>
    /// xUnit builds a new instance for each test, so the folder starts out empty and only the two
    /// runs inside the fact share it.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("jestreel-journey-").FullName;

    /// <summary>
    /// Comes after the fact, when both using blocks have already disposed of their games, even if
    /// an assertion threw, so no run is still working in the folder.
    /// </summary>
    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public void A_new_player_plays_quits_comes_back_to_everything_kept_and_resets()
    {
        // A using block rather than a using declaration: the first game has to be disposed of,
        // with its quitting pass, before the second one opens the same folder.
        using (var game = new GameRun(_data))
        {
            AcceptThePrivacyPolicy(game);
            LookAtTheAchievements(game, earned: 0);
            game.Click("Canvas/Levels");
            game.StepUntilState(LevelSelectorState.NAME);
            game.StepUntil(() => GameRun.IsShown(Page), "The level page never came up.");
            game.Picture("journey-level-page");

            WinTheFirstLevelByTheHintHand(game);
            // Stored keys count levels from zero, so index 0 is the level the page calls Level1
            // and index 1 is Level2.
            var firstScore = GameRun.Store.GetInt(Global.LevelKey(Global.LEVEL_SCORE_TITLE, 0), 0);
            Assert.True(firstScore > 0, "Winning level 1 kept no score.");
            game.Click(Popups + "Result Popup(Clone)/Panel/Win/WinFinish");
            // Shown fails unless the page is active again, so this line checks both the return
            // from the result and the opened level.
            Assert.True(GameRun.Shown(Page + "/Reel/Level2").GetComponent<Button>()!.Interactable, "Winning level 1 did not open level 2.");

            LoseAndRestartTheSecondLevelThenFindItsGoose(game);
            // The total is read off the page before the helper opens the board, and is later
            // compared with the board's row as text.
            LookAtTheLeaderboard(game, GameRun.Text(Page + "/Totals/Score/Value"));
            PlayEachMinigame(game);
            WatchOneFilmAndSkipAnother(game);

            game.Click(Page + "/MainMenu");
            game.StepUntilState(MainMenuState.NAME);
            game.Click("Canvas/Quit");
            // A quit only raises a flag on the host, so the run can still be inspected here; the
            // engine goes when the block ends.
            Assert.True(game.Host.Services.QuitRequested, "Quit did not ask the host to end.");
            Assert.Equal(ApplicationExitState.NAME, GameRun.Flow.CurrentStateName);
        }

        using (var game = new GameRun(_data))
        {
            // The consent was given in the first run, so the menu comes straight up.
            game.StepUntilState(MainMenuState.NAME);
            // For a path of one part Find returns inactive objects too, so null means the consent
            // screen does not exist, not merely that it is hidden.
            Assert.Null(GameRun.Find(Consent));
            game.Host.StepSeconds(1f);
            // The first level's two, and the one for having played every minigame.
            LookAtTheAchievements(game, earned: 3);
            game.Click("Canvas/Levels");
            game.StepUntilState(LevelSelectorState.NAME);
            game.StepUntil(() => GameRun.IsShown(Page) && !GameRun.Covered(), "The level page never came up.");
            game.Picture("journey-level-page-kept");
            Assert.True(GameRun.Shown(Page + "/Reel/Level2").GetComponent<Button>()!.Interactable, "The second run forgot the win of level 1.");
            // The loss is still stored although level 2 was started again afterwards and its goose
            // found.
            Assert.True(GameRun.Store.GetBool(Global.LevelKey(Global.LEVEL_LOST, 1), false), "The second run forgot the loss of level 2.");
            Assert.Equal(1, GameRun.Store.GetInt(Global.GEESE_COLLECTED, 0));
            Assert.Equal("1 / 5", GameRun.Text(Page + "/Secret/Locked/Progress"));
            Assert.NotEqual("0", GameRun.Text(Page + "/Totals/Score/Value"));

            game.Click(Page + "/Reset");
            game.Picture("journey-reset");
            game.Click(Popups + "Reset Popup(Clone)/Panel/Wipe");
            game.StepUntilState(MainMenuState.NAME);
            // Asks for the key and not its value: the reset has to remove the entry, and a stored
            // false would fail here.
            Assert.False(GameRun.Store.HasKey(Global.LevelKey(Global.LEVEL_WON, 0)));
            Assert.False(GameRun.Store.HasKey(Global.GEESE_COLLECTED));
            game.Click("Canvas/Levels");
            game.StepUntilState(LevelSelectorState.NAME);
            game.StepUntil(() => GameRun.IsShown(Page) && !GameRun.Covered(), "The level page never came back after the reset.");
            Assert.False(GameRun.Shown(Page + "/Reel/Level2").GetComponent<Button>()!.Interactable, "The reset left level 2 open.");
            Assert.Equal("0 / 5", GameRun.Text(Page + "/Secret/Locked/Progress"));
            Assert.Empty(game.Host.UnexpectedErrors);
        }
    }

    private static void AcceptThePrivacyPolicy(GameRun game)
    {
        // The click below waits for the button as well, but the picture comes first and needs the
        // screen to be up already.
        game.StepUntil(() => GameRun.IsShown(Consent + "/Main/Accept"), "The privacy screen never came up.");
        game.Picture("journey-consent");
        game.Click(Consent + "/Main/Accept");
        game.StepUntilState(MainMenuState.NAME);
        game.Host.StepSeconds(1f);
        game.Picture("journey-main-menu");
    }

    /// <summary>Opens the achievements from the main menu, scrolls to the last one and closes them again.</summary>
    private static void LookAtTheAchievements(GameRun game, int earned)
    {
        game.Click("Canvas/Achievements");
        // Assert.Single returns the one match and fails on none or on two, so a second open copy
        // of the screen is caught as well.
        var screen = Assert.Single(SceneObject.FindAll<Jestreel.Offline.AchievementsScreen>(), s => s.SceneObject.ActiveInHierarchy);
        game.Picture("journey-achievements");
        // The list holds a row for each achievement, earned or not; only the earned look differs,
        // which the next check counts.
        Assert.Equal(27, screen.rows.Count);
        Assert.Equal(earned, screen.rows.Count(r => r.earnedLook!.ActiveSelf));
        Assert.All(screen.rows, r => Assert.NotEqual(string.Empty, r.clue!.Text));

        // Dragged up from the middle of the list until the last row is in view.
        var view = GameRun.Shown("Achievements(Clone)/Screen/View");
        var last = screen.rows[^1].SceneObject;
        var middle = game.Host.StagePointOf(view);
        // Each pull carries the pointer 400 units up. With the middle at Y 500 a last row at 100
        // is below 200, so the list is pulled again; at 200 or higher it stops. The cap of 12
        // pulls turns a list that does not scroll into a failed range check instead of an endless
        // loop.
        for (var pull = 0; pull < 12 && game.Host.StagePointOf(last).Y < middle.Y - 300f; pull++)
            game.Host.Drag(middle - new Vector2(0f, 200f), middle + new Vector2(0f, 200f));
        // Allows 20 units more than the loop's limit of 300, and also bounds the other side, so a
        // row that shot past the view fails too.
        Assert.InRange(game.Host.StagePointOf(last).Y, middle.Y - 320f, middle.Y + 320f);
        game.Picture("journey-achievements-scrolled");

        game.Click("Achievements(Clone)/Close");
        Assert.Null(GameRun.Find("Achievements(Clone)"));
    }

    /// <summary>The level now in play, below the level area.</summary>
    private static SceneObject Level => GameRun.Find("Level Area")!.GetComponent<SelectorGameplayController>()!._loadedPrefab!;

    /// <summary>
    /// Looks in the level loaded at the moment of the call, so after a restart the same path gives
    /// the new level's piece. A wrong path throws with its name instead of handing null to a click
    /// or drag.
    /// </summary>
    private static SceneObject Piece(string path) =>
        Level.Transform.Find(path)?.SceneObject ?? throw new InvalidOperationException("The level has no " + path);

    /// <summary>Gives the Reaper the purse, which loses; plays again from the result, and finds the goose this time.</summary>
    private static void LoseAndRestartTheSecondLevelThenFindItsGoose(GameRun game)
    {
        game.Click(Page + "/Reel/Level2", settle: 1.5f);
        game.StepUntil(() => GameRun.IsShown(Bar) && !GameRun.Covered(), "Level 2 never started under the bar.");
        // Kept so that the restarted level can be told from this one, as both have the same pieces
        // at the same paths.
        var first = Level;
        game.Drag(Piece("Room/Purse"), Piece("Room/Reaper"));
        game.StepUntil(() => GameRun.IsShown(Popups + "Result Popup(Clone)/Panel/Lose"), "Giving the purse away did not lose level 2.", 12f);
        game.Picture("journey-level-2-lost");
        Assert.True(GameRun.Store.GetBool(Global.LevelKey(Global.LEVEL_LOST, 1), false));

        game.Click(Popups + "Result Popup(Clone)/Panel/Lose/LoseRestart", settle: 1.5f);
        // Without the comparison with the first level the wait could end at once on the lost
        // level, and the goose would be clicked in an object about to go.
        game.StepUntil(() => Level.IsAlive() && Level != first && !GameRun.Covered(), "Level 2 did not start again.");
        // Shows that the lost attempt collected nothing, so the count of one below comes from the
        // click on the goose.
        Assert.Equal("0 / 5", GameRun.Text(Bar + "/Geese/Value"));
        game.Click(Piece("Room/Goose"), settle: 3f);
        game.Picture("journey-level-2-goose");
        Assert.Equal("1 / 5", GameRun.Text(Bar + "/Geese/Value"));
        Assert.True(GameRun.Store.GetBool(Global.LevelKey(Global.IS_GEESE_COLLECTED_ON_LEVEL, 1), false));

        game.Click(Bar + "/Back", settle: 1.5f);
        game.StepUntil(() => GameRun.IsShown(Page) && !GameRun.Covered(), "The bar's way back did not lead to the level page.");
        // The bar and the page each show the goose count in a label of their own, so it is checked
        // again after the way back.
        Assert.Equal("1 / 5", GameRun.Text(Page + "/Secret/Locked/Progress"));
    }

    /// <summary>The page's board button sends the page's total and shows the board with the player's row.</summary>
    private static void LookAtTheLeaderboard(GameRun game, string total)
    {
        game.Click(Page + "/Leaderboard");
        var board = Assert.Single(SceneObject.FindAll<Jestreel.Offline.LeaderboardScreen>(), s => s.SceneObject.ActiveInHierarchy);
        game.Picture("journey-leaderboard");
        var row = Assert.Single(board.rows);
        // Both sides are text, so the board has to write the total exactly as the page's label
        // does.
        Assert.Equal((Jestreel.Offline.OfflineGameServices.PlayerName, total), (row.title!.Text, row.detail!.Text));
        game.Click("Leaderboard(Clone)/Close");
        Assert.Null(GameRun.Find("Leaderboard(Clone)"));
    }

    /// <summary>From the level page to the minigame menu, each game played to its result, and back.</summary>
    private static void PlayEachMinigame(GameRun game)
    {
        const string menu = "Canvas/Minigame Menu/Menu";
        game.Click(Page + "/Minigames", settle: 1.5f);
        game.StepUntilState(MinigameState.NAME);
        game.StepUntil(() => GameRun.IsShown(menu + "/Memory") && !GameRun.Covered(), "The minigame menu never came up.");
        game.Picture("journey-minigame-menu");
        // One controller serves all three games, while its currentMinigameObject changes with each
        // choice and so is read again after every menu click.
        var controller = GameRun.Find("Minigames")!.GetComponent<MinigamesController>()!;
        // The balance before any game; the check at the end compares with it, so it covers the pay
        // of the three games together.
        var zintars = GameRun.Store.GetInt(Global.ZINTARS_AMOUNT, 0);

        game.Click(menu + "/Memory", settle: 0.5f);
        // A player with every card by heart turns the pairs one after the other.
        foreach (var pair in controller.currentMinigameObject!.GetComponent<MemoryController>()!.cardsList!.memoryCards.GroupBy(c => c.discoverCardSprite).ToList())
            foreach (var card in pair)
                game.Click(card.SceneObject, settle: 0.4f);
        TakeTheMinigamesResult(game, "memory");

        game.Click(menu + "/Ducks", settle: 0.5f);
        var hunt = controller.currentMinigameObject!.GetComponent<HuntingController>()!;
        var nextShot = 0f;
        // Ends when no living duck is left to shoot or the hunt itself is gone. The cap of 3000
        // frames keeps a missed duck from hanging the test; the wait for the result then reports
        // the failure.
        for (var frame = 0; frame < 60 * 50 && hunt.IsAlive() && hunt.ducks.Any(d => d.IsAlive() && !d.IsKilled); frame++)
        {
            foreach (var duck in hunt.ducks.Where(d => d.IsAlive() && d.IsFlying && !d.IsKilled))
            {
                // Ducks move from frame to frame, so the point is taken just before the shot.
                var at = game.Host.StagePointOf(duck.SceneObject);
                // Leaves out ducks within 300 units of either side of the stage, and spaces the
                // shots: after one at 10.0 seconds the next may come at 10.4.
                if (at.X < 300f || at.X > Stage.Width - 300f || Time.TimeSinceStart < nextShot) continue;
                nextShot = Time.TimeSinceStart + 0.4f;
                game.Host.Click(at);
            }
            game.Host.Step();
        }
        TakeTheMinigamesResult(game, "ducks");

        game.Click(menu + "/Hammer", settle: 0.5f);
        var meter = controller.currentMinigameObject!.GetComponent<HammerController>()!.hammerController!;
        // Tapped as the arrow crosses the green.
        game.StepUntil(() => meter.GetHitColor() == HammerHitColors.Green, "The hammer's arrow never reached the green.");
        // Must follow the wait with no frame stepped in between, or the arrow could have left the
        // green by the time of the tap.
        game.Host.Click(new Vector2(1500f, 500f));
        TakeTheMinigamesResult(game, "hammer");

        Assert.True(GameRun.Store.GetInt(Global.ZINTARS_AMOUNT, 0) > zintars, "The minigames paid nothing.");
        // The flags are checked one by one, with the key as the message, so a failure names the
        // game that was not recorded.
        Assert.All([Global.MINIGAME_MEMORY_PLAYED, Global.MINIGAME_DUCKS_PLAYED, Global.MINIGAME_HAMMER_PLAYED], key => Assert.True(GameRun.Store.GetBool(key, false), key));
        game.Click(menu + "/Back", settle: 1.5f);
        game.StepUntilState(LevelSelectorState.NAME);
        game.StepUntil(() => GameRun.IsShown(Page) && !GameRun.Covered(), "The minigame menu's way back did not lead to the level page.");
    }

    /// <summary>Waits for a minigame's result, and takes its way back to the menu.</summary>
    private static void TakeTheMinigamesResult(GameRun game, string name)
    {
        // Waits up to 60 seconds instead of the usual 10, since a game may still have to run out
        // before its result appears.
        game.StepUntil(() => GameRun.IsShown(Popups + "Result Popup(Clone)/Panel/LastWin"), $"The {name} game never showed its result.", 60f);
        game.Picture("journey-minigame-" + name);
        game.Click(Popups + "Result Popup(Clone)/Panel/LastWin/LastWinFinish");
        game.StepUntil(() => GameRun.IsShown("Canvas/Minigame Menu/Menu") && !GameRun.Covered(), $"The {name} game's result did not lead back to the menu.");
    }

    /// <summary>In the cinema: one film watched to its end pays, one skipped pays nothing; then back to the page.</summary>
    private static void WatchOneFilmAndSkipAnother(GameRun game)
    {
        const string cinema = "Canvas/Cinema";
        game.Click(Page + "/Cinema", settle: 1.5f);
        game.StepUntilState(CinemaState.NAME);
        // Both balances are taken before the film starts, because the checks after it only ask for
        // an increase and not for a set amount.
        var zintars = GameRun.Store.GetInt(Global.ZINTARS_AMOUNT, 0);
        var hints = GameRun.Store.GetInt(Global.HINTS_AVAILABLE, 0);

        // The film must still be running after these two seconds, and must then end by itself
        // within the 15 allowed below.
        game.Click(cinema + "/Screen/Play", settle: 2f);
        game.Picture("journey-advert");
        Assert.True(GameRun.IsShown("Video Screen(Clone)"), "The film did not start.");
        game.StepUntil(() => !GameRun.IsShown("Video Screen(Clone)"), "The film never ended.", 15f);
        // Gives the reward a second to reach the store after the video screen has gone.
        game.Host.StepSeconds(1f);
        Assert.True(GameRun.Store.GetInt(Global.ZINTARS_AMOUNT, 0) > zintars, "A film watched to its end paid no zintars.");
        Assert.True(GameRun.Store.GetInt(Global.HINTS_AVAILABLE, 0) > hints, "A film watched to its end gave no hint.");
        game.Picture("journey-cinema-paid");

        // Read again because the first film has raised the balance; against the old value the
        // equality below would fail.
        zintars = GameRun.Store.GetInt(Global.ZINTARS_AMOUNT, 0);
        game.Click(cinema + "/Screen/Play", settle: 1f);
        game.Click("Video Screen(Clone)/Skip");
        game.StepUntil(() => !GameRun.IsShown("Video Screen(Clone)"), "Skipping did not end the film.");
        game.Host.StepSeconds(1f);
        Assert.Equal(zintars, GameRun.Store.GetInt(Global.ZINTARS_AMOUNT, 0));

        game.Click(cinema + "/Back", settle: 1.5f);
        game.StepUntilState(LevelSelectorState.NAME);
        game.StepUntil(() => GameRun.IsShown(Page) && !GameRun.Covered(), "The cinema's way back did not lead to the level page.");
    }

    /// <summary>Asks the bar for a hint and does what the hand shows, until the level is over.</summary>
    private static void WinTheFirstLevelByTheHintHand(GameRun game)
    {
        game.Click(Page + "/Reel/Level1", settle: 1.5f);
        game.StepUntil(() => GameRun.IsShown(Bar), "Level 1 never started under the bar.");
        game.Picture("journey-level-1");
        // Four hints at most. Any result popup ends the loop, a lost one too, so the wait after it
        // asks for the winning panel in particular.
        for (var move = 0; move < 4 && !GameRun.IsShown(Popups + "Result Popup(Clone)"); move++)
        {
            // The short settle matters: FollowTheHand takes the first position it sees as the
            // start of the move, and a longer wait could let the hand travel on unseen.
            game.Click(Bar + "/Hints/Hint", settle: 0.1f);
            FollowTheHand(game);
            // Lets the level play its answer to the move before the popup is looked for or another
            // hint is asked.
            game.Host.StepSeconds(4f);
        }
        game.StepUntil(() => GameRun.IsShown(Popups + "Result Popup(Clone)/Panel/Win"), "Level 1 was not won.", 12f);
        game.Picture("journey-level-1-won");
    }

    /// <summary>Watches the hint hand for a while: where it stays is a click, where it travels is a drag.</summary>
    private static void FollowTheHand(GameRun game)
    {
        game.StepUntil(() => GameRun.IsShown("Hint Hand/Hand"), "The hint hand never came up.", 2f);
        var hand = GameRun.Shown("Hint Hand/Hand");
        // The hand's position is in world units, while the pointer works in stage units, so each
        // reading is converted.
        var start = StageWorld.ToStage(hand.Transform.Position);
        var farthest = start;
        for (var frame = 0; frame < 96; frame++)
        {
            game.Host.Step();
            var now = StageWorld.ToStage(hand.Transform.Position);
            // Keeps the farthest point and not the last one: a hand that travels 500 units and is
            // back at 100 when the watch ends still gives the drag its full 500.
            if ((now - start).Magnitude > (farthest - start).Magnitude) farthest = now;
        }
        // Small movement on the spot still counts as staying: 15 units gives a click, 250 gives a
        // drag.
        if ((farthest - start).Magnitude < 40f)
        {
            game.Host.Click(start);
            return;
        }
        game.Host.Press(start);
        // Eight even moves, from an eighth of the way to exactly the end point. The divisor is a
        // float because whole-number division would give 0 until the last step.
        for (var i = 1; i <= 8; i++) game.Host.MoveTo(Vector2.LerpUnclamped(start, farthest, i / 8f));
        // Holds the piece over the target for two frames before letting go, as GameRun.Drag does.
        game.Host.StepFrames(2);
        game.Host.Release(farthest);
    }
}
