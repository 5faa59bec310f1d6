using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using Vorrt;

namespace Quorvin;

/// <summary>
/// Named states, at most one of them current, entered and left through transitions. The machine also
/// keeps a cache of values that its states share while it runs.
/// </summary>
public class StateMachine : StatObject
{
    /// <summary>The callback type of every hook of the machine, its states and transitions.</summary>
    public delegate void Delegate();

    private readonly List<State> states = new(2);
    private readonly Dictionary<string, State> statesByNames = new(StringComparer.Ordinal);
    private readonly Dictionary<object, object?> cache = new();
    private bool active;
    private State? current;
    private string _name = string.Empty;
    private bool wasChecked;

    public Delegate? onEnter;
    public Delegate? onExit;
    public Delegate? onUpdate;
    public Delegate? onStateChanged;

    public string name
    {
        get => _name;
        set => _name = value;
    }

    public State? CurrentState => current;
    public string CurrentStateName => current?.name ?? string.Empty;

    /// <summary>Called by the state's constructor; a second state of the same name is refused and not kept.</summary>
    public void Add(State state)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (!string.IsNullOrEmpty(state.name))
        {
            if (!statesByNames.TryAdd(state.name, state))
                throw new ArgumentException($"The machine already has a state named '{state.name}'.", nameof(state));
        }
        states.Add(state);
        state.parent = this;
    }

    public State? GetState(string name) => statesByNames.GetValueOrDefault(name);

    public void Enter()
    {
        if (active) return;
        if (states.Count == 0) throw new InvalidOperationException("The state machine has no state to enter.");
        if (!wasChecked)
        {
            foreach (var state in states) state.CheckIntegrity();
            wasChecked = true;
        }
        Start(states[0]);
    }

    [SuppressMessage("Usage", "CA2208", Justification = "Callers see this parameter name and text, as the interface gives them.")]
    public void Enter(string initialStateName)
    {
        if (active) return;
        if (string.IsNullOrEmpty(initialStateName)) throw new ArgumentNullException("Missing state name.");
        var initial = states.Find(s => string.Equals(s.name, initialStateName, StringComparison.Ordinal))
            ?? throw new ArgumentException("Invalid state name.");
        Start(initial);
    }

    private void Start(State initial)
    {
        onEnter?.Invoke();
        active = true;
        initial.Enter();
    }

    public void Exit()
    {
        if (!active) return;
        active = false;
        // Called from a transition's hook there is no current state to leave.
        current?.Exit();
        onExit?.Invoke();
        cache.Clear();
    }

    public void Update()
    {
        if (!active) return;
        onUpdate?.Invoke();
        // The hook may have left the machine or be in the middle of a transition.
        if (active) current?.Update();
    }

    public void StateDidEnter(State state)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (current is not null && !ReferenceEquals(current, state))
            throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture, "Can't enter state '{0}'. Other state ('{1}') is currently active.", state.name, current.name));
        current = state;
        onStateChanged?.Invoke();
    }

    public void StateWillExit(State state)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (ReferenceEquals(current, state)) current = null;
    }

    public void StoreValue(object key, object? value) => cache[key] = value;

    public void CleanValue(object key) => cache.Remove(key);

    public T? GetObject<T>(object key) where T : class => cache.TryGetValue(key, out var value) ? value as T : null;

    /// <summary>The value as a T; T's default when absent or null; a value of another type is an invalid cast.</summary>
    public T GetStruct<T>(object key) => cache.TryGetValue(key, out var value) && value is not null ? (T)value : default!;

    public T? PopObject<T>(object key) where T : class => cache.Remove(key, out var value) ? value as T : null;

    public T PopStruct<T>(object key) => cache.Remove(key, out var value) && value is not null ? (T)value : default!;

    /// <summary>Accepted and ignored.</summary>
    public void LogError(string message) { }

    /// <summary>Accepted and ignored.</summary>
    public void LogError(string format, params object?[] args) { }

    /// <summary>The public constructor of the named type with the most parameters, the first of equals.</summary>
    public static ConstructorInfo? GetSupremeConstructor(string className, out ParameterInfo[]? @params)
    {
        @params = null;
        if (string.IsNullOrEmpty(className) || ReflectionUtils.FindType(className) is not { } type) return null;
        var constructors = type.GetConstructors(BindingFlags.Public | BindingFlags.Instance);
        if (constructors.Length == 0)
        {
            Log.Error("No constructors found in " + className);
            return null;
        }
        var best = constructors[0];
        var bestParameters = best.GetParameters();
        for (var i = 1; i < constructors.Length; i++)
        {
            var parameters = constructors[i].GetParameters();
            if (parameters.Length <= bestParameters.Length) continue;
            best = constructors[i];
            bestParameters = parameters;
        }
        @params = bestParameters;
        return best;
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "[StateMachine: name='{0}' CurrentStateName='{1}']", name, CurrentStateName);
}
