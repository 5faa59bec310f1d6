/*
 * Broadcasts a named event to the listeners held by the static registry inherited from
 * EvtBaseStatic. Dispatch looks up the plain name, while Notify first joins the name and the
 * subject's hash code, so each reaches only what was registered under that same key. The registry
 * is separate for each listener type: a listener registered through Evt<int> is not called by
 * Evt<string>, even under the same name. Listeners run one after another inside the call, and one
 * that throws ends the walk.
 */
namespace Quorvin;

/// <summary>
/// Static named events without arguments. A dispatch walks a copy of the list taken when it starts, so
/// listeners may come and go meanwhile: the change counts from the next dispatch.
/// </summary>
public class Evt : EvtBaseStatic<EvtDelegate>
{
    /// <summary>
    /// The 0 only fills the argument slot of DispatchAll. A null or unknown name calls nobody.
    /// </summary>
    public static void Dispatch(string eventName) => DispatchAll(eventName, 0, static (listener, _) => listener());

    /// <summary>
    /// With "hit" and a subject whose hash code is 42 the key is "hit42", so listeners of plain
    /// "hit" are not called. A null subject throws.
    /// </summary>
    public static void Notify(string eventName, object subject) =>
        DispatchAll(Compose(eventName, subject), 0, static (listener, _) => listener());
}

public class Evt<T1> : EvtBaseStatic<EvtDelegate<T1>>
{
    public static void Dispatch(string eventName, T1 a1) => DispatchAll(eventName, a1, static (listener, a) => listener(a));

    public static void Notify(string eventName, object subject, T1 a1) =>
        DispatchAll(Compose(eventName, subject), a1, static (listener, a) => listener(a));
}

public class Evt<T1, T2> : EvtBaseStatic<EvtDelegate<T1, T2>>
{
    /// <summary>
    /// The arguments travel as one tuple, which lets the static lambda unpack them without
    /// capturing anything.
    /// </summary>
    public static void Dispatch(string eventName, T1 a1, T2 a2) => DispatchAll(eventName, (a1, a2), static (listener, a) => listener(a.Item1, a.Item2));

    public static void Notify(string eventName, object subject, T1 a1, T2 a2) =>
        DispatchAll(Compose(eventName, subject), (a1, a2), static (listener, a) => listener(a.Item1, a.Item2));
}

public class Evt<T1, T2, T3> : EvtBaseStatic<EvtDelegate<T1, T2, T3>>
{
    public static void Dispatch(string eventName, T1 a1, T2 a2, T3 a3) => DispatchAll(eventName, (a1, a2, a3), static (listener, a) => listener(a.Item1, a.Item2, a.Item3));

    public static void Notify(string eventName, object subject, T1 a1, T2 a2, T3 a3) =>
        DispatchAll(Compose(eventName, subject), (a1, a2, a3), static (listener, a) => listener(a.Item1, a.Item2, a.Item3));
}

public class Evt<T1, T2, T3, T4> : EvtBaseStatic<EvtDelegate<T1, T2, T3, T4>>
{
    public static void Dispatch(string eventName, T1 a1, T2 a2, T3 a3, T4 a4) => DispatchAll(eventName, (a1, a2, a3, a4), static (listener, a) => listener(a.Item1, a.Item2, a.Item3, a.Item4));

    /// <summary>
    /// The hash code is read at the call, so it must still equal the one the subject had at
    /// registration.
    /// </summary>
    public static void Notify(string eventName, object subject, T1 a1, T2 a2, T3 a3, T4 a4) =>
        DispatchAll(Compose(eventName, subject), (a1, a2, a3, a4), static (listener, a) => listener(a.Item1, a.Item2, a.Item3, a.Item4));
}

public class Evt<T1, T2, T3, T4, T5> : EvtBaseStatic<EvtDelegate<T1, T2, T3, T4, T5>>
{
    public static void Dispatch(string eventName, T1 a1, T2 a2, T3 a3, T4 a4, T5 a5) => DispatchAll(eventName, (a1, a2, a3, a4, a5), static (listener, a) => listener(a.Item1, a.Item2, a.Item3, a.Item4, a.Item5));

    public static void Notify(string eventName, object subject, T1 a1, T2 a2, T3 a3, T4 a4, T5 a5) =>
        DispatchAll(Compose(eventName, subject), (a1, a2, a3, a4, a5), static (listener, a) => listener(a.Item1, a.Item2, a.Item3, a.Item4, a.Item5));
}
