namespace Vorrt;

/// <summary>Wall-clock time, from the host, so that a recorded run replays.</summary>
public static class Clock
{
    private static TimeProvider Provider => Engine.Current?.WallClock ?? TimeProvider.System;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
    public static DateTime Now => Provider.GetLocalNow().DateTime;
    public static DateTimeOffset UtcNowOffset => Provider.GetUtcNow();
    public static TimeZoneInfo LocalTimeZone => Provider.LocalTimeZone;
}

/// <summary>A wall clock that moves only when told: the headless host's.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private DateTimeOffset _now = start;
    private long _ticks;

    public override DateTimeOffset GetUtcNow() => _now;
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;
    public override long GetTimestamp() => _ticks;

    public void Advance(TimeSpan by)
    {
        _now += by;
        _ticks += by.Ticks;
    }

    public void Set(DateTimeOffset now) => _now = now;
}
