using Vorrt;

namespace Quorvin.Debugging;

/// <summary>A set of engine log types; the flag of type number n is 1 shifted left by n.</summary>
[Flags]
public enum LogMask
{
    Error = 1,
    Assert = 2,
    Warning = 4,
    Log = 8,
    Exception = 16,
}

/// <summary>The common masks and the flag of a log type.</summary>
public static class LogMaskUtility
{
    public const LogMask NoLogs = 0;
    public const LogMask AllLogs = (LogMask)31;
    public const LogMask ErrorLogs = LogMask.Error | LogMask.Assert | LogMask.Exception;
    public const LogMask WarningAndErrorLogs = ErrorLogs | LogMask.Warning;

    // Written once by the initialiser and only read after, so any logging thread may read it without a lock.
    private static readonly LogMask[] _logTypeToMask = [LogMask.Error, LogMask.Assert, LogMask.Warning, LogMask.Log, LogMask.Exception];

    /// <summary>The flag of the type; a number outside the engine's five types gives no flag.</summary>
    public static LogMask ToMask(LogType type) => (uint)type < (uint)_logTypeToMask.Length ? _logTypeToMask[(int)type] : NoLogs;
}

/// <summary>The prefix that scene behaviours put before their log lines.</summary>
public static class DebugName
{
    public static string GetDebugName(object obj) => "[" + obj.GetType().Name + "]: ";
}
