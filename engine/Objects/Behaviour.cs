using System.Collections;

namespace Vorrt;

/// <summary>
/// A component with a life: created at its object's first activation, enabled, started before its
/// first frame, then called every frame while it is enabled and its object is active.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (!IsDestroyed && IsCreated) Lifecycle.Current.RefreshEnabled(this);
        }
    }

    public bool IsCreated { get; internal set; }
    public bool IsStarted { get; internal set; }

    /// <summary>Enabled, created and on an active object: its enabled callback has run.</summary>
    public bool IsActiveAndEnabled => IsRunning && !IsDestroyed;

    internal bool IsRunning { get; set; }
    internal bool IsStartQueued { get; set; }
    internal int ListBits;

    protected virtual void OnCreated() { }
    protected virtual void OnEnabled() { }
    protected virtual void OnStarted() { }
    protected virtual void OnFrame() { }
    protected virtual void OnPhysicsStep() { }
    protected virtual void OnLateFrame() { }
    protected virtual void OnDisabled() { }
    protected virtual void OnDestroyed() { }
    protected virtual void OnFocusChanged(bool focused) { }
    protected virtual void OnPauseChanged(bool paused) { }
    protected virtual void OnQuitting() { }

    internal void RunCreated() => OnCreated();
    internal void RunEnabled() => OnEnabled();
    internal void RunStarted() => OnStarted();
    internal void RunFrame() => OnFrame();
    internal void RunPhysicsStep() => OnPhysicsStep();
    internal void RunLateFrame() => OnLateFrame();
    internal void RunDisabled() => OnDisabled();
    internal void RunDestroyed() => OnDestroyed();
    internal void RunFocusChanged(bool focused) => OnFocusChanged(focused);
    internal void RunPauseChanged(bool paused) => OnPauseChanged(paused);
    internal void RunQuitting() => OnQuitting();

    /// <summary>Runs the routine at once up to its first wait, then once a frame while the object is active.</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        return Engine.Require().Routines.Start(this, routine);
    }

    /// <summary>Calls the named method of this behaviour after a delay of game time, never before it has started.</summary>
    public void CallLater(string methodName, float delay) => Engine.Require().Routines.CallLater(this, methodName, delay, -1f);

    /// <summary>Calls the named method after the delay, then every rate seconds.</summary>
    public void CallRepeating(string methodName, float delay, float rate) =>
        Engine.Require().Routines.CallLater(this, methodName, delay, rate);

    /// <summary>Cancels the pending calls of the named method, or all of them.</summary>
    public void CancelCalls(string? methodName = null) => Engine.Current?.Routines.CancelCalls(this, methodName);

    public bool IsCallPending(string? methodName = null) => Engine.Current?.Routines.IsCallPending(this, methodName) ?? false;
}
