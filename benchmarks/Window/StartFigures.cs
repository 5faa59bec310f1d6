using System.Diagnostics;
using System.Reflection;
using SDL;

namespace Jestreel.Benchmarks;

/// <summary>
/// How long a fresh process takes to its first real picture, the game's privacy screen, against a bare SDL
/// window's first frame. The game is the program as the play command builds it, started from where it was
/// built on a data folder of its own; both are timed from their start until the display shows their picture,
/// read from outside them; the two in turns, and the median of the turns' ratios kept.
/// </summary>
internal static class StartFigures
{
    public const string BareCommand = "start-bare";
    private const int Runs = 5;
    private const int Width = 1280;
    private const int Height = 720;
    private const uint BareColour = 0x2a1b3d;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The built program's launcher, beside the content it plays.</summary>
    private static string Game => typeof(StartFigures).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "DesktopProgram").Value!;

    public static IEnumerable<(string Name, double Value)> Measure()
    {
        using var screen = ScreenPixels.Open();
        if (screen is null || !File.Exists(Game))
        {
            Console.Error.WriteLine(screen is null ? "The start's figure is left out: the display can't be read." : $"The start's figure is left out: {Game} is not built.");
            yield break;
        }
        var turns = Enumerable.Range(0, Runs).Select(_ => (Bare: SecondsToBare(screen), Game: SecondsToGame(screen))).ToArray();
        var (bare, game) = (turns.Average(t => t.Bare), turns.Average(t => t.Game));
        Console.Error.WriteLine($"first picture after {game:0.000} s, a bare window's after {bare:0.000} s (means of {Runs})");
        yield return ("start_vs_bare", turns.Select(t => t.Game / t.Bare).Order().ElementAt(Runs / 2));
    }

    private static double SecondsToBare(ScreenPixels screen)
    {
        var start = TimeProvider.System.GetTimestamp();
        using var child = ChildProcess.Start(BareCommand);
        return SecondsToPicture(child, start, () => screen.Pixel("bare", Width / 2, Height / 2) == BareColour);
    }

    /// <summary>Until the privacy screen's accept button shows, where the window tests look for it too.</summary>
    private static double SecondsToGame(ScreenPixels screen)
    {
        var data = Directory.CreateTempSubdirectory("jestreel-start-").FullName;
        try
        {
            var info = new ProcessStartInfo(Game) { WorkingDirectory = data, RedirectStandardOutput = true, RedirectStandardError = true };
            info.Environment["XDG_DATA_HOME"] = data;
            var start = TimeProvider.System.GetTimestamp();
            using var child = Process.Start(info) ?? throw new InvalidOperationException($"'{Game}' did not start.");
            return SecondsToPicture(child, start, () => screen.Pixel("Jestreel", 1025 * Width / 1920, 750 * Height / 1080) is 0xffd447 or 0xffe27a);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>Looks at the display until the picture shows, then ends the child; it has nothing to keep.</summary>
    private static double SecondsToPicture(Process child, long start, Func<bool> shown)
    {
        var errors = child.StandardError.ReadToEndAsync();
        try
        {
            while (!shown())
            {
                if (child.HasExited) throw new InvalidOperationException($"'{child.StartInfo.FileName}' ended without a picture: {errors.Result}");
                if (TimeProvider.System.GetElapsedTime(start) > Patience) throw new TimeoutException($"'{child.StartInfo.FileName}' showed no picture in {Patience.TotalSeconds} s.");
                Thread.Sleep(1);
            }
            return TimeProvider.System.GetElapsedTime(start).TotalSeconds;
        }
        finally
        {
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
        }
    }

    /// <summary>The bare child: an SDL window with one frame of one colour, kept until it is ended.</summary>
    public static unsafe int Bare()
    {
        if (!SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            Console.Error.WriteLine("no display: " + SDL3.SDL_GetError());
            return 2;
        }
        var window = SDL3.SDL_CreateWindow("bare", Width, Height, 0);
        var surface = SDL3.SDL_GetWindowSurface(window);
        SDL3.SDL_FillSurfaceRect(surface, null, 0xff000000 | BareColour);
        SDL3.SDL_UpdateWindowSurface(window);
        while (true) Thread.Sleep(Timeout.Infinite);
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
