/*
 * Checks what a playing clip does to its object: tracks write positions, colours, sprites, flags
 * and members, and events call methods on behaviours. A clip is built in code, wrapped by
 * AnimatorGraph.FromClips into a graph with a state of the clip's name, and played by an animator
 * as the HeadlessHost steps. Frames are 1/64 s, so 32 of them reach the middle of a one-second
 * clip exactly, while Step with a number of seconds makes one long frame.
 */
namespace Vorrt.Tests.Animation;

public class ClipTests
{
    private const float Frame = HeadlessHost.FrameSeconds;

    [Fact]
    public void A_clip_moves_the_object_and_its_descendants_by_path_through_every_kind_of_property()
    {
        using var host = new HeadlessHost();
        var cat = new SceneObject("cat");
        var tail = new SceneObject("tail");
        tail.Transform.SetParent(cat.Transform);
        var tip = new SceneObject("tip");
        tip.Transform.SetParent(tail.Transform);
        // Inactive from the start, so the path "tail/tip" has to find objects that are switched
        // off.
        tip.SetActive(false);
        var tint = tail.AddComponent<Tint>();
        var (up, down) = (new Texture2D(1, 1, "up"), new Texture2D(1, 1, "down"));
        // Paths start at the animator's object, and the empty one means that object itself. No
        // duration is given, so the clip lasts until its latest key, 1 s.
        var clip = Clips.Of("wag",
            new AnimationTrack(AnimatedProperty.Position, "", new TrackKey(0f, 0f, 0f), new TrackKey(1f, 100f, 50f)),
            new AnimationTrack(AnimatedProperty.Rotation, "tail", new TrackKey(0f, 0f, 0f, 0f), new TrackKey(1f, 0f, 0f, 90f)),
            new AnimationTrack(AnimatedProperty.Scale, "tail", new TrackKey(0f, 1f, 1f), new TrackKey(1f, 2f, 3f)),
            new AnimationTrack(AnimatedProperty.Color, "tail", new TrackKey(0f, Color.White), new TrackKey(1f, new Color(1f, 0f, 0f, 0.5f))),
            new AnimationTrack(AnimatedProperty.Sprite, "tail", TrackKey.Showing(0f, up), TrackKey.Showing(0.5f, down)),
            new AnimationTrack(AnimatedProperty.Active, "tail/tip", new TrackKey(0f, 0f), new TrackKey(0.75f, 1f)),
            new AnimationTrack(AnimatedProperty.Member, "tail", new TrackKey(0f, 0f), new TrackKey(1f, 4f)) { Component = "Tint", Member = "Glow" });
        Clips.AnimatorOn(cat, AnimatorGraph.FromClips(clip));

        // Half a second in, numeric tracks are halfway between their keys. The sprite has just
        // changed, as its key lies at exactly 0.5, and the flag still holds its first value until
        // 0.75.
        host.StepFrames(32);
        Assert.Equal(new Vector3(50f, 25f, 0f), cat.Transform.LocalPosition);
        Assert.Equal(45f, tail.Transform.LocalEulerAngles.Z, 3);
        Assert.Equal(new Vector3(1.5f, 2f, 1f), tail.Transform.LocalScale);
        Assert.Equal(new Color(1f, 0.5f, 0.5f, 0.75f), tint.Color);
        Assert.Same(down, tint.Sprite);
        Assert.False(tip.ActiveSelf);
        Assert.Equal(2f, tint.Glow, 4);

        // Reaches 1 s exactly, where the end values have to be in place and not the last blend
        // before them.
        host.StepFrames(32);
        Assert.True(tip.ActiveSelf);
        Assert.Equal(new Vector3(100f, 50f, 0f), cat.Transform.LocalPosition);
    }

    [Fact]
    public void Keys_ease_on_to_the_next_key_by_name_or_by_their_own_curve()
    {
        using var host = new HeadlessHost();
        var ball = new SceneObject("ball");
        // An ease belongs to the key it leaves, not the one it arrives at. Halfway, InQuad gives
        // 0.5 × 0.5 = 0.25, hence a height of 25 out of 100.
        var eased = new TrackKey(0f, 0f, 0f, ease: Ease.InQuad);
        // The curve's value is the share of the way to the next key. This one is 1 throughout, so
        // the scale stands at 3 from the beginning, where an even blend would show 2 at the
        // middle.
        var shaped = new TrackKey(0f, 0f, 0f) { Curve = AnimationCurve.Linear(0f, 1f, 1f, 1f) };
        var clip = Clips.Of("fall",
            new AnimationTrack(AnimatedProperty.Position, "", eased, new TrackKey(1f, 0f, 100f)),
            new AnimationTrack(AnimatedProperty.Scale, "", shaped, new TrackKey(1f, 3f, 3f)));
        Clips.AnimatorOn(ball, AnimatorGraph.FromClips(clip));

        host.StepFrames(32);

        Assert.Equal(25f, ball.Transform.LocalPosition.Y, 3);
        Assert.Equal(3f, ball.Transform.LocalScale.X, 3);
    }

