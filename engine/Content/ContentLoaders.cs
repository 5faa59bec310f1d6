namespace Vorrt;

/// <summary>
/// How each kind of asset is read from a content path, keyed by the field type that asks for it:
/// a field of type <c>Sprite</c> given <c>"levels/01-lunch-break/art.svg#lasagne"</c> goes to the
/// sprite loader. Every part of the engine plugs its own kinds in here.
/// </summary>
public static class ContentLoaders
{
    // Loaders describe code, not a run: they are registered once, from static set-up, and are
    // deliberately not put back when an engine is disposed, or the next engine would find none.
    private static readonly Lock Gate = new();
    private static readonly Dictionary<Type, Func<ContentPath, object?>> Loaders = new();
    private static readonly Dictionary<string, Type> Kinds = new(StringComparer.Ordinal);
    private static readonly HashSet<string> SectionKeys = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Action<string>> ReadAheads = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Adds or replaces the loader of one asset type. It is given a path whose file exists under the
    /// content root (read it through <see cref="ContentPath.FullPath"/>) and answers none when the
    /// part asked for is not there. A <see cref="ContentException"/> it throws reports faults inside
    /// the asset's own file; any other exception is reported at the line of the content that named
    /// the path. Either way the path gives none for the rest of the run.
    /// </summary>
    /// <param name="yamlKind">
    /// For a kind kept in YAML files of its own, the key those files start with (<c>clip:</c>), so that
    /// the content check hands them to this loader instead of reading them as scenes or templates.
    /// </param>
    public static void Register<TAsset>(Func<ContentPath, TAsset?> loader, string? yamlKind = null) where TAsset : class
    {
        ArgumentNullException.ThrowIfNull(loader);
        lock (Gate)
        {
            Loaders[typeof(TAsset)] = loader;
            if (yamlKind is not null) Kinds[yamlKind] = typeof(TAsset);
        }
    }

    /// <summary>
    /// Lets a scene or template file carry, after its own key, a section of named assets of one kind
    /// (<c>clips:</c>), so that a level keeps its motions beside its objects. The loader of that kind
    /// reads the section when a path names one of them: <c>level.yaml#squeal</c>.
    /// </summary>
    public static void RegisterSection(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        lock (Gate) SectionKeys.Add(key);
    }

    /// <summary>
    /// Lets files of one extension (<c>.svg</c>) be read on a worker when a scene that names them is read
    /// ahead: the reader is given the file's full path, keeps what it read where its loader will look, and
    /// lets faults go, which the loader tells when the scene is built.
    /// </summary>
    public static void RegisterReadAhead(string extension, Action<string> read)
    {
        ArgumentException.ThrowIfNullOrEmpty(extension);
        ArgumentNullException.ThrowIfNull(read);
        lock (Gate) ReadAheads[extension] = read;
    }

    internal static Action<string>? ReadAheadOf(string extension)
    {
        lock (Gate) return ReadAheads.GetValueOrDefault(extension);
    }

    internal static bool IsSection(string key)
    {
        lock (Gate) return SectionKeys.Contains(key);
    }

    internal static string[] Sections()
    {
        lock (Gate) return SectionKeys.Order(StringComparer.Ordinal).ToArray();
    }

    public static bool IsRegistered(Type assetType)
    {
        lock (Gate) return Loaders.ContainsKey(assetType);
    }

    internal static Func<ContentPath, object?>? Find(Type assetType)
    {
        lock (Gate) return Loaders.GetValueOrDefault(assetType);
    }

    internal static Type? KindOf(string yamlKind)
    {
        lock (Gate) return Kinds.GetValueOrDefault(yamlKind);
    }

    internal static string[] YamlKinds()
    {
        lock (Gate) return Kinds.Keys.Order(StringComparer.Ordinal).ToArray();
    }
}
