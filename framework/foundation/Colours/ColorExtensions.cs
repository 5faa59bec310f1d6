using System.Globalization;
using Vorrt;

namespace Quorvin;

/// <summary>Colours to and from RRGGBB hexadecimal text.</summary>
public static class ColorExtensions
{
    /// <summary>Red, green and blue, each truncated to a byte and written in upper-case hex; alpha is left out.</summary>
    public static string ToHex(this Color color) => Hex(color.R) + Hex(color.G) + Hex(color.B);

    /// <summary>
    /// Reads RRGGBB, or any seven characters whose first is dropped; any other length gives the
    /// marker colour (1, 0, 1, 2). A pair that is not hex is a format error.
    /// </summary>
    public static Color ToColor(this string hex)
    {
        if (hex.Length == 7) hex = hex[1..];
        if (hex.Length != 6) return Colors.blue + Colors.red;
        return new Color(Pair(hex, 0), Pair(hex, 2), Pair(hex, 4), 1f);
    }

    private static string Hex(float channel) => ((int)(channel * 255f)).ToString("X2", CultureInfo.InvariantCulture);

    private static float Pair(string hex, int at) => int.Parse(hex.AsSpan(at, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture) / 255f;
}
