/*
 * Renders UI scenes in a headless host and checks single pixels of the picture for canvas order,
 * group alpha, masks, sprite kinds, shadows and world-space canvases; the last test checks layout
 * positions instead. Each test creates its own HeadlessHost first, builds a scene through the
 * Pictures helpers and takes a snapshot. Some then change one property and take a second snapshot
 * to show its effect alone. Positions count from the bottom left with y going up, and a child's x
 * and y are offsets from its parent's corner.
 */
using SkiaSharp;
using Vorrt.Tests.Drawing;

namespace Vorrt.Tests.UI;

public class CanvasDrawingTests
{
    private static readonly SKColor White = SKColors.White;

    [Fact]
    public void Canvases_draw_over_the_world_in_sort_order_and_later_siblings_over_earlier()
    {
        using var host = new HeadlessHost();
        var art = Pictures.WriteArt(host);
        Pictures.StageCamera(Color.White);
        Pictures.Sprite(art, "red").SortingOrder = 1000;
        // The canvas with the higher order is created first, so creation order cannot give the
        // expected result. The green image spans 300..400 and the blue one 150..350, so 320 lies
        // in both and must show the green of order 5.
        var top = Pictures.Canvas(sortingOrder: 5);
        Pictures.Ui<Image>(top, 300, 300, 100, 100).Color = Color.Green;
        var bottom = Pictures.Canvas(sortingOrder: 1);
        Pictures.Ui<Image>(bottom, 150, 150, 200, 200).Color = Color.Blue;
        var earlier = Pictures.Ui<Image>(bottom, 600, 600, 100, 100, "earlier");
        earlier.Color = Color.Red;
        // "earlier" spans x 600..700 and "later" 650..750. Only the red one covers 620, while 680
        // lies in both and shows whichever sibling is drawn last.
        Pictures.Ui<Image>(bottom, 650, 600, 100, 100, "later").Color = Color.Green;

        using var picture = host.Snapshot();
        Pictures.Near(SKColors.Blue, Pictures.At(picture, 175, 175));
        Pictures.Near(new SKColor(0, 255, 0), Pictures.At(picture, 320, 320));
        Pictures.Near(SKColors.Red, Pictures.At(picture, 620, 650));
        Pictures.Near(new SKColor(0, 255, 0), Pictures.At(picture, 680, 650));

        earlier.Transform.SetAsLastSibling();
        using var after = host.Snapshot();
        Pictures.Near(SKColors.Red, Pictures.At(after, 680, 650));
    }

    [Fact]
    public void Canvas_group_alpha_multiplies_down_the_tree_unless_a_group_ignores_its_parents()
    {
        using var host = new HeadlessHost();
        Pictures.StageCamera(Color.White);
        var canvas = Pictures.Canvas();
        var panel = Pictures.Ui<Image>(canvas, 0, 0, 1000, 1000, "panel");
        panel.Color = Color.Black;
        panel.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var child = Pictures.Ui<Image>(panel, 100, 100, 100, 100, "child");
        child.Color = Color.Black;
        // Nested alphas multiply: 0.5 × 0.5 = 0.25. The panel leaves 128 of the white, and the
        // child then takes a quarter of that: 128 × 0.75 = 96.
        child.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var free = Pictures.Ui<Image>(panel, 400, 100, 100, 100, "free");
        free.Color = Color.Black;
        var own = free.SceneObject.AddComponent<CanvasGroup>();
        // The panel's 0.5 is not applied to this group, so its black is expected at full strength
        // at (450, 150).
        own.IgnoreParentGroups = true;

        using var picture = host.Snapshot();
        Pictures.Near(new SKColor(128, 128, 128), Pictures.At(picture, 50, 50), 2);
        // Half black over half black over white: a quarter of white is left, 64.
        Pictures.Near(new SKColor(96, 96, 96), Pictures.At(picture, 150, 150), 2);
        Pictures.Near(SKColors.Black, Pictures.At(picture, 450, 150));

        panel.SceneObject.GetComponent<CanvasGroup>()!.Alpha = 0f;
        using var hidden = host.Snapshot();
        Pictures.Near(White, Pictures.At(hidden, 150, 150));
        Pictures.Near(White, Pictures.At(hidden, 450, 150));
    }

