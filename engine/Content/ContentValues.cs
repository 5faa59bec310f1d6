/*
 * Walks a target's fields by reflection beside the parsed YAML: BindFields matches each key to a
 * field, Read picks a reader by the field's type, and records, lists and dictionaries go back
 * through Read for what they hold. A reader that has no value to give answers Unset, either
 * because the fault is already recorded on the ContentReading or because the setter handed down
 * will store the value later. Bad text is recorded rather than thrown, so one pass can gather
 * several faults. Checks of calls and the OnContentBound step are only queued here; they run when
 * the reading is finished.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Vorrt;

/// <summary>
/// Turns YAML nodes into field values of the type each field declares. References to objects of the
/// file are set once the whole file has been built; every other value is set at once.
/// </summary>
internal static class ContentValues
{
    /// <summary>Given back when the value is set later, or could not be read (the fault is recorded).</summary>
    public static readonly object Unset = new();

    /// <summary>Binds a mapping onto the configured fields of a component, data asset or record.</summary>
    public static void BindFields(ContentReading reading, object target, YamlMappingNode fields, SceneObject? self)
    {
        // The runtime type decides which fields exist. A struct must arrive already boxed, as
        // ReadRecord passes it, so that SetValue changes that same box.
        var type = target.GetType();
        foreach (var (keyNode, valueNode) in fields.Children)
        {
            var key = Text(keyNode);
            var field = FindField(type, key);
            if (field is null)
            {
                // Reached only when no configured field answers to the key, so a field matching
                // "enabled" wins over the switch of the behaviour. If the text is not a bool,
                // ReadBool has recorded the fault and the behaviour keeps its state.
                if (key == "enabled" && target is Behaviour behaviour)
                {
                    if (ReadBool(reading, valueNode) is { } enabled) behaviour.Enabled = enabled;
                    continue;
                }
                reading.Fail(keyNode, $"{type.Name} has no field '{key}'.");
                continue;
            }
            // The setter holds on to this target and field, so a reference can be stored after the
            // loop has moved on. Until then, or after a fault, Unset leaves the field as its
            // initialiser made it.
            var value = Read(reading, valueNode, field.FieldType, self, later => field.SetValue(target, later));
            if (!ReferenceEquals(value, Unset)) field.SetValue(target, value);
        }
    }

    /// <summary>A configured field by its name, or by the same name without a leading underscore in any case.</summary>
    public static FieldInfo? FindField(Type type, string name)
    {
        // An exact name is tried over all the fields first, so it wins whatever their order. With
        // fields _speed and Speed, the key "_speed" finds the first, while "speed" matches both
        // loosely and finds neither.
        var fields = ConfiguredFields.Of(type);
        foreach (var field in fields)
            if (field.Name == name) return field;
        FieldInfo? loose = null;
        foreach (var field in fields)
        {
            if (!string.Equals(field.Name.TrimStart('_'), name, StringComparison.OrdinalIgnoreCase)) continue;
            // Two loose matches give none, rather than whichever field is listed first; BindFields
            // then reports the key as unknown.
            if (loose is not null) return null;
            loose = field;
        }
        return loose;
    }

    /// <summary>The value of the node as the type; <see cref="Unset"/> when it is set later through the setter or is faulty.</summary>
    public static object? Read(ContentReading reading, YamlNode node, Type type, SceneObject? self, Action<object?> setLater)
    {
        // An empty value is none, except for text, where it is the empty text.
        if (IsNull(node) || (type != typeof(string) && node is YamlScalarNode { Style: ScalarStyle.Plain or ScalarStyle.Any, Value: "" }))
            return type.IsValueType ? Activator.CreateInstance(type) : null;
        // Unwrapped only after the test for an empty value, which needs the nullable type: an
        // empty value is none for an int? but 0 for an int. Past this point both read alike.
        var underlying = Nullable.GetUnderlyingType(type);
        if (underlying is not null) type = underlying;

        if (type == typeof(string)) return ScalarOrFail(reading, node, type);
        // Must come before the number test, because bool is a primitive type too and would
        // otherwise be parsed as a whole number.
        if (type == typeof(bool)) return (object?)ReadBool(reading, node) ?? Unset;
        if (type.IsEnum) return ReadEnum(reading, node, type);
        if (type.IsPrimitive || type == typeof(decimal)) return ReadNumber(reading, node, type);
        if (MathValues.TryRead(reading, node, type, out var maths)) return maths;
        // Comes before the test for abstract types, so a field declared as an abstract
        // EngineObject type is still read as a reference. An interface counts as a reference only
        // when written as a single text; as a mapping or list it falls through to the fault below.
        if (typeof(EngineObject).IsAssignableFrom(type) || ContentLoaders.IsRegistered(type) || (type.IsInterface && node is YamlScalarNode))
            return References.Read(reading, node, type, self, setLater);
        // A call list has two forms: a bare YAML list fills its Calls field directly, and a
        // mapping is read as a record with named fields.
        if (type == typeof(CallList) || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(CallList<>)))
            return node is YamlSequenceNode ? ReadCallList(reading, node, type, self) : ReadRecord(reading, node, type, self);
        if (type.IsArray) return ReadArray(reading, node, type.GetElementType()!, self);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return ReadList(reading, node, type, self);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>)) return ReadDictionary(reading, node, type, self);
        // Whatever is left is read as a record, which needs a type that can be created, so types
        // that can't be are turned away first.
        if (typeof(Delegate).IsAssignableFrom(type) || type.IsInterface || type.IsAbstract)
        {
            reading.Fail(node, $"A {type.Name} can't be written in content.");
            return Unset;
        }
        return ReadRecord(reading, node, type, self);
    }

    /// <summary>
    /// A mapping or list has no text of its own, so its printed form stands in, which lets a fault
    /// message quote it.
    /// </summary>
    public static string Text(YamlNode node) => node is YamlScalarNode scalar ? scalar.Value ?? "" : node.ToString();

    /// <summary>
    /// Only unquoted text counts: null is none, while "null" in quotes is the four-letter text.
    /// </summary>
    private static bool IsNull(YamlNode node) =>
        node is YamlScalarNode { Style: ScalarStyle.Plain or ScalarStyle.Any } scalar && scalar.Value is null or "~" or "null" or "Null" or "NULL";

    private static object ScalarOrFail(ContentReading reading, YamlNode node, Type type)
    {
        if (node is YamlScalarNode scalar) return scalar.Value ?? "";
        reading.Fail(node, $"Expected a single {Describe(type)} here.");
        return Unset;
    }

    /// <summary>
    /// Case doesn't matter, so True is read, but yes or 1 is a fault. None means the fault is
    /// already recorded, so callers must not report it again.
    /// </summary>
    public static bool? ReadBool(ContentReading reading, YamlNode node)
    {
        if (node is YamlScalarNode scalar && bool.TryParse(scalar.Value, out var value)) return value;
        reading.Fail(node, $"'{Text(node)}' is not true or false.");
        return null;
    }

    private static object ReadNumber(ContentReading reading, YamlNode node, Type type)
    {
        if (node is YamlScalarNode { Value: { } text })
        {
            try
            {
                // The exception goes no further than the catch below, which leads to the one fault
                // message at the end.
                if (type == typeof(float)) return ContentNumbers.TryFloat(text, out var single) ? single : throw new FormatException();
                if (type == typeof(double)) return ContentNumbers.TryDouble(text, out var number) ? number : throw new FormatException();
                if (type == typeof(decimal)) return decimal.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
                // A single character stands for itself, digits included: 7 gives the character
                // '7', while 65 goes on to the next line and gives the character with code 65,
                // 'A'.
                if (type == typeof(char) && text.Length == 1) return text[0];
                // Parsed as a long first, then narrowed with a range check: 300 for a byte
                // overflows and 1.5 for an int doesn't parse, and both end as faults instead of
                // being cut to fit.
                return Convert.ChangeType(long.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture), type, CultureInfo.InvariantCulture);
            }
            catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException)
            {
            }
        }
        reading.Fail(node, type == typeof(float) || type == typeof(double) ? ContentNumbers.NotANumber(Text(node)) : $"'{Text(node)}' is not {Describe(type)}.");
        return Unset;
    }

    private static object ReadEnum(ContentReading reading, YamlNode node, Type type)
    {
        // Flags may be listed; each member is named as declared, never given as a number.
        var names = node is YamlSequenceNode list
            ? list.Children.Select(Text).ToArray()
            : Text(node).Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (names.Length > 1 && !type.IsDefined(typeof(FlagsAttribute), false))
        {
            reading.Fail(node, $"{type.Name} takes one member.");
            return Unset;
        }
        ulong bits = 0;
        foreach (var name in names)
        {
            // Checked before Enum.Parse, which would accept digits as well. Case matters here,
            // unlike in field names.
            if (!Enum.GetNames(type).Contains(name, StringComparer.Ordinal))
            {
                reading.Fail(node, $"{type.Name} has no member '{name}'; it has {string.Join(", ", Enum.GetNames(type))}.");
                return Unset;
            }
            // Members are joined bit by bit: with A = 1 and C = 4, "A, C" gives 5. An empty list
            // never enters the loop and gives the value 0.
            bits |= Convert.ToUInt64(Enum.Parse(type, name), CultureInfo.InvariantCulture);
        }
        return Enum.ToObject(type, bits);
    }

    private static object ReadCallList(ContentReading reading, YamlNode node, Type type, SceneObject? self)
    {
        var list = Activator.CreateInstance(type)!;
        // Looked up by name on the type at hand, so CallList and CallList<> must both keep a
        // public field called Calls.
        var calls = type.GetField(nameof(CallList.Calls))!;
        var value = Read(reading, node, calls.FieldType, self, later => calls.SetValue(list, later));
        if (!ReferenceEquals(value, Unset)) calls.SetValue(list, value);
        return list;
    }

    private static object ReadArray(ContentReading reading, YamlNode node, Type element, SceneObject? self)
    {
        if (node is not YamlSequenceNode sequence)
        {
            reading.Fail(node, $"Expected a list of {Describe(element)} here.");
            return Unset;
        }
        var array = Array.CreateInstance(element, sequence.Children.Count);
        for (var i = 0; i < sequence.Children.Count; i++)
        {
            // A for loop has one variable for all its rounds, so a setter run later would see its
            // final value; in a list of three, each would write to index 3. The copy keeps each
            // setter on its own slot.
            var index = i;
            var value = Read(reading, sequence.Children[i], element, self, later => array.SetValue(later, index));
            if (!ReferenceEquals(value, Unset)) array.SetValue(value, i);
        }
        return array;
    }

    private static object ReadList(ContentReading reading, YamlNode node, Type type, SceneObject? self)
    {
        var element = type.GetGenericArguments()[0];
        if (node is not YamlSequenceNode sequence)
        {
            reading.Fail(node, $"Expected a list of {Describe(element)} here.");
            return Unset;
        }
        var list = (IList)Activator.CreateInstance(type)!;
        var fallback = element.IsValueType ? Activator.CreateInstance(element) : null;
        for (var i = 0; i < sequence.Children.Count; i++)
        {
            var index = i;
            var value = Read(reading, sequence.Children[i], element, self, later => list[index] = later);
            // A slot is added even when there is no value yet, so later items keep their positions
            // and the setter has an index to overwrite.
            list.Add(ReferenceEquals(value, Unset) ? fallback : value);
        }
        return list;
    }

    private static object ReadDictionary(ContentReading reading, YamlNode node, Type type, SceneObject? self)
    {
        var arguments = type.GetGenericArguments();
        if (node is not YamlMappingNode mapping)
        {
            reading.Fail(node, $"Expected a mapping of {Describe(arguments[1])} here.");
            return Unset;
        }
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (keyNode, valueNode) in mapping.Children)
        {
            // A key can't be put in later, so its setter does nothing, and an entry whose key is
            // none, faulty or still waiting is left out.
            var key = Read(reading, keyNode, arguments[0], self, _ => { });
            if (key is null || ReferenceEquals(key, Unset)) continue;
            var value = Read(reading, valueNode, arguments[1], self, later => dictionary[key] = later);
            // Set through the indexer, so keys that read as the same value, such as 1 and 01 for
            // whole numbers, keep the last entry instead of throwing.
            dictionary[key] = ReferenceEquals(value, Unset) ? null : value;
        }
        return dictionary;
    }

    private static object ReadRecord(ContentReading reading, YamlNode node, Type type, SceneObject? self)
    {
        if (node is not YamlMappingNode mapping)
        {
            reading.Fail(node, $"Expected the fields of a {type.Name} here.");
            return Unset;
        }
        // A type with no parameterless constructor comes back with its fields zero or null, as no
        // initialiser has run.
        var record = NewRecord(type);
        BindFields(reading, record, mapping, self);
        // Waits for the end of the build because the call's target may be a reference that is set
        // only then. A fault found there stops the reading before any OnContentBound runs.
        if (record is BoundCall call) reading.AfterBuild(() => CheckCall(reading, mapping, call));
        // Queued after the fields are bound, so nested records finish before the one that holds
        // them. Structs are left out, since storing one copies it and the step would reach only
        // the box.
        if (!type.IsValueType && record is IContentBound bound) reading.Bound(bound, ContentReading.LineOf(mapping));
        return record;
    }

    /// <summary>A fresh record with its field initialisers run, even when its constructor is private.</summary>
    public static object NewRecord(Type type) =>
        type.IsValueType || type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is not null
            ? Activator.CreateInstance(type, nonPublic: true)!
            : RuntimeHelpers.GetUninitializedObject(type);

    /// <summary>A bound call must name a method that its target has.</summary>
    private static void CheckCall(ContentReading reading, YamlMappingNode node, BoundCall call)
    {
        if (string.IsNullOrEmpty(call.Method))
        {
            reading.Fail(node, "A call names its method.");
            return;
        }
        // A scene object passes if any one of its behaviours has the method. A missing target, or
        // one of another kind, is let through, so the message below can rely on a target being
        // there.
        var found = call.Target switch
        {
            Behaviour behaviour => Messages.Find(behaviour.GetType(), call.Method) is not null,
            SceneObject target => target.Components.OfType<Behaviour>().Any(b => Messages.Find(b.GetType(), call.Method) is not null),
            _ => true,
        };
        if (!found) reading.Fail(node, $"'{call.Target!.Name}' has no method '{call.Method}' to call.");
    }

    /// <summary>
    /// The number case must come first, since float and double are primitive as well and would be
    /// called whole numbers.
    /// </summary>
    public static string Describe(Type type) => type switch
    {
        _ when type == typeof(float) || type == typeof(double) || type == typeof(decimal) => "a number",
        _ when type.IsPrimitive => $"a whole number ({type.Name})",
        _ when type == typeof(string) => "text",
        _ => type.Name,
    };
}
