using System.Collections;
using Quorvin;
using Quorvin.SFX;
using Vorrt;

namespace Jestreel;

/// <summary>
/// The minigame menu: starts the chosen game from its template, marks it as played, and at the game's
/// end adds its points to the zintars and shows the result, from which the player goes back to the menu
/// or plays the same game again.
/// </summary>
public sealed class MinigamesController : Behaviour
{
    /// <summary>The played flag of each game, by menu index.</summary>
    public static readonly string[] PlayedKeys = [Global.MINIGAME_MEMORY_PLAYED, Global.MINIGAME_DUCKS_PLAYED, Global.MINIGAME_HAMMER_PLAYED];

    /// <summary>Seconds of game time between a game's end and its result.</summary>
    public const float ResultDelay = 1f;

    public ComponentsProvider? componentsProvider;
    public SceneObject? menuObject;

    /// <summary>The games by menu index: memory, ducks, hammer.</summary>
    public List<SceneObject> minigames = new();

    [Runtime] public SceneObject? currentMinigameObject;
    public Button? backFromGameButton;

    private IEventDispatcher? _eventDispatcher;
    private IDataStore? _dataStore;
    private GameComponents? _gameComponents;
    private PopupManager? _popupManager;
    private PopupFactory? _popupFactory;
    private SoundManager? _soundManager;
    private int _lastMinigameIndex;

    protected override void OnStarted()
    {
        _gameComponents = componentsProvider?.components;
        if (_gameComponents is not null)
        {
            _popupManager = _gameComponents.TryGet<PopupManager>();
            _popupFactory = _gameComponents.TryGet<PopupFactory>();
            _soundManager = _gameComponents.TryGet<SoundManager>();
            _dataStore = _gameComponents.TryGet<IDataStore>();
            _eventDispatcher = _gameComponents.TryGet<IEventDispatcher>();
        }
        if (_eventDispatcher is not null)
        {
            Log.Info("Register on minigame Finished", this);
            _eventDispatcher.Register(MinigameFinishedEvent.NAME, MinigameFinished);
        }
        if (!backFromGameButton.IsAlive()) return;
        backFromGameButton.OnClick.AddListener(BackFromMinigame);
        backFromGameButton.SceneObject.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        _eventDispatcher?.Unregister(MinigameFinishedEvent.NAME, MinigameFinished);
        if (backFromGameButton.IsAlive()) backFromGameButton.OnClick.RemoveListener(BackFromMinigame);
    }

    /// <summary>A menu button's handler.</summary>
    public void PlayMinigame(int index)
    {
        // A button for a game that is not listed leaves the menu as it is.
        if (index < 0 || index >= minigames.Count || !minigames[index].IsAlive())
        {
            Log.Error($"There is no minigame {index} to play.");
            return;
        }
        _lastMinigameIndex = index;
        SetShown(backFromGameButton?.SceneObject, true);
        SetShown(menuObject, false);

        var game = SceneObject.Instantiate(minigames[index], Transform);
        game.SetActive(true);
        currentMinigameObject = game;
        // Before the game's own start, which it may rely on to have been reset.
        (game.GetComponent<MinigameController>()
            ?? throw new InvalidOperationException($"The minigame '{minigames[index].Name}' has no minigame controller at its root.")).StartNewMinigame();

        if (_dataStore is null) return;
        if (index >= 0 && index < PlayedKeys.Length) _dataStore.SetBool(PlayedKeys[index], true);
        if (PlayedKeys.All(_dataStore.HasKey)) SceneObject.FindFirst<IAchievementUnlocker>()?.UnlockAchievement(Achievements.MINI_GAMES_MASTER);
    }

    public void MinigameFinished(Event e)
    {
        Log.Info("MinigameFinished", this);
        var points = e is MinigameFinishedEvent finished ? finished.pointsGathered : 0;
        var popup = (SampleResultPopup)(_popupFactory ?? throw new InvalidOperationException("The minigame menu has no popup factory."))
            .Create(nameof(PopupNames.SampleResultPopup));

        var zintars = points;
        if (_dataStore is not null)
        {
            zintars = _dataStore.GetInt(Global.ZINTARS_AMOUNT, 0) + points;
            _dataStore.SetInt(Global.ZINTARS_AMOUNT, zintars);
        }
        if (points <= 0) popup.Init(false, 0, 0, true);
        else popup.Init(true, points, zintars, true);

        popup.onFinish += OnFinishLevel;
        popup.onRestart += OnRestartLevel;
        if (_soundManager.IsAlive()) _soundManager.PlaySound(SampleSounds.VICTORY_SOUND, false, false, 0f, 0f, 0f, 0f, 0f);
        StartRoutine(ShowLater(popup));
    }

    private IEnumerator ShowLater(SampleResultPopup popup)
    {
        yield return new WaitSeconds(ResultDelay);
        if (popup.IsAlive() && _popupManager.IsAlive()) popup.Show(_popupManager, null);
    }

    public void OnFinishLevel(SampleResultPopup popup) => popup.WhenClosed(BackFromMinigame);

    public void OnRestartLevel(SampleResultPopup popup)
    {
        popup.onFinish -= OnFinishLevel;
        popup.onRestart -= OnRestartLevel;
        BackFromMinigame();
        PlayMinigame(_lastMinigameIndex);
    }

    /// <summary>Leaves the running game for the menu; a game left before its end earns nothing.</summary>
    public void BackFromMinigame()
    {
        if (currentMinigameObject.IsAlive()) Destroy(currentMinigameObject);
        currentMinigameObject = null;
        SetShown(backFromGameButton?.SceneObject, false);
        SetShown(menuObject, true);
    }

    /// <summary>Hides the running game and shows the menu.</summary>
    public void CancelMinigame()
    {
        SetShown(currentMinigameObject, false);
        SetShown(menuObject, true);
    }

    private static void SetShown(SceneObject? part, bool shown)
    {
        if (part.IsAlive()) part.SetActive(shown);
    }
}
