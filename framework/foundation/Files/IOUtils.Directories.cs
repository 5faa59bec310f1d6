using Vorrt;

namespace Quorvin;

public static partial class IOUtils
{
    /// <summary>
    /// Creates the directory and every missing parent, step by step; a step refused for lack of access is
    /// logged and passed over. The root of a rooted or network path is kept as it is.
    /// </summary>
    public static void CreateDirectory(string path)
    {
        if (Directory.Exists(path)) return;
        var root = Path.GetPathRoot(path);
        string step;
        string[] pieces;
        if (!string.IsNullOrEmpty(root))
        {
            step = root;
            pieces = path[root.Length..].Split(ALL_SUPPORTED_DIRECTORY_SEPARATOR_CHARS);
        }
        else
        {
            var all = path.Split(ALL_SUPPORTED_DIRECTORY_SEPARATOR_CHARS);
            step = all[0].Length > 0 ? all[0] : path[path.LastIndexOfAny(ALL_SUPPORTED_DIRECTORY_SEPARATOR_CHARS)].ToString();
            pieces = all[1..];
            CreateStep(step);
        }
        foreach (var piece in pieces)
        {
            step = Path.Combine(step, piece);
            CreateStep(step);
        }
    }

    private static void CreateStep(string step)
    {
        if (step.Length == 0 || Directory.Exists(step)) return;
        try
        {
            Directory.CreateDirectory(step);
        }
        catch (UnauthorizedAccessException exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Deletes the directory with everything in it and creates it empty; input/output failures are ignored.</summary>
    public static void CleanDirectory(string path)
    {
        try
        {
            if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
        }
        catch (IOException)
        {
        }
        try
        {
            CreateDirectory(path);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>Sorts the paths in place, oldest first; missing and unreadable files sort first.</summary>
    public static void SortByUpdateTime(string[] paths, bool verboseError = false)
    {
        if (paths.Length < 2) return;
        var times = Array.ConvertAll(paths, path => SafeGetFileUpdateTime(path, verboseError));
        Array.Sort(times, paths);
    }

    /// <summary>Deletes all but the newest <paramref name="maximum"/> files; the array is left sorted oldest first.</summary>
    public static void LimitFilesToLatest(string[]? paths, int maximum, bool verboseError = false)
    {
        if (maximum <= 0) throw new ArgumentOutOfRangeException(nameof(maximum), "must be bigger than 0");
        if (paths is null || paths.Length <= maximum) return;
        SortByUpdateTime(paths);
        for (var i = 0; i < paths.Length - maximum; i++) SafeFileDelete(paths[i], verboseError);
    }
}
