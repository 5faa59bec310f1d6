// These tests are of the adapters' own Contains, so they call it directly.
#pragma warning disable xUnit2017

using System.Collections;
using Quorvin.Collections;

namespace Quorvin.Foundation.Tests.Collections;

/// <summary>
/// Checks adapters that present a collection of a derived type as one of its base type. Each test
/// keeps the inner collection at hand, so that writes through the adapter can be seen in it and
/// rejected ones shown to leave it alone.
/// </summary>
public class AdapterTests
{
    /// <summary>
    /// Neither class defines equality, so two cats are equal only if they are the same object. The
    /// pair comparisons below depend on that.
    /// </summary>
    private class Animal;
    private sealed class Cat : Animal;

    [Fact]
    public void A_collection_adapter_lets_only_the_derived_type_in()
    {
        var cats = new List<Cat> { new() };
        var animals = new CollectionAdapter<Cat, Animal>(cats);

        animals.Add(new Cat());
        Assert.Equal(2, cats.Count);
        Assert.Throws<InvalidCastException>(() => animals.Add(new Animal()));
        // Asking about, or removing, something that cannot be in the inner collection is answered
        // with false; only Add throws for a wrong type.
        Assert.False(animals.Contains(null!));
        Assert.False(animals.Remove(new Animal()));
        // The argument is evaluated before the removal, so the first cat goes and cats[0] on the
        // next line is the one that was added.
        Assert.True(animals.Remove(cats[0]));
        Assert.Same(cats[0], animals.Single());
        Assert.Throws<ArgumentNullException>("collection", () => new CollectionAdapter<Cat, Animal>(null!));
    }

    [Fact]
    public void Copy_checks_name_their_faults()
    {
        var animals = new CollectionAdapter<Cat, Animal>(new List<Cat> { new(), new() });
        Assert.Throws<ArgumentNullException>("array", () => animals.CopyTo(null!, 0));
        Assert.Throws<ArgumentOutOfRangeException>("arrayIndex", () => animals.CopyTo(new Animal[2], -1));
        // Two items starting at index 1 need three places, and the array has two. The collection
        // and dictionary adapters word this message differently, and both are compared in full, so
        // editing either text breaks the test.
        Assert.Equal("array is too small", Assert.Throws<ArgumentException>(() => animals.CopyTo(new Animal[2], 1)).Message);

        var dict = new DictionaryAdapter<string, object, Cat, Animal>(new Dictionary<string, Cat> { ["a"] = new(), ["b"] = new() });
        Assert.Equal("array it too small", Assert.Throws<ArgumentException>(() => dict.CopyTo(new KeyValuePair<object, Animal>[2], 1)).Message);
        // Only part of the message is compared, because .NET can append the parameter name to it.
        Assert.Contains("arrayIndex is smaller than 0", Assert.Throws<ArgumentOutOfRangeException>(() => dict.CopyTo(new KeyValuePair<object, Animal>[2], -1)).Message);
        var copied = new KeyValuePair<object, Animal>[3];
        dict.CopyTo(copied, 1);
        Assert.Equal("a", copied[1].Key);
    }

    [Fact]
    public void A_list_adapter_casts_every_item_coming_in()
    {
        var cats = new List<Cat> { new() };
        var animals = new ListAdapter<Cat, Animal>(cats);
        var cat = new Cat();

        animals.Insert(0, cat);
        Assert.Equal(0, animals.IndexOf(cat));
        // Unlike the collection adapter, this one casts the argument even for a lookup, so a wrong
        // type throws instead of giving false.
        Assert.Throws<InvalidCastException>(() => animals.Contains(new Animal()));
        Assert.Throws<InvalidCastException>(() => animals[0] = new Animal());
        Assert.False(new ListAdapter<Cat, Animal>(cats.AsReadOnly()).IsReadOnly);

        IList untyped = animals;
        // The non-generic interface writes to the same inner list: one original cat, one inserted
        // and this one make 3, and the rejected assignment changed nothing.
        untyped.Add(new Cat());
        Assert.Equal(3, cats.Count);
        Assert.Same(cat, untyped[0]);

        var small = new Animal[2];
        // Size is not checked beforehand here. Two of the three cats are copied before the index
        // runs past the end, so the array is left partly filled.
        Assert.Throws<IndexOutOfRangeException>(() => animals.CopyTo(small, 0));
        Assert.Same(cat, small[0]);
    }

    [Fact]
    public void A_proxy_switches_its_target()
    {
        var proxy = new ListProxy<Cat, Animal>();
        Assert.Null(proxy.target);
        var first = new List<Cat> { new() };
        // The proxy reads through to its current target, so replacing the list changes its
        // contents at once, with nothing copied over.
        proxy.target = first;
        Assert.Single(proxy);
        proxy.target = new List<Cat>();
        Assert.Empty(proxy);
    }

    [Fact]
    public void A_dictionary_adapter_compares_pairs_by_equality()
    {
        var inner = new Dictionary<string, Cat>();
        var dict = new DictionaryAdapter<string, object, Cat, Animal>(inner);
        var cat = new Cat();
        dict.Add("tom", cat);

        Assert.True(dict.Contains(new KeyValuePair<object, Animal>("tom", cat)));
        // Both key and value must match. A key of the wrong type makes the pair simply absent,
        // while ContainsKey further down throws for the same 42.
        Assert.False(dict.Contains(new KeyValuePair<object, Animal>("tom", new Cat())));
        Assert.False(dict.Contains(new KeyValuePair<object, Animal>(42, cat)));
        // Removing by pair must not fall back to the key alone: the value differs, so the entry
        // stays and the next lookup still finds it.
        Assert.False(dict.Remove(new KeyValuePair<object, Animal>("tom", new Cat())));
        Assert.True(dict.TryGetValue("tom", out var found));
        Assert.Same(cat, found);
        Assert.Equal(["tom"], dict.Keys);
        Assert.Throws<InvalidCastException>(() => dict.ContainsKey(42));
        Assert.True(dict.Remove(new KeyValuePair<object, Animal>("tom", cat)));
        Assert.Empty(inner);
        Assert.Throws<ArgumentNullException>("dict", () => new DictionaryAdapter<string, object, Cat, Animal>(null!));
    }

