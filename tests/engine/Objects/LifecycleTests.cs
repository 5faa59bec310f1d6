/*
 * Pins the order of behaviour callbacks while scene objects are activated, stepped, disabled and
 * destroyed. The usual path is to attach a Recorder through Record, step the HeadlessHost and
 * compare the journal with an exact list. Small nested behaviours cover callbacks that throw or
 * change the scene from inside. The host is created before the scene objects and lives to the end
 * of the test.
 */
namespace Vorrt.Tests.Objects;

public class LifecycleTests
{
    [Fact]
    public void A_behaviour_is_created_and_enabled_at_once_then_started_before_its_first_frame()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        new SceneObject("a").Record(journal, "a");
        // Both entries exist before any step, because creating and enabling run inside
        // AddComponent.
        Assert.Equal(["a:created", "a:enabled"], journal);

        host.Step();
        host.Step();
        Assert.Equal(["a:created", "a:enabled", "a:started", "a:frame", "a:late", "a:frame", "a:late"], journal);
    }

    [Fact]
    public void An_inactive_object_creates_its_behaviours_only_at_first_activation()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var child = new SceneObject("child");
        child.Transform.SetParent(parent.Transform);
        var recorder = child.Record(journal, "c");
        host.Step();
        // The child is active itself, but its inactive parent holds back even the creation
        // callback, and stepping doesn't change that.
        Assert.Empty(journal);
        Assert.False(recorder.IsCreated);

        parent.SetActive(true);
        Assert.Equal(["c:created", "c:enabled"], journal);
        parent.SetActive(false);
        Assert.Equal("c:disabled", journal[^1]);
        // Switching off the parent changes the child's effective state and leaves its own flag
        // alone.
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_descendants()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var parent = new SceneObject("parent");
        var child = new SceneObject("child");
        child.Transform.SetParent(parent.Transform);
        child.Record(journal, "c");
        host.Step();
        journal.Clear();

        EngineObject.Destroy(parent);
        // Destroy only marks the object: it counts as alive until the step ends, yet searches
        // already skip the recorder on its child.
        Assert.True(parent.IsAlive());
        Assert.Null(SceneObject.FindFirst<Recorder>());
        host.Step();

        Assert.False(parent.IsAlive());
        Assert.False(child.IsAlive());
        Assert.Equal("child", child.Name);
        // The doomed child still gets its whole last frame, so disabled and destroyed follow late.
        Assert.Equal(["c:frame", "c:late", "c:disabled", "c:destroyed"], journal);
        Assert.Empty(host.Engine.Scenes.ActiveScene.Roots);
    }

    private sealed class Spawner : Behaviour
    {
        public List<string> Journal = new();
        public int Frames;

        protected override void OnFrame()
        {
            // Frames goes from 0 to 1 on the first call, which alone passes this guard.
            if (++Frames != 1) return;
            // Adding, destroying and re-parenting during the pass is safe.
            new SceneObject("spawned").Record(Journal, "s");
            // Removes this behaviour, not its object, so Frames stays at 1 through the second
            // step.
            Destroy(this);
        }
    }

    [Fact]
    public void Objects_added_during_a_frame_start_on_the_next_one()
    {
        using var host = new HeadlessHost();
        var spawner = new SceneObject("spawner").AddComponent<Spawner>();
        host.Step();
        // The spawned recorder is created in the middle of the pass, but neither the frame nor the
        // late callback of that step reaches it.
        Assert.Equal(["s:created", "s:enabled"], spawner.Journal);
        host.Step();
        Assert.Equal(["s:created", "s:enabled", "s:started", "s:frame", "s:late"], spawner.Journal);
        Assert.Equal(1, spawner.Frames);
    }

    private sealed class Faulty : Behaviour
    {
        protected override void OnFrame() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_and_the_frame_goes_on()
    {
        using var host = new HeadlessHost();
        host.Expect(LogType.Exception, "boom");
        var journal = new List<string>();
        new SceneObject("bad").AddComponent<Faulty>();
        // Added after the faulty behaviour. Its frame entry shows that the throw didn't end the
        // pass.
        new SceneObject("good").Record(journal, "g");
        host.Step();
        Assert.Contains("g:frame", journal);
        Assert.Contains(host.Logs, e => e.Type == LogType.Exception && e.Text.Contains("boom"));
    }

    private sealed class SelfDeactivating : Behaviour
    {
        protected override void OnCreated() => SceneObject.SetActive(false);
    }

    [Fact]
    public void A_creation_callback_that_deactivates_its_object_stops_the_activation()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var target = new SceneObject("target");
        target.SetActive(false);
        target.AddComponent<SelfDeactivating>();
        // Both behaviours are added while the object is inactive, so neither is created yet.
        // SetActive(true) then creates SelfDeactivating, whose callback switches the object off
        // before the recorder gets its turn.
        var later = target.Record(journal, "r");
        target.SetActive(true);
        Assert.False(target.ActiveInHierarchy);
        Assert.Empty(journal);
        Assert.False(later.IsCreated);
    }

    [Fact]
    public void Disabling_a_behaviour_stops_its_frames_and_enabling_resumes_them()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var recorder = new SceneObject("a").Record(journal, "a");
        host.Step();
        recorder.Enabled = false;
        journal.Clear();
        host.Step();
        Assert.Empty(journal);
        recorder.Enabled = true;
        host.Step();
        // There is no second started entry, since the recorder was started in the first step.
        Assert.Equal(["a:enabled", "a:frame", "a:late"], journal);
    }

    [Fact]
    public void Finding_by_type_sees_uncreated_behaviours_and_interfaces()
    {
        using var host = new HeadlessHost();
        var hidden = new SceneObject("hidden");
        hidden.SetActive(false);
        var recorder = hidden.AddComponent<Recorder>();
        Assert.Null(SceneObject.FindFirst<Recorder>());
        Assert.Same(recorder, SceneObject.FindFirst<Recorder>(includeInactive: true));
        // The transform is found first when asking for the base type, ahead of the recorder added
        // later.
        Assert.Same(hidden.Transform, hidden.GetComponent<Component>());
    }
}
