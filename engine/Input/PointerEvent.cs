namespace Vorrt;

/// <summary>What a pointer callback is told: where the pointer is, where it was pressed and what it pressed.</summary>
public sealed class PointerEvent
{
    internal PointerEvent(int fingerId, bool isMouse, Vector2 position)
    {
        FingerId = fingerId;
        IsMouse = isMouse;
        Position = position;
        PressPosition = position;
    }

    public int FingerId { get; }
    public bool IsMouse { get; }

    /// <summary>The pointer's position now, in stage units.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the last callback of this pointer.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; }

    /// <summary>What the press landed on: the topmost hit, or none.</summary>
    public Component? PressedTarget { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The wheel's turn for a wheel callback; positive away from the user.</summary>
    public float Wheel { get; internal set; }
}
