/*
 * Checks VorrtLogToFile, which listens to the engine's log and lets a worker write the chosen log
 * types to a file as one JSON object per line. The tests cover the mask, the file names, the
 * rotation of old files, the points at which queued entries are saved, and failure to open the
 * file. A writer is created after its host and so disposed before it. Entries stay queued until
 * something saves them, so most tests read through Lines, which synchronizes first. The last test
 * drives LogQueue directly, without an engine.
 */
using System.Text.Json;
using Quorvin.Debugging;
using Vorrt;

namespace Quorvin.Runtime.Tests.Logging;

public class VorrtLogToFileTests
{
    /// <summary>
    /// Synchronize puts queued entries into the file before it is read. The stream allows shared
    /// writing because the writer keeps the file open. Splitting on line breaks is sound because
    /// JSON escapes any line break inside a message.
    /// </summary>
    private static string[] Lines(VorrtLogToFile writer)
    {
        writer.Synchronize();
        using var stream = new FileStream(writer.GetCurrentLogPath(), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    private static string[] Keys(string line) => JsonDocument.Parse(line).RootElement.EnumerateObject().Select(p => p.Name).ToArray();

    /// <summary>
    /// Returns string values without their quotes and numbers as written, so both kinds can be
    /// compared as text.
    /// </summary>
    private static string Field(string line, string key) => JsonDocument.Parse(line).RootElement.GetProperty(key).ToString();

    [Fact]
    public void Only_the_masked_types_are_kept_one_json_object_a_line()
    {
        using var host = new HeadlessHost();
        host.Expect(LogType.Error, "broken");
        host.Expect(LogType.Assert, "assumed");
        host.Expect(LogType.Exception, "thrown");
        // The default constructor keeps Error, Assert and Exception, so the Info and Warning lines
        // below must not appear.
        using var writer = new VorrtLogToFile();
        Log.Info("plain");
        Log.Warning("careful");
        Log.Error("broken\nacross \"lines\"");
        Log.Assert(false, "assumed");
        Log.Exception(new InvalidOperationException("thrown"));

        var lines = Lines(writer);
        Assert.Equal(["Error", "Assert", "Exception"], lines.Select(l => Field(l, "type")));
        Assert.Equal("broken\nacross \"lines\"", Field(lines[0], "msg"));
        Assert.Equal(["time", "msg", "type", "s"], Keys(lines[0]));
        Assert.Equal(["time", "msg", "type"], Keys(lines[2]));
        // The time is taken from the host's clock, which makes it predictable. It is parsed with
        // the invariant culture so that the machine's decimal separator does not matter.
        Assert.Equal(TimeUtils.DateTimeToTimestampInMiliseconds(host.Clock.GetUtcNow().UtcDateTime), double.Parse(Field(lines[0], "time"), System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(Path.Combine(host.DataFolder, "gameLog.txt"), writer.GetCurrentLogPath());
        // The file must not begin with a UTF-8 byte order mark, which would become part of the
        // first line and upset JSON readers.
        Assert.False(File.ReadAllBytes(writer.GetCurrentLogPath()).AsSpan().StartsWith((byte[])[0xEF, 0xBB, 0xBF]));
    }

    [Fact]
    public void With_every_type_the_two_start_lines_come_first()
    {
        using var host = new HeadlessHost();
        // Name and extension are joined exactly as given, so "run" and "log" make "runlog"; a
        // caller who wants a dot has to pass it.
        using var writer = new VorrtLogToFile(LogMaskUtility.AllLogs, host.DataFolder, "run", "log");
        var lines = Lines(writer);
        Assert.Equal("Log Start: 2026.06.01_12.00.00.", Field(lines[0], "msg"));
        Assert.Equal("Application name: 'Jestreel', bundle id: 'com.jestreel.game', version: 1.0.0.", Field(lines[1], "msg"));
        Assert.Equal(Path.Combine(host.DataFolder, "runlog"), writer.GetCurrentLogPath());
    }

    [Fact]
    public void The_previous_file_moves_to_the_next_free_number_and_thirty_backups_stay()
    {
        using var host = new HeadlessHost();
        var folder = host.DataFolder;
        var current = Path.Combine(folder, "gameLog.txt");
        File.WriteAllText(current, "old run\n");
        // A backup is named after the creation time of the file being moved, in UTC, so the test
        // works out the same stamp from the file.
        var stamp = File.GetCreationTimeUtc(current).ToString("yyyy.MM.dd_HH.mm.ss", System.Globalization.CultureInfo.InvariantCulture);
        // Numbers 1 and 2 are taken for this stamp, which pushes the moved file to number 3.
        for (var i = 1; i <= 2; i++) File.WriteAllText(Path.Combine(folder, $"gameLog_{stamp}_{i}.txt"), "");
        var oldest = Path.Combine(folder, "gameLog_2000.01.01_00.00.00_1.txt");
        for (var i = 0; i < 28; i++)
        {
            var path = Path.Combine(folder, $"gameLog_2001.01.01_00.00.{i:00}_1.txt");
            File.WriteAllText(path, "");
            File.SetLastWriteTimeUtc(path, new DateTime(2001, 1, 1).AddMinutes(i));
        }
        File.WriteAllText(oldest, "");
        // There are now 2 + 28 + 1 = 31 backups, and the moved file makes 32, so some have to go.
        // This one is the oldest both by name and by write time, so it must be among them.
        File.SetLastWriteTimeUtc(oldest, new DateTime(2000, 1, 1));

        using var writer = new VorrtLogToFile();
        Assert.Equal("old run\n", File.ReadAllText(Path.Combine(folder, $"gameLog_{stamp}_3.txt")));
        Assert.Equal(30, writer.GetAllLogsPaths().Length);
        Assert.False(File.Exists(oldest));
        // The moved text stays in the backup and the new file starts empty; with the default mask
        // no start lines are written.
        Assert.Empty(Lines(writer));
    }

    [Fact]
    public void The_sixty_fourth_entry_saves_without_a_flush()
    {
        using var host = new HeadlessHost();
        host.Expect(LogType.Error, "entry");
        using var writer = new VorrtLogToFile();
        for (var i = 0; i < 63; i++) Log.Error("entry");
        // Leaves the worker time to save too early, if it were going to. 63 entries are one short
        // of the count that triggers a save, so the file must still be empty.
        Thread.Sleep(50);
        // A new FileInfo is made for each check because an instance remembers the length it first
        // read.
        Assert.Equal(0, new FileInfo(writer.GetCurrentLogPath()).Length);
        Log.Error("entry");
        // The save happens on the worker; give it a bounded moment.
        for (var tries = 0; tries < 1000 && new FileInfo(writer.GetCurrentLogPath()).Length == 0; tries++) Thread.Sleep(5);
        Assert.Equal(64, Lines(writer).Length);
    }

    [Fact]
    public void Entries_from_many_threads_all_reach_the_file_before_Synchronize_returns()
    {
        using var host = new HeadlessHost();
        host.Expect(LogType.Error, "from thread");
        using var writer = new VorrtLogToFile();
        var threads = Enumerable.Range(0, 8).Select(t => new Thread(() =>
        {
            for (var i = 0; i < 300; i++) Log.Error("from thread " + t);
        })).ToArray();
        // All threads are started before any is joined, so that their entries overlap. 8 threads
        // with 300 entries each give the 2400 lines expected below.
        foreach (var thread in threads) thread.Start();
        foreach (var thread in threads) thread.Join();
        Assert.Equal(2400, Lines(writer).Length);
    }

    [Fact]
    public void Queued_entries_are_written_before_the_process_ends_and_when_disposing()
    {
        using var host = new HeadlessHost();
        host.Expect(LogType.Error, "last words");
        var writer = new VorrtLogToFile();
        Log.Error("last words");
        Assert.True(writer.FlushBeforeExit());
        // FlushBeforeExit saves but does not close the writer, so this second entry is still
        // accepted and is written by Dispose.
        Log.Error("last words");
        writer.Dispose();
        // Disposing again and synchronizing after disposal must both do nothing. The two lines
        // counted below show that no entry was lost or repeated.
        writer.Dispose();
        writer.Synchronize();
        Assert.Equal(2, File.ReadAllLines(writer.GetCurrentLogPath()).Length);
    }

    [Fact]
    public void Quitting_writes_what_is_queued_before_the_quit_returns()
    {
        using var host = new HeadlessHost();
        host.Expect(LogType.Error, "before quitting");
        using var writer = new VorrtLogToFile();
        Log.Error("before quitting");
        host.Engine.Quit();
        // The file is read directly and not through Lines, whose Synchronize would save the entry
        // itself and hide a quit that had not.
        using var stream = new FileStream(writer.GetCurrentLogPath(), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        Assert.Contains("before quitting", new StreamReader(stream).ReadToEnd());
    }

    [Fact]
    public void A_file_that_cannot_be_opened_costs_the_messages_and_nothing_else()
    {
        using var host = new HeadlessHost();
        host.Expect(LogType.Exception, "Can't initialize log file.");
        host.Expect(LogType.Error, "dropped");
        // A directory with the log's name makes opening the file fail. The failure is logged as an
        // exception, and the calls below must return without throwing.
        Directory.CreateDirectory(Path.Combine(host.DataFolder, "gameLog.txt"));
        using var writer = new VorrtLogToFile();
        Log.Error("dropped");
        writer.Synchronize();
        writer.Flush();
    }

    [Fact]
    public void A_queue_whose_worker_has_ended_writes_a_late_entry_itself()
    {
        var written = new List<string>();
        // The delegate stands in for the file writing and collects the text of each entry. The
        // list has no lock: the worker adds to it before Close, and the test thread only after.
        var queue = new LogQueue<StringWriter>((_, entries) => written.AddRange(entries.Select(e => e.ToString())));
        queue.SetFile(new StringWriter());
        queue.Start("test");
        var early = queue.Take();
        early.Write("early");
        queue.Push(early);
        // Ends the worker once "early" is written. From here Push writes on the calling thread,
        // which is why the list can be checked without waiting.
        queue.Close(5000);
        var late = queue.Take();
        late.Write("late");
        queue.Push(late);
        Assert.Equal(["early", "late"], written);
        Assert.True(queue.Save(true));
    }
}
