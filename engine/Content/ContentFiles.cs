using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Vorrt;

/// <summary>Finds content files under the root, refusing any path that would lead out of it, and reads their YAML.</summary>
internal static class ContentFiles
{
    public const string Extension = ".yaml";

    /// <summary>The file on disk for a path under the root; none, with the reason, when the path leaves the root.</summary>
    public static string? Resolve(string root, string file, out string? error)
    {
        error = null;
        var path = ContentPath.Parse(file);
        if (!path.IsWellFormed)
        {
            error = $"The path '{file}' leaves the content root; write it from the root, with forward slashes and without '..'.";
            return null;
        }
        var fullRoot = Path.GetFullPath(root);
        var full = Path.GetFullPath(Path.Combine(fullRoot, path.File));
        if (!IsUnder(full, fullRoot) || !StaysInside(fullRoot, path.File))
        {
            error = $"The path '{file}' leads out of the content root.";
            return null;
        }
        return full;
    }

    /// <summary>Follows every link along the path: each must end inside the root as well.</summary>
    private static bool StaysInside(string fullRoot, string relative)
    {
        var realRoot = RealPath(fullRoot);
        var current = fullRoot;
        foreach (var part in relative.Split('/'))
        {
            current = Path.Combine(current, part);
            FileSystemInfo info = Directory.Exists(current) ? new DirectoryInfo(current) : new FileInfo(current);
            if (!info.Exists || info.LinkTarget is null) continue;
            var target = info.ResolveLinkTarget(returnFinalTarget: true);
            if (target is null || !IsUnder(RealPath(target.FullName), realRoot)) return false;
        }
        return true;
    }

    private static string RealPath(string path)
    {
        var info = new DirectoryInfo(path);
        return info.LinkTarget is null ? info.FullName : info.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? info.FullName;
    }

    private static bool IsUnder(string full, string root)
    {
        var withSeparator = root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar;
        return full.StartsWith(withSeparator, StringComparison.Ordinal);
    }

    /// <summary>
    /// Every content file under the root, as relative paths in ordinal order. Links are not followed
    /// while listing: one that leads out of the root is a fault, one that stays in is listed where it is.
    /// </summary>
    public static List<string> List(string root, List<ContentError> faults) => List(root, faults, [Extension]);

    /// <summary>The files under the root with one of the extensions; a link that leads out is a fault, said once, by the listing of content files.</summary>
    public static List<string> List(string root, List<ContentError> faults, string[] extensions)
    {
        var files = new List<string>();
        var fullRoot = Path.GetFullPath(root);
        Walk(new DirectoryInfo(fullRoot), fullRoot, files, extensions.Contains(Extension) ? faults : [], extensions);
        files.Sort(StringComparer.Ordinal);
        return files;
    }

    private static void Walk(DirectoryInfo folder, string root, List<string> files, List<ContentError> faults, string[] extensions)
    {
        foreach (var entry in folder.EnumerateFileSystemInfos().OrderBy(e => e.Name, StringComparer.Ordinal))
        {
            var relative = Path.GetRelativePath(root, entry.FullName).Replace('\\', '/');
            if (entry.LinkTarget is not null && !StaysInside(root, relative))
            {
                faults.Add(new ContentError(relative, 0, $"The link '{relative}' leads out of the content root."));
                continue;
            }
            if (entry is DirectoryInfo directory)
            {
                if (entry.LinkTarget is null) Walk(directory, root, files, faults, extensions);
            }
            else if (extensions.Any(extension => entry.Name.EndsWith(extension, StringComparison.OrdinalIgnoreCase))) files.Add(relative);
        }
    }

    /// <summary>The one document of a file, as a mapping; malformed YAML is reported at its line.</summary>
    public static YamlMappingNode Read(string fullPath, string file) => ContentReadAhead.Take(fullPath) ?? Parse(fullPath, file);

    /// <summary>The file's document, parsed now.</summary>
    public static YamlMappingNode Parse(string fullPath, string file)
    {
        YamlStream stream;
        try
        {
            using var reader = new StreamReader(fullPath);
            stream = GuardedYaml.Load(reader, file);
        }
        catch (YamlException exception)
        {
            throw new ContentException(file, (int)exception.Start.Line, "Malformed YAML: " + Reason(exception));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, 0, "Can't be read: " + exception.Message);
        }
        if (stream.Documents.Count != 1)
            throw new ContentException(file, 1, "A content file holds exactly one YAML document.");
        if (stream.Documents[0].RootNode is not YamlMappingNode root)
            throw new ContentException(file, (int)stream.Documents[0].RootNode.Start.Line, "A content file is a mapping of one key, its kind ('scene:', 'template:', 'asset:').");
        return root;
    }

    /// <summary>The parser's own words without its repeated position.</summary>
    private static string Reason(YamlException exception)
    {
        var message = exception.InnerException?.Message ?? exception.Message;
        var close = message.IndexOf("): ", StringComparison.Ordinal);
        return message.StartsWith("(Line", StringComparison.Ordinal) && close > 0 ? message[(close + 3)..] : message;
    }
}
