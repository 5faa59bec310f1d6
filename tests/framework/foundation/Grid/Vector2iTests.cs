/*
 * Pins the integer vector Vector2i together with the conversions between vectors, directions and
 * angles. Two direction types are in play: the nested Vector2i.Direction, whose conversions fall
 * back to down, and the separate Direction enum, which has None for the zero vector. Most cases
 * sit at edges such as malformed text, zero divisors, truncated lengths and parameters outside 0
 * to 1, where a defined value is expected instead of an exception.
 */
using Vorrt;

namespace Quorvin.Foundation.Tests.Grid;

public class Vector2iTests
{
    /// <summary>
    /// Braces and blanks are optional and numbers after the second are ignored. Text without two
    /// readable ints gives (0, 0) instead of throwing, including 99999999999, which does not fit an
    /// int.
    /// </summary>
    [Theory]
    [InlineData("{3,-4}", 3, -4)]
    [InlineData("3,-4", 3, -4)]
    [InlineData("{ 3 , -4 }", 3, -4)]
    [InlineData("{3,-4,9}", 3, -4)]
    [InlineData("{3}", 0, 0)]
    [InlineData("a,b", 0, 0)]
    [InlineData("99999999999,1", 0, 0)]
    [InlineData(null, 0, 0)]
    public void Text_reads_back_or_gives_zero(string? text, int x, int y) => Assert.Equal(new Vector2i(x, y), Vector2i.FromString(text));

    [Fact]
    public void Text_form_hash_and_order()
    {
        Assert.Equal("{3,-4}", new Vector2i(3, -4).ToString());
        // The y part sits sixteen bits up, so (0, 1) hashes to 65536 and does not collide with (1,
        // 0).
        Assert.Equal(1, new Vector2i(1, 0).GetHashCode());
        Assert.Equal(1 << 16, new Vector2i(0, 1).GetHashCode());

        var a = new Vector2i(1, 2);
        var b = new Vector2i(2, 1);
        // A result of 1 places a after b: (2, 1) comes first for its smaller y although its x is
        // larger. Order therefore swaps the two variables in place.
        Assert.Equal(1, Vector2i.Compare(a, b));
        Vector2i.Order(ref a, ref b);
        Assert.Equal(new Vector2i(2, 1), a);
        Assert.Throws<IndexOutOfRangeException>(() => a[2]);
    }

    [Fact]
    public void Magnitude_does_not_wrap_for_long_vectors()
    {
        // 50000 squared is 2,500,000,000, above int.MaxValue, so the squares must be summed in a
        // wider type before the root is taken.
        Assert.Equal(50000f, new Vector2i(50000, 0).magnitude);
        Assert.Equal(50000f, Vector2i.Distance(new Vector2i(-25000, 0), new Vector2i(25000, 0)));
        Assert.Equal(25, new Vector2i(3, 4).sqrMagnitude);
    }

    /// <summary>
    /// The length is cut to an int and then divides each component as an int. (2, 2) has length
    /// 2.83, cut to 2, and gives (1, 1); (3, 4) has length 5, and both 3/5 and 4/5 truncate to 0.
    /// </summary>
    [Theory]
    [InlineData(0, -7, 0, -1)]
    [InlineData(2, 2, 1, 1)]
    [InlineData(3, 4, 0, 0)]
    [InlineData(0, 0, 0, 0)]
    public void Normalize_divides_by_the_truncated_length(int x, int y, int ex, int ey)
    {
        var v = new Vector2i(x, y);
        v.Normalize();
        Assert.Equal(new Vector2i(ex, ey), v);
    }

    [Fact]
    public void Arithmetic_truncates_and_a_zero_divisor_gives_zero()
    {
        Assert.Equal(new Vector2i(2, -1), new Vector2i(5, -3) / 2);
        Assert.Equal(Vector2i.zero, new Vector2i(5, 3) / 0);
        // The divisor is reduced to a whole number first: 0.5 becomes 0, so the zero rule applies
        // and the result is not (10, 6).
        Assert.Equal(Vector2i.zero, new Vector2i(5, 3) / 0.5f);
        // The result matches integer normalizing: (10, 3) divided by its cut length 10 is (1, 0),
        // and two steps of that give (2, 0). With a step of 20 the target is within reach and is
        // returned exactly.
        Assert.Equal(new Vector2i(2, 0), Vector2i.MoveTowards(Vector2i.zero, new Vector2i(10, 3), 2));
        Assert.Equal(new Vector2i(10, 3), Vector2i.MoveTowards(Vector2i.zero, new Vector2i(10, 3), 20));
        Assert.Equal(new Vector2i(10, 10), Vector2i.Lerp(Vector2i.zero, new Vector2i(10, 10), 5));
        Assert.Equal(Vector2i.zero, Vector2i.Lerp(Vector2i.zero, new Vector2i(10, 10), -1));
        // The result is a float vector, so nothing is truncated: length 5 is scaled by 2/5 to
        // (1.2, 1.6). A vector already shorter than the limit is unchanged.
        Assert.Equal(new Vector2(1.2f, 1.6f), Vector2i.ClampMagnitude(new Vector2i(3, 4), 2));
        Assert.Equal(new Vector2(1, 1), Vector2i.ClampMagnitude(new Vector2i(1, 1), 2));
        Assert.Equal(90f, Vector2i.Angle(Vector2i.up, Vector2i.right), 4);
        Assert.Equal(new Vector2i(2, -3), (Vector2i)new Vector3(2.9f, -3.9f, 7f));
        // Halves round to the even neighbour, so 2.5 gives 2 and -3.5 gives -4, whereas the cast
        // above truncates toward zero.
        Assert.Equal(new Vector2i(2, -4), Vector2i.FromVector2Rounded(new Vector2(2.5f, -3.5f)));

        Vector2i min = new(5, 5), max = new(5, 5);
        // Each component is widened separately: x 1 lowers only min.x and y 9 raises only max.y.
        new Vector2i(1, 9).FindExtremes(ref min, ref max);
        Assert.Equal((new Vector2i(1, 5), new Vector2i(5, 9)), (min, max));
    }

