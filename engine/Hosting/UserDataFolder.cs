namespace Vorrt;

/// <summary>Where a desktop program keeps its user's data, by the usual rule of each system.</summary>
public static class UserDataFolder
{
    /// <summary>$XDG_DATA_HOME/name (else ~/.local/share/name) on Linux; the roaming app data on Windows; Application Support on macOS.</summary>
    public static string For(string productName, Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), productName);
        var home = environment("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Application Support", productName);
        // Only an absolute XDG_DATA_HOME counts; a relative one is to be ignored.
        var xdg = environment("XDG_DATA_HOME");
        var root = xdg is { Length: > 0 } && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
        return Path.Combine(root, productName);
    }
}
