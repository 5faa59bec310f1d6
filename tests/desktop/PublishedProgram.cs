using System.Diagnostics;
using System.Reflection;

namespace Jestreel.Desktop.Tests;

/// <summary>
/// The program as it ships: the folder that CI published, named by JESTREEL_PUBLISHED, or else one published
/// here, once for the test run, from the same project with the same settings.
/// </summary>
internal static class PublishedProgram
{
    private static readonly Lazy<string> Folder = new(FindOrPublish);

    /// <summary>The published launcher.</summary>
    public static string Launcher => Path.Combine(Folder.Value, OperatingSystem.IsWindows() ? "Jestreel.Desktop.exe" : "Jestreel.Desktop");

    private static string FindOrPublish()
    {
        if (Environment.GetEnvironmentVariable("JESTREEL_PUBLISHED") is { Length: > 0 } given) return given;
        var project = typeof(PublishedProgram).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "DesktopProject").Value!;
        var folder = Directory.CreateTempSubdirectory("jestreel-published-").FullName;
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in new[] { "publish", project, "-c", "Release", "-o", folder, "--nologo" }) info.ArgumentList.Add(argument);
        using var publish = Process.Start(info)!;
        var output = publish.StandardOutput.ReadToEndAsync();
        var errors = publish.StandardError.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0) throw new InvalidOperationException($"Publishing the program failed:\n{output.Result}\n{errors}");
        return folder;
    }
}
