/*
 * Checks the cinema, minigame menu and gameplay scenes, each loaded through a ScreenFixture with
 * its own screen state entered. Input comes from clicks, from advertisement callbacks fired by
 * hand or from events on the bus, and the results are read from labels, active flags and event
 * counts. Where a test leaves a screen, it checks the navigation event and does not load the next
 * scene.
 */
using HalvexSDK.Vorrt.Base.SDK.Callbacks;
using Quorvin;
using Vorrt;
using Assert = Xunit.Assert;

namespace Jestreel.Tests.GameScreens;

public class ScreenScenesTests
{
    /// <summary>
    /// The message the advertisement callbacks receive when a film has been watched. Its reward of
    /// 25 is the number the cinema must show afterwards.
    /// </summary>
    private const string Watched = """{"type":"rewardVideo","reason":"close","reward":{"currencyName":"zintars","currencyId":"0","reward":25}}""";

    /// <summary>
    /// Looked up on each use and not kept, so it follows whichever SDK instance is current.
    /// </summary>
    private static AdvertisementCallbacks Adverts => HalvexSDK.Vorrt.Halvex.Instance.AdvertisementCallbacks;

    [Fact]
    public void The_cinema_offers_its_film_once_one_is_ready_and_shows_what_it_paid()
    {
        using var screen = new ScreenFixture("CinemaScene", (machine, registry) => new CinemaState(machine, registry));
        screen.Picture("cinema-warming-up");
        Assert.False(screen.Find("Canvas/Cinema/Screen/Play").ActiveSelf);
        Assert.True(screen.Find("Canvas/Cinema/Screen/Warming").ActiveSelf);

        // The callbacks follow the order of a real showing: available, which reveals Play, then
        // the click, then start and finish. Each stage is followed by a step before the screen is
        // read.
        Adverts.fireAdAvailable("rewardVideo");
        screen.Host.Step();
        screen.Picture("cinema");
        screen.Host.Click(screen.Find("Canvas/Cinema/Screen/Play"));
        Adverts.fireAdStart("rewardVideo");
        Adverts.fireAdFinished(Watched);
        screen.Host.Step();

        Assert.Equal("25", screen.Find<Label>("Canvas/Cinema/Zintars/Value").Text);
        // The hint comes on top of the zintars and is not named in the message, so the cinema
        // itself grants one per watched film.
        Assert.Equal("1", screen.Find<Label>("Canvas/Cinema/Hints/Value").Text);
    }

    [Theory]
    [InlineData("CinemaScene", "Canvas/Cinema/Back")]
    [InlineData("MinigameMenuScene", "Canvas/Minigame Menu/Menu/Back")]
    public void A_screen_s_back_button_goes_to_the_level_page_behind_the_fade(string scene, string back)
    {
        // Captured inside the factory because the fixture exposes its state only as State, while
        // the transition below is a member of SceneScreenState.
        SceneScreenState? state = null;
        using var screen = new ScreenFixture(scene, (machine, registry) => state = scene == "CinemaScene" ? new CinemaState(machine, registry) : new MinigameState(machine, registry));
        var target = new LevelSelectorState(screen.Machine, screen.Game.Registry);
        // The fixture enters the state without wiring any way out, so the test supplies the
        // transition before it clicks Back.
        state!.onGoToLevelSelector = new Transition(state, target);

        screen.Click(back);

        Assert.Equal(1, screen.Game.Bus.Count(BaseEvents.GoToLevelSelector));
        // The screen must end fully covered, so that the change to the level page stays hidden
        // behind the fade.
        Assert.Equal(1f, screen.Find<Image>("Fader/Cover").Color.A, 2);
    }

    [Fact]
    public void The_minigame_menu_holds_an_open_ticket_for_each_of_its_games()
    {
        using var screen = new ScreenFixture("MinigameMenuScene", (machine, registry) => new MinigameState(machine, registry));
        screen.Picture("minigame-menu");
        var menu = screen.Find<MinigamesController>("Minigames");
        // The second game goes by three spellings: the object is "Ducks", its label "Duck hunt"
        // and its entry in the controller's list "Duck Hunt". Paths and checks have to use the
        // matching one.
        Assert.Equal(["Memory", "Duck hunt", "Hammer"], new[] { "Memory", "Ducks", "Hammer" }.Select(t => screen.Find<Label>("Canvas/Minigame Menu/Menu/" + t + "/Label").Text));
        Assert.All(new[] { "Memory", "Ducks", "Hammer" }, t => Assert.True(screen.Find<Button>("Canvas/Minigame Menu/Menu/" + t).Interactable));
        Assert.Equal(["Memory", "Duck Hunt", "Hammer"], menu.minigames.Select(g => g.Name));
        Assert.False(screen.Find("Canvas/Minigame Menu/Leave").ActiveSelf);
    }

    [Fact]
    public void A_minigame_s_result_is_shown_on_the_menu_without_a_next_choice()
    {
        using var screen = new ScreenFixture("MinigameMenuScene", (machine, registry) => new MinigameState(machine, registry));
        // No game is played; the finished event alone, carrying 30 points, has to bring up the
        // card.
        screen.Game.Bus.Dispatch(new MinigameFinishedEvent(MinigameFinishedEvent.NAME, 30, false, false));
        screen.Host.StepSeconds(2f);
        screen.Picture("minigame-result");

        var popup = Assert.IsType<SampleResultPopup>(screen.Find<PopupManager>("Popups/System").CurrentPopup);
        Assert.Equal("+30", popup.pointsGatheredText!.Text);
        // The card is the same popup type as after a level, but it shows the "LastWin" group in
        // place of "Win", which is how the next choice is left out.
        Assert.True(Tests.Screens.Named(popup, "LastWin").ActiveSelf);
        Assert.False(Tests.Screens.Named(popup, "Win").ActiveSelf);
    }

    [Fact]
    public void The_gameplay_scene_plays_the_chosen_level_under_a_bar_that_leads_to_the_level_page()
    {
        // Set before the fixture is built, because the level is chosen while the scene starts. The
        // index counts from zero, so 14 appears on the bar as 15.
        Global.LAST_CHOOSEN_LEVEL = 14;
        using var screen = new ScreenFixture("GameplayScene", (machine, registry) => new GameplayState(machine, registry));
        // The fixture's own wait covers entering the state; this one gives the cover time to clear
        // from the loaded level.
        screen.Host.StepSeconds(0.6f);
        screen.Picture("gameplay");
        var level = screen.Find<SelectorGameplayController>("Level Area")._loadedPrefab!;
        Assert.NotNull(level.Transform.Find("Kitchen"));     // level 15's breakfast
        Assert.Equal(0f, screen.Find<Image>("Fader/Cover").Color.A, 2);
        Assert.Equal("15", screen.Find<Label>("Bar Canvas/HUD Bar/Level/Value").Text);
        Assert.False(screen.Find("Bar Canvas/HUD Bar/MoreHints").ActiveSelf);

        screen.Click("Bar Canvas/HUD Bar/Back");
        Assert.Equal(1, screen.Game.Bus.Count(BaseEvents.GoToLevelSelector));
    }
}
