using Vorrt;

namespace Jestreel;

/// <summary>
/// Registers a scene's services for as long as the scene lives. A type that is already served is left
/// to whoever registered it first, and is not unregistered here when the scene goes.
/// </summary>
public sealed class GameComponentRegisterer : Behaviour
{
    public ComponentsProvider? componentProvider;
    public List<Behaviour> components = new();

    /// <summary>Kept for content that sets it; registration never overwrites.</summary>
    public bool overwriteComponents = true;

    [Runtime] public List<Behaviour> assignedComponents = new();

    protected override void OnCreated()
    {
        if (componentProvider is null) throw new ArgumentNullException(nameof(componentProvider));
        var registry = componentProvider.components
            ?? throw new InvalidOperationException("The components provider has no registry yet; start-up sets it.");
        foreach (var component in components)
        {
            if (!component.IsAlive()) continue;
            var type = component.GetType();
            if (registry.IsTypeRegistered(type)) continue;
            registry.Register(component, [type]);
            assignedComponents.Add(component);
        }
    }

    protected override void OnDestroyed()
    {
        if (componentProvider?.components is not { } registry) return;
        foreach (var component in assignedComponents) registry.Unregister(component);
        assignedComponents.Clear();
    }
}
