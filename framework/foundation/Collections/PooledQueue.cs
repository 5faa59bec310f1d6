using Vorrt;

/// <summary>
/// The shared storage of the pooled queues: one content list per element type, and one queue of free
/// nodes that serves every element type.
/// </summary>
public class PooledQueueBase
{
    protected static readonly Queue<QueueElement> unusedElements = new();
    protected static readonly Dictionary<Type, QueueList> allLists = new();

    static PooledQueueBase() => StaticState.Register(Reset);

    /// <summary>A node; it carries any element type, so that freed nodes serve every queue.</summary>
    protected class QueueElement
    {
        public object? content;
        public QueueElement? next;
    }

    /// <summary>The content list of one element type.</summary>
    protected class QueueList
    {
        public QueueElement? first;
        public QueueElement? last;
        public int Count;
    }

    public static void ClearUnusedElements() => unusedElements.Clear();

    protected static QueueList ListOf(Type type)
    {
        if (!allLists.TryGetValue(type, out var list))
        {
            list = new QueueList();
            allLists.Add(type, list);
        }
        return list;
    }

    /// <summary>Empties a list, handing its nodes to the free queue in list order.</summary>
    protected static void Release(QueueList list)
    {
        for (var node = list.first; node is not null;)
        {
            var next = node.next;
            node.content = null;
            node.next = null;
            unusedElements.Enqueue(node);
            node = next;
        }
        list.first = list.last = null;
        list.Count = 0;
    }

    // The lists stay registered, since live queues hold them; only their contents go.
    private static void Reset()
    {
        foreach (var list in allLists.Values)
        {
            list.first = list.last = null;
            list.Count = 0;
        }
        unusedElements.Clear();
    }
}

/// <summary>
/// A first-in-first-out queue whose nodes are recycled. Every queue of one element type holds the same
/// content list, so an item enqueued through one is seen by all of them.
/// </summary>
public sealed class PooledQueue<T> : PooledQueueBase
{
    private readonly QueueList items;

    public PooledQueue() => items = ListOf(typeof(T));

    /// <summary>The items queued through every queue of this element type.</summary>
    public int Count => items.Count;

    public void Enqueue(T obj)
    {
        var node = unusedElements.Count > 0 ? unusedElements.Dequeue() : new QueueElement();
        node.content = obj;
        if (items.first is not null) items.last!.next = node;
        else items.first = node;
        items.last = node;
        items.Count++;
    }

    /// <summary>The oldest item, or the default value when the queue is empty.</summary>
    public T? Dequeue()
    {
        if (items.Count < 1) return default;
        var node = items.first!;
        items.first = node.next;
        if (items.first is null) items.last = null;
        items.Count--;
        var content = node.content;
        node.content = null;
        node.next = null;
        unusedElements.Enqueue(node);
        return (T?)content;
    }

    /// <summary>Empties the list of this element type, for all its queues.</summary>
    public static void Clear()
    {
        if (allLists.TryGetValue(typeof(T), out var list)) Release(list);
    }
}
