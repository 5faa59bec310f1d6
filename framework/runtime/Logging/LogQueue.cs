using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Quorvin;

/// <summary>
/// The machinery of a log file writer: pooled entries, a queue that any thread fills under a lock, and
/// one background worker that writes the queue in batches and flushes once per wake-up.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "The worker waits on its events until the last flush at exit, so they live as long as the writer's process.")]
internal sealed class LogQueue<TEntry> where TEntry : class, new()
{
    public const int LOG_INITIAL_SIZE = 128;
    public const int LOG_SIZE_TO_SYNC_POINT = 64;
    public const int LOG_POOL_INCREASE_COUNT = 16;

    private readonly List<TEntry> _log = new(LOG_INITIAL_SIZE);
    private readonly List<TEntry> _pool = new(LOG_INITIAL_SIZE);
    private readonly List<TEntry> _threadPool = new(LOG_INITIAL_SIZE);
    private readonly ManualResetEvent _newLogPushedToSave = new(false);
    private readonly ManualResetEvent _processingLogSaveCompleted = new(true);
    private readonly Action<TextWriter, List<TEntry>> _writeBatch;
    private TextWriter? _logFile;
    private Thread? _saveThread;
    private bool _closeThread;
    private bool _ended;

    public LogQueue(Action<TextWriter, List<TEntry>> writeBatch) => _writeBatch = writeBatch;

    public void FillPool()
    {
        lock (_pool)
            for (var i = 0; i < LOG_INITIAL_SIZE; i++) _pool.Add(new TEntry());
    }

    /// <summary>Opens the file for writing after what it holds, others may read; null when it can't be opened.</summary>
    public static TextWriter OpenForAppending(string path)
    {
        var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read);
        stream.Seek(0, SeekOrigin.End);
        return new StreamWriter(stream, new UTF8Encoding(false)) { NewLine = "\n", AutoFlush = false };
    }

    public void SetFile(TextWriter? writer)
    {
        _logFile?.Dispose();
        _logFile = writer;
    }

    public void Start(string threadName)
    {
        _saveThread = new Thread(SaveWorker) { IsBackground = true, Name = threadName };
        _saveThread.Start();
    }

    /// <summary>A free entry: from the pool, else from those the worker handed back, else sixteen new ones.</summary>
    public TEntry Take()
    {
        lock (_pool)
        {
            if (_pool.Count == 0)
            {
                lock (_threadPool)
                {
                    _pool.AddRange(_threadPool);
                    _threadPool.Clear();
                }
            }
            if (_pool.Count == 0)
            {
                for (var i = 1; i < LOG_POOL_INCREASE_COUNT; i++) _pool.Add(new TEntry());
                return new TEntry();
            }
            var entry = _pool[^1];
            _pool.RemoveAt(_pool.Count - 1);
            return entry;
        }
    }

    /// <summary>Queues a filled entry; the 64th queued entry asks the worker to save.</summary>
    public void Push(TEntry entry)
    {
        bool full;
        lock (_log)
        {
            // The worker has ended: nobody else writes now, so the entry is written here rather than lost.
            if (_ended)
            {
                WriteNow(entry);
                return;
            }
            _log.Add(entry);
            full = _log.Count >= LOG_SIZE_TO_SYNC_POINT;
        }
        if (full) Save(false);
    }

    /// <summary>Wakes the worker when anything is queued; with <paramref name="sync"/>, waits until it is written and flushed.</summary>
    public bool Save(bool sync, int timeoutMilliseconds = Timeout.Infinite)
    {
        lock (_log)
        {
            if (_log.Count > 0 && !_ended)
            {
                _processingLogSaveCompleted.Reset();
                _newLogPushedToSave.Set();
            }
            // A worker that has ended reports nothing, so there is nothing to wait for.
            if (_ended) return true;
        }
        return !sync || _processingLogSaveCompleted.WaitOne(timeoutMilliseconds);
    }

    /// <summary>Lets the worker write what is queued and end; waits for it within the bound.</summary>
    public void Close(int timeoutMilliseconds)
    {
        Thread? worker;
        lock (_log)
        {
            if (_closeThread) return;
            _closeThread = true;
            worker = _saveThread;
        }
        _newLogPushedToSave.Set();
        worker?.Join(timeoutMilliseconds);
    }

    private void SaveWorker()
    {
        var entries = new List<TEntry>(LOG_INITIAL_SIZE);
        while (true)
        {
            try
            {
                lock (_log)
                {
                    _newLogPushedToSave.Reset();
                    // Entries in the worker's hands are not yet written, so a waiter must wait for them too.
                    if (_log.Count > 0) _processingLogSaveCompleted.Reset();
                    entries.AddRange(_log);
                    _log.Clear();
                }
                if (entries.Count > 0)
                {
                    WriteBatch(entries);
                    lock (_threadPool) _threadPool.AddRange(entries);
                    entries.Clear();
                    continue;
                }
                FlushFile();
                // Completion is reported only while nothing is queued, so a waiter never returns before its entries are written.
                lock (_log)
                {
                    if (_log.Count > 0) continue;
                    _processingLogSaveCompleted.Set();
                    if (_closeThread)
                    {
                        _ended = true;
                        _saveThread = null;
                        return;
                    }
                }
                _newLogPushedToSave.WaitOne();
            }
            catch (Exception)
            {
                // The worker reports nothing and must never take the process down; the next pass goes on.
                entries.Clear();
            }
        }
    }

    /// <summary>
    /// Writes one JSON line per entry from one map reused for the batch, so that a key removed and set
    /// again keeps its place; a line that fails is skipped.
    /// </summary>
    public static void WriteLines(TextWriter writer, List<TEntry> entries, Action<Dictionary<string, object?>, TEntry> fill)
    {
        var map = new Dictionary<string, object?>(5, StringComparer.Ordinal);
        foreach (var entry in entries)
        {
            try
            {
                fill(map, entry);
                writer.WriteLine(JSON.Encode(map));
            }
            catch (Exception)
            {
                // The next entry is written all the same.
            }
        }
    }

    private void WriteBatch(List<TEntry> entries)
    {
        if (_logFile is { } file) _writeBatch(file, entries);
    }

    private void WriteNow(TEntry entry)
    {
        var single = new List<TEntry>(1) { entry };
        try
        {
            WriteBatch(single);
            FlushFile();
        }
        catch (Exception)
        {
            // As on the worker, a failed write is dropped.
        }
    }

    private void FlushFile()
    {
        try
        {
            _logFile?.Flush();
        }
        catch (Exception)
        {
            // A failed flush is ignored; the next one tries again.
        }
    }
}
