/*
 * Takes the settings store through restarts, damaged files and failing disks, and checks which
 * values survive. Host starts an engine on the test's own temp folder, the static Settings calls
 * act on that engine, and disposing the host makes the final save. A using block therefore stands
 * for one run of the game, and the next Host for a restart that reads what the last one left. The
 * store keeps a current file and a .bak copy of the one before. The disks at the end forward to
 * the real disk but can fail, refuse a read or record the writes.
 */
namespace Vorrt.Tests.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no two cases share a folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "settings-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The folder may be missing if nothing was saved, and Directory.Delete would throw on
        // that.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private string SettingsPath => Path.Combine(_folder, SettingsStore.FileName);

    /// <summary>
    /// The data folder is the same for each host of a test, which is how a second host finds the
    /// first one's files.
    /// </summary>
    private HeadlessHost Host(ISettingsDisk? disk = null) => new(dataFolder: _folder, settingsDisk: disk);

    /// <summary>A kept copy with level 1 and the newest file with level 2.</summary>
    private void SaveLevelOneThenTwo()
    {
        using var host = Host();
        Settings.SetInt("level", 1);
        Settings.Save();
        // Not saved by hand: disposing the host writes level 2, and that save turns the file with
        // level 1 into the .bak copy.
        Settings.SetInt("level", 2);
    }

    [Fact]
    public void Entries_of_every_kind_and_any_key_come_back_after_a_restart()
    {
        using (var host = Host())
        {
            Settings.SetString("name\nwith \"quotes\" and ünïcode", "välue");
            Settings.SetInt("WIN_COUNT", -42);
            Settings.SetFloat("volume", 0.1f);
            Settings.SetString("", "empty key");
        }
        // Opened only after the first host is disposed, as its final save is what puts the entries
        // on disk.
        using var again = Host();
        Assert.Equal("välue", Settings.GetString("name\nwith \"quotes\" and ünïcode"));
        Assert.Equal(-42, Settings.GetInt("WIN_COUNT"));
        Assert.Equal(0.1f, Settings.GetFloat("volume"));
        Assert.Equal("empty key", Settings.GetString(""));
        // The entry is a float, so reading it as an int gives the caller's default instead of a
        // converted value.
        Assert.Equal(7, Settings.GetInt("volume", 7));
        Assert.False(Settings.HasKey("missing"));
    }

    [Fact]
    public void Changes_reach_the_disk_by_themselves_within_a_second_without_splitting_a_frame()
    {
        var disk = new RecordingDisk();
        using var host = Host(disk);
        new SceneObject("writer").AddComponent<PairWriter>();
        host.StepSeconds(1f);
        // The writer works apart from the frames. Waiting for it makes the list of writes settled
        // before the test walks through it.
        host.Engine.Settings.WaitForWriter();

        Assert.NotEmpty(disk.Written);
        Assert.True(File.Exists(SettingsPath));
        foreach (var contents in disk.Written)
        {
            Assert.True(SettingsFile.TryDecode(contents, out var entries));
            // A snapshot taken between the two calls would hold frame n as first and n - 1 as
            // second. Equal texts in every write show that the store takes its snapshots between
            // frames.
            Assert.Equal(entries.GetValueOrDefault("first").Text, entries.GetValueOrDefault("second").Text);
        }
    }

    private sealed class PairWriter : Behaviour
    {
        protected override void OnFrame()
        {
            // The value changes with each frame, so a split pair can't look whole by chance.
            Settings.SetInt("first", Time.FrameCount);
            Settings.SetInt("second", Time.FrameCount);
        }
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("zeros")]
    [InlineData("garbled")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_loads(string damage)
    {
        SaveLevelOneThenTwo();
        var bytes = File.ReadAllBytes(SettingsPath);
        // Three kinds of damage: half of the bytes missing, the right length with nothing in it,
        // and one changed byte near the end. XOR with a value other than zero always changes that
        // byte.
        File.WriteAllBytes(SettingsPath, damage switch
        {
            "truncated" => bytes[..(bytes.Length / 2)],
            "zeros" => new byte[bytes.Length],
            _ => bytes.Select((b, i) => i == bytes.Length - 3 ? (byte)(b ^ 0x55) : b).ToArray(),
        });

        using var again = Host();
        again.Expect(LogType.Error, "was damaged");
        // Level 2 was in the damaged file, so the value comes from the .bak copy.
        Assert.Equal(1, Settings.GetInt("level"));
        // The damaged file isn't deleted but kept under a new name, where it can still be looked
        // at.
        Assert.Single(Directory.GetFiles(_folder, "*.damaged-*"));
    }

    [Fact]
    public void With_every_copy_damaged_the_settings_start_afresh_and_say_so()
    {
        SaveLevelOneThenTwo();
        // Overwrites the current file and the .bak copy alike, so there is nothing left to fall
        // back on.
        foreach (var file in Directory.GetFiles(_folder)) File.WriteAllBytes(file, [1, 2, 3]);

        using var again = Host();
        again.Expect(LogType.Error, "start afresh");
        Assert.False(Settings.HasKey("level"));
        // No copy was loaded, so the log must not claim that one was.
        Assert.DoesNotContain(again.Logs, entry => entry.Text.Contains("last good copy", StringComparison.Ordinal));
        Assert.Equal(2, Directory.GetFiles(_folder, "*.damaged-*").Length);
    }

    [Fact]
    public void Delete_all_is_not_undone_by_the_kept_copy()
    {
        using (var host = Host())
        {
            Settings.SetInt("zintars_amount", 5);
            Settings.Save();
            Settings.SetInt("zintars_amount", 6);
            Settings.Save();
            // By now the current file holds 6 and the .bak copy 5. After the wipe neither may come
            // back.
            Settings.DeleteAll();
            Settings.SetInt("zintars_amount", 1000);
        }
        // Damaging the current file sends the next start to a kept copy, if there is one. The
        // missing key shows that the wiped values weren't waiting there.
        File.WriteAllBytes(SettingsPath, [1, 2, 3]);
        using var again = Host();
        again.Expect(LogType.Error, "was damaged");
        Assert.False(Settings.HasKey("zintars_amount"));
    }

    [Fact]
    public void A_failing_disk_logs_once_keeps_the_old_file_and_the_game_goes_on()
    {
        using (var host = Host())
        {
            Settings.SetInt("kept", 1);
        }
        // Fails from the first write, move or delete onwards, so no save can succeed on this disk.
        var disk = new FailingDisk(failAt: 1, crash: false) { FailEveryTime = true };
        using (var host = Host(disk))
        {
            host.Expect(LogType.Error, "couldn't be saved");
            Settings.SetInt("kept", 2);
            Settings.Save();
            Settings.SetInt("kept", 3);
            Settings.Save();
            // Two saves have failed by now, but the log mentions it once.
            Assert.Single(host.Logs, e => e.Text.Contains("couldn't be saved"));
            // The values in memory go on working without the disk.
            Assert.Equal(3, Settings.GetInt("kept"));
        }
        using var again = Host();
        // The final save failed as well, so the file from the first run is still the one that
        // loads.
        Assert.Equal(1, Settings.GetInt("kept"));
    }

    [Fact]
    public void A_save_that_failed_is_written_once_the_disk_takes_it_again_and_the_player_is_told()
    {
        using (var host = Host())
        {
            Settings.SetInt("kept", 1);
            Settings.SetInt("wiped", 1);
            Settings.Save();
            // The first run ends with kept 0 in the current file and kept 1 in the .bak copy, and
            // with wiped in both.
            Settings.SetInt("kept", 0);
        }
        var disk = new FailingDisk(failAt: 1, crash: false) { FailEveryTime = true };
        using (var host = Host(disk))
        {
            host.Expect(LogType.Error, "couldn't be saved");
            Settings.DeleteAll();
            Settings.SetInt("kept", 2);
            // Handed to the writer at the end of a frame, as a win is, and failed there.
            host.StepSeconds(1f);
            host.Engine.Settings.WaitForWriter();
            // The player gets one notice. TryTake then removes it, so it doesn't linger in this
            // static queue for other tests.
            Assert.Equal(1, PlayerNotices.Count);
            Assert.True(PlayerNotices.TryTake(out var notice));
            Assert.Equal(SettingsStore.CantSaveNotice, notice);
            // Mended before the host is disposed, so that the final save can succeed.
            disk.Disabled = true;
        }
        // The final save found the failed changes still to be written, the wipe among them.
        Assert.False(File.Exists(SettingsPath + ".bak"));
        using var again = Host();
        Assert.Equal(2, Settings.GetInt("kept"));
        Assert.False(Settings.HasKey("wiped"));
    }

    [Fact]
    public void The_writer_retries_by_itself_when_the_disk_has_room_again()
    {
        var disk = new FailingDisk(failAt: 1, crash: false) { FailEveryTime = true };
        var host = Host(disk);
        host.Expect(LogType.Error, "couldn't be saved");
        Settings.SetInt("won", 1);
        host.StepSeconds(1f);
        host.Engine.Settings.WaitForWriter();
        Assert.False(File.Exists(SettingsPath));
        disk.Disabled = true;
        // No setting is changed after the disk is mended, so whatever gets written now is the
        // earlier change being tried again.
        host.StepSeconds(1f);
        host.Engine.Settings.WaitForWriter();
        // Read while the host is still running. After Dispose the file could have come from the
        // final save, which would prove nothing about the retry.
        Assert.True(SettingsFile.TryDecode(File.ReadAllBytes(SettingsPath), out var entries));
        Assert.Equal("1", entries["won"].Text);
        host.Dispose();
    }

    [Theory]
    [InlineData(".new")]
    [InlineData(".bak")]
    [InlineData("")]
    public void A_link_planted_in_the_data_folder_is_never_written_through(string suffix)
    {
        SaveLevelOneThenTwo();
        // Lies beside the data folder, not in it, so Dispose doesn't remove it and the finally
        // block has to.
        var outside = Path.Combine(_folder + "-outside");
        File.WriteAllText(outside, "not the game's");
        try
        {
            var planted = SettingsPath + suffix;
            // The current file, if it is the one replaced by a link, is the link's target's to give.
            if (suffix == "") File.Copy(SettingsPath, outside, overwrite: true);
            // Taken after the possible copy above, so it holds whatever the link's target contains
            // when the host starts.
            var before = File.ReadAllBytes(outside);
            // Makes room for the link. File.Delete does nothing if the file isn't there, as may be
            // the case for .new.
            File.Delete(planted);
            File.CreateSymbolicLink(planted, outside);

            using (var host = Host())
            {
                Settings.SetInt("level", 3);
                Settings.Save();
                // A second save makes the store go through its file names again, now with its own
                // files from the first save in place.
                Settings.SetInt("level", 4);
                Settings.Save();
            }

            Assert.Equal(before, File.ReadAllBytes(outside));
            // LinkTarget is null for an ordinary file, so a planted link has been replaced and not
            // followed.
            Assert.Null(new FileInfo(SettingsPath).LinkTarget);
            using var again = Host();
            Assert.Equal(4, Settings.GetInt("level"));
        }
        finally
        {
            File.Delete(outside);
        }
    }

    /// <summary>
    /// Bodies that only a check of their shape can refuse, as WithChecksum gives each a correct
    /// checksum: null entries, a value that isn't a number, an unknown or empty kind, a key that
    /// isn't text, a null or missing value, an object where an array belongs, a bare null, and no
    /// body at all.
    /// </summary>
    public static TheoryData<string> WrongBodies => new()
    {
        "[null]",
        """[{"Key":"level","Kind":"i","Value":"2"},null]""",
        """[{"Key":"level","Kind":"i","Value":"two"}]""",
        """[{"Key":"level","Kind":"x","Value":"2"}]""",
        """[{"Key":"level","Kind":"","Value":"2"}]""",
        """[{"Key":7,"Kind":"i","Value":"2"}]""",
        """[{"Key":"level","Kind":"i","Value":null}]""",
        """[{"Key":"level","Kind":"i"}]""",
        """{"Key":"level","Kind":"i","Value":"2"}""",
        "null",
        "",
    };

    [Theory]
    [MemberData(nameof(WrongBodies))]
    public void A_checksum_correct_file_of_the_wrong_shape_is_damage_and_the_kept_copy_loads(string body)
    {
        SaveLevelOneThenTwo();
        File.WriteAllBytes(SettingsPath, WithChecksum(body));

        using (var again = Host())
        {
            again.Expect(LogType.Error, "was damaged");
            Assert.Equal(1, Settings.GetInt("level"));
            Assert.Single(Directory.GetFiles(_folder, "*.damaged-*"));
            Assert.True(PlayerNotices.TryTake(out var notice));
            // The player is told that an older copy was loaded, besides the error in the log.
            Assert.Equal(SettingsStore.OlderCopyNotice, notice);
        }
        // Meeting a damaged file must not leave an engine registered once its host is disposed.
        Assert.Null(Engine.Current);
    }

    /// <summary>The file's own header over a body of the test's making: the checksum is right, whatever the body holds.</summary>
    private static byte[] WithChecksum(string body)
    {
        // The hash covers the body's UTF-8 bytes alone. The header is one ASCII line that ends
        // with the hash in upper-case hex and a line feed, and the body follows directly.
        var bytes = System.Text.Encoding.UTF8.GetBytes(body);
        var header = System.Text.Encoding.ASCII.GetBytes("jestreel-settings 1 " + Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bytes)) + "\n");
        return [.. header, .. bytes];
    }

    [Fact]
    public void An_unreadable_newest_file_is_set_aside_at_the_first_save_and_never_pushes_out_the_kept_copy()
    {
        SaveLevelOneThenTwo();
        var newest = File.ReadAllBytes(SettingsPath);
        // Only reading the current file is refused. It still exists and can be moved, which lets
        // the store set it aside.
        var disk = new UnreadableDisk(SettingsPath);
        using (var host = Host(disk))
        {
            host.Expect(LogType.Error, "couldn't be read");
            host.Expect(LogType.Error, "was set aside");
            // The newest file holds 2 but can't be read, so the .bak copy supplies 1.
            Assert.Equal(1, Settings.GetInt("level"));
            Assert.True(PlayerNotices.TryTake(out var notice));
            Assert.Equal(SettingsStore.OlderCopyNotice, notice);
            // Two saves are needed: the first sets the unread file aside and writes 3, and the
            // second writes 4 and moves 3 to the .bak copy.
            for (var save = 3; save <= 4; save++)
            {
                Settings.SetInt("level", save);
                Settings.Save();
            }
        }
        // The unread file is kept whole; the kept copy is the verified one before the last save.
        Assert.Equal(newest, File.ReadAllBytes(Assert.Single(Directory.GetFiles(_folder, "*.unread-*"))));
        Assert.True(SettingsFile.TryDecode(File.ReadAllBytes(SettingsPath + ".bak"), out var kept));
        // Neither 1 nor 4: closing the host after the last save had nothing new to write, so the
        // copy wasn't pushed on once more.
        Assert.Equal("3", kept["level"].Text);
    }

    [Fact]
    public void A_folder_in_place_of_the_file_is_set_aside_and_the_run_is_saved()
    {
        using (var host = Host())
        {
            Settings.SetInt("level", 1);
            Settings.Save();
            Settings.SetInt("level", 2);
            Settings.Save();
        }
        File.Delete(SettingsPath);
        // CreateDirectory makes the parents as well, so the settings path itself becomes a folder,
        // and one that isn't empty.
        Directory.CreateDirectory(Path.Combine(SettingsPath, "inside"));
        using (var host = Host())
        {
            host.Expect(LogType.Error, "couldn't be read");
            host.Expect(LogType.Error, "was set aside");
            Assert.Equal(1, Settings.GetInt("level"));
            // Left for the final save, which can only succeed once the folder is out of the way.
            Settings.SetInt("level", 5);
        }
        Assert.True(Directory.Exists(Assert.Single(Directory.GetDirectories(_folder, "*.unread-*"))));
        using var again = Host();
        Assert.Equal(5, Settings.GetInt("level"));
    }

    /// <summary>
    /// The number says which disk operation fails, counting from 1. The flag chooses between an
    /// IOException, as from a full disk, and a SimulatedCrash.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void A_save_that_fails_at_any_step_reads_back_wholly_old_or_wholly_new(int step, bool crash)
    {
        using (var host = Host())
        {
            Settings.SetString("a", "old");
            Settings.SetString("b", "old");
            Settings.Save();
            Settings.SetString("a", "older-copy-pushed-to-backup");
            Settings.Save();
            // The final save leaves both values "old" in the current file and pushes the odd one
            // to the .bak copy. If that copy were loaded, a and b would differ, and the test would
            // notice.
            Settings.SetString("a", "old");
        }

        var disk = new FailingDisk(step, crash);
        var host2 = Host(disk);
        host2.Expect(LogType.Error, "couldn't be saved");
        Settings.SetString("a", "new");
        Settings.SetString("b", "new");
        try
        {
            Settings.Save();
        }
        catch (SimulatedCrash)
        {
            // The process died in the middle of the save: nothing after this point ran.
        }
        disk.Disabled = true;
        host2.Dispose();

        using var again = Host();
        again.Expect(LogType.Error, "was damaged");
        var a = Settings.GetString("a");
        var b = Settings.GetString("b");
        // A mixture of two saves would show as unequal values. Which of the two saves wins isn't
        // fixed, as it depends on the step that failed.
        Assert.Equal(a, b);
        Assert.Contains(a, new[] { "old", "new" });
    }
}

