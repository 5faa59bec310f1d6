namespace Vorrt;

/// <summary>
/// A transform laid out inside its parent's rectangle: anchors and pivot are fractions of the parent's
/// size, the anchored position is the pivot's offset from the anchors' reference point. Content sets
/// anchors, pivot, size delta and anchored position by name.
/// </summary>
public class RectTransform : Transform
{
    [Configured] private Vector2 _anchorMin = new(0.5f, 0.5f);
    [Configured] private Vector2 _anchorMax = new(0.5f, 0.5f);
    [Configured] private Vector2 _pivot = new(0.5f, 0.5f);
    [Configured] private Vector2 _sizeDelta = new(100f, 100f);
    [Configured] private Vector2 _anchoredPosition;

    // Where layout last put the node: a local position found elsewhere was set directly.
    private Vector3 _placed;

    public Vector2 AnchorMin { get => _anchorMin; set { Sync(); _anchorMin = value; Layout(); } }
    public Vector2 AnchorMax { get => _anchorMax; set { Sync(); _anchorMax = value; Layout(); } }
    public Vector2 Pivot { get => _pivot; set { Sync(); _pivot = value; Layout(); } }
    public Vector2 SizeDelta { get => _sizeDelta; set { Sync(); _sizeDelta = value; Layout(); } }

    public Vector2 AnchoredPosition
    {
        get
        {
            Sync();
            return _anchoredPosition;
        }
        set { Sync(); _anchoredPosition = value; Layout(); }
    }

    /// <summary>The rectangle in local space, relative to the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The actual size: the anchors' span of the parent plus the size delta.</summary>
    public Vector2 Size
    {
        get
        {
            var parentSize = ParentRect.Size;
            return new Vector2((_anchorMax.X - _anchorMin.X) * parentSize.X + _sizeDelta.X, (_anchorMax.Y - _anchorMin.Y) * parentSize.Y + _sizeDelta.Y);
        }
    }

    public void SetSizeWithCurrentAnchors(bool horizontal, float size)
    {
        var parentSize = ParentRect.Size;
        Sync();
        if (horizontal) _sizeDelta.X = size - (_anchorMax.X - _anchorMin.X) * parentSize.X;
        else _sizeDelta.Y = size - (_anchorMax.Y - _anchorMin.Y) * parentSize.Y;
        Layout();
    }

    internal override void CopyPlacementFrom(Transform other)
    {
        base.CopyPlacementFrom(other);
        if (other is not RectTransform rect) return;
        _anchorMin = rect._anchorMin;
        _anchorMax = rect._anchorMax;
        _pivot = rect._pivot;
        _sizeDelta = rect._sizeDelta;
        _anchoredPosition = rect._anchoredPosition;
        _placed = rect._placed;
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    /// <summary>The four corners in world space: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Four corners are needed.", nameof(corners));
        var rect = Rect;
        var matrix = LocalToWorldMatrix;
        corners[0] = matrix.MultiplyPoint(new Vector3(rect.XMin, rect.YMin));
        corners[1] = matrix.MultiplyPoint(new Vector3(rect.XMin, rect.YMax));
        corners[2] = matrix.MultiplyPoint(new Vector3(rect.XMax, rect.YMax));
        corners[3] = matrix.MultiplyPoint(new Vector3(rect.XMax, rect.YMin));
    }

    /// <summary>Whether a world point falls inside the rectangle.</summary>
    public bool Contains(Vector3 world)
    {
        var local = InverseTransformPoint(world);
        var rect = Rect;
        return local.X >= rect.XMin && local.X <= rect.XMax && local.Y >= rect.YMin && local.Y <= rect.YMax;
    }

    /// <summary>Places the node from its anchors, so that drawing and hit tests read one local position.</summary>
    internal void Layout()
    {
        Refresh();
        var children = Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is RectTransform rect) rect.Layout();
    }

    /// <summary>
    /// Places this node alone from its parent's current rectangle, touching the position only when it
    /// moved; drawing calls it top down, so nodes follow a parent that was resized or changed.
    /// </summary>
    internal void Refresh()
    {
        var reference = Reference();
        TakeOutsideMove(reference);
        var wanted = new Vector3(reference.X + _anchoredPosition.X, reference.Y + _anchoredPosition.Y, LocalPosition.Z);
        var current = LocalPosition;
        if (current.X != wanted.X || current.Y != wanted.Y) LocalPosition = wanted;
        _placed = LocalPosition;
    }

    /// <summary>The point of the parent's rectangle that the anchored position counts from.</summary>
    private Vector2 Reference()
    {
        if (Parent is not RectTransform parent) return Vector2.Zero;
        var parentRect = parent.Rect;
        var anchorCentre = new Vector2(
            Mathf.LerpUnclamped(_anchorMin.X, _anchorMax.X, _pivot.X),
            Mathf.LerpUnclamped(_anchorMin.Y, _anchorMax.Y, _pivot.Y));
        return new Vector2(parentRect.X + parentRect.Width * anchorCentre.X, parentRect.Y + parentRect.Height * anchorCentre.Y);
    }

    private void Sync() => TakeOutsideMove(Reference());

    /// <summary>A local position set directly (a tween, a drag) moves the anchored position with it.</summary>
    private void TakeOutsideMove(Vector2 reference)
    {
        var current = LocalPosition;
        if (current.X == _placed.X && current.Y == _placed.Y) return;
        _anchoredPosition = new Vector2(current.X - reference.X, current.Y - reference.Y);
        _placed = current;
    }
}
