namespace Vorrt;

/// <summary>The ears of the scene: while no listener is enabled on an active object, the mix is silent.</summary>
public sealed class AudioListener : Behaviour
{
    private bool _counted;

    protected override void OnEnabled() => Count(true);

    protected override void OnDisabled() => Count(false);

    protected override void OnDestroyed() => Count(false);

    private void Count(bool enabled)
    {
        if (_counted == enabled) return;
        _counted = enabled;
        AudioSystem.Current.ListenerEnabled(enabled);
    }
}
