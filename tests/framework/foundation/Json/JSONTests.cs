/*
 * Fixes the text that JSON.Encode writes and the values that JSON.Decode builds, partly in tables
 * and partly in tests for indentation, sorting, nesting and locale. The two directions are not
 * mirror images: the encoder writes keys and numbers that standard JSON does not allow, while the
 * decoder accepts loose text and answers malformed input with null or a partial value. Both
 * respect JSON.MAX_NESTING_DEPTH, but past it the encoder throws and the decoder treats the text
 * as malformed.
 */
using System.Collections;

namespace Quorvin.Foundation.Tests.Json;

public class JSONTests
{
    /// <summary>
    /// The expected strings rely on entries coming out in the order given here. A repeated key
    /// makes ToDictionary throw.
    /// </summary>
    private static Dictionary<string, object?> Map(params (string Key, object? Value)[] entries) =>
        entries.ToDictionary(e => e.Key, e => e.Value);

    public static TheoryData<object?, string> CompactCases => new()
    {
        { null, "null" },
        { Map(("time", 12.5), ("msg", "say \"hi\""), ("type", 2)), "{\"time\":12.5,\"msg\":\"say \\\"hi\\\"\",\"type\":2}" },
        { new Dictionary<string, object>(), "{}" },
        { new Dictionary<int, int> { [1] = 2 }, "{1:2}" },
        { new Dictionary<bool, string> { [true] = "y" }, "{true:\"y\"}" },
        { "\t\u00e9/\\\b\f\n\r\u007f", "\"\\t\\u00e9/\\\\\\b\\f\\n\\r\\u007f\"" },
        { "\U0001F600", "\"\\ud83d\\ude00\"" },
        { new object?[] { 1, -2L, (short)3, 4u, (ushort)5, ulong.MaxValue, true, false, null }, "[1,-2,3,4,5,18446744073709551615,true,false,null]" },
        { new[] { 0.5, 1e20, 1e-5, 1234567890123.0, 1.0 / 3, -0.0 }, "[0.5,1E+20,1E-05,1234567890123,0.333333333333333,0]" },
        { 0.1f, "0.100000001490116" },
        { new[] { double.NaN, double.PositiveInfinity, double.NegativeInfinity }, "[NaN,Infinity,-Infinity]" },
        { new object[] { (byte)5, (sbyte)-5, 'c', 1.5m, DayOfWeek.Friday }, "[\"5\",\"-5\",\"c\",\"1.5\",\"Friday\"]" },
        { Enumerable.Range(1, 3).Select(i => i * 2), "[2,4,6]" },
        { new Serialized(), "{\"kind\":\"serialized\"}" },
        { new SortedList<string, int> { ["b"] = 1 }, "{\"b\":1}" },
        { new ReadOnlyMap(), "{\"only\":1}" },
    };

    [Theory]
    [MemberData(nameof(CompactCases))]
    public void Compact_encoding_writes_each_kind_as_specified(object? value, string expected) =>
        Assert.Equal(expected, JSON.Encode(value));

    /// <summary>
    /// The encoder must write what Serialize returns, here a dictionary, and not the object itself.
    /// </summary>
    private sealed class Serialized : ISerializable
    {
        public object? Serialize() => new Dictionary<string, string> { ["kind"] = "serialized" };
    }

