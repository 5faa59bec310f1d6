/*
 * Drives ScenarioAgent through a headless host and checks which gestures it reports, when it
 * reports them and what state it is left in. Each test builds a LevelFixture, creates agents,
 * steps the host once and only then arms them, either with SetRequiredOperation or through a
 * started level. An armed agent hands its completed path indexes to OnOperationCompleted, which
 * the tests join into strings such as "0" or "1,2". Pointer input goes through the host, while
 * level events are put straight on the fixture's bus. The later tests leave gestures aside and
 * check the agent's event hooks, clips and drag template.
 */
using Vorrt;
using static Jestreel.Tests.LevelFixture;
using Op = Jestreel.ScenarioElement.RequiredOperation;

namespace Jestreel.Tests.Gestures;

public class AgentGestureTests
{
    /// <summary>An agent armed by hand, its reports noted as lists of path indexes.</summary>
    private static (ScenarioAgent Agent, List<string> Reports) Armed(LevelFixture game, Op operation, float x = 100, float y = 100,
        Action<ScenarioAgent>? configure = null, params int[] indexes)
    {
        var agent = game.Agent("Agent", x, y, configure);
        var reports = new List<string>();
        game.Host.Step();
        // With no indexes given, DefaultIfEmpty(0) arms the agent once for path 0, which is why
        // most tests here expect the report "0".
        foreach (var index in indexes.DefaultIfEmpty(0)) agent.SetRequiredOperation(operation, index, false, null);
        // This callback only takes notes and does not reset the agent, so any disarming seen after
        // a report is the agent's own doing.
        agent.OnOperationCompleted = (a, list) => reports.Add(string.Join(",", list));
        return (agent, reports);
    }

    /// <summary>
    /// Swipes start at (100, 100). UP to (130, 300) rises 200 and strays 30, so it counts; (300,
    /// 300) strays as far as it rises, and (100, 100) does not move at all, so neither does. RIGHT
    /// to (-400, 110) keeps close to the axis but runs the wrong way.
    /// </summary>
    [Theory]
    [InlineData(SwipeDirection.UP, 130, 300, true)]
    [InlineData(SwipeDirection.UP, 300, 300, false)]
    [InlineData(SwipeDirection.UP, 100, 100, false)]
    [InlineData(SwipeDirection.DOWN, 90, -200, true)]
    [InlineData(SwipeDirection.LEFT, -200, 120, true)]
    [InlineData(SwipeDirection.RIGHT, 400, 110, true)]
    [InlineData(SwipeDirection.RIGHT, -400, 110, false)]
    public void A_swipe_counts_only_in_its_direction_and_close_to_its_axis(SwipeDirection direction, float toX, float toY, bool reported)
    {
        using var game = new LevelFixture();
        var (agent, reports) = Armed(game, Op.SWIPE, configure: a => a.swipeDirection = direction);

        game.Host.Drag(new Vector2(100, 100), new Vector2(toX, toY));

        Assert.Equal(reported ? ["0"] : [], reports);
        // A reported swipe switches the agent's collider off, while a rejected one leaves it on so
        // that the player can try again.
        Assert.Equal(!reported, agent.GetComponent<BoxCollider2D>()!.Enabled);
    }

    /// <summary>
    /// The hold takes three seconds. The first press lasts 1 + 1.85 = 2.85 seconds and is
    /// cancelled, the second lasts 3.05 and reports. The agent is not armed again in between, so a
    /// cancelled hold must leave it armed.
    /// </summary>
    [Fact]
    public void A_hold_released_early_announces_its_cancel_and_a_full_one_reports_while_still_held()
    {
        using var game = new LevelFixture();
        var bar = new SceneObject("Bar");
        var barAnimator = bar.AddComponent<Animator>();
        // The bar starts hidden, so finding it active after a second of holding shows that the
        // agent turned it on.
        bar.SetActive(false);
        var (agent, reports) = Armed(game, Op.HOLD, configure: a =>
        {
            a.stateOnHoldCancel = GameplayStates.LOSE_PATH_01_01;
            a.stateOnHoldEnd = GameplayStates.WIN_PATH_02;
            a.hasHoldBar = true;
            a.holdLoadingBarAnimator = barAnimator;
        });

        game.Host.Press(new Vector2(100, 100));
        game.Host.StepSeconds(1f);
        Assert.True(bar.ActiveSelf);
        // The animator runs at 1/3 speed, which stretches one second of animation over the three
        // seconds of the hold.
        Assert.Equal(1f / 3f, barAnimator.GetFloat(ScenarioAgent.TIMER_SPEED), 4);
        game.Host.StepSeconds(1.85f);
        game.Host.Release(new Vector2(100, 100));
        Assert.Empty(reports);
        Assert.Equal(1, game.Bus.Count("LOSE_PATH_01_01"));
        Assert.False(bar.ActiveSelf);

        game.Host.Hold(new Vector2(100, 100), 3.05f, release: false);
        Assert.Equal(["0"], reports);
        Assert.Equal(1, game.Bus.Count("WIN_PATH_02"));
        // The hold is over, so its bar goes while the pointer is still down: an ending may take the agent away before the release.
        Assert.False(bar.ActiveSelf);
        // Letting go after a completed hold must not count as a cancel, so the count stays at the
        // 1 left by the first, short press.
        game.Host.Release(new Vector2(100, 100));
        Assert.Equal(1, game.Bus.Count("LOSE_PATH_01_01"));
    }

