/*
 * Builds the graph of states and transitions that takes the player from screen to screen;
 * ApplicationFlows.Build returns it for any application type but SINGLE_SCENE. A screen is a pair
 * of states, one that loads its scene and one for the screen itself, and a move to a screen enters
 * by the loading half. The constructor creates the states first and then joins them, handing each
 * transition to the state it leaves. From then on control moves when a state performs one of its
 * transitions, as InitState does on entry.
 */
using Quorvin;

namespace Jestreel;

/// <summary>The game's flow: every screen is a scene of its own, loaded behind the loading scene.</summary>
public class MultiSceneApplicationFlow : StateMachine
{
    /// <summary>
    /// A state whose name begins with init loads the scene for the screen state of the matching
    /// name; start and applicationexit stand alone, without such a partner.
    /// </summary>
    public readonly InitState start;
    public readonly LoadNextSceneState initmainmenu;
    public readonly LoadNextSceneState initlevelselector;
    public readonly LoadNextSceneState initgameplay;
    public readonly LoadNextSceneState initminigameMenu;
    public readonly LoadNextSceneState initCinemaState;
    public readonly LevelSelectorState levelselector;
    public readonly ApplicationExitState applicationexit;
    public readonly MainMenuState mainmenu;
    public readonly GameplayState gameplay;
    public readonly MinigameState minigameMenu;
    public readonly CinemaState cinemaState;

    /// <summary>
    /// Each of these fields holds the same Transition object as the state member it is assigned
    /// together with, so the graph can be read from the flow while the states perform the moves.
    /// </summary>
    public readonly Transition transition_from_start_to_initmainmenu_onInitComplete;
    public readonly Transition transition_from_initmainmenu_to_mainmenu_onComplete;
    public readonly Transition transition_from_mainmenu_to_initlevelselector_onGoToLevelSelector;
    public readonly Transition transition_from_mainmenu_to_applicationexit_onApplicationExit;
    public readonly Transition transition_from_mainmenu_to_initGameplay_goToGameplay;
    public readonly Transition transition_from_initlevelselector_to_levelselector_onComplete;
    public readonly Transition transition_from_levelselector_to_initmainmenu_goToMainMenu;
    public readonly Transition transition_from_levelselector_to_initgameplay_goToGameplay;
    public readonly Transition transition_from_levelselector_to_initminigame_goToMinigameMenu;
    public readonly Transition transition_from_levelselector_to_initCinemaState_goToCinemaState;
    public readonly Transition transition_from_initMinigameMenu_to_minigameMenu_GoToMinigameMenu;
    public readonly Transition transition_from_minigameMenu_to_initlevelselector_onGoToLevelSelector;
    public readonly Transition tranisiton_from_initCinemaState_to_ciniemaState_GoToCinemaState;
    public readonly Transition transition_from_cinemaState_to_initLevelSelector_goToLevelSlector;
    public readonly Transition transition_from_initgameplay_to_gameplay_onComplete;
    public readonly Transition transition_from_gameplay_to_initlevelselector_onGoToLevelSelector;
    public readonly Transition transition_from_gameplay_to_initlevelselector_onGameplayWin;
    public readonly Transition transition_from_gameplay_to_initlevelselector_onGameplayLose;
    public readonly Transition transition_from_gameplay_to_initgameplay_onGameplayRestart;

    /// <summary>
    /// ScreenScenes below repeats these names, and ApplicationFlows.SceneNames takes its screens
    /// from that array, so a name added here has to be added there too or a check of the content
    /// will not look for it.
    /// </summary>
    private const string MainMenuScene = "MainMenuScene", LevelSelectorScene = "LevelSelectorScene", GameplayScene = "GameplayScene",
        MinigameMenuScene = "MinigameMenuScene", CinemaScene = "CinemaScene";

    /// <summary>The scene of each screen.</summary>
    public static readonly string[] ScreenScenes = [MainMenuScene, LevelSelectorScene, GameplayScene, MinigameMenuScene, CinemaScene];

