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

    public static VirtualDisplay Start(int width = Width, int height = Height)
    {
        if (MissingTools() is { } reason) throw new InvalidOperationException("Can't test the window: " + reason);
        for (var number = 70 + Environment.ProcessId % 20; number < 200; number++)
        {
            if (!IsFree(number)) continue;
            var server = Process.Start(new ProcessStartInfo("Xvfb", $":{number} -screen 0 {width}x{height}x24 -nolisten tcp")
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            })!;
            server.BeginErrorReadLine();
            server.BeginOutputReadLine();
            var display = new VirtualDisplay(server, number);
            // A socket can be left by another server, so the display counts only once this server answers with its size.
            if (Wait.Until(() => server.HasExited || display.Answers(width, height), TimeSpan.FromSeconds(10)) && !server.HasExited)
                return display;
            display.Dispose();
        }
        throw new InvalidOperationException("No free display number for Xvfb.");
    }

    /// <summary>
    /// Whether no server holds the number. A lock left by a server that has gone is stale: it and its socket
    /// are cleared, as a server starting on that number would do.
    /// </summary>
    private static bool IsFree(int number)
    {
        var (lockFile, socket) = ($"/tmp/.X{number}-lock", $"/tmp/.X11-unix/X{number}");
        if (!File.Exists(lockFile)) return !File.Exists(socket);
        if (int.TryParse(ReadLock(lockFile), out var pid) && IsRunning(pid)) return false;
        try
        {
            File.Delete(lockFile);
            File.Delete(socket);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        return true;
    }

    private static string ReadLock(string lockFile)
    {
        try { return File.ReadAllText(lockFile).Trim(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return string.Empty; }
    }

    private static bool IsRunning(int pid)
    {
        try
        {
            using var process = Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>Whether the server takes requests and has the screen size asked for.</summary>
    private bool Answers(int width, int height) =>
        Run("xdotool", "getdisplaygeometry").Trim() == $"{width} {height}";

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

    /// <summary>Moves and resizes the window, as a player dragging it to the corner and its edge would, and waits until it has its new size.</summary>
    public void Place(string window, int x, int y, int width, int height)
    {
        Run("xdotool", "windowmove", window, Text(x), Text(y));
        Run("xdotool", "windowsize", window, Text(width), Text(height));
        Wait.Until(() => Geometry(window) is var now && (now.Width, now.Height) == (width, height), TimeSpan.FromSeconds(10));
    }

    private static string Text(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Moves the pointer to a point of the window without clicking.</summary>
    public void MoveTo(string window, int x, int y) =>
        Run("xdotool", "mousemove", "--window", window, x.ToString(System.Globalization.CultureInfo.InvariantCulture), y.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Moves the pointer to a point of the window and clicks the main button.</summary>
    public void Click(string window, int x, int y) =>
        Run("xdotool", "mousemove", "--window", window, x.ToString(System.Globalization.CultureInfo.InvariantCulture), y.ToString(System.Globalization.CultureInfo.InvariantCulture), "click", "1");

    /// <summary>Presses at a point of the window, moves to the end in even steps and lets go there, all without a pause.</summary>
    public void Drag(string window, (int X, int Y) from, (int X, int Y) to, int moves)
    {
        var arguments = new List<string> { "mousemove", "--window", window, Text(from.X), Text(from.Y), "mousedown", "1" };
        for (var i = 1; i <= moves; i++)
            arguments.AddRange(["mousemove", "--window", window, Text(from.X + (to.X - from.X) * i / moves), Text(from.Y + (to.Y - from.Y) * i / moves)]);
        arguments.AddRange(["mouseup", "1"]);
        Run("xdotool", [.. arguments]);
    }

    /// <summary>
    /// Taps a key as a keyboard does, held a fifth of a second, to the window that has the keyboard: the pointer
    /// is over the window first, which gives it the keyboard on a display without a window manager.
    /// </summary>
    public void Tap(string window, string key)
    {
        MoveTo(window, 2, 2);
        Run("xdotool", "keydown", key, "sleep", "0.2", "keyup", key);
    }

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
