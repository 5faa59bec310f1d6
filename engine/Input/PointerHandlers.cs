namespace Vorrt;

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
