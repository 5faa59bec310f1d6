namespace Vorrt;

/// <summary>
/// A flat shape on a scene object that pointers can press and that raises overlap contacts with other
/// colliders, at least one of the two being a trigger. Contacts begin and end at physics steps.
/// </summary>
public abstract class Collider2D : Component
{
    [Configured] private bool _enabled = true;

    /// <summary>A trigger only reports overlaps; without a solver, every contact this engine knows is one.</summary>
    public bool IsTrigger;

    /// <summary>The shape's centre relative to the object, in local units.</summary>
    public Vector2 Offset;

    protected Collider2D() => Engine.Current?.GetSystem<Physics2D>()?.Add(this);

    public bool Enabled
    {
        get => _enabled;
        set => _enabled = value;
    }

    /// <summary>Enabled, alive and on an active object: it can be pressed and touched.</summary>
    public bool IsActive => _enabled && !IsDestroyed && IsAttached && SceneObject.ActiveInHierarchy;

    /// <summary>Under a screen canvas, where world units are stage units whatever the camera shows.</summary>
    public bool IsOnScreenCanvas => GetComponentInParent<Canvas>(true) is { RenderMode: not RenderMode.WorldSpace };

    /// <summary>The shape's rectangle in the object's local units.</summary>
    public abstract Rect LocalShape { get; }

    /// <summary>The four corners in world space, counter-clockwise from the bottom left.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var shape = LocalShape;
        var matrix = Transform.LocalToWorldMatrix;
        corners[0] = matrix.MultiplyPoint(new Vector3(shape.XMin, shape.YMin, 0f));
        corners[1] = matrix.MultiplyPoint(new Vector3(shape.XMax, shape.YMin, 0f));
        corners[2] = matrix.MultiplyPoint(new Vector3(shape.XMax, shape.YMax, 0f));
        corners[3] = matrix.MultiplyPoint(new Vector3(shape.XMin, shape.YMax, 0f));
    }

    /// <summary>The world-space box around the shape, at the object's depth.</summary>
    public Bounds Bounds
    {
        get
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            GetWorldCorners(corners);
            var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
            var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
            var z = Transform.Position.Z;
            var bounds = default(Bounds);
            bounds.SetMinMax(new Vector3(min.X, min.Y, z), new Vector3(max.X, max.Y, z));
            return bounds;
        }
    }

    /// <summary>Whether the world point lies inside the shape.</summary>
    public bool OverlapPoint(Vector2 worldPoint)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        GetWorldCorners(corners);
        return Shapes.Contains(corners, worldPoint);
    }

    /// <summary>Whether the two shapes overlap by more than an edge.</summary>
    public bool Overlaps(Collider2D other)
    {
        Span<Vector2> mine = stackalloc Vector2[4];
        Span<Vector2> theirs = stackalloc Vector2[4];
        GetWorldCorners(mine);
        other.GetWorldCorners(theirs);
        return Shapes.Overlap(mine, theirs);
    }

    internal override void Detaching() => Engine.Current?.GetSystem<Physics2D>()?.Remove(this);
}
