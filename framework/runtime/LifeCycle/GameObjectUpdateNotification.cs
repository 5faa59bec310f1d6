using Vorrt;

namespace Quorvin;

/// <summary>Raises an event with its own scene object every frame.</summary>
public sealed class GameObjectUpdateNotification : Behaviour
{
    public event Action<SceneObject>? onUpdate;

    protected override void OnFrame() => onUpdate?.Invoke(SceneObject);
}
