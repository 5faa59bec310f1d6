using Jestreel.Playtesting;
using Vorrt;

namespace Jestreel.Benchmarks;

/// <summary>
/// The busiest level's whole frame in the window against the bare scene's, and the share of the level's
/// frame that is not drawing. The level is reached through the game's own flow, from the privacy screen
/// to the level page, and played under the bar with the hint hand showing, its services as in play. The two are timed in turns, so that a change in the machine's load falls on
/// both alike, and the median of the turns' ratios is kept.
/// </summary>
internal static class FrameFigures
{
    private const int Turns = 9;
    private const int FramesEachTurn = 20;

    public static IEnumerable<(string Name, double Value)> Measure(BenchWindow window, string contentRoot)
    {
        var busiest = Busiest(contentRoot);
        using var bare = new BareScene(contentRoot);
        using var journey = new Journey(window, contentRoot);
        journey.ToTheLevelPage();
        journey.PlayLevel(busiest);
        var host = journey.Host;
        var clock = TimeProvider.System;
        var stepping = 0L;
        void Frame(SkiaSharp.SKCanvas canvas, Stage stage)
        {
            var start = clock.GetTimestamp();
            host.Step(LevelFrame.Seconds);
            stepping += clock.GetTimestamp() - start;
            host.Engine.Draw(canvas, stage);
        }

        var ratios = new double[Turns];
        var shares = new double[Turns];
        var (levelSeconds, bareSeconds) = (0.0, 0.0);
        for (var turn = -1; turn < Turns; turn++)
        {
            var bareFrame = Seconds(() => window.Frame(bare.Draw));
            stepping = 0;
            var levelFrame = Seconds(() => window.Frame(Frame));
            // The first turn warms both up and is not counted.
            if (turn < 0) continue;
            ratios[turn] = levelFrame / bareFrame;
            shares[turn] = clock.GetElapsedTime(0, stepping).TotalSeconds / FramesEachTurn / levelFrame;
            (levelSeconds, bareSeconds) = (levelSeconds + levelFrame / Turns, bareSeconds + bareFrame / Turns);
        }
        Console.Error.WriteLine($"busiest level: {busiest}, {levelSeconds * 1e3:0.0} ms a frame against the bare scene's {bareSeconds * 1e3:0.0} ms, drawn {window.Kind}");
        yield return ("frame_vs_bare", Median(ratios));
        yield return ("step_share", Median(shares));
    }

    /// <summary>Seconds a frame over one turn.</summary>
    private static double Seconds(Action frame)
    {
        var start = TimeProvider.System.GetTimestamp();
        for (var i = 0; i < FramesEachTurn; i++) frame();
        return TimeProvider.System.GetElapsedTime(start).TotalSeconds / FramesEachTurn;
    }

    private static double Median(double[] values)
    {
        Array.Sort(values);
        return values[values.Length / 2];
    }

    /// <summary>The level that draws the most once it has opened.</summary>
    public static int Busiest(string contentRoot) => LevelFolders.Numbers(contentRoot).MaxBy(number => Drawn(contentRoot, number));

    /// <summary>How much the level draws once it has opened: its sprites and UI pictures that are shown.</summary>
    private static int Drawn(string contentRoot, int number)
    {
        using var play = Playtest.OfLevel(number, contentRoot);
        play.Host.StepSeconds(1f);
        return play.Level.GetComponentsInChildren<SpriteRenderer>().Count(r => r.Enabled && r.SceneObject.ActiveInHierarchy)
            + play.Level.GetComponentsInChildren<Image>().Count(i => i.Enabled && i.SceneObject.ActiveInHierarchy);
    }
}
