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
