using Vorrt;

namespace Quorvin.Runtime.Tests.States;

public class StateMachineTests
{
    /// <summary>A state that writes its callbacks into a journal.</summary>
    private sealed class Noted : State
    {
        private readonly List<string> journal;

        public Noted(StateMachine machine, string name, List<string> journal) : base(machine, name) => this.journal = journal;

        public Action? whenUpdated;

        protected override void OnFirstEnter() => journal.Add(name + ":first");
        protected override void OnEnter() { journal.Add(name + ":enter"); base.OnEnter(); }
        protected override void OnExit() { journal.Add(name + ":exit"); base.OnExit(); }
        protected override void OnCheckIntegrity() => journal.Add(name + ":check");

        protected override void OnUpdate()
        {
            journal.Add(name + ":update");
            whenUpdated?.Invoke();
        }

        public void Greet() => journal.Add(name + ":greeted");
        public Action GreetWhileActive() => WhileActive(Greet);
        public void Take(int value, string text) => journal.Add($"{name}:took {value} {text}");
    }

    private readonly List<string> journal = new();
    private readonly StateMachine machine = new() { name = "flow" };

    private Transition NotedTransition(State from, State to, string? eventName = null)
    {
        var transition = new Transition(from, to, eventName);
        transition.onEnter = () => journal.Add($"{from.name}>{to.name}:enter");
        transition.onExit = () => journal.Add($"{from.name}>{to.name}:exit");
        transition.onUpdate = () => journal.Add($"{from.name}>{to.name}:update");
        transition.onTransition = () => journal.Add($"{from.name}>{to.name}:go");
        return transition;
    }

    [Fact]
    public void Work_kept_for_later_runs_only_while_its_state_is_current()
    {
        var start = new Noted(machine, "start", journal);
        machine.Enter();
        var later = start.GreetWhileActive();

        later();
        machine.Exit();
        later();

        Assert.Equal(["start:first", "start:enter", "start:greeted", "start:exit"], journal.Where(e => !e.EndsWith(":check")));
    }

    [Fact]
    public void Entering_runs_the_checks_once_then_the_first_state_in_a_fixed_order()
    {
        var start = new Noted(machine, "start", journal);
        var next = new Noted(machine, "next", journal);
        NotedTransition(start, next);
        machine.onEnter = () => journal.Add("machine:enter");
        machine.onStateChanged = () => journal.Add("changed to " + machine.CurrentStateName);

        machine.Enter();
        machine.Enter();
        Assert.Equal(["start:check", "next:check", "machine:enter", "changed to start", "start>next:enter", "start:first", "start:enter"], journal);

        journal.Clear();
        machine.Exit();
        machine.Enter();
        Assert.Equal(["start:exit", "start>next:exit", "machine:enter", "changed to start", "start>next:enter", "start:enter"], journal);
    }

    [Fact]
    public void A_transition_leaves_the_source_runs_the_named_operations_and_enters_the_target()
    {
        var start = new Noted(machine, "start", journal);
        var next = new Noted(machine, "next", journal);
        var go = NotedTransition(start, next);
        NotedTransition(next, start);
        machine.Enter();
        journal.Clear();

        go.Perform(["Greet", "", "NoSuchOperation"]);
        Assert.Equal(["start:exit", "start>next:exit", "start>next:go", "next:greeted", "next>start:enter", "next:first", "next:enter"], journal);
        Assert.Equal("next", machine.CurrentStateName);

        journal.Clear();
        go.Perform();
        Assert.Empty(journal);
    }

    [Fact]
    public void Named_operations_take_their_arguments()
    {
        var start = new Noted(machine, "start", journal);
        var next = new Noted(machine, "next", journal);
        var go = new Transition(start, next);
        machine.Enter();
        journal.Clear();

        go.PerformWithParameters([new Set<string, object[]>("Take", [3, "x"]), null!, new Set<string, object[]>("", [])]);
        Assert.Equal(["start:exit", "next:took 3 x", "next:first", "next:enter"], journal);
    }

    [Fact]
    public void A_self_transition_enters_again_without_a_second_first_entry()
    {
        var only = new Noted(machine, "only", journal);
        var loop = new Transition(only, only);
        machine.Enter();
        journal.Clear();
        loop.Perform();
        Assert.Equal(["only:exit", "only:enter"], journal);
    }

