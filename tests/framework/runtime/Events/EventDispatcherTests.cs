/*
 * Pins down how EventDispatcher orders, walks and completes events. Most tests register labelled
 * listeners that append to one shared list, dispatch, and compare the list with the expected order
 * of calls. The harder cases change the registrations from inside a listener, while a walk is
 * under way. Others pass an Event with a callback and count how often it completes.
 */
namespace Quorvin.Runtime.Tests.Events;

public class EventDispatcherTests
{
    private readonly EventDispatcher _bus = new("app");
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the bus and this list start empty
    /// every time.
    /// </summary>
    private readonly List<string> _heard = new();

    /// <summary>
    /// Each call captures its label in a new closure, so two delegates made from the same label are
    /// not equal; a listener to be unregistered must be kept or be a named method.
    /// </summary>
    private Action<Event> Listener(string label) => _ => _heard.Add(label);

    [Fact]
    public void Listeners_run_by_priority_then_registration_order_and_a_later_registration_is_sorted_in()
    {
        _bus.Register("e", Listener("A"), 0);
        _bus.Register("e", Listener("B"), 3);
        _bus.Register("e", Listener("C"), 0);
        _bus.Register("e", Listener("N"), -1);
        _bus.Dispatch("e");
        Assert.Equal(["N", "A", "C", "B"], _heard);

        _heard.Clear();
        // This comes after a dispatch has already walked the list. D joins behind A and C, which
        // share priority 0, and ahead of B at 3.
        _bus.Register("e", Listener("D"), 0);
        _bus.Dispatch("e");
        Assert.Equal(["N", "A", "C", "D", "B"], _heard);
    }

    [Fact]
    public void Priorities_by_key_are_looked_up_when_registering()
    {
        var key = new object();
        // The text appears as ParamName because ArgumentNullException takes a lone string as the
        // parameter name.
        Assert.Equal("priorityKey has not been registered", Assert.Throws<ArgumentNullException>(() => _bus.Register("e", Listener("x"), key)).ParamName);
        // The key is registered under the name "any" yet serves a listener of "e", so the lookup
        // goes by key alone. Its -5 puts "keyed" ahead of "late", although that was registered
        // first.
        _bus.RegisterPriority("any", -5, key);
        _bus.Register("e", Listener("late"), 0);
        _bus.Register("e", Listener("keyed"), key);
        _bus.Dispatch("e");
        Assert.Equal(["keyed", "late"], _heard);
    }

    [Fact]
    public void A_listener_that_unregisters_itself_or_a_later_one_changes_the_walk_as_it_should()
    {
        // Declared before it is assigned so that the lambda can refer to itself when it
        // unregisters.
        Action<Event>? self = null;
        self = _ =>
        {
            _heard.Add("self");
            _bus.Unregister("e", self!);
            _bus.Unregister("e", Later);
        };
        _bus.Register("e", self, 0);
        _bus.Register("e", Listener("next"), 0);
        _bus.Register("e", Later, 0);
        // During this walk "self" removes itself, which moves "next" into its place, and removes
        // Later, which has not run yet. "next" must not be skipped and Later must not run; the
        // second dispatch then finds only "next".
        _bus.Dispatch("e");
        _bus.Dispatch("e");
        Assert.Equal(["self", "next", "next"], _heard);
    }

    private void Later(Event e) => _heard.Add("later");

    [Fact]
    public void Unregister_takes_a_newly_made_callable_and_one_registration_at_a_time()
    {
        _bus.Register("e", Later, 0);
        _bus.Register("e", Later, 0);
        _bus.Dispatch("e");
        // Delegates are equal when method and target are equal, so a new one matches. The three
        // dispatches make two calls, then one, then none.
        _bus.Unregister("e", new Action<Event>(Later));
        _bus.Dispatch("e");
        _bus.Unregister("e", Later);
        _bus.Dispatch("e");
        Assert.Equal(["later", "later", "later"], _heard);
    }

    [Fact]
    public void A_listener_registered_during_a_dispatch_first_runs_in_the_next_one()
    {
        _bus.Register("e", _ =>
        {
            _heard.Add("first");
            _bus.Register("e", Listener("added"), 0);
        }, 0);
        _bus.Dispatch("e");
        Assert.Equal(["first"], _heard);
        // The second walk runs the listener added by the first one. It also registers another
        // "added", which again has to wait, so the label appears once and not twice.
        _bus.Dispatch("e");
        Assert.Equal(["first", "first", "added"], _heard);
    }

