using Quorvin.Foundation.Tests.Files;
using Vorrt;

namespace Quorvin.Foundation.Tests.Version;

/// <summary>Another kind of data asset, kept where the version data should be.</summary>
public sealed class ReleaseNotes : DataAsset
{
    public string text = "";
}

public class VersionInfoTests
{
    [Theory]
    [InlineData("1.2.3", "1.2.3", 10203)]
    [InlineData("rc2.10", "2.10", 210)]
    [InlineData("1.2.3.4", "1.2.3.4", 1020304)]
    [InlineData("release", "", 0)]
    [InlineData("v7 build 9", "7", 7)]
    [InlineData("1..2", "1", 1)]
    [InlineData("99999999999", "99999999999", unchecked((int)99999999999L))]
    public void Version_number_and_code_derive_from_the_first_dotted_digit_run(string version, string number, int code)
    {
        var source = new VersionInfoSource { version = version };
        Assert.Equal(code, source.GetVersionCode());
        Assert.Equal(number, source.GetVersionNumber());
    }

    [Theory]
    [InlineData("a.b.game", "game")]
    [InlineData("game", "game")]
    [InlineData("trailing.", "")]
    public void The_app_name_is_the_last_part_of_the_bundle_identifier(string identifier, string name) =>
        Assert.Equal(name, new VersionInfoSource { bundleIdentifier = identifier }.bundleAppName);

    [Fact]
    public void The_version_text_names_the_revision_and_a_debug_build()
    {
        var source = new VersionInfoSource { version = "1.4.2", revision = "a1b2" };
#if DEBUG
        Assert.Equal("1.4.2 (a1b2) debug", source.GetVersionText());
#else
        Assert.Equal("1.4.2 (a1b2)", source.GetVersionText());
#endif
    }

    [Fact]
    public void The_behaviour_loads_the_version_data_asset_from_content_when_created()
    {
        using var content = new TempFolder();
        using var host = VersionContent.Host(content, "VersionInfoSource: { version: '2.0', revision: r7, bundleIdentifier: com.test.game }");

        var versionInfo = new SceneObject("version").AddComponent<VersionInfo>().versionInfo;
        Assert.Same(VersionInfo.GetDefaultVersionInfo(), versionInfo);
        Assert.Equal(("2.0", "r7", "game", 200), (versionInfo!.version, versionInfo.revision, versionInfo.bundleAppName, versionInfo.GetVersionCode()));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("ReleaseNotes: { text: none yet }")]
    public void Missing_or_other_version_data_gives_none(string? asset)
    {
        using var content = new TempFolder();
        using var host = asset is null ? new HeadlessHost(contentRoot: content.Path) : VersionContent.Host(content, asset);

        Assert.Null(VersionInfo.GetDefaultVersionInfo());
        Assert.Null(new SceneObject("version").AddComponent<VersionInfo>().versionInfo);
    }
}
