/*
 * Tests the scene object helpers: hierarchy walks, searches, component lookups, name paths,
 * copying and content checks. Most tests start a HeadlessHost first, then build a hierarchy, often
 * the root, A, A1 and B tree from Tree.Build, and compare object identity or names joined in
 * visiting order. The later tests cover copying component values, the lazily built child
 * dictionary, and the scans for missing textures and meshes.
 */
using Vorrt;

namespace Quorvin.Foundation.Tests.Scene;

public class GameObjectExtensionsTests
{
    [Fact]
    public void Walks_run_depth_first_in_pre_order()
    {
        using var host = new HeadlessHost();
        var (root, a, a1, b) = Tree.Build();
        // The walk leaves out its starting object, finishes A's subtree before B, and gives
        // nothing for the childless B.
        Assert.Equal("A,A1,B", Tree.Names(root.Enumerate()));
        Assert.Empty(b.Enumerate());
        Assert.Equal(["A", "A1", "B"], root.Transform.Enumerate().Select(t => t.SceneObject.Name));

        a.AddComponent<Marker>();
        a1.AddComponent<Marker>();
        Assert.Equal("A,A1", Tree.Names(root.Enumerate<Marker>()));
        // A carries a Marker as well, yet just A1 is listed, because the start is excluded for
        // component walks too.
        Assert.Equal("A1", Tree.Names(a.Transform.Enumerate<Marker>()));
    }

    [Fact]
    public void Searches_stop_at_the_first_match_the_start_included()
    {
        using var host = new HeadlessHost();
        var (root, a, a1, b) = Tree.Build();
        a1.Name = "X";
        b.Name = "X";
        // Both A1 and B are called X here. A1 wins because depth-first order reaches it before B,
        // although B is nearer to the root.
        Assert.Same(a1, root.FindGameObjectWithNameInChilds("X"));
        root.Name = "X";
        Assert.Same(root, root.FindGameObjectWithNameInChilds("X"));
        // The three matches are the renamed root, A1 and B.
        Assert.Equal(3, root.FindAllGameObjectsWithNameInChilds("X").Length);

        b.Tag = "Goal";
        Assert.Same(b, root.FindGameObjectWithTagInChilds("Goal"));
        Assert.Null(a.FindGameObjectWithTagInChilds("Goal"));

        var marker = b.AddComponent<Marker>();
        Assert.Same(marker, root.FindGameObjectWithComponentInChilds<Marker>());
        Assert.Same(marker, root.FindAllGameObjectsWithComponentInChilds<Marker>().Single());
        // Looks at direct children alone: B is returned although A1 shares its name, and the
        // grandchild A1 is not found under its former name or its depth.
        Assert.Same(b, root.GetChildByName("X"));
        Assert.Null(root.GetChildByName("A1"));
    }

    [Fact]
    public void Component_lookups_by_interface_and_with_fallbacks()
    {
        using var host = new HeadlessHost();
        var (root, a, a1, _) = Tree.Build();
        var sprite = a1.AddComponent<FakeSprite>();

        Assert.Same(sprite, a1.GetComponentByInterface<IColorWidget>());
        // The sprite sits two levels below the root, so the search in children finds it while the
        // lookup on the root itself gives null.
        Assert.Same(sprite, root.GetComponentByInterfaceInChildren<IWidget>());
        Assert.Null(root.GetComponentByInterface<IWidget>());
        Assert.Same(sprite, root.GetComponentOnSelfOrInChilds<FakeSprite>());
        Assert.Same(sprite, a1.GetISprite());
        // A disabled sprite counts as absent, and a null object gives null instead of throwing.
        sprite.Enabled = false;
        Assert.Null(a1.GetISprite());
        Assert.Null(((SceneObject?)null).GetISprite());

        var own = a.AddComponent<Marker>();
        var second = a.AddComponent<Marker>();
        var below = a1.AddComponent<Marker>();
        // Components on the object itself come first, in the order they were added, and those of
        // its descendants follow.
        Assert.Equal([own, second, below], a.GetComponentsOnSelfOrInChilds<Marker>());
        Assert.Equal([own, second], a.GetComponentsByInterface<Marker>());

        // Markers on A and A1 do not count: the root has none of its own, so one is added, and the
        // second call returns that same one.
        var added = root.SafeComponent<Marker>();
        Assert.Same(added, root.SafeComponent<Marker>());
    }

