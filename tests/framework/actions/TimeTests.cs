/*
 * Checks how wrapper and timing actions spend game time: repeats, delayed calls, speed changes,
 * reversal and scheduling. Each test builds its own Stage, starts an action on the target or on
 * null, then advances the run by frames of exact length and reads a counter or the target's local
 * position. Nothing moves between frames unless a test steps the action itself, so expected values
 * follow from summed frame time. Actions that do not end by themselves are aborted before the
 * stage is disposed.
 */
using Vorrt;

namespace Quorvin.Actions.Tests;

public class TimeTests
{
    [Fact]
    public void Repeat_carries_leftovers_between_short_cycles()
    {
        using var stage = new Stage();
        var cycles = 0;
        var repeat = Repeat.Get(Sequence.Get(DelayTime.Get(0.25f), Call.Get(() => cycles++)), 3);
        repeat.Start(null);
        // Cycles end at 0.25, 0.5 and 0.75 s, while the frames end at 0.3, 0.6 and 0.9 s, so each
        // frame crosses one cycle end and the third also finishes the repeat.
        stage.Frame(0.3f);
        Assert.Equal(1, cycles);
        stage.Frame(0.3f);
        Assert.Equal(2, cycles);
        stage.Frame(0.3f);
        Assert.Equal(3, cycles);
        Assert.False(repeat.isActive);
    }

    [Fact]
    public void One_long_frame_runs_only_the_cycles_its_time_covers()
    {
        using var stage = new Stage();
        var cycles = 0;
        var repeat = Repeat.Get(Sequence.Get(DelayTime.Get(0.1f), Call.Get(() => cycles++)), 10);
        repeat.Start(null);
        stage.Frame(0.25f);
        // A 0.25 s frame covers two whole 0.1 s cycles. The range leaves room for one more or one
        // fewer, but fails if a single frame runs all ten.
        Assert.InRange(cycles, 1, 3);
    }

    [Fact]
    public void Repeat_forever_of_a_zero_length_action_restarts_once_a_frame()
    {
        using var stage = new Stage();
        var calls = 0;
        var repeat = RepeatForever.Get(Sequence.Get(Call.Get(() => calls++)));
        repeat.Start(null);
        stage.Frames(3, 0.25f);
        // Three frames must give at least one call each. The upper bound allows a second call per
        // frame, but a repeat that kept restarting inside one frame would never return.
        Assert.InRange(calls, 3, 6);
        repeat.Abort(0);
    }

    [Fact]
    public void A_delayed_call_runs_on_time_can_be_paused_and_aborted_by_its_token()
    {
        using var stage = new Stage();
        var ran = 0;
        var sequence = Delayed.Call(0.5f, () => ran++, null);
        stage.Frame(0.25f);
        // Half of the 0.5 s delay has passed here. The paused second must not count, so a single
        // 0.25 s frame after resuming is enough to fire the call.
        sequence.pause = true;
        stage.Frames(4, 0.25f);
        Assert.Equal(0, ran);
        sequence.pause = false;
        stage.Frame(0.25f);
        Assert.Equal(1, ran);

        var cancelled = Delayed.Call(0.5f, () => ran++, null);
        // The token is read while the sequence is live, because it is used again after the abort.
        // That second Abort has no assertion: it passes by not throwing.
        var token = cancelled.token;
        cancelled.Abort(token);
        stage.Frames(4, 0.25f);
        Assert.Equal(1, ran);
        cancelled.Abort(token);
    }

    [Fact]
    public void A_call_whose_callback_throws_is_not_called_again()
    {
        using var stage = new Stage();
        // The callback's exception is expected as a log entry, not as a throw out of Start or
        // Frames. The later frames prove that the failed call is not retried.
        stage.Host.Expect(LogType.Exception, "once");
        var calls = 0;
        Sequence.Get(Call.Get(() => { calls++; throw new InvalidOperationException("once"); })).Start(null);
        stage.Frames(4, 0.25f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Speed_wrappers_scale_the_time_step()
    {
        using var stage = new Stage();
        var constant = SpeedConst.Get(MoveLocalTo.Get(new Vector3(8, 0, 0), 1f, false), 2f);
        // A 1 s move at speed 2 reports 1 / 2 = 0.5 s. Each 0.25 s frame therefore moves the inner
        // action by 0.5 s, to x = 4 and then x = 8.
        Assert.Equal(0.5f, constant.duration);
        constant.Start(stage.Target);
        stage.Frame(0.25f);
        Assert.True(stage.Target.Transform.LocalPosition == new Vector3(4, 0, 0));
        stage.Frame(0.25f);
        Assert.True(stage.Target.Transform.LocalPosition == new Vector3(8, 0, 0));
        Assert.False(constant.isActive);
    }

    [Fact]
    public void Reverse_time_plays_a_leaf_action_from_its_end_back_to_its_start()
    {
        using var stage = new Stage();
        var reverse = ReverseTime.Get(MoveLocalTo.Get(new Vector3(8, 0, 0), 1f, false));
        reverse.Start(stage.Target);
        stage.Frame(0.25f);
        // After 0.25 s the inner move stands at 0.75 of its path, 0.75 * 8 = 6. The remaining
        // three frames bring it back to the origin it started from.
        Assert.True(stage.Target.Transform.LocalPosition == new Vector3(6, 0, 0));
        stage.Frames(3, 0.25f);
        Assert.True(stage.Target.Transform.LocalPosition == Vector3.Zero);
        Assert.False(reverse.isActive);
    }

    [Fact]
    public void Speed_follows_changes_made_while_it_runs_and_ends_with_its_inner_action()
    {
        using var stage = new Stage();
        var speed = Speed.Get(MoveLocalTo.Get(new Vector3(8, 0, 0), 1f, false), 2f);
        speed.Start(stage.Target);
        stage.Frame(0.25f);
        Assert.True(stage.Target.Transform.LocalPosition == new Vector3(4, 0, 0));
        // Speed zero freezes the move without ending it, so the half still left can be finished in
        // one frame once the speed is back at 2.
        speed.speed = 0f;
        stage.Frames(2, 0.25f);
        Assert.True(stage.Target.Transform.LocalPosition == new Vector3(4, 0, 0));
        speed.speed = 2f;
        stage.Frame(0.25f);
        Assert.True(stage.Target.Transform.LocalPosition == new Vector3(8, 0, 0));
        Assert.False(speed.isActive);
    }

    [Fact]
    public void Schedule_steps_with_the_engine_frame_time_whatever_it_is_given_and_never_ends()
    {
        using var stage = new Stage();
        var schedule = Schedule.Get(MoveLocalTo.Get(new Vector3(8, 0, 0), 1f, false));
        schedule.Start(stage.Target);
        stage.Frame(0.25f);
        Assert.True(stage.Target.Transform.LocalPosition == new Vector3(2, 0, 0));
        // The argument is 0, yet the move advances by another 0.25 s, from x = 2 to x = 4, because
        // the step uses the engine's frame time.
        schedule.Step(0f);
        Assert.True(stage.Target.Transform.LocalPosition == new Vector3(4, 0, 0));
        stage.Frames(4, 0.25f);
        Assert.True(stage.Target.Transform.LocalPosition == new Vector3(8, 0, 0));
        // The inner move finished two frames earlier and holds x = 8, but the schedule remains
        // active until it is aborted.
        Assert.True(schedule.isActive);
        schedule.Abort(0);
        Assert.False(schedule.isActive);
    }
}
