using Vorrt;

namespace Quorvin;

/// <summary>Holds the version data asset, loaded when the behaviour is created.</summary>
public class VersionInfo : Behaviour
{
    public const string VERSION_INFO_SOURCE_ASSET_PATH = "Data/VersionInfo";

    /// <summary>Published for callers; nothing reads it.</summary>
    public static readonly char[] VERSION_NUMBER_SEPARATORS = ['.'];

    [Runtime] public VersionInfoSource? versionInfo;

    static VersionInfo() => StaticState.Register(() => ResourceLoader = NoResources);

    /// <summary>Loads an asset by its resource path; null when there is none.</summary>
    public static Func<string, object?> ResourceLoader { get; set; } = NoResources;

    private static object? NoResources(string path) => null;

    /// <summary>The version data asset, or null when it is missing or of another type.</summary>
    public static VersionInfoSource? GetDefaultVersionInfo() => ResourceLoader(VERSION_INFO_SOURCE_ASSET_PATH) as VersionInfoSource;

    protected override void OnCreated() => versionInfo = GetDefaultVersionInfo();
}
