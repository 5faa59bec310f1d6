/*
 * Covers the two kinds of engine-bound singleton: components derived from MirnSingleton and the
 * shared scene object. Each test starts its own headless host and then follows the instance
 * through adoption or creation, duplication, scene loading, destruction or quitting. The two
 * nested managers differ in one point: KeptManager asks to survive scene loads. Manager counts its
 * Init calls, which shows whether an instance was set up once or not at all.
 */
using Vorrt;

namespace Quorvin.Runtime.Tests.Singletons;

public class MirnSingletonTests
{
    public sealed class Manager : MirnSingleton<Manager>
    {
        public int inits;

        public override void Init()
        {
            inits++;
            base.Init();
        }
    }

    public sealed class KeptManager : MirnSingleton<KeptManager>
    {
        public override void Init()
        {
            // Set before the base call so that the flag is already in place when the base Init
            // runs.
            dontDestroyOnLoad = true;
            base.Init();
        }
    }

    [Fact]
    public void A_behaviour_already_in_the_scene_becomes_the_instance_without_a_creation_line()
    {
        using var host = new HeadlessHost();
        var placed = new SceneObject("placed").AddComponent<Manager>();
        Assert.Same(placed, Manager.instance);
        // Init has run exactly once, whether adding the component or reading the instance
        // triggered it.
        Assert.Equal(1, placed.inits);
        Assert.DoesNotContain(host.Logs, e => e.Text.StartsWith("Creating instance of ", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_one_the_first_use_creates_it_on_an_object_named_after_the_class()
    {
        using var host = new HeadlessHost();
        var created = Manager.instance!;
        Assert.Equal("Manager", created.SceneObject.Name);
        Assert.Equal(1, created.inits);
        // The object carries the short class name, but the log line uses the full name, which for
        // this nested class includes the namespace and the outer class.
        Assert.Contains(host.Logs, e => e.Text == "Creating instance of " + typeof(Manager).FullName);
        Assert.Same(created, Manager.instance);
    }

    [Fact]
    public void A_duplicate_destroys_only_itself_as_it_is_created()
    {
        using var host = new HeadlessHost();
        var first = Manager.instance!;
        var other = new SceneObject("other");
        // Only the component goes, since its object may hold other things. Init is never called on
        // it, so set-up code cannot run twice.
        var duplicate = other.AddComponent<Manager>();
        Assert.False(duplicate.IsAlive());
        Assert.True(other.IsAlive());
        Assert.Equal(0, duplicate.inits);
        Assert.Same(first, Manager.instance);
    }

    [Fact]
    public void After_quitting_there_is_no_instance_and_none_is_made()
    {
        using var host = new HeadlessHost();
        Assert.NotNull(Manager.instance);
        host.Engine.Quit();
        Assert.Null(Manager.instance);
        Assert.False(Manager.exists);
        Assert.Null(Manager.tryInstance);
        // KeptManager was not used before quitting, so this covers a first use that comes too
        // late, while Manager covers an instance that already existed.
        Assert.Null(KeptManager.instance);
    }

    [Fact]
    public void Destroying_the_instance_lets_the_next_use_make_a_new_one_with_its_own_init()
    {
        using var host = new HeadlessHost();
        var first = Manager.instance!;
        Manager.DestroyInstance();
        // Read in the same frame as the destruction: the replacement must be available at once,
        // although the old component is only required to be dead after a step.
        var second = Manager.instance!;
        Assert.NotSame(first, second);
        Assert.Equal(1, second.inits);
        host.Step();
        Assert.False(first.IsAlive());
    }

    [Fact]
    public void A_singleton_that_asks_to_be_kept_survives_a_scene_load()
    {
        using var host = new HeadlessHost();
        host.Engine.Scenes.Define("next", _ => { });
        var kept = KeptManager.instance!;
        var plain = Manager.instance!;
        host.Engine.Scenes.Load("next");
        // The loaded scene is given a step before the check, after which only the manager that set
        // dontDestroyOnLoad is still alive.
        host.Step();
        Assert.True(kept.IsAlive());
        Assert.False(plain.IsAlive());
    }

    [Fact]
    public void The_shared_host_is_found_or_made_once_hidden_and_kept()
    {
        using var host = new HeadlessHost();
        // An object that already bears the expected name is adopted instead of a second one being
        // made, then hidden from saving and moved to the kept scene.
        var placed = new SceneObject(SharedGameObject.INSTANCE_NAME);
        var shared = SharedGameObject.Instance!;
        Assert.Same(placed, shared);
        Assert.Same(shared, SharedGameObject.Instance);
        Assert.Equal(HideFlags.DontSave, shared.Transform.HideFlags);
        Assert.Same(host.Engine.Scenes.Kept, shared.Scene);
    }

    [Fact]
    public void Destroying_the_shared_host_while_running_is_reported_and_a_new_one_follows()
    {
        using var host = new HeadlessHost();
        var shared = SharedGameObject.Instance!;
        shared.AddComponent<SharedGameObject>();
        host.Expect(LogType.Error, "Someone destroys \"Quorvin.SharedGameObject\".");
        // Takes effect immediately, so the next read of Instance cannot return the old object and
        // has to supply a live one.
        EngineObject.DestroyImmediate(shared);
        var next = SharedGameObject.Instance;
        Assert.NotSame(shared, next);
        Assert.True(next.IsAlive());
    }
}
