/*
 * Covers three pools: the shared GameObjectPool reached through its static instance, the plain
 * Pool with a fixed amount per template, and SmartPool, which fills itself over several physics
 * steps. The tests take instances out, put them back and take again, using object identity to show
 * which one a pool hands out. Child counts under the pool's transform show how many instances it
 * has made. Plain and smart pools are configured on an inactive owner and then activated, because
 * activation is what starts them with the listed templates.
 */
using Vorrt;

namespace Quorvin.Presentation.Tests.Pools;

public class PoolTests
{
    /// <summary>
    /// Nothing in the tests calls Reuse. A count of 1 after GetInstance shows that the pool itself
    /// invokes this private method when it hands an instance out.
    /// </summary>
    private sealed class ReuseCounter : Behaviour
    {
        [Runtime] public int reused;

        private void Reuse() => reused++;
    }

    [Fact]
    public void The_object_pool_prepares_32_and_hands_back_the_one_returned()
    {
        using var host = new HeadlessHost();
        var template = new SceneObject("crate", typeof(ReuseCounter));
        template.SetActive(false);
        var pool = GameObjectPool.instance!;

        // The first request for a template fills the pool with 32 copies and activates one of
        // them. That one stays a child of the pool, which is why 32 children are counted with 31
        // inactive.
        var first = pool.GetInstance(template);
        Assert.True(first.ActiveSelf);
        Assert.Equal(1, first.GetComponent<ReuseCounter>()!.reused);
        Assert.Equal(32, pool.myTransform.ChildCount);
        Assert.Equal(31, pool.myTransform.Children.Count(c => !c.SceneObject.ActiveSelf));

        // The template carries no PoolElement, so the pool must have added it to the instance. The
        // next request returns this same object, ahead of the 31 copies that were never used.
        first.GetComponent<PoolElement>()!.ReturnToPool();
        Assert.False(first.ActiveSelf);
        Assert.Same(first, pool.GetInstance(template));
    }

    [Fact]
    public void An_object_without_pool_element_is_destroyed_on_return()
    {
        using var host = new HeadlessHost();
        host.Expect(LogType.Error, "Object is not pool element.");
        var stray = new SceneObject("stray");
        GameObjectPool.instance!.ReturnInstance(stray);
        // Destruction is carried out as the host steps, so the object is checked only after a
        // step.
        host.Step();
        Assert.False(stray.IsAlive());
    }

    [Fact]
    public void Returning_children_sends_back_the_direct_ones_and_a_hierarchy_goes_back_children_first()
    {
        using var host = new HeadlessHost();
        var template = new SceneObject("crate");
        template.SetActive(false);
        var pool = GameObjectPool.instance!;
        // Takes an instance and moves it out from under the pool, so that the return methods have
        // a hierarchy to work on.
        SceneObject Take(Transform parent)
        {
            var instance = pool.GetInstance(template);
            instance.Transform.SetParent(parent);
            return instance;
        }

        var shelf = new SceneObject("shelf");
        var left = Take(shelf.Transform);
        var right = Take(shelf.Transform);
        var onRight = Take(right.Transform);
        GameObjectPool.ReturnChildInstances(shelf, true);
        Assert.False(left.ActiveSelf || right.ActiveSelf);
        // Returning the direct children deactivates them but leaves them under the shelf. The
        // grandchild keeps its own active flag, since the call does not go deeper; ActiveSelf
        // ignores the inactive parent above it.
        Assert.Same(shelf.Transform, right.Transform.Parent);
        Assert.True(onRight.ActiveSelf);

        var outer = Take(pool.myTransform);
        var inner = Take(outer.Transform);
        // The inner instance is returned before the outer one and is moved from it to the pool.
        // The pool hands out the latest return first, so outer comes back before inner, which is
        // how the two asserts below prove the order.
        GameObjectPool.RecurentReturnInstances(outer);
        Assert.Same(pool.myTransform, inner.Transform.Parent);
        Assert.Same(outer, pool.GetInstance(template));
        Assert.Same(inner, pool.GetInstance(template));
    }

    [Fact]
    public void Numbered_keys_turn_back_into_their_names()
    {
        // The _keys_ entry maps each name to its number, and the other entries use those numbers
        // as text at both levels. Here 0 stands for level and 1 for stars, so the entry 0, 1, 3
        // becomes level, stars, 3. The _keys_ entry itself is gone afterwards, hence the single
        // remaining item.
        var table = new Dictionary<string, Dictionary<string, int>>
        {
            ["_keys_"] = new() { ["level"] = 0, ["stars"] = 1 },
            ["0"] = new() { ["1"] = 3 },
        };
        SmartPool.DecompressKeys(ref table);
        var level = Assert.Single(table);
        Assert.Equal("level", level.Key);
        Assert.Equal(3, level.Value["stars"]);
    }

