using System.Globalization;
using System.Text.RegularExpressions;

/// <summary>
/// Text operations of the framework: precise number text, splitting, tag and plural filling, natural
/// ordering, common prefixes, string builders and case conversions. Numbers are written the same in
/// every locale; letter case follows the current culture.
/// </summary>
public static partial class TextUtils
{
    public const string DATE_TIME_FORMAT_LONG = "yyyy.MM.dd HH:mm:ss.ffff";
    public const string DATE_TIME_FORMAT_SHORT = "yyyy.MM.dd HH:mm";
    public const string NUMBER_FORMAT_DOUBLE = "0.0000000000000000";
    public const string NUMBER_FORMAT_FLOAT = "0.00000000";

    private static readonly char[] WHITE_SPACES = [' ', '\t', '\n', '\r'];
    private static readonly Regex NAME_TOKEN = new(@"(\S+)", RegexOptions.Compiled);

    /// <summary>Fixed-point text with 8 decimals of a value rounded to 7 significant digits.</summary>
    public static string PreciseToString(float value) => Normalise(value).ToString(NUMBER_FORMAT_FLOAT, CultureInfo.InvariantCulture);

    /// <summary>Fixed-point text with 16 decimals of a value rounded to 15 significant digits; a stored format.</summary>
    public static string PreciseToString(double value) =>
        Normalise(RoundToSignificant(value)).ToString(NUMBER_FORMAT_DOUBLE, CultureInfo.InvariantCulture);

    public static string PreciseToString(Vorrt.Vector2 value) => Join(value.X, value.Y);
    public static string PreciseToString(Vorrt.Vector3 value) => Join(value.X, value.Y, value.Z);
    public static string PreciseToString(Vorrt.Vector4 value) => Join(value.X, value.Y, value.Z, value.W);

    private static string Join(params float[] components) => "(" + string.Join(",", components.Select(PreciseToString)) + ")";

    // Negative zero is no negative value, so it is written without a sign.
    private static float Normalise(float value) => value == 0f ? 0f : value;
    private static double Normalise(double value) => value == 0d ? 0d : value;

    private static double RoundToSignificant(double value) =>
        double.IsFinite(value) ? double.Parse(value.ToString("E14", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture) : value;

    public static string[] SplitWithWhiteSpaces(string text) => text.Split(WHITE_SPACES, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>True as soon as one of the values occurs in the text; an empty value occurs everywhere.</summary>
    public static bool ContainsAny(string text, string[] values, StringComparison comparision)
    {
        foreach (var value in values)
            if (text.Contains(value, comparision)) return true;
        return false;
    }

    /// <summary>The longest leading part shared by every text, compared exactly.</summary>
    public static string ReturnCommonPart(string[] strings)
    {
        if (strings.Length == 0) return string.Empty;
        var first = strings[0];
        var shortest = strings.Min(s => s.Length);
        for (var p = 0; p < shortest; p++)
        {
            for (var i = 1; i < strings.Length; i++)
                if (strings[i][p] != first[p]) return first[..p];
        }
        return first[..shortest];
    }
}
