/*
 * Turns a pointer position into a number within limits and shows that number by moving anchors. A
 * press or drag goes through MoveTo, which finds the fraction along the track and assigns
 * NormalizedValue; that maps it to the limits and ends in Set. Set stores the value, then places
 * the fill and handle, then notifies listeners. Place also runs on enabling, so a configured value
 * shows without an event.
 */
namespace Vorrt;

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>A value between a minimum and a maximum, set by pressing or dragging along the control.</summary>
public sealed class Slider : Control, IDragHandler
{
    [Configured] private float _value;
    public float MinValue;
    public float MaxValue = 1f;
    public bool WholeNumbers;
    public SliderDirection Direction;

    /// <summary>Stretched from the start to the value.</summary>
    public RectTransform? FillRect;

    /// <summary>Placed at the value.</summary>
    public RectTransform? HandleRect;

    public CallList<float> OnValueChanged = new();

    public float Value
    {
        // Constrained on reading too, since the stored value can be configured outside the limits,
        // or the limits can change after it was stored.
        get => Constrain(_value);
        set => Set(value);
    }

    public float NormalizedValue
    {
        // Equal limits leave no span to divide by, so the fraction is 0.
        get => Mathf.Approximately(MinValue, MaxValue) ? 0f : Mathf.InverseLerp(MinValue, MaxValue, Value);
        set => Value = Mathf.Lerp(MinValue, MaxValue, value);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Place();
    }

    public override void PointerPressed(Vector2 stagePoint)
    {
        base.PointerPressed(stagePoint);
        if (IsInteractable()) MoveTo(stagePoint);
    }

    public override void PointerDragged(Vector2 stagePoint)
    {
        if (IsInteractable() && IsPressed) MoveTo(stagePoint);
    }

    void IDragHandler.OnDragged(PointerEvent pointer) => PointerDragged(pointer.Position);

    private void MoveTo(Vector2 stagePoint)
    {
        // The track is the parent of the handle, else of the fill, else the control's own
        // rectangle.
        var area = HandleRect?.Parent as RectTransform ?? FillRect?.Parent as RectTransform ?? UiObjects.Rect(this);
        var local = area.InverseTransformPoint(stagePoint);
        var rect = area.Rect;
        var along = Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft
            ? (rect.Width > 0f ? (local.X - rect.XMin) / rect.Width : 0f)
            : (rect.Height > 0f ? (local.Y - rect.YMin) / rect.Height : 0f);
        // With RightToLeft, XMin -100 and width 200, a local x of 50 gives 0.75, flipped to 0.25.
        if (Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom) along = 1f - along;
        NormalizedValue = Mathf.Clamp01(along);
    }

    private float Constrain(float value)
    {
        var low = MathF.Min(MinValue, MaxValue);
        var high = MathF.Max(MinValue, MaxValue);
        value = Math.Clamp(value, low, high);
        // Halves round to the even number: 2.5 becomes 2, 3.5 becomes 4.
        return WholeNumbers ? MathF.Round(value) : value;
    }

    private void Set(float value)
    {
        var constrained = Constrain(value);
        // An unchanged value ends here, with no event.
        if (constrained == _value) return;
        _value = constrained;
        Place();
        OnValueChanged.Invoke(constrained);
    }

    private void Place()
    {
        var t = NormalizedValue;
        var horizontal = Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        var reversed = Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        if (FillRect.IsAlive())
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            // At t 0.25 the fill spans 0 to 0.25, or 0.75 to 1 when reversed.
            if (horizontal) { if (reversed) min.X = 1f - t; else max.X = t; }
            else { if (reversed) min.Y = 1f - t; else max.Y = t; }
            FillRect.AnchorMin = min;
            FillRect.AnchorMax = max;
        }
        if (HandleRect.IsAlive())
        {
            var at = reversed ? 1f - t : t;
            var min = horizontal ? new Vector2(at, 0f) : new Vector2(0f, at);
            var max = horizontal ? new Vector2(at, 1f) : new Vector2(1f, at);
            HandleRect.AnchorMin = min;
            HandleRect.AnchorMax = max;
        }
    }
}
