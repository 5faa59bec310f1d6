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
