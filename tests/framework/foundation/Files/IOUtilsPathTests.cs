/*
 * Pins the string rules of IOUtils for joining, splitting and trimming paths, for building query
 * URLs and for turning paths into URLs and back. The expected values are literal strings, so a
 * change in slash handling or escaping shows up as an exact difference. Only the streaming assets
 * test creates a host; the others call static methods on plain text.
 */
using Vorrt;

namespace Quorvin.Foundation.Tests.Files;

public class IOUtilsPathTests
{
    /// <summary>
    /// A slash is added when the left part does not end in one, and nothing is trimmed, so "a/"
    /// with "/b" keeps both slashes. A backslash does not count as an ending slash.
    /// </summary>
    [Theory]
    [InlineData("a/", "/b", "a//b")]
    [InlineData("a", "b", "a/b")]
    [InlineData("a/", "b", "a/b")]
    [InlineData("a\\", "b", "a\\/b")]
    [InlineData("", "b", "b")]
    [InlineData(null, null, null)]
    [InlineData("a", null, "a")]
    [InlineData("a", "", "a")]
    public void Engine_paths_join_with_one_slash(string? a, string? b, string? expected) =>
        Assert.Equal(expected, IOUtils.CombineVorrtPath(a, b));

    [Fact]
    public void Get_urls_escape_their_keys_and_values()
    {
        Assert.Equal("base?a=1&b=2", IOUtils.FormGetURL("base", ["a", "b"], ["1", "2"]));
        // The ampersand must be escaped, or it would start another pair; é becomes its two UTF-8
        // bytes, C3 A9.
        Assert.Equal("base?a%20b=%C3%A9%26", IOUtils.FormGetURL("base", ["a b"], ["é&"]));
        Assert.Equal("base", IOUtils.FormGetURL("base", [], []));
        Assert.Equal("Keys and values arrays must have this same length.",
            Assert.Throws<ArgumentException>(() => IOUtils.FormGetURL("base", ["a", "b"], ["1"])).Message);
    }

    [Fact]
    public void Path_texts_split_trim_and_test_extensions()
    {
        Assert.Equal(["a", "b", "c"], IOUtils.SplitPath("/a\\b//c/"));
        Assert.Equal("a/b", IOUtils.TrimPath("\\/a/b//"));
        Assert.True(IOUtils.HasPathOneOfExtensions("song.OGG", [".png", ".ogg"]));
        Assert.False(IOUtils.HasPathOneOfExtensions("song.ogg", []));
    }

    /// <summary>
    /// The base counts as a folder with or without a trailing slash.
    /// </summary>
    [Theory]
    [InlineData("/data/base", "/data/base/my file.txt", "my%20file.txt")]
    [InlineData("/data/base/", "/data/other/x", "../other/x")]
    [InlineData("file:///data/base", "file:///data/base/a/b", "a/b")]
    public void Relative_paths_are_escaped_references_from_the_base(string basePath, string absolutePath, string expected) =>
        Assert.Equal(expected, IOUtils.MakeRelativePath(basePath, absolutePath));

    [Fact]
    public void Urls_and_paths_turn_into_each_other_escaping_only_spaces_and_tabs()
    {
        Assert.Equal("file:///data/my%20file%09x", IOUtils.GetURLForPath("/data/my file\tx"));
        Assert.Equal("/data/my file\tx", IOUtils.GetPathForURL("file:///data/my%20file%09x"));
        // Text that already has a scheme is passed through, even with a raw space.
        Assert.Equal("http://a b", IOUtils.GetURLForPath("http://a b"));
        Assert.Equal("host/x y", IOUtils.GetPathForURL("jar://host/x%20y"));
        // Without a scheme the text is taken as a path already, so nothing is unescaped.
        Assert.Equal("/plain%20path", IOUtils.GetPathForURL("/plain%20path"));
        // Percent signs stay as they are, so escaped text is not escaped twice.
        Assert.Equal("100%25", IOUtils.EscapeForURL("100%25"));
    }

    [Fact]
    public void Streaming_assets_are_found_under_the_content_root()
    {
        using var host = new HeadlessHost(contentRoot: "/game/content");
        Assert.Equal(Path.Combine("/game/content", "levels/1.yaml"), IOUtils.GetStreamingAssetsPath("levels/1.yaml"));
    }
}
