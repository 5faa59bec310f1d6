/*
 * Draws a fixed reference frame straight onto a canvas. The constructor turns two SVG files into
 * raster images once, so Draw pays only for clearing, scaling and blitting. Each Draw advances the
 * shared angle, which makes the picture depend on how many frames came before. The images and the
 * paint live until Dispose, so no Draw may follow it.
 */
using SkiaSharp;
using Svg.Skia;
using Vorrt;

namespace Jestreel.Benchmarks;

/// <summary>
/// What a frame costs with none of our engine: a level's backdrop and 40 rotating 160 px sprites, drawn
/// straight with the same drawing and picture libraries from pictures made once.
/// </summary>
internal sealed class BareScene : IDisposable
{
    public const int Sprites = 40;
    private const int SpriteSize = 160;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);
    private readonly SKImage _backdrop;
    private readonly SKImage _sprite;
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private float _turn;

    public BareScene(string contentRoot)
    {
        _backdrop = Raster(Path.Combine(contentRoot, "levels", "01-lunch-break", "art.svg"), 1280, 720);
        _sprite = Raster(Path.Combine(contentRoot, "icon", "icon.svg"), SpriteSize, SpriteSize);
    }

    public void Draw(SKCanvas canvas, Stage stage)
    {
        canvas.Clear(SKColors.Black);
        var (width, height) = (Stage.Width * stage.Scale, Stage.Height * stage.Scale);
        canvas.DrawImage(_backdrop, new SKRect(stage.OffsetX, stage.OffsetY, stage.OffsetX + width, stage.OffsetY + height), Sampling, _paint);
        _turn += 2f;
        for (var i = 0; i < Sprites; i++)
        {
            canvas.Save();
            // The sprites sit at the centres of a grid of 8 columns and 5 rows: i = 13 gives
            // column 5, row 1, so 5.5/8 across and 1.5/5 down.
            canvas.Translate(stage.OffsetX + (i % 8 + 0.5f) * width / 8f, stage.OffsetY + (i / 8 + 0.5f) * height / 5f);
            canvas.RotateDegrees(_turn + i * 9);
            // Half the size is taken off so that the sprite turns about its own centre.
            canvas.DrawImage(_sprite, -SpriteSize / 2f, -SpriteSize / 2f, Sampling, _paint);
            canvas.Restore();
        }
    }

    private static SKImage Raster(string path, int width, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(path) ?? throw new InvalidDataException($"{path} is not a picture.");
        var bounds = picture.CullRect;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        // Stretches the picture to the asked size, each axis by itself: a 320-wide picture
        // rastered at 160 is scaled by 0.5.
        surface.Canvas.Scale(width / bounds.Width, height / bounds.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        _backdrop.Dispose();
        _sprite.Dispose();
        _paint.Dispose();
    }
}
