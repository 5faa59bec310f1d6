/*
 * Checks the values that transform actions write for position, rotation and scale. Most tests call
 * Start, which captures the starting state, and then Update with a rate from 0 to 1, so a point on
 * the curve is tested without running frames; the first test runs frames instead. Changes made to
 * the transform between those calls show what is captured at the start and what is read again
 * later.
 */
using Vorrt;

namespace Quorvin.Actions.Tests;

public class TransformEffectTests
{
    [Fact]
    public void A_move_starts_from_where_the_object_stands_when_it_is_entered()
    {
        using var stage = new Stage();
        var move = MoveTo.Get(new Vector3(10, 0, 0), 1f, false);
        // The object is moved after the action is created but before Start. Halfway from (0, 10)
        // to (10, 0) is (5, 5), which holds only if the start is read on entry.
        stage.Target.Transform.Position = new Vector3(0, 10, 0);
        move.Start(stage.Target);
        stage.Frames(2, 0.25f);
        Assert.True(stage.Target.Transform.Position == new Vector3(5, 5, 0));
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.25f, 1f)]
    [InlineData(0.75f, 3f)]
    [InlineData(1.5f, 4f)]
    public void Through_points_each_segment_takes_an_equal_share_and_overshoot_holds_the_ends(float rate, float x)
    {
        using var stage = new Stage();
        // Three points make two segments of half the duration each. Rate 0.25 is halfway through
        // the first, x = 1, and 0.75 halfway through the second, x = 3; rates outside 0 to 1 stay
        // at x = 0 or x = 4.
        var move = MoveLocalThroughPoints.Get([Vector3.Zero, new Vector3(2, 0, 0), new Vector3(4, 0, 0)], 1f);
        move.Start(stage.Target);
        move.Update(rate);
        Assert.Equal(x, stage.Target.Transform.LocalPosition.X, 4);
    }

    [Fact]
    public void The_magnetic_move_re_aims_after_a_push_and_still_arrives()
    {
        using var stage = new Stage();
        var move = MoveLocalMagnetic.Get(new Vector3(10, 0, 0), 1f, strict: false, _uiWidget: false);
        move.Start(stage.Target);
        move.Update(0.5f);
        // The push takes the object off its line between two updates. The move has to continue
        // from the new place, so the end is compared with a small tolerance instead of exactly.
        stage.Target.Transform.LocalPosition = new Vector3(0, 5, 0);
        move.Update(0.75f);
        move.Update(1f);
        Assert.True((stage.Target.Transform.LocalPosition - new Vector3(10, 0, 0)).Magnitude < 1e-3f);
    }

    [Fact]
    public void Rotations_and_scales_interpolate_per_component()
    {
        using var stage = new Stage();
        var t = stage.Target.Transform;
        t.LocalEulerAngles = new Vector3(0, 0, -10);
        var rotate = RotateLocalTo.Get(new Vector3(0, 0, 10), 1f);
        rotate.Start(stage.Target);
        rotate.Update(0.5f);
        // The start angle of -10 counts as 350, and halfway from 350 to 10 is 180. The components
        // are interpolated as plain numbers, not along the shorter arc through 0.
        Assert.Equal(180f, t.LocalEulerAngles.Z, 2);

        var turned = new SceneObject("turned");
        turned.Transform.EulerAngles = new Vector3(0, 0, 90);
        t.SetParent(turned.Transform);
        t.LocalEulerAngles = Vector3.Zero;
        // Under a parent turned by 90, a local angle of zero is 90 in the world. Halfway to 180 is
        // 135 in the world, which is 45 relative to the parent.
        var world = RotateTo.Get(new Vector3(0, 0, 180), 1f);
        world.Start(stage.Target);
        world.Update(0.5f);
        Assert.Equal(135f, t.EulerAngles.Z, 2);
        Assert.Equal(45f, t.LocalEulerAngles.Z, 2);
        t.SetParent(null);

        t.LocalScale = new Vector3(3, 3, 1);
        // The same amount is used twice: multiplied, (3, 3, 1) becomes (6, 6, 1); added, it
        // becomes (5, 5, 2). The z value tells the two apart even where the factor is 1.
        var grow = ScaleBy.Get(new Vector3(2, 2, 1), 1f, _mult: true);
        grow.Start(stage.Target);
        grow.Update(1f);
        Assert.True(t.LocalScale == new Vector3(6, 6, 1));

        t.LocalScale = new Vector3(3, 3, 1);
        var add = ScaleBy.Get(new Vector3(2, 2, 1), 1f, _mult: false);
        add.Start(stage.Target);
        add.Update(1f);
        Assert.True(t.LocalScale == new Vector3(5, 5, 2));

        var onlyX = ScaleTo.Get(new Vector3(9, 9, 9), 1f, false, x: true, y: false, z: false);
        onlyX.Start(stage.Target);
        // Y and z are changed after Start, so the result shows that disabled axes keep their
        // current value and are not reset to the captured one.
        t.LocalScale = new Vector3(t.LocalScale.X, 7, 7);
        onlyX.Update(1f);
        Assert.True(t.LocalScale == new Vector3(9, 7, 7));
    }

    [Fact]
    public void A_bezier_move_snaps_to_its_start_and_turns_along_the_path()
    {
        using var stage = new Stage();
        var t = stage.Target.Transform;
        t.LocalPosition = new Vector3(50, 50, 0);
        var move = BezierLocalMoveQuadratic.Get(Vector3.Zero, Vector3.Zero, new Vector3(10, 0, 0), 1f, rotateToPath: true);
        move.Start(stage.Target);
        // No Update has run yet, so Start alone must place the object on the path. An angle of 270
        // equals -90 about z, which turns the object's +Y axis towards +X, where the path leads.
        Assert.True(t.LocalPosition == Vector3.Zero);
        Assert.Equal(270f, t.LocalEulerAngles.Z, 2);
        move.Update(1f);
        Assert.True(t.LocalPosition == new Vector3(10, 0, 0));
    }
}
