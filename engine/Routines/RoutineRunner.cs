/*
 * Holds the running routines and the delayed calls of methods by name. Start runs a routine at
 * once up to its first wait; StepFrame later resumes it and then makes the calls that are due,
 * while StepEndOfFrame resumes those waiting for the frame's end. Finished routines and cancelled
 * calls are swept out only after the loops.
 */
using System.Collections;

namespace Vorrt;

/// <summary>Steps every routine and delayed call of one engine.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = new();
    private readonly List<DelayedCall> _calls = new();
    /// <summary>
    /// Depth of nested walks; finished routines are removed only when it is back at zero, so an
    /// outer walk's indices stay valid.
    /// </summary>
    private int _walking;

    private sealed class DelayedCall(Behaviour owner, string method, float due, float rate)
    {
        public readonly Behaviour Owner = owner;
        public readonly string Method = method;
        public float Due = due;
        public readonly float Rate = rate;
        public bool Cancelled;
    }

    public int Count => _routines.Count + _calls.Count;

    public Routine Start(Behaviour owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.SceneObject.ActiveInHierarchy || owner.IsDestroyed)
        {
            Log.Error($"Routine couldn't be started because the object '{owner.Name}' is inactive.", owner);
            routine.Finish();
            return routine;
        }
        routine.Advance();
        // A routine that ends in its first run is not listed; one started during a walk lands past
        // that walk's count and waits for a later pass.
        if (!routine.IsFinished) _routines.Add(routine);
        return routine;
    }

    public void CallLater(Behaviour owner, string method, float delay, float rate)
    {
        if (Messages.Find(owner.GetType(), method) is null)
        {
            Log.Error($"{owner.GetType().Name}.{method} couldn't be called later: there is no such method.", owner);
            return;
        }
        _calls.Add(new DelayedCall(owner, method, Time.TimeSinceStart + MathF.Max(delay, 0f), rate));
    }

    public void CancelCalls(Behaviour owner, string? method)
    {
        // Only marks the calls, because a method run by RunDueCalls may cancel from inside that
        // loop.
        foreach (var call in _calls)
            if (ReferenceEquals(call.Owner, owner) && (method is null || call.Method == method)) call.Cancelled = true;
    }

    public bool IsCallPending(Behaviour owner, string? method)
    {
        foreach (var call in _calls)
            if (!call.Cancelled && ReferenceEquals(call.Owner, owner) && (method is null || call.Method == method)) return true;
        return false;
    }

    /// <summary>Resumes the routines whose wait is over, except those waiting for the frame's end.</summary>
    public void StepFrame()
    {
        Walk(endOfFrame: false);
        RunDueCalls();
    }

    public void StepEndOfFrame() => Walk(endOfFrame: true);

    private void Walk(bool endOfFrame)
    {
        if (_routines.Count == 0) return;
        _walking++;
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = _routines[i];
            if (routine.IsFinished) continue;
            // An inactive owner ends its routines for good, whereas its delayed calls stay pending
            // until it is active again.
            if (!IsOwnerAwake(routine.Owner)) { routine.Finish(); continue; }
            // The end-of-frame wait reports KeepWaiting as false, so this test is what holds it
            // back for its own pass.
            if (routine.WaitsForEndOfFrame != endOfFrame) continue;
            if (routine.Waiting is { KeepWaiting: true }) continue;
            routine.Advance();
        }
        if (--_walking == 0) _routines.RemoveAll(static r => r.IsFinished);
    }

    private static bool IsOwnerAwake(Behaviour owner) => !owner.IsDestroyed && owner.SceneObject.ActiveInHierarchy;

    private void RunDueCalls()
    {
        if (_calls.Count == 0) return;
        var now = Time.TimeSinceStart;
        var count = _calls.Count;
        for (var i = 0; i < count; i++)
        {
            var call = _calls[i];
            if (call.Cancelled) continue;
            if (call.Owner.IsDestroyed) { call.Cancelled = true; continue; }
            // Never ahead of the owner's start, however long the first frame was.
            if (call.Due > now || !call.Owner.IsStarted || !call.Owner.SceneObject.ActiveInHierarchy) continue;
            // Due moves on before the call, so the method can cancel its own repeat. One pass
            // calls once: with Due 1, Rate 0.5 and now 1.7, Due becomes 1.5 and the next pass
            // calls again.
            if (call.Rate > 0f) call.Due += call.Rate;
            else call.Cancelled = true;
            Messages.Invoke(call.Owner, call.Method);
        }
        _calls.RemoveAll(static c => c.Cancelled);
    }

    public void Clear()
    {
        foreach (var routine in _routines) routine.Finish();
        _routines.Clear();
        _calls.Clear();
    }
}
