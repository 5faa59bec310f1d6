using System.Collections;
using Vorrt;

namespace Quorvin;

/// <summary>A value that has a probability of being picked.</summary>
public interface IProbabilityGetter
{
    float GetProbability();
}

/// <summary>A value whose probability of being picked can be set.</summary>
public interface IProbabilitySetter
{
    void SetProbability(float value);
}

/// <summary>
/// List ends used as a stack, ordered insertion, a stable sort, copies, dictionary equality, shuffles,
/// random picks, probability lists and enumeration stepping.
/// </summary>
public static class CollectionExtensions
{
    public static T First<T>(this List<T> list) => list[0];

    public static T Last<T>(this IList<T> list) => list[list.Count - 1];

    public static void RemoveFirst<T>(this List<T> list) => list.RemoveAt(0);

    public static void RemoveLast<T>(this List<T> list) => list.RemoveAt(list.Count - 1);

    /// <summary>Appends: the end of the list is the top of the stack.</summary>
    public static void Push<T>(this List<T> list, T element) => list.Add(element);

    /// <summary>The last element, removed; the default value when the list is empty.</summary>
    public static T? Pop<T>(this List<T> list)
    {
        list.TryPop(out var value);
        return value;
    }

    public static bool TryPop<T>(this List<T> list, out T value)
    {
        if (list.Count == 0)
        {
            value = default!;
            return false;
        }
        value = list[^1];
        list.RemoveAt(list.Count - 1);
        return true;
    }

    /// <summary>Inserts into a sorted list before the first greater element.</summary>
    public static void InsertAndKeepOrder<T>(this List<T> list, T item, IComparer<T>? comparer = null)
    {
        var index = list.BinarySearch(item, comparer);
        list.Insert(index < 0 ? ~index : index, item);
    }

    /// <summary>Sorts by neighbour exchanges, so equal elements never pass each other; true when anything moved.</summary>
    public static bool StableSort<T>(this IList<T> list, Comparison<T> comparision)
    {
        var moved = false;
        var n = list.Count;
        if (n < 2) return false;
        bool exchanged;
        do
        {
            exchanged = false;
            for (var i = 1; i < n; i++)
            {
                if (comparision(list[i - 1], list[i]) <= 0) continue;
                (list[i - 1], list[i]) = (list[i], list[i - 1]);
                exchanged = moved = true;
            }
        }
        while (exchanged);
        return moved;
    }

    public static bool StableSort<T>(this IList<T> list, IComparer<T> comparer) => list.StableSort(comparer.Compare);

    public static List<T> Copy<T>(this List<T> list)
    {
        var copy = new List<T>(list.Count);
        copy.AddRange(list);
        return copy;
    }

    /// <summary>A copy with the default key equality: the source's key comparison is not carried over.</summary>
    public static Dictionary<TKey, TValue> Copy<TKey, TValue>(this Dictionary<TKey, TValue> dict) where TKey : notnull
    {
        var copy = new Dictionary<TKey, TValue>(dict.Count);
        foreach (var pair in dict) copy.Add(pair.Key, pair.Value);
        return copy;
    }

    public static List<T> ConvertToList<T>(this ICollection<T> collection)
    {
        var list = new List<T>(collection.Count);
        foreach (var item in collection) list.Add(item);
        return list;
    }

    /// <summary>The elements that are a T, in order; the others are skipped.</summary>
    public static List<T> TryConvertToList<T>(this ICollection collection) where T : class
    {
        var list = new List<T>(collection.Count);
        foreach (var item in collection)
            if (item is T match) list.Add(match);
        return list;
    }

    /// <summary>An untyped list of the elements of any collection, typed or untyped.</summary>
    public static ArrayList ConvertToArrayList(this IEnumerable collection)
    {
        var list = collection is ICollection sized ? new ArrayList(sized.Count) : new ArrayList();
        foreach (var item in collection) list.Add(item);
        return list;
    }

