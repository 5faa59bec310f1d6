namespace Quorvin.Collections;

/// <summary>An unbounded cache that never keeps a value alive; entries whose value has gone are dropped when met.</summary>
public class WeakCache<TKey, TValue> : ICache<TKey, TValue>
    where TKey : notnull
    where TValue : class
{
    private readonly Dictionary<TKey, WeakReference<TValue>> _map = new();

    /// <summary>Dead entries count until a lookup or a purge meets them.</summary>
    public int Count => _map.Count;

    public TValue? Get(TKey key)
    {
        if (!_map.TryGetValue(key, out var reference)) return null;
        if (reference.TryGetTarget(out var value)) return value;
        _map.Remove(key);
        return null;
    }

    public void Set(TKey key, TValue value)
    {
        ArgumentNullException.ThrowIfNull(value);
        _map[key] = new WeakReference<TValue>(value);
    }

    public bool Remove(TKey key) => _map.Remove(key);

    public void Clear() => _map.Clear();

    public void CheckAndRemoveDeadReferences()
    {
        var dead = new List<TKey>();
        foreach (var (key, reference) in _map)
            if (!reference.TryGetTarget(out _)) dead.Add(key);
        foreach (var key in dead) _map.Remove(key);
    }
}
