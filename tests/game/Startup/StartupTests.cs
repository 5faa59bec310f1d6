using HalvexSDK.Vorrt.Helpers;
using Jestreel.Offline;
using Quorvin;
using Quorvin.Debugging;
using Quorvin.SFX;
using Vorrt;
using Assert = Xunit.Assert;

namespace Jestreel.Tests.Startup;

public sealed class StateMachineTickerTests
{
    /// <summary>A machine in its one state, counting its updates; it can run a step inside the ticker's pass.</summary>
    private sealed class CountingMachine : StateMachine
    {
        /// <summary>
        /// The machine enters its state here, so it can be stepped as soon as it is registered. The
        /// count rises before the extra action runs, so an update that changes the ticker is still
        /// counted.
        /// </summary>
        public CountingMachine(Action? duringUpdate = null)
        {
            var state = new State(this, "only");
            state.onUpdate = () =>
            {
                Updates++;
                duringUpdate?.Invoke();
            };
            Enter();
        }

        public int Updates { get; private set; }
    }

    [Fact]
    public void A_machine_registered_during_a_pass_is_stepped_from_the_next_frame_and_only_once_a_frame()
    {
        using var host = new HeadlessHost();
        var ticker = StateMachineTicker.instance!;
        var late = new CountingMachine();
        // Each update of this machine registers the late one twice, so the test covers both a
        // change during a pass and repeated registration.
        var first = new CountingMachine(() =>
        {
            ticker.Register(late);
            ticker.Register(late);
        });
        ticker.Register(first);
        ticker.Register(first);

        host.Step();
        // In frame one the late machine joins during the pass and waits, giving 1 and 0. In frame
        // two both are stepped once, giving 2 and 1.
        Assert.Equal((1, 0), (first.Updates, late.Updates));
        host.Step();
        Assert.Equal((2, 1), (first.Updates, late.Updates));
        // By now Register has been called twice for the first machine and four times for the late
        // one, yet each is held once.
        Assert.Equal(2, ticker.machines.Count);
    }

    [Fact]
    public void A_machine_unregistered_during_a_pass_finishes_that_pass_and_is_not_stepped_again()
    {
        using var host = new HeadlessHost();
        var ticker = StateMachineTicker.instance!;
        CountingMachine? leaving = null;
        // The lambda captures the variable and not its value. It runs only on an update, by which
        // time the assignment is done, so the null-forgiving mark holds.
        leaving = new CountingMachine(() => ticker.Unregister(leaving!));
        ticker.Register(leaving);

        host.StepFrames(3);

        // Of three frames only the first updates the machine, since it takes itself out during
        // that update.
        Assert.Equal(1, leaving.Updates);
        Assert.Empty(ticker.machines);
    }

    [Fact]
    public void The_ticker_survives_a_scene_change()
    {
        using var host = new HeadlessHost();
        host.Engine.Scenes.Define("Other", _ => { });
        var ticker = StateMachineTicker.instance!;
        host.Engine.Scenes.Load("Other");
        host.Step();
        Assert.True(ticker.IsAlive());
    }
}

public sealed class BasicComponentsInitializerTests
{
    [Fact]
    public void Registers_each_basic_service_once_and_keeps_what_is_already_there()
    {
        using var game = new FlowFixture();
        var store = game.Registry.Get<IDataStore>();
        var bus = game.Registry.Get<IEventDispatcher>();
        var logger = game.Registry.Get<VorrtLogToFile>();

        // The fixture has already initialized this registry, so this is the second run. It must
        // leave the store, bus and logger found above in place.
        BasicComponentsInitializer.Initialize(game.Registry);

        Assert.Same(store, game.Registry.Get<IDataStore>());
        Assert.Same(bus, game.Registry.Get<IEventDispatcher>());
        Assert.Same(logger, game.Registry.Get<VorrtLogToFile>());
        Assert.IsType<ObscuredDataStore>(store);
        Assert.NotNull(game.Registry.Get<SessionData>());
        Assert.Same(EngineLogger.Default, game.Registry.Get<EngineLogger>());
        Assert.Same(StateMachineTicker.instance, game.Registry.Get<StateMachineTicker>());
        // Looked up by interface, so callers depend on the unlocker and not on the manager behind
        // it.
        Assert.Same(AchievementsManager.instance, game.Registry.Get<IAchievementUnlocker>());
        Assert.Same(SoundManager.instance, game.Registry.Get<SoundManager>());
        Assert.Same(ActionManager.instance, game.Registry.Get<ActionManager>());
    }

    [Fact]
    public void The_whole_run_managers_outlive_scene_changes()
    {
        using var game = new FlowFixture();
        // The managers were created before this load, so they survive only if they are kept across
        // scene changes.
        game.Host.Engine.Scenes.Load("MainMenuScene");
        game.Host.Step();

        Assert.True(ActionManager.exists);
        Assert.True(SoundManager.exists);
        Assert.True(AchievementsManager.exists);
    }

