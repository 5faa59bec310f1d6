using SDL;

namespace Jestreel.Desktop;

/// <summary>
/// Measures frames and keeps them from running ahead of the display: where showing a frame waits
/// for vsync this rarely sleeps; where it doesn't, frames are held to 60 a second.
/// </summary>
internal sealed class FramePacer(float refreshRate, bool pacedByDisplay)
{
    public const float FallbackRate = 60f;

    private readonly TimeProvider _clock = TimeProvider.System;
    private readonly double _period = 1.0 / (pacedByDisplay && refreshRate >= 30f ? refreshRate : FallbackRate);
    private long _frameStart = TimeProvider.System.GetTimestamp();

    /// <summary>Seconds since the last frame began, and a new frame begins now.</summary>
    public float NextFrame()
    {
        var now = _clock.GetTimestamp();
        var seconds = _clock.GetElapsedTime(_frameStart, now).TotalSeconds;
        _frameStart = now;
        return (float)seconds;
    }

    /// <summary>Sleeps away what is left of the frame's share of a second.</summary>
    public void WaitForFrameEnd()
    {
        var left = _period - _clock.GetElapsedTime(_frameStart).TotalSeconds;
        if (left > 0.0005) SDL3.SDL_DelayNS((ulong)(left * 1e9));
    }

    /// <summary>After a pause (minimised), the next frame counts from now, not from before it.</summary>
    public void Restart() => _frameStart = _clock.GetTimestamp();
}
