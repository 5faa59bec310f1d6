using Jestreel.Playtesting;

namespace Jestreel.Benchmarks;

/// <summary>
/// The slowest level's opening, from nothing loaded to its first picture in the window, against the 0.5 s
/// fade that hides it. The engine that each opening makes is counted with it, so the figure is on the safe side.
/// </summary>
internal static class LevelOpenFigures
{
    private const double FadeSeconds = 0.5;

    public static IEnumerable<(string Name, double Value)> Measure(BenchWindow window, string contentRoot)
    {
        // The game has run its menus before a level opens: its code is compiled by then.
        using (var warm = Playtest.OfLevel(1, contentRoot)) window.Frame(LevelFrame.Of(warm.Host));
        var (slowest, seconds) = (0, 0.0);
        foreach (var number in LevelFolders.Numbers(contentRoot))
        {
            var start = TimeProvider.System.GetTimestamp();
            using var play = Playtest.OfLevel(number, contentRoot);
            window.Frame(LevelFrame.Of(play.Host));
            var opening = TimeProvider.System.GetElapsedTime(start).TotalSeconds;
            if (opening > seconds) (slowest, seconds) = (number, opening);
        }
        Console.Error.WriteLine($"slowest opening: level {slowest}, {seconds:0.000} s");
        yield return ("level_open_vs_fade", seconds / FadeSeconds);
    }
}
