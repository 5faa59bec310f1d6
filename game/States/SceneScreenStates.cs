using Quorvin;
using Quorvin.Debugging;
using Quorvin.SFX;
using Vorrt;

namespace Jestreel;

/// <summary>A screen state with the services it looks up on its first entry.</summary>
public abstract class ScreenState : State
{
    protected readonly GameComponents _gameComponents;
    protected IEventDispatcher? _eventDispatcher;
    protected PopupManager? _popupManager;
    protected PopupFactory? _popupFactory;
    protected SoundManager? _soundManager;
    protected IDataStore? _dataStore;

    protected ScreenState(StateMachine machine, string stateName, GameComponents gameComponents) : base(machine, stateName) =>
        _gameComponents = gameComponents;

    protected override void OnFirstEnter()
    {
        base.OnFirstEnter();
        _eventDispatcher = _gameComponents.Get<IEventDispatcher>();
        _soundManager = _gameComponents.Get<SoundManager>();
        _dataStore = _gameComponents.Get<IDataStore>();
    }
}

/// <summary>A screen of its own scene that uncovers itself on entry and goes back to the level page on "goToLevelSelector".</summary>
public abstract class SceneScreenState(StateMachine machine, string stateName, GameComponents gameComponents) : ScreenState(machine, stateName, gameComponents)
{
    public Transition? onGoToLevelSelector;

    /// <summary>The music already playing goes on.</summary>
    protected override void OnEnter()
    {
        base.OnEnter();
        if (!IsActive()) return;
        ScenesFading.instance?.FadeOutOnSceneLoaded();
        var bus = _eventDispatcher!;
        bus.Register(BaseEvents.GoToLevelSelector, OnGoToLevelSelector);
    }

    protected override void OnExit()
    {
        var bus = _eventDispatcher!;
        bus.Unregister(BaseEvents.GoToLevelSelector, OnGoToLevelSelector);
        base.OnExit();
    }

    public void OnGoToLevelSelector(Event generalEvent) => onGoToLevelSelector?.Perform();
}

/// <summary>The minigame menu.</summary>
public class MinigameState(StateMachine machine, GameComponents gameComponents) : SceneScreenState(machine, NAME, gameComponents)
{
    public const string NAME = "minigameMenu";
}

/// <summary>The cinema, where rewarded videos are watched.</summary>
public class CinemaState(StateMachine machine, GameComponents gameComponents) : SceneScreenState(machine, NAME, gameComponents)
{
    public const string NAME = "cinemaState";
}
