namespace Quorvin.Collections;

/// <summary>
/// A two-level cache: every value held weakly, and the most recently used ones also strongly, which
/// keeps them alive.
/// </summary>
public class RAMCache<TKey, TValue> : ICache<TKey, TValue>
    where TKey : notnull
    where TValue : class
{
    private readonly StrongCache<TKey, TValue> _strongCache;
    private readonly WeakCache<TKey, TValue> _weakCache = new();

    public RAMCache(int strongCacheCapacity)
    {
        if (strongCacheCapacity < 0) throw new ArgumentOutOfRangeException(nameof(strongCacheCapacity), "value can't be negative");
        _strongCache = new StrongCache<TKey, TValue>(strongCacheCapacity);
    }

    public int Count => _weakCache.Count;

    /// <summary>A hit makes the value the most recently used of the strong level again; a miss drops the key from both.</summary>
    public TValue? Get(TKey key)
    {
        var value = _weakCache.Get(key);
        if (value is null)
        {
            _strongCache.Remove(key);
            return null;
        }
        _strongCache.Set(key, value);
        return value;
    }

    public void Set(TKey key, TValue value)
    {
        _strongCache.Set(key, value);
        _weakCache.Set(key, value);
    }

    public bool Remove(TKey key) => Remove(key, false);

    /// <summary>With onlyFromStrongCache the value stays findable while something else keeps it alive.</summary>
    public bool Remove(TKey key, bool onlyFromStrongCache)
    {
        var wasStrong = _strongCache.Remove(key);
        return onlyFromStrongCache ? wasStrong : _weakCache.Remove(key);
    }

    public void Clear()
    {
        _strongCache.Clear();
        _weakCache.Clear();
    }

    public void CheckAndRemoveDeadReferences()
    {
        _strongCache.CheckAndRemoveDeadReferences();
        _weakCache.CheckAndRemoveDeadReferences();
    }
}
