using Vorrt;

namespace Jestreel;

/// <summary>Uncovers its scene on arrival.</summary>
public sealed class FadeInOnSceneLoaded : Behaviour
{
    protected override void OnStarted() => ScenesFading.instance?.FadeOutOnSceneLoaded();
}
