/*
 * Checks which entries the strong, weak and two-level caches keep, and when they let go. The
 * strong cache is tested by filling it past its capacity and looking for the key that was dropped.
 * The others need a real garbage collection: SetUnheld stores a value that no caller keeps,
 * Collect forces the collector to run, and lookups then show what survived.
 */
using System.Runtime.CompilerServices;
using Quorvin.Collections;

namespace Quorvin.Foundation.Tests.Caches;

public class CacheTests
{
    [Fact]
    public void A_full_strong_cache_evicts_the_least_recently_used()
    {
        var cache = new StrongCache<string, string>(2);
        cache.Set("A", "a");
        cache.Set("B", "b");
        // Reading A makes B the oldest, so C pushes B out. A is then older than C and is the one
        // lost when D arrives.
        Assert.Equal("a", cache.Get("A"));
        cache.Set("C", "c");

        Assert.Null(cache.Get("B"));
        Assert.Equal(2, cache.Count);
        cache.Set("D", "d");
        Assert.Null(cache.Get("A"));
        Assert.Equal("c", cache.Get("C"));
    }

    [Fact]
    public void Rewriting_a_key_replaces_its_value_and_makes_it_recent()
    {
        var cache = new StrongCache<string, string>(2);
        cache.Set("A", "a");
        cache.Set("B", "b");
        cache.Set("A", "a2");
        // Repeated reads must not count as extra entries: C still pushes out only B, and A keeps
        // its new value.
        cache.Get("A");
        cache.Get("A");
        cache.Set("C", "c");

        Assert.Equal("a2", cache.Get("A"));
        Assert.Null(cache.Get("B"));
        Assert.False(cache.Remove("B"));
        Assert.True(cache.Remove("A"));
        // Removing A freed a place, so D fits beside C and only E forces C out.
        cache.Set("D", "d");
        cache.Set("E", "e");
        Assert.Null(cache.Get("C"));
        Assert.Equal("d", cache.Get("D"));
        Assert.Equal("e", cache.Get("E"));
        Assert.Throws<ArgumentNullException>("value", () => cache.Set("F", null!));
    }

    [Fact]
    public void A_strong_cache_without_room_stores_nothing()
    {
        var cache = new StrongCache<int, string>(0);
        cache.Set(1, "one");
        Assert.Equal(0, cache.Count);
        Assert.Null(cache.Get(1));
    }

    /// <summary>
    /// Without inlining, the new object is referenced only in this method's own frame, which is
    /// gone when it returns. Otherwise a leftover reference in the test could keep the value alive
    /// through Collect.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void SetUnheld(ICache<string, object> cache, string key) => cache.Set(key, new object());

    private static void Collect()
    {
        // The second pass reclaims objects that only became free once their finalizers had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    [Fact]
    public void A_weak_cache_forgets_values_nobody_holds()
    {
        var cache = new WeakCache<string, object>();
        var held = new object();
        cache.Set("held", held);
        SetUnheld(cache, "lost");
        SetUnheld(cache, "purged");
        Collect();

        // Dead entries still count until something notices them. The failed lookup drops "lost",
        // leaving 2, and the sweep drops "purged", leaving the held one.
        Assert.Equal(3, cache.Count);
        Assert.Null(cache.Get("lost"));
        Assert.Equal(2, cache.Count);
        cache.CheckAndRemoveDeadReferences();
        Assert.Equal(1, cache.Count);
        Assert.Same(held, cache.Get("held"));
        Assert.Throws<ArgumentNullException>("value", () => cache.Set("x", null!));
    }

    [Fact]
    public void The_two_level_cache_keeps_its_most_recent_values_alive()
    {
        var cache = new RAMCache<string, object>(1);
        SetUnheld(cache, "old");
        SetUnheld(cache, "recent");
        Collect();

        // With one strong place, "recent" displaces "old", which is then only weakly referenced
        // and is collected.
        Assert.Null(cache.Get("old"));
        Assert.NotNull(cache.Get("recent"));
        Assert.Throws<ArgumentOutOfRangeException>("strongCacheCapacity", () => new RAMCache<string, object>(-1));
    }

    [Fact]
    public void Removing_only_from_the_strong_level_leaves_the_value_findable()
    {
        var cache = new RAMCache<string, object>(2);
        var value = new object();
        cache.Set("k", value);

        // With true, only the strong reference goes and the weak level still finds the value.
        // KeepAlive at the end stops the collector from taking it before the last lookups.
        Assert.True(cache.Remove("k", true));
        Assert.Same(value, cache.Get("k"));
        Assert.True(cache.Remove("k"));
        Assert.Null(cache.Get("k"));
        Assert.False(cache.Remove("k", true));
        GC.KeepAlive(value);
    }
}