/// <summary>
/// Derives straight from Exception, so a handler for IOException doesn't catch it, and it can leave
/// Save as a real crash would cut it short.
/// </summary>
internal sealed class SimulatedCrash : Exception;

/// <summary>A disk whose n-th operation of a save fails, as a full disk would or as a crash would.</summary>
internal sealed class FailingDisk(int failAt, bool crash) : ISettingsDisk
{
    /// <summary>
    /// Writes, moves and deletes share this one count. Reads and existence checks aren't counted
    /// and don't fail on purpose.
    /// </summary>
    private int _operations;
    /// <summary>
    /// While true, operations pass through uncounted. A simulated crash sets it as well, so it
    /// happens only once.
    /// </summary>
    public bool Disabled;
    /// <summary>
    /// Turns the single failure into a lasting one that starts at operation failAt.
    /// </summary>
    public bool FailEveryTime;

    private void Step()
    {
        if (Disabled) return;
        _operations++;
        // With failAt 2, the first operation passes, the second throws and the third passes again,
        // unless FailEveryTime is set.
        if (_operations == failAt || (FailEveryTime && _operations >= failAt))
        {
            if (crash) { Disabled = true; throw new SimulatedCrash(); }
            throw new IOException("No space left on device");
        }
    }

    public bool Exists(string path) => File.Exists(path);
    public byte[] ReadAll(string path) => File.ReadAllBytes(path);

