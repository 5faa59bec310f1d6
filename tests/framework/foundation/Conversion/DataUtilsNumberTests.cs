/*
 * Checks the DataUtils conversions from loosely typed values to numbers, booleans, text and enums.
 * Each conversion takes a default that is returned when the value cannot be converted, and the
 * tests pick defaults that stand out from real results. The tables pair an input with its result
 * for each target, because overflow, rounding and unsupported kinds are handled differently by
 * target and by source type. One theory repeats the basic cases under several cultures.
 */
namespace Quorvin.Foundation.Tests.Conversion;

public class DataUtilsNumberTests
{
    private enum Small : sbyte { Minus = -1, One = 1 }
    /// <summary>
    /// The largest unsigned value cannot fit a signed target, so it tests overflow through an
    /// enum's underlying number.
    /// </summary>
    private enum Wide : ulong { Huge = ulong.MaxValue }

    /// <summary>
    /// The value -7 marks inputs that fall back to the default. Halves round to the even neighbour,
    /// so 2.5 gives 2 and 3.5 gives 4. Text, doubles and wide integers beyond the range go to the
    /// nearest limit, and NaN gives the lowest. Decimals differ: 3e9m gives the highest value, but
    /// -3e9m and 1e20m give the default. Characters convert by their code, so 'A' is 65.
    /// </summary>
    public static TheoryData<object?, int> IntCases => new()
    {
        { "42", 42 }, { "+42", 42 }, { " 42 ", 42 }, { "3.7", 4 }, { "2.5", 2 }, { "3.5", 4 }, { "-2.5", -2 }, { "1e3", 1000 },
        { "99999999999", int.MaxValue }, { "-99999999999", int.MinValue }, { "1e400", int.MaxValue }, { "-1e400", int.MinValue },
        { "1,000", 1000 }, { "abc", -7 }, { "", -7 }, { "   ", -7 }, { null, -7 },
        { true, 1 }, { false, 0 }, { 'A', 65 }, { 1e20, int.MaxValue }, { -1e20, int.MinValue }, { double.NaN, int.MinValue },
        { double.PositiveInfinity, int.MaxValue }, { 2.5f, 2 }, { 2.5m, 2 }, { -3.5m, -4 }, { 3e9m, int.MaxValue }, { -3e9m, -7 }, { 1e20m, -7 },
        { 3_000_000_000L, int.MaxValue }, { -3_000_000_000L, int.MinValue }, { uint.MaxValue, int.MaxValue }, { ulong.MaxValue, int.MaxValue },
        { (short)-5, -5 }, { Small.Minus, -1 }, { Wide.Huge, int.MaxValue }, { new object(), -7 },
    };

    [Theory]
    [MemberData(nameof(IntCases))]
    public void SafeToInt_converts_every_kind_and_maps_overflow_by_the_sign_of_the_value(object? value, int expected) =>
        Assert.Equal(expected, DataUtils.SafeToInt(value, -7));

    /// <summary>
    /// The source type matters as well as the number. An int of -5 becomes 0 in unsigned targets,
    /// while an sbyte of -1 gives the default 9. An int of 300 is capped at 255 for a byte, but the
    /// character with code 256 gives the default. The double written as 9223372036854775807.0 is
    /// stored as 9223372036854775808, so it is capped for long and exact for unsigned long.
    /// </summary>
    public static TheoryData<object?, long, ulong, uint, byte> NarrowAndWideCases => new()
    {
        // value, long, unsigned long, unsigned int, byte; the default is 9 for each
        { -5, -5, 0, 0, 0 },
        { "-1", -1, 0, 0, 0 },
        { 300, 300, 300, 300, 255 },
        { (sbyte)-1, -1, 9, 9, 9 },
        { ulong.MaxValue, long.MaxValue, ulong.MaxValue, uint.MaxValue, 255 },
        { "18446744073709551616", long.MaxValue, ulong.MaxValue, uint.MaxValue, 255 },
        { 9.3e18, long.MaxValue, 9_300_000_000_000_000_000, uint.MaxValue, 255 },
        { 9223372036854775807.0, long.MaxValue, 9_223_372_036_854_775_808, uint.MaxValue, 255 },
        { '\u0100', 256, 256, 256, 9 },
    };

    [Theory]
    [MemberData(nameof(NarrowAndWideCases))]
    public void Every_integer_width_has_its_own_limits(object? value, long asLong, ulong asUnsignedLong, uint asUnsignedInt, byte asByte)
    {
        Assert.Equal(asLong, DataUtils.SafeToLong(value, 9));
        Assert.Equal(asUnsignedLong, DataUtils.SafeToUnsignedLong(value, 9));
        Assert.Equal(asUnsignedInt, DataUtils.SafeToUnsignedInt(value, 9));
        Assert.Equal(asByte, DataUtils.SafeToByte(value, 9));
    }

    /// <summary>
    /// Overflow depends on where it happens. The text "1e39" is too large for a float and becomes
    /// the largest float, while the double 1e300 is cast and becomes infinity. The text "Infinity"
    /// stays infinite in both targets. Characters give the default here, although the integer
    /// conversions accept them.
    /// </summary>
    public static TheoryData<object?, float, double> FloatingCases => new()
    {
        { "1.5", 1.5f, 1.5 },
        { " -2,500.25 ", -2500.25f, -2500.25 },
        { "1e39", float.MaxValue, 1e39 },
        { "-1e39", -float.MaxValue, -1e39 },
        { "1e400", float.MaxValue, double.MaxValue },
        { "-1e400", -float.MaxValue, -double.MaxValue },
        { "Infinity", float.PositiveInfinity, double.PositiveInfinity },
        { 1e300, float.PositiveInfinity, 1e300 },
        { true, 1f, 1d },
        { 'a', 3f, 3d },
        { 7UL, 7f, 7d },
        { 0.1m, 0.1f, 0.1 },
        { "x", 3f, 3d },
        { null, 3f, 3d },
    };

