using System.Reflection;

namespace Quorvin;

/// <summary>
/// A way from one state to another, active exactly while its source state is. With a perform name it
/// also listens to that name on <see cref="Evt"/> while active.
/// </summary>
public class Transition : StatObject
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    public readonly State from;
    public readonly State to;
    public readonly string? performEventName;
    private bool active;

    public StateMachine.Delegate? onEnter;
    public StateMachine.Delegate? onExit;
    public StateMachine.Delegate? onUpdate;
    public StateMachine.Delegate? onTransition;

    public Transition(State _from, State _to, string? _performEventName = null)
    {
        ArgumentNullException.ThrowIfNull(_from);
        ArgumentNullException.ThrowIfNull(_to);
        from = _from;
        to = _to;
        performEventName = _performEventName;
        _from.Add(this);
    }

    public bool IsActive => active;

    public void Enter()
    {
        if (active) return;
        active = true;
        if (!string.IsNullOrEmpty(performEventName)) Evt.Register(performEventName, Perform);
        OnEnter();
    }

    public void Exit()
    {
        if (!active) return;
        active = false;
        OnExit();
        if (!string.IsNullOrEmpty(performEventName)) Evt.Unregister(performEventName, Perform);
    }

    public void Update()
    {
        if (active) OnUpdate();
    }

    internal void RunUpdate() => OnUpdate();

    public void Perform() => Perform(null);

    public void Perform(string[]? methodNames)
    {
        if (!active) return;
        from.Exit();
        OnTransition(methodNames);
        to.Enter();
    }

    public void PerformWithParameters(Set<string, object[]>[]? methodNamesAndParameters)
    {
        if (!active) return;
        from.Exit();
        OnTransitionWithParameters(methodNamesAndParameters);
        to.Enter();
    }

    protected virtual void OnEnter() => onEnter?.Invoke();
    protected virtual void OnExit() => onExit?.Invoke();
    protected virtual void OnUpdate() => onUpdate?.Invoke();

    /// <summary>Runs the hook, then each named public operation of the target state, without arguments.</summary>
    protected virtual void OnTransition(string[]? methodNames)
    {
        onTransition?.Invoke();
        if (methodNames is null) return;
        foreach (var methodName in methodNames)
            if (!string.IsNullOrEmpty(methodName)) CallOnTarget(methodName, Array.Empty<object>());
    }

    /// <summary>Runs the hook, then each named public operation of the target state with its arguments.</summary>
    protected virtual void OnTransitionWithParameters(Set<string, object[]>[]? methodNamesAndParameters)
    {
        onTransition?.Invoke();
        if (methodNamesAndParameters is null) return;
        foreach (var call in methodNamesAndParameters)
            if (call is not null && !string.IsNullOrEmpty(call.o1)) CallOnTarget(call.o1, call.o2 ?? Array.Empty<object>());
    }

    // Operations are found by name and argument count; names without such an operation are skipped.
    private void CallOnTarget(string methodName, object[] arguments)
    {
        foreach (var method in to.GetType().GetMethods(PublicInstance))
        {
            if (method.Name != methodName || method.GetParameters().Length != arguments.Length) continue;
            method.Invoke(to, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            return;
        }
    }
}
