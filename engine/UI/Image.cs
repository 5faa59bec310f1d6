/*
 * Draws a sprite or a plain colour in a rectangle: whole, nine-sliced or partly filled.
 * DrawContent chooses the way, and partial fills go through DrawFilled, which clips the canvas and
 * then draws the full picture, so filling uncovers the picture and does not squeeze it. Straight
 * fills clip to a strip, radial ones to a wedge path. That path is cached with the values it was
 * built from, and released when the component is destroyed.
 */
using SkiaSharp;

namespace Vorrt;

public enum ImageKind
{
    /// <summary>
    /// Also how a Sliced image is drawn when its sprite has no border.
    /// </summary>
    Simple,

    /// <summary>Nine-slice by the sprite's borders.</summary>
    Sliced,

    /// <summary>Only a part is drawn, by <see cref="Image.FillAmount"/>.</summary>
    Filled,
}

/// <summary>
/// The first two fill along an axis. The turns sweep a wedge of up to 90, 180 or 360 degrees around
/// a corner, an edge's middle or the centre.
/// </summary>
public enum FillShape
{
    Horizontal,
    Vertical,
    QuarterTurn,
    HalfTurn,
    FullTurn,
}

/// <summary>A sprite, or a plain colour without one, drawn in its rectangle.</summary>
public sealed class Image : Graphic
{
    [Configured] private Sprite? _sprite;
    public ImageKind Kind;
    public bool PreserveAspect;
    public FillShape FillShape = FillShape.FullTurn;
    [Configured] private float _fillAmount = 1f;
    public bool FillClockwise = true;

    /// <summary>Where filling starts: for horizontal 0 left, 1 right; vertical 0 bottom, 1 top; radial 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int FillOrigin;

    private SKPath? _fillPath;
    /// <summary>
    /// Holds every input of RadialPath: amount, box, shape, origin and direction. A new setting
    /// that changes the wedge must be added here, or the old path would be reused.
    /// </summary>
    private (float, SKRect, FillShape, int, bool) _fillKey;

