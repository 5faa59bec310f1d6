/*
 * Tests the debug GUI, whose screens redraw their elements on each pass and learn of clicks from
 * the values the calls return. DebugPanel and ListPanel are the sample screens and keep the state
 * between passes: counters, toggle, text and scroll offset. The tests queue input events, step the
 * host and take a snapshot, and only then read that state. Pointer positions are in stage units
 * from the bottom left, while the layout runs down from the top, hence the Stage.Height - n
 * positions. They do not depend on the snapshot's size.
 */
using SkiaSharp;
using Vorrt.Tests.Drawing;

namespace Vorrt.Tests.UI;

/// <summary>A debug screen: a title, a button that counts, a toggle and a text field.</summary>
public class DebugPanel : Behaviour, IDebugScreen
{
    public int Clicks;
    public bool Flag;
    public string Entry = "abc";
    /// <summary>
    /// Runs inside the vertical group, before it is closed. A throw here skips EndVertical and
    /// leaves the group open.
    /// </summary>
    public Action? Extra;

    public void DrawScreen()
    {
        DebugLayout.BeginVertical(DebugLayout.Width(300));
        DebugLayout.Label("Debug");
        if (DebugLayout.Button("Count", DebugLayout.Height(40))) Clicks++;
        Flag = DebugLayout.Toggle(Flag, "Flag");
        Entry = DebugLayout.TextField(Entry);
        Extra?.Invoke();
        DebugLayout.EndVertical();
    }
}

/// <summary>A row with a label and a button, above a scroll view of numbered buttons.</summary>
public class ListPanel : Behaviour, IDebugScreen
{
    public Vector2 Scroll;
    public readonly List<string> Clicked = new();

    public void DrawScreen()
    {
        DebugLayout.BeginHorizontal();
        DebugLayout.Label("Items", DebugLayout.Width(100));
        if (DebugLayout.Button("+", DebugLayout.Width(40))) Clicked.Add("+");
        DebugLayout.EndHorizontal();
        // The offset goes in and the possibly scrolled one comes back, so it has to be stored or
        // the wheel would have no lasting effect.
        Scroll = DebugLayout.BeginScrollView(Scroll, DebugLayout.Height(100));
        for (var i = 0; i < 10; i++)
            if (DebugLayout.Button("Item " + i, DebugLayout.Height(40))) Clicked.Add("item " + i);
        DebugLayout.EndScrollView();
    }
}

public class DebugGuiTests
{
    // The layout starts at (10, 10) from the top left; the label takes one line of 38.
    private static readonly Vector2 CountButton = new(100, Stage.Height - 70);

    /// <summary>
    /// Queues press and release together, so both arrive in a single step and must still count as
    /// one click. The snapshot afterwards completes the pass before the caller reads the panel.
    /// </summary>
    private static void Click(HeadlessHost host, Vector2 at)
    {
        host.Engine.Input.Enqueue(InputEvent.Down(at));
        host.Engine.Input.Enqueue(InputEvent.Up(at));
        host.Step();
        host.Snapshot(480, 270).Dispose();
    }

    [Fact]
    public void A_button_counts_a_click_that_presses_and_releases_on_it()
    {
        using var host = new HeadlessHost();
        var panel = new SceneObject("debug").AddComponent<DebugPanel>();

        Click(host, CountButton);
        Click(host, CountButton);
        Assert.Equal(2, panel.Clicks);

        host.Engine.Input.Enqueue(InputEvent.Down(CountButton));
        // Releasing far from the button cancels the press. The full click at the same empty spot
        // then shows that no half-finished press is left to be counted later.
        host.Engine.Input.Enqueue(InputEvent.Up(new Vector2(1500, 200)));
        host.Step();
        host.Snapshot(480, 270).Dispose();
        Click(host, new Vector2(1500, 200));
        Assert.Equal(2, panel.Clicks);

        DebugGui.Enabled = false;
        Click(host, CountButton);
        Assert.Equal(2, panel.Clicks);
    }

