/*
 * Checks the helpers that build plain and checkered textures and the ones that rescale a texture
 * in place. Expected pictures are kept short by reading pixels back as letters through Rows or as
 * red levels through Reds, with Gradient supplying sources whose pixels can be told apart. Each
 * test opens a HeadlessHost before it creates a texture and holds it until the end. The
 * asynchronous scalers are held to the results of the synchronous ones.
 */
using Vorrt;

namespace Quorvin.Foundation.Tests.Textures;

public class TexturesTests
{
    private static readonly Color A = Color.Red;
    private static readonly Color B = Color.Blue;

    /// <summary>
    /// Writes one letter per pixel, with rows parted by slashes and row 0 first. A passes through
    /// Color32 so that it is compared at eight-bit precision. Any colour other than A reads as b,
    /// not just B.
    /// </summary>
    private static string Rows(Texture2D texture)
    {
        var pixels = texture.GetPixels();
        return string.Join("/", Enumerable.Range(0, texture.Height).Select(y =>
            string.Concat(Enumerable.Range(0, texture.Width).Select(x => pixels[y * texture.Width + x] == (Color)(Color32)A ? 'a' : 'b'))));
    }

    [Fact]
    public void A_colour_texture_is_filled_and_applied()
    {
        using var host = new HeadlessHost();
        var texture = TextureExtensions.GetColorTexture(3, 2, A);
        Assert.Equal((3, 2), (texture.Width, texture.Height));
        Assert.Equal("aaa/aaa", Rows(texture));
        Assert.Equal(1, texture.Version);
    }

    /// <summary>
    /// Cell size is the whole-number quotient of size and count, but at least one pixel. With width
    /// 7 and 3 columns a cell is 2 wide, and the seventh pixel starts a fourth cell, giving
    /// aabbaab. With width 3 and 10 columns the quotient is 0, so cells are 1 wide.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 2, 2, "aabb/aabb/bbaa/bbaa")]
    [InlineData(6, 4, 3, 2, "aabbaa/aabbaa/bbaabb/bbaabb")]
    [InlineData(7, 1, 3, 1, "aabbaab")]
    [InlineData(3, 1, 10, 1, "aba")]
    public void Checker_cells_alternate_and_a_remainder_continues_the_pattern(int width, int height, int columns, int rows, string expected)
    {
        using var host = new HeadlessHost();
        Assert.Equal(expected, Rows(TextureExtensions.GetCheckerTexture(width, height, columns, rows, A, B)));
    }

    [Fact]
    public void Sizes_below_one_name_the_first_bad_argument()
    {
        using var host = new HeadlessHost();
        Assert.Equal("width", Assert.Throws<ArgumentOutOfRangeException>(() => TextureExtensions.GetColorTexture(0, 5, A)).ParamName);
        Assert.Equal("height", Assert.Throws<ArgumentOutOfRangeException>(() => TextureExtensions.GetColorTexture(5, 0, A)).ParamName);
        // Both counts are bad here, and columns must be the one reported.
        Assert.Equal("columns", Assert.Throws<ArgumentOutOfRangeException>(() => TextureExtensions.GetCheckerTexture(4, 4, 0, 0, A, B)).ParamName);
        Assert.Equal("rows", Assert.Throws<ArgumentOutOfRangeException>(() => TextureExtensions.GetCheckerTexture(4, 4, 1, 0, A, B)).ParamName);
    }

    /// <summary>
    /// Pixel i gets red level i, so a level read back names the source pixel it came from. This
    /// holds for indices up to 255; larger textures go past full red.
    /// </summary>
    private static Texture2D Gradient(int width, int height)
    {
        var texture = new Texture2D(width, height);
        var pixels = new Color[width * height];
        for (var i = 0; i < pixels.Length; i++) pixels[i] = new Color(i / 255f, 0, 0, 1);
        texture.SetPixels(pixels);
        return texture;
    }

    private static int[] Reds(Texture2D texture) => texture.GetPixels32().Select(p => (int)p.R).ToArray();