    [Fact]
    public void Progress_is_stored_scrambled_and_read_back_in_a_later_run_with_the_same_key_material()
    {
        using var game = new FlowFixture();
        game.Registry.Get<IDataStore>().SetInt(Global.HINTS_AVAILABLE, 7);

        // The plain key must be missing from the settings, which shows that the name is scrambled
        // as well as the value.
        Assert.False(Settings.HasKey(Global.HINTS_AVAILABLE));
        // A second store over the same settings plays the later run. It can find the 7 only
        // because it gets the same secret and entropy as the first.
        var again = new ObscuredDataStore(new PlayerPrefsDataStore(), BasicComponentsInitializer.secret, BasicComponentsInitializer.entropy);
        Assert.Equal(7, again.GetInt(Global.HINTS_AVAILABLE, 0));
        // Both are pinned because stored progress is read back with them; changing either affects
        // what existing players have saved.
        Assert.Equal(256, BasicComponentsInitializer.entropy.Length);
        Assert.Equal("brisLanternKelp", BasicComponentsInitializer.secret);
    }

    /// <summary>
    /// Each case breaks one part of the rule: 5 characters, 15 with a hyphen among them, 16
    /// letters, and 15 letters of which one is not ASCII.
    /// </summary>
    [Theory]
    [InlineData("short")]
    [InlineData("fifteen-letters")]
    [InlineData("sixteenLettersOk")]
    [InlineData("fünfzehnBuchsta")]
    public void The_secret_setting_takes_only_fifteen_ascii_letters(string secret)
    {
        Assert.Throws<ArgumentException>(() => BasicComponentsInitializer.secret = secret);
        // A rejected value must leave the setting as it was, so the check comes before anything is
        // stored.
        Assert.Equal(BasicComponentsInitializer.DefaultSecret, BasicComponentsInitializer.secret);
    }
}

public sealed class SceneStateMachineStarterTests
{
    /// <summary>
    /// The provider and the state name must be set before activation, since the starter reads them
    /// as it wakes.
    /// </summary>
    private static SceneStateMachineStarter Starter(FlowFixture game, string stateName)
    {
        var holder = new SceneObject("Starter");
        holder.SetActive(false);
        var starter = holder.AddComponent<SceneStateMachineStarter>();
        starter.componentProvider = game.Provider;
        starter.stateName = stateName;
        holder.SetActive(true);
        return starter;
    }

    [Fact]
    public void A_scene_started_on_its_own_builds_the_services_and_the_flow_and_enters_at_its_state()
    {
        // Nothing is registered yet, so the starter has to create the registry, the services and
        // the flow itself.
        using var game = new FlowFixture(initialize: false);
        var starter = Starter(game, MainMenuState.NAME);
        game.Host.Step();

        var flow = Assert.IsType<MultiSceneApplicationFlow>(starter._applicationFlow);
        Assert.Equal(MainMenuState.NAME, flow.CurrentStateName);
        Assert.Same(flow, game.Registry.Get<MultiSceneApplicationFlow>());
        Assert.Contains(flow, game.Registry.Get<StateMachineTicker>().machines);
        Assert.Equal(Bootstrap.ApplicationType.MULTI_SCENE, game.Registry.Get<SessionData>().applicationType);
        // Entering directly at the main menu skips the loading state, so its scene is never built.
        Assert.DoesNotContain("LoadingScene", game.Built);
    }

    [Fact]
    public void A_later_scene_reuses_the_running_flow_without_entering_it_again()
    {
        using var game = new FlowFixture();
        // Builds, registers and enters a flow by hand, as an earlier scene would have left it for
        // the next one.
        var flow = new MultiSceneApplicationFlow(game.Registry);
        game.Registry.Register(flow, [typeof(MultiSceneApplicationFlow)]);
        game.Registry.Get<StateMachineTicker>().Register(flow);
        flow.Enter(MainMenuState.NAME);

        // Asks for another state than the running one. The flow must stay at the main menu, which
        // shows that the starter's state name counts only when it creates the flow.
        var starter = Starter(game, "levelSelector");
        game.Host.Step();

        Assert.Same(flow, starter._applicationFlow);
        Assert.Single(game.Registry.Get<StateMachineTicker>().machines);
        Assert.Equal(MainMenuState.NAME, flow.CurrentStateName);
    }

    [Fact]
    public void Without_a_provider_the_starter_fails_as_it_is_created()
    {
        using var game = new FlowFixture(initialize: false);
        game.Host.Expect(LogType.Exception, "componentProvider");
        // The object is active, so the component wakes inside AddComponent, before a provider
        // could be set.
        new SceneObject("Starter").AddComponent<SceneStateMachineStarter>();
    }
}

public sealed class BootstrapTests : IDisposable
{
    /// <summary>
    /// Initialized before the constructor body, which needs its engine and data folder. The test
    /// framework makes a new instance for each test, so no run shares it.
    /// </summary>
    private readonly FlowFixture _game = new(initialize: false);

