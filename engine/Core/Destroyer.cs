/*
 * Holds targets with a due time until Process, near the end of each Engine.Step, destroys those
 * that have come due.
 */
namespace Vorrt;

/// <summary>Destruction requested during a frame happens at its end, or once its delay has run out.</summary>
internal sealed class Destroyer
{
    private readonly List<(EngineObject Target, float Due)> _pending = new();
    private readonly List<EngineObject> _due = new();

    public void Defer(EngineObject target, float delay)
    {
        // No delay gives negative infinity, which is due at any clock value.
        var due = delay > 0f ? Time.TimeSinceStart + delay : float.NegativeInfinity;
        if (delay <= 0f) target.IsDestroyPending = true;
        _pending.Add((target, due));
    }

    public void Process(float now)
    {
        if (_pending.Count == 0) return;
        for (var i = 0; i < _pending.Count; i++)
        {
            var (target, due) = _pending[i];
            if (due > now) continue;
            _due.Add(target);
            _pending.RemoveAt(i--);
        }
        // Destroyed only after the scan: a Defer made meanwhile lands in _pending and waits for
        // the next Process.
        foreach (var target in _due) EngineObject.DestroyImmediate(target);
        _due.Clear();
    }
}
