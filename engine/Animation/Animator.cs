namespace Vorrt;

/// <summary>
/// Plays the states of a graph on its object and the object's descendants. It comes on in the graph's
/// default state, moves on by triggers, conditions and clip ends, and is stepped after the frame's
/// per-frame callbacks. A state that does not loop holds its last frame and leaves the object alone.
/// </summary>
public sealed class Animator : Behaviour, IContentBound
{
    public AnimatorGraph? Graph;
    public float Speed = 1f;

    private readonly Dictionary<string, float> _values = new(StringComparer.Ordinal);
    private readonly HashSet<string> _triggers = new(StringComparer.Ordinal);
    private readonly List<TrackBinding> _bindings = new();
    private readonly Dictionary<AnimatorState, StateBehaviour[]> _stateBehaviours = new();
    private readonly ClipEvents _events = new();
    private AnimatorState? _state;
    private float _time;
    private bool _fresh;
    private bool _posed;
    private int _entries;

    /// <summary>The name of the state being played, or none.</summary>
    public string? CurrentState => _state?.Name;

    /// <summary>Seconds of clip time spent in the state; past the end for a state that is done.</summary>
    public float StateTime => _time;

    /// <summary>The state's time over its clip's length: 1 at the end of the first pass, growing on after it.</summary>
    public float NormalizedTime => _state?.Clip is { Length: > 0f } clip ? _time / clip.Length : _state is null ? 0f : 1f;

    /// <summary>A state that does not loop has reached its end.</summary>
    public bool IsStateDone => _state is { } state && !state.Loops && _time >= (state.Clip?.Length ?? 0f);

    /// <summary>Goes to the named state from its start, unless it is being played and not yet done.</summary>
    public void Play(string stateName) => Play(stateName, restart: false);

    public void Play(string stateName, bool restart)
    {
        if (!IsActiveAndEnabled || Graph is null) return;
        if (Graph.FindState(stateName) is not { } state)
        {
            Log.Warning($"The animator of '{Name}' has no state '{stateName}'.", this);
            return;
        }
        if (!restart && ReferenceEquals(state, _state) && !IsStateDone) return;
        Enter(state);
    }

    public void SetFloat(string name, float value) => _values[name] = value;
    public void SetInt(string name, int value) => _values[name] = value;
    public void SetBool(string name, bool value) => _values[name] = value ? 1f : 0f;

    public float GetFloat(string name) => Value(name) ?? 0f;
    public int GetInt(string name) => (int)MathF.Round(Value(name) ?? 0f);
    public bool GetBool(string name) => Value(name) is { } v && v != 0f;

    /// <summary>Sets a trigger; it stays set until a transition takes it.</summary>
    public void FireTrigger(string name) => _triggers.Add(name);

    public bool IsTriggerSet(string name) => _triggers.Contains(name);

    private float? Value(string name)
    {
        if (_values.TryGetValue(name, out var value)) return value;
        if (Graph is null) return null;
        foreach (var parameter in Graph.Parameters)
            if (parameter.Name == name) return parameter.Default;
        return null;
    }

    /// <summary>Content made the animator: its clips' events are bound to its object's behaviours now, not as they fire.</summary>
    public void OnContentBound() => _events.BindAll(this);

    protected override void OnEnabled()
    {
        Engine.Require().GetSystem<AnimationSystem>()?.Add(this);
        EnterDefault();
    }

    /// <summary>Also at the first update of an animator whose graph was given after it came on.</summary>
    private void EnterDefault()
    {
        if (Graph is null) return;
        var start = Graph.DefaultState.Length > 0 ? Graph.FindState(Graph.DefaultState) : Graph.States.FirstOrDefault();
        if (start is not null) Enter(start);
    }

    protected override void OnDisabled()
    {
        Leave();
        Engine.Current?.GetSystem<AnimationSystem>()?.Remove(this);
    }

    private void Enter(AnimatorState state)
    {
        Leave();
        _entries++;
        _state = state;
        _time = 0f;
        _fresh = true;
        _posed = false;
        if (state.Clip is { } clip)
            foreach (var track in clip.Tracks)
                if (TrackBinding.Bind(track, SceneObject) is { } binding) _bindings.Add(binding);
        var entry = _entries;
        var info = Info(state);
        foreach (var behaviour in BehavioursOf(state))
        {
            Guarded(behaviour, static (b, a, i) => b.OnStateEntered(a, i), info);
            if (entry != _entries) return;
        }
    }