    [Fact]
    public void Adapter_enumerators_do_not_reset()
    {
        using var enumerator = new CollectionAdapter<Cat, Animal>(new List<Cat> { new() }).GetEnumerator();
        Assert.True(enumerator.MoveNext());
        // The enumerators go forward only; a second pass needs a new one from GetEnumerator.
        Assert.Throws<NotSupportedException>(enumerator.Reset);
    }
}

/// <summary>
/// Checks an array whose index range may start anywhere, below zero included, and which grows when
/// written outside that range. The tests follow firstIndex, lastIndex and size, where size is
/// always lastIndex - firstIndex + 1.
/// </summary>
public class DynamicArrayTests
{
    [Fact]
    public void A_dynamic_array_grows_exactly_at_either_end()
    {
        var array = new DynamicArray<string>();
        // An empty array is written as 0 to -1, which makes its size 0. Reading outside the range
        // gives the default value and does not grow it.
        Assert.Equal((0, -1, 0), (array.firstIndex, array.lastIndex, array.size));
        Assert.Null(array[3]);

        // The first write sets the range to 5..5, not 0..5. Writing at 2 then extends it down to
        // 2..5, and the places in between hold null, which enumeration also returns.
        array[5] = "five";
        Assert.Equal((5, 5, 1), (array.firstIndex, array.lastIndex, array.size));
        array[2] = "two";
        Assert.Equal((2, 5, 4), (array.firstIndex, array.lastIndex, array.size));
        Assert.Null(array[3]);
        Assert.Equal("five", array[5]);
        array[8] = "eight";
        Assert.Equal((2, 8, 7), (array.firstIndex, array.lastIndex, array.size));
        Assert.Equal(["two", null, null, "five", null, null, "eight"], array);
    }

    [Fact]
    public void Extending_by_indexes_or_by_size()
    {
        var forward = new DynamicArray<int>();
        forward.ExtendWithIndex(3, 7);
        var backward = new DynamicArray<int>();
        backward.ExtendWithIndex(7, 3);
        Assert.Equal((3, 7, 5), (forward.firstIndex, forward.lastIndex, forward.size));
        Assert.Equal((3, 7, 5), (backward.firstIndex, backward.lastIndex, backward.size));

        // Size 0 adds nothing, and 4..5 already lies within 3..7. Starting at -1 with size 2 asks
        // for -1..0, but the range has no holes, so it becomes -1..7 with 9 places.
        forward.ExtendWithSize(3, 0);
        forward.ExtendWithSize(4, 2);
        Assert.Equal(5, forward.size);
        forward.ExtendWithSize(-1, 2);
        Assert.Equal((-1, 7, 9), (forward.firstIndex, forward.lastIndex, forward.size));
        Assert.Throws<ArgumentOutOfRangeException>("size", () => forward.ExtendWithSize(3, -1));
        // A start of 10 with size 0 is still the ordinary empty range, so the start is not
        // remembered.
        Assert.Equal((0, -1), (new DynamicArray<int>(10, 0).firstIndex, new DynamicArray<int>(10, 0).lastIndex));
    }

    [Fact]
    public void Search_and_copy_speak_logical_indexes()
    {
        var array = new DynamicArray<int>(-2, 5);
        array[-1] = 9;
        Assert.True(array.TryGetIndexOf(9, out var index));
        // Here -1 is a real index in the range -2..2, so it cannot signal a miss. Callers must
        // look at the returned bool, as a miss also sets the index to 0.
        Assert.Equal(-1, index);
        Assert.False(array.TryGetIndexOf(7, out index));
        Assert.Equal(0, index);

        var below = Assert.Throws<ArgumentOutOfRangeException>(() => array.CopyTo(new int[5], -3));
        Assert.Contains("Start index is smaller than lowest available index (-2).", below.Message);
        Assert.Contains("(2).", Assert.Throws<ArgumentOutOfRangeException>(() => array.CopyTo(new int[5], 3)).Message);
        array[2] = 4;
        var one = new int[3];
        // The number is the logical index to copy from, not an offset in the destination. From 2
        // only the last item is copied, to place 0; from -2 copying stops when the two-place
        // destination is full.
        array.CopyTo(one, 2);
        Assert.Equal([4, 0, 0], one);
        var two = new int[2];
        array.CopyTo(two, -2);
        Assert.Equal([0, 9], two);
    }

    [Fact]
    public void Enumeration_fails_once_the_array_grows_but_not_on_writes_inside()
    {
        var array = new DynamicArray<int>(0, 3);
        // Writing inside 0..2 leaves the range alone, so the loop may go on. Writing at 10 extends
        // the range, and the enumerator throws when it is next advanced.
        foreach (var _ in array) array[1] = 5;
        var growing = Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var _ in array) array[10] = 1;
        });
        Assert.Equal("Collection modified.", growing.Message);
    }
}
