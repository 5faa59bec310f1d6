/*
 * Tests the state machine by journalling: states and transitions append a line at each callback,
 * and the tests compare the list to pin down the exact order. A typical test builds states on the
 * machine, links them with transitions, enters, clears the journal and then performs the step of
 * interest. States and transitions attach themselves to the machine when constructed, so many are
 * created without being kept. Other tests cover events, refused calls, the value cache, allocation
 * and constructor lookup.
 */
using Vorrt;

namespace Quorvin.Runtime.Tests.States;

public class StateMachineTests
{
    /// <summary>A state that writes its callbacks into a journal.</summary>
    private sealed class Noted : State
    {
        private readonly List<string> _journal;

        public Noted(StateMachine machine, string name, List<string> journal) : base(machine, name) => _journal = journal;

        /// <summary>
        /// Lets a test act from inside OnUpdate, for instance to perform a transition in the middle
        /// of a tick.
        /// </summary>
        public Action? whenUpdated;

        protected override void OnFirstEnter() => _journal.Add(name + ":first");
        protected override void OnEnter() { _journal.Add(name + ":enter"); base.OnEnter(); }
        protected override void OnExit() { _journal.Add(name + ":exit"); base.OnExit(); }
        protected override void OnCheckIntegrity() => _journal.Add(name + ":check");

        protected override void OnUpdate()
        {
            _journal.Add(name + ":update");
            whenUpdated?.Invoke();
        }

        public void Greet() => _journal.Add(name + ":greeted");
        public Action GreetWhileActive() => WhileActive(Greet);
        /// <summary>
        /// Called by name from a transition, with its arguments taken from an object array.
        /// </summary>
        public void Take(int value, string text) => _journal.Add($"{name}:took {value} {text}");
    }

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the journal and the machine
    /// start empty each time.
    /// </summary>
    private readonly List<string> _journal = new();
    private readonly StateMachine _machine = new() { name = "flow" };

    /// <summary>
    /// Journals the four hooks as "from&gt;to:hook". The enter and exit hooks belong to the source
    /// state: they fire when that state becomes current and when it is left, not when the
    /// transition is performed.
    /// </summary>
    private Transition NotedTransition(State from, State to, string? eventName = null)
    {
        var transition = new Transition(from, to, eventName);
        transition.onEnter = () => _journal.Add($"{from.name}>{to.name}:enter");
        transition.onExit = () => _journal.Add($"{from.name}>{to.name}:exit");
        transition.onUpdate = () => _journal.Add($"{from.name}>{to.name}:update");
        transition.onTransition = () => _journal.Add($"{from.name}>{to.name}:go");
        return transition;
    }

    [Fact]
    public void Work_kept_for_later_runs_only_while_its_state_is_current()
    {
        var start = new Noted(_machine, "start", _journal);
        _machine.Enter();
        var later = start.GreetWhileActive();

        later();
        _machine.Exit();
        later();

        // The greeting appears once: the wrapped call made after the exit does nothing. Check
        // lines are filtered out as they are not the subject here.
        Assert.Equal(["start:first", "start:enter", "start:greeted", "start:exit"], _journal.Where(e => !e.EndsWith(":check", StringComparison.Ordinal)));
    }

    [Fact]
    public void Entering_runs_the_checks_once_then_the_first_state_in_a_fixed_order()
    {
        var start = new Noted(_machine, "start", _journal);
        var next = new Noted(_machine, "next", _journal);
        NotedTransition(start, next);
        _machine.onEnter = () => _journal.Add("machine:enter");
        _machine.onStateChanged = () => _journal.Add("changed to " + _machine.CurrentStateName);

        _machine.Enter();
        // Entering an active machine has no effect, so the journal holds a single set of entries.
        _machine.Enter();
        // All states are checked before anything is entered. The current state is already set when
        // onStateChanged runs, as the name in that line shows, and the outgoing transitions are
        // entered before the state itself.
        Assert.Equal(["start:check", "next:check", "machine:enter", "changed to start", "start>next:enter", "start:first", "start:enter"], _journal);

        _journal.Clear();
        _machine.Exit();
        _machine.Enter();
        // On re-entry the checks and the first-entry callback are missing, since both ran the
        // first time.
        Assert.Equal(["start:exit", "start>next:exit", "machine:enter", "changed to start", "start>next:enter", "start:enter"], _journal);
    }

