using System.Reflection;
using Vorrt;

namespace Quorvin;

/// <summary>
/// A component's opacity reached by reflection: a writable float "alpha" property, or else a writable
/// colour "color" property whose alpha channel is used. Our components spell them Alpha and Color.
/// </summary>
public class AlphaPropertyRecord
{
    public Component? component;
    public PropertyInfo? property;
    public bool useAlphaProp;

    public float GetAlpha() => useAlphaProp ? (float)property!.GetValue(component)! : ((Color)property!.GetValue(component)!).A;

    public void SetAlpha(float value)
    {
        if (!component.IsAlive()) return;
        if (useAlphaProp) property!.SetValue(component, value);
        else property!.SetValue(component, ((Color)property.GetValue(component)!).WithAlpha(value));
    }

    /// <summary>The first component of the object with such a property, else the first found below, depth first.</summary>
    public static T? Find<T>(SceneObject? target) where T : AlphaPropertyRecord, new()
    {
        if (target is null) return null;
        foreach (var component in target.Components)
        {
            if (!component.IsAlive()) continue;
            if (Writable(component.GetType(), "alpha", typeof(float)) is { } alpha) return new T { component = component, property = alpha, useAlphaProp = true };
            if (Writable(component.GetType(), "color", typeof(Color)) is { } color) return new T { component = component, property = color };
        }
        foreach (var child in target.Transform.Children)
            if (Find<T>(child.SceneObject) is { } found) return found;
        return null;
    }

    /// <summary>The record of the object itself (or the first below it), then the same for each child, into one list.</summary>
    public static List<T> FindAll<T>(SceneObject target, List<T>? list = null) where T : AlphaPropertyRecord, new()
    {
        list ??= new List<T>();
        if (Find<T>(target) is { } own) list.Add(own);
        foreach (var child in target.Transform.Children) FindAll(child.SceneObject, list);
        return list;
    }

    private static PropertyInfo? Writable(Type type, string name, Type valueType)
    {
        var property = type.GetProperty(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase);
        return property is { CanRead: true, CanWrite: true } && property.PropertyType == valueType ? property : null;
    }

    internal static Exception Missing(SceneObject target) =>
        new InvalidOperationException("Missin alpha or color property in '" + target.Name + "''s hierarchy.");
}
