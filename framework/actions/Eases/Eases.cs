using Vorrt;

namespace Quorvin;

// The eases of the library, each a curve over the rate; the arithmetic they share lives in MathUtils.

public sealed class EaseBackInOut : ActionEase
{
    private static readonly PooledQueue<EaseBackInOut> _pool = new();
    public static EaseBackInOut Get(ActionInterval action) => Make(_pool, action);
    protected override float Curve(float t) => MathUtils.EaseBackInOut(t);
    public override bool GiveBack() => _pool.Return(this, base.GiveBack());
}

public sealed class EaseBackOut : ActionEase
{
    private static readonly PooledQueue<EaseBackOut> _pool = new();
    public static EaseBackOut Get(ActionInterval action) => Make(_pool, action);
    protected override float Curve(float t) => MathUtils.EaseBackOut(t);
    public override bool GiveBack() => _pool.Return(this, base.GiveBack());
}

/// <summary>Named for a bounce, it follows the back-in curve: a small dip before it sets off.</summary>
public sealed class EaseBounceIn : ActionEase
{
    private static readonly PooledQueue<EaseBounceIn> _pool = new();
    public static EaseBounceIn Get(ActionInterval action) => Make(_pool, action);
    protected override float Curve(float t) => MathUtils.EaseBackIn(t);
    public override bool GiveBack() => _pool.Return(this, base.GiveBack());
}

public sealed class EaseElasticIn : ActionEase
{
    private static readonly PooledQueue<EaseElasticIn> _pool = new();
    public static EaseElasticIn Get(ActionInterval action) => Make(_pool, action);
    protected override float Curve(float t) => MathUtils.EaseElasticIn(t);
    public override bool GiveBack() => _pool.Return(this, base.GiveBack());
}

public sealed class EaseElasticOut : ActionEase
{
    private static readonly PooledQueue<EaseElasticOut> _pool = new();
    public static EaseElasticOut Get(ActionInterval action) => Make(_pool, action);
    protected override float Curve(float t) => MathUtils.EaseElasticOut(t);
    public override bool GiveBack() => _pool.Return(this, base.GiveBack());
}

public sealed class EaseElasticInOut : ActionEase
{
    private static readonly PooledQueue<EaseElasticInOut> _pool = new();
    public static EaseElasticInOut Get(ActionInterval action) => Make(_pool, action);
    protected override float Curve(float t) => MathUtils.EaseElasticInOut(t);
    public override bool GiveBack() => _pool.Return(this, base.GiveBack());
}

/// <summary>Linear up to 0.1, then exponential; the two meet at 2^-9.</summary>
public sealed class EaseExponentialIn : ActionEase
{
    private static readonly PooledQueue<EaseExponentialIn> _pool = new();
    public static EaseExponentialIn Get(ActionInterval action) => Make(_pool, action);
    protected override float Curve(float t) => t <= 0.1f ? t * MathF.Pow(2f, -9f) / 0.1f : MathF.Pow(2f, 10f * (t - 1f));
    public override bool GiveBack() => _pool.Return(this, base.GiveBack());
}

/// <summary>Exponential, with the tail from the threshold on blended linearly so that it ends at exactly 1.</summary>
public sealed class EaseExponentialOut : ActionEase
{
    private static readonly PooledQueue<EaseExponentialOut> _pool = new();

    public float scale_ = 1f;
    public float threshold = 0.7f;

    public static EaseExponentialOut Get(ActionInterval action) => Make(_pool, action);

    public static EaseExponentialOut Get(float threshold, ActionInterval action)
    {
        var ease = Make(_pool, action);
        ease.threshold = threshold;
        return ease;
    }

    public static EaseExponentialOut Get(ActionInterval action, float scale)
    {
        var ease = Make(_pool, action);
        ease.scale_ = scale;
        return ease;
    }

    protected override float Curve(float t)
    {
        var b = 1f - MathF.Pow(2f, -10f * t);
        if (t >= threshold)
            // With the threshold at the end there is no tail to blend: the end is simply 1.
            b = threshold >= 1f ? (t >= 1f ? 1f : b) : b + (1f - b) * (t - threshold) / (1f - threshold);
        return scale_ >= 1f ? b : b * scale_ + (1f - scale_) * t;
    }

    public override void Clean()
    {
        base.Clean();
        scale_ = 1f;
        threshold = 0.7f;
    }

    public override bool GiveBack() => _pool.Return(this, base.GiveBack());
}

