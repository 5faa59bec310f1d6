using Quorvin;
using Quorvin.SFX;
using Vorrt;

namespace Jestreel;

/// <summary>
/// The level page's screen, which is also where levels are played: choosing a level hides the page and
/// plays the level in its place, and at its end the result popup leads, behind a fade, back to the page,
/// to the same level again or to the next one.
/// </summary>
public class LevelSelectorState : State
{
    public const string NAME = "levelSelector";

    public Transition? goToMainMenu;

    /// <summary>Set by the flow; nothing performs it.</summary>
    public Transition? goToGameplay;

    public Transition? goToMinigame;
    public Transition? goToCinemaState;

    public LevelSelectorManager? levelSelector;
    public SelectorGameplayController? gameplayLevelLoader;
    public PopupManager? popupManager;
    public PopupFactory? popupFactory;
    public IDataStore? dataStore;
    public SoundManager? soundManager;
    public bool levelWon;
    public int pointsGathered;

    private readonly GameComponents _gameComponents;
    private IEventDispatcher? _eventDispatcher;
    private HUDBar? hudBar;

    public LevelSelectorState(StateMachine machine, GameComponents gameComponents) : base(machine, NAME) =>
        _gameComponents = gameComponents;

    /// <summary>The bar registers itself when it starts, which can be after this state was entered.</summary>
    public HUDBar? HudBar => hudBar.IsAlive() ? hudBar : hudBar = _gameComponents.TryGet<HUDBar>();

    protected override void OnFirstEnter()
    {
        base.OnFirstEnter();
        _eventDispatcher = _gameComponents.Get<IEventDispatcher>();
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        if (!IsActive()) return;
        popupManager = _gameComponents.Get<PopupManager>();
        popupFactory = _gameComponents.Get<PopupFactory>();
        dataStore = _gameComponents.Get<IDataStore>();
        soundManager = _gameComponents.Get<SoundManager>();
        hudBar = _gameComponents.TryGet<HUDBar>();
        gameplayLevelLoader = _gameComponents.Get<SelectorGameplayController>();

        _eventDispatcher!.RegisterAll(Listeners);

        InitLevelSelector();
        ShowHud(false);
        if (!Global.FROM_NEXT_LEVEL) return;
        Global.FROM_NEXT_LEVEL = false;
        ShowHud(true);
        LoadLevel();
    }

    protected override void OnExit()
    {
        _eventDispatcher?.UnregisterAll(Listeners);
        base.OnExit();
    }

    /// <summary>What the page hears while it is shown.</summary>
    private (string Name, Action<Event> Listener)[] Listeners =>
    [
        (Global.WIN_DISPATCH_NAME, OnGamePlayWin),
        (Global.LOSE_DISPATCH_NAME, OnGamePlayLose),
        (BaseEvents.GameplayCancel, FinishLevel),
        (BaseEvents.GoToMainMenu, OnGoToMainMenu),
        (LevelSelectorEvent.LEVEL_SELECTED, OnGoToGameplay),
        (BaseEvents.GoToMinigameMenu, OnGoToMinigame),
        (BaseEvents.GoToCinemaState, OnGoToCinemaState),
        (Global.REFRESH_HUD, RefreshHud),
    ];

    private void InitLevelSelector()
    {
        levelSelector = _gameComponents.Get<LevelSelectorManager>();
        levelSelector.InitLevels(Global.LEVELS_AT_ONCE);
    }

    private void LoadLevel()
    {
        ShowPage(false);
        ShowHud(true);
        _gameComponents.Get<SelectorGameplayController>().InitLevel(Global.LAST_CHOOSEN_LEVEL);
        HudBar?.UpdateHUDData();
    }

    public void OnGoToGameplay(Event generalEvent)
    {
        if (generalEvent is not LevelSelectorEvent selected) return;
        Global.LAST_CHOOSEN_LEVEL = selected.levelIndex;
        LoadLevel();
    }

    public void OnGamePlayWin(Event generalEvent)
    {
        levelWon = true;
        Log.Info("on gameplay win");
        ShowResultPopup();
        if (soundManager.IsAlive()) soundManager.PlaySound(SampleSounds.VICTORY_SOUND, false, false, 0f, 0f, 0f, 0f, 0f);
    }

    public void OnGamePlayLose(Event generalEvent)
    {
        levelWon = false;
        ShowResultPopup();
        if (soundManager.IsAlive()) soundManager.PlaySound(SampleSounds.LOOSE_SOUND, false, false, 0f, 0f, 0f, 0f, 0f);
    }

    private void ShowResultPopup()
    {
        var total = LevelSelectorManager.SummaryOf(dataStore!);
        pointsGathered = dataStore!.GetInt(Global.LAST_GAMEPLAY_SCORE, 0);
        SampleResultPopup.ShowLevelResult(popupFactory!, popupManager!, levelWon, pointsGathered, total, OnFinishLevel, OnRestartLevel, OnNextLevel);
    }

    public void OnFinishLevel(SampleResultPopup popup) => popup.WhenClosed(() => CoverThenWhileHere(ProceedDsipatch));

    /// <summary>The HUD bar's back button.</summary>
    public void FinishLevel(Event generalEvent) => CoverThenWhileHere(ProceedDsipatch);

    public void ProceedDsipatch()
    {
        _gameComponents.Get<SelectorGameplayController>().ClearLevelObject();
        levelSelector?.InitLevels(Global.LEVELS_AT_ONCE);
        ShowPage(true);
        ShowHud(false);
        Fader?.FadeOutOnSceneLoaded();
    }

    public void OnRestartLevel(SampleResultPopup popup) => CoverThenWhileHere(ProceedRestartDispatch);

    public void ProceedRestartDispatch()
    {
        LoadLevel();
        Fader?.FadeOutOnSceneLoaded();
    }

    public void OnNextLevel(SampleResultPopup popup) => CoverThenWhileHere(ProceedNextLevel);

    /// <summary>Goes on to the next level, never past the last one.</summary>
    public void ProceedNextLevel()
    {
        if (Global.LAST_CHOOSEN_LEVEL + 1 < Global.LEVELS_COUNT) Global.LAST_CHOOSEN_LEVEL++;
        LoadLevel();
        Fader?.FadeOutOnSceneLoaded();
    }

    public void RefreshHud(Event generalEvent)
    {
        levelSelector?.InitLevels(Global.LEVELS_AT_ONCE);
        HudBar?.UpdateHUDData();
    }

    public void OnGoToMainMenu(Event generalEvent) => goToMainMenu?.Perform();

    public void OnGoToMinigame(Event generalEvent) => goToMinigame?.Perform();

    public void OnGoToCinemaState(Event generalEvent) => goToCinemaState?.Perform();

    private static ScenesFading? Fader => ScenesFading.instance;

    /// <summary>
    /// Covers the screen, then goes on unless the page was left meanwhile: another screen chosen during
    /// the cover takes the page's scene, and what it held, away first.
    /// </summary>
    private void CoverThenWhileHere(Action next) => Fader?.CoverThen(WhileActive(next));

    private void ShowPage(bool shown)
    {
        if (levelSelector.IsAlive()) levelSelector.SceneObject.SetActive(shown);
    }

    private void ShowHud(bool shown)
    {
        if (HudBar is { } bar) bar.SceneObject.SetActive(shown);
    }
}