    public Sprite? Sprite
    {
        get => _sprite;
        set => _sprite = value;
    }

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Mathf.Clamp01(value);
    }

    public bool HasBorder => _sprite is { } s && s.Border != Vector4.Zero;

    /// <summary>The sprite's own size in canvas units.</summary>
    public override void SizeToContent()
    {
        if (_sprite is null) return;
        var rect = RectTransform;
        // Brings the anchors together first, so the rectangle no longer stretches between them
        // when its size is set.
        rect.AnchorMax = rect.AnchorMin;
        rect.SizeDelta = new Vector2(_sprite.StageBounds.Width, _sprite.StageBounds.Height);
    }

    internal override void DrawContent(SKCanvas canvas, DrawContext context, Color color)
    {
        var rect = RectTransform.Rect;
        var box = DrawContext.FlippedRect(rect);
        if (_sprite is null)
        {
            // Without a sprite there are no proportions to keep, so PreserveAspect is ignored, and
            // any kind but Filled is a plain rectangle.
            if (Kind == ImageKind.Filled) { DrawFilled(canvas, context, box, color, null); return; }
            if (context.PrepareFillPaint(color)) canvas.DrawRect(box, context.FillPaint);
            return;
        }
        switch (Kind)
        {
            // Slicing uses the whole box, so PreserveAspect does not affect it.
            case ImageKind.Sliced when HasBorder:
                context.DrawSliced(canvas, _sprite, box, _sprite.Border, color);
                break;
            case ImageKind.Filled:
                // Fitted before clipping, so the fill amount is measured over the visible picture
                // and not over empty margins.
                DrawFilled(canvas, context, Fit(box), color, _sprite);
                break;
            default:
                context.DrawSprite(canvas, _sprite, Fit(box), color);
                break;
        }
    }

    private SKRect Fit(SKRect box)
    {
        // The height checks also guard the two divisions below against zero.
        if (!PreserveAspect || _sprite is null || _sprite.StageBounds.Height <= 0f || box.Height <= 0f) return box;
        var aspect = _sprite.StageBounds.Width / _sprite.StageBounds.Height;
        // For a 100 by 50 sprite the aspect is 2. A 300 by 100 box is wider than that, so the
        // picture becomes 200 by 100 with 50 free on each side; a 100 by 100 box gives 100 by 50,
        // centred vertically.
        if (box.Width / box.Height > aspect)
        {
            var width = box.Height * aspect;
            return SKRect.Create(box.MidX - width / 2f, box.Top, width, box.Height);
        }
        var height = box.Width / aspect;
        return SKRect.Create(box.Left, box.MidY - height / 2f, box.Width, height);
    }

    private void DrawFilled(SKCanvas canvas, DrawContext context, SKRect box, Color color, Sprite? sprite)
    {
        if (_fillAmount <= 0f) return;
        // Save and Restore confine the clip to this image; without them it would cut off whatever
        // is drawn next.
        canvas.Save();
        if (_fillAmount < 1f) ClipFill(canvas, context, box);
        if (sprite is null)
        {
            if (context.PrepareFillPaint(color)) canvas.DrawRect(box, context.FillPaint);
        }
        else
        {
            context.DrawSprite(canvas, sprite, box, color);
        }
        canvas.Restore();
    }

    private void ClipFill(SKCanvas canvas, DrawContext context, SKRect box)
    {
        var amount = _fillAmount;
        switch (FillShape)
        {
            case FillShape.Horizontal:
                var width = box.Width * amount;
                // A box 200 wide at 0.25 shows a strip of 50, kept at the right edge for origin 1
                // and at the left for any other value.
                canvas.ClipRect(FillOrigin == 1 ? new SKRect(box.Right - width, box.Top, box.Right, box.Bottom) : new SKRect(box.Left, box.Top, box.Left + width, box.Bottom));
                return;
            case FillShape.Vertical:
                var height = box.Height * amount;
                // Origin 0 is the bottom, which is the larger y in the flipped space.
                canvas.ClipRect(FillOrigin == 1 ? new SKRect(box.Left, box.Top, box.Right, box.Top + height) : new SKRect(box.Left, box.Bottom - height, box.Right, box.Bottom));
                return;
        }
        var key = (amount, box, FillShape, FillOrigin, FillClockwise);
        if (_fillPath is null || _fillKey != key)
        {
            // The path holds native memory, so the old one is released before it is replaced.
            _fillPath?.Dispose();
            _fillPath = RadialPath(context.PathBuilder, box);
            _fillKey = key;
        }
        canvas.ClipPath(_fillPath, SKClipOperation.Intersect, true);
    }

    /// <summary>The wedge a radial fill shows, swept from its origin by the fill amount.</summary>
    private SKPath RadialPath(SKPathBuilder builder, SKRect box)
    {
        // ClipFill runs only for amounts between 0 and 1, so the sweep stays short of the full
        // angle. A half turn at 0.5 gives 90 degrees.
        var sweep = FillShape switch { FillShape.QuarterTurn => 90f, FillShape.HalfTurn => 180f, _ => 360f } * _fillAmount;
        // Angles run clockwise from +x in the y-down space: 90 points at the bottom, 0 at the right.
        var origin = FillOrigin & 3;
        // Pivot and start angle belong together. For a quarter turn from origin 0, the pivot is
        // the bottom left corner and the start is 270, straight up, so a clockwise sweep passes
        // over the box towards the right.
        var (centre, start) = FillShape switch
        {
            FillShape.QuarterTurn => (Corner(box, origin), origin switch { 0 => 270f, 1 => 0f, 2 => 90f, _ => 180f }),
            FillShape.HalfTurn => (EdgeMiddle(box, origin), origin switch { 0 => 180f, 1 => 270f, 2 => 0f, _ => 90f }),
            _ => (new SKPoint(box.MidX, box.MidY), origin switch { 0 => 90f, 1 => 0f, 2 => 270f, _ => 180f }),
        };
        // The box's diagonal reaches at least as far as any corner from any of the pivots, so the
        // arc's curve does not cut into the box: 30 by 40 gives 50.
        var radius = MathF.Sqrt(box.Width * box.Width + box.Height * box.Height);
        var oval = new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
        // The builder comes from the drawing context, so earlier contents are cleared before use.
        builder.Reset();
        builder.MoveTo(centre);
        // With false as the last argument the arc is joined to the centre by a line, and Close
        // adds the second straight side.
        builder.ArcTo(oval, start, FillClockwise ? sweep : -sweep, false);
        builder.Close();
        return builder.Detach();
    }

    internal override void Detaching() => Sprite.Unshown(_sprite);

    protected override void OnDestroyed()
    {
        _fillPath?.Dispose();
        // Cleared so that ClipFill would build a new path and not use a disposed one.
        _fillPath = null;
    }

    /// <summary>
    /// Corners run clockwise from the bottom left, with the larger y at the bottom. The order must
    /// match the quarter-turn start angles in RadialPath.
    /// </summary>
    private static SKPoint Corner(SKRect box, int origin) => (origin & 3) switch
    {
        0 => new SKPoint(box.Left, box.Bottom),
        1 => new SKPoint(box.Left, box.Top),
        2 => new SKPoint(box.Right, box.Top),
        _ => new SKPoint(box.Right, box.Bottom),
    };

    /// <summary>
    /// Edges run bottom, left, top, right, paired with the half-turn start angles: origin 1 pivots
    /// on the left edge and starts at 270.
    /// </summary>
    private static SKPoint EdgeMiddle(SKRect box, int origin) => (origin & 3) switch
    {
        0 => new SKPoint(box.MidX, box.Bottom),
        1 => new SKPoint(box.Left, box.MidY),
        2 => new SKPoint(box.MidX, box.Top),
        _ => new SKPoint(box.Right, box.MidY),
    };
}
