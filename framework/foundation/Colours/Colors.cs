using Vorrt;

namespace Quorvin;

/// <summary>Named colours and colour arithmetic; nothing here clamps a channel.</summary>
public static class Colors
{
    public static readonly Color black = new(0f, 0f, 0f, 1f);
    public static readonly Color blue = new(0f, 0f, 1f, 1f);
    public static readonly Color clear = new(0f, 0f, 0f, 0f);
    public static readonly Color cyan = new(0f, 1f, 1f, 1f);
    public static readonly Color gray = new(0.5f, 0.5f, 0.5f, 1f);
    public static readonly Color green = new(0f, 1f, 0f, 1f);
    public static readonly Color grey = gray;
    public static readonly Color magenta = new(1f, 0f, 1f, 1f);
    public static readonly Color orange = new(1f, 0.5f, 0f, 1f);
    public static readonly Color red = new(1f, 0f, 0f, 1f);
    public static readonly Color white = new(1f, 1f, 1f, 1f);
    public static readonly Color yellow = new(1f, 1f, 0f, 1f);

    public static Color Bright(this Color color) => new(color.R + 0.5f, color.G + 0.5f, color.B + 0.5f, color.A);
    public static Color Dark(this Color color) => color.MultiplyRGB(0.5f);
    public static Color MultiplyRGB(this Color color, float value) => new(color.R * value, color.G * value, color.B * value, color.A);
    public static Color Transparent(this Color color) => color.WithAlpha(0f);
    public static Color Transparent(this Color color, float alpha) => color.WithAlpha(color.A * alpha);
    public static Color Opaque(this Color color) => color.WithAlpha(1f);

    /// <summary>Alpha in the top byte, then red, green and blue.</summary>
    public static Color FromARGB(int value) => FromRGB(value).WithAlpha(Channel(value, 24));

    /// <summary>Red, green and blue from the low three bytes; opaque.</summary>
    public static Color FromRGB(int value) => new(Channel(value, 16), Channel(value, 8), Channel(value, 0), 1f);

    public static int ToARGB(this Color color) => Byte(color.A) << 24 | color.ToRGB();

    public static int ToRGB(this Color color) => Byte(color.R) << 16 | Byte(color.G) << 8 | Byte(color.B);

    private static float Channel(int value, int shift) => ((value >> shift) & 0xFF) / 255f;

    // Truncation toward zero after adding a half; only the low byte counts.
    private static int Byte(float channel) => (int)(channel * 255f + 0.5f) & 0xFF;
}
