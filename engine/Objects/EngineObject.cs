namespace Vorrt;

/// <summary>
/// Anything the engine owns and can destroy. A destroyed object counts as absent, yet keeps its
/// identity and plain fields; test it with <see cref="Liveness.IsAlive"/>, never with null alone.
/// </summary>
public abstract class EngineObject
{
    private static int _lastId;

    protected EngineObject(string name)
    {
        Name = name;
        InstanceId = Interlocked.Increment(ref _lastId);
    }

    public string Name { get; set; }
    public int InstanceId { get; }
    public HideFlags HideFlags { get; set; }

    /// <summary>Gone: destroyed, or its owner has gone.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Marked for destruction at the end of this frame; finders skip it already.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>Destroys at the end of the frame (or after the delay, in seconds of game time).</summary>
    public static void Destroy(EngineObject? target, float delay = 0f)
    {
        if (!target.IsAlive()) return;
        if (Engine.Current is { } engine) engine.Destroyer.Defer(target, delay);
        else DestroyImmediate(target);
    }

    /// <summary>Destroys now, with all callbacks, in the middle of whatever is running.</summary>
    public static void DestroyImmediate(EngineObject? target)
    {
        if (!target.IsAlive()) return;
        target.DestroyNow();
    }

    internal abstract void DestroyNow();

    public override string ToString() => $"{Name} ({GetType().Name})";
}

[Flags]
public enum HideFlags
{
    None = 0,
    HideInHierarchy = 1,
    HideInInspector = 2,
    DontSaveInEditor = 4,
    NotEditable = 8,
    DontSaveInBuild = 16,
    DontUnloadUnusedAsset = 32,
    DontSave = 52,
    HideAndDontSave = 61,
}
