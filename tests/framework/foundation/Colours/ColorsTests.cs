/*
 * Checks colour constants and arithmetic, conversion to and from packed integers and hex text, and
 * colour lists loaded from content. It also covers download status codes, null-tolerant clean-up
 * and the texts kept by inspector attributes. The conversions differ in how they treat fractions
 * and out-of-range channels, so the expected numbers are specific to each method. Facts that load
 * content or use downloads need a host open first.
 */
using Quorvin.Foundation.Tests.Files;
using Vorrt;

namespace Quorvin.Foundation.Tests.Colours;

public class ColorsTests
{
    [Fact]
    public void Named_colours_have_their_values()
    {
        Assert.Equal(new Color(1, 0.5f, 0, 1), Colors.orange);
        Assert.Equal(Colors.gray, Colors.grey);
        Assert.Equal(new Color(0, 0, 0, 0), Colors.clear);
        Assert.Equal(new Color(1, 0, 1, 1), Colors.magenta);
    }

    [Fact]
    public void Colour_arithmetic_keeps_alpha_and_never_clamps()
    {
        var half = new Color(0.5f, 0.2f, 1f, 0.8f);
        // Brightening takes each channel from 1 to 1.5 without capping it, while alpha stays at 1.
        Assert.Equal(new Color(1.5f, 1.5f, 1.5f, 1f), Colors.white.Bright());
        Assert.Equal(new Color(0.25f, 0.1f, 0.5f, 0.8f), half.Dark());
        Assert.Equal(new Color(1.5f, 0.6f, 3f, 0.8f), half.MultiplyRGB(3f));
        Assert.Equal(new Color(0.5f, 0.2f, 1f, 0f), half.Transparent());
        // The argument scales the present alpha and does not replace it: 0.8 times 0.5 gives 0.4.
        Assert.Equal(new Color(0.5f, 0.2f, 1f, 0.4f), half.Transparent(0.5f));
        Assert.Equal(new Color(0.5f, 0.2f, 1f, 1f), half.Opaque());
    }

    [Fact]
    public void Packed_integers_hold_alpha_red_green_and_blue_bytes()
    {
        // All four bytes are FF, which a signed 32-bit integer reads as -1. ToRGB leaves the alpha
        // byte at zero, hence 16777215.
        Assert.Equal(-1, Colors.white.ToARGB());
        Assert.Equal(16777215, Colors.white.ToRGB());
        Assert.Equal(Colors.white, Colors.FromARGB(-1));
        Assert.Equal(Colors.white, Colors.FromRGB(0x00FFFFFF));
        // From the top byte down, 40 is alpha, FF red, 80 green (128) and 00 blue.
        Assert.Equal(new Color(1f, 128 / 255f, 0f, 64 / 255f), Colors.FromARGB(0x40FF8000));
        // The top byte is ignored here, so 0x40 has no effect and the colour is opaque.
        Assert.Equal(new Color(1f, 128 / 255f, 0f, 1f), Colors.FromRGB(0x40FF8000));
        Assert.Equal(0x40FF8000, new Color(1f, 128 / 255f, 0f, 64 / 255f).ToARGB());
        // Only the low byte of an out-of-range channel counts: 1.5 gives 383, so 0x7F.
        Assert.Equal(0x7F0000, new Color(1.5f, 0, 0).ToRGB());
    }

    /// <summary>
    /// Channels are multiplied by 255 and cut, not rounded: 0.5 gives 127.5, so 7F. Nothing is
    /// clamped, so the text can exceed six digits: 1.5 gives 382, or 17E, and -0.5 gives -127,
    /// written as the eight digits FFFFFF81.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0f, "FF7F00")]
    [InlineData(0f, 0f, 0f, "000000")]
    [InlineData(1.5f, 0f, 0f, "17E0000")]
    [InlineData(-0.5f, 0f, 0f, "FFFFFF810000")]
    public void Hex_text_truncates_each_channel_and_ignores_alpha(float r, float g, float b, string hex) =>
        Assert.Equal(hex, new Color(r, g, b, 0.3f).ToHex());

