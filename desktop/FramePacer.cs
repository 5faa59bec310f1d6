using SDL;

namespace Jestreel.Desktop;

/// <summary>
/// Measures frames and keeps them from running ahead of the display: where showing a frame waits
/// for vsync this rarely sleeps; where it doesn't, frames are held to 60 a second.
/// </summary>
internal sealed class FramePacer
{
    public const float FallbackRate = 60f;

    private readonly TimeProvider _clock = TimeProvider.System;
    private readonly long _period;
    private long _frameStart;
    private long _deadline;

    public FramePacer(float refreshRate, bool pacedByDisplay)
    {
        var rate = pacedByDisplay && refreshRate >= 30f ? refreshRate : FallbackRate;
        _period = (long)(_clock.TimestampFrequency / rate);
        Restart();
    }

    /// <summary>Seconds since the last frame began, and a new frame begins now.</summary>
    public float NextFrame()
    {
        var now = _clock.GetTimestamp();
        var seconds = _clock.GetElapsedTime(_frameStart, now).TotalSeconds;
        _frameStart = now;
        return (float)seconds;
    }

    /// <summary>
    /// Sleeps until this frame's turn is over. Turns follow a fixed beat, so the oversleeping of one
    /// frame is made up by the next; a frame that ran a whole beat late starts the beat afresh.
    /// </summary>
    public void WaitForFrameEnd()
    {
        _deadline += _period;
        var now = _clock.GetTimestamp();
        var left = _deadline - now;
        if (left > 0) SDL3.SDL_DelayNS((ulong)(left * 1e9 / _clock.TimestampFrequency));
        else if (-left > _period) _deadline = now;
    }

    /// <summary>After a pause (minimised), the next frame counts from now, not from before it.</summary>
    public void Restart() => _frameStart = _deadline = _clock.GetTimestamp();
}
