using System.Reflection;

namespace Quorvin;

/// <summary>Look-ups over the program's code modules: types by full name, derived types, construction and calls by name.</summary>
public static class ReflectionUtils
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The program's modules, taken once at first use; modules loaded later are not in it.</summary>
    private static readonly List<Assembly> cached_assemblies = ProgramAssemblies();

    public static Type? FindType(string typeName) => FindIn(cached_assemblies, typeName);

    public static Type? FindTypeNotCached(string typeName) => FindIn(AppDomain.CurrentDomain.GetAssemblies(), typeName);

    /// <summary>Every type assignable to the base, the base itself included, found lazily module by module.</summary>
    public static IEnumerable<Type> SubTypes(Type baseType)
    {
        foreach (var assembly in cached_assemblies)
        {
            foreach (var type in TypesOf(assembly))
                if (baseType.IsAssignableFrom(type)) yield return type;
        }
    }

    public static T Construct<T>(Type[] paramTypes, object?[] paramValues)
    {
        var constructor = typeof(T).GetConstructor(Members, paramTypes)
            ?? throw new MissingMethodException($"{typeof(T).FullName} has no constructor taking ({string.Join(", ", paramTypes.Select(t => t.Name))}).");
        return (T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, paramValues, null);
    }

    public static void CallMethod(object obj, string methodName, object?[]? parameters)
    {
        var method = obj.GetType().GetMethod(methodName, Members) ?? throw Missing(obj, methodName);
        method.Invoke(obj, BindingFlags.DoNotWrapExceptions, null, parameters, null);
    }

    public static void SetPropertyValue(object obj, string propertyName, object? value)
    {
        var property = obj.GetType().GetProperty(propertyName, Members) ?? throw Missing(obj, propertyName);
        property.SetValue(obj, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    public static object? GetPropertyValue(object obj, string propertyName)
    {
        var property = obj.GetType().GetProperty(propertyName, Members) ?? throw Missing(obj, propertyName);
        return property.GetValue(obj, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private static MissingMemberException Missing(object obj, string name) => new(obj.GetType().FullName, name);

    private static Type? FindIn(IEnumerable<Assembly> assemblies, string typeName)
    {
        foreach (var assembly in assemblies)
            if (assembly.GetType(typeName, throwOnError: false) is { } type) return type;
        return null;
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            return partial.Types.OfType<Type>();
        }
    }

    /// <summary>
    /// The loaded modules and every module the program refers to: the runtime loads modules only when
    /// first needed, and a type of the program must be found before anything has touched it.
    /// </summary>
    private static List<Assembly> ProgramAssemblies()
    {
        var found = new List<Assembly>(AppDomain.CurrentDomain.GetAssemblies());
        var names = new HashSet<string>(found.Select(a => a.FullName ?? string.Empty));
        var pending = new Queue<Assembly>(found);
        while (pending.Count > 0)
        {
            foreach (var reference in pending.Dequeue().GetReferencedAssemblies())
            {
                if (!names.Add(reference.FullName)) continue;
                try
                {
                    var loaded = Assembly.Load(reference);
                    found.Add(loaded);
                    pending.Enqueue(loaded);
                }
                catch (Exception exception) when (exception is IOException or BadImageFormatException)
                {
                    // A reference the program never loads is no module of it.
                }
            }
        }
        return found;
    }
}
