using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using YamlDotNet.RepresentationModel;

namespace Vorrt;

/// <summary>
/// Reads a scene's files ahead on workers, while the window opens: the scene's YAML and every YAML file
/// named in what it reads, parsed as building takes them, and each other file named there whose kind can
/// be read ahead (<see cref="ContentLoaders.RegisterReadAhead"/>), such as the drawings its sprites are cut
/// from. The types content names are indexed meanwhile. Building the scene on the frame's thread then
/// finds them read. A file that can't be read here is simply read again when the scene is built, which
/// tells its fault.
/// </summary>
internal static partial class ContentReadAhead
{
    private static readonly ConcurrentDictionary<string, YamlMappingNode> Documents = new(StringComparer.Ordinal);
    private static Task? _reading;

    static ContentReadAhead() => StaticState.Register(() =>
    {
        Finish();
        _reading = null;
        Documents.Clear();
    });

    public static void Start(string root, string file) =>
        _reading ??= Task.WhenAll(Task.Run(() => ReadFrom(root, file)), Task.Run(ComponentTypes.Prepare));

    /// <summary>Waits until the worker has read all it will.</summary>
    internal static void Finish() => _reading?.Wait();

    /// <summary>The document read ahead for the file, handed out once; none when it was not read ahead.</summary>
    public static YamlMappingNode? Take(string fullPath) => Documents.TryRemove(fullPath, out var document) ? document : null;

    private static void ReadFrom(string root, string first)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal) { first };
        var waiting = new Queue<string>(seen);
        var others = new List<Task>();
        while (waiting.TryDequeue(out var file))
        {
            if (ContentFiles.Resolve(root, file, out _) is not { } full || !File.Exists(full)) continue;
            try
            {
                var document = ContentFiles.Parse(full, file);
                Documents[full] = document;
                foreach (var named in NamedFiles(document))
                {
                    if (!seen.Add(named)) continue;
                    if (named.EndsWith(ContentFiles.Extension, StringComparison.Ordinal)) waiting.Enqueue(named);
                    else if (ContentLoaders.ReadAheadOf(Path.GetExtension(named)) is { } read && ContentFiles.Resolve(root, named, out _) is { } other)
                        others.Add(Task.Run(() => ReadOther(read, other)));
                }
            }
            catch (Exception exception) when (exception is ContentException or IOException or UnauthorizedAccessException)
            {
                // Read again, and told, where the scene is built.
            }
        }
        Task.WaitAll(others);
    }

    private static void ReadOther(Action<string> read, string full)
    {
        try
        {
            if (File.Exists(full)) read(full);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // Read again, and told, where the scene is built.
        }
    }

    /// <summary>The files the document's texts name, found in the parsed document rather than by reading the file again.</summary>
    private static IEnumerable<string> NamedFiles(YamlNode node) => node switch
    {
        YamlScalarNode scalar => NamedFile().Matches(scalar.Value ?? string.Empty).Select(match => match.Value),
        YamlMappingNode mapping => mapping.Children.SelectMany(pair => NamedFiles(pair.Key).Concat(NamedFiles(pair.Value))),
        YamlSequenceNode sequence => sequence.Children.SelectMany(NamedFiles),
        _ => [],
    };

    [GeneratedRegex(@"[\w./-]+\.[A-Za-z]\w*\b")]
    private static partial Regex NamedFile();
}
