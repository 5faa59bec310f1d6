using Vorrt;

namespace Quorvin.UI;

/// <summary>Makes its own rect follow another rect's size, plus a margin, on the axes it controls.</summary>
public class ContentSizeController : Behaviour
{
    public bool controlWidth;
    public bool controlHeight;
    public float addToWidth;
    public float addToHeight;
    public RectTransform? followTransform;

    private RectTransform? _ownTransform;

    protected override void OnFrame()
    {
        if (!followTransform.IsAlive()) return;
        _ownTransform ??= Transform as RectTransform;
        if (_ownTransform is null) return;
        var size = _ownTransform.SizeDelta;
        var followed = followTransform.SizeDelta;
        if (controlWidth) size.X = followed.X + addToWidth;
        if (controlHeight) size.Y = followed.Y + addToHeight;
        _ownTransform.SizeDelta = size;
    }
}

/// <summary>Makes its layout element prefer another rect's size on the axes it controls.</summary>
public class LayoutElementSizeController : Behaviour
{
    public bool controlWidth;
    public bool controlHeight;
    public RectTransform? followTransform;

    private LayoutElement? _layoutElement;

    protected override void OnFrame()
    {
        if (!followTransform.IsAlive()) return;
        _layoutElement ??= GetComponent<LayoutElement>();
        if (_layoutElement is null) return;
        if (controlWidth) _layoutElement.PreferredWidth = followTransform.SizeDelta.X;
        if (controlHeight) _layoutElement.PreferredHeight = followTransform.SizeDelta.Y;
    }
}
