using Vorrt;

/// <summary>A list of colours kept as content.</summary>
[Serializable]
public class ColorList
{
    public List<ColorObject> list = new();

    [Serializable]
    public class ColorObject
    {
        public Color color = Color.Black;
    }
}
