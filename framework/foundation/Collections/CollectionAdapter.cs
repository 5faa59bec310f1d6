using System.Collections;

namespace Quorvin.Collections;

/// <summary>A collection of a derived element type seen as one of a base type, without copying.</summary>
public class CollectionAdapter<TInput, TOutput> : ICollection<TOutput>
    where TInput : class, TOutput
    where TOutput : class
{
    private readonly ICollection<TInput> collection;

    public CollectionAdapter(ICollection<TInput> collection)
    {
        ArgumentNullException.ThrowIfNull(collection);
        this.collection = collection;
    }

    public int Count => collection.Count;
    public bool IsReadOnly => collection.IsReadOnly;

    /// <summary>The item must be of the derived type (or null): anything else fails with a cast error.</summary>
    public void Add(TOutput item) => collection.Add((TInput)item);

    public void Clear() => collection.Clear();

    /// <summary>An item of another type is simply not there; the wrapped collection is not asked.</summary>
    public bool Contains(TOutput item) => item is TInput input && collection.Contains(input);

    public bool Remove(TOutput item) => item is TInput input && collection.Remove(input);

    public void CopyTo(TOutput[] array, int arrayIndex)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (arrayIndex < 0) throw new ArgumentOutOfRangeException(nameof(arrayIndex), "is less than 0");
        if (array.Length < arrayIndex + Count) throw new ArgumentException("array is too small");
        foreach (var item in collection) array[arrayIndex++] = item;
    }

    public IEnumerator<TOutput> GetEnumerator()
    {
        foreach (var item in collection) yield return item;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
