/*
 * Runs the game headless on the shipped content and follows the start-up flow by clicking scene
 * objects found by path. xUnit makes a new instance of the class for each test, so each test gets
 * its own GameComposition and disposes it afterwards. Most tests call OpenMainMenu, which stores
 * consent and then loads StartupScene; the consent test loads that scene without it and so meets
 * the privacy screen. StepUntil moves frames on until a condition holds, and Shown finds an object
 * and asserts that it is visible before a click. Outcomes are read from the flow's state name, the
 * stores and the SDK instance.
 */
using HalvexSDK.Vorrt.Base.SDK.Callbacks;
using HalvexSDK.Vorrt.Helpers;
using Jestreel.Composition;
using Quorvin;
using Quorvin.Debugging;
using Vorrt;
using Assert = Xunit.Assert;

namespace Jestreel.Tests.Opening;

/// <summary>
/// The game as it first opens, from the shipped content: the start-up scene with the local stand-ins,
/// the privacy screen, the loading screen and the main menu, all answered by pointer clicks.
/// </summary>
public sealed class StartupScreensTests : IDisposable
{
    /// <summary>
    /// Both constants are the leading parts of scene paths. Popups ends in a slash, so a popup's
    /// name is added directly, while Consent has none and each use brings its own.
    /// </summary>
    private const string Consent = "Privacy Policy(Clone)";
    private const string Popups = "Popup Canvas/Layer/container/";

    /// <summary>
    /// The content root is resolved while the test class is being constructed, so a missing content
    /// folder fails a test before its body runs.
    /// </summary>
    private readonly GameComposition _game = GameComposition.Headless(contentRoot: ContentRoot());

    private HeadlessHost Host => _game.Host;

    public void Dispose() => _game.Dispose();

