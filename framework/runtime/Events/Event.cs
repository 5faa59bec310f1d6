namespace Quorvin;

/// <summary>
/// A named event of the application bus. Listeners may cancel it (when it allows that) and may hold it
/// for work that ends later; its completion callback runs once the bus has finished with it and no
/// listener holds it any more.
/// </summary>
public class Event : EventDispatcher.IEvent
{
    public readonly string name;
    public readonly bool cancelable;
    public readonly bool dontLog;
    private readonly Action<Event>? onHandle;
    private bool _canceled;
    private int handleCounter;
    private bool dispatchFinished;

    public Event(string name, bool cancelable = false, bool dontLog = false) : this(name, null, cancelable, dontLog) { }

    public Event(string name, Action<Event>? onHandle, bool cancelable = false, bool dontLog = false)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("null or empty", nameof(name));
        this.name = name;
        this.onHandle = onHandle;
        this.cancelable = cancelable;
        this.dontLog = dontLog;
    }

    public bool canceled => _canceled;

    public void Cancel()
    {
        if (!cancelable) throw new InvalidOperationException("Event is not cancelable.");
        _canceled = true;
    }

    /// <summary>A listener announces that it will finish its handling later.</summary>
    public void HandleEnter() => handleCounter++;

    /// <summary>A listener that held the event is done with it.</summary>
    public void HandleExit()
    {
        handleCounter--;
        TryHandle();
    }

    void EventDispatcher.IEvent.OnFinishDispatch() => OnFinishDispatch();

    protected virtual void OnFinishDispatch()
    {
        dispatchFinished = true;
        TryHandle();
    }

    private void TryHandle()
    {
        if (dispatchFinished && handleCounter == 0) onHandle?.Invoke(this);
    }
}
