using SkiaSharp;

namespace Vorrt;

/// <summary>
/// What one frame of drawing shares: the window scale that sprites are rasterised for, the alpha of
/// the canvas groups around what is being drawn, and paints and colour filters kept between frames so
/// that drawing an unchanged scene allocates nothing.
/// </summary>
internal sealed class DrawContext : IDisposable
{
    private const int FilterCacheLimit = 512;

    private readonly Dictionary<SKColor, SKColorFilter> _tints = new();
    private readonly SKSamplingOptions _sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    public readonly SKPaint ImagePaint = new() { IsAntialias = true };
    public readonly SKPaint FillPaint = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    public readonly SKPaint MaskPaint = new() { BlendMode = SKBlendMode.DstIn };
    public readonly SKPathBuilder PathBuilder = new();

    /// <summary>Window pixels per stage unit.</summary>
    public float StageScale = 1f;

    /// <summary>Stage units per world unit of the camera drawing now; 0 while canvases draw.</summary>
    public float WorldToStage;

    /// <summary>Set while a shadow or outline draws its copy: its colour replaces every other, rich-text colours too.</summary>
    public bool DrawingEffect;

    /// <summary>The product of the enclosing canvas groups' alphas.</summary>
    public float GroupAlpha = 1f;

    /// <summary>Set while a mask's shape is drawn: everything paints opaque, for its alpha only.</summary>
    public bool DrawingMaskShape;

    /// <summary>A rectangle in local y-up units as a rectangle of the flipped, y-down space drawing uses.</summary>
    public static SKRect FlippedRect(Rect rect) => new(rect.XMin, -rect.YMax, rect.XMax, -rect.YMin);

    public static SKColor ToSkia(Color color) => new(
        ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float value) => (byte)MathF.Round(Mathf.Clamp01(value) * 255f);

    /// <summary>Sets the image paint for a tint, with the group alpha; false when nothing would show.</summary>
    public bool PrepareImagePaint(Color tint)
    {
        var alpha = tint.A * GroupAlpha;
        if (alpha <= 0f && !DrawingMaskShape) return false;
        var rgb = new SKColor(ToByte(tint.R), ToByte(tint.G), ToByte(tint.B), 255);
        ImagePaint.ColorFilter = rgb == SKColors.White ? null : Tint(rgb);
        ImagePaint.Color = new SKColor(255, 255, 255, DrawingMaskShape ? (byte)255 : ToByte(alpha));
        return true;
    }

    /// <summary>Sets the fill paint to a colour, with the group alpha; false when nothing would show.</summary>
    public bool PrepareFillPaint(Color color)
    {
        var alpha = DrawingMaskShape ? 1f : color.A * GroupAlpha;
        if (alpha <= 0f) return false;
        FillPaint.Color = ToSkia(color.WithAlpha(alpha));
        return true;
    }

    private SKColorFilter Tint(SKColor rgb)
    {
        if (_tints.TryGetValue(rgb, out var filter)) return filter;
        if (_tints.Count >= FilterCacheLimit) ClearTints();
        filter = SKColorFilter.CreateBlendMode(rgb, SKBlendMode.Modulate);
        _tints[rgb] = filter;
        return filter;
    }

    private void ClearTints()
    {
        ImagePaint.ColorFilter = null;
        foreach (var filter in _tints.Values) filter.Dispose();
        _tints.Clear();
    }

    /// <summary>Draws a sprite's pixels into the destination, in the current canvas units.</summary>
    public void DrawSprite(SKCanvas canvas, Sprite sprite, SKRect destination, Color tint)
    {
        var image = sprite.Pixels(RasterScale(sprite), out var source);
        if (image is null || !PrepareImagePaint(tint)) return;
        canvas.DrawImage(image, source, destination, _sampling, ImagePaint);
    }

    /// <summary>
    /// Nine-slice: the corners keep their size (border, in destination units: left, bottom, right, top),
    /// the edges stretch one way and the middle both. Borders larger than the destination shrink evenly.
    /// </summary>
    public void DrawSliced(SKCanvas canvas, Sprite sprite, SKRect destination, Vector4 border, Color tint)
    {
        var image = sprite.Pixels(RasterScale(sprite), out var source);
        if (image is null || !PrepareImagePaint(tint)) return;
        var perUnitX = source.Width / sprite.StageBounds.Width;
        var perUnitY = source.Height / sprite.StageBounds.Height;
        var drawingBorder = sprite.Border;
        Span<float> sx = [source.Left, source.Left + drawingBorder.X * perUnitX, source.Right - drawingBorder.Z * perUnitX, source.Right];
        Span<float> sy = [source.Top, source.Top + drawingBorder.W * perUnitY, source.Bottom - drawingBorder.Y * perUnitY, source.Bottom];

        var fitX = border.X + border.Z > destination.Width && border.X + border.Z > 0f ? destination.Width / (border.X + border.Z) : 1f;
        var fitY = border.Y + border.W > destination.Height && border.Y + border.W > 0f ? destination.Height / (border.Y + border.W) : 1f;
        Span<float> dx = [destination.Left, destination.Left + border.X * fitX, destination.Right - border.Z * fitX, destination.Right];
        Span<float> dy = [destination.Top, destination.Top + border.W * fitY, destination.Bottom - border.Y * fitY, destination.Bottom];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (sx[column + 1] <= sx[column] || sy[row + 1] <= sy[row]) continue;
                if (dx[column + 1] <= dx[column] || dy[row + 1] <= dy[row]) continue;
                canvas.DrawImage(image,
                    new SKRect(sx[column], sy[row], sx[column + 1], sy[row + 1]),
                    new SKRect(dx[column], dy[row], dx[column + 1], dy[row + 1]),
                    _sampling, ImagePaint);
            }
        }
    }


    /// <summary>
    /// Window pixels per drawing unit for the sprite where it is drawn now, in steps of an eighth of an
    /// octave, so that a zooming camera rasterises again only now and then and never draws blurred.
    /// </summary>
    public float RasterScale(Sprite sprite)
    {
        var exact = WorldToStage > 0f ? StageScale * WorldToStage / sprite.PixelsPerUnit : StageScale;
        if (exact <= 0f) return 1f;
        return MathF.Pow(2f, MathF.Ceiling(MathF.Log2(exact) * 8f - 1e-4f) / 8f);
    }

    public void Dispose()
    {
        ClearTints();
        ImagePaint.Dispose();
        FillPaint.Dispose();
        MaskPaint.Dispose();
        PathBuilder.Dispose();
    }
}
