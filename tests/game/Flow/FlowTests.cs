/*
 * Checks the two application flows, state machines that lead from one screen to the next, in a
 * variant with several scenes and one with a single scene. Tables list the transitions of each
 * flow, and a shared check uses reflection to compare them with the public fields of the flow and
 * its states. The remaining tests enter a flow, dispatch events on the fixture's bus and look at
 * the current state. The flows take their services from the fixture's registry, so they share its
 * bus and host.
 */
using Jestreel.Tests.Startup;
using Quorvin;
using Vorrt;
using Assert = Xunit.Assert;

namespace Jestreel.Tests.Flow;

public sealed class FlowTests : IDisposable
{
    private readonly FlowFixture _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each row holds the name of the flow's transition field, the names of the source and target
    /// states, and the source's own field as "state field.member". State names and field names
    /// differ in letter case: the state held in the field mainmenu is named "mainMenu". The strings
    /// are looked up by reflection, so they must match the fields exactly, odd spellings included,
    /// and renaming a field means changing its row.
    /// </summary>
    public static TheoryData<string, string, string, string> MultiSceneTransitions => new()
    {
        { "transition_from_start_to_initmainmenu_onInitComplete", "start", "initmainmenu", "start.onInitComplete" },
        { "transition_from_initmainmenu_to_mainmenu_onComplete", "initmainmenu", "mainMenu", "initmainmenu.onComplete" },
        { "transition_from_mainmenu_to_initlevelselector_onGoToLevelSelector", "mainMenu", "initlevelselector", "mainmenu.onGoToLevelSelector" },
        { "transition_from_mainmenu_to_applicationexit_onApplicationExit", "mainMenu", "applicationExit", "mainmenu.onApplicationExit" },
        { "transition_from_mainmenu_to_initGameplay_goToGameplay", "mainMenu", "initgameplay", "mainmenu.goToGameplay" },
        { "transition_from_initlevelselector_to_levelselector_onComplete", "initlevelselector", "levelSelector", "initlevelselector.onComplete" },
        { "transition_from_levelselector_to_initmainmenu_goToMainMenu", "levelSelector", "initmainmenu", "levelselector.goToMainMenu" },
        { "transition_from_levelselector_to_initgameplay_goToGameplay", "levelSelector", "initgameplay", "levelselector.goToGameplay" },
        { "transition_from_levelselector_to_initminigame_goToMinigameMenu", "levelSelector", "initminigameMenu", "levelselector.goToMinigame" },
        { "transition_from_levelselector_to_initCinemaState_goToCinemaState", "levelSelector", "initCinemaState", "levelselector.goToCinemaState" },
        { "transition_from_initMinigameMenu_to_minigameMenu_GoToMinigameMenu", "initminigameMenu", "minigameMenu", "initminigameMenu.onComplete" },
        { "transition_from_minigameMenu_to_initlevelselector_onGoToLevelSelector", "minigameMenu", "initlevelselector", "minigameMenu.onGoToLevelSelector" },
        { "tranisiton_from_initCinemaState_to_ciniemaState_GoToCinemaState", "initCinemaState", "cinemaState", "initCinemaState.onComplete" },
        { "transition_from_cinemaState_to_initLevelSelector_goToLevelSlector", "cinemaState", "initlevelselector", "cinemaState.onGoToLevelSelector" },
        { "transition_from_initgameplay_to_gameplay_onComplete", "initgameplay", "gameplay", "initgameplay.onComplete" },
        { "transition_from_gameplay_to_initlevelselector_onGoToLevelSelector", "gameplay", "initlevelselector", "gameplay.onGoToLevelSelector" },
        { "transition_from_gameplay_to_initlevelselector_onGameplayWin", "gameplay", "initlevelselector", "gameplay.onGameplayWin" },
        { "transition_from_gameplay_to_initlevelselector_onGameplayLose", "gameplay", "initlevelselector", "gameplay.onGameplayLose" },
        { "transition_from_gameplay_to_initgameplay_onGameplayRestart", "gameplay", "initgameplay", "gameplay.onGameplayRestart" },
    };

