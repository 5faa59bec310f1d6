using System.Reflection;
using Jestreel.Offline;
using Quorvin;
using Quorvin.Debugging;
using Vorrt;

namespace Jestreel.Composition;

/// <summary>
/// The game put together, the one way it is: the engine with its systems, the local stand-ins for the
/// native SDK and the platform's game services over the data folder, and the log. The window, the
/// whole-game tests, the tools and the benchmarks all start the game through it; the window adds only
/// its surface and the audio device.
/// </summary>
public sealed class GameComposition : IDisposable
{
    /// <summary>The scene the game opens with: the services, start-up and the privacy screen.</summary>
    public const string FirstScene = ApplicationFlows.FirstSceneName;

    private readonly HeadlessHost? _headless;
    private readonly OfflineGameServices _services;
    private readonly Action<LogEntry>? _previousOutput;
    private bool _disposed;

    private GameComposition(Engine engine, HeadlessHost? headless, Action<LogEntry>? previousOutput = null)
    {
        Engine = engine;
        _previousOutput = previousOutput;
        _headless = headless;
        try
        {
            // The first scene's files are read on a worker meanwhile: the window opens while they are.
            ContentScenes.ReadAhead(FirstScene);
            Audio = AudioSystem.Of(engine);
            // The stand-in's rewarded videos play the mock advert on screen.
            VideoScreenPlayer.Install(OfflineNativeSdk.Install(engine, engine.Options.DataFolder));
            _services = OfflineGameServices.Install(engine.Options.DataFolder);
        }
        catch
        {
            EndEngine();
            throw;
        }
    }

    /// <summary>
    /// The game for a window: the wall clock, and the log in the game's log file with only warnings and
    /// errors on the terminal.
    /// </summary>
    public static GameComposition ForWindow(EngineOptions options)
    {
        LoadGameAssemblies();
        var previous = Log.Output;
        Log.Output = TerminalLog.Write;
        try
        {
            return new GameComposition(new Engine(options), null, previous);
        }
        catch
        {
            Log.Output = previous;
            throw;
        }
    }

    /// <summary>The game on the headless host: a hand-stepped clock, and the log collected for the caller.</summary>
    public static GameComposition Headless(int seed = 1, string? contentRoot = null, string? dataFolder = null)
    {
        LoadGameAssemblies();
        var host = new HeadlessHost(seed, contentRoot, dataFolder);
        return new GameComposition(host.Engine, host);
    }

    public Engine Engine { get; }
    public AudioSystem Audio { get; }

    /// <summary>The local stand-in for the platform's game services, which achievements and scores are reported to.</summary>
    public OfflineGameServices Services => _services;

    /// <summary>The headless host the game runs on; a game in a window has none.</summary>
    public HeadlessHost Host => _headless ?? throw new InvalidOperationException("A game in a window has no headless host.");

    /// <summary>The game's registry, once start-up has filled it.</summary>
    public static GameComponents? Registry => Resources.Load<ComponentsProvider>("data/components.yaml")?.components;

    /// <summary>Opens the first scene; false when the content could not build it (its faults have been logged, each with file and line).</summary>
    public bool Start() => !Engine.Scenes.Load(FirstScene).HasContentFaults;

    /// <summary>A loaded scene that its content's faults left empty, which would only ever show a black window.</summary>
    public string? FaultedScene
    {
        get
        {
            var loaded = Engine.Scenes.Loaded;
            for (var i = 0; i < loaded.Count; i++)
                if (loaded[i].HasContentFaults) return loaded[i].Name;
            return null;
        }
    }

    /// <summary>
    /// Content finds its types among the loaded assemblies, and no caller need name the game's: the game and
    /// what it builds on are loaded before any scene is read.
    /// </summary>
    private static void LoadGameAssemblies()
    {
        foreach (var reference in typeof(Bootstrap).Assembly.GetReferencedAssemblies()) Assembly.Load(reference);
    }

    /// <summary>Ends the run as the window does: the quitting pass, the log written out, then the services and the engine go.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Engine.Quit();
        try
        {
            Registry?.TryGet<VorrtLogToFile>()?.Dispose();
        }
        finally
        {
            _services.Dispose();
            EndEngine();
        }
    }

    private void EndEngine()
    {
        if (_headless is not null)
        {
            _headless.Dispose();
            return;
        }
        Engine.Dispose();
        Log.Output = _previousOutput;
    }
}
