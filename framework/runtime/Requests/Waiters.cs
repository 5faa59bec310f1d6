namespace Quorvin;

/// <summary>The callbacks waiting for a batch or a group, called once when it completes.</summary>
internal struct Waiters
{
    private Action? callbacks;

    public void Add(Action callback, bool completed)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (completed) callback();
        else callbacks += callback;
    }

    /// <summary>Removes the most recent registration of the callback.</summary>
    public void Remove(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        callbacks -= callback;
    }

    public void Notify()
    {
        var taken = callbacks;
        callbacks = null;
        taken?.Invoke();
    }
}
