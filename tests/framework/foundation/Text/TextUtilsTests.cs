/*
 * Checks the TextUtils helpers that format numbers, split and search text, fill tags and plurals,
 * order names, find common prefixes, join string builders and convert letter case. Theories feed
 * rows of input with the exact output expected, while facts walk through a few calls in sequence.
 * Where the result could depend on regional settings, the call runs inside a CultureScope that
 * lasts until its block ends. No test shares state with another, so they can run in any order.
 */
using System.Text;
using Vorrt;

namespace Quorvin.Foundation.Tests.Text;

public class TextUtilsTests
{
    /// <summary>
    /// Values are cut to fifteen significant digits and then padded with zeros to sixteen decimals.
    /// So 1.0 / 3 gives fifteen threes and a zero, and the eighteen-digit 123456789012345678 rounds
    /// to 123456789012346 followed by three zeros. Negative zero loses its sign, while NaN and
    /// infinity are written as words without decimals.
    /// </summary>
    public static TheoryData<double, string> DoubleCases => new()
    {
        { 0.0, "0.0000000000000000" }, { -0.0, "0.0000000000000000" }, { 0.1, "0.1000000000000000" }, { 1.0 / 3, "0.3333333333333330" },
        { -2.5, "-2.5000000000000000" }, { -0.5, "-0.5000000000000000" }, { 0.12345678901234567, "0.1234567890123460" },
        { 1e20, "100000000000000000000.0000000000000000" }, { 123456789012345678, "123456789012346000.0000000000000000" },
        { double.NaN, "NaN" }, { double.NegativeInfinity, "-Infinity" },
    };

    [Theory]
    [MemberData(nameof(DoubleCases))]
    public void A_double_is_written_with_sixteen_decimals_of_fifteen_significant_digits(double value, string expected)
    {
        Assert.Equal(expected, TextUtils.PreciseToString(value));
        foreach (var culture in CultureScope.DifferingNames)
        {
            // The scope is disposed at the end of each pass, so the cultures are tried one after
            // another and not nested.
            using var scope = new CultureScope(culture);
            Assert.Equal(expected, TextUtils.PreciseToString(value));
        }
    }

    [Fact]
    public void Singles_and_vectors_are_written_with_eight_decimals()
    {
        // German writes a decimal comma, so the points expected below show that the current
        // culture is ignored. In a vector a decimal comma would also be confused with the comma
        // between components.
        using var scope = new CultureScope("de-DE");
        Assert.Equal("0.00000000", TextUtils.PreciseToString(0f));
        Assert.Equal("0.10000000", TextUtils.PreciseToString(0.1f));
        // A single keeps seven significant digits, here 1.234568, and zeros fill the rest of the
        // eight decimals.
        Assert.Equal("1.23456800", TextUtils.PreciseToString(1.23456789f));
        Assert.Equal("(1.00000000,2.00000000)", TextUtils.PreciseToString(new Vector2(1, 2)));
        Assert.Equal("(1.00000000,-2.00000000,0.50000000)", TextUtils.PreciseToString(new Vector3(1, -2, 0.5f)));
        Assert.Equal("(0.00000000,0.00000000,0.00000000,1.00000000)", TextUtils.PreciseToString(new Vector4(0, 0, 0, 1)));
    }

    [Fact]
    public void Splitting_and_searching()
    {
        Assert.Equal(["a", "b", "c"], TextUtils.SplitWithWhiteSpaces(" a\tb\r\n c "));
        // Text made only of white space gives no parts at all, not one empty part.
        Assert.Empty(TextUtils.SplitWithWhiteSpaces(" \t\r\n"));
        Assert.True(TextUtils.ContainsAny("Hello", ["x", "ELL"], StringComparison.OrdinalIgnoreCase));
        Assert.False(TextUtils.ContainsAny("Hello", ["x", "ELL"], StringComparison.Ordinal));
        // An empty string is found in any text, whereas an empty list offers nothing to find and
        // gives false.
        Assert.True(TextUtils.ContainsAny("Hello", [""], StringComparison.Ordinal));
        Assert.False(TextUtils.ContainsAny("Hello", [], StringComparison.Ordinal));
    }

