using Jestreel.Offline;
using Quorvin;
using Quorvin.Debugging;
using Vorrt;

namespace Jestreel.Playtesting;

/// <summary>
/// The whole game on the headless engine, started as the desktop program starts it: the local stand-ins
/// for the native SDK and the game services over a data folder that may outlive the run, then the
/// start-up scene from the shipped content.
/// </summary>
public sealed class WholeGame : IDisposable
{
    private readonly OfflineGameServices _services;
    private bool _disposed;

    public WholeGame(string dataFolder, int seed = 1, string? contentRoot = null)
    {
        var root = contentRoot ?? ContentFolder.Find()
            ?? throw new DirectoryNotFoundException("There is no content folder in the working directory or beside the program.");
        // Content finds its types among the loaded assemblies, as the desktop program makes sure of.
        foreach (var reference in typeof(Bootstrap).Assembly.GetReferencedAssemblies()) System.Reflection.Assembly.Load(reference);
        Host = new HeadlessHost(seed, root, dataFolder);
        VideoScreenPlayer.Install(OfflineNativeSdk.Install(Host.Engine, dataFolder));
        _services = OfflineGameServices.Install(dataFolder);
        Host.Engine.Scenes.Load("StartupScene");
    }

    public HeadlessHost Host { get; }

    /// <summary>The game's registry, once start-up has filled it.</summary>
    public static GameComponents? Registry => Resources.Load<ComponentsProvider>("data/components.yaml")?.components;

    /// <summary>The state the application flow is in, or empty before start-up has made it.</summary>
    public static string FlowState => Registry?.TryGet<MultiSceneApplicationFlow>()?.CurrentStateName ?? string.Empty;

    /// <summary>Whether the game has asked the host to end the program.</summary>
    public bool QuitRequested => Host.Services.QuitRequested;

    /// <summary>Ends the run as the window does: the quitting pass, then the engine goes; unexpected errors are thrown here.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Host.Engine.Quit();
        try
        {
            Registry?.TryGet<VorrtLogToFile>()?.Dispose();
        }
        finally
        {
            _services.Dispose();
            Host.Dispose();
        }
    }
}
