using System.Globalization;

namespace Vorrt;

/// <summary>
/// Numbers as content writes them. One too large for a float (1e39) would read as infinity, which
/// nothing can be placed at, drawn with or moved by, so it is refused as "NaN" and "Infinity" are.
/// </summary>
internal static class ContentNumbers
{
    public static bool TryFloat(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    public static bool TryDouble(string? text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);

    /// <summary>The fault for text that <see cref="TryFloat"/> refused.</summary>
    public static string NotANumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _)
            ? $"'{text}' can't be used: numbers here are finite and between -3.4e38 and 3.4e38."
            : $"'{text}' is not a number.";
}
