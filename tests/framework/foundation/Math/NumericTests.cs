using Vorrt;

namespace Quorvin.Foundation.Tests.Math;

public class NumericTests
{
    [Fact]
    public void Extremes_of_empty_arrays_are_not_a_number_or_zero_and_NaN_never_wins()
    {
        Assert.Equal(0x7fc00000, BitConverter.SingleToInt32Bits(MathUtils.Min(Array.Empty<float>())));
        Assert.True(float.IsNaN(MathUtils.Max(Array.Empty<float>())));
        Assert.Equal(0, MathUtils.Min(Array.Empty<int>()));
        Assert.Equal(1f, MathUtils.Min([1f, float.NaN, 2f]));
        Assert.Equal(-3, MathUtils.Min([4, -3, 9]));
        MathUtils.MinMax(out Vector3 min, out Vector3 max, [new Vector3(1, 5, -1), new Vector3(-2, 7, 0), new Vector3(0, 6, 3)]);
        Assert.Equal(new Vector3(-2, 5, -1), min);
        Assert.Equal(new Vector3(1, 7, 3), max);
    }

    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(1.5f, 2f)]
    [InlineData(2.5f, 2f)]
    [InlineData(-2.5f, -2f)]
    [InlineData(-1.5f, -2f)]
    [InlineData(0.49999997f, 1f)]
    [InlineData(-0.7f, -1f)]
    public void Rounding_goes_half_to_even(float value, float expected) =>
        Assert.Equal(expected, new Vector2(value, value).Round().X);

    [Fact]
    public void Step_rounding_and_guarded_division_give_zero_for_a_zero_step()
    {
        Assert.Equal(10f, MathUtils.RoundTo(7.5f, 5f));
        Assert.Equal(10f, MathUtils.RoundTo(12.5f, 5f));
        Assert.Equal(0f, MathUtils.RoundTo(7.5f, 0f));
        Assert.Equal(Vector3.Zero, new Vector3(3, 4, 5).RoundTo(0f));
        Assert.Equal(new Vector2(0, 10), new Vector2(3, 12).RoundTo(new Vector2(0, 5)));
        Assert.Equal(new Vector2(0, 0.5f), new Vector2(1, 2).Divide(new Vector2(0, 4)));
        Assert.Equal(Vector3.Zero, Vector3.Zero.AccurateNormalized());
        Assert.Equal(new Vector4(0, 0.6f, 0.8f, 0), new Vector4(0, 3, 4, 0).AccurateNormalized());
        Assert.Equal(-2f, MathUtils.Sqrt3(-8f), 5);
    }

    [Fact]
    public void Clamp_tests_the_lower_bound_first()
    {
        Assert.Equal(5, MathUtils.Clamp(3, 5, 1));
        Assert.Equal(new Vector2(0, 2), MathUtils.Clamp(new Vector2(-1, 3), Vector2.Zero, new Vector2(2, 2)));
    }

    [Fact]
    public void Fair_comparisons_absorb_only_subnormal_differences()
    {
        Assert.False(MathUtils.FairEqual(1f, 1f + 1e-7f));
        Assert.True(MathUtils.FairEqual(0f, MathUtils.Epsilon));
        Assert.Equal(-1, MathUtils.FairCompare(1f, 2f));
        Assert.Equal(0, MathUtils.FairCompare(1f, 1.05f, 0.1f));
        Assert.True(float.Epsilon.IsZeroOrEpsilon());
        Assert.False((float.Epsilon * 2f).IsZeroOrEpsilon());
#if DEBUG
        Assert.Throws<ArgumentOutOfRangeException>("epsilon", () => MathUtils.FairEqual(1f, 1f, -1f));
#endif
    }

    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(1, false, 1)]
    [InlineData(5, false, 8)]
    [InlineData(5, true, 4)]
    [InlineData(6, true, 8)]
    [InlineData(1024, false, 1024)]
    [InlineData(1 << 30, false, 1 << 30)]
    public void Power_of_two(int input, bool closest, int expected) => Assert.Equal(expected, MathUtils.GetPowerOfTwo(input, closest));

    [Fact]
    public void Power_of_two_above_2_to_the_30_throws_instead_of_hanging() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => MathUtils.GetPowerOfTwo((1 << 30) + 1));

    [Theory]
    [InlineData(7, 2, 4, 3)]
    [InlineData(-7, 2, -4, -3)]
    [InlineData(7, -2, -4, -3)]
    [InlineData(-7, -2, 4, 3)]
    [InlineData(6, 3, 2, 2)]
    public void Integer_division_rounds_ceil_away_from_zero_and_floor_toward_it(int a, int b, int ceil, int floor)
    {
        Assert.Equal(ceil, MathUtils.DivideCeil(a, b));
        Assert.Equal(floor, MathUtils.DivideFloor(a, b));
    }

    [Fact]
    public void Floor_division_by_zero_gives_zero() => Assert.Equal(0, MathUtils.DivideFloor(5, 0));

    [Theory]
    [InlineData(new[] { 1.0, 2.0, 3.0, 4.0 }, 2.5)]
    [InlineData(new[] { 1.0, 2.0, 6.0 }, 3.0)]
    [InlineData(new[] { 4.0 }, 4.0)]
    [InlineData(new[] { 1.0, 2.0, 3.0, 4.0, 10.0 }, 4.0)]
    public void Accurate_average_is_the_mean(double[] samples, double expected) =>
        Assert.Equal(expected, MathUtils.AccurateAvarge(samples), 12);

    [Fact]
    public void Rotations_stay_within_the_width_and_a_negative_count_turns_the_other_way()
    {
        Assert.Equal((byte)0x03, MathUtils.ROL((byte)0x81, 1));
        Assert.Equal(unchecked((int)0x80000000), MathUtils.ROR(1, 1));
        Assert.Equal(12345, MathUtils.ROL(12345, 32));
        Assert.Equal(MathUtils.ROR((byte)0x96, 3), MathUtils.ROL((byte)0x96, -3));
        Assert.Equal((char)0x8000, MathUtils.ROR((char)1, 1));
        Assert.Equal(1L << 63, MathUtils.ROR(1L, 1));
        Assert.Equal(2UL, MathUtils.ROL(1UL << 63, 2));
    }

    [Fact]
    public void Order_puts_not_a_number_first()
    {
        float a = 2f, b = float.NaN;
        MathUtils.Order(ref a, ref b);
        Assert.True(float.IsNaN(a));
        Assert.Equal(2f, b);
    }
}
