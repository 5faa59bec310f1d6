/*
 * Checks the Tween component as a scene would use it: steps are set in fields, and the component
 * turns them into a running action. Make attaches and configures it on an object, after which the
 * stage's frames drive it. The tests cover step order, the finish callback, repeats, stopping on
 * disable and an empty step list.
 */
using Vorrt;

namespace Quorvin.Actions.Tests;

public class TweenTests
{
    private static Tween.ActionSettings Step(Tween.Type type, Vector4 to, float duration = 0.5f, EaseEnum ease = EaseEnum.Linear) =>
        new() { type = type, toValue = to, duration = duration, ease = ease };

    private static Tween Make(SceneObject target, Action<Tween> configure)
    {
        // The object is inactive while the component is added and configured, so that activation
        // finds the fields already filled in. Configuring an active object could start the tween
        // with no steps.
        target.SetActive(false);
        var tween = target.AddComponent<Tween>();
        configure(tween);
        target.SetActive(true);
        return tween;
    }

    [Fact]
    public void Steps_play_in_sequence_or_side_by_side_from_the_start()
    {
        using var stage = new Stage();
        var a = new SceneObject("a");
        Make(a, t => t.actions = [Step(Tween.Type.Move, new Vector4(1, 0, 0, 0)), Step(Tween.Type.Scale, new Vector4(2, 2, 2, 0))]);
        var b = new SceneObject("b");
        Make(b, t =>
        {
            t.actions = [Step(Tween.Type.Move, new Vector4(1, 0, 0, 0)), Step(Tween.Type.Scale, new Vector4(2, 2, 2, 0))];
            t.containerType = Tween.Container.simultaneity;
        });
        // After 0.75 s the sequence has finished its 0.5 s move and is halfway through the scale,
        // while the parallel tween has finished both. Two more frames take the sequence past the 1
        // s it needs.
        stage.Frames(3, 0.25f);
        Assert.True(a.Transform.LocalPosition == new Vector3(1, 0, 0));
        Assert.True(a.Transform.LocalScale != new Vector3(2, 2, 2));
        Assert.True(b.Transform.LocalScale == new Vector3(2, 2, 2));
        stage.Frames(2, 0.25f);
        Assert.True(a.Transform.LocalScale == new Vector3(2, 2, 2));
    }

    [Fact]
    public void The_first_prewarmed_play_keeps_its_finish_callback()
    {
        using var stage = new Stage();
        var finished = 0;
        var tween = Make(stage.Target, t =>
        {
            t.actions = [Step(Tween.Type.Delay, default, 0.25f)];
            t.playAtStart = false;
        });
        // An action already exists although nothing has been played. The callback given to the
        // first play must reach this prepared action, and must run once although the frames go on
        // after the 0.25 s delay.
        Assert.NotNull(tween.newAction);
        tween.PlayWithCallback(() => finished++);
        stage.Frames(3, 0.25f);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_repeat_count_plays_the_tree_that_many_times_and_stop_on_disable_aborts_it()
    {
        using var stage = new Stage();
        var tween = Make(stage.Target, t =>
        {
            t.actions = [Step(Tween.Type.MoveBy, new Vector4(1, 0, 0, 0), 0.25f)];
            t.repeatCount = 3;
            t.stopOnDisable = true;
        });
        // Three relative moves of 0.25 s add up to x = 3 in 0.75 s. The frames run on to 2 s, so a
        // fourth repeat would show.
        stage.Frames(8, 0.25f);
        Assert.Equal(3f, stage.Target.Transform.LocalPosition.X, 3);

        tween.actions = [Step(Tween.Type.MoveBy, new Vector4(1, 0, 0, 0), 1f)];
        tween.repeatForever = true;
        tween.Play();
        stage.Frames(2, 0.25f);
        tween.Enabled = false;
        // The position is read after disabling, so a single further step of the endless tween
        // would change it.
        var at = stage.Target.Transform.LocalPosition.X;
        stage.Frames(4, 0.25f);
        Assert.Equal(at, stage.Target.Transform.LocalPosition.X);
        Assert.False(tween.action.IsActive);
    }

    [Fact]
    public void A_tween_without_steps_does_nothing()
    {
        using var stage = new Stage();
        var tween = Make(stage.Target, _ => { });
        tween.Play();
        stage.Frames(2, 0.25f);
        // Playing without steps must leave the action handle unset, not holding an empty action.
        Assert.False(tween.action.IsSet);
    }
}
