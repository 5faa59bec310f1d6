/*
 * Checks the level page's state on the headless engine: which levels are open, the totals, paging,
 * hints, and the way into a level and back. Most tests build a PageFixture, write to the store by
 * key, then click or dispatch an event and read the widgets. The page takes its values from the
 * store on entry and on "refresh_hud", so a value written in between stays unseen until then. A
 * level is swapped in or out behind the curtain, which is why page.Cover() comes before the checks
 * that follow a change. Level indices start at zero: 0 to 15 fill the two pages, 16 is the extra
 * level and 17 the secret one.
 */
using Quorvin;
using Vorrt;
using Assert = Xunit.Assert;

namespace Jestreel.Tests.LevelPage;

public class LevelPageTests
{
    [Fact]
    public void A_fresh_page_opens_only_the_first_level_and_shows_empty_totals()
    {
        using var page = new PageFixture();

        // With nothing stored only index 0 is open, as it has no earlier level that must be won.
        Assert.Equal([true, false, false, false, false, false, false, false], Enumerable.Range(0, 8).Select(page.Open));
        Assert.Equal(Enumerable.Range(0, 8), page.Page.buttons.Select(b => b.levelIndex));
        Assert.False(page.Page.leftArrow!.Interactable);
        Assert.Equal("0", page.Page.scoreText!.Text);
        Assert.Equal("0 / 5", page.Page.geeseAmountText!.Text);
        Assert.Equal("0", page.Page.zintarsAmountText!.Text);
        Assert.Equal("0 / 1000", page.Page.zintarsToUnlockText!.Text);
        Assert.False(page.Page.extraLevel!.Interactable);
        Assert.False(page.Page.secretLevel!.Interactable);
        Assert.True(page.PageShown);
        Assert.False(page.BarShown);
    }

    [Fact]
    public void Totals_count_the_stored_scores_and_geese_of_all_but_the_last_level()
    {
        using var page = new PageFixture(beforeEntry: p =>
        {
            // The scores give 700 + 300 = 1000: index 16 counts and the 5000 of index 17 does not.
            // Of the two geese only the one on level 2 counts, hence "1 / 5".
            p.Game.Store.SetInt("levelScore0", 700);
            p.Game.Store.SetInt("levelScore16", 300);
            p.Game.Store.SetInt("levelScore17", 5000);
            p.Game.Store.SetBool("is_geese_collected_on_level2", true);
            p.Game.Store.SetBool("is_geese_collected_on_level17", true);
            p.Game.Store.SetInt("zintars_amount", 250);
        });

        Assert.Equal("1000", page.Page.scoreText!.Text);
        // The submit button carries the total as a number of its own beside the label, so both
        // have to follow the same sum.
        Assert.Equal(1000, page.Page.submitButton!.CurrentScore);
        Assert.Equal("1 / 5", page.Page.geeseAmountText!.Text);
        Assert.Equal("250", page.Page.zintarsAmountText!.Text);
        Assert.Equal("250 / 1000", page.Page.zintarsToUnlockText!.Text);
    }

    [Fact]
    public void A_won_level_opens_the_next_one_at_the_next_refresh()
    {
        using var page = new PageFixture();
        // Winning index 3 opens index 4. Index 3 itself stays shut, because its own opening
        // depends on a win of index 2, which is not stored.
        page.Game.Store.SetBool("level_won3", true);
        Assert.False(page.Open(4));

        page.Game.Bus.Dispatch(new Event("refresh_hud"));

        Assert.True(page.Open(4));
        Assert.False(page.Open(3));
    }

    /// <summary>
    /// The rows sit on the edges: 999 zintars are one short and 1000 are enough, 4 geese are one
    /// short and 5 are enough. In the last two rows just one condition is met, so each level must
    /// open without the other.
    /// </summary>
    [Theory]
    [InlineData(999, 4, false, false)]
    [InlineData(1000, 4, true, false)]
    [InlineData(0, 5, false, true)]
    public void Zintars_open_the_extra_level_and_five_geese_the_secret_one(int zintars, int geese, bool extra, bool secret)
    {
        using var page = new PageFixture();
        page.Game.Store.SetInt("zintars_amount", zintars);
        // Uses indices 0 to 4, which all count towards the total; a goose on index 17 would not.
        for (var i = 0; i < geese; i++) page.Game.Store.SetBool("is_geese_collected_on_level" + i, true);

        page.Game.Bus.Dispatch(new Event("refresh_hud"));

        Assert.Equal(extra, page.Page.extraLevel!.Interactable);
        Assert.Equal(secret, page.Page.secretLevel!.Interactable);
        Assert.Equal(16, page.Page.extraLevel.levelIndex);
        Assert.Equal(17, page.Page.secretLevel.levelIndex);
        if (extra) Assert.False(page.Page.extraLevel.textToHide!.ActiveSelf);
    }

