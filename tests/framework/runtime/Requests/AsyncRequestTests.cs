/*
 * Checks AsyncRequest, a callback-based request that ends as succeeded, failed or disposed, and
 * the types that combine several of them. A batch derives one outcome from many members, a group
 * hands its own outcome to its members, and a master-slave group takes its outcome from a master
 * and passes it to the slaves. The tests end requests by hand and check the results directly,
 * since callbacks run inside the call that ends a request. The first outcome stands, except that
 * Dispose also overrides a completed request.
 */
namespace Quorvin.Runtime.Tests.Requests;

public class AsyncRequestTests
{
    /// <summary>
    /// A typed request names itself as the first type argument. Load and Master are separate types
    /// so that the master-slave group can tell its two roles apart.
    /// </summary>
    private sealed class Load : AsyncRequest<Load, int>;

    private sealed class Master : AsyncRequest<Master, int>;

    [Fact]
    public void Waiters_are_called_once_at_completion_or_at_once_when_it_is_over()
    {
        var request = new AsyncRequest();
        var calls = 0;
        request.Wait(_ => calls++);
        request.NotifySucceed();
        // The request is already over, so this changes nothing: the waiter is not called again and
        // the request still counts as succeeded.
        request.NotifyFailed("late");
        Assert.Equal(1, calls);
        Assert.True(request.IsSucceed);

        // Waiting on a finished request runs the callback inside Wait. It adds 10 because the
        // request is already complete, giving 11; an incomplete one would have added 100.
        request.Wait(r => calls += r.IsCompleted ? 10 : 100);
        Assert.Equal(11, calls);
    }

    /// <summary>
    /// Null and empty descriptions both become the default text, whether the request is failed
    /// directly or created as failed by the helper.
    /// </summary>
    [Theory]
    [InlineData(null, "Some error occur.")]
    [InlineData("", "Some error occur.")]
    [InlineData("no view", "no view")]
    public void A_failure_keeps_its_description_or_the_default_one(string? description, string expected)
    {
        var request = new AsyncRequest();
        request.NotifyFailed(description);
        Assert.Equal(expected, request.FailDescription);
        Assert.Equal(expected, AsyncRequestExtensions.CreateFailedRequest<Load, int>(description).FailDescription);
    }

    [Fact]
    public void Disposing_ends_even_a_completed_request_as_disposed_and_calls_nobody_again()
    {
        var request = new Load();
        var calls = 0;
        request.Wait(_ => calls++);
        request.NotifySucceed(4);
        request.Dispose();
        // Disposing takes back the success and resets the result from 4 to 0, but the request
        // stays completed and the waiter is not called a second time.
        Assert.Equal((false, true, true, 0, 1), (request.IsSucceed, request.IsDisposed, request.IsCompleted, request.Result, calls));
    }

