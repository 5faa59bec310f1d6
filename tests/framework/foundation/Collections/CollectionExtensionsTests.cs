/*
 * Checks the list, dictionary and enum helpers in CollectionExtensions: stack-like access, ordered
 * insertion, copying, equality, shuffling, weighted picks and enum stepping. Random helpers are
 * tested in two ways, either under a seeded HeadlessHost or with a SimpleRandom passed in. Where
 * the exact order is not fixed by the contract, the assertions compare sorted contents or only the
 * places that must not move.
 */
using System.Collections;
using Vorrt;

namespace Quorvin.Foundation.Tests.Collections;

public class CollectionExtensionsTests
{
    [Fact]
    public void Stack_ends_give_the_default_on_empty_while_the_strict_forms_fail()
    {
        var list = new List<int>();
        Assert.Equal(0, list.Pop());
        // An empty list makes TryPop return false and set the out value to the default, so only
        // the result tells an empty list from a stored 0.
        Assert.False(list.TryPop(out var popped));
        Assert.Equal(0, popped);
        Assert.Throws<ArgumentOutOfRangeException>(() => list.PopFirst());
        Assert.Throws<ArgumentOutOfRangeException>(() => list.PopLast());
        // LINQ's First and Last throw InvalidOperationException on an empty sequence, so the
        // exception type also proves that the list's own extensions are the ones bound here.
        Assert.Throws<ArgumentOutOfRangeException>(() => list.First());
        Assert.Throws<ArgumentOutOfRangeException>(() => list.Last());

        list.Push(1);
        list.Push(2);
        list.Push(3);
        Assert.Equal(3, list.Pop());
        Assert.True(list.TryPop(out popped));
        Assert.Equal(2, popped);
        Assert.Equal([1], list);
    }

    [Fact]
    public void Ordered_insertion_and_the_stable_sort()
    {
        var sorted = new List<int> { 1, 3, 5 };
        sorted.InsertAndKeepOrder(4);
        sorted.InsertAndKeepOrder(0);
        Assert.Equal([0, 1, 3, 4, 5], sorted);

        var pairs = new List<(int Key, string Tag)> { (2, "a"), (1, "b"), (2, "c"), (1, "d") };
        // The comparison looks at Key alone, so the tags show whether equal keys keep their order:
        // b stays before d and a before c. The result is true because the order changed; the
        // second call, on a list already sorted, returns false.
        Assert.True(pairs.StableSort((x, y) => x.Key.CompareTo(y.Key)));
        Assert.Equal(["b", "d", "a", "c"], pairs.Select(p => p.Tag));
        Assert.False(pairs.StableSort(Comparer<(int, string)>.Create((x, y) => x.Item1.CompareTo(y.Item1))));
    }

    [Fact]
    public void Copies_and_conversions_keep_iteration_order()
    {
        var source = new List<string> { "a", "b" };
        var copy = source.Copy();
        Assert.NotSame(source, copy);
        // The capacity is fitted to the two elements, with no spare room carried over.
        Assert.Equal(2, copy.Capacity);

        var caseless = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase) { ["A"] = 1 };
        // The copy does not take over the case-insensitive comparer, so "a" no longer finds "A".
        Assert.False(caseless.Copy().ContainsKey("a"));

        var mixed = new ArrayList { "x", 3, "y" };
        // TryConvertToList leaves out the 3, while CastList keeps its place with null, so only
        // CastList preserves positions.
        Assert.Equal(["x", "y"], mixed.TryConvertToList<string>());
        Assert.Equal(["x", null, "y"], mixed.CastList<string>());
        Assert.Null(((IEnumerable?)null).CastList<string>());
        Assert.Equal(new object[] { "a", "b" }, source.ConvertToArrayList().ToArray());
        Assert.Equal(["a", "b"], new HashSet<string> { "a", "b" }.ConvertToArray());

        Assert.Equal(default, new Dictionary<string, int>().GetAnyPair());

