using Quorvin;

namespace Jestreel;

/// <summary>A screen's listeners on the bus, each name with its handler, taken on and off as one list.</summary>
internal static class BusListeners
{
    public static void RegisterAll(this IEventDispatcher bus, (string Name, Action<Event> Listener)[] listeners)
    {
        foreach (var (name, listener) in listeners) bus.Register(name, listener);
    }

    public static void UnregisterAll(this IEventDispatcher bus, (string Name, Action<Event> Listener)[] listeners)
    {
        foreach (var (name, listener) in listeners) bus.Unregister(name, listener);
    }
}
