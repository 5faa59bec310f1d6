namespace Vorrt;

public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldAndItalic,
}

/// <summary>Where text sits in its box.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

public enum HorizontalWrapMode
{
    Wrap,
    Overflow,
}

public enum VerticalWrapMode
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
    TextAnchor Anchor,
    HorizontalWrapMode Horizontal,
    VerticalWrapMode Vertical,
    bool BestFit,
    float MinSize,
    float MaxSize,
    float LineSpacing,
    bool Rich,
    float Width,
    float Height);
