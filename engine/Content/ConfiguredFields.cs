using System.Collections.Concurrent;
using System.Reflection;

namespace Vorrt;

/// <summary>The fields of a type that content sets and copies: public ones and [Configured] ones.</summary>
public static class ConfiguredFields
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Cache = new();

    /// <summary>Base class fields first, each class's fields in declaration order.</summary>
    public static FieldInfo[] Of(Type type) => Cache.GetOrAdd(type, static t =>
    {
        var chain = new Stack<Type>();
        for (var c = t; c is not null && c != typeof(object) && c != typeof(EngineObject); c = c.BaseType) chain.Push(c);
        var fields = new List<FieldInfo>();
        foreach (var c in chain)
            foreach (var field in c.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (IsConfigured(field)) fields.Add(field);
        return fields.ToArray();
    });

    private static bool IsConfigured(FieldInfo field)
    {
        if (field.IsInitOnly || field.IsLiteral || typeof(Delegate).IsAssignableFrom(field.FieldType)) return false;
        if (field.IsDefined(typeof(RuntimeAttribute), inherit: false)) return false;
        return field.IsPublic || field.IsDefined(typeof(ConfiguredAttribute), inherit: false);
    }
}
