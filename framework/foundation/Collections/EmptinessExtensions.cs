using System.Collections;

namespace Quorvin;

/// <summary>Emptiness tests of collections.</summary>
public static class ICollectionExtensions
{
    public static bool IsNullOrEmpty(this ICollection? enumerable) => enumerable is null || enumerable.Count == 0;

    public static bool IsNotNullOrEmpty<T>(this ICollection<T>? collection) => collection is not null && collection.Count > 0;
}

/// <summary>Tests of text arrays.</summary>
public static class ArrayExtensions
{
    /// <summary>Whether some element is null or empty; false for a missing array.</summary>
    public static bool ContainsNullOrEmpty(this string?[]? array)
    {
        if (array is null) return false;
        foreach (var text in array)
            if (string.IsNullOrEmpty(text)) return true;
        return false;
    }
}

/// <summary>Running a list or a set of callbacks.</summary>
public static class ActionExtensions
{
    /// <summary>Runs each present callback over the count the list had at the start: callbacks added meanwhile wait.</summary>
    public static void ExecuteAll(this List<Action?>? actions)
    {
        if (actions is null) return;
        var count = actions.Count;
        for (var i = 0; i < count && i < actions.Count; i++) actions[i]?.Invoke();
    }

    public static void ExecuteAll(this HashSet<Action?>? actions)
    {
        if (actions is null) return;
        foreach (var action in actions) action?.Invoke();
    }
}
