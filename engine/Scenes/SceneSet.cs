/*
 * Tracks which scenes are loaded and which one is active, and turns a scene name into a live
 * scene. FindBuild resolves the name to a build action, and Activate runs it on a scene that is
 * not yet live, unloads the old scenes in single mode, then activates and starts the new objects.
 * Load does this at once; LoadAsync queues a request that Step carries to the same Activate on a
 * later frame. The finders search the loaded scenes first and the kept objects last.
 */
namespace Vorrt;

/// <summary>The loaded scenes of one engine, the scene loads in flight, and the finders over them.</summary>
public sealed class SceneSet
{
    public const string KeptSceneName = "KeptAcrossLoads";

    /// <summary>
    /// In load order, which UnloadScene relies on to pick the next active scene.
    /// </summary>
    private readonly List<Scene> _loaded = new();
    private readonly List<ISceneSource> _sources = new();
    /// <summary>
    /// Looked up before the sources, so a scene defined here hides content of the same name.
    /// </summary>
    private readonly Dictionary<string, Action<Scene>> _defined = new(StringComparer.Ordinal);
    private readonly List<SceneLoad> _loads = new();
    private bool _freshLoad;
    private int _nextHandle;
    /// <summary>
    /// Null once the last loaded scene is gone; ActiveScene then falls back to Kept, and the next
    /// load takes the place in either mode.
    /// </summary>
    private Scene? _active;

    /// <summary>
    /// An empty live scene stands ready from the start, so objects can be created before the first
    /// load; a single load unloads it like any other.
    /// </summary>
    internal SceneSet()
    {
        Kept = NewScene(KeptSceneName);
        Kept.IsLive = true;
        _active = NewScene("Untitled");
        _active.IsLive = true;
        _loaded.Add(_active);
    }

    /// <summary>The scene that holds objects kept across loads; it is never unloaded.</summary>
    public Scene Kept { get; }

    /// <summary>Where new objects go.</summary>
    public Scene ActiveScene
    {
        get => _active ?? Kept;
        set
        {
            // A scene still being built is not live and is refused, which is why Activate sets
            // IsLive before it assigns ActiveScene.
            if (!value.IsLive || value.IsUnloaded) throw new ArgumentException($"Scene '{value.Name}' is not loaded.", nameof(value));
            _active = value;
        }
    }

    /// <summary>The loaded scenes, in load order; the scene of kept objects is not among them.</summary>
    public IReadOnlyList<Scene> Loaded => _loaded;

    public event Action<Scene>? SceneUnloaded;

    public bool HasLoadedFirstScene { get; private set; }

    public void AddSource(ISceneSource source) => _sources.Add(source);

    /// <summary>Defines a scene in code, mostly for tests.</summary>
    public void Define(string sceneName, Action<Scene> build) => _defined[sceneName] = build;

    public bool Exists(string sceneName) => _defined.ContainsKey(sceneName) || _sources.Any(s => s.Contains(sceneName));

    public Scene? GetLoaded(string sceneName) => _loaded.FirstOrDefault(s => s.Name == sceneName);

    /// <summary>Loads now: the scene has been created and started when this returns.</summary>
    public Scene Load(string sceneName, LoadMode mode = LoadMode.Single)
    {
        // An unknown name throws here, before any loaded scene has been touched.
        var build = FindBuild(sceneName);
        return Activate(sceneName, mode, build);
    }

    /// <summary>Loads over the next frames; see <see cref="SceneLoad"/>.</summary>
    public SceneLoad LoadAsync(string sceneName, LoadMode mode = LoadMode.Single)
    {
        // Called only for its exception, so that the caller learns of an unknown name now; Step
        // looks the build up again when it activates.
        FindBuild(sceneName);
        var load = new SceneLoad(sceneName, mode);
        _loads.Add(load);
        return load;
    }

    /// <summary>Unloads every loaded scene of that name; false when none is loaded.</summary>
    public bool Unload(string sceneName)
    {
        var found = false;
        // Copied because UnloadScene removes from the list; additive loads can leave several
        // scenes with one name.
        foreach (var scene in _loaded.Where(s => s.Name == sceneName).ToArray())
        {
            UnloadScene(scene);
            found = true;
        }
        return found;
    }

    public void KeepAcrossLoads(SceneObject target)
    {
        if (!target.IsAlive()) return;
        // Whole trees are moved: keeping a child keeps its root and everything under it.
        var root = target.Transform.Root.SceneObject;
        var from = root.Scene;
        if (ReferenceEquals(from, Kept)) return;
        from.RemoveRoot(root);
        root.RootScene = Kept;
        Kept.AddRoot(root);
    }

    public SceneObject? FindObject(string nameOrPath)
    {
        // "A/B/C" splits into "A", matched against a root's name, and "B/C", looked up below it. A
        // name without a slash is searched at every depth.
        var parts = nameOrPath.Split('/', 2);
        foreach (var scene in AllScenes())
            foreach (var root in scene.Roots)
            {
                if (!root.IsFindable() || !root.ActiveInHierarchy) continue;
                if (parts.Length == 2)
                {
                    if (root.Name == parts[0] && root.Transform.Find(parts[1]) is { } child && child.SceneObject.ActiveInHierarchy)
                        return child.SceneObject;
                    continue;
                }
                if (FindByName(root, nameOrPath) is { } found) return found;
            }
        return null;
    }

    private static SceneObject? FindByName(SceneObject node, string name)
    {
        // An inactive node hides its whole subtree; otherwise a parent is matched before its
        // children.
        if (!node.IsFindable() || !node.ActiveInHierarchy) return null;
        if (node.Name == name) return node;
        foreach (var child in node.Transform.Children)
            if (FindByName(child.SceneObject, name) is { } found) return found;
        return null;
    }

