using System.Buffers;

namespace Quorvin.SFX;

/// <summary>
/// Listeners that join and leave in constant time however many there are. A raise walks a copy, so a
/// listener added or removed meanwhile counts from the next raise. Nodes of listeners that left are kept
/// for the next to join, so that a sound that loops joins again without allocating.
/// </summary>
public sealed class ListenerSet<TListener> where TListener : Delegate
{
    private readonly LinkedList<TListener> order = new();
    private readonly Dictionary<TListener, LinkedListNode<TListener>> nodes = new();
    private readonly Stack<LinkedListNode<TListener>> spare = new();

    public int Count => order.Count;

    public bool Contains(TListener listener) => nodes.ContainsKey(listener);

    /// <summary>Adds the listener once; false when it is already there.</summary>
    public bool Add(TListener? listener)
    {
        if (listener is null || nodes.ContainsKey(listener)) return false;
        LinkedListNode<TListener> node;
        if (spare.TryPop(out var reused))
        {
            reused.Value = listener;
            order.AddLast(node = reused);
        }
        else node = order.AddLast(listener);
        nodes.Add(listener, node);
        return true;
    }

    public bool Remove(TListener? listener)
    {
        if (listener is null || !nodes.Remove(listener, out var node)) return false;
        order.Remove(node);
        node.Value = null!;
        spare.Push(node);
        return true;
    }

    /// <summary>Calls every listener with the argument, in joining order.</summary>
    public void Raise<TArgument>(TArgument argument, Action<TListener, TArgument> call)
    {
        var count = order.Count;
        if (count == 0) return;
        var copy = ArrayPool<TListener>.Shared.Rent(count);
        try
        {
            order.CopyTo(copy, 0);
            for (var i = 0; i < count; i++) call(copy[i], argument);
        }
        finally
        {
            Array.Clear(copy, 0, count);
            ArrayPool<TListener>.Shared.Return(copy);
        }
    }
}
