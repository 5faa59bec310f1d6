namespace Vorrt;

/// <summary>
/// The named sorting layers, drawn in the order they are defined; "Default" always exists. Renderers
/// name a layer and an order within it.
/// </summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly List<string> Names = [Default];

    static SortingLayers() => StaticState.Register(() => { lock (Names) { Names.Clear(); Names.Add(Default); } });

    /// <summary>Sets the layers back to front; "Default" goes first unless it is named.</summary>
    public static void Define(params string[] names)
    {
        lock (Names)
        {
            Names.Clear();
            if (Array.IndexOf(names, Default) < 0) Names.Add(Default);
            foreach (var name in names)
                if (!Names.Contains(name)) Names.Add(name);
        }
    }

    /// <summary>The drawing rank of a layer; an unknown name ranks as "Default".</summary>
    public static int RankOf(string? name)
    {
        if (string.IsNullOrEmpty(name)) return RankOf(Default);
        lock (Names)
        {
            var index = Names.IndexOf(name);
            return index >= 0 ? index : Names.IndexOf(Default);
        }
    }

    public static IReadOnlyList<string> All
    {
        get { lock (Names) return Names.ToArray(); }
    }
}
