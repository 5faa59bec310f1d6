using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.RepresentationModel;

namespace Vorrt;

/// <summary>
/// Reads a content file's YAML within bounds: nesting no deeper than the reader can follow, aliases that
/// expand to no more than a content file could sensibly hold, and a fault of the parser's that it does
/// not place itself placed at the bracket left open or the last thing it read.
/// </summary>
internal static class GuardedYaml
{
    /// <summary>Far deeper than any scene nests, far shallower than a reader's stack can follow.</summary>
    public const int MaximumDepth = 100;

    /// <summary>Values a file may hold once its aliases are expanded: many times the largest level.</summary>
    public const int MaximumExpandedValues = 200_000;

    public static YamlStream Load(TextReader text, string file)
    {
        var parser = new BoundedParser(new Parser(text), file);
        var stream = new YamlStream();
        try
        {
            stream.Load(parser);
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException or FormatException)
        {
            // Thrown by the parser itself on some unfinished input, without a position.
            throw parser.Unfinished();
        }
        foreach (var document in stream.Documents) CheckExpansion(document.RootNode, file);
        return stream;
    }

    private static void CheckExpansion(YamlNode root, string file)
    {
        var sizes = new Dictionary<YamlNode, long>(ReferenceEqualityComparer.Instance);
        Size(root, sizes, file);
    }

    /// <summary>The values below a node with every alias expanded; each node is counted once, so the count itself can't explode.</summary>
    private static long Size(YamlNode node, Dictionary<YamlNode, long> sizes, string file)
    {
        if (sizes.TryGetValue(node, out var known)) return known;
        // A node that contains itself only through an alias is refused by the parser; mark it while counting all the same.
        sizes[node] = 1;
        long size = 1;
        var children = node switch
        {
            YamlSequenceNode sequence => sequence.Children,
            YamlMappingNode mapping => mapping.Children.SelectMany(pair => new[] { pair.Key, pair.Value }),
            _ => [],
        };
        foreach (var child in children) size += Size(child, sizes, file);
        if (size > MaximumExpandedValues)
            throw new ContentException(file, (int)node.Start.Line,
                $"Its aliases expand to more than {MaximumExpandedValues:N0} values; write the values out, or repeat them less.");
        sizes[node] = size;
        return size;
    }

    private sealed class BoundedParser(IParser inner, string file) : IParser
    {
        private readonly Stack<(char Bracket, int Line)> _open = new();
        private int _depth;
        private int _lastLine = 1;

        public ParsingEvent? Current => inner.Current;

        public bool MoveNext()
        {
            if (!inner.MoveNext()) return false;
            var current = inner.Current!;
            _lastLine = (int)current.Start.Line;
            switch (current)
            {
                case SequenceStart start:
                    Open(start.Style == YamlDotNet.Core.Events.SequenceStyle.Flow ? '[' : ' ');
                    break;
                case MappingStart start:
                    Open(start.Style == YamlDotNet.Core.Events.MappingStyle.Flow ? '{' : ' ');
                    break;
                case SequenceEnd or MappingEnd:
                    _depth--;
                    _open.Pop();
                    break;
            }
            return true;
        }

        private void Open(char bracket)
        {
            if (++_depth > MaximumDepth)
                throw new ContentException(file, _lastLine, $"The values here nest deeper than {MaximumDepth} levels.");
            _open.Push((bracket, _lastLine));
        }

        public ContentException Unfinished()
        {
            foreach (var (bracket, line) in _open)
                if (bracket != ' ')
                    return new ContentException(file, line, $"Malformed YAML: the '{bracket}' opened here is never closed.");
            return new ContentException(file, _lastLine, "Malformed YAML: it ends or breaks off in the middle of a value.");
        }
    }
}
