/*
 * Formats durations as clock text and reads the current Unix time through Clock.
 */
using System.Globalization;

namespace HalvexSDK.Vorrt.Helpers;

/// <summary>Time texts and timestamps, from the host's wall clock.</summary>
public class TimeHelper
{
    /// <summary>
    /// 3725 gives "01:02:05". Negative input counts as zero, and hours don't wrap at a day: 360000
    /// gives "100:00:00".
    /// </summary>
    public static string FormatTime(long timeSeconds)
    {
        var seconds = Math.Max(0, timeSeconds);
        var hours = seconds / 3600;
        var minutes = (seconds - hours * 3600) / 60;
        return $"{Two(hours)}:{Two(minutes)}:{Two(seconds % 60)}";
    }

    public static long GetUnixTime() => Clock.UtcNowOffset.ToUnixTimeSeconds();

    public static long GetTimestamp() => Clock.UtcNowOffset.ToUnixTimeMilliseconds();

    private static string Two(long value) => value.ToString("00", CultureInfo.InvariantCulture);
}
