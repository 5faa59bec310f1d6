using Quorvin;
using Quorvin.Debugging;
using Quorvin.SFX;
using Vorrt;

namespace Jestreel;

/// <summary>Keys nothing reads yet.</summary>
public static class GameplayStateData
{
    public const string LEVEL_INDEX = "LEVEL_INDEX";
}

/// <summary>
/// A play screen of its own, built and wired by both flows though nothing leads into it: levels are
/// played in place on the level page. It counts wins and losses and offers the result popup's choices.
/// </summary>
public class GameplayState : ScreenState
{
    public const string NAME = "gameplay";

    public Transition? onGoToLevelSelector;
    public Transition? onGameplayWin;
    public Transition? onGameplayLose;

    /// <summary>Set by the multi-scene flow; nothing performs it.</summary>
    public Transition? onGameplayRestart;

    public bool levelWon;
    public int pointsGathered;

    public GameplayState(StateMachine machine, GameComponents gameComponents) : base(machine, NAME, gameComponents) { }

    protected override void OnEnter()
    {
        base.OnEnter();
        if (!IsActive()) return;
        _popupManager = _gameComponents.Get<PopupManager>();
        _popupFactory = _gameComponents.Get<PopupFactory>();
        _eventDispatcher!.RegisterAll(Listeners);
        _gameComponents.Get<SelectorGameplayController>().InitLevel(Global.LAST_CHOOSEN_LEVEL);
        PlayMusic(SampleSounds.MUSIC_GAMEPLAY);
    }

    protected override void OnExit()
    {
        _eventDispatcher!.UnregisterAll(Listeners);
        PlayMusic(SampleSounds.MUSIC_MENU);
        _popupManager = null;
        _popupFactory = null;
        base.OnExit();
    }

    /// <summary>What the level's screen hears while it is shown.</summary>
    private (string Name, Action<Event> Listener)[] Listeners =>
    [
        (BaseEvents.GoToLevelSelector, OnGoToLevelSelector),
        (BaseEvents.GameplayWin, OnGamePlayWin),
        (BaseEvents.GameplayLose, OnGamePlayLose),
    ];

    public void OnGoToLevelSelector(Event generalEvent) => onGoToLevelSelector?.Perform();

    public void OnGamePlayWin(Event generalEvent)
    {
        levelWon = true;
        Count(StoredDataKeys.WIN_COUNT);
        ShowResultPopup();
    }

    public void OnGamePlayLose(Event generalEvent)
    {
        levelWon = false;
        Count(StoredDataKeys.LOOSES_COUNT);
        ShowResultPopup();
    }

    private void Count(string key) => _dataStore!.SetInt(key, _dataStore.GetInt(key, 0) + 1);

    private void ShowResultPopup()
    {
        var total = LevelSelectorManager.SummaryOf(_dataStore!);
        pointsGathered = _dataStore!.GetInt(Global.LAST_GAMEPLAY_SCORE, 0);
        SampleResultPopup.ShowLevelResult(_popupFactory!, _popupManager!, levelWon, pointsGathered, total, OnFinishLevel, OnRestartLevel, OnNextLevel);
    }

    /// <summary>The screen changes once the popup has closed and the fader has covered it.</summary>
    public void OnFinishLevel(SampleResultPopup popup) => popup.WhenClosed(() => CoverThenWhileHere(ProceedDsipatch));

    public void ProceedDsipatch()
    {
        if (levelWon) onGameplayWin?.Perform();
        else onGameplayLose?.Perform();
    }

    public void OnRestartLevel(SampleResultPopup popup) => CoverThenWhileHere(ProceedRestartDispatch);

    public void ProceedRestartDispatch()
    {
        _gameComponents.Get<SelectorGameplayController>().InitLevel(Global.LAST_CHOOSEN_LEVEL);
        Fader?.FadeOutOnSceneLoaded();
    }

    public void OnNextLevel(SampleResultPopup popup) => CoverThenWhileHere(ProceedNextLevel);

    /// <summary>Goes on to the next level, never past the last one.</summary>
    public void ProceedNextLevel()
    {
        if (Global.LAST_CHOOSEN_LEVEL + 1 < Global.LEVELS_COUNT) Global.LAST_CHOOSEN_LEVEL++;
        ProceedRestartDispatch();
    }

    private void PlayMusic(SampleSounds music)
    {
        if (_soundManager.IsAlive()) _soundManager.PlayMusic(music, skipIfSame: true);
    }

    private static ScenesFading? Fader => ScenesFading.instance;

    /// <summary>Covers the screen, then goes on unless another screen was chosen meanwhile.</summary>
    private void CoverThenWhileHere(Action next) => Fader?.CoverThen(WhileActive(next));
}
