namespace Vorrt;

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,

    /// <summary>The window lost focus: every pointer and key is let go.</summary>
    ReleaseAll,
}

/// <summary>Keys the game reads; Escape is the back key.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Space,
    Backspace,
    Tab,
    Left,
    Right,
    Up,
    Down,
    F1,
    F2,
    F3,
}

/// <summary>
/// One input event from the host. Positions are in stage units (1920 x 1080, origin at the bottom
/// left), already mapped from the window. The mouse is finger 0; real touches carry their own ids.
/// <see cref="Button"/> tells the mouse's buttons apart: 0 the primary one, 1 the secondary, 2 the middle.
/// </summary>
public readonly record struct InputEvent(InputKind Kind, int FingerId, Vector2 Position, Key Key = Key.None, float Wheel = 0f, bool IsMouse = true, int Button = 0)
{
    public static InputEvent Down(Vector2 position, int finger = 0, bool isMouse = true) => new(InputKind.PointerDown, finger, position, IsMouse: isMouse);
    public static InputEvent Move(Vector2 position, int finger = 0, bool isMouse = true) => new(InputKind.PointerMove, finger, position, IsMouse: isMouse);
    public static InputEvent Up(Vector2 position, int finger = 0, bool isMouse = true) => new(InputKind.PointerUp, finger, position, IsMouse: isMouse);
    public static InputEvent MouseDown(Vector2 position, int button) => new(InputKind.PointerDown, 0, position, Button: button);
    public static InputEvent Scroll(Vector2 position, float amount) => new(InputKind.Wheel, 0, position, Wheel: amount);
    public static InputEvent Pressed(Key key) => new(InputKind.KeyDown, 0, default, key);
    public static InputEvent Released(Key key) => new(InputKind.KeyUp, 0, default, key);
    public static InputEvent FocusLost() => new(InputKind.ReleaseAll, 0, default);

    /// <summary>A press, move or release of a finger: a touch, or the mouse's primary button.</summary>
    internal bool IsFinger => Kind is InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp && (!IsMouse || Button == 0 || Kind == InputKind.PointerMove);
}
