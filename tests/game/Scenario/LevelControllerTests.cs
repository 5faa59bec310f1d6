/*
 * Checks how a level moves along its scenario paths, scores, hints and ends. A test makes agents
 * in a fixture, starts a level with a number and some paths, drives it with gestures or bus
 * events, and then reads the controller's state, the events heard, the store and the tracked
 * calls. Path, Step, ClickOn and Pair come from the fixture and describe the paths. The agents
 * must exist before Start, because the steps refer to them. A second class covers the goose that a
 * level may carry.
 */
using Vorrt;
using static Jestreel.Tests.LevelFixture;
using Op = Jestreel.ScenarioElement.RequiredOperation;

namespace Jestreel.Tests.Scenario;

public class LevelControllerTests
{
    /// <summary>
    /// Plays a two-step path to its end. The door belongs to the second step, so its collider is
    /// off at first and an early click on it earns nothing.
    /// </summary>
    [Fact]
    public void Clicking_through_the_winning_path_wins_with_the_time_bonus()
    {
        using var game = new LevelFixture();
        var lamp = game.Agent("Lamp", 300, 500);
        var door = game.Agent("Door", 600, 500);
        var level = game.Start(3, Path(ScenarioPath.WIN, Step(GameplayStates.WIN_PATH_01, ClickOn(lamp)), Step(GameplayStates.WIN, ClickOn(door))));

        Assert.Equal("Jestreel.JestreelSounds/LEVEL1_MUSIC", game.Music);
        Assert.Equal(1, game.Services.FadeOuts);
        Assert.Same(lamp.SceneObject, level.currentHintData.agentObject);
        Assert.False(door.GetComponent<BoxCollider2D>()!.Enabled);

        game.Click(door);
        Assert.Equal(0, level.CurrentScore);
        game.Click(lamp);
        Assert.Same(door.SceneObject, level.currentHintData.agentObject);
        // Clearing the log leaves only the events of the last click, so the list below fixes their
        // exact order.
        game.Bus.Heard.Clear();
        // The bonus falls with time, so it is read just before the click that adds it to the
        // score.
        var bonus = level.BonusPoints;
        game.Click(door);

        Assert.Equal(["hide_hint", "WINProgressed", "WIN", "gameplayWin", "hide_hint", "refresh_hud", "good_move"], game.Bus.Heard);
        // Two right clicks at 50 make 100, and the time bonus comes on top.
        Assert.Equal(100 + bonus, game.Store.GetInt("last_gameplay_score", -1));
        Assert.True(game.Store.GetBool("level_won3", false));
        // A win by the final step stores the last score but no best score; the ending through an
        // agent's hook does store one.
        Assert.False(game.Store.HasKey("levelScore3"));
        Assert.Equal([$"levelComplete {{\"level\":\"Level +3\",\"score\":{100 + bonus}}}"], game.Bridge.Tracked);
        Assert.True(level.levelFinished);
    }

    /// <summary>
    /// A right report earns 50. Three right make 150, so one wrong report leaves 125 and a second
    /// 100; the third takes nothing, as the score is no longer above 100. With one right and one
    /// wrong the score stays at 50.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 50)]
    [InlineData(1, 1, 50)]
    [InlineData(3, 1, 125)]
    [InlineData(3, 2, 100)]
    [InlineData(3, 3, 100)]
    [InlineData(0, 1, 0)]
    public void A_wrong_report_costs_25_only_above_100_and_never_below_it(int right, int wrong, int expected)
    {
        using var game = new LevelFixture();
        var level = game.Start(0);
        for (var i = 0; i < right; i++) level.IncreasePoints();
        for (var i = 0; i < wrong; i++) level.TryDecreasePoints();
        Assert.Equal(expected, level.CurrentScore);
    }