        // Source and target are the same list, so the helper must add the two original elements
        // once and not chase its own growing end.
        source.Extend(source);
        Assert.Equal(["a", "b", "a", "b"], source);
        // Each listed value removes one occurrence: a, b, a, b loses one a and one b. The absent
        // "z" is ignored.
        source.Subtract(["a", "b", "z"]);
        Assert.Equal(["a", "b"], source);
        Assert.False(source.AddUnique("a"));
        Assert.True(source.AddUnique("c"));
        source.Swap(0, 2);
        Assert.Equal(["c", "b", "a"], source);
    }

    [Fact]
    public void Dictionary_equality()
    {
        Dictionary<string, int>? missing = null;
        var a = new Dictionary<string, int> { ["x"] = 1, ["y"] = 2 };
        var b = new Dictionary<string, int> { ["y"] = 2, ["x"] = 1 };
        // The helper is called through its class because missing.Equals(...) would bind to
        // object.Equals. Two null dictionaries count as equal, but null and a filled one do not.
        Assert.True(CollectionExtensions.Equals(missing, missing));
        Assert.True(CollectionExtensions.Equals(new Dictionary<string, int>(), new Dictionary<string, int>()));
        Assert.False(CollectionExtensions.Equals(a, missing));
        Assert.True(CollectionExtensions.Equals(a, b));
        b["y"] = 3;
        Assert.False(CollectionExtensions.Equals(a, b));
        // The supplied comparison replaces value equality. It returns 0 for every pair, so 2 and 3
        // under "y" count as equal.
        Assert.True(CollectionExtensions.Equals(a, b, (x, y) => 0));
    }

    [Fact]
    public void The_list_shuffle_is_ours_and_mutates_in_place()
    {
        using var host = new HeadlessHost(seed: 7);
        var list = Enumerable.Range(0, 20).ToList();
        list.Shuffle();
        // A shuffle that returned a new sequence would leave this list untouched and fail here;
        // the sorted comparison below then shows that nothing was lost or doubled.
        Assert.NotEqual(Enumerable.Range(0, 20), list);
        Assert.Equal(Enumerable.Range(0, 20), list.Order());
    }

    /// <summary>
    /// The columns are the requested range and the range that may move. A begin of -3 becomes 0
    /// with the count still 3, so places 0 to 2 may move. A count of 100 from 5 stops at the end of
    /// the list, and a begin of 10 or a count of 0 moves nothing.
    /// </summary>
    [Theory]
    [InlineData(-3, 3, 0, 3)]
    [InlineData(5, 100, 5, 5)]
    [InlineData(10, 2, 10, 0)]
    [InlineData(2, 0, 2, 0)]
    public void Shuffling_a_range_clamps_it_to_the_list(int begin, int count, int movedFrom, int movedCount)
    {
        using var host = new HeadlessHost(seed: 3);
        // One shuffle can leave a misplaced element where it was by chance, so several attempts
        // make a wrong range likely to show.
        for (var attempt = 0; attempt < 10; attempt++)
        {
            var list = Enumerable.Range(0, 10).ToList();
            list.ShuffleInRange(begin, count);
            for (var i = 0; i < 10; i++)
                if (i < movedFrom || i >= movedFrom + movedCount) Assert.Equal(i, list[i]);
            Assert.Equal(Enumerable.Range(0, 10), list.Order());
        }
    }

    [Fact]
    public void Seeded_shuffles_and_picks_replay()
    {
        var first = Enumerable.Range(0, 10).ToList();
        var second = Enumerable.Range(0, 10).ToList();
        // Each list gets its own generator from the same seed, because sharing one would give the
        // second list later draws.
        first.Shuffle(new SimpleRandom(5));
        second.Shuffle(new SimpleRandom(5));
        Assert.Equal(first, second);

        var range = Enumerable.Range(0, 10).ToList();
        range.ShuffleInRange(new SimpleRandom(2), 3, 4);
        Assert.Equal([0, 1, 2], range.Take(3));
        Assert.Equal([7, 8, 9], range.Skip(7));

        Assert.Equal(0, new List<int>().GetRandom(new SimpleRandom(1)));
        Assert.Contains(new List<int> { 4, 5 }.GetRandom(new SimpleRandom(1)), new[] { 4, 5 });
        Assert.Null(new List<string>().GetRandom());
    }

    [Fact]
    public void Breaking_groups_deals_one_of_each_run_per_sweep()
    {
        using var host = new HeadlessHost(seed: 11);
        // No value repeats here, and the list keeps its order instead of being sorted.
        var two = new List<string> { "B", "A" };
        two.BreakIdenticalElementsGrups(string.CompareOrdinal);
        Assert.Equal(["B", "A"], two);

        // The first sweep takes one A, one B and one C in an order that is not fixed, hence the
        // sorted check. Only two A's are left for the later sweeps, so they end up side by side.
        var list = new List<string> { "A", "C", "A", "B", "A" };
        list.BreakIdenticalElementsGrups(string.CompareOrdinal);
        Assert.Equal(["A", "B", "C"], list.Take(3).Order());
        Assert.Equal(["A", "A"], list.Skip(3));
    }

    /// <summary>
    /// A class and not a struct, so that normalising through SetProbability changes the same
    /// instance the test reads.
    /// </summary>
    private sealed class Chance(float probability) : IProbabilityGetter, IProbabilitySetter
    {
        public float Probability = probability;
        public float GetProbability() => Probability;
        public void SetProbability(float value) => Probability = value;
    }

    [Fact]
    public void Probability_lists_normalise_and_pick_by_running_sum()
    {
        // With a sum of zero there is nothing to divide by, so the call returns false and leaves
        // the zeros as they are.
        var zero = new List<Chance> { new(0), new(0) };
        Assert.False(zero.PrepareProbabilityList());
        Assert.All(zero, c => Assert.Equal(0f, c.Probability));

        var list = new List<Chance> { new(1), new(3) };
        Assert.True(list.PrepareProbabilityList());
        Assert.Equal([0.25f, 0.75f], list.Select(c => c.Probability));
        // The pick takes the first element whose running sum exceeds the roll. The sums are 0.25
        // and 1, so 0.2 gives the first element and 0.25 already gives the second. A roll of 1
        // exceeds no sum and falls to the last element.
        Assert.Same(list[0], list.GetRandomElementWithProbability(0.2f));
        Assert.Same(list[1], list.GetRandomElementWithProbability(0.25f));
        Assert.Same(list[1], list.GetRandomElementWithProbability(1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => new List<Chance>().GetRandomElementWithProbability(0.5f));
    }

    /// <summary>
    /// The values form a ring in which UpLeft is followed by ValidValuesCount, then None, then Up
    /// again. A value outside the enum, such as 42, gives None in both directions.
    /// </summary>
    [Theory]
    [InlineData(Direction.Up, Direction.UpRight, Direction.None)]
    [InlineData(Direction.UpLeft, Direction.ValidValuesCount, Direction.Left)]
    [InlineData(Direction.ValidValuesCount, Direction.None, Direction.UpLeft)]
    [InlineData(Direction.None, Direction.Up, Direction.ValidValuesCount)]
    [InlineData((Direction)42, Direction.None, Direction.None)]
    public void Enum_stepping_steps_over_aliases_and_wraps(Direction current, Direction next, Direction previous)
    {
        Assert.Equal(next, CollectionExtensions.GetNextEnumValue(current));
        Assert.Equal(previous, CollectionExtensions.GetPrevEnumValue(current));
    }
}
