using System.Globalization;
using System.Numerics;

namespace Quorvin;

public static partial class DataUtils
{
    /// <summary>
    /// Accepts outer spaces, a sign, a decimal point, an exponent and thousands commas, so
    /// "1,234.5" reads as 1234.5.
    /// </summary>
    private const NumberStyles FloatingStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    /// <summary>
    /// Text "300" fails the exact byte parse, reads as 300 through the double, does not fit and
    /// ends as 255; "-5" ends as 0 the same way.
    /// </summary>
    public static byte SafeToByte(object? value, byte defaultValue = 0) => ToIntegral(value, defaultValue);
    /// <summary>
    /// Fractions round half to even: "2.5" gives 2 and "3.5" gives 4.
    /// </summary>
    public static int SafeToInt(object? value, int defaultValue = 0) => ToIntegral(value, defaultValue);
    public static uint SafeToUnsignedInt(object? value, uint defaultValue = 0) => ToIntegral(value, defaultValue);
    public static long SafeToLong(object? value, long defaultValue = 0) => ToIntegral(value, defaultValue);
    public static ulong SafeToUnsignedLong(object? value, ulong defaultValue = 0) => ToIntegral(value, defaultValue);

    public static float SafeToFloat(object? value, float defaultValue = 0f)
    {
        if (value is null) return defaultValue;
        if (value is string text)
        {
            // Parsed straight to a single, so that the text is rounded once.
            if (!float.TryParse(text, FloatingStyle, CultureInfo.InvariantCulture, out var parsed)) return defaultValue;
            // Text "1e39" parses to infinity but holds digits, so it becomes float.MaxValue, and
            // "-1e39" becomes -float.MaxValue. The word "Infinity" has no digit and stays
            // infinite.
            return float.IsInfinity(parsed) && NumberText.HasDigit(text)
                ? MapOverflow(value, defaultValue, -float.MaxValue, float.MaxValue)
                : parsed;
        }
        // A double beyond the single range becomes an infinite single: that is no overflow.
        return ToDouble(value, out var number) == Outcome.Done ? (float)number : defaultValue;
    }

    /// <summary>
    /// Only text can report Overflow here, so the limit follows from whether the text starts with a
    /// minus.
    /// </summary>
    public static double SafeToDouble(object? value, double defaultValue = 0d)
    {
        if (value is null) return defaultValue;
        return ToDouble(value, out var number) switch
        {
            Outcome.Done => number,
            Outcome.Overflow => MapOverflow(value, defaultValue, -double.MaxValue, double.MaxValue),
            _ => defaultValue,
        };
    }

    /// <summary>
    /// Overflow is kept apart from Failed because it leads to MapOverflow, while Failed leads
    /// straight to the default.
    /// </summary>
    private enum Outcome { Done, Overflow, Failed }

    /// <summary>The value as the integer type directly, else through a double; overflow maps to the type's limits.</summary>
    private static T ToIntegral<T>(object? value, T defaultValue) where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
    {
        if (value is null) return defaultValue;
        // The exact route must come first, since a double holds only 53 significant bits:
        // "9007199254740993" as a long would come back from a double as 9007199254740992.
        if (TryIntegral(value, out T result)) return result;
        switch (ToDouble(value, out var number))
        {
            case Outcome.Failed:
                return defaultValue;
            // A number that was read but does not fit T fails this guard and joins Overflow in the
            // default branch.
            case Outcome.Done when TryFromDouble(number, out result):
                return result;
            default:
                return MapOverflow(value, defaultValue, T.MinValue, T.MaxValue);
        }
    }

