namespace Vorrt;

/// <summary>
/// A file under the content root, written with forward slashes from the root, and an optional
/// part inside it after '#' (a group of a drawing, say): <c>levels/01-lunch-break/art.svg#lasagne</c>.
/// </summary>
public readonly record struct ContentPath(string File, string? Fragment)
{
    public static ContentPath Parse(string text)
    {
        var hash = text.IndexOf('#');
        return hash < 0 ? new ContentPath(Normalise(text), null) : new ContentPath(Normalise(text[..hash]), text[(hash + 1)..]);
    }

    /// <summary>
    /// A path written in a content file: from the root, or from the file's own folder after "./"
    /// (<c>./art.svg#lasagne</c>), or a part of the file itself after a bare '#' (<c>#squeal</c>).
    /// </summary>
    public static ContentPath Near(string file, string text)
    {
        if (text.StartsWith('#')) return new ContentPath(file, text[1..]);
        if (!text.StartsWith("./", StringComparison.Ordinal)) return Parse(text);
        var folder = System.IO.Path.GetDirectoryName(file)?.Replace('\\', '/');
        return Parse(string.IsNullOrEmpty(folder) ? text[2..] : folder + "/" + text[2..]);
    }

    /// <summary>The path with ".yaml" added when it names no extension, as scenes, templates and data assets are written.</summary>
    public ContentPath WithYamlDefault() =>
        System.IO.Path.HasExtension(File) ? this : this with { File = File + ContentFiles.Extension };

    /// <summary>Whether the path stays inside the root as written: relative, without "..", without a drive.</summary>
    public bool IsWellFormed =>
        File.Length > 0 && !File.StartsWith('/') && !System.IO.Path.IsPathRooted(File) && !File.Contains(':')
        && File.Split('/').All(part => part is not (".." or "." or ""));

    /// <summary>The file on disk under the content root being read: the engine's, or a bundle's while one is read.</summary>
    public string FullPath
    {
        get
        {
            var root = ContentLibrary.Current.Root ?? throw new InvalidOperationException("The engine has no content root.");
            return ContentFiles.Resolve(root, File, out var error) ?? throw new ContentException(File, 0, error!);
        }
    }

    public override string ToString() => Fragment is null ? File : $"{File}#{Fragment}";

    private static string Normalise(string file) => file.Trim().Replace('\\', '/');
}
