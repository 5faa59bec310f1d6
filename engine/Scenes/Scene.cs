namespace Vorrt;

/// <summary>A loaded scene: a name and its top-level objects in order.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = new();

    internal Scene(string name, int handle)
    {
        Name = name;
        Handle = handle;
    }

    public string Name { get; }
    public int Handle { get; }

    /// <summary>Loaded and activated: its objects live and take callbacks.</summary>
    public bool IsLive { get; internal set; }

    /// <summary>Taken out of the engine; its objects are destroyed.</summary>
    public bool IsUnloaded { get; internal set; }

    /// <summary>Whether its content had faults, for which it was loaded empty.</summary>
    public bool HasContentFaults { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Creates a top-level object in this scene, even while the scene is still being built.</summary>
    public SceneObject CreateObject(string name = SceneObject.DefaultName) => new(name, this);

    internal void AddRoot(SceneObject root) => _roots.Add(root);
    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal void MoveRoot(SceneObject root, int index)
    {
        _roots.Remove(root);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), root);
    }

    public override string ToString() => Name;
}
