using System.Diagnostics.CodeAnalysis;
using Vorrt;

/// <summary>Hands the engine's threaded log messages on to registered callbacks.</summary>
public static class ConsoleLogPropagator
{
    /// <summary>A receiver of engine log messages: the text, its stack trace and its type.</summary>
    public delegate void LogCallback(string message, string stackTrace, LogType type);

    private static LogCallback? callbacks;
    private static bool registered;

    static ConsoleLogPropagator() => StaticState.Register(() =>
    {
        callbacks = null;
        registered = false;
    });

    [SuppressMessage("Usage", "CA2208", Justification = "Callers see this parameter name and text, as the interface gives them.")]
    [SuppressMessage("Performance", "CA1510", Justification = "Callers see this parameter name and text, as the interface gives them.")]
    public static void Register(LogCallback logCallback)
    {
        if (logCallback is null) throw new ArgumentNullException();
        callbacks += logCallback;
        if (registered) return;
        registered = true;
        Log.MessageReceivedThreaded += Propagate;
    }

    /// <summary>Removes the most recent registration; the engine hook stays.</summary>
    public static void Unregister(LogCallback logCallback) => callbacks -= logCallback;

    private static void Propagate(LogEntry entry) => callbacks?.Invoke(entry.Text, entry.StackTrace, entry.Type);
}
