namespace Vorrt;

/// <summary>A part attached to exactly one scene object.</summary>
public abstract class Component : EngineObject
{
    private SceneObject? _owner;

    protected Component() : base(string.Empty) { }

    /// <summary>The scene object this component is on; set before any callback runs.</summary>
    public SceneObject SceneObject => _owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");

    public Transform Transform => SceneObject.Transform;

    public new string Name
    {
        get => _owner?.Name ?? base.Name;
        set { if (_owner is not null) _owner.Name = value; else base.Name = value; }
    }

    public string Tag
    {
        get => SceneObject.Tag;
        set => SceneObject.Tag = value;
    }

    internal void Attach(SceneObject owner) => _owner = owner;

    /// <summary>On an object already; a component being built is not yet.</summary>
    internal bool IsAttached => _owner is not null;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class =>
        SceneObject.TryGetComponent(out component);
    public T[] GetComponents<T>() where T : class => SceneObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInParent<T>(includeInactive);

    /// <summary>Called when the component is about to go: releases what it holds.</summary>
    internal virtual void Detaching() { }

    internal override void DestroyNow()
    {
        if (this is Transform) { SceneObject.DestroyNowFromComponent(); return; }
        _owner?.RemoveComponent(this);
    }

    public override string ToString() => $"{(_owner is null ? "(detached)" : _owner.Name)} ({GetType().Name})";
}
