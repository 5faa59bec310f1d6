using System.Collections;

namespace Quorvin;

/// <summary>A dictionary seen through the standard interfaces with every change refused; changes made to it elsewhere show.</summary>
public class ReadOnlyDictionary<TKey, TValue> : IDictionary<TKey, TValue>
{
    private readonly IDictionary<TKey, TValue> dict;

    public ReadOnlyDictionary(IDictionary<TKey, TValue> dict) => this.dict = dict;

    public TValue this[TKey key]
    {
        get => dict[key];
        set => throw new NotSupportedException();
    }

    public ICollection<TKey> Keys => dict.Keys;
    public ICollection<TValue> Values => dict.Values;
    public int Count => dict.Count;
    public bool IsReadOnly => true;

    public bool ContainsKey(TKey key) => dict.ContainsKey(key);
    public bool TryGetValue(TKey key, out TValue value) => dict.TryGetValue(key, out value!);
    public bool Contains(KeyValuePair<TKey, TValue> item) => dict.Contains(item);
    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => dict.CopyTo(array, arrayIndex);
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dict.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => dict.GetEnumerator();

    public void Add(TKey key, TValue value) => throw new NotSupportedException();
    public bool Remove(TKey key) => throw new NotSupportedException();
    public void Add(KeyValuePair<TKey, TValue> item) => throw new NotSupportedException();
    public void Clear() => throw new NotSupportedException();
    public bool Remove(KeyValuePair<TKey, TValue> item) => throw new NotSupportedException();
}

/// <summary>A list seen through the standard interfaces with every change refused; changes made to it elsewhere show.</summary>
public class ReadOnlyList<T> : IList<T>
{
    private readonly IList<T> list;

    public ReadOnlyList(IList<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        this.list = list;
    }

    public T this[int index]
    {
        get => list[index];
        set => throw new NotSupportedException();
    }

    public int Count => list.Count;
    public bool IsReadOnly => true;

    public int IndexOf(T item) => list.IndexOf(item);
    public bool Contains(T item) => list.Contains(item);
    public void CopyTo(T[] array, int arrayIndex) => list.CopyTo(array, arrayIndex);
    public IEnumerator<T> GetEnumerator() => list.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();

    public void Insert(int index, T item) => throw new NotSupportedException();
    public void RemoveAt(int index) => throw new NotSupportedException();
    public void Add(T item) => throw new NotSupportedException();
    public void Clear() => throw new NotSupportedException();
    public bool Remove(T item) => throw new NotSupportedException();
}