    /// <summary>
    /// Relative keys are added to the place where the object stood when play began. Both objects
    /// share one clip, so the base has to be kept per animator.
    /// </summary>
    [Fact]
    public void A_relative_clip_serves_objects_wherever_they_stand_and_a_looping_one_goes_round()
    {
        using var host = new HeadlessHost();
        var hop = Clips.Of("hop", new AnimationTrack(AnimatedProperty.Position, "",
            new TrackKey(0f, 0f, 0f), new TrackKey(0.25f, 0f, 40f, ease: Ease.OutQuad), new TrackKey(0.5f, 0f, 0f))
        { Relative = true });
        hop.Loop = true;
        var graph = AnimatorGraph.FromClips(hop);
        var frog = new SceneObject("frog");
        frog.Transform.Position = new Vector3(100f, 10f, 0f);
        var toad = new SceneObject("toad");
        Clips.AnimatorOn(frog, graph);
        Clips.AnimatorOn(toad, graph);
        // Placed after its animator came on, as a copy is moved to its spawn point.
        toad.Transform.Position = new Vector3(-50f, -20f, 0f);

        host.StepFrames(16);
        Assert.Equal(new Vector3(100f, 50f, 0f), frog.Transform.Position);
        Assert.Equal(new Vector3(-50f, 20f, 0f), toad.Transform.Position);

        // Brings the total to 128 frames, four full passes of 0.5 s. The frog is back at its base,
        // so passes don't add up.
        host.StepFrames(16 + 32 * 3);
        Assert.Equal(new Vector3(100f, 10f, 0f), frog.Transform.Position);
        host.StepFrames(16);
        Assert.Equal(new Vector3(100f, 50f, 0f), frog.Transform.Position);
    }

    /// <summary>
    /// Arguments are strings in the clip and are converted to the parameter type of the method: "3"
    /// to an int, "Cheerful" to a Mood.
    /// </summary>
    [Fact]
    public void Events_call_their_methods_once_each_even_when_a_long_frame_jumps_over_them()
    {
        using var host = new HeadlessHost();
        var owl = new SceneObject("owl");
        var probe = owl.AddComponent<EventProbe>();
        var clip = new AnimationClip("hoot") { Duration = 1f };
        clip.Events.Add(new AnimationEvent(0f, "Blink"));
        clip.Events.Add(new AnimationEvent(0.2f, "Say", "hoo"));
        clip.Events.Add(new AnimationEvent(0.4f, "Count", "3"));
        clip.Events.Add(new AnimationEvent(0.6f, "Feel", "Cheerful"));
        clip.Events.Add(new AnimationEvent(1f, "Blink"));
        Clips.AnimatorOn(owl, AnimatorGraph.FromClips(clip));

        // One ordinary frame is enough for the event at time 0.
        host.Step();
        Assert.Equal(["blink"], probe.Calls);
        host.Step(0.3f);
        // The two long frames end near 0.32 and 0.62 s. The first passes the event at 0.2, the
        // second both those at 0.4 and 0.6.
        host.Step(0.3f);
        Assert.Equal(["blink", "say hoo", "count 3", "feel Cheerful"], probe.Calls);
        // These end near 0.92 and 1.22 s, so the event on the clip's very end fires too, and only
        // once.
        host.Step(0.3f);
        host.Step(0.3f);
        Assert.Equal(["blink", "say hoo", "count 3", "feel Cheerful", "blink"], probe.Calls);
    }

    [Fact]
    public void A_looping_clip_fires_its_events_on_every_pass_in_order_and_an_event_without_a_receiver_is_an_error()
    {
        using var host = new HeadlessHost();
        var probe = TickingOwl(new AnimationEvent(0.02f, "Missing"));
        host.Expect(LogType.Error, "The event 'Missing' of the clip 'tick' found no behaviour");

        // A single frame covers three passes and a bit. Count is due at 0.05, 0.15 and 0.25,
        // Missing at 0.02, 0.12 and 0.22, so there are three of each; the next Missing, at 0.32,
        // isn't reached.
        host.Step(0.31f);

        Assert.Equal(["count 1", "count 1", "count 1"], probe.Calls);
        Assert.Equal(3, host.Logs.Count(e => e.Text.Contains("'Missing'")));
    }