    public static T[] ConvertToArray<T>(this ICollection<T> collection)
    {
        var array = new T[collection.Count];
        var i = 0;
        foreach (var item in collection) array[i++] = item;
        return array;
    }

    /// <summary>The first pair of the dictionary's iteration; default key and value when it is empty.</summary>
    public static KeyValuePair<TKey, TValue> GetAnyPair<TKey, TValue>(this Dictionary<TKey, TValue> dict) where TKey : notnull
    {
        foreach (var pair in dict) return pair;
        return default;
    }

    public static void CopyTo<T>(this ICollection<T> source, ICollection<T> destination)
    {
        foreach (var item in source) destination.Add(item);
    }

    public static void Extend<T>(this ICollection<T> target, IEnumerable<T> toAdd)
    {
        foreach (var item in toAdd) target.Add(item);
    }

    /// <summary>Appends over the count the source had at the start, so extending a list by itself doubles it once.</summary>
    public static void Extend<T>(this List<T> target, List<T> source)
    {
        var count = source.Count;
        for (var i = 0; i < count; i++) target.Add(source[i]);
    }

    public static void Extend<T>(this List<T> target, T[] source) => target.AddRange(source);

    /// <summary>Removes the first occurrence of each element of the second argument, once per element.</summary>
    public static void Subtract<T>(this ICollection<T> target, IEnumerable<T> collectionOfElementsToRemove)
    {
        foreach (var item in collectionOfElementsToRemove) target.Remove(item);
    }

    public static bool AddUnique<T>(this IList<T> collection, T value)
    {
        if (collection.Contains(value)) return false;
        collection.Add(value);
        return true;
    }

    public static bool AddUnique(this ArrayList collection, object? value)
    {
        if (collection.Contains(value)) return false;
        collection.Add(value);
        return true;
    }

