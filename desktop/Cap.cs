using SkiaSharp;

namespace Jestreel.Desktop;

/// <summary>The two-point cap of the icon, as a path around its centre.</summary>
internal static class Cap
{
    /// <summary>The bells hang from the tips, at (±1, TipY) times the scale.</summary>
    public const float TipY = -0.68f;

    public static SKPath Outline(float scale, float x = 0f, float y = 0f)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(x - 0.68f * scale, y + 0.48f * scale);
        builder.QuadTo(x - 0.76f * scale, y - 0.24f * scale, x - scale, y + TipY * scale);
        builder.QuadTo(x - 0.24f * scale, y - 0.48f * scale, x, y + 0.04f * scale);
        builder.QuadTo(x + 0.24f * scale, y - 0.48f * scale, x + scale, y + TipY * scale);
        builder.QuadTo(x + 0.76f * scale, y - 0.24f * scale, x + 0.68f * scale, y + 0.48f * scale);
        builder.Close();
        return builder.Detach();
    }
}
