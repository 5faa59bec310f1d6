namespace Vorrt;

/// <summary>Tells the live handlers of one kind on an object, each guarded, so that one failing handler spares the rest.</summary>
internal static class Handlers
{
    /// <summary>A behaviour handles while it is active and enabled; another component while its object is active.</summary>
    public static bool IsLive(Component component) =>
        component is Behaviour behaviour ? behaviour.IsActiveAndEnabled : component.IsAlive() && component.SceneObject.ActiveInHierarchy;

    public static void Tell<T, TArg>(SceneObject? receiver, TArg argument, Action<T, TArg> call) where T : class
    {
        if (!receiver.IsAlive() || !receiver.ActiveInHierarchy) return;
        // A handler may add or remove components, so walk a copy.
        foreach (var component in receiver.Components.ToArray())
        {
            if (component is not T handler || !IsLive(component)) continue;
            try
            {
                call(handler, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
