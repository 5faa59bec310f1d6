using SkiaSharp;
using Vorrt;

namespace Jestreel.Benchmarks;

/// <summary>A whole frame of a game on the headless host, drawn into whatever canvas the window gives.</summary>
internal static class LevelFrame
{
    public const float Seconds = 1f / 60f;

    public static Action<SKCanvas, Stage> Of(HeadlessHost host) => (canvas, stage) =>
    {
        host.Step(Seconds);
        host.Engine.Draw(canvas, stage);
    };
}
