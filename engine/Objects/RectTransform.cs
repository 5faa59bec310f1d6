namespace Vorrt;

/// <summary>
/// A transform laid out inside its parent's rectangle: anchors and pivot are fractions of the parent's
/// size, the anchored position is the pivot's offset from the anchors' reference point.
/// </summary>
public class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector2 _anchoredPosition;

    public Vector2 AnchorMin { get => _anchorMin; set { _anchorMin = value; Layout(); } }
    public Vector2 AnchorMax { get => _anchorMax; set { _anchorMax = value; Layout(); } }
    public Vector2 Pivot { get => _pivot; set { _pivot = value; Layout(); } }
    public Vector2 SizeDelta { get => _sizeDelta; set { _sizeDelta = value; Layout(); } }

    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set { _anchoredPosition = value; Layout(); }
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
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    /// <summary>Places the node from its anchors, so that drawing and hit tests read one local position.</summary>
    internal void Layout()
    {
        if (Parent is not RectTransform parent)
        {
            LocalPosition = new Vector3(_anchoredPosition.X, _anchoredPosition.Y, LocalPosition.Z);
            return;
        }
        var parentRect = parent.Rect;
        var anchorCentre = new Vector2(
            Mathf.LerpUnclamped(_anchorMin.X, _anchorMax.X, _pivot.X),
            Mathf.LerpUnclamped(_anchorMin.Y, _anchorMax.Y, _pivot.Y));
        var reference = new Vector2(parentRect.X + parentRect.Width * anchorCentre.X, parentRect.Y + parentRect.Height * anchorCentre.Y);
        LocalPosition = new Vector3(reference.X + _anchoredPosition.X, reference.Y + _anchoredPosition.Y, LocalPosition.Z);
        foreach (var child in Children)
            if (child is RectTransform rect) rect.Layout();
    }
}
