/*
 * Subscribes to one state name while enabled and answers it by calling ResetAgent on the
 * ScenarioAgent of the same object, which forgets its paths, collider and gesture flags until
 * armed again.
 */
using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>Disarms the agent on its object when a chosen state name is announced.</summary>
public sealed class ResetAgentOnEvent : Behaviour
{
    public ComponentsProvider? componentProvider;
    public GameplayStates requiredEvent = GameplayStates.NONE;

    private GameComponents? _gameComponents;
    private IEventDispatcher? _eventDispatcher;

    protected override void OnEnabled()
    {
        _gameComponents = componentProvider?.components
            ?? throw new InvalidOperationException("The reset has no components provider with a registry.");
        _eventDispatcher = _gameComponents.Get<IEventDispatcher>();
        _eventDispatcher.Register(requiredEvent.ToString(), OnRequiredEvent);
    }

    /// <summary>
    /// The name is built from requiredEvent again, so that field must not change while enabled, or
    /// the earlier registration is not matched.
    /// </summary>
    protected override void OnDisabled() => _eventDispatcher?.Unregister(requiredEvent.ToString(), OnRequiredEvent);

    /// <summary>
    /// Without an agent on the object the event does nothing.
    /// </summary>
    private void OnRequiredEvent(Event generalEvent) => GetComponent<ScenarioAgent>().OrNull()?.ResetAgent();
}
