/*
 * Prepares the run on the menu's first entry and turns bus events into transitions while the menu
 * is shown. OnFirstEnter fetches the bus and sound manager that OnEnter and OnExit rely on, so it
 * has to run before them. A chosen level reaches the level page through two Global fields, not
 * through the transition.
 */
using Quorvin;
using Quorvin.Debugging;
using Quorvin.SFX;
using Vorrt;

namespace Jestreel;

/// <summary>The main menu: on the first entry of a run it resets the volumes, gives the first hints and signs the player in.</summary>
public class MainMenuState : State
{
    public const string NAME = "mainMenu";
    public const int FirstHints = 5;

    public Transition? onGoToLevelSelector;

    /// <summary>Set by the flow; nothing performs it.</summary>
    public Transition? goToGameplay;

    public Transition? onApplicationExit;

    private readonly GameComponents _gameComponents;
    private readonly IDataStore _dataStore;
    private IEventDispatcher? _eventDispatcher;
    private SoundManager? _soundManager;

    public MainMenuState(StateMachine machine, GameComponents gameComponents) : base(machine, NAME)
    {
        _gameComponents = gameComponents;
        // Read in the constructor, so the data store must be registered before the flow builds
        // this state.
        _dataStore = gameComponents.Get<IDataStore>();
    }

    protected override void OnFirstEnter()
    {
        base.OnFirstEnter();
        if (SoundManager.instance is { } sound)
        {
            sound.musicVolumeNormalized = 1f;
            sound.soundVolumeNormalized = 1f;
            sound.masterVolumeNormalized = 1f;
        }
        // Tests for the key, not the amount: a player who has spent the hints down to 0 keeps 0
        // and gets no new 5.
        if (!_dataStore.HasKey(Global.HINTS_AVAILABLE)) _dataStore.SetInt(Global.HINTS_AVAILABLE, FirstHints);
        _eventDispatcher = _gameComponents.Get<IEventDispatcher>();
        _soundManager = _gameComponents.Get<SoundManager>();
        // Comes after the bus is fetched, since the sign-in dispatches on it before returning.
        SocialLogin();
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        // The state may already have been left during base.OnEnter; registering then would leave
        // the menu listening behind another screen.
        if (!IsActive()) return;
        _eventDispatcher!.RegisterAll(Listeners);
        if (_soundManager.IsAlive()) _soundManager.PlayMusic(SampleSounds.MUSIC_MENU, skipIfSame: true);
    }

    protected override void OnExit()
    {
        // Listeners builds new delegates on each read, but delegates with the same target and
        // method compare equal, so these equal the ones registered.
        _eventDispatcher!.UnregisterAll(Listeners);
        base.OnExit();
    }

    /// <summary>What the menu hears while it is shown.</summary>
    private (string Name, Action<Event> Listener)[] Listeners =>
    [
        (BaseEvents.GoToLevelSelector, OnGoToLevelSelector),
        (LevelSelectorEvent.LEVEL_SELECTED, OnPlayButton),
        (BaseEvents.QuitApplication, OnQuitApplication),
    ];

    public void OnGoToLevelSelector(Event generalEvent) => onGoToLevelSelector?.Perform();

    public void OnPlayButton(Event generalEvent)
    {
        if (generalEvent is LevelSelectorEvent selected) Global.LAST_CHOOSEN_LEVEL = selected.levelIndex;
        // Set before the transition, because the level page reads it on entry. With levelIndex 3,
        // the page opens level 3 at once; an event of another type keeps the level chosen earlier.
        Global.FROM_NEXT_LEVEL = true;
        onGoToLevelSelector?.Perform();
    }

    public void OnQuitApplication(Event generalEvent) => onApplicationExit?.Perform();

    /// <summary>The menu goes on at once: "logged_in" is announced before the sign-in answers, and again when it succeeds.</summary>
    private void SocialLogin()
    {
        var services = GameServices.Active;
        if (services is { IsAuthenticated: true })
        {
            Log.Info("KWQ authenticated");
            return;
        }
        // A service may answer inside Authenticate, as OfflineGameServices does; the callback's
        // announcement then comes first and the one below follows it.
        if (services is null) Log.Info("Social login authenticated: False");
        else services.Authenticate(silent: false, SignInCallback);
        Log.Info("KWQ not authenticated");
        _eventDispatcher!.Dispatch(Global.LOGGED_IN);
    }

    private void SignInCallback(bool success)
    {
        if (success) _eventDispatcher!.Dispatch(Global.LOGGED_IN);
        Log.Info("Social login authenticated: " + (success ? "True" : "False"));
    }
}