    [Fact]
    public void A_missing_component_is_reported_with_its_place()
    {
        using var host = new HeadlessHost();
        var (_, a, a1, _) = Tree.Build();
        // The message spells out the ancestors from the root down, so the missing component can be
        // located from the log.
        host.Expect(LogType.Error, "Requested component 'Quorvin.Foundation.Tests.Scene.Marker' is not available in game object 'root' > 'A' > 'A1'.");

        // The flag selects error or warning for the log entry; the result is null either way.
        Assert.Null(a1.GetComponentAndWarnIfMissing<Marker>(useLogError: true));
        Assert.Null(a.Transform.GetComponentAndWarnIfMissing<Marker>(useLogError: false));
        Assert.Contains(host.Logs, e => e.Type == LogType.Warning && e.Text.Contains("'root' > 'A'.", StringComparison.Ordinal));
    }

    [Fact]
    public void Name_paths()
    {
        using var host = new HeadlessHost();
        var (root, a, a1, _) = Tree.Build();
        var marker = a1.AddComponent<Marker>();

        Assert.Equal("root/A/A1", a1.GetNamePath());
        Assert.Equal("root", root.GetNamePath());
        // A given ancestor is left out of the path, so the path from A to A1 is just "A1" and the
        // path from an object to itself is empty.
        Assert.Equal("A1", a1.GetNamePath(a.Transform));
        Assert.Equal("A/A1", a1.GetNamePath(root.Transform));
        Assert.Equal("", a1.GetNamePath(a1.Transform));
        Assert.Equal("root/A/A1: Marker", marker.GetNamePathWithComponentName());
    }

    [Fact]
    public void Copies_under_a_parent_take_the_template_placement_and_name()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("parent");
        // The large offset would show up in the result if the template's position were taken as a
        // world position.
        parent.Transform.LocalPosition = new Vector3(100, 0, 0);
        var template = new SceneObject("Enemy");
        template.Transform.LocalPosition = new Vector3(1, 2, 3);
        template.Transform.LocalScale = new Vector3(2, 2, 2);

        var placed = template.InstantiateWithParent(parent)!;
        // The copy carries the template's name unchanged.
        Assert.Equal("Enemy", placed.Name);
        Assert.Same(parent.Transform, placed.Transform.Parent);
        Assert.Equal(new Vector3(1, 2, 3), placed.Transform.LocalPosition);
        Assert.Equal(new Vector3(2, 2, 2), placed.Transform.LocalScale);

        // Without a parent the placement is not taken over: the copy sits at the origin with unit
        // scale, although the template has position (1, 2, 3) and scale 2.
        var loose = template.InstantiateWithParent(null)!;
        Assert.Null(loose.Transform.Parent);
        Assert.Equal(Vector3.Zero, loose.Transform.LocalPosition);
        Assert.Equal(Vector3.One, loose.Transform.LocalScale);