    /// <summary>
    /// Each row holds the end point and the expected points as a flat x, y list. The start is left
    /// out and the end included, so a line to its own start reports nothing.
    /// </summary>
    public static TheoryData<int, int, int[]> Lines => new()
    {
        { 4, 2, [1, 1, 2, 1, 3, 2, 4, 2] },
        { 0, 3, [0, 1, 0, 2, 0, 3] },
        { -3, -3, [-1, -1, -2, -2, -3, -3] },
        { 0, 0, [] },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Bresenham_reports_each_point_after_the_start(int toX, int toY, int[] expected)
    {
        var points = new List<int>();
        Vector2i.zero.BresenhamLine(new Vector2i(toX, toY), p => points.AddRange([p.x, p.y]));
        Assert.Equal(expected, points);
    }

    [Fact]
    public void Directions_and_vectors_convert_both_ways()
    {
        Assert.Equal(Vector2i.down, Vector2i.DirectionToVector((Vector2i.Direction)9));
        Assert.Equal(Vector2i.upLeft, Vector2i.DirectionToVector(Vector2i.Direction.up_left));
        // (2, 0) is no unit step, so it gets the fallback down although it points right.
        Assert.Equal(Vector2i.Direction.down, Vector2i.VectorToDirection(new Vector2i(2, 0)));
        Assert.Equal(Vector2i.Direction.down_right, Vector2i.VectorToDirection(Vector2i.downRight));

        Assert.Equal(Vector2i.zero, Direction.None.ToVector2i());
        Assert.Equal(new Vector2i(1, -1), Direction.DownRight.ToVector2i());
        Assert.Equal(new Vector2(-1, 1), Direction.UpLeft.ToVector2());
        Assert.False(Direction.None.IsValid());
        Assert.False(8.IsValidDirection());
        Assert.True(Direction.UpLeft.IsValid());
    }

    /// <summary>
    /// Only the signs count, so (-5, 0) is as much Left as (-1, 0).
    /// </summary>
    [Theory]
    [InlineData(1, 1, Direction.UpRight)]
    [InlineData(0, 1, Direction.Up)]
    [InlineData(-1, 1, Direction.UpLeft)]
    [InlineData(1, 0, Direction.Right)]
    [InlineData(0, 0, Direction.None)]
    [InlineData(-5, 0, Direction.Left)]
    [InlineData(3, -1, Direction.DownRight)]
    [InlineData(0, -2, Direction.Down)]
    [InlineData(-1, -1, Direction.DownLeft)]
    public void Direction_by_signs(int x, int y, Direction expected)
    {
        Assert.Equal(expected, x.ToDirection(y));
        Assert.Equal(expected, new Vector2i(x, y).ToDirection());
        // Halving keeps the signs but brings components below 1, which would fail if the float
        // version truncated to ints.
        Assert.Equal(expected, new Vector2(x * 0.5f, y * 0.5f).ToDirection());
    }

    /// <summary>
    /// The last column is in multiples of pi: +y is 0, +x 0.5, -y 1 and -x 1.5. The angle keeps
    /// growing past pi instead of turning negative, and the zero vector gives 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.25f)]
    [InlineData(1f, -1f, 0.75f)]
    [InlineData(-1f, -1f, 1.25f)]
    [InlineData(-1f, 1f, 1.75f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(1f, 0f, 0.5f)]
    [InlineData(0f, -1f, 1f)]
    [InlineData(-1f, 0f, 1.5f)]
    public void Full_angle_runs_clockwise_from_the_y_axis(float x, float y, float timesPi) =>
        Assert.Equal(timesPi * MathF.PI, new Vector2(x, y).FullAngleFromYAxis(), 5);

    [Theory]
    [InlineData(1f, 0f, -90f)]
    [InlineData(-1f, 0f, -270f)]
    [InlineData(0f, -1f, -180f)]
    [InlineData(0f, 1f, 0f)]
    public void Angle2_negates_the_angle_from_up(float x, float y, float expected) =>
        Assert.Equal(expected, new Vector3(x, y, 0f).Angle2(), 4);

    [Fact]
    public void Rotation_turns_counter_clockwise()
    {
        // Both components are compared with a tolerance because the cosine of 90 degrees does not
        // come out as exactly zero in floating point.
        var turned = new Vector2(1, 0).Rotate(90f);
        Assert.Equal(0f, turned.X, 5);
        Assert.Equal(1f, turned.Y, 5);
        Assert.Equal(new Vector3(1, 2, 3), new Vector3(1, 1, 1).Translate(new Vector3(0, 1, 2)));
    }
}
