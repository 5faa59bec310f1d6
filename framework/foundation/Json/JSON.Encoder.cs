using System.Collections;
using System.Globalization;
using System.Text;

namespace Quorvin;

public static partial class JSON
{
    /// <summary>
    /// Writes a value graph as JSON text: compact, or indented with tabs down to the given depth.
    /// A graph that contains itself, or nests deeper than <see cref="MAX_NESTING_DEPTH"/>, is refused.
    /// </summary>
    public static string Encode(object? data, bool humanReadable = false, bool sortDictionaryEntries = false, int humanReadableFormatMaxDepth = int.MaxValue)
    {
        var builder = new Builder
        {
            stringBuilder = new StringBuilder(DEFAULT_STRING_BUILDER_INITIAL_CAPACITY),
            humanReadable = humanReadable,
            sortDictionaryEntries = sortDictionaryEntries,
            humanReadableFormatMaxDepth = humanReadableFormatMaxDepth,
            identionSequence = "\t",
            open = new HashSet<object>(ReferenceEqualityComparer.Instance),
        };
        Encode(data, builder);
        return builder.stringBuilder.ToString();
    }

    /// <summary>One encoding's settings, copied into every nested call so the level needs no undoing.</summary>
    private struct Builder
    {
        public StringBuilder stringBuilder;
        public bool humanReadable;
        public bool sortDictionaryEntries;
        public int currentIdention;
        public int humanReadableFormatMaxDepth;
        public string identionSequence;

        /// <summary>The containers being written, outermost first: a value met again is a cycle.</summary>
        public HashSet<object> open;
    }

    private static void Encode(object? value, Builder builder)
    {
        var output = builder.stringBuilder;
        switch (value)
        {
            case null:
                output.Append("null");
                return;
            case string text:
                EncodeString(text, output);
                return;
            case bool flag:
                output.Append(flag ? "true" : "false");
                return;
            case long or int or short or uint or ushort or ulong:
                output.Append(((IFormattable)value).ToString(null, CultureInfo.InvariantCulture));
                return;
            case float single:
                output.Append(NumberText.Double(single));
                return;
            case double number:
                output.Append(NumberText.Double(number));
                return;
        }
        if (TryGetEntries(value, out var entries)) Nest(value, builder, b => EncodeObject(entries, b));
        else if (value is IEnumerable sequence) Nest(value, builder, b => EncodeArray(sequence, b));
        else if (value is ISerializable serializable) Nest(value, builder, b => Encode(serializable.Serialize(), b));
        else EncodeString(Convert.ToString(value, CultureInfo.InvariantCulture) ?? string.Empty, output);
    }

    private static void Nest(object container, Builder builder, Action<Builder> write)
    {
        if (!builder.open.Add(container)) throw new InvalidOperationException("The value contains itself, so it has no JSON form.");
        try
        {
            if (builder.open.Count > MAX_NESTING_DEPTH)
                throw new InvalidOperationException($"The value nests deeper than {MAX_NESTING_DEPTH} levels.");
            write(builder);
        }
        finally
        {
            builder.open.Remove(container);
        }
    }

    private static void EncodeObject(List<KeyValuePair<object?, object?>> entries, Builder builder)
    {
        // Keys that can't be ordered against each other fail here, and the caller sees it.
        if (builder.sortDictionaryEntries) entries.Sort((a, b) => Comparer.DefaultInvariant.Compare(a.Key, b.Key));
        var indented = Open('{', ref builder);
        for (var i = 0; i < entries.Count; i++)
        {
            BeginEntry(i, indented, builder);
            Encode(entries[i].Key, builder);
            builder.stringBuilder.Append(':');
            Encode(entries[i].Value, builder);
        }
        Close('}', indented, builder);
    }

    private static void EncodeArray(IEnumerable sequence, Builder builder)
    {
        var indented = Open('[', ref builder);
        var i = 0;
        foreach (var element in sequence)
        {
            BeginEntry(i++, indented, builder);
            Encode(element, builder);
        }
        Close(']', indented, builder);
    }

    private static bool Open(char bracket, ref Builder builder)
    {
        builder.stringBuilder.Append(bracket);
        var indented = builder.humanReadable && builder.currentIdention < builder.humanReadableFormatMaxDepth;
        if (indented) builder.currentIdention++;
        return indented;
    }

    private static void BeginEntry(int index, bool indented, Builder builder)
    {
        if (index > 0) builder.stringBuilder.Append(',');
        if (!indented) return;
        builder.stringBuilder.Append('\n');
        AppendIdention(builder);
    }

    private static void Close(char bracket, bool indented, Builder builder)
    {
        if (indented)
        {
            builder.currentIdention--;
            builder.stringBuilder.Append('\n');
            AppendIdention(builder);
        }
        builder.stringBuilder.Append(bracket);
    }

    private static void AppendIdention(Builder builder)
    {
        for (var i = 0; i < builder.currentIdention; i++) builder.stringBuilder.Append(builder.identionSequence);
    }

    /// <summary>The keyed entries of anything that offers them, in its own order.</summary>
    private static bool TryGetEntries(object value, out List<KeyValuePair<object?, object?>> entries)
    {
        entries = [];
        if (value is IDictionary dictionary)
        {
            foreach (DictionaryEntry entry in dictionary) entries.Add(new(entry.Key, entry.Value));
            return true;
        }
        if (value is not IEnumerable pairs || !IsGenericDictionary(value.GetType())) return false;
        foreach (var pair in pairs)
        {
            var type = pair!.GetType();
            entries.Add(new(type.GetProperty("Key")!.GetValue(pair), type.GetProperty("Value")!.GetValue(pair)));
        }
        return true;
    }

    private static bool IsGenericDictionary(Type type)
    {
        foreach (var contract in type.GetInterfaces())
        {
            if (!contract.IsGenericType) continue;
            var definition = contract.GetGenericTypeDefinition();
            if (definition == typeof(IDictionary<,>) || definition == typeof(IReadOnlyDictionary<,>)) return true;
        }
        return false;
    }

    private static void EncodeString(string text, StringBuilder output)
    {
        output.Append('"');
        foreach (var unit in text)
        {
            switch (unit)
            {
                case '\b': output.Append("\\b"); break;
                case '\t': output.Append("\\t"); break;
                case '\n': output.Append("\\n"); break;
                case '\f': output.Append("\\f"); break;
                case '\r': output.Append("\\r"); break;
                case '"': output.Append("\\\""); break;
                case '\\': output.Append("\\\\"); break;
                case >= ' ' and <= '~': output.Append(unit); break;
                default: output.Append("\\u").Append(((int)unit).ToString("x4", CultureInfo.InvariantCulture)); break;
            }
        }
        output.Append('"');
    }
}
