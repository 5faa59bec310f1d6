namespace Jestreel.Playtesting;

/// <summary>Where the game's content is: the working directory's "content", else the one beside the program.</summary>
public static class ContentFolder
{
    public static string? Find()
    {
        foreach (var candidate in new[] { Path.GetFullPath("content"), Path.Combine(AppContext.BaseDirectory, "content") })
            if (Directory.Exists(candidate)) return candidate;
        return null;
    }

    /// <summary>The content folder given, else the one found; it is an error when there is none.</summary>
    public static string Require(string? given) =>
        given ?? Find() ?? throw new DirectoryNotFoundException("There is no content folder in the working directory or beside the program.");
}
