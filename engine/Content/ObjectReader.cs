using YamlDotNet.RepresentationModel;

namespace Vorrt;

/// <summary>
/// Builds scene objects from content. An object is a mapping:
/// <code>
/// - name: Play
///   tag: Untagged
///   layer: 5
///   active: true
///   position: [120, 80]      # or [x, y, z]
///   rotation: 15             # degrees, or [x, y, z]
///   scale: 2                 # or [x, y] / [x, y, z]
///   sprite: levels/01-lunch-break/art.svg#lasagne   # a SpriteRenderer drawing that group
///   rect: { anchorMin: [0, 0], anchorMax: [1, 1], pivot: [0.5, 0.5], sizeDelta: [0, 0], anchoredPosition: [0, 0] }
///   components:
///     - Button: { onClick: [{ target: Menu, method: Play }] }
///   children: [...]
/// </code>
/// With <c>template: path.yaml</c> the object is a copy of that template; its other keys then
/// override the copy's root, its components patch the copy's components of the same type (or are
/// added), its children are added, and <c>overrides:</c> maps paths inside the copy to the same
/// kind of patch.
/// </summary>
internal static class ObjectReader
{
    private static readonly string[] Keys = ["template", "name", "tag", "layer", "active", "rect", "position", "rotation", "scale", "sprite", "components", "children", "overrides"];

    /// <summary>Builds one object (and its subtree) into a scene that is not live, so no callback runs.</summary>
    public static SceneObject? Build(ContentReading reading, YamlNode node, Scene scene, Transform? parent, Action<SceneObject>? made = null)
    {
        if (node is not YamlMappingNode map)
        {
            reading.Fail(node, "An object is a mapping of its name, components and children.");
            return null;
        }
        SceneObject target;
        var patch = false;
        if (Get(map, "template") is { } templateNode)
        {
            var prototype = reading.Library.Include(reading, templateNode, ContentValues.Text(templateNode));
            if (prototype is null) return null;
            target = Instantiation.CopyInto(prototype, scene, parent, out var bound);
            foreach (var copy in bound) reading.Bound(copy, ContentReading.LineOf(map));
            patch = true;
        }
        else
        {
            target = new SceneObject(SceneObject.DefaultName, scene);
            if (parent is not null) target.Transform.LinkUnder(parent);
        }
        made?.Invoke(target);
        Apply(reading, target, map, patch);
        return target;
    }

    /// <summary>Sets what the mapping says on an object, in a fixed order so that a parent is laid out before its children.</summary>
    private static void Apply(ContentReading reading, SceneObject target, YamlMappingNode map, bool patch)
    {
        reading.Lines[target] = ContentReading.LineOf(map);
        foreach (var (keyNode, _) in map.Children)
            if (!Keys.Contains(ContentValues.Text(keyNode)))
                reading.Fail(keyNode, $"An object has no key '{ContentValues.Text(keyNode)}'; it takes {string.Join(", ", Keys)}.");

        if (Get(map, "name") is { } name) target.Name = ContentValues.Text(name);
        if (Get(map, "tag") is { } tag) target.Tag = ContentValues.Text(tag);
        if (Get(map, "layer") is { } layer && ContentValues.Read(reading, layer, typeof(int), target, _ => { }) is int number) target.Layer = number;
        if (Get(map, "active") is { } active && ContentValues.ReadBool(reading, active) is { } flag) target.SetActiveSelfQuietly(flag);
        if (Get(map, "rect") is { } rect) ApplyRect(reading, target, rect);
        if (Get(map, "position") is { } position && MathValues.Position(reading, position) is { } p) target.Transform.LocalPosition = p;
        if (Get(map, "rotation") is { } rotation && MathValues.Rotation(reading, rotation) is { } r) target.Transform.LocalRotation = r;
        if (Get(map, "scale") is { } scale && MathValues.Scale(reading, scale) is { } s) target.Transform.LocalScale = s;
        if (Get(map, "sprite") is { } sprite)
        {
            // Most objects of a scene are a drawing and nothing else, so they say only which.
            var fields = new YamlMappingNode { { new YamlScalarNode("sprite"), sprite } };
            Attach(reading, target, nameof(SpriteRenderer), sprite, fields, patch);
        }
        if (Get(map, "components") is { } components)
        {
            if (components is YamlSequenceNode list)
                foreach (var entry in list) ApplyComponent(reading, target, entry, patch);
            else reading.Fail(components, "Components are a list, one '- Type: { fields }' each.");
        }
        if (Get(map, "children") is { } children)
        {
            if (children is YamlSequenceNode list)
                foreach (var child in list) Build(reading, child, target.Scene, target.Transform);
            else reading.Fail(children, "Children are a list of objects.");
        }
        if (Get(map, "overrides") is { } overrides) ApplyOverrides(reading, target, overrides, patch);
    }

