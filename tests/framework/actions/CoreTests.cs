/*
 * Checks the life of an action from pool to pool: starting, stepping, pausing, aborting and giving
 * back. Actions are reused objects, so a reference alone does not tell one use from the next; the
 * token does, because it changes at give back. ActionHolder relies on this to notice that its
 * action is gone. The remaining tests cover what the manager does by target: locking, pausing by
 * component and aborting.
 */
using Vorrt;

namespace Quorvin.Actions.Tests;

public class CoreTests
{
    [Fact]
    public void Tokens_change_at_give_back_and_pools_hand_instances_back_in_order()
    {
        using var stage = new Stage();
        var first = DelayTime.Get(1f);
        var second = DelayTime.Get(1f);
        var token = first.token;
        Assert.Equal(first.uniqueKey, token);

        // Only the first give back succeeds. A second one must be refused, or the same instance
        // would lie in the pool twice and be handed to two users.
        Assert.True(first.GiveBack());
        Assert.False(first.GiveBack());
        Assert.True(second.GiveBack());
        Assert.NotEqual(token, first.token);
        Assert.True(first.token > token);

        // The pool works as a queue: the instance given back first is handed out first.
        Assert.Same(first, DelayTime.Get(2f));
        Assert.Same(second, DelayTime.Get(2f));
    }

    [Fact]
    public void A_finished_action_is_given_back_two_passes_later_and_a_stale_handle_then_does_nothing()
    {
        using var stage = new Stage();
        var holder = new ActionHolder();
        var move = MoveLocalTo.Get(new Vector3(10, 0, 0), 0.5f, false);
        holder.StartAction(move, stage.Target);
        var token = move.token;

        // The move ends in the second frame. Its token survives the third and changes in the
        // fourth, so whoever holds the action can still inspect it for a short while after it
        // finishes.
        stage.Frames(2, 0.25f);
        Assert.True(stage.Target.Transform.LocalPosition == new Vector3(10, 0, 0));
        Assert.Equal(token, move.token);
        stage.Frame(0.25f);
        Assert.Equal(token, move.token);
        stage.Frame(0.25f);
        Assert.NotEqual(token, move.token);
        Assert.False(holder.IsActive);

        // Both variables now refer to one object. Aborting with the old token must not touch the
        // new run, and the holder must not mistake that run for its own.
        var reused = MoveLocalTo.Get(Vector3.Zero, 1f, false);
        Assert.Same(move, reused);
        reused.Start(stage.Target);
        move.Abort(token);
        Assert.True(reused.isActive);
        Assert.False(holder.IsActive);
    }

    [Fact]
    public void Holders_abort_what_they_replace_and_lists_cancel_from_the_last_while_cleanups_only_forget()
    {
        using var stage = new Stage();
        var aborted = new List<string>();
        BaseAction Delay(string name) => DelayTime.Get(1f).SetOnAbort(() => aborted.Add(name));

        var holder = new ActionHolder();
        // Starting a second action through the same holder aborts the first, so the names are
        // recorded in the order of the aborts.
        holder.StartAction(Delay("replaced"), null);
        holder.StartAction(Delay("held"), null);
        Assert.Equal(["replaced"], aborted);
        Assert.True(holder.IsActive);
        holder.CancelAction();
        Assert.Equal(["replaced", "held"], aborted);
        Assert.False(holder.IsSet);

        aborted.Clear();
        var list = new List<ActionHolder>();
        list.StartAction(Delay("first"), null);
        var kept = list.StartAction(Delay("kept"), null);
        list.StartAction(Delay("last"), null);
        // Cleanup takes the action off the list without aborting it. The other two are then
        // cancelled from the end, and the kept one goes on running.
        list.CleanupAction(kept);
        list.CancelAllActions();
        Assert.Equal(["last", "first"], aborted);
        Assert.Empty(list);
        Assert.True(kept.isActive);

        list.AddAction(kept);
        list.CancelAction(kept);
        Assert.Equal(["last", "first", "kept"], aborted);
    }

