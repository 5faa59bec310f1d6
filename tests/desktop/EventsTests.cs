/*
 * Checks how SDL events turn into engine input and window state. Each test builds raw events,
 * hands them to Events.Handle through Send, and calls Delivered, which steps the headless engine
 * once and returns that frame's input. Expected positions are on a stage of 1920 x 1080 whose y
 * axis points up, while SDL's points down.
 */
using SDL;
using Vorrt;

namespace Jestreel.Desktop.Tests;

/// <summary>SDL's events as the engine receives them, on a window of 1280 x 720 pixels drawn at two pixels a point.</summary>
public sealed class EventsTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Events _events;

    /// <summary>
    /// Built here because a field initialiser can't use _host. xUnit makes a new instance for each
    /// test, so finger ids and window state start afresh.
    /// </summary>
    public EventsTests() => _events = new Events(new DenseWindow(), _host.Engine);

    private IReadOnlyList<InputEvent> Delivered()
    {
        // Input shows up in ThisFrame only after a step, so everything sent since the last step is
        // read together.
        _host.Step();
        return _host.Engine.Input.ThisFrame;
    }

    [Fact]
    public void The_main_button_is_finger_zero_at_stage_positions_and_touch_made_mice_are_ignored()
    {
        // The window is 640 x 360 points, so a point is three stage units: (320, 180) lands on
        // (960, 540), and (10, 10) on (30, 1050) after the flip.
        Send(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 320, 180));
        Send(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, 0, 0));
        // SDL's button 3 arrives as mouse button 1, while button 4 produces nothing.
        Send(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 10, 10, button: 3));
        Send(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 10, 10, button: 4));
        var synthesised = Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 10, 10);
        // SDL marks mouse events it makes from touches with this id. Letting them through would
        // report one touch twice.
        synthesised.button.which = SDL3.SDL_TOUCH_MOUSEID;
        Send(synthesised);

        Assert.Equal(
            [InputEvent.Down(new Vector2(960, 540)), InputEvent.Up(new Vector2(0, 1080)), InputEvent.MouseDown(new Vector2(30, 1050), 1)],
            Delivered());
    }

    [Fact]
    public void Touches_get_small_ids_from_one_that_are_reused_once_lifted()
    {
        Send(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 100, 0.5f, 0.5f));
        Send(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 200, 0f, 1f));
        // Lifting finger 100 frees id 1, which finger 400 takes below, while 200 still holds 2.
        Send(Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 100, 0.5f, 0.5f));
        // Finger 300 never went down, so its motion must neither produce an event nor use up an
        // id.
        Send(Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 300, 0.1f, 0.1f));
        Send(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 400, 1f, 0f));
        // A cancelled touch has to end as an Up, or the engine would go on holding finger 2.
        Send(Finger(SDL_EventType.SDL_EVENT_FINGER_CANCELED, 200, 0f, 1f));

        Assert.Equal(
            [
                InputEvent.Down(new Vector2(960, 540), 1, isMouse: false),
                InputEvent.Down(new Vector2(0, 0), 2, isMouse: false),
                InputEvent.Up(new Vector2(960, 540), 1, isMouse: false),
                InputEvent.Down(new Vector2(1920, 1080), 1, isMouse: false),
                InputEvent.Up(new Vector2(0, 0), 2, isMouse: false),
            ],
            Delivered());
    }

    [Fact]
    public void Keys_arrive_once_per_press_and_escape_is_the_back_key()
    {
        Send(KeyEvent(SDL_Keycode.SDLK_ESCAPE, down: true));
        // The repeat is dropped, and Q yields no event, so one press and one release remain.
        Send(KeyEvent(SDL_Keycode.SDLK_ESCAPE, down: true, repeat: true));
        Send(KeyEvent(SDL_Keycode.SDLK_Q, down: true));
        Send(KeyEvent(SDL_Keycode.SDLK_ESCAPE, down: false));

        Assert.Equal([InputEvent.Pressed(Key.Escape), InputEvent.Released(Key.Escape)], Delivered());
    }

    [Fact]
    public void Focus_minimising_and_closing_reach_the_engine()
    {
        Send(Plain(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST));
        Assert.False(_host.Engine.HasFocus);
        // Losing focus releases all held input, since the matching key and button releases may go
        // to another window.
        Assert.Equal(InputKind.ReleaseAll, Assert.Single(Delivered()).Kind);

        Send(Plain(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED));
        Assert.Equal((true, true), (_events.Minimised, _host.Engine.IsPaused));
        Send(Plain(SDL_EventType.SDL_EVENT_WINDOW_RESTORED));
        // Focus was lost earlier and restoring is a separate event, so both are sent before the
        // full state is checked.
        Send(Plain(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED));
        Assert.Equal((false, false, true), (_events.Minimised, _host.Engine.IsPaused, _host.Engine.HasFocus));

        Assert.False(_events.CloseRequested);
        Send(Plain(SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED));
        Assert.True(_events.CloseRequested);
    }

    private void Send(SDL_Event e) => _events.Handle(e);

    private static SDL_Event Plain(SDL_EventType type) => new() { type = (uint)type };

    /// <summary>
    /// Coordinates are in window points, not pixels. The down flag follows the event type, so the
    /// two can't disagree.
    /// </summary>
    private static SDL_Event Button(SDL_EventType type, float x, float y, byte button = 1)
    {
        var e = Plain(type);
        e.button.button = button;
        e.button.down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
        e.button.x = x;
        e.button.y = y;
        return e;
    }

    /// <summary>
    /// SDL gives touch positions as fractions of the window, so (0, 1) is the bottom left corner
    /// and becomes stage (0, 0).
    /// </summary>
    private static SDL_Event Finger(SDL_EventType type, ulong id, float x, float y)
    {
        var e = Plain(type);
        e.tfinger.fingerID = (SDL_FingerID)id;
        e.tfinger.x = x;
        e.tfinger.y = y;
        return e;
    }

    private static SDL_Event KeyEvent(SDL_Keycode key, bool down, bool repeat = false)
    {
        var e = Plain(down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP);
        e.key.key = key;
        e.key.down = down;
        e.key.repeat = repeat;
        return e;
    }

    /// <summary>
    /// Fixed metrics whose pixel and point sizes differ, so a mix-up of the two units shows in the
    /// expected positions.
    /// </summary>
    private sealed class DenseWindow : IWindowMetrics
    {
        public (int Width, int Height) PixelSize => (1280, 720);
        public float PixelsPerPoint => 2f;
    }

    public void Dispose() => _host.Dispose();
}
