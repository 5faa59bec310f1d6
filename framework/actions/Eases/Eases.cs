/*
 * Supplies the curves that reshape an interval action's progress. Get takes a pooled instance
 * through Make, which wraps it around the inner action; after that ActionEase.Update passes the
 * rate through Curve and updates the inner action with the result. A curve can dip below 0 or run
 * from 1 down to 0, so the inner action must cope with such rates. EaseExponentialOut and
 * EaseCombined also carry settings, which Get writes after Make and Clean resets, so that a reused
 * instance does not inherit them.
 */
using Vorrt;

namespace Quorvin;

// The eases of the library, each a curve over the rate; the arithmetic they share lives in MathUtils.

public sealed class EaseBackInOut : ActionEase, IPooledAction<EaseBackInOut>
{
    public static EaseBackInOut Get(ActionInterval action) => Make<EaseBackInOut>(action);
    protected override float Curve(float t) => MathUtils.EaseBackInOut(t);
}

public sealed class EaseBackOut : ActionEase, IPooledAction<EaseBackOut>
{
    public static EaseBackOut Get(ActionInterval action) => Make<EaseBackOut>(action);
    protected override float Curve(float t) => MathUtils.EaseBackOut(t);
}

/// <summary>Named for a bounce, it follows the back-in curve: a small dip before it sets off.</summary>
public sealed class EaseBounceIn : ActionEase, IPooledAction<EaseBounceIn>
{
    public static EaseBounceIn Get(ActionInterval action) => Make<EaseBounceIn>(action);
    protected override float Curve(float t) => MathUtils.EaseBackIn(t);
}

public sealed class EaseElasticIn : ActionEase, IPooledAction<EaseElasticIn>
{
    public static EaseElasticIn Get(ActionInterval action) => Make<EaseElasticIn>(action);
    protected override float Curve(float t) => MathUtils.EaseElasticIn(t);
}

public sealed class EaseElasticOut : ActionEase, IPooledAction<EaseElasticOut>
{
    public static EaseElasticOut Get(ActionInterval action) => Make<EaseElasticOut>(action);
    protected override float Curve(float t) => MathUtils.EaseElasticOut(t);
}

public sealed class EaseElasticInOut : ActionEase, IPooledAction<EaseElasticInOut>
{
    public static EaseElasticInOut Get(ActionInterval action) => Make<EaseElasticInOut>(action);
    protected override float Curve(float t) => MathUtils.EaseElasticInOut(t);
}

/// <summary>Linear up to 0.1, then exponential; the two meet at 2^-9.</summary>
public sealed class EaseExponentialIn : ActionEase, IPooledAction<EaseExponentialIn>
{
    public static EaseExponentialIn Get(ActionInterval action) => Make<EaseExponentialIn>(action);
    /// <summary>
    /// The straight part makes the curve start at exactly 0, where the exponential alone would
    /// start at 2^-10, about 0.001. At t = 0.1 both sides give 2^-9, so there is no jump.
    /// </summary>
    protected override float Curve(float t) => t <= 0.1f ? t * MathF.Pow(2f, -9f) / 0.1f : MathF.Pow(2f, 10f * (t - 1f));
}

/// <summary>Exponential, with the tail from the threshold on blended linearly so that it ends at exactly 1.</summary>
public sealed class EaseExponentialOut : ActionEase, IPooledAction<EaseExponentialOut>
{
    /// <summary>
    /// Share of the exponential in the result: 1 or more uses it alone, and smaller values mix in
    /// plain linear progress.
    /// </summary>
    public float scale_ = 1f;
    public float threshold = 0.7f;

    public static EaseExponentialOut Get(ActionInterval action) => Make<EaseExponentialOut>(action);

    /// <summary>
    /// The position of the float picks the setting: before the action it is the threshold, after it
    /// the scale. The setting left out keeps its default.
    /// </summary>
    public static EaseExponentialOut Get(float threshold, ActionInterval action)
    {
        var ease = Make<EaseExponentialOut>(action);
        ease.threshold = threshold;
        return ease;
    }