    [Fact]
    public void Tags_are_filled_entry_by_entry_in_the_dictionary_order()
    {
        // Each entry is applied to the text left by the one before: {a} becomes {b}, which the
        // second entry turns into x. In the next case {b} comes first and finds nothing, so the
        // {b} written later stays. Both rely on Dictionary enumerating in insertion order, which
        // holds in practice while nothing is removed.
        Assert.Equal("x", TextUtils.FillTags("{a}", new Dictionary<string, string> { ["{a}"] = "{b}", ["{b}"] = "x" }));
        Assert.Equal("{b}", TextUtils.FillTags("{a}", new Dictionary<string, string> { ["{b}"] = "x", ["{a}"] = "{b}" }));
        // Every occurrence of a tag is replaced, and a null value removes its tag instead of
        // failing.
        Assert.Equal("a and a", TextUtils.FillTags("{n} and {n}{gone}", new Dictionary<string, string> { ["{n}"] = "a", ["{gone}"] = null! }));
        using var scope = new CultureScope("de-DE");
        // The untyped dictionary holds a number, which must be written with a point even under
        // German settings.
        Assert.Equal("1.5 of 3", TextUtils.FillTags("{v} of 3", new System.Collections.Hashtable { ["{v}"] = 1.5 }));
    }

    /// <summary>
    /// A tag names a dictionary key, then the singular and the plural text. Only a count of exactly
    /// 1 picks the singular, so 0 and -1 both give apples. The two tags share one key and are both
    /// replaced.
    /// </summary>
    [Theory]
    [InlineData(1, "1 apple, one")]
    [InlineData(0, "0 apples, many")]
    [InlineData(2, "2 apples, many")]
    [InlineData(-1, "-1 apples, many")]
    public void Plural_tags_take_the_singular_for_exactly_one(int count, string expected) =>
        Assert.Equal(expected, TextUtils.HandlePlurarl($"{count} <apple:apple:apples>, <apple:one:many>", new Dictionary<string, int> { ["apple"] = count }));

    /// <summary>
    /// The text does hold something shaped like a tag, but its key pear is not in the dictionary,
    /// so it stays as written.
    /// </summary>
    [Fact]
    public void A_text_without_a_plural_tag_is_unchanged() =>
        Assert.Equal("no tags <pear:a:b>", TextUtils.HandlePlurarl("no tags <pear:a:b>", new Dictionary<string, int> { ["apple"] = 1 }));

    /// <summary>
    /// Digit runs compare by value, so 2 comes before 10 and 01 equals 1. The eleven-digit rows
    /// exceed the range of int, so a parse into int would fail or wrap. Digits sort before letters,
    /// a prefix before the longer text, and null after everything else.
    /// </summary>
    [Theory]
    [InlineData("file2", "file10", -1)]
    [InlineData("file10", "file2", 1)]
    [InlineData("a", "a1", -1)]
    [InlineData("1a", "a", -1)]
    [InlineData("a99999999999", "a5", 1)]
    [InlineData("a5", "a99999999999", -1)]
    [InlineData("x01", "x1", 0)]
    [InlineData("File", "file", 0)]
    [InlineData(null, "a", 1)]
    [InlineData("a", null, -1)]
    [InlineData(null, null, 0)]
    public void Natural_order_compares_digit_runs_as_numbers(string? a, string? b, int sign)
    {
        // Only the sign is compared, because a comparison may return any positive or negative
        // number.
        Assert.Equal(sign, System.Math.Sign(TextUtils.CompareNaturalAscending(a, b)));
        Assert.Equal(sign, System.Math.Sign(TextUtils.CompareNaturalAscendingCaseInsensitive(a, b)));
    }

    [Fact]
    public void The_case_sensitive_natural_order_tells_letter_case_apart()
    {
        Assert.NotEqual(0, TextUtils.CompareNaturalAscendingCaseSensitive("File", "file"));
        var names = new List<string> { "level10", "level2", "level1" };
        // Plain character order would put level10 before level2.
        names.Sort(TextUtils.CompareNaturalAscendingCaseSensitive);
        Assert.Equal(["level1", "level2", "level10"], names);
    }

