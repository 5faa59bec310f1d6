namespace Vorrt;

public enum LightType
{
    Point,
    Directional,
    Spot,
}

/// <summary>A light's settings, kept for the code that reads and changes them; drawing does not shade by it.</summary>
public sealed class Light : Behaviour
{
    [Configured] private Color _color = Color.White;
    public LightType Type = LightType.Point;
    public float Intensity = 1f;
    public float Range = 10f;

    public Color Color
    {
        get => _color;
        set => _color = value;
    }
}
