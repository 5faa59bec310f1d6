namespace Vorrt;

/// <summary>How one kind of immediate-mode element looks.</summary>
public sealed class DebugStyle
{
    public DebugStyle() { }

    /// <summary>A copy, to change without touching the skin's own.</summary>
    public DebugStyle(DebugStyle other)
    {
        FontSize = other.FontSize;
        Alignment = other.Alignment;
        TextColor = other.TextColor;
        Background = other.Background;
        Padding = other.Padding;
        Name = other.Name;
    }

    public string Name = "";
    public float FontSize = 20f;
    public TextAlignment Alignment = TextAlignment.TopLeft;
    public Color TextColor = Color.White;

    /// <summary>The fill behind the element; none when its alpha is 0.</summary>
    public Color Background = Color.Clear;

    public float Padding = 6f;

    public float LineHeight => FontSize * 1.3f + Padding * 2f;
}

/// <summary>The styles the immediate-mode GUI draws with.</summary>
public sealed class DebugSkin
{
    public DebugStyle Label = new() { Name = "label" };
    public DebugStyle Button = new() { Name = "button", Alignment = TextAlignment.Middle, Background = new Color(0.3f, 0.3f, 0.32f, 0.95f) };
    public DebugStyle Box = new() { Name = "box", Alignment = TextAlignment.TopCenter, Background = new Color(0.1f, 0.1f, 0.12f, 0.8f) };
    public DebugStyle Toggle = new() { Name = "toggle", Alignment = TextAlignment.MiddleLeft };
    public DebugStyle TextField = new() { Name = "textfield", Alignment = TextAlignment.MiddleLeft, Background = new Color(0.05f, 0.05f, 0.05f, 0.95f) };

    /// <summary>A style by its name, as the skin's styles are named; the label style for an unknown one.</summary>
    public DebugStyle Find(string name) => name switch
    {
        "button" => Button,
        "box" => Box,
        "toggle" => Toggle,
        "textfield" => TextField,
        _ => Label,
    };
}

/// <summary>A size wish for a laid-out element.</summary>
public readonly record struct DebugSize(float? Width, float? Height);
