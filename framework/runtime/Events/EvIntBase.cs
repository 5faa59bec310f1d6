/*
 * Keeps listeners in two static dictionaries, one keyed by event name and one by name and subject
 * together. The public Register and Unregister overloads compute the key and pass it with the
 * right table to a private pair that edits the list. DispatchAll and NotifyAll copy the list for a
 * key and call each listener through a delegate given by the derived class, which knows the
 * arguments.
 */
using System.Diagnostics;
using Vorrt;

/// <summary>
/// The static registry of one integer-keyed listener type. Plain names and names bound to a subject are
/// kept in separate tables, so that no subject key can ever meet a plain name.
/// </summary>
public abstract class EvIntBase<DT> where DT : Delegate
{
    private static readonly Dictionary<ulong, List<DT>> listeners = new();
    private static readonly Dictionary<ulong, List<DT>> subjectListeners = new();

    /// <summary>
    /// Runs once for each listener type, on its first use, and hands over a callback that empties
    /// both tables of that type.
    /// </summary>
    static EvIntBase() => StaticState.Register(() =>
    {
        listeners.Clear();
        subjectListeners.Clear();
    });

    /// <summary>
    /// The cast selects the private overload that takes a ulong; without it the method would call
    /// itself without end.
    /// </summary>
    public static void Register(uint eventName, object subject, DT listener) => Register((ulong)eventName, subject, listener);

    public static void Register(uint eventName, DT listener) => Register(listeners, PlainKey(eventName), listener);

    public static void Unregister(uint eventName, object? subject, DT listener) => Unregister((ulong)eventName, subject, listener);

    public static void Unregister(uint eventName, DT listener) => Unregister(listeners, PlainKey(eventName), listener);

    protected static List<DT> Enumerate(uint eventName) => Enumerate(listeners, PlainKey(eventName));

    protected static List<DT> Enumerate(ulong eventName) => Enumerate(listeners, eventName);

    /// <summary>
    /// Gives the listener registered earliest under the plain name, or null when there is none.
    /// </summary>
    protected static DT? First(uint eventName) =>
        listeners.TryGetValue(PlainKey(eventName), out var list) && list.Count > 0 ? list[0] : null;

    protected static ulong PlainKey(uint eventName) => eventName;

    protected static void DispatchAll<TArgs>(ulong key, TArgs args, Action<DT, TArgs> call)
    {
        // The copy lets listeners register or unregister during the call: one removed midway is
        // still called this round, and one added waits for the next.
        foreach (var listener in Enumerate(listeners, key)) call(listener, args);
    }

    protected static void NotifyAll<TArgs>(uint eventName, object subject, TArgs args, Action<DT, TArgs> call)
    {
        foreach (var listener in Enumerate(subjectListeners, SubjectKey(eventName, subject))) call(listener, args);
    }

    private static void Register(ulong eventName, object subject, DT listener) =>
        Register(subjectListeners, SubjectKey(eventName, subject), listener);

    private static void Unregister(ulong eventName, object? subject, DT listener)
    {
        // Unregistering with a null subject does nothing, whereas registering with one throws in
        // SubjectKey.
        if (subject is null) return;
        Unregister(subjectListeners, SubjectKey(eventName, subject), listener);
    }

    private static void Register(Dictionary<ulong, List<DT>> table, ulong key, DT listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!table.TryGetValue(key, out var list)) table[key] = list = new List<DT>();
        // Has to run before the listener is added, as the check inside counts the listeners
        // already there.
        RegisterDebug(key, listener, list);
        list.Add(listener);
    }

    private static void Unregister(Dictionary<ulong, List<DT>> table, ulong key, DT listener)
    {
        UnregisterDebug(key, listener);
        if (!table.TryGetValue(key, out var list)) return;
        // Takes out the first match only, so a listener registered twice is called twice and must
        // be unregistered twice.
        var index = list.IndexOf(listener);
        if (index >= 0) list.RemoveAt(index);
    }

    private static List<DT> Enumerate(Dictionary<ulong, List<DT>> table, ulong key) =>
        table.TryGetValue(key, out var list) ? new List<DT>(list) : new List<DT>();

    /// <summary>The name in the upper half, the subject's absolute hash in the lower.</summary>
    private static ulong SubjectKey(ulong eventName, object subject)
    {
        ArgumentNullException.ThrowIfNull(subject);
        var hash = subject.GetHashCode();
        // Math.Abs throws for int.MinValue, so its magnitude is written out. For name 3 and hash
        // -5 the key is 3 * 4294967296 + 5 = 12884901893.
        var absolute = hash == int.MinValue ? 2147483648u : (uint)Math.Abs(hash);
        return (eventName << 32) | absolute;
    }

    /// <summary>
    /// Calls to this are dropped from builds without DEBUG, and with them the rule of one listener
    /// per query name.
    /// </summary>
    [Conditional("DEBUG")]
    private static void RegisterDebug(ulong eventName, DT listener, List<DT> list)
    {
        EvIntDebug.Add(eventName, listener);
        if (list.Count > 0 && listener.GetType().Name.Contains("QuerryInt", StringComparison.Ordinal))
            throw new ArgumentException("You can't register more than 1 listener for QuerryIntName=" + eventName + ".");
    }

    [Conditional("DEBUG")]
    private static void UnregisterDebug(ulong eventName, DT listener) => EvIntDebug.Remove(eventName, listener);
}
