namespace Quorvin;

/// <summary>
/// A state of a machine. Entering runs its transitions' entries, then <see cref="OnFirstEnter"/> on the
/// first entry only, then <see cref="OnEnter"/>; leaving runs <see cref="OnExit"/>, then the
/// transitions' exits.
/// </summary>
public class State : StatObject
{
    private readonly List<Transition> transitions = new(1);
    private bool active;
    private bool firstEnter = true;

    public StateMachine parent = null!;
    public StateMachine.Delegate? onEnter;
    public StateMachine.Delegate? onExit;
    public StateMachine.Delegate? onUpdate;
    public readonly string name;

    public State(StateMachine machine) : this(machine, string.Empty) { }

    public State(StateMachine machine, string stateName)
    {
        ArgumentNullException.ThrowIfNull(machine);
        name = stateName ?? string.Empty;
        machine.Add(this);
    }

    protected bool IsActive() => active;

    /// <summary>The action, made to do nothing once this state has been left, for work that waits on something else to finish.</summary>
    protected Action WhileActive(Action next) => () =>
    {
        if (active) next();
    };

    public void Add(Transition transition)
    {
        if (transition is null) throw new MissingTransitionException("transition is null in State.Add name=" + name);
        transitions.Add(transition);
    }

    public void Enter()
    {
        if (active) return;
        parent.StateDidEnter(this);
        active = true;
        // A transition that performs on entry leaves this state and ends the loop.
        for (var i = 0; i < transitions.Count && active; i++) transitions[i].Enter();
        if (firstEnter)
        {
            OnFirstEnter();
            firstEnter = false;
        }
        OnEnter();
    }

    public void Exit()
    {
        if (!active) return;
        active = false;
        OnExit();
        for (var i = 0; i < transitions.Count; i++) transitions[i].Exit();
        parent.StateWillExit(this);
    }

    public void Update()
    {
        if (!active) return;
        OnUpdate();
        for (var i = 0; i < transitions.Count && active; i++)
            if (transitions[i].IsActive) transitions[i].RunUpdate();
    }

    public void CheckIntegrity()
    {
        if (!active) OnCheckIntegrity();
    }

    protected virtual void OnCheckIntegrity() { }
    protected virtual void OnEnter() => onEnter?.Invoke();
    protected virtual void OnFirstEnter() { }
    protected virtual void OnExit() => onExit?.Invoke();
    protected virtual void OnUpdate() => onUpdate?.Invoke();
}
