using Quorvin.Foundation.Tests.Files;
using Vorrt;

namespace Quorvin.Foundation.Tests.Version;

/// <summary>A host whose content holds the version data asset, written as the build writes it.</summary>
internal static class VersionContent
{
    public static HeadlessHost Host(TempFolder content, string asset) => content.ContentHost("Data/VersionInfo.yaml", "asset:\n  " + asset + "\n");
}
