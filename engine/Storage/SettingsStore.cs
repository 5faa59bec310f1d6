namespace Vorrt;

/// <summary>
/// The key-value settings of one data folder: text, int and float entries kept in memory and saved
/// atomically. Changes reach the disk by themselves shortly after the frame that made them, written
/// by a worker so the frame never waits; <see cref="Save"/> writes at once.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    public const string FileName = "settings.dat";

    /// <summary>How long changes may wait in memory before a frame hands them to the writer.</summary>
    public const float AutoSaveDelay = 0.25f;

    private readonly Dictionary<string, SettingValue> _entries = new(StringComparer.Ordinal);
    private readonly ISettingsDisk _disk;
    private readonly Lock _diskGate = new();
    private readonly Lock _queueGate = new();
    private Snapshot? _queued;
    private Task _writer = Task.CompletedTask;
    private long _generation;
    private long _written;
    private bool _wipePending;
    private float _dirtySince = float.NaN;
    private bool _failing;
    // Set by the writer when a snapshot did not reach the disk, so that the changes are written again.
    private volatile bool _unsaved;
    private bool _wipeUnsaved;
    // The file at the path could not be read when loading: it may hold newer progress than the kept
    // copy, so it is set aside rather than made the kept copy.
    private bool _currentUnread;

    // The entries as they were, encoded by whoever writes them: encoding is the costly part, and the
    // first encoding of a process, which loads the serializer and the checksum, costs tens of milliseconds.
    private sealed record Snapshot(long Generation, Dictionary<string, SettingValue> Entries, bool Wipe);

    public SettingsStore(string folder, ISettingsDisk? disk = null)
    {
        Folder = folder;
        _disk = disk ?? RealSettingsDisk.Instance;
        Load();
    }

    public string Folder { get; }
    public string FilePath => Path.Combine(Folder, FileName);
    private string TempPath => FilePath + ".new";
    private string BackupPath => FilePath + ".bak";

    public bool HasKey(string key) => _entries.ContainsKey(Check(key));

    public void DeleteKey(string key)
    {
        if (_entries.Remove(Check(key))) Touch();
    }

    /// <summary>Forgets every entry; the kept copy of the old file goes too, so nothing brings them back.</summary>
    public void DeleteAll()
    {
        _entries.Clear();
        _wipePending = true;
        Touch();
    }

    public string GetString(string key, string defaultValue = "") =>
        _entries.TryGetValue(Check(key), out var v) && v.Kind == SettingValue.TextKind ? v.Text : defaultValue;

    public int GetInt(string key, int defaultValue = 0) =>
        _entries.TryGetValue(Check(key), out var v) && v.Kind == SettingValue.IntKind ? v.AsInt() : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _entries.TryGetValue(Check(key), out var v) && v.Kind == SettingValue.FloatKind ? v.AsFloat() : defaultValue;

    public void SetString(string key, string value) => Set(key, SettingValue.Of(value ?? string.Empty));
    public void SetInt(string key, int value) => Set(key, SettingValue.Of(value));
    public void SetFloat(string key, float value) => Set(key, SettingValue.Of(value));

    private void Set(string key, SettingValue value)
    {
        if (_entries.TryGetValue(Check(key), out var old) && old == value) return;
        _entries[key] = value;
        Touch();
    }

    private static string Check(string key) => key ?? throw new ArgumentNullException(nameof(key));

    private void Touch()
    {
        if (float.IsNaN(_dirtySince)) _dirtySince = Time.UnscaledTime;
    }

    /// <summary>Writes every change now and waits for it.</summary>
    public void Save()
    {
        var snapshot = TakeSnapshot();
        WaitForWriter();
        if (snapshot is not null) Write(snapshot);
    }

    /// <summary>Hands every change to the writer now, without waiting for it; disposing the store waits for it.</summary>
    public void SaveSoon()
    {
        if (TakeSnapshot() is { } snapshot) HandToWriter(snapshot);
    }

    /// <summary>At the end of a frame: hands the frame's changes, all of them, to the writer once they have waited a little.</summary>
    internal void EndOfFrame()
    {
        if (_unsaved) Touch();
        if (float.IsNaN(_dirtySince) || Time.UnscaledTime - _dirtySince < AutoSaveDelay) return;
        SaveSoon();
    }

    private void HandToWriter(Snapshot snapshot)
    {
        lock (_queueGate)
        {
            _queued = snapshot;
            if (_writer.IsCompleted) _writer = Task.Run(DrainQueue);
        }
    }

    public void WaitForWriter()
    {
        Task writer;
        lock (_queueGate) writer = _writer;
        writer.Wait();
    }

    private Snapshot? TakeSnapshot()
    {
        lock (_queueGate)
        {
            if (float.IsNaN(_dirtySince) && !_unsaved) return null;
            _dirtySince = float.NaN;
            _unsaved = false;
            var snapshot = new Snapshot(++_generation, new Dictionary<string, SettingValue>(_entries, StringComparer.Ordinal), _wipePending || _wipeUnsaved);
            _wipePending = _wipeUnsaved = false;
            return snapshot;
        }
    }

    private void DrainQueue()
    {
        while (true)
        {
            Snapshot? next;
            lock (_queueGate)
            {
                next = _queued;
                _queued = null;
                if (next is null) return;
            }
            Write(next);
        }
    }

    /// <summary>
    /// New file first, flushed; then the current one becomes the kept copy; then the new one takes its
    /// place. A failure at any step leaves a state that loads wholly old or wholly new.
    /// </summary>
    private void Write(Snapshot snapshot)
    {
        lock (_diskGate)
        {
            if (snapshot.Generation <= _written) return;
            try
            {
                Directory.CreateDirectory(Folder);
                if (snapshot.Wipe) _disk.Delete(BackupPath);
                _disk.WriteDurably(TempPath, SettingsFile.Encode(snapshot.Entries));
                if (_currentUnread && _disk.Exists(FilePath)) SetAsideUnread();
                else if (!snapshot.Wipe && _disk.Exists(FilePath)) _disk.Move(FilePath, BackupPath);
                _disk.Move(TempPath, FilePath);
                _written = snapshot.Generation;
                if (_failing) Log.Info("Settings are being saved again.");
                _failing = false;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                TryDelete(TempPath);
                lock (_queueGate)
                {
                    // A later snapshot already waiting holds these changes too, but not the wipe, which it leaves to this one.
                    if (_queued is null || snapshot.Wipe) _unsaved = true;
                    _wipeUnsaved |= snapshot.Wipe;
                }
                if (!_failing)
                {
                    Log.Error($"Settings couldn't be saved to '{FilePath}', the old file is kept and the save will be tried again: {exception.Message}");
                    PlayerNotices.Post(CantSaveNotice);
                }
                _failing = true;
            }
        }
    }

    /// <summary>Told to the player when progress stops reaching the disk.</summary>
    public const string CantSaveNotice = "Your progress can't be saved right now (the disk may be full); the game keeps trying.";

    /// <summary>Told when the newest save was damaged or unreadable and the kept copy stands in for it.</summary>
    public const string OlderCopyNotice = "Your latest save couldn't be read, so an older one was loaded; that file is kept as it was.";

    /// <summary>Told when no save could be read at all.</summary>
    public const string FreshStartNotice = "Your saved progress couldn't be read, so the game starts afresh; the old files are kept as they were.";

    /// <summary>
    /// Lets the owner of the entries look them over, once loaded and before any change: a file whose checksum
    /// holds can still carry an entry its owner never wrote, and it is damage like any other, set aside while
    /// the next copy that passes loads in its place.
    /// </summary>
    public void Verify(Func<string, SettingValue, bool> isSound)
    {
        ArgumentNullException.ThrowIfNull(isSound);
        if (_entries.All(entry => isSound(entry.Key, entry.Value))) return;
        WaitForWriter();
        _entries.Clear();
        Load(isSound);
    }

    private void Load(Func<string, SettingValue, bool>? isSound = null)
    {
        var damaged = new List<string>();
        var loaded = false;
        foreach (var path in new[] { FilePath, TempPath, BackupPath })
        {
            byte[] contents;
            try
            {
                if (!_disk.Exists(path)) continue;
                contents = _disk.ReadAll(path);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Settings file '{path}' couldn't be read: {exception.Message}");
                if (path == FilePath) _currentUnread = true;
                continue;
            }
            if (SettingsFile.TryDecode(contents, out var entries) && (isSound is null || entries.All(entry => isSound(entry.Key, entry.Value))))
            {
                foreach (var (key, value) in entries) _entries[key] = value;
                loaded = true;
                break;
            }
            if (path == TempPath) TryDelete(path);
            else damaged.Add(path);
        }
        // Only once the search is over is it known whether a good copy was found.
        var outcome = loaded ? "the last good copy was loaded" : "no good copy was left, so the settings start afresh";
        foreach (var path in damaged) SetAside(path, outcome);
        if (damaged.Count > 0 || _currentUnread) PlayerNotices.Post(loaded ? OlderCopyNotice : FreshStartNotice);
    }

    /// <summary>Moves the file that could not be read out of the way before the first save takes its name.</summary>
    private void SetAsideUnread()
    {
        var aside = $"{FilePath}.unread-{Clock.UtcNow:yyyyMMdd-HHmmss}";
        _disk.Move(FilePath, aside);
        _currentUnread = false;
        Log.Error($"Settings file '{FilePath}', which couldn't be read, was set aside as '{aside}'; the kept copy stays as it was.");
    }

    /// <summary>A damaged file is moved out of the way, never overwritten, so it can still be looked at.</summary>
    private void SetAside(string path, string outcome)
    {
        var aside = $"{path}.damaged-{Clock.UtcNow:yyyyMMdd-HHmmss}";
        try
        {
            _disk.Move(path, aside);
            Log.Error($"Settings file '{path}' was damaged; it was set aside as '{aside}' and {outcome}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Settings file '{path}' was damaged and couldn't be set aside ({exception.Message}); {outcome}.");
        }
    }

    private void TryDelete(string path)
    {
        try
        {
            _disk.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The leftover fails its checksum or is older than the file; loading skips it.
        }
    }

    /// <summary>Writes what is left and waits, so that nothing is lost when the engine goes.</summary>
    public void Dispose()
    {
        WaitForWriter();
        Save();
    }
}
