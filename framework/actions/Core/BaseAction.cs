using Vorrt;

namespace Quorvin;

/// <summary>
/// A short-lived, recycled object that does something to an optional target over time or at once.
/// Each use is told from the next by its token, which changes when the action goes back to its pool.
/// </summary>
public abstract class BaseAction : StatObject
{
    public delegate void OnAbortDelegate();

    private static ulong currentKey;

    public string? tag;
    protected bool active;
    protected bool aborted;
    protected bool unused;
    public OnAbortDelegate? onAbort;

    // The manager's marks, so that an action enters each of its lists at most once.
    internal bool _arr_toAdd;
    internal bool _arr_ToRemove;
    internal bool _arr_toGiveBack;

    // Where the manager keeps it: in its table, and present in its ordered list.
    internal bool _inTable;
    internal bool _inOrder;

    // Set while a container or a wrapper holds the action: its holder alone steps it and gives it back,
    // so an abort of it must not queue it with the manager.
    internal bool _held;

    static BaseAction() => StaticState.Register(() => currentKey = 0);

    protected BaseAction()
    {
        uniqueKey = ++currentKey;
        token = uniqueKey;
    }

    public SceneObject? target { get; set; }
    public bool pause { get; set; }
    public ulong uniqueKey { get; }
    public ulong token { get; private set; }
    public bool isActive => active;
    public bool isAborted => aborted;

    public virtual bool isDone => true;

    /// <summary>Enters the action on the target and hands it to the manager, unless the target is locked.</summary>
    public BaseAction Start(SceneObject? newTarget)
    {
        if (newTarget.IsAlive() && ActionManager.exists && ActionManager.instance!.TargetIsLocked(newTarget)) return this;
        OnEnter(newTarget);
        // One that aborted itself on entry must not be registered: once pooled it would be stepped twice.
        if (active && !aborted) ActionManager.addAction(this);
        return this;
    }

    /// <summary>Called by the manager once the action is done.</summary>
    public void Finish()
    {
        if (!active) return;
        OnExit();
        ActionManager.removeAction(this);
    }

    /// <summary>Steps with the engine's scaled frame time.</summary>
    public void Step() => Step(Time.DeltaTime);

    public BaseAction SetOnAbort(OnAbortDelegate callback)
    {
        onAbort += callback;
        return this;
    }

    /// <summary>Resets the fields of this use; the class's own override gives back inner actions.</summary>
    public virtual void Clean()
    {
        target = null;
        pause = false;
        tag = null;
        onAbort = null;
        aborted = false;
    }

    /// <summary>Exits and cleans the action, renews its token and returns it to its class's pool; false when it is already back.</summary>
    public virtual bool GiveBack()
    {
        if (unused) return false;
        if (active) OnExit();
        Clean();
        _held = false;
        unused = true;
        token = ++currentKey;
        (this as IPooledAction)?.ReturnToPool();
        return true;
    }

    /// <summary>Aborts the current use; a token of 0 aborts whatever use is current.</summary>
    public virtual void Abort(ulong abortToken)
    {
        if (aborted || !active || (abortToken != 0 && abortToken != token)) return;
        aborted = true;
        OnExit();
        var registered = !_held && ActionManager.removeAction(this);
        if (registered && onAbort is not null && !isDone)
        {
            var callback = onAbort;
            callback();
            onAbort = null;
        }
    }

    public virtual void OnEnter(SceneObject? newTarget)
    {
        if (active) return;
        active = true;
        target = newTarget;
    }

    public virtual void OnExit()
    {
        if (!active) return;
        active = false;
        target = null;
    }

    public abstract void Step(float dt);

    protected virtual void Init() => unused = false;

    /// <summary>Re-arms a pooled instance for a new use.</summary>
    internal void Rearm() => unused = false;

    protected void Log(object message) => global::Vorrt.Log.Info(Describe(message));
    protected void LogWarning(object message) => global::Vorrt.Log.Warning(Describe(message));
    protected void LogError(object message) => global::Vorrt.Log.Error(Describe(message));

    public static void Log(object message, BaseAction action) { }
    public static void LogWarning(object message, BaseAction action) { }
    public static void LogError(object message, BaseAction action) { }

    private string Describe(object message) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} Object type {1}. Unique key {2}. Current frame {3}.", message, GetType().FullName, uniqueKey, Time.FrameCount);

    /// <summary>What an effect entered without a target says; empty says nothing.</summary>
    protected virtual string MissingTargetText =>
        GetType().Name + (CallsItselfAnAction ? " action require game object target." : " require game object target.");

    /// <summary>Some effects' texts say "action" after their name; those texts are kept as they are.</summary>
    protected virtual bool CallsItselfAnAction => false;

    /// <summary>An effect entered without a target says so in development builds, then only counts time.</summary>
    protected void ReportMissingTarget()
    {
        if (Platform.IsDevelopmentBuild && MissingTargetText is { Length: > 0 } text) global::Vorrt.Log.Error(text);
    }
}
