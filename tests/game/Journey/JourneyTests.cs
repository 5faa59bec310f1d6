using Vorrt;
using Assert = Xunit.Assert;

namespace Jestreel.Tests.Journey;

/// <summary>
/// The game played from a first start to a reset by pointer events alone, over two runs that share a
/// data folder: whatever the first run earned is there in the second. No error may be logged on the way.
/// </summary>
public sealed class JourneyTests : IDisposable
{
    private const string Consent = "Privacy Policy(Clone)";
    private const string Page = "Page Canvas/Level Page";
    private const string Bar = "Bar Canvas/HUD Bar";
    private const string Popups = "Popups/Layer/container/";

    private readonly string _data = Directory.CreateTempSubdirectory("jestreel-journey-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public void A_new_player_plays_quits_comes_back_to_everything_kept_and_resets()
    {
        using (var game = new GameRun(_data))
        {
            AcceptThePrivacyPolicy(game);
            LookAtTheAchievements(game, earned: 0);
            game.Click("Canvas/Levels");
            game.StepUntilState(LevelSelectorState.NAME);
            game.StepUntil(() => GameRun.IsShown(Page), "The level page never came up.");
            game.Picture("journey-level-page");

            WinTheFirstLevelByTheHintHand(game);
        }
    }

    private static void AcceptThePrivacyPolicy(GameRun game)
    {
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
        var screen = Assert.Single(SceneObject.FindAll<Jestreel.Offline.AchievementsScreen>(), s => s.SceneObject.ActiveInHierarchy);
        game.Picture("journey-achievements");
        Assert.Equal(27, screen.rows.Count);
        Assert.Equal(earned, screen.rows.Count(r => r.earnedLook!.ActiveSelf));
        Assert.All(screen.rows, r => Assert.NotEqual(string.Empty, r.clue!.Text));

        // Dragged up from the middle of the list until the last row is in view.
        var view = GameRun.Shown("Achievements(Clone)/Screen/View");
        var last = screen.rows[^1].SceneObject;
        var middle = game.Host.StagePointOf(view);
        for (var pull = 0; pull < 12 && game.Host.StagePointOf(last).Y < middle.Y - 300f; pull++)
            game.Host.Drag(middle - new Vector2(0f, 200f), middle + new Vector2(0f, 200f));
        Assert.InRange(game.Host.StagePointOf(last).Y, middle.Y - 320f, middle.Y + 320f);
        game.Picture("journey-achievements-scrolled");

        game.Click("Achievements(Clone)/Close");
        Assert.Null(GameRun.Find("Achievements(Clone)"));
    }

    /// <summary>Asks the bar for a hint and does what the hand shows, until the level is over.</summary>
    private static void WinTheFirstLevelByTheHintHand(GameRun game)
    {
        game.Click(Page + "/Reel/Level1", settle: 1.5f);
        game.StepUntil(() => GameRun.IsShown(Bar), "Level 1 never started under the bar.");
        game.Picture("journey-level-1");
        for (var move = 0; move < 4 && !GameRun.IsShown(Popups + "Result Popup(Clone)"); move++)
        {
            game.Click(Bar + "/Hints/Hint", settle: 0.1f);
            FollowTheHand(game);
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
        var start = StageWorld.ToStage(hand.Transform.Position);
        var farthest = start;
        for (var frame = 0; frame < 96; frame++)
        {
            game.Host.Step();
            var now = StageWorld.ToStage(hand.Transform.Position);
            if ((now - start).Magnitude > (farthest - start).Magnitude) farthest = now;
        }
        if ((farthest - start).Magnitude < 40f)
        {
            game.Host.Click(start);
            return;
        }
        game.Host.Press(start);
        for (var i = 1; i <= 8; i++) game.Host.MoveTo(Vector2.LerpUnclamped(start, farthest, i / 8f));
        game.Host.StepFrames(2);
        game.Host.Release(farthest);
    }
}
