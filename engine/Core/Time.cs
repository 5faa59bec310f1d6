namespace Vorrt;

/// <summary>The frame clock of one engine: scaled game time, unscaled time and the frame counter.</summary>
public sealed class FrameClock
{
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float TimeSinceStart { get; private set; }
    public float UnscaledTime { get; private set; }
    public double TimeAsDouble { get; private set; }
    public int FrameCount { get; private set; }
    public float TimeScale { get; set; } = 1f;

    /// <summary>The longest frame that game time takes in one step, so that a stall is not a leap.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    public float FixedDeltaTime { get; set; } = 0.02f;

    internal void Advance(float realSeconds)
    {
        if (!(realSeconds >= 0f)) realSeconds = 0f;
        UnscaledDeltaTime = MathF.Min(realSeconds, MaximumDeltaTime);
        DeltaTime = UnscaledDeltaTime * MathF.Max(TimeScale, 0f);
        UnscaledTime += UnscaledDeltaTime;
        TimeSinceStart += DeltaTime;
        TimeAsDouble += DeltaTime;
        FrameCount++;
    }
}

/// <summary>The running engine's frame clock.</summary>
public static class Time
{
    private static FrameClock Clock => Engine.Require().Time;

    public static float DeltaTime => Engine.Current?.Time.DeltaTime ?? 0f;
    public static float UnscaledDeltaTime => Engine.Current?.Time.UnscaledDeltaTime ?? 0f;
    public static float TimeSinceStart => Engine.Current?.Time.TimeSinceStart ?? 0f;
    public static float UnscaledTime => Engine.Current?.Time.UnscaledTime ?? 0f;
    public static int FrameCount => Engine.Current?.Time.FrameCount ?? 0;
    public static float FixedDeltaTime => Engine.Current?.Time.FixedDeltaTime ?? 0.02f;

    public static float TimeScale
    {
        get => Engine.Current?.Time.TimeScale ?? 1f;
        set => Clock.TimeScale = value;
    }
}
