namespace Quorvin;

/// <summary>
/// A one-shot completion handle: pending, then succeeded, failed with a description, or disposed.
/// Waiters are called once, at completion, or at once when the request is already complete.
/// </summary>
public class AsyncRequest : IAsyncOutcome
{
    private Action<AsyncRequest>? onComplete;
    private Outcome outcome;

    public bool IsSucceed => outcome.Succeed;
    public bool IsFailed => outcome.Failed;
    public bool IsDisposed => outcome.Disposed;
    public bool IsCompleted => outcome.IsCompleted;
    public string? FailDescription => outcome.FailDescription;

    public void Wait(Action<AsyncRequest> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (IsCompleted) callback(this);
        else onComplete += callback;
    }

    /// <summary>Removes the most recent registration of the callback while the request is pending.</summary>
    public void CancelWait(Action<AsyncRequest> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!IsCompleted) onComplete -= callback;
    }

    public virtual void NotifyFailed(string? description = null)
    {
        if (outcome.TryFail(string.IsNullOrEmpty(description) ? Outcome.DefaultFailure : description)) NotifyCompleted();
    }

    public virtual void NotifySucceed()
    {
        if (outcome.TrySucceed()) NotifyCompleted();
    }

    public virtual void Dispose()
    {
        if (outcome.TryDispose()) NotifyCompleted();
    }

    /// <summary>Gives the other request this one's outcome once this one completes.</summary>
    public void Redirect(AsyncRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        Wait(completed =>
        {
            if (completed.IsSucceed) request.NotifySucceed();
            else if (completed.IsFailed) request.NotifyFailed(completed.FailDescription);
            else request.Dispose();
        });
    }

    private void NotifyCompleted()
    {
        var callbacks = onComplete;
        onComplete = null;
        callbacks?.Invoke(this);
    }
}
