/*
 * Checks the helpers that change debug GUI state for a while, and the integer field and list
 * editor drawn with them. The push and pop tests set the global DebugGui state and read it back,
 * including after errors and after a frame that leaves pushes open. The drawing tests put a
 * NumberPanel in the scene, let the host draw it with Snapshot, and then read what the panel
 * recorded.
 */
using Vorrt;

namespace Quorvin.Presentation.Tests.DebugGui;

public class GUIUtilsTests
{
    private sealed class NumberPanel : Behaviour, IDebugScreen
    {
        [Runtime] public int value;
        [Runtime] public List<string> list = new();
        [Runtime] public List<(string element, int index, bool first, bool last)> drawn = new();

        public void DrawScreen()
        {
            // The result is stored back, so an accepted edit becomes the input of the next draw.
            value = GUIUtils.IntField(value, DebugLayout.Width(300));
            // Clearing first leaves just the latest pass in the record, however often the screen
            // is drawn.
            drawn.Clear();
            GUIUtils.LayoutList(Vector2.Zero, list, null, (_, element, index, first, last) => drawn.Add((element, index, first, last)), null, null, false, true);
        }
    }

    [Fact]
    public void A_scoped_colour_is_restored_even_when_the_drawing_throws()
    {
        using var host = new HeadlessHost();
        // The helper logs the exception instead of passing it on, so the log entry is announced
        // beforehand and the call itself returns normally.
        host.Expect(LogType.Exception, "drawing failed");
        var before = global::Vorrt.DebugGui.Color;
        GUIUtils.GUIColor(Color.Red, () => throw new InvalidOperationException("drawing failed"));
        Assert.Equal(before, global::Vorrt.DebugGui.Color);

        host.Expect(LogType.Exception, "action");
        // A null action is treated like a failing one: it is logged, and the tooltip is put back.
        GUIUtils.GUITooltip("tip", null!);
        Assert.Equal("", global::Vorrt.DebugGui.Tooltip);
    }

    /// <summary>
    /// Without force, a push can't enable controls inside a disabled GUI, so nested code does not
    /// override its surroundings. The pop restores the earlier state in each case.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    public void Pushing_enabled_changes_a_disabled_gui_only_when_forced(bool enabledBefore, bool force, bool enabledInside)
    {
        using var host = new HeadlessHost();
        global::Vorrt.DebugGui.Enabled = enabledBefore;
        GUIUtils.PushGUIEnabled(true, force);
        Assert.Equal(enabledInside, global::Vorrt.DebugGui.Enabled);
        GUIUtils.PopGUIEnabled();
        Assert.Equal(enabledBefore, global::Vorrt.DebugGui.Enabled);
    }

    [Fact]
    public void Empty_pops_throw_for_colour_and_enabled_and_do_nothing_for_the_rest()
    {
        using var host = new HeadlessHost();
        Assert.Equal("Can't pop color. Stack is empty.", Assert.Throws<InvalidOperationException>(GUIUtils.PopGUIColor).Message);
        Assert.Equal("Can't pop enabled status. Stack is empty.", Assert.Throws<InvalidOperationException>(GUIUtils.PopGUIEnabled).Message);
        GUIUtils.PopGUITooltip();
        GUIUtils.PopGUIBackgroundColor();
        GUIUtils.PopGUIContentColor();
    }

    [Fact]
    public void An_unbalanced_push_is_warned_about_and_emptied_at_the_next_frame()
    {
        using var host = new HeadlessHost();
        GUIUtils.PushGUIColor(Color.Red);
        GUIUtils.PushGUITooltip("left over");
        host.Step();
        // Two warnings are expected because the colour and the tooltip were each left pushed.
        Assert.Equal(2, host.Logs.Count(log => log.Type == LogType.Warning && log.Text == "Some unbalanced push/pop attributes managed by Quorvin.GUIUtils."));
        // Emptying the stack does not restore the colour, which stays red, and a late pop finds
        // nothing and throws.
        Assert.Equal(Color.Red, global::Vorrt.DebugGui.Color);
        Assert.Throws<InvalidOperationException>(GUIUtils.PopGUIColor);
    }

    /// <summary>
    /// Backspace turns -5 into a lone minus sign, which is no number, so -5 stays. It turns 12 into
    /// 1, which is accepted.
    /// </summary>
    [Theory]
    [InlineData(-5, -5)]
    [InlineData(12, 1)]
    public void The_integer_field_keeps_its_value_when_the_edited_text_is_no_number(int start, int edited)
    {
        using var host = new HeadlessHost();
        var panel = new SceneObject("numbers").AddComponent<NumberPanel>();
        panel.value = start;
        var field = new Vector2(100, Stage.Height - 29);
        host.Engine.Input.Enqueue(InputEvent.Down(field));
        host.Engine.Input.Enqueue(InputEvent.Up(field));
        // The click is stepped and drawn before the key is queued, so that the field has focus
        // when Backspace arrives. The second step and snapshot let the panel take over the edit.
        host.Step();
        host.Snapshot(480, 270).Dispose();
        host.Engine.Input.Enqueue(InputEvent.Pressed(Key.Backspace));
        host.Step();
        host.Snapshot(480, 270).Dispose();
        Assert.Equal(edited, panel.value);
    }

    [Fact]
    public void The_list_editor_draws_every_element_with_its_place()
    {
        using var host = new HeadlessHost();
        var panel = new SceneObject("numbers").AddComponent<NumberPanel>();
        panel.list.AddRange(["a", "b", "c"]);
        // The list must be filled before the snapshot, since the record is made while drawing.
        // First is true just for index 0 and last just for index 2.
        host.Snapshot(480, 270).Dispose();
        Assert.Equal([("a", 0, true, false), ("b", 1, false, false), ("c", 2, false, true)], panel.drawn);
    }
}