public sealed class EaseSine01Concave : ActionEase
{
    private static readonly PooledQueue<EaseSine01Concave> _pool = new();
    public static EaseSine01Concave Get(ActionInterval action) => Make(_pool, action);
    protected override float Curve(float t) => MathF.Sin((0.5f * t + 1.5f) * MathF.PI) + 1f;
    public override bool GiveBack() => _pool.Return(this, base.GiveBack());
}

public sealed class EaseSine01Convex : ActionEase
{
    private static readonly PooledQueue<EaseSine01Convex> _pool = new();
    public static EaseSine01Convex Get(ActionInterval action) => Make(_pool, action);
    protected override float Curve(float t) => MathF.Sin(0.5f * t * MathF.PI);
    public override bool GiveBack() => _pool.Return(this, base.GiveBack());
}

/// <summary>Runs from 1 back to 0, fast at first.</summary>
public sealed class EaseSine10Concave : ActionEase
{
    private static readonly PooledQueue<EaseSine10Concave> _pool = new();
    public static EaseSine10Concave Get(ActionInterval action) => Make(_pool, action);
    protected override float Curve(float t) => MathF.Sin((0.5f * t + 1f) * MathF.PI) + 1f;
    public override bool GiveBack() => _pool.Return(this, base.GiveBack());
}

/// <summary>Runs from 1 back to 0, slow at first.</summary>
public sealed class EaseSine10Convex : ActionEase
{
    private static readonly PooledQueue<EaseSine10Convex> _pool = new();
    public static EaseSine10Convex Get(ActionInterval action) => Make(_pool, action);
    protected override float Curve(float t) => MathF.Sin((0.5f * t + 0.5f) * MathF.PI);
    public override bool GiveBack() => _pool.Return(this, base.GiveBack());
}

public sealed class EaseSineInOut : ActionEase
{
    private static readonly PooledQueue<EaseSineInOut> _pool = new();
    public static EaseSineInOut Get(ActionInterval action) => Make(_pool, action);
    protected override float Curve(float t) => MathF.Sin((t + 1.5f) * MathF.PI) * 0.5f + 0.5f;
    public override bool GiveBack() => _pool.Return(this, base.GiveBack());
}

/// <summary>Steeper in the middle than the plain sine in-out.</summary>
public sealed class EaseSineInOutSqrt : ActionEase
{
    private static readonly PooledQueue<EaseSineInOutSqrt> _pool = new();
    public static EaseSineInOutSqrt Get(ActionInterval action) => Make(_pool, action);

    protected override float Curve(float t)
    {
        var a = MathF.Sin((t + 1.5f) * MathF.PI);
        var r = MathF.CopySign(MathF.Sqrt(MathF.Abs(a)), a);
        return (a + r) * 0.5f * 0.5f + 0.5f;
    }

    public override bool GiveBack() => _pool.Return(this, base.GiveBack());
}

public sealed class EaseSineInOutPow : ActionEase
{
    private static readonly PooledQueue<EaseSineInOutPow> _pool = new();
    public static EaseSineInOutPow Get(ActionInterval action) => Make(_pool, action);
    protected override float Curve(float t) => MathF.Pow(MathF.Sin((t + 1.5f) * MathF.PI) * 0.5f + 0.5f, 5f);
    public override bool GiveBack() => _pool.Return(this, base.GiveBack());
}

/// <summary>Named for the sine, it is quadratic: t squared.</summary>
public sealed class EaseSinIn : ActionEase
{
    private static readonly PooledQueue<EaseSinIn> _pool = new();
    public static EaseSinIn Get(ActionInterval action) => Make(_pool, action);
    protected override float Curve(float t) => MathUtils.EaseIn(t);
    public override bool GiveBack() => _pool.Return(this, base.GiveBack());
}

public sealed class EaseSinOut : ActionEase
{
    private static readonly PooledQueue<EaseSinOut> _pool = new();
    public static EaseSinOut Get(ActionInterval action) => Make(_pool, action);
    protected override float Curve(float t) => MathUtils.EaseOut(t);
    public override bool GiveBack() => _pool.Return(this, base.GiveBack());
}

/// <summary>A quadratic start, a straight middle and a quadratic end, in shares of the whole time.</summary>
public sealed class EaseCombined : ActionEase
{
    private static readonly PooledQueue<EaseCombined> _pool = new();

    private float easeInPercent;
    private float easeOutPercent;
    private float easeInPercentEnd;
    private float linearPercentEnd;

    public static EaseCombined Get(ActionInterval action, float easeInPercent, float linearPercent, float easeOutPercent)
    {
        var ease = Make(_pool, action);
        var threshold = MathUtils.Epsilon;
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

    public override bool GiveBack() => _pool.Return(this, base.GiveBack());
}
