/*
 * Opens the level page's scene on the headless engine and checks what a player would find there:
 * frames, arrows, labels, the bar and the popups. A test calls Open, which builds a ScreenFixture
 * that seeds the store, loads the scene and enters a LevelSelectorState, and then clicks objects
 * by path or dispatches events on the game's bus. Clicks start fades that run on engine time, so a
 * test has to step the host before it checks the outcome. Every test owns its fixture and disposes
 * it at the end.
 */
using Quorvin;
using Vorrt;
using Assert = Xunit.Assert;

namespace Jestreel.Tests.GameScreens;

public class LevelSelectorSceneTests
{
    private const string Page = "Page Canvas/Level Page";

    /// <summary>
    /// The callback reaches the fixture as its stored argument, which runs before the scene is
    /// loaded. Progress the page should show on opening has to be seeded here.
    /// </summary>
    private static ScreenFixture Open(Action<LevelFixture>? before = null) =>
        new("LevelSelectorScene", (machine, registry) => new LevelSelectorState(machine, registry), before);

    private static LevelSelectorManager Manager(ScreenFixture screen) => screen.Find<LevelSelectorManager>(Page);

    [Fact]
    public void A_fresh_page_shows_the_first_eight_levels_with_only_the_first_open_and_no_bar()
    {
        using var screen = Open();
        screen.Picture("level-page");
        var page = Manager(screen);
        Assert.True(page.SceneObject.ActiveInHierarchy);
        // Level indexes count from zero, so this reel of 0 to 7 belongs to the objects named
        // Level1 to Level8.
        Assert.Equal(Enumerable.Range(0, 8), page.buttons.Select(b => b.levelIndex));
        // A level opens through the win before it. The store holds no wins here, so index 0 alone
        // can be clicked.
        Assert.Equal([true, false, false, false, false, false, false, false], page.buttons.Select(b => b.Interactable));
        Assert.False(page.extraLevel!.Interactable);
        Assert.False(page.secretLevel!.Interactable);
        Assert.Equal(["0", "0", "0 / 1000", "0 / 5"], new[] { page.scoreText, page.zintarsAmountText, page.zintarsToUnlockText, page.geeseAmountText }.Select(l => l!.Text));
        Assert.False(screen.Find("Bar Canvas/HUD Bar").ActiveSelf);
        // The fixture has stepped 0.6 seconds since entering the state, which is enough for the
        // cover to clear. The 2 compares the alpha to two decimals.
        Assert.Equal(0f, screen.Find<Image>("Fader/Cover").Color.A, 2);
    }

    [Fact]
    public void The_arrows_page_between_the_two_reels_and_each_frame_takes_its_level_s_picture()
    {
        using var screen = Open(game =>
        {
            // Wins on indexes 0 to 8 open everything up to index 9. On the second reel that is its
            // first two frames, 8 and 9, and the other six stay shut.
            for (var level = 0; level < 9; level++) game.Store.SetBool(Global.LevelKey(Global.LEVEL_WON, level), true);
        });
        var page = Manager(screen);
        Assert.False(page.leftArrow!.Interactable);

        screen.Click(Page + "/Right");
        screen.Picture("level-page-second-reel");
        Assert.Equal(Enumerable.Range(8, 8), page.buttons.Select(b => b.levelIndex));
        // The sprites are listed by level index while the eight buttons are reused, so the second
        // reel must show sprites 8 to 15 on buttons 0 to 7.
        Assert.Equal(page.levelSprites.Skip(8).Take(8), page.buttons.Select(b => b.image!.Sprite));
        Assert.Equal([true, true, false, false, false, false, false, false], page.buttons.Select(b => b.Interactable));
        // Each arrow is enabled only while there is a reel on its side, so the two swap roles
        // between the first reel and the second.
        Assert.False(page.rightArrow!.Interactable);
        Assert.True(page.leftArrow.Interactable);

        screen.Click(Page + "/Left");
        Assert.Equal(Enumerable.Range(0, 8), page.buttons.Select(b => b.levelIndex));
        Assert.True(page.rightArrow.Interactable);
    }

    [Fact]
    public void The_special_frames_unlock_with_a_thousand_zintars_and_five_geese()
    {
        using var screen = Open(game =>
        {
            // Both amounts sit exactly on the limits shown as "0 / 1000" and "0 / 5" on a fresh
            // page, so reaching a limit must be enough to unlock.
            game.Store.SetInt(Global.ZINTARS_AMOUNT, 1000);
            // Geese are stored as one flag per level and not as a total, so five levels are
            // flagged to make five.
            for (var level = 0; level < 5; level++) game.Store.SetBool(Global.LevelKey(Global.IS_GEESE_COLLECTED_ON_LEVEL, level), true);
        });
        var page = Manager(screen);
        screen.Picture("level-page-specials-open");
        Assert.True(page.extraLevel!.Interactable);
        Assert.True(page.secretLevel!.Interactable);
        Assert.False(screen.Find(Page + "/Extra/Locked").ActiveSelf);
        Assert.Equal(page.extraLevel.unlockedSprite, page.extraLevel.image!.Sprite);
    }

