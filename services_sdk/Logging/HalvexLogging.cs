namespace HalvexSDK.Vorrt;

/// <summary>The SDK's logging facade; silent in this build.</summary>
public class HalvexLogging
{
    public static void Log(object? message) { }
    public static void Warn(object? message) { }
    public static void Error(object? message) { }
    public static void Assert(bool condition, object? message) { }
}
