using System.Collections;
using System.Globalization;
using System.Text.RegularExpressions;

public static partial class TextUtils
{
    /// <summary>Replaces every key with its value, entry by entry, so a later key may match what an earlier value put in.</summary>
    public static string FillTags(string text, Dictionary<string, string> values)
    {
        foreach (var (key, value) in values) text = text.Replace(key, value, StringComparison.Ordinal);
        return text;
    }

    /// <summary>As the typed form, with keys and values turned into their text forms.</summary>
    public static string FillTags(string text, IDictionary values)
    {
        foreach (DictionaryEntry entry in values)
        {
            var key = Convert.ToString(entry.Key, CultureInfo.InvariantCulture)!;
            text = text.Replace(key, Convert.ToString(entry.Value, CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }
        return text;
    }

    /// <summary>Fills each &lt;key:singular:plural&gt; tag with the singular for a count of exactly 1, else the plural.</summary>
    /// <remarks>The key is regular-expression syntax as written.</remarks>
    public static string HandlePlurarl(string text, IDictionary<string, int> values)
    {
        foreach (var (key, count) in values)
            text = Regex.Replace(text, "<" + key + ":([^:]*):([^>]*)>", match => match.Groups[count == 1 ? 1 : 2].Value);
        return text;
    }
}