    [Fact]
    public void Events_reach_a_behaviour_that_joined_after_they_were_bound_and_an_argument_nobody_takes_is_an_error_not_a_crash()
    {
        using var host = new HeadlessHost();
        var first = TickingOwl(new AnimationEvent(0.06f, "Feel", "Glum"));
        host.Expect(LogType.Error, "gives 'Glum'");

        host.Step(0.1f);
        // Joins after the first pass has already called its events, and must still hear the
        // second.
        var second = first.SceneObject.AddComponent<EventProbe>();
        host.Step(0.1f);

        Assert.Equal(["count 1", "count 1"], first.Calls);
        Assert.Equal(["count 1"], second.Calls);
        // One error for each time the event fires, not for each behaviour: the second pass has two
        // probes and adds only one.
        Assert.Equal(2, host.Logs.Count(e => e.Type == LogType.Error && e.Text.Contains("gives 'Glum'", StringComparison.Ordinal)));
    }

    /// <summary>An owl whose looping clip of a tenth of a second counts one at its middle, besides the other event.</summary>
    private static EventProbe TickingOwl(AnimationEvent other)
    {
        var owl = new SceneObject("owl");
        var probe = owl.AddComponent<EventProbe>();
        var clip = new AnimationClip("tick") { Duration = 0.1f, Loop = true };
        clip.Events.Add(new AnimationEvent(0.05f, "Count", "1"));
        // Appended after Count whatever its time, so the list needn't be in time order.
        clip.Events.Add(other);
        Clips.AnimatorOn(owl, AnimatorGraph.FromClips(clip));
        return probe;
    }

    [Fact]
    public void A_clip_that_is_done_leaves_its_object_to_the_game()
    {
        using var host = new HeadlessHost();
        var leaf = new SceneObject("leaf");
        var fall = Clips.Of("fall", new AnimationTrack(AnimatedProperty.Position, "", new TrackKey(0f, 0f, 100f), new TrackKey(0.25f, 0f, 0f)));
        var animator = Clips.AnimatorOn(leaf, AnimatorGraph.FromClips(fall));

        // Twice the clip's 0.25 s, so it is surely done before the object is moved by hand.
        host.StepSeconds(0.5f);
        Assert.True(animator.IsStateDone);
        Assert.Equal(Vector3.Zero, leaf.Transform.Position);
        leaf.Transform.Position = new Vector3(30f, 30f, 0f);
        host.StepFrames(5);

        Assert.Equal(new Vector3(30f, 30f, 0f), leaf.Transform.Position);
        // Time runs on past the end although nothing is written any more: about 0.58 s over 0.25 s
        // is roughly 2.3.
        Assert.True(animator.NormalizedTime > 1.9f);
    }

    /// <summary>
    /// A relative scale multiplies: the object's own 2 times the key's 1.5 gives 3.
    /// </summary>
    [Fact]
    public void A_poof_shrinks_its_object_from_its_own_size_and_switches_it_off_and_comes_back_whole()
    {
        using var host = new HeadlessHost();
        var poof = Clips.Of("poof",
            new AnimationTrack(AnimatedProperty.Scale, "", new TrackKey(0f, 1f, 1f), new TrackKey(0.2f, 1.5f, 1.5f, ease: Ease.OutBack), new TrackKey(0.5f, 0f, 0f)) { Relative = true },
            new AnimationTrack(AnimatedProperty.Active, "", new TrackKey(0f, 1f), new TrackKey(0.25f, 0f)));
        var cloud = new SceneObject("cloud");
        cloud.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var animator = Clips.AnimatorOn(cloud, AnimatorGraph.FromClips(poof));

        host.Step(0.2f);
        Assert.Equal(3f, cloud.Transform.LocalScale.X, 3);
        // Four frames add 0.0625 s and pass the key at 0.25 that switches the object off. With
        // that the animator drops its state and puts the scale back to 2.
        host.StepFrames(4);

        Assert.False(cloud.ActiveSelf);
        Assert.Null(animator.CurrentState);
        Assert.Equal(new Vector3(2f, 2f, 1f), cloud.Transform.LocalScale);
        // Starts the clip again at once, without waiting for a frame.
        cloud.SetActive(true);
        Assert.Equal("poof", animator.CurrentState);
    }
}
