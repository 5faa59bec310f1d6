/*
 * Walks up from the test's output folder to the nearest one holding Jestreel.slnx and gives the
 * path of its content subfolder.
 */
namespace Jestreel.Tools.Tests;

/// <summary>The repository's content folder, above the test's output.</summary>
public static class RepositoryContent
{
    /// <summary>
    /// Searched for once; a failure reaches callers wrapped in a TypeInitializationException.
    /// </summary>
    public static readonly string Root = Find();

    private static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Jestreel.slnx"))) return Path.Combine(folder.FullName, "content");
        throw new DirectoryNotFoundException("The tests run outside the repository: no Jestreel.slnx above " + AppContext.BaseDirectory);
    }
}