    [Fact]
    public void Point_scaling_takes_the_nearest_source_pixel_below()
    {
        using var host = new HeadlessHost();
        var row = Gradient(4, 1);
        TextureScale.Point(row, 2, 1);
        // Target x reads source x * 4 / 2, hence 0 and 2. The square below does the same with
        // rows, taking rows 0 and 2, which begin at 0 and 8.
        Assert.Equal([0, 2], Reds(row));

        var square = Gradient(4, 4);
        TextureScale.AsyncPoint(square, 2, 2);
        Assert.Equal([0, 2, 8, 10], Reds(square));
    }

    [Fact]
    public void Bilinear_scaling_blends_between_neighbours()
    {
        using var host = new HeadlessHost();
        var texture = new Texture2D(3, 2);
        texture.SetPixels([.. new[] { 0, 100, 200, 0, 100, 200 }.Select(r => new Color(r / 255f, 0, 0, 1))]);
        // The step is (3 - 1) / 4 = 0.5 source pixels, so the last sample falls at 1.5 and the
        // level 200 is never reached. Both rows are alike, so blending between them changes
        // nothing.
        TextureScale.Bilinear(texture, 4, 2);
        // Samples at 0, 0.5, 1 and 1.5 of the source row.
        Assert.Equal([0, 50, 100, 150, 0, 50, 100, 150], Reds(texture));
    }

    /// <summary>
    /// The sizes mix shrinking with growing, and one target has a single row, which leaves next to
    /// nothing to divide among workers.
    /// </summary>
    [Theory]
    [InlineData(64, 64, 37, 129)]
    [InlineData(16, 9, 5, 1)]
    [InlineData(3, 300, 7, 17)]
    public void Asynchronous_scaling_gives_what_scaling_on_the_caller_gives(int width, int height, int newWidth, int newHeight)
    {
        using var host = new HeadlessHost();
        foreach (var bilinear in new[] { false, true })
        {
            // Scaling replaces the content of the texture it is given, so each variant needs its
            // own equal copy.
            var alone = Gradient(width, height);
            var shared = Gradient(width, height);
            if (bilinear)
            {
                TextureScale.Bilinear(alone, newWidth, newHeight);
                TextureScale.AsyncBilinear(shared, newWidth, newHeight);
            }
            else
            {
                TextureScale.Point(alone, newWidth, newHeight);
                TextureScale.AsyncPoint(shared, newWidth, newHeight);
            }
            Assert.Equal((newWidth, newHeight), (shared.Width, shared.Height));
            Assert.Equal(alone.GetPixels32(), shared.GetPixels32());
        }
    }

    [Fact]
    public void Point_scaling_a_large_texture_reads_the_right_pixel_past_float_precision()
    {
        using var host = new HeadlessHost();
        // The last row starts at an odd index above 2^24, which a single-precision float can't hold.
        const int width = 4097, height = 4098;
        var texture = new Texture2D(width, height);
        var pixels = new Color32[width * height];
        // This is 4097 * 4097 = 16785409, while 2^24 is 16777216. A float would round it to an
        // even neighbour, whose pixel was left at the default and would fail the comparison.
        var marked = (height - 1) * width;
        pixels[marked] = new Color32(255, 255, 255, 255);
        texture.SetPixels32(pixels);

        // With a width of 1, each target row keeps only the first pixel of its source row, so the
        // marked pixel must end up at index height - 1.
        TextureScale.Point(texture, 1, height);
        Assert.Equal(new Color32(255, 255, 255, 255), texture.GetPixels32()[height - 1]);
    }

    [Fact]
    public void A_failing_worker_fails_the_caller_instead_of_leaving_it_waiting()
    {
        using var host = new HeadlessHost();
        // Bilinear filtering needs a pixel right of each sample, which a texture one pixel wide lacks.
        var narrow = Gradient(1, 64);
        // Assert.Throws wants this exact type, so the worker's exception must arrive unwrapped.
        // The size checked next shows that the texture is left unresized when scaling fails.
        Assert.Throws<IndexOutOfRangeException>(() => TextureScale.AsyncBilinear(narrow, 4, 64));
        Assert.Equal((1, 64), (narrow.Width, narrow.Height));
    }
}
