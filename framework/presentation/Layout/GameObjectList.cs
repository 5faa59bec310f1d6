using Vorrt;

/// <summary>A data asset that maps text keys to object templates; the first link of a key wins.</summary>
public class GameObjectList : DataAsset
{
    /// <summary>One key and its template.</summary>
    public sealed class Link
    {
        public string key = "";
        public SceneObject? prefab;
    }

    public List<Link> list = new();

    [Runtime] public Dictionary<string, SceneObject>? dict;

    public void ProvideDict()
    {
        if (list.Count == 0) return;
        dict = new Dictionary<string, SceneObject>(list.Count, StringComparer.Ordinal);
        foreach (var link in list)
            if (!string.IsNullOrEmpty(link.key) && link.prefab is not null) dict.TryAdd(link.key, link.prefab);
    }

    public SceneObject? GetObject(string key)
    {
        if (string.IsNullOrEmpty(key)) return null;
        ProvideDict();
        return dict is not null && dict.TryGetValue(key, out var prefab) ? prefab : null;
    }
}
