/*
 * Chooses one run from the command line and turns its outcome into the exit code, with 2 for bad
 * usage or missing content. The summary prints its figures group by group, while the other
 * commands each do a single job and return that job's own code. Figures go to standard output and
 * complaints to standard error, so the output holds nothing but figures.
 */
using System.Globalization;
using Jestreel.Playtesting;

namespace Jestreel.Benchmarks;

/// <summary>
/// Measures the engine and the game against bare baselines: `summary` prints one `name value` line each.
/// The window's figures need a display; without one they are left out with a line that says so.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var contentRoot = ContentFolder.Find();
        switch (args)
        {
            case ["summary"] when contentRoot is not null:
                Summary(contentRoot);
                return 0;
            case [StartFigures.BareCommand]:
                return StartFigures.Bare();
            case [PeakMemory.JourneyCommand] when contentRoot is not null:
                return PeakMemory.Journey(contentRoot);
            case [PeakMemory.ResizeCommand] when contentRoot is not null:
                return PeakMemory.Resize(contentRoot);
            // Reached only when the content folder is missing, because the guarded cases above
            // take these commands otherwise.
            case ["summary" or PeakMemory.JourneyCommand or PeakMemory.ResizeCommand]:
                Console.Error.WriteLine("benchmarks: there is no content folder here or beside the program");
                return 2;
            default:
                Console.Error.WriteLine("usage: benchmarks summary");
                return 2;
        }
    }

    private static void Summary(string contentRoot)
    {
        Print(ActionFigures.Measure());
        // The figures are lazy and measured inside Print, so the window must stay open until each
        // Print returns.
        using (var window = BenchWindow.Open(out var reason))
        {
            if (window is null)
            {
                Console.Error.WriteLine($"The window's figures are left out: there is no display ({reason}).");
                // This also skips the start and memory figures below.
                return;
            }
            Print(FrameFigures.Measure(window, contentRoot));
            Print(IdleFigures.Measure(window, contentRoot));
            Print(LevelOpenFigures.Measure(window, contentRoot));
        }
        Print(StartFigures.Measure());
        Print(PeakMemory.Measure());
    }

    private static void Print(IEnumerable<(string Name, double Value)> figures)
    {
        // At most three decimals are kept: 1.23456 prints as 1.235 and 2 as 2.
        foreach (var (name, value) in figures)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
    }
}
