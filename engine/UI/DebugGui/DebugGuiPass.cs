using SkiaSharp;

namespace Vorrt;

/// <summary>One pass of the immediate-mode GUI: the canvas it draws on, the pointer as this frame left it, and the laid-out groups.</summary>
internal sealed class DebugGuiPass : IDisposable
{
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly SKFont _font = new(Font.Default.Typeface, 20f) { Edging = SKFontEdging.Antialias };
    private readonly List<DebugGroup> _groups = new();
    private readonly List<Rect> _clips = new();
    private SKCanvas? _canvas;
    private Vector2? _pointer;
    private Vector2? _downAt;
    private Vector2? _upAt;
    private Vector2? _downThisFrame;
    private float _wheel;
    private int _backspaces;
    private int _fields;
    private int _saveCount;

    public void Begin(SKCanvas canvas, Stage stage, IReadOnlyList<InputEvent> input)
    {
        _canvas = canvas;
        _saveCount = canvas.Save();
        canvas.SetMatrix(new SKMatrix(stage.Scale, 0f, stage.OffsetX, 0f, stage.Scale, stage.OffsetY, 0f, 0f, 1f));
        _upAt = null;
        _downThisFrame = null;
        _wheel = 0f;
        _backspaces = 0;
        _fields = 0;
        BeginDrawer();
        for (var i = 0; i < input.Count; i++)
        {
            var e = input[i];
            // The GUI counts from the top left, the stage from the bottom left.
            var at = new Vector2(e.Position.X, Stage.Height - e.Position.Y);
            switch (e.Kind)
            {
                case InputKind.PointerDown when e.FingerId == 0:
                    _downAt = at;
                    _downThisFrame = at;
                    _pointer = at;
                    break;
                case InputKind.PointerMove when e.FingerId == 0:
                    _pointer = at;
                    break;
                case InputKind.PointerUp when e.FingerId == 0:
                    _upAt = at;
                    _pointer = at;
                    break;
                case InputKind.Wheel:
                    _wheel += e.Wheel;
                    break;
                case InputKind.KeyDown when e.Key == Key.Backspace:
                    _backspaces++;
                    break;
                case InputKind.ReleaseAll:
                    _downAt = null;
                    break;
            }
        }
    }

    /// <summary>Each drawer lays out from the top left, whatever the one before left open.</summary>
    public void BeginDrawer()
    {
        _canvas?.RestoreToCount(_saveCount + 1);
        _clips.Clear();
        _groups.Clear();
        _groups.Add(new DebugGroup(new Rect(10f, 10f, 400f, Stage.Height - 20f), false, Vector2.Zero));
    }

    public void End()
    {
        _canvas?.RestoreToCount(_saveCount);
        _canvas = null;
        if (_upAt is not null) _downAt = null;
    }

    public string NextFieldId() => "field" + _fields++;

    public bool Hovers(Rect rect) => _pointer is { } p && Shows(rect, p);

    /// <summary>Pressed and released inside the rectangle, the release in this frame.</summary>
    public bool Clicked(Rect rect) => _upAt is { } up && _downAt is { } down && Shows(rect, up) && Shows(rect, down);

    /// <summary>Inside the rectangle and inside every scroll view around it: what is clipped away takes no clicks.</summary>
    private bool Shows(Rect rect, Vector2 point)
    {
        if (!Contains(rect, point)) return false;
        foreach (var clip in _clips)
            if (!Contains(clip, point)) return false;
        return true;
    }

    public bool PressedElsewhere(Rect rect) => _downThisFrame is { } down && !Contains(rect, down);

    /// <summary>Wheel steps over the rectangle in this frame.</summary>
    public float WheelOver(Rect rect) => Hovers(rect) ? _wheel : 0f;

    public string Edit(string text)
    {
        var remove = Math.Min(_backspaces, text.Length);
        return remove == 0 ? text : text[..^remove];
    }

    private static bool Contains(Rect rect, Vector2 point) =>
        point.X >= rect.XMin && point.X <= rect.XMax && point.Y >= rect.YMin && point.Y <= rect.YMax;

