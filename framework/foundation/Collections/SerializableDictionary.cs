using Vorrt;

namespace Quorvin.Vorrt.Serialization;

/// <summary>
/// A dictionary that content storage can keep: its entries are mirrored into two parallel arrays before
/// it is stored, and it rebuilds itself from them after it is loaded.
/// </summary>
[Serializable]
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IContentBound where TKey : notnull
{
    public TKey[]? m_keys;
    public TValue[]? m_values;

    public SerializableDictionary() { }

    public SerializableDictionary(IDictionary<TKey, TValue> dict) : base(dict.Count)
    {
        foreach (var pair in dict) this[pair.Key] = pair.Value;
    }

    public void CopyFrom(IDictionary<TKey, TValue> dict)
    {
        Clear();
        foreach (var pair in dict) this[pair.Key] = pair.Value;
    }

    /// <summary>Re-adds the entries in ascending key order, so that the next storing lists them so.</summary>
    public void SortByKeysAscending()
    {
        var sorted = new Dictionary<TKey, TValue>(Count);
        foreach (var pair in this.OrderBy(p => p.Key)) sorted.Add(pair.Key, pair.Value);
        CopyFrom(sorted);
    }

    /// <summary>Before storing: the arrays take the entries in enumeration order.</summary>
    public void BeforeSerializing()
    {
        m_keys = new TKey[Count];
        m_values = new TValue[Count];
        var i = 0;
        foreach (var pair in this)
        {
            m_keys[i] = pair.Key;
            m_values[i] = pair.Value;
            i++;
        }
    }

    /// <summary>After loading: rebuilds from arrays of equal length (a repeated key keeps its later value); others are left alone.</summary>
    public void AfterDeserializing()
    {
        if (m_keys is null || m_values is null || m_keys.Length != m_values.Length) return;
        Clear();
        for (var i = 0; i < m_keys.Length; i++) this[m_keys[i]] = m_values[i];
        m_keys = null;
        m_values = null;
    }

    /// <summary>Content has written the two arrays, so the entries are rebuilt from them.</summary>
    void IContentBound.OnContentBound() => AfterDeserializing();
}
