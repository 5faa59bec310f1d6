namespace Vorrt;

/// <summary>
/// Fires a clip's events that a stretch of state time passes over, each once and in order, however
/// long the stretch: a looping clip fires them again on every pass.
/// </summary>
internal sealed class ClipEvents
{
    /// <summary>More passes than this in one update are a runaway speed, not a motion anyone sees.</summary>
    private const int MaximumPasses = 64;

    private readonly List<(float At, AnimationEvent Event)> _due = new();
    private readonly List<Behaviour> _receivers = new();

    /// <summary>Fires the events in (from, to], and at from itself when the state has just begun.</summary>
    public void Fire(Animator animator, AnimationClip clip, float from, float to, bool fromStart, bool loops)
    {
        var length = clip.Length;
        _due.Clear();
        foreach (var e in clip.Events)
        {
            var at = Mathf.Clamp(e.Time, 0f, length);
            if (!loops || length <= 0f)
            {
                if (InWindow(at, from, to, fromStart)) _due.Add((at, e));
                continue;
            }
            var pass = (int)MathF.Max(0f, MathF.Floor((from - at) / length));
            for (var n = 0; n < MaximumPasses; n++, pass++)
            {
                var when = pass * length + at;
                if (when > to) break;
                if (InWindow(when, from, to, fromStart)) _due.Add((when, e));
            }
        }
        if (_due.Count == 0) return;
        _due.Sort(static (a, b) => a.At.CompareTo(b.At));
        var due = _due.ToArray();
        foreach (var (_, e) in due)
        {
            if (!animator.IsActiveAndEnabled) return;
            Call(animator, clip, e);
        }
    }

    private static bool InWindow(float when, float from, float to, bool fromStart) => when <= to && (when > from || (fromStart && when == from));

    private void Call(Animator animator, AnimationClip clip, AnimationEvent e)
    {
        _receivers.Clear();
        foreach (var component in animator.SceneObject.Components)
            if (component is Behaviour behaviour && !behaviour.IsDestroyed && Messages.Find(behaviour.GetType(), e.Method) is not null)
                _receivers.Add(behaviour);
        if (_receivers.Count == 0)
        {
            Log.Error($"The event '{e.Method}' of the clip '{clip.Name}' found no behaviour with that method on '{animator.Name}'.", animator);
            return;
        }
        foreach (var receiver in _receivers.ToArray())
            BoundCalls.Invoke(new BoundCall { Target = receiver, Method = e.Method, Argument = e.Argument }, null);
    }
}
