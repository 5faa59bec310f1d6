/*
 * Gathers numeric helpers that mostly come as thin public overloads over a few private cores.
 * Array extremes go through one generic scan, or a per-component scan for vectors; rounding and
 * stepping share one half-to-even routine, and the byte and char rotations share one masked
 * rotate. Divisions, normalizing and the default comparisons take their tolerance from the Epsilon
 * constant of this same partial class, so changing it moves them together. Nothing here keeps
 * mutable state, and calls need no order.
 */
using System.Diagnostics;
using BitOperations = System.Numerics.BitOperations;
using Vorrt;

namespace Quorvin;

/// <summary>Extremes, rounding, guarded division, clamping, tolerant comparisons and integer helpers.</summary>
public static partial class MathUtils
{
    /// <summary>
    /// About 1.4E-45, the smallest step a float can take from zero, and 1024 times smaller than
    /// Epsilon.
    /// </summary>
    private const float SmallestPositive = float.Epsilon;
    /// <summary>
    /// The float nearest to one third. It is applied to magnitudes only, because Pow of a negative
    /// base with a fractional exponent gives not-a-number.
    /// </summary>
    private const float CubeRootExponent = 0.33333334f;

    /// <summary>The quiet not-a-number with the positive sign bit, the answer for an empty array.</summary>
    private static readonly float QuietNaN = BitConverter.Int32BitsToSingle(0x7fc00000);

    public static float Min(float[] values) => Extreme(values, QuietNaN, lowest: true);
    public static float Max(float[] values) => Extreme(values, QuietNaN, lowest: false);
    /// <summary>
    /// An empty array gives 0 here, which a caller can't tell from a real extreme of 0.
    /// </summary>
    public static int Min(int[] values) => Extreme(values, 0, lowest: true);
    public static int Max(int[] values) => Extreme(values, 0, lowest: false);

    /// <summary>Replaces the running value only on a strict comparison, so not-a-number never wins.</summary>
    private static T Extreme<T>(T[] values, T empty, bool lowest) where T : System.Numerics.INumber<T>
    {
        if (values.Length == 0) return empty;
        // The first element seeds the scan. If it is not-a-number, every later comparison is false
        // and it is returned.
        var extreme = values[0];
        for (var i = 1; i < values.Length; i++)
            if (lowest ? values[i] < extreme : values[i] > extreme) extreme = values[i];
        return extreme;
    }

    /// <summary>
    /// Works per component, so the result need not be an element: (1, 5) and (3, 2) give (1, 2).
    /// </summary>
    public static Vector2 Min(Vector2[] values)
    {
        MinMax(out Vector2 min, out _, values);
        return min;
    }

    public static Vector2 Max(Vector2[] values)
    {
        MinMax(out _, out Vector2 max, values);
        return max;
    }

    public static Vector3 Min(Vector3[] values)
    {
        MinMax(out Vector3 min, out _, values);
        return min;
    }

    public static Vector3 Max(Vector3[] values)
    {
        MinMax(out _, out Vector3 max, values);
        return max;
    }

    public static void MinMax(out Vector2 min, out Vector2 max, Vector2[] values)
    {
        // Needs at least one element; an empty array throws here, unlike the scalar overloads.
        // Both bounds start from the same value, so min is never above max.
        min = max = values[0];
        for (var i = 1; i < values.Length; i++)
        {
            var v = values[i];
            // A value below min can't also be above max, so the else only saves a comparison.
            if (v.X < min.X) min.X = v.X; else if (v.X > max.X) max.X = v.X;
            if (v.Y < min.Y) min.Y = v.Y; else if (v.Y > max.Y) max.Y = v.Y;
        }
    }

    public static void MinMax(out Vector3 min, out Vector3 max, Vector3[] values)
    {
        min = max = values[0];
        for (var i = 1; i < values.Length; i++)
        {
            var v = values[i];
            if (v.X < min.X) min.X = v.X; else if (v.X > max.X) max.X = v.X;
            if (v.Y < min.Y) min.Y = v.Y; else if (v.Y > max.Y) max.Y = v.Y;
            if (v.Z < min.Z) min.Z = v.Z; else if (v.Z > max.Z) max.Z = v.Z;
        }
    }

