using System.Globalization;
using Vorrt;

namespace Quorvin;

/// <summary>
/// Unix timestamps, the UTC time sampled once per frame, splitting seconds into days, hours, minutes
/// and seconds, server-offset conversions and local/UTC conversions.
/// </summary>
public static class TimeUtils
{
    public const int HOURS_IN_DAY = 24;
    public const int MINUTES_IN_HOUR = 60;
    public const int MINUTES_IN_DAY = 1440;
    public const int SECONDS_IN_MINUTE = 60;
    public const int SECONDS_IN_HOUR = 3600;
    public const int SECONDS_IN_DAY = 86400;

    public static readonly DateTime UNIX_EPOCH_BEGIN = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private static DateTime currentFrameTime;
    private static int currentFrameNumber = -1;

    static TimeUtils() => StaticState.Register(() =>
    {
        currentFrameTime = default;
        currentFrameNumber = -1;
    });

    public static double GetTimestampInSeconds() => DateTimeToTimestampInSeconds(Clock.UtcNow);

    public static double GetTimestampInMiliSeconds() => DateTimeToTimestampInMiliseconds(Clock.UtcNow);

    /// <summary>Seconds since the epoch; the date is taken as it is, without zone conversion.</summary>
    public static double DateTimeToTimestampInSeconds(DateTime date) => (date - UNIX_EPOCH_BEGIN).TotalSeconds;

    public static double DateTimeToTimestampInMiliseconds(DateTime date) => (date - UNIX_EPOCH_BEGIN).TotalMilliseconds;

    /// <summary>The epoch plus the seconds, rounded to a whole millisecond, halves away from zero.</summary>
    public static DateTime DateTimeFromTimestampInSeconds(double seconds) => FromMilliseconds(seconds * 1000.0);

    public static DateTime DateTimeFromTimestampInSeconds(long seconds) => UNIX_EPOCH_BEGIN.AddTicks(checked(seconds * TimeSpan.TicksPerSecond));

    public static DateTime DateTimeFromTimestampInMiliseconds(double miliseconds) => FromMilliseconds(miliseconds);

    public static DateTime DateTimeFromTimestampInMiliseconds(long miliseconds) =>
        UNIX_EPOCH_BEGIN.AddTicks(checked(miliseconds * TimeSpan.TicksPerMillisecond));

    // The date-time additions no longer round to milliseconds themselves, so the rounding is explicit.
    private static DateTime FromMilliseconds(double milliseconds) =>
        UNIX_EPOCH_BEGIN.Add(TimeSpan.FromMilliseconds(Math.Round(milliseconds, MidpointRounding.AwayFromZero)));

    /// <summary>The UTC time sampled at the first read in each engine frame.</summary>
    public static DateTime CurrentFrameTime
    {
        get
        {
            var frame = Time.FrameCount;
            if (frame != currentFrameNumber)
            {
                currentFrameNumber = frame;
                currentFrameTime = Clock.UtcNow;
            }
            return currentFrameTime;
        }
    }

    public static double CurrentFrameTimestampInSeconds => DateTimeToTimestampInSeconds(CurrentFrameTime);

    /// <summary>The earlier of two optional date-times (the second when they are equal), or the one present.</summary>
    public static DateTime? GetSmaller(DateTime? a, DateTime? b)
    {
        if (a.HasValue && b.HasValue) return a.Value < b.Value ? a : b;
        return a ?? b;
    }

    public static void SplitToalSecondsToDaysHoursMinutesAndSeconds(long inputSeconds, out long days, out long hours, out long minutes, out long seconds)
    {
        days = inputSeconds / SECONDS_IN_DAY;
        hours = inputSeconds / SECONDS_IN_HOUR % HOURS_IN_DAY;
        minutes = inputSeconds / SECONDS_IN_MINUTE % MINUTES_IN_HOUR;
        seconds = inputSeconds % SECONDS_IN_MINUTE;
    }

    public static void SplitToalSecondsToDaysHoursAndMinutes(long inputSeconds, out long days, out long hours, out long minutes)
    {
        days = inputSeconds / SECONDS_IN_DAY;
        hours = inputSeconds / SECONDS_IN_HOUR % HOURS_IN_DAY;
        minutes = RoundedUpMinutes(inputSeconds);
    }

    public static void SplitTotalSecondsToHoursMinutesAndSeconds(long inputSeconds, out long hours, out long minutes, out long seconds)
    {
        hours = inputSeconds / SECONDS_IN_HOUR;
        minutes = inputSeconds / SECONDS_IN_MINUTE % MINUTES_IN_HOUR;
        seconds = inputSeconds % SECONDS_IN_MINUTE;
    }

    public static void SplitTotalSecondsToHoursAndMinutes(long inputSeconds, out long hours, out long minutes)
    {
        hours = inputSeconds / SECONDS_IN_HOUR;
        minutes = RoundedUpMinutes(inputSeconds);
    }

    public static void SplitTotalSecondsToMinutesAndSeconds(long inputSeconds, out long minutes, out long seconds)
    {
        minutes = inputSeconds / SECONDS_IN_MINUTE;
        seconds = inputSeconds % SECONDS_IN_MINUTE;
    }

    /// <summary>A last minute that has begun shows as one whole minute.</summary>
    private static long RoundedUpMinutes(long inputSeconds) => inputSeconds switch
    {
        <= 0 => 0,
        <= SECONDS_IN_MINUTE => 1,
        _ => inputSeconds / SECONDS_IN_MINUTE % MINUTES_IN_HOUR,
    };

    public static double TimestampInSecondsLocalToServer(IServerTimeProvider serverTimeProvider, double timestamp) =>
        timestamp + serverTimeProvider.ServerTimeOffset.TotalSeconds;

    public static double TimestampInSecondsServerToLocal(IServerTimeManager serverTimeProvider, double timestamp) =>
        timestamp - serverTimeProvider.ServerTimeOffset.TotalSeconds;

    public static double AbsoluteSecondsBetweenDates(DateTime a, DateTime b) => Math.Abs((a - b).TotalSeconds);

    /// <summary>The date-time, taken as local time, in UTC; unchanged (with a logged error) when it cannot be converted.</summary>
    public static DateTime ConvertLocalToUTC(DateTime a)
    {
        // The zone decides what the value means, whatever kind it carries; a time that the clocks skip has no UTC.
        var local = DateTime.SpecifyKind(a, DateTimeKind.Unspecified);
        var zone = Clock.LocalTimeZone;
        if (zone.IsInvalidTime(local)) return Unconverted("Can't convert time from local to UTC: ", a);
        return TimeZoneInfo.ConvertTimeToUtc(local, zone);
    }

    /// <summary>The date-time, taken as UTC, in local time.</summary>
    public static DateTime ConvertUTCToLocal(DateTime a)
    {
        var utc = DateTime.SpecifyKind(a, DateTimeKind.Utc);
        try
        {
            return TimeZoneInfo.ConvertTimeFromUtc(utc, Clock.LocalTimeZone);
        }
        catch (ArgumentException)
        {
            return Unconverted("Can't convert time from UTC to local: ", a);
        }
    }

    private static DateTime Unconverted(string message, DateTime a)
    {
        Log.Error(message + a.ToString(CultureInfo.InvariantCulture));
        return a;
    }
}
