/*
 * Checks the deprecated tagged log, which writes one JSON object per line to game_log.txt,
 * together with the helpers around it: priority switches, the do-nothing TaggedGameLog, the
 * console propagator and the framework's own assertions. Tests that read the file log through
 * GameLog while a HeadlessHost is alive, then call Lines, which synchronizes before reading.
 * Without a host the log never starts.
 */
using System.Text.Json;
using Vorrt;

#pragma warning disable CS0618 // The tagged game log is deprecated, and still has to work.

namespace Quorvin.Runtime.Tests.Logging;

public class GameLogTests
{
    /// <summary>
    /// Synchronize comes first so that queued entries are in the file before it is read. The stream
    /// shares write access because the log may still hold the file open. The parsed documents are
    /// not disposed, since the returned elements read from them.
    /// </summary>
    private static JsonElement[] Lines(HeadlessHost host)
    {
        GameLog.Synchronize();
        var path = Path.Combine(host.DataFolder, "game_log.txt");
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonDocument.Parse(l).RootElement).ToArray();
    }

    [Fact]
    public void Outside_play_the_log_stays_off_and_returns_at_once()
    {
        // No host exists here, so both calls must return without starting the log.
        GameLog.Synchronize();
        GameLog.Flush();
        Assert.True(GameLogConstants.IsLoggerDisabled());
    }

    [Fact]
    public void While_playing_it_starts_itself_and_writes_tagged_entries()
    {
        using var host = new HeadlessHost();
        host.Expect(LogType.Assert, "assumed");
        // Nothing starts the log explicitly; this first entry does. Of the six calls below, three
        // reach the file: the Debug entry, the overload without a leading number and the engine's
        // Info line are left out. With the start line that makes the four lines counted at the
        // end.
        GameLog.Log(1, ["ui"], LogPriority.Error, "kept with stack");
        GameLog.Log(1, ["ui"], LogPriority.Info, "kept without");
        GameLog.Log(1, ["ui"], LogPriority.Debug, "ignored");
        GameLog.Log(["ui"], LogPriority.Error, "inert form");
        Log.Info("engine line");
        Log.Assert(false, "assumed");

        var lines = Lines(host);
        Assert.False(GameLogConstants.IsLoggerDisabled());
        Assert.Equal("Game Log Start: 2026.06.01 12:00:00", lines[0].GetProperty("msg").GetString());
        // With the default switches the Error entry carries a stack, while the Info entry leaves
        // the key out altogether instead of writing it empty.
        Assert.Equal(["time", "tags", "prio", "msg", "stack"], lines[1].EnumerateObject().Select(p => p.Name));
        Assert.Equal(["time", "tags", "prio", "msg"], lines[2].EnumerateObject().Select(p => p.Name));
        Assert.Equal(("kept with stack", 4, "kept without"), (lines[1].GetProperty("msg").GetString(), lines[1].GetProperty("prio").GetInt32(), lines[2].GetProperty("msg").GetString()));
        // This entry came from the engine's log, not from a GameLog call, and is marked by the
        // "vorrt" tag.
        var engine = lines.Single(l => l.GetProperty("msg").GetString() == "assumed");
        Assert.Equal((2, "vorrt"), (engine.GetProperty("prio").GetInt32(), engine.GetProperty("tags")[0].GetString()));
        Assert.Equal(4, lines.Length);
        Assert.Contains(host.Logs, e => e.Text == "Game Log initialised.");
    }

    [Fact]
    public void An_exception_is_written_with_its_causes_and_the_innermost_stack()
    {
        using var host = new HeadlessHost();
        Exception caught;
        try
        {
            try
            {
                // Both exceptions are really thrown, because an exception that was never thrown
                // has a null StackTrace and there would be nothing to compare.
                throw new FormatException("inner");
            }
            catch (FormatException inner)
            {
                throw new InvalidOperationException("outer", inner);
            }
        }
        catch (InvalidOperationException outer)
        {
            caught = outer;
        }
        GameLog.Log(0, ["net"], LogPriority.Exception, caught);
        var line = Lines(host).Last();
        // Messages run from the outermost exception inwards, one per line, but the stack is that
        // of the innermost one, where the trouble began.
        Assert.Equal("InvalidOperationException: outer\nCaused by FormatException: inner", line.GetProperty("msg").GetString());
        Assert.Equal(caught.InnerException!.StackTrace, line.GetProperty("stack").GetString());
    }

    [Fact]
    public void Priority_filters_and_stack_switches()
    {
        using var host = new HeadlessHost();
        Assert.False(GameLogConstants.IsLogPriorityEnabled(LogPriority.Debug));
        Assert.True(GameLogConstants.IsLogPriorityDisabled(LogPriority.Debug));
        Assert.True(GameLogConstants.IsLogPriorityEnabled(LogPriority.Error));
        // Lowering the threshold to 0 lets Debug through, which the default refused above. Both
        // switches are set before the entry is logged, so they apply to it.
        GameLogConstants.SetIgnoreLogWithPriority(0);
        GameLogConstants.DisableStackTraceForAllPriorities();
        GameLog.Log(0, ["t"], LogPriority.Debug, "debug now kept");
        var line = Lines(host).Last();
        Assert.Equal("debug now kept", line.GetProperty("msg").GetString());
        Assert.False(line.TryGetProperty("stack", out _));
    }

    [Fact]
    public void The_facades_do_nothing_and_check_their_tags()
    {
        var tagged = new TaggedGameLog("a");
        // A null argument and a null exception are accepted, because the facade does not look at
        // what it is given.
        tagged.Log(LogPriority.Error, "nothing {0}", (object?)null);
        tagged.Log((Exception)null!);
        // Assert.Throws matches the exact exception type, so null tags and missing tags must stay
        // two different errors.
        Assert.Equal("tags", Assert.Throws<ArgumentNullException>(() => new TaggedGameLog(LogPriority.Info, null!)).ParamName);
        Assert.Equal("tags", Assert.Throws<ArgumentException>(() => new TaggedGameLog()).ParamName);
    }

    [Fact]
    public void The_propagator_hooks_the_engine_once_and_forwards_to_whoever_is_registered()
    {
        using var host = new HeadlessHost();
        var heard = new List<string>();
        ConsoleLogPropagator.LogCallback callback = (message, _, type) => heard.Add(type + " " + message);
        ConsoleLogPropagator.Register(callback);
        // A second registration of the same callback counts again, while the engine is hooked only
        // once. One warning is therefore heard twice; a doubled hook would make it four times.
        ConsoleLogPropagator.Register(callback);
        Log.Warning("once hooked");
        // Each call takes away one registration, so two are needed before the next warning goes
        // unheard.
        ConsoleLogPropagator.Unregister(callback);
        ConsoleLogPropagator.Unregister(callback);
        Log.Warning("nobody");
        Assert.Equal(["Warning once hooked", "Warning once hooked"], heard);
        Assert.Throws<ArgumentNullException>(() => ConsoleLogPropagator.Register(null!));
    }

    [Fact]
    public void Assertions_of_the_framework_log_instead_of_throwing()
    {
        using var host = new HeadlessHost();
        host.Expect(LogType.Error, "Object is null or was destroyed. missing hud");
        host.Expect(LogType.Error, "Value is false. no score");
        // This Null logs an error when the value is null and stays silent when it is present, the
        // reverse of the test library's method of that name.
        Quorvin.Assert.Null(null, "missing hud");
        Quorvin.Assert.Null(new object(), "present");
        Quorvin.Assert.True(false, "no score");
        Dev.LogWarning("through the engine");
        // Two failed assertions and one warning make three; the assertion on a present object adds
        // nothing.
        Assert.Equal(3, host.Logs.Count);
    }
}
