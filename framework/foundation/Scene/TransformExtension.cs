using Vorrt;

namespace Quorvin;

/// <summary>
/// Setters that write only on change, re-parenting that keeps local values, searches up and down a
/// hierarchy, visits of a subtree and destruction of children.
/// </summary>
public static class TransformExtension
{
    public static void SetPositionChecked(this Transform transform, Vector3 value)
    {
        if (transform.Position != value) transform.Position = value;
    }

    public static void SetLocalPositionChecked(this Transform transform, Vector3 value)
    {
        if (transform.LocalPosition != value) transform.LocalPosition = value;
    }

    public static void SetRotationChecked(this Transform transform, Quaternion value)
    {
        if (transform.Rotation != value) transform.Rotation = value;
    }

    public static void SetLocalRotationChecked(this Transform transform, Quaternion value)
    {
        if (transform.LocalRotation != value) transform.LocalRotation = value;
    }

    public static void SetLocalScaleChecked(this Transform transform, Vector3 value)
    {
        if (transform.LocalScale != value) transform.LocalScale = value;
    }

    /// <summary>Puts the node under the parent keeping its local values; nothing when it is there already.</summary>
    public static void SetParentWithoutLoosingLocalTransforms(this Transform transform, Transform? parent)
    {
        if (!ReferenceEquals(transform.Parent, parent)) transform.SetParent(parent, worldPositionStays: false);
    }

    public static void ApplyTransformFrom(this Transform transform, Transform source)
    {
        transform.LocalPosition = source.LocalPosition;
        transform.LocalRotation = source.LocalRotation;
        transform.LocalScale = source.LocalScale;
    }

    public static Transform? FindInHierarchyByName(this Transform transform, string name) =>
        transform.FindDown(name, StringComparison.Ordinal);

    /// <summary>The node, then each child's subtree in child order: the first whose name matches in the mode.</summary>
    public static Transform? FindDown(this Transform transform, string name, StringComparison comparision)
    {
        foreach (var node in transform.SelfAndDescendants())
            if (string.Equals(node.SceneObject.Name, name, comparision)) return node;
        return null;
    }

    public static Transform? FindDown(this SceneObject sceneObject, string name, StringComparison comparision) =>
        sceneObject.Transform.FindDown(name, comparision);

    public static Transform? FindDown(this Component component, string name, StringComparison comparision) =>
        component.Transform.FindDown(name, comparision);

    /// <summary>The node, then its parent and so on to the top: the first whose name matches in the mode.</summary>
    public static Transform? FindUp(this Transform transform, string name, StringComparison comparision)
    {
        for (var node = transform; node is not null; node = node.Parent)
            if (string.Equals(node.SceneObject.Name, name, comparision)) return node;
        return null;
    }

    public static Transform? FindUp(this SceneObject sceneObject, string name, StringComparison comparision) =>
        sceneObject.Transform.FindUp(name, comparision);

    public static Transform? FindUp(this Component component, string name, StringComparison comparision) =>
        component.Transform.FindUp(name, comparision);

    public static T? FindInHierarchy<T>(this Transform t) where T : Component
    {
        foreach (var node in t.SelfAndDescendants())
            if (node.SceneObject.GetComponent<T>() is { } found) return found;
        return null;
    }

    /// <summary>The node's own T, else the nearest ancestor's.</summary>
    public static T? FindInParents<T>(this Transform t) where T : Component => t.FindComponentUp<T>();

    /// <summary>The node's own T, else the nearest ancestor's; T may be an interface.</summary>
    public static T? FindComponentUp<T>(this Transform transform) where T : class
    {
        for (var node = transform; node is not null; node = node.Parent)
            if (node.SceneObject.GetComponent<T>() is { } found) return found;
        return null;
    }

    public static T? FindComponentUp<T>(this SceneObject sceneObject) where T : class => sceneObject.Transform.FindComponentUp<T>();

    public static T? FindComponentUp<T>(this Component component) where T : class => component.Transform.FindComponentUp<T>();

    public static T GetOrCreateComponent<T>(this SceneObject sceneObject) where T : Component, new() =>
        sceneObject.GetComponent<T>() ?? sceneObject.AddComponent<T>();

    public static T GetOrCreateComponent<T>(this Component component) where T : Component, new() =>
        component.SceneObject.GetOrCreateComponent<T>();

    /// <summary>The object's T; a missing one is the engine's missing-component error naming T's full name.</summary>
    public static T GetRequiredComponent<T>(this SceneObject sceneObject) where T : class =>
        sceneObject.GetComponent<T>() ?? throw new MissingComponentException(typeof(T).FullName!);

    public static T GetRequiredComponent<T>(this Component component) where T : class => component.SceneObject.GetRequiredComponent<T>();

    /// <summary>The node, then each child's subtree in child order.</summary>
    public static void VisitHirarchy(this Transform transform, Action<Transform> action)
    {
        foreach (var node in transform.SelfAndDescendants()) action(node);
    }

    /// <summary>The same walk, acting on the nodes of that exact name; it goes on below a match.</summary>
    public static void VisitHierarchyByName(this Transform transform, Action<Transform> action, string name)
    {
        foreach (var node in transform.SelfAndDescendants())
            if (string.Equals(node.SceneObject.Name, name, StringComparison.Ordinal)) action(node);
    }

    /// <summary>Every T of every node of the walk, each node's in component order.</summary>
    public static void VisitComponentInHierarchy<T>(this Transform transform, Action<T> action) where T : class
    {
        var found = new List<T>();
        foreach (var node in transform.SelfAndDescendants())
        {
            found.Clear();
            node.SceneObject.GetComponents(found);
            foreach (var component in found) action(component);
        }
    }

    /// <summary>The direct children sorted by name in the mode; equal names come in no fixed order.</summary>
    public static void VisitChildsInNamesOrder(this Transform transform, Action<Transform> action, StringComparison comparisionMethod)
    {
        var children = new List<Transform>(transform.Children);
        children.Sort((a, b) => string.Compare(a.SceneObject.Name, b.SceneObject.Name, comparisionMethod));
        foreach (var child in children) action(child);
    }

    /// <summary>Destroys every direct child at the end of the frame; they are still there when this returns.</summary>
    public static void DestroyAllChilds(this Transform transform)
    {
        foreach (var child in transform.Children.ToArray())
            if (child.IsAlive()) EngineObject.Destroy(child.SceneObject);
    }

    public static void DestroyAllChildsImmediate(this Transform transform)
    {
        foreach (var child in transform.Children.ToArray())
            if (child.IsAlive()) EngineObject.DestroyImmediate(child.SceneObject);
    }

    /// <summary>Removes every outermost node of the subtree, the start included, whose name contains the text in any letter case.</summary>
    public static void RecurentRemoveByName(this Transform transform, string text)
    {
        var doomed = new List<Transform>();
        Collect(transform, text, doomed);
        foreach (var node in doomed)
        {
            if (!node.IsAlive()) continue;
            if (Platform.IsPlaying) EngineObject.Destroy(node.SceneObject);
            else EngineObject.DestroyImmediate(node.SceneObject);
        }
    }

    public static void RecurentRemovePrefabClones(this Transform transform) => transform.RecurentRemoveByName("(clone)");

    private static void Collect(Transform node, string text, List<Transform> doomed)
    {
        if (node.SceneObject.Name.Contains(text, StringComparison.OrdinalIgnoreCase))
        {
            doomed.Add(node);
            return;
        }
        for (var i = 0; i < node.ChildCount; i++) Collect(node.GetChild(i), text, doomed);
    }
}
