/*
 * Checks that running pooled actions allocates no managed memory once the pools are filled.
 */
using Vorrt;

namespace Quorvin.Actions.Tests;

public class AllocationTests
{
    /// <summary>
    /// Four steps are needed: the sequence lasts two, and a finished action returns to its pool two
    /// passes later.
    /// </summary>
    private static void Cycle(Stage stage, SceneObject target)
    {
        Sequence.Get(MoveLocalTo.Get(new Vector3(1, 0, 0), 0.25f, false), ScaleTo.Get(Vector3.One, 0.25f)).Start(target);
        RotateBy.Get(new Vector3(0, 0, 90), 0.25f).Start(target);
        for (var i = 0; i < 4; i++) stage.Host.Engine.Step(0.25f);
    }

    [Fact]
    public void With_warm_pools_starting_stepping_and_finishing_actions_allocates_nothing()
    {
        using var stage = new Stage();
        for (var i = 0; i < 4; i++) Cycle(stage, stage.Target);

        // The counter covers only this thread, so the actions must be stepped on it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Cycle(stage, stage.Target);
        Cycle(stage, stage.Target);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
