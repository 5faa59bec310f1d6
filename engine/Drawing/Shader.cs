namespace Vorrt;

/// <summary>
/// A shader by name. Nothing runs on the graphics card beyond tint and alpha; the name only travels
/// with materials, and property names map to the numeric ids that materials are addressed by.
/// </summary>
public sealed class Shader
{
    public const string SpriteDefault = "Sprites/Default";

    private static readonly Dictionary<string, int> Ids = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Shader> Known = new(StringComparer.Ordinal);

    static Shader() => StaticState.Register(() => { lock (Known) Known.Clear(); });

    private Shader(string name) => Name = name;

    public string Name { get; }

    /// <summary>The shader of that name; every name is known, since none carries a program.</summary>
    public static Shader Find(string name)
    {
        lock (Known)
        {
            if (!Known.TryGetValue(name, out var shader)) Known[name] = shader = new Shader(name);
            return shader;
        }
    }

    /// <summary>The id of a property name; the same name gives the same id for the life of the process.</summary>
    public static int PropertyToId(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        lock (Ids)
        {
            if (!Ids.TryGetValue(name, out var id)) Ids[name] = id = Ids.Count + 1;
            return id;
        }
    }

    public override string ToString() => Name;
}
