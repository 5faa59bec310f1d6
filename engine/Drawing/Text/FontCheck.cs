using SkiaSharp;

namespace Vorrt;

/// <summary>
/// Opens a font file and draws its letters and digits, as text would. A file cut short still opens,
/// with every character mapped, but its shapes are gone, so the shapes are what is looked at.
/// </summary>
internal static class FontCheck
{
    private const string Sample = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>What is wrong with the font, in one sentence; none when its characters all have shapes.</summary>
    public static string? Fault(string path)
    {
        using var typeface = SKTypeface.FromFile(path);
        if (typeface is null || typeface.GlyphCount == 0) return "The font can't be read as TrueType or OpenType.";
        using var font = new SKFont(typeface, 64);
        var glyphs = font.GetGlyphs(Sample);
        var present = 0;
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (glyphs[i] == 0) continue;
            present++;
            using var outline = font.GetGlyphPath(glyphs[i]);
            if (outline is null || outline.PointCount == 0) return $"The font is damaged: '{Sample[i]}' has no shape.";
        }
        return present == 0 ? "The font has none of the letters or digits." : null;
    }
}