    public static EaseExponentialOut Get(ActionInterval action, float scale)
    {
        var ease = Make<EaseExponentialOut>(action);
        ease.scale_ = scale;
        return ease;
    }

    protected override float Curve(float t)
    {
        // At t = 1 this gives only 1 - 2^-10, about 0.999, which is why the tail needs blending.
        // With the threshold at 0.7, t = 0.85 is halfway through the tail, so half of the
        // remaining gap is added: 0.9972 becomes 0.9986.
        var b = 1f - MathF.Pow(2f, -10f * t);
        if (t >= threshold)
            // With the threshold at the end there is no tail to blend: the end is simply 1.
            b = threshold >= 1f ? (t >= 1f ? 1f : b) : b + (1f - b) * (t - threshold) / (1f - threshold);
        // With a scale of 0.5 at t = 0.5, the exponential 0.96875 and the linear 0.5 average to
        // 0.734. Both parts agree at 0 and at 1, so the scale does not move the ends.
        return scale_ >= 1f ? b : b * scale_ + (1f - scale_) * t;
    }

    /// <summary>
    /// Field initialisers run only on construction, so a reused instance needs the same defaults
    /// written again here; keep the two places in step.
    /// </summary>
    public override void Clean()
    {
        base.Clean();
        scale_ = 1f;
        threshold = 0.7f;
    }
}

/// <summary>
/// Equals 1 - cos(t * pi / 2): from 0 to 1, slow at first, with about 0.29 at half time.
/// </summary>
public sealed class EaseSine01Concave : ActionEase, IPooledAction<EaseSine01Concave>
{
    public static EaseSine01Concave Get(ActionInterval action) => Make<EaseSine01Concave>(action);
    protected override float Curve(float t) => MathF.Sin((0.5f * t + 1.5f) * MathF.PI) + 1f;
}

/// <summary>
/// A quarter sine wave from 0 to 1, fast at first, with about 0.71 at half time.
/// </summary>
public sealed class EaseSine01Convex : ActionEase, IPooledAction<EaseSine01Convex>
{
    public static EaseSine01Convex Get(ActionInterval action) => Make<EaseSine01Convex>(action);
    protected override float Curve(float t) => MathF.Sin(0.5f * t * MathF.PI);
}

/// <summary>Runs from 1 back to 0, fast at first.</summary>
public sealed class EaseSine10Concave : ActionEase, IPooledAction<EaseSine10Concave>
{
    public static EaseSine10Concave Get(ActionInterval action) => Make<EaseSine10Concave>(action);
    /// <summary>
    /// Equals 1 - sin(t * pi / 2), about 0.29 at half time. The inner action is driven from its end
    /// state back to its start state.
    /// </summary>
    protected override float Curve(float t) => MathF.Sin((0.5f * t + 1f) * MathF.PI) + 1f;
}

/// <summary>Runs from 1 back to 0, slow at first.</summary>
public sealed class EaseSine10Convex : ActionEase, IPooledAction<EaseSine10Convex>
{
    public static EaseSine10Convex Get(ActionInterval action) => Make<EaseSine10Convex>(action);
    /// <summary>
    /// Equals cos(t * pi / 2), about 0.71 at half time.
    /// </summary>
    protected override float Curve(float t) => MathF.Sin((0.5f * t + 0.5f) * MathF.PI);
}

public sealed class EaseSineInOut : ActionEase, IPooledAction<EaseSineInOut>
{
    public static EaseSineInOut Get(ActionInterval action) => Make<EaseSineInOut>(action);
    /// <summary>
    /// Shifts and halves a sine that climbs from -1 to 1, giving 0 at the start, 0.146 at a
    /// quarter, 0.5 at half time and 1 at the end.
    /// </summary>
    protected override float Curve(float t) => MathF.Sin((t + 1.5f) * MathF.PI) * 0.5f + 0.5f;
}

/// <summary>Steeper in the middle than the plain sine in-out.</summary>
public sealed class EaseSineInOutSqrt : ActionEase, IPooledAction<EaseSineInOutSqrt>
{
    public static EaseSineInOutSqrt Get(ActionInterval action) => Make<EaseSineInOutSqrt>(action);

