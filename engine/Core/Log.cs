namespace Vorrt;

/// <summary>The kinds of log entries, numbered as the log-message event reports them.</summary>
public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}

/// <summary>A message of the engine log, as handed to its listeners.</summary>
public readonly record struct LogEntry(LogType Type, string Text, string StackTrace, object? Context);

/// <summary>
/// The engine log. Any thread may write; listeners of <see cref="MessageReceivedThreaded"/> are called
/// on the writing thread, one entry at a time, and listeners of <see cref="MessageReceived"/> on the
/// engine's main thread: at once for its own entries, at the start of the next frame for the others.
/// </summary>
public static class Log
{
    /// <summary>Entries of other threads waiting for the main thread; beyond this many the oldest are dropped.</summary>
    public const int MaximumPending = 1000;

    private static readonly Lock Gate = new();
    private static readonly Queue<LogEntry> Pending = new();
    private static Action<LogEntry>? _threaded;
    private static Action<LogEntry>? _main;
    private static Action<LogEntry>? _output;
    private static int _mainThread = -1;

    /// <summary>Set while main-thread listeners run, so that what they log themselves is not handed back to them.</summary>
    [ThreadStatic] private static bool _notifyingMain;

    static Log() => StaticState.Register(() =>
    {
        lock (Gate)
        {
            _threaded = null;
            _main = null;
            Pending.Clear();
            _mainThread = -1;
        }
    });

    /// <summary>Raised for every entry on the thread that wrote it.</summary>
    public static event Action<LogEntry>? MessageReceivedThreaded
    {
        add { lock (Gate) _threaded += value; }
        remove { lock (Gate) _threaded -= value; }
    }

    /// <summary>Raised for every entry on the engine's main thread, in the order the entries were written there.</summary>
    public static event Action<LogEntry>? MessageReceived
    {
        add { lock (Gate) _main += value; }
        remove { lock (Gate) _main -= value; }
    }

    /// <summary>The thread that runs the engine; until one is bound, every thread counts as it.</summary>
    internal static void BindMainThread()
    {
        lock (Gate) _mainThread = Environment.CurrentManagedThreadId;
    }

    /// <summary>Hands the entries that other threads wrote since the last frame to the main-thread listeners.</summary>
    internal static void DeliverPending()
    {
        while (true)
        {
            LogEntry entry;
            Action<LogEntry>? main;
            lock (Gate)
            {
                if (!Pending.TryDequeue(out entry)) return;
                main = _main;
            }
            NotifyMain(main, entry);
        }
    }

    /// <summary>Where entries are shown: the console by default, the test's collector under a headless host.</summary>
    public static Action<LogEntry>? Output
    {
        get => _output;
        set => _output = value;
    }

    public static void Info(object? message, object? context = null) => Write(LogType.Log, message, context);
    public static void Warning(object? message, object? context = null) => Write(LogType.Warning, message, context);
    public static void Error(object? message, object? context = null) => Write(LogType.Error, message, context);

    public static void Assert(bool condition, object? message = null, object? context = null)
    {
        if (!condition) Write(LogType.Assert, message ?? "Assertion failed", context);
    }

    public static void Exception(Exception exception, object? context = null) =>
        Emit(new LogEntry(LogType.Exception, $"{exception.GetType().FullName}: {exception.Message}", exception.StackTrace ?? string.Empty, context));

    public static void Write(LogType type, object? message, object? context = null)
    {
        var stack = type is LogType.Error or LogType.Assert ? Environment.StackTrace : string.Empty;
        Emit(new LogEntry(type, message?.ToString() ?? "Null", stack, context));
    }

    private static void Emit(LogEntry entry)
    {
        Action<LogEntry>? threaded, main = null;
        lock (Gate)
        {
            threaded = _threaded;
            if (_mainThread == -1 || _mainThread == Environment.CurrentManagedThreadId) main = _main;
            else if (_main is not null)
            {
                if (Pending.Count == MaximumPending) Pending.Dequeue();
                Pending.Enqueue(entry);
            }
        }
        var output = _output;
        if (output is null) WriteToConsole(entry);
        else output(entry);
        Notify(threaded, entry);
        NotifyMain(main, entry);
    }

    private static void NotifyMain(Action<LogEntry>? listeners, LogEntry entry)
    {
        if (_notifyingMain || listeners is null) return;
        _notifyingMain = true;
        try
        {
            Notify(listeners, entry);
        }
        finally
        {
            _notifyingMain = false;
        }
    }

    private static void Notify(Action<LogEntry>? listeners, LogEntry entry)
    {
        if (listeners is null) return;
        foreach (var listener in listeners.GetInvocationList())
        {
            try
            {
                ((Action<LogEntry>)listener)(entry);
            }
            catch (Exception exception)
            {
                // A listener that fails must not turn one log entry into endless ones.
                WriteToConsole(new LogEntry(LogType.Exception, $"Log listener failed: {exception.Message}", exception.StackTrace ?? string.Empty, null));
            }
        }
    }

    private static void WriteToConsole(LogEntry entry)
    {
        var writer = entry.Type == LogType.Log ? Console.Out : Console.Error;
        writer.WriteLine(entry.Type == LogType.Log ? entry.Text : $"{entry.Type}: {entry.Text}");
    }
}

/// <summary>The engine's logger as an object, for services that take one.</summary>
public sealed class EngineLogger
{
    public static EngineLogger Default { get; } = new();

    public bool Enabled { get; set; } = true;
    public LogType FilterLogType { get; set; } = LogType.Log;

    public void Write(LogType type, object? message, object? context = null)
    {
        if (Enabled && IsLogTypeAllowed(type)) Vorrt.Log.Write(type, message, context);
    }

    public void Log(object? message) => Write(LogType.Log, message);
    public void LogWarning(object? message) => Write(LogType.Warning, message);
    public void LogError(object? message) => Write(LogType.Error, message);

    public void LogException(Exception exception)
    {
        if (Enabled) Vorrt.Log.Exception(exception);
    }

    /// <summary>Types are allowed up to the filter, in the order error, assert, warning, log; exceptions always.</summary>
    public bool IsLogTypeAllowed(LogType type) =>
        type == LogType.Exception || FilterLogType == LogType.Exception || (int)type <= (int)FilterLogType;
}
