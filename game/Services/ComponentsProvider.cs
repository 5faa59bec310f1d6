using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>The shared asset through which every scene behaviour reaches the one root service registry.</summary>
public sealed class ComponentsProvider : DataAsset
{
    /// <summary>Empty in content; start-up sets it once for the whole run.</summary>
    [Runtime] public GameComponents? components;

    public void Register(object component) => Registry.Register(component);

    public void Register(object component, Type[] asTypes) => Registry.Register(component, asTypes);

    public void Unregister(object component) => Registry.Unregister(component);

    private GameComponents Registry =>
        components ?? throw new InvalidOperationException("The components provider has no registry yet; start-up sets it.");
}
