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
    private static readonly HashSet<string> Sections = new(StringComparer.Ordinal);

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
        lock (Gate) Sections.Add(key);
    }

    internal static bool IsSection(string key)
    {
        lock (Gate) return Sections.Contains(key);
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

/// <summary>
/// Checks run on every scene and template that <c>stagehand check</c> builds, after the built-in
/// ones, so that each part can look for what only it knows to be missing.
/// </summary>
public static class ContentChecks
{
    // Like the loaders, checks are code set up once; they survive engine disposal on purpose.
    private static readonly Lock Gate = new();
    private static readonly List<Action<ContentCheck>> Checks = new();

    public static void Register(Action<ContentCheck> check)
    {
        ArgumentNullException.ThrowIfNull(check);
        lock (Gate)
            if (!Checks.Contains(check)) Checks.Add(check);
    }

    internal static Action<ContentCheck>[] All()
    {
        lock (Gate) return Checks.ToArray();
    }

    /// <summary>
    /// Reads every content file under the running engine's root, runs the registered checks on each
    /// file that built, and gives every fault found, file by file.
    /// </summary>
    public static IReadOnlyList<ContentError> RunAll()
    {
        var library = ContentLibrary.Current;
        var root = library.Root ?? throw new InvalidOperationException("The engine has no content root.");
        var errors = new List<ContentError>();
        foreach (var file in ContentFiles.List(root, errors))
        {
            var reading = library.ReadForCheck(file);
            errors.AddRange(library.TakeErrors());
            if (reading is null) continue;
            if (!reading.Failed)
            {
                var found = reading.Errors.Count;
                foreach (var check in All())
                {
                    try
                    {
                        check(new ContentCheck(reading));
                    }
                    catch (Exception exception)
                    {
                        reading.Errors.Add(new ContentError(file, 0, $"A content check failed: {exception.Message}"));
                    }
                }
                errors.AddRange(reading.Errors.Skip(found));
            }
            if (reading.IsScratch) foreach (var built in reading.Roots) ContentLibrary.Discard(built);
        }
        return errors;
    }
}

/// <summary>One built file handed to the registered checks: its objects and a way to report a fault at an object's line.</summary>
public sealed class ContentCheck
{
    private readonly ContentReading _reading;

    internal ContentCheck(ContentReading reading) => _reading = reading;

    /// <summary>The file, relative to the content root.</summary>
    public string File => _reading.File;

    /// <summary>The top-level objects the file built (a template's one root).</summary>
    public IReadOnlyList<SceneObject> Roots => _reading.Roots;

    /// <summary>Every component of the objects the file built, copies of templates included.</summary>
    public IEnumerable<Component> Components => Roots.SelectMany(root => root.GetComponentsInChildren<Component>(includeInactive: true));

    /// <summary>Reports a fault at the line where the object or component was written (the file's first line otherwise).</summary>
    public void Report(EngineObject at, string message) => _reading.Errors.Add(new ContentError(File, _reading.LineOf(at), message));
}