    /// <summary>
    /// With seven characters the first is dropped whatever it is, so "x" works as well as "#".
    /// </summary>
    [Theory]
    [InlineData("#FF8000")]
    [InlineData("FF8000")]
    [InlineData("xff8000")]
    public void Hex_text_reads_back_as_an_opaque_colour(string hex) =>
        Assert.Equal(new Color(1f, 128 / 255f, 0f, 1f), hex.ToColor());

    [Fact]
    public void Hex_text_of_another_length_gives_the_marker_colour_and_bad_digits_fail()
    {
        // Five digits fit no accepted length, so the result is a magenta with alpha 2, which
        // differs from the opaque Colors.magenta. Text of the right length with bad digits throws
        // instead.
        Assert.Equal(new Color(1, 0, 1, 2), "FF800".ToColor());
        Assert.Equal(new Color(1, 0, 1, 2), "".ToColor());
        Assert.Throws<FormatException>(() => "GG0000".ToColor());
    }

    [Fact]
    public void A_colour_list_starts_empty_and_its_entries_opaque_black()
    {
        Assert.Empty(new ColorList().list);
        Assert.Equal(Color.Black, new ColorList.ColorObject().color);
    }

    [Fact]
    public void A_colour_list_is_read_from_content()
    {
        using var content = new TempFolder();
        // The second entry sets no colour and so keeps the default of a new ColorObject, opaque
        // black.
        using var host = content.ContentHost("data/swatches.yaml", "asset:\n  ColorList:\n    list:\n      - color: '#FF8000'\n      - {}\n");

        var swatches = Resources.Load<ColorList>("data/swatches")!;

        Assert.Equal([new Color(1f, 128 / 255f, 0f, 1f), Color.Black], swatches.list.Select(entry => entry.color));
    }

    /// <summary>
    /// An unfinished download is -1 whatever else is known. The first run of digits in the error
    /// counts, so "HTTP/1.1 500 Internal" gives 1 and not 500. An error without digits, or with a
    /// number too large for an int, gives -1.
    /// </summary>
    [Theory]
    [InlineData(false, null, -1)]
    [InlineData(true, null, 200)]
    [InlineData(true, "", 200)]
    [InlineData(true, "404 Not Found", 404)]
    [InlineData(true, "HTTP/1.1 500 Internal", 1)]
    [InlineData(true, "timed out", -1)]
    [InlineData(true, "error 99999999999", -1)]
    public void A_download_status_is_200_without_an_error_else_the_first_number_of_the_error(bool isDone, string? error, int code) =>
        Assert.Equal(code, WWWExtensions.StatusCode(isDone, error));

    [Fact]
    public void The_engine_download_reports_its_status()
    {
        using var host = new HeadlessHost();
        var cached = new Uri("https://cdn.example/cached.zip");
        Directory.CreateDirectory(Downloads.CacheFolder(cached, 3));
        // The marker goes into the cache folder for this address and version 3, so the matching
        // request below can report 200 with no server. The folder has to exist before the file is
        // written.
        File.WriteAllText(Path.Combine(Downloads.CacheFolder(cached, 3), ".complete"), "");

        Assert.Equal(-1, new DownloadRequest().GetStatusCode());
        Assert.Equal(200, Downloads.Bundle(cached, 3).GetStatusCode());
        Assert.Equal(-1, Downloads.Bundle(new Uri("http://cdn.example/refused.zip"), 1).GetStatusCode());
    }

    private sealed class Resource : ICleanable
    {
        public int Cleaned;
        public void Cleanup() => Cleaned++;
    }

    [Fact]
    public void Clean_up_tolerates_a_missing_target()
    {
        var resource = new Resource();
        CleanableObjectUtils.SafeCleanup(resource);
        // A null target is skipped without an exception, and the count of 1 comes from the call
        // above alone.
        CleanableObjectUtils.SafeCleanup(null);
        Assert.Equal(1, resource.Cleaned);
    }

    [Fact]
    public void Inspector_attributes_keep_their_texts()
    {
        var title = new CustomTitleAttribute("Title", "Tip");
        var tooltip = new CustomTooltipAttribute("Only tip");
        Assert.Equal(("Title", "Tip"), (title.title, title.tooltip));
        // The tooltip attribute takes a single text and leaves the title null.
        Assert.Equal((null, "Only tip"), (tooltip.title, tooltip.tooltip));
    }
}