    [Fact]
    public void A_mask_shows_its_children_only_inside_its_graphic_and_may_hide_itself()
    {
        using var host = new HeadlessHost();
        Pictures.StageCamera(Color.White);
        var canvas = Pictures.Canvas();
        var window = Pictures.Ui<Image>(canvas, 100, 100, 200, 200, "window");
        window.Color = Color.Blue;
        var mask = window.SceneObject.AddComponent<Mask>();
        // The offset from the window puts the content at 200..600, while the window spans
        // 100..300. So 250 lies in both and shows red, and 350 lies in the content alone and must
        // stay white.
        Pictures.Ui<Image>(window, 100, 100, 400, 400, "content").Color = Color.Red;
        var clip = Pictures.Ui<Image>(canvas, 600, 100, 10, 10, "clip");
        // Disabling the image hides its graphic, yet the RectClip on the same object still cuts at
        // 600..610. The child spans x 605..705, so 607 shows green and 650 is cut away.
        clip.Enabled = false;
        clip.SceneObject.AddComponent<RectClip>();
        Pictures.Ui<Image>(clip, 5, 0, 100, 10, "clipped").Color = Color.Green;

        using var picture = host.Snapshot();
        Pictures.Near(SKColors.Blue, Pictures.At(picture, 150, 150));
        Pictures.Near(SKColors.Red, Pictures.At(picture, 250, 250));
        Pictures.Near(White, Pictures.At(picture, 350, 350));
        Pictures.Near(new SKColor(0, 255, 0), Pictures.At(picture, 607, 105));
        Pictures.Near(White, Pictures.At(picture, 650, 105));

        // Only the window's own blue disappears; its shape goes on limiting the children, so the
        // red at 250 stays.
        mask.ShowMaskGraphic = false;
        using var hidden = host.Snapshot();
        Pictures.Near(White, Pictures.At(hidden, 150, 150));
        Pictures.Near(SKColors.Red, Pictures.At(hidden, 250, 250));
    }

    [Fact]
    public void An_image_draws_its_sprite_sliced_or_filled()
    {
        using var host = new HeadlessHost();
        var art = Pictures.WriteArt(host);
        Pictures.StageCamera(Color.Red);
        var canvas = Pictures.Canvas();
        var sprite = Sprite.Load(art, "panel");
        // The border keeps its 20 units however wide the image is drawn. On a span of 100..700 the
        // dark edges are 100..120 and 680..700, which is why 110 and 690 are dark and 130 and 670
        // are white.
        sprite.Border = new Vector4(20, 20, 20, 20);
        var sliced = Pictures.Ui<Image>(canvas, 100, 100, 600, 200, "sliced");
        sliced.Sprite = sprite;
        sliced.Kind = ImageKind.Sliced;
        var filled = Pictures.Ui<Image>(canvas, 100, 500, 400, 100, "filled");
        filled.Kind = ImageKind.Filled;
        filled.FillShape = FillShape.Horizontal;
        // A quarter of 400 is 100, so the fill ends at x 200, between the samples at 190 and 210.
        // With no sprite set, the filled part is plain white over the red camera.
        filled.FillAmount = 0.25f;
        var radial = Pictures.Ui<Image>(canvas, 1000, 500, 200, 200, "radial");
        radial.Kind = ImageKind.Filled;
        radial.FillAmount = 0.25f;
        radial.FillOrigin = 2;

        using var picture = host.Snapshot();
        var dark = new SKColor(0x20, 0x20, 0x20);
        Pictures.Near(dark, Pictures.At(picture, 110, 200));
        Pictures.Near(White, Pictures.At(picture, 130, 200));
        Pictures.Near(White, Pictures.At(picture, 670, 200));
        Pictures.Near(dark, Pictures.At(picture, 690, 200));
        Pictures.Near(White, Pictures.At(picture, 190, 550));
        Pictures.Near(SKColors.Red, Pictures.At(picture, 210, 550));
        // A quarter clockwise from the top: the upper right quarter.
        Pictures.Near(White, Pictures.At(picture, 1150, 650));
        Pictures.Near(SKColors.Red, Pictures.At(picture, 1050, 650));
        Pictures.Near(SKColors.Red, Pictures.At(picture, 1150, 550));
    }

