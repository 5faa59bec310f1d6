using System.Globalization;

namespace Halvex;

/// <summary>Time texts and timestamps, from the host's wall clock.</summary>
public class TimeHelper
{
    public static string FormatTime(long timeSeconds)
    {
        var seconds = Math.Max(0, timeSeconds);
        var hours = seconds / 3600;
        var minutes = (seconds - hours * 3600) / 60;
        return $"{Two(hours)}:{Two(minutes)}:{Two(seconds % 60)}";
    }

    public static long GetUnixTime() => Vorrt.Clock.UtcNowOffset.ToUnixTimeSeconds();

    public static long GetTimestamp() => Vorrt.Clock.UtcNowOffset.ToUnixTimeMilliseconds();

    private static string Two(long value) => value.ToString("00", CultureInfo.InvariantCulture);
}

/// <summary>The request headers of the publisher's services.</summary>
public class HalvexHeaders
{
    /// <summary>The "Ph" value; the service decides which value it accepts, so deployments may replace it.</summary>
    public static string PhHeaderValue { get; set; } = DefaultPhHeaderValue;

    public const string DefaultPhHeaderValue = "Vq8Lm2Tx5Rb9Hn3Kc7Wd1Zf4Pj6Gs0Ye8Ua2Oi5Nt9Bw3Mk7Xr1Cv4Dh6El0Fq8Jz2Sg5Ip9Ao3Lu7Tb1Hy6W/";

    public static Dictionary<string, string> getHeaders() => new() { ["Ph"] = PhHeaderValue };
}

/// <summary>The SDK's logging facade; silent in this build.</summary>
public class HalvexLogging
{
    public static void Log(object? message) { }
    public static void Warn(object? message) { }
    public static void Error(object? message) { }
    public static void Assert(bool condition, object? message) { }
}