    [Fact]
    public void The_gui_draws_its_elements_over_everything_in_its_colours()
    {
        using var host = new HeadlessHost();
        Pictures.StageCamera(Color.White);
        var canvas = Pictures.Canvas(100);
        Pictures.Ui<Image>(canvas, 0, 0, 1920, 1080).Color = Color.Blue;
        new SceneObject("debug").AddComponent<DebugPanel>();
        DebugGui.BackgroundColor = new Color(1, 0, 0);
        // The tint is set to red and the button's own background to white, so the red expected in
        // the button comes from the tint.
        DebugGui.Skin.Button.Background = Color.White;

        using var picture = host.Snapshot();
        Pictures.Near(SKColors.Red, Pictures.At(picture, 20, Stage.Height - 75));
        // x 600 is beyond the panel's width of 300, so the canvas must still show there.
        Pictures.Near(SKColors.Blue, Pictures.At(picture, 600, 600));
    }

    [Fact]
    public void A_text_field_takes_the_focus_when_clicked_and_backspace_edits_it()
    {
        using var host = new HeadlessHost();
        var panel = new SceneObject("debug").AddComponent<DebugPanel>();
        // 165 from the top falls below the button, which ends at 92, and below the toggle that
        // follows it.
        var field = new Vector2(100, Stage.Height - 165);

        Click(host, field);
        host.Engine.Input.Enqueue(InputEvent.Pressed(Key.Backspace));
        host.Step();
        host.Snapshot(480, 270).Dispose();
        Assert.Equal("ab", panel.Entry);

        // Clicking an empty spot takes the focus away, so the second backspace must leave the text
        // at "ab".
        Click(host, new Vector2(1500, 100));
        host.Engine.Input.Enqueue(InputEvent.Pressed(Key.Backspace));
        host.Step();
        host.Snapshot(480, 270).Dispose();
        Assert.Equal("ab", panel.Entry);
    }

    [Fact]
    public void A_drawer_that_throws_is_logged_and_the_others_still_draw()
    {
        using var host = new HeadlessHost();
        host.Expect(LogType.Exception, "broken screen");
        var broken = new SceneObject("broken").AddComponent<DebugPanel>();
        broken.Extra = () => throw new InvalidOperationException("broken screen");
        var panel = new SceneObject("debug").AddComponent<DebugPanel>();

        // The broken screen stops with its group still open. The other panel must nevertheless
        // start from the usual corner, or this click would miss its button.
        Click(host, CountButton);
        Assert.Equal(1, panel.Clicks);
        Assert.Throws<InvalidOperationException>(() => DebugLayout.Label("outside a pass"));
    }

    [Fact]
    public void Rows_place_elements_side_by_side_and_a_scroll_view_moves_its_content_with_the_wheel()
    {
        using var host = new HeadlessHost();
        var panel = new SceneObject("list").AddComponent<ListPanel>();
        // The row: a label at x 10..110, then the button at 114..154; the scroll view starts below it at y 52.
        Click(host, new Vector2(130, Stage.Height - 30));
        Click(host, new Vector2(50, Stage.Height - 70));
        Assert.Equal(["+", "item 0"], panel.Clicked);

        host.Engine.Input.Enqueue(new InputEvent(InputKind.PointerMove, 0, new Vector2(50, Stage.Height - 70)));
        // Two wheel notches down scroll by 60. The pointer, 70 from the top, is 18 into the view,
        // so it now points at 18 + 60 = 78 in the content. Buttons repeat every 44, which puts
        // item 1 at 44..84 under it.
        host.Engine.Input.Enqueue(new InputEvent(InputKind.Wheel, 0, new Vector2(50, Stage.Height - 70), Wheel: -2));
        host.Step();
        host.Snapshot(480, 270).Dispose();
        Assert.Equal(60f, panel.Scroll.Y);
        Click(host, new Vector2(50, Stage.Height - 70));
        Assert.Equal("item 1", panel.Clicked[^1]);
        // Buttons scrolled out of the view take no clicks where they would be.
        Click(host, new Vector2(50, Stage.Height - 200));
        Assert.Equal(3, panel.Clicked.Count);
    }
}