    [Fact]
    public void A_transition_leaves_the_source_runs_the_named_operations_and_enters_the_target()
    {
        var start = new Noted(_machine, "start", _journal);
        var next = new Noted(_machine, "next", _journal);
        var go = NotedTransition(start, next);
        NotedTransition(next, start);
        _machine.Enter();
        _journal.Clear();

        // Operations are looked up on the target and run after onTransition but before the target
        // is entered, so they can prepare it. Empty and unknown names are skipped without an
        // error.
        go.Perform(["Greet", "", "NoSuchOperation"]);
        Assert.Equal(["start:exit", "start>next:exit", "start>next:go", "next:greeted", "next>start:enter", "next:first", "next:enter"], _journal);
        Assert.Equal("next", _machine.CurrentStateName);

        _journal.Clear();
        // The source is no longer current, so performing the transition again is silently ignored.
        go.Perform();
        Assert.Empty(_journal);
    }

    [Fact]
    public void Named_operations_take_their_arguments()
    {
        var start = new Noted(_machine, "start", _journal);
        var next = new Noted(_machine, "next", _journal);
        var go = new Transition(start, next);
        _machine.Enter();
        _journal.Clear();

        // The null entry and the one with an empty name are skipped. Take receives 3 and "x" as
        // its int and string before "next" is entered.
        go.PerformWithParameters([new Set<string, object[]>("Take", [3, "x"]), null!, new Set<string, object[]>("", [])]);
        Assert.Equal(["start:exit", "next:took 3 x", "next:first", "next:enter"], _journal);
    }

    [Fact]
    public void A_self_transition_enters_again_without_a_second_first_entry()
    {
        var only = new Noted(_machine, "only", _journal);
        var loop = new Transition(only, only);
        _machine.Enter();
        _journal.Clear();
        loop.Perform();
        // Leaving and entering both happen although the state stays the same; only the first-entry
        // callback is held back.
        Assert.Equal(["only:exit", "only:enter"], _journal);
    }

    [Fact]
    public void A_transition_performed_from_an_update_ends_that_tick()
    {
        var start = new Noted(_machine, "start", _journal);
        var next = new Noted(_machine, "next", _journal);
        var go = NotedTransition(start, next);
        // A second transition from the same state, never performed. Its update hook would show in
        // the journal if the tick went on through the old state's transitions after the change.
        NotedTransition(start, next);
        start.whenUpdated = go.Perform;
        _machine.Enter();
        _journal.Clear();

        _machine.Update();
        Assert.DoesNotContain(_journal, line => line.EndsWith(":update", StringComparison.Ordinal) && line.Contains('>'));
        Assert.Equal("next", _machine.CurrentStateName);
    }

    [Fact]
    public void An_update_hook_that_exits_the_machine_ends_the_update()
    {
        _ = new Noted(_machine, "start", _journal);
        // The machine's hook runs before the state's update. Once it has exited the machine no
        // state is left to update, so the journal holds the exit and no update line.
        _machine.onUpdate = _machine.Exit;
        _machine.Enter();
        _journal.Clear();
        _machine.Update();
        Assert.Equal(["start:exit"], _journal);
        Assert.Null(_machine.CurrentState);
    }

    [Fact]
    public void A_perform_name_works_only_while_the_source_is_active()
    {
        using var host = new HeadlessHost();
        var start = new Noted(_machine, "start", _journal);
        var next = new Noted(_machine, "next", _journal);
        _ = new Transition(start, next, "go");
        // The way back has no event name, so the second "go" has nothing to trigger: the
        // transition that listens for it starts in a state that is no longer active.
        _ = new Transition(next, start);
        _machine.Enter();
        Evt.Dispatch("go");
        Assert.Equal("next", _machine.CurrentStateName);
        Evt.Dispatch("go");
        Assert.Equal("next", _machine.CurrentStateName);
    }

