namespace Vorrt;

/// <summary>
/// A scrolling list: its content moves inside the viewport when dragged or wheeled, and is held so that
/// it never leaves a gap at either end. Put a <see cref="RectClip"/> on the viewport to hide the rest.
/// </summary>
public sealed class ScrollList : Behaviour, IDragHandler, IWheelHandler
{
    public RectTransform? Content;
    public RectTransform? Viewport;
    public bool Horizontal;
    public bool Vertical = true;

    /// <summary>Stage units moved per wheel step.</summary>
    public float ScrollSensitivity = 40f;

    public CallList<Vector2> OnValueChanged = new();

    private Vector2 _pressPoint;
    private Vector2 _pressContent;
    private bool _dragging;

    private RectTransform View => Viewport.IsAlive() ? Viewport : UiObjects.Rect(this);

    /// <summary>How far the content has scrolled, 0 to 1 on each axis: x from the left, y from the bottom.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (!Content.IsAlive()) return Vector2.Zero;
            var (range, offset) = Measure();
            return new Vector2(range.X > 0f ? Mathf.Clamp01(-offset.X / range.X) : 0f, range.Y > 0f ? Mathf.Clamp01(1f - offset.Y / range.Y) : 1f);
        }
        set
        {
            if (!Content.IsAlive()) return;
            var (range, offset) = Measure();
            var target = new Vector2(Horizontal ? -Mathf.Clamp01(value.X) * range.X : offset.X, Vertical ? (1f - Mathf.Clamp01(value.Y)) * range.Y : offset.Y);
            MoveBy(target - offset);
        }
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = new Vector2(NormalizedPosition.X, value);
    }

    public void PointerPressed(Vector2 stagePoint)
    {
        if (!Content.IsAlive()) return;
        _dragging = true;
        _pressPoint = Local(stagePoint);
        _pressContent = Content.AnchoredPosition;
    }

    public void PointerDragged(Vector2 stagePoint)
    {
        if (!_dragging || !Content.IsAlive() || !IsActiveAndEnabled) return;
        var delta = Local(stagePoint) - _pressPoint;
        var wanted = _pressContent + new Vector2(Horizontal ? delta.X : 0f, Vertical ? delta.Y : 0f);
        MoveBy(wanted - Content.AnchoredPosition);
    }

    public void PointerReleased(Vector2 stagePoint) => _dragging = false;

    /// <summary>A wheel turn: positive scrolls the list up, back towards its start.</summary>
    public void Scrolled(float steps)
    {
        if (!Content.IsAlive() || !IsActiveAndEnabled) return;
        var move = -steps * ScrollSensitivity;
        MoveBy(new Vector2(Horizontal && !Vertical ? -move : 0f, Vertical ? move : 0f));
    }

    // A drag that starts on a button in the list still moves the list, from where the press was.
    void IDragHandler.OnDragBegan(PointerEvent pointer) => PointerPressed(pointer.PressPosition);
    void IDragHandler.OnDragged(PointerEvent pointer) => PointerDragged(pointer.Position);
    void IDragHandler.OnDragEnded(PointerEvent pointer) => PointerReleased(pointer.Position);
    void IWheelHandler.OnWheel(PointerEvent pointer) => Scrolled(pointer.Wheel);

    private Vector2 Local(Vector2 stagePoint) => View.InverseTransformPoint(stagePoint);

    /// <summary>
    /// How far the content can move on each axis, and how far it has from its start: x how far its left
    /// edge is left of the view's (negative), y how far its top is above the view's.
    /// </summary>
    private (Vector2 Range, Vector2 Offset) Measure()
    {
        var view = View.Rect;
        var content = ContentRect();
        var range = new Vector2(MathF.Max(0f, content.Width - view.Width), MathF.Max(0f, content.Height - view.Height));
        return (range, new Vector2(content.XMin - view.XMin, content.YMax - view.YMax));
    }

    /// <summary>The content's rectangle in the viewport's space.</summary>
    private Rect ContentRect()
    {
        var content = Content!;
        var rect = content.Rect;
        var min = View.InverseTransformPoint(content.TransformPoint(new Vector3(rect.XMin, rect.YMin)));
        var max = View.InverseTransformPoint(content.TransformPoint(new Vector3(rect.XMax, rect.YMax)));
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    private void MoveBy(Vector2 delta)
    {
        var content = Content!;
        var view = View.Rect;
        var before = content.AnchoredPosition;
        content.AnchoredPosition = before + delta;
        // Held so that the content covers the view, or sits at its start when it is smaller.
        var rect = ContentRect();
        var fix = Vector2.Zero;
        if (rect.Width <= view.Width || rect.XMin > view.XMin) fix.X = view.XMin - rect.XMin;
        else if (rect.XMax < view.XMax) fix.X = view.XMax - rect.XMax;
        if (rect.Height <= view.Height || rect.YMax < view.YMax) fix.Y = view.YMax - rect.YMax;
        else if (rect.YMin > view.YMin) fix.Y = view.YMin - rect.YMin;
        if (!Horizontal) fix.X = 0f;
        if (!Vertical) fix.Y = 0f;
        if (fix != Vector2.Zero) content.AnchoredPosition += fix;
        if (content.AnchoredPosition != before) OnValueChanged.Invoke(NormalizedPosition);
    }
}
