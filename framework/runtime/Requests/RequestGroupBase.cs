/*
 * Spreads a single outcome over a changing set of requests. While the group is pending, AddRequest
 * stores each member and subscribes to it, and a member that completes by itself leaves through
 * RemoveRequest. Completing the group sets the outcome, detaches the list, passes the outcome to
 * the members and only then calls the group's waiters. Derived groups define how a member receives
 * success and may react when the last member leaves.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvin;

/// <summary>
/// Hands one outcome to many requests: members added while the group is pending get its outcome when
/// it completes, and members added afterwards get it at once.
/// </summary>
public abstract class RequestGroupBase<TRequest> : IDisposable where TRequest : class, IAsyncOutcome
{
    /// <summary>
    /// Like the outcome below, a mutable struct, so it must not be readonly or callbacks would be
    /// added to a copy.
    /// </summary>
    private Waiters _onCompleted;
    private List<TRequest>? _pendingRequests = new();
    private Outcome _outcome;

    public bool IsSucceed => _outcome.Succeed;
    public bool IsFailed => _outcome.Failed;
    public bool IsDisposed => _outcome.Disposed;
    public bool IsCompleted => _outcome.IsCompleted;
    public string? FailDescription => _outcome.FailDescription;

    public virtual void Wait(Action callback) => _onCompleted.Add(callback, IsCompleted);

    public void CancelWait(Action callback) => _onCompleted.Remove(callback);

    [SuppressMessage("Usage", "CA2208", Justification = "Callers see this parameter name and text, as the interface gives them.")]
    [SuppressMessage("Performance", "CA1510", Justification = "Callers see this parameter name and text, as the interface gives them.")]
    public virtual void AddRequest(TRequest request)
    {
        if (request is null) throw new ArgumentNullException();
        if (IsDisposed) request.Dispose();
        else if (IsSucceed) SucceedMember(request);
        else if (IsFailed) request.NotifyFailed(FailDescription);
        else if (_pendingRequests is not null)
        {
            // Added before waiting: a request that is already complete calls back at once, and
            // RemoveRequest must find it. In an empty group that also triggers
            // OnLastRequestDisposed.
            _pendingRequests.Add(request);
            WaitOn(request);
        }
    }

    public virtual void RemoveRequest(TRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (_pendingRequests is null) return;
        var index = _pendingRequests.IndexOf(request);
        // Reached when a member removed by hand completes later, because removal does not cancel
        // its subscription.
        if (index < 0) return;
        _pendingRequests.RemoveAt(index);
        if (_pendingRequests.Count == 0) OnLastRequestDisposed();
    }

    public virtual void NotifyFailed(string? description)
    {
        if (!_outcome.TryFail(description)) return;
        // The group keeps the description as given, while a plain member replaces a null or empty
        // one with the default text.
        foreach (var member in TakeMembers()) member.NotifyFailed(description);
        NotifyCompleted();
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        if (!_outcome.TryDispose()) return;
        ClearResult();
        // Null when the group had already succeeded or failed; its former members are then not
        // disposed and the hook is not called.
        if (_pendingRequests is not null)
        {
            foreach (var member in TakeMembers()) member.Dispose();
            OnLastRequestDisposed();
        }
        NotifyCompleted();
    }

    /// <summary>
    /// An override must call the base, or the waiters are not notified.
    /// </summary>
    protected virtual void NotifyCompleted()
    {
        _onCompleted.Notify();
    }

    /// <summary>
    /// Runs when the pending list empties, whether the last member succeeded, failed, was disposed
    /// or was removed, and also when a pending group is disposed, even with no members.
    /// </summary>
    protected virtual void OnLastRequestDisposed() { }

    /// <summary>Marks the group succeeded and gives each pending member the success, then completes.</summary>
    protected void Succeed()
    {
        if (!_outcome.TrySucceed()) return;
        foreach (var member in TakeMembers()) SucceedMember(member);
        NotifyCompleted();
    }

    protected abstract void SucceedMember(TRequest member);

    protected abstract void WaitOn(TRequest member);

    protected virtual void ClearResult() { }

    // The list is dropped before members hear the outcome, so their calls back into RemoveRequest find nothing.
    private List<TRequest> TakeMembers()
    {
        var members = _pendingRequests ?? new List<TRequest>();
        _pendingRequests = null;
        return members;
    }
}

/// <summary>A group over plain requests.</summary>
public class AsyncRequestGroup : RequestGroupBase<AsyncRequest>
{
    public virtual void NotifySucceed() => Succeed();

    protected override void SucceedMember(AsyncRequest member) => member.NotifySucceed();

    protected override void WaitOn(AsyncRequest member) => member.Wait(RemoveRequest);
}

/// <summary>A group over requests that carry results; its success hands the value to every member.</summary>
public class AsyncRequestGroup<RequestType, RequestResultType> : RequestGroupBase<RequestType>
    where RequestType : AsyncRequest<RequestType, RequestResultType>
{
    private RequestResultType? _result;

    public RequestResultType? Result => _result;

    public virtual void NotifySucceed(RequestResultType value)
    {
        // Checked before storing, so a late call cannot overwrite the value that members added
        // afterwards will receive.
        if (IsCompleted) return;
        // Stored before Succeed, because SucceedMember reads it for each member.
        _result = value;
        Succeed();
    }

    protected override void SucceedMember(RequestType member) => member.NotifySucceed(_result!);

    protected override void WaitOn(RequestType member) => member.Wait(RemoveRequest);

    protected override void ClearResult() => _result = default;
}
