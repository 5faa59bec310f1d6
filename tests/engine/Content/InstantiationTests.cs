/*
 * Checks what SceneObject.Instantiate copies, remaps, shares and resets. Each test builds a small
 * object tree in a headless host, sets fields on a behaviour, makes a copy and compares it with
 * the source by identity as well as by value. Wiring carries object references, a list of records
 * and private fields; Keeper carries a record, a struct and collections with comparers.
 */
namespace Vorrt.Tests.Content;

public class InstantiationTests
{
    public sealed class Step
    {
        public string Label = "";
        public SceneObject? Target;
    }

    private sealed class Wiring : Behaviour
    {
        /// <summary>
        /// Set to an object inside the copied tree, so the copy must hold its own counterpart;
        /// Outside points beyond the tree and must stay the same object.
        /// </summary>
        public SceneObject? Inner;
        public Transform? Outside;
        public List<Step> Steps = new();
        public int Count;
        /// <summary>
        /// Private but marked, so its value travels to the copy. The unmarked _runtime does not: 99
        /// on the source becomes 0.
        /// </summary>
        [Configured] private float _speed;
        private int _runtime;
        /// <summary>
        /// The copy is expected to show 1: its field starts at 0 and is raised by its own
        /// OnCreated, with nothing carried over from the source.
        /// </summary>
        [Runtime] public int CreatedCount;

        public float Speed { get => _speed; set => _speed = value; }
        public int Runtime { get => _runtime; set => _runtime = value; }

        protected override void OnCreated() => CreatedCount++;
    }

    [Fact]
    public void A_copy_remaps_inner_references_keeps_outer_ones_and_starts_run_time_fields_fresh()
    {
        using var host = new HeadlessHost();
        var outside = new SceneObject("outside").Transform;
        var original = new SceneObject("template");
        var inner = new SceneObject("inner");
        inner.Transform.SetParent(original.Transform);
        var wiring = original.AddComponent<Wiring>();
        wiring.Inner = inner;
        wiring.Outside = outside;
        wiring.Steps.Add(new Step { Label = "first", Target = inner });
        wiring.Count = 3;
        wiring.Speed = 2.5f;
        wiring.Runtime = 99;

        var copy = SceneObject.Instantiate(original);
        var copied = copy.GetComponent<Wiring>()!;

        Assert.Equal("template(Clone)", copy.Name);
        Assert.NotSame(inner, copied.Inner);
        Assert.Same(copy.Transform.GetChild(0).SceneObject, copied.Inner);
        Assert.Same(outside, copied.Outside);
        Assert.NotSame(wiring.Steps, copied.Steps);
        // A reference inside a list element is remapped too, and to the same counterpart as the
        // direct field.
        Assert.Same(copied.Inner, copied.Steps[0].Target);
        Assert.Equal(3, copied.Count);
        Assert.Equal(2.5f, copied.Speed);
        Assert.Equal(0, copied.Runtime);
        Assert.Equal(1, copied.CreatedCount);
    }

    [Fact]
    public void A_copy_under_a_parent_keeps_the_local_placement_and_its_component_counterpart_is_returned()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("parent").Transform;
        parent.LocalPosition = new Vector3(100, 0, 0);
        var original = new SceneObject("item");
        original.Transform.LocalPosition = new Vector3(5, 5, 0);
        var wiring = original.AddComponent<Wiring>();

        // Instantiating a component copies its whole object but returns the matching component of
        // the copy.
        var copy = SceneObject.Instantiate(wiring, parent);
        Assert.NotSame(wiring, copy);
        Assert.Same(parent, copy.Transform.Parent);
        Assert.True(copy.Transform.LocalPosition == new Vector3(5, 5, 0));
        // The parent's 100 plus the local 5 gives 105 on x; had the world position been kept, it
        // would have stayed 5.
        Assert.True(copy.Transform.Position == new Vector3(105, 5, 0));
    }

    public sealed class Tally
    {
        public string Label = "";
        [Runtime] public List<int> Seen = new();

        /// <summary>
        /// The only constructor is private, so copying cannot depend on a public one, yet the copy
        /// must still have a list in Seen.
        /// </summary>
        private Tally() { }

        public static Tally Named(string label) => new() { Label = label };
    }

    public struct Track
    {
        public float Length;
        /// <summary>
        /// Assigning the struct alone would share this list. The test adds "b" through the copy and
        /// expects the source to hold only "a".
        /// </summary>
        public List<string> Stops;
    }

    private sealed class Keeper : Behaviour
    {
        public Tally? Tally;
        public Track Track;
        /// <summary>
        /// The comparer matters: "Duck" is added to the source and "duck" is looked up in the copy,
        /// which succeeds only if the copied set ignores case too.
        /// </summary>
        public HashSet<string> Tags = new(StringComparer.OrdinalIgnoreCase);
        public Dictionary<string, int> Counts = new(StringComparer.OrdinalIgnoreCase);
    }

    [Fact]
    public void A_copy_keeps_disabled_behaviours_disabled_and_shares_no_records_lists_or_struct_contents()
    {
        using var host = new HeadlessHost();
        var original = new SceneObject("keeper");
        var keeper = original.AddComponent<Keeper>();
        keeper.Enabled = false;
        keeper.Tally = Tally.Named("geese");
        keeper.Track = new Track { Length = 2, Stops = ["a"] };
        keeper.Tags.Add("Duck");
        keeper.Counts["Goose"] = 1;

        var copied = SceneObject.Instantiate(original).GetComponent<Keeper>()!;
        copied.Track.Stops.Add("b");

        Assert.False(copied.Enabled);
        Assert.False(copied.IsActiveAndEnabled);
        Assert.Equal("geese", copied.Tally!.Label);
        // Run-time state of a copied record starts as a new record's would, not missing.
        Assert.NotNull(copied.Tally.Seen);
        Assert.NotSame(keeper.Tally.Seen, copied.Tally.Seen);
        Assert.Equal(2, copied.Track.Length);
        Assert.Equal(["a"], keeper.Track.Stops);
        Assert.True(copied.Tags.Contains("duck") && copied.Tags != keeper.Tags);
        Assert.Equal(1, copied.Counts["goose"]);
    }
}
