using Vorrt;

namespace Quorvin;

/// <summary>Maps the names of its object's direct children to the children, built on the first read.</summary>
public class GameObjectDictionary : Behaviour
{
    /// <summary>When set, a child's name is a comma-separated list of keys (parts are not trimmed).</summary>
    public bool useNameAliases;

    private Dictionary<string, SceneObject>? _dict;

    /// <summary>
    /// The children by name as they were at the first read. Two children under one key fail the read with
    /// the duplicate-key error, and nothing half-built is kept: each later read tries again.
    /// </summary>
    public Dictionary<string, SceneObject> dict => _dict ??= Build();

    private Dictionary<string, SceneObject> Build()
    {
        var children = new Dictionary<string, SceneObject>();
        foreach (var child in Transform.Children)
        {
            var name = child.SceneObject.Name;
            if (!useNameAliases)
            {
                children.Add(name, child.SceneObject);
                continue;
            }
            foreach (var alias in name.Split(',', StringSplitOptions.RemoveEmptyEntries)) children.Add(alias, child.SceneObject);
        }
        return children;
    }
}
