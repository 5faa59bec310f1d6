/*
 * Holds the file name and the process-wide switches that GameLog consults for its entries.
 * GameLog.Start sets isDisabled from whether the engine is playing; after that, entries matching
 * the ignore mask are dropped, and the stack trace mask decides when a call stack is captured. A
 * StaticState callback puts the defaults back.
 */
using System.Globalization;
using Vorrt;

namespace Quorvin;

/// <summary>The game log's file names, priority filters and switches.</summary>
[Obsolete("The tagged game log is kept for old callers; the log to file keeps the game's errors.")]
public static class GameLogConstants
{
    public const string LOG_FILE_NAME = "game_log";
    public const string LOG_FILE_EXT = "txt";
    public const string LOG_FILE_NAME_WITH_EXT = LOG_FILE_NAME + "." + LOG_FILE_EXT;

    /// <summary>
    /// 32 | 64 = 96, so Info (16 &amp; 96 = 0) is kept, while ordinary engine messages, which
    /// GameLog maps to Verbose, are dropped.
    /// </summary>
    private const LogPriority DefaultIgnored = LogPriority.Debug | LogPriority.Verbose;
    private const LogPriority DefaultStackTraced = LogPriority.Assert | LogPriority.Exception | LogPriority.Error;

    public static LogPriority ignoreLogWithPriority = DefaultIgnored;
    public static LogPriority keepStackTraceForPriority = DefaultStackTraced;
    public static bool isDisabled = true;

    /// <summary>
    /// Field initialisers run only once per process, so the callback repeats them; a changed
    /// default must reach both places.
    /// </summary>
    static GameLogConstants() => StaticState.Register(() =>
    {
        ignoreLogWithPriority = DefaultIgnored;
        keepStackTraceForPriority = DefaultStackTraced;
        isDisabled = true;
    });

    public static bool IsLoggerDisabled() => isDisabled;

    /// <summary>
    /// One ignored bit is enough to rule out a combination: Error | Debug is 36, and 36 &amp; 96 =
    /// 32, so the result is false.
    /// </summary>
    public static bool IsLogPriorityEnabled(LogPriority priority) => (priority & ignoreLogWithPriority) == 0;

    public static bool IsLogPriorityDisabled(LogPriority priority) => (priority & ignoreLogWithPriority) != 0;

    public static string SharedLogPath => Path.Combine(PathsHelper.ExternalStoragePersistantPath, LOG_FILE_NAME_WITH_EXT);

    /// <summary>
    /// The pattern game_log_*.txt demands the underscore, so pruning the backups doesn't count the
    /// live game_log.txt.
    /// </summary>
    public static string[] AllSharedLogBackupPaths => IOUtils.SafeGetDirectoryFiles(PathsHelper.ExternalStoragePersistantPath,
        string.Format(CultureInfo.InvariantCulture, "{0}_*.{1}", LOG_FILE_NAME, LOG_FILE_EXT));

    /// <summary>Only inside the engine's editor, which this engine does not have.</summary>
    public static string? EditorLogPath => null;

    public static void EnableStackTraceForAllPriorities() => keepStackTraceForPriority = (LogPriority)65535;

    public static void EnableStackTraceForDefaultPriorities() => keepStackTraceForPriority = DefaultStackTraced;

    public static void DisableStackTraceForAllPriorities() => keepStackTraceForPriority = 0;

    /// <summary>
    /// Replaces the whole mask instead of adding to it: passing Warning alone lets Debug and
    /// Verbose through again.
    /// </summary>
    public static void SetIgnoreLogWithPriority(LogPriority value) => ignoreLogWithPriority = value;
}
