namespace Vorrt.Tests.Input;

public class PointerTests
{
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
        PointerScene.Box("front", new Vector2(540f, 500f), Size, journal, order: 2);
        host.Step();

        host.Click(new Vector2(520f, 500f));
        host.Click(new Vector2(460f, 500f));
        Assert.Equal(["front:press", "front:release", "front:click", "back:press", "back:release", "back:click"], journal);

        journal.Clear();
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
        PointerScene.Box("cup", new Vector2(500f, 500f), Size, journal);
        PointerScene.Box("plate", new Vector2(900f, 500f), Size, journal);
        host.Step();

        host.Press(new Vector2(500f, 500f));
        host.MoveTo(new Vector2(900f, 500f));
        host.Release(new Vector2(900f, 500f));
        host.Press(new Vector2(500f, 500f));
        host.Release(new Vector2(-300f, 2000f));

        Assert.Equal(["cup:press", "cup:release", "cup:press", "cup:release"], journal);
    }

    [Fact]
    public void A_drag_begins_past_the_threshold_follows_the_pointer_and_ends_at_the_release()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var cup = PointerScene.Box("cup", new Vector2(500f, 500f), Size, journal, draggable: true);
        host.Step();

        host.Press(new Vector2(500f, 500f));
        host.MoveTo(new Vector2(505f, 500f));
        Assert.Equal(["cup:press"], journal);
        host.MoveTo(new Vector2(600f, 500f));
        host.MoveTo(new Vector2(700f, 520f));
        host.Release(new Vector2(700f, 520f));

        Assert.Equal(["cup:press", "cup:drag-began", "cup:drag", "cup:drag", "cup:release", "cup:drag-ended"], journal);
        var last = cup.Events[^1];
        Assert.Equal(new Vector2(700f, 520f), last.Position);
        Assert.Equal(new Vector2(500f, 500f), last.PressPosition);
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

        host.Drag(new Vector2(500f, 500f), new Vector2(500f, 540f), steps: 2);

        Assert.Equal(["button:press", "list:drag", "list:drag", "button:release"], journal);
    }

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
        shade.Transform.Position = new Vector3(800f, 800f, 0f);
        shade.AddComponent<BoxCollider2D>().Size = Size;
        host.Step();

        host.Click(new Vector2(800f, 800f));
        Assert.Equal(["lamp:press", "lamp:release", "lamp:click"], journal);

        journal.Clear();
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
        host.Release(new Vector2(500f, 500f));

        Assert.Equal(["cup:press", "cup:release"], journal);
        Assert.Equal(TouchPhase.Cancelled, Assert.Single(probe.Frames[^2]).Phase);
        Assert.Empty(probe.Frames[^1]);
    }

    private sealed class Doubled : IWorldView
    {
        public Vector2 StageToWorld(Vector2 stagePoint) => stagePoint * 2f;
        public Vector2 WorldToStage(Vector2 worldPoint) => worldPoint / 2f;
    }

    [Fact]
    public void Presses_land_on_world_colliders_through_the_view()
    {
        using var host = new HeadlessHost();
        host.Engine.GetSystem<InputSystem>()!.View = new Doubled();
        var journal = new List<string>();
        var far = PointerScene.Box("far", new Vector2(3000f, 1600f), Size, journal);
        host.Step();

        host.Click(new Vector2(1500f, 800f));
        host.Click(far.GetComponent<BoxCollider2D>()!);

        Assert.Equal(["far:press", "far:release", "far:click", "far:press", "far:release", "far:click"], journal);
    }
}
