/*
 * Helps with diagnostics: assertions that throw, warnings, readable paths for scene objects, and
 * text dumps of nested data. Dump runs DumpHelper, which recurses through dictionaries and lists
 * and uses DataUtils and NumberText to write numbers the same in every locale. The name overloads
 * end in GetNameFromTransform, which climbs the parents. The only state kept is the shared
 * builder, which each read of its property empties.
 */
using System.Collections;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text;
using Vorrt;

namespace Quorvin;

/// <summary>Names by place in the hierarchy, one-line dumps of object graphs, throwing assertions and a shared text builder.</summary>
public class DebugUtils
{
    private static StringBuilder? sharedLogBuilder;

    /// <summary>
    /// The registered callback drops the builder, and the getter makes a new one at the next use.
    /// </summary>
    static DebugUtils() => StaticState.Register(() => sharedLogBuilder = null);

    /// <summary>The one shared builder, emptied. Take its text out before the next call; main thread only.</summary>
    public static StringBuilder SharedLogBuilder
    {
        get
        {
            sharedLogBuilder ??= new StringBuilder();
            // Clears the text but keeps the same object, so anyone still holding the builder from
            // an earlier read loses their text too.
            sharedLogBuilder.Length = 0;
            return sharedLogBuilder;
        }
    }

    /// <summary>
    /// Checks in every build, unlike Debug.Assert. The caller builds the message even when the test
    /// passes, so keep it cheap on busy paths.
    /// </summary>
    public static void Assert(bool test, string messageIfFalse)
    {
        if (!test) throw new EngineException(messageIfFalse);
    }

    /// <summary>
    /// Throws when the object is null, so the call demands that a value is present.
    /// </summary>
    public static void AssertNull(object? obj, string messageIfNull)
    {
        if (obj is null) throw new EngineException(messageIfNull);
    }

    public static void WarningNull(object? obj, string messageIfNull)
    {
        if (obj is null) Log.Warning(messageIfNull);
    }

    /// <summary>The bare name of the method that called the caller of this one.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static string GetCallerName() => new StackTrace().GetFrame(2)?.GetMethod()?.Name ?? string.Empty;

    /// <summary>A one-line text of the object; a container that holds itself is refused rather than walked for ever.</summary>
    public static string Dump(object? obj, bool stringifyUnknownTypes)
    {
        var builder = new StringBuilder();
        // The set compares by reference, so two different lists with equal contents are not taken
        // for the same one.
        DumpHelper(builder, obj, stringifyUnknownTypes, new HashSet<object>(ReferenceEqualityComparer.Instance));
        return builder.ToString();
    }

    /// <summary>
    /// The open set holds just the containers on the path from the root to the current value. Each
    /// is removed once written, so a list that appears twice side by side is written twice, and
    /// only one nested in itself is refused. A dictionary with key "a" and list 1, 2 gives
    /// {"a":[1,2]}.
    /// </summary>
    private static void DumpHelper(StringBuilder builder, object? obj, bool stringifyUnknownTypes, HashSet<object> open)
    {
        switch (obj)
        {
            case null:
                builder.Append("null");
                return;
            // Tested before IList, so a type that implements both is written as a map.
            case IDictionary dictionary:
                Enter(open, dictionary);
                builder.Append('{');
                var first = true;
                foreach (DictionaryEntry entry in dictionary)
                {
                    if (!first) builder.Append(',');
                    first = false;
                    DumpHelper(builder, entry.Key, stringifyUnknownTypes, open);
                    builder.Append(':');
                    DumpHelper(builder, entry.Value, stringifyUnknownTypes, open);
                }
                builder.Append('}');
                open.Remove(dictionary);
                return;
            case IList list:
                Enter(open, list);
                builder.Append('[');
                for (var i = 0; i < list.Count; i++)
                {
                    if (i > 0) builder.Append(',');
                    DumpHelper(builder, list[i], stringifyUnknownTypes, open);
                }
                builder.Append(']');
                open.Remove(list);
                return;
        }
        // GetTypeCode reports an enum as its underlying integer type, so the guards on the number
        // cases send enums on to the type-name form at the end.
        switch (Type.GetTypeCode(obj.GetType()))
        {
            case TypeCode.String when obj.GetType() == typeof(string):
                builder.Append('"').Append(((string)obj).Replace("\"", "\\\"")).Append('"');
                return;
            case TypeCode.Boolean when obj is bool flag:
                builder.Append(flag ? "true" : "false");
                return;
            case TypeCode.Single or TypeCode.Double when !obj.GetType().IsEnum:
                // A single is widened to a double first and then written with 15 digits, so 0.1f
                // appears as 0.100000001490116.
                builder.Append(NumberText.Double(DataUtils.SafeToDouble(obj)));
                return;
            case TypeCode.Int16 or TypeCode.Int32 or TypeCode.Int64 when !obj.GetType().IsEnum:
                builder.Append(DataUtils.SafeToLong(obj).ToString(System.Globalization.CultureInfo.InvariantCulture));
                return;
            case TypeCode.UInt16 or TypeCode.UInt32 or TypeCode.UInt64 when !obj.GetType().IsEnum:
                builder.Append(DataUtils.SafeToUnsignedLong(obj).ToString(System.Globalization.CultureInfo.InvariantCulture));
                return;
            case TypeCode.Char when obj is char character:
                builder.Append('\'').Append(character).Append('\'');
                return;
        }
        // Whatever has no case above ends here, including byte, sbyte and decimal: a byte of 5
        // gives (System.Byte), or (System.Byte)="5" when stringifying.
        builder.Append('(').Append(obj.GetType().FullName).Append(')');
        if (stringifyUnknownTypes) builder.Append("=\"").Append(obj.ToString()?.Replace("\"", "\\\"")).Append('"');
    }

    private static void Enter(HashSet<object> open, object container)
    {
        // Add returns false when the container is already open, which means the walk has come back
        // to it. Each successful Enter needs the matching Remove in DumpHelper.
        if (!open.Add(container)) throw new InvalidOperationException("Can't dump an object graph that contains itself.");
    }

    public static string GetNameInHierarchy(Transform transform) => GetNameFromTransform(transform);

    public static string GetNameInHierarchy(SceneObject sceneObject) => GetNameFromTransform(sceneObject.Transform);

    /// <summary>The component's path, then the component's own name, which the engine takes from its object.</summary>
    public static string GetNameInHierarchy(Component component) =>
        GetNameFromTransform(component.Transform) + " (component '" + component.Name + "')";

    /// <summary>
    /// Chooses by the runtime type, for callers that hold only an object. Inside each arm the
    /// variable has its exact type, so the call binds to the specific overload and does not recurse
    /// into this one.
    /// </summary>
    public static string GetNameInHierarchy(object? obj) => obj switch
    {
        null => "(null)",
        Transform transform => GetNameInHierarchy(transform),
        SceneObject sceneObject => GetNameInHierarchy(sceneObject),
        Component component => GetNameInHierarchy(component),
        _ => throw new EngineException("Unsupported object type."),
    };

    /// <summary>Each name in single quotes from the top down, joined by " > ".</summary>
    private static string GetNameFromTransform(Transform transform)
    {
        var text = "'" + transform.SceneObject.Name + "'";
        // Starts at the object and puts each parent in front, giving for example 'Root' > 'Arm' >
        // 'Hand'. An object without a parent yields just its own quoted name.
        for (var node = transform.Parent; node is not null; node = node.Parent) text = "'" + node.SceneObject.Name + "' > " + text;
        return text;
    }
}