    [Fact]
    public void Nested_dispatches_of_the_same_name_with_removals_never_skip_or_repeat_a_listener()
    {
        var depth = 0;
        Action<Event>? remover = null;
        remover = _ =>
        {
            _heard.Add("remover");
            _bus.Unregister("e", remover!);
            // The depth check keeps the recursion finite even if the removal above had no effect.
            if (depth++ == 0) _bus.Dispatch("e");
        };
        _bus.Register("e", Listener("a"), 0);
        _bus.Register("e", remover, 0);
        _bus.Register("e", Listener("b"), 0);
        // The outer walk calls a and the remover; the nested one, with the remover gone, calls a
        // and b; then the outer walk resumes and calls b. Its position has to allow for the entry
        // removed under it.
        _bus.Dispatch("e");
        Assert.Equal(["a", "remover", "a", "b", "b"], _heard);

        _heard.Clear();
        _bus.Dispatch("e");
        Assert.Equal(["a", "b"], _heard);
    }

    [Fact]
    public void Cancelling_stops_the_walk_and_still_completes_the_event()
    {
        var completed = 0;
        _bus.Register("e", e => { _heard.Add("first"); e.Cancel(); }, 0);
        _bus.Register("e", Listener("second"), 0);
        var value = new Event("e", _ => completed++, cancelable: true);
        // Cancelling only keeps later listeners from running: the completion callback is still
        // called, exactly once.
        _bus.Dispatch(value);
        Assert.Equal(["first"], _heard);
        Assert.True(value.canceled);
        Assert.Equal(1, completed);

        var plain = new Event("e");
        Assert.Equal("Event is not cancelable.", Assert.Throws<InvalidOperationException>(() => plain.Cancel()).Message);
    }

    [Fact]
    public void A_held_event_completes_when_its_last_holder_lets_go()
    {
        Event? held = null;
        // HandleEnter adds a holder, so the end of the dispatch does not complete the event; the
        // matching HandleExit does. Each enter needs its exit or the callback never comes.
        _bus.Register("e", e => { held = e; e.HandleEnter(); }, 0);
        var completed = 0;
        _bus.Dispatch(new Event("e", _ => completed++));
        Assert.Equal(0, completed);
        held!.HandleExit();
        Assert.Equal(1, completed);
    }

    [Fact]
    public void An_event_with_no_listeners_still_completes()
    {
        var completed = 0;
        _bus.Dispatch(new Event("nobody", _ => completed++));
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_throwing_listener_ends_the_walk_without_completing_and_the_next_dispatch_is_normal()
    {
        var completed = 0;
        var fail = true;
        _bus.Register("e", _ => { if (fail) throw new InvalidOperationException("boom"); }, 0);
        _bus.Register("e", Listener("after"), 0);
        // The exception reaches the caller, later listeners are not run and the callback is not
        // called. The dispatch below shows that the broken walk leaves nothing behind on the bus.
        Assert.Throws<InvalidOperationException>(() => _bus.Dispatch(new Event("e", _ => completed++)));
        Assert.Empty(_heard);
        Assert.Equal(0, completed);

        fail = false;
        _bus.Dispatch(new Event("e", _ => completed++));
        Assert.Equal(["after"], _heard);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Names_and_listeners_are_checked()
    {
        Assert.Equal("name", Assert.Throws<ArgumentException>(() => new Event("")).ParamName);
        Assert.Equal("name", Assert.Throws<ArgumentException>(() => _bus.Register("", Later, 0)).ParamName);
        Assert.Equal("listener", Assert.Throws<ArgumentNullException>(() => _bus.Unregister("e", null!)).ParamName);
        Assert.Equal("key", Assert.Throws<ArgumentNullException>(() => _bus.RegisterPriority("e", 1, null!)).ParamName);
        // Unregistering from a name nobody has used is allowed and does nothing.
        _bus.Unregister("never", Later);
    }

    [Fact]
    public void Dispatching_to_listeners_allocates_nothing_but_the_event()
    {
        var count = 0;
        // Registered out of priority order, so the listeners have to be sorted; that falls in the
        // first dispatch or earlier, outside the measured part.
        _bus.Register("e", _ => count++, 2);
        _bus.Register("e", _ => count++, 1);
        var value = new Event("e");
        // A warm-up call, so that one-time costs such as compilation are not measured. It also
        // explains the total: 2 calls here plus 100 * 2 gives 202.
        _bus.Dispatch(value);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) _bus.Dispatch(value);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(202, count);
    }

    /// <summary>
    /// The class passes itself to EventName, and its own type name, "Won", becomes the name of the
    /// event.
    /// </summary>
    private sealed class Won : EventName<Won>;

    [Fact]
    public void Typed_events_take_their_name_from_the_marker_class()
    {
        var payload = new Event<Won, int, string>(3, "x");
        // Listeners receive the base Event, so they cast it back to read the payload: o2 "x"
        // followed by o1 3 gives "x3".
        _bus.Register("Won", e => _heard.Add(((Event<Won, int, string>)e).o2 + ((Event<Won, int, string>)e).o1), 0);
        _bus.Dispatch(payload);
        Assert.Equal("Won", Event<Won>.Name);
        Assert.Equal(["x3"], _heard);
    }
}
