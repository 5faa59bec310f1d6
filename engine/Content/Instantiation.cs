using System.Collections;
using System.Runtime.CompilerServices;

namespace Vorrt;

/// <summary>
/// Copies an object and its subtree: configured fields deeply, references into the copied subtree
/// remapped to their counterparts, references outside it and to assets kept, run-time fields fresh.
/// </summary>
internal sealed class Instantiation
{
    private readonly Dictionary<EngineObject, EngineObject> _map = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<object, object> _plain = new(ReferenceEqualityComparer.Instance);

    /// <summary>Copies that finish themselves from their fields, records before the components that hold them.</summary>
    private readonly List<IContentBound> _bound = new();

    public static SceneObject Copy(SceneObject original, Transform? parent, bool worldPositionStays)
    {
        if (!original.IsAlive()) throw new ArgumentException("The object to copy has been destroyed.", nameof(original));
        var engine = Engine.Require();
        var scene = parent?.SceneObject.Scene ?? engine.Scenes.ActiveScene;
        var copying = new Instantiation();
        var root = copying.CopyTree(original, scene);
        copying.CopyFields();
        root.Name = original.Name + "(Clone)";
        foreach (var bound in copying._bound)
        {
            try
            {
                bound.OnContentBound();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, bound);
            }
        }

        if (parent is not null)
        {
            var local = (root.Transform.LocalPosition, root.Transform.LocalRotation, root.Transform.LocalScale);
            if (worldPositionStays)
            {
                root.Transform.LocalPosition = original.Transform.Position;
                root.Transform.LocalRotation = original.Transform.Rotation;
                root.Transform.LocalScale = original.Transform.LossyScale;
            }
            else
            {
                (root.Transform.LocalPosition, root.Transform.LocalRotation, root.Transform.LocalScale) = local;
            }
            root.Transform.SetParent(parent, worldPositionStays);
        }
        engine.Lifecycle.RefreshActivation(root);
        return root;
    }

    /// <summary>
    /// A copy for a scene under construction: the original's name and local placement, linked under
    /// the parent without callbacks; activation follows when the scene goes live. The copies that
    /// finish themselves from their fields are handed back, to be called once the content is bound.
    /// </summary>
    public static SceneObject CopyInto(SceneObject original, Scene scene, Transform? parent, out IReadOnlyList<IContentBound> bound)
    {
        var copying = new Instantiation();
        var root = copying.CopyTree(original, scene);
        copying.CopyFields();
        if (parent is not null) root.Transform.LinkUnder(parent);
        bound = copying._bound;
        return root;
    }

    private SceneObject CopyTree(SceneObject original, Scene scene)
    {
        var copy = new SceneObject(original.Name, scene) { Tag = original.Tag, Layer = original.Layer, HideFlags = original.HideFlags };
        copy.ActiveInHierarchy = false;
        if (!original.ActiveSelf) copy.SetActiveSelfQuietly(false);
        _map[original] = copy;
        foreach (var component in original.Components)
        {
            if (component.IsDestroyed) continue;
            if (component is Transform transform)
            {
                if (transform.GetType() != typeof(Transform)) copy.ReplaceTransformQuietly(transform.GetType());
                copy.Transform.CopyPlacementFrom(transform);
                _map[transform] = copy.Transform;
                continue;
            }
            var clone = (Component)Activator.CreateInstance(component.GetType())!;
            // Not yet created, so the flag is set without callbacks; a disabled original stays disabled.
            if (component is Behaviour { Enabled: false }) ((Behaviour)clone).Enabled = false;
            copy.AttachComponent(clone);
            _map[component] = clone;
        }
        foreach (var child in original.Transform.Children)
        {
            if (child.IsDestroyed) continue;
            var childCopy = CopyTree(child.SceneObject, scene);
            childCopy.Transform.LinkUnder(copy.Transform);
        }
        return copy;
    }

    private void CopyFields()
    {
        foreach (var (original, copy) in _map.ToArray())
        {
            if (original is Transform || original is SceneObject) continue;
            CopyConfigured(original, copy);
            if (copy is IContentBound bound) _bound.Add(bound);
        }
    }

    private void CopyConfigured(object from, object to)
    {
        foreach (var field in ConfiguredFields.Of(from.GetType()))
            field.SetValue(to, CopyValue(field.GetValue(from)));
    }

    private object? CopyValue(object? value)
    {
        switch (value)
        {
            case null:
                return null;
            case string or Type:
                return value;
            case EngineObject engineObject:
                return _map.TryGetValue(engineObject, out var counterpart) ? counterpart : engineObject;
            case Delegate:
                return null;
        }
        var type = value.GetType();
        if (type.IsValueType) return HoldsReferences(type) ? CopyStruct(value) : value;
        if (_plain.TryGetValue(value, out var already)) return already;
        if (value is Array array)
        {
            var copy = Array.CreateInstance(type.GetElementType()!, array.Length);
            _plain[value] = copy;
            for (var i = 0; i < array.Length; i++) copy.SetValue(CopyValue(array.GetValue(i)), i);
            return copy;
        }
        if (value is IList list && type.IsGenericType)
        {
            var copy = (IList)Activator.CreateInstance(type)!;
            _plain[value] = copy;
            foreach (var item in list) copy.Add(CopyValue(item));
            return copy;
        }
        if (value is IDictionary dictionary && type.IsGenericType)
        {
            var copy = (IDictionary)NewCollection(value, type);
            _plain[value] = copy;
            foreach (DictionaryEntry entry in dictionary) copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
            return copy;
        }
        if (SetElement(type) is { } element)
        {
            // Sets keep their items only through Add; their fields are private.
            var copy = NewCollection(value, type);
            _plain[value] = copy;
            var add = typeof(ICollection<>).MakeGenericType(element).GetMethod(nameof(ICollection<int>.Add))!;
            foreach (var item in (IEnumerable)value) add.Invoke(copy, [CopyValue(item)]);
            return copy;
        }
        // A fresh record runs its initialisers, so its run-time fields start as a new one's would.
        var record = ContentValues.NewRecord(type);
        _plain[value] = record;
        CopyConfigured(value, record);
        if (record is IContentBound bound) _bound.Add(bound);
        return record;
    }

    private static Type? SetElement(Type type) =>
        type.GetInterfaces().FirstOrDefault(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(ISet<>))?.GetGenericArguments()[0];

    /// <summary>An empty collection of the same type that compares its keys as the original does.</summary>
    private static object NewCollection(object original, Type type)
    {
        var comparer = type.GetProperty("Comparer")?.GetValue(original);
        if (comparer is not null && type.GetConstructor([type.GetProperty("Comparer")!.PropertyType]) is { } withComparer)
            return withComparer.Invoke([comparer]);
        return Activator.CreateInstance(type)!;
    }

    /// <summary>A struct holding lists or records would otherwise share them between the copies.</summary>
    private object CopyStruct(object value)
    {
        var copy = RuntimeHelpers.GetObjectValue(value)!;
        CopyConfigured(value, copy);
        return copy;
    }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, bool> StructsWithReferences = new();

    private static bool HoldsReferences(Type type) =>
        !type.IsPrimitive && !type.IsEnum && StructsWithReferences.GetOrAdd(type, static t =>
            ConfiguredFields.Of(t).Any(f => !f.FieldType.IsValueType || HoldsReferences(f.FieldType)));
}