    /// <summary>
    /// One click serves the open step of two paths. Both move to step 1 and both states are
    /// announced, but the score rises by 50, not 100, because one path alone does the scoring.
    /// </summary>
    [Fact]
    public void A_report_for_the_winning_and_a_losing_path_earns_once_and_advances_both()
    {
        using var game = new LevelFixture();
        var cat = game.Agent("Cat", 300, 500);
        var level = game.Start(0,
            Path(ScenarioPath.LOSE_1, Step(GameplayStates.LOSE_PATH_01_01, ClickOn(cat)), Step(GameplayStates.LOSE, ClickOn(cat))),
            Path(ScenarioPath.WIN, Step(GameplayStates.WIN_PATH_01, ClickOn(cat)), Step(GameplayStates.WIN, ClickOn(cat))));

        game.Click(cat);

        Assert.Equal(50, level.CurrentScore);
        Assert.Equal([1, 1], level.scenarios.Select(p => p.currentStep));
        Assert.Equal(1, game.Bus.Count("LOSE_PATH_01_01"));
        Assert.Equal(1, game.Bus.Count("WIN_PATH_01"));
    }

    /// <summary>
    /// With no WIN path to choose, the path at index 0 scores even though it is a losing one. Hints
    /// are written for winning paths, so the hint's agent stays null.
    /// </summary>
    [Fact]
    public void A_level_without_a_winning_path_scores_path_zero_and_writes_no_hint()
    {
        using var game = new LevelFixture();
        var cat = game.Agent("Cat", 300, 500);
        var level = game.Start(0, Path(ScenarioPath.LOSE_1, Step(GameplayStates.LOSE_PATH_01_01, ClickOn(cat))));

        game.Click(cat);

        Assert.Equal(50, level.CurrentScore);
        Assert.Null(level.currentHintData.agentObject);
        Assert.Equal(1, level.scenarios[0].currentStep);
    }

    /// <summary>
    /// The second WIN path is the scoring one, so a click that advances only the first earns
    /// nothing. The empty path and the step whose source has no agent are there to show that Start
    /// gets past both.
    /// </summary>
    [Fact]
    public void With_two_winning_paths_the_last_scores_and_the_hint_follows_the_path_armed_last()
    {
        using var game = new LevelFixture();
        var first = game.Agent("First", 300, 500);
        var second = game.Agent("Second", 600, 500);
        var stray = new Vorrt.SceneObject("No agent");
        var level = game.Start(0,
            Path(ScenarioPath.WIN, Step(GameplayStates.WIN_PATH_01, ClickOn(first)), Step(GameplayStates.WIN_PATH_02, ClickOn(second))),
            Path(ScenarioPath.WIN, Step(GameplayStates.WIN_PATH_03, ClickOn(second))),
            Path(ScenarioPath.LOSE_2),
            Path(ScenarioPath.LOSE_3, Step(GameplayStates.LOSE, new ObjectOperationDictionary { sourceObject = stray })));
        // Paths are armed in list order, so the second WIN path writes its hint over that of the
        // first.
        Assert.Same(second.SceneObject, level.currentHintData.agentObject);

        game.Click(first);
        Assert.Equal(0, level.CurrentScore);
        Assert.Same(second.SceneObject, level.currentHintData.agentObject);

        game.Click(second);
        Assert.Equal(50, level.CurrentScore);
        // The click on Second finishes the first path's second step and the other path's only
        // step, which gives 2 and 1.
        Assert.Equal([2, 1], level.scenarios.Take(2).Select(p => p.currentStep));
    }

    /// <summary>
    /// The agent has LEFT set in all three cases, yet the hint carries it for SWIPE only and
    /// otherwise keeps UP. In the same way the target is filled in for DRAG only.
    /// </summary>
    [Theory]
    [InlineData(Op.DRAG)]
    [InlineData(Op.SWIPE)]
    [InlineData(Op.HOLD)]
    public void The_hint_names_the_gesture_with_the_drag_target_or_the_swipe_direction_it_needs(Op operation)
    {
        using var game = new LevelFixture();
        var sock = game.Agent("Sock", 300, 500, a => a.swipeDirection = SwipeDirection.LEFT);
        var basket = game.Target("Basket", 900, 500);
        var level = game.Start(0, Path(ScenarioPath.WIN, Step(GameplayStates.WIN, Pair(sock, operation, operation == Op.DRAG ? basket : null))));

        var hint = level.currentHintData;
        Assert.Same(sock.SceneObject, hint.agentObject);
        Assert.Equal(operation, hint.operation);
        Assert.Equal(operation == Op.DRAG ? basket : null, hint.targetObject);
        Assert.Equal(operation == Op.SWIPE ? SwipeDirection.LEFT : SwipeDirection.UP, hint.swipeDirection);
        Assert.Equal(1, game.Bus.Count("hide_hint"));
    }

