/*
 * Exercises the scheduler through a headless engine: tests queue callbacks, advance frames by hand
 * and compare what ran with what was expected. Start builds the host first and then reads the
 * scheduler singleton, so each test must dispose the host it gets back. Ordinary tasks count
 * delay, frames and repeats, while precise tasks wait for a point in time on the host's clock.
 * Most tests drive passes through the host's step methods; the allocation and re-entrancy tests
 * call RunPass directly.
 */
using Vorrt;

namespace Quorvin.Runtime.Tests.Scheduling;

public class SchedulerTests
{
    private static (HeadlessHost Host, Scheduler Scheduler) Start()
    {
        var host = new HeadlessHost();
        // The cap on a frame's delta is set to one second so that the long steps used here, up to
        // 0.6 seconds, fit under it.
        host.Engine.Time.MaximumDeltaTime = 1f;
        // The instance is nullable because none is handed out after quitting; here the engine has
        // just started, so it is taken as present.
        return (host, Scheduler.Instance!);
    }

    /// <summary>The passes, counted from 1, in which the action ran.</summary>
    private static List<int> PassesRun(HeadlessHost host, int passes, float frame, Action<Action> schedule)
    {
        // The lambda captures the variable pass itself, not its value, so each run records the
        // loop's current number. Scheduling happens while pass is still 0, so a callback run
        // during Schedule would show up as a 0 in the list.
        var runs = new List<int>();
        var pass = 0;
        schedule(() => runs.Add(pass));
        for (pass = 1; pass <= passes; pass++) host.Step(frame);
        return runs;
    }

