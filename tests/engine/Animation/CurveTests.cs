/*
 * Pins down the numbers behind blending: AnimationCurve.Evaluate at, between and outside keys, and
 * Eases.Apply for the named eases.
 */
namespace Vorrt.Tests.Animation;

public class CurveTests
{
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 5f)]
    [InlineData(1f, 10f)]
    [InlineData(3f, 10f)]
    public void A_linear_curve_holds_its_end_values_outside_its_keys(float time, float expected) =>
        Assert.Equal(expected, AnimationCurve.Linear(0f, 0f, 1f, 10f).Evaluate(time), 4);

    [Fact]
    public void An_ease_in_out_curve_starts_and_ends_flat_and_passes_the_middle_halfway()
    {
        var curve = AnimationCurve.EaseInOut(0f, 1f, 2f, 0f);

        Assert.Equal(0.5f, curve.Evaluate(1f), 4);
        // Shows the flat start: a straight line would already have dropped to 0.95 here.
        Assert.True(curve.Evaluate(0.1f) > 0.99f);
        Assert.True(curve.Evaluate(1.9f) < 0.01f);
        // A curve without keys evaluates to 0 and doesn't throw.
        Assert.Equal(0f, new AnimationCurve().Evaluate(5f));
    }

    [Fact]
    public void An_infinite_slope_holds_a_key_until_the_next()
    {
        // The infinite slope is on the side that leaves the first key, so 2 holds up to time 1 and
        // then jumps to 7.
        var curve = new AnimationCurve(new Keyframe(0f, 2f, 0f, float.PositiveInfinity), new Keyframe(1f, 7f));

        Assert.Equal(2f, curve.Evaluate(0.99f));
        Assert.Equal(7f, curve.Evaluate(1f));
    }

    [Fact]
    public void Every_named_ease_starts_at_zero_and_ends_at_one()
    {
        // Goes through the enum itself, so a newly added ease is held to the same ends.
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0f, Eases.Apply(ease, 0f), 4);
            Assert.Equal(1f, Eases.Apply(ease, 1f), 4);
        }
        // Between its ends an ease may leave the range 0 to 1: the Back eases overshoot.
        Assert.True(Eases.Apply(Ease.OutBack, 0.7f) > 1f);
        Assert.True(Eases.Apply(Ease.InBack, 0.2f) < 0f);
        Assert.Equal(0f, Eases.Apply(Ease.Step, 0.99f));
        Assert.Equal(0.5f, Eases.Apply(Ease.InOutSine, 0.5f), 4);
    }
}
