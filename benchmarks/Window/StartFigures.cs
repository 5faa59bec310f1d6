using System.Diagnostics;

namespace Jestreel.Benchmarks;

/// <summary>
/// How long a fresh process takes to its first real picture, the game's privacy screen, against a bare
/// SDL window's first frame: each run in a process of its own, timed from its start to its word, the two
/// in turns and the median of the turns' ratios kept.
/// </summary>
internal static class StartFigures
{
    public const string Ready = "ready";
    private const int Runs = 5;

    public static IEnumerable<(string Name, double Value)> Measure()
    {
        var turns = Enumerable.Range(0, Runs).Select(_ => (Bare: SecondsToReady(StartCommands.Bare), Game: SecondsToReady(StartCommands.Game))).ToArray();
        var (bare, game) = (turns.Average(t => t.Bare), turns.Average(t => t.Game));
        Console.Error.WriteLine($"first picture after {game:0.000} s, a bare window's after {bare:0.000} s (means of {Runs})");
        yield return ("start_vs_bare", turns.Select(t => t.Game / t.Bare).Order().ElementAt(Runs / 2));
    }

    private static double SecondsToReady(string command)
    {
        var start = TimeProvider.System.GetTimestamp();
        using var child = ChildProcess.Start(command);
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line != Ready) continue;
            var seconds = TimeProvider.System.GetElapsedTime(start).TotalSeconds;
            child.WaitForExit();
            return seconds;
        }
        child.WaitForExit();
        throw new InvalidOperationException($"'{command}' ended without a picture: {child.StandardError.ReadToEnd()}");
    }
}

/// <summary>This program again, in a process of its own, running one of its inner commands.</summary>
internal static class ChildProcess
{
    public static Process Start(string command)
    {
        var self = Environment.ProcessPath ?? throw new InvalidOperationException("The program does not know where it is.");
        var info = new ProcessStartInfo(self) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Started through the dotnet host, the program is its assembly.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") info.ArgumentList.Add(typeof(ChildProcess).Assembly.Location);
        info.ArgumentList.Add(command);
        return Process.Start(info) ?? throw new InvalidOperationException($"'{command}' did not start.");
    }
}
