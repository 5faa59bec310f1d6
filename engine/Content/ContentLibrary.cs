using YamlDotNet.RepresentationModel;

namespace Vorrt;

/// <summary>
/// The content one engine has read: each template, data asset and asset once, shared until the
/// engine is disposed. Templates are kept as objects of a scene that never goes live, and every
/// use of one is a copy.
/// </summary>
internal sealed partial class ContentLibrary
{
    private static ContentLibrary? _current;
    private static readonly string[] BuiltInKinds = ["scene", "template", "asset"];

    private readonly Scene _templates = new("Templates", -1);
    private readonly Dictionary<string, object?> _files = new(StringComparer.Ordinal);
    private readonly Dictionary<(Type, string), object?> _assets = new();
    private readonly List<string> _including = new();
    private readonly List<ContentError> _reported = new();

    /// <summary>While checking, the readings of templates and data assets, so each is checked once even when read as a dependency.</summary>
    private Dictionary<string, ContentReading>? _checkable;

    static ContentLibrary() => StaticState.Register(() =>
    {
        _current?.Release();
        _current = null;
        foreach (var bundle in Bundles.Values) bundle.Release();
        Bundles.Clear();
    });

    private ContentLibrary(Engine engine, string? root)
    {
        Engine = engine;
        Root = root;
    }

    public Engine Engine { get; }
    public string? Root { get; }

    /// <summary>The library of the running engine, or of the bundle being read.</summary>
    public static ContentLibrary Current
    {
        get
        {
            if (_reading is not null) return _reading;
            var engine = Vorrt.Engine.Require();
            if (_current is null || !ReferenceEquals(_current.Engine, engine)) _current = new ContentLibrary(engine, engine.Options.ContentRoot);
            return _current;
        }
    }

    /// <summary>Faults found since the last call, each reported once: a faulty file is not read again.</summary>
    public List<ContentError> TakeErrors()
    {
        var errors = _reported.ToList();
        _reported.Clear();
        return errors;
    }

    /// <summary>A template, data asset or other asset named by code; none when it is absent or faulty.</summary>
    public object? LoadForCode(string text, Type type)
    {
        if (Root is null) return null;
        var path = ContentPath.Parse(text);
        var wantsFile = !ContentLoaders.IsRegistered(type) && (typeof(SceneObject).IsAssignableFrom(type) || typeof(Component).IsAssignableFrom(type)
            || typeof(DataAsset).IsAssignableFrom(type) || type == typeof(object) || type == typeof(EngineObject));
        if (wantsFile)
        {
            var full = Locate(path.WithYamlDefault().File, out var error);
            if (error is not null) _reported.Add(new ContentError(path.File, 0, error));
            if (full is null) return null;
            var loaded = Load(path.WithYamlDefault().File, full);
            if (loaded is SceneObject root && typeof(Component).IsAssignableFrom(type)) return root.GetComponent(type);
            return type.IsInstanceOfType(loaded) ? loaded : null;
        }
        if (type == typeof(string)) return (LoadForCode(text, typeof(TextAsset)) as TextAsset)?.Text;
        if (type == typeof(TextAsset) && !Path.HasExtension(path.File) && Locate(path.File, out _) is null) path = path with { File = path.File + ".txt" };
        var reading = new ContentReading(this, path.File);
        var asset = LoadAsset(reading, null, path, type, quietWhenAbsent: true);
        _reported.AddRange(reading.Errors);
        return asset;
    }

    /// <summary>A template for a '<c>template:</c>' key: none, with the fault recorded, when it is absent, faulty or includes itself.</summary>
    public SceneObject? Include(ContentReading from, YamlNode at, string text)
    {
        var path = ContentPath.Parse(text).WithYamlDefault();
        if (Check(from, at, path.File) is not { } full) return null;
        if (_including.Contains(path.File))
        {
            from.Fail(at, $"The template '{path.File}' includes itself: {string.Join(" -> ", _including.SkipWhile(f => f != path.File))} -> {path.File}.");
            return null;
        }
        var loaded = Load(path.File, full);
        if (loaded is null) from.DependencyFailed = true;
        else if (loaded is not SceneObject) from.Fail(at, $"'{path.File}' is not a template.");
        return loaded as SceneObject;
    }

    /// <summary>A template or data asset that a field names.</summary>
    public object? Reference(ContentReading from, YamlNode at, ContentPath path)
    {
        if (Check(from, at, path.File) is not { } full) return null;
        if (_including.Contains(path.File) && !_files.ContainsKey(path.File))
        {
            from.Fail(at, $"'{path.File}' is still being built here; a template can't name itself before its root.");
            return null;
        }
        var loaded = Load(path.File, full);
        if (loaded is null) from.DependencyFailed = true;
        return loaded;
    }