    public BootstrapTests()
    {
        // The native layer and the stored consent come first, so both are in place when the SDK
        // object wakes. Its flags are likewise set while it is inactive.
        OfflineNativeSdk.Install(_game.Host.Engine, _game.Host.DataFolder);
        SdkSettings.Store.SetInt(ConsentKeys.PrivacyPolicyStatus, 1);
        var sdk = new SceneObject("SDK");
        sdk.SetActive(false);
        var halvex = sdk.AddComponent<HalvexSDK.Vorrt.Halvex>();
        (halvex.initializeOnAwake, halvex.usePrivacyPolicyVorrtPrefab) = (false, true);
        sdk.SetActive(true);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Activation wakes the bootstrap, so its flow and registry exist by the time this returns,
    /// before any frame is stepped.
    /// </summary>
    private Bootstrap Start()
    {
        var holder = new SceneObject("Bootstrap");
        holder.SetActive(false);
        var bootstrap = holder.AddComponent<Bootstrap>();
        bootstrap.componentsProvider = _game.Provider;
        holder.SetActive(true);
        return bootstrap;
    }

    [Fact]
    public void A_stored_consent_starts_the_flow_which_loads_the_main_menu()
    {
        var bootstrap = Start();

        var flow = Assert.IsType<MultiSceneApplicationFlow>(bootstrap._applicationFlow);
        Assert.Same(bootstrap._gameComponents, _game.Provider.components);
        Assert.Same(flow, _game.Registry.Get<MultiSceneApplicationFlow>());
        Assert.Same(_game.Services, GameServices.Active);
        Assert.False(Touches.MultiTouch);

        // The flow passes through the loading scene over several frames. Once it reaches the main
        // menu, the loading scene must be gone and the bootstrap still alive.
        _game.StepUntil(flow, MainMenuState.NAME);
        Assert.True(bootstrap.IsAlive());
        Assert.True(_game.IsLoaded("MainMenuScene"));
        Assert.False(_game.IsLoaded("LoadingScene"));
    }

    [Fact]
    public void A_refused_consent_only_logs_and_never_enters_the_flow()
    {
        var bootstrap = Start();
        _game.Host.Expect(LogType.Error, "Privacy not accepted");

        // Gives the refusal directly and before any frame is stepped, so the flow has been built
        // but has not entered a state.
        bootstrap.StartApplicationFlow(false);
        _game.Host.StepFrames(3);

        // An empty name after three frames means that no state was ever entered.
        Assert.Equal(string.Empty, bootstrap._applicationFlow!.CurrentStateName);
    }

    [Fact]
    public void A_pause_writes_the_store_at_once_and_a_resume_writes_nothing()
    {
        Start();
        var file = Path.Combine(_game.Host.DataFolder, SettingsStore.FileName);
        _game.Registry.Get<IDataStore>().SetInt("paused", 1);
        // The file may not exist yet. The minimum date then stands for "never written", and any
        // write differs from it.
        var before = File.Exists(file) ? File.GetLastWriteTimeUtc(file) : DateTime.MinValue;

        // No frame is stepped between the pause and the check, so the write has to happen inside
        // the pause call itself.
        _game.Host.Engine.SetPaused(true);
        Assert.True(File.Exists(file));
        var atPause = File.GetLastWriteTimeUtc(file);
        Assert.NotEqual(before, atPause);

        // Leaves a change unsaved, so a resume that did write would have something to store and
        // would move the file's time.
        _game.Registry.Get<IDataStore>().SetInt("resumed", 1);
        _game.Host.Engine.SetPaused(false);
        Assert.Equal(atPause, File.GetLastWriteTimeUtc(file));
    }

    [Fact]
    public void At_quit_the_log_file_holds_the_last_error_before_the_process_may_end()
    {
        Start();
        _game.Host.Expect(LogType.Error, "the last words");
        Log.Error("the last words");

        // The file is read straight after this call with no step between, so the log must be
        // flushed during quitting and not on a later frame.
        _game.Host.Engine.Quit();

        var path = _game.Registry.Get<VorrtLogToFile>().GetCurrentLogPath();
        Assert.Contains("the last words", File.ReadAllText(path));
    }

    [Fact]
    public void The_single_scene_flow_takes_the_editor_views_and_popups()
    {
        var views = new SceneObject("Views").AddComponent<SimpleViewManager>();
        var holder = new SceneObject("Bootstrap");
        holder.SetActive(false);
        // Built by hand and not through Start, because the application type and the view manager
        // must also be set before activation.
        var bootstrap = holder.AddComponent<Bootstrap>();
        bootstrap.componentsProvider = _game.Provider;
        bootstrap.applicationType = Bootstrap.ApplicationType.SINGLE_SCENE;
        bootstrap.viewManager = views;
        holder.SetActive(true);

        Assert.IsType<SingleSceneApplicationFlow>(bootstrap._applicationFlow);
        // The registry must hold the very view manager set on the bootstrap, not one created in
        // its place.
        Assert.Same(views, _game.Registry.Get<IViewManager>());
        Assert.Equal(Bootstrap.ApplicationType.SINGLE_SCENE, _game.Registry.Get<SessionData>().applicationType);
    }
}
