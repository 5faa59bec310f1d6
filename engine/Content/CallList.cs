namespace Vorrt;

/// <summary>One call set in content: a method by name on a target object or component, with an optional argument.</summary>
public sealed class BoundCall
{
    public EngineObject? Target;
    public string Method = "";

    /// <summary>Text of the argument, converted to the method's one parameter; none for a method without one.</summary>
    public string? Argument;
}

/// <summary>
/// Calls bound in content (a button's click, say) followed by listeners added in code.
/// A listener may remove itself or others while the list runs.
/// </summary>
public sealed class CallList
{
    public List<BoundCall> Calls = new();

    [Runtime] private List<Action>? _listeners;

    public void AddListener(Action listener) => (_listeners ??= new()).Add(listener);
    public void RemoveListener(Action listener) => _listeners?.Remove(listener);
    public int ListenerCount => _listeners?.Count ?? 0;

    public void Invoke()
    {
        foreach (var call in Calls) BoundCalls.Invoke(call, null);
        if (_listeners is not { Count: > 0 }) return;
        foreach (var listener in _listeners.ToArray()) BoundCalls.Guarded(listener);
    }
}

/// <summary>A call list whose listeners take a value (a toggle's state, a slider's position).</summary>
public sealed class CallList<T>
{
    public List<BoundCall> Calls = new();

    [Runtime] private List<Action<T>>? _listeners;

    public void AddListener(Action<T> listener) => (_listeners ??= new()).Add(listener);
    public void RemoveListener(Action<T> listener) => _listeners?.Remove(listener);
    public int ListenerCount => _listeners?.Count ?? 0;

    /// <summary>Bound calls without an argument of their own get the value.</summary>
    public void Invoke(T value)
    {
        foreach (var call in Calls) BoundCalls.Invoke(call, value);
        if (_listeners is not { Count: > 0 }) return;
        foreach (var listener in _listeners.ToArray()) BoundCalls.Guarded(() => listener(value));
    }
}

internal static class BoundCalls
{
    public static void Invoke(BoundCall call, object? value)
    {
        object? argument = call.Argument ?? value;
        switch (call.Target)
        {
            case Behaviour behaviour when behaviour.IsAlive():
                if (!Messages.Invoke(behaviour, call.Method, Convert(behaviour, call.Method, argument)))
                    Log.Error($"'{behaviour.GetType().Name}' has no method '{call.Method}' to call.", behaviour);
                break;
            case SceneObject target when target.IsAlive():
                target.SendMessage(call.Method, argument);
                break;
            case null:
                Log.Warning($"A bound call to '{call.Method}' has no target.");
                break;
        }
    }

    private static object? Convert(Behaviour behaviour, string method, object? argument)
    {
        var parameters = Messages.Find(behaviour.GetType(), method)?.GetParameters();
        return parameters is { Length: 1 } ? Convert(parameters[0].ParameterType, argument) : argument;
    }

    /// <summary>A bound argument as the parameter takes it: text is read as a number or an enumeration's member.</summary>
    public static object? Convert(Type type, object? argument)
    {
        if (argument is null || type.IsInstanceOfType(argument)) return argument;
        if (argument is string text)
        {
            if (type.IsEnum) return Enum.Parse(type, text);
            return System.Convert.ChangeType(text, type, System.Globalization.CultureInfo.InvariantCulture);
        }
        return System.Convert.ChangeType(argument, type, System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The named method of the behaviour as one call, its argument converted now; none when the behaviour
    /// has no such method. An argument that the parameter can't take throws as the conversion does.
    /// </summary>
    public static Action? Bind(Behaviour behaviour, string method, object? argument)
    {
        if (Messages.Find(behaviour.GetType(), method) is not { } info) return null;
        var parameters = info.GetParameters();
        var value = parameters.Length == 1 ? Convert(parameters[0].ParameterType, argument) : null;
        // A parameter of a value type given nothing takes its default, as a call by reflection gives it.
        if (parameters.Length == 1 && value is null && parameters[0].ParameterType.IsValueType) value = Activator.CreateInstance(parameters[0].ParameterType);
        var invoke = Messages.Invoker(info);
        return () => invoke(behaviour, value);
    }

    public static void Guarded(Action listener)
    {
        try
        {
            listener();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
