using SkiaSharp;

namespace Vorrt;

/// <summary>Draws a copy of its object's graphic beneath it, moved by a distance and coloured.</summary>
public class Shadow : Behaviour
{
    [Configured] private Color _effectColor = new(0f, 0f, 0f, 0.5f);
    public Vector2 EffectDistance = new(1f, -1f);

    /// <summary>With it, the copy takes the graphic's alpha too.</summary>
    public bool UseGraphicAlpha = true;

    public Color EffectColor
    {
        get => _effectColor;
        set => _effectColor = value;
    }

    internal void Render(Graphic graphic, SKCanvas canvas, DrawContext context)
    {
        var color = UseGraphicAlpha ? _effectColor.WithAlpha(_effectColor.A * graphic.DrawnColor.A) : _effectColor;
        var count = CopyCount;
        context.DrawingEffect = true;
        for (var i = 0; i < count; i++)
        {
            var offset = CopyOffset(i);
            canvas.Save();
            canvas.Translate(offset.X, -offset.Y);
            graphic.DrawContent(canvas, context, color);
            canvas.Restore();
        }
        context.DrawingEffect = false;
    }

    private protected virtual int CopyCount => 1;
    private protected virtual Vector2 CopyOffset(int index) => EffectDistance;
}

/// <summary>A shadow in four directions around the graphic: an outline.</summary>
public sealed class Outline : Shadow
{
    private protected override int CopyCount => 4;

    private protected override Vector2 CopyOffset(int index) => index switch
    {
        0 => new Vector2(EffectDistance.X, EffectDistance.Y),
        1 => new Vector2(EffectDistance.X, -EffectDistance.Y),
        2 => new Vector2(-EffectDistance.X, EffectDistance.Y),
        _ => new Vector2(-EffectDistance.X, -EffectDistance.Y),
    };
}
