using System.Reflection;
using Jestreel.Offline;
using SkiaSharp;
using Vorrt;

namespace Jestreel.Desktop;

/// <summary>
/// The seam between the window and the game: it makes the engine, opens the first scene, and
/// steps and draws it as the window asks.
/// </summary>
public sealed class GameHost : IDisposable
{
    public GameHost(EngineOptions options)
    {
        _dataFolder = options.DataFolder;
        Engine = new Engine(options);
        Drawing = new DrawSystem(Engine);
        Engine.AddSystem(Drawing);
        Audio = AudioSystem.Of(Engine);
    }

    public Engine Engine { get; }
    public DrawSystem Drawing { get; }
    public AudioSystem Audio { get; }

    private readonly string _dataFolder;
    private OfflineGameServices? _services;

    /// <summary>The scene the game opens with: the services, start-up and the privacy screen.</summary>
    public const string FirstScene = ApplicationFlows.FirstSceneName;

    /// <summary>
    /// Puts the local stand-ins for the native SDK and the game services in place, which the first scene's
    /// start-up talks to as it is created, and opens that scene; false when the content could not build it
    /// (its faults have been logged, each with file and line).
    /// </summary>
    public bool Start()
    {
        // Content finds its types among the loaded assemblies, and the program itself names none of the
        // game's: the game and what it builds on are loaded before the scene is read.
        foreach (var reference in typeof(Bootstrap).Assembly.GetReferencedAssemblies()) Assembly.Load(reference);
        // The stand-in's rewarded videos play the mock advert on screen.
        VideoScreenPlayer.Install(OfflineNativeSdk.Install(Engine, _dataFolder));
        _services = OfflineGameServices.Install(_dataFolder);
        return !Engine.Scenes.Load(FirstScene).HasContentFaults;
    }

    /// <summary>A loaded scene that its content's faults left empty, which would only ever show a black window.</summary>
    public string? FaultedScene => Engine.Scenes.Loaded.FirstOrDefault(scene => scene.HasContentFaults)?.Name;

    public void Step(float seconds) => Engine.Step(seconds);

    /// <summary>Draws the world letterboxed onto the window's canvas.</summary>
    public void Draw(SKCanvas canvas, Stage stage) => Engine.Draw(canvas, stage);

    public void Dispose()
    {
        Engine.Dispose();
        _services?.Dispose();
    }
}
