/*
 * Checks the curves that reshape an action's rate and the way an ease wraps its inner action. Most
 * tests wrap a probe, call Update on the ease and read the rate that arrived at the probe, so no
 * frames are needed. An ease owns what it wraps, so giving back one gives back both.
 */
using Vorrt;

namespace Quorvin.Actions.Tests;

public class EaseTests
{
    /// <summary>
    /// Records the last rate passed to it, unclamped, so values below 0 and above 1 stay visible.
    /// It starts as NaN, which fails the comparisons if an ease never forwards the update.
    /// </summary>
    private sealed class Probe : ActionInterval
    {
        public float Rate = float.NaN;
        public Probe() : base(1f) { }
        public override void Update(float timeRate)
        {
            base.Update(timeRate);
            Rate = timeRate;
        }
    }

    /// <summary>
    /// ExponentialIn at 0.5 is 2^-5 = 0.03125, listed as 0.0313. ExponentialOut mirrors it with 1 -
    /// 0.03125. The two Sine10 curves return to 0 at the end, and an undefined value, 99, gives the
    /// same rate as ExponentialOut.
    /// </summary>
    [Theory]
    [InlineData(EaseEnum.ElasticOut, 0.25f, 1.1406f)]
    [InlineData(EaseEnum.BackOut, 0.5f, 1.0877f)]
    [InlineData(EaseEnum.BounceIn, 0.5f, -0.0877f)]
    [InlineData(EaseEnum.ExponentialIn, 0.5f, 0.0313f)]
    [InlineData(EaseEnum.ExponentialOut, 0.5f, 0.9688f)]
    [InlineData(EaseEnum.SineInOutSqrt, 0.25f, 0.1130f)]
    [InlineData(EaseEnum.Sine10Concave, 1f, 0f)]
    [InlineData(EaseEnum.Sine10Convex, 1f, 0f)]
    [InlineData(EaseEnum.ExponentialOut, 1f, 1f)]
    [InlineData((EaseEnum)99, 0.5f, 0.9688f)]
    public void Eases_map_the_rate_through_their_curves(EaseEnum type, float t, float expected)
    {
        using var stage = new Stage();
        var probe = new Probe();
        var ease = ActionEase.GetEase(probe, type);
        ease.Update(t);
        // Expected values are rounded to four decimals, which can put them off by 0.00005; the
        // tolerance is just above that.
        Assert.True(MathF.Abs(expected - probe.Rate) <= 6e-5f, $"{type}({t}) = {probe.Rate}");
    }

    [Fact]
    public void Linear_is_the_action_itself_and_exponential_out_ends_at_one_with_threshold_one()
    {
        using var stage = new Stage();
        var probe = new Probe();
        Assert.Same(probe, ActionEase.GetEase(probe, EaseEnum.Linear));
        var ease = EaseExponentialOut.Get(1f, probe);
        // The bare curve 1 - 2^(-10t) reaches only 0.9990 at 1, so an action would stop short of
        // its target if the end were not brought to 1.
        ease.Update(1f);
        Assert.Equal(1f, probe.Rate);
        var pow = EaseSineInOutPow.Get(new Probe());
        pow.Update(0.75f);
        Assert.Equal(0.4531f, ((Probe)pow.innerAction!).Rate, 4);
    }

    [Fact]
    public void The_combined_ease_normalises_its_shares()
    {
        using var stage = new Stage();
        // Shares of 1, 2, 1 sum to 4 and normalise to 0.25, 0.5, 0.25, so both rounds must give
        // the same rates. At 0.125, halfway through the first share, the rate is only half the
        // linear one.
        foreach (var (i, l, o) in new[] { (0.25f, 0.5f, 0.25f), (1f, 2f, 1f) })
        {
            var probe = new Probe();
            var ease = EaseCombined.Get(probe, i, l, o);
            ease.Update(0.125f);
            Assert.Equal(0.0625f, probe.Rate, 5);
            ease.Update(0.5f);
            Assert.Equal(0.5f, probe.Rate, 5);
            ease.Update(1f);
            Assert.Equal(1f, probe.Rate, 5);
        }
    }

    [Fact]
    public void Giving_back_an_ease_gives_back_its_inner_action()
    {
        using var stage = new Stage();
        var move = MoveLocalTo.Get(Vector3.One, 1f, false);
        var ease = EaseBackOut.Get(move);
        var token = move.token;
        Assert.True(ease.GiveBack());
        Assert.NotEqual(token, move.token);
        Assert.False(ease.GiveBack());
    }

    [Fact]
    public void A_back_out_move_overshoots_before_it_settles()
    {
        using var stage = new Stage();
        // At half time the rate is about 1.0877, which puts x near 10.877. Moves follow the curve
        // past their end, and only the final update settles at 10.
        ActionEase.GetEase(MoveLocalTo.Get(new Vector3(10, 0, 0), 1f, false), EaseEnum.BackOut).Start(stage.Target);
        stage.Frames(2, 0.25f);
        Assert.True(stage.Target.Transform.LocalPosition.X > 10f);
        stage.Frames(2, 0.25f);
        Assert.Equal(10f, stage.Target.Transform.LocalPosition.X, 4);
    }
}
