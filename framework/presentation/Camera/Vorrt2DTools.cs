/*
 * Rounds positions to whole pixels, for world objects through a pixels-per-unit factor and for UI
 * elements directly, and computes boxes around UI elements. The hierarchy forms of snapping
 * recurse from parent to child and carry an offset that undoes the parents' movement, so rounding
 * errors do not add up. The bounds methods start from one element's rectangle and grow the box by
 * its descendants, in world space or in the space of a given transform.
 */
using System.Diagnostics.CodeAnalysis;
using Vorrt;

namespace Quorvin;

/// <summary>Snaps transforms and UI elements to whole pixels and measures the bounds of UI hierarchies.</summary>
public static class Vorrt2DTools
{
    // Halves go to the even neighbour, on each axis separately.
    private static float R(float value) => MathF.Round(value, MidpointRounding.ToEven);

    private static Vector3 R(Vector3 v) => new(R(v.X), R(v.Y), R(v.Z));

    public static void MakePixelPerfect(SpriteRenderer spriteRenderer)
    {
        if (spriteRenderer.Sprite is { } sprite) MakePixelPerfect(spriteRenderer.Transform, sprite.PixelsPerUnit);
    }

    /// <summary>
    /// At 100 pixels per unit, 1.234 becomes 123.4, then 123, then 1.23. All three axes are
    /// rounded, z included, and any local scale is replaced by one.
    /// </summary>
    public static void MakePixelPerfect(Transform transform, float pixelsPerUnit)
    {
        transform.Position = R(transform.Position * pixelsPerUnit) / pixelsPerUnit;
        transform.LocalScale = Vector3.One;
    }

    /// <summary>Snaps the object and its descendants, each from where it was before any ancestor moved.</summary>
    public static void MakePixelPerfectHierarchy(Transform transform, float pixelsPerUnit) => SnapHierarchy(transform, pixelsPerUnit, Vector3.Zero);

    /// <summary>
    /// Rounds the position relative to the parent and keeps z, unlike the hierarchy form, which
    /// rounds world positions.
    /// </summary>
    public static void MakePixelPerfectUI(RectTransform rectTransform)
    {
        var p = rectTransform.LocalPosition;
        rectTransform.LocalPosition = new Vector3(R(p.X), R(p.Y), p.Z);
    }

    public static void MakePixelPerfectHierarchyUI(RectTransform rectTransform) => SnapHierarchyUI(rectTransform, Vector3.Zero);

    public static Bounds GetHierarchyBounds(RectTransform rectTransform, int deepLimit, bool withInactive) =>
        GetHierarchyBounds(rectTransform, null, deepLimit, withInactive);

    [SuppressMessage("Usage", "CA2208", Justification = "Callers see this parameter name and text, as the interface gives them.")]
    [SuppressMessage("Performance", "CA1510", Justification = "Callers see this parameter name and text, as the interface gives them.")]
    public static Bounds GetHierarchyBounds(RectTransform rectTransform, Transform? relativeTo, int deepLimit, bool withInactive)
    {
        if (rectTransform is null) throw new ArgumentNullException("transform");
        // Only the object's own active flag counts here, not its ancestors'. An excluded root
        // gives an empty box at the origin, and its descendants are not visited.
        if (!rectTransform.SceneObject.ActiveSelf && !withInactive) return new Bounds(Vector3.Zero, Vector3.Zero);
        var bounds = GetRelativeBounds(rectTransform, relativeTo);
        GrowByDescendants(ref bounds, rectTransform, relativeTo, deepLimit, withInactive);
        return bounds;
    }

    public static Bounds GetRelativeBounds(RectTransform rectTransform, Transform? relativeTo)
    {
        var rect = rectTransform.Rect;
        // In its own space the rectangle is already the box, so no matrices are needed.
        if (ReferenceEquals(relativeTo, rectTransform))
            return new Bounds(new Vector3(rect.X + rect.Width * 0.5f, rect.Y + rect.Height * 0.5f, 0f), new Vector3(rect.Width, rect.Height, 0f));
        Span<Vector3> corners =
        [
            new(rect.XMin, rect.YMin, 0f),
            new(rect.XMax, rect.YMin, 0f),
            new(rect.XMax, rect.YMax, 0f),
            new(rect.XMin, rect.YMax, 0f),
        ];
        var toWorld = rectTransform.LocalToWorldMatrix;
        // The box starts at the first corner rather than at zero, which would wrongly draw the
        // origin into it. All four corners are needed because a rotated rectangle may have its
        // extremes at any of them. Without relativeTo the points stay in world space.
        Bounds? box = null;
        foreach (var corner in corners)
        {
            var point = toWorld.MultiplyPoint(corner);
            if (relativeTo is not null) point = relativeTo.WorldToLocalMatrix.MultiplyPoint(point);
            if (box is { } grown)
            {
                grown.Encapsulate(point);
                box = grown;
            }
            else box = new Bounds(point, Vector3.Zero);
        }
        return box!.Value;
    }

    private static void GrowByDescendants(ref Bounds bounds, Transform parent, Transform? relativeTo, int levels, bool withInactive)
    {
        // Zero stops the descent, 1 takes in the children only, and a negative limit is passed on
        // unchanged and so never runs out.
        if (levels == 0) return;
        foreach (var child in parent.Children)
        {
            // Skipping an inactive child skips its whole subtree. Every child that is visited must
            // be a RectTransform, or the cast below throws.
            if (!child.SceneObject.ActiveSelf && !withInactive) continue;
            var rect = (RectTransform)child;
            bounds.Encapsulate(GetRelativeBounds(rect, relativeTo));
            GrowByDescendants(ref bounds, rect, relativeTo, levels < 0 ? levels : levels - 1, withInactive);
        }
    }

    private static void SnapHierarchy(Transform transform, float pixelsPerUnit, Vector3 offset)
    {
        var p = transform.Position;
        // The offset leads back to the position before any ancestor moved. At one pixel per unit,
        // a parent at 0.4 snaps to 0 and carries a child from 1.7 to 1.3; adding the offset 0.4
        // gives 1.7, which snaps to 2 instead of 1.
        var snapped = R((p + offset) * pixelsPerUnit) / pixelsPerUnit;
        transform.Position = snapped;
        // The children moved with their parent; they are snapped from where they were before.
        foreach (var child in transform.Children.ToArray()) SnapHierarchy(child, pixelsPerUnit, offset + (p - snapped));
    }

    private static void SnapHierarchyUI(Transform transform, Vector3 offset)
    {
        var p = transform.Position;
        var shifted = p + offset;
        // Here z keeps its current value, so the offset passed to the children has no z part.
        var snapped = new Vector3(R(shifted.X), R(shifted.Y), p.Z);
        transform.Position = snapped;
        var childOffset = offset + (p - snapped);
        foreach (var child in transform.Children.ToArray())
        {
            // A child that is no RectTransform is put back where it was, unrounded, and the
            // descent ends there.
            if (child is RectTransform) SnapHierarchyUI(child, childOffset);
            else child.Position += childOffset;
        }
    }
}
