/*
 * Checks the actions that hold other actions: sequences, simultaneities, repeats and speed
 * wrappers. They are started on the stage and driven by its frames, except where one is stepped by
 * hand to provoke rounding. The tests cover how leftover time passes from child to child, when
 * instant children run, and how long a holder keeps a child from returning to its pool.
 */
using Vorrt;

namespace Quorvin.Actions.Tests;

public class ContainerTests
{
    [Fact]
    public void A_sequence_chains_zero_length_children_within_one_frame()
    {
        using var stage = new Stage();
        var calls = new List<string>();
        // None of the three children takes time, so a single short frame must run both calls in
        // order and also finish the sequence.
        var sequence = Sequence.Get(DelayTime.Get(0f), Call.Get(() => calls.Add("a")), Call.Get(() => calls.Add("b")));
        sequence.Start(null);
        stage.Frame(1f / 64f);
        Assert.Equal(["a", "b"], calls);
        Assert.False(sequence.isActive);
    }

    [Fact]
    public void A_sequence_hands_the_rest_of_a_frame_to_the_next_child_and_never_less_than_nothing()
    {
        using var stage = new Stage();
        var target = stage.Target.Transform;
        Sequence.Get(MoveLocalTo.Get(new Vector3(4, 0, 0), 1f, false), MoveLocalTo.Get(new Vector3(4, 8, 0), 1f, false)).Start(stage.Target);
        // Six frames make 1.5 seconds. The first move uses one second and ends at (4, 0, 0); the
        // second starts from there and gets the remaining half, which gives y = 4.
        stage.Frames(6, 0.25f);
        Assert.True(target.LocalPosition == new Vector3(4, 4, 0), target.LocalPosition.ToString());
    }

    [Fact]
    public void A_zero_length_move_in_a_sequence_ends_in_its_final_state()
    {
        using var stage = new Stage();
        // A move of zero length has no rate between 0 and 1 to pass through, so it must still be
        // brought to its end state once.
        Sequence.Get(Call.Get(() => { }), MoveLocalTo.Get(new Vector3(3, 0, 0), 0f, false)).Start(stage.Target);
        stage.Frame(1f / 64f);
        Assert.True(stage.Target.Transform.LocalPosition == new Vector3(3, 0, 0));
    }

    [Fact]
    public void A_call_that_aborts_its_own_sequence_stops_the_chain()
    {
        using var stage = new Stage();
        var after = false;
        // Declared before it is assigned because the lambda captures it. The call runs only during
        // a frame, when the variable is already set.
        Sequence? sequence = null;
        sequence = Sequence.Get(Call.Get(() => sequence!.Abort(0)), Call.Get(() => after = true));
        sequence.Start(null);
        stage.Frame(0.25f);
        Assert.False(after);
    }

    [Fact]
    public void A_simultaneity_ends_with_its_longest_child_and_runs_instants_once()
    {
        using var stage = new Stage();
        var renderer = stage.Target.AddComponent<CountingInstantTarget>();
        var calls = 0;
        // The duration is that of the longest child, 1. The call and the placement are instants:
        // they run at the start and must not repeat while the delays go on.
        var together = Simultaneity.Get(
            DelayTime.Get(0.5f),
            DelayTime.Get(1f),
            Call.Get(() => calls++),
            Place.Get(new Vector3(0, 0, 7)));
        Assert.Equal(1f, together.duration);
        together.Start(stage.Target);
        stage.Frames(2, 0.25f);
        Assert.Equal(1, calls);
        Assert.Equal(7f, stage.Target.Transform.LocalPosition.Z);
        Assert.True(together.isActive);
        stage.Frames(2, 0.25f);
        Assert.False(together.isActive);
        Assert.Equal(1, calls);
        Assert.NotNull(renderer);
    }

    private sealed class CountingInstantTarget : Behaviour;

    [Fact]
    public void A_simultaneity_completes_a_nested_sequence_that_rounding_left_short()
    {
        using var stage = new Stage();
        var done = false;
        var outer = Simultaneity.Get(Sequence.Get(DelayTime.Get(0.1f), DelayTime.Get(0.1f), Call.Get(() => done = true)));
        outer.Start(null);
        // Adding 0.01 repeatedly does not give exactly 0.2, so the nested sequence may stand just
        // short of its end when the outer action is done. Its last call must run all the same. The
        // limit of 100 steps stops the loop if the action never finishes.
        for (var i = 0; i < 100 && !outer.isDone; i++) outer.Step(0.01f);
        Assert.True(outer.isDone);
        Assert.True(done);
        outer.Abort(0);
    }

    public static TheoryData<string> Holders => ["sequence", "simultaneity", "repeat", "repeat forever", "speed"];

    /// <summary>A child that aborts itself on entry stays its holder's until the holder is given back.</summary>
    [Theory]
    [MemberData(nameof(Holders))]
    public void A_child_that_aborts_itself_is_not_recycled_while_its_holder_runs(string holder)
    {
        using var stage = new Stage();
        // The stage target has no CanvasGroup, so this fade aborts itself as soon as its holder
        // starts it.
        var child = FadeCanvasGroupTo.Get(0f, 5f);
        BaseAction outer = holder switch
        {
            "sequence" => Sequence.Get(child, DelayTime.Get(5f)),
            "simultaneity" => Simultaneity.Get(child, DelayTime.Get(5f)),
            "repeat" => Repeat.Get(child, 10),
            "repeat forever" => RepeatForever.Get(child),
            _ => Speed.Get(child, 1f),
        };
        // A wrapper that runs forever gives up once its inner action has aborted.
        if (holder == "repeat forever") stage.Host.Expect(LogType.Error, "innerAction was aborted.");
        outer.Start(stage.Target);
        stage.Frames(2, 0.25f);
        // If the aborted child had gone back to the pool, this call could return it while the
        // holder still refers to it, and two users would share one instance.
        Assert.NotSame(child, FadeCanvasGroupTo.Get(1f, 1f));

        outer.Abort(0);
        // Giving back takes effect some passes after the abort, hence the frames before the child
        // can be drawn from the pool again.
        stage.Frames(3, 0.25f);
        Assert.Same(child, FadeCanvasGroupTo.Get(1f, 1f));
    }
}
