/*
 * Provides time through one interface, so code that takes a source can run on the live clock or on
 * a time set by hand. The results differ in zone: SystemTimeSource gives UTC, FrameTimeSource
 * gives local time and FakeTimeSource returns the value it holds unchanged.
 */
using Vorrt;

namespace Quorvin;

/// <summary>An interchangeable clock.</summary>
public interface ITimeSource
{
    DateTime GetTime();
}

/// <summary>The UTC time now.</summary>
public sealed class SystemTimeSource : ITimeSource
{
    private static SystemTimeSource? _instance;

    private SystemTimeSource() { }

    public static SystemTimeSource Instance => _instance ??= new SystemTimeSource();

    public DateTime GetTime() => Clock.UtcNow;
}

/// <summary>A clock that gives whatever time it was set to.</summary>
public sealed class FakeTimeSource : ITimeSource
{
    private DateTime _time;

    public FakeTimeSource() : this(DateTime.MinValue) { }

    public FakeTimeSource(DateTime time) => _time = time;

    public void SetTime(DateTime time) => _time = time;

    public DateTime GetTime() => _time;
}

/// <summary>The local time, sampled once per engine frame.</summary>
public sealed class FrameTimeSource : ITimeSource
{
    private static FrameTimeSource? _instance;
    private DateTime _time;
    /// <summary>
    /// Lies below any frame counted from zero, so the first read takes a sample.
    /// </summary>
    private int _lastUpdateFrame = -1;

    static FrameTimeSource() => StaticState.Register(() => _instance = null);

    public static FrameTimeSource Instance => _instance ??= new FrameTimeSource();

    public DateTime GetTime()
    {
        var frame = Time.FrameCount;
        if (frame != _lastUpdateFrame)
        {
            _lastUpdateFrame = frame;
            // The sample is kept in UTC; conversion to local time happens on each read.
            _time = Clock.UtcNow;
        }
        return TimeUtils.ConvertUTCToLocal(_time);
    }
}
