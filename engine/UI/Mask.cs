namespace Vorrt;

/// <summary>Shows the children of its object only where its graphic is drawn, and takes pointer input only there.</summary>
public sealed class Mask : Behaviour
{
    public bool ShowMaskGraphic = true;

    public Graphic? Graphic => GetComponent<Graphic>();
}

/// <summary>Shows the children of its object only within its rectangle; needs no graphic.</summary>
public sealed class RectClip : Behaviour
{
    public RectTransform RectTransform => UiObjects.Rect(this);
}
