using System.Collections;

namespace Quorvin.Collections;

/// <summary>
/// A list of a derived element type seen as one of a base type, without copying. Items coming in must be
/// of the derived type: anything else fails with a cast error.
/// </summary>
public class ListAdapter<InputT, OutputT> : IList<OutputT>, IList
    where InputT : class, OutputT
    where OutputT : class
{
    protected IList<InputT>? list;

    public ListAdapter(IList<InputT>? list) => this.list = list;

    private IList<InputT> Items => list ?? throw new InvalidOperationException("The adapter has no list.");

    /// <summary>The wrapped list's untyped face; a list without one fails with a cast error.</summary>
    private IList Untyped => (IList)Items;

    public OutputT this[int index]
    {
        get => Items[index];
        set => Items[index] = (InputT)value;
    }

    public int Count => Items.Count;

    /// <summary>Always false, even over a read-only list.</summary>
    public bool IsReadOnly => false;

    public int IndexOf(OutputT item) => Items.IndexOf((InputT)item);
    public void Insert(int index, OutputT item) => Items.Insert(index, (InputT)item);
    public void Add(OutputT item) => Items.Add((InputT)item);
    public bool Contains(OutputT item) => Items.Contains((InputT)item);
    public bool Remove(OutputT item) => Items.Remove((InputT)item);
    public void RemoveAt(int index) => Items.RemoveAt(index);
    public void Clear() => Items.Clear();

    /// <summary>No checks of its own: a destination too small fails where the first element does not fit.</summary>
    public void CopyTo(OutputT[] array, int arrayIndex)
    {
        foreach (var item in Items) array[arrayIndex++] = item;
    }

    public IEnumerator<OutputT> GetEnumerator()
    {
        foreach (var item in Items) yield return item;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    object? IList.this[int index]
    {
        get => Items[index];
        set => Untyped[index] = value;
    }

    bool IList.IsFixedSize => Untyped.IsFixedSize;
    bool IList.IsReadOnly => IsReadOnly;
    bool ICollection.IsSynchronized => Untyped.IsSynchronized;
    object ICollection.SyncRoot => Untyped.SyncRoot;
    int IList.Add(object? value) => Untyped.Add(value);
    bool IList.Contains(object? value) => Untyped.Contains(value);
    int IList.IndexOf(object? value) => Untyped.IndexOf(value);
    void IList.Insert(int index, object? value) => Untyped.Insert(index, value);
    void IList.Remove(object? value) => Untyped.Remove(value);
    void ICollection.CopyTo(Array array, int index) => Untyped.CopyTo(array, index);
}

/// <summary>A list adapter whose wrapped list can be set and replaced.</summary>
public class ListProxy<InputT, OutputT> : ListAdapter<InputT, OutputT>
    where InputT : class, OutputT
    where OutputT : class
{
    public ListProxy() : base(null) { }

    public ListProxy(IList<InputT> list) : base(list) { }

    public IList<InputT>? target
    {
        get => list;
        set => list = value;
    }
}
