using System.Diagnostics.CodeAnalysis;

namespace Quorvin;

/// <summary>
/// Calls the listeners of an event's name in ascending priority, ties in registration order, until a
/// listener cancels the event. Listeners may register, unregister and dispatch while a walk runs: a
/// registration gives the name a new list and leaves the walk its own, and a removal blanks the entry,
/// which the outermost walk then drops.
/// </summary>
public class EventDispatcher : IEventDispatcher
{
    /// <summary>What the bus calls on an event once it has finished dispatching it.</summary>
    public interface IEvent
    {
        void OnFinishDispatch();
    }

    /// <summary>One registration.</summary>
    public sealed class EventDelegate(Action<Event> callback, int priority)
    {
        public Action<Event>? callback = callback;
        public int priority = priority;
        public int index;
    }

    /// <summary>The registrations of one name.</summary>
    public sealed class ListenersSet
    {
        public List<EventDelegate> list = new();
        public int dispatching;
        public bool isDirty;
        public bool customPriority;
    }

    private static readonly Comparison<EventDelegate> ByPriorityThenIndex = static (a, b) =>
        a.priority != b.priority ? a.priority.CompareTo(b.priority) : a.index.CompareTo(b.index);

    private readonly Dictionary<object, int> priorities = new();
    private readonly Dictionary<string, ListenersSet> listeners = new(StringComparer.Ordinal);

    /// <summary>The name identifies the bus to whoever made it; the bus does not keep it.</summary>
    public EventDispatcher(string name) { }

    public void RegisterPriority(string name, int priority, object key)
    {
        CheckName(name);
        ArgumentNullException.ThrowIfNull(key);
        priorities[key] = priority;
    }

    [SuppressMessage("Usage", "CA2208", Justification = "Callers see this parameter name and text, as the interface gives them.")]
    public void Register(string name, Action<Event> listener, object priorityKey)
    {
        ArgumentNullException.ThrowIfNull(priorityKey);
        if (!priorities.TryGetValue(priorityKey, out var priority))
            throw new ArgumentNullException("priorityKey has not been registered");
        Register(name, listener, priority);
    }

    public void Register(string name, Action<Event> listener, int priority)
    {
        CheckName(name);
        ArgumentNullException.ThrowIfNull(listener);
        if (!listeners.TryGetValue(name, out var set)) listeners[name] = set = new ListenersSet();
        var entry = new EventDelegate(listener, priority);
        if (priority != 0) set.customPriority = true;
        set.isDirty = true;
        // The walks in progress keep the old list; both lists share the entries, so a later blanking reaches every walk.
        if (set.dispatching > 0) set.list = new List<EventDelegate>(set.list);
        set.list.Add(entry);
    }

    public void Unregister(string name, Action<Event> listener)
    {
        CheckName(name);
        ArgumentNullException.ThrowIfNull(listener);
        if (!listeners.TryGetValue(name, out var set)) return;
        var list = set.list;
        var index = -1;
        for (var i = 0; i < list.Count; i++)
            if (list[i].callback is { } callback && callback.Equals(listener)) { index = i; break; }
        if (index < 0) return;
        if (set.dispatching > 0) list[index].callback = null;
        else if (list.Count == 1) listeners.Remove(name);
        else list.RemoveAt(index);
    }

    /// <summary>The registrations that are still in place, across every name.</summary>
    public int ListenerCount => listeners.Values.Sum(static set => set.list.Count(static e => e.callback is not null));

    public void Dispatch(Event value)
    {
        if (listeners.TryGetValue(value.name, out var set) && !Walk(set, value)) return;
        ((IEvent)value).OnFinishDispatch();
    }

    /// <summary>Calls the listeners; false when one of them threw, so that the event is not finished.</summary>
    private static bool Walk(ListenersSet set, Event value)
    {
        var list = set.list;
        if (set.customPriority && set.isDirty)
        {
            set.isDirty = false;
            for (var i = 0; i < list.Count; i++) list[i].index = i;
            list.Sort(ByPriorityThenIndex);
        }
        set.dispatching++;
        try
        {
            var outermost = set.dispatching == 1;
            var count = list.Count;
            for (var i = 0; i < count && i < list.Count && !value.canceled;)
            {
                var callback = list[i].callback;
                if (callback is null)
                {
                    // Only the outermost walk drops blanks, so no walk sees its list shift underneath it.
                    if (outermost)
                    {
                        list.RemoveAt(i);
                        count--;
                    }
                    else i++;
                    continue;
                }
                callback(value);
                i++;
            }
        }
        finally
        {
            set.dispatching--;
        }
        return true;
    }

    private static void CheckName(string name)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("null or empty", nameof(name));
    }
}
