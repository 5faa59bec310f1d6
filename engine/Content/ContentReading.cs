using YamlDotNet.RepresentationModel;

namespace Vorrt;

/// <summary>
/// The reading of one content file: what it has built, the faults found so far, and the references
/// that wait until every object of the file exists.
/// </summary>
internal sealed class ContentReading
{
    private readonly List<Action> _afterBuild = new();
    private readonly List<(IContentBound Target, int Line)> _bound = new();
    private readonly List<Action> _afterBound = new();
    private readonly HashSet<IContentBound> _boundSeen = new(ReferenceEqualityComparer.Instance);

    public ContentReading(ContentLibrary library, string file)
    {
        Library = library;
        File = file;
    }

    public ContentLibrary Library { get; }

    /// <summary>Built only to be checked, into a scene that is thrown away.</summary>
    public bool IsScratch { get; init; }

    /// <summary>Relative to the content root, as faults name it.</summary>
    public string File { get; }

    public List<ContentError> Errors { get; } = new();

    /// <summary>A file this one includes has faults of its own, already reported.</summary>
    public bool DependencyFailed { get; set; }

    public bool Failed => Errors.Count > 0 || DependencyFailed;

    /// <summary>The top-level objects, where object paths begin.</summary>
    public List<SceneObject> Roots { get; } = new();

    /// <summary>Where each object and component was written.</summary>
    public Dictionary<EngineObject, int> Lines { get; } = new(ReferenceEqualityComparer.Instance);

    public static int LineOf(YamlNode node) => (int)node.Start.Line;

    /// <summary>Where the object was written; a part of a template's copy answers with the nearest line that built it.</summary>
    public int LineOf(EngineObject target)
    {
        if (Lines.TryGetValue(target, out var line)) return line;
        return target switch
        {
            Component { IsDestroyed: false } component => LineOf(component.SceneObject),
            SceneObject { Transform.Parent: { } parent } => LineOf(parent.SceneObject),
            _ => 1,
        };
    }

    public void Fail(YamlNode node, string message) => Errors.Add(new ContentError(File, LineOf(node), message));

    /// <summary>Splits a '<c>Type: { fields }</c>' entry, or a bare '<c>Type</c>', into its type and its fields; anything else fails with the given form.</summary>
    public bool TypedEntry(YamlNode entry, string form, out YamlNode typeNode, out YamlNode? fields)
    {
        fields = null;
        switch (entry)
        {
            case YamlScalarNode scalar:
                typeNode = scalar;
                return true;
            case YamlMappingNode { Children.Count: 1 } single:
                (typeNode, fields) = single.Children.First();
                return true;
            default:
                Fail(entry, form);
                typeNode = entry;
                return false;
        }
    }

    /// <summary>Runs once the whole file is built: references into it are found then.</summary>
    public void AfterBuild(Action step) => _afterBuild.Add(step);

    public void Bound(IContentBound target, int line)
    {
        if (_boundSeen.Add(target)) _bound.Add((target, line));
    }

    /// <summary>Runs once the components of the file have finished themselves, in the order the file gave them.</summary>
    public void AfterBound(Action step) => _afterBound.Add(step);

    /// <summary>Resolves the waiting references, then lets bound components finish themselves.</summary>
    public void Finish()
    {
        // A step may add further steps (a call's check after its target), so walk by index.
        for (var i = 0; i < _afterBuild.Count; i++) _afterBuild[i]();
        if (Failed) return;
        foreach (var (target, line) in _bound)
        {
            try
            {
                target.OnContentBound();
            }
            catch (Exception exception)
            {
                Errors.Add(new ContentError(File, line, $"{target.GetType().Name} couldn't take its content: {exception.Message}"));
            }
        }
        foreach (var step in _afterBound) step();
    }
}