    /// <summary>
    /// The same layout as the table above. The single-scene flow has no transitions for the
    /// minigame menu or the cinema, none from the main menu straight to gameplay, and none for a
    /// restart.
    /// </summary>
    public static TheoryData<string, string, string, string> SingleSceneTransitions => new()
    {
        { "transition_from_start_to_initmainmenu_onInitComplete", "start", "initmainmenu", "start.onInitComplete" },
        { "transition_from_initmainmenu_to_mainmenu_onComplete", "initmainmenu", "mainMenu", "initmainmenu.onComplete" },
        { "transition_from_gameplay_to_initlevelselector_onGoToLevelSelector", "gameplay", "initlevelselector", "gameplay.onGoToLevelSelector" },
        { "transition_from_gameplay_to_initlevelselector_onGameplayWin", "gameplay", "initlevelselector", "gameplay.onGameplayWin" },
        { "transition_from_gameplay_to_initlevelselector_onGameplayLose", "gameplay", "initlevelselector", "gameplay.onGameplayLose" },
        { "transition_from_initgameplay_to_gameplay_onComplete", "initgameplay", "gameplay", "initgameplay.onComplete" },
        { "transition_from_initlevelselector_to_levelselector_onComplete", "initlevelselector", "levelSelector", "initlevelselector.onComplete" },
        { "transition_from_mainmenu_to_initlevelselector_onGoToLevelSelector", "mainMenu", "initlevelselector", "mainmenu.onGoToLevelSelector" },
        { "transition_from_mainmenu_to_applicationexit_onApplicationExit", "mainMenu", "applicationExit", "mainmenu.onApplicationExit" },
        { "transition_from_levelselector_to_initmainmenu_goToMainMenu", "levelSelector", "initmainmenu", "levelselector.goToMainMenu" },
        { "transition_from_levelselector_to_initgameplay_goToGameplay", "levelSelector", "initgameplay", "levelselector.goToGameplay" },
    };

    [Theory]
    [MemberData(nameof(MultiSceneTransitions))]
    public void Every_multi_scene_transition_joins_its_states_and_is_held_by_its_source(string field, string from, string to, string sourceField) =>
        CheckTransition(new MultiSceneApplicationFlow(_game.Registry), field, from, to, sourceField);

    [Theory]
    [MemberData(nameof(SingleSceneTransitions))]
    public void Every_single_scene_transition_joins_its_states_and_is_held_by_its_source(string field, string from, string to, string sourceField) =>
        CheckTransition(new SingleSceneApplicationFlow(_game.Registry), field, from, to, sourceField);

    /// <summary>
    /// Finds the transition by its field name, then checks it from both ends. For
    /// "start.onInitComplete" it reads the flow's field start, expects that very object as the
    /// transition's source, and expects the state's field onInitComplete to hold the same
    /// transition. Only public fields are found, and a missing one makes the test fail with a null
    /// reference.
    /// </summary>
    private static void CheckTransition(StateMachine flow, string field, string from, string to, string sourceField)
    {
        var transition = (Transition)flow.GetType().GetField(field)!.GetValue(flow)!;
        Assert.Equal((from, to), (transition.from.name, transition.to.name));
        var (stateField, member) = (sourceField.Split('.')[0], sourceField.Split('.')[1]);
        var source = flow.GetType().GetField(stateField)!.GetValue(flow)!;
        // Compares the objects and not just the names, so a second state with the same name would
        // not pass.
        Assert.Same(source, transition.from);
        // The state must hold this same transition, or it would have nothing to follow when its
        // moment comes.
        Assert.Same(transition, source.GetType().GetField(member)!.GetValue(source));
    }

    [Fact]
    public void The_flows_hold_their_transitions_and_nothing_else()
    {
        // Counts the public Transition fields. The numbers equal the rows in the two tables, so a
        // transition added to a flow without a row fails here.
        static int Count(Type flow) => flow.GetFields().Count(f => f.FieldType == typeof(Transition));
        Assert.Equal((19, 11), (Count(typeof(MultiSceneApplicationFlow)), Count(typeof(SingleSceneApplicationFlow))));
        var single = new SingleSceneApplicationFlow(_game.Registry);
        // The states have these fields in both flows, but here they stay null, so code in the
        // states must cope with a transition that is not set.
        Assert.Null(single.levelselector.goToMinigame);
        Assert.Null(single.levelselector.goToCinemaState);
        Assert.Null(single.mainmenu.goToGameplay);
        Assert.Null(single.gameplay.onGameplayRestart);
    }

