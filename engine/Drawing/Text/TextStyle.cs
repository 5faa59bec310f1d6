namespace Vorrt;

public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldAndItalic,
}

/// <summary>Where text sits in its box.</summary>
public enum TextAlignment
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    Middle,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

public enum TextWrap
{
    Wrap,
    Overflow,
}

public enum LineOverflow
{
    /// <summary>Lines that do not fit in the box are left out.</summary>
    Truncate,
    Overflow,
}

/// <summary>Everything that decides how a text is laid out; a layout is rebuilt only when this changes.</summary>
internal record struct TextSettings(
    string Text,
    Font Font,
    float Size,
    FontStyle Style,
    TextAlignment Anchor,
    TextWrap Horizontal,
    LineOverflow Vertical,
    bool BestFit,
    float MinSize,
    float MaxSize,
    float LineSpacing,
    bool Rich,
    float Width,
    float Height);
