using Vorrt;

namespace Stagehand;

/// <summary>
/// Reads every scene, template and data asset as the game would, decodes every sound and font, looks for
/// every scene the game opens, and lists each fault with its file and line.
/// </summary>
public sealed class CheckCommand : ICommand
{
    public string Name => "check";
    public string Usage => "check [content-root]   read all content; each fault is printed as file:line: message, exit 1 on any";

    public int Run(IReadOnlyList<string> arguments)
    {
        if (arguments.Count > 1)
        {
            Console.Error.WriteLine($"usage: stagehand {Usage}");
            return 2;
        }
        var root = Path.GetFullPath(arguments.Count == 1 ? arguments[0] : DefaultRoot());
        if (!Directory.Exists(root))
        {
            Console.Error.WriteLine($"stagehand check: there is no content folder at '{root}'.");
            return 2;
        }
        var data = Path.Combine(Path.GetTempPath(), "stagehand-" + Guid.NewGuid().ToString("N"));
        IReadOnlyList<ContentError> faults;
        try
        {
            using var engine = new Engine(new EngineOptions { DataFolder = data, ContentRoot = root });
            faults = [.. ContentCompleteness.MissingScenes(Jestreel.ApplicationFlows.SceneNames), .. ContentChecks.RunAll(), .. ContentCompleteness.DamagedMedia()];
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); }
            catch (IOException) { }
        }
        foreach (var fault in faults) Console.WriteLine(fault);
        Console.Error.WriteLine(faults.Count == 0 ? "The content is sound." : $"{faults.Count} fault{(faults.Count == 1 ? "" : "s")} in the content.");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>The content folder of the working directory, else the one beside the program.</summary>
    private static string DefaultRoot() =>
        Directory.Exists("content") ? "content" : Path.Combine(AppContext.BaseDirectory, "content");
}