    /// <summary>
    /// Implements only the read-only dictionary interface, not IDictionary. An encoder that missed
    /// this interface would see a plain sequence and write an array of pairs instead of an object.
    /// </summary>
    private sealed class ReadOnlyMap : IReadOnlyDictionary<string, int>
    {
        private readonly Dictionary<string, int> _inner = new() { ["only"] = 1 };
        public int this[string key] => _inner[key];
        public IEnumerable<string> Keys => _inner.Keys;
        public IEnumerable<int> Values => _inner.Values;
        public int Count => _inner.Count;
        public bool ContainsKey(string key) => _inner.ContainsKey(key);
        public bool TryGetValue(string key, out int value) => _inner.TryGetValue(key, out value);
        public IEnumerator<KeyValuePair<string, int>> GetEnumerator() => _inner.GetEnumerator();
        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    [Fact]
    public void Indented_encoding_puts_tabs_and_line_feeds_down_to_the_maximum_depth()
    {
        var value = Map(("a", 1), ("b", new List<object> { true }));

        Assert.Equal("{\n\t\"a\":1,\n\t\"b\":[\n\t\ttrue\n\t]\n}", JSON.Encode(value, humanReadable: true));
        // With a maximum depth of 1 the outer object is still indented, but the array inside it is
        // written compactly.
        Assert.Equal("{\n\t\"a\":1,\n\t\"b\":[true]\n}", JSON.Encode(value, humanReadable: true, humanReadableFormatMaxDepth: 1));
        // An empty container still gets a line feed before its closing bracket, at each level.
        Assert.Equal("{\n}", JSONUtils.ToJSON(new Dictionary<string, int>(), humanReadable: true));
        Assert.Equal("[\n\t[\n\t]\n]", JSON.Encode(new[] { Array.Empty<int>() }, humanReadable: true));
    }

    [Fact]
    public void Sorted_encoding_orders_keys_and_fails_on_keys_that_do_not_compare()
    {
        Assert.Equal("{\"a\":2,\"b\":1,\"c\":3}", JSON.Encode(Map(("b", 1), ("a", 2), ("c", 3)), sortDictionaryEntries: true));
        Assert.Equal("{1:0,5:0}", JSON.Encode(new Dictionary<int, int> { [5] = 0, [1] = 0 }, sortDictionaryEntries: true));
        // A string key and an int key have no common order, so sorting them has to fail instead of
        // giving an arbitrary order.
        var mixed = new Hashtable { ["a"] = 1, [2] = 2 };
        Assert.ThrowsAny<InvalidOperationException>(() => JSON.Encode(mixed, sortDictionaryEntries: true));
    }

    [Fact]
    public void A_value_that_contains_itself_or_nests_too_deep_is_refused_with_an_ordinary_error()
    {
        var list = new List<object>();
        // The list now contains a map that contains the list. Unchecked recursion would overflow
        // the stack, which ends a .NET process and cannot be caught.
        list.Add(Map(("loop", list)));
        Assert.Throws<InvalidOperationException>(() => JSON.Encode(list));

        object deep = 1;
        // Wraps the number in one array more than the bound allows.
        for (var i = 0; i < JSON.MAX_NESTING_DEPTH + 1; i++) deep = new[] { deep };
        Assert.Throws<InvalidOperationException>(() => JSON.Encode(deep));

        // The same object twice side by side is no cycle.
        var shared = new[] { 1 };
        Assert.Equal("[[1],[1]]", JSON.Encode(new object[] { shared, shared }));
    }

    /// <summary>
    /// A locale with a decimal comma would write -1.5 as -1,5, which inside an array reads back as
    /// two elements.
    /// </summary>
    [Theory]
    [MemberData(nameof(CultureScope.Differing), MemberType = typeof(CultureScope))]
    public void Numbers_are_written_and_read_the_same_in_every_locale(string culture)
    {
        using var scope = new CultureScope(culture);
        Assert.Equal("[-1.5,12.25,-3]", JSON.Encode(new object[] { -1.5, 12.25f, -3 }));
        Assert.Equal(new List<object?> { -1.5, 2.5e3 }, JSON.Decode("[-1.5,2.5e3]"));
    }

    [Fact]
    public void Decoding_gives_dictionaries_lists_and_numbers_of_three_kinds()
    {
        var value = (Dictionary<object, object?>)JSON.Decode("{ \"a\": 1, \"b\": [1, 2.5, -3, null], \"c\": \"x\", \"d\": null, \"e\": {true: false} }")!;

        // Whole numbers become ulong, negative ones long, and those with a fraction or exponent
        // double. They are boxed, so a caller that unboxes them straight to int gets an
        // InvalidCastException.
        Assert.Equal(1UL, value["a"]);
        Assert.Equal(new List<object?> { 1UL, 2.5, -3L }, value["b"]);
        Assert.Equal("x", value["c"]);
        // A null value keeps its key, unlike a null key, which drops the whole entry.
        Assert.True(value.ContainsKey("d"));
        Assert.Null(value["d"]);
        Assert.Equal(new Dictionary<object, object?> { [true] = false }, value["e"]);
    }

