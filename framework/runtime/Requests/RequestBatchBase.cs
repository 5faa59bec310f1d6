/*
 * Combines a fixed set of requests into one outcome. The constructor copies the members and waits
 * on each; their completions arrive in OnSubRequestComplete, which either ends the batch early or
 * counts until the last one and then applies the success policy. Ending early sets
 * _pendingRequests to null, which stops further subscriptions and evaluation. Derived classes
 * supply only the typed subscribe and unsubscribe calls.
 */
namespace Quorvin;

/// <summary>
/// Completes once a set of requests has completed, by its policies: whether every member must succeed,
/// and whether one cancelled or one failed member ends the batch at once.
/// </summary>
public abstract class RequestBatchBase<TRequest> : IDisposable where TRequest : class, IAsyncOutcome
{
    public const string BatchFailure = "At least one of batched requests failed.";

    private readonly int _memberCount;
    private readonly bool _oneCanceledCancelAll;
    private readonly bool _requireAllToSuccess;
    private readonly bool _oneFailedCancelAll;
    private Waiters _onCompleted;
    private List<TRequest>? _pendingRequests;
    private Outcome _outcome;
    private int _completedRequests;

    protected RequestBatchBase(IEnumerable<TRequest> requests, bool requireAllToSuccess, bool oneCanceledCancelAll, bool oneFailedCancelAll)
    {
        ArgumentNullException.ThrowIfNull(requests);
        _requireAllToSuccess = requireAllToSuccess;
        _oneCanceledCancelAll = oneCanceledCancelAll;
        _oneFailedCancelAll = oneFailedCancelAll;
        var members = new List<TRequest>();
        // The whole sequence is checked before any member is waited on, so a bad collection throws
        // without leaving subscriptions behind.
        foreach (var request in requests)
            members.Add(request ?? throw new ArgumentException("Requests contains null reference."));
        if (members.Count == 0) throw new ArgumentException("Empty requests collection.");
        _pendingRequests = members;
        _memberCount = members.Count;
        // A member that is already complete calls back at once and may end the batch here.
        foreach (var member in members)
        {
            // Null means a member that was already complete has ended the batch, so the remaining
            // members need no subscription.
            if (_pendingRequests is null) break;
            WaitOn(member);
        }
    }

    public bool IsSucceed => _outcome.Succeed;
    public bool IsFailed => _outcome.Failed;
    public bool IsDisposed => _outcome.Disposed;
    public bool IsCompleted => _outcome.IsCompleted;
    public string? FailDescription => _outcome.FailDescription;

    public void Wait(Action callback) => _onCompleted.Add(callback, IsCompleted);

    public void CancelWait(Action callback) => _onCompleted.Remove(callback);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        // The outcome is set before members are disposed, and waiters are told last, when the
        // unfinished members have ended.
        if (!_outcome.TryDispose()) return;
        DisposeSubRequests();
        NotifyCompleted();
    }

    /// <summary>
    /// Called from the base constructor, so an override must not depend on state set in a derived
    /// constructor's body.
    /// </summary>
    protected abstract void WaitOn(TRequest member);

    /// <summary>
    /// Must remove the same callback that WaitOn added; two delegates made from one method on one
    /// instance compare equal, which lets the removal match.
    /// </summary>
    protected abstract void CancelWaitOn(TRequest member);

    protected void OnSubRequestComplete(TRequest member)
    {
        // Without this policy a disposed member is merely counted, and weighed once all have
        // completed.
        if (member.IsDisposed && _oneCanceledCancelAll)
        {
            Dispose();
            return;
        }
        if (member.IsFailed && _oneFailedCancelAll)
        {
            // The other members are disposed while the batch is still pending; its own waiters
            // hear of the failure afterwards.
            DisposeSubRequests();
            Fail();
            return;
        }
        // The count rises with each callback, and only the last one goes on to evaluate.
        if (++_completedRequests != _memberCount || IsCompleted || _pendingRequests is null) return;
        // Reads the members' present state, so one that succeeded and was disposed since counts as
        // disposed.
        int succeeded = 0, failed = 0;
        foreach (var request in _pendingRequests)
        {
            if (request.IsSucceed) succeeded++;
            else if (request.IsFailed) failed++;
        }
        // With three members, two succeeded and none failed, one was disposed: requiring all
        // disposes the batch, otherwise it succeeds. Had the third failed, requiring all would
        // fail it. Failure outranks disposal in both branches.
        var disposed = _memberCount - succeeded - failed;
        if (_requireAllToSuccess)
        {
            if (failed > 0) Fail();
            else if (disposed > 0) Dispose();
            else Succeed();
        }
        else if (succeeded > 0) Succeed();
        else if (failed > 0) Fail();
        else Dispose();
    }

    private void Fail()
    {
        if (_outcome.TryFail(BatchFailure)) NotifyCompleted();
    }

    private void Succeed()
    {
        if (_outcome.TrySucceed()) NotifyCompleted();
    }

    /// <summary>Stops waiting on each member first, so that disposing it does not call back into the batch.</summary>
    private void DisposeSubRequests()
    {
        var members = _pendingRequests;
        if (members is null) return;
        _pendingRequests = null;
        foreach (var member in members)
        {
            CancelWaitOn(member);
            // Members that have already completed are left alone, so their results stay readable.
            if (!member.IsCompleted) member.Dispose();
        }
    }

    private void NotifyCompleted()
    {
        _onCompleted.Notify();
    }
}

/// <summary>A batch over plain requests.</summary>
public class AsyncRequestBatch(IEnumerable<AsyncRequest> requests, bool requireAllToSuccess = true, bool oneCanceledCancelAll = true, bool oneFailedCancelAll = false)
    : RequestBatchBase<AsyncRequest>(requests, requireAllToSuccess, oneCanceledCancelAll, oneFailedCancelAll)
{
    protected override void WaitOn(AsyncRequest member) => member.Wait(OnSubRequestComplete);

    protected override void CancelWaitOn(AsyncRequest member) => member.CancelWait(OnSubRequestComplete);
}

/// <summary>A batch over requests that carry results.</summary>
public class AsyncRequestBatch<RequestType, RequestResultType>(IEnumerable<RequestType> requests, bool requireAllToSuccess = true, bool oneCanceledCancelAll = true, bool oneFailedCancelAll = false)
    : RequestBatchBase<RequestType>(requests, requireAllToSuccess, oneCanceledCancelAll, oneFailedCancelAll)
    where RequestType : AsyncRequest<RequestType, RequestResultType>
{
    protected override void WaitOn(RequestType member) => member.Wait(OnSubRequestComplete);

    protected override void CancelWaitOn(RequestType member) => member.CancelWait(OnSubRequestComplete);
}