    /// <summary>The first component of the type in the loaded scenes, whether or not it has been created.</summary>
    public T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in AllScenes())
            foreach (var root in scene.Roots)
                if (FindIn<T>(root, includeInactive) is { } found) return found;
        return null;
    }

    public T[] FindAll<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        foreach (var scene in AllScenes())
            foreach (var root in scene.Roots.ToArray())
                CollectIn(root, includeInactive, results);
        return results.ToArray();
    }

    private static T? FindIn<T>(SceneObject node, bool includeInactive) where T : class
    {
        if (!node.IsFindable() || (!includeInactive && !node.ActiveInHierarchy)) return null;
        foreach (var component in node.Components)
            if (component is T match && component.IsFindable()) return match;
        foreach (var child in node.Transform.Children)
            if (FindIn<T>(child.SceneObject, includeInactive) is { } found) return found;
        return null;
    }

    private static void CollectIn<T>(SceneObject node, bool includeInactive, List<T> results) where T : class
    {
        if (!node.IsFindable() || (!includeInactive && !node.ActiveInHierarchy)) return;
        foreach (var component in node.Components)
            if (component is T match && component.IsFindable()) results.Add(match);
        foreach (var child in node.Transform.Children) CollectIn(child.SceneObject, includeInactive, results);
    }

    /// <summary>The live scenes, the scene of kept objects last.</summary>
    public IEnumerable<Scene> AllScenes()
    {
        // Walks by index because a list enumerator would throw if a scene were loaded or unloaded
        // between two steps.
        for (var i = 0; i < _loaded.Count; i++) yield return _loaded[i];
        yield return Kept;
    }

    /// <summary>Moves the loads in flight on by one frame.</summary>
    internal void Step()
    {
        if (_loads.Count == 0) return;
        // Activation runs callbacks that may queue more loads; the copy leaves those for the next
        // step.
        foreach (var load in _loads.ToArray())
        {
            load.FramesWaited++;
            // The first step only reports progress, so a load activates on its second step at the
            // earliest, or on the first later one that finds AllowActivation true.
            if (load.FramesWaited == 1) { load.Progress = 0.5f; continue; }
            if (!load.AllowActivation) { load.Progress = 0.9f; continue; }
            // Removed before activation, so a load that throws is not tried again on the next
            // step.
            _loads.Remove(load);
            load.Progress = 0.9f;
            load.Scene = Activate(load.SceneName, load.Mode, FindBuild(load.SceneName));
            load.Complete();
        }
    }

    private Action<Scene> FindBuild(string sceneName)
    {
        if (_defined.TryGetValue(sceneName, out var build)) return build;
        foreach (var source in _sources)
            if (source.Contains(sceneName)) return scene => source.Build(sceneName, scene);
        throw new ArgumentException($"Scene '{sceneName}' couldn't be loaded because it is not part of the content.", nameof(sceneName));
    }

    /// <summary>Whether a scene was read since the last call: its reading's leftovers are then worth collecting.</summary>
    internal bool TakeFreshLoad()
    {
        var fresh = _freshLoad;
        _freshLoad = false;
        return fresh;
    }

    private Scene Activate(string sceneName, LoadMode mode, Action<Scene> build)
    {
        var scene = NewScene(sceneName);
        // Built while the old scenes are still in place, so a build that throws leaves them
        // loaded.
        build(scene);
        _freshLoad = true;
        // The new scene is not in the list yet, so it escapes this sweep, as do the objects in
        // Kept.
        if (mode == LoadMode.Single)
            foreach (var old in _loaded.ToArray()) UnloadScene(old);
        _loaded.Add(scene);
        scene.IsLive = true;
        if (mode == LoadMode.Single || _active is null) ActiveScene = scene;

        var lifecycle = Engine.Require().Lifecycle;
        // The scene is already live, and active in single mode, when its callbacks run. They may
        // destroy or add roots, hence the copy and the check.
        foreach (var root in scene.Roots.ToArray())
            if (root.IsAlive()) lifecycle.RefreshActivation(root);
        lifecycle.RunStarts();

        if (!HasLoadedFirstScene)
        {
            // Set before the hooks run, so a hook that loads a scene doesn't set them off again.
            HasLoadedFirstScene = true;
            StartupHooks.RunAfterFirstSceneLoad();
        }
        return scene;
    }

    private void UnloadScene(Scene scene)
    {
        // Destroy callbacks and SceneUnloaded handlers can unload a scene that a caller's copied
        // list still holds.
        if (scene.IsUnloaded) return;
        foreach (var root in scene.Roots.ToArray()) EngineObject.DestroyImmediate(root);
        scene.IsLive = false;
        scene.IsUnloaded = true;
        _loaded.Remove(scene);
        // The latest loaded scene takes over: with A, B and C loaded and B active, unloading B
        // makes C active.
        if (ReferenceEquals(_active, scene)) _active = _loaded.Count > 0 ? _loaded[^1] : null;
        SceneUnloaded?.Invoke(scene);
    }

    internal void UnloadAll()
    {
        foreach (var scene in _loaded.ToArray()) UnloadScene(scene);
        // Kept is only emptied; it stays live.
        foreach (var root in Kept.Roots.ToArray()) EngineObject.DestroyImmediate(root);
    }

    /// <summary>
    /// Handles count up from 1: Kept gets 1, "Untitled" 2 and the first scene loaded 3.
    /// </summary>
    private Scene NewScene(string name) => new(name, ++_nextHandle);
}
