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
        Engine = new Engine(options);
        Drawing = new DrawSystem(Engine);
        Engine.AddSystem(Drawing);
        Audio = AudioSystem.Of(Engine);
    }

    public Engine Engine { get; }
    public DrawSystem Drawing { get; }
    public AudioSystem Audio { get; }

    /// <summary>Opens the first scene. Until the game's own start-up scene exists, a welcome stage stands in.</summary>
    public void Start() => WelcomeStage.Open(Engine);

    public void Step(float seconds) => Engine.Step(seconds);

    /// <summary>Draws the world letterboxed onto the window's canvas.</summary>
    public void Draw(SKCanvas canvas, Stage stage) => Engine.Draw(canvas, stage);

    public void Dispose() => Engine.Dispose();
}
