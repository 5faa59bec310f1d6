/*
 * Checks Signal, which holds listeners in an instance rather than under names, along with the
 * Querry registry that returns an answer and the counting Handler. Expected values are worked out
 * from what the listeners record.
 */
namespace Quorvin.Runtime.Tests.Events;

public class SignalTests
{
    [Fact]
    public void Dispatch_reaches_listeners_without_a_subject_and_Notify_those_of_equal_hash_codes()
    {
        var signal = new Signal<int>();
        var heard = new List<string>();
        signal.Register(i => heard.Add("all " + i));
        // Subjects match by hash code, not identity: notifying with a third object of hash 5
        // reaches both listeners, while hash 6 reaches none. The listener without a subject hears
        // Dispatch only.
        signal.Register(new HashSubject(5), i => heard.Add("first " + i));
        signal.Register(new HashSubject(5), i => heard.Add("twin " + i));
        signal.Dispatch(1);
        signal.Notify(new HashSubject(5), 2);
        signal.Notify(new HashSubject(6), 3);
        Assert.Equal(["all 1", "first 2", "twin 2"], heard);
    }

    [Fact]
    public void A_listener_that_registers_or_unregisters_during_Dispatch_changes_only_the_next_one()
    {
        var signal = new Signal();
        var heard = new List<string>();
        EvtDelegate later = () => heard.Add("later");
        signal.Register(() =>
        {
            heard.Add("first");
            // Neither change touches the running walk, so "later" is still heard this time and
            // "added" only from the next dispatch.
            signal.Unregister(later);
            signal.Register(() => heard.Add("added"));
        });
        signal.Register(later);
        signal.Dispatch();
        Assert.Equal(["first", "later"], heard);

        heard.Clear();
        signal.Dispatch();
        Assert.Equal(["first", "added"], heard);
    }

    [Fact]
    public void One_unregister_removes_one_of_two_registrations()
    {
        var signal = new Signal<string>();
        var heard = new List<string>();
        var subject = new object();
        // One delegate is kept for every call. Two registrations less one leave a single "x"; the
        // second removal empties the signal, and the third finds nothing and is harmless.
        EvtDelegate<string> listener = heard.Add;
        signal.Register(subject, listener);
        signal.Register(subject, listener);
        signal.Unregister(subject, listener);
        signal.Notify(subject, "x");
        signal.Unregister(subject, listener);
        signal.Unregister(subject, listener);
        signal.Notify(subject, "y");
        Assert.Equal(["x"], heard);
    }

    [Fact]
    public void Dispatch_allocates_nothing()
    {
        var signal = new Signal<int, int>();
        var sum = 0;
        signal.Register((a, b) => sum += a + b);
        // A warm-up outside the measurement. It adds 2, and the 100 calls add 3 each, giving 302.
        signal.Dispatch(1, 1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) signal.Dispatch(1, 2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(302, sum);
    }

    [Fact]
    public void Querry_asks_only_the_first_answerer_and_gives_the_default_without_one()
    {
        using var host = new global::Vorrt.HeadlessHost();
        Assert.Equal(0, Querry<int, int>.Ask("double", 4));
        Querry<int, int>.Register("double", x => x * 2);
        // A second answerer is accepted without an error but not asked, so 4 gives 8 and not 12.
        // With no answerer the result is the default of the return type: 0 for int, null for
        // string.
        Querry<int, int>.Register("double", x => x * 3);
        Assert.Equal(8, Querry<int, int>.Ask("double", 4));
        Assert.Null(Querry<string>.Ask("nothing"));
    }

    [Fact]
    public void A_handler_fires_on_the_handle_that_finds_the_count_at_one()
    {
        var fired = new List<string>();
        // Collect raises the count to 3 and each Handle lowers it by one. The third call finds 1
        // and fires; the fourth finds 0, does not fire and leaves -1.
        var handler = new Handler<int, string>((a, b) => fired.Add(b + a), 7, "x").Collect(3);
        handler.Handle();
        handler.Handle();
        Assert.Empty(fired);
        handler.Handle();
        handler.Handle();
        Assert.Equal(["x7"], fired);

        // Below zero it takes more collecting before it fires again.
        handler.Collect(2).Handle();
        Assert.Equal(["x7", "x7"], fired);

        // A handler without a callback may still be collected and handled; reaching the firing
        // point must not throw.
        var silent = new Handler(null).Collect();
        silent.Handle();
    }
}
