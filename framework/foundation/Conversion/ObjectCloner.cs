using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Quorvin;

/// <summary>
/// Copies an object graph field by field, as an in-memory serialisation round trip would: every object
/// once, shared references and cycles kept, fields marked not serialised left empty.
/// </summary>
// The serialisable flags are how a type declares itself copyable here; no formatter is involved.
#pragma warning disable SYSLIB0050
internal sealed class ObjectCloner
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public static bool IsSerializable(Type type) =>
        (type.Attributes & TypeAttributes.Serializable) != 0 || type.IsEnum || type.IsArray || typeof(Delegate).IsAssignableFrom(type);

    public object? Copy(object? source)
    {
        if (source is null || IsShared(source)) return source;
        if (_copies.TryGetValue(source, out var known)) return known;
        var type = source.GetType();
        if (!IsSerializable(type)) throw new SerializationException($"Type '{type.FullName}' is not marked as serializable.");
        if (source is Array array) return CopyArray(array);
        if (type.IsGenericType && type.GetGenericTypeDefinition() is var definition
            && (definition == typeof(Dictionary<,>) || definition == typeof(HashSet<>)))
            return CopyHashed(source, type, definition);

        var copy = RuntimeHelpers.GetUninitializedObject(type);
        _copies[source] = copy;
        for (var level = type; level is not null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(Fields))
                if (!field.IsNotSerialized) field.SetValue(copy, Copy(field.GetValue(source)));
        }
        return copy;
    }

    /// <summary>Values that can't change, types and delegates are taken as they are.</summary>
    private static bool IsShared(object value) =>
        value is string or Type or Delegate || value.GetType() is { IsPrimitive: true } or { IsEnum: true } || value is decimal or DateTime or TimeSpan or Guid;

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        _copies[array] = copy;
        var element = array.GetType().GetElementType()!;
        if (element.IsPrimitive || element.IsEnum || element == typeof(string)) return copy;
        var index = new int[array.Rank];
        for (var flat = 0; flat < array.Length; flat++)
        {
            var rest = flat;
            for (var dimension = array.Rank - 1; dimension >= 0; dimension--)
            {
                var length = array.GetLength(dimension);
                index[dimension] = array.GetLowerBound(dimension) + rest % length;
                rest /= length;
            }
            copy.SetValue(Copy(array.GetValue(index)), index);
        }
        return copy;
    }

    // Hashed collections are filled anew: a copied key may hash differently from its original.
    private object CopyHashed(object source, Type type, Type definition)
    {
        var comparer = type.GetProperty("Comparer")!.GetValue(source);
        var copy = Activator.CreateInstance(type, comparer)!;
        _copies[source] = copy;
        if (definition == typeof(HashSet<>))
        {
            var add = type.GetMethod("Add")!;
            foreach (var item in (IEnumerable)source) add.Invoke(copy, BindingFlags.DoNotWrapExceptions, null, [Copy(item)], null);
        }
        else
        {
            var target = (IDictionary)copy;
            foreach (DictionaryEntry entry in (IDictionary)source) target.Add(Copy(entry.Key)!, Copy(entry.Value));
        }
        return copy;
    }
}
#pragma warning restore SYSLIB0050