    /// <summary>
    /// Missing or extra commas are accepted, a repeated key keeps the last value, and text after
    /// the first complete value is ignored. Text that ends inside the outermost container gives
    /// null. An element that fails ends its container, which keeps what came before it: in [1,[2
    /// the inner array is cut off, so the outer one answers [1].
    /// </summary>
    public static TheoryData<string?, object?> DecodeCases => new()
    {
        { null, null },
        { "", null },
        { " \t\r\n", null },
        { "[1,,2,]", new List<object?> { 1UL, 2UL } },
        { "{\"a\":1 \"b\":2}", new Dictionary<object, object?> { ["a"] = 1UL, ["b"] = 2UL } },
        { "{\"a\":1,\"a\":2}", new Dictionary<object, object?> { ["a"] = 2UL } },
        { "{null:1,\"b\":2}", new Dictionary<object, object?> { ["b"] = 2UL } },
        { "{1:\"one\"}", new Dictionary<object, object?> { [1UL] = "one" } },
        { "{\"a\" 1}", null },
        { "{\"a\":1", null },
        { "[1, 2", null },
        { "[1,[2", new List<object?> { 1UL } },
        { "{\"a\":1,\"b\":x}", new Dictionary<object, object?> { ["a"] = 1UL } },
        { "\"open", null },
        { "truex", true },
        { "[1] trailing", new List<object?> { 1UL } },
        { "18446744073709551615", ulong.MaxValue },
        { "18446744073709551616", double.MaxValue },
        { "-9223372036854775809", -double.MaxValue },
        { "-9223372036854775808", long.MinValue },
        { "+5", 5UL },
        { "1e5", 100000d },
        { "1e400", double.MaxValue },
        { "-1e400", -double.MaxValue },
        { "1E-2", 0.01 },
        { "1-2", null },
        { "--1", null },
        { "-", null },
        { "e", null },
        { "nul", null },
        { "\"\\u00e9\\n\\/\\\"\"", "\u00e9\n/\"" },
        { "\"\\ud83d\\ude00\"", "\U0001F600" },
        { "\"\U0001F600\"", "\U0001F600" },
        { "\"\\ud83d\"", null },
        { "\"\\ude00\\ud83d\"", null },
        { "\"\\ud83d\\u0041\"", null },
        { "\"\\u12\"", null },
        { "\"\\u12G4\"", null },
        { "\"\\q\"", null },
        { "\"\\", null },
        { "\"tab\tkept\"", "tab\tkept" },
    };

    [Theory]
    [MemberData(nameof(DecodeCases))]
    public void Decoding_is_tolerant_and_answers_malformed_input_with_what_it_read(string? text, object? expected) =>
        Assert.Equal(expected, JSON.Decode(text));

    [Fact]
    public void Nesting_past_the_bound_is_malformed_rather_than_a_stack_overflow()
    {
        // The level past the bound fails, and each level above drops its failed child, so only the
        // empty outermost list is left.
        Assert.Equal(new List<object?>(), JSON.Decode(new string('[', 1_000_000)));
        // Here objects and arrays alternate, 400,000 levels in all, so the bound has to cover both
        // kinds.
        Assert.Equal(new List<object?>(), JSON.Decode(string.Concat(Enumerable.Repeat("{\"a\":[", 200_000))));

        var allowed = new string('[', JSON.MAX_NESTING_DEPTH) + new string(']', JSON.MAX_NESTING_DEPTH);
        var depth = 0;
        // Nesting exactly at the bound is allowed. The loop steps into the first element of each
        // list and counts it; the innermost list is empty, so FirstOrDefault gives null and ends
        // the loop.
        for (var value = JSON.Decode(allowed); value is List<object?> list; value = list.FirstOrDefault()) depth++;
        Assert.Equal(JSON.MAX_NESTING_DEPTH, depth);
    }
}
