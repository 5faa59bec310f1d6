/// <summary>Set-or-add and get-or-default on dictionaries.</summary>
public static class GenericHelper
{
    public static void SetElement<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TKey key, TValue value) where TKey : notnull
    {
        dictionary[key] = value;
    }

    /// <summary>The value, or the default value for a missing key; the key is not added.</summary>
    public static TValue? GetElement<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TKey key) where TKey : notnull =>
        dictionary.TryGetValue(key, out var value) ? value : default;
}
