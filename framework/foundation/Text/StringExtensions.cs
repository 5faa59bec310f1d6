using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvin;

/// <summary>Turns identifiers written in camel case into sentences or titles.</summary>
public static partial class StringExtensions
{
    /// <summary>"Level selector state" from levelSelectorState.</summary>
    public static string ToSentenceCase(this string str) => Spread(str, lowerWords: true);

    /// <summary>"Level Selector State" from levelSelectorState.</summary>
    public static string ToTitleCase(this string str) => Spread(str, lowerWords: false);

    [GeneratedRegex("[a-z][A-Z]")]
    private static partial Regex LowerUpper();

    private static string Spread(string str, bool lowerWords)
    {
        ArgumentNullException.ThrowIfNull(str);
        if (str.Length == 0) return str;
        var culture = CultureInfo.CurrentCulture;
        var text = char.ToUpper(str[0], culture) + str[1..];
        return LowerUpper().Replace(text, match => $"{match.Value[0]} {(lowerWords ? char.ToLower(match.Value[1], culture) : match.Value[1])}");
    }
}
