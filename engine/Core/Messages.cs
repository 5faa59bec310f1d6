using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Vorrt;

/// <summary>Calls a method by name on the behaviours of an object; a missing receiver is no error.</summary>
internal static class Messages
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();

    public static MethodInfo? Find(Type type, string name) => Methods.GetOrAdd((type, name), static key =>
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        for (var t = key.Item1; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            foreach (var method in t.GetMethods(flags | BindingFlags.DeclaredOnly))
                if (method.Name == key.Item2 && method.GetParameters().Length <= 1 && !method.IsGenericMethodDefinition)
                    return method;
        }
        return null;
    });

    private static readonly ConcurrentDictionary<MethodInfo, Action<Behaviour, object?>> Invokers = new();

    /// <summary>
    /// The method as a compiled call taking its behaviour and its one argument (ignored by a method without
    /// one), so that a call bound once runs without reflection each time.
    /// </summary>
    public static Action<Behaviour, object?> Invoker(MethodInfo method) => Invokers.GetOrAdd(method, static info =>
    {
        var target = Expression.Parameter(typeof(Behaviour));
        var value = Expression.Parameter(typeof(object));
        var instance = Expression.Convert(target, info.DeclaringType!);
        var parameters = info.GetParameters();
        var call = parameters.Length == 0
            ? Expression.Call(instance, info)
            : Expression.Call(instance, info, Expression.Convert(value, parameters[0].ParameterType));
        return Expression.Lambda<Action<Behaviour, object?>>(call, target, value).Compile();
    });

    public static void Send(SceneObject target, string methodName, object? argument)
    {
        foreach (var component in target.Components.ToArray())
        {
            if (component is not Behaviour behaviour || component.IsDestroyed) continue;
            Invoke(behaviour, methodName, argument);
        }
    }

    /// <summary>Invokes the method when the behaviour has it; its exception is logged.</summary>
    public static bool Invoke(Behaviour behaviour, string methodName, object? argument = null)
    {
        var method = Find(behaviour.GetType(), methodName);
        if (method is null) return false;
        try
        {
            var parameters = method.GetParameters();
            method.Invoke(behaviour, BindingFlags.DoNotWrapExceptions, null, parameters.Length == 0 ? null : [argument], null);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, behaviour);
        }
        return true;
    }
}
