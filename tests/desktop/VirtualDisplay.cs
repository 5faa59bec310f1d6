using System.Diagnostics;

namespace Jestreel.Desktop.Tests;

/// <summary>
/// An X server of our own in memory, with the tools that look at it and click on it. Each test
/// gets a display number nobody else uses.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private static readonly string[] Tools = ["Xvfb", "xdotool", "xwd"];

    private readonly Process _server;

    private VirtualDisplay(Process server, int number)
    {
        _server = server;
        Number = number;
    }

    public int Number { get; }
    public string Name => $":{Number}";

    /// <summary>Why the window can't be tested on this machine, or null when it can.</summary>
    public static string? MissingTools()
    {
        var missing = Tools.Where(tool => FindOnPath(tool) is null).ToArray();
        return missing.Length == 0 ? null : $"the window test needs {string.Join(", ", missing)} (.ci/install installs them)";
    }

    public static VirtualDisplay Start()
    {
        if (MissingTools() is { } reason) throw new InvalidOperationException("Can't test the window: " + reason);
        for (var number = 70 + Environment.ProcessId % 20; number < 200; number++)
        {
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}")) continue;
            var server = Process.Start(new ProcessStartInfo("Xvfb", $":{number} -screen 0 {Width}x{Height}x24 -nolisten tcp")
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            })!;
            server.BeginErrorReadLine();
            server.BeginOutputReadLine();
            if (Wait.Until(() => File.Exists($"/tmp/.X11-unix/X{number}") || server.HasExited, TimeSpan.FromSeconds(10)) && !server.HasExited)
                return new VirtualDisplay(server, number);
            if (!server.HasExited) server.Kill();
            server.Dispose();
        }
        throw new InvalidOperationException("No free display number for Xvfb.");
    }

    /// <summary>The id of the first window with exactly this title, once it is there.</summary>
    public string? FindWindow(string title, TimeSpan timeout)
    {
        string? id = null;
        Wait.Until(() => (id = Run("xdotool", "search", "--name", $"^{title}$").Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault()) is not null, timeout);
        return id;
    }

    /// <summary>Where the window is on the screen, and how big.</summary>
    public (int X, int Y, int Width, int Height) Geometry(string window)
    {
        var values = Run("xdotool", "getwindowgeometry", "--shell", window)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], System.Globalization.CultureInfo.InvariantCulture));
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    /// <summary>Moves the pointer to a point of the window and clicks the main button.</summary>
    public void Click(string window, int x, int y) =>
        Run("xdotool", "mousemove", "--window", window, x.ToString(System.Globalization.CultureInfo.InvariantCulture), y.ToString(System.Globalization.CultureInfo.InvariantCulture), "click", "1");

    public Screenshot Capture()
    {
        var info = Start("xwd", "-root", "-silent");
        using var process = Process.Start(info)!;
        using var bytes = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(bytes);
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException("xwd failed: " + process.StandardError.ReadToEnd());
        return Screenshot.FromXwd(bytes.ToArray());
    }

    private string Run(string tool, params string[] arguments)
    {
        using var process = Process.Start(Start(tool, arguments))!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    private ProcessStartInfo Start(string tool, params string[] arguments)
    {
        var info = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments) info.ArgumentList.Add(argument);
        info.Environment["DISPLAY"] = Name;
        return info;
    }

    private static string? FindOnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, tool))
            .FirstOrDefault(File.Exists);

    public void Dispose()
    {
        if (!_server.HasExited)
        {
            _server.Kill();
            _server.WaitForExit(5000);
        }
        _server.Dispose();
    }
}
