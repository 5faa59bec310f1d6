namespace Vorrt;

/// <summary>Where a desktop program keeps its user's data, by the usual rule of each system.</summary>
public static class UserDataFolder
{
    /// <summary>
    /// $XDG_DATA_HOME/name (else ~/.local/share/name) on Linux; the roaming app data on Windows; Application
    /// Support on macOS. None when there is no home to keep it in: a folder made relative to wherever the
    /// program was started, or in a shared temporary folder, would be lost or open to anyone.
    /// </summary>
    public static string? For(string productName, Func<string, string?>? environment = null, Func<string?>? accountHome = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        accountHome ??= () => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), productName);
        // Only an absolute XDG_DATA_HOME counts; a relative one is to be ignored.
        var xdg = environment("XDG_DATA_HOME");
        var xdgRoot = !OperatingSystem.IsMacOS() && xdg is { Length: > 0 } && Path.IsPathRooted(xdg) ? xdg : null;
        var home = environment("HOME") is { Length: > 0 } h && Path.IsPathRooted(h) ? h : UsableAccountHome(accountHome());
        if (xdgRoot is null && home is null) return null;
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home!, "Library", "Application Support", productName);
        return Path.Combine(xdgRoot ?? Path.Combine(home!, ".local", "share"), productName);
    }

    /// <summary>The account's own home, when it has one that exists and is not the root of the disk or the temporary folder.</summary>
    private static string? UsableAccountHome(string? home)
    {
        if (home is not { Length: > 0 } || !Path.IsPathRooted(home) || !Directory.Exists(home)) return null;
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(home));
        var temp = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Path.GetTempPath()));
        return full.Length == 0 || full == Path.GetPathRoot(full) || string.Equals(full, temp, StringComparison.Ordinal) ? null : full;
    }
}