    [Fact]
    public void Paging_right_shows_the_second_page_and_paging_left_comes_back()
    {
        using var page = new PageFixture();
        // Opens index 9, which is the second button of the second page, so the first three buttons
        // there read shut, open, shut.
        page.Game.Store.SetBool("level_won8", true);

        page.Game.Host.Click(page.Page.rightArrow!.SceneObject);
        // The same eight buttons serve both pages; paging gives them new indices and pictures, so
        // button 0 now stands for level 8.
        Assert.Equal(Enumerable.Range(8, 8), page.Page.buttons.Select(b => b.levelIndex));
        Assert.Same(page.Page.levelSprites[8], page.Button(0).image!.Sprite);
        // The second page is the last one, so only the way back is left.
        Assert.False(page.Page.rightArrow.Interactable);
        Assert.True(page.Page.leftArrow!.Interactable);
        Assert.Equal([false, true, false], new[] { 0, 1, 2 }.Select(page.Open));

        page.Game.Host.Click(page.Page.leftArrow.SceneObject);
        Assert.Equal(Enumerable.Range(0, 8), page.Page.buttons.Select(b => b.levelIndex));
        Assert.False(page.Page.leftArrow.Interactable);
        Assert.True(page.Page.rightArrow.Interactable);
        Assert.True(page.Open(0));
    }

    [Fact]
    public void Choosing_a_level_plays_it_in_place_of_the_page_and_winning_shows_the_result()
    {
        using var page = new PageFixture();

        page.Game.Host.Click(page.Button(0).SceneObject);
        // The click alone loads nothing; the level appears once the curtain has covered the
        // screen.
        Assert.Null(page.LevelObject);
        page.Cover();

        Assert.Equal(0, Global.LAST_CHOOSEN_LEVEL);
        Assert.Equal("Level0", page.Played);
        Assert.False(page.PageShown);
        Assert.True(page.BarShown);
        // The label counts from one, so index 0 reads "1".
        Assert.Equal("1", page.Bar.levelNumberText!.Text);

        page.WinTheLevel();
        Assert.Equal("YOU WON!", page.Result!.messageText!.Text);
        Assert.Equal(1, Screens.Playing(SampleSounds.VICTORY_SOUND));
        // The next level is already open while the result is still up, with no return to the page
        // needed.
        Assert.True(page.Open(1));
    }

    [Fact]
    public void A_locked_level_button_does_nothing()
    {
        using var page = new PageFixture();
        page.Game.Host.Click(page.Button(3).SceneObject);
        page.Game.Host.Click(page.Page.secretLevel!.SceneObject);
        // Gives a wrongly started change the time to finish; without it the missing level would
        // prove nothing.
        page.Cover();

        Assert.Null(page.LevelObject);
        Assert.DoesNotContain("LEVEL_SELECTED", page.Game.Bus.Heard);
    }

    [Fact]
    public void Next_after_a_win_opens_the_following_level_once_however_often_it_is_pressed()
    {
        using var page = new PageFixture();
        // Sent straight on the bus because index 14 is locked in a fresh store and not on the
        // first page, so no click could choose it.
        page.Game.Bus.Dispatch(new LevelSelectorEvent("LEVEL_SELECTED", 14, false, false));
        page.Cover();
        page.WinTheLevel();

        var next = Screens.Named(page.Result!, "Next");
        page.Game.Host.Click(next);
        // The second press comes while the first change is still under way. If it counted too, the
        // game would go on to index 16 instead of 15.
        page.Game.Host.Click(next);
        page.Cover();

        Assert.Equal(15, Global.LAST_CHOOSEN_LEVEL);
        Assert.Equal("Level15", page.Played);
        Assert.Null(page.Result);
    }

    [Fact]
    public void Next_never_goes_past_the_last_level()
    {
        using var page = new PageFixture();
        Global.LAST_CHOOSEN_LEVEL = 17;

        // The handler is called directly at the last index, where the step to the next level has
        // to stay at 17 instead of asking for a level 18.
        page.State.OnNextLevel(null!);
        page.Cover();

        Assert.Equal(17, Global.LAST_CHOOSEN_LEVEL);
        Assert.Equal("Level17", page.Played);
    }

    [Fact]
    public void Restart_plays_the_same_level_afresh()
    {
        using var page = new PageFixture();
        page.Choose(0);
        // Kept to show that a restart destroys the old level object and does not rewind it.
        var first = page.LevelObject!;
        page.WinTheLevel();

        page.Press("Restart");

        Assert.False(first.IsAlive());
        Assert.Equal("Level0", page.Played);
        Assert.False(page.LevelObject!.GetComponent<LevelController>()!.levelFinished);
        // A second win with a second result shows that the new level is live and that its
        // listeners work.
        page.WinTheLevel();
        Assert.NotNull(page.Result);
    }

    [Fact]
    public void Finish_returns_to_the_page_once_the_popup_has_closed()
    {
        using var page = new PageFixture();
        page.Choose(0);
        page.WinTheLevel();

        page.Press("Finish");
        page.Cover();

        Assert.Null(page.LevelObject);
        Assert.True(page.PageShown);
        Assert.False(page.BarShown);
        // The curtain takes the pointer while its image is enabled, so the page could not be
        // clicked if it were left on.
        Assert.False(page.Fader.fadingImage!.Enabled);
        Assert.True(page.Open(1));
    }

