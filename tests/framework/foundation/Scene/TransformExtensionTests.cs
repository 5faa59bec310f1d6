/*
 * Tests the transform helpers: guarded setters, re-parenting, searches up and down, ordered
 * visits, destruction and life cycle events. Version on a transform is used as a write detector,
 * since it changes when a value is really written. Destruction is mostly deferred, so those tests
 * call host.Step to finish the frame before they look at the result. Each test creates its own
 * HeadlessHost before any scene object.
 */
using Vorrt;

namespace Quorvin.Foundation.Tests.Scene;

public class TransformExtensionTests
{
    [Fact]
    public void Checked_setters_write_only_a_changed_value()
    {
        using var host = new HeadlessHost();
        var node = new SceneObject("node").Transform;
        node.LocalPosition = new Vector3(1, 2, 3);
        // Taken after the initial position is set, so that write is not counted against the
        // checked setters.
        var version = node.Version;

        node.SetLocalPositionChecked(new Vector3(1, 2, 3));
        // The node has no parent, so its world position equals its local one and this write is
        // redundant too.
        node.SetPositionChecked(new Vector3(1, 2, 3));
        node.SetLocalScaleChecked(Vector3.One);
        node.SetRotationChecked(Quaternion.Identity);
        node.SetLocalRotationChecked(Quaternion.Identity);
        Assert.Equal(version, node.Version);

        // A real change must still get through; otherwise setters that did nothing would pass.
        node.SetLocalScaleChecked(new Vector3(2, 2, 2));
        Assert.NotEqual(version, node.Version);
    }

    [Fact]
    public void Re_parenting_keeps_local_values_and_placement_copies_across_parents()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("parent").Transform;
        parent.LocalPosition = new Vector3(10, 0, 0);
        var node = new SceneObject("node").Transform;
        node.LocalPosition = new Vector3(1, 0, 0);

        // The receiver is the object being moved. Its local (1, 0, 0) is kept, so its world
        // position shifts with the parent's offset of 10.
        node.SetParentWithoutLoosingLocalTransforms(parent);
        Assert.Equal(new Vector3(1, 0, 0), node.LocalPosition);
        var version = node.Version;
        // Setting the parent it already has writes nothing, so the version stays the same.
        node.SetParentWithoutLoosingLocalTransforms(parent);
        Assert.Equal(version, node.Version);

