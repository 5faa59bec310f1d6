using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;

namespace Jestreel.Desktop.Tests;

/// <summary>The built game program, started as a user would: no options, from a folder of no importance.</summary>
public sealed partial class DesktopProgram : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _output = new();
    private readonly StringBuilder _errors = new();

    private DesktopProgram(Process process)
    {
        _process = process;
        process.OutputDataReceived += (_, line) => { lock (_output) _output.AppendLine(line.Data); };
        process.ErrorDataReceived += (_, line) => { lock (_errors) _errors.AppendLine(line.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public static string Location => typeof(DesktopProgram).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(a => a.Key == "DesktopProgram").Value!;

    public string Output { get { lock (_output) return _output.ToString(); } }
    public string Errors { get { lock (_errors) return _errors.ToString(); } }
    public bool HasExited => _process.HasExited;
    public int ExitCode => _process.ExitCode;

    /// <summary>Starts the built program on the display (none: no display at all), with its data in the given folder.</summary>
    public static DesktopProgram Start(string? display, string dataHome, string workingFolder)
    {
        var info = Info(new ProcessStartInfo("dotnet"), display, dataHome, workingFolder);
        info.ArgumentList.Add("exec");
        info.ArgumentList.Add(Location);
        // A machine without a sound card still gets a device that asks for samples, so the mixer runs too.
        info.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return new DesktopProgram(Process.Start(info)!);
    }

    /// <summary>Starts the published program by its own launcher, with nothing set but the display and the data folder.</summary>
    public static DesktopProgram StartPublished(string program, string display, string dataHome, string workingFolder) =>
        new(Process.Start(Info(new ProcessStartInfo(program), display, dataHome, workingFolder))!);

    private static ProcessStartInfo Info(ProcessStartInfo info, string? display, string dataHome, string workingFolder)
    {
        info.WorkingDirectory = workingFolder;
        info.RedirectStandardOutput = true;
        info.RedirectStandardError = true;
        info.RedirectStandardInput = true;
        info.Environment.Remove("WAYLAND_DISPLAY");
        if (display is null) info.Environment.Remove("DISPLAY");
        else info.Environment["DISPLAY"] = display;
        info.Environment["XDG_DATA_HOME"] = dataHome;
        return info;
    }

    /// <summary>
    /// Starts the program as an account that the system has no entry for, so no home either, with HOME and
    /// XDG_DATA_HOME unset and no display: only root can start a program as another account.
    /// </summary>
    public static DesktopProgram StartHomeless(string workingFolder)
    {
        var info = new ProcessStartInfo("setpriv")
        {
            WorkingDirectory = workingFolder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        };
        foreach (var argument in new[] { $"--reuid={NoAccount}", $"--regid={NoAccount}", "--clear-groups", "dotnet", "exec", Location }) info.ArgumentList.Add(argument);
        foreach (var name in new[] { "HOME", "XDG_DATA_HOME", "DISPLAY", "WAYLAND_DISPLAY" }) info.Environment.Remove(name);
        // The .NET host keeps its own first-run files under a home too; a folder of the test's own stands in.
        info.Environment["DOTNET_CLI_HOME"] = workingFolder;
        return new DesktopProgram(Process.Start(info)!);
    }

    /// <summary>An account number the system has no entry for.</summary>
    private const int NoAccount = 47_113;

    public bool WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout)) return false;
        _process.WaitForExit();
        return true;
    }

    /// <summary>Asks the program to end the way a desktop session or Ctrl+C does.</summary>
    public void Terminate() => Signal(15);

    /// <summary>Sends the program a signal by its number.</summary>
    public void Signal(int signal) => Kill(_process.Id, signal);

    /// <summary>Ends the program the way a crash or a pulled plug does: no signal it can answer.</summary>
    public void KillAtOnce() => Kill(_process.Id, 9);

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int pid, int signal);

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit(5000);
        }
        _process.Dispose();
    }
}
