/*
 * Walks a canvas's transform tree in two separate recursions, one that paints and one that
 * collects pointer hits. Draw passes group alpha down as an argument and publishes it through the
 * shared DrawContext, which graphics read while they render. Pick keeps no state in the pass; it
 * passes the blocking flag down and numbers nodes through a shared counter. Both visit a parent
 * before its children, so a change to the order in one must be made in the other.
 */
using SkiaSharp;

namespace Vorrt;

/// <summary>
/// Draws one canvas's subtree in hierarchy order (a parent before its children, later siblings above
/// earlier ones) with canvas-group alpha and masks, and finds the graphics under a point in that order.
/// </summary>
internal sealed class UiPass(DrawContext context)
{
    public void Draw(SKCanvas canvas, Canvas root, SKMatrix toPixels)
    {
        root.FitToStage();
        context.GroupAlpha = 1f;
        DrawNode(canvas, root.Transform, toPixels, 1f);
        context.GroupAlpha = 1f;
    }

    private void DrawNode(SKCanvas canvas, Transform node, SKMatrix toPixels, float alpha)
    {
        var target = node.SceneObject;
        if (!target.ActiveInHierarchy) return;
        if (node is RectTransform rect) rect.Refresh();
        // Nested groups multiply: 0.5 inside 0.5 draws at 0.25, while a group that ignores its
        // parents starts again from its own 0.5.
        if (target.GetComponent<CanvasGroup>() is { Enabled: true } group)
            alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
        if (alpha <= 0f) return;

        var matrix = SKMatrix.Concat(toPixels, DrawSystem.LocalMatrix(node));
        var graphic = target.GetComponent<Graphic>() is { Enabled: true } g ? g : null;
        // A mask counts only beside an enabled graphic, which is why the shape can be rendered
        // below without a null check.
        var mask = graphic is not null && target.GetComponent<Mask>() is { Enabled: true } m ? m : null;
        var rectMask = target.GetComponent<RectClip>() is { Enabled: true } r ? r : null;

        context.GroupAlpha = alpha;
        canvas.SetMatrix(matrix);
        if (graphic is not null && (mask is null || mask.ShowMaskGraphic)) graphic.Render(canvas, context);

        var children = node.Children;
        if (children.Count == 0) return;
        var box = node is RectTransform own ? DrawContext.FlippedRect(own.Rect) : SKRect.Empty;
        var saved = canvas.SaveCount;
        if (rectMask is not null)
        {
            canvas.Save();
            canvas.ClipRect(box, SKClipOperation.Intersect, false);
        }
        // This layer collects the children alone, so the mask shape later cuts them and not what
        // was already on the canvas.
        if (mask is not null) canvas.SaveLayer(box, null);

        for (var i = 0; i < children.Count; i++) DrawNode(canvas, children[i], toPixels, alpha);

        if (mask is not null)
        {
            // What the children drew is kept only where the mask's shape has alpha.
            canvas.SetMatrix(matrix);
            canvas.SaveLayer(box, context.MaskPaint);
            context.DrawingMaskShape = true;
            // The children already carry the group alpha; applying it to the shape too would turn
            // 0.5 into 0.25.
            context.GroupAlpha = 1f;
            graphic!.RenderShape(canvas, context);
            context.DrawingMaskShape = false;
        }
        // Pops the shape's layer into the children's layer, then that onto the canvas, and drops
        // any rectangle clip.
        canvas.RestoreToCount(saved);
        context.GroupAlpha = alpha;
    }

    /// <summary>Adds the raycast targets under the point, deeper (nearer) the later they draw.</summary>
    public static void Pick(Canvas root, Vector2 point, long depthBase, List<PickHit> hits)
    {
        root.FitToStage();
        var index = 0;
        PickNode(root.Transform, point, depthBase, hits, true, ref index);
    }

    private static void PickNode(Transform node, Vector2 point, long depthBase, List<PickHit> hits, bool blocks, ref int index)
    {
        var target = node.SceneObject;
        if (!target.ActiveInHierarchy) return;
        if (node is RectTransform rect) rect.Refresh();
        // A nested group that ignores its parents can turn blocking back on, so the walk continues
        // even when blocks is false.
        if (target.GetComponent<CanvasGroup>() is { Enabled: true } group)
            blocks = group.IgnoreParentGroups ? group.BlocksRaycasts : blocks && group.BlocksRaycasts;

        var graphic = target.GetComponent<Graphic>() is { Enabled: true } g ? g : null;
        // Nodes without a graphic are counted too: with depthBase 1000 the root gets 1001 and its
        // first active child 1002.
        index++;
        if (blocks && graphic is { RaycastTarget: true } && graphic.Contains(point))
            hits.Add(new PickHit(graphic, depthBase + index));

        // Masked children can only be hit inside the mask.
        var clips = (graphic is not null && target.GetComponent<Mask>() is { Enabled: true }) || target.GetComponent<RectClip>() is { Enabled: true };
        if (clips && node is RectTransform own && !own.Contains(point)) return;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) PickNode(children[i], point, depthBase, hits, blocks, ref index);
    }
}