    [Fact]
    public void Abort_runs_the_callback_once_only_for_an_unfinished_registered_action()
    {
        using var stage = new Stage();
        var calls = 0;
        var delay = DelayTime.Get(1f);
        delay.SetOnAbort(() => calls++).Start(stage.Target);
        stage.Frame(0.25f);
        // The second abort finds the action no longer registered and must not run the callback
        // again.
        delay.Abort(0);
        delay.Abort(0);
        Assert.Equal(1, calls);
        Assert.False(delay.isActive);

        var done = DelayTime.Get(0.25f);
        done.SetOnAbort(() => calls++).Start(null);
        // Updating to 1 by hand puts the delay at its end without a frame. An abort after that
        // counts as finished and leaves the callback alone.
        done.Update(1f);
        done.Abort(0);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_locked_target_refuses_new_actions_until_every_lock_is_undone()
    {
        using var stage = new Stage();
        // Locks are counted: two locks need two unlocks. A refused Start leaves the action
        // unregistered, so the same instance can be started again later.
        ActionManager.LockTarget(stage.Target);
        ActionManager.LockTarget(stage.Target);
        var move = MoveLocalTo.Get(new Vector3(1, 0, 0), 0.25f, false);
        move.Start(stage.Target);
        Assert.False(move.isActive);
        ActionManager.UnlockTarget(stage.Target);
        move.Start(stage.Target);
        Assert.False(move.isActive);
        ActionManager.UnlockTarget(stage.Target);
        move.Start(stage.Target);
        Assert.True(move.isActive);
    }

    [Fact]
    public void Abort_by_target_and_pause_by_component_type_reach_only_their_actions()
    {
        using var stage = new Stage();
        var other = new SceneObject("other");
        other.AddComponent<Marker>();
        var mine = MoveLocalTo.Get(new Vector3(4, 0, 0), 1f, false);
        var theirs = MoveLocalTo.Get(new Vector3(4, 0, 0), 1f, false);
        var aborts = 0;
        mine.SetOnAbort(() => aborts++).Start(stage.Target);
        theirs.Start(other);

        // Only the other object has a Marker, so its move stands still while the first covers half
        // of its four units in 0.5 seconds.
        ActionManager.Pause<Marker>();
        stage.Frames(2, 0.25f);
        Assert.True(other.Transform.LocalPosition == Vector3.Zero);
        Assert.True(stage.Target.Transform.LocalPosition == new Vector3(2, 0, 0));

        ActionManager.AbortTarget(stage.Target, "");
        Assert.Equal(1, aborts);
        ActionManager.Resume<Marker>();
        // The paused move resumes from where it stood: half a second after the resume it is at 2,
        // with the paused time not counted.
        stage.Frames(2, 0.25f);
        Assert.True(other.Transform.LocalPosition == new Vector3(2, 0, 0));
        Assert.Throws<ArgumentNullException>(() => ActionManager.AbortTarget(null));
    }

    private sealed class Marker : Behaviour;

    [Fact]
    public void Actions_step_in_the_order_they_were_started()
    {
        using var stage = new Stage();
        var order = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            // A for loop has one variable for all its rounds, so without this copy each call would
            // add the final value 5.
            var n = i;
            Sequence.Get(DelayTime.Get(0.25f), Call.Get(() => order.Add(n))).Start(null);
        }
        stage.Frame(0.25f);
        Assert.Equal([0, 1, 2, 3, 4], order);
    }

    [Fact]
    public void An_action_that_aborts_itself_on_entry_is_never_registered()
    {
        using var stage = new Stage();
        stage.Host.Expect(LogType.Error, "innerAction is null");
        var repeat = RepeatForever.Get(null);
        repeat.Start(stage.Target);
        Assert.Empty(stage.Manager.CloneActionsCollection());
    }

    [Fact]
    public void The_editor_pause_holds_everything()
    {
        using var stage = new Stage();
        var move = MoveLocalTo.Get(new Vector3(1, 0, 0), 0.25f, false);
        move.Start(stage.Target);
        stage.Manager.pause = true;
        // The four frames add up to four times the move's length. None of that time is made up
        // afterwards; one more frame of 0.25 brings the move exactly to its end.
        stage.Frames(4, 0.25f);
        Assert.True(stage.Target.Transform.LocalPosition == Vector3.Zero);
        stage.Manager.pause = false;
        stage.Frame(0.25f);
        Assert.True(stage.Target.Transform.LocalPosition == new Vector3(1, 0, 0));
    }

    [Fact]
    public void Started_without_a_target_an_effect_only_counts_time_and_says_so_in_development_builds()
    {
        using var stage = new Stage(developmentBuild: true);
        stage.Host.Expect(LogType.Error, "MoveTo action require game object target.");
        var move = MoveTo.Get(Vector3.One, 0.25f, false);
        move.Start(null);
        // Without a target nothing moves, but the duration still runs out and the action ends
        // after its 0.25 seconds.
        stage.Frame(0.25f);
        Assert.False(move.isActive);
    }
}