    public static void Swap<T>(this IList<T> list, int indexA, int indexB) => (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    public static void Swap(this ArrayList list, int indexA, int indexB) => (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    /// <summary>True when both are missing, or both hold the same keys with equal values.</summary>
    public static bool Equals<TKey, TValue>(Dictionary<TKey, TValue>? a, Dictionary<TKey, TValue>? b) where TKey : notnull
    {
        var values = EqualityComparer<TValue>.Default;
        return Equals(a, b, (x, y) => values.Equals(x, y) ? 0 : 1);
    }

    /// <summary>The same, where values count as equal when the comparer gives 0.</summary>
    public static bool Equals<TKey, TValue>(Dictionary<TKey, TValue>? a, Dictionary<TKey, TValue>? b, Func<TValue, TValue, int> comparer)
        where TKey : notnull
    {
        if (a is null || b is null) return a is null && b is null;
        if (a.Count != b.Count) return false;
        return Covers(a, b, comparer) && Covers(b, a, comparer);
    }

    private static bool Covers<TKey, TValue>(Dictionary<TKey, TValue> from, Dictionary<TKey, TValue> to, Func<TValue, TValue, int> comparer)
        where TKey : notnull
    {
        foreach (var (key, value) in from)
            if (!to.TryGetValue(key, out var other) || comparer(value, other) != 0) return false;
        return true;
    }

    /// <summary>Shuffles in place with the engine's generator, in two passes over the whole list.</summary>
    public static void Shuffle<T>(this List<T> list) => list.ShuffleInRange(0, list.Count);

    /// <summary>Shuffles the range, clamped to the list, with the engine's generator, in two passes.</summary>
    public static void ShuffleInRange<T>(this List<T> list, int begin, int count)
    {
        begin = Math.Max(begin, 0);
        count = Math.Min(count, list.Count - begin);
        if (count <= 0) return;
        for (var pass = 0; pass < 2; pass++)
        {
            for (var j = 0; j < count; j++)
            {
                var r = EngineRandom.Range(begin, begin + count);
                if (r != begin + j) list.Swap(begin + j, r);
            }
        }
    }

    public static void Shuffle<T>(this IList<T> list, IRandom random) => list.ShuffleInRange(random, 0, list.Count);

    /// <summary>One pass over the range with the given source; the range is not clamped.</summary>
    public static void ShuffleInRange<T>(this IList<T> list, IRandom random, int begin, int count)
    {
        if (count <= 0) return;
        for (var i = begin; i < begin + count; i++)
        {
            var r = random.Range(begin, begin + count);
            if (r != i) list.Swap(i, r);
        }
    }

    public static T? GetRandom<T>(this List<T> list) => list.Count <= 0 ? default : list[EngineRandom.Range(0, list.Count)];

    public static T? GetRandom<T>(this IList<T> list, IRandom random) => list.Count <= 0 ? default : list[random.Range(0, list.Count)];

    /// <summary>
    /// Spreads equal elements apart: the sorted runs of equal elements are dealt out one element each, in a
    /// shuffled run order, until every run is empty.
    /// </summary>
    public static void BreakIdenticalElementsGrups<T>(this List<T> list, Comparison<T> comparision)
    {
        if (list.Count < 3) return;
        list.Sort(comparision);
        var runs = new List<List<T>> { new() { list[0] } };
        var head = list[0];
        for (var i = 1; i < list.Count; i++)
        {
            var element = list[i];
            if (comparision(head, element) != 0)
            {
                runs.Add(new List<T>());
                head = element;
            }
            runs[^1].Add(element);
        }

        var order = new List<int>(runs.Count);
        for (var i = 0; i < runs.Count; i++) order.Add(i);
        order.Shuffle();

        list.Clear();
        while (order.Count > 0)
        {
            for (var i = 0; i < order.Count;)
            {
                var run = runs[order[i]];
                list.Add(run[^1]);
                run.RemoveAt(run.Count - 1);
                if (run.Count == 0) order.RemoveAt(i);
                else i++;
            }
        }
    }

    /// <summary>Scales the probabilities to sum 1; false, changing nothing, when their sum is (nearly) zero.</summary>
    public static bool PrepareProbabilityList<T>(this List<T> list) where T : IProbabilityGetter, IProbabilitySetter
    {
        var sum = 0f;
        foreach (var element in list) sum += element.GetProbability();
        if (!(sum > MathUtils.Epsilon) && !(sum < MathUtils.NegativeEpsilon)) return false;
        var reciprocal = 1f / sum;
        foreach (var element in list) element.SetProbability(reciprocal * element.GetProbability());
        return true;
    }

    /// <summary>The first element whose running probability sum is above the value; the last one otherwise.</summary>
    public static T GetRandomElementWithProbability<T>(this List<T> list, float normalizedRandom) where T : IProbabilityGetter
    {
        var sum = 0f;
        foreach (var element in list)
        {
            sum += element.GetProbability();
            if (normalizedRandom < sum) return element;
        }
        return list[list.Count - 1];
    }

    /// <summary>The next value of the enumeration, wrapping; aliases count once, so a value never steps to itself.</summary>
    public static T GetNextEnumValue<T>(T currentEnumValue) where T : struct, Enum
    {
        var values = EnumValues<T>.Distinct;
        var index = Array.IndexOf(values, currentEnumValue);
        return index < 0 ? values[0] : values[(index + 1) % values.Length];
    }

    public static T GetPrevEnumValue<T>(T currentEnumValue) where T : struct, Enum
    {
        var values = EnumValues<T>.Distinct;
        var index = Array.IndexOf(values, currentEnumValue);
        return index < 0 ? values[0] : values[(values.Length + index - 1) % values.Length];
    }

    /// <summary>An enumeration's distinct values in ascending numeric order, negative ones first.</summary>
    private static class EnumValues<T> where T : struct, Enum
    {
        public static readonly T[] Distinct = Enum.GetValues<T>().Distinct().Order().ToArray();
    }
}
