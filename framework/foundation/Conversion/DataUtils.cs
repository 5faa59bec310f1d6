using System.Globalization;

namespace Quorvin;

/// <summary>Turns loosely typed values into the type asked for, falling back to the caller's default instead of failing.</summary>
public static partial class DataUtils
{
    public const string TRUE_STRING = "true";
    public const string FALSE_STRING = "false";
    public const string VALID_NUMBER_CHARACTERS = "+-.0123456789eE";

    /// <summary>True for integers of every width, single, double and decimal; the exact kind counts, not convertibility.</summary>
    public static bool IsNumber(object? value) =>
        value is sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal;

    public static bool SafeToBoolean(object? value, bool defaultValue = false)
    {
        switch (value)
        {
            case string text when string.Equals(text, TRUE_STRING, StringComparison.OrdinalIgnoreCase):
                return true;
            case string text when string.Equals(text, FALSE_STRING, StringComparison.OrdinalIgnoreCase):
                return false;
            case bool flag:
                return flag;
            default:
                // NaN is not equal to zero, so it reads as true.
                return IsNumber(value) ? SafeToFloat(value, 0f) != 0f : defaultValue;
        }
    }

    /// <summary>The value's own text form; numbers are written the same in every locale.</summary>
    public static string? SafeToString(object? value, string? defaultValue = null) => value switch
    {
        null => defaultValue,
        string text => text,
        bool flag => flag ? "True" : "False",
        double number => NumberText.Double(number),
        float number => NumberText.Single(number),
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString(),
    };

    /// <summary>Reads a member name, a comma-separated list of names or a decimal integer; any other kind goes through its text form.</summary>
    public static T SafeToEnum<T>(object? value, T defaultValue = default, bool ignoreCase = true) where T : struct, Enum
    {
        if (value is null) return defaultValue;
        var text = value as string ?? SafeToString(value);
        return Enum.TryParse<T>(text, ignoreCase, out var result) ? result : defaultValue;
    }
}
