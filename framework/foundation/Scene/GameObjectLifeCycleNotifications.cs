using Vorrt;

namespace Quorvin;

/// <summary>Turns the life-cycle callbacks of its object into events, for code that does not own the object.</summary>
public class GameObjectLifeCycleNotifications : Behaviour
{
    public event Action<SceneObject>? onAwake;
    public event Action<SceneObject>? onStart;
    public event Action<SceneObject>? onDestroy;
    public event Action<SceneObject>? onEnable;
    public event Action<SceneObject>? onDisable;

    protected override void OnCreated() => onAwake?.Invoke(SceneObject);
    protected override void OnStarted() => onStart?.Invoke(SceneObject);
    protected override void OnEnabled() => onEnable?.Invoke(SceneObject);
    protected override void OnDisabled() => onDisable?.Invoke(SceneObject);
    protected override void OnDestroyed() => onDestroy?.Invoke(SceneObject);
}
