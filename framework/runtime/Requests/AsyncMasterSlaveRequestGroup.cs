/*
 * Ties a set of slave requests to one master: the master's completion is the sole source of
 * success or failure, and it is passed through the base group to the slaves. SetMasterRequest
 * subscribes to the master, and OnMasterRequestCompleted forwards its outcome. Disposal runs both
 * ways, since disposing the group disposes the master and a disposed master disposes the group.
 */
namespace Quorvin;

/// <summary>
/// A group whose outcome comes only from its master request; the requests added to it are its slaves.
/// By default it disposes itself once every slave has gone.
/// </summary>
public class AsyncMasterSlaveRequestGroup<MasterRequestType, SlaveRequestType, ResultType> : AsyncRequestGroup<SlaveRequestType, ResultType>
    where MasterRequestType : AsyncRequest<MasterRequestType, ResultType>
    where SlaveRequestType : AsyncRequest<SlaveRequestType, ResultType>
{
    private readonly bool _disposeThisIfAllSlavesAreDisposedAndMasterIsSet;
    private readonly bool _disposeThisIfAllSlavesAreDisposedAndMasterIsNotSet;
    private MasterRequestType? _masterRequest;

    public AsyncMasterSlaveRequestGroup() : this(true, true) { }

    public AsyncMasterSlaveRequestGroup(bool autoDisposeWhenAllSlavesDisposedAndMasterIsSet, bool autoDisposeWhenAllSlavesDisposedAndMasterIsNotSet)
    {
        _disposeThisIfAllSlavesAreDisposedAndMasterIsSet = autoDisposeWhenAllSlavesDisposedAndMasterIsSet;
        _disposeThisIfAllSlavesAreDisposedAndMasterIsNotSet = autoDisposeWhenAllSlavesDisposedAndMasterIsNotSet;
    }

    public void SetMasterRequest(MasterRequestType request)
    {
        if (IsDisposed)
        {
            request.Dispose();
            return;
        }
        if (_masterRequest is not null) throw new InvalidOperationException("Master is set.");
        // Stored before waiting, because a completed master calls back at once and the callback
        // ignores a request that is not the stored one.
        _masterRequest = request;
        request.Wait(OnMasterRequestCompleted);
    }

    /// <summary>
    /// Closed to callers; the master's callback reaches the base version directly.
    /// </summary>
    public override void NotifySucceed(ResultType value) => throw new InvalidOperationException("Not allowed.");

    public override void NotifyFailed(string? description) => throw new InvalidOperationException("Not allowed.");

    public override void Dispose()
    {
        GC.SuppressFinalize(this);
        if (IsDisposed) return;
        var master = _masterRequest;
        // Cleared before the master is disposed, so its callback fails the identity test and does
        // not re-enter the group.
        _masterRequest = null;
        base.Dispose();
        master?.Dispose();
    }

    /// <summary>
    /// With flags (false, true), losing the last slave disposes a group without a master, while one
    /// with a master keeps waiting for it.
    /// </summary>
    protected override void OnLastRequestDisposed()
    {
        var masterIsSet = _masterRequest is not null;
        if ((masterIsSet && _disposeThisIfAllSlavesAreDisposedAndMasterIsSet) || (!masterIsSet && _disposeThisIfAllSlavesAreDisposedAndMasterIsNotSet))
            Dispose();
    }

    private void OnMasterRequestCompleted(MasterRequestType request)
    {
        if (!ReferenceEquals(request, _masterRequest)) return;
        if (request.IsSucceed) base.NotifySucceed(request.Result!);
        else if (request.IsFailed) base.NotifyFailed(request.FailDescription);
        else Dispose();
    }
}
