using Vorrt;

namespace Quorvin;

/// <summary>The framework's single-precision math: constants, interpolation, planar angles and ease curves.</summary>
public static partial class MathUtils
{
    /// <summary>The tolerance of the tolerant comparisons: a subnormal, so only differences of rounding count as zero.</summary>
    public const float Epsilon = 1.4349296E-42f;

    public const float NegativeEpsilon = -1.4349296E-42f;
    public const float Sqrt2 = 1.4142135f;

    private const float DegreesPerRadian = 57.29578f;
    private const float BackOvershoot = 1.70158f;
    private const float BackOvershootPlusOne = 2.70158f;

    public static Vector3 Interpolate(Vector3 a, Vector3 b, float t) => a * (1f - t) + b * t;

    public static Vector3 InterpolateWithClamp(Vector3 a, Vector3 b, float t) => Interpolate(a, b, Mathf.Clamp01(t));

    /// <summary>Degrees from the positive x axis, counter-clockwise, from -180 to 180.</summary>
    public static float GetAngle(this Vector2 a) => MathF.Atan2(a.Y, a.X) * DegreesPerRadian;

    public static float GetAngleFromRight(this Vector2 a) => GetAngle(a);
    public static float GetAngleFromLeft(this Vector2 a) => GetAngle(a) + 180f;
    public static float GetAngleFromUp(this Vector2 a) => GetAngle(a) - 90f;
    public static float GetAngleFromBottom(this Vector2 a) => GetAngle(a) + 90f;

    /// <summary>Degrees from the positive y axis, counter-clockwise: 0 for +y, -90 for +x.</summary>
    public static float GetAngleFromUp(float x, float y) => MathF.Atan2(y, x) * DegreesPerRadian - 90f;

    // The curves keep the order of their operations: it fixes the last bits of every eased animation.

    public static float EaseIn(float t) => t * t;

    public static float EaseOut(float t)
    {
        var u = t - 1f;
        return 1f - u * u;
    }

    public static float EaseInOut(float t)
    {
        if (t < 0.5f)
        {
            var x = t + t;
            return x * x * 0.5f;
        }
        var u = t + t - 1f - 1f;
        return (1f - u * u) * 0.5f + 0.5f;
    }

    public static float EaseBackOut(float t) => BackOutOf(t - 1f);

    public static float EaseBackIn(float t) => 1f - BackOutOf(1f - t - 1f);

    public static float EaseBackInOut(float t) =>
        t < 0.5f ? EaseBackIn(t + t) * 0.5f : BackOutOf(t + t - 1f - 1f) * 0.5f + 0.5f;

    private static float BackOutOf(float u) => u * u * (u * BackOvershootPlusOne + BackOvershoot) + 1f;

    public static float EaseElasticOut(float t)
    {
        var w = Wobble(t);
        var a = 1f - t;
        return 1f - a * a * w - a * (a * a);
    }

    public static float EaseElasticIn(float t)
    {
        var u = 1f - t;
        var w = Wobble(u);
        var a = 1f - u;
        return a * (a * a) - (1f - a * a * w) + 1f;
    }

    public static float EaseElasticInOut(float t) =>
        t < 0.5f ? EaseElasticIn(t + t) * 0.5f : EaseElasticOut(t + t - 1f) * 0.5f + 0.5f;

    private static float Wobble(float t)
    {
        if (t < 0.5f)
        {
            var rising = t * 4f - 1f;
            return rising * rising - 1f;
        }
        var falling = (t - 0.5f) * 4f - 1f;
        return 1f - falling * falling;
    }

    /// <summary>A magnitude of exactly 1 divides by zero: callers must not pass it.</summary>
    public static float EaseExponentialIn(float t, float magnitude = 100f) => (MathF.Pow(magnitude, t) - 1f) / (magnitude - 1f);

    public static float EaseExponentialOut(float t, float magnitude = 100f) => 1f - EaseExponentialIn(1f - t, magnitude);

    public static float EaseExponentialInOut(float t, float magnitude = 100f) =>
        t < 0.5f
            ? EaseExponentialIn(t + t, magnitude) * 0.5f
            : (1f - EaseExponentialIn(1f - (t + t - 1f), magnitude)) * 0.5f + 0.5f;

    /// <summary>The first half from one curve, the second from the other, each squeezed into its half.</summary>
    public static float EaseCombined(Func<float, float> easeIn, Func<float, float> easeOut, float t) =>
        t < 0.5f ? easeIn(t + t) * 0.5f : easeOut(t + t - 1f) * 0.5f + 0.5f;
}