    public MultiSceneApplicationFlow(GameComponents gameComponents)
    {
        // The states are made before the transitions because a Transition takes its two ends as
        // objects; a field not yet assigned would be passed as null.
        start = new InitState(this, gameComponents);
        initmainmenu = Loading("initmainmenu", MainMenuScene, gameComponents);
        initlevelselector = Loading("initlevelselector", LevelSelectorScene, gameComponents);
        initgameplay = Loading("initgameplay", GameplayScene, gameComponents);
        initminigameMenu = Loading("initminigameMenu", MinigameMenuScene, gameComponents);
        initCinemaState = Loading("initCinemaState", CinemaScene, gameComponents);
        levelselector = new LevelSelectorState(this, gameComponents);
        applicationexit = new ApplicationExitState(this, gameComponents);
        mainmenu = new MainMenuState(this, gameComponents);
        gameplay = new GameplayState(this, gameComponents);
        minigameMenu = new MinigameState(this, gameComponents);
        cinemaState = new CinemaState(this, gameComponents);

        // The chained assignment stores one object twice, in the flow's field and in the state
        // that leaves by it. InitState performs its member behind a null check, so without this
        // line it would be entered and nothing in it would move the flow on.
        start.onInitComplete = transition_from_start_to_initmainmenu_onInitComplete = new Transition(start, initmainmenu);
        initmainmenu.onComplete = transition_from_initmainmenu_to_mainmenu_onComplete = new Transition(initmainmenu, mainmenu);
        mainmenu.onGoToLevelSelector = transition_from_mainmenu_to_initlevelselector_onGoToLevelSelector = new Transition(mainmenu, initlevelselector);
        // This way is final: applicationexit gets no transition out, and entering it calls
        // Platform.Quit.
        mainmenu.onApplicationExit = transition_from_mainmenu_to_applicationexit_onApplicationExit = new Transition(mainmenu, applicationexit);
        // This skips the level selector on the way in only. The ways out of gameplay lead to the
        // level selector or to a restart, so the main menu is reached again through levelselector.
        mainmenu.goToGameplay = transition_from_mainmenu_to_initGameplay_goToGameplay = new Transition(mainmenu, initgameplay);
        initlevelselector.onComplete = transition_from_initlevelselector_to_levelselector_onComplete = new Transition(initlevelselector, levelselector);
        levelselector.goToMainMenu = transition_from_levelselector_to_initmainmenu_goToMainMenu = new Transition(levelselector, initmainmenu);
        levelselector.goToGameplay = transition_from_levelselector_to_initgameplay_goToGameplay = new Transition(levelselector, initgameplay);
        // The field's name ends in goToMinigameMenu, but the state holds the transition as
        // goToMinigame.
        levelselector.goToMinigame = transition_from_levelselector_to_initminigame_goToMinigameMenu = new Transition(levelselector, initminigameMenu);
        levelselector.goToCinemaState = transition_from_levelselector_to_initCinemaState_goToCinemaState = new Transition(levelselector, initCinemaState);
        initminigameMenu.onComplete = transition_from_initMinigameMenu_to_minigameMenu_GoToMinigameMenu = new Transition(initminigameMenu, minigameMenu);
        minigameMenu.onGoToLevelSelector = transition_from_minigameMenu_to_initlevelselector_onGoToLevelSelector = new Transition(minigameMenu, initlevelselector);
        initCinemaState.onComplete = tranisiton_from_initCinemaState_to_ciniemaState_GoToCinemaState = new Transition(initCinemaState, cinemaState);
        cinemaState.onGoToLevelSelector = transition_from_cinemaState_to_initLevelSelector_goToLevelSlector = new Transition(cinemaState, initlevelselector);
        initgameplay.onComplete = transition_from_initgameplay_to_gameplay_onComplete = new Transition(initgameplay, gameplay);
        // Leaving, winning and losing have the same two ends but are three objects, so one outcome
        // can be sent elsewhere without changing the others.
        gameplay.onGoToLevelSelector = transition_from_gameplay_to_initlevelselector_onGoToLevelSelector = new Transition(gameplay, initlevelselector);
        gameplay.onGameplayWin = transition_from_gameplay_to_initlevelselector_onGameplayWin = new Transition(gameplay, initlevelselector);
        gameplay.onGameplayLose = transition_from_gameplay_to_initlevelselector_onGameplayLose = new Transition(gameplay, initlevelselector);
        // A restart goes to initgameplay and not straight to gameplay, so GameplayScene is loaded
        // again before initgameplay.onComplete leads back to gameplay.
        gameplay.onGameplayRestart = transition_from_gameplay_to_initgameplay_onGameplayRestart = new Transition(gameplay, initgameplay);
    }

    /// <summary>Every screen loads alike: behind the loading scene, additively, with no share for the scene's own preparation.</summary>
    private LoadNextSceneState Loading(string stateName, string sceneName, GameComponents gameComponents) =>
        new(this, stateName, ApplicationFlows.LoadingSceneName, sceneName, loadAdditevly: true, loadWeight: 1f, initWeight: 0f, gameComponents);
}
