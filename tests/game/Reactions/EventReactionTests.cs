/*
 * Checks components that answer events on the level's bus, or events inside an animation clip, by
 * playing clips, switching objects, announcing states or destroying a parent. Reaction builds each
 * component on an inactive object, lets the test set its fields, then activates it and steps a
 * frame. Announce sends a named event on the same bus that the reactions reach through the
 * fixture's provider. Results are read from animators, active flags, the bus's listener counts and
 * the events it heard.
 */
using Quorvin;
using Assert = Xunit.Assert;
using Vorrt;

namespace Jestreel.Tests.Reactions;

public sealed class EventReactionTests : IDisposable
{
    private readonly LevelFixture _level = new();

    private HeadlessHost Host => _level.Host;

    /// <summary>
    /// The callback receives the component and its holder while the holder is inactive, so fields,
    /// animators and children are all in place before activation. Anything added later would miss
    /// the component's start.
    /// </summary>
    private T Reaction<T>(Action<T, SceneObject>? configure = null) where T : Behaviour, new()
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.SetActive(false);
        var reaction = holder.AddComponent<T>();
        configure?.Invoke(reaction, holder);
        holder.SetActive(true);
        Host.Step();
        return reaction;
    }

    private void Announce(string name) => _level.Bus.Dispatch(new Event(name));

    /// <summary>Whether the clip was started afresh by the last announcement, rather than still holding its end.</summary>
    private static bool JustStarted(Animator animator, string state) => animator.CurrentState == state && animator.StateTime < 0.1f;

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void An_announced_state_plays_the_clip_every_time_or_only_the_first(bool playOnce, bool playsAgain)
    {
        var clip = Clips.Named("Cheer");
        Animator? animator = null;
        var reaction = Reaction<PlayAnimationOnEvent>((r, o) =>
        {
            (r.componentProvider, r.requiredEvent, r.animationToPlay, r.playOnce) = (_level.Provider, GameplayStates.WIN, clip, playOnce);
            animator = Clips.AnimatorOn(o, clip);
        });

        // A state other than the required one must leave the animator idle.
        Announce(nameof(GameplayStates.LOSE));
        Assert.Equal(Clips.Idle, animator!.CurrentState);
        Announce(nameof(GameplayStates.WIN));
        Assert.True(JustStarted(animator, "Cheer"));
        Host.StepSeconds(1f);
        Announce(nameof(GameplayStates.WIN));

        Assert.Equal(playsAgain, JustStarted(animator, "Cheer"));
        // Holds in both rows: the flag records that the clip has played, while playOnce decides
        // whether that blocks a replay.
        Assert.True(reaction.playedAnim);
    }

    [Fact]
    public void Each_progress_of_the_step_plays_the_next_clip_and_nothing_after_the_last()
    {
        var clips = new[] { "One", "Two", "Three" }.Select(n => Clips.Named(n)).ToArray();
        Animator? animator = null;
        Reaction<PlayAnimationsOnStepProgress>((r, o) =>
        {
            r.componentProvider = _level.Provider;
            r.animationsToPlay.requiredEvent = GameplayStates.WIN_PATH_01;
            r.animationsToPlay.animationsToPlay.AddRange(clips);
            animator = Clips.AnimatorOn(o, clips);
        });

        var played = new List<string?>();
        // This is the plain state without the suffix; what it does is not recorded, and the list
        // starts with the progress events.
        Announce(nameof(GameplayStates.WIN_PATH_01));
        // Four rounds for three clips, so the last one shows that the sequence neither wraps round
        // nor repeats its final clip. That round adds null, because the state is still "Three" but
        // its time is no longer near zero.
        for (var i = 0; i < 4; i++)
        {
            Host.StepSeconds(1f);
            Announce(nameof(GameplayStates.WIN_PATH_01) + Global.PROGRESSED_SUFFIX);
            played.Add(JustStarted(animator!, animator!.CurrentState!) ? animator.CurrentState : null);
        }

        Assert.Equal(["One", "Two", "Three", null], played);
    }

    [Fact]
    public void A_false_answer_hides_the_object_and_a_later_true_one_shows_only_its_first_child()
    {
        SceneObject? first = null, second = null;
        var reaction = Reaction<SetActiveOnEvent>((r, o) =>
        {
            r.componentProvider = _level.Provider;
            r.eventsList.AddRange(
            [
                new StateOnEvent { triggerState = GameplayStates.LOSE, shouldBeActive = false },
                new StateOnEvent { triggerState = GameplayStates.WIN, shouldBeActive = true },
            ]);
            r.sideEventsList.Add(new StateOnSideEvent { sideState = GameplaySideEvents.SIDE_EVENT_2, shouldBeActive = false });
            // The field cannot be assigned directly, so it is found by name among the configured
            // fields. Single throws if the name no longer matches exactly one.
            ConfiguredFields.Of(typeof(SetActiveOnEvent)).Single(f => f.Name == "_disableImage").SetValue(r, true);
            o.AddComponent<Image>();
            (first, second) = (Child(o, "First"), Child(o, "Second"));
        });
        var holder = reaction.SceneObject;

        Announce(nameof(GameplaySideEvents.SIDE_EVENT_2));
        // Both children were created inactive, so the first has been switched on by now and the
        // second has been left alone.
        Assert.True(first!.ActiveSelf);
        Assert.False(second!.ActiveSelf);

        Announce(nameof(GameplayStates.LOSE));
        Assert.False(holder.ActiveSelf);
        Assert.False(holder.GetComponent<Image>()!.Enabled);

        // Switched off again so that the WIN announcement has something to change.
        first.SetActive(false);
        Announce(nameof(GameplayStates.WIN));
        Assert.True(first.ActiveSelf);
        // The child's own flag is on, yet it stays invisible because the holder is still off. It
        // also shows that the reaction goes on hearing events while its object is inactive.
        Assert.False(first.ActiveInHierarchy);
        Assert.False(holder.ActiveSelf);
    }

    private static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform, false);
        child.SetActive(false);
        return child;
    }

    [Fact]
    public void Reactions_stop_listening_when_they_are_destroyed()
    {
        var clip = Clips.Named("Cheer");
        var reactions = new Behaviour[]
        {
            Reaction<PlayAnimationOnEvent>((r, _) => (r.componentProvider, r.requiredEvent, r.animationToPlay) = (_level.Provider, GameplayStates.WIN, clip)),
            Reaction<PlayAnimationsOnStepProgress>((r, _) => (r.componentProvider, r.animationsToPlay.requiredEvent) = (_level.Provider, GameplayStates.WIN)),
            Reaction<SetActiveOnEvent>((r, _) => (r.componentProvider, r.eventsList) = (_level.Provider, [new StateOnEvent { triggerState = GameplayStates.WIN }])),
            Reaction<PlayAnimationOnClick>((r, _) => (r.componentProvider, r.requiredStateDispatched) = (_level.Provider, GameplayStates.WIN)),
        };
        var names = new[] { nameof(GameplayStates.WIN), nameof(GameplayStates.WIN) + Global.PROGRESSED_SUFFIX };
        // Three reactions listen for the plain WIN and one for the suffixed name. Counting them
        // first matters, since the zeros below would also pass if nothing had ever subscribed.
        Assert.Equal([3, 1], names.Select(_level.Bus.Listeners));

        foreach (var reaction in reactions) EngineObject.Destroy(reaction.SceneObject);
        // A frame is stepped so that the destruction has been carried out before the listeners are
        // counted.
        Host.Step();

        Assert.Equal([0, 0], names.Select(_level.Bus.Listeners));
    }

    [Theory]
    [InlineData(GameplayStates.NONE, false)]
    [InlineData(GameplayStates.LOSE_PATH_02_01, true)]
    public void A_clip_event_announces_the_chosen_state_unless_none_is_chosen(GameplayStates state, bool announced)
    {
        var clip = Clips.Named("Fall");
        // The clip calls the method by name at 0.2 s, and stepping 0.5 s after Play takes it past
        // that point.
        clip.Events.Add(new AnimationEvent(0.2f, nameof(DispatchEventOnAnimEnd.DispatchChoosenEvent)));
        Animator? animator = null;
        Reaction<DispatchEventOnAnimEnd>((r, o) =>
        {
            (r.componentProvider, r.dispatchState) = (_level.Provider, state);
            animator = Clips.AnimatorOn(o, clip);
        });

        animator!.Play("Fall");
        Host.StepSeconds(0.5f);

        // For NONE both the bus and the log must stay silent; for any other state its name is what
        // goes out on the bus.
        Assert.Equal(announced ? [state.ToString()] : [], _level.Bus.Heard);
        Assert.Equal(announced, Host.Logs.Any(l => l.Text.Contains("Dispatching event: " + state)));
    }

    [Fact]
    public void A_finishing_clip_takes_the_parent_away_and_an_enabled_object_sets_its_animator_speed()
    {
        var clip = Clips.Named("Poof");
        clip.Events.Add(new AnimationEvent(0.5f, nameof(DestroyParentOnFinish.DestroyOnFinish)));
        var parent = new SceneObject("Parent");
        Animator? animator = null;
        Reaction<DestroyParentOnFinish>((r, o) =>
        {
            // The holder becomes a child of Parent, so destroying Parent takes the animator with
            // it, as the last assertion checks.
            o.Transform.SetParent(parent.Transform, false);
            animator = Clips.AnimatorOn(o, clip);
            var speed = o.AddComponent<AnimSpeedOnEnable>();
            (speed.floatName, speed.floatValue) = ("Speed", 0.25f);
        });

        // Read before anything is played: the value is written by activating the object, not by a
        // clip.
        Assert.Equal(0.25f, animator!.GetFloat("Speed"));
        animator.Play("Poof");
        Host.StepSeconds(1f);

        Assert.False(parent.IsAlive());
        Assert.False(animator.IsAlive());
    }

    public void Dispose() => _level.Dispose();
}
