namespace Vorrt;

/// <summary>
/// The hierarchy node of a scene object: placement relative to the parent and an ordered list of children.
/// </summary>
public class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    /// <summary>
    /// Counts every change of placement or parent anywhere. A node keeps its world matrix until the count
    /// moves on, so a frame's drawing and picking, which change nothing, work out each matrix once
    /// instead of once for every node below it.
    /// </summary>
    private static long _placements;

    private long _worldAt = -1;
    private Matrix4x4 _world;

    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;

    /// <summary>Grows whenever this node's own placement changes; renderers use it to cache.</summary>
    public int Version { get; private set; }

    public Transform Root
    {
        get
        {
            var node = this;
            while (node.Parent is not null) node = node.Parent;
            return node;
        }
    }

    public Transform GetChild(int index) => _children[index];

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; Moved(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = Quaternion.Normalize(value); Moved(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; Moved(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            var now = Interlocked.Read(ref _placements);
            if (_worldAt == now) return _world;
            var local = Matrix4x4.TRS(_localPosition, _localRotation, _localScale);
            _world = Parent is null ? local : Parent.LocalToWorldMatrix * local;
            _worldAt = now;
            return _world;
        }
    }

    private void Moved()
    {
        Version++;
        AnyPlacementChanged();
    }

    // Engines on other threads share the count: it only ever grows, so a matrix kept is never taken for a newer one.
    private static void AnyPlacementChanged() => Interlocked.Increment(ref _placements);

    public Matrix4x4 WorldToLocalMatrix => LocalToWorldMatrix.InverseAffine();

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : Parent.TransformPoint(_localPosition);
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverse() * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down the hierarchy (exact without rotated, skewed parents).</summary>
    public Vector3 LossyScale => Parent is null ? _localScale : Vector3.Scale(Parent.LossyScale, _localScale);

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 TransformPoint(Vector3 local) => LocalToWorldMatrix.MultiplyPoint(local);
    public Vector3 InverseTransformPoint(Vector3 world) => WorldToLocalMatrix.MultiplyPoint(world);

    public void Translate(Vector3 delta) => LocalPosition += delta;
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = _localRotation * Quaternion.Euler(eulerDegrees);

    public void SetSiblingIndex(int index)
    {
        if (Parent is null) { SceneObject.Scene.MoveRoot(SceneObject, index); return; }
        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public bool IsChildOf(Transform? ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
            if (ReferenceEquals(node, ancestor)) return true;
        return false;
    }

    /// <summary>A direct child by name, or a path of names separated by "/".</summary>
    public Transform? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in node._children)
                if (child.SceneObject.Name == part && !child.IsDestroyed) { next = child; break; }
            if (next is null) return null;
            node = next;
        }
        return node;
    }

    /// <summary>Re-parents; with worldPositionStays the world placement is kept, otherwise the local one.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(parent, Parent) || IsDestroyed) return;
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"Can't put '{Name}' under its own descendant '{parent.Name}'.");
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        var scene = SceneObject.Scene;

        if (Parent is null) scene.RemoveRoot(SceneObject);
        else Parent._children.Remove(this);

        Parent = parent;
        AnyPlacementChanged();
        if (parent is null)
        {
            SceneObject.RootScene = scene;
            scene.AddRoot(SceneObject);
        }
        else
        {
            SceneObject.RootScene = null;
            parent._children.Add(this);
        }

        if (worldPositionStays)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Divide(scale.X, parentScale.X), Divide(scale.Y, parentScale.Y), Divide(scale.Z, parentScale.Z));
        }
        Lifecycle.Current.RefreshActivation(SceneObject);
    }

    private static float Divide(float a, float b) => b == 0f ? a : a / b;

    /// <summary>Takes the place of the transform that this one replaces on the same object.</summary>
    internal void TakeOver(Transform previous)
    {
        _localPosition = previous._localPosition;
        _localRotation = previous._localRotation;
        _localScale = previous._localScale;
        Parent = previous.Parent;
        _children.AddRange(previous._children);
        foreach (var child in _children) child.Parent = this;
        if (Parent is not null) Parent._children[Parent._children.IndexOf(previous)] = this;
        previous._children.Clear();
        previous.Parent = null;
        AnyPlacementChanged();
    }

    /// <summary>Copies the local placement, and a rectangle's layout, from another node.</summary>
    internal virtual void CopyPlacementFrom(Transform other)
    {
        _localPosition = other._localPosition;
        _localRotation = other._localRotation;
        _localScale = other._localScale;
        Moved();
    }

    /// <summary>Puts a top-level node under a parent without keeping its world placement or running callbacks.</summary>
    internal void LinkUnder(Transform parent)
    {
        SceneObject.Scene.RemoveRoot(SceneObject);
        SceneObject.RootScene = null;
        Parent = parent;
        parent._children.Add(this);
        AnyPlacementChanged();
    }

    /// <summary>Removes a child that is being destroyed, without callbacks.</summary>
    internal void Unlink()
    {
        if (Parent is null) SceneObject.Scene.RemoveRoot(SceneObject);
        else Parent._children.Remove(this);
        Parent = null;
        AnyPlacementChanged();
    }
}
