using System.Globalization;
using System.Text;

namespace Quorvin;

public static partial class JSON
{
    /// <summary>
    /// Reads one value: objects as dictionaries, arrays as lists, numbers as unsigned or signed 64-bit
    /// integers or doubles. Malformed input gives null or what was read up to the fault; text after the
    /// first value is ignored.
    /// </summary>
    public static object? Decode(string? data)
    {
        if (data is null) return null;
        var reader = new Reader(data.ToCharArray());
        return DecodeValue(reader);
    }

    /// <summary>One decoding's input, position, shared text buffer and error flag.</summary>
    private sealed class Reader(char[] input)
    {
        public readonly char[] input = input;
        public readonly StringBuilder buffer = new(DEFAULT_STRING_BUILDER_INITIAL_CAPACITY);
        public int position;
        public bool error;
        public int depth;

        public bool AtEnd => position >= input.Length;
        public char Current => input[position];
    }

    private static object? DecodeValue(Reader reader)
    {
        SkipWhiteSpaces(reader);
        if (reader.AtEnd) return null;
        return reader.Current switch
        {
            '"' => DecodeString(reader),
            '[' => Nested(reader, DecodeArray),
            '{' => Nested(reader, DecodeObject),
            _ => DecodeOther(reader),
        };
    }

    // Each container costs stack, so input that nests past the bound is malformed.
    private static object? Nested(Reader reader, Func<Reader, object?> decode)
    {
        if (reader.depth >= MAX_NESTING_DEPTH)
        {
            reader.error = true;
            return null;
        }
        reader.depth++;
        try
        {
            return decode(reader);
        }
        finally
        {
            reader.depth--;
        }
    }

    private static object? DecodeObject(Reader reader)
    {
        reader.position++;
        var dictionary = new Dictionary<object, object?>();
        while (!reader.AtEnd)
        {
            SkipWhiteSpacesAndComa(reader);
            if (reader.AtEnd) break;
            if (reader.Current == '}')
            {
                reader.position++;
                return dictionary;
            }
            var key = DecodeValue(reader);
            if (reader.error) return dictionary;
            SkipWhiteSpaces(reader);
            if (reader.AtEnd || reader.Current != ':') break;
            reader.position++;
            var value = DecodeValue(reader);
            if (reader.error) return dictionary;
            if (key is not null) dictionary[key] = value;
        }
        reader.error = true;
        return null;
    }

    private static object? DecodeArray(Reader reader)
    {
        reader.position++;
        var list = new List<object?>();
        while (true)
        {
            SkipWhiteSpacesAndComa(reader);
            if (reader.AtEnd)
            {
                reader.error = true;
                return null;
            }
            if (reader.Current == ']')
            {
                reader.position++;
                return list;
            }
            var element = DecodeValue(reader);
            if (reader.error) return list;
            if (element is not null) list.Add(element);
        }
    }

    private static object? DecodeString(Reader reader)
    {
        reader.position++;
        var buffer = reader.buffer.Clear();
        while (!reader.AtEnd)
        {
            var unit = reader.input[reader.position++];
            if (unit == '"') return buffer.ToString();
            if (unit != '\\')
            {
                buffer.Append(unit);
                continue;
            }
            if (!TryDecodeEscape(reader, buffer)) return Fail(reader);
        }
        return Fail(reader);
    }

    private static bool TryDecodeEscape(Reader reader, StringBuilder buffer)
    {
        if (reader.AtEnd) return false;
        switch (reader.input[reader.position++])
        {
            case '"': buffer.Append('"'); return true;
            case '/': buffer.Append('/'); return true;
            case '\\': buffer.Append('\\'); return true;
            case 'b': buffer.Append('\b'); return true;
            case 'f': buffer.Append('\f'); return true;
            case 'n': buffer.Append('\n'); return true;
            case 'r': buffer.Append('\r'); return true;
            case 't': buffer.Append('\t'); return true;
            case 'u': break;
            default: return false;
        }
        if (!TryReadHexUnit(reader, out var code)) return false;
        if (!char.IsSurrogate(code))
        {
            buffer.Append(code);
            return true;
        }
        // The encoder writes each half of a pair as its own escape; a lone half is malformed.
        if (!char.IsHighSurrogate(code) || reader.input.Length - reader.position < 2
            || reader.input[reader.position] != '\\' || reader.input[reader.position + 1] != 'u') return false;
        reader.position += 2;
        if (!TryReadHexUnit(reader, out var low) || !char.IsLowSurrogate(low)) return false;
        buffer.Append(code).Append(low);
        return true;
    }