    private static void ApplyOverrides(ContentReading reading, SceneObject target, YamlNode overrides, bool patch)
    {
        if (!patch)
        {
            reading.Fail(overrides, "Only a copy of a template takes overrides.");
            return;
        }
        if (overrides is not YamlMappingNode paths)
        {
            reading.Fail(overrides, "Overrides map paths inside the template to what changes there.");
            return;
        }
        foreach (var (pathNode, change) in paths.Children)
        {
            var path = ContentValues.Text(pathNode);
            if (target.Transform.Find(path) is not { } inner)
            {
                reading.Fail(pathNode, $"The template has no object '{path}' below '{target.Name}'.");
                continue;
            }
            if (change is not YamlMappingNode changes || Get(changes, "template") is not null)
            {
                reading.Fail(change, "An override is a mapping of what changes on that object; it can't name a template.");
                continue;
            }
            Apply(reading, inner.SceneObject, changes, patch: true);
        }
    }

    /// <summary>One '- Type: { fields }' entry: a new component, or on a template's copy the one of that type already there.</summary>
    private static void ApplyComponent(ContentReading reading, SceneObject target, YamlNode entry, bool patch)
    {
        if (!reading.TypedEntry(entry, "A component is written '- Type: { fields }'.", out var typeNode, out var fields)) return;
        Attach(reading, target, ContentValues.Text(typeNode), typeNode, fields, patch);
    }

    private static void Attach(ContentReading reading, SceneObject target, string name, YamlNode typeNode, YamlNode? fields, bool patch)
    {
        if (ComponentTypes.Find(name, typeof(Component), out var error) is not { } type)
        {
            reading.Fail(typeNode, error!);
            return;
        }
        var component = typeof(Transform).IsAssignableFrom(type) ? TransformOf(target, type) : patch ? Exact(target, type) : null;
        if (component is null)
        {
            try
            {
                component = (Component)Activator.CreateInstance(type)!;
            }
            catch (Exception exception) when (exception is MissingMethodException or System.Reflection.TargetInvocationException)
            {
                reading.Fail(typeNode, $"{type.Name} can't be created: {exception.InnerException?.Message ?? exception.Message}");
                return;
            }
            target.AttachComponent(component);
        }
        reading.Lines[component] = ContentReading.LineOf(typeNode);
        switch (fields)
        {
            case null:
            case YamlScalarNode { Value: null or "" or "~" }:
                break;
            case YamlMappingNode mapping:
                ContentValues.BindFields(reading, component, mapping, target);
                break;
            default:
                reading.Fail(fields, $"The fields of {type.Name} are a mapping of names to values.");
                break;
        }
        if (component is IContentBound bound) reading.Bound(bound, ContentReading.LineOf(typeNode));
        if (component is SpriteRenderer renderer) reading.AfterBound(renderer.PlaceFromArtAtOrigin);
    }

    private static Component? Exact(SceneObject target, Type type)
    {
        foreach (var component in target.Components)
            if (component.GetType() == type && !component.IsDestroyed) return component;
        return null;
    }

    private static Transform TransformOf(SceneObject target, Type type) =>
        target.Transform.GetType() == type || type.IsInstanceOfType(target.Transform) ? target.Transform : target.ReplaceTransformQuietly(type);

    private static void ApplyRect(ContentReading reading, SceneObject target, YamlNode node)
    {
        if (node is not YamlMappingNode map)
        {
            reading.Fail(node, "A rect is a mapping of anchorMin, anchorMax, pivot, sizeDelta and anchoredPosition.");
            return;
        }
        var rect = (RectTransform)TransformOf(target, typeof(RectTransform));
        bool anchored = false, sized = false;
        foreach (var (keyNode, value) in map.Children)
        {
            if (MathValues.Pair(reading, value) is not { } pair) continue;
            switch (ContentValues.Text(keyNode))
            {
                case "anchorMin": rect.AnchorMin = pair; anchored = true; break;
                case "anchorMax": rect.AnchorMax = pair; anchored = true; break;
                case "pivot": rect.Pivot = pair; break;
                case "sizeDelta": rect.SizeDelta = pair; sized = true; break;
                case "anchoredPosition": rect.AnchoredPosition = pair; break;
                default: reading.Fail(keyNode, $"A rect has no '{ContentValues.Text(keyNode)}'."); break;
            }
        }
        if (anchored && !sized) FillAnchorSpan(rect);
    }

    /// <summary>
    /// Anchors that are set apart without a size mean the span between them, so a stretched axis adds
    /// nothing to it; only an axis whose anchors meet keeps the size it had.
    /// </summary>
    private static void FillAnchorSpan(RectTransform rect)
    {
        var size = rect.SizeDelta;
        var stretchedX = rect.AnchorMin.X != rect.AnchorMax.X;
        var stretchedY = rect.AnchorMin.Y != rect.AnchorMax.Y;
        if (stretchedX || stretchedY) rect.SizeDelta = new Vector2(stretchedX ? 0f : size.X, stretchedY ? 0f : size.Y);
    }

    public static YamlNode? Get(YamlMappingNode map, string key)
    {
        foreach (var (keyNode, value) in map.Children)
            if (keyNode is YamlScalarNode { Value: { } text } && text == key) return value;
        return null;
    }
}
