/*
 * Passes each call straight to the engine log's info, warning, error or exception channel, holding
 * no state and applying no filter of its own.
 */
using Vorrt;

/// <summary>Thin wrappers over the engine log's channels.</summary>
public static class Dev
{
    /// <summary>
    /// The engine's type needs its Vorrt prefix here, because inside this class the bare name Log
    /// means these methods.
    /// </summary>
    public static void Log(object? message) => Vorrt.Log.Info(message);
    public static void Log(object? message, object? context) => Vorrt.Log.Info(message, context);
    /// <summary>
    /// Verbose makes no difference to the outcome: this is the same engine call as in Log, so the
    /// message arrives at info level.
    /// </summary>
    public static void VerboseLog(object? message) => Vorrt.Log.Info(message);
    public static void VerboseLog(object? message, object? context) => Vorrt.Log.Info(message, context);
    public static void LogWarning(object? message) => Vorrt.Log.Warning(message);
    public static void LogWarning(object? message, object? context) => Vorrt.Log.Warning(message, context);
    public static void VerboseLogWarning(object? message) => Vorrt.Log.Warning(message);
    public static void VerboseLogWarning(object? message, object? context) => Vorrt.Log.Warning(message, context);
    public static void LogError(object? message) => Vorrt.Log.Error(message);
    public static void LogError(object? message, object? context) => Vorrt.Log.Error(message, context);
    public static void VerboseLogError(object? message) => Vorrt.Log.Error(message);
    public static void VerboseLogError(object? message, object? context) => Vorrt.Log.Error(message, context);
    /// <summary>
    /// The exception object itself is handed on, not its text, so its inner exceptions and stack
    /// trace stay available to the engine.
    /// </summary>
    public static void LogException(Exception exception) => Vorrt.Log.Exception(exception);
    public static void LogException(Exception exception, object? context) => Vorrt.Log.Exception(exception, context);
    public static void VerboseLogException(Exception exception) => Vorrt.Log.Exception(exception);
    public static void VerboseLogException(Exception exception, object? context) => Vorrt.Log.Exception(exception, context);
}
