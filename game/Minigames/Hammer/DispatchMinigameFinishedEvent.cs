using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>The target of the hammer character's end-of-strike clip event: announces that the strike is over.</summary>
public sealed class DispatchMinigameFinishedEvent : Behaviour
{
    public ComponentsProvider? componentProvider;

    private GameComponents? _gameComponents;
    private IEventDispatcher? _eventDispatcher;

    public void DispatchFinishedEvent()
    {
        _gameComponents ??= componentProvider?.components;
        _eventDispatcher ??= _gameComponents?.TryGet<IEventDispatcher>();
        _eventDispatcher?.Dispatch(Global.MINIGAME_ANIMATION_FINISH);
    }
}