    [Theory]
    [InlineData(1, "Level")]
    [InlineData(2, "Level")]
    [InlineData(3, "Level")]
    [InlineData(4, "Level")]
    public void Clicking_a_frame_plays_its_level_under_the_bar_and_the_bar_leads_back(int number, string played)
    {
        using var screen = Open(game =>
        {
            // The clicked frame needs the levels before it won. For number 3 the loop wins indexes
            // 0 and 1, which opens index 2; for number 1 it does not run.
            for (var level = 0; level < number - 1; level++) game.Store.SetBool(Global.LevelKey(Global.LEVEL_WON, level), true);
        });
        screen.Click(Page + "/Reel/Level" + number);
        // Click has already waited 0.6 seconds for the cover to close. This second wait lets it
        // open again over the level, as the alpha check below requires.
        screen.Host.StepSeconds(0.6f);
        screen.Picture("level-" + number + "-played");

        var area = screen.Find<SelectorGameplayController>("Level Area");
        Assert.StartsWith(played, area._loadedPrefab!.Name, StringComparison.Ordinal);
        // The page object is only deactivated during play, so the same object can be shown again
        // after Back. The level itself is destroyed on that way back.
        Assert.False(Manager(screen).SceneObject.ActiveSelf);
        Assert.True(screen.Find("Bar Canvas/HUD Bar").ActiveSelf);
        Assert.Equal(number.ToString(System.Globalization.CultureInfo.InvariantCulture), screen.Find<Label>("Bar Canvas/HUD Bar/Level/Value").Text);
        Assert.Equal(0f, screen.Find<Image>("Fader/Cover").Color.A, 2);

        screen.Click("Bar Canvas/HUD Bar/Back");
        Assert.False(area._loadedPrefab.IsAlive());
        Assert.True(Manager(screen).SceneObject.ActiveSelf);
        Assert.False(screen.Find("Bar Canvas/HUD Bar").ActiveSelf);
    }

    [Theory]
    [InlineData(true, "YOU WON!", "Win")]
    [InlineData(false, "YOU LOST!", "Lose")]
    public void A_level_s_end_shows_the_result_card_whose_choices_lead_on(bool won, string verdict, string part)
    {
        // The stored score and the last score are both 40, yet the card's total must read 40 and
        // not 80: the last score is not added on top of the stored one.
        using var screen = Open(game => game.Store.SetInt(Global.LevelKey(Global.LEVEL_SCORE_TITLE, 0), 40));
        screen.Click(Page + "/Reel/Level1");
        // Set before the dispatch, so that the score is in place when the end event brings up the
        // card.
        screen.Game.Store.SetInt(Global.LAST_GAMEPLAY_SCORE, 40);
        screen.Game.Bus.Dispatch(new Event(won ? Global.WIN_DISPATCH_NAME : Global.LOSE_DISPATCH_NAME, false, false));
        screen.Host.StepSeconds(1f);
        screen.Picture("result-" + part.ToLowerInvariant());

        var popup = Assert.IsType<SampleResultPopup>(screen.Find<PopupManager>("Popups/System").CurrentPopup);
        Assert.Equal(verdict, popup.messageText!.Text);
        Assert.Equal("+40", popup.pointsGatheredText!.Text);
        Assert.Equal("Total Score: \n40", popup.totalScoreText!.Text);
        // The part names both the group shown for this outcome and the start of its button names,
        // as in "Win" and "WinRestart".
        Assert.True(Tests.Screens.Named(popup, part).ActiveSelf);

        screen.Host.Click(Tests.Screens.Named(popup, part + "Restart"));
        screen.Host.StepSeconds(1.5f);
        // The card may be destroyed or merely hidden. IsAlive is asked first so that a destroyed
        // popup's object is not touched.
        Assert.False(popup.IsAlive() && popup.SceneObject.ActiveInHierarchy);
        Assert.True(screen.Find<SelectorGameplayController>("Level Area")._loadedPrefab.IsAlive());
        Assert.Equal(0f, screen.Find<Image>("Fader/Cover").Color.A, 2);
    }

    [Theory]
    [InlineData("LoseFinish")]
    [InlineData("LoseRestart")]
    public void A_result_choice_whose_cover_ends_after_the_page_was_left_does_nothing(string choice)
    {
        using var screen = Open();
        screen.Click(Page + "/Reel/Level1");
        screen.Game.Bus.Dispatch(new Event(Global.LOSE_DISPATCH_NAME, false, false));
        screen.Host.StepSeconds(1f);
        // Fetched while the popup manager can still be found, because the services are destroyed
        // further down.
        var popup = screen.Find<PopupManager>("Popups/System").CurrentPopup!;

        // Another screen is chosen while the cover runs, and its scene takes the page's away first.
        screen.Host.Click(Tests.Screens.Named(popup, choice));
        // Leaving the state and destroying the services both come before any more time is stepped,
        // so the choice's cover is still under way when they vanish.
        screen.State!.Exit();
        SceneObject.DestroyImmediate(screen.Find("Services"));
        // Two seconds carry the run past the end of the cover, where the choice's follow-up would
        // act on the page that has gone.
        screen.Host.StepSeconds(2f);

        Assert.Empty(screen.Host.UnexpectedErrors);
    }

    [Fact]
    public void The_reset_button_asks_first_and_keeping_the_progress_changes_nothing()
    {
        using var screen = Open(game => game.Store.SetInt(Global.ZINTARS_AMOUNT, 300));
        // Goes through Host.Click because the question needs a longer wait than the 0.6 seconds
        // built into the fixture's Click.
        screen.Host.Click(screen.Find(Page + "/Reset"));
        screen.Host.StepSeconds(1f);
        screen.Picture("reset-question");
        var popup = Assert.IsType<ResetProgressPopup>(screen.Find<PopupManager>("Popups/System").CurrentPopup);

        screen.Host.Click(Tests.Screens.Named(popup, "Keep"));
        screen.Host.StepSeconds(1f);

        // Keeping the progress must close the popup, leave the seeded 300 zintars alone and send
        // no event towards the main menu.
        Assert.Null(screen.Find<PopupManager>("Popups/System").CurrentPopup);
        Assert.Equal(300, screen.Game.Store.GetInt(Global.ZINTARS_AMOUNT, 0));
        Assert.Equal(0, screen.Game.Bus.Count(BaseEvents.GoToMainMenu));
    }
}
