/*
 * Turns tagged text into plain text plus a style index for each character left. Parse scans once
 * from left to right; at each '<' it asks TryTag whether a known tag starts there, and for an
 * opening tag asks Apply for the changed style. A tag that either of them turns down is copied out
 * as ordinary characters. The only shared state is the colour table, and the results go into lists
 * the caller passes in.
 */
using System.Globalization;

namespace Vorrt;

/// <summary>The look of a stretch of text: the base look, changed by rich-text tags.</summary>
internal readonly record struct SpanStyle(bool Bold, bool Italic, float Scale, Color? Color);

/// <summary>
/// Reads the rich-text tags <c>&lt;b&gt;</c>, <c>&lt;i&gt;</c>, <c>&lt;color=#rrggbb&gt;</c> (or a colour
/// name) and <c>&lt;size=N&gt;</c> with their closing tags; anything else stays as text.
/// </summary>
internal static class RichText
{
    private static readonly Dictionary<string, Color> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = Color.Black,
        ["white"] = Color.White,
        ["red"] = Color.Red,
        ["green"] = new Color(0f, 0.5f, 0f),
        ["blue"] = Color.Blue,
        ["yellow"] = new Color(1f, 0.92f, 0.016f),
        ["orange"] = new Color(1f, 0.65f, 0f),
        ["grey"] = new Color(0.5f, 0.5f, 0.5f),
        ["gray"] = new Color(0.5f, 0.5f, 0.5f),
        ["cyan"] = new Color(0f, 1f, 1f),
        ["magenta"] = new Color(1f, 0f, 1f),
        ["lime"] = new Color(0f, 1f, 0f),
        ["purple"] = new Color(0.5f, 0f, 0.5f),
        ["brown"] = new Color(0.65f, 0.16f, 0.16f),
    };

    /// <summary>The text without its tags, and for each character the index of its style.</summary>
    public static string Parse(string text, SpanStyle baseStyle, float baseSize, bool rich, List<SpanStyle> styles, List<int> styleOfChar)
    {
        // Both lists are emptied first, so a caller can reuse them; index 0 is then the base
        // style. "a<b>c</b>d" gives "acd" with indices 0, 1, 0.
        styles.Clear();
        styleOfChar.Clear();
        styles.Add(baseStyle);
        if (!rich || text.IndexOf('<') < 0)
        {
            for (var i = 0; i < text.Length; i++) styleOfChar.Add(0);
            return text;
        }
        var plain = new System.Text.StringBuilder(text.Length);
        // Each entry holds an open tag and the style index to return to when it closes.
        var stack = new Stack<(string Tag, int Style)>();
        var current = 0;
        var index = 0;
        while (index < text.Length)
        {
            if (text[index] == '<' && TryTag(text, index, out var tag, out var value, out var closing, out var end))
            {
                if (closing)
                {
                    // Only the innermost open tag can be closed: in "<b><i>x</b>" the "</b>" stays
                    // as text and the italic runs on to the end.
                    if (stack.Count > 0 && stack.Peek().Tag == tag) { current = stack.Pop().Style; index = end; continue; }
                }
                else if (Apply(styles[current], tag, value, baseSize) is { } next)
                {
                    stack.Push((tag, current));
                    styles.Add(next);
                    current = styles.Count - 1;
                    index = end;
                    continue;
                }
            }
            // Only the '<' is taken as text here, so a real tag later in the same stretch is still
            // found.
            plain.Append(text[index]);
            styleOfChar.Add(current);
            index++;
        }
        return plain.ToString();
    }

    private static bool TryTag(string text, int start, out string tag, out string? value, out bool closing, out int end)
    {
        tag = "";
        value = null;
        closing = false;
        // For "<size=30>" at 0 the '>' is at 8, the body is "size=30", and end becomes 9, the
        // first character after the tag.
        end = text.IndexOf('>', start + 1);
        if (end < 0) return false;
        var body = text.AsSpan(start + 1, end - start - 1);
        end++;
        if (body.Length > 0 && body[0] == '/') { closing = true; body = body[1..]; }
        var equals = body.IndexOf('=');
        var name = equals < 0 ? body : body[..equals];
        if (equals >= 0) value = body[(equals + 1)..].Trim().Trim('"').ToString();
        tag = name.Trim().ToString().ToLowerInvariant();
        return tag is "b" or "i" or "color" or "size";
    }

    /// <summary>
    /// Null means the value can't be used, which leaves the tag visible in the text.
    /// </summary>
    private static SpanStyle? Apply(SpanStyle style, string tag, string? value, float baseSize)
    {
        switch (tag)
        {
            case "b": return style with { Bold = true };
            case "i": return style with { Italic = true };
            case "color":
                if (value is null) return null;
                if (Color.TryParseHex(value, out var color) || Names.TryGetValue(value, out color)) return style with { Color = color };
                return null;
            case "size":
                if (value is null || baseSize <= 0f) return null;
                // The scale is relative to the base size, not the enclosing one: with a base of
                // 20, size=30 gives 1.5 even inside another size tag.
                return float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) && size > 0f
                    ? style with { Scale = size / baseSize }
                    : null;
        }
        return null;
    }
}