    public static Vector2 Abs(this Vector2 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y));
    public static Vector3 Abs(this Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));
    /// <summary>
    /// Exact halves go to the even neighbour: (0.5, 1.5) becomes (0, 2).
    /// </summary>
    public static Vector2 Round(this Vector2 v) => new(RoundHalfToEven(v.X), RoundHalfToEven(v.Y));
    public static Vector3 Round(this Vector3 v) => new(RoundHalfToEven(v.X), RoundHalfToEven(v.Y), RoundHalfToEven(v.Z));
    public static Vector2 Ceil(this Vector2 v) => new(MathF.Ceiling(v.X), MathF.Ceiling(v.Y));
    public static Vector3 Ceil(this Vector3 v) => new(MathF.Ceiling(v.X), MathF.Ceiling(v.Y), MathF.Ceiling(v.Z));
    public static Vector2 Floor(this Vector2 v) => new(MathF.Floor(v.X), MathF.Floor(v.Y));
    public static Vector3 Floor(this Vector3 v) => new(MathF.Floor(v.X), MathF.Floor(v.Y), MathF.Floor(v.Z));

    /// <summary>Half to even, with the off-half case added in single precision, so 0.49999997 gives 1.</summary>
    private static float RoundHalfToEven(float v)
    {
        // Widened to double so that the fraction is exact and can be compared with 0.5 without a
        // tolerance.
        double value = v;
        var whole = Math.Truncate(value);
        var fraction = value - whole;
        if (v >= 0f)
        {
            // An exact half moves away from zero only when the whole part is odd: 2.5 stays at 2,
            // 3.5 goes to 4.
            if (fraction == 0.5) return (float)(IsOdd(whole) ? whole + 1.0 : whole);
            return MathF.Floor(v + 0.5f);
        }
        // The mirror of the positive branch: -2.5 gives -2 and -3.5 gives -4. Not-a-number also
        // comes this way and passes through Ceiling unchanged.
        if (fraction == -0.5) return (float)(IsOdd(whole) ? whole - 1.0 : whole);
        return MathF.Ceiling(v - 0.5f);
    }

    /// <summary>
    /// IEEERemainder rounds its quotient to even, so an odd number leaves 1 or -1 (1 gives 1, 3
    /// gives -1); Abs accepts both.
    /// </summary>
    private static bool IsOdd(double whole) => Math.Abs(Math.IEEERemainder(whole, 2.0)) == 1.0;

    /// <summary>
    /// The nearest multiple of step, with ties going to the even multiple: 5 by 2 is 2.5 steps, so
    /// 2 steps, so 4. A zero step gives 0, not a division by zero.
    /// </summary>
    public static float RoundTo(float a, float step) => MathF.Abs(step) <= Epsilon ? 0f : RoundHalfToEven(a / step) * step;

    public static Vector2 RoundTo(this Vector2 a, float step)
    {
        if (MathF.Abs(step) <= Epsilon) return Vector2.Zero;
        // Multiplying by the inverse can differ in the last bit from the scalar overload's
        // division, so near a half the two may pick different multiples.
        var inverse = 1f / step;
        return new Vector2(RoundHalfToEven(a.X * inverse) * step, RoundHalfToEven(a.Y * inverse) * step);
    }

    public static Vector3 RoundTo(this Vector3 a, float step)
    {
        if (MathF.Abs(step) <= Epsilon) return Vector3.Zero;
        var inverse = 1f / step;
        return new Vector3(RoundHalfToEven(a.X * inverse) * step, RoundHalfToEven(a.Y * inverse) * step, RoundHalfToEven(a.Z * inverse) * step);
    }

    /// <summary>
    /// Goes through the scalar overload per component, so a zero step clears only its own
    /// component.
    /// </summary>
    public static Vector2 RoundTo(this Vector2 a, Vector2 step) => new(RoundTo(a.X, step.X), RoundTo(a.Y, step.Y));

    public static Vector3 RoundTo(this Vector3 a, Vector3 step) => new(RoundTo(a.X, step.X), RoundTo(a.Y, step.Y), RoundTo(a.Z, step.Z));

    /// <summary>Per component a / b, with 0 where the divisor is (nearly) zero instead of an infinity.</summary>
    public static Vector2 Divide(this Vector2 a, Vector2 b) => new(SafeDivide(a.X, b.X), SafeDivide(a.Y, b.Y));

    public static Vector3 Divide(this Vector3 a, Vector3 b) => new(SafeDivide(a.X, b.X), SafeDivide(a.Y, b.Y), SafeDivide(a.Z, b.Z));

    public static Vector4 Divide(this Vector4 a, Vector4 b) =>
        new(SafeDivide(a.X, b.X), SafeDivide(a.Y, b.Y), SafeDivide(a.Z, b.Z), SafeDivide(a.W, b.W));

    /// <summary>
    /// Only a divisor within Epsilon of zero is replaced; a not-a-number divisor fails the test and
    /// carries into the quotient.
    /// </summary>
    private static float SafeDivide(float a, float b) => MathF.Abs(b) <= Epsilon ? 0f : a / b;

    public static Vector2 AccurateNormalized(this Vector2 v)
    {
        var length = v.Magnitude;
        // A length within Epsilon, or not-a-number, fails this test and gives the zero vector.
        return MathF.Abs(length) > Epsilon ? v / length : Vector2.Zero;
    }

    public static Vector3 AccurateNormalized(this Vector3 v)
    {
        var length = v.Magnitude;
        return MathF.Abs(length) > Epsilon ? v / length : Vector3.Zero;
    }

    public static Vector4 AccurateNormalized(this Vector4 v)
    {
        var length = v.Magnitude;
        return MathF.Abs(length) > Epsilon ? v / length : Vector4.Zero;
    }

    /// <summary>The cube root, keeping the sign.</summary>
    public static float Sqrt3(float a) => a >= 0f ? MathF.Pow(a, CubeRootExponent) : -MathF.Pow(-a, CubeRootExponent);

    /// <summary>The lower bound is tested first, so min wins when min is above max.</summary>
    public static int Clamp(int input, int min, int max) => input < min ? min : input > max ? max : input;

    /// <summary>
    /// Not-a-number fails both tests and is returned as it is. With the bounds swapped, an input
    /// below min gives min and any other gives max: 5 in (10, 0) gives 10, 15 gives 0.
    /// </summary>
    public static float Clamp(float input, float min, float max) => input < min ? min : input > max ? max : input;

    public static Vector2 Clamp(Vector2 input, Vector2 min, Vector2 max) =>
        new(Clamp(input.X, min.X, max.X), Clamp(input.Y, min.Y, max.Y));

    public static Vector3 Clamp(Vector3 input, Vector3 min, Vector3 max) =>
        new(Clamp(input.X, min.X, max.X), Clamp(input.Y, min.Y, max.Y), Clamp(input.Z, min.Z, max.Z));

    public static int FairCompare(float a, float b) => FairCompareWithin(a, b, Epsilon);

    public static int FairCompare(float a, float b, float epsilon)
    {
        FairCompareDebug(epsilon);
        return FairCompareWithin(a, b, epsilon);
    }

    private static int FairCompareWithin(float a, float b, float epsilon)
    {
        var difference = a - b;
        // A not-a-number difference, as from two equal infinities, fails both tests and compares
        // as 0, though FairEqual answers false for the same pair.
        return difference < -epsilon ? -1 : difference > epsilon ? 1 : 0;
    }

    public static bool FairEqual(float a, float b) => FairEqualWithin(a, b, Epsilon);

    public static bool FairEqual(float a, float b, float epsilon)
    {
        FairCompareDebug(epsilon);
        return FairEqualWithin(a, b, epsilon);
    }

    private static bool FairEqualWithin(float a, float b, float epsilon)
    {
        var difference = a - b;
        // The bounds are inclusive, so a tolerance of 0 still accepts equal values. A negative
        // tolerance could never be met.
        return difference >= -epsilon && difference <= epsilon;
    }

    /// <summary>
    /// Accepts only zero and the one subnormal next to it on each side, far tighter than FairEqual
    /// with 0.
    /// </summary>
    public static bool IsZeroOrEpsilon(this float value) => value >= -SmallestPositive && value <= SmallestPositive;

    /// <summary>
    /// Calls are compiled in only where DEBUG is defined; elsewhere a negative tolerance goes on
    /// unchecked.
    /// </summary>
    [Conditional("DEBUG")]
    private static void FairCompareDebug(float epsilon)
    {
        if (epsilon < 0f) throw new ArgumentOutOfRangeException(nameof(epsilon), "value can't be negative");
    }

    /// <summary>The smallest power of two at or above the input, or with closest the nearer one (a tie goes up).</summary>
    public static int GetPowerOfTwo(int input, bool closest = false)
    {
        // No power of two above 2^30 fits in an int; doubling would never reach the input.
        if (input > 1 << 30) throw new ArgumentOutOfRangeException(nameof(input), "No power of two at or above the input fits in an int.");
        // An input of 1 or less, negatives included, skips the loop and gives 1.
        int below = 1, above = 1;
        while (above < input)
        {
            // Keeps the power just under the input: for 5 the loop ends with below 4 and above 8.
            below = above;
            above *= 2;
        }
        if (!closest) return above;
        // For 5 the distances are 1 and 3, giving 4; for 6 they tie at 2, giving 8. The 64-bit
        // subtraction keeps a very negative input from overflowing.
        return Math.Abs((long)below - input) < Math.Abs((long)above - input) ? below : above;
    }

    /// <summary>The quotient rounded away from zero whenever the division is inexact.</summary>
    public static int DivideCeil(int a, int b)
    {
        // Integer division truncates toward zero, and a zero divisor throws, unlike in
        // DivideFloor.
        var quotient = a / b;
        if (a % b == 0) return quotient;
        // The operands' signs decide the direction because the quotient may be 0: 1 / -2 gives 0,
        // then -1. Likewise 7 / 2 gives 4 and -7 / 2 gives -4.
        return (a < 0) == (b < 0) ? quotient + 1 : quotient - 1;
    }

    /// <summary>The quotient truncated toward zero; a zero divisor gives 0.</summary>
    public static int DivideFloor(int a, int b) => b == 0 ? 0 : a / b;

    public static double AccurateAvarge(double[] samples) => AccurateAvarge(samples, 0, samples.Length - 1);

    /// <summary>The mean of the inclusive range, summed pairwise so that long runs keep their precision.</summary>
    public static double AccurateAvarge(double[] samples, int begin, int end)
    {
        // One element is its own mean and ends the recursion. An empty array arrives as 0 to -1
        // and throws on this read.
        if (end - begin < 1) return samples[begin];
        // Halving the width instead of begin + end can't overflow. The range 0 to 4 splits into
        // three and two elements.
        var middle = begin + (end - begin) / 2;
        var left = AccurateAvarge(samples, begin, middle);
        var right = AccurateAvarge(samples, middle + 1, end);
        // Each half weighs by its size, so odd counts give the true mean.
        double leftCount = middle - begin + 1, rightCount = end - middle;
        return (left * leftCount + right * rightCount) / (leftCount + rightCount);
    }

    /// <summary>
    /// BitOperations has no 8-bit or 16-bit rotate used here, so byte and char name their width;
    /// ROR passes the negated count.
    /// </summary>
    public static byte ROL(byte value, int bits) => (byte)RotateLeft(value, bits, 8);
    public static char ROL(char value, int bits) => (char)RotateLeft(value, bits, 16);
    public static int ROL(int value, int bits) => (int)BitOperations.RotateLeft((uint)value, bits);
    public static uint ROL(uint value, int bits) => BitOperations.RotateLeft(value, bits);
    public static long ROL(long value, int bits) => (long)BitOperations.RotateLeft((ulong)value, bits);
    public static ulong ROL(ulong value, int bits) => BitOperations.RotateLeft(value, bits);
    public static byte ROR(byte value, int bits) => (byte)RotateLeft(value, -bits, 8);
    public static char ROR(char value, int bits) => (char)RotateLeft(value, -bits, 16);
    public static int ROR(int value, int bits) => (int)BitOperations.RotateRight((uint)value, bits);
    public static uint ROR(uint value, int bits) => BitOperations.RotateRight(value, bits);
    public static long ROR(long value, int bits) => (long)BitOperations.RotateRight((ulong)value, bits);
    public static ulong ROR(ulong value, int bits) => BitOperations.RotateRight(value, bits);

    private static uint RotateLeft(uint value, int bits, int width)
    {
        // Brings any count, negative too, into 0 to width - 1: -1 at width 8 becomes 7, a right
        // turn by one.
        bits %= width;
        if (bits < 0) bits += width;
        // Width must stay below 32, or this shift would wrap. The mask drops bits pushed past the
        // top: 0x81 turned left by 1 is 0x103, cut to 0x03.
        var mask = (1u << width) - 1u;
        return ((value << bits) | (value >> (width - bits))) & mask;
    }

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    /// <summary>Puts the two in ascending order by the type's default ordering.</summary>
    public static void Order<T>(ref T a, ref T b)
    {
        // Equal values stay where they are. Types with no default ordering make the comparer
        // throw.
        if (Comparer<T>.Default.Compare(a, b) > 0) Swap(ref a, ref b);
    }
}