    /// <summary>
    /// A step with requiredObjectsUsed at 2 needs both clicks. The first raises only the event with
    /// the "Progressed" suffix, and the state's own event follows with the second.
    /// </summary>
    [Fact]
    public void A_step_of_two_gestures_progresses_then_completes_and_the_hint_moves_to_the_pair_still_waiting()
    {
        using var game = new LevelFixture();
        var left = game.Agent("Left", 300, 500);
        var right = game.Agent("Right", 600, 500);
        var step = Step(GameplayStates.WIN_PATH_03, ClickOn(left), ClickOn(right));
        step.requiredObjectsUsed = 2;
        var level = game.Start(0, Path(ScenarioPath.WIN, step, Step(GameplayStates.WIN, ClickOn(left))));
        // Both pairs are armed at the start and the later one overwrites the hint, so it points at
        // Right.
        Assert.Same(right.SceneObject, level.currentHintData.agentObject);

        game.Click(left);
        Assert.Contains("WIN_PATH_03Progressed", game.Bus.Heard);
        Assert.DoesNotContain("WIN_PATH_03", game.Bus.Heard);
        Assert.Same(right.SceneObject, level.currentHintData.agentObject);

        game.Click(right);
        Assert.Contains("WIN_PATH_03", game.Bus.Heard);
        Assert.Equal(1, level.scenarios[0].currentStep);
        // Left was used up in the first step and is clickable again because the second step needs
        // it.
        Assert.True(left.isClickable);
    }

    /// <summary>
    /// A step with state START raises its events like other steps. After it the path's currentStep
    /// is 1, equal to its number of steps, and neither a repeated START event nor another click
    /// moves it or adds points.
    /// </summary>
    [Fact]
    public void A_step_left_at_start_announces_start_and_the_path_rests_after_its_last_step()
    {
        using var game = new LevelFixture();
        var cat = game.Agent("Cat", 300, 500);
        var level = game.Start(0, Path(ScenarioPath.WIN, Step(GameplayStates.START, ClickOn(cat))));

        game.Click(cat);
        game.Bus.Dispatch(new Quorvin.Event("START"));
        game.Click(cat);

        // Take(2) keeps the events of the first click and leaves out the START that the test sends
        // by hand.
        Assert.Equal(["STARTProgressed", "START"], game.Bus.Heard.Where(n => n.StartsWith("START", StringComparison.Ordinal)).Take(2));
        Assert.Equal(1, level.scenarios[0].currentStep);
        Assert.False(cat.isActiveAgent());
        Assert.Equal(50, level.CurrentScore);
    }

    /// <summary>
    /// Finishing the step blocks the paths listed in its pathsToBlock. The trap was armed at the
    /// start, so blocking has to disarm it too, or its click would still lose the level.
    /// </summary>
    [Fact]
    public void A_step_that_blocks_a_losing_path_disarms_its_agents()
    {
        using var game = new LevelFixture();
        var key = game.Agent("Key", 300, 500);
        var trap = game.Agent("Trap", 600, 500);
        var blocking = Step(GameplayStates.WIN_PATH_01, ClickOn(key));
        blocking.pathsToBlock.Add(ScenarioPath.LOSE_1);
        var level = game.Start(0,
            Path(ScenarioPath.WIN, blocking, Step(GameplayStates.WIN, ClickOn(key))),
            Path(ScenarioPath.LOSE_1, Step(GameplayStates.LOSE, ClickOn(trap))));

        game.Click(key);
        game.Click(trap);

        Assert.False(trap.isActiveAgent());
        Assert.Equal(0, level.scenarios[1].currentStep);
        Assert.Equal(0, game.Bus.Count("gameplayLose"));
    }

