/*
 * Holds a wall time and a separate timestamp counter, which Advance moves together.
 */
namespace Vorrt;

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

    /// <summary>
    /// Timestamps stay put, so the date can jump, even backwards, without changing measured elapsed
    /// time.
    /// </summary>
    public void Set(DateTimeOffset now) => _now = now;
}