    [Fact]
    public void The_bar_back_button_returns_to_the_page_and_a_refresh_during_play_leaves_the_level_alone()
    {
        using var page = new PageFixture();
        page.Choose(0);
        // A refresh updates the page, which is hidden during play; it must neither bring the page
        // up nor drop the level.
        page.Game.Bus.Dispatch(new Event("refresh_hud"));
        Assert.False(page.PageShown);
        Assert.NotNull(page.LevelObject);

        page.Game.Host.Click(page.Bar.levelSelectorButton!.SceneObject);
        page.Cover();

        Assert.Null(page.LevelObject);
        Assert.True(page.PageShown);
        Assert.False(page.Area.hintHand!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Null stands for a key that is not stored. It stays absent and 0 stays 0, so the count
    /// neither appears by itself nor goes below zero; 3 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData(0, 0)]
    [InlineData(3, 2)]
    public void A_hint_is_shown_in_any_case_and_takes_one_while_any_are_left(int? before, int? after)
    {
        using var page = new PageFixture();
        if (before is { } hints) page.Game.Store.SetInt("hints_available", hints);
        page.Choose(0);

        page.Game.Host.Click(page.Bar.HintButton!.SceneObject);

        Assert.True(page.Area.hintHand!.SceneObject.ActiveSelf);
        // The hand has to stand on the object that wins the level.
        Assert.Equal(page.WinningObject.Transform.Position, page.Area.hintHand.Transform.Position);
        // HasKey comes first because GetInt would give its default of 0 for a missing key, and the
        // null row could not be told from the zero row.
        Assert.Equal(after, page.Game.Store.HasKey("hints_available") ? page.Game.Store.GetInt("hints_available", 0) : null);
        Assert.Equal(1, Screens.Playing(SampleSounds.HINT_SOUND));
        page.Game.Bus.Dispatch(new Event("hide_hint"));
        Assert.False(page.Area.hintHand.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Entering_after_the_main_menu_chose_a_level_plays_it_at_once()
    {
        // These are static fields which the state reads as it is entered, so they have to be set
        // before entry.
        using var page = new PageFixture(beforeEntry: _ =>
        {
            Global.FROM_NEXT_LEVEL = true;
            Global.LAST_CHOOSEN_LEVEL = 5;
        });

        // Entering uses the flag up; left on, it would start a level again at the next entry
        // instead of showing the page.
        Assert.False(Global.FROM_NEXT_LEVEL);
        Assert.Equal("Level5", page.Played);
        Assert.False(page.PageShown);
        Assert.True(page.BarShown);
    }

    [Fact]
    public void Leaving_the_state_follows_the_flow_and_removes_its_listeners()
    {
        // Built without entering, so that the transition to the menu is in place before the
        // machine starts.
        using var page = new PageFixture(enter: false);
        var menu = new State(page.Machine, "mainMenu");
        page.State.goToMainMenu = new Transition(page.State, menu);
        page.Machine.Enter();

        page.Game.Bus.Dispatch(new Event("goToMainMenu"));
        // Sent after the state has been left; a listener that was still registered would answer it
        // by starting level 2.
        page.Game.Bus.Dispatch(new LevelSelectorEvent("LEVEL_SELECTED", 2, false, false));

        Assert.Null(page.LevelObject);
    }

    [Fact]
    public void With_loading_cleared_the_area_keeps_the_level_it_holds()
    {
        using var page = new PageFixture();
        page.Choose(0);
        var level = page.LevelObject!;
        page.Area.loadLevel = false;

        // With loadLevel off the index is ignored: level 0 stays in the area and the area still
        // gives out that level's controller.
        page.Area.InitLevel(4);

        Assert.Same(level, page.LevelObject);
        Assert.Same(level.GetComponent<LevelController>(), page.Area.LevelController);
    }

    [Fact]
    public void The_level_number_label_and_its_registration()
    {
        using var game = new LevelFixture();
        var holder = new SceneObject("Hud");
        // Kept inactive until the provider and the label are set, so the component has both when
        // it comes alive.
        holder.SetActive(false);
        var hud = holder.AddComponent<GameplayHUD>();
        hud.componentProvider = game.Provider;
        hud.levelNumber = Screens.LabelAt(Screens.Canvas());
        holder.SetActive(true);

        hud.Init(4);

        // The index is shown counted from one, so 4 reads as 5.
        Assert.Equal("LEVEL 5", hud.levelNumber.Text);
        Assert.Same(hud, game.Registry.Get<GameplayHUD>());
        EngineObject.Destroy(holder);
        // The destruction is carried through by the frame, after which the HUD must have taken
        // itself out of the registry. TryGet is used as it can answer null for a missing
        // component.
        game.Host.Step();
        Assert.Null(game.Registry.TryGet<GameplayHUD>());
    }
}
