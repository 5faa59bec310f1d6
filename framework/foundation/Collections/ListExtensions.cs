using System.Collections;
using Quorvin;
using Vorrt;

/// <summary>Casting, counting, rotating, reserving, filling and popping lists.</summary>
public static class ListExtensions
{
    /// <summary>One entry per element: the element when it is a T, null when it is not; null for a missing list.</summary>
    public static List<T?>? CastList<T>(this IEnumerable? list) where T : class
    {
        if (list is null) return null;
        var result = list is ICollection sized ? new List<T?>(sized.Count) : new List<T?>();
        foreach (var item in list) result.Add(item as T);
        return result;
    }

    /// <summary>Whether some element's exact run-time type is the type; derived types do not count.</summary>
    public static bool ContainsType<T>(this List<T>? list, Type type)
    {
        if (list is null) return false;
        foreach (var item in list)
            if (item is not null && item.GetType() == type) return true;
        return false;
    }

    /// <summary>How many entries are the very object (by identity).</summary>
    public static int Count<T>(this List<T> list, T? obj) where T : class?
    {
        var count = 0;
        foreach (var item in list)
            if (ReferenceEquals(item, obj)) count++;
        return count;
    }

    /// <summary>Rotates by one towards the end: the last element becomes the first.</summary>
    public static void MoveForward<T>(this List<T> list)
    {
        for (var i = list.Count - 1; i >= 1; i--) list.Swap(i, i - 1);
    }

    /// <summary>Rotates by one towards the front: the first element becomes the last.</summary>
    public static void MoveBackward<T>(this List<T> list)
    {
        for (var i = 1; i < list.Count; i++) list.Swap(i - 1, i);
    }

    public static void Swap<T>(this List<T> list, int index1, int index2) => (list[index1], list[index2]) = (list[index2], list[index1]);

    /// <summary>Random pair exchanges, as many as the list has elements; without a provider the host's clock seeds one.</summary>
    public static void Shuffle<T>(this List<T>? list, Func<int, int>? randomProvider)
    {
        if (list is null) return;
        var n = list.Count;
        randomProvider ??= ClockSeededProvider();
        for (var i = 0; i < n; i++)
        {
            var a = randomProvider(n);
            var b = randomProvider(n);
            list.Swap(a, b);
        }
    }

    private static Func<int, int> ClockSeededProvider()
    {
        // Seeded from the host's wall clock, so that a recorded run replays.
#pragma warning disable RS0030
        var random = new System.Random(unchecked((int)Clock.UtcNow.Ticks));
#pragma warning restore RS0030
        return bound => random.Next() % bound;
    }

    /// <summary>Removes and returns element 0; an empty list fails with its out-of-range error.</summary>
    public static T PopFirst<T>(this List<T> list)
    {
        var first = list[0];
        list.RemoveAt(0);
        return first;
    }

    /// <summary>Removes and returns the last element; an empty list fails with its out-of-range error.</summary>
    public static T PopLast<T>(this List<T> list)
    {
        var last = list[list.Count - 1];
        list.RemoveAt(list.Count - 1);
        return last;
    }

    /// <summary>Raises the capacity, never lowers it; rounding up stops short of powers of two beyond the int range.</summary>
    public static void Reserve<T>(this List<T> list, int wantedMinimalCapacity, bool roundUpToPowerOfTwo)
    {
        if (list.Capacity >= wantedMinimalCapacity) return;
        if (roundUpToPowerOfTwo)
        {
            var p = 1;
            while (p < wantedMinimalCapacity && p > 0) p <<= 1;
            if (p > 0) wantedMinimalCapacity = p;
        }
        list.Capacity = wantedMinimalCapacity;
    }

    /// <summary>Appends the value until the list holds the amount; a longer list is left alone.</summary>
    public static void Fill<T>(this List<T> list, T value, int amount)
    {
        while (list.Count < amount) list.Add(value);
    }

    public static void Replace<T>(this List<T> list, T toReplace, T replacement)
    {
        var equality = EqualityComparer<T>.Default;
        for (var i = 0; i < list.Count; i++)
            if (equality.Equals(list[i], toReplace)) list[i] = replacement;
    }
}

/// <summary>Removing destroyed engine objects from a list.</summary>
public static class IListExtensions
{
    /// <summary>Removes null entries and engine objects that are gone; true when anything was removed.</summary>
    public static bool RemoveDestroyedVorrtObjects(this IList? list)
    {
        if (list is null || list.Count == 0) return false;
        var gone = new List<int>();
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var entry = list[i];
            if (entry is null || entry is EngineObject engineObject && (!engineObject.IsAlive() || engineObject.InstanceId == 0)) gone.Add(i);
        }
        // Collected from the end, so no index shifts before its own removal.
        foreach (var index in gone) list.RemoveAt(index);
        return gone.Count > 0;
    }
}