    /// <summary>
    /// Paths 0 to 3 each belong to one gesture of one agent, so the number in a report tells which
    /// gesture won. Because the hook resets the agent at the first report, the order in which
    /// gestures hear the pointer decides what is reported at all.
    /// </summary>
    [Fact]
    public void An_agent_armed_for_two_gestures_hears_the_press_with_the_click_last_and_the_release_with_the_swipe_first()
    {
        using var game = new LevelFixture();
        var reports = new List<string>();
        // Each report disarms the agent, as the level's own callback does.
        void Hook(ScenarioAgent a, List<int> list)
        {
            reports.Add(string.Join(",", list));
            a.ResetAgent();
        }
        var bell = game.Agent("Bell", 100, 100, a => a.shake_speed = 50f);
        var kite = game.Agent("Kite", 600, 100);
        game.Host.Step();
        bell.SetRequiredOperation(Op.HOLD, 1, false, null);
        bell.SetRequiredOperation(Op.CLICK, 0, false, null);
        kite.SetRequiredOperation(Op.DRAG, 2, false, null);
        kite.SetRequiredOperation(Op.SWIPE, 3, false, null);
        bell.OnOperationCompleted = Hook;
        kite.OnOperationCompleted = Hook;

        // The hold has begun before the click's report disarms the agent: it shakes until the release, unreported.
        game.Host.Press(new Vector2(100, 100));
        // The press outlasts the three seconds of a full hold, so a hold that could still report
        // would have added "1" to the list.
        game.Host.StepSeconds(3.5f);
        Assert.NotEqual(new Vector3(100, 100, 0), bell.Transform.Position);
        game.Host.Release(new Vector2(100, 100));
        Assert.Equal(["0"], reports);

        // The swipe is taken at the release before the failed drop could send the kite back.
        game.Host.Drag(new Vector2(600, 100), new Vector2(610, 400));
        Assert.Equal(["0", "3"], reports);
        // No vibration and a kite away from its start together show that the failed drop was not
        // handled after the swipe had disarmed the agent.
        Assert.Equal(0, game.Host.Engine.GetSystem<InputSystem>()!.VibrationRequests);
        Assert.NotEqual(new Vector3(600, 100, 0), kite.Transform.Position);
    }

    /// <summary>
    /// With clicksNeeded at 2, the first click only counts down and the second reports. The count
    /// is not refilled by arming, so after the agent is armed again a single click is enough.
    /// </summary>
    [Fact]
    public void Clicks_needed_count_down_over_the_whole_level()
    {
        using var game = new LevelFixture();
        var (agent, reports) = Armed(game, Op.CLICK, configure: a => a.clicksNeeded = 2);

        game.Host.Click(new Vector2(100, 100));
        Assert.Empty(reports);
        game.Host.Click(new Vector2(100, 100));
        Assert.Equal(["0"], reports);

        agent.SetRequiredOperation(Op.CLICK, 0, false, null);
        // Arming twice for the same path must not list it twice: the next report is "0" and not
        // "0,0".
        agent.SetRequiredOperation(Op.CLICK, 0, false, null);
        game.Host.Click(new Vector2(100, 100));
        Assert.Equal(["0", "0"], reports);
    }

    /// <summary>
    /// The first drop at (600, 800) misses the bowl, so the bone returns to (300, 500) with one
    /// vibration and no report. It stays armed, and the second drag to (900, 500) succeeds without
    /// another call to SetRequiredOperation.
    /// </summary>
    [Fact]
    public void A_drop_outside_every_target_goes_back_and_vibrates_and_one_on_a_target_lands_on_its_place()
    {
        using var game = new LevelFixture();
        var target = game.Target("Bowl", 900, 500);
        var place = new SceneObject("Place");
        // The place lies apart from the bowl's centre at (900, 500), so the final position tells a
        // snap to onDragTargetPosition from a piece left where it was dropped.
        place.Transform.Position = new Vector3(950, 650, 0);
        var agent = game.Agent("Bone", 300, 500, a => a.onDragTargetPosition = place);
        game.Host.Step();
        var reports = new List<string>();
        agent.SetRequiredOperation(Op.DRAG, 4, false, target.GetComponent<BoxCollider2D>());
        agent.OnOperationCompleted = (_, list) => reports.Add(string.Join(",", list));

        game.DragTo(agent, new Vector2(600, 800));
        Assert.Equal(new Vector3(300, 500, 0), agent.Transform.Position);
        Assert.Equal(1, game.Host.Engine.GetSystem<InputSystem>()!.VibrationRequests);
        Assert.Empty(reports);

        game.DragTo(agent, new Vector2(900, 500));
        Assert.Equal(["4"], reports);
        Assert.Equal(place.Transform.Position, agent.Transform.Position);
    }

