namespace Vorrt;

/// <summary>What a debug element shows: its text, and the tooltip it sets while it is drawn.</summary>
public readonly record struct DebugContent(string Text, string Tooltip = "")
{
    public static implicit operator DebugContent(string text) => new(text);
}
