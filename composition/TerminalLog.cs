using Vorrt;

namespace Jestreel.Composition;

/// <summary>
/// What a player's terminal shows of the log: warnings and errors, one line each. Everything, plain lines
/// included, goes to the game's log file in the data folder.
/// </summary>
public static class TerminalLog
{
    public static void Write(LogEntry entry)
    {
        if (entry.Type == LogType.Log) return;
        Console.Error.WriteLine($"{entry.Type}: {OneLine(entry.Text)}");
    }

    private static string OneLine(string text) =>
        text.Contains('\n') ? string.Join("; ", text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)) : text;
}
