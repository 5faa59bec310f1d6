using Jestreel.Playtesting;

namespace Jestreel.Benchmarks;

/// <summary>
/// The busiest level's whole frame in the window against the bare scene's, and the share of the level's
/// frame that is not drawing.
/// </summary>
internal static class FrameFigures
{
    private const int Frames = 40;
    private const int Glance = 12;

    public static IEnumerable<(string Name, double Value)> Measure(BenchWindow window, string contentRoot)
    {
        using var bare = new BareScene(contentRoot);
        var bareFrame = Timing.SecondsPerRun(() => window.Frame(bare.Draw), Frames);

        // A glance at every level finds the busiest, which is then timed with care.
        var busiest = Levels.Present(contentRoot).MaxBy(number => FrameSeconds(window, contentRoot, number, Glance).Frame);
        var (frame, step) = FrameSeconds(window, contentRoot, busiest, Frames);
        Console.Error.WriteLine($"busiest level: {busiest}, {frame * 1e3:0.0} ms a frame against the bare scene's {bareFrame * 1e3:0.0} ms, drawn {window.Kind}");
        yield return ("frame_vs_bare", frame / bareFrame);
        yield return ("step_share", step / frame);
    }

    private static (double Frame, double Step) FrameSeconds(BenchWindow window, string contentRoot, int number, int frames)
    {
        using var play = Playtest.OfLevel(number, contentRoot);
        var host = play.Host;
        var draw = LevelFrame.Of(host);
        var frame = Timing.SecondsPerRun(() => window.Frame(draw), frames);
        var step = Timing.SecondsPerRun(() => host.Step(LevelFrame.Seconds), frames);
        return (frame, step);
    }
}