        var source = new SceneObject("source").Transform;
        source.LocalPosition = new Vector3(4, 5, 6);
        source.LocalRotation = Quaternion.Euler(0, 0, 30);
        source.LocalScale = new Vector3(2, 3, 4);
        // Local values are copied, not world ones: the node ends at local (4, 5, 6) although its
        // parent is offset by 10 and the source has no parent.
        node.ApplyTransformFrom(source);
        Assert.Equal(source.LocalPosition, node.LocalPosition);
        Assert.True(source.LocalRotation == node.LocalRotation);
        Assert.Equal(source.LocalScale, node.LocalScale);
    }

    [Fact]
    public void Searches_up_and_down()
    {
        using var host = new HeadlessHost();
        var (root, a, a1, b) = Tree.Build();
        Assert.Same(a1.Transform, root.Transform.FindInHierarchyByName("A1"));
        // The comparison mode decides the match: "a1" finds A1 when case is ignored and nothing
        // under the ordinal comparison.
        Assert.Same(a1.Transform, root.FindDown("a1", StringComparison.OrdinalIgnoreCase));
        Assert.Null(root.Transform.FindDown("a1", StringComparison.Ordinal));
        // The upward search begins with the object itself and then follows its parents.
        Assert.Same(a1.Transform, a1.FindUp("A1", StringComparison.Ordinal));
        Assert.Same(root.Transform, a1.Transform.FindUp("root", StringComparison.Ordinal));
        // A is a sibling of B, not an ancestor, so the upward search does not see it.
        Assert.Null(b.Transform.FindUp("A", StringComparison.Ordinal));

        var top = root.AddComponent<Marker>();
        var own = a1.AddComponent<Marker>();
        Assert.Same(own, a1.Transform.FindInParents<Marker>());
        // A has no Marker, so the search climbs to the root; A1 above it finds its own first.
        Assert.Same(top, a.Transform.FindInParents<Marker>());
        // Asking for the base class Behaviour also accepts a derived component such as Marker.
        Assert.Same(own, a1.FindComponentUp<Behaviour>());
        Assert.Same(top, root.Transform.FindInHierarchy<Marker>());
        // Starting at A leaves the root's Marker out of reach, so the first one below is found.
        Assert.Same(own, a.Transform.FindInHierarchy<Marker>());
    }

    [Fact]
    public void Required_components_fail_with_the_full_type_name()
    {
        using var host = new HeadlessHost();
        var node = new SceneObject("node");
        // The exception message is just the full type name, which tells the caller what to add.
        var error = Assert.Throws<MissingComponentException>(() => node.Transform.GetRequiredComponent<Marker>());
        Assert.Equal(typeof(Marker).FullName, error.Message);
        // The first call creates the component and the next ones return it, so no duplicate is
        // added.
        var created = node.GetOrCreateComponent<Marker>();
        Assert.Same(created, node.Transform.GetOrCreateComponent<Marker>());
        Assert.Same(created, node.GetRequiredComponent<Marker>());
    }

    [Fact]
    public void Visits_walk_the_subtree_in_pre_order()
    {
        using var host = new HeadlessHost();
        var (root, a, a1, b) = Tree.Build();
        var seen = new List<string>();
        // The visit includes its starting object, even when it has no children.
        b.Transform.VisitHirarchy(t => seen.Add(t.SceneObject.Name));
        Assert.Equal(["B"], seen);

        a.Name = "X";
        a1.Name = "X";
        seen.Clear();
        root.Transform.VisitHierarchyByName(t => seen.Add(t.SceneObject.GetNamePath()), "X");
        // A match does not end the descent: the X below another X is visited as well.
        Assert.Equal(["root/X", "root/X/X"], seen);

        var first = a1.AddComponent<Marker>();
        var second = a1.AddComponent<Marker>();
        var third = b.AddComponent<Marker>();
        var markers = new List<Marker>();
        root.Transform.VisitComponentInHierarchy<Marker>(markers.Add);
        // Both markers on A1 are visited in the order they were added, before the one on B.
        Assert.Equal([first, second, third], markers);
    }

    /// <summary>
    /// Ordinal order compares character codes, so the capitals B and C come before the small a.
    /// Ignoring case gives alphabetical order. The children are created as B, a, C, which matches
    /// neither result.
    /// </summary>
    [Theory]
    [InlineData(StringComparison.Ordinal, "B,C,a")]
    [InlineData(StringComparison.OrdinalIgnoreCase, "a,B,C")]
    public void Children_visit_in_name_order(StringComparison mode, string expected)
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("parent");
        foreach (var name in new[] { "B", "a", "C" }) parent.NewChild(name);
        var seen = new List<SceneObject>();
        parent.Transform.VisitChildsInNamesOrder(t => seen.Add(t.SceneObject), mode);
        Assert.Equal(expected, Tree.Names(seen));
    }

    [Fact]
    public void Children_are_destroyed_at_the_end_of_the_frame_or_at_once()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("parent");
        parent.NewChild("one");
        parent.NewChild("two");
        parent.Transform.DestroyAllChilds();
        // The children are only marked for destruction and still count until the frame ends.
        Assert.Equal(2, parent.Transform.ChildCount);
        host.Step();
        Assert.Equal(0, parent.Transform.ChildCount);

        parent.NewChild("three");
        // The immediate variant needs no step, and the deferred call after it shows that an empty
        // parent is accepted.
        parent.Transform.DestroyAllChildsImmediate();
        Assert.Equal(0, parent.Transform.ChildCount);
        parent.Transform.DestroyAllChilds();
    }

    [Fact]
    public void Clones_are_removed_by_their_outermost_node()
    {
        using var host = new HeadlessHost();
        // The starting object carries the suffix itself, so it is removed as a whole.
        var self = new SceneObject("X(Clone)");
        self.Transform.RecurentRemovePrefabClones();
        host.Step();
        Assert.False(self.IsAlive());

        var x = new SceneObject("X");
        // The lower-case suffix counts as well. Z goes together with its parent Y, while X and its
        // unmarked child survive.
        var y = x.NewChild("Y(clone)");
        var z = y.NewChild("Z(clone)");
        var keep = x.NewChild("keep");
        x.Transform.RecurentRemovePrefabClones();
        host.Step();
        Assert.False(y.IsAlive());
        Assert.False(z.IsAlive());
        Assert.True(keep.IsAlive());
        Assert.True(x.IsAlive());
    }

    [Fact]
    public void Life_cycle_notifications_reach_subscribers_each_time()
    {
        using var host = new HeadlessHost();
        var target = new SceneObject("target");
        // Deactivated before the component is added, so that awake has not yet been raised when
        // the handlers are attached.
        target.SetActive(false);
        var notifications = target.AddComponent<GameObjectLifeCycleNotifications>();
        var heard = new List<string>();
        notifications.onAwake += o => heard.Add("awake:" + o.Name);
        notifications.onEnable += _ => heard.Add("enable");
        notifications.onStart += _ => heard.Add("start");
        notifications.onDisable += _ => heard.Add("disable");
        notifications.onDestroy += _ => heard.Add("destroy");

        target.SetActive(true);
        // Start is raised by the frame step, after awake and enable, and not a second time when
        // the object is reactivated below.
        host.Step();
        target.SetActive(false);
        target.SetActive(true);
        // The object is active at this point, so destroying it raises disable before destroy.
        SceneObject.DestroyImmediate(target);

        Assert.Equal(["awake:target", "enable", "start", "disable", "enable", "disable", "destroy"], heard);
        // With no subscribers, raising the notifications must not fail.
        new SceneObject("quiet").AddComponent<GameObjectLifeCycleNotifications>();
        host.Step();
    }
}
