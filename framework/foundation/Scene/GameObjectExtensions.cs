using System.Reflection;
using System.Text;
using Vorrt;

namespace Quorvin;

/// <summary>
/// Component lookups, depth-first searches and lazy walks of a hierarchy, name paths, placement of copies
/// and children, and copying a component's values into another.
/// </summary>
public static partial class GameObjectExtensions
{
    private static readonly StringBuilder stringBuilderForGetNamePath = new();

    /// <summary>The first component, in component order, that is a T (an interface or a class).</summary>
    public static T? GetComponentByInterface<T>(this SceneObject sceneObject) where T : class => sceneObject.GetComponent<T>();

    /// <summary>The same over the object and its active descendants, the object's own components first.</summary>
    public static T? GetComponentByInterfaceInChildren<T>(this SceneObject sceneObject) where T : class =>
        sceneObject.GetComponentInChildren<T>();

    public static List<T> GetComponentsByInterface<T>(this SceneObject sceneObject) where T : class
    {
        var list = new List<T>();
        sceneObject.GetComponents(list);
        return list;
    }

    /// <summary>The T of the object, or null after a logged warning (or error) naming what is missing and where.</summary>
    public static T? GetComponentAndWarnIfMissing<T>(this SceneObject sceneObject, bool useLogError) where T : Component
    {
        var component = sceneObject.GetComponent<T>();
        if (component is not null) return component;
        var message = string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "Requested component '{0}' is not available in game object {1}.",
            typeof(T).FullName,
            DebugUtils.GetNameInHierarchy(sceneObject));
        if (useLogError) Log.Error(message, sceneObject);
        else Log.Warning(message, sceneObject);
        return null;
    }

    public static T? GetComponentAndWarnIfMissing<T>(this Component component, bool useLogError) where T : Component =>
        component.SceneObject.GetComponentAndWarnIfMissing<T>(useLogError);

    /// <summary>The object's T, added when it has none.</summary>
    public static T SafeComponent<T>(this SceneObject sceneObject) where T : Component, new() =>
        sceneObject.GetComponent<T>() ?? sceneObject.AddComponent<T>();

    public static T SafeComponent<T>(this Component component) where T : Component, new() => component.SceneObject.SafeComponent<T>();

    /// <summary>The object's own T, else the first T among its active descendants.</summary>
    public static T? GetComponentOnSelfOrInChilds<T>(this SceneObject sceneObject) where T : Component
    {
        if (sceneObject.GetComponent<T>() is { } own) return own;
        foreach (var child in sceneObject.Transform.Children)
            if (child.SceneObject.GetComponentInChildren<T>() is { } found) return found;
        return null;
    }

    /// <summary>Every live T of the object and its descendants, in pre-order.</summary>
    public static List<T> GetComponentsOnSelfOrInChilds<T>(this SceneObject sceneObject) where T : Component
    {
        var list = new List<T>();
        foreach (var node in sceneObject.Transform.SelfAndDescendants()) node.SceneObject.GetComponents(list);
        return list;
    }

    /// <summary>The first enabled behaviour of the object that is a sprite widget; null for a missing object.</summary>
    public static ISprite? GetISprite(this SceneObject? sceneObject)
    {
        if (!sceneObject.IsAlive()) return null;
        foreach (var component in sceneObject.Components)
            if (component is Behaviour { Enabled: true, IsDestroyed: false } and ISprite sprite) return sprite;
        return null;
    }

    public static SceneObject? FindGameObjectWithTagInChilds(this SceneObject sceneObject, string tag) =>
        FirstInHierarchy(sceneObject, node => string.Equals(node.Tag, tag, StringComparison.Ordinal));

    public static SceneObject? FindGameObjectWithNameInChilds(this SceneObject sceneObject, string name) =>
        FirstInHierarchy(sceneObject, node => string.Equals(node.Name, name, StringComparison.Ordinal));

    /// <summary>The T of the first object in the hierarchy that has one; the component, not its object.</summary>
    public static T? FindGameObjectWithComponentInChilds<T>(this SceneObject sceneObject) where T : Component =>
        FirstInHierarchy(sceneObject, node => node.GetComponent<T>() is not null)?.GetComponent<T>();

    /// <summary>The first direct child with the name.</summary>
    public static SceneObject? GetChildByName(this SceneObject obj, string childName)
    {
        foreach (var child in obj.Transform.Children)
            if (string.Equals(child.SceneObject.Name, childName, StringComparison.Ordinal)) return child.SceneObject;
        return null;
    }

    public static SceneObject[] FindAllGameObjectsWithNameInChilds(this SceneObject sceneObject, string name)
    {
        var list = new List<SceneObject>();
        sceneObject.FindAllGameObjectsWithNameInChilds(name, list);
        return list.ToArray();
    }

    public static void FindAllGameObjectsWithNameInChilds(this SceneObject sceneObject, string name, List<SceneObject> list)
    {
        foreach (var node in sceneObject.Transform.SelfAndDescendants())
            if (string.Equals(node.SceneObject.Name, name, StringComparison.Ordinal)) list.Add(node.SceneObject);
    }

    /// <summary>At most one T per object of the hierarchy, in pre-order.</summary>
    public static List<T> FindAllGameObjectsWithComponentInChilds<T>(this SceneObject sceneObject) where T : Component
    {
        var list = new List<T>();
        foreach (var node in sceneObject.Transform.SelfAndDescendants())
            if (node.SceneObject.GetComponent<T>() is { } component) list.Add(component);
        return list;
    }

    private static SceneObject? FirstInHierarchy(SceneObject start, Func<SceneObject, bool> match)
    {
        foreach (var node in start.Transform.SelfAndDescendants())
            if (match(node.SceneObject)) return node.SceneObject;
        return null;
    }

    /// <summary>The node and then each child's subtree in child order, taken lazily; destroyed nodes are absent.</summary>
    internal static IEnumerable<Transform> SelfAndDescendants(this Transform node)
    {
        if (!node.IsAlive()) yield break;
        yield return node;
        foreach (var descendant in node.Enumerate()) yield return descendant;
    }

    /// <summary>The descendants in pre-order, lazily; the start itself is not produced.</summary>
    public static IEnumerable<Transform> Enumerate(this Transform transform)
    {
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i);
            if (!child.IsAlive()) continue;
            yield return child;
            foreach (var descendant in child.Enumerate()) yield return descendant;
        }
    }

    public static IEnumerable<SceneObject> Enumerate(this SceneObject sceneObject) => sceneObject.Transform.Enumerate().Select(t => t.SceneObject);

    public static IEnumerable<SceneObject> Enumerate(this Component component) => component.SceneObject.Enumerate();

    /// <summary>The descendants that carry a live T; the walk goes on below a match.</summary>
    public static IEnumerable<SceneObject> Enumerate<T>(this SceneObject sceneObject) where T : class =>
        sceneObject.Enumerate().Where(node => node.GetComponent<T>() is not null);

    public static IEnumerable<SceneObject> Enumerate<T>(this Component component) where T : class => component.SceneObject.Enumerate<T>();

    /// <summary>The names from the top of the hierarchy down to the object, joined by "/".</summary>
    public static string GetNamePath(this SceneObject go) => go.GetNamePath(null);

    public static string GetNamePath(this Component comp) => comp.SceneObject.GetNamePath();

    /// <summary>The names below root down to the object; empty for root itself. Not re-entrant: it shares one builder.</summary>
    public static string GetNamePath(this SceneObject go, Transform? root)
    {
        var builder = stringBuilderForGetNamePath;
        for (var node = go.Transform; node is not null && !ReferenceEquals(node, root); node = node.Parent)
            builder.Insert(0, builder.Length == 0 ? node.SceneObject.Name : node.SceneObject.Name + "/");
        var path = builder.ToString();
        builder.Clear();
        return path;
    }

    public static string GetNamePathWithComponentName(this Component comp) => comp.SceneObject.GetNamePath() + ": " + comp.GetType().Name;

    /// <summary>Each name in double quotes from the top down, joined by " > ".</summary>
    private static string GetNameWithPredecessors(SceneObject sceneObject)
    {
        var text = "\"" + sceneObject.Name + "\"";
        for (var node = sceneObject.Transform.Parent; node is not null; node = node.Parent) text = "\"" + node.SceneObject.Name + "\" > " + text;
        return text;
    }

    /// <summary>
    /// Places a copy: under a live parent with the template's local placement, otherwise at the top level
    /// at the origin; either way named exactly as the template.
    /// </summary>
    public static void ResetTransform(this SceneObject instance, SceneObject? template, SceneObject? parent)
    {
        if (!template.IsAlive()) return;
        var transform = instance.Transform;
        if (parent.IsAlive())
        {
            transform.SetParent(parent.Transform, worldPositionStays: false);
            transform.LocalScale = template.Transform.LocalScale;
            transform.LocalPosition = template.Transform.LocalPosition;
            transform.LocalRotation = template.Transform.LocalRotation;
        }
        else
        {
            transform.SetParent(null, worldPositionStays: false);
            transform.LocalScale = Vector3.One;
            transform.LocalPosition = Vector3.Zero;
            transform.LocalRotation = Quaternion.Identity;
        }
        instance.Name = template.Name;
    }

    /// <summary>A copy of the template placed by <see cref="ResetTransform"/>; null without a template.</summary>
    public static SceneObject? InstantiateWithParent(this SceneObject? template, SceneObject? parent)
    {
        if (!template.IsAlive()) return null;
        var copy = SceneObject.Instantiate(template);
        copy.ResetTransform(template, parent);
        return copy;
    }

    /// <summary>Puts child under parent and keeps the child's local position, scale and rotation.</summary>
    public static void SetParentWithoutChangingLocalTransformations(this Transform parent, Transform child)
    {
        var position = child.LocalPosition;
        var scale = child.LocalScale;
        var rotation = child.LocalRotation;
        child.SetParent(parent, worldPositionStays: true);
        child.LocalPosition = position;
        child.LocalScale = scale;
        child.LocalRotation = rotation;
    }

    /// <summary>A copy beside the original, under the same parent, keeping the copy's local placement.</summary>
    public static SceneObject Clone(this SceneObject go)
    {
        var copy = SceneObject.Instantiate(go);
        copy.Transform.SetParent(go.Transform.Parent, worldPositionStays: false);
        return copy;
    }

    public static SceneObject NewChild(this SceneObject? parent)
    {
        var child = new SceneObject();
        if (parent.IsAlive()) child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        child.Transform.LocalPosition = Vector3.Zero;
        child.Transform.LocalScale = Vector3.One;
        child.Transform.LocalRotation = Quaternion.Identity;
        return child;
    }

    public static SceneObject NewChild(this SceneObject? parent, string name)
    {
        var child = parent.NewChild();
        child.Name = name;
        return child;
    }

    /// <summary>Activates or deactivates each live object; a missing array or element is skipped.</summary>
    public static void SetActive(this SceneObject?[]? list, bool active)
    {
        if (list is null) return;
        foreach (var sceneObject in list)
            if (sceneObject.IsAlive()) sceneObject.SetActive(active);
    }

    public static T? GetCopyOf<T>(this Component comp, T other) where T : Component => comp.GetCopyOf((Component)other) as T;

    /// <summary>
    /// Copies the values of the members declared by the two components' exact type itself; null, copying
    /// nothing, when their types differ. A property that fails is skipped; a field that fails ends the copy.
    /// </summary>
    public static Component? GetCopyOf(this Component comp, Component other)
    {
        var type = comp.GetType();
        if (type != other.GetType()) return null;
        const BindingFlags own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var property in type.GetProperties(own))
        {
            if (!property.CanWrite || !property.CanRead || property.GetIndexParameters().Length > 0) continue;
            try
            {
                property.SetValue(comp, property.GetValue(other));
            }
            catch (Exception)
            {
                // A property that refuses the copy is passed over; the rest still copy.
            }
        }
        foreach (var field in type.GetFields(own)) field.SetValue(comp, field.GetValue(other));
        return comp;
    }

    /// <summary>A new T on the object with toAdd's values; null (the new component stays) when toAdd is not exactly a T.</summary>
    public static T? AddComponent<T>(this SceneObject go, T toAdd) where T : Component
    {
        var added = (T)go.AddComponent(typeof(T));
        return added.GetCopyOf(toAdd);
    }

    public static Component? AddComponent(this SceneObject go, Component toAdd) => go.AddComponent(toAdd.GetType()).GetCopyOf(toAdd);
}
