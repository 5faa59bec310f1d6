using System.Globalization;
using Vorrt;

namespace Quorvin;

/// <summary>
/// The process-wide registry of one listener type: lists of listeners by key, in registration order.
/// With a subject, the key is the event name followed by the subject's hash code in decimal.
/// </summary>
public abstract class EvtBaseStatic<DT> where DT : Delegate
{
    private static readonly Dictionary<string, List<DT>> listeners = new(StringComparer.Ordinal);

    static EvtBaseStatic() => StaticState.Register(listeners.Clear);

    public static void Register(string eventName, DT listener)
    {
        ArgumentNullException.ThrowIfNull(eventName);
        ArgumentNullException.ThrowIfNull(listener);
        if (!listeners.TryGetValue(eventName, out var list)) listeners[eventName] = list = new List<DT>();
        list.Add(listener);
    }

    public static void Register(string eventName, object subject, DT listener) => Register(Compose(eventName, subject), listener);

    public static void Unregister(string eventName, DT listener)
    {
        if (eventName is null || listener is null || !listeners.TryGetValue(eventName, out var list)) return;
        var index = list.IndexOf(listener);
        if (index >= 0) list.RemoveAt(index);
    }

    public static void Unregister(string eventName, object? subject, DT listener)
    {
        if (subject is null) return;
        Unregister(Compose(eventName, subject), listener);
    }

    /// <summary>A copy of the key's listeners, which the caller owns.</summary>
    protected static List<DT> Enumerate(string eventName) =>
        eventName is not null && listeners.TryGetValue(eventName, out var list) ? new List<DT>(list) : new List<DT>();

    protected static DT? First(string eventName) =>
        eventName is not null && listeners.TryGetValue(eventName, out var list) && list.Count > 0 ? list[0] : null;

    /// <summary>Calls the key's listeners over a copy of the list taken now.</summary>
    protected static void DispatchAll<TArgs>(string eventName, TArgs args, Action<DT, TArgs> call)
    {
        foreach (var listener in Enumerate(eventName)) call(listener, args);
    }

    protected static string Compose(string eventName, object subject)
    {
        ArgumentNullException.ThrowIfNull(subject);
        return eventName + subject.GetHashCode().ToString(CultureInfo.InvariantCulture);
    }
}
