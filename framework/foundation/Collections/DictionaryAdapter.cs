/*
 * Lets code written against base key and value types work on a dictionary of derived ones. Calls
 * are forwarded to the one wrapped dictionary, so changes made through either are seen by both.
 * Keys and values are cast down on the way in and pass as their base types on the way out, with
 * CollectionAdapter doing the same for the key and value collections.
 */
using System.Collections;

namespace Quorvin.Collections;

/// <summary>A dictionary of derived key and value types seen as one of base types, without copying.</summary>
public class DictionaryAdapter<TKeyInput, TKeyOutput, TValueInput, TValueOutput> : IDictionary<TKeyOutput, TValueOutput>
    where TKeyInput : class, TKeyOutput
    where TKeyOutput : class
    where TValueInput : class, TValueOutput
    where TValueOutput : class
{
    private readonly IDictionary<TKeyInput, TValueInput> dict;

    public DictionaryAdapter(IDictionary<TKeyInput, TValueInput> dict)
    {
        ArgumentNullException.ThrowIfNull(dict);
        this.dict = dict;
    }

    public TValueOutput this[TKeyOutput key]
    {
        get => dict[(TKeyInput)key];
        // Both casts run before the write, so a key or value of the wrong type throws and leaves
        // the dictionary unchanged.
        set => dict[(TKeyInput)key] = (TValueInput)value;
    }

    /// <summary>A new read-only view of the keys on every read.</summary>
    public ICollection<TKeyOutput> Keys => new CollectionAdapter<TKeyInput, TKeyOutput>(dict.Keys);

    public ICollection<TValueOutput> Values => new CollectionAdapter<TValueInput, TValueOutput>(dict.Values);

    public int Count => dict.Count;
    public bool IsReadOnly => dict.IsReadOnly;

    public void Add(TKeyOutput key, TValueOutput value) => dict.Add((TKeyInput)key, (TValueInput)value);
    public void Add(KeyValuePair<TKeyOutput, TValueOutput> item) => Add(item.Key, item.Value);
    /// <summary>
    /// A key of another type throws a cast error here, as in the indexer, TryGetValue and Remove by
    /// key; the pair overload of Contains answers false instead.
    /// </summary>
    public bool ContainsKey(TKeyOutput key) => dict.ContainsKey((TKeyInput)key);
    public bool Remove(TKeyOutput key) => dict.Remove((TKeyInput)key);

    public bool TryGetValue(TKeyOutput key, out TValueOutput value)
    {
        // An out argument must match its parameter's type exactly, so the derived value goes
        // through a local before being handed out as the base type.
        var found = dict.TryGetValue((TKeyInput)key, out var stored);
        value = stored!;
        return found;
    }

    /// <summary>Whether the key holds a value equal to the pair's.</summary>
    public bool Contains(KeyValuePair<TKeyOutput, TValueOutput> item) =>
        item.Key is TKeyInput key
        && dict.TryGetValue(key, out var stored)
        && EqualityComparer<TValueOutput>.Default.Equals(stored, item.Value);

    /// <summary>
    /// Contains must come first: it proves that the value matches and that the key has the derived
    /// type, so the cast cannot fail.
    /// </summary>
    public bool Remove(KeyValuePair<TKeyOutput, TValueOutput> item) => Contains(item) && dict.Remove((TKeyInput)item.Key);

    public void Clear() => dict.Clear();

    public void CopyTo(KeyValuePair<TKeyOutput, TValueOutput>[] array, int arrayIndex)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (arrayIndex < 0) throw new ArgumentOutOfRangeException(nameof(arrayIndex), "arrayIndex is smaller than 0");
        if (array.Length < arrayIndex + Count) throw new ArgumentException("array it too small");
        // KeyValuePair is a struct without variance, so a pair of derived types cannot be cast to
        // one of base types and is rebuilt from its two parts.
        foreach (var pair in dict) array[arrayIndex++] = new KeyValuePair<TKeyOutput, TValueOutput>(pair.Key, pair.Value);
    }

    public IEnumerator<KeyValuePair<TKeyOutput, TValueOutput>> GetEnumerator()
    {
        // As an iterator, this asks the wrapped dictionary for its enumerator at the first
        // MoveNext, not when GetEnumerator is called.
        foreach (var pair in dict) yield return new KeyValuePair<TKeyOutput, TValueOutput>(pair.Key, pair.Value);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
