/*
 * Checks the two-dimensional camera fitting, the canvas that follows it, the pixel snapping and
 * bounds tools, and the idle state of touch input. The camera tests go through Fitted, which
 * builds a camera with a given window and computes its fit once. Later steps then change the
 * window, the scale or the canvas and look at what follows. Each test opens its own HeadlessHost
 * before it creates scene objects.
 */
using Quorvin.Vorrt;
using Vorrt;

namespace Quorvin.Presentation.Tests.Camera;

public class CameraToolTests
{
    /// <summary>
    /// The window is set before the fitting component is added, and UpdateCamera runs after
    /// portraitMode is set, so the returned camera reflects both. The global prefix is needed
    /// because this namespace ends in Camera and Quorvin.Vorrt would hide the outer Vorrt.
    /// </summary>
    private static Vorrt2DCamera Fitted(float width, float height, bool portrait)
    {
        var owner = new SceneObject("camera", typeof(global::Vorrt.Camera));
        owner.GetComponent<global::Vorrt.Camera>()!.PixelRect = new Rect(0, 0, width, height);
        var fitted = owner.AddComponent<Vorrt2DCamera>();
        fitted.portraitMode = portrait;
        fitted.UpdateCamera();
        return fitted;
    }

    /// <summary>
    /// Landscape fixes the virtual height at 768, so the width is 768 * 1920 / 1080 = 1365.333.
    /// Portrait fixes the width at 1024, so the height is 1024 * 1920 / 1080 = 1820.444. The
    /// orthographic size is half the virtual height at 100 pixels per unit: 768 / 200 = 3.84.
    /// </summary>
    [Theory]
    [InlineData(1920f, 1080f, false, 1365.333f, 768f, 3.84f)]
    [InlineData(1080f, 1920f, true, 1024f, 1820.444f, 9.1022f)]
    public void The_camera_keeps_its_virtual_size_whatever_the_aspect(float width, float height, bool portrait, float virtualWidth, float virtualHeight, float size)
    {
        using var host = new HeadlessHost();
        var fitted = Fitted(width, height, portrait);
        Assert.Equal(virtualWidth, fitted.virtualWidth, 0.01f);
        Assert.Equal(virtualHeight, fitted.virtualHeight, 0.01f);
        Assert.Equal(size, fitted.camera!.OrthographicSize, 0.001f);
        // Setting the scale must reach the camera by itself, with no further call to UpdateCamera.
        fitted.scale = 2f;
        Assert.Equal(size * 2f, fitted.camera.OrthographicSize, 0.001f);
    }

    [Fact]
    public void Recomputing_with_nothing_changed_or_an_empty_window_changes_nothing()
    {
        using var host = new HeadlessHost();
        var fitted = Fitted(1920f, 1080f, false);
        var changes = 0;
        // Subscribing after the first fit keeps that change out of the count.
        fitted.onChange += () => changes++;
        fitted.UpdateCamera();
        Assert.Equal(0, changes);

        // An empty window has no aspect ratio to compute with, so the last good fit must stay,
        // including the 1080 / 768 ratio of real to virtual pixels.
        fitted.camera!.PixelRect = new Rect(0, 0, 0, 0);
        fitted.UpdateCamera();
        Assert.Equal(0, changes);
        Assert.Equal(3.84f, fitted.camera.OrthographicSize, 0.001f);
        Assert.Equal(768f, fitted.virtualHeight);
        Assert.Equal(1080f / 768f, fitted.pixelsPerViertualPixel, 0.001f);
    }

