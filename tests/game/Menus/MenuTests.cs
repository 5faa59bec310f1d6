/*
 * Drives the main menu's buttons and popups on a headless host and checks what they leave behind
 * in settings, the store, the event bus and the popup manager. The nested Menu builds popup
 * templates, then registers the manager and factory that the buttons reach through their
 * components provider. A typical test starts a button with Started, calls its click method, steps
 * a frame so the popup appears, fetches it with Shown and clicks inside it. Closing takes further
 * frames before the manager reports no popup.
 */
using Quorvin;
using Vorrt;
using Assert = Xunit.Assert;

namespace Jestreel.Tests.Menus;

public class MenuTests
{
    /// <summary>A main menu: the popup system in the registry and a popup template for each menu popup.</summary>
    private sealed class Menu : IDisposable
    {
        public Menu()
        {
            var reset = Template<ResetProgressPopup>("ResetTemplate", out var resetCanvas);
            reset.cancelButton = Screens.ButtonAt(resetCanvas, 100f, 100f, "Cancel");
            reset.confirmButton = Screens.ButtonAt(resetCanvas, 300f, 100f, "Confirm");
            var credits = Template<CreditsPopup>("CreditsTemplate", out var creditsCanvas);
            credits.finishButton = Screens.ButtonAt(creditsCanvas, 100f, 100f, "Done");
            var more = Template<MoreGamesPopup>("MoreTemplate", out var moreCanvas);
            // The factory finds a template by the name given here, so each name must match the
            // popup that the buttons ask for.
            more.finishButton = Screens.ButtonAt(moreCanvas, 100f, 100f, "Done");
            (Manager, Factory) = Screens.Popups(Screens.Canvas("Screen"),
                ("ResetProgressPopup", reset.SceneObject), ("CreditsPopup", credits.SceneObject), ("MoreGamesPopup", more.SceneObject));
            Game.Registry.Register(Manager, [typeof(PopupManager)]);
            Game.Registry.Register(Factory, [typeof(PopupFactory)]);
        }

        /// <summary>
        /// The initializer runs before the constructor body, so the fixture already exists when the
        /// templates and canvases are created.
        /// </summary>
        public LevelFixture Game { get; } = new();
        public PopupManager Manager { get; }
        public PopupFactory Factory { get; }

        /// <summary>
        /// Adds the behaviour to an inactive holder, so that configure can fill its fields before
        /// it is switched on. The step afterwards lets its start-up finish before the caller uses
        /// it.
        /// </summary>
        public T Started<T>(Action<T>? configure = null) where T : Behaviour, new()
        {
            var holder = new SceneObject(typeof(T).Name);
            holder.SetActive(false);
            var behaviour = holder.AddComponent<T>();
            configure?.Invoke(behaviour);
            holder.SetActive(true);
            Game.Host.Step();
            return behaviour;
        }

        /// <summary>
        /// A popup of another type fails in the cast. With no popup open the result is null in
        /// spite of the signature, and the failure comes at the caller's first use, so step a frame
        /// after the click that opens it.
        /// </summary>
        public T Shown<T>() where T : Popup => (T)Manager.CurrentPopup!;

        private static T Template<T>(string name, out Canvas canvas) where T : Popup, new()
        {
            canvas = Screens.Canvas(name);
            // Switched off before the popup is added, so the template does not act as an open
            // popup itself.
            canvas.SceneObject.SetActive(false);
            return canvas.SceneObject.AddComponent<T>();
        }

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void Confirming_the_reset_wipes_all_settings_leaves_the_gift_of_zintars_and_heads_for_the_main_menu()
    {
        using var menu = new Menu();
        // One value goes through Settings and one through the game's store, so the test starts
        // with progress in both ways of saving.
        Settings.SetInt("vorrtAgeGateAge", 30);
        menu.Game.Store.SetInt("geese_collected", 4);
        var button = menu.Started<ResetButton>(b => b.componentsProvider = menu.Game.Provider);

        button.OnResetClick();
        menu.Game.Host.Step();
        var popup = menu.Shown<ResetProgressPopup>();
        menu.Game.Host.Click(popup.confirmButton!.SceneObject);

        Assert.False(Settings.HasKey("vorrtAgeGateAge"));
        Assert.Equal(1000, menu.Game.Store.GetInt("zintars_amount", 0));
        Assert.Equal(["refresh_hud", "goToMainMenu"], menu.Game.Bus.Heard);
        // Both buttons lose their handlers after one confirmation, so another click cannot repeat
        // the reset. Unlike cancelling, confirming leaves the popup open while the game heads for
        // the main menu.
        Assert.Equal(0, popup.confirmButton.OnClick.ListenerCount);
        Assert.Equal(0, popup.cancelButton!.OnClick.ListenerCount);
        Assert.Same(popup, menu.Manager.CurrentPopup);
    }

    [Fact]
    public void Cancelling_the_reset_closes_it_without_handlers_and_a_new_one_gets_each_handler_once()
    {
        using var menu = new Menu();
        var button = menu.Started<ResetButton>(b => b.componentsProvider = menu.Game.Provider);
        button.OnResetClick();
        menu.Game.Host.Step();
        var first = menu.Shown<ResetProgressPopup>();

        menu.Game.Host.Click(first.cancelButton!.SceneObject);
        menu.Game.Host.StepFrames(2);
        Assert.False(menu.Manager.AnyPopupIsShowed);
        // Closing may have destroyed the button, and its listeners are not read then: a destroyed
        // button counts as having none.
        Assert.Equal(0, first.cancelButton.IsAlive() ? first.cancelButton.OnClick.ListenerCount : 0);

        button.OnResetClick();
        menu.Game.Host.Step();
        var second = menu.Shown<ResetProgressPopup>();
        // A count of 2 here would mean that handlers of the first popup had carried over and one
        // click would act twice.
        Assert.Equal(1, second.cancelButton!.OnClick.ListenerCount);
        Assert.Equal(1, second.confirmButton!.OnClick.ListenerCount);
        Assert.Empty(menu.Game.Bus.Heard);
    }

