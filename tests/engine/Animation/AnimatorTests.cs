/*
 * Drives Animator through graphs built in code, with clips that have a duration but no tracks, so
 * only states, parameters, triggers and behaviours matter. A test puts animators on fresh objects,
 * calls Play or sets parameters, steps the HeadlessHost and reads back the state and its
 * normalized time. Sixty-four frames make one second, and the durations are mostly chosen to end
 * on a whole frame. The graph is shared between animators, while state, parameters and behaviour
 * copies belong to the single animator.
 */
namespace Vorrt.Tests.Animation;

public class AnimatorTests
{
    private static AnimationClip Timed(string name, float seconds, bool loop = false) =>
        new(name) { Duration = seconds, Loop = loop };

    /// <summary>
    /// Leaves DefaultState unset, in which case an animator starts in the first state passed here.
    /// The order of the arguments therefore matters.
    /// </summary>
    private static AnimatorGraph Graph(params AnimatorState[] states)
    {
        var graph = new AnimatorGraph("graph");
        graph.States.AddRange(states);
        return graph;
    }

    /// <summary>
    /// Hit and Flip last 16 frames. Hit has a Next and leaves by itself; Flip has none and stays
    /// current when it is done.
    /// </summary>
    [Fact]
    public void A_state_that_ends_moves_on_to_its_next_and_play_restarts_only_a_state_that_is_done()
    {
        using var host = new HeadlessHost();
        var graph = Graph(
            new AnimatorState("Idle", Timed("idle", 1f, loop: true)),
            new AnimatorState("Hit", Timed("hit", 0.25f)) { Next = "Idle" },
            new AnimatorState("Flip", Timed("flip", 0.25f)));
        var animator = Clips.AnimatorOn(new SceneObject("duck"), graph);
        host.Step();
        Assert.Equal("Idle", animator.CurrentState);

        animator.Play("Hit");
        host.StepFrames(8);
        // Halfway through Hit this must change nothing: the remaining 8 frames then finish it and
        // lead to Idle. A restart would leave the animator in the middle of Hit.
        animator.Play("Hit");
        host.StepFrames(8);
        Assert.Equal("Idle", animator.CurrentState);

        animator.Play("Flip");
        host.StepFrames(8);
        animator.Play("Flip");
        Assert.Equal(0.5f, animator.NormalizedTime, 4);
        // Brings Flip to 24 frames in all, past its 16, so the next Play finds it done and starts
        // it from 0.
        host.StepFrames(16);
        Assert.True(animator.IsStateDone);
        animator.Play("Flip");
        Assert.Equal(0f, animator.NormalizedTime);

        // Asking for an unknown state only warns, and the current state stays.
        host.Expect(LogType.Warning, "has no state 'Nowhere'");
        animator.Play("Nowhere");
        Assert.Equal("Flip", animator.CurrentState);
    }

    /// <summary>
    /// A state's own speed parameter replaces the graph's and isn't multiplied with it. After 1 s
    /// of a 4 s clip, fast is at 2 / 4 = 0.5 despite its AnimationSpeed of 0, plain has set nothing
    /// and is at 1 / 4, and idle, whose state names no parameter, follows the graph to 0.5 / 4.
    /// </summary>
    [Fact]
    public void A_float_parameter_scales_its_state_or_the_whole_graph_and_a_parameter_never_set_leaves_it_alone()
    {
        using var host = new HeadlessHost();
        var graph = Graph(new AnimatorState("Timer", Timed("timer", 4f)) { SpeedParameter = "TimerSpeed" }, new AnimatorState("Idle", Timed("idle", 4f)));
        graph.SpeedParameter = "AnimationSpeed";
        var fast = Clips.AnimatorOn(new SceneObject("fast"), graph);
        var plain = Clips.AnimatorOn(new SceneObject("plain"), graph);
        var idle = Clips.AnimatorOn(new SceneObject("idle"), graph);
        idle.Play("Idle");
        fast.SetFloat("TimerSpeed", 2f);
        fast.SetFloat("AnimationSpeed", 0f);
        idle.SetFloat("AnimationSpeed", 0.5f);

        host.StepFrames(64);

        Assert.Equal((0.5f, 0.25f, 0.125f), (fast.NormalizedTime, plain.NormalizedTime, idle.NormalizedTime));
        // A zero that was set stops the state, unlike a parameter that was never set, which means
        // normal speed.
        fast.SetFloat("TimerSpeed", 0f);
        host.StepFrames(64);
        Assert.Equal(0.5f, fast.NormalizedTime, 4);
    }

