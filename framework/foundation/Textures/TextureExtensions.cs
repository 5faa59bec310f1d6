/*
 * Builds new textures in memory, one filled with a single colour and one with a two-colour checker
 * pattern. Both public methods check the size before anything is allocated, fill a row-by-row
 * array of width × height colours, and hand it to Made, which creates the texture and writes the
 * array into it.
 */
using Vorrt;

namespace Quorvin;

/// <summary>Solid and checkerboard textures made from scratch; the caller owns what it gets.</summary>
public static class TextureExtensions
{
    public const int MIN_TEXTURE_DIMENSION = 1;

    public static Texture2D GetColorTexture(int width, int height, Color color)
    {
        CheckTextureSize(width, height);
        var pixels = new Color[width * height];
        Array.Fill(pixels, color);
        return Made(width, height, pixels);
    }

    /// <summary>Cells of width ÷ columns by height ÷ rows pixels (at least one); a remainder continues the pattern.</summary>
    public static Texture2D GetCheckerTexture(int width, int height, int columns, int rows, Color color1, Color color2)
    {
        CheckTextureSize(width, height);
        if (columns < 1) throw new ArgumentOutOfRangeException(nameof(columns), "value can't be less than 1");
        if (rows < 1) throw new ArgumentOutOfRangeException(nameof(rows), "value can't be less than 1");
        // Integer division, raised to one so that the loop below never divides by zero: 4 pixels
        // over 8 columns give cells of 1. With 10 pixels over 3 columns the cells are 3 wide, and
        // pixel 9 falls into a fourth cell, index 3.
        var cellWidth = Math.Max(width / columns, 1);
        var cellHeight = Math.Max(height / rows, 1);
        var pixels = new Color[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                pixels[y * width + x] = (x / cellWidth + y / cellHeight) % 2 == 0 ? color1 : color2;
        }
        return Made(width, height, pixels);
    }

    private static Texture2D Made(int width, int height, Color[] pixels)
    {
        var texture = new Texture2D(width, height);
        texture.SetPixels(pixels);
        texture.Apply();
        return texture;
    }

    private static void CheckTextureSize(int width, int height)
    {
        if (width < MIN_TEXTURE_DIMENSION) throw new ArgumentOutOfRangeException(nameof(width), "value bellow valid minimum");
        if (height < MIN_TEXTURE_DIMENSION) throw new ArgumentOutOfRangeException(nameof(height), "value bellow valid minimum");
    }
}
