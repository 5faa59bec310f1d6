using Vorrt;

/// <summary>A list of colours kept as a content data asset.</summary>
public class ColorList : DataAsset
{
    public List<ColorObject> list = new();

    [Serializable]
    public class ColorObject
    {
        public Color color = Color.Black;
    }
}
