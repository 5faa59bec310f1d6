namespace Vorrt;

/// <summary>
/// Fires a clip's events that a stretch of state time passes over, each once and in order, however
/// long the stretch: a looping clip fires them again on every pass. Each event is bound once to calls
/// on the animated object's behaviours, when content has made the animator or else at its first firing.
/// </summary>
internal sealed class ClipEvents
{
    /// <summary>More passes than this in one update are a runaway speed, not a motion anyone sees.</summary>
    private const int MaximumPasses = 64;

    private readonly List<(float At, int Index)> _due = new();
    private readonly Dictionary<AnimationClip, EventCalls[]> _calls = new(ReferenceEqualityComparer.Instance);

    // Calls are bound to the behaviours the object had then; one added or taken away binds them afresh.
    private int _boundComponents = -1;

    /// <summary>Binds the events of every clip the animator's graph can play.</summary>
    public void BindAll(Animator animator)
    {
        if (animator.Graph is not { } graph) return;
        foreach (var state in graph.States)
            if (state.Clip is { } clip) CallsOf(animator, clip);
    }

    /// <summary>Fires the events in (from, to], and at from itself when the state has just begun.</summary>
    public void Fire(Animator animator, AnimationClip clip, float from, float to, bool fromStart, bool loops)
    {
        var length = clip.Length;
        _due.Clear();
        for (var index = 0; index < clip.Events.Count; index++)
        {
            var at = Mathf.Clamp(clip.Events[index].Time, 0f, length);
            if (!loops || length <= 0f)
            {
                if (InWindow(at, from, to, fromStart)) _due.Add((at, index));
                continue;
            }
            var pass = (int)MathF.Max(0f, MathF.Floor((from - at) / length));
            for (var n = 0; n < MaximumPasses; n++, pass++)
            {
                var when = pass * length + at;
                if (when > to) break;
                if (InWindow(when, from, to, fromStart)) _due.Add((when, index));
            }
        }
        if (_due.Count == 0) return;
        _due.Sort(static (a, b) => a.At.CompareTo(b.At));
        var due = _due.ToArray();
        var calls = CallsOf(animator, clip);
        foreach (var (_, index) in due)
        {
            if (!animator.IsActiveAndEnabled) return;
            calls[index].Call(animator, clip, clip.Events[index]);
        }
    }

    private static bool InWindow(float when, float from, float to, bool fromStart) => when <= to && (when > from || (fromStart && when == from));

    private EventCalls[] CallsOf(Animator animator, AnimationClip clip)
    {
        var components = animator.SceneObject.Components.Count;
        if (components != _boundComponents)
        {
            _calls.Clear();
            _boundComponents = components;
        }
        if (_calls.TryGetValue(clip, out var calls) && calls.Length == clip.Events.Count) return calls;
        calls = new EventCalls[clip.Events.Count];
        for (var i = 0; i < calls.Length; i++) calls[i] = EventCalls.Bind(animator.SceneObject, clip, clip.Events[i]);
        _calls[clip] = calls;
        return calls;
    }
}

/// <summary>One event of a clip bound to the behaviours of an object that answer it, with what could not be bound.</summary>
internal sealed class EventCalls
{
    private readonly (Behaviour Receiver, Action Call)[] _receivers;

    private EventCalls((Behaviour, Action)[] receivers, string? fault)
    {
        _receivers = receivers;
        Fault = fault;
    }

    /// <summary>Why a behaviour with the event's method can't take its argument; none when every one can.</summary>
    public string? Fault { get; }

    public bool Answered => _receivers.Length > 0;

    public static EventCalls Bind(SceneObject animated, AnimationClip clip, AnimationEvent e)
    {
        var receivers = new List<(Behaviour, Action)>();
        string? fault = null;
        foreach (var component in animated.Components)
        {
            if (component is not Behaviour behaviour || behaviour.IsDestroyed) continue;
            try
            {
                if (BoundCalls.Bind(behaviour, e.Method, e.Argument) is { } call) receivers.Add((behaviour, call));
            }
            catch (Exception exception) when (exception is FormatException or ArgumentException or InvalidCastException or OverflowException)
            {
                fault = $"The event '{e.Method}' of the clip '{clip.Name}' gives '{e.Argument}', which '{behaviour.GetType().Name}' can't take: {exception.Message}";
            }
        }
        return new EventCalls(receivers.ToArray(), fault);
    }

    public void Call(Animator animator, AnimationClip clip, AnimationEvent e)
    {
        if (Fault is not null) Log.Error(Fault, animator);
        else if (!Answered) Log.Error($"The event '{e.Method}' of the clip '{clip.Name}' found no behaviour with that method on '{animator.Name}'.", animator);
        foreach (var (receiver, call) in _receivers)
        {
            if (!receiver.IsAlive()) continue;
            try
            {
                call();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, receiver);
            }
        }
    }
}