    [Fact]
    public void A_trigger_stays_set_until_a_transition_takes_it_and_conditions_guard_the_way()
    {
        using var host = new HeadlessHost();
        var graph = Graph(
            new AnimatorState("Hold", Timed("hold", 1f, loop: true)),
            new AnimatorState("Exit", Timed("exit", 0.1f)) { Next = "Rest" },
            new AnimatorState("Rest", Timed("rest", 1f, loop: true)));
        // The default value 1 stands for true, so the test has to set Armed to false before the
        // guard can hold.
        graph.Parameters.Add(new AnimatorParameter("Armed", ParameterKind.Bool, 1f));
        var exit = new AnimatorTransition("Hold", "Exit", "TriggerExit");
        exit.Conditions.Add(new AnimatorCondition { Parameter = "Armed", Mode = ConditionMode.IsTrue });
        graph.Transitions.Add(exit);
        // An empty source lets the transition start from whatever state is current; here it leads
        // from Rest back to Hold.
        graph.Transitions.Add(new AnimatorTransition("", "Hold", "Again"));
        var animator = Clips.AnimatorOn(new SceneObject("bar"), graph);

        animator.SetBool("Armed", false);
        animator.FireTrigger("TriggerExit");
        // The trigger meets a failing condition for four frames and must still be set, so that
        // arming later is enough to leave.
        host.StepFrames(4);
        Assert.Equal(("Hold", true), (animator.CurrentState, animator.IsTriggerSet("TriggerExit")));

        animator.SetBool("Armed", true);
        host.Step();
        Assert.Equal(("Exit", false), (animator.CurrentState, animator.IsTriggerSet("TriggerExit")));
        // Exit lasts 0.1 s, a little over 6 frames, so 8 are enough to reach Rest.
        host.StepFrames(8);
        Assert.Equal("Rest", animator.CurrentState);

        animator.FireTrigger("Again");
        host.Step();
        Assert.Equal("Hold", animator.CurrentState);
    }

    private sealed class StateJournal : StateBehaviour
    {
        /// <summary>
        /// Static so that the copies of all animators write to one list in the order of their
        /// calls. Updates stays an instance field and counts for one copy alone.
        /// </summary>
        public static readonly List<string> Lines = new();
        public string Tag = "";
        public int Updates;

        public override void OnStateEntered(Animator animator, StateInfo state) => Lines.Add($"{Tag} entered {state.Name} on {animator.Name}");
        public override void OnStateUpdated(Animator animator, StateInfo state) => Updates++;
        public override void OnStateLeft(Animator animator, StateInfo state) => Lines.Add($"{Tag} left {state.Name} after {Updates} at {state.NormalizedTime:0.##}");
    }

    /// <summary>
    /// Strike lasts 16 frames and right enters it 8 frames after left, so the two overlap. Both
    /// must report 16 updates; a counter shared between them would have run on past that.
    /// </summary>
    [Fact]
    public void State_behaviours_hear_of_entries_updates_and_leaving_each_animator_with_its_own_copies()
    {
        using var host = new HeadlessHost();
        StateJournal.Lines.Clear();
        var strike = new AnimatorState("Strike", Timed("strike", 0.25f)) { Next = "Idle" };
        strike.Behaviours.Add(new StateJournal { Tag = "sound" });
        var graph = Graph(new AnimatorState("Idle", Timed("idle", 1f, loop: true)), strike);
        var left = Clips.AnimatorOn(new SceneObject("left"), graph);
        var right = Clips.AnimatorOn(new SceneObject("right"), graph);

        left.Play("Strike");
        host.StepFrames(8);
        right.Play("Strike");
        host.StepFrames(16);

        Assert.Equal(
            ["sound entered Strike on left", "sound entered Strike on right", "sound left Strike after 16 at 1", "sound left Strike after 16 at 1"],
            StateJournal.Lines);
        // The instance in the graph serves only as the pattern for the copies, so its own counter
        // stays at 0.
        Assert.Equal(0, ((StateJournal)strike.Behaviours[0]).Updates);
    }

    [Fact]
    public void An_animator_comes_back_in_its_default_state_and_keeps_its_parameters()
    {
        using var host = new HeadlessHost();
        var graph = Graph(new AnimatorState("Idle", Timed("idle", 1f, loop: true)), new AnimatorState("Timer", Timed("timer", 1f)));
        graph.DefaultState = "Idle";
        var bar = new SceneObject("bar");
        var animator = Clips.AnimatorOn(bar, graph);
        animator.Play("Timer");
        animator.SetFloat("TimerSpeed", 0.5f);
        host.StepFrames(10);

        bar.SetActive(false);
        // A state asked for while the object is inactive doesn't last: activating it starts the
        // default state at time 0. The float set earlier survives. No frame is stepped afterwards,
        // so the reset has to happen on activation itself.
        animator.Play("Timer");
        bar.SetActive(true);

        Assert.Equal(("Idle", 0f, 0.5f), (animator.CurrentState, animator.NormalizedTime, animator.GetFloat("TimerSpeed")));
    }
}
