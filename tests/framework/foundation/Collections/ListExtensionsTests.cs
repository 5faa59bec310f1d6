/*
 * Checks the helpers that change lists in place, run callbacks and read or write dictionary
 * entries. Most facts use plain collections; those that involve engine objects or the shuffle
 * without a provider first open a HeadlessHost, which lives until the fact ends. Null receivers
 * are passed on purpose, since extension methods can be called on null.
 */
using Vorrt;

namespace Quorvin.Foundation.Tests.Collections;

public class ListExtensionsTests
{
    [Fact]
    public void Rotation_moves_by_one_place()
    {
        var forward = new List<char> { 'a', 'b', 'c', 'd' };
        // The last element wraps round to the front and the others move up one place; MoveBackward
        // does the reverse.
        forward.MoveForward();
        Assert.Equal("dabc", new string(forward.ToArray()));
        var backward = new List<char> { 'a', 'b', 'c', 'd' };
        backward.MoveBackward();
        Assert.Equal("bcda", new string(backward.ToArray()));
    }

    /// <summary>
    /// With rounding, 5 becomes 8 and 8 stays 8; without it the capacity is exactly 5. A list that
    /// already has room for 16 is not shrunk.
    /// </summary>
    [Theory]
    [InlineData(0, 5, true, 8)]
    [InlineData(0, 5, false, 5)]
    [InlineData(0, 8, true, 8)]
    [InlineData(16, 5, true, 16)]
    public void Reserve_raises_the_capacity_and_rounds_on_request(int initial, int wanted, bool round, int expected)
    {
        var list = new List<byte>(initial);
        list.Reserve(wanted, round);
        Assert.Equal(expected, list.Capacity);
    }

    [Fact]
    public void Fill_replace_count_and_type_tests()
    {
        var list = new List<string?> { "a" };
        // The number is the length to reach and not how many to add: one element grows to three by
        // two z's, and a target of 2 then changes nothing.
        list.Fill("z", 3);
        Assert.Equal(["a", "z", "z"], list);
        list.Fill("q", 2);
        Assert.Equal(3, list.Count);
        list.Replace("z", "y");
        Assert.Equal(["a", "y", "y"], list);

        var shared = new object();
        var objects = new List<object?> { shared, new(), shared, null };
        Assert.Equal(2, objects.Count(shared));
        Assert.Equal(1, objects.Count(null));
        Assert.True(new List<object> { "text" }.ContainsType(typeof(string)));
        // Only the exact runtime type matches, so an ArgumentException does not count as an
        // Exception.
        Assert.False(new List<object> { new ArgumentException() }.ContainsType(typeof(Exception)));
        Assert.False(((List<object>?)null).ContainsType(typeof(object)));
    }

    [Fact]
    public void Provider_shuffle_draws_pairs_in_order()
    {
        // Each of the three steps draws two indexes and swaps them. (0, 2) gives 12, 11, 10, then
        // (1, 1) changes nothing, and (2, 0) restores the start. The empty queue afterwards proves
        // that exactly six draws were made.
        var draws = new Queue<int>([0, 2, 1, 1, 2, 0]);
        var list = new List<int> { 10, 11, 12 };
        list.Shuffle(_ => draws.Dequeue());
        Assert.Equal([10, 11, 12], list);
        Assert.Empty(draws);

        using var host = new HeadlessHost();
        var clockSeeded = Enumerable.Range(0, 5).ToList();
        // The cast selects the overload that takes a provider. The order is not predictable
        // without one, so only the contents are checked.
        clockSeeded.Shuffle((Func<int, int>?)null);
        Assert.Equal(Enumerable.Range(0, 5), clockSeeded.Order());
    }

    [Fact]
    public void Destroyed_engine_objects_and_nulls_are_removed()
    {
        using var host = new HeadlessHost();
        var kept = new SceneObject("kept");
        var gone = new SceneObject("gone");
        // The list entry is still a non-null reference after this call, so a plain null check
        // would not find it.
        SceneObject.DestroyImmediate(gone);
        var list = new List<object?> { null, kept, "text", gone };

        Assert.True(list.RemoveDestroyedVorrtObjects());
        Assert.Equal(new object[] { kept, "text" }, list);
        Assert.False(list.RemoveDestroyedVorrtObjects());
        Assert.False(new List<object>().RemoveDestroyedVorrtObjects());
    }

    [Fact]
    public void Emptiness_and_callback_helpers()
    {
        Assert.True(((List<int>?)null).IsNullOrEmpty());
        Assert.True(new List<int>().IsNullOrEmpty());
        Assert.True(new List<int> { 1 }.IsNotNullOrEmpty());
        Assert.False(new string?[] { "a" }.ContainsNullOrEmpty());
        Assert.True(new string?[] { "a", "" }.ContainsNullOrEmpty());
        // A null array counts as having no empty entries, so the result is false and not an
        // exception.
        Assert.False(((string[]?)null).ContainsNullOrEmpty());

        var calls = 0;
        var actions = new List<Action?> { null };
        // This action appends another while the list is being run. The count of 1 shows that the
        // newcomer waits, since running it would add 100, and that the null entry is skipped.
        actions.Add(() => { calls++; actions.Add(() => calls += 100); });
        actions.ExecuteAll();
        Assert.Equal(1, calls);
        new HashSet<Action?> { () => calls++, null }.ExecuteAll();
        Assert.Equal(2, calls);
    }

    [Fact]
    public void Generic_helper_reads_without_adding_and_writes_in_place()
    {
        var counts = new Dictionary<string, int> { ["a"] = 1 };
        Assert.Equal(0, counts.GetElement("missing"));
        // Reading a missing key gives the default without storing it, so the dictionary still
        // holds one entry.
        Assert.Single(counts);
        counts.SetElement("a", 5);
        counts.SetElement("b", 2);
        Assert.Equal(5, counts["a"]);
        Assert.Equal(2, counts.Count);
    }
}
