using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>The target of a clip's event: announces the chosen state name on the bus.</summary>
public sealed class DispatchEventOnAnimEnd : Behaviour
{
    public ComponentsProvider? componentProvider;
    public GameplayStates dispatchState = GameplayStates.NONE;

    private IEventDispatcher? _eventDispatcher;

    protected override void OnStarted() => _eventDispatcher = ReactionBus.Of(componentProvider);

    public void DispatchChoosenEvent()
    {
        if (_eventDispatcher is null || dispatchState == GameplayStates.NONE) return;
        var name = dispatchState.ToString();
        Log.Info("Dispatching event: " + name, this);
        _eventDispatcher.Dispatch(name);
    }
}
