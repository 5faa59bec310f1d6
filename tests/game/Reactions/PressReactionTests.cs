/*
 * Checks components that react to a press by switching objects, shaking, or playing clips and
 * sounds. Pressable gives the object a collider and position and sets the reaction before
 * activating it, and the tests then press through the host. Two tests do without it: the shoot
 * reaction answers a touch anywhere, and the click handler is called directly. SetConfigured fills
 * fields such as _tapSound that a test cannot assign itself.
 */
using Vorrt;

namespace Jestreel.Tests.Reactions;

public sealed class PressReactionTests : IDisposable
{
    private const JestreelSounds Tap = JestreelSounds.LEVEL1_LASAGNE;

    private readonly LevelFixture _level = new();

    private HeadlessHost Host => _level.Host;

    /// <summary>An object the player can press, built inactive so that the reaction is set before it comes to life.</summary>
    private T Pressable<T>(Action<T>? configure = null, float x = 500f, float y = 500f) where T : Behaviour, new()
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.SetActive(false);
        holder.Transform.Position = new Vector3(x, y, 0f);
        // A press is matched to an object by its position, so the holder needs an area to be hit;
        // this one is 100 by 100 units.
        holder.AddComponent<BoxCollider2D>().Size = new Vector2(100f, 100f);
        var reaction = holder.AddComponent<T>();
        configure?.Invoke(reaction);
        holder.SetActive(true);
        Host.Step();
        return reaction;
    }

    /// <summary>
    /// Single makes a renamed field fail the test at once instead of leaving the setting unset.
    /// </summary>
    private static void SetConfigured(object target, string field, object value) =>
        ConfiguredFields.Of(target.GetType()).Single(f => f.Name == field).SetValue(target, value);

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_press_sets_the_targets_and_may_stop_the_own_animator(bool shouldBeActive, bool disableAnimator)
    {
        var shown = new SceneObject("Shown");
        var hidden = new SceneObject("Hidden");
        // One target starts on and the other off, so in either row one must change and the other
        // must stay. A reaction that flipped its targets would fail.
        hidden.SetActive(false);
        var reaction = Pressable<ActivateObjectOnClick>(r =>
        {
            r.targets.AddRange([shown, hidden]);
            r.shouldBeActive = shouldBeActive;
            r.disableAnimator = disableAnimator;
            Clips.AnimatorOn(r.SceneObject);
        });

        Host.Click(reaction.SceneObject);

        Assert.Equal(shouldBeActive, shown.ActiveSelf);
        Assert.Equal(shouldBeActive, hidden.ActiveSelf);
        Assert.Equal(!disableAnimator, reaction.GetComponent<Animator>()!.Enabled);
    }

    [Fact]
    public void A_press_shakes_the_object_near_where_it_started_for_the_set_time()
    {
        var shake = Pressable<ShakeObjectOnClick>(s => (s.shake_speed, s.shake_time) = (64f, 0.5f));
        // Taken before the click, because the shake moves the object and every later distance is
        // measured from this point.
        var origin = shake.Transform.Position;

        Host.Click(shake.SceneObject);
        var path = new List<Vector3>();
        for (var i = 0; i < 64; i++)
        {
            Host.Step();
            path.Add(shake.Transform.Position);
        }

        Assert.False(shake.IsShaking);
        Assert.All(path, p => Assert.True(Vector3.Distance(p, origin) <= 1.0001f));
        // No step between two frames may be longer than the speed allows, which is 64 units a
        // second times the frame's length. The small addition absorbs rounding.
        Assert.All(path.Zip(path.Skip(1)), s => Assert.True(Vector3.Distance(s.First, s.Second) <= 64f * HeadlessHost.FrameSeconds + 1e-4f));
        // Finds the first frame at which the object is already where it ends up. For a shake of
        // 0.5 s at 64 frames a second that is about frame 32, and the range accepts roughly 29 to
        // 38.
        var still = path.FindIndex(p => p == path[^1]);
        Assert.InRange(still, 0.45f * 64, 0.6f * 64);
    }

    [Fact]
    public void A_required_state_holds_presses_back_until_it_has_been_announced_once()
    {
        var clip = Clips.Named("Wave");
        var reaction = Pressable<PlayAnimationOnClick>(r =>
        {
            r.componentProvider = _level.Provider;
            r.animationToPlay = clip;
            r.playSoundOnTap = true;
            r.requiredStateDispatched = GameplayStates.WIN_PATH_02;
            SetConfigured(r, "_tapSound", Tap);
            Clips.AnimatorOn(r.SceneObject, clip);
        });
        var animator = reaction.GetComponent<Animator>()!;

        // The first press comes before the announcement and must do nothing, neither clip nor
        // sound.
        Host.Click(reaction.SceneObject);
        Assert.Equal(Clips.Idle, animator.CurrentState);
        Assert.Equal(0, LevelFixture.Playing(Tap));

        _level.Bus.Dispatch(new Quorvin.Event(nameof(GameplayStates.WIN_PATH_02)));
        Host.Click(reaction.SceneObject);
        Assert.Equal("Wave", animator.CurrentState);
        Assert.Equal(1, LevelFixture.Playing(Tap));

        // No second announcement is made: one is enough for all later presses. The second of
        // waiting makes a state time below 0.1 proof that the clip started again.
        Host.StepSeconds(1f);
        Host.Click(reaction.SceneObject);
        Assert.Equal("Wave", animator.CurrentState);
        Assert.True(animator.StateTime < 0.1f);
    }

    [Fact]
    public void A_random_press_plays_one_of_its_clips_on_the_other_animator_with_that_clip_sound_flag()
    {
        var (loud, quiet) = (Clips.Named("Loud"), Clips.Named("Quiet"));
        // The animator sits on another object, so the clip must play there and not on the object
        // that is pressed.
        var other = Clips.AnimatorOn(new SceneObject("Other"), loud, quiet);
        var reaction = Pressable<PlayAnimationOnClick>(r =>
        {
            r.componentProvider = _level.Provider;
            r.otherAnimator = other;
            r.randomAnimation = true;
            r.playSoundOnTap = true;
            r.randomAnimations.AddRange(
            [
                new AnimationSoundPair { animation = loud, playSound = true },
                new AnimationSoundPair { animation = quiet, playSound = false },
            ]);
            SetConfigured(r, "_tapSound", Tap);
        });

        var seen = new HashSet<string>();
        for (var i = 0; i < 12; i++)
        {
            // Counted afresh in each round, so the check is on the change made by this press: one
            // more for Loud, none for Quiet.
            var before = LevelFixture.Playing(Tap);
            Host.Click(reaction.SceneObject);
            seen.Add(other.CurrentState!);
            Assert.Equal(other.CurrentState == "Loud" ? before + 1 : before, LevelFixture.Playing(Tap));
            // The chosen clip is also written back to animationToPlay, so that field changes from
            // press to press.
            Assert.Equal(other.CurrentState, reaction.animationToPlay!.Name);
            Host.StepSeconds(0.6f);
        }
        // Both clips must have come up within the twelve presses; sorting makes the order in which
        // they appeared irrelevant.
        Assert.Equal(["Loud", "Quiet"], seen.Order());
    }

    [Fact]
    public void Any_new_touch_anywhere_plays_the_shoot_sound_and_clip()
    {
        var clip = Clips.Named("Recoil");
        var holder = new SceneObject("Gun");
        holder.SetActive(false);
        var shoot = holder.AddComponent<PlayAnimOnShoot>();
        (shoot.componentsProvider, shoot.clickAnimation, shoot.sound) = (_level.Provider, clip, Tap);
        var animator = Clips.AnimatorOn(holder, clip);
        holder.SetActive(true);
        Host.Step();

        // The holder has no collider, and the touch is put at an arbitrary point, so the reaction
        // cannot depend on being hit.
        Host.Press(new Vector2(1700f, 100f));
        Assert.Equal("Recoil", animator.CurrentState);
        Assert.Equal(1, LevelFixture.Playing(Tap));
        Host.StepFrames(3);
        // The count stays at one over the three frames, so only the start of a touch fires, not
        // each frame after it.
        Assert.Equal(1, LevelFixture.Playing(Tap));
    }

    [Fact]
    public void A_click_handler_flips_the_chosen_object()
    {
        var chosen = new SceneObject("Chosen");
        var flip = new SceneObject("Switch").AddComponent<SetActiveOnClick>();
        flip.choosenObject = chosen;

        // Called directly, so this object needs neither a collider nor a stepped frame. Two calls
        // bring the chosen object back to where it started.
        flip.OnClick();
        Assert.False(chosen.ActiveSelf);
        flip.OnClick();
        Assert.True(chosen.ActiveSelf);
    }

    public void Dispose() => _level.Dispose();
}
