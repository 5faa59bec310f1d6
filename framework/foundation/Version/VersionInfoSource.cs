using System.Text.RegularExpressions;
using Vorrt;

namespace Quorvin;

/// <summary>The version data asset made by the build: version, revision and bundle identifier, with what derives from them.</summary>
public partial class VersionInfoSource : DataAsset
{
    /// <summary>The version as written, such as 1.4.2 or rc2.10.</summary>
    public string version = string.Empty;
    public string revision = string.Empty;
    public string bundleIdentifier = string.Empty;

    /// <summary>Stored with the data; nothing reads it.</summary>
    public int revisionNumber;

    private string versionNumber = string.Empty;
    private int versionCode;
    private bool parsed;

    /// <summary>The last part of the bundle identifier.</summary>
    public string bundleAppName => bundleIdentifier[(bundleIdentifier.LastIndexOf('.') + 1)..];

    public string GetVersionText() => version + " (" + revision + ")" + (IsDebugBuild ? " debug" : string.Empty);

    /// <summary>The first run of dot-joined digits in the version; empty when it has none.</summary>
    public string GetVersionNumber()
    {
        if (!parsed) Parse();
        return versionNumber;
    }

    /// <summary>The version number's parts as base-100 digits: 1.2.3 gives 10203.</summary>
    public int GetVersionCode()
    {
        if (!parsed) Parse();
        return versionCode;
    }

    [GeneratedRegex(@"([0-9]+(\.[0-9]+)*)")]
    private static partial Regex VersionNumberPattern();

    private void Parse()
    {
        parsed = true;
        versionCode = 0;
        versionNumber = string.Empty;
        var match = VersionNumberPattern().Match(version);
        if (!match.Success) return;
        versionNumber = match.Value;
        // The code is 32-bit arithmetic and wraps, a part too long for 32 bits included.
        foreach (var piece in versionNumber.Split('.', StringSplitOptions.RemoveEmptyEntries))
        {
            var part = 0;
            foreach (var digit in piece) part = unchecked(part * 10 + (digit - '0'));
            versionCode = unchecked(versionCode * 100 + part);
        }
    }

#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif
}
