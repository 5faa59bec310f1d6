namespace Quorvin;

/// <summary>Typed reads and an add-or-replace write on maps from text keys to loosely typed values.</summary>
public static class DictionaryExtensions
{
    /// <summary>The stored value when it is a <typeparamref name="T"/>; null when it is null or of another type.</summary>
    public static T? GetObj<T>(this IDictionary<string, object?>? dict, string key, T? defaultValue = null) where T : class
    {
        if (dict is null || !dict.TryGetValue(key, out var value)) return defaultValue;
        return value as T;
    }

    /// <summary>The stored value as a <typeparamref name="T"/>; a value of another type is a cast failure.</summary>
    public static T? GetVal<T>(this IDictionary<string, object?>? dict, string key, T? defaultValue = default)
    {
        if (dict is null || !dict.TryGetValue(key, out var value)) return defaultValue;
        return value is null ? default : (T)value;
    }

    public static void SetVal(this IDictionary<string, object?>? dict, string key, object? value)
    {
        if (dict is not null) dict[key] = value;
    }
}