    /// <summary>An asset that a field names, read by the loader of its type.</summary>
    public object? Asset(ContentReading from, YamlNode at, ContentPath path, Type type) =>
        LoadAsset(from, at, path, type, quietWhenAbsent: false);

    private object? LoadAsset(ContentReading from, YamlNode? at, ContentPath path, Type type, bool quietWhenAbsent)
    {
        if (_assets.TryGetValue((type, path.ToString()), out var known))
        {
            // Its fault was reported where it was first named; later users fail with it, quietly.
            if (known is null && !quietWhenAbsent) from.DependencyFailed = true;
            return known;
        }
        var full = Locate(path.File, out var error);
        if (error is not null || full is null)
        {
            if (error is not null || !quietWhenAbsent) Fail(from, at, error ?? $"There is no file '{path.File}' in the content.");
            return null;
        }
        object? asset;
        try
        {
            asset = type == typeof(TextAsset) ? new TextAsset(Path.GetFileNameWithoutExtension(path.File), System.IO.File.ReadAllText(full)) : ContentLoaders.Find(type)?.Invoke(path);
        }
        catch (ContentException exception)
        {
            // The loader found faults in the asset's own file, each at its own line.
            from.Errors.AddRange(exception.Errors);
            _assets[(type, path.ToString())] = null;
            return null;
        }
        catch (Exception exception)
        {
            Fail(from, at, $"'{path}' couldn't be read as {type.Name}: {exception.Message}");
            _assets[(type, path.ToString())] = null;
            return null;
        }
        if (asset is null && !quietWhenAbsent) Fail(from, at, $"'{path}' has no {type.Name}.");
        else if (asset is not null && !type.IsInstanceOfType(asset))
        {
            Fail(from, at, $"The loader of {type.Name} gave a {asset.GetType().Name}.");
            asset = null;
        }
        _assets[(type, path.ToString())] = asset;
        return asset;
    }

    private static void Fail(ContentReading from, YamlNode? at, string message)
    {
        if (at is null) from.Errors.Add(new ContentError(from.File, 0, message));
        else from.Fail(at, message);
    }

    /// <summary>Builds a scene file into a scene that is not live yet; on any fault the scene stays empty and the faults are kept.</summary>
    public void BuildScene(string file, Scene scene)
    {
        var full = Locate(file, out var error);
        if (full is null)
        {
            _reported.Add(new ContentError(file, 0, error ?? "There is no such scene file."));
            return;
        }
        var reading = Read(file, full, kind => kind == "scene" ? null : $"'{file}' is not a scene.", scene);
        if (reading is not null) Conclude(reading, cache: false);
    }

    /// <summary>Reads a file of any kind for the content check; scenes go into a throwaway scene. None when it was read before.</summary>
    public ContentReading? ReadForCheck(string file)
    {
        _checkable ??= new Dictionary<string, ContentReading>(StringComparer.Ordinal);
        if (_files.ContainsKey(file)) return _checkable.Remove(file, out var earlier) ? earlier : null;
        var full = Locate(file, out var error);
        if (full is null)
        {
            _reported.Add(new ContentError(file, 0, error ?? "There is no such file."));
            return null;
        }
        try
        {
            var document = ContentFiles.Read(full, file);
            if (OtherKind(document) is { } assetType)
            {
                var asset = new ContentReading(this, file);
                LoadAsset(asset, null, new ContentPath(file, null), assetType, quietWhenAbsent: false);
                _reported.AddRange(asset.Errors);
                return null;
            }
            if (Kind(document, file) != "scene")
            {
                Load(file, full, out _);
                return _checkable.Remove(file, out var reading) ? reading : null;
            }
        }
        catch (ContentException exception)
        {
            _reported.AddRange(exception.Errors);
            return null;
        }
        var scene = Read(file, full, _ => null, new Scene(file, -2), scratch: true);
        if (scene is not null) Conclude(scene, cache: false);
        return scene;
    }

    private object? Load(string file, string full) => Load(file, full, out _);

    private object? Load(string file, string full, out ContentReading? reading)
    {
        reading = null;
        if (_files.TryGetValue(file, out var known)) return known;
        _including.Add(file);
        try
        {
            reading = Read(file, full, kind => kind == "scene" ? $"'{file}' is a scene; a scene can't be used as a template or asset." : null, _templates);
            if (reading is null) return _files[file] = null;
            Conclude(reading, cache: true);
            _checkable?.Add(file, reading);
            return _files.GetValueOrDefault(file);
        }
        finally
        {
            _including.Remove(file);
        }
    }

