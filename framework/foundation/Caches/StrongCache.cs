namespace Quorvin.Collections;

/// <summary>A bounded cache that owns its values and, when full, gives up the least recently used one.</summary>
public class StrongCache<TKey, TValue> : ICache<TKey, TValue>
    where TKey : notnull
    where TValue : class
{
    private readonly Dictionary<TKey, Entry> _map = new();
    private readonly int _limit;
    private Entry? _first;
    private Entry? _last;

    /// <summary>A node of the recency list: towards the front is older.</summary>
    private sealed class Entry
    {
        public Entry? prev;
        public Entry? next;
        public TKey key = default!;
        public TValue? value;
    }

    /// <summary>A capacity of 0 or less stores nothing.</summary>
    public StrongCache(int capacity) => _limit = capacity;

    public int Count => _map.Count;

    public TValue? Get(TKey key)
    {
        if (!_map.TryGetValue(key, out var entry)) return null;
        MoveToEnd(entry);
        return entry.value;
    }

    public void Set(TKey key, TValue value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (_map.TryGetValue(key, out var entry))
        {
            MoveToEnd(entry);
        }
        else
        {
            if (_map.Count < _limit)
            {
                entry = new Entry();
            }
            else
            {
                // The evicted entry takes the new key, so a full cache allocates nothing.
                entry = _first;
                if (entry is null) return;
                _map.Remove(entry.key);
                RemoveFromList(entry);
            }
            entry.key = key;
            _map.Add(key, entry);
            Push(entry);
        }
        entry.value = value;
    }

    public bool Remove(TKey key)
    {
        if (!_map.Remove(key, out var entry)) return false;
        RemoveFromList(entry);
        entry.value = null;
        return true;
    }

    public void Clear()
    {
        _map.Clear();
        _first = _last = null;
    }

    /// <summary>Nothing to do: every value is held by the cache itself.</summary>
    public void CheckAndRemoveDeadReferences() { }

    private void MoveToEnd(Entry entry)
    {
        if (entry.next is null) return;
        RemoveFromList(entry);
        Push(entry);
    }

    private void Push(Entry entry)
    {
        entry.prev = _last;
        entry.next = null;
        if (_last is not null) _last.next = entry;
        else _first = entry;
        _last = entry;
    }

    private void RemoveFromList(Entry entry)
    {
        if (entry.prev is not null) entry.prev.next = entry.next;
        else _first = entry.next;
        if (entry.next is not null) entry.next.prev = entry.prev;
        else _last = entry.prev;
        entry.prev = entry.next = null;
    }
}
