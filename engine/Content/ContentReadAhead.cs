using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using YamlDotNet.RepresentationModel;

namespace Vorrt;

/// <summary>
/// Reads a scene's files ahead on a worker, while the window opens: the scene's YAML and every YAML file
/// named in what it reads, parsed as building takes them, so that building the scene on the frame's thread
/// finds them read. A file that can't be read here is simply read again when the scene is built, which
/// tells its fault. Drawings are left to the building, which parses each once.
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

    public static void Start(string root, string file) => _reading ??= Task.Run(() => ReadFrom(root, file));

    /// <summary>Waits until the worker has read all it will.</summary>
    internal static void Finish() => _reading?.Wait();

    /// <summary>The document read ahead for the file, handed out once; none when it was not read ahead.</summary>
    public static YamlMappingNode? Take(string fullPath) => Documents.TryRemove(fullPath, out var document) ? document : null;

    private static void ReadFrom(string root, string first)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal) { first };
        var waiting = new Queue<string>(seen);
        while (waiting.TryDequeue(out var file))
        {
            if (ContentFiles.Resolve(root, file, out _) is not { } full || !File.Exists(full)) continue;
            try
            {
                var document = ContentFiles.Parse(full, file);
                Documents[full] = document;
                foreach (var named in NamedFiles(document))
                    if (seen.Add(named)) waiting.Enqueue(named);
            }
            catch (Exception exception) when (exception is ContentException or IOException or UnauthorizedAccessException)
            {
                // Read again, and told, where the scene is built.
            }
        }
    }

    /// <summary>The YAML files the document's texts name, found in the parsed document rather than by reading the file again.</summary>
    private static IEnumerable<string> NamedFiles(YamlNode node) => node switch
    {
        YamlScalarNode scalar => NamedFile().Matches(scalar.Value ?? string.Empty).Select(match => match.Value),
        YamlMappingNode mapping => mapping.Children.SelectMany(pair => NamedFiles(pair.Key).Concat(NamedFiles(pair.Value))),
        YamlSequenceNode sequence => sequence.Children.SelectMany(NamedFiles),
        _ => [],
    };

    [GeneratedRegex(@"[\w./-]+\.yaml\b")]
    private static partial Regex NamedFile();
}
