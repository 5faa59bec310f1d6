/*
 * Checks the easing curves, interpolation, angle helpers and float constants of MathUtils. The
 * rows of Quarters carry a method name that is looked up in Curves, so a name added to the first
 * must also be in the second or the lookup throws. The test of the end points runs over all of
 * Curves, including the curves that have no row in Quarters.
 */
using Vorrt;

namespace Quorvin.Foundation.Tests.Math;

public class EaseCurveTests
{
    /// <summary>
    /// Columns are the curve name and its values at 0.25, 0.5 and 0.75. EaseIn is t squared, and
    /// the Out curves mirror the In curves as 1 - In(1 - t): EaseBackOut at 0.25 is 1 - 0.18259031
    /// = 0.81740969.
    /// </summary>
    public static TheoryData<string, float, float, float> Quarters => new()
    {
        { nameof(MathUtils.EaseIn), 0.0625f, 0.25f, 0.5625f },
        { nameof(MathUtils.EaseOut), 0.4375f, 0.75f, 0.9375f },
        { nameof(MathUtils.EaseInOut), 0.125f, 0.5f, 0.875f },
        { nameof(MathUtils.EaseBackIn), -0.064136505f, -0.087697506f, 0.18259031f },
        { nameof(MathUtils.EaseBackOut), 0.81740969f, 1.0876975f, 1.0641365f },
        { nameof(MathUtils.EaseBackInOut), -0.043848753f, 0.5f, 1.0438488f },
        { nameof(MathUtils.EaseElasticIn), 0.078125f, 0.125f, -0.140625f },
        { nameof(MathUtils.EaseElasticOut), 1.140625f, 0.875f, 0.921875f },
        { nameof(MathUtils.EaseExponentialIn), 0.021841189f, 0.090909094f, 0.30932096f },
    };

    /// <summary>
    /// The exponential curves take an optional magnitude, and a method group does not fill in
    /// optional parameters, so they need lambdas to fit the delegate type.
    /// </summary>
    private static readonly Dictionary<string, Func<float, float>> Curves = new()
    {
        [nameof(MathUtils.EaseIn)] = MathUtils.EaseIn,
        [nameof(MathUtils.EaseOut)] = MathUtils.EaseOut,
        [nameof(MathUtils.EaseInOut)] = MathUtils.EaseInOut,
        [nameof(MathUtils.EaseBackIn)] = MathUtils.EaseBackIn,
        [nameof(MathUtils.EaseBackOut)] = MathUtils.EaseBackOut,
        [nameof(MathUtils.EaseBackInOut)] = MathUtils.EaseBackInOut,
        [nameof(MathUtils.EaseElasticIn)] = MathUtils.EaseElasticIn,
        [nameof(MathUtils.EaseElasticOut)] = MathUtils.EaseElasticOut,
        [nameof(MathUtils.EaseElasticInOut)] = MathUtils.EaseElasticInOut,
        [nameof(MathUtils.EaseExponentialIn)] = t => MathUtils.EaseExponentialIn(t),
        [nameof(MathUtils.EaseExponentialOut)] = t => MathUtils.EaseExponentialOut(t),
        [nameof(MathUtils.EaseExponentialInOut)] = t => MathUtils.EaseExponentialInOut(t),
    };

    [Theory]
    [MemberData(nameof(Quarters))]
    public void Curves_give_their_single_precision_values_at_the_quarters(string curve, float quarter, float half, float threeQuarters)
    {
        var ease = Curves[curve];
        Assert.Equal(quarter, ease(0.25f), 6);
        Assert.Equal(half, ease(0.5f), 6);
        Assert.Equal(threeQuarters, ease(0.75f), 6);
    }

    [Fact]
    public void Every_curve_maps_0_to_0_and_1_to_1()
    {
        foreach (var (name, ease) in Curves)
        {
            // The curve name is passed as the message, because a failure inside the loop would not
            // otherwise show which curve broke.
            Assert.True(MathF.Abs(ease(0f)) < 1e-6f, name);
            Assert.True(MathF.Abs(ease(1f) - 1f) < 1e-6f, name);
        }
    }

    [Fact]
    public void Overshooting_curves_peak_and_dip_where_expected_and_are_not_clamped()
    {
        // The overshoot is about a tenth. The dip of EaseBackIn mirrors the peak of EaseBackOut,
        // at 0.42 = 1 - 0.58.
        Assert.Equal(1.1f, MathUtils.EaseBackOut(0.58f), 2);
        Assert.Equal(-0.1f, MathUtils.EaseBackIn(0.42f), 2);
        Assert.Equal(1.1415f, MathUtils.EaseElasticOut(0.26f), 3);
        Assert.Equal(0.83f, MathUtils.EaseElasticOut(0.6f), 2);
        Assert.Equal(4f, MathUtils.EaseIn(2f));
    }

