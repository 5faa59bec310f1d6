using YamlDotNet.RepresentationModel;

namespace Vorrt;

/// <summary>
/// Fields that hold engine objects and assets. A path ending in ".yaml" names a template or data asset
/// file; other asset kinds are content paths read by their loader. Objects and components of the
/// same file are named by a path of object names from a top-level object, <c>Canvas/Play</c>, or
/// from the object that carries the field, <c>.</c>, <c>./Label</c>, <c>../Shadow</c>; a component
/// is the first of the field's type (class or interface) there, or the one named after a colon,
/// <c>Canvas/Play:Button</c>.
/// </summary>
internal static class References
{
    public static object? Read(ContentReading reading, YamlNode node, Type type, SceneObject? self, Action<object?> setLater)
    {
        if (node is not YamlScalarNode { Value: { } text })
        {
            reading.Fail(node, $"Expected a path to {ContentValues.Describe(type)} here.");
            return ContentValues.Unset;
        }
        // A registered kind may keep its own files in YAML too (animation clips), so its loader goes first.
        if (type == typeof(TextAsset) || ContentLoaders.IsRegistered(type))
            return reading.Library.Asset(reading, node, ContentPath.Near(reading.File, text), type) ?? ContentValues.Unset;
        if (typeof(DataAsset).IsAssignableFrom(type) || IsContentFile(text))
            return FromFile(reading, node, text, type);
        if (!type.IsAssignableFrom(typeof(SceneObject)) && !typeof(Component).IsAssignableFrom(type) && !type.IsInterface)
        {
            reading.Fail(node, $"There is no loader of {type.Name} assets.");
            return ContentValues.Unset;
        }
        reading.AfterBuild(() =>
        {
            if (Resolve(reading, node, text, type, self) is { } found) setLater(found);
        });
        return ContentValues.Unset;
    }

    private static bool IsContentFile(string text)
    {
        var path = ContentPath.Parse(text);
        return path.Fragment is null && path.File.EndsWith(ContentFiles.Extension, StringComparison.OrdinalIgnoreCase);
    }

    private static object FromFile(ContentReading reading, YamlNode node, string text, Type type)
    {
        var loaded = reading.Library.Reference(reading, node, ContentPath.Parse(text).WithYamlDefault());
        switch (loaded)
        {
            case null:
                return ContentValues.Unset;
            case SceneObject root when !type.IsInstanceOfType(root):
                if (root.GetComponent(type) is { } component) return component;
                reading.Fail(node, $"The template '{text}' has no {type.Name} on its root.");
                return ContentValues.Unset;
            case var found when type.IsInstanceOfType(found):
                return found;
            default:
                reading.Fail(node, $"'{text}' holds {Kind(loaded)}, not {ContentValues.Describe(type)}.");
                return ContentValues.Unset;
        }
    }

    private static string Kind(object loaded) => loaded is SceneObject ? "a template" : $"a {loaded.GetType().Name}";

    private static object? Resolve(ContentReading reading, YamlNode node, string text, Type type, SceneObject? self)
    {
        var colon = text.LastIndexOf(':');
        var path = colon < 0 ? text : text[..colon];
        var target = Find(reading, path, self);
        if (target is null)
        {
            reading.Fail(node, $"There is no object '{path}' in {reading.File}.");
            return null;
        }
        var wanted = type;
        if (colon >= 0)
        {
            var name = text[(colon + 1)..];
            if (ComponentTypes.Find(name, typeof(Component), out var error) is not { } named)
            {
                reading.Fail(node, error!);
                return null;
            }
            if (!type.IsAssignableFrom(named))
            {
                reading.Fail(node, $"A {name} can't go in a field of type {type.Name}.");
                return null;
            }
            wanted = named;
        }
        if (wanted.IsAssignableFrom(typeof(SceneObject)) && colon < 0) return target;
        if (wanted == typeof(Transform)) return target.Transform;
        if (target.GetComponent(wanted) is { } component) return component;
        reading.Fail(node, $"'{path}' has no {wanted.Name}.");
        return null;
    }

    private static SceneObject? Find(ContentReading reading, string path, SceneObject? self)
    {
        var parts = path.Split('/');
        SceneObject? node;
        var start = 1;
        if (parts[0] is "." or "..")
        {
            node = self;
            start = 0;
        }
        else
        {
            node = reading.Roots.FirstOrDefault(r => r.Name == parts[0] && !r.IsDestroyed);
        }
        for (var i = start; i < parts.Length && node is not null; i++)
        {
            node = parts[i] switch
            {
                "." => node,
                ".." => node.Transform.Parent?.SceneObject,
                var name => node.Transform.Find(name)?.SceneObject,
            };
        }
        return node;
    }
}