    [Theory]
    [MemberData(nameof(FloatingCases))]
    public void Floating_targets_take_one_step_and_map_overflowing_text_to_the_largest_value(object? value, float asFloat, double asDouble)
    {
        Assert.Equal(asFloat, DataUtils.SafeToFloat(value, 3f));
        Assert.Equal(asDouble, DataUtils.SafeToDouble(value, 3d));
    }

    [Theory]
    [MemberData(nameof(CultureScope.Differing), MemberType = typeof(CultureScope))]
    public void Numbers_read_and_write_the_same_in_every_locale(string culture)
    {
        using var scope = new CultureScope(culture);

        // A culture with a decimal comma could read this text as 15, or write the number back with
        // a comma.
        Assert.Equal(1.5, DataUtils.SafeToDouble("1.5"));
        Assert.Equal(1.5f, DataUtils.SafeToFloat("1.5"));
        Assert.Equal(2, DataUtils.SafeToInt("1.5"));
        Assert.Equal("1.5", DataUtils.SafeToString(1.5));
        Assert.Equal("0.1", DataUtils.SafeToString(0.1f));
        Assert.Equal("-1234.5", DataUtils.SafeToString(-1234.5m));
        // Writing and reading have to agree on the format, or stored numbers would change when the
        // culture does.
        Assert.Equal(1.5, DataUtils.SafeToDouble(DataUtils.SafeToString(1.5)));
    }

    /// <summary>
    /// Only the words true and false count as text, in any case but without spaces around them, so
    /// " true" and "1" give the default. NaN is true because it does not equal zero. Characters and
    /// enums are not treated as numbers here.
    /// </summary>
    public static TheoryData<object?, bool?> BooleanCases => new()
    {
        // null: the caller's default
        { "TRUE", true }, { "true", true }, { "False", false }, { " true", null }, { "1", null }, { "yes", null },
        { false, false }, { 0.0, false }, { 2, true }, { double.NaN, true }, { 0m, false }, { 'c', null }, { Small.One, null }, { null, null },
    };

    [Theory]
    [MemberData(nameof(BooleanCases))]
    public void SafeToBoolean_reads_the_two_words_in_any_case_and_numbers_as_non_zero(object? value, bool? expected)
    {
        // Each input runs with both defaults, so a null expectation passes only if the caller's
        // default really comes back.
        Assert.Equal(expected ?? false, DataUtils.SafeToBoolean(value, false));
        Assert.Equal(expected ?? true, DataUtils.SafeToBoolean(value, true));
    }

    /// <summary>
    /// Doubles are written with 15 significant digits, so a third ends after fifteen 3s, and
    /// negative zero loses its sign. An enum gives its member name and not its number.
    /// </summary>
    public static TheoryData<object?, string?> StringCases => new()
    {
        { null, "none" }, { "text", "text" }, { true, "True" }, { 12, "12" }, { 1.0 / 3, "0.333333333333333" }, { 0.1f, "0.1" },
        { 1e20, "1E+20" }, { -0.0, "0" }, { 'x', "x" }, { Small.Minus, "Minus" }, { 5UL, "5" },
    };

    [Theory]
    [MemberData(nameof(StringCases))]
    public void SafeToString_gives_the_default_text_forms(object? value, string? expected) =>
        Assert.Equal(expected, DataUtils.SafeToString(value, "none"));

    /// <summary>
    /// No member has the value 8, so the tests can use it as a default that no name could produce.
    /// </summary>
    [Flags]
    public enum Sides { None = 0, Left = 1, Right = 2 }

    /// <summary>
    /// Text may be a name, a comma-separated list or a number. "5" is accepted although its bit 4
    /// belongs to no member. A fractional number such as 2.5 is not rounded and gives the default.
    /// </summary>
    public static TheoryData<object?, bool, Sides> EnumCases => new()
    {
        { "Left", true, Sides.Left }, { "left", true, Sides.Left }, { "left", false, (Sides)8 }, { "Left, Right", true, Sides.Left | Sides.Right },
        { "2", true, Sides.Right }, { "5", true, (Sides)5 }, { 2, true, Sides.Right }, { 2.5, true, (Sides)8 }, { Sides.Right, true, Sides.Right },
        { "Up", true, (Sides)8 }, { null, true, (Sides)8 }, { new object(), true, (Sides)8 },
    };

    [Theory]
    [MemberData(nameof(EnumCases))]
    public void SafeToEnum_reads_names_lists_and_numbers(object? value, bool ignoreCase, Sides expected) =>
        Assert.Equal(expected, DataUtils.SafeToEnum(value, (Sides)8, ignoreCase));

    [Fact]
    public void IsNumber_is_true_for_the_numeric_kinds_only()
    {
        object[] numbers = [(sbyte)1, (byte)1, (short)1, (ushort)1, 1, 1u, 1L, 1UL, 1f, 1d, 1m];
        // Booleans, characters and enums are not numbers here, even though SafeToInt converts all
        // three.
        object?[] others = [null, "1", true, '1', Small.One, new object()];
        Assert.All(numbers, n => Assert.True(DataUtils.IsNumber(n)));
        Assert.All(others, o => Assert.False(DataUtils.IsNumber(o)));
    }
}
