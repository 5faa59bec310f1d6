/*
 * Checks what game code reads from touches, mouse, keyboard and vibration as input events arrive.
 * Events enter through the host's helpers or straight through Input.Enqueue, a frame runs, and a
 * probe component records what its per-frame callback sees. An enqueued event needs a host.Step()
 * before it shows, whereas Press, MoveTo, Release, Click, Tap and LoseFocus each run one frame
 * themselves. The expected lists therefore line up with the calls one frame at a time.
 */
namespace Vorrt.Tests.Input;

public class ControlsTests
{
    private static TouchPhase[] Phases(Touch[] frame) => frame.Select(t => t.Phase).ToArray();

    [Fact]
    public void Touches_go_through_their_phases_and_a_tap_inside_one_frame_still_shows_as_began_then_ended()
    {
        using var host = new HeadlessHost();
        var probe = new SceneObject("probe").AddComponent<TouchProbe>();
        host.Step();

        host.Click(new Vector2(10f, 10f), finger: 3, isMouse: false);
        host.Step();
        host.Press(new Vector2(100f, 100f), finger: 7, isMouse: false);
        host.MoveTo(new Vector2(130f, 90f), finger: 7, isMouse: false);
        host.Step();
        host.Release(new Vector2(130f, 90f), finger: 7, isMouse: false);
        host.Step();

        // The first frame ran before any input and is skipped. The seven calls after it give
        // frames 0 to 6: click, step, press, move, step, release, step. The click's Ended phase is
        // held over to frame 1, so a tap inside one frame is still seen in both phases.
        var frames = probe.Frames.Skip(1).ToArray();
        Assert.Equal([TouchPhase.Began], Phases(frames[0]));
        Assert.Equal(3, frames[0][0].FingerId);
        Assert.Equal([TouchPhase.Ended], Phases(frames[1]));
        Assert.Equal([TouchPhase.Began], Phases(frames[2]));
        Assert.Equal([TouchPhase.Moved], Phases(frames[3]));
        // From (100, 100) to (130, 90) is a change of (30, -10).
        Assert.Equal(new Vector2(30f, -10f), frames[3][0].Delta);
        Assert.Equal([TouchPhase.Stationary], Phases(frames[4]));
        Assert.Equal([TouchPhase.Ended], Phases(frames[5]));
        Assert.Empty(frames[6]);
        Assert.False(frames[2][0].IsMouse);
    }

    [Fact]
    public void The_mouse_is_touch_zero_only_with_its_primary_button_and_reads_as_buttons_and_axes()
    {
        using var host = new HeadlessHost();
        var probe = new SceneObject("probe").AddComponent<TouchProbe>();
        var input = host.Engine.Input;
        // This places the pointer first, so that the next move to x = 130 gives a movement of
        // exactly 30.
        input.Enqueue(InputEvent.Move(new Vector2(100f, 100f)));
        host.Step();

        input.Enqueue(InputEvent.Move(new Vector2(130f, 100f)));
        input.Enqueue(InputEvent.MouseDown(new Vector2(130f, 100f), Mouse.Secondary));
        host.Step();
        // The secondary button shows up in the Mouse state but makes no touch.
        Assert.Empty(probe.Frames[^1]);
        Assert.True(Mouse.WasPressed(Mouse.Secondary));
        Assert.True(Mouse.IsHeld(Mouse.Secondary));
        Assert.False(Mouse.IsHeld(Mouse.Primary));
        Assert.Equal(new Vector2(30f, 0f), Mouse.Movement);
        // The axes report a tenth of the movement: 30 units read as 3.
        Assert.Equal(3f, Mouse.Axes.X, 4);

        input.Enqueue(InputEvent.Down(new Vector2(130f, 100f)));
        input.Enqueue(InputEvent.Up(new Vector2(130f, 100f)));
        host.Step();
        // Down and up arrive in the same frame. The touch shows only Began in it, while Mouse
        // reports both pressed and released and no longer held.
        var touch = Assert.Single(probe.Frames[^1]);
        Assert.Equal((0, true, TouchPhase.Began), (touch.FingerId, touch.IsMouse, touch.Phase));
        Assert.True(Mouse.WasPressed(Mouse.Primary) && Mouse.WasReleased(Mouse.Primary));
        Assert.False(Mouse.IsHeld(Mouse.Primary));
        Assert.Equal(Vector2.Zero, Mouse.Movement);
        Assert.Equal(new Vector2(130f, 100f), Mouse.Position);
    }

    [Fact]
    public void With_multi_touch_off_only_the_first_finger_down_counts()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        PointerScene.Box("left", new Vector2(100f, 100f), new Vector2(100f, 100f), journal);
        PointerScene.Box("right", new Vector2(900f, 100f), new Vector2(100f, 100f), journal);
        var probe = new SceneObject("probe").AddComponent<TouchProbe>();
        Touches.MultiTouch = false;
        host.Step();

        host.Press(new Vector2(100f, 100f), finger: 1, isMouse: false);
        host.Press(new Vector2(900f, 100f), finger: 2, isMouse: false);
        // Finger 2 is already down here, yet the frame lists finger 1 alone.
        Assert.Equal(1, Assert.Single(probe.Frames[^1]).FingerId);
        host.Release(new Vector2(900f, 100f), finger: 2, isMouse: false);
        host.Release(new Vector2(100f, 100f), finger: 1, isMouse: false);
        // The same finger counts now that finger 1 has been lifted. Its earlier press and release
        // on the right box left nothing in the journal, so the right box has entries from this
        // click only.
        host.Click(new Vector2(900f, 100f), finger: 2, isMouse: false);

        Assert.Equal(["left:press", "left:release", "left:click", "right:press", "right:release", "right:click"], journal);
    }

    [Fact]
    public void Escape_is_the_back_key_and_each_key_is_seen_in_the_frame_it_goes_down_and_up()
    {
        using var host = new HeadlessHost();
        var seen = new List<(bool Pressed, bool Released, bool Held, bool Back)>();
        new SceneObject("probe").AddComponent<KeyProbe>().Seen = seen;
        host.Step();

        host.Tap(Key.Escape);
        host.Engine.Input.Enqueue(InputEvent.Pressed(Key.Escape));
        host.Step();
        host.Step();
        host.LoseFocus();

        // After the skipped first frame there is one entry per frame: the tap, with down and up
        // together; the new press; the key simply held; and the loss of focus, which releases the
        // held key and counts as a back release too.
        Assert.Equal([(true, true, false, true), (true, false, true, false), (false, false, true, false), (false, true, false, true)], seen.Skip(1));
    }

    private sealed class KeyProbe : Behaviour
    {
        public List<(bool, bool, bool, bool)> Seen = new();

        /// <summary>
        /// The pressed and released flags hold for a single frame, so they are sampled inside the
        /// frame callback and not after the step.
        /// </summary>
        protected override void OnFrame() =>
            Seen.Add((Keyboard.WasPressed(Key.Escape), Keyboard.WasReleased(Key.Escape), Keyboard.IsHeld(Key.Escape), Keyboard.BackWasReleased));
    }

    [Fact]
    public void A_vibration_is_recorded_and_told_to_the_host()
    {
        using var host = new HeadlessHost();
        var input = host.Engine.GetSystem<InputSystem>()!;
        var told = 0;
        input.Vibrated += () => told++;

        Device.Vibrate();
        Device.Vibrate();

        // Both the counter and the event follow each call at once, with no frame run in between.
        Assert.Equal((2, 2), (input.VibrationRequests, told));
    }
}