    [Fact]
    public void A_transition_performed_from_an_update_ends_that_tick()
    {
        var start = new Noted(machine, "start", journal);
        var next = new Noted(machine, "next", journal);
        var go = NotedTransition(start, next);
        NotedTransition(start, next);
        start.whenUpdated = go.Perform;
        machine.Enter();
        journal.Clear();

        machine.Update();
        Assert.DoesNotContain(journal, line => line.EndsWith(":update", StringComparison.Ordinal) && line.Contains('>'));
        Assert.Equal("next", machine.CurrentStateName);
    }

    [Fact]
    public void An_update_hook_that_exits_the_machine_ends_the_update()
    {
        new Noted(machine, "start", journal);
        machine.onUpdate = machine.Exit;
        machine.Enter();
        journal.Clear();
        machine.Update();
        Assert.Equal(["start:exit"], journal);
        Assert.Null(machine.CurrentState);
    }

    [Fact]
    public void A_perform_name_works_only_while_the_source_is_active()
    {
        using var host = new HeadlessHost();
        var start = new Noted(machine, "start", journal);
        var next = new Noted(machine, "next", journal);
        new Transition(start, next, "go");
        new Transition(next, start);
        machine.Enter();
        Evt.Dispatch("go");
        Assert.Equal("next", machine.CurrentStateName);
        Evt.Dispatch("go");
        Assert.Equal("next", machine.CurrentStateName);
    }

    [Fact]
    public void Errors_leave_the_machine_as_it_was()
    {
        var start = new Noted(machine, "start", journal);
        var other = new Noted(machine, "other", journal);
        Assert.Equal("Missing state name.", Assert.Throws<ArgumentNullException>(() => machine.Enter("")).ParamName);
        Assert.Equal("Invalid state name.", Assert.Throws<ArgumentException>(() => machine.Enter("nowhere")).Message);
        Assert.Equal(string.Empty, machine.CurrentStateName);

        machine.Enter("start");
        var error = Assert.Throws<InvalidOperationException>(other.Enter);
        Assert.Equal("Can't enter state 'other'. Other state ('start') is currently active.", error.Message);
        Assert.Same(start, machine.CurrentState);

        Assert.Throws<ArgumentException>(() => new State(machine, "start"));
        Assert.Null(machine.GetState("missing"));
        Assert.Equal("Missing transition 'transition is null in State.Add name=start'.", Assert.Throws<MissingTransitionException>(() => start.Add(null!)).Message);
        Assert.Equal("_from", Assert.Throws<ArgumentNullException>(() => new Transition(null!, null!)).ParamName);
        Assert.Equal("_to", Assert.Throws<ArgumentNullException>(() => new Transition(start, null!)).ParamName);
        Assert.Throws<InvalidOperationException>(() => new StateMachine().Enter());
        Assert.Equal("[StateMachine: name='flow' CurrentStateName='start']", machine.ToString());
    }

    [Fact]
    public void The_cache_reads_by_kind_pops_whatever_it_finds_and_is_cleared_on_exit()
    {
        new State(machine, "s");
        machine.Enter();
        machine.StoreValue("n", 5);
        machine.StoreValue("t", "text");
        Assert.Equal(5, machine.GetStruct<int>("n"));
        Assert.Equal(0, machine.GetStruct<int>("absent"));
        Assert.Throws<InvalidCastException>(() => machine.GetStruct<long>("n"));
        Assert.Null(machine.PopObject<string>("n"));
        Assert.Equal(0, machine.GetStruct<int>("n"));
        Assert.Equal("text", machine.GetObject<string>("t"));

        machine.Exit();
        Assert.Null(machine.GetObject<string>("t"));
    }

    [Fact]
    public void Updating_an_active_state_allocates_nothing()
    {
        var start = new State(machine, "start");
        new Transition(start, new State(machine, "next"));
        var ticks = 0;
        machine.onUpdate = () => ticks++;
        machine.Enter();
        machine.Update();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) machine.Update();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(101, ticks);
    }

    [Fact]
    public void The_widest_public_constructor_is_found_by_type_name()
    {
        using var host = new HeadlessHost();
        var constructor = StateMachine.GetSupremeConstructor(typeof(Transition).FullName!, out var parameters);
        Assert.NotNull(constructor);
        Assert.Equal(3, parameters!.Length);
        Assert.Null(StateMachine.GetSupremeConstructor("No.Such.Type", out parameters));
        Assert.Null(parameters);
    }
}
