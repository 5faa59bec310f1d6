/*
 * Builds the smaller graph of states and transitions that ApplicationFlows.Build returns for
 * SINGLE_SCENE. It uses the same menu, level selector, gameplay and exit state classes as
 * MultiSceneApplicationFlow, but puts an InitializeViewState before each screen where that flow
 * loads a scene. The constructor creates the states, then gives each one the transitions it may
 * leave by, and control passes along them from start to the main menu and onwards.
 */
using Quorvin;

namespace Jestreel;

/// <summary>A flow whose screens are views of one scene; it has no minigame or cinema screens.</summary>
public class SingleSceneApplicationFlow : StateMachine
{
    public readonly InitState start;
    public readonly InitializeViewState initlevelselector;
    public readonly MainMenuState mainmenu;
    public readonly LevelSelectorState levelselector;
    public readonly InitializeViewState initgameplay;
    public readonly ApplicationExitState applicationexit;
    public readonly InitializeViewState initmainmenu;
    public readonly GameplayState gameplay;

    /// <summary>
    /// The order of these fields has no effect; what counts is the state member that receives each
    /// object in the constructor.
    /// </summary>
    public readonly Transition transition_from_start_to_initmainmenu_onInitComplete;
    public readonly Transition transition_from_initmainmenu_to_mainmenu_onComplete;
    public readonly Transition transition_from_gameplay_to_initlevelselector_onGoToLevelSelector;
    public readonly Transition transition_from_gameplay_to_initlevelselector_onGameplayWin;
    public readonly Transition transition_from_gameplay_to_initlevelselector_onGameplayLose;
    public readonly Transition transition_from_initgameplay_to_gameplay_onComplete;
    public readonly Transition transition_from_initlevelselector_to_levelselector_onComplete;
    public readonly Transition transition_from_mainmenu_to_initlevelselector_onGoToLevelSelector;
    public readonly Transition transition_from_mainmenu_to_applicationexit_onApplicationExit;
    public readonly Transition transition_from_levelselector_to_initmainmenu_goToMainMenu;
    public readonly Transition transition_from_levelselector_to_initgameplay_goToGameplay;

    public SingleSceneApplicationFlow(GameComponents gameComponents)
    {
        start = new InitState(this, gameComponents);
        // The first string equals the state name used in MultiSceneApplicationFlow, but the second
        // is no scene name: it is LevelSelector here and LevelSelectorScene there.
        initlevelselector = new InitializeViewState(this, "initlevelselector", "LevelSelector", gameComponents);
        mainmenu = new MainMenuState(this, gameComponents);
        levelselector = new LevelSelectorState(this, gameComponents);
        initgameplay = new InitializeViewState(this, "initgameplay", "Gameplay", gameComponents);
        applicationexit = new ApplicationExitState(this, gameComponents);
        initmainmenu = new InitializeViewState(this, "initmainmenu", "MainMenu", gameComponents);
        gameplay = new GameplayState(this, gameComponents);

        // The states above must exist by now, since each Transition is built from the two it
        // joins. The same object goes into the flow's field and into the state that performs it.
        start.onInitComplete = transition_from_start_to_initmainmenu_onInitComplete = new Transition(start, initmainmenu);
        initmainmenu.onComplete = transition_from_initmainmenu_to_mainmenu_onComplete = new Transition(initmainmenu, mainmenu);
        // The three ways out of gameplay end at the level selector's init state, so its view is
        // initialised again before levelselector is entered.
        gameplay.onGoToLevelSelector = transition_from_gameplay_to_initlevelselector_onGoToLevelSelector = new Transition(gameplay, initlevelselector);
        gameplay.onGameplayWin = transition_from_gameplay_to_initlevelselector_onGameplayWin = new Transition(gameplay, initlevelselector);
        gameplay.onGameplayLose = transition_from_gameplay_to_initlevelselector_onGameplayLose = new Transition(gameplay, initlevelselector);
        initgameplay.onComplete = transition_from_initgameplay_to_gameplay_onComplete = new Transition(initgameplay, gameplay);
        initlevelselector.onComplete = transition_from_initlevelselector_to_levelselector_onComplete = new Transition(initlevelselector, levelselector);
        mainmenu.onGoToLevelSelector = transition_from_mainmenu_to_initlevelselector_onGoToLevelSelector = new Transition(mainmenu, initlevelselector);
        mainmenu.onApplicationExit = transition_from_mainmenu_to_applicationexit_onApplicationExit = new Transition(mainmenu, applicationexit);
        levelselector.goToMainMenu = transition_from_levelselector_to_initmainmenu_goToMainMenu = new Transition(levelselector, initmainmenu);
        // This is the one way into gameplay here, as the main menu gets no direct transition to
        // it. The level selector's goToMinigame and goToCinemaState are not assigned, because this
        // flow has no states for them to lead to.
        levelselector.goToGameplay = transition_from_levelselector_to_initgameplay_goToGameplay = new Transition(levelselector, initgameplay);
    }
}
