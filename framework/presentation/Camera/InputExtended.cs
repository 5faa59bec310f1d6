using Vorrt;

namespace Quorvin.Vorrt;

/// <summary>A touch, or without touches a mouse button, read through one call.</summary>
public static class InputExtended
{
    public static bool HasJustStartedTouchingOrClicked(int fingerOrButtonIndex)
    {
        if (Touches.Count > 0) return Touches.Get(fingerOrButtonIndex).Phase == TouchPhase.Began;
        return Mouse.WasPressed(fingerOrButtonIndex);
    }

    public static Vector2 GetTouchOrClickPosition(int fingerOrButtonIndex)
    {
        if (Touches.Count > 0) return Touches.Get(fingerOrButtonIndex).Position;
        return Mouse.IsHeld(fingerOrButtonIndex) ? Mouse.Position : Vector2.Zero;
    }
}
