/*
 * Drains SDL's event queue in Pump and sorts each event in Handle: input is queued on the engine,
 * focus and pause are set on it directly, and a wish to close is only noted in CloseRequested.
 * Mouse and finger positions both become stage units through Stage.FromPixels, by way of
 * FromPoints and Touch. Touch keeps the table of fingers that are down, and losing focus empties
 * it.
 */
using SDL;
using Vorrt;
using static SDL.SDL3;

namespace Jestreel.Desktop;

/// <summary>
/// Turns SDL's events into the engine's: pointers, touches and keys into input events in stage
/// units, and focus, minimising and closing into the engine's focus, pause and quit.
/// </summary>
internal sealed unsafe class Events(IWindowMetrics window, Engine engine)
{
    /// <summary>
    /// SDL's finger id to the engine's pointer id, entered when a finger goes down and removed when
    /// it lifts, is cancelled or the window loses focus.
    /// </summary>
    private readonly Dictionary<ulong, int> _fingers = new();

    /// <summary>The sound device, once it is open.</summary>
    public AudioDevice? Audio { get; set; }

    public bool CloseRequested { get; private set; }
    public bool Minimised { get; private set; }

    /// <summary>Handles every waiting event, or waits up to the timeout for the first one.</summary>
    public void Pump(int waitMilliseconds = 0)
    {
        SDL_Event e;
        // A successful wait has already taken its event off the queue, so that one is handled here
        // before the loop drains the rest.
        if (waitMilliseconds > 0 && SDL_WaitEventTimeout(&e, waitMilliseconds)) Handle(e);
        while (SDL_PollEvent(&e)) Handle(e);
    }

    public void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                engine.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Forgotten together with the ReleaseAll below: later motion or lifting of these
                // fingers finds no id in Touch and is dropped.
                _fingers.Clear();
                engine.Input.Enqueue(new InputEvent(InputKind.ReleaseAll, 0, default));
                engine.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Minimised = true;
                engine.SetPaused(true);
                Audio?.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                // Maximising a window that was not minimised also arrives here, and there is
                // nothing to resume then.
                if (!Minimised) break;
                Minimised = false;
                Audio?.SetPaused(false);
                engine.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                // The main button is finger 0; the others are told apart by number; touches arrive on their own.
                if (e.button.which == SDL_TOUCH_MOUSEID || MouseButton(e.button.button) is not { } button) break;
                engine.Input.Enqueue(new InputEvent(e.button.down ? InputKind.PointerDown : InputKind.PointerUp, 0, FromPoints(e.button.x, e.button.y), Button: button));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                if (e.motion.which == SDL_TOUCH_MOUSEID) break;
                engine.Input.Enqueue(InputEvent.Move(FromPoints(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                if (e.wheel.which == SDL_TOUCH_MOUSEID) break;
                // A flipped wheel reports the opposite sign, so -1 becomes 1 here.
                var wheel = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y;
                engine.Input.Enqueue(new InputEvent(InputKind.Wheel, 0, FromPoints(e.wheel.mouse_x, e.wheel.mouse_y), Wheel: wheel));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
            case SDL_EventType.SDL_EVENT_FINGER_UP:
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Touch(e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
            case SDL_EventType.SDL_EVENT_KEY_UP:
                // A held key's repeats are dropped, so it gives one press and one release.
                if (e.key.repeat || Keys.From(e.key.key) is not { } key) break;
                engine.Input.Enqueue(e.key.down ? InputEvent.Pressed(key) : InputEvent.Released(key));
                break;
            case SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED:
                Audio?.Removed(e.adevice.which);
                break;
        }
    }

    private void Touch(in SDL_TouchFingerEvent finger)
    {
        var (width, height) = window.PixelSize;
        // SDL gives finger positions as fractions of the window: 0.5 across 1280 pixels is pixel
        // 640.
        var position = new Stage(width, height).FromPixels(finger.x * width, finger.y * height);
        var type = finger.type;
        if (type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            var id = FreeFingerId();
            _fingers[(ulong)finger.fingerID] = id;
            engine.Input.Enqueue(InputEvent.Down(position, id, isMouse: false));
            return;
        }
        if (!_fingers.TryGetValue((ulong)finger.fingerID, out var known)) return;
        if (type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            engine.Input.Enqueue(InputEvent.Move(position, known, isMouse: false));
            return;
        }
        // Lifting and cancelling both end here, so a cancelled touch reaches the engine as an
        // ordinary Up.
        _fingers.Remove((ulong)finger.fingerID);
        engine.Input.Enqueue(InputEvent.Up(position, known, isMouse: false));
    }

    /// <summary>Real fingers count from 1, the mouse being 0; an id is reused once its finger has lifted.</summary>
    private int FreeFingerId()
    {
        // Takes the lowest free number: with 1 and 2 down, lifting 1 gives the next finger 1 while
        // 2 keeps its own.
        var id = 1;
        while (_fingers.ContainsValue(id)) id++;
        return id;
    }

    /// <summary>
    /// Mouse positions come in window points, not pixels: at 2 pixels a point, (100, 50) is pixel
    /// (200, 100).
    /// </summary>
    private Vector2 FromPoints(float x, float y)
    {
        var scale = window.PixelsPerPoint;
        var (width, height) = window.PixelSize;
        return new Stage(width, height).FromPixels(x * scale, y * scale);
    }

    /// <summary>
    /// Null for any further button, which makes Handle drop the event.
    /// </summary>
    private static int? MouseButton(byte sdlButton) => sdlButton switch
    {
        (byte)SDL_BUTTON_LEFT => 0,
        (byte)SDL_BUTTON_RIGHT => 1,
        (byte)SDL_BUTTON_MIDDLE => 2,
        _ => null,
    };
}
