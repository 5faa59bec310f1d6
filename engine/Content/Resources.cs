namespace Vorrt;

/// <summary>
/// Content loaded by path from code: templates (as their root object, or a component of it), data
/// assets, text and every registered asset kind. Each is read once per engine and shared; faults
/// are logged with file and line, and an absent or faulty path gives none.
/// </summary>
public static class Resources
{
    /// <summary>A path from the content root; ".yaml" may be left out for templates and data assets, ".txt" for text.</summary>
    public static T? Load<T>(string path) where T : class => Load(path, typeof(T)) as T;

    public static object? Load(string path, Type type)
    {
        ArgumentNullException.ThrowIfNull(path);
        var library = ContentLibrary.Current;
        var loaded = library.LoadForCode(path, type);
        foreach (var error in library.TakeErrors()) Log.Error(error.ToString());
        return loaded;
    }

    /// <summary>
    /// Every template and data asset of a folder of content outside the root, such as a downloaded
    /// bundle, read as the root's own content is; paths in its files lead from that folder and never
    /// out of it. Templates come as their root objects. Faults are logged; a faulty file gives nothing.
    /// </summary>
    public static IReadOnlyList<object> LoadAll(string folder)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        var library = ContentLibrary.Bundle(folder);
        var loaded = library.LoadAll();
        foreach (var error in library.TakeErrors()) Log.Error(error.ToString());
        return loaded;
    }
}
