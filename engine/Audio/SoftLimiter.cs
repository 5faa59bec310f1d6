namespace Vorrt;

/// <summary>
/// Keeps a mix inside full scale without clipping: quiet passages pass untouched, and only the
/// part of a peak above the knee is bent smoothly towards 1.
/// </summary>
public static class SoftLimiter
{
    public const float Knee = 0.8f;

    public static float Limit(float sample)
    {
        var magnitude = MathF.Abs(sample);
        if (magnitude <= Knee) return sample;
        if (float.IsNaN(sample)) return 0f;
        const float room = 1f - Knee;
        var bent = Knee + room * MathF.Tanh((magnitude - Knee) / room);
        return MathF.CopySign(bent, sample);
    }

    public static void Apply(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] = Limit(samples[i]);
    }
}
