using System.Globalization;
using System.Text;
using Vorrt;

/// <summary>In debug builds, a table of the integer-keyed listeners alive, by name and listener type.</summary>
public static class EvIntDebug
{
    private static readonly Dictionary<ulong, List<Delegate>> allListeners = new();

    static EvIntDebug() => StaticState.Register(allListeners.Clear);

    /// <summary>One line per debug key with listeners: the key and how many there are.</summary>
    public static string listenersAlive
    {
        get
        {
            var report = new StringBuilder("EvIntListeners Alive:\n");
            foreach (var (key, list) in allListeners)
                if (list.Count > 0)
                    report.Append(key.ToString(CultureInfo.InvariantCulture)).Append(" = ")
                        .Append(list.Count.ToString(CultureInfo.InvariantCulture)).Append('\n');
            return report.ToString();
        }
    }

    internal static void Add(ulong eventName, Delegate listener)
    {
        var key = KeyOf(eventName, listener);
        if (!allListeners.TryGetValue(key, out var list)) allListeners[key] = list = new List<Delegate>();
        list.Add(listener);
    }

    internal static void Remove(ulong eventName, Delegate listener)
    {
        if (!allListeners.TryGetValue(KeyOf(eventName, listener), out var list)) return;
        var index = list.IndexOf(listener);
        if (index >= 0) list.RemoveAt(index);
    }

    private static ulong KeyOf(ulong eventName, Delegate listener) =>
        unchecked((eventName << 32) + (ulong)(long)listener.GetType().GetHashCode());
}
