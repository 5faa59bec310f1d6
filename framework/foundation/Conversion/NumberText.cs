using System.Globalization;

namespace Quorvin;

/// <summary>The default text of floating values: 15 significant digits for a double, 7 for a single, the same in every locale.</summary>
internal static class NumberText
{
    // Zero is written without a sign: negative zero is not a negative value.
    public static string Double(double value) => value == 0d ? "0" : value.ToString("G15", CultureInfo.InvariantCulture);

    public static string Single(float value) => value == 0f ? "0" : value.ToString("G7", CultureInfo.InvariantCulture);

    public static bool HasDigit(string text)
    {
        foreach (var c in text)
            if (char.IsAsciiDigit(c)) return true;
        return false;
    }
}
