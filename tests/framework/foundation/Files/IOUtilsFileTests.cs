using Vorrt;

namespace Quorvin.Foundation.Tests.Files;

public class IOUtilsFileTests
{
    private static readonly DateTime Future = new(2100, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void Saved_files_load_back_as_written()
    {
        using var folder = new TempFolder();
        var path = folder.Combine("data.bin");

        Assert.True(IOUtils.SafeSaveFile(path, [1, 2, 3]));
        Assert.Equal([1, 2, 3], IOUtils.SafeLoadFile(path));
        Assert.True(IOUtils.SafeSaveFile(path, "é"));
        Assert.Equal([0xC3, 0xA9], IOUtils.SafeLoadFile(path));
        Assert.True(IOUtils.SafeSaveFile(path, new[] { "a", "b" }));
        Assert.Equal("a\nb\n", File.ReadAllText(path));
    }

    [Fact]
    public void Input_output_failures_and_refused_access_are_reported_as_results_and_logged_only_when_asked()
    {
        using var host = new HeadlessHost();
        using var folder = new TempFolder();
        var missing = folder.Combine("no/such/file");
        // Opening a folder as a file is refused access.
        var refused = folder.Path;

        Assert.False(IOUtils.SafeSaveFile(missing, [1]));
        Assert.False(IOUtils.SafeSaveFile(refused, "x"));
        Assert.Null(IOUtils.SafeLoadFile(missing));
        Assert.Null(IOUtils.SafeLoadFile(refused));
        Assert.False(IOUtils.SafeFileDelete(refused));
        Assert.False(IOUtils.SafeFileCopy(refused, folder.Combine("copy")));
        Assert.Empty(IOUtils.SafeGetDirectoryFiles(missing));
        Assert.Empty(host.Logs);

        host.Expect(LogType.Error, $"File '{missing}' write fail with exception: System.IO.DirectoryNotFoundException");
        host.Expect(LogType.Error, $"File '{refused}' read fail with exception: System.UnauthorizedAccessException");
        host.Expect(LogType.Error, $"Removing file '{refused}' fail with exception: System.UnauthorizedAccessException");
        host.Expect(LogType.Error, $"File copy from '{missing}' to '{refused}' fail with exception: ");
        host.Expect(LogType.Exception, "DirectoryNotFoundException");
        Assert.False(IOUtils.SafeSaveFile(missing, [1], verboseLog: true));
        Assert.Null(IOUtils.SafeLoadFile(refused, verboseLog: true));
        Assert.False(IOUtils.SafeFileDelete(refused, verboseError: true));
        Assert.False(IOUtils.SafeFileCopy(missing, refused, verboseError: true));
        Assert.Empty(IOUtils.SafeGetDirectoryFiles(missing, verboseError: true));
        Assert.Equal(5, host.Logs.Count);
    }

    [Fact]
    public void Invalid_arguments_are_no_input_output_failure() =>
        Assert.Throws<ArgumentException>(() => IOUtils.SafeSaveFile("", [1]));

    [Fact]
    public void Deleting_a_file_that_is_not_there_counts_as_deleted()
    {
        using var folder = new TempFolder();
        var path = folder.File("a.txt");
        Assert.True(IOUtils.SafeFileDelete(path));
        Assert.False(File.Exists(path));
        Assert.True(IOUtils.SafeFileDelete(path));
        Assert.True(IOUtils.SafeFileDelete(folder.Combine("missing/folder/a.txt")));
    }

    [Fact]
    public void Copying_replaces_an_existing_file_only_when_asked()
    {
        using var folder = new TempFolder();
        var source = folder.File("source", "new");
        var destination = folder.File("destination", "old");

        Assert.False(IOUtils.SafeFileCopy(source, destination));
        Assert.Equal("old", File.ReadAllText(destination));
        Assert.True(IOUtils.SafeFileCopy(source, destination, overwrite: true));
        Assert.Equal("new", File.ReadAllText(destination));
    }

    [Fact]
    public void Directory_listings_keep_the_names_that_match_the_pattern()
    {
        using var folder = new TempFolder();
        folder.File("gameLog_1.txt");
        folder.File("gameLog_22.txt");
        folder.File("gameLog.txt");
        folder.File("gameLog_3.txtx");
        Directory.CreateDirectory(folder.Combine("gameLog_dir.txt"));

        Assert.Equal(4, IOUtils.SafeGetDirectoryFiles(folder.Path).Length);
        Assert.Equal([folder.Combine("gameLog_1.txt"), folder.Combine("gameLog_22.txt")],
            IOUtils.SafeGetDirectoryFiles(folder.Path, "gameLog_*.txt").Order());
        Assert.Equal([folder.Combine("gameLog_1.txt")], IOUtils.SafeGetDirectoryFiles(folder.Path, "gameLog_?.txt"));
    }

    [Fact]
    public void Update_time_is_the_later_of_writing_and_creation_and_a_missing_file_reads_earliest()
    {
        using var folder = new TempFolder();
        var path = folder.File("a", updated: Future);

        Assert.Equal(Future, IOUtils.SafeGetFileUpdateTime(path));
        Assert.Equal(Future, IOUtils.UpdateTime(new FileInfo(path)));
        var missing = IOUtils.SafeGetFileUpdateTime(folder.Combine("missing"));
        Assert.True(missing < IOUtils.SafeGetFileUpdateTime(folder.File("b")));
        Assert.NotEqual(DateTime.MinValue, missing);
    }

    [Fact]
    public void Pruning_keeps_the_newest_files_and_leaves_the_paths_sorted_oldest_first()
    {
        using var folder = new TempFolder();
        var paths = Enumerable.Range(0, 5).Select(i => folder.File($"log{i}", updated: Future.AddHours(i))).Reverse().ToArray();
        var missing = folder.Combine("missing");

        IOUtils.LimitFilesToLatest(paths, 5);
        Assert.Equal(5, Directory.GetFiles(folder.Path).Length);

        var withMissing = paths.Append(missing).ToArray();
        IOUtils.LimitFilesToLatest(withMissing, 3);
        Assert.Equal([missing, folder.Combine("log0"), folder.Combine("log1"), folder.Combine("log2"), folder.Combine("log3"), folder.Combine("log4")], withMissing);
        Assert.Equal([folder.Combine("log2"), folder.Combine("log3"), folder.Combine("log4")], Directory.GetFiles(folder.Path).Order());

        IOUtils.LimitFilesToLatest(null, 1);
        Assert.Equal("maximum", Assert.Throws<ArgumentOutOfRangeException>(() => IOUtils.LimitFilesToLatest(paths, 0)).ParamName);
    }

    [Fact]
    public void Pruning_goes_on_past_a_file_whose_deletion_is_refused()
    {
        using var host = new HeadlessHost();
        using var folder = new TempFolder();
        var locked = folder.Combine("locked");
        Directory.CreateDirectory(locked);
        Directory.SetLastWriteTimeUtc(locked, Future);
        var old = folder.File("old", updated: Future.AddHours(1));
        var newest = folder.File("newest", updated: Future.AddHours(2));

        host.Expect(LogType.Error, $"Removing file '{locked}' fail");
        IOUtils.LimitFilesToLatest([newest, old, locked], 1, verboseError: true);

        Assert.False(File.Exists(old));
        Assert.True(File.Exists(newest));
        Assert.Contains(host.Logs, e => e.Text.StartsWith($"Removing file '{locked}'", StringComparison.Ordinal));
    }

    [Fact]
    public void Directories_are_created_step_by_step_and_cleaned_to_empty()
    {
        using var folder = new TempFolder();
        var deep = Path.Combine(folder.Path, "a", "b", "c");

        IOUtils.CreateDirectory(deep + "/");
        Assert.True(Directory.Exists(deep));
        IOUtils.CreateDirectory(folder.Path + "\\d\\e");
        Assert.True(Directory.Exists(Path.Combine(folder.Path, "d", "e")));

        File.WriteAllText(Path.Combine(deep, "f"), "x");
        IOUtils.CleanDirectory(Path.Combine(folder.Path, "a"));
        Assert.Empty(Directory.GetFileSystemEntries(Path.Combine(folder.Path, "a")));
        IOUtils.CleanDirectory(Path.Combine(folder.Path, "fresh"));
        Assert.True(Directory.Exists(Path.Combine(folder.Path, "fresh")));
    }
}
