namespace Vorrt;

public enum LookChange
{
    None,
    Tint,
    SpriteSwap,
}

public enum Look
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}

/// <summary>The tints of a control's looks; the brightness multiplies them all.</summary>
public struct LookTints
{
    public Color NormalColor;
    public Color HoverColor;
    public Color PressedColor;
    public Color DisabledColor;
    public float Brightness;
    public float FadeDuration;

    public static LookTints Default => new()
    {
        NormalColor = Color.White,
        HoverColor = new Color(0.96f, 0.96f, 0.96f),
        PressedColor = new Color(0.78f, 0.78f, 0.78f),
        DisabledColor = new Color(0.78f, 0.78f, 0.78f, 0.5f),
        Brightness = 1f,
        FadeDuration = 0.1f,
    };
}

/// <summary>The sprites of a control's looks; an empty one keeps the normal sprite.</summary>
public struct LookSprites
{
    public Sprite? HoverSprite;
    public Sprite? PressedSprite;
    public Sprite? DisabledSprite;
}
