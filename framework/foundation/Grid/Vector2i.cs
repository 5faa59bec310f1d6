/*
 * Holds a pair of integers with the arithmetic, ordering, conversions and line walking that grid
 * code needs. Most results stay on the grid by truncating toward zero, while the members that
 * return a Vector2 keep fractions. The nested direction enum and the table of direction vectors
 * share one order, which lets a direction serve as an index and an index as a direction. Text
 * written by ToString has the form that FromString reads.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Vorrt;

namespace Quorvin;

/// <summary>An integer 2D vector for grid work.</summary>
[Serializable]
public struct Vector2i : IEquatable<Vector2i>
{
    /// <summary>The eight grid directions, clockwise from up.</summary>
    public enum Direction
    {
        /// <summary>
        /// The values are indexes into DirectionVectors, so renumbering here means reordering that
        /// table too.
        /// </summary>
        up = 0,
        up_right = 1,
        right = 2,
        down_right = 3,
        down = 4,
        down_left = 5,
        left = 6,
        up_left = 7,
    }

    /// <summary>
    /// Declared before x, so it also comes first in the struct's sequential layout, although the
    /// constructor and the indexer put x first.
    /// </summary>
    public int y;
    public int x;

    /// <summary>
    /// The struct is mutable, but a mutating call such as Set through a readonly field works on a
    /// copy, so these shared values keep their contents.
    /// </summary>
    public static readonly Vector2i zero = new(0, 0);
    public static readonly Vector2i one = new(1, 1);
    public static readonly Vector2i right = new(1, 0);
    public static readonly Vector2i left = new(-1, 0);
    public static readonly Vector2i up = new(0, 1);
    public static readonly Vector2i down = new(0, -1);
    public static readonly Vector2i upRight = new(1, 1);
    public static readonly Vector2i upLeft = new(-1, 1);
    public static readonly Vector2i downRight = new(1, -1);
    public static readonly Vector2i downLeft = new(-1, -1);

    /// <summary>
    /// Must stay below the vectors it lists: static initialisers run in textual order, and placed
    /// above them it would be filled with zeros.
    /// </summary>
    private static readonly Vector2i[] DirectionVectors = [up, upRight, right, downRight, down, downLeft, left, upLeft];
    private static readonly char[] Separators = [',', '{', '}'];

    /// <summary>The length above which Normalize divides; anything shorter becomes zero.</summary>
    private const float NormalizeThreshold = 1E-05f;

    public Vector2i(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    /// <summary>
    /// Elements after the second are ignored; a shorter array throws.
    /// </summary>
    public Vector2i(int[] array) : this(array[0], array[1]) { }

    public void Set(int new_x, int new_y)
    {
        x = new_x;
        y = new_y;
    }

    [SuppressMessage("Usage", "CA2201", Justification = "Callers are promised the standard index-out-of-range error, as for any list.")]
    public int this[int index]
    {
        readonly get => index switch
        {
            0 => x,
            1 => y,
            _ => throw new IndexOutOfRangeException("Invalid Vector2Int index!"),
        };
        set
        {
            switch (index)
            {
                case 0: x = value; break;
                case 1: y = value; break;
                default: throw new IndexOutOfRangeException("Invalid Vector2Int index!");
            }
        }
    }

    /// <summary>Summed in 64 bits, so that long vectors do not wrap.</summary>
    public readonly float magnitude => MathF.Sqrt((float)((long)x * x + (long)y * y));

    /// <summary>
    /// Wraps in 32 bits even in a checked build: (50000, 0) gives -1794967296, while magnitude
    /// gives 50000. Components up to 32767 in size fit.
    /// </summary>
    public readonly int sqrMagnitude => unchecked(x * x + y * y);

    /// <summary>
    /// Worked out in floats, so it keeps the fractions that Normalize drops.
    /// </summary>
    public readonly Vector2 normalized => new Vector2(x, y).Normalized;

    public static int SqrMagnitude(Vector2i a) => a.sqrMagnitude;

    public readonly int SqrMagnitude() => sqrMagnitude;

    /// <summary>Divides by the truncated length, so only axis vectors become unit vectors; (3, 4) becomes zero.</summary>
    public void Normalize()
    {
        var m = magnitude;
        if (m > NormalizeThreshold)
        {
            // At least 1 here, since the shortest nonzero integer vector has length 1, so the
            // divisions cannot fail. (1, 1) has length 1.41 and stays as it is; (5, 1) has length
            // 5.1 and becomes (1, 0).
            var d = (int)m;
            x /= d;
            y /= d;
        }
        else
        {
            this = zero;
        }
    }

    /// <summary>
    /// In degrees, from 0 to 180 and without a turning sense. The clamp is needed because rounding
    /// can push the dot product just past 1, where Acos gives not-a-number. (1, 0) and (0, 1) have
    /// dot product 0, hence 90.
    /// </summary>
    public static float Angle(Vector2i from, Vector2i to) =>
        MathF.Acos(Mathf.Clamp(Vector2.Dot(from.normalized, to.normalized), -1f, 1f)) * 57.29578f;

    /// <summary>
    /// Comparing squares avoids a root. (3, 4) limited to 2 has 25 &gt; 4, so it becomes (0.6, 0.8)
    /// times 2, which is (1.2, 1.6).
    /// </summary>
    public static Vector2 ClampMagnitude(Vector2i vector, int maxLength) =>
        vector.sqrMagnitude > maxLength * maxLength ? vector.normalized * maxLength : vector.ToVector2();

    public static float Distance(Vector2i a, Vector2i b) => (a - b).magnitude;

    public static int Dot(Vector2i lhs, Vector2i rhs) => lhs.x * rhs.x + lhs.y * rhs.y;

    /// <summary>There is no point between: t at or below 0 gives from, otherwise to.</summary>
    public static Vector2i Lerp(Vector2i from, Vector2i to, int t) => (int)Mathf.Clamp01(t) == 0 ? from : to;

    public static Vector2i Max(Vector2i lhs, Vector2i rhs) => new(Math.Max(lhs.x, rhs.x), Math.Max(lhs.y, rhs.y));

    public static Vector2i Min(Vector2i lhs, Vector2i rhs) => new(Math.Min(lhs.x, rhs.x), Math.Min(lhs.y, rhs.y));

    public static Vector2i MoveTowards(Vector2i current, Vector2i target, int maxDistanceDelta)
    {
        var diff = target - current;
        var m = diff.magnitude;
        // The zero test matters for a negative step, where the first test fails even at the target
        // and the divisor below would be 0.
        if (m <= maxDistanceDelta || m == 0f) return target;
        var d = (int)m;
        // Divides before multiplying, so a component shorter than the truncated length adds
        // nothing: from (0, 0) toward (10, 4) by 3 the divisor is 10 and the result is (3, 0).
        return current + new Vector2i(diff.x / d * maxDistanceDelta, diff.y / d * maxDistanceDelta);
    }

    public static Vector2i Scale(Vector2i a, Vector2i b) => new(a.x * b.x, a.y * b.y);

    /// <summary>
    /// Changes this vector in place, unlike the static overload, which returns a new one.
    /// </summary>
    public void Scale(Vector2i scale)
    {
        x *= scale.x;
        y *= scale.y;
    }

    public static Vector2i operator +(Vector2i a, Vector2i b) => new(a.x + b.x, a.y + b.y);
    public static Vector2i operator -(Vector2i a, Vector2i b) => new(a.x - b.x, a.y - b.y);
    public static Vector2i operator -(Vector2i a) => new(-a.x, -a.y);
    public static Vector2i operator *(Vector2i a, int d) => new(a.x * d, a.y * d);
    public static Vector2i operator *(int d, Vector2i a) => new(a.x * d, a.y * d);

    /// <summary>Truncating division; a zero divisor gives zero components.</summary>
    public static Vector2i operator /(Vector2i a, int d) => d == 0 ? zero : new Vector2i(a.x / d, a.y / d);

    /// <summary>The divisor is truncated to an int first, so 0.5 divides by zero.</summary>
    public static Vector2i operator /(Vector2i a, float d) => a / (int)d;

    public static bool operator ==(Vector2i a, Vector2i b) => a.x == b.x && a.y == b.y;
    public static bool operator !=(Vector2i a, Vector2i b) => !(a == b);

    /// <summary>Orders by y, then by x.</summary>
    public static int Compare(Vector2i a, Vector2i b)
    {
        // Compares instead of subtracting, because the difference of two distant ints can wrap and
        // turn the order round.
        if (a.y != b.y) return a.y < b.y ? -1 : 1;
        if (a.x != b.x) return a.x < b.x ? -1 : 1;
        return 0;
    }

    /// <summary>
    /// Afterwards a is not greater than b in the order of Compare; equal vectors are left alone.
    /// </summary>
    public static void Order(ref Vector2i a, ref Vector2i b)
    {
        if (Compare(a, b) > 0) (a, b) = (b, a);
    }

    /// <summary>Widens the box from min to max to take in this vector.</summary>
    public readonly void FindExtremes(ref Vector2i min, ref Vector2i max)
    {
        // The caller must seed both corners, for example with the first point; corners left at
        // zero would keep the origin inside the box.
        min = Min(min, this);
        max = Max(max, this);
    }

    public static implicit operator Vector3(Vector2i v) => new(v.x, v.y, 0f);
    /// <summary>
    /// Drops Z and truncates toward zero, so 1.9 becomes 1 and -1.9 becomes -1.
    /// </summary>
    public static implicit operator Vector2i(Vector3 v) => new((int)v.X, (int)v.Y);

    public static Vector2i FromVector2(Vector2 a) => new((int)a.X, (int)a.Y);

    /// <summary>
    /// Halves go to the even neighbour: 0.5 gives 0, 1.5 gives 2 and 2.5 gives 2.
    /// </summary>
    public static Vector2i FromVector2Rounded(Vector2 a) =>
        new((int)Math.Round((double)a.X, MidpointRounding.ToEven), (int)Math.Round((double)a.Y, MidpointRounding.ToEven));

    public readonly Vector2 ToVector2() => new(x, y);

    /// <summary>The vector of a direction; down, and anything that is no direction, give down.</summary>
    public static Vector2i DirectionToVector(Direction direction) =>
        (uint)direction < (uint)DirectionVectors.Length ? DirectionVectors[(int)direction] : down;

    /// <summary>The direction whose vector this is; any other vector gives down.</summary>
    public static Direction VectorToDirection(Vector2i vector)
    {
        // Only an exact match counts, so (2, 0) is not right but gives down, as zero does.
        var index = Array.IndexOf(DirectionVectors, vector);
        return index < 0 ? Direction.down : (Direction)index;
    }

    /// <summary>Reports each grid point of the line to the end point, the end last; the start is not reported.</summary>
    public readonly void BresenhamLine(Vector2i to, Action<Vector2i> onPoint)
    {
        int cx = x, cy = y;
        var dx = Math.Abs(to.x - cx);
        var dy = Math.Abs(to.y - cy);
        // An axis without distance gets -1, which does no harm: its error term stays negative, so
        // that axis is never stepped.
        var sx = to.x > cx ? 1 : -1;
        var sy = to.y > cy ? 1 : -1;
        // Walks the longer axis one cell per report so that the line has no gaps; equal distances
        // take the other branch. With both distances 0 nothing is reported.
        if (dy < dx)
        {
            // The doubled error keeps the arithmetic in integers. From (0, 0) to (4, 2) it starts
            // at 0 and alternates with -4, giving (1, 1), (2, 1), (3, 2), (4, 2).
            var e = 2 * dy - dx;
            while (cx != to.x)
            {
                if (e >= 0) cy += sy;
                cx += sx;
                onPoint(new Vector2i(cx, cy));
                // Tests the same value that decided the side step above, so it must come after
                // that step and before any other change to the error.
                e += e < 0 ? 2 * dy : 2 * (dy - dx);
            }
        }
        else
        {
            // The same walk with the axes exchanged; on an exact diagonal the error stays at dx,
            // so both axes move at every step.
            var e = 2 * dx - dy;
            while (cy != to.y)
            {
                cy += sy;
                if (e >= 0) cx += sx;
                onPoint(new Vector2i(cx, cy));
                e += e < 0 ? 2 * dx : 2 * (dx - dy);
            }
        }
    }

    /// <summary>Reads "{x,y}", "x,y" and the like; anything that does not read gives zero.</summary>
    public static Vector2i FromString(string? str)
    {
        if (str is null) return zero;
        // "{3, 4}" splits into "3" and " 4", whose space the number style accepts. Pieces after
        // the second are ignored, and "(3,4)" gives zero because "(3" is no number.
        var pieces = str.Split(Separators, StringSplitOptions.RemoveEmptyEntries);
        if (pieces.Length < 2) return zero;
        const NumberStyles style = NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign;
        // A number too large for an int also fails to parse, so a caller cannot tell bad text from
        // a real "{0,0}".
        return int.TryParse(pieces[0], style, CultureInfo.InvariantCulture, out var px)
            && int.TryParse(pieces[1], style, CultureInfo.InvariantCulture, out var py)
            ? new Vector2i(px, py)
            : zero;
    }

    public override readonly string ToString() => Invariant.Format($"{{{x},{y}}}");

    public readonly bool Equals(Vector2i other) => x == other.x && y == other.y;
    public override readonly bool Equals(object? obj) => obj is Vector2i other && Equals(other);
    /// <summary>
    /// Combining x and y directly would give 0 for each vector with equal components, so y is
    /// changed first.
    /// </summary>
    public override readonly int GetHashCode() => x ^ MathUtils.ROL(y, 16);
}
