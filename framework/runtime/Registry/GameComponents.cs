/*
 * Keeps services in two separate sets, unnamed and named, each made of a plain list plus a look-up
 * table keyed by type name. Registering fills the list and, for declared types, the table. A typed
 * look-up reads the table, then scans the list in registration order and writes a hit back into
 * the table, then asks the parent. Unnamed look-ups do not see named components, nor the reverse.
 * Cleanup sets the tables to null, and that null marks a dead registry: TryGet then answers null,
 * while registering and enumerating throw.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Vorrt;

namespace Quorvin;

/// <summary>
/// The service registry: holds references to services and hands them out by type, or by type and name,
/// falling back to a parent registry. Look-ups by type are remembered, so a later registration for a
/// type that was looked up collides with the remembered answer.
/// </summary>
public class GameComponents : IUseLogger
{
    public const string Tag = "[GameComponents]";

    private GameComponents? parent;
    /// <summary>
    /// Holds both declared registrations and answers found by TryGet, with nothing to tell the two
    /// apart.
    /// </summary>
    private Dictionary<string, object>? componentsByTypeName = new(StringComparer.Ordinal);
    /// <summary>
    /// The outer key is the type name, the inner key the registration name.
    /// </summary>
    private Dictionary<string, Dictionary<string, object>>? componentsByTypeNameAndName = new(StringComparer.Ordinal);
    /// <summary>
    /// Registration order matters: the earliest component that fits a type wins the scan. The same
    /// instance may be listed more than once.
    /// </summary>
    private List<object>? components = new();
    private Dictionary<string, List<object>>? componentsByName = new(StringComparer.Ordinal);
    private EngineLogger? _logger;

    public GameComponents() { }

    public GameComponents(GameComponents parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        this.parent = parent;
    }

    /// <summary>
    /// Null switches logging off; the null-conditional calls then skip formatting the message as
    /// well.
    /// </summary>
    public virtual void SetLogger(EngineLogger? value) => _logger = value;

    public void Register(object component)
    {
        ArgumentNullException.ThrowIfNull(component);
        Live(components).Add(component);
        _logger?.Log(string.Format(CultureInfo.InvariantCulture, "{0} Registered new game component: '{1}'.", Tag, component.GetType().FullName));
    }

    /// <summary>Registers the component and maps each declared type to it; nothing is undone when a type fails.</summary>
    public void Register(object component, Type[] asTypes)
    {
        // Runs before the checks below, so the component is already listed, and a scan can find
        // it, when asTypes is null or one of the types fails.
        Register(component);
        ArgumentNullException.ThrowIfNull(asTypes);
        var byType = Live(componentsByTypeName);
        foreach (var declared in asTypes)
        {
            CheckAssignable(component, declared);
            var key = NameOf(declared);
            // Even the same instance collides with itself here. For example, Register(a), then
            // TryGet<IFoo>() answering a, makes Register(b, [typeof(IFoo)]) throw, with b left in
            // the list.
            if (byType.TryGetValue(key, out var held))
                throw new ArgumentException(string.Format(CultureInfo.InvariantCulture,
                    "Can't register component '{0}' for type '{1}', other component currently provide implementation for this type ('{2}') - implementation collision.",
                    component.GetType().FullName, key, held.GetType().FullName));
            byType[key] = component;
            _logger?.Log(string.Format(CultureInfo.InvariantCulture, "{0} Registered game component '{1}' for type '{2}'.", Tag, component.GetType().Name, declared.Name));
        }
    }

    public void Register(object component, string name)
    {
        CheckNamed(component, name);
        var byName = Live(componentsByName);
        // Several components may share a name; they queue in one list, and the earliest that fits
        // the requested type is the one found.
        if (!byName.TryGetValue(name, out var list)) byName[name] = list = new List<object>();
        list.Add(component);
        _logger?.Log(string.Format(CultureInfo.InvariantCulture, "{0} Registered new game component: '{1}' for name '{2}'.", Tag, component.GetType().Name, name));
    }

    public void Register(object component, string name, Type[] asTypes)
    {
        Register(component, name);
        ArgumentNullException.ThrowIfNull(asTypes);
        var byTypeAndName = Live(componentsByTypeNameAndName);
        foreach (var declared in asTypes)
        {
            CheckAssignable(component, declared);
            var key = NameOf(declared);
            if (!byTypeAndName.TryGetValue(key, out var inner)) byTypeAndName[key] = inner = new Dictionary<string, object>(StringComparer.Ordinal);
            // A collision needs the same type and the same name; one type can be held by different
            // components under different names.
            if (inner.TryGetValue(name, out var held))
                throw new ArgumentException(string.Format(CultureInfo.InvariantCulture,
                    "Can't register component '{0}' for type '{1}' and name '{2}', other component currently ({3}) provide implementation for this type and name.",
                    component.GetType().FullName, key, name, held.GetType().FullName));
            inner[name] = component;
            _logger?.Log(string.Format(CultureInfo.InvariantCulture, "{0} Registered game component '{1}' for type '{2}' and name '{3}'.", Tag, component.GetType().Name, declared.Name, name));
        }
    }

    /// <summary>Removes one occurrence and every type entry that holds the component, remembered look-ups included.</summary>
    public void Unregister(object? component)
    {
        // Returns before any table is touched, so null is accepted even after Cleanup.
        if (component is null) return;
        // A component registered twice keeps its second list entry, so the next TryGet can find it
        // again and refill the type table.
        RemoveFirst(Live(components), component);
        RemoveValue(Live(componentsByTypeName), component);
    }

    public void Unregister(object component, string name)
    {
        CheckNamed(component, name);
        // The type tables stay as they are when the component is not listed under this name.
        if (!Live(componentsByName).TryGetValue(name, out var list) || !RemoveFirst(list, component)) return;
        foreach (var inner in Live(componentsByTypeNameAndName).Values) RemoveValue(inner, component);
    }

    /// <summary>
    /// Turns the null of TryGet into an exception, so a cleaned registry reports a missing
    /// component here too.
    /// </summary>
    [SuppressMessage("Usage", "CA2201", Justification = "Callers are promised a null-reference error here, and catch it by type.")]
    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new NullReferenceException(string.Format(CultureInfo.InvariantCulture, "Can't find component of type '{0}'. Component is required.", NameOf(typeof(T))));

    [SuppressMessage("Usage", "CA2201", Justification = "Callers are promised a null-reference error here, and catch it by type.")]
    public T Get<T>(string name) where T : class =>
        TryGet<T>(name) ?? throw new NullReferenceException(string.Format(CultureInfo.InvariantCulture, "Can't find component of type '{0}' and name '{1}'. Component is required.", NameOf(typeof(T)), name));

    public T? TryGet<T>() where T : class
    {
        // Tests the tables directly instead of through Live, so a look-up after Cleanup, also one
        // arriving from a child registry, gets null and not an exception.
        if (componentsByTypeName is null || components is null) return null;
        var key = NameOf(typeof(T));
        if (componentsByTypeName.TryGetValue(key, out var held)) return (T)held;
        foreach (var component in components)
        {
            if (component is not T match) continue;
            // Pins this answer until the component is unregistered or the registry cleaned:
            // components registered later do not replace it.
            componentsByTypeName[key] = component;
            return match;
        }
        // The parent's answer is not stored here, so a fitting component registered in this
        // registry later takes precedence over it.
        return parent?.TryGet<T>();
    }

    public T? TryGet<T>(string name) where T : class
    {
        if (componentsByTypeNameAndName is null || componentsByName is null) return null;
        var key = NameOf(typeof(T));
        componentsByTypeNameAndName.TryGetValue(key, out var inner);
        if (inner is not null && inner.TryGetValue(name, out var held)) return (T)held;
        if (componentsByName.TryGetValue(name, out var list))
            foreach (var component in list)
            {
                if (component is not T match) continue;
                // The inner table is created only on a hit, so failed look-ups leave no empty
                // tables behind.
                if (inner is null) componentsByTypeNameAndName[key] = inner = new Dictionary<string, object>(StringComparer.Ordinal);
                inner[name] = component;
                return match;
            }
        return parent?.TryGet<T>(name);
    }

    /// <summary>Appends every unnamed component assignable to T, this registry's first, then the parent's.</summary>
    public void GetAll<T>(List<T> output) where T : class
    {
        // The output list is not cleared first, and a component registered twice is appended
        // twice.
        foreach (var component in Live(components))
            if (component is T match) output.Add(match);
        parent?.GetAll(output);
    }

    public bool IsTypeRegistered(Type type)
    {
        // Unlike TryGet, this records nothing, so asking does not make a later registration
        // collide. Named components do not count.
        if (Live(componentsByTypeName).ContainsKey(NameOf(type))) return true;
        foreach (var component in Live(components))
            if (type.IsInstanceOfType(component)) return true;
        return parent?.IsTypeRegistered(type) ?? false;
    }

    /// <summary>Drops the parent and every table; the logger stays.</summary>
    public void Cleanup()
    {
        // Only the references are dropped; the components themselves are not disposed or notified.
        parent = null;
        componentsByTypeName = null;
        componentsByTypeNameAndName = null;
        components = null;
        componentsByName = null;
    }

    /// <summary>
    /// FullName is null for some types, such as generic type parameters, hence the fallback to the
    /// short name.
    /// </summary>
    private static string NameOf(Type type) => type.FullName ?? type.Name;

    /// <summary>
    /// Gives use after Cleanup one clear error in place of a null dereference.
    /// </summary>
    private static T Live<T>(T? table) where T : class =>
        table ?? throw new InvalidOperationException("The registry has been cleaned up.");

    /// <summary>
    /// An instance test, not an exact match: base classes and implemented interfaces pass.
    /// </summary>
    private static void CheckAssignable(object component, Type declared)
    {
        if (!declared.IsInstanceOfType(component))
            throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture, "Declared type mismatch. Component '{0}' can't be casted to '{1}'.",
                component.GetType().FullName, NameOf(declared)));
    }

    private static void CheckNamed(object component, string name)
    {
        ArgumentNullException.ThrowIfNull(component);
        if (string.IsNullOrEmpty(name)) throw new ArgumentNullException(nameof(name), "is null or empty");
    }

    // The registry holds references, so it matches by identity, whatever a component's own Equals says.
    private static bool RemoveFirst(List<object> list, object component)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (!ReferenceEquals(list[i], component)) continue;
            list.RemoveAt(i);
            return true;
        }
        return false;
    }

    private static void RemoveValue<TKey>(Dictionary<TKey, object> table, object component) where TKey : notnull
    {
        // Keys are gathered first and removed after the enumeration ends; the list is allocated
        // only when something matches.
        List<TKey>? keys = null;
        foreach (var (key, value) in table)
            if (ReferenceEquals(value, component)) (keys ??= new List<TKey>()).Add(key);
        if (keys is null) return;
        foreach (var key in keys) table.Remove(key);
    }
}