    protected override float Curve(float t)
    {
        var a = MathF.Sin((t + 1.5f) * MathF.PI);
        // The root is taken of the size and the sign put back, since the root of a negative number
        // is not a number and a is negative in the first half.
        var r = MathF.CopySign(MathF.Sqrt(MathF.Abs(a)), a);
        // Averages the sine and its signed root, then maps -1..1 onto 0..1. At t = 0.25 that gives
        // about 0.113, against 0.146 for EaseSineInOut.
        return (a + r) * 0.5f * 0.5f + 0.5f;
    }
}

/// <summary>
/// The sine in-out raised to the fifth power, so progress gathers late: only 0.031 at half time and
/// about 0.45 at three quarters. GetEase has no case for it; it is obtained through its own Get.
/// </summary>
public sealed class EaseSineInOutPow : ActionEase, IPooledAction<EaseSineInOutPow>
{
    public static EaseSineInOutPow Get(ActionInterval action) => Make<EaseSineInOutPow>(action);
    protected override float Curve(float t) => MathF.Pow(MathF.Sin((t + 1.5f) * MathF.PI) * 0.5f + 0.5f, 5f);
}

/// <summary>Named for the sine, it is quadratic: t squared.</summary>
public sealed class EaseSinIn : ActionEase, IPooledAction<EaseSinIn>
{
    public static EaseSinIn Get(ActionInterval action) => Make<EaseSinIn>(action);
    protected override float Curve(float t) => MathUtils.EaseIn(t);
}

public sealed class EaseSinOut : ActionEase, IPooledAction<EaseSinOut>
{
    public static EaseSinOut Get(ActionInterval action) => Make<EaseSinOut>(action);
    protected override float Curve(float t) => MathUtils.EaseOut(t);
}

/// <summary>A quadratic start, a straight middle and a quadratic end, in shares of the whole time.</summary>
public sealed class EaseCombined : ActionEase, IPooledAction<EaseCombined>
{
    private float easeInPercent;
    private float easeOutPercent;
    private float easeInPercentEnd;
    private float linearPercentEnd;

    public static EaseCombined Get(ActionInterval action, float easeInPercent, float linearPercent, float easeOutPercent)
    {
        var ease = Make<EaseCombined>(action);
        var threshold = MathUtils.Epsilon;
        // Tiny or negative shares count as 0. The rest are divided by their total, so only their
        // proportions matter: 1, 2, 1 becomes 0.25, 0.5, 0.25, with the straight part running from
        // 0.25 to 0.75. If all are 0, the curve is plain linear.
        var eIn = easeInPercent < threshold ? 0f : easeInPercent;
        var lin = linearPercent < threshold ? 0f : linearPercent;
        var eOut = MathF.Max(easeOutPercent, 0f);
        var total = eIn + lin + eOut;
        if (total > threshold)
        {
            eIn /= total;
            lin /= total;
            eOut /= total;
        }
        ease.easeInPercent = eIn;
        ease.easeOutPercent = eOut;
        ease.easeInPercentEnd = eIn;
        ease.linearPercentEnd = eIn + lin;
        return ease;
    }

    protected override float Curve(float t)
    {
        // Each part covers as much progress as it takes time, so the parts meet on the line where
        // progress equals t. With an ease-in share of 0.25, t = 0.125 gives 0.5 squared times
        // 0.25, or 0.0625. The share tests also keep a share of 0 from being divided by.
        if (t < easeInPercentEnd && easeInPercent > 0f) return MathUtils.EaseIn(t / easeInPercent) * easeInPercent;
        if (t > linearPercentEnd && easeOutPercent > 0f)
            return linearPercentEnd + MathUtils.EaseOut((t - linearPercentEnd) / easeOutPercent) * easeOutPercent;
        return t;
    }

    public override void Clean()
    {
        base.Clean();
        easeInPercent = easeOutPercent = easeInPercentEnd = linearPercentEnd = 0f;
    }
}
