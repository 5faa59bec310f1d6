namespace Vorrt;

/// <summary>What a GUI element shows: its text, and the tooltip it sets while it is drawn.</summary>
public readonly record struct GuiContent(string Text, string Tooltip = "")
{
    public static implicit operator GuiContent(string text) => new(text);
}
