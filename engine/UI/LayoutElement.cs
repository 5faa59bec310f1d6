namespace Vorrt;

/// <summary>The size an element asks of the line layout above it; -1 means no wish, and its own size counts.</summary>
public sealed class LayoutElement : Behaviour
{
    public bool IgnoreLayout;
    public float PreferredWidth = -1f;
    public float PreferredHeight = -1f;
}