    [Fact]
    public void A_shadow_draws_a_coloured_copy_beneath_its_graphic()
    {
        using var host = new HeadlessHost();
        Pictures.StageCamera(Color.White);
        var canvas = Pictures.Canvas();
        var image = Pictures.Ui<Image>(canvas, 100, 100, 100, 100);
        image.Color = Color.Blue;
        var shadow = image.SceneObject.AddComponent<Shadow>();
        shadow.EffectColor = Color.Red;
        // The copy lands 20 right and 20 down, at x 120..220 and y 80..180. (210, 90) is in the
        // copy alone, (150, 150) is in both and shows the image on top, and (90, 210) is on the
        // side the shadow does not reach.
        shadow.EffectDistance = new Vector2(20, -20);

        using var picture = host.Snapshot();
        Pictures.Near(SKColors.Blue, Pictures.At(picture, 150, 150));
        Pictures.Near(SKColors.Red, Pictures.At(picture, 210, 90));
        Pictures.Near(White, Pictures.At(picture, 90, 210));
    }

    [Fact]
    public void A_world_canvas_draws_and_takes_clicks_where_the_camera_shows_it()
    {
        using var host = new HeadlessHost();
        var camera = Pictures.StageCamera(Color.White);
        camera.Transform.Position = new Vector3(2, 0, -10);
        var canvas = Pictures.Canvas();
        canvas.RenderMode = RenderMode.WorldSpace;
        var rect = canvas.RectTransform;
        rect.SizeDelta = new Vector2(100, 100);
        rect.AnchoredPosition = Vector2.Zero;
        // 100 canvas units × 0.01 make one world unit, small enough for the camera to show the
        // whole square beside the middle of the picture.
        rect.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1);
        var image = Pictures.Ui<Image>(canvas, 0, 0, 100, 100);
        // Anchors at opposite corners with a zero size delta stretch the image over the whole
        // canvas rect, replacing the fixed size given above.
        image.RectTransform.AnchorMin = Vector2.Zero;
        image.RectTransform.AnchorMax = Vector2.One;
        image.RectTransform.SizeDelta = Vector2.Zero;
        image.RectTransform.AnchoredPosition = Vector2.Zero;
        image.Color = Color.Blue;

        // One world unit square at the origin; the camera looks two units to its right.
        using var picture = host.Snapshot();
        Pictures.Near(SKColors.Blue, Pictures.At(picture, 760, 540));
        Pictures.Near(White, Pictures.At(picture, 960, 540));
        // Pick takes the same position that was sampled for blue, so drawing and picking have to
        // agree on the camera's projection.
        var hits = new List<PickHit>();
        host.Drawing.Pick(new Vector2(760, 540), hits);
        Assert.Contains(hits, h => ReferenceEquals(h.Target, image));
    }

    [Fact]
    public void A_rect_moved_by_its_local_position_keeps_the_move_when_laid_out_again()
    {
        using var host = new HeadlessHost();
        var canvas = Pictures.Canvas();
        var panel = Pictures.Ui<Image>(canvas, 100, 100, 200, 200, "panel");
        var moved = SceneObject.Instantiate(panel.SceneObject, new Vector3(700, 300, 0), Quaternion.Identity, canvas.Transform);
        // The snapshot is taken only to run a layout and drawing pass, so its picture is dropped
        // at once. The pass must not pull the copy back to the 100, 100 it was cloned from.
        host.Snapshot(480, 270).Dispose();

        Assert.True(moved.Transform.Position == new Vector3(700, 300, 0));
        // Moving the transform has to carry over into the anchored position, 100 + 50 = 150, or
        // the next layout would undo the move.
        panel.Transform.LocalPosition += new Vector3(50, 0, 0);
        host.Snapshot(480, 270).Dispose();
        Assert.True(panel.RectTransform.AnchoredPosition == new Vector2(150, 100));
        // Resizing must leave the position alone. It is read without another snapshot, so it has
        // to be right immediately.
        panel.RectTransform.SizeDelta = new Vector2(10, 10);
        Assert.True(panel.Transform.Position == new Vector3(150, 100, 0));
    }
}
