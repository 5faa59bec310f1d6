/*
 * Lets an object announce something to listeners registered on that one instance. Dispatch calls
 * the listeners registered without a subject and Notify those registered for a subject; neither
 * reaches the other group. Both pack their arguments into one value and give SignalBase a lambda
 * that unpacks it for each listener, while SignalBase holds the lists and walks them. A listener
 * that throws stops the walk, and the exception reaches the caller.
 */
namespace Quorvin;

/// <summary>A signal without arguments.</summary>
public class Signal : SignalBase<EvtDelegate>
{
    /// <summary>
    /// The 0 is a filler the lambda ignores. A null subject throws before any listener runs.
    /// </summary>
    public void Notify(object subject) => NotifyAll(subject, 0, static (listener, _) => listener());

    public void Dispatch() => DispatchAll(0, static (listener, _) => listener());
}

public class Signal<T1> : SignalBase<EvtDelegate<T1>>
{
    public void Notify(object subject, T1 a1) => NotifyAll(subject, a1, static (listener, a) => listener(a));

    /// <summary>
    /// A listener may dispatch the same signal again: the inner walk finishes before the outer one
    /// goes on, and it includes listeners registered since the outer one began.
    /// </summary>
    public void Dispatch(T1 a1) => DispatchAll(a1, static (listener, a) => listener(a));
}

public class Signal<T1, T2> : SignalBase<EvtDelegate<T1, T2>>
{
    public void Notify(object subject, T1 a1, T2 a2) => NotifyAll(subject, (a1, a2), static (listener, a) => listener(a.Item1, a.Item2));

    public void Dispatch(T1 a1, T2 a2) => DispatchAll((a1, a2), static (listener, a) => listener(a.Item1, a.Item2));
}

public class Signal<T1, T2, T3> : SignalBase<EvtDelegate<T1, T2, T3>>
{
    public void Notify(object subject, T1 a1, T2 a2, T3 a3) => NotifyAll(subject, (a1, a2, a3), static (listener, a) => listener(a.Item1, a.Item2, a.Item3));

    public void Dispatch(T1 a1, T2 a2, T3 a3) => DispatchAll((a1, a2, a3), static (listener, a) => listener(a.Item1, a.Item2, a.Item3));
}

public class Signal<T1, T2, T3, T4> : SignalBase<EvtDelegate<T1, T2, T3, T4>>
{
    public void Notify(object subject, T1 a1, T2 a2, T3 a3, T4 a4) => NotifyAll(subject, (a1, a2, a3, a4), static (listener, a) => listener(a.Item1, a.Item2, a.Item3, a.Item4));

    public void Dispatch(T1 a1, T2 a2, T3 a3, T4 a4) => DispatchAll((a1, a2, a3, a4), static (listener, a) => listener(a.Item1, a.Item2, a.Item3, a.Item4));
}

public class Signal<T1, T2, T3, T4, T5> : SignalBase<EvtDelegate<T1, T2, T3, T4, T5>>
{
    public void Notify(object subject, T1 a1, T2 a2, T3 a3, T4 a4, T5 a5) => NotifyAll(subject, (a1, a2, a3, a4, a5), static (listener, a) => listener(a.Item1, a.Item2, a.Item3, a.Item4, a.Item5));

    public void Dispatch(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5) => DispatchAll((a1, a2, a3, a4, a5), static (listener, a) => listener(a.Item1, a.Item2, a.Item3, a.Item4, a.Item5));
}