    [Fact]
    public void The_credits_and_more_games_popups_close_on_their_button()
    {
        using var menu = new Menu();
        var options = menu.Started<MainMenuPopupButton>(b => b.componentsProvider = menu.Game.Provider);
        var more = menu.Started<MoreGamesButton>(b => b.componentsProvider = menu.Game.Provider);

        options.OnCreditsClick();
        menu.Game.Host.Step();
        var credits = menu.Shown<CreditsPopup>();
        menu.Game.Host.Click(credits.finishButton!.SceneObject);
        menu.Game.Host.StepFrames(2);
        Assert.False(menu.Manager.AnyPopupIsShowed);

        more.OnClick();
        menu.Game.Host.Step();
        var games = menu.Shown<MoreGamesPopup>();
        Assert.Equal(1, games.finishButton!.OnClick.ListenerCount);
        menu.Game.Host.Click(games.finishButton.SceneObject);
        menu.Game.Host.StepFrames(2);
        Assert.False(menu.Manager.AnyPopupIsShowed);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData(6, 6)]
    public void Continue_opens_the_next_level_behind_a_fade(int? stored, int expected)
    {
        using var menu = new Menu();
        Screens.Fader(Screens.Canvas("FaderCanvas"));
        // The null row leaves the key unset, which must lead to level 0.
        if (stored is { } level) menu.Game.Store.SetInt("next_level_number", level);
        var selected = new List<int>();
        menu.Game.Bus.Register("LEVEL_SELECTED", e => selected.Add(((LevelSelectorEvent)e).levelIndex), 0);
        var button = menu.Started<LoadLastLevel>(b => b.componentsProvider = menu.Game.Provider);

        button.OnClick();
        // The event may not come with the click itself. It follows once the fade has had time to
        // run.
        Assert.Empty(selected);
        menu.Game.Host.StepSeconds(0.6f);

        Assert.Equal([expected], selected);
        Assert.Equal(expected, Global.LAST_CHOOSEN_LEVEL);
        // The fallback of -1 separates a stored 0 from a missing key, so the null row also proves
        // that the level was written.
        Assert.Equal(expected, menu.Game.Store.GetInt("next_level_number", -1));
    }

    [Fact]
    public void The_options_panel_shows_the_identifiers_and_toggles()
    {
        using var menu = new Menu();
        var canvas = Screens.Canvas();
        var panel = Screens.Part("Options");
        var options = menu.Started<MainMenuPopupButton>(b =>
        {
            b.componentsProvider = menu.Game.Provider;
            b.popupObject = panel;
            b.userID = Screens.LabelAt(canvas, "User");
            b.deviceID = Screens.LabelAt(canvas, "Device");
        });

        Assert.False(panel.ActiveSelf);
        // Only the heading is compared, since the identifier after it is not fixed by the test.
        Assert.StartsWith("User ID:\n", options.userID!.Text);
        Assert.StartsWith("Device ID:\n", options.deviceID!.Text);
        options.OnOptionsClick();
        Assert.True(panel.ActiveSelf);
        options.OnOptionsClick();
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void The_popup_setup_gives_the_manager_its_tweens_and_needs_the_manager_and_factory_beside_it()
    {
        using var host = new HeadlessHost();
        var layer = new SceneObject("Layer");
        var holder = new SceneObject("Popups");
        holder.SetActive(false);
        var manager = holder.AddComponent<PopupManager>();
        manager.popupsLayer = layer;
        // Manager and factory are in place before the holder is switched on, because the setup
        // looks for them on its own object.
        holder.AddComponent<PopupFactory>();
        var setup = holder.AddComponent<PopupManagerSetup>();
        setup.popupMoveInCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        setup.popupMoveOutCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        holder.SetActive(true);

        Assert.IsType<Quorvin.VorrtUI.CurveBasedTweenPopupProvider>(manager.popupTweenProvider);
        Assert.IsType<Quorvin.VorrtUI.LinearPopupShadowTweenProvider>(manager.popupShadowTweenProvider);

        // Announced before the activation that causes it. The first holder's manager does not help
        // here, as it sits on another object.
        host.Expect(LogType.Exception, "MissingComponentException: Quorvin.PopupManager");
        var lonely = new SceneObject("Lonely");
        lonely.SetActive(false);
        lonely.AddComponent<PopupManagerSetup>();
        lonely.SetActive(true);
        Assert.Single(host.Logs, entry => entry.Type == LogType.Exception);
    }

    [Fact]
    public void The_link_button_opens_web_addresses_only_and_the_version_label_shows_the_version()
    {
        using var game = new LevelFixture();
        // The refused address is expected in an error entry, and OpenedUrls must then hold the web
        // address alone.
        game.Host.Expect(LogType.Error, "file:///etc/passwd");
        var link = new SceneObject("Link").AddComponent<OpenURL>();
        link.OpenInWeb("https://example.org/games");
        link.OpenInWeb("file:///etc/passwd");
        Assert.Equal(["https://example.org/games"], game.Host.Services.OpenedUrls);

        var holder = new SceneObject("Version");
        holder.SetActive(false);
        var version = holder.AddComponent<VersionDisplay>();
        version.versionText = Screens.LabelAt(Screens.Canvas());
        holder.SetActive(true);
        game.Host.Step();
        Assert.Equal(Platform.Version, version.versionText.Text);
    }
}
