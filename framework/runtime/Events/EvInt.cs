/// <summary>Static events named by unsigned integers; every dispatch walks a copy of the list.</summary>
public class EvInt : EvIntBase<EvIntDelegate>
{
    /// <summary>An integer name for any object: its hash code, bits taken as unsigned.</summary>
    public static uint Get(object eventName) => unchecked((uint)eventName.GetHashCode());

    /// <summary>
    /// The 0 only fills the argument slot that DispatchAll passes on, as these listeners take none.
    /// The lambda is static and captures nothing, so a dispatch creates no closure.
    /// </summary>
    public static void Dispatch(uint eventName) => DispatchAll(PlainKey(eventName), 0, static (listener, _) => listener());

    /// <summary>
    /// Reaches listeners registered under this name with the subject, not those registered under
    /// the name alone. A null subject throws.
    /// </summary>
    public static void Notify(uint eventName, object subject) => NotifyAll(eventName, subject, 0, static (listener, _) => listener());
}

/// <summary>
/// Each set of argument types has its own tables, because the static fields belong to EvIntBase
/// over that delegate type. A listener registered for 7 on EvInt is not reached by
/// EvInt&lt;int&gt;.Dispatch(7, 1).
/// </summary>
public class EvInt<T1> : EvIntBase<EvIntDelegate<T1>>
{
    public static void Dispatch(uint eventName, T1 a1) => DispatchAll(PlainKey(eventName), a1, static (listener, a) => listener(a));

    public static void Notify(uint eventName, object subject, T1 a1) => NotifyAll(eventName, subject, a1, static (listener, a) => listener(a));
}

public class EvInt<T1, T2> : EvIntBase<EvIntDelegate<T1, T2>>
{
    /// <summary>
    /// The arguments travel as one tuple, so the base needs a single dispatch loop for every arity,
    /// and the lambda unpacks them in order.
    /// </summary>
    public static void Dispatch(uint eventName, T1 a1, T2 a2) => DispatchAll(PlainKey(eventName), (a1, a2), static (listener, a) => listener(a.Item1, a.Item2));

    public static void Notify(uint eventName, object subject, T1 a1, T2 a2) => NotifyAll(eventName, subject, (a1, a2), static (listener, a) => listener(a.Item1, a.Item2));
}

public class EvInt<T1, T2, T3> : EvIntBase<EvIntDelegate<T1, T2, T3>>
{
    public static void Dispatch(uint eventName, T1 a1, T2 a2, T3 a3) => DispatchAll(PlainKey(eventName), (a1, a2, a3), static (listener, a) => listener(a.Item1, a.Item2, a.Item3));

    /// <summary>
    /// The subject only selects the listeners; it is not handed to them, so one that needs it must
    /// receive it as an argument.
    /// </summary>
    public static void Notify(uint eventName, object subject, T1 a1, T2 a2, T3 a3) => NotifyAll(eventName, subject, (a1, a2, a3), static (listener, a) => listener(a.Item1, a.Item2, a.Item3));
}

public class EvInt<T1, T2, T3, T4> : EvIntBase<EvIntDelegate<T1, T2, T3, T4>>
{
    /// <summary>
    /// Listeners run in the order they were registered, and an exception from one keeps the later
    /// ones from running.
    /// </summary>
    public static void Dispatch(uint eventName, T1 a1, T2 a2, T3 a3, T4 a4) => DispatchAll(PlainKey(eventName), (a1, a2, a3, a4), static (listener, a) => listener(a.Item1, a.Item2, a.Item3, a.Item4));

    public static void Notify(uint eventName, object subject, T1 a1, T2 a2, T3 a3, T4 a4) => NotifyAll(eventName, subject, (a1, a2, a3, a4), static (listener, a) => listener(a.Item1, a.Item2, a.Item3, a.Item4));
}

public class EvInt<T1, T2, T3, T4, T5> : EvIntBase<EvIntDelegate<T1, T2, T3, T4, T5>>
{
    /// <summary>
    /// With no listener under the name, the loop walks an empty list and the call has no effect.
    /// </summary>
    public static void Dispatch(uint eventName, T1 a1, T2 a2, T3 a3, T4 a4, T5 a5) => DispatchAll(PlainKey(eventName), (a1, a2, a3, a4, a5), static (listener, a) => listener(a.Item1, a.Item2, a.Item3, a.Item4, a.Item5));

    public static void Notify(uint eventName, object subject, T1 a1, T2 a2, T3 a3, T4 a4, T5 a5) => NotifyAll(eventName, subject, (a1, a2, a3, a4, a5), static (listener, a) => listener(a.Item1, a.Item2, a.Item3, a.Item4, a.Item5));
}
