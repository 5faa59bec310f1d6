using Vorrt;

namespace Quorvin;

/// <summary>Holds the version data asset, loaded when the behaviour is created.</summary>
public class VersionInfo : Behaviour
{
    public const string VERSION_INFO_SOURCE_ASSET_PATH = "Data/VersionInfo";

    /// <summary>Published for callers; nothing reads it.</summary>
    public static readonly char[] VERSION_NUMBER_SEPARATORS = ['.'];

    [Runtime] public VersionInfoSource? versionInfo;

    /// <summary>The version data asset from content, or null when it is missing or of another type.</summary>
    public static VersionInfoSource? GetDefaultVersionInfo() => Resources.Load<VersionInfoSource>(VERSION_INFO_SOURCE_ASSET_PATH);

    protected override void OnCreated() => versionInfo = GetDefaultVersionInfo();
}
