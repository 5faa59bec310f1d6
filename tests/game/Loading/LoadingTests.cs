/*
 * Tests the way from a loading state to a visible screen. LoadNextSceneState goes through a
 * loading scene to its target scene and waits for a scene initializer if there is one,
 * LoadingProgressScreen turns progress into text, and InitializeViewState asks the registered
 * IViewManager for a view. States are built on a StateMachine and joined by transitions set as
 * onComplete. The loading state also needs its machine registered with the StateMachineTicker, as
 * its work continues over later steps, while a view state can finish within Enter.
 */
using Jestreel.Tests.Startup;
using Quorvin;
using Vorrt;
using Assert = Xunit.Assert;

namespace Jestreel.Tests.Loading;

public sealed class LoadNextSceneStateTests : IDisposable
{
    private readonly FlowFixture _game = new();
    private readonly StateMachine _machine = new();
    private readonly LoadNextSceneState _loading;
    private readonly State _screen;
    private readonly Transition _back;

    public LoadNextSceneStateTests()
    {
        // Building a state with the machine is enough to add it, so the result is dropped. Since a
        // plain Enter() starts in the state built first, the tests of this class have to enter
        // "initmainmenu" by name.
        _ = new State(_machine, "before");
        _loading = new LoadNextSceneState(_machine, "initmainmenu", "LoadingScene", "MainMenuScene", true, 1f, 0f, _game.Registry);
        _screen = new State(_machine, "mainMenu");
        _loading.onComplete = new Transition(_loading, _screen);
        _back = new Transition(_screen, _loading);
        _game.Registry.Get<StateMachineTicker>().Register(_machine);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Cuts the fixed prefix and the closing percent sign, so "LOADING...85%" gives 85. Text of
    /// another shape makes the parse fail, and with it the test.
    /// </summary>
    private static float ShownPercent(string? text) => float.Parse(text!["LOADING...".Length..^1], System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void Loads_behind_the_loading_scene_and_leaves_only_the_screen_with_its_listener()
    {
        var shown = new List<float>();
        var start = Time.TimeSinceStart;
        _machine.Enter("initmainmenu");
        Assert.True(_game.IsLoaded("LoadingScene"));

        _game.StepUntil(_machine, "mainMenu", () =>
        {
            // There is no progress text while no progress screen is up, so those steps add no
            // sample.
            if (_game.ProgressText is { } text) shown.Add(ShownPercent(text));
        });

        // The two delays add up, which makes their sum the shortest time the whole cycle may take.
        Assert.True(Time.TimeSinceStart - start >= LoadNextSceneState.LoadingSceneDelay + AsyncSceneLoadingComponent.StartDelay);
        Assert.False(_game.IsLoaded("LoadingScene"));
        Assert.True(_game.IsLoaded("MainMenuScene"));
        Assert.Null(SceneObject.Find(LoadNextSceneState.LoadingObjectName));
        var listener = SceneObject.Find("MainMenuScene listener")!.GetComponent<AudioListener>()!;
        Assert.True(listener.Enabled);
        Assert.True(_loading.audioListenersFixed);
        // The load alone never shows more than 85%, its completion 95%; the screen goes in the update that follows.
        Assert.All(shown.SkipLast(1), p => Assert.True(p <= 85));
        // Indexing from the end also fails when no percentage was collected, a case the check
        // above would pass on an empty list.
        Assert.Equal(95f, shown[^1]);
    }

    [Fact]
    public void Entering_again_runs_the_whole_cycle_again()
    {
        _machine.Enter("initmainmenu");
        _game.StepUntil(_machine, "mainMenu");
        _back.Perform();

        Assert.Equal("initmainmenu", _machine.CurrentStateName);
        _game.StepUntil(_machine, "mainMenu");
        // Built counts both runs, while the list of loaded scenes must hold the target once: the
        // second cycle replaces the first copy and does not stack another on it.
        Assert.Equal(2, _game.Built.Count(n => n == "MainMenuScene"));
        Assert.Single(_game.Host.Engine.Scenes.Loaded, s => s.Name == "MainMenuScene");
    }

    [Fact]
    public void A_scene_initializer_is_waited_for_and_its_progress_shown()
    {
        _game.Host.Engine.Scenes.Define("Prepared", scene =>
        {
            var holder = scene.CreateObject("Initializer");
            holder.AddComponent<ManualInitializer>();
        });
        var machine = new StateMachine();
        var loading = new LoadNextSceneState(machine, "load", "LoadingScene", "Prepared", true, 1f, 1f, _game.Registry);
        var after = new State(machine, "after");
        loading.onComplete = new Transition(loading, after);
        _game.Registry.Get<StateMachineTicker>().Register(machine);
        // Equal weights of 1 and 1 share 95% of the bar, so each factor is 0.95 / 2 = 0.475. The
        // last 5% belongs to neither.
        Assert.Equal((0.475f, 0.475f), (loading.sceneLoadingProgressFactor, loading.initProgressFactor));

        machine.Enter();
        // The pattern also matches while the initializer does not exist yet, so the loop covers
        // both the scene load and the start. The limit of 120 steps keeps a load that never gets
        // there from hanging the test.
        for (var i = 0; i < 120 && SceneObject.FindFirst<ManualInitializer>() is not { Started: true }; i++) _game.Host.Step();
        var initializer = SceneObject.FindFirst<ManualInitializer>()!;
        // Ten idle frames show that the state really waits for the initializer and does not move
        // on by itself.
        _game.Host.StepFrames(10);
        Assert.Equal("load", machine.CurrentStateName);

        // The finished load gives 0.475 and half the preparation 0.5 * 0.475 = 0.2375. Together
        // that is 0.7125, shown as 71%.
        initializer.onProgress!(0.5f);
        Assert.Equal("LOADING...71%", _game.ProgressText);
        initializer.Finish();
        _game.StepUntil(machine, "after");
    }

    [Fact]
    public void Without_a_progress_screen_the_load_fails_loudly()
    {
        var machine = new StateMachine();
        var single = new LoadNextSceneState(machine, "plain", "", "MainMenuScene", false, 1f, 0f, _game.Registry);
        // The exception is both logged and thrown, so the log entry has to be announced before
        // Enter. The machine stays in the state whose entry failed.
        _game.Host.Expect(LogType.Exception, "LoadingProgressScreen");
        Assert.Throws<NullReferenceException>(() => machine.Enter());
        Assert.Equal("plain", machine.CurrentStateName);
        Assert.Same(single, machine.CurrentState);
    }
}

/// <summary>A scene's own preparation that finishes only when the test says so.</summary>
public sealed class ManualInitializer : SceneInitializer
{
    public bool Started { get; private set; }

    /// <summary>
    /// Records the call and does nothing more. The loading state is held until the test calls the
    /// inherited Finish.
    /// </summary>
    public override void StartInitialization() => Started = true;
}

public sealed class LoadingProgressScreenTests
{
    /// <summary>
    /// The fraction is cut off, not rounded: 0.855 is 85.5% and shows 85. Progress above 1 is not
    /// capped, so 1.2 shows 120.
    /// </summary>
    [Theory]
    [InlineData(0f, "LOADING...0%")]
    [InlineData(0.5f, "LOADING...50%")]
    [InlineData(0.855f, "LOADING...85%")]
    [InlineData(1.2f, "LOADING...120%")]
    public void Shows_the_whole_percent_below_the_progress(float progress, string text)
    {
        using var game = new FlowFixture();
        var holder = new SceneObject("Screen");
        // The holder stays inactive until the provider and the label are set, so the screen has
        // both when it is switched on and registers itself.
        holder.SetActive(false);
        var screen = holder.AddComponent<LoadingProgressScreen>();
        screen.componentProvider = game.Provider;
        screen.loadingText = new SceneObject("Text").AddComponent<Label>();
        holder.SetActive(true);

        screen.SetProgress(progress);

        Assert.Equal(text, screen.loadingText.Text);
        Assert.Same(screen, game.Registry.Get<LoadingProgressScreen>());
        // Immediate destruction lets the next line see the registration gone without stepping a
        // frame.
        EngineObject.DestroyImmediate(holder);
        Assert.Null(game.Registry.TryGet<LoadingProgressScreen>());
    }
}

/// <summary>
/// Builds a view manager with three views and a loader, and registers it as IViewManager, the type
/// under which a view state finds it. The tests load views directly or through InitializeViewState.
/// </summary>
public sealed class ViewTests : IDisposable
{
    private readonly FlowFixture _game = new();
    private readonly SimpleViewManager _views;

    public ViewTests()
    {
        var holder = new SceneObject("Views");
        holder.SetActive(false);
        _views = holder.AddComponent<SimpleViewManager>();
        _views.loader = new SceneObject("Loader");
        foreach (var name in new[] { "MainMenu", "LevelSelector", "Gameplay" }) _views.views.Add(new SceneObject(name));
        holder.SetActive(true);
        _game.Registry.Register(_views, [typeof(IViewManager)]);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Worked out anew on each read, in the order of the views list, so it reflects the views
    /// active at that moment.
    /// </summary>
    private string[] Shown => _views.views.Where(v => v.ActiveSelf).Select(v => v.Name).ToArray();

    [Fact]
    public void One_view_at_a_time_and_the_current_one_can_be_loaded_again()
    {
        // The new scene objects have been hidden by the manager's activation, so the test starts
        // with no view and no loader showing.
        Assert.Empty(Shown);
        Assert.False(_views.loader!.ActiveSelf);

        Assert.True(_views.LoadView("LevelSelector").IsSucceed);
        Assert.True(_views.LoadView("Gameplay").IsSucceed);
        Assert.True(_views.LoadView("Gameplay").IsSucceed);

        Assert.Equal(["Gameplay"], Shown);
    }

    [Fact]
    public void An_unknown_view_fails_the_request_and_the_state_entry()
    {
        var request = _views.LoadView("Credits");
        Assert.Equal("Invalid view name: 'Credits'.", request.FailDescription);

        var machine = new StateMachine();
        _ = new InitializeViewState(machine, "initcredits", "Credits", _game.Registry);
        // The failed request comes out of Enter as an exception that carries the request's own
        // description.
        var error = Assert.Throws<InvalidOperationException>(() => machine.Enter());
        Assert.Equal("Invalid view name: 'Credits'.", error.Message);
    }

    [Fact]
    public void The_view_state_moves_on_within_its_own_entry()
    {
        var machine = new StateMachine();
        var init = new InitializeViewState(machine, "initmainmenu", "MainMenu", _game.Registry);
        var menu = new State(machine, "mainMenu");
        init.onComplete = new Transition(init, menu);

        // No step follows, so the checks below hold only if the request succeeds and the
        // transition runs inside this call.
        machine.Enter();

        Assert.Equal("mainMenu", machine.CurrentStateName);
        Assert.Equal(["MainMenu"], Shown);
    }

    [Fact]
    public void A_request_given_up_on_leaving_neither_moves_on_nor_throws()
    {
        var pending = new AsyncRequest();
        _game.Registry.Unregister(_views);
        _game.Registry.Register(new PendingViews(pending), [typeof(IViewManager)]);
        var machine = new StateMachine();
        var init = new InitializeViewState(machine, "initmainmenu", "MainMenu", _game.Registry);
        var menu = new State(machine, "mainMenu");
        var elsewhere = new State(machine, "elsewhere");
        init.onComplete = new Transition(init, menu);
        var away = new Transition(init, elsewhere);

        machine.Enter();
        away.Perform();
        // The answer arrives after the state was left. It must not fire onComplete, which would
        // pull the machine from "elsewhere" to "mainMenu".
        pending.NotifySucceed();

        Assert.True(pending.IsDisposed);
        Assert.Equal("elsewhere", machine.CurrentStateName);
    }

    [Theory]
    [InlineData(true, "", "viewName")]
    [InlineData(false, "MainMenu", "gameComponents")]
    public void The_view_state_needs_a_registry_and_a_view_name(bool withRegistry, string viewName, string parameter)
    {
        // Both rows expect the same exception type, so the parameter name is what tells the two
        // checks apart.
        var error = Assert.Throws<ArgumentNullException>(() => new InitializeViewState(new StateMachine(), "s", viewName, withRegistry ? _game.Registry : null!));
        Assert.Equal(parameter, error.ParamName);
    }

    /// <summary>
    /// Hands out the one request it was given, whatever the name, which leaves the moment of
    /// completion to the test.
    /// </summary>
    private sealed class PendingViews(AsyncRequest request) : IViewManager
    {
        public AsyncRequest LoadView(string name) => request;
    }
}
