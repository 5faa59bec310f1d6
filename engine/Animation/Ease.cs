namespace Vorrt;

/// <summary>How a keyframe moves on to the next one: named eases over the fraction of the way between them.</summary>
public enum Ease
{
    Linear,

    /// <summary>Holds the key's value until the next key.</summary>
    Step,

    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,

    /// <summary>Backs off a little before it starts.</summary>
    InBack,

    /// <summary>Overshoots the target a little and settles (a hop's landing).</summary>
    OutBack,

    InOutBack,

    /// <summary>Springs past the target and wobbles into place.</summary>
    OutElastic,

    /// <summary>Falls onto the target and bounces.</summary>
    OutBounce,
}

/// <summary>Evaluates the named eases: 0 at the start, 1 at the end, and in between possibly beyond both.</summary>
public static class Eases
{
    private const float Back = 1.70158f;
    private const float BackInOut = Back * 1.525f;

    public static float Apply(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.Step => t >= 1f ? 1f : 0f,
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
        Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1f - (1f - t) * (1f - t),
        Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - MathF.Pow(-2f * t + 2f, 2f) / 2f,
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1f - MathF.Pow(1f - t, 3f),
        Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - MathF.Pow(-2f * t + 2f, 3f) / 2f,
        Ease.InBack => (Back + 1f) * t * t * t - Back * t * t,
        Ease.OutBack => 1f + (Back + 1f) * MathF.Pow(t - 1f, 3f) + Back * MathF.Pow(t - 1f, 2f),
        Ease.InOutBack => t < 0.5f
            ? MathF.Pow(2f * t, 2f) * ((BackInOut + 1f) * 2f * t - BackInOut) / 2f
            : (MathF.Pow(2f * t - 2f, 2f) * ((BackInOut + 1f) * (t * 2f - 2f) + BackInOut) + 2f) / 2f,
        Ease.OutElastic => t <= 0f ? 0f : t >= 1f ? 1f : MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * (2f * MathF.PI / 3f)) + 1f,
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    private static float Bounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) return n * (t -= 1.5f / d) * t + 0.75f;
        if (t < 2.5f / d) return n * (t -= 2.25f / d) * t + 0.9375f;
        return n * (t -= 2.625f / d) * t + 0.984375f;
    }
}
