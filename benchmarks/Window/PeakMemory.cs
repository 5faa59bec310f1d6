using System.Diagnostics;
using System.Globalization;
using Jestreel.Playtesting;
using Vorrt;

namespace Jestreel.Benchmarks;

/// <summary>
/// Resident memory of a process of its own that has gone through the whole game in the window, and of one
/// whose window was made 8000 x 8000 and given back its 1280 x 720, against what it held before.
/// </summary>
internal static class PeakMemory
{
    public const string JourneyCommand = "journey";
    public const string ResizeCommand = "resize";

    public static IEnumerable<(string Name, double Value)> Measure()
    {
        var journey = Child(JourneyCommand);
        yield return ("journey_peak_mb", journey[0]);
        var resize = Child(ResizeCommand);
        Console.Error.WriteLine($"resident before the big window {resize[0]:0} MB, after it {resize[1]:0} MB");
        yield return ("resize_return_mb", resize[1] / resize[0]);
    }

    private static double[] Child(string command)
    {
        using var child = ChildProcess.Start(command);
        var output = child.StandardOutput.ReadToEnd();
        var errors = child.StandardError.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != 0) throw new InvalidOperationException($"'{command}' failed: {errors}");
        Console.Error.Write(errors);
        return output.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(x => double.Parse(x, CultureInfo.InvariantCulture)).ToArray();
    }

    /// <summary>The child's side of the journey: says its resident megabytes at the end.</summary>
    public static int Journey(string contentRoot) => InWindow(window =>
    {
        using var journey = new Journey(window, contentRoot);
        journey.ToTheLevelPage();
        Note("at the level page");
        foreach (var number in LevelFolders.Numbers(contentRoot))
        {
            journey.PlayLevel(number);
            journey.BackToThePage();
        }
        journey.PlayTheMinigames();
        journey.WatchAFilm();
        Note("at the journey's end");
        Say(ResidentMb());
    });

    private static void Note(string where) =>
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{where}: {ResidentMb():0} MB, {Sprite.WithPixelsCount} sprites with pixels, managed {GC.GetTotalMemory(false) / 1048576.0:0} MB"));

    /// <summary>The child's side of the resize: the busiest level under the bar, then the big window, then the usual one again.</summary>
    public static int Resize(string contentRoot) => InWindow(window =>
    {
        var busiest = FrameFigures.Busiest(contentRoot);
        using var journey = new Journey(window, contentRoot);
        journey.ToTheLevelPage();
        journey.PlayLevel(busiest);
        journey.Frames(2f);
        var before = ResidentMb();
        Note("at 1280 x 720");
        window.Resize(8000, 8000);
        journey.Frames(1f);
        Note($"at {window.PixelSize.Width} x {window.PixelSize.Height}");
        window.Resize(1280, 720);
        journey.Frames(2f);
        Note("back at 1280 x 720");
        Say(before, ResidentMb());
    });

    private static int InWindow(Action<BenchWindow> run)
    {
        using var window = BenchWindow.Open(out var reason);
        if (window is null)
        {
            Console.Error.WriteLine("no display: " + reason);
            return 2;
        }
        run(window);
        return 0;
    }

    private static void Say(params double[] values) =>
        Console.Out.WriteLine(string.Join(' ', values.Select(v => v.ToString("0.0", CultureInfo.InvariantCulture))));

    private static double ResidentMb()
    {
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / (1024.0 * 1024.0);
    }
}
