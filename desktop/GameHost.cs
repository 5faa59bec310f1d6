using SkiaSharp;
using Vorrt;

namespace Jestreel.Desktop;

/// <summary>
/// The seam between the window and the game: it makes the engine, opens the first scene, and
/// steps and draws it as the window asks.
/// </summary>
public sealed class GameHost : IDisposable
{
    /// <summary>The colour of the bars around the 16:9 stage when the window has another shape.</summary>
    public static readonly SKColor Letterbox = SKColor.Parse("#120c1c");

    public GameHost(EngineOptions options)
    {
        Engine = new Engine(options);
        Audio = AudioSystem.Of(Engine);
    }

    public Engine Engine { get; }
    public AudioSystem Audio { get; }

    /// <summary>Opens the first scene. Until the game's own start-up scene exists, a welcome stage stands in.</summary>
    public void Start() => WelcomeStage.Open(Engine);

    public void Step(float seconds) => Engine.Step(seconds);

    /// <summary>Letterboxes the stage and draws the world inside it.</summary>
    public void Draw(SKCanvas canvas, Stage stage)
    {
        canvas.Clear(Letterbox);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(stage.OffsetX, stage.OffsetY, Stage.Width * stage.Scale, Stage.Height * stage.Scale));
        Engine.Draw(canvas, stage);
        canvas.Restore();
    }

    public void Dispose() => Engine.Dispose();
}