    /// <summary>
    /// The bone is dragged along y = 500. In the first row the bin at (300, 900) is far from the
    /// drop at x = 900; in the second the path runs through the bin at x = 800 and ends at 950,
    /// beyond the bowl's centre at 860.
    /// </summary>
    [Theory]
    [InlineData(300, 900, 900, 900)]
    // Overlapping targets: the piece reaches the bowl before it has left the bin, and leaving the bin keeps it on the bowl.
    [InlineData(800, 500, 860, 950)]
    public void A_drop_on_one_of_two_targets_reports_only_the_path_of_that_target(float binX, float binY, float bowlX, float dropX)
    {
        using var game = new LevelFixture();
        var bin = game.Target("Bin", binX, binY);
        var bowl = game.Target("Bowl", bowlX, 500);
        var agent = game.Agent("Bone", 300, 500);
        game.Host.Step();
        var reports = new List<string>();
        // Each target has its own path index, so a bin wrongly remembered from the way would show
        // up as "1" or "1,2" in place of "2".
        agent.SetRequiredOperation(Op.DRAG, 1, false, bin.GetComponent<BoxCollider2D>());
        agent.SetRequiredOperation(Op.DRAG, 2, false, bowl.GetComponent<BoxCollider2D>());
        agent.OnOperationCompleted = (_, list) => reports.Add(string.Join(",", list));

        game.DragTo(agent, new Vector2(dropX, 500));

        Assert.Equal(["2"], reports);
    }

    /// <summary>
    /// Completing a gesture can switch the agent's collider off, and the level then arms the same
    /// agent for its next step. The arming has to win, or the second step could not be clicked and
    /// the level would be stuck.
    /// </summary>
    [Theory]
    [InlineData(Op.SWIPE)]
    [InlineData(Op.DRAG)]
    public void An_agent_that_the_next_step_arms_again_stays_pressable(Op first)
    {
        using var game = new LevelFixture();
        var bowl = game.Target("Bowl", 900, 500);
        var agent = game.Agent("Bone", 300, 500, a => a.swipeDirection = SwipeDirection.RIGHT);
        var level = game.Start(0, Path(ScenarioPath.WIN,
            Step(GameplayStates.WIN_PATH_01, Pair(agent, first, first == Op.DRAG ? bowl : null)),
            Step(GameplayStates.WIN, ClickOn(agent))));

        // One movement serves both rows: 600 units to the right is a RIGHT swipe, and it also ends
        // on the bowl at (900, 500).
        game.DragTo(agent, new Vector2(900, 500));
        // currentStep counts from zero, so 1 means that the click step is now the one waiting.
        Assert.Equal(1, level.scenarios[0].currentStep);
        Assert.True(agent.GetComponent<BoxCollider2D>()!.Enabled);

        // The first gesture may have moved the agent, so the click is aimed at where it is now and
        // not at (300, 500).
        game.Host.Click(game.At(agent));
        Assert.Equal(1, game.Bus.Count("gameplayWin"));
    }

    [Fact]
    public void The_end_of_the_level_freezes_and_disarms_every_agent()
    {
        using var game = new LevelFixture();
        var reports = new List<string>();
        var agent = game.Agent("Cat", 100, 100);
        var animator = agent.SceneObject.AddComponent<Animator>();
        game.Host.Step();
        agent.SetRequiredOperation(Op.CLICK, 0, false, null);
        agent.OnOperationCompleted = (_, list) => reports.Add(string.Join(",", list));

        // The win is put on the bus directly, with no level played. The agent is still armed for a
        // click at that moment, so the silence after the next click comes from the event.
        game.Bus.Dispatch(new Quorvin.Event("gameplayWin"));
        game.Host.Click(new Vector2(100, 100));

        Assert.Empty(reports);
        Assert.False(agent.isActiveAgent());
        Assert.Equal(0f, animator.GetFloat(ScenarioAgent.ANIMATION_SPEED));
    }