    [Fact]
    public void CancelWait_removes_the_most_recent_registration()
    {
        var request = new AsyncRequest();
        var calls = 0;
        Action<AsyncRequest> callback = _ => calls++;
        request.Wait(callback);
        request.Wait(callback);
        // The callback was registered twice and one cancel takes out one registration. Dispose
        // ends the request and calls the other, which gives 1.
        request.CancelWait(callback);
        request.Dispose();
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Redirect_hands_on_every_outcome()
    {
        var failing = new AsyncRequest();
        var failTarget = new AsyncRequest();
        failing.Redirect(failTarget);
        // The target receives the description as well as the failure; the cases below do the same
        // for disposal and for a typed result.
        failing.NotifyFailed("why");
        Assert.Equal("why", failTarget.FailDescription);

        var disposed = new AsyncRequest();
        var disposeTarget = new AsyncRequest();
        disposed.Redirect(disposeTarget);
        disposed.Dispose();
        Assert.True(disposeTarget.IsDisposed);

        var typed = new Load();
        var typedTarget = new Load();
        typed.Redirect(typedTarget);
        typed.NotifySucceed(9);
        Assert.Equal(9, typedTarget.Result);
    }

    [Fact]
    public void A_batch_fails_only_after_the_last_member_by_default()
    {
        var members = new[] { new AsyncRequest(), new AsyncRequest(), new AsyncRequest() };
        var batch = new AsyncRequestBatch(members);
        var done = 0;
        batch.Wait(() => done++);
        members[0].NotifySucceed();
        members[1].NotifyFailed();
        // The failure of the second member is noted, but the batch waits for the third before it
        // ends, even though it can no longer succeed.
        Assert.False(batch.IsCompleted);
        members[2].NotifySucceed();
        Assert.Equal((true, "At least one of batched requests failed.", 1), (batch.IsFailed, batch.FailDescription, done));
    }

    [Fact]
    public void A_batch_that_fails_at_the_first_failure_disposes_the_rest_without_hearing_back()
    {
        var members = new[] { new AsyncRequest(), new AsyncRequest(), new AsyncRequest() };
        var batch = new AsyncRequestBatch(members, oneFailedCancelAll: true);
        // This one call fails the batch and disposes the other two members. Their disposal must
        // not be taken as a new outcome, so the batch ends as failed and not as disposed.
        members[1].NotifyFailed();
        Assert.True(batch.IsFailed);
        Assert.True(members[0].IsDisposed);
        Assert.True(members[2].IsDisposed);
    }

    /// <summary>
    /// Success outranks failure, and failure outranks disposal. In "sfd" one success is enough,
    /// "fd" ends as failed, and only when all members are disposed, as in "dd", is the batch
    /// disposed.
    /// </summary>
    [Theory]
    [InlineData("sfd", "succeed")]
    [InlineData("fd", "failed")]
    [InlineData("dd", "disposed")]
    public void A_lenient_batch_ends_by_the_best_member_outcome(string outcomes, string expected)
    {
        var members = outcomes.Select(_ => new AsyncRequest()).ToArray();
        var batch = new AsyncRequestBatch(members, requireAllToSuccess: false, oneCanceledCancelAll: false);
        for (var i = 0; i < outcomes.Length; i++)
        {
            if (outcomes[i] == 's') members[i].NotifySucceed();
            else if (outcomes[i] == 'f') members[i].NotifyFailed();
            else members[i].Dispose();
        }
        Assert.Equal(expected, batch.IsSucceed ? "succeed" : batch.IsFailed ? "failed" : batch.IsDisposed ? "disposed" : "pending");
    }

    [Fact]
    public void A_batch_of_completed_members_is_complete_when_built_and_refuses_bad_input()
    {
        var done = new Load();
        done.NotifySucceed(1);
        // Members that are already over are taken into account in the constructor, so the batch
        // can be complete before anyone waits on it.
        Assert.True(new AsyncRequestBatch<Load, int>([done]).IsSucceed);
        Assert.Equal("Empty requests collection.", Assert.Throws<ArgumentException>(() => new AsyncRequestBatch([])).Message);
        Assert.Equal("Requests contains null reference.", Assert.Throws<ArgumentException>(() => new AsyncRequestBatch([null!])).Message);

        var disposedFirst = new AsyncRequest();
        disposedFirst.Dispose();
        var pending = new AsyncRequest();
        // With the default settings one disposed member disposes the batch and the members still
        // pending, and this happens during construction.
        Assert.True(new AsyncRequestBatch([disposedFirst, pending]).IsDisposed);
        Assert.True(pending.IsDisposed);
    }

    [Fact]
    public void A_group_hands_its_outcome_to_members_before_and_after_it_completes()
    {
        var group = new AsyncRequestGroup<Load, int>();
        var early = new Load();
        group.AddRequest(early);
        group.NotifySucceed(7);
        var late = new Load();
        group.AddRequest(late);
        // The early member got its result when the group succeeded, the late one inside
        // AddRequest.
        Assert.Equal((7, 7), (early.Result, late.Result));

        var failed = new AsyncRequestGroup();
        failed.NotifyFailed("");
        var member = new AsyncRequest();
        failed.AddRequest(member);
        // The group keeps the empty description it was given. The default text appears only when
        // the member is failed with that description.
        Assert.Equal("Some error occur.", member.FailDescription);
        Assert.Equal("", failed.FailDescription);
    }

    [Fact]
    public void A_master_slave_group_follows_its_master_and_goes_when_its_last_slave_goes()
    {
        var group = new AsyncMasterSlaveRequestGroup<Master, Load, int>();
        var master = new Master();
        var slaves = new[] { new Load(), new Load() };
        group.SetMasterRequest(master);
        foreach (var slave in slaves) group.AddRequest(slave);
        Assert.Equal("Master is set.", Assert.Throws<InvalidOperationException>(() => group.SetMasterRequest(new Master())).Message);
        // The group's outcome has to come from its master, so setting it from outside is refused.
        Assert.Equal("Not allowed.", Assert.Throws<InvalidOperationException>(() => group.NotifySucceed(1)).Message);

        slaves[0].Dispose();
        Assert.False(group.IsCompleted);
        // The group lives as long as one slave is left. Disposing the last one disposes the group,
        // which in turn disposes the master nobody is waiting for.
        slaves[1].Dispose();
        Assert.True(group.IsDisposed);
        Assert.True(master.IsDisposed);

        var followed = new AsyncMasterSlaveRequestGroup<Master, Load, int>();
        var slave2 = new Load();
        // Here the slave is added before the master, the opposite order to the one above. The
        // result 5 still travels from master to group to slave.
        followed.AddRequest(slave2);
        var master2 = new Master();
        followed.SetMasterRequest(master2);
        master2.NotifySucceed(5);
        Assert.Equal(5, slave2.Result);
    }
}