    [Fact]
    public void Every_screen_loads_its_scene_behind_the_loading_scene_alike()
    {
        var flow = new MultiSceneApplicationFlow(_game.Registry);
        // The five states that load a scene, in the same order as the scene names expected below.
        LoadNextSceneState[] loading = [flow.initmainmenu, flow.initlevelselector, flow.initgameplay, flow.initminigameMenu, flow.initCinemaState];
        Assert.Equal(["MainMenuScene", "LevelSelectorScene", "GameplayScene", "MinigameMenuScene", "CinemaScene"], loading.Select(l => l.loadedSceneName));
        // Compares five settings at once, so a state that differs from the others in any of them
        // fails.
        Assert.All(loading, l => Assert.Equal(("LoadingScene", true, 0.1f, 0.95f, 0f), (l.loadingSceneName, l.loadAdditevly, l.minLoadingTime, l.sceneLoadingProgressFactor, l.initProgressFactor)));
    }

    [Fact]
    public void Entering_the_flow_leaves_start_within_its_own_entry()
    {
        var flow = new MultiSceneApplicationFlow(_game.Registry);
        flow.Enter();
        // The start state completes during its own entry, so the flow has already moved on when
        // Enter returns, without this test stepping a frame.
        Assert.Equal("initmainmenu", flow.CurrentStateName);
        Assert.True(_game.IsLoaded("LoadingScene"));
    }

    [Fact]
    public void The_main_menu_leads_to_the_level_page_with_the_chosen_level_or_out_of_the_game()
    {
        var flow = new MultiSceneApplicationFlow(_game.Registry);
        // Entering by name starts the flow directly in that state, without passing through the
        // ones before it.
        flow.Enter(MainMenuState.NAME);

        // The transition to gameplay exists in this flow, yet this event does not trigger it, so
        // the state must be unchanged.
        _game.Bus.Dispatch(BaseEvents.GoToGameplay);
        Assert.Equal(MainMenuState.NAME, flow.CurrentStateName);

        // Selecting level 6 leads to the level page and not straight into gameplay.
        _game.Bus.Dispatch(new LevelSelectorEvent(LevelSelectorEvent.LEVEL_SELECTED, 6, false, false));
        Assert.Equal("initlevelselector", flow.CurrentStateName);
        // The choice travels through static fields, which outlive this flow. The second one
        // becomes true even though both flags in the event are false.
        Assert.Equal((6, true), (Global.LAST_CHOOSEN_LEVEL, Global.FROM_NEXT_LEVEL));

        var quitting = new MultiSceneApplicationFlow(_game.Registry);
        // Both flows listen to the same bus, so the first has to leave before the next event is
        // dispatched, or it could react too.
        flow.Exit();
        quitting.Enter(MainMenuState.NAME);
        _game.Bus.Dispatch(BaseEvents.QuitApplication);
        Assert.Equal(ApplicationExitState.NAME, quitting.CurrentStateName);
        // The host only records the wish to quit, which lets the test go on and check it.
        Assert.True(_game.Host.Services.QuitRequested);
    }

    [Theory]
    [InlineData(MinigameState.NAME)]
    [InlineData(CinemaState.NAME)]
    public void The_minigame_menu_and_the_cinema_uncover_themselves_and_listen_only_for_the_level_page(string screen)
    {
        var flow = new MultiSceneApplicationFlow(_game.Registry);
        flow.Enter(screen);
        // The test creates no fader itself, so entering the state must have brought one about.
        Assert.True(ScenesFading.exists);

        // Neither event may move the flow, not even the one that asks for the screen already
        // shown.
        _game.Bus.Dispatch(BaseEvents.GoToMinigameMenu);
        _game.Bus.Dispatch(BaseEvents.GoToCinemaState);
        Assert.Equal(screen, flow.CurrentStateName);

        // The one event of the three that is answered, which also proves that the state was
        // listening while it ignored the others.
        _game.Bus.Dispatch(BaseEvents.GoToLevelSelector);
        Assert.Equal("initlevelselector", flow.CurrentStateName);
    }
}
