namespace Vorrt;

/// <summary>What content must hold beyond its own files: the scenes a game opens, sounds and fonts that decode whole.</summary>
public static class ContentCompleteness
{
    /// <summary>A fault for each of the scenes that the content has no file for.</summary>
    public static IReadOnlyList<ContentError> MissingScenes(IEnumerable<string> sceneNames)
    {
        var root = Root();
        var errors = new List<ContentError>();
        foreach (var scene in sceneNames)
        {
            var file = ContentScenes.FileOf(scene);
            if (ContentFiles.Resolve(root, file, out _) is not { } full || !File.Exists(full))
                errors.Add(new ContentError(file, 0, $"The game opens the scene '{scene}', and there is no such file."));
        }
        return errors;
    }

    /// <summary>Decodes every sound and font under the content root, as playing and drawing them would; a fault for each that fails.</summary>
    public static IReadOnlyList<ContentError> DamagedMedia()
    {
        var root = Root();
        var media = ContentFiles.List(root, [], [".ogg", ".ttf", ".otf"]);
        // Decoding is the slow part of a check; the files are independent, so they are decoded side by side.
        var faults = new ContentError?[media.Count];
        Parallel.For(0, media.Count, i =>
        {
            var full = Path.Combine(root, media[i]);
            var fault = media[i].EndsWith(".ogg", StringComparison.OrdinalIgnoreCase) ? OggCheck.Fault(full) : FontCheck.Fault(full);
            if (fault is not null) faults[i] = new ContentError(media[i], 0, fault);
        });
        return faults.OfType<ContentError>().ToList();
    }

    private static string Root() => ContentLibrary.Current.Root ?? throw new InvalidOperationException("The engine has no content root.");
}
