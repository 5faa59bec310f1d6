/*
 * Carries a result from one producer to many waiters. The first success or failure wins and later
 * ones are ignored; disposal can still follow either and wipes the result. Each transition changes
 * the outcome first and then calls NotifyCompleted, which empties the waiter list.
 */
namespace Quorvin;

/// <summary>
/// A one-shot completion handle that carries a result. <typeparamref name="DerivedType"/> is the deriving
/// class itself, so that waiters receive the request under its own type.
/// </summary>
public abstract class AsyncRequest<DerivedType, ResultType> : IAsyncOutcome, IDisposable
    where DerivedType : AsyncRequest<DerivedType, ResultType>
{
    private Action<DerivedType>? onComplete;
    /// <summary>
    /// A mutable struct: making this field readonly would have the Try methods change a copy.
    /// </summary>
    private Outcome outcome;
    private ResultType? result;

    protected AsyncRequest() { }

    public bool IsSucceed => outcome.Succeed;
    public bool IsFailed => outcome.Failed;
    public bool IsDisposed => outcome.Disposed;
    public bool IsCompleted => outcome.IsCompleted;
    public string? FailDescription => outcome.FailDescription;
    public ResultType? Result => result;

    public void Wait(Action<DerivedType> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (IsCompleted) callback((DerivedType)this);
        else onComplete += callback;
    }

    public void CancelWait(Action<DerivedType> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!IsCompleted) onComplete -= callback;
    }

    public virtual void NotifyFailed(string? description = null)
    {
        if (outcome.TryFail(string.IsNullOrEmpty(description) ? Outcome.DefaultFailure : description)) NotifyCompleted();
    }

    public virtual void NotifySucceed(ResultType value)
    {
        if (!outcome.TrySucceed()) return;
        // Set before the waiters run, since they read Result from the request they receive.
        result = value;
        NotifyCompleted();
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        if (!outcome.TryDispose()) return;
        // Disposing after success also resets Result, but the earlier waiters are not called
        // again.
        result = default;
        NotifyCompleted();
    }

    /// <summary>Gives the other request this one's outcome, result included, once this one completes.</summary>
    public void Redirect(AsyncRequest<DerivedType, ResultType> request)
    {
        ArgumentNullException.ThrowIfNull(request);
        // If the other request has already succeeded or failed, a forwarded success or failure is
        // ignored, but a forwarded disposal still applies.
        Wait(completed =>
        {
            if (completed.IsSucceed) request.NotifySucceed(completed.result!);
            else if (completed.IsFailed) request.NotifyFailed(completed.FailDescription);
            else request.Dispose();
        });
    }

    private void NotifyCompleted()
    {
        var callbacks = onComplete;
        // Detached before the call, so a waiter that disposes the request does not start a second
        // round.
        onComplete = null;
        callbacks?.Invoke((DerivedType)this);
    }
}
