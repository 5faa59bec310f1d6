/*
 * Waits for several completions and then runs one callback. Collect and Handle share one count,
 * and the Handle that completes it passes the callback to the subclass's Fire, which supplies the
 * stored arguments. Completions must be counted before they are reported: a Handle at zero takes
 * the count to -1 and fires nothing, and a later Collect() only brings it back to 0.
 */
namespace Quorvin;

/// <summary>
/// A countdown latch: <c>Collect</c> raises the number of completions awaited, each <c>Handle</c> lowers
/// it, and the callback runs, with the arguments stored at construction, on the Handle that finds it at 1.
/// </summary>
public abstract class HandlerBase<ActionType, HandlerType>
    where ActionType : Delegate
    where HandlerType : HandlerBase<ActionType, HandlerType>
{
    protected readonly HandlerType This;
    private int collectAmount;

    protected HandlerBase(ActionType? onHandle)
    {
        this.onHandle = onHandle;
        // Lets Collect return the concrete type for chaining. The cast throws at construction if
        // the object is not a HandlerType.
        This = (HandlerType)this;
    }

    protected ActionType? onHandle { get; }

    public HandlerType Collect() => Collect(1);

    public HandlerType Collect(int amount)
    {
        collectAmount += amount;
        return This;
    }

    public void Handle()
    {
        // TryHandle comes first so that the count falls even when there is no callback.
        if (TryHandle() && onHandle is { } callback) Fire(callback);
    }

    /// <summary>
    /// Compares the value before the decrement: after Collect(2) the first call sees 2 and gives
    /// false, the second sees 1 and gives true, and a third sees 0 and gives false.
    /// </summary>
    protected bool TryHandle() => collectAmount-- == 1;

    /// <summary>Calls the callback with the stored arguments.</summary>
    protected abstract void Fire(ActionType callback);
}

public class Handler(Action? onHandle) : HandlerBase<Action, Handler>(onHandle)
{
    protected override void Fire(Action callback) => callback();
}

public class Handler<T>(Action<T>? onHandle, T a) : HandlerBase<Action<T>, Handler<T>>(onHandle)
{
    /// <summary>
    /// The reference or value is fixed at construction, but changes made inside a referenced object
    /// before the last Handle are visible to the callback.
    /// </summary>
    public readonly T a = a;

    protected override void Fire(Action<T> callback) => callback(a);
}

public class Handler<T1, T2>(Action<T1, T2>? onHandle, T1 a1, T2 a2) : HandlerBase<Action<T1, T2>, Handler<T1, T2>>(onHandle)
{
    public readonly T1 a1 = a1;
    public readonly T2 a2 = a2;

    protected override void Fire(Action<T1, T2> callback) => callback(a1, a2);
}

public class Handler<T1, T2, T3>(Action<T1, T2, T3>? onHandle, T1 a1, T2 a2, T3 a3)
    : HandlerBase<Action<T1, T2, T3>, Handler<T1, T2, T3>>(onHandle)
{
    public readonly T1 a1 = a1;
    public readonly T2 a2 = a2;
    public readonly T3 a3 = a3;

    protected override void Fire(Action<T1, T2, T3> callback) => callback(a1, a2, a3);
}

public class Handler<T1, T2, T3, T4>(Action<T1, T2, T3, T4>? onHandle, T1 a1, T2 a2, T3 a3, T4 a4)
    : HandlerBase<Action<T1, T2, T3, T4>, Handler<T1, T2, T3, T4>>(onHandle)
{
    public readonly T1 a1 = a1;
    public readonly T2 a2 = a2;
    public readonly T3 a3 = a3;
    public readonly T4 a4 = a4;

    protected override void Fire(Action<T1, T2, T3, T4> callback) => callback(a1, a2, a3, a4);
}
