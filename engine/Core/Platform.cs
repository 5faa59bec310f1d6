namespace Vorrt;

/// <summary>Facts about the program and the machine it runs on, and the host's services.</summary>
public static class Platform
{
    private static EngineOptions Options => Engine.Require().Options;

    public static string ProductName => Options.ProductName;
    public static string Identifier => Options.Identifier;
    public static string Version => Options.Version;

    public static bool IsPlaying => Engine.Current is not null;

    /// <summary>Read at run time, so one build can log its development checks or not.</summary>
    public static bool IsDevelopmentBuild => Engine.Current?.Options.DevelopmentBuild ?? false;
    public static bool IsQuitting => Engine.Current?.IsQuitting ?? false;
    public static bool HasFocus => Engine.Current?.HasFocus ?? true;

    public static bool IsWindows => OperatingSystem.IsWindows();
    public static bool IsMacOS => OperatingSystem.IsMacOS();
    public static bool IsLinux => OperatingSystem.IsLinux();

    /// <summary>Where saves and logs live.</summary>
    public static string PersistentDataPath => Options.DataFolder;

    public static string TemporaryCachePath
    {
        get
        {
            var path = Path.Combine(Options.DataFolder, "cache");
            Directory.CreateDirectory(path);
            return path;
        }
    }

    public static string LanguageCode => Options.Host.LanguageCode;

    /// <summary>Opens web and mail addresses only; anything else is refused with a logged error.</summary>
    public static bool OpenUrl(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Error($"Refused to open '{url}': only http, https and mailto addresses are opened.");
            return false;
        }
        Options.Host.OpenUrl(uri.AbsoluteUri);
        return true;
    }

    public static void Quit() => Options.Host.RequestQuit();
}