    /// <summary>The repository's content folder, found above the test's output.</summary>
    private static string ContentRoot()
    {
        // Climbs one parent at a time from the test output and takes the nearest "content" folder
        // that also holds "scenes", so another folder that happens to be called content is passed
        // over. Parent is null at the drive's root, which ends the search and leads to the
        // exception.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "scenes"))) return candidate;
        }
        throw new DirectoryNotFoundException("No content/scenes above " + AppContext.BaseDirectory);
    }

    /// <summary>
    /// These are looked up at each use, not kept in fields, so they can be used as soon as the
    /// composition exists. The exclamation marks only quiet the compiler: a provider that did not
    /// load would surface as a null reference in Registry.
    /// </summary>
    private static ComponentsProvider Provider => Resources.Load<ComponentsProvider>("data/components.yaml")!;
    private static GameComponents Registry => Provider.components!;
    private static StateMachine Flow => Registry.Get<MultiSceneApplicationFlow>();

    private void StepUntil(Func<bool> done, string what)
    {
        // The condition is tested before each step, so one that already holds costs no frame, and
        // 600 frames is the limit that stops a stuck flow from hanging the run. It is evaluated
        // once more for the assertion, so it must be repeatable and free of side effects.
        for (var frame = 0; frame < 600 && !done(); frame++) Host.Step();
        Assert.True(done(), what);
    }

    private static SceneObject Shown(string path)
    {
        var target = SceneObject.Find(path);
        // ActiveInHierarchy also covers the parents: an object that is active itself under a
        // hidden parent counts as not shown.
        Assert.True(target.IsAlive() && target.ActiveInHierarchy, path + " is not shown.");
        return target;
    }

    /// <summary>
    /// False covers three cases: no object at the path, an object already destroyed, and one that
    /// is inactive or under an inactive parent.
    /// </summary>
    private static bool IsShown(string path) => SceneObject.Find(path) is { } target && target.IsAlive() && target.ActiveInHierarchy;

    /// <summary>Starts the game with the privacy policy accepted in an earlier run, and waits for the menu to settle.</summary>
    private void OpenMainMenu()
    {
        // Consent has to be stored before the scene loads, because without it the flow waits at
        // the privacy screen and has no state yet.
        SdkSettings.Store.SetInt(ConsentKeys.PrivacyPolicyStatus, 1);
        Host.Engine.Scenes.Load("StartupScene");
        StepUntil(() => Flow.CurrentStateName == MainMenuState.NAME, "The main menu was never reached.");
        Host.StepSeconds(1f);
    }

    [Fact]
    public void The_opening_scenes_and_the_templates_read_without_a_fault()
    {
        // These are path prefixes. "templates/" takes in everything below that folder, while
        // faults that RunAll finds in other content are filtered out and do not fail this test.
        string[] ours = ["scenes/StartupScene.yaml", "scenes/LoadingScene.yaml", "scenes/MainMenuScene.yaml", "templates/", "data/components.yaml"];
        var faults = ContentChecks.RunAll().Where(f => ours.Any(f.File.StartsWith)).Select(f => f.ToString());
        Assert.Empty(faults);
    }

    [Fact]
    public void Accepting_the_privacy_screen_by_clicks_opens_the_main_menu()
    {
        Host.Engine.Scenes.Load("StartupScene");
        StepUntil(() => PrivacyPolicyHelper.Instance.IsAlive(), "The privacy screen never came up.");
        // An empty state name shows that the flow has not entered a state while the privacy screen
        // waits for an answer.
        Assert.Equal(string.Empty, Flow.CurrentStateName);
        Assert.False(IsShown(Consent + "/Settings"));

        // Through the settings page, adverts on and content off, and back: acceptance then saves that choice.
        Host.Click(Shown(Consent + "/Main/Settings"));
        Host.Click(Shown(Consent + "/Settings/Ads"));
        Host.Click(Shown(Consent + "/Settings/Save"));
        Assert.Equal("Accept", Shown(Consent + "/Main/Accept/Label").GetComponent<Label>()!.Text);
        Host.Click(Shown(Consent + "/Main/Accept"));

        StepUntil(() => Flow.CurrentStateName == MainMenuState.NAME, "The main menu was never reached.");
        Assert.False(PrivacyPolicyHelper.PrivacyPolicyObject.IsAlive());
        Assert.Equal(1, SdkSettings.Store.GetInt(ConsentKeys.PrivacyPolicyStatus, 0));
        // One click on Ads before saving gives 2 here; the options test saves without that click
        // and gets 0.
        Assert.Equal(2, HalvexSDK.Vorrt.Halvex.Instance.GetPrivValue());
        Assert.NotNull(Host.Engine.Scenes.GetLoaded("MainMenuScene"));
        Assert.Null(Host.Engine.Scenes.GetLoaded("LoadingScene"));
        Assert.Empty(Host.UnexpectedErrors);
    }

    [Theory]
    [InlineData("Canvas/Credits", "Credits(Clone)")]
    [InlineData("Canvas/More Games", "More Games(Clone)")]
    public void A_menu_ticket_clicks_and_opens_its_popup_and_the_popups_close_button_takes_it_away(string ticket, string popup)
    {
        OpenMainMenu();

        Host.Click(Shown(ticket));
        Assert.Equal(1, Jestreel.Tests.Screens.Playing(SampleSounds.BUTTON_CLICK));
        Host.StepSeconds(1f);
        Host.Click(Shown(Popups + popup + "/Card/Close"));
        Host.StepSeconds(1f);

        // Asks for no object at all instead of a false IsShown, so a closed popup that could still
        // be found in the scene would fail.
        Assert.Null(SceneObject.Find(Popups + popup));
        Assert.False(Registry.Get<PopupManager>().AnyPopupIsShowed);
    }

    [Fact]
    public void The_options_show_the_players_ids_and_open_the_privacy_settings()
    {
        OpenMainMenu();
        Assert.False(IsShown("Canvas/Options"));

        Host.Click(Shown("Canvas/Options Button"));
        var userId = Shown("Canvas/Options/Card/User ID").GetComponent<Label>()!.Text;
        Assert.Equal("User ID:\n" + HalvexSDK.Vorrt.Halvex.Instance.GetHalvexUserId(), userId);
        // The comparison above would also hold if both ids were empty, so the length check makes
        // sure that something follows the heading.
        Assert.True(userId.Length > "User ID:\n".Length);

        Host.Click(Shown("Canvas/Options/Card/Privacy"));
        // The returned object is not needed; the call is here for its assertion that the settings
        // page is visible.
        Shown(Consent + "/Settings");
        // The first saved choice differs from the native side's "never asked", so the note follows.
        Host.Click(Shown(Consent + "/Settings/Save"));
        Assert.Equal("Your privacy settings were saved.", Shown(Consent + "/Info/Description").GetComponent<Label>()!.Text);
        Host.Click(Shown(Consent + "/Info/Ok"));
        Host.Step();
        Assert.False(PrivacyPolicyHelper.PrivacyPolicyObject.IsAlive());
        Assert.Equal(0, HalvexSDK.Vorrt.Halvex.Instance.GetPrivValue());

        Host.Click(Shown("Canvas/Options/Card/Close"));
        Assert.False(IsShown("Canvas/Options"));
        Assert.Empty(Host.UnexpectedErrors);
    }

    [Fact]
    public void Quit_leaves_the_menu_for_the_exit_and_asks_the_host_to_end()
    {
        OpenMainMenu();

        Host.Click(Shown("Canvas/Quit"));
        Host.Step();

        Assert.Equal(ApplicationExitState.NAME, Flow.CurrentStateName);
        Assert.True(Host.Services.QuitRequested);
    }

    /// <summary>
    /// Both buttons lead to the same state. What tells them apart is that Continue also raises
    /// FROM_NEXT_LEVEL and leaves a NEXT_LEVEL_NUMBER in the store.
    /// </summary>
    [Theory]
    [InlineData("Canvas/Levels", false)]
    [InlineData("Canvas/Continue", true)]
    public void Levels_and_continue_head_for_the_level_page(string button, bool opensALevel)
    {
        OpenMainMenu();
        // The flag is static and outlives a single composition, so it is cleared in case an
        // earlier test left it raised.
        Global.FROM_NEXT_LEVEL = false;

        Host.Click(Shown(button));
        // Waits for any state but the menu, so that a wrong destination is reported by its name in
        // the next assertion and not as a timeout.
        StepUntil(() => Flow.CurrentStateName != MainMenuState.NAME, "The menu never moved on.");

        Assert.Equal("initlevelselector", Flow.CurrentStateName);
        Assert.Equal(opensALevel, Global.FROM_NEXT_LEVEL);
        Assert.Equal(opensALevel, Registry.Get<IDataStore>().HasKey(Global.NEXT_LEVEL_NUMBER));
    }

    [Fact]
    public void The_age_gate_turns_away_a_range_below_the_required_age_and_lets_an_older_one_through()
    {
        OpenMainMenu();
        var answers = new List<(bool Passed, string? Age)>();
        HalvexSDK.Vorrt.Halvex.Instance.AgeGateCallbacks.OnAgeGateStatus += (passed, age, _) => answers.Add((passed, age));

        HalvexSDK.Vorrt.Halvex.Instance.CheckAgeGateVorrt(true, 16);
        // The middle range is 13-15, whose upper end lies below the required 16, so it is refused
        // and reported as (false, "13-15").
        Host.Click(Shown("Age Gate(Clone)/Card/Middle"));
        Assert.Contains("16 years", Shown("Age Gate(Clone)/Card/Rejected").GetComponent<Label>()!.Text);
        Assert.False(IsShown("Age Gate(Clone)/Card/Question"));
        Assert.Equal([(false, "13-15")], answers);

        // The refusal leaves the gate open, so a second answer can be given on the same screen.
        Host.Click(Shown("Age Gate(Clone)/Card/Oldest"));
        Host.Step();
        Assert.Null(SceneObject.Find("Age Gate(Clone)"));
        Assert.Equal("16+", SdkSettings.Store.GetString(ConsentKeys.AgeGateAge, ""));
        Assert.Equal((true, "16+"), answers[^1]);
    }

    [Fact]
    public void Confirming_the_reset_wipes_the_progress_and_the_consent()
    {
        OpenMainMenu();
        var store = Registry.Get<IDataStore>();
        // Gives the wipe something to remove; otherwise the missing key checked below would prove
        // nothing.
        store.SetInt(Global.NEXT_LEVEL_NUMBER, 7);
        // The level page opens it; here the menu's factory is lent its template.
        var factory = Registry.Get<PopupFactory>();
        factory.Register(nameof(PopupNames.ResetProgressPopup), Resources.Load<SceneObject>("templates/reset-popup.yaml")!);
        var popup = (ResetProgressPopup)factory.Create(nameof(PopupNames.ResetProgressPopup));
        popup.Init(Registry.Get<IEventDispatcher>(), store);
        popup.Show(Registry.Get<PopupManager>(), null);
        Host.StepSeconds(1f);

        Host.Click(Shown(Popups + "Reset Popup(Clone)/Panel/Wipe"));

        Assert.False(store.HasKey(Global.NEXT_LEVEL_NUMBER));
        // The fallback is 0, so 1000 can only come from a stored value: the wipe leaves a starting
        // amount, not an empty entry.
        Assert.Equal(1000, store.GetInt(Global.ZINTARS_AMOUNT, 0));
        // OpenMainMenu stored 1 under this key, so reading 0 means that the consent was reset or
        // removed.
        Assert.Equal(0, SdkSettings.Store.GetInt(ConsentKeys.PrivacyPolicyStatus, 0));
    }
}