        // Every scene object has a transform, so an equal count shows that a null template created
        // nothing.
        var objects = SceneObject.FindAll<Transform>().Length;
        Assert.Null(((SceneObject?)null).InstantiateWithParent(parent));
        Assert.Equal(objects, SceneObject.FindAll<Transform>().Length);
    }

    [Fact]
    public void New_children_clones_and_re_parenting_keep_local_values()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("parent");
        parent.Transform.LocalPosition = new Vector3(5, 5, 0);
        parent.Transform.LocalScale = new Vector3(3, 3, 3);

        // The new child starts with zero position and unit scale relative to its parent, so in the
        // world it takes on the parent's offset and scale.
        var child = parent.NewChild("leaf");
        Assert.Equal("leaf", child.Name);
        Assert.Equal(Vector3.Zero, child.Transform.LocalPosition);
        Assert.Equal(Vector3.One, child.Transform.LocalScale);
        // A null parent is accepted and gives an object with the default name.
        Assert.Equal(SceneObject.DefaultName, ((SceneObject?)null).NewChild().Name);

        // The clone stays under the same parent as the object it was copied from.
        var clone = child.Clone();
        Assert.Same(parent.Transform, clone.Transform.Parent);
        Assert.Equal(Vector3.Zero, clone.Transform.LocalPosition);

        var other = new SceneObject("other");
        other.Transform.LocalPosition = new Vector3(1, 1, 0);
        // The receiver is the new parent and the argument is the object being moved, as the next
        // assertion shows. The moved object keeps (1, 1, 0) as its local position.
        parent.Transform.SetParentWithoutChangingLocalTransformations(other.Transform);
        Assert.Same(parent.Transform, other.Transform.Parent);
        Assert.Equal(new Vector3(1, 1, 0), other.Transform.LocalPosition);

        // Null entries are skipped, and a null array is accepted as well.
        new[] { child, null, clone }.SetActive(false);
        Assert.False(child.ActiveSelf);
        Assert.False(clone.ActiveSelf);
        ((SceneObject[]?)null).SetActive(true);
    }

    [Fact]
    public void Values_copy_between_components_of_the_exact_same_type()
    {
        using var host = new HeadlessHost();
        var source = new SceneObject("source").AddComponent<Settings>();
        source.Count = 4;
        source.Label = "hello";

        var target = new SceneObject("target").AddComponent<Settings>();
        // Settings also has a property whose setter throws, so reaching the assertions shows that
        // a refused write does not stop the copy.
        Assert.Same(target, target.GetCopyOf(source));
        Assert.Equal((4, "hello"), (target.Count, target.Label));

        var derived = new SceneObject("derived").AddComponent<DerivedSettings>();
        // A derived type is not close enough: the result is null and nothing is copied, so Count
        // stays 0.
        Assert.Null(derived.GetCopyOf((Settings)source));
        Assert.Equal(0, derived.Count);

        var holder = new SceneObject("holder");
        var added = holder.AddComponent(source);
        Assert.Equal(4, added!.Count);
        // The source is a DerivedSettings while the added component is a Settings, so the copy is
        // refused and null is returned. The component has been added by then, which is why two are
        // counted.
        Assert.Null(holder.AddComponent<Settings>(derived));
        Assert.Equal(2, holder.GetComponents<Settings>().Length);
    }

    [Fact]
    public void The_child_dictionary_splits_aliases_and_keeps_no_half_built_map()
    {
        using var host = new HeadlessHost();
        var owner = new SceneObject("owner");
        // The empty alias between the commas is dropped, leaving "a" and "b" as two keys for one
        // object.
        var ab = owner.NewChild("a,,b");
        var c = owner.NewChild("c");
        var dictionary = owner.AddComponent<GameObjectDictionary>();
        // Must be set before the first read of dict, because that read builds the map and keeps
        // it; the child added later does not appear.
        dictionary.useNameAliases = true;
        Assert.Equal(["a", "b", "c"], dictionary.dict.Keys.Order());
        Assert.Same(ab, dictionary.dict["b"]);
        owner.NewChild("late");
        Assert.False(dictionary.dict.ContainsKey("late"));

        var twins = new SceneObject("twins");
        twins.NewChild("x");
        twins.NewChild("x");
        var broken = twins.AddComponent<GameObjectDictionary>();
        Assert.Throws<ArgumentException>(() => broken.dict);
        // Two children named x collide as keys. The second read throws again, so the failed first
        // build did not leave a partial map behind.
        Assert.Throws<ArgumentException>(() => broken.dict);
        Assert.Same(c, owner.GetComponent<GameObjectDictionary>()!.dict["c"]);
    }
}

/// <summary>
/// Checks the two scans that report incomplete content, one for materials and one for meshes.
/// </summary>
public class ContentCheckTests
{
    [Fact]
    public void Materials_without_a_main_texture_are_found_once()
    {
        using var host = new HeadlessHost();
        var root = new SceneObject("root");
        var bare = new Material(Shader.Find(Shader.SpriteDefault));
        root.NewChild("a").AddComponent<SpriteRenderer>().SharedMaterial = bare;
        // Shares one material between two renderers, so a scan that reported per renderer would
        // count it twice.
        root.NewChild("b").AddComponent<SpriteRenderer>().SharedMaterial = bare;
        var textured = new Material(Shader.Find(Shader.SpriteDefault)) { MainTexture = new Texture2D(1, 1) };
        root.NewChild("c").AddComponent<SpriteRenderer>().SharedMaterial = textured;

        // The caller owns this record of reported materials. The textured one is not entered, and
        // the second scan returns false because the bare one is already listed.
        var checkedMaterials = new Dictionary<Material, bool>();
        Assert.True(root.CheckForMissingTextures(checkedMaterials));
        Assert.Equal([bare], checkedMaterials.Keys);
        Assert.False(root.CheckForMissingTextures(checkedMaterials));
    }

    [Fact]
    public void Every_mesh_filter_without_a_mesh_is_named_with_its_ancestors()
    {
        using var host = new HeadlessHost();
        host.Expect(LogType.Warning, "Missing mesh");
        var root = new SceneObject("root");
        root.NewChild("empty").AddComponent<MeshFilter>();
        var full = root.NewChild("full").AddComponent<MeshFilter>();
        full.SharedMesh = new Mesh();
        var deeper = root.NewChild("arm").NewChild("hand").AddComponent<MeshFilter>();

        // The scan goes on after its first finding, so both empty filters are logged in hierarchy
        // order before it returns true.
        Assert.True(root.CheckForMissingMeshes());
        var lines = host.Logs.Where(e => e.Type == LogType.Warning).Select(e => e.Text).ToArray();
        Assert.Equal(["Missing mesh in \"root\" > \"empty\"", "Missing mesh in \"root\" > \"arm\" > \"hand\""], lines);
        Assert.False(full.SceneObject.CheckForMissingMeshes());
        Assert.NotNull(deeper);
    }
}
