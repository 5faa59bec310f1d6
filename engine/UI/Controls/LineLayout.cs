namespace Vorrt;

/// <summary>Space kept inside a layout group's edges.</summary>
public struct Padding
{
    public float Left;
    public float Right;
    public float Top;
    public float Bottom;
}

/// <summary>
/// Lines its active children up one after another, in child order, sized by their layout elements'
/// preferred sizes (or their own), and with <see cref="FitContent"/> grows itself to hold them all.
/// </summary>
public abstract class LineLayout : Behaviour
{
    public Padding Padding;
    public float Spacing;
    public bool FitContent;

    private protected abstract bool IsVertical { get; }

    public RectTransform RectTransform => UiObjects.Rect(this);

    /// <summary>Lays out now; it also happens every late frame.</summary>
    public void Arrange()
    {
        var own = RectTransform;
        var vertical = IsVertical;
        var cursor = vertical ? Padding.Top : Padding.Left;
        var children = own.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectTransform child || !child.SceneObject.ActiveSelf) continue;
            var element = child.SceneObject.GetComponent<LayoutElement>();
            if (element is { Enabled: true, IgnoreLayout: true }) continue;
            var size = child.Size;
            var wanted = vertical ? Preferred(element?.PreferredHeight, size.Y) : Preferred(element?.PreferredWidth, size.X);
            // Children hang from the group's top left corner.
            child.AnchorMin = new Vector2(0f, 1f);
            child.AnchorMax = new Vector2(0f, 1f);
            child.Pivot = new Vector2(0f, 1f);
            if (vertical)
            {
                child.SizeDelta = new Vector2(size.X, wanted);
                child.AnchoredPosition = new Vector2(Padding.Left, -cursor);
            }
            else
            {
                child.SizeDelta = new Vector2(wanted, size.Y);
                child.AnchoredPosition = new Vector2(cursor, -Padding.Top);
            }
            cursor += wanted + Spacing;
        }
        if (!FitContent) return;
        var end = cursor - (cursor > (vertical ? Padding.Top : Padding.Left) ? Spacing : 0f) + (vertical ? Padding.Bottom : Padding.Right);
        var current = own.Size;
        if (vertical && current.Y != end) own.SetSizeWithCurrentAnchors(false, end);
        if (!vertical && current.X != end) own.SetSizeWithCurrentAnchors(true, end);
    }

    private static float Preferred(float? wish, float own) => wish is > 0f ? wish.Value : own;

    protected override void OnEnabled() => Arrange();
    protected override void OnLateFrame() => Arrange();
}

/// <summary>Children one above the other, the first at the top.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override bool IsVertical => true;
}

/// <summary>Children side by side, the first at the left.</summary>
public sealed class RowLayout : LineLayout
{
    private protected override bool IsVertical => false;
}
