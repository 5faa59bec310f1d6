using System.Linq.Expressions;
using System.Reflection;

namespace HalvexSDK.Tests.Callbacks;

/// <summary>Listens to any SDK event by name and keeps the arguments of every raise.</summary>
public sealed class EventProbe
{
    public List<object?[]> Raises { get; } = new();

    public static EventProbe On(object callbacks, string eventName)
    {
        var probe = new EventProbe();
        var info = callbacks.GetType().GetEvent(eventName) ?? throw new ArgumentException($"No event {eventName} on {callbacks.GetType().Name}.");
        var invoke = info.EventHandlerType!.GetMethod("Invoke")!;
        var parameters = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType, p.Name)).ToArray();
        var record = Expression.Call(Expression.Constant(probe), typeof(EventProbe).GetMethod(nameof(Record), BindingFlags.NonPublic | BindingFlags.Instance)!,
            Expression.NewArrayInit(typeof(object), parameters.Select(p => Expression.Convert(p, typeof(object)))));
        info.AddEventHandler(callbacks, Expression.Lambda(info.EventHandlerType, record, parameters).Compile());
        return probe;
    }

    private void Record(object?[] arguments) => Raises.Add(arguments);

    public object? Single => Assert.Single(Raises).Single();
}