    public void WriteDurably(string path, byte[] contents)
    {
        // The failure comes before the real write, so a failed operation leaves the disk as it was
        // and never a half-written file.
        Step();
        RealSettingsDisk.Instance.WriteDurably(path, contents);
    }

    public void Move(string from, string to)
    {
        Step();
        RealSettingsDisk.Instance.Move(from, to);
    }

    public void Delete(string path)
    {
        Step();
        RealSettingsDisk.Instance.Delete(path);
    }
}

/// <summary>A disk on which one file can't be read, as one of mode 000 can't by anyone but root.</summary>
internal sealed class UnreadableDisk(string unreadable) : ISettingsDisk
{
    public bool Exists(string path) => RealSettingsDisk.Instance.Exists(path);

    /// <summary>
    /// The path is compared as an exact string, so the test has to pass it just as the store spells
    /// it.
    /// </summary>
    public byte[] ReadAll(string path) =>
        path == unreadable ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.") : File.ReadAllBytes(path);

    public void WriteDurably(string path, byte[] contents) => RealSettingsDisk.Instance.WriteDurably(path, contents);
    public void Move(string from, string to) => RealSettingsDisk.Instance.Move(from, to);
    public void Delete(string path) => RealSettingsDisk.Instance.Delete(path);
}

internal sealed class RecordingDisk : ISettingsDisk
{
    /// <summary>
    /// Holds the full contents of each write in order. The test reads it without the lock, which is
    /// why it first waits for the writer.
    /// </summary>
    public readonly List<byte[]> Written = new();

    public bool Exists(string path) => File.Exists(path);
    public byte[] ReadAll(string path) => File.ReadAllBytes(path);

    public void WriteDurably(string path, byte[] contents)
    {
        // Recorded before the real write, so contents are listed even if that write throws. The
        // lock keeps adds from different threads apart.
        lock (Written) Written.Add(contents);
        RealSettingsDisk.Instance.WriteDurably(path, contents);
    }

    public void Move(string from, string to) => RealSettingsDisk.Instance.Move(from, to);
    public void Delete(string path) => RealSettingsDisk.Instance.Delete(path);
}
