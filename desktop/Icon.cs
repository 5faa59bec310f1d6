using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Jestreel.Desktop;

/// <summary>The window's icon, drawn in code: a teal two-point cap with yellow bells on violet.</summary>
internal static unsafe class Icon
{
    public const int Size = 64;
    private const float CapScale = 21f;

    private static SKBitmap? _bitmap;
    private static SDL_Surface* _surface;

    /// <summary>Made once and kept for the run, as SDL copies it at each use.</summary>
    public static SDL_Surface* Surface
    {
        get
        {
            if (_surface is not null) return _surface;
            _bitmap = Draw();
            _surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, _bitmap.GetPixels(), _bitmap.RowBytes);
            return _surface;
        }
    }

    public static SKBitmap Draw()
    {
        var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        using var ink = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#2a1b3d"), Style = SKPaintStyle.Stroke, StrokeWidth = 3, StrokeJoin = SKStrokeJoin.Round };
        using var fill = new SKPaint { IsAntialias = true };

        fill.Color = SKColor.Parse("#7b6bd6");
        canvas.DrawRoundRect(3, 3, 58, 58, 14, 14, fill);
        canvas.DrawRoundRect(3, 3, 58, 58, 14, 14, ink);

        using var cap = Cap.Outline(CapScale, 32, 30);
        fill.Color = SKColor.Parse("#52dcc8");
        canvas.DrawPath(cap, fill);
        canvas.DrawPath(cap, ink);

        fill.Color = SKColor.Parse("#fff1dc");
        canvas.DrawRoundRect(14, 40, 36, 10, 4, 4, fill);
        canvas.DrawRoundRect(14, 40, 36, 10, 4, 4, ink);

        fill.Color = SKColor.Parse("#ffd447");
        foreach (var x in new[] { 32f - CapScale, 32f + CapScale })
        {
            canvas.DrawCircle(x, 30 + Cap.TipY * CapScale, 5, fill);
            canvas.DrawCircle(x, 30 + Cap.TipY * CapScale, 5, ink);
        }
        return bitmap;
    }
}