    private static bool TryIntegral<T>(object value, out T result) where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
    {
        switch (value)
        {
            case string text:
                return T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out result);
            case bool flag:
                result = flag ? T.One : T.Zero;
                return true;
            case char unit:
                return TryFromInteger(unit, out result);
            case float number:
                return TryFromDouble(number, out result);
            case double number:
                return TryFromDouble(number, out result);
            case decimal number:
                return TryFromDecimal(number, out result);
            case Enum member:
                return TryFromInteger(EnumValue(member), out result);
        }
        if (TryInteger(value, out var integer)) return TryFromInteger(integer, out result);
        result = default;
        return false;
    }

    /// <summary>
    /// Done means the value was read, not that it is finite: NaN and infinities pass through, and
    /// the integer route rejects them later in TryFromDouble.
    /// </summary>
    private static Outcome ToDouble(object value, out double number)
    {
        switch (value)
        {
            case string text:
                if (!double.TryParse(text, FloatingStyle, CultureInfo.InvariantCulture, out number)) return Outcome.Failed;
                // A number beyond the range reads as infinite; only the words for infinity are meant so.
                return double.IsInfinity(number) && NumberText.HasDigit(text) ? Outcome.Overflow : Outcome.Done;
            case bool flag:
                number = flag ? 1d : 0d;
                return Outcome.Done;
            case float single:
                number = single;
                return Outcome.Done;
            case double real:
                number = real;
                return Outcome.Done;
            case decimal money:
                number = (double)money;
                return Outcome.Done;
            case Enum member:
                number = (double)EnumValue(member);
                return Outcome.Done;
        }
        if (TryInteger(value, out var integer))
        {
            number = (double)integer;
            return Outcome.Done;
        }
        number = 0d;
        return Outcome.Failed;
    }

    /// <summary>
    /// Int128 covers the whole range of both long and ulong, so signed and unsigned sources can
    /// share the one range check in TryFromInteger.
    /// </summary>
    private static bool TryInteger(object value, out Int128 integer)
    {
        switch (value)
        {
            case sbyte v: integer = v; return true;
            case byte v: integer = v; return true;
            case short v: integer = v; return true;
            case ushort v: integer = v; return true;
            case int v: integer = v; return true;
            case uint v: integer = v; return true;
            case long v: integer = v; return true;
            case ulong v: integer = v; return true;
            default: integer = 0; return false;
        }
    }

    /// <summary>
    /// The split by underlying type keeps both ends of the range: a ulong member above
    /// long.MaxValue would overflow in ToInt64, and a negative member would overflow in ToUInt64.
    /// </summary>
    private static Int128 EnumValue(Enum member) =>
        Type.GetTypeCode(Enum.GetUnderlyingType(member.GetType())) is TypeCode.Byte or TypeCode.UInt16 or TypeCode.UInt32 or TypeCode.UInt64
            ? Convert.ToUInt64(member, CultureInfo.InvariantCulture)
            : Convert.ToInt64(member, CultureInfo.InvariantCulture);

    private static bool TryFromInteger<T>(Int128 integer, out T result) where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
    {
        // Relies on T's limits fitting in Int128, as those of byte to ulong do; a UInt128 maximum
        // would truncate to -1 and reject nearly everything. After this check the truncating
        // conversion below drops no bits.
        if (integer < Int128.CreateTruncating(T.MinValue) || integer > Int128.CreateTruncating(T.MaxValue))
        {
            result = default;
            return false;
        }
        result = T.CreateTruncating(integer);
        return true;
    }

    /// <summary>Rounds half to even; infinite, not-a-number and out-of-range values fail.</summary>
    private static bool TryFromDouble<T>(double number, out T result) where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
    {
        // Rounding comes before the range check, so for a byte 255.4 becomes 255 and fits, 255.5
        // becomes 256 and fails, and -0.5 becomes zero and fits. For long, the maximum converts to
        // 2^63 and adding one leaves it there, so the >= test turns 2^63 away.
        var rounded = Math.Round(number, MidpointRounding.ToEven);
        // The maximum plus one is exact in a double even where the maximum itself is not.
        if (!double.IsFinite(rounded) || rounded < double.CreateTruncating(T.MinValue) || rounded >= double.CreateTruncating(T.MaxValue) + 1d)
        {
            result = default;
            return false;
        }
        result = T.CreateTruncating(rounded);
        return true;
    }

    private static bool TryFromDecimal<T>(decimal number, out T result) where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
    {
        var rounded = Math.Round(number, MidpointRounding.ToEven);
        // A decimal holds the limits of 64-bit integers exactly, so the maximum itself can be
        // compared, without the plus one used for doubles.
        if (rounded < decimal.CreateTruncating(T.MinValue) || rounded > decimal.CreateTruncating(T.MaxValue))
        {
            result = default;
            return false;
        }
        result = T.CreateTruncating(rounded);
        return true;
    }

    /// <summary>Picks the limit by the sign of the value given, never of an intermediate double.</summary>
    private static T MapOverflow<T>(object value, T defaultValue, T minValue, T maxValue)
    {
        // Types matter here as well as signs, because kinds with no case below go on to the
        // unsigned conversion. SafeToInt("-99999999999") takes the text case and gives
        // int.MinValue.
        switch (value)
        {
            case string text:
                var trimmed = text.Trim();
                if (trimmed.Length == 0) return defaultValue;
                return trimmed[0] == '-' ? minValue : maxValue;
            case float number:
                // NaN compares false and so takes the minimum.
                return number > 0f ? maxValue : minValue;
            case double number:
                return number > 0d ? maxValue : minValue;
            case short or int or long:
                return Convert.ToInt64(value, CultureInfo.InvariantCulture) <= 0 ? minValue : maxValue;
        }
        try
        {
            // Reached by unsigned integers, sbyte, decimal and enums. A value that ulong can't
            // hold, such as a negative decimal, throws here and gives the caller's default.
            return Convert.ToUInt64(value, CultureInfo.InvariantCulture) != 0 ? maxValue : minValue;
        }
        catch (Exception exception) when (exception is OverflowException or InvalidCastException or FormatException)
        {
            return defaultValue;
        }
    }
}