    /// <summary>
    /// Builds a pool with one inactive template. The owner stays inactive until the template is
    /// listed, because a component added to an active object would start with an empty list. The
    /// step then lets the pool finish filling before the caller looks at it.
    /// </summary>
    private static (Pool pool, SceneObject template) PlainPool(HeadlessHost host, int amount)
    {
        var template = new SceneObject("bolt");
        template.SetActive(false);
        var owner = new SceneObject("pool");
        owner.SetActive(false);
        var pool = owner.AddComponent<Pool>();
        pool.prefabs.Add(new Pool.PoolPair { prefab = template, amount = amount });
        owner.SetActive(true);
        host.Step();
        return (pool, template);
    }

    [Fact]
    public void A_plain_pool_holds_twice_its_amount_and_pops_from_the_front_under_the_parent()
    {
        using var host = new HeadlessHost();
        var (pool, template) = PlainPool(host, 3);
        // An amount of 3 gives 6 instances, twice the number asked for.
        Assert.Equal(6, pool.Transform.ChildCount);
        var firstMade = pool.Transform.GetChild(0).SceneObject;
        var parent = new SceneObject("parent");

        // The oldest instance comes out first, is moved under the given parent and is still
        // inactive.
        var popped = pool.PopInstance(template, parent.Transform, false, false)!;
        Assert.Same(firstMade, popped);
        Assert.False(popped.ActiveSelf);
        Assert.Same(parent.Transform, popped.Transform.Parent);

        // One instance is already out, so five more empty the six. The next pop without permission
        // to create gives null.
        for (var i = 0; i < 5; i++) Assert.NotNull(pool.PopInstance(template, parent.Transform, false, false));
        Assert.Null(pool.PopInstance(template, parent.Transform, false, false));
        // The third argument lets an empty pool make a new instance. It carries the template's
        // plain name and is active, although the template is inactive.
        var made = pool.PopInstance(template, parent.Transform, true, false)!;
        Assert.Equal("bolt", made.Name);
        Assert.True(made.ActiveSelf);
    }

    [Fact]
    public void A_pushed_instance_goes_to_its_templates_slot_whatever_it_records()
    {
        using var host = new HeadlessHost();
        var (pool, template) = PlainPool(host, 1);
        var instance = pool.PopInstance(template, null, false, false)!;
        // An amount of 1 makes two instances, so both are taken. With the slot empty, the final
        // pop can only return the one pushed back.
        pool.PopInstance(template, null, false, false);
        // Index 7 matches no slot of this pool. The push goes by the template it is given and
        // writes the right index, 0, back to the instance.
        instance.GetComponent<PoolObject>()!.SetPoolIndex(pool.poolId, 7);

        pool.PushInstance(template, instance);

        Assert.Equal(0, instance.GetComponent<PoolObject>()!.GetPoolIndex(pool.poolId));
        Assert.Same(instance, pool.PopInstance(template, null, false, false));
    }

    [Fact]
    public void A_template_new_to_the_pool_gets_a_slot_of_its_own_with_a_warning()
    {
        using var host = new HeadlessHost();
        var (pool, _) = PlainPool(host, 1);
        var stranger = new SceneObject("stranger");
        host.Expect(LogType.Warning, "Pool: prefab stranger is not added to pool. Adding at runtime.");

        // An unlisted template gets the next slot, index 1, with an amount of -1 in the list. The
        // slot starts empty and creation is not allowed, so the pop still returns null.
        Assert.Null(pool.PopInstance(stranger, null, false, false));
        Assert.Equal(1, stranger.GetComponent<PoolObject>()!.GetPoolIndex(pool.poolId));
        Assert.Equal(-1, pool.prefabs[1].amount);
    }

    /// <summary>
    /// One instance per step makes 3 + 2 = 5 steps for the first row. With nothing to create, the
    /// pool still needs one step before it reports that it is done.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 2 }, 5)]
    [InlineData(new[] { 0 }, 1)]
    [InlineData(new int[0], 1)]
    public void A_smart_pool_makes_one_instance_per_physics_step_and_completes(int[] amounts, int steps)
    {
        using var host = new HeadlessHost();
        // Makes a physics step as long as a frame, so each host step runs one physics step and the
        // loop below can count them.
        host.Engine.Time.FixedDeltaTime = HeadlessHost.FrameSeconds;
        var owner = new SceneObject("smart");
        owner.SetActive(false);
        var pool = owner.AddComponent<SmartPool>();
        foreach (var amount in amounts)
        {
            var template = new SceneObject("t" + pool.prefabs.Count);
            template.SetActive(false);
            pool.prefabs.Add(new Pool.PoolPair { prefab = template, amount = amount });
        }
        owner.SetActive(true);
        Assert.True(pool.instantiatingInProgress);
        // Activation only starts the work; the first instance appears with the first physics step.
        Assert.Equal(0, owner.Transform.ChildCount);

        var physicsSteps = 0;
        // The cap of 50 ends the loop if the pool never completes, so the test fails on the step
        // count and does not hang.
        while (pool.instantiatingInProgress && physicsSteps < 50)
        {
            host.Step();
            physicsSteps++;
        }
        Assert.Equal(steps, physicsSteps);
        Assert.Equal(amounts.Sum(), owner.Transform.ChildCount);
    }
}
