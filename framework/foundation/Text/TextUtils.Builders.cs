using System.Globalization;
using System.Text;

public static partial class TextUtils
{
    /// <summary>Removes every character; the capacity stays.</summary>
    public static void Clear(StringBuilder stringBuilder) => stringBuilder.Length = 0;

    public static void AppenStringBuilderContents(StringBuilder stringBuilder, StringBuilder otherStringBuilder)
    {
        var needed = stringBuilder.Length + otherStringBuilder.Length;
        if (stringBuilder.Capacity < needed) stringBuilder.Capacity = needed;
        // Appending a builder to itself must read what it held before, so it goes through a copy.
#pragma warning disable CA1830
        if (ReferenceEquals(stringBuilder, otherStringBuilder)) stringBuilder.Append(otherStringBuilder.ToString());
#pragma warning restore CA1830
        else stringBuilder.Append(otherStringBuilder);
    }

    /// <summary>Appends the texts with the separator between neighbours; a null text appends nothing but keeps its separators.</summary>
    public static void AppendCollection(StringBuilder stringBuilder, IEnumerable<string?> collection, string? separator = null)
    {
        var first = true;
        foreach (var text in collection)
        {
            if (!first && !string.IsNullOrEmpty(separator)) stringBuilder.Append(separator);
            first = false;
            stringBuilder.Append(text);
        }
    }

    /// <summary>helloBigWorld from "Hello big World".</summary>
    public static string ToCamelCase(string text) => string.Concat(Words(text).Select((word, i) => i == 0 ? word : Capitalise(word)));

    /// <summary>HelloBigWorld from "Hello big World".</summary>
    public static string ToPascalCase(string text) => string.Concat(Words(text).Select(Capitalise));

    /// <summary>hello_big_world from "Hello big World".</summary>
    public static string ToSnakeCase(string text) => string.Join("_", Words(text));

    private static IEnumerable<string> Words(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return NAME_TOKEN.Matches(text.ToLower(CultureInfo.CurrentCulture)).Select(match => match.Value);
    }

    private static string Capitalise(string word) => char.ToUpper(word[0], CultureInfo.CurrentCulture) + word[1..];
}