    private void Conclude(ContentReading reading, bool cache)
    {
        reading.Finish();
        _reported.AddRange(reading.Errors);
        if (!reading.Failed) return;
        foreach (var root in reading.Roots) Discard(root);
        if (!cache) return;
        if (_files.GetValueOrDefault(reading.File) is EngineObject asset) asset.IsDestroyed = true;
        _files[reading.File] = null;
    }

    /// <summary>Reads and builds one file; none when the file itself can't be read (the fault is kept).</summary>
    private ContentReading? Read(string file, string full, Func<string, string?> refuse, Scene into, bool scratch = false)
    {
        YamlMappingNode document;
        string kind;
        try
        {
            document = ContentFiles.Read(full, file);
            kind = Kind(document, file);
        }
        catch (ContentException exception)
        {
            _reported.AddRange(exception.Errors);
            return null;
        }
        var reading = new ContentReading(this, file) { IsScratch = scratch };
        var (keyNode, body) = document.Children.First();
        if (refuse(kind) is { } refusal)
        {
            reading.Fail(keyNode, refusal);
            return reading;
        }
        switch (kind)
        {
            case "scene" when body is YamlSequenceNode objects:
                foreach (var node in objects)
                    if (ObjectReader.Build(reading, node, into, null) is { } root) reading.Roots.Add(root);
                break;
            case "scene":
                reading.Fail(body, "A scene is a list of its top-level objects.");
                break;
            case "template":
                var built = ObjectReader.Build(reading, body, into, null, made: root =>
                {
                    // Named after its file unless it says otherwise.
                    root.Name = Path.GetFileNameWithoutExtension(file);
                    reading.Roots.Add(root);
                    _files[file] = root;
                });
                if (built is null) _files[file] = null;
                break;
            case "asset":
                AssetReader.Build(reading, body, made: asset => _files[file] = asset);
                break;
        }
        return reading;
    }

    /// <summary>The one key a content file starts with.</summary>
    private static string Kind(YamlMappingNode document, string file)
    {
        var (key, _) = document.Children.First();
        var kind = ContentValues.Text(key);
        if (kind is not ("scene" or "template" or "asset"))
        {
            var kinds = BuiltInKinds.Concat(ContentLoaders.YamlKinds()).Select(k => $"'{k}:'");
            throw new ContentException(file, ContentReading.LineOf(key), $"A content file starts with one of {string.Join(", ", kinds)}.");
        }
        foreach (var (extra, _) in document.Children.Skip(1))
            if (kind == "asset" || !ContentLoaders.IsSection(ContentValues.Text(extra)))
            {
                var sections = string.Join(", ", ContentLoaders.Sections().Select(k => $"'{k}:'"));
                throw new ContentException(file, ContentReading.LineOf(extra), $"After its '{kind}:' a file may keep only the sections {sections}; '{ContentValues.Text(extra)}:' is none of them.");
            }
        return kind;
    }

    /// <summary>The asset type whose loader keeps YAML files starting with this file's first key, if any.</summary>
    private static Type? OtherKind(YamlMappingNode document) =>
        document.Children.Count > 0 ? ContentLoaders.KindOf(ContentValues.Text(document.Children.First().Key)) : null;

    /// <summary>The file on disk, or none when it is absent; an error when the path leaves the root.</summary>
    private string? Locate(string file, out string? error)
    {
        var full = ContentFiles.Resolve(Root!, file, out error);
        return full is not null && System.IO.File.Exists(full) ? full : null;
    }

    /// <summary>The file a reference names, or none with the fault recorded at the reference.</summary>
    private string? Check(ContentReading from, YamlNode at, string file)
    {
        var full = Locate(file, out var error);
        if (full is null) from.Fail(at, error ?? $"There is no file '{file}' in the content.");
        return full;
    }

    /// <summary>Takes a half-built object out of its scene; it was never live, so no callback runs.</summary>
    public static void Discard(SceneObject root)
    {
        if (root.IsDestroyed) return;
        root.Transform.Unlink();
        MarkTree(root);
    }

    private static void MarkTree(SceneObject node)
    {
        foreach (var child in node.Transform.Children) MarkTree(child.SceneObject);
        node.MarkDestroyed();
    }

    /// <summary>Puts down what the engine read: templates are destroyed and disposable assets let go.</summary>
    private void Release()
    {
        foreach (var root in _templates.Roots.ToArray()) Discard(root);
        foreach (var loaded in _files.Values.Concat(_assets.Values))
        {
            if (loaded is EngineObject engineObject) engineObject.IsDestroyed = true;
            if (loaded is IDisposable disposable) disposable.Dispose();
        }
        _files.Clear();
        _assets.Clear();
    }
}
