using System.Globalization;
using Vorrt;

namespace Quorvin.Debugging;

/// <summary>
/// Keeps the engine's log messages of the selected types in a file of JSON lines. Each run writes a fresh
/// file and moves the previous one to a dated backup, keeping the thirty newest. Logging threads only
/// queue a pooled entry; one background worker formats and writes.
/// </summary>
public sealed class VorrtLogToFile : IDisposable
{
    public const string DATE_TIME_FORMAT = LogBackups.DATE_TIME_FORMAT;
    public const int LOG_FILES_MAX_BACKUPS_COUNT = LogBackups.LOG_FILES_MAX_BACKUPS_COUNT;
    public const int LOG_INITIAL_SIZE = 128;
    public const int LOG_SIZE_TO_SYNC_POINT = 64;
    public const int LOG_POOL_INCREASE_COUNT = 16;

    /// <summary>How long the end of the process waits for queued entries to reach the file.</summary>
    public const int EXIT_FLUSH_TIMEOUT_MS = 2000;

    private static readonly string[] TypeNames = ["Error", "Assert", "Warning", "Log", "Exception"];

    private readonly LogQueue<LogEntry> _queue;
    private readonly string _directoryPath;
    private readonly string _logFileName;
    private readonly string _logFileExtension;
    private readonly string _sharedLogPath;
    private readonly LogMask _logMask;
    private bool _disposed;

    /// <summary>One queued message of the engine log.</summary>
    public sealed class LogEntry
    {
        public double timestamp;
        public string? message;
        public string? stackTrace;
        public LogType logType;
    }

    public VorrtLogToFile(LogMask logMask = LogMaskUtility.ErrorLogs, string? directory = null, string? logFileName = null, string? logFileExtension = null)
    {
        _queue = new LogQueue<LogEntry>(WriteLogs);
        _directoryPath = string.IsNullOrEmpty(directory) ? Platform.PersistentDataPath : directory;
        _logFileName = string.IsNullOrEmpty(logFileName) ? "gameLog" : logFileName;
        _logMask = logMask;
        _logFileExtension = string.IsNullOrEmpty(logFileExtension) ? ".txt" : logFileExtension;
        _sharedLogPath = Path.Combine(_directoryPath, _logFileName + _logFileExtension);

        BackupLatestLogFile();
        _queue.FillPool();
        OpenLogFile();
        _queue.Start("Log to file");
        Log(string.Format(CultureInfo.InvariantCulture, "Log Start: {0}.", Clock.UtcNow.ToString(DATE_TIME_FORMAT, CultureInfo.InvariantCulture)), string.Empty, LogType.Log);
        Log(string.Format(CultureInfo.InvariantCulture, "Application name: '{0}', bundle id: '{1}', version: {2}.", Platform.ProductName, Platform.Identifier, Platform.Version),
            string.Empty, LogType.Log);
        global::Vorrt.Log.MessageReceivedThreaded += OnMessage;
        // Queued errors must reach the file also when the application quits, or the process ends or dies.
        ApplicationUtils.onApplicationQuit += OnQuit;
        AppDomain.CurrentDomain.ProcessExit += OnProcessEnding;
        AppDomain.CurrentDomain.UnhandledException += OnProcessEnding;
    }

    /// <summary>Asks the worker to write what is queued; does not wait.</summary>
    public void Flush() => _queue.Save(false);

    /// <summary>Asks the worker to write what is queued and waits until it is written and flushed.</summary>
    public void Synchronize() => _queue.Save(true);

    public string GetCurrentLogPath() => _sharedLogPath;

    /// <summary>The backups: the files named after the log with a suffix, in the log's directory.</summary>
    public string[] GetAllLogsPaths() =>
        IOUtils.SafeGetDirectoryFiles(_directoryPath, string.Format(CultureInfo.InvariantCulture, "{0}_*{1}", _logFileName, _logFileExtension));

    /// <summary>Stops listening, then lets the worker write what is still queued and end.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        global::Vorrt.Log.MessageReceivedThreaded -= OnMessage;
        ApplicationUtils.onApplicationQuit -= OnQuit;
        AppDomain.CurrentDomain.ProcessExit -= OnProcessEnding;
        AppDomain.CurrentDomain.UnhandledException -= OnProcessEnding;
        _queue.Close(EXIT_FLUSH_TIMEOUT_MS);
    }

    /// <summary>Writes out what is queued, waiting no longer than the bound.</summary>
    internal bool FlushBeforeExit() => _queue.Save(true, EXIT_FLUSH_TIMEOUT_MS);

    private void OnProcessEnding(object? sender, EventArgs e) => FlushBeforeExit();

    private void OnQuit() => FlushBeforeExit();

    private void OnMessage(global::Vorrt.LogEntry entry) => Log(entry.Text, entry.StackTrace, entry.Type);

    private void Log(string message, string stackTrace, LogType logType)
    {
        if ((LogMaskUtility.ToMask(logType) & _logMask) == 0) return;
        var entry = _queue.Take();
        entry.timestamp = TimeUtils.DateTimeToTimestampInMiliseconds(Clock.UtcNow);
        entry.message = message;
        entry.stackTrace = stackTrace;
        entry.logType = logType;
        _queue.Push(entry);
    }

    private void BackupLatestLogFile()
    {
        LogBackups.MoveAside(_sharedLogPath, (created, number) =>
            Path.Combine(_directoryPath, string.Format(CultureInfo.InvariantCulture, "{0}_{1}", _logFileName, created)) + "_" +
            number.ToString(CultureInfo.InvariantCulture) + _logFileExtension);
        LogBackups.Prune(GetAllLogsPaths());
    }

    private void OpenLogFile()
    {
        _queue.SetFile(null);
        try
        {
            _queue.SetFile(LogQueue<LogEntry>.OpenForAppending(_sharedLogPath));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            global::Vorrt.Log.Exception(new IOException("Can't initialize log file.", exception));
        }
    }

    private static void WriteLogs(TextWriter writer, List<LogEntry> entries) => LogQueue<LogEntry>.WriteLines(writer, entries, static (map, entry) =>
    {
        map["time"] = entry.timestamp;
        map["msg"] = entry.message;
        map["type"] = (uint)entry.logType < (uint)TypeNames.Length ? TypeNames[(int)entry.logType] : entry.logType.ToString();
        if (string.IsNullOrEmpty(entry.stackTrace)) map.Remove("s");
        else map["s"] = entry.stackTrace;
    });
}