    [Fact]
    public void Exponential_curves_follow_their_magnitude()
    {
        // The values fit In(t) = (m^t - 1) / (m - 1) with a default m of 100: at 0.5 that is 9 /
        // 99 = 0.0909, and Out gives 1 minus it. With m = 10 it is 2.1623 / 9 = 0.24025, hence
        // 0.75975.
        Assert.Equal(0.90909088f, MathUtils.EaseExponentialOut(0.5f), 6);
        Assert.Equal(0.75974691f, MathUtils.EaseExponentialOut(0.5f, 10f), 6);
        Assert.Equal(MathUtils.EaseExponentialIn(0.5f, 10f) * 0.5f, MathUtils.EaseExponentialInOut(0.25f, 10f));
        // A magnitude of 1 makes that quotient 0 / 0, so the result is NaN and no exception is
        // thrown.
        Assert.True(float.IsNaN(MathUtils.EaseExponentialIn(0.5f, 1f)));
    }

    [Fact]
    public void Combined_ease_calls_exactly_one_half_and_gives_t_one_half_to_the_second()
    {
        var calls = new List<string>();
        float In(float t) { calls.Add("in"); return t; }
        float Out(float t) { calls.Add("out"); return t; }

        // Each half gets t stretched to 0 to 1 and its result halved: 0.2 calls In with 0.4 and
        // returns 0.2. At 0.5 Out is called with 0 and its result is shifted up by 0.5.
        Assert.Equal(0.2f, MathUtils.EaseCombined(In, Out, 0.2f), 6);
        Assert.Equal(0.5f, MathUtils.EaseCombined(In, Out, 0.5f));
        Assert.Equal(["in", "out"], calls);
    }

    [Fact]
    public void Interpolation_extrapolates_unless_clamped()
    {
        var a = new Vector3(1, 2, 3);
        var b = new Vector3(3, 6, 9);
        Assert.Equal(b, MathUtils.InterpolateWithClamp(a, b, 1.5f));
        // Past the end the weights go on as 1 - t and t, here -0.5 and 1.5, which gives (4, 8,
        // 12).
        Assert.Equal(a * -0.5f + b * 1.5f, MathUtils.Interpolate(a, b, 1.5f));
    }

    /// <summary>
    /// The result is the angle from the x axis minus 90, so straight down is -90 - 90 = -180 and
    /// not 180. The zero vector has axis angle 0 and therefore gives -90.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(1f, 0f, -90f)]
    [InlineData(-1f, 0f, 90f)]
    [InlineData(0f, -1f, -180f)]
    [InlineData(0f, 0f, -90f)]
    public void Angle_from_up_reads_counter_clockwise_from_plus_y(float x, float y, float expected)
    {
        Assert.Equal(expected, MathUtils.GetAngleFromUp(x, y), 4);
        Assert.Equal(expected, new Vector2(x, y).GetAngleFromUp(), 4);
    }

    [Fact]
    public void The_other_angle_forms_are_offsets_of_the_angle_from_the_x_axis()
    {
        // The axis angle of (-1, -1) is -135; measuring from the left adds 180 and from the bottom
        // adds 90.
        var v = new Vector2(-1f, -1f);
        Assert.Equal(-135f, v.GetAngle(), 4);
        Assert.Equal(-135f, v.GetAngleFromRight(), 4);
        Assert.Equal(45f, v.GetAngleFromLeft(), 4);
        Assert.Equal(-45f, v.GetAngleFromBottom(), 4);
    }

    [Fact]
    public void Epsilon_is_the_subnormal_with_bit_pattern_0x400()
    {
        // Bit patterns are compared because a comparison with a tolerance could not tell so small
        // a number from zero.
        Assert.Equal(0x400, BitConverter.SingleToInt32Bits(MathUtils.Epsilon));
        // The unchecked cast is needed since 0x80000400, the same pattern with the sign bit set,
        // exceeds int.MaxValue.
        Assert.Equal(unchecked((int)0x80000400), BitConverter.SingleToInt32Bits(MathUtils.NegativeEpsilon));
        Assert.Equal(0x3fb504f3, BitConverter.SingleToInt32Bits(MathUtils.Sqrt2));
    }
}