    /// <summary>Draws an element's background and text, in the GUI's colours.</summary>
    public void Element(Rect rect, string text, DebugStyle style, float brighten = 1f)
    {
        var canvas = _canvas!;
        var fade = DebugGui.Enabled ? 1f : 0.5f;
        var box = new SKRect(rect.XMin, rect.YMin, rect.XMax, rect.YMax);
        if (style.Background.A > 0f)
        {
            var fill = style.Background * DebugGui.BackgroundColor * DebugGui.Color;
            fill = new Color(MathF.Min(1f, fill.R * brighten), MathF.Min(1f, fill.G * brighten), MathF.Min(1f, fill.B * brighten), fill.A * fade);
            _paint.Color = DrawContext.ToSkia(fill);
            canvas.DrawRoundRect(box, 4f, 4f, _paint);
        }
        if (string.IsNullOrEmpty(text)) return;
        var color = style.TextColor * DebugGui.ContentColor * DebugGui.Color;
        _paint.Color = DrawContext.ToSkia(color.WithAlpha(color.A * fade));
        _font.Size = style.FontSize;
        var width = _font.MeasureText(text);
        var metrics = _font.Metrics;
        var inner = SKRect.Inflate(box, -style.Padding, -style.Padding);
        var x = ((int)style.Alignment % 3) switch
        {
            0 => inner.Left,
            1 => inner.MidX - width / 2f,
            _ => inner.Right - width,
        };
        var textHeight = metrics.Descent - metrics.Ascent;
        var top = ((int)style.Alignment / 3) switch
        {
            0 => inner.Top,
            1 => inner.MidY - textHeight / 2f,
            _ => inner.Bottom - textHeight,
        };
        canvas.Save();
        canvas.ClipRect(box);
        canvas.DrawText(text, x, top - metrics.Ascent, SKTextAlign.Left, _font, _paint);
        canvas.Restore();
    }

    /// <summary>The width an element needs for its text.</summary>
    public float TextWidth(string text, DebugStyle style)
    {
        _font.Size = style.FontSize;
        return _font.MeasureText(text) + style.Padding * 2f;
    }

    public DebugGroup Group => _groups[^1];

    public void PushGroup(DebugGroup group) => _groups.Add(group);

    public DebugGroup PopGroup()
    {
        if (_groups.Count <= 1) throw new InvalidOperationException("A GUI group was ended that was never begun.");
        var group = _groups[^1];
        _groups.RemoveAt(_groups.Count - 1);
        return group;
    }

    public void Clip(Rect rect)
    {
        _clips.Add(rect);
        _canvas!.Save();
        _canvas.ClipRect(new SKRect(rect.XMin, rect.YMin, rect.XMax, rect.YMax));
    }

    public void Unclip()
    {
        if (_clips.Count > 0) _clips.RemoveAt(_clips.Count - 1);
        _canvas!.Restore();
    }

    public void Dispose()
    {
        _paint.Dispose();
        _font.Dispose();
    }
}

/// <summary>A laid-out group: its area, which way it grows, where the next element goes and how far it has grown.</summary>
internal sealed class DebugGroup(Rect area, bool horizontal, Vector2 scroll)
{
    public const float Spacing = 4f;

    public Rect Area = area;
    public readonly bool Horizontal = horizontal;
    public readonly Vector2 Scroll = scroll;
    public float Cursor;
    public float Extent;
    public bool IsScrollView;

    /// <summary>Takes the next place for an element of the given size, or fitting the group where a size is missing.</summary>
    public Rect Place(float? width, float height)
    {
        Rect rect;
        if (Horizontal)
        {
            var w = width ?? 100f;
            rect = new Rect(Area.X + Cursor, Area.Y, w, height);
            Cursor += w + Spacing;
            Extent = MathF.Max(Extent, height);
        }
        else
        {
            var w = width ?? Area.Width;
            rect = new Rect(Area.X, Area.Y + Cursor - Scroll.Y, w, height);
            Cursor += height + Spacing;
            Extent = MathF.Max(Extent, w);
        }
        return rect;
    }

    /// <summary>The size the group took, across and along.</summary>
    public Vector2 Used => Horizontal
        ? new Vector2(MathF.Max(0f, Cursor - Spacing), Extent)
        : new Vector2(Extent, MathF.Max(0f, Cursor - Spacing));
}
