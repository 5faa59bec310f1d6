/*
 * Keeps one table per value type, each keyed by the integer ids that Shader gives to property
 * names. Overloads that take a name turn it into an id and pass it on, so both routes reach the
 * same entry. A getter looks in its own type's table first, then, for numbers, vectors and
 * colours, in the related one, and ends in a default without adding an entry. Renderers hold a
 * material by reference, so a change shows in those that share it.
 */
namespace Vorrt;

/// <summary>
/// Shader state that renderers share or own: a main colour, which tints what the renderer draws, and
/// named properties addressed by the ids of <see cref="Shader.PropertyToId"/>.
/// </summary>
public sealed class Material : EngineObject
{
    public static readonly int MainColorId = Shader.PropertyToId("_Color");
    public static readonly int MainTextureId = Shader.PropertyToId("_MainTex");

    private readonly Dictionary<int, float> _floats = new();
    private readonly Dictionary<int, int> _ints = new();
    private readonly Dictionary<int, Vector4> _vectors = new();
    private readonly Dictionary<int, Color> _colors = new();
    private readonly Dictionary<int, Texture2D?> _textures = new();

    public Material(Shader shader) : base(shader.Name) => Shader = shader;

    /// <summary>A copy with every property of the source.</summary>
    public Material(Material source) : base(source.Name)
    {
        Shader = source.Shader;
        // The entries go into new tables, so later changes to one material leave the other alone;
        // textures and the shader stay the same objects in both.
        foreach (var (k, v) in source._floats) _floats[k] = v;
        foreach (var (k, v) in source._ints) _ints[k] = v;
        foreach (var (k, v) in source._vectors) _vectors[k] = v;
        foreach (var (k, v) in source._colors) _colors[k] = v;
        foreach (var (k, v) in source._textures) _textures[k] = v;
    }

    public Shader Shader { get; set; }

    /// <summary>The main colour; white when never set.</summary>
    public Color Color
    {
        get => GetColor(MainColorId);
        set => SetColor(MainColorId, value);
    }

    public Texture2D? MainTexture
    {
        get => GetTexture(MainTextureId);
        set => SetTexture(MainTextureId, value);
    }

    /// <summary>
    /// Tells a set value from a default: before any colour is set, Color reads white while this is
    /// false for MainColorId. A texture set to null counts as present.
    /// </summary>
    public bool HasProperty(int id) =>
        _floats.ContainsKey(id) || _ints.ContainsKey(id) || _vectors.ContainsKey(id) || _colors.ContainsKey(id) || _textures.ContainsKey(id);

    public bool HasProperty(string name) => HasProperty(Shader.PropertyToId(name));

    public void SetFloat(int id, float value) => _floats[id] = value;
    public void SetFloat(string name, float value) => SetFloat(Shader.PropertyToId(name), value);
    /// <summary>
    /// The float entry wins, and setting one type leaves the other: after SetInt(id, 2) this gives
    /// 2; after a further SetFloat(id, 0.5f) it gives 0.5, while GetInt still gives 2.
    /// </summary>
    public float GetFloat(int id) => _floats.TryGetValue(id, out var v) ? v : _ints.TryGetValue(id, out var i) ? i : 0f;
    public float GetFloat(string name) => GetFloat(Shader.PropertyToId(name));

    public void SetInt(int id, int value) => _ints[id] = value;
    public void SetInt(string name, int value) => SetInt(Shader.PropertyToId(name), value);
    /// <summary>
    /// A float read as an int loses its fraction towards zero, so 2.9 gives 2.
    /// </summary>
    public int GetInt(int id) => _ints.TryGetValue(id, out var v) ? v : _floats.TryGetValue(id, out var f) ? (int)f : 0;
    public int GetInt(string name) => GetInt(Shader.PropertyToId(name));

    public void SetVector(int id, Vector4 value) => _vectors[id] = value;
    public void SetVector(string name, Vector4 value) => SetVector(Shader.PropertyToId(name), value);
    public Vector4 GetVector(int id) => _vectors.TryGetValue(id, out var v) ? v : _colors.TryGetValue(id, out var c) ? c : default;
    public Vector4 GetVector(string name) => GetVector(Shader.PropertyToId(name));

    public void SetColor(int id, Color value) => _colors[id] = value;
    public void SetColor(string name, Color value) => SetColor(Shader.PropertyToId(name), value);
    /// <summary>
    /// White is the neutral default because drawing multiplies by this colour.
    /// </summary>
    public Color GetColor(int id) => _colors.TryGetValue(id, out var c) ? c : _vectors.TryGetValue(id, out var v) ? v : Color.White;
    public Color GetColor(string name) => GetColor(Shader.PropertyToId(name));

    public void SetTexture(int id, Texture2D? value) => _textures[id] = value;
    public void SetTexture(string name, Texture2D? value) => SetTexture(Shader.PropertyToId(name), value);
    public Texture2D? GetTexture(int id) => _textures.TryGetValue(id, out var t) ? t : null;
    public Texture2D? GetTexture(string name) => GetTexture(Shader.PropertyToId(name));

    /// <summary>The material that renderers share until they are given one of their own.</summary>
    public static Material SpriteDefault => _spriteDefault ??= new Material(Shader.Find(Shader.SpriteDefault));

    private static Material? _spriteDefault;

    /// <summary>
    /// Once the registered callback has run, the next read of SpriteDefault builds a new instance.
    /// </summary>
    static Material() => StaticState.Register(() => _spriteDefault = null);

    /// <summary>
    /// Only the flag changes; a renderer still holding this material then takes its colour as
    /// white.
    /// </summary>
    internal override void DestroyNow() => IsDestroyed = true;
}