    private void Leave()
    {
        if (_state is not { } state) return;
        var info = Info(state);
        // A relative motion cut short springs back, so the next one starts from rest.
        if (!IsStateDone)
            foreach (var binding in _bindings) binding.Restore();
        _bindings.Clear();
        _state = null;
        foreach (var behaviour in BehavioursOf(state)) Guarded(behaviour, static (b, a, i) => b.OnStateLeft(a, i), info);
    }

    /// <summary>One animation update: transitions, time, pose, events, then the state behaviours.</summary>
    internal void Advance(float deltaTime)
    {
        if (Graph is null) return;
        if (_state is null) EnterDefault();
        if (_state is null) return;
        TakeTransition(atEnd: false);
        if (_state is not { } state) return;
        var entry = _entries;
        var clip = state.Clip;
        var length = clip?.Length ?? 0f;
        var parameter = state.SpeedParameter.Length > 0 ? state.SpeedParameter : Graph.SpeedParameter;
        var speed = Speed * state.Speed * (parameter.Length > 0 ? Value(parameter) ?? 1f : 1f);
        var from = _time;
        var to = from + MathF.Max(deltaTime * speed, 0f);
        var fresh = _fresh;
        _fresh = false;
        _time = to;
        // Relative motions start from where the object stands at its first update, after the frame's
        // code has placed it (a copy moved to its spawn point the moment it was made).
        if (fresh)
            foreach (var binding in _bindings) binding.CaptureRest();

        if (clip is not null && length > 0f && (fresh || to != from) && !_posed)
        {
            var sampleAt = state.Loops ? Mathf.Repeat(to, length) : MathF.Min(to, length);
            if (!state.Loops && to >= length) _posed = true;
            // A key may switch the animated object off, which leaves the state and lets go of the bindings.
            for (var i = 0; i < _bindings.Count && entry == _entries; i++) _bindings[i].Apply(sampleAt);
            if (entry != _entries || !IsActiveAndEnabled) return;
        }
        if (clip is not null && clip.Events.Count > 0)
        {
            _events.Fire(this, clip, from, to, fresh, state.Loops);
            if (entry != _entries || !IsActiveAndEnabled) return;
        }
        var info = Info(state);
        foreach (var behaviour in BehavioursOf(state))
        {
            Guarded(behaviour, static (b, a, i) => b.OnStateUpdated(a, i), info);
            if (entry != _entries) return;
        }
        if (!state.Loops && to >= length) TakeTransition(atEnd: true);
    }

    /// <summary>Takes the first transition out of the current state whose trigger and conditions hold.</summary>
    private bool TakeTransition(bool atEnd)
    {
        var state = _state!;
        if (atEnd && state.Next.Length > 0 && Graph!.FindState(state.Next) is { } next)
        {
            Enter(next);
            return true;
        }
        foreach (var transition in Graph!.Transitions)
        {
            if (transition.AtEnd != atEnd || (transition.From.Length > 0 && transition.From != state.Name)) continue;
            if (transition.Trigger.Length > 0 && !_triggers.Contains(transition.Trigger)) continue;
            if (!transition.Conditions.TrueForAll(Holds)) continue;
            if (Graph.FindState(transition.To) is not { } target) continue;
            // From any state, only a trigger may lead back into the state itself, or it would restart it every frame.
            if (ReferenceEquals(target, state) && transition.Trigger.Length == 0) continue;
            if (transition.Trigger.Length > 0) _triggers.Remove(transition.Trigger);
            Enter(target);
            return true;
        }
        return false;
    }

    private bool Holds(AnimatorCondition condition)
    {
        var value = Value(condition.Parameter) ?? 0f;
        return condition.Mode switch
        {
            ConditionMode.IsTrue => value != 0f,
            ConditionMode.IsFalse => value == 0f,
            ConditionMode.Greater => value > condition.Threshold,
            ConditionMode.Less => value < condition.Threshold,
            ConditionMode.Equals => value == condition.Threshold,
            ConditionMode.NotEqual => value != condition.Threshold,
            _ => false,
        };
    }

    private StateInfo Info(AnimatorState state) => new(state.Name, NormalizedTime, state.Clip?.Length ?? 0f, state.Loops);

    private StateBehaviour[] BehavioursOf(AnimatorState state)
    {
        if (state.Behaviours.Count == 0) return [];
        if (!_stateBehaviours.TryGetValue(state, out var own))
            _stateBehaviours[state] = own = state.Behaviours.Select(static b => b.CopyForAnimator()).ToArray();
        return own;
    }

    private void Guarded(StateBehaviour behaviour, Action<StateBehaviour, Animator, StateInfo> call, StateInfo info)
    {
        try
        {
            call(behaviour, this, info);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
