using System.Diagnostics;
using System.Globalization;
using Jestreel.Playtesting;

namespace Jestreel.Benchmarks;

/// <summary>Resident memory of a process that has opened every level in the window in turn, and played each a little.</summary>
internal static class PeakMemory
{
    public const string Command = "peak";
    private const int FramesEach = 10;

    public static IEnumerable<(string Name, double Value)> Measure()
    {
        using var child = ChildProcess.Start(Command);
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != 0) throw new InvalidOperationException($"Opening the levels failed: {child.StandardError.ReadToEnd()}");
        yield return ("peak_mb", double.Parse(output.Trim(), CultureInfo.InvariantCulture));
    }

    /// <summary>The child's side: opens the levels and says its resident megabytes.</summary>
    public static int OpenAll(string contentRoot)
    {
        using var window = BenchWindow.Open(out var reason);
        if (window is null)
        {
            Console.Error.WriteLine("no display: " + reason);
            return 2;
        }
        foreach (var number in LevelFolders.Numbers(contentRoot))
        {
            using var play = Playtest.OfLevel(number, contentRoot);
            var frame = LevelFrame.Of(play.Host);
            for (var i = 0; i < FramesEach; i++) window.Frame(frame);
        }
        using var self = Process.GetCurrentProcess();
        Console.Out.WriteLine((self.WorkingSet64 / (1024.0 * 1024.0)).ToString("0.0", CultureInfo.InvariantCulture));
        return 0;
    }
}
