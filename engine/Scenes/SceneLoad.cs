namespace Vorrt;

public enum LoadMode
{
    /// <summary>Replaces every loaded scene but the objects kept across loads.</summary>
    Single,

    /// <summary>Adds the scene beside those already loaded.</summary>
    Additive,
}

/// <summary>
/// An asynchronous scene load. Progress climbs to 0.9 while the scene is read, waits there while
/// activation is held back, and reaches 1 when the scene has been created and started.
/// </summary>
public sealed class SceneLoad : IWait
{
    internal SceneLoad(string sceneName, LoadMode mode)
    {
        SceneName = sceneName;
        Mode = mode;
    }

    public string SceneName { get; }
    public LoadMode Mode { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }

    /// <summary>While false the load stops at 0.9, ready but not yet part of the world.</summary>
    public bool AllowActivation { get; set; } = true;

    public Scene? Scene { get; internal set; }

    /// <summary>Raised once the load is done.</summary>
    public event Action<SceneLoad>? Completed;

    internal int FramesWaited { get; set; }

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }

    bool IWait.KeepWaiting => !IsDone;
}
