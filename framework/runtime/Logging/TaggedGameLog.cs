/*
 * Offers two logging facades with similar Log overloads, one used through instances and one
 * through a static generic base. Each overload has an empty body, so nothing is formatted, queued
 * or written, and a null argument or malformed format string passes unnoticed. Callers still pay
 * for evaluating the arguments they pass. Only the TaggedGameLog constructor validates its input.
 */
namespace Quorvin;

/// <summary>A facade carrying default tags and a priority; its entry points do nothing.</summary>
public sealed class TaggedGameLog
{
    private readonly string[] tags;
    private readonly LogPriority priority;

    public TaggedGameLog(LogPriority defaultPriority, params string[] tags)
    {
        ArgumentNullException.ThrowIfNull(tags);
        if (tags.Length == 0) throw new ArgumentException("is empty", nameof(tags));
        // Keeps the caller's array itself, so later changes to its elements show here too.
        this.tags = tags;
        priority = defaultPriority;
    }

    /// <summary>
    /// Chaining applies the same checks: new TaggedGameLog() passes an empty array and throws
    /// ArgumentException.
    /// </summary>
    public TaggedGameLog(params string[] tags) : this(LogPriority.Info, tags) { }

    public void Log(LogPriority priority, string messageFormat, object? formatArgument1) { }
    public void Log(LogPriority priority, string messageFormat, object? formatArgument1, object? formatArgument2) { }
    public void Log(LogPriority priority, string messageFormat, object? formatArgument1, object? formatArgument2, object? formatArgument3) { }
    /// <summary>
    /// Separate arguments bind here from the fourth one up; the compiler then builds an array for
    /// the call, which the fixed overloads above avoid.
    /// </summary>
    public void Log(LogPriority priority, string messageFormat, params object?[] formatArguments) { }
    public void Log(LogPriority priority, string message) { }
    public void Log(string messageFormat, object? formatArgument1) { }
    public void Log(string messageFormat, object? formatArgument1, object? formatArgument2) { }
    public void Log(string messageFormat, object? formatArgument1, object? formatArgument2, object? formatArgument3) { }
    public void Log(string messageFormat, params object?[] formatArguments) { }
    public void Log(string message) { }
    public void Log(Exception exception) { }
}

/// <summary>A static facade with per-class default tags and priority; its entry points do nothing.</summary>
[Obsolete("The tagged game log is kept for old callers; the log to file keeps the game's errors.")]
public class GameLogGeneric<T> where T : GameLogGeneric<T>, new()
{
    /// <summary>
    /// Static fields of a generic class exist once per closed type, so each T has its own tags and
    /// priority, and setting them for one leaves the others alone.
    /// </summary>
    protected static string[]? defaultTags;
    protected static LogPriority defaultPriority = LogPriority.Info;

    /// <summary>
    /// Null is accepted here, unlike in the TaggedGameLog constructor, and the array is stored
    /// without copying.
    /// </summary>
    protected static void SetDefaultTags(string[]? value) => defaultTags = value;
    protected static void SetDefaultPriority(LogPriority value) => defaultPriority = value;

    public static void Log(LogPriority priority, string messageFormat, object? formatArgument1) { }
    public static void Log(LogPriority priority, string messageFormat, object? formatArgument1, object? formatArgument2) { }
    public static void Log(LogPriority priority, string messageFormat, object? formatArgument1, object? formatArgument2, object? formatArgument3) { }
    public static void Log(LogPriority priority, string messageFormat, params object?[] formatArguments) { }
    public static void Log(LogPriority priority, string message) { }
    public static void Log(string messageFormat, object? formatArgument1) { }
    public static void Log(string messageFormat, object? formatArgument1, object? formatArgument2) { }
    public static void Log(string messageFormat, object? formatArgument1, object? formatArgument2, object? formatArgument3) { }
    public static void Log(string messageFormat, params object?[] formatArguments) { }
    public static void Log(string message) { }
    public static void Log(Exception exception) { }
    public static void Log(LogPriority priority, Exception exception) { }

    /// <summary>
    /// The new() constraint on T permits this; T's constructor runs and the instance is discarded.
    /// </summary>
    private static void GameLogGeneric_Conditional() => _ = new T();
}
