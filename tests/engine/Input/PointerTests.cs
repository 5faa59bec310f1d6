/*
 * Checks which object receives a press, release, click, drag, hover or wheel turn, and in what
 * order. The tests place colliders or UI on a stage of 1920 by 1080 units, attach probes that
 * share one journal, drive the pointer through the host and compare the whole journal. Comparing
 * all of it also proves that no extra callback arrived. A hit is chosen by what lies topmost, and
 * the handler is then looked for on the hit object and its parents.
 */
namespace Vorrt.Tests.Input;

public class PointerTests
{
    /// <summary>
    /// Boxes are centred on their position, so one at (500, 500) covers 450 to 550 on both axes.
    /// </summary>
    private static readonly Vector2 Size = new(100f, 100f);

    [Fact]
    public void A_press_and_release_within_one_frame_is_still_a_click()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        PointerScene.Box("cup", new Vector2(500f, 500f), Size, journal);
        host.Step();

        host.Click(new Vector2(510f, 490f));

        Assert.Equal(["cup:press", "cup:release", "cup:click"], journal);
    }

    [Fact]
    public void The_topmost_hit_takes_the_press_and_a_shield_without_handlers_keeps_it_from_what_lies_beneath()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        PointerScene.Box("back", new Vector2(500f, 500f), Size, journal, order: 1);
        // Front covers x 490 to 590 and back 450 to 550. The click at 520 lies in both and goes to
        // the higher order; the one at 460 lies in back alone.
        PointerScene.Box("front", new Vector2(540f, 500f), Size, journal, order: 2);
        host.Step();

        host.Click(new Vector2(520f, 500f));
        host.Click(new Vector2(460f, 500f));
        Assert.Equal(["front:press", "front:release", "front:click", "back:press", "back:release", "back:click"], journal);

        journal.Clear();
        // This covers the whole stage at order 10 and has no probe. It still wins the hit, and the
        // press is dropped instead of falling through to the boxes below.
        PointerScene.Box("shadow", new Vector2(960f, 540f), new Vector2(1920f, 1080f), journal, order: 10, handlers: false);
        host.Step();
        host.Click(new Vector2(520f, 500f));
        Assert.Empty(journal);
    }

    [Fact]
    public void The_release_goes_to_what_took_the_press_wherever_the_pointer_is_but_clicks_only_over_it()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var cup = PointerScene.Box("cup", new Vector2(500f, 500f), Size, journal);
        PointerScene.Box("plate", new Vector2(900f, 500f), Size, journal);
        host.Step();

        host.Press(new Vector2(500f, 500f));
        host.MoveTo(new Vector2(900f, 500f));
        // The pointer is over the plate here, but the cup took the press and so gets the release.
        // The plate gets nothing, and there is no click.
        host.Release(new Vector2(900f, 500f));
        host.Press(new Vector2(500f, 500f));
        // A point outside the stage hits nothing, and the release still reaches the cup.
        host.Release(new Vector2(-300f, 2000f));
        // Switching its own collider off at the press, as an object that counts down its clicks does, still lets the release reach it.
        host.Press(new Vector2(500f, 500f));
        cup.GetComponent<BoxCollider2D>()!.Enabled = false;
        // The pointer is back where the press was, but the switched-off collider can no longer be
        // hit, so the release comes without a click.
        host.Release(new Vector2(500f, 500f));

        Assert.Equal(["cup:press", "cup:release", "cup:press", "cup:release", "cup:press", "cup:release"], journal);
    }

    [Fact]
    public void A_drag_begins_past_the_threshold_follows_the_pointer_and_ends_at_the_release()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var cup = PointerScene.Box("cup", new Vector2(500f, 500f), Size, journal, draggable: true);
        host.Step();

        host.Press(new Vector2(500f, 500f));
        // Five units stay under the drag threshold, so the journal holds the press alone.
        host.MoveTo(new Vector2(505f, 500f));
        Assert.Equal(["cup:press"], journal);
        host.MoveTo(new Vector2(600f, 500f));
        host.MoveTo(new Vector2(700f, 520f));
        host.Release(new Vector2(700f, 520f));

        // The move to x = 600 crosses the threshold and gives both drag-began and a first drag;
        // the move to 700 gives the second. The release is told before the end of the drag.
        Assert.Equal(["cup:press", "cup:drag-began", "cup:drag", "cup:drag", "cup:release", "cup:drag-ended"], journal);
        var last = cup.Events[^1];
        Assert.Equal(new Vector2(700f, 520f), last.Position);
        Assert.Equal(new Vector2(500f, 500f), last.PressPosition);
        // The pressed target is the collider that was hit, not the probe that handled the press.
        Assert.Same(cup.GetComponent<BoxCollider2D>(), last.PressedTarget);
    }

    [Fact]
    public void Dragging_a_list_under_a_button_is_no_click_on_the_button()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var list = new SceneObject("list");
        var listProbe = list.AddComponent<DragOnly>();
        listProbe.Journal = journal;
        var button = PointerScene.Box("button", new Vector2(500f, 500f), Size, journal);
        button.Transform.SetParent(list.Transform);
        host.Step();

        // The pointer ends at y = 540, still inside the button's 450 to 550. The missing click is
        // thus due to the drag, not to leaving the button.
        host.Drag(new Vector2(500f, 500f), new Vector2(500f, 540f), steps: 2);

        Assert.Equal(["button:press", "list:drag", "list:drag", "button:release"], journal);
    }

    /// <summary>
    /// It handles drags only, so press and drag find different receivers from the same hit: the
    /// button takes the press and its parent takes the drag.
    /// </summary>
    private sealed class DragOnly : Behaviour, IDragHandler
    {
        public List<string> Journal = new();
        public void OnDragged(PointerEvent pointer) => Journal.Add("list:drag");
    }

    [Fact]
    public void A_press_on_a_child_without_handlers_reaches_its_parent_and_disabled_things_take_nothing()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var parent = PointerScene.Box("lamp", new Vector2(200f, 200f), Size, journal);
        var shade = new SceneObject("shade");
        shade.Transform.SetParent(parent.Transform);
        // The position is set after the parenting, which puts the shade far outside the lamp's own
        // box of 150 to 250. The click can only reach the lamp by climbing from child to parent.
        shade.Transform.Position = new Vector3(800f, 800f, 0f);
        shade.AddComponent<BoxCollider2D>().Size = Size;
        host.Step();

        host.Click(new Vector2(800f, 800f));
        Assert.Equal(["lamp:press", "lamp:release", "lamp:click"], journal);

        journal.Clear();
        // Two cases follow: first the handler is off and its collider on, then the handler is on
        // again and the collider off. Neither gives a callback.
        parent.Enabled = false;
        host.Click(new Vector2(200f, 200f));
        parent.Enabled = true;
        parent.GetComponent<BoxCollider2D>()!.Enabled = false;
        host.Click(new Vector2(200f, 200f));
        Assert.Empty(journal);
    }

    [Fact]
    public void Losing_focus_releases_every_pointer_without_a_click()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        PointerScene.Box("cup", new Vector2(500f, 500f), Size, journal);
        var probe = new SceneObject("probe").AddComponent<TouchProbe>();
        host.Step();

        host.Press(new Vector2(500f, 500f));
        host.LoseFocus();
        // The loss of focus has already ended this press, so the late release adds nothing to the
        // journal.
        host.Release(new Vector2(500f, 500f));

        Assert.Equal(["cup:press", "cup:release"], journal);
        // The last two frames are the loss of focus and the release after it, so the cancelled
        // touch is one before the last.
        Assert.Equal(TouchPhase.Cancelled, Assert.Single(probe.Frames[^2]).Phase);
        Assert.Empty(probe.Frames[^1]);
    }

    [Fact]
    public void Presses_land_on_world_colliders_through_the_main_camera_and_on_screen_canvases_in_stage_units()
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject("camera").AddComponent<Camera>();
        // Half the view is 5.4 world units high, so 1080 stage units show 10.8 world units, or 100
        // to one. The shelf at (3, 1) then appears at 960 + 300 and 540 + 100, which is the (1260,
        // 640) clicked below.
        camera.OrthographicSize = 5.4f;
        var journal = new List<string>();
        var shelf = PointerScene.Box("shelf", new Vector2(3f, 1f), Vector2.One, journal);
        var canvas = new SceneObject("canvas").AddComponent<Canvas>();
        var badge = PointerScene.Box("badge", new Vector2(100f, 100f), new Vector2(50f, 50f), journal);
        // Under a canvas the position is in stage units and the camera plays no part, so the badge
        // is clicked at (100, 100) directly.
        badge.Transform.SetParent(canvas.Transform);
        host.Step();

        host.Click(new Vector2(1260f, 640f));
        host.Click(shelf.GetComponent<BoxCollider2D>()!);
        host.Click(new Vector2(100f, 100f));
        host.Click(badge.SceneObject);

        Assert.Equal(["shelf:press", "shelf:release", "shelf:click", "shelf:press", "shelf:release", "shelf:click", "badge:press", "badge:release", "badge:click", "badge:press", "badge:release", "badge:click"], journal);
    }

    /// <summary>Stands in for the UI: one full-stage graphic above every world collider while it is on.</summary>
    private sealed class Overlay(Component graphic) : IPicker
    {
        public bool Showing;

        public void Pick(Vector2 stagePoint, List<PickHit> hits)
        {
            // The second argument ranks the hit against others. This value puts it above the cup,
            // whose sorting order is 1000.
            if (Showing) hits.Add(new PickHit(graphic, 1L << 56));
        }
    }

    [Fact]
    public void A_full_screen_fader_above_the_world_shields_the_colliders_beneath_while_it_shows()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        PointerScene.Box("cup", new Vector2(500f, 500f), Size, journal, order: 1000);
        // The fader has no collider, so it can be hit only through the overlay's picker.
        var fader = new SceneObject("fader").AddComponent<PointerProbe>();
        fader.Journal = journal;
        var overlay = new Overlay(fader) { Showing = true };
        host.Engine.GetSystem<InputSystem>()!.AddPicker(overlay);
        host.Step();

        host.Click(new Vector2(500f, 500f));
        overlay.Showing = false;
        host.Click(new Vector2(500f, 500f));

        Assert.Equal(["fader:press", "fader:release", "fader:click", "cup:press", "cup:release", "cup:click"], journal);
    }

    [Fact]
    public void A_UI_image_lies_above_every_world_collider_and_takes_the_press_with_its_object()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        PointerScene.Box("cup", new Vector2(300f, 300f), Size, journal, order: 30000);
        var canvas = new SceneObject("canvas").AddComponent<Canvas>();
        var button = new SceneObject("button");
        button.Transform.SetParent(canvas.Transform, false);
        var image = button.AddComponent<Image>();
        image.RectTransform.SizeDelta = new Vector2(200f, 100f);
        // The offset counts from the middle of the stage: 960 - 660 and 540 - 240 give (300, 300),
        // right over the cup.
        image.RectTransform.AnchoredPosition = new Vector2(-660f, -240f);
        button.AddComponent<PointerProbe>().Journal = journal;
        host.Step();

        host.Click(button);
        // Once it is no raycast target the image is passed over, and a click at the same spot
        // reaches the cup despite the image lying above it.
        image.RaycastTarget = false;
        host.Click(button);

        Assert.Equal(["button:press", "button:release", "button:click", "cup:press", "cup:release", "cup:click"], journal);
    }

    private sealed class HoverProbe : Behaviour, IHoverHandler, IWheelHandler
    {
        public List<string> Journal = new();
        public void OnPointerEntered(PointerEvent pointer) => Journal.Add($"{Name}:enter");
        public void OnPointerLeft(PointerEvent pointer) => Journal.Add($"{Name}:leave");
        public void OnWheel(PointerEvent pointer) => Journal.Add($"{Name}:wheel {pointer.Wheel}");
    }

    [Fact]
    public void The_mouse_tells_what_it_comes_over_and_leaves_and_turns_its_wheel_over()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        foreach (var (name, x) in new[] { ("left", 100f), ("right", 300f) })
        {
            // Box returns null when asked for no handlers, so the object is looked up by name to
            // attach the hover probe.
            PointerScene.Box(name, new Vector2(x, 100f), Size, [], handlers: false);
            SceneObject.Find(name)!.AddComponent<HoverProbe>().Journal = journal;
        }
        var input = host.Engine.Input;

        host.MoveTo(new Vector2(100f, 100f));
        // This move stays within the left box, x 50 to 150, so no second enter is expected.
        host.MoveTo(new Vector2(110f, 100f));
        input.Enqueue(InputEvent.Scroll(new Vector2(110f, 100f), 2f));
        host.Step();
        host.MoveTo(new Vector2(300f, 100f));
        // Losing focus also ends the hover, which gives the final leave without any move.
        host.LoseFocus();

        Assert.Equal(["left:enter", "left:wheel 2", "left:leave", "right:enter", "right:leave"], journal);
        // The wheel value belongs to the frame of its scroll event, and later frames have run
        // since.
        Assert.Equal(0f, Mouse.Wheel);
    }
}
