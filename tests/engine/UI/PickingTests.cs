/*
 * Checks which UI graphics DrawSystem's Pick reports under a point, for sort order, raycast flags,
 * groups, masks, inactive objects and transforms. The tests build a scene and pick at once,
 * without a step or snapshot, so picking cannot rely on an earlier frame.
 */
using Vorrt.Tests.Drawing;

namespace Vorrt.Tests.UI;

public class PickingTests
{
    /// <summary>
    /// Takes the hit with the greatest depth, so it does not rely on the order in which Pick fills
    /// the list. Returns null when nothing was hit.
    /// </summary>
    private static Component? Top(HeadlessHost host, float x, float y)
    {
        var hits = new List<PickHit>();
        host.Drawing.Pick(new Vector2(x, y), hits);
        return hits.Count == 0 ? null : hits.MaxBy(h => h.Depth).Target;
    }

    [Fact]
    public void The_topmost_raycast_target_under_the_point_takes_it()
    {
        using var host = new HeadlessHost();
        var lower = Pictures.Canvas(sortingOrder: 0);
        var upper = Pictures.Canvas(sortingOrder: 1);
        var back = Pictures.Ui<Image>(lower, 0, 0, 1000, 1000, "back");
        var front = Pictures.Ui<Image>(lower, 100, 100, 100, 100, "front");
        var label = Pictures.Ui<Label>(front, 0, 0, 100, 100, "label");
        var popup = Pictures.Ui<Image>(upper, 500, 500, 100, 100, "popup");
        var ghost = Pictures.Ui<Image>(upper, 500, 500, 50, 50, "ghost");
        // The ghost lies over the popup's lower left quarter, so at (520, 520) the popup can be
        // found only if the ghost is passed over.
        ghost.RaycastTarget = false;

        Assert.Same(front, Top(host, 150, 150));
        Assert.Same(back, Top(host, 300, 300));
        Assert.Same(popup, Top(host, 520, 520));
        Assert.Null(Top(host, 1500, 900));
        Assert.False(label.RaycastTarget);

        var hits = new List<PickHit>();
        host.Drawing.Pick(new Vector2(150, 150), hits);
        Assert.All(hits, h => Assert.True(h.Depth >= DrawSystem.UiDepthBase));
        // Only front and back are hit; the label covers the same point but is not a raycast target
        // by default.
        Assert.Equal(2, hits.Count);
    }

    [Fact]
    public void Groups_that_let_clicks_through_masks_and_hidden_objects_keep_their_graphics_from_being_hit()
    {
        using var host = new HeadlessHost();
        var canvas = Pictures.Canvas();
        var back = Pictures.Ui<Image>(canvas, 0, 0, 1000, 1000, "back");
        var passing = Pictures.Ui<Image>(canvas, 100, 100, 100, 100, "passing");
        passing.SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var window = Pictures.Ui<Image>(canvas, 300, 300, 100, 100, "window");
        window.SceneObject.AddComponent<Mask>();
        // Spans 350..550, but the mask ends at 400. So 380 hits it, while 450 lies in its cut-off
        // part and falls through to back.
        var inside = Pictures.Ui<Image>(window, 50, 50, 200, 200, "inside");
        var hidden = Pictures.Ui<Image>(canvas, 600, 600, 100, 100, "hidden");
        hidden.SceneObject.SetActive(false);

        Assert.Same(back, Top(host, 150, 150));
        Assert.Same(inside, Top(host, 380, 380));
        Assert.Same(back, Top(host, 450, 450));
        Assert.Same(back, Top(host, 650, 650));
    }

    [Fact]
    public void A_rotated_and_scaled_element_is_hit_where_it_is_drawn()
    {
        using var host = new HeadlessHost();
        var canvas = Pictures.Canvas();
        var bar = Pictures.Ui<Image>(canvas, 960, 540, 400, 20, "bar");
        bar.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        bar.Transform.LocalRotation = Quaternion.Euler(0, 0, 90);
        // The scale doubles the length to 800 before the turn, so the bar stands from y 140 to
        // 940. Unscaled it would end at 740 and miss 900; unturned it would reach x 1360 and
        // wrongly cover 1300.
        bar.Transform.LocalScale = new Vector3(2, 1, 1);

        Assert.Same(bar, Top(host, 960, 900));
        Assert.Null(Top(host, 1300, 540));
    }
}
