using SkiaSharp;

namespace Vorrt;

/// <summary>
/// One running world: scenes and their objects, the frame clock, routines and the engine systems.
/// A host steps it with the time that has passed; one engine runs at a time.
/// </summary>
public sealed class Engine : IDisposable
{
    private const int MaximumPhysicsSteps = 4;

    private static Engine? _current;
    private readonly List<IEngineSystem> _systems = new();
    private float _physicsTime;
    private bool _disposed;

    public Engine(EngineOptions options)
    {
        if (_current is not null) throw new InvalidOperationException("An engine is already running; dispose it first.");
        Options = options;
        WallClock = options.WallClock;
        Random = new Random(options.Seed);
        Directory.CreateDirectory(options.DataFolder);
        _current = this;
        Log.BindMainThread();
        StartupHooks.FindAhead();
        try
        {
            Scenes = new SceneSet();
            if (options.ContentRoot is not null) Scenes.AddSource(new ContentScenes());
            Settings = new SettingsStore(options.DataFolder, options.SettingsDisk);
            AddSystem(new InputSystem(this));
            AddSystem(new Physics2D());
            AddSystem(new AnimationSystem());
            AddSystem(new DrawSystem(this));
        }
        catch
        {
            // An engine that failed to start must not stand in the way of the next one.
            _current = null;
            StaticState.ResetAll();
            throw;
        }
    }

    /// <summary>The running engine, or null between runs.</summary>
    public static Engine? Current => _current;

    public static Engine Require() => _current ?? throw new InvalidOperationException("No engine is running.");

    public EngineOptions Options { get; }
    public SceneSet Scenes { get; }
    public SettingsStore Settings { get; }
    public FrameClock Time { get; } = new();
    public TimeProvider WallClock { get; }
    public Random Random { get; }

    public bool HasFocus { get; private set; } = true;
    public bool IsPaused { get; private set; }

    /// <summary>Set once the quit callbacks have begun.</summary>
    public bool IsQuitting { get; private set; }

    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal Destroyer Destroyer { get; } = new();

    public int RoutineCount => Routines.Count;

    /// <summary>Input events from the host, dispatched at the start of the next frame.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>Adds a system; a second one of a kind would draw, pick or step everything twice.</summary>
    public void AddSystem(IEngineSystem system)
    {
        foreach (var existing in _systems)
            if (existing.GetType() == system.GetType()) throw new InvalidOperationException($"The engine already has a {system.GetType().Name}.");
        _systems.Add(system);
    }

    /// <summary>The engine systems in the order they were added; input, physics and animation come first.</summary>
    public IReadOnlyList<IEngineSystem> Systems => _systems;

    /// <summary>The window the last frame was drawn for; the stage itself until one is drawn.</summary>
    public Stage LastStage { get; private set; } = new((int)Stage.Width, (int)Stage.Height);

    /// <summary>Draws the world with every drawing system, in the order they were added.</summary>
    public void Draw(SKCanvas canvas, Stage stage)
    {
        LastStage = stage;
        foreach (var system in _systems)
            if (system is IDrawSystem drawer) drawer.Draw(canvas, stage);
    }

    public T? GetSystem<T>() where T : class, IEngineSystem
    {
        foreach (var system in _systems)
            if (system is T match) return match;
        return null;
    }

    /// <summary>Runs one frame in which the given real seconds have passed.</summary>
    public void Step(float seconds)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        Time.Advance(seconds);
        Input.BeginFrame();
        Log.DeliverPending();
        NativeBridge.Deliver();
        Scenes.Step();
        Lifecycle.RunStarts();
        StepSystems(FrameStage.Input);
        Lifecycle.RunStarts();

        // A long frame runs a few physics steps at most and drops the rest, so that a stall never snowballs.
        _physicsTime += Time.DeltaTime;
        var steps = 0;
        while (_physicsTime >= Time.FixedDeltaTime && steps++ < MaximumPhysicsSteps)
        {
            _physicsTime -= Time.FixedDeltaTime;
            Lifecycle.PhysicsStep.ForEach(0, static (b, _) => Guard.Run(b, static x => x.RunPhysicsStep()));
            StepSystems(FrameStage.Physics);
        }
        if (steps >= MaximumPhysicsSteps) _physicsTime = 0f;

        Lifecycle.Frame.ForEach(0, static (b, _) => Guard.Run(b, static x => x.RunFrame()));
        Routines.StepFrame();
        StepSystems(FrameStage.Animation);
        Lifecycle.LateFrame.ForEach(0, static (b, _) => Guard.Run(b, static x => x.RunLateFrame()));
        StepSystems(FrameStage.Late);
        // Reading a scene leaves far more garbage than the scene keeps (parsed drawings, the files' text),
        // and the drawings are let go in the late stage. Collected now, behind the screen change's curtain,
        // its memory goes back to the system at once instead of staying with the program until much later.
        if (Scenes.TakeFreshLoad()) GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Routines.StepEndOfFrame();
        Destroyer.Process(Time.TimeSinceStart);
        Settings.EndOfFrame();
    }

    private void StepSystems(FrameStage stage)
    {
        for (var i = 0; i < _systems.Count; i++)
        {
            try
            {
                _systems[i].Step(stage);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused) return;
        HasFocus = focused;
        Lifecycle.Focus.ForEach(focused, static (b, f) => Guard.Run(b, f, static (x, v) => x.RunFocusChanged(v)));
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        Lifecycle.Pause.ForEach(paused, static (b, p) => Guard.Run(b, p, static (x, v) => x.RunPauseChanged(v)));
    }

    /// <summary>Runs the quit callbacks once; the host ends the program afterwards.</summary>
    public void Quit()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        Lifecycle.Quit.ForEach(0, static (b, _) => Guard.Run(b, static x => x.RunQuitting()));
    }

    /// <summary>Ends the run: quits, destroys every object, releases the systems and puts static state back.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        Quit();
        Scenes.UnloadAll();
        Routines.Clear();
        foreach (var system in _systems)
        {
            try
            {
                system.Dispose();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        _systems.Clear();
        Settings.Dispose();
        _disposed = true;
        _current = null;
        StaticState.ResetAll();
    }
}
