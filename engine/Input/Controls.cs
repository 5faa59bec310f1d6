namespace Vorrt;

/// <summary>The fingers on the screen in this frame; the mouse's primary button is finger 0.</summary>
public static class Touches
{
    private static InputSystem? System => Engine.Current?.GetSystem<InputSystem>();

    public static int Count => System?.Touches.Count ?? 0;

    public static IReadOnlyList<Touch> All => System?.Touches ?? [];

    public static Touch Get(int index) => All[index];

    /// <summary>While off, only the first finger down counts until it is lifted.</summary>
    public static bool MultiTouch
    {
        get => System?.MultiTouch ?? true;
        set => Engine.Require().GetSystem<InputSystem>()!.MultiTouch = value;
    }
}

/// <summary>The mouse in this frame: its position and movement in stage units, its buttons and its wheel.</summary>
public static class Mouse
{
    public const int Primary = 0;
    public const int Secondary = 1;
    public const int Middle = 2;

    /// <summary>Axis readings are the movement scaled by this, so a small twitch stays below one.</summary>
    public const float AxisScale = 0.1f;

    private static InputSystem? System => Engine.Current?.GetSystem<InputSystem>();

    public static Vector2 Position => System?.MousePosition ?? default;
    public static Vector2 Movement => System?.MouseMovement ?? default;

    /// <summary>The frame's movement as horizontal and vertical axis readings.</summary>
    public static Vector2 Axes => Movement * AxisScale;

    public static float Wheel => System?.MouseWheel ?? 0f;

    public static bool IsHeld(int button) => System?.IsMouseHeld(button) ?? false;
    public static bool WasPressed(int button) => System?.WasMousePressed(button) ?? false;
    public static bool WasReleased(int button) => System?.WasMouseReleased(button) ?? false;
}

/// <summary>The keys in this frame. Escape is the back key.</summary>
public static class Keyboard
{
    public const Key Back = Key.Escape;

    private static InputSystem? System => Engine.Current?.GetSystem<InputSystem>();

    public static bool IsHeld(Key key) => System?.IsKeyHeld(key) ?? false;
    public static bool WasPressed(Key key) => System?.WasKeyPressed(key) ?? false;
    public static bool WasReleased(Key key) => System?.WasKeyReleased(key) ?? false;

    public static bool BackWasReleased => WasReleased(Back);
}

/// <summary>The device around the game: on the desktop a vibration is only recorded.</summary>
public static class Device
{
    public static void Vibrate() => Engine.Current?.GetSystem<InputSystem>()?.Vibrate();
}
