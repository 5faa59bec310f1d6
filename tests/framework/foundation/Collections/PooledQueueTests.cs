/*
 * Checks PooledQueue<T>, whose instances share one static sequence of items per element type, and
 * PooledQueueBase, whose pool of free nodes serves all element types. Dequeuing or clearing
 * returns nodes to that pool and enqueuing takes them from it. Because this state outlives any
 * queue instance, the counts below depend on the order of calls. The last facts cover small text
 * pairs, enum parsing and value holders.
 */
using Vorrt;

namespace Quorvin.Foundation.Tests.Collections;

public class PooledQueueTests
{
    /// <summary>
    /// Private marker types give these tests item sequences that no other code can enqueue into.
    /// </summary>
    private sealed class Action1;
    private sealed class Action2;

    /// <summary>
    /// Deriving from the base gives access to its pool of free nodes, which the tests count.
    /// </summary>
    private sealed class Probe : PooledQueueBase
    {
        public static int FreeNodes => unusedElements.Count;
    }

    [Fact]
    public void The_queues_are_named_without_a_namespace()
    {
        // Moving either type into a namespace would change its full name and fail here.
        Assert.Null(typeof(PooledQueueBase).Namespace);
        Assert.Null(typeof(PooledQueue<>).Namespace);
    }

    [Fact]
    public void Queues_of_one_type_share_their_items_in_overall_order()
    {
        using var host = new HeadlessHost();
        var first = new PooledQueue<Action1>();
        var second = new PooledQueue<Action1>();
        Action1 a = new(), b = new();
        first.Enqueue(a);
        second.Enqueue(b);

        Assert.Equal(2, first.Count);
        Assert.Same(a, second.Dequeue());
        Assert.Same(b, first.Dequeue());
        // An empty queue gives null and does not throw. A stored null also counts as an item, as
        // the end of this fact shows, so only Count can tell the two apart.
        Assert.Null(second.Dequeue());
        Assert.Equal(0, first.Count);

        first.Enqueue(null!);
        Assert.Equal(1, second.Count);
    }

    [Fact]
    public void Freed_nodes_serve_every_element_type_and_clearing_them_keeps_the_items()
    {
        using var host = new HeadlessHost();
        // Empties the pool first, so that the node counts below start from zero.
        PooledQueueBase.ClearUnusedElements();
        var ones = new PooledQueue<Action1>();
        var twos = new PooledQueue<Action2>();

        ones.Enqueue(new Action1());
        ones.Enqueue(new Action1());
        ones.Dequeue();
        Assert.Equal(1, Probe.FreeNodes);

        // Takes the node that the Action1 queue has just freed, which brings the pool from one
        // back to zero.
        twos.Enqueue(new Action2());
        Assert.Equal(0, Probe.FreeNodes);
        Assert.Equal(1, ones.Count);
        Assert.Equal(1, twos.Count);

        // Clear is static and works on the element type, so it empties every Action1 queue. The
        // one remaining node goes back to the pool, and the Action2 item stays.
        PooledQueue<Action1>.Clear();
        Assert.Equal(0, ones.Count);
        Assert.Null(new PooledQueue<Action1>().Dequeue());
        Assert.Equal(1, Probe.FreeNodes);
        Assert.Equal(1, twos.Count);

        PooledQueueBase.ClearUnusedElements();
        Assert.Equal(0, Probe.FreeNodes);
        Assert.NotNull(twos.Dequeue());
    }

    [Fact]
    public void A_steady_stream_allocates_no_nodes_once_warm()
    {
        using var host = new HeadlessHost();
        var queue = new PooledQueue<string>();
        // One round trip leaves a free node behind, which each turn of the loop takes and returns.
        // The byte counts must match exactly, so a single allocation on this thread would fail the
        // test.
        queue.Enqueue("warm");
        queue.Dequeue();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
        {
            queue.Enqueue("x");
            queue.Dequeue();
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Text_pairs_are_found_by_exact_key_and_the_first_pair_wins()
    {
        var dictionary = new DictionaryStringString();
        Assert.Null(dictionary.GetSpecialKeyValue("k"));
        Assert.Equal("", new DictionaryStringString.DictionaryStringStringPair().Key);

        dictionary.SetSpecialKeyValue("k", "1");
        dictionary.SetSpecialKeyValue("K", "2");
        // Replaces the value stored under "k" and leaves "K" alone, because keys are compared with
        // their case.
        dictionary.SetSpecialKeyValue("k", "3");
        Assert.True(dictionary.HasSpecialKey("k"));
        Assert.Equal("3", dictionary.GetSpecialKeyValue("k"));
        Assert.Equal("2", dictionary.GetSpecialKeyValue("K"));
    }

    /// <summary>
    /// Names must match in case, so "down" falls back to Up, as do unknown, empty and null texts.
    /// Digits are read as the numeric value, so "7" gives UpLeft.
    /// </summary>
    [Theory]
    [InlineData("Down", Direction.Down)]
    [InlineData("down", Direction.Up)]
    [InlineData("7", Direction.UpLeft)]
    [InlineData("Nowhere", Direction.Up)]
    [InlineData("", Direction.Up)]
    [InlineData(null, Direction.Up)]
    public void Enum_parse_never_fails(string? text, Direction expected) => Assert.Equal(expected, EnumParse<Direction>.Parse(text));

    [Fact]
    public void Small_records_hold_their_values()
    {
        var set = new Set<string, object[]>("Method", [1, "two"]);
        Assert.Equal("Method", set.o1);
        Assert.Equal(2, set.o2.Length);
        var six = new Set<int, int, int, int, int, int>(1, 2, 3, 4, 5, 6);
        Assert.Equal(21, six.o1 + six.o2 + six.o3 + six.o4 + six.o5 + six.o6);
        var pair = new PairStringString();
        // The key starts as null here, whereas a new DictionaryStringStringPair starts with an
        // empty one.
        Assert.Null(pair.Key);
    }
}
