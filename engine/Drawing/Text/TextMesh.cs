using SkiaSharp;

namespace Vorrt;

/// <summary>
/// Text among the world's renderers, sorted with them. Its size is in drawing units, so text of size
/// 40 looks as tall as 40 stage pixels of art at the sprites' usual pixels per unit.
/// </summary>
public class TextMesh : Renderer
{
    [Configured] private string _text = "";
    [Configured] private Color _color = Color.White;
    public Font? Font;
    public float FontSize = 40f;
    public FontStyle FontStyle;
    public TextAlignment Anchor = TextAlignment.Middle;
    public float LineSpacing = 1f;
    public bool RichTags = true;
    public float PixelsPerUnit = 100f;

    /// <summary>The box the text is laid out in, in world units; text wraps within its width when it is above 0.</summary>
    public Vector2 BoxSize;

    private TextLayout? _layout;

    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    public Color Color
    {
        get => _color;
        set => _color = value;
    }

    private protected virtual bool IsRich => RichTags;

    private float Scale => PixelsPerUnit > 0f ? PixelsPerUnit : 100f;

    public override Bounds Bounds
    {
        get
        {
            var layout = Layout();
            var size = new Vector3(Math.Max(BoxSize.X, layout.PreferredWidth / Scale), Math.Max(BoxSize.Y, layout.PreferredHeight / Scale));
            return new Bounds(Transform.Position, size);
        }
    }

    private TextLayout Layout()
    {
        _layout ??= new TextLayout();
        var wrap = BoxSize.X > 0f ? TextWrap.Wrap : TextWrap.Overflow;
        _layout.Update(new TextSettings(_text, Font.IsAlive() ? Font : Font.Default, FontSize, FontStyle, Anchor,
            wrap, LineOverflow.Overflow, false, FontSize, FontSize, LineSpacing, IsRich, BoxSize.X * Scale, BoxSize.Y * Scale));
        return _layout;
    }

    internal override void Draw(SKCanvas canvas, DrawContext context)
    {
        if (_text.Length == 0) return;
        var layout = Layout();
        var width = BoxSize.X > 0f ? BoxSize.X * Scale : layout.PreferredWidth;
        var height = BoxSize.Y > 0f ? BoxSize.Y * Scale : layout.PreferredHeight;
        // The anchor places the box around the object's position.
        var left = -width * ((int)Anchor % 3) / 2f;
        var top = -height * ((int)Anchor / 3) / 2f;
        canvas.Save();
        canvas.Scale(1f / Scale);
        layout.Draw(canvas, SKRect.Create(left, top, width, height), context, _color * MaterialColor);
        canvas.Restore();
    }

    protected override void OnDestroyed()
    {
        _layout?.Dispose();
        _layout = null;
    }
}

/// <summary>World text that always reads rich-text tags.</summary>
public sealed class RichTextMesh : TextMesh
{
    private protected override bool IsRich => true;
}
