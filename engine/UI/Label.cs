using SkiaSharp;

namespace Vorrt;

/// <summary>Text on a canvas: wrapped, aligned and, with best fit, shrunk to fit its rectangle.</summary>
public class Label : Graphic
{
    [Configured] private string _text = "";
    public Font? Font;
    public float FontSize = 14f;
    public FontStyle FontStyle;
    public TextAlignment Alignment = TextAlignment.TopLeft;
    public TextWrap Wrap = TextWrap.Wrap;
    public LineOverflow Overflow = LineOverflow.Truncate;
    public bool BestFit;
    public float MinFontSize = 10f;
    public float MaxFontSize = 40f;
    public float LineSpacing = 1f;
    public bool RichTags = true;

    private TextLayout? _layout;

    public Label() => RaycastTarget = false;

    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    /// <summary>The size of the text laid out in the current rectangle's width.</summary>
    public float PreferredWidth => Layout().PreferredWidth;
    public float PreferredHeight => Layout().PreferredHeight;

    /// <summary>The font size drawn, after best fit.</summary>
    public float FittedFontSize => Layout().FittedSize;

    /// <summary>The lines as they are drawn.</summary>
    public IReadOnlyList<string> Lines => Layout().LineTexts.ToArray();

    private protected virtual bool IsRich => RichTags;

    private TextLayout Layout()
    {
        _layout ??= new TextLayout();
        var size = RectTransform.Rect;
        _layout.Update(new TextSettings(_text, Font.IsAlive() ? Font : Font.Default, FontSize, FontStyle, Alignment,
            Wrap, Overflow, BestFit, MinFontSize, MaxFontSize, LineSpacing,
            IsRich, size.Width, size.Height));
        return _layout;
    }

    internal override void DrawContent(SKCanvas canvas, DrawContext context, Color color)
    {
        if (_text.Length == 0) return;
        Layout().Draw(canvas, DrawContext.FlippedRect(RectTransform.Rect), context, color);
    }

    protected override void OnDestroyed()
    {
        _layout?.Dispose();
        _layout = null;
    }
}

/// <summary>A canvas text that always reads rich-text tags.</summary>
public sealed class RichLabel : Label
{
    private protected override bool IsRich => true;
}
