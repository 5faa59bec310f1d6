using System.Text;
using Vorrt;

namespace Quorvin;

public static partial class IOUtils
{
    /// <summary>Joins with one '/', unless one side already brings it; an empty side gives the other.</summary>
    public static string? CombineVorrtPath(string? a, string? b)
    {
        if (string.IsNullOrEmpty(a)) return b;
        if (string.IsNullOrEmpty(b)) return a;
        if (a.EndsWith(VORRT_DIRECTORY_SEPARATOR_CHAR) || b.StartsWith(VORRT_DIRECTORY_SEPARATOR_CHAR)) return a + b;
        return a + VORRT_DIRECTORY_SEPARATOR + b;
    }

    /// <summary>The base with a query of the escaped keys and values.</summary>
    public static string FormGetURL(string basePath, string[] keys, string[] values)
    {
        if (keys.Length != values.Length) throw new ArgumentException("Keys and values arrays must have this same length.");
        if (keys.Length == 0) return basePath;
        var url = new StringBuilder(basePath).Append('?');
        for (var i = 0; i < keys.Length; i++)
        {
            if (i > 0) url.Append('&');
            url.Append(Uri.EscapeDataString(keys[i])).Append('=').Append(Uri.EscapeDataString(values[i]));
        }
        return url.ToString();
    }

    public static bool HasPathOneOfExtensions(string path, string[] extensions)
    {
        foreach (var extension in extensions)
            if (path.EndsWith(extension, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    /// <summary>The escaped relative reference that leads from the base directory to the absolute path.</summary>
    public static string MakeRelativePath(string basePath, string absolutePath)
    {
        if (!basePath.EndsWith('/') && !basePath.EndsWith('\\')) basePath += "/";
        return new Uri(basePath).MakeRelativeUri(new Uri(absolutePath)).OriginalString;
    }

    public static string[] SplitPath(string path) => path.Split(ALL_SUPPORTED_DIRECTORY_SEPARATOR_CHARS, StringSplitOptions.RemoveEmptyEntries);

    public static string TrimPath(string path) => path.Trim(ALL_SUPPORTED_DIRECTORY_SEPARATOR_CHARS);

    /// <summary>Escapes spaces and tabs only.</summary>
    public static string EscapeForURL(string value) => value.Replace(" ", "%20").Replace("\t", "%09");

    public static string UnescapeFromURL(string value) => value.Replace("%20", " ").Replace("%09", "\t");

    public static string GetURLForPath(string path) => path.Contains("://") ? path : "file://" + EscapeForURL(path);

    /// <summary>Everything after the scheme, whatever the scheme is.</summary>
    public static string GetPathForURL(string path)
    {
        var at = path.IndexOf("://", StringComparison.Ordinal);
        return at < 0 ? path : UnescapeFromURL(path[(at + 3)..]);
    }

    /// <summary>A path inside the content the program ships with.</summary>
    public static string GetStreamingAssetsPath(string relativePath) =>
        Path.Combine(Engine.Current?.Options.ContentRoot ?? AppContext.BaseDirectory, relativePath);
}