    private static bool TryReadHexUnit(Reader reader, out char unit)
    {
        unit = '\0';
        if (reader.input.Length - reader.position < 4) return false;
        var code = 0;
        for (var i = 0; i < 4; i++)
        {
            var digit = GetHexValue(reader.input[reader.position++]);
            if (digit < 0) return false;
            code = code * 16 + digit;
        }
        unit = (char)code;
        return true;
    }

    private static int GetHexValue(char digit) => digit switch
    {
        >= '0' and <= '9' => digit - '0',
        >= 'a' and <= 'f' => digit - 'a' + 10,
        >= 'A' and <= 'F' => digit - 'A' + 10,
        _ => -1,
    };

    private static object? DecodeOther(Reader reader)
    {
        if (Follows(reader, "true")) return true;
        if (Follows(reader, "false")) return false;
        if (Follows(reader, "null")) return null;
        return DecodeNumber(reader);
    }

    /// <summary>Steps over the literal when it stands at the position; what follows it is not examined.</summary>
    private static bool Follows(Reader reader, string literal)
    {
        if (reader.input.Length - reader.position < literal.Length) return false;
        for (var i = 0; i < literal.Length; i++)
            if (reader.input[reader.position + i] != literal[i]) return false;
        reader.position += literal.Length;
        return true;
    }

    private static object? DecodeNumber(Reader reader)
    {
        var start = reader.position;
        var floating = false;
        var signed = false;
        while (!reader.AtEnd && VALID_NUMBER_CHARACTERS.Contains(reader.Current))
        {
            var c = reader.Current;
            if (FLOATING_POINT_NUMBER_TYPICAL_CHARACTERS.Contains(c)) floating = true;
            else if (!floating && SIGNED_NUMBER_TYPICAL_CHARACTERS.Contains(c)) signed = true;
            reader.position++;
        }
        var run = new string(reader.input, start, reader.position - start);
        var culture = CultureInfo.InvariantCulture;
        if (floating)
        {
            if (!double.TryParse(run, NumberStyles.Float, culture, out var real)) return Fail(reader);
            return double.IsInfinity(real) ? Overflowed(run) : real;
        }
        if (signed && long.TryParse(run, NumberStyles.AllowLeadingSign, culture, out var integer)) return integer;
        if (!signed && ulong.TryParse(run, NumberStyles.AllowLeadingSign, culture, out var natural)) return natural;
        return IsIntegerText(run) ? Overflowed(run) : Fail(reader);
    }

    private static double Overflowed(string run) => run[0] == '-' ? -double.MaxValue : double.MaxValue;

    private static bool IsIntegerText(string run)
    {
        var digits = run.Length > 0 && run[0] is '+' or '-' ? 1 : 0;
        if (digits == run.Length) return false;
        for (var i = digits; i < run.Length; i++)
            if (!char.IsAsciiDigit(run[i])) return false;
        return true;
    }

    private static object? Fail(Reader reader)
    {
        reader.error = true;
        return null;
    }

    private static void SkipWhiteSpaces(Reader reader)
    {
        while (!reader.AtEnd && Array.IndexOf(WHITE_SPACES, reader.Current) >= 0) reader.position++;
    }

    private static void SkipWhiteSpacesAndComa(Reader reader)
    {
        while (!reader.AtEnd && Array.IndexOf(WHITE_SPACES_AND_COMA, reader.Current) >= 0) reader.position++;
    }
}