    [Fact]
    public void Announced_states_play_their_clips_and_a_reset_on_event_disarms_the_agent()
    {
        using var game = new LevelFixture();
        var wave = new AnimationClip("Wave") { Duration = 1f };
        var agent = game.Agent("Cat", 100, 100, a => a.triggersList.Add(new StateAnimation { triggerState = GameplayStates.WIN_PATH_04, animationToPlay = wave }));
        var animator = agent.SceneObject.AddComponent<Animator>();
        // Idle comes first in the graph, so finding the animator in Wave shows that the announced
        // state started the clip.
        animator.Graph = AnimatorGraph.FromClips(new AnimationClip("Idle") { Duration = 1f }, wave);
        var holder = agent.SceneObject;
        // The holder is switched off while the component is added and filled in, so it first
        // becomes active with its provider and required event already set.
        holder.SetActive(false);
        var reset = holder.AddComponent<ResetAgentOnEvent>();
        reset.componentProvider = game.Provider;
        reset.requiredEvent = GameplayStates.LOSE_PATH_02_01;
        holder.SetActive(true);
        game.Host.Step();
        agent.SetRequiredOperation(Op.CLICK, 0, false, null);

        // States travel over the bus under their enum names, so the string "WIN_PATH_04" matches
        // the trigger GameplayStates.WIN_PATH_04.
        game.Bus.Dispatch(new Quorvin.Event("WIN_PATH_04"));
        Assert.Equal("Wave", animator.CurrentState);

        game.Bus.Dispatch(new Quorvin.Event("LOSE_PATH_02_01"));
        Assert.False(agent.isActiveAgent());
        Assert.False(agent.GetComponent<BoxCollider2D>()!.Enabled);
    }

    [Fact]
    public void The_win_hook_ends_the_level_a_second_later_and_the_other_hooks_announce_at_once()
    {
        using var game = new LevelFixture();
        var agent = game.Agent("Cat", 100, 100);
        game.Start(2);

        // The win hook is called first but is heard after the others: nothing at 0.9 seconds, then
        // agent_win and gameplayWin by 1.1. The wait leaves room for the agent's other
        // announcements before the level ends.
        agent.DispatchWinEvent();
        agent.DispatchGameplayStateEvent(GameplayStates.WIN_PATH_05);
        agent.DispatchSideEvent(GameplaySideEvents.SIDE_EVENT_3);
        agent.MusicOnEvent(JestreelSounds.LEVEL2_KISS);
        Assert.Equal(1, LevelFixture.Playing(JestreelSounds.LEVEL2_KISS));
        agent.UnlockAchievement(Achievements.GAMER_GURL);
        game.Host.StepSeconds(0.9f);
        Assert.Equal(0, game.Bus.Count("agent_win"));
        game.Host.StepSeconds(0.2f);

        // Hint and HUD refresh events are filtered out because this test is only about the order
        // of the agent's own announcements and the win they lead to.
        Assert.Equal(["WIN_PATH_05", "SIDE_EVENT_3", "agent_win", "gameplayWin"], game.Bus.Heard.Where(n => n is not ("hide_hint" or "refresh_hud")));
        Assert.Equal([Achievements.GAMER_GURL], game.Services.Unlocked);
        // The level was started with index 2, and the score key ends in that same number.
        Assert.True(game.Store.HasKey("levelScore2"));
    }

    [Fact]
    public void While_dragged_the_agent_shows_its_drag_template_in_place_of_its_own_children()
    {
        using var game = new LevelFixture();
        var template = new SceneObject("Paw print");
        template.SetActive(false);
        var agent = game.Agent("Bone", 300, 500, a => a.onDragPrefab = template);
        var look = new SceneObject("Look");
        look.Transform.SetParent(agent.Transform, false);
        game.Host.Step();
        // No drop target is given, so the release further down counts as a failed drop and sends
        // the bone home.
        agent.SetRequiredOperation(Op.DRAG, 0, false, null);

        game.Host.Press(new Vector2(300, 500));
        game.Host.MoveTo(new Vector2(400, 520));
        game.Host.MoveTo(new Vector2(500, 540));
        // The copy is looked up by the start of its name, which still matches if cloning adds a
        // suffix. The template itself is inactive, so the agent has to switch the copy on.
        var copy = agent.Transform.Children.Select(c => c.SceneObject).Single(o => o.Name.StartsWith("Paw print", StringComparison.Ordinal));
        Assert.True(copy.ActiveSelf);
        Assert.False(look.ActiveSelf);
        Assert.Equal(new Vector3(500, 540, 0), agent.Transform.Position);

        // Letting go undoes the swap as well as the move: the copy is hidden, the agent's own
        // child is shown again and the bone is back at (300, 500).
        game.Host.Release(new Vector2(500, 540));
        Assert.False(copy.ActiveSelf);
        Assert.True(look.ActiveSelf);
        Assert.Equal(new Vector3(300, 500, 0), agent.Transform.Position);
    }
}
