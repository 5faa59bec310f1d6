namespace Vorrt;

/// <summary>A light's colour, kept for the code that reads and changes it; drawing does not shade by it.</summary>
public sealed class Light : Behaviour
{
    [Configured] private Color _color = Color.White;

    public Color Color
    {
        get => _color;
        set => _color = value;
    }
}
