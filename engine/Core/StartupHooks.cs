using System.Reflection;

namespace Vorrt;

/// <summary>Marks a static method without parameters that runs once, after the first scene has loaded.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AfterFirstSceneLoadAttribute : Attribute;

/// <summary>
/// Finds and runs the methods marked to run after the first scene has loaded. They are code, not a run, so
/// they are looked for once a process, on a worker from the first engine on, since the search reads every type.
/// </summary>
internal static class StartupHooks
{
    private static readonly Lazy<Task<MethodInfo[]>> Found = new(() => Task.Run(() => Find().ToArray()));

    public static void FindAhead() => _ = Found.Value;

    public static void RunAfterFirstSceneLoad()
    {
        foreach (var method in Found.Value.Result)
        {
            try
            {
                method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static IEnumerable<MethodInfo> Find()
    {
        LoadReferencedAssemblies();
        return AppDomain.CurrentDomain.GetAssemblies()
            .Where(a => !a.IsDynamic && References(a))
            .OrderBy(a => a.FullName, StringComparer.Ordinal)
            .SelectMany(SafeTypes)
            .SelectMany(t => t.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(m => m.IsDefined(typeof(AfterFirstSceneLoadAttribute), false) && m.GetParameters().Length == 0);
    }

    private static bool References(Assembly assembly) =>
        assembly == typeof(StartupHooks).Assembly ||
        assembly.GetReferencedAssemblies().Any(r => r.Name == typeof(StartupHooks).Assembly.GetName().Name);

    /// <summary>Assemblies load lazily, so those that build on the engine are loaded first to be seen.</summary>
    internal static void LoadReferencedAssemblies()
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var queue = new Queue<Assembly>(AppDomain.CurrentDomain.GetAssemblies().Where(a => !a.IsDynamic));
        while (queue.Count > 0)
        {
            var assembly = queue.Dequeue();
            if (!seen.Add(assembly.FullName ?? string.Empty)) continue;
            foreach (var reference in assembly.GetReferencedAssemblies())
            {
                if (reference.Name is null || reference.Name.StartsWith("System", StringComparison.Ordinal) || reference.Name.StartsWith("Microsoft", StringComparison.Ordinal)) continue;
                try
                {
                    queue.Enqueue(Assembly.Load(reference));
                }
                catch (Exception exception) when (exception is FileNotFoundException or FileLoadException or BadImageFormatException)
                {
                    // A reference that is not shipped can't hold hooks of ours.
                }
            }
        }
    }

    internal static Type[] SafeTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException exception)
        {
            return exception.Types.Where(t => t is not null).ToArray()!;
        }
    }
}
