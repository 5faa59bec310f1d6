namespace Vorrt;

/// <summary>
/// A node of a scene: a name, a tag, a layer, an active flag, one transform and an ordered list of
/// components. New objects go to the top level of the active scene.
/// </summary>
public sealed partial class SceneObject : EngineObject
{
    public const string DefaultName = "New Object";
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = new(4);
    private bool _activeSelf = true;

    public SceneObject(string name = DefaultName, params Type[] components) : this(name, Engine.Require().Scenes.ActiveScene)
    {
        foreach (var type in components) AddComponent(type);
    }

    internal SceneObject(string name, Scene scene) : base(name)
    {
        Transform = new Transform();
        AttachComponent(Transform);
        RootScene = scene;
        scene.AddRoot(this);
        ActiveInHierarchy = scene.IsLive;
    }

    public Transform Transform { get; private set; }
    public string Tag { get; set; } = Untagged;
    public int Layer { get; set; }
    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself, under active parents, in a scene that is live.</summary>
    public bool ActiveInHierarchy { get; internal set; }

    /// <summary>The scene of this object's top-level ancestor.</summary>
    public Scene Scene => Transform.Root.SceneObject.RootScene!;

    /// <summary>Set on top-level objects; children follow their root.</summary>
    internal Scene? RootScene { get; set; }

    public IReadOnlyList<Component> Components => _components;

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        _activeSelf = value;
        Lifecycle.Current.RefreshActivation(this);
    }

    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Can't add {type.Name} to the destroyed object '{Name}'.");
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"'{type.FullName}' is not a component type that can be created.", nameof(type));
        if (type == typeof(Transform)) return Transform;
        if (typeof(Transform).IsAssignableFrom(type)) return ReplaceTransform(type);
        var component = (Component)Activator.CreateInstance(type)!;
        AttachComponent(component);
        Lifecycle.Current.ComponentAdded(component);
        return component;
    }

    /// <summary>Attaches a component that was built elsewhere (content loading); no callbacks run.</summary>
    internal void AttachComponent(Component component)
    {
        component.Attach(this);
        _components.Add(component);
    }

    /// <summary>For copies under construction: sets the flag without running callbacks.</summary>
    internal void SetActiveSelfQuietly(bool value) => _activeSelf = value;

    internal Transform ReplaceTransformQuietly(Type type) => ReplaceTransform(type);

    /// <summary>A deep copy of the object and its subtree at the top level of the active scene.</summary>
    public static SceneObject Instantiate(SceneObject original) => Instantiation.Copy(original, null, false);

    /// <summary>A deep copy under the parent, keeping the original's local placement (or its world one).</summary>
    public static SceneObject Instantiate(SceneObject original, Transform? parent, bool worldPositionStays = false) =>
        Instantiation.Copy(original, parent, worldPositionStays);

    public static SceneObject Instantiate(SceneObject original, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Instantiation.Copy(original, parent, false);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        return copy;
    }

    /// <summary>Copies the component's object and gives back the copy's counterpart of the component.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null, bool worldPositionStays = false) where T : Component
    {
        var source = original.SceneObject;
        var index = IndexIn(source, original);
        var copy = Instantiation.Copy(source, parent, worldPositionStays);
        return (T)copy._components[index];
    }

    private static int IndexIn(SceneObject owner, Component component)
    {
        for (var i = 0; i < owner._components.Count; i++)
            if (ReferenceEquals(owner._components[i], component)) return i;
        throw new ArgumentException("The component is not on its object.", nameof(component));
    }

    private Transform ReplaceTransform(Type type)
    {
        var replacement = (Transform)Activator.CreateInstance(type)!;
        replacement.Attach(this);
        replacement.TakeOver(Transform);
        _components[0] = replacement;
        Transform.IsDestroyed = true;
        Transform = replacement;
        return replacement;
    }

    /// <summary>The first live component of the type, class, base class or interface.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match && !component.IsDestroyed) return match;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var component in _components)
            if (type.IsInstanceOfType(component) && !component.IsDestroyed) return component;
        return null;
    }

    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class =>
        (component = GetComponent<T>()) is not null;

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list.ToArray();
    }

    /// <summary>Appends the live components of the type, in component order.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var component in _components)
            if (component is T match && !component.IsDestroyed) results.Add(match);
    }

    /// <summary>Depth-first, pre-order: this object first, then each child's subtree.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        if (GetComponent<T>() is { } own) return own;
        foreach (var child in Transform.Children)
            if (child.SceneObject.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(includeInactive, list);
        return list.ToArray();
    }

    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        // By index: a walk into a list that is kept allocates nothing.
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++) children[i].SceneObject.GetComponentsInChildren(includeInactive, results);
    }

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var node = Transform; node is not null; node = node.Parent)
            if ((includeInactive || node.SceneObject.ActiveInHierarchy) && node.SceneObject.GetComponent<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>Calls the named method, without arguments or with the one given, on every behaviour that has it.</summary>
    public void SendMessage(string methodName, object? argument = null) => Messages.Send(this, methodName, argument);

    /// <summary>SendMessage on this object and every active descendant.</summary>
    public void BroadcastMessage(string methodName, object? argument = null)
    {
        if (!ActiveInHierarchy) return;
        SendMessage(methodName, argument);
        foreach (var child in Transform.Children.ToArray()) child.SceneObject.BroadcastMessage(methodName, argument);
    }

    /// <summary>Finds a live, active object by name in the loaded scenes, or by a path of names below a root.</summary>
    public static SceneObject? Find(string nameOrPath) => Engine.Require().Scenes.FindObject(nameOrPath);

    /// <summary>The first behaviour or component of the type in the loaded scenes, created or not.</summary>
    public static T? FindFirst<T>(bool includeInactive = false) where T : class =>
        Engine.Require().Scenes.FindFirst<T>(includeInactive);

    public static T[] FindAll<T>(bool includeInactive = false) where T : class =>
        Engine.Require().Scenes.FindAll<T>(includeInactive);

    /// <summary>Keeps a top-level object (or the root of this one) alive across scene loads.</summary>
    public static void KeepAcrossLoads(SceneObject target) => Engine.Require().Scenes.KeepAcrossLoads(target);

    internal void RemoveComponent(Component component)
    {
        if (component.IsDestroyed) return;
        Lifecycle.Current.ComponentRemoving(component);
        component.IsDestroyed = true;
        _components.Remove(component);
    }

    internal void DestroyNowFromComponent() => DestroyNow();

    internal override void DestroyNow() => Lifecycle.Current.DestroyObject(this);

    /// <summary>Marks this object and its components gone, after their callbacks have run.</summary>
    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in _components) component.IsDestroyed = true;
    }
}