    /// <summary>
    /// Repeats come on top of the first run, so 2 means three runs and -1 goes on through all nine
    /// passes. With a delay of 1 and frames of 0.4, the sum reaches 1.2 on pass 3 and counting
    /// restarts from zero, giving 6 and 9; carrying the extra 0.2 over would give 5. A delay of 0.1
    /// under frames of 0.25 still runs once a pass, with no catching up. Three minimum frames hold
    /// back the first run only, hence 3 and then 4.
    /// </summary>
    [Theory]
    [InlineData(0f, 0u, 0, 0.25f, new[] { 1 })]
    [InlineData(0f, 0u, -1, 0.25f, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    [InlineData(1f, 0u, 2, 0.4f, new[] { 3, 6, 9 })]
    [InlineData(0.1f, 0u, -1, 0.25f, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    [InlineData(0f, 3u, 1, 0.25f, new[] { 3, 4 })]
    public void Tasks_run_after_their_delay_and_frames_for_their_repeats(float delay, uint minFrames, int repeats, float frame, int[] expected)
    {
        var (host, scheduler) = Start();
        using (host)
            Assert.Equal(expected, PassesRun(host, 9, frame, action => scheduler.Schedule(action, delay, minFrames, repeats, null)));
    }

    [Fact]
    public void A_task_scheduled_during_a_pass_is_first_stepped_by_the_next_one()
    {
        var (host, scheduler) = Start();
        using var _ = host;
        var journal = new List<string>();
        scheduler.Schedule(() =>
        {
            journal.Add("outer");
            // Added while the pass is under way with no delay at all, this task would join the
            // same pass if the scheduler walked newly added entries.
            scheduler.Schedule(() => journal.Add("inner"), 0f);
        }, 0f);
        host.Step();
        Assert.Equal(["outer"], journal);
        host.Step();
        Assert.Equal(["outer", "inner"], journal);
    }

    [Fact]
    public void A_task_that_unschedules_itself_or_everything_never_runs_again()
    {
        var (host, scheduler) = Start();
        using var _ = host;
        var runs = new List<string>();
        // Declared before it is assigned so that the lambda can refer to itself and hand the
        // scheduler the very delegate that was scheduled.
        Action self = null!;
        self = () => { runs.Add("self"); scheduler.Unschedule(self); };
        scheduler.Schedule(self, 0f, Scheduler.REPEATS_INFINITELY);
        // Tasks step in the order they were scheduled, so "self" has already run when this one
        // clears the list, and "after" loses its turn even in the current pass.
        scheduler.Schedule(() => { runs.Add("all"); scheduler.UnscheduleAll(); }, 0f, Scheduler.REPEATS_INFINITELY);
        scheduler.Schedule(() => runs.Add("after"), 0f, Scheduler.REPEATS_INFINITELY);
        host.StepFrames(3);
        Assert.Equal(["self", "all"], runs);
    }

    [Fact]
    public void Ending_by_callback_target_or_tag_ends_every_match()
    {
        var (host, scheduler) = Start();
        using var _ = host;
        var counter = new Counter();
        var tag = new object();
        scheduler.Schedule(counter.Tick, 0f, Scheduler.REPEATS_INFINITELY);
        // The same callback scheduled twice makes two independent tasks, which is why one step
        // gives two ticks.
        scheduler.Schedule(counter.Tick, 0f, Scheduler.REPEATS_INFINITELY);
        scheduler.Schedule(counter.Tock, 0f, Scheduler.REPEATS_INFINITELY);
        var tagged = 0;
        scheduler.Schedule(() => tagged++, 0f, Scheduler.REPEATS_INFINITELY, tag);
        host.Step();
        Assert.Equal((2, 1, 1), (counter.Ticks, counter.Tocks, tagged));

        // This method group creates a new delegate, so the match rests on delegate equality (same
        // target and method) and not on reference. Both Tick tasks end, while Tock and the tagged
        // task run once more and reach 2.
        scheduler.Unschedule(counter.Tick);
        host.Step();
        scheduler.UnscheduleAllForTarget(counter);
        scheduler.UnscheduleAllForTag(tag);
        host.Step();
        Assert.Equal((2, 2, 2), (counter.Ticks, counter.Tocks, tagged));
        // A null tag is refused for ordinary tasks, whereas the precise counterpart accepts one.
        Assert.Throws<ArgumentNullException>(() => scheduler.UnscheduleAllForTag(null!));
    }

    /// <summary>
    /// Gives the callbacks a target object that the test holds, so that tasks can be matched by
    /// target; a lambda's target would be a hidden closure.
    /// </summary>
    private sealed class Counter
    {
        public int Ticks;
        public int Tocks;
        public void Tick() => Ticks++;
        public void Tock() => Tocks++;
    }

    [Fact]
    public void Rescheduling_changes_the_period_and_repeats_of_matching_tasks()
    {
        var (host, scheduler) = Start();
        using var _ = host;
        var counter = new Counter();
        scheduler.Schedule(counter.Tick, 10f, Scheduler.REPEATS_INFINITELY);
        // With the old delay of 10 seconds nothing would run in four short frames. The new delay
        // of 0 with one repeat gives exactly two runs, and the remaining two frames add none.
        scheduler.Reschedule(counter.Tick, 0f, 1);
        host.StepFrames(4);
        Assert.Equal(2, counter.Ticks);
    }

    [Fact]
    public void Rescheduling_and_precise_removal_by_target_tag_or_all_reach_only_armed_matches()
    {
        var (host, scheduler) = Start();
        using var _ = host;
        var counter = new Counter();
        var tag = new object();
        scheduler.Schedule(counter.Tick, 10f, Scheduler.REPEATS_INFINITELY);
        var tagged = 0;
        scheduler.Schedule(() => tagged++, 10f, Scheduler.REPEATS_INFINITELY, tag);
        // The two calls set different repeat counts so the results tell them apart: once for the
        // target's task, and one run plus one repeat for the tagged task, giving (1, 2) after
        // three frames.
        scheduler.RescheduleForTarget(counter, 0f, Scheduler.CALL_ONLY_ONCE);
        scheduler.RescheduleForTag(tag, 0f, 1);
        host.StepFrames(3);
        Assert.Equal((1, 2), (counter.Ticks, tagged));

        // A time one second in the past makes the precise tasks due at the next step, so unchanged
        // counters afterwards prove that they were removed and not merely still waiting.
        var later = host.Clock.GetUtcNow().UtcDateTime.AddSeconds(-1);
        scheduler.PreciseSchedule(counter.Tock, later);
        scheduler.PreciseSchedule(counter.Tick, later, tag);
        // Matches by target whether or not a task carries a tag, so both the Tock and the Tick
        // entries go. The lambda added next has another target and is left for the call that
        // removes everything.
        scheduler.PreciseUnscheduleAllForTarget(counter);
        scheduler.PreciseSchedule(() => tagged += 10, later);
        scheduler.PreciseUnscheduleAll();
        host.Step();
        Assert.Equal((1, 0, 2), (counter.Ticks, counter.Tocks, tagged));
        Assert.Equal("target", Assert.Throws<ArgumentNullException>(() => scheduler.RescheduleForTarget(null!, 0f, 0)).ParamName);
    }

    [Fact]
    public void A_throwing_task_is_logged_and_removed_one_shot_or_repeating()
    {
        var (host, scheduler) = Start();
        using var _ = host;
        host.Expect(LogType.Exception, "repeating boom");
        host.Expect(LogType.Exception, "one-shot boom");
        var runs = 0;
        scheduler.Schedule(() => { runs++; throw new InvalidOperationException("repeating boom"); }, 0f, Scheduler.REPEATS_INFINITELY);
        scheduler.Schedule(() => throw new InvalidOperationException("one-shot boom"), 0f);
        var after = 0;
        // Scheduled behind both throwing tasks, this one shows that an exception neither ends the
        // pass nor reaches the caller: it runs in all three frames, while the repeating thrower
        // runs once.
        scheduler.Schedule(() => after++, 0f, Scheduler.REPEATS_INFINITELY);
        host.StepFrames(3);
        Assert.Equal((1, 3), (runs, after));
        Assert.Equal(2, host.Logs.Count(e => e.Type == LogType.Exception));
    }

    [Fact]
    public void Precise_tasks_run_once_the_frame_time_reaches_them_earliest_first()
    {
        var (host, scheduler) = Start();
        using var _ = host;
        var runs = new List<string>();
        var now = host.Clock.GetUtcNow().UtcDateTime;
        scheduler.PreciseSchedule(() => runs.Add("later"), now.AddSeconds(1));
        scheduler.PreciseSchedule(() => runs.Add("past"), now.AddSeconds(-1));
        scheduler.PreciseSchedule(() => runs.Add("also past"), now.AddSeconds(-1));
        // The list doubles as the tag, since any object can serve as one.
        scheduler.PreciseSchedule(() => runs.Add("never"), now.AddSeconds(-1), runs);
        scheduler.PreciseUnscheduleAllForTag(runs);
        // A null tag is accepted here and matches nothing: the untagged tasks still run below.
        scheduler.PreciseUnscheduleAllForTag(null);
        host.Step(0.5f);
        // Two tasks share the same due time and their mutual order is not promised, so the names
        // are sorted before comparing.
        Assert.Equal(["also past", "past"], runs.Order());
        // Together the steps make 1.1 seconds, just past the one-second mark of "later"; after the
        // first step, at 0.5, it was not yet due.
        host.Step(0.6f);
        Assert.Equal("later", runs[^1]);
        Assert.Equal(3, runs.Count);
    }

    [Fact]
    public void An_idle_pass_allocates_nothing()
    {
        var (host, scheduler) = Start();
        using var _ = host;
        var count = 0;
        scheduler.Schedule(() => count++, 0f, Scheduler.REPEATS_INFINITELY);
        scheduler.Schedule(() => { }, 60f);
        // A first pass outside the measurement takes the one-time costs, such as compiling the
        // methods. It also counts as a run, so the total is 1 + 100 = 101.
        scheduler.RunPass();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) scheduler.RunPass();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(101, count);
    }

    [Fact]
    public void A_pass_inside_a_pass_is_refused()
    {
        var (host, scheduler) = Start();
        using var _ = host;
        Exception? refused = null;
        // The inner exception is caught inside the callback; left to escape, it would be logged by
        // the scheduler and the test could not inspect it.
        scheduler.Schedule(() => refused = Record.Exception(scheduler.RunPass), 0f);
        host.Step();
        Assert.Equal("Other update in progress.", refused?.Message);
    }

    [Fact]
    public void The_scheduler_lives_on_the_shared_host_and_none_is_made_once_quitting()
    {
        var (host, scheduler) = Start();
        using (host)
        {
            Assert.Same(SharedGameObject.Instance, scheduler.SceneObject);
            Assert.Same(scheduler, Scheduler.Instance);
            host.Engine.Quit();
            // Quitting comes before the destruction, so the next read of Instance has nothing to
            // return and must not build a replacement. The C# object outlives its destruction,
            // which lets the last line check that a null callback is still refused.
            EngineObject.DestroyImmediate(scheduler);
            Assert.Null(Scheduler.Instance);
            Assert.Throws<ArgumentNullException>(() => scheduler.Schedule(null!, 0f));
        }
    }
}