    [Fact]
    public void A_world_canvas_takes_the_virtual_size_at_one_unit_per_pixel()
    {
        using var host = new HeadlessHost();
        var fitted = Fitted(1920f, 1080f, false);
        var owner = new SceneObject("canvas", typeof(RectTransform), typeof(Canvas), typeof(CanvasScaler));
        owner.GetComponent<Canvas>()!.RenderMode = RenderMode.WorldSpace;
        // The object is switched off while the component is added, so that targetCamera is already
        // set when the component first becomes active.
        owner.SetActive(false);
        owner.AddComponent<Vorrt2DCanvas>().targetCamera = fitted;
        owner.SetActive(true);

        var rect = (RectTransform)owner.Transform;
        Assert.Equal(1365.333f, rect.SizeDelta.X, 0.01f);
        Assert.Equal(768f, rect.SizeDelta.Y, 0.01f);
        // A scale of 0.01 with 100 pixels per unit makes one canvas unit cover one virtual pixel
        // of the camera.
        Assert.Equal(0.01f, owner.Transform.LocalScale.X, 0.0001f);
        Assert.Equal(100f, owner.GetComponent<CanvasScaler>()!.ReferencePixelsPerUnit);
    }

    [Fact]
    public void Snapping_rounds_halves_to_even_and_children_snap_from_where_they_were()
    {
        using var host = new HeadlessHost();
        var single = new SceneObject("single");
        single.Transform.Position = new Vector3(0.125f, 0.375f, 0f);
        single.Transform.LocalScale = new Vector3(2, 2, 2);
        // At 4 pixels per unit, 0.125 is 0.5 pixels and rounds to 0, while 0.375 is 1.5 pixels and
        // rounds to 2, which is 0.5 units. The scale is reset to one as well.
        Vorrt2DTools.MakePixelPerfect(single.Transform, 4f);
        Assert.Equal(new Vector3(0f, 0.5f, 0f), single.Transform.Position);
        Assert.Equal(Vector3.One, single.Transform.LocalScale);

        var parent = new SceneObject("parent");
        parent.Transform.Position = new Vector3(0.004f, 0f, 0f);
        var child = new SceneObject("child");
        child.Transform.SetParent(parent.Transform);
        child.Transform.Position = new Vector3(0.014f, 0f, 0f);
        // At 100 pixels per unit the parent stands at 0.4 pixels and goes to 0, and the child at
        // 1.4 pixels goes to 1, which is 0.01 units.
        Vorrt2DTools.MakePixelPerfectHierarchy(parent.Transform, 100f);
        Assert.Equal(0f, parent.Transform.Position.X, 0.00001f);
        Assert.Equal(0.01f, child.Transform.Position.X, 0.00001f);
    }

    [Fact]
    public void Hierarchy_bounds_grow_by_the_levels_asked_and_an_inactive_element_is_empty()
    {
        using var host = new HeadlessHost();
        var root = new SceneObject("root", typeof(RectTransform));
        ((RectTransform)root.Transform).SizeDelta = new Vector2(10, 10);
        var child = new SceneObject("child", typeof(RectTransform));
        child.Transform.SetParent(root.Transform);
        ((RectTransform)child.Transform).SizeDelta = new Vector2(40, 4);
        var rect = (RectTransform)root.Transform;

        // A depth of 0 takes in the root alone, while -1 also reaches the child, whose width of 40
        // exceeds the root's 10.
        Assert.Equal(Vorrt2DTools.GetRelativeBounds(rect, null), Vorrt2DTools.GetHierarchyBounds(rect, 0, false));
        Assert.Equal(40f, Vorrt2DTools.GetHierarchyBounds(rect, -1, false).Size.X, 0.001f);
        Assert.Equal(new Vector3(10, 10, 0), Vorrt2DTools.GetRelativeBounds(rect, rect).Size);

        root.SetActive(false);
        // Zero bounds are expected although the root and its child still have sizes, so being
        // inactive outweighs the depth asked for.
        Assert.Equal(new Bounds(Vector3.Zero, Vector3.Zero), Vorrt2DTools.GetHierarchyBounds(rect, -1, false));
        Assert.Throws<ArgumentNullException>(() => Vorrt2DTools.GetHierarchyBounds(null!, -1, true));
    }

    [Fact]
    public void Without_touches_or_a_held_button_the_position_is_zero()
    {
        using var host = new HeadlessHost();
        Assert.Equal(Vector2.Zero, InputExtended.GetTouchOrClickPosition(0));
        Assert.False(InputExtended.HasJustStartedTouchingOrClicked(0));
    }
}
