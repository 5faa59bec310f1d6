namespace Quorvin;

/// <summary>The synchronous, string-keyed application event bus.</summary>
public interface IEventDispatcher
{
    void Register(string name, Action<Event> listener, int priority);
    void Unregister(string name, Action<Event> listener);
    void Dispatch(Event value);
}

/// <summary>The forms the game uses: priority 0, and events that are only a name.</summary>
public static class EventDispatcherExtensions
{
    public static void Register(this IEventDispatcher dispatcher, string name, Action<Event> listener) =>
        dispatcher.Register(name, listener, 0);

    public static void Dispatch(this IEventDispatcher dispatcher, string name) => dispatcher.Dispatch(new Event(name));
}
