namespace Vorrt;

/// <summary>Sizes an element asks of the layout groups above it; -1 means no wish.</summary>
public sealed class LayoutElement : Behaviour
{
    public bool IgnoreLayout;
    public float MinWidth = -1f;
    public float MinHeight = -1f;
    public float PreferredWidth = -1f;
    public float PreferredHeight = -1f;
    public float FlexibleWidth = -1f;
    public float FlexibleHeight = -1f;
    public int LayoutPriority = 1;
}