    [Fact]
    public void Errors_leave_the_machine_as_it_was()
    {
        var start = new Noted(_machine, "start", _journal);
        var other = new Noted(_machine, "other", _journal);
        // The message is found in ParamName because ArgumentNullException treats a single string
        // argument as the parameter name.
        Assert.Equal("Missing state name.", Assert.Throws<ArgumentNullException>(() => _machine.Enter("")).ParamName);
        Assert.Equal("Invalid state name.", Assert.Throws<ArgumentException>(() => _machine.Enter("nowhere")).Message);
        Assert.Equal(string.Empty, _machine.CurrentStateName);

        _machine.Enter("start");
        // Entering a state directly is refused while another is active; changing states takes a
        // transition. The current state is unaffected.
        var error = Assert.Throws<InvalidOperationException>(other.Enter);
        Assert.Equal("Can't enter state 'other'. Other state ('start') is currently active.", error.Message);
        Assert.Same(start, _machine.CurrentState);

        Assert.Throws<ArgumentException>(() => new State(_machine, "start"));
        Assert.Null(_machine.GetState("missing"));
        Assert.Equal("Missing transition 'transition is null in State.Add name=start'.", Assert.Throws<MissingTransitionException>(() => start.Add(null!)).Message);
        // With both ends null the source is reported, so it is checked before the target.
        Assert.Equal("_from", Assert.Throws<ArgumentNullException>(() => new Transition(null!, null!)).ParamName);
        Assert.Equal("_to", Assert.Throws<ArgumentNullException>(() => new Transition(start, null!)).ParamName);
        Assert.Throws<InvalidOperationException>(() => new StateMachine().Enter());
        // Still in 'start' after all the refused calls above.
        Assert.Equal("[StateMachine: name='flow' CurrentStateName='start']", _machine.ToString());
    }

    [Fact]
    public void The_cache_reads_by_kind_pops_whatever_it_finds_and_is_cleared_on_exit()
    {
        _ = new State(_machine, "s");
        _machine.Enter();
        _machine.StoreValue("n", 5);
        _machine.StoreValue("t", "text");
        Assert.Equal(5, _machine.GetStruct<int>("n"));
        Assert.Equal(0, _machine.GetStruct<int>("absent"));
        // Reading under the wrong value type throws, whereas a missing key gives the default.
        Assert.Throws<InvalidCastException>(() => _machine.GetStruct<long>("n"));
        // Popping removes the entry even when its type does not match: the stored 5 is not a
        // string, so null comes back, and the next read finds nothing and gives 0.
        Assert.Null(_machine.PopObject<string>("n"));
        Assert.Equal(0, _machine.GetStruct<int>("n"));
        Assert.Equal("text", _machine.GetObject<string>("t"));

        _machine.Exit();
        Assert.Null(_machine.GetObject<string>("t"));
    }

    [Fact]
    public void Updating_an_active_state_allocates_nothing()
    {
        var start = new State(_machine, "start");
        _ = new Transition(start, new State(_machine, "next"));
        var ticks = 0;
        _machine.onUpdate = () => ticks++;
        _machine.Enter();
        // A warm-up update keeps one-time costs out of the measurement and makes the total 1 + 100
        // = 101.
        _machine.Update();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) _machine.Update();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(101, ticks);
    }

    [Fact]
    public void The_widest_public_constructor_is_found_by_type_name()
    {
        using var host = new HeadlessHost();
        var constructor = StateMachine.GetSupremeConstructor(typeof(Transition).FullName!, out var parameters);
        Assert.NotNull(constructor);
        // The three parameters are source, target and event name. An unknown type name gives null
        // for both the constructor and the parameters instead of throwing.
        Assert.Equal(3, parameters!.Length);
        Assert.Null(StateMachine.GetSupremeConstructor("No.Such.Type", out parameters));
        Assert.Null(parameters);
    }
}
