using System.Diagnostics;
using System.Globalization;
using System.Text;
using Vorrt;

namespace Quorvin;

/// <summary>
/// A process-wide logger of tagged, prioritised entries, written as JSON lines to "game_log.txt" in the
/// external storage directory by one background worker, with the engine's own messages folded in. It
/// starts at its first use while the engine runs; most of its entry points do nothing.
/// </summary>
[Obsolete("The tagged game log is kept for old callers; the log to file keeps the game's errors.")]
public static class GameLog
{
    public const string DATE_TIME_FORMAT = LogBackups.DATE_TIME_FORMAT;
    public const int LOG_FILES_MAX_BACKUPS_COUNT = LogBackups.LOG_FILES_MAX_BACKUPS_COUNT;
    public const int LOG_INITIAL_SIZE = 128;
    public const int LOG_SIZE_TO_SYNC_POINT = 64;
    public const int LOG_POOL_INCREASE_COUNT = 16;

    private static readonly string[] VORRT_LOG_TAGS = ["vorrt"];
    private static LogQueue<LogEntry>? queue;
    private static bool started;

    static GameLog()
    {
        // Disposing an engine ends its run of the log: what is queued is written, and the next run starts afresh.
        StaticState.Register(() =>
        {
            var ending = queue;
            queue = null;
            started = false;
            ending?.Close(1000);
        });
        Start();
    }

    /// <summary>One queued entry.</summary>
    public sealed class LogEntry
    {
        public string[]? tags;
        public string? message;
        public LogPriority priority;
        public string? stackTrace;
        public double timestamp;
    }

    public static void Log(string[] tags, LogPriority priority, string messageFormat, object? formatArgument1) { }
    public static void Log(string[] tags, LogPriority priority, string messageFormat, object? formatArgument1, object? formatArgument2) { }
    public static void Log(string[] tags, LogPriority priority, string messageFormat, object? formatArgument1, object? formatArgument2, object? formatArgument3) { }
    public static void Log(string[] tags, LogPriority priority, string messageFormat, params object?[] formatArguments) { }
    public static void Log(string[] tags, LogPriority priority, string message) { }
    public static void Log(string[] tags, Exception exception) { }
    public static void Log(string[] tags, LogPriority priority, Exception exception) { }
    public static void Log(int stackFramesToSkip, string[] tags, Exception exception) { }

    /// <summary>Records the message, with the call stack when the priority asks for one.</summary>
    public static void Log(int stackFramesToSkip, string[] tags, LogPriority priority, string message)
    {
        Start();
        var stack = (priority & GameLogConstants.keepStackTraceForPriority) != 0 ? new StackTrace(stackFramesToSkip, true).ToString() : null;
        Log(tags, priority, message, stack);
    }

    /// <summary>Records the exception and its inner ones, with the innermost one's stack trace.</summary>
    public static void Log(int stackFramesToSkip, string[] tags, LogPriority priority, Exception exception)
    {
        Start();
        var message = new StringBuilder();
        var innermost = exception;
        for (var current = exception; current is not null; current = current.InnerException)
        {
            message.AppendFormat(CultureInfo.InvariantCulture, ReferenceEquals(current, exception) ? "{0}: {1}" : "\nCaused by {0}: {1}", current.GetType().Name, current.Message);
            innermost = current;
        }
        Log(tags, priority, message.ToString(), innermost.StackTrace);
    }

    /// <summary>Asks the worker to write what is queued, without waiting.</summary>
    public static void Flush() => Save(false);

    /// <summary>Asks the worker to write what is queued and waits until it has.</summary>
    public static void Synchronize() => Save(true);

    private static void Save(bool sync)
    {
        Start();
        if (!GameLogConstants.isDisabled) queue?.Save(sync);
    }

    private static void InternalFlush() => Save(false);

    /// <summary>Starts once; a logger first used before play began starts for real once it has.</summary>
    private static void Start()
    {
        if (started && !(GameLogConstants.isDisabled && Platform.IsPlaying)) return;
        started = true;
        GameLogConstants.isDisabled = !Platform.IsPlaying;
        if (GameLogConstants.isDisabled) return;
        global::Vorrt.Log.Info("Game Log initialised.");

        var path = GameLogConstants.SharedLogPath;
        var directory = PathsHelper.ExternalStoragePersistantPath;
        LogBackups.MoveAside(path, (created, number) => Path.Combine(directory, string.Format(CultureInfo.InvariantCulture, "{0}_{1}.{2}",
            string.Format(CultureInfo.InvariantCulture, "{0}_{1}", GameLogConstants.LOG_FILE_NAME, created), number, GameLogConstants.LOG_FILE_EXT)));
        LogBackups.Prune(GameLogConstants.AllSharedLogBackupPaths);
        Scheduler.Instance?.Schedule(InternalFlush, 0.5f, Scheduler.REPEATS_INFINITELY);

        var run = new LogQueue<LogEntry>(WriteLogs);
        run.FillPool();
        try
        {
            run.SetFile(LogQueue<LogEntry>.OpenForAppending(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            global::Vorrt.Log.Exception(new IOException("Can't initialize log file.", exception));
        }
        queue = run;
        ConsoleLogPropagator.Register(HandleVorrtLog);
        run.Start("Game log");
        // The hours are on the 12-hour clock without a marker, as the start line has always been written.
        Log([], LogPriority.Info, "Game Log Start: " + Clock.UtcNow.ToString("yyyy.MM.dd hh:mm:ss", CultureInfo.InvariantCulture), new StackTrace(1, true).ToString());
    }

    private static void Log(string[] tags, LogPriority priority, string message, string? stackTrace)
    {
        if ((priority & GameLogConstants.ignoreLogWithPriority) != 0) return;
        if (GameLogConstants.isDisabled || queue is not { } run) return;
        var entry = run.Take();
        entry.tags = tags;
        entry.message = message;
        entry.priority = priority;
        entry.timestamp = TimeUtils.DateTimeToTimestampInMiliseconds(Clock.UtcNow);
        entry.stackTrace = stackTrace;
        run.Push(entry);
    }

    private static void HandleVorrtLog(string message, string stackTrace, LogType logType)
    {
        if (GameLogConstants.isDisabled) return;
        var priority = logType switch
        {
            LogType.Error => LogPriority.Error,
            LogType.Assert or LogType.Exception => LogPriority.Exception,
            LogType.Warning => LogPriority.Warning,
            _ => LogPriority.Verbose,
        };
        Log(VORRT_LOG_TAGS, priority, message, stackTrace);
    }

    private static void WriteLogs(TextWriter writer, List<LogEntry> entries) => LogQueue<LogEntry>.WriteLines(writer, entries, static (map, entry) =>
    {
        map["time"] = entry.timestamp;
        map["tags"] = entry.tags;
        map["prio"] = (int)entry.priority;
        map["msg"] = entry.message;
        if (string.IsNullOrEmpty(entry.stackTrace)) map.Remove("stack");
        else map["stack"] = entry.stackTrace;
    });
}
