using YamlDotNet.RepresentationModel;

namespace Vorrt;

/// <summary>
/// Folders of content from outside the root, such as downloaded bundles: each is a library of its own
/// with the folder as its root, so that its files name one another and nothing beyond it.
/// </summary>
internal sealed partial class ContentLibrary
{
    private static readonly Dictionary<string, ContentLibrary> Bundles = new(StringComparer.Ordinal);

    /// <summary>The bundle being read on this thread, so that what its files name is found in it too.</summary>
    [ThreadStatic] private static ContentLibrary? _reading;

    /// <summary>The library of a folder of content outside the root, read once per engine and folder.</summary>
    public static ContentLibrary Bundle(string folder)
    {
        var engine = Vorrt.Engine.Require();
        var root = Path.GetFullPath(folder);
        if (!Bundles.TryGetValue(root, out var bundle)) Bundles[root] = bundle = new ContentLibrary(engine, root);
        return bundle;
    }

    /// <summary>
    /// Every template and data asset of the root, and every asset kept in a YAML file of its own kind;
    /// scenes are not assets and are left out. Faults are kept, and a faulty file gives nothing.
    /// </summary>
    public List<object> LoadAll()
    {
        var outer = _reading;
        _reading = this;
        try
        {
            var loaded = new List<object>();
            if (!Directory.Exists(Root))
            {
                _reported.Add(new ContentError(Root!, 0, "There is no such folder of content."));
                return loaded;
            }
            foreach (var file in ContentFiles.List(Root, _reported))
                if (LoadFile(file) is { } asset) loaded.Add(asset);
            return loaded;
        }
        finally
        {
            _reading = outer;
        }
    }

    private object? LoadFile(string file)
    {
        var full = Locate(file, out var error);
        if (full is null)
        {
            _reported.Add(new ContentError(file, 0, error ?? "There is no such file."));
            return null;
        }
        YamlMappingNode document;
        try
        {
            document = ContentFiles.Read(full, file);
        }
        catch (ContentException exception)
        {
            _reported.AddRange(exception.Errors);
            return null;
        }
        if (OtherKind(document) is { } assetType)
        {
            var reading = new ContentReading(this, file);
            var asset = LoadAsset(reading, null, new ContentPath(file, null), assetType, quietWhenAbsent: false);
            _reported.AddRange(reading.Errors);
            return asset;
        }
        return document.Children.Count > 0 && ContentValues.Text(document.Children.First().Key) == "scene" ? null : Load(file, full);
    }
}
