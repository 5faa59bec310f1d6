namespace Quorvin.Collections;

/// <summary>An in-memory key-value cache; a lookup that finds nothing gives null.</summary>
public interface ICache<TKey, TValue> where TValue : class
{
    int Count { get; }
    TValue? Get(TKey key);
    void Set(TKey key, TValue value);
    bool Remove(TKey key);
    void Clear();
    void CheckAndRemoveDeadReferences();
}
