namespace Quorvin;

/// <summary>
/// A notification channel owned by one object: listeners without a subject hear every dispatch, and
/// listeners bound to a subject hear notifications for subjects of the same hash code.
/// </summary>
public abstract class SignalBase<DT> where DT : Delegate
{
    private readonly Dictionary<int, List<DT>> subjectListeners = new();
    private List<DT> allListeners = new();
    private int dispatching;

    public void Register(object subject, DT listener)
    {
        ArgumentNullException.ThrowIfNull(subject);
        var key = subject.GetHashCode();
        if (!subjectListeners.TryGetValue(key, out var list)) subjectListeners[key] = list = new List<DT>();
        list.Add(listener);
    }

    public void Register(DT listener) => Writable().Add(listener);

    public void Unregister(object subject, DT listener)
    {
        ArgumentNullException.ThrowIfNull(subject);
        if (subjectListeners.TryGetValue(subject.GetHashCode(), out var list)) RemoveFirst(list, listener);
    }

    public void Unregister(DT listener)
    {
        if (allListeners.Contains(listener)) RemoveFirst(Writable(), listener);
    }

    /// <summary>A copy of the subject's listeners, which the caller owns.</summary>
    protected List<DT> Enumerate(object subject)
    {
        ArgumentNullException.ThrowIfNull(subject);
        return subjectListeners.TryGetValue(subject.GetHashCode(), out var list) ? new List<DT>(list) : new List<DT>();
    }

    protected DT? First(object subject)
    {
        ArgumentNullException.ThrowIfNull(subject);
        return subjectListeners.TryGetValue(subject.GetHashCode(), out var list) && list.Count > 0 ? list[0] : null;
    }

    /// <summary>Calls the subject's listeners over a copy of their list.</summary>
    protected void NotifyAll<TArgs>(object subject, TArgs args, Action<DT, TArgs> call)
    {
        foreach (var listener in Enumerate(subject)) call(listener, args);
    }

    /// <summary>
    /// Calls the listeners without a subject. The walk reads the list as it is now; a listener that
    /// registers or unregisters meanwhile changes a fresh copy, which counts from the next dispatch.
    /// </summary>
    protected void DispatchAll<TArgs>(TArgs args, Action<DT, TArgs> call)
    {
        var list = allListeners;
        dispatching++;
        try
        {
            for (var i = 0; i < list.Count; i++) call(list[i], args);
        }
        finally
        {
            dispatching--;
        }
    }

    // Copying only when a walk is running keeps dispatch free of allocation in the usual case.
    private List<DT> Writable()
    {
        if (dispatching > 0) allListeners = new List<DT>(allListeners);
        return allListeners;
    }

    private static void RemoveFirst(List<DT> list, DT listener)
    {
        var index = list.IndexOf(listener);
        if (index >= 0) list.RemoveAt(index);
    }
}