    /// <summary>
    /// With activateOnEvent set, the step's agent stays unarmed until the event named by
    /// waitForState arrives, so the early drag onto the right target does nothing.
    /// </summary>
    [Fact]
    public void A_targeted_pair_waits_for_its_state_then_is_armed_once_and_the_wait_is_dropped()
    {
        using var game = new LevelFixture();
        var bone = game.Agent("Bone", 300, 500);
        var dog = game.Target("Dog", 900, 500);
        var waiting = Step(GameplayStates.WIN, Pair(bone, Op.DRAG, dog));
        waiting.activateOnEvent = true;
        waiting.waitForState = GameplayStates.WIN_PATH_02;
        var level = game.Start(0, Path(ScenarioPath.WIN, waiting));
        Assert.False(bone.isActiveAgent());

        game.DragTo(bone, new Vector2(900, 500));
        Assert.Equal(0, game.Bus.Count("gameplayWin"));

        game.Bus.Dispatch(new Quorvin.Event("WIN_PATH_02"));
        Assert.True(bone.isDragable);
        // Resetting the agent by hand makes a second arming visible: were the wait still
        // registered, the repeated event would activate the bone again.
        bone.ResetAgent();
        game.Bus.Dispatch(new Quorvin.Event("WIN_PATH_02"));
        Assert.False(bone.isActiveAgent());
        Assert.Equal(0, level.scenarios[0].currentStep);
    }

    /// <summary>
    /// Whichever ending comes first holds; later hooks and a repeated end event must change neither
    /// the stored score nor the bookkeeping.
    /// </summary>
    [Theory]
    [InlineData("step, then an agent's hook")]
    [InlineData("an agent's hook, then another a second later")]
    public void A_level_ends_once_whichever_road_ends_it_first(string order)
    {
        using var game = new LevelFixture();
        var cat = game.Agent("Cat", 300, 500);
        game.Start(2, Path(ScenarioPath.WIN, Step(GameplayStates.WIN, ClickOn(cat))));

        if (order.StartsWith("step", StringComparison.Ordinal))
        {
            game.Click(cat);
            cat.DispatchLostEvent();
        }
        else
        {
            cat.DispatchWinEvent();
            cat.DispatchLostEvent();
            // Stepping past a full second gives time for an end event that arrives late.
            game.Host.StepSeconds(1.1f);
        }
        var stored = game.Store.GetInt("last_gameplay_score", -1);
        game.Bus.Dispatch(new Quorvin.Event("gameplayWin"));

        // The test's own gameplayWin is among the events heard, so one is subtracted and exactly
        // one ending by the level must remain.
        Assert.Equal(1, game.Bus.Heard.Count(n => n is "gameplayLose") + game.Bus.Heard.Count(n => n is "gameplayWin") - 1);
        Assert.Equal(1, game.Bus.Count("refresh_hud"));
        Assert.Equal(stored, game.Store.GetInt("last_gameplay_score", -1));
        Assert.Single(game.Bridge.Tracked);
    }
}

public class LevelGooseTests
{
    /// <summary>
    /// Records the level number handed to it. Level stays null as long as InitGoose has not been
    /// called.
    /// </summary>
    private sealed class HiddenGoose : Behaviour, ILevelGoose
    {
        public int? Level;

        public void InitGoose(Quorvin.IDataStore datastore, int levelNumber, Quorvin.SFX.SoundManager soundmanager, Quorvin.IEventDispatcher eventDispatcher) =>
            Level = levelNumber;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_hides_a_goose_already_found_and_hands_the_others_what_they_need(bool found)
    {
        using var game = new LevelFixture();
        // The value stored is false, yet the goose counts as found: the presence of the key
        // decides, not its value.
        if (found) game.Store.SetBool("is_geese_collected_on_level7", false);
        var goose = new SceneObject("Goose").AddComponent<HiddenGoose>();

        game.Start(7, level => level.gooseObject = goose);

        Assert.Equal(!found, goose.SceneObject.ActiveSelf);
        Assert.Equal(found ? null : 7, goose.Level);
    }
}
