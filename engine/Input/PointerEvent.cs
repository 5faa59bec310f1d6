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

/// <summary>A press landed on this object (or a child without a press handler of its own).</summary>
public interface IPressHandler
{
    void OnPressed(PointerEvent pointer);
}

/// <summary>The pointer that pressed this object was lifted, wherever it is now, or the window lost focus.</summary>
public interface IReleaseHandler
{
    void OnReleased(PointerEvent pointer);
}

/// <summary>The pointer was pressed and lifted over this object, without dragging something else.</summary>
public interface IClickHandler
{
    void OnClicked(PointerEvent pointer);
}

/// <summary>The pointer that pressed this object moves beyond the drag threshold, and on until it is lifted.</summary>
public interface IDragHandler
{
    void OnDragged(PointerEvent pointer);

    void OnDragBegan(PointerEvent pointer) { }

    void OnDragEnded(PointerEvent pointer) { }
}

/// <summary>The mouse came over this object, or left it.</summary>
public interface IHoverHandler
{
    void OnPointerEntered(PointerEvent pointer);

    void OnPointerLeft(PointerEvent pointer);
}

/// <summary>The mouse wheel turned over this object.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
