using System.Reflection;

namespace Vorrt;

/// <summary>
/// Finds the types that content names: by simple name when only one type of the engine, the
/// framework, the services SDK or the game has it, else by full name.
/// </summary>
internal static class ComponentTypes
{
    private static readonly string[] Families = ["Vorrt", "Quorvin", "Halvex", "Jestreel"];
    private static readonly Lock Gate = new();
    private static readonly HashSet<Assembly> Indexed = new();
    private static Dictionary<string, List<Type>> _bySimpleName = new(StringComparer.Ordinal);
    private static Dictionary<string, Type> _byFullName = new(StringComparer.Ordinal);
    private static int _assemblyCount = -1;

    /// <summary>The one type of that name deriving from the base; an error text when there is none or more.</summary>
    public static Type? Find(string name, Type baseType, out string? error)
    {
        error = null;
        var (bySimple, byFull) = Index();
        if (byFull.TryGetValue(name, out var full))
        {
            if (Fits(full, baseType)) return full;
            error = $"'{name}' is not a {Describe(baseType)}.";
            return null;
        }
        var candidates = bySimple.TryGetValue(name, out var list) ? list.Where(t => Fits(t, baseType)).ToArray() : [];
        if (candidates.Length == 1) return candidates[0];
        error = candidates.Length == 0
            ? $"There is no {Describe(baseType)} type named '{name}'."
            : $"'{name}' names several types; write one of {string.Join(", ", candidates.Select(FullName).Order(StringComparer.Ordinal))}.";
        return null;
    }

    private static bool Fits(Type type, Type baseType) =>
        baseType.IsAssignableFrom(type) && !type.IsAbstract && !type.ContainsGenericParameters;

    private static string Describe(Type baseType) => baseType == typeof(Component) ? "component" : baseType == typeof(DataAsset) ? "data asset" : baseType.Name;

    /// <summary>Nested types are written with a dot, as in code.</summary>
    private static string FullName(Type type) => (type.FullName ?? type.Name).Replace('+', '.');

    /// <summary>Indexes the loaded assemblies' types ahead of the first lookup, which then finds them indexed.</summary>
    public static void Prepare() => Index();

    private static (Dictionary<string, List<Type>>, Dictionary<string, Type>) Index()
    {
        if (_assemblyCount < 0) StartupHooks.LoadReferencedAssemblies();
        var assemblies = AppDomain.CurrentDomain.GetAssemblies();
        lock (Gate)
        {
            // Assemblies load lazily, so whenever another one has come in, those of ours not yet seen are added.
            if (assemblies.Length == _assemblyCount) return (_bySimpleName, _byFullName);
            var fresh = assemblies.Where(a => IsOurs(a) && !Indexed.Contains(a)).ToArray();
            if (fresh.Length > 0)
            {
                // Lookups outside the lock go on reading the old index, so the new one is a copy.
                var bySimple = _bySimpleName.ToDictionary(pair => pair.Key, pair => new List<Type>(pair.Value), StringComparer.Ordinal);
                var byFull = new Dictionary<string, Type>(_byFullName, StringComparer.Ordinal);
                foreach (var assembly in fresh)
                {
                    Indexed.Add(assembly);
                    foreach (var type in StartupHooks.SafeTypes(assembly))
                    {
                        if (!typeof(Component).IsAssignableFrom(type) && !typeof(DataAsset).IsAssignableFrom(type) && !typeof(StateBehaviour).IsAssignableFrom(type)) continue;
                        byFull[FullName(type)] = type;
                        if (!bySimple.TryGetValue(type.Name, out var list)) bySimple[type.Name] = list = new List<Type>();
                        list.Add(type);
                    }
                }
                (_bySimpleName, _byFullName) = (bySimple, byFull);
            }
            _assemblyCount = assemblies.Length;
            return (_bySimpleName, _byFullName);
        }
    }

    private static bool IsOurs(Assembly assembly)
    {
        var name = assembly.GetName().Name ?? "";
        return Families.Any(f => name.StartsWith(f, StringComparison.Ordinal));
    }
}
