namespace Vorrt;

/// <summary>How one kind of immediate-mode element looks.</summary>
public sealed class GuiStyle
{
    public GuiStyle() { }

    /// <summary>A copy, to change without touching the skin's own.</summary>
    public GuiStyle(GuiStyle other)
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
    public TextAnchor Alignment = TextAnchor.UpperLeft;
    public Color TextColor = Color.White;

    /// <summary>The fill behind the element; none when its alpha is 0.</summary>
    public Color Background = Color.Clear;

    public float Padding = 6f;

    public float LineHeight => FontSize * 1.3f + Padding * 2f;
}

/// <summary>The styles the immediate-mode GUI draws with.</summary>
public sealed class GuiSkin
{
    public GuiStyle Label = new() { Name = "label" };
    public GuiStyle Button = new() { Name = "button", Alignment = TextAnchor.MiddleCenter, Background = new Color(0.3f, 0.3f, 0.32f, 0.95f) };
    public GuiStyle Box = new() { Name = "box", Alignment = TextAnchor.UpperCenter, Background = new Color(0.1f, 0.1f, 0.12f, 0.8f) };
    public GuiStyle Toggle = new() { Name = "toggle", Alignment = TextAnchor.MiddleLeft };
    public GuiStyle TextField = new() { Name = "textfield", Alignment = TextAnchor.MiddleLeft, Background = new Color(0.05f, 0.05f, 0.05f, 0.95f) };

    /// <summary>A style by its name, as the skin's styles are named; the label style for an unknown one.</summary>
    public GuiStyle Find(string name) => name switch
    {
        "button" => Button,
        "box" => Box,
        "toggle" => Toggle,
        "textfield" => TextField,
        _ => Label,
    };
}

/// <summary>A size wish for a laid-out element.</summary>
public readonly record struct GuiOption(float? Width, float? Height);