    /// <summary>
    /// Each further text can only shorten the shared part: abcX and abcY share abc, then abZ cuts
    /// it to ab. Letter case counts, a single text is returned whole, and an empty array gives an
    /// empty string.
    /// </summary>
    [Theory]
    [InlineData(new[] { "abcX", "abcY", "abZ" }, "ab")]
    [InlineData(new[] { "abc", "abd" }, "ab")]
    [InlineData(new[] { "abc", "abc" }, "abc")]
    [InlineData(new[] { "abc", "" }, "")]
    [InlineData(new[] { "abc", "ABC" }, "")]
    [InlineData(new[] { "only" }, "only")]
    [InlineData(new string[0], "")]
    public void The_common_part_is_the_shared_leading_text(string[] texts, string expected) =>
        Assert.Equal(expected, TextUtils.ReturnCommonPart(texts));

    [Fact]
    public void String_builders_are_cleared_joined_and_filled_from_collections()
    {
        var builder = new StringBuilder("abc", 100);
        TextUtils.Clear(builder);
        Assert.Equal(0, builder.Length);
        // Clearing must keep the buffer, so that a reused builder does not allocate again.
        Assert.Equal(100, builder.Capacity);

        // The capacity of 2 is already full, so appending has to grow the target.
        var target = new StringBuilder("ab", 2);
        var other = new StringBuilder("cde");
        TextUtils.AppenStringBuilderContents(target, other);
        Assert.Equal("abcde", target.ToString());
        Assert.Equal("cde", other.ToString());
        // With the same builder as source and target, the length must be taken before appending,
        // or the loop would chase its own output.
        TextUtils.AppenStringBuilderContents(other, other);
        Assert.Equal("cdecde", other.ToString());

        var joined = new StringBuilder();
        // A null element adds no text but keeps its separator, which leaves two separators in a
        // row.
        TextUtils.AppendCollection(joined, ["a", null, "c"], ", ");
        Assert.Equal("a, , c", joined.ToString());
        joined.Clear();
        TextUtils.AppendCollection(joined, ["a", "b"]);
        Assert.Equal("ab", joined.ToString());
    }

    /// <summary>
    /// Runs of white space count as one cut, and white space at either end adds no empty word, so
    /// no stray underscore appears in the snake form.
    /// </summary>
    [Theory]
    [InlineData("Hello big World", "helloBigWorld", "HelloBigWorld", "hello_big_world")]
    [InlineData("  Two   Words  ", "twoWords", "TwoWords", "two_words")]
    [InlineData("one", "one", "One", "one")]
    [InlineData(" \t ", "", "", "")]
    public void Case_conversions_cut_at_white_space(string text, string camel, string pascal, string snake)
    {
        Assert.Equal(camel, TextUtils.ToCamelCase(text));
        Assert.Equal(pascal, TextUtils.ToPascalCase(text));
        Assert.Equal(snake, TextUtils.ToSnakeCase(text));
    }

    [Fact]
    public void Case_conversions_refuse_a_null_text()
    {
        Assert.Equal("text", Assert.Throws<ArgumentNullException>(() => TextUtils.ToCamelCase(null!)).ParamName);
        Assert.Equal("text", Assert.Throws<ArgumentNullException>(() => TextUtils.ToSnakeCase(null!)).ParamName);
    }

    /// <summary>
    /// A new word starts where a capital follows a small letter, so HUDNow stays in one piece. The
    /// sentence form lowers just the first letter of a later word, which gives hUDNow, while the
    /// title form leaves it as it is.
    /// </summary>
    [Theory]
    [InlineData("levelSelectorState", "Level selector state", "Level Selector State")]
    [InlineData("loadHUDNow", "Load hUDNow", "Load HUDNow")]
    [InlineData("x", "X", "X")]
    [InlineData("", "", "")]
    public void Camel_case_identifiers_become_sentences_and_titles(string text, string sentence, string title)
    {
        Assert.Equal(sentence, text.ToSentenceCase());
        Assert.Equal(title, text.ToTitleCase());
    }
}
