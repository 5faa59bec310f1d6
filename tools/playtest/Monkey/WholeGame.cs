using Jestreel.Composition;
using Quorvin;
using Quorvin.Debugging;
using Vorrt;

namespace Jestreel.Playtesting;

/// <summary>
/// The whole game on the headless engine, put together as the desktop program's is, over a data folder
/// that may outlive the run, from the start-up scene of the shipped content.
/// </summary>
public sealed class WholeGame : IDisposable
{
    private readonly GameComposition _game;

    public WholeGame(string dataFolder, int seed = 1, string? contentRoot = null)
    {
        _game = GameComposition.Headless(seed, ContentFolder.Require(contentRoot), dataFolder);
        _game.Start();
    }

    public HeadlessHost Host => _game.Host;

    /// <summary>The game's registry, once start-up has filled it.</summary>
    public static GameComponents? Registry => GameComposition.Registry;

    /// <summary>The state the application flow is in, or empty before start-up has made it.</summary>
    public static string FlowState => Registry?.TryGet<MultiSceneApplicationFlow>()?.CurrentStateName ?? string.Empty;

    /// <summary>Whether the game has asked the host to end the program.</summary>
    public bool QuitRequested => Host.Services.QuitRequested;

    /// <summary>Ends the run as the window does: the quitting pass, then the engine goes; unexpected errors are thrown here.</summary>
    public void Dispose() => _game.Dispose();
}
