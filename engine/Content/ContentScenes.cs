namespace Vorrt;

/// <summary>
/// Scenes from the content root: the scene "MainMenuScene" is <c>scenes/MainMenuScene.yaml</c>.
/// A scene with faults logs each one with its file and line and loads empty, so the frame goes on.
/// </summary>
public sealed class ContentScenes : ISceneSource
{
    public const string Folder = "scenes";

    public bool Contains(string sceneName)
    {
        var root = Engine.Current?.Options.ContentRoot;
        if (root is null || !IsPlainName(sceneName)) return false;
        return ContentFiles.Resolve(root, FileOf(sceneName), out _) is { } full && File.Exists(full);
    }

    public void Build(string sceneName, Scene scene)
    {
        var library = ContentLibrary.Current;
        library.BuildScene(FileOf(sceneName), scene);
        var errors = library.TakeErrors();
        foreach (var error in errors) Log.Error(error.ToString());
        scene.HasContentFaults = errors.Count > 0;
    }

    /// <summary>Starts reading the scene's files on a worker, so that loading it later finds them read.</summary>
    public static void ReadAhead(string sceneName)
    {
        var root = Engine.Current?.Options.ContentRoot;
        if (root is not null && IsPlainName(sceneName)) ContentReadAhead.Start(root, FileOf(sceneName));
    }

    public static string FileOf(string sceneName) => $"{Folder}/{sceneName}{ContentFiles.Extension}";

    /// <summary>A scene is named, never given as a path, so a name can't reach another folder.</summary>
    private static bool IsPlainName(string name) =>
        name.Length > 0 && name.IndexOfAny(['/', '\\', ':', '#']) < 0 && name is not ("." or "..");
}
