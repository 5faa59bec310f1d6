using System.Collections;

namespace Quorvin;

public static partial class DataUtils
{
    public static bool SafeGetBoolean(IDictionary? dictionary, object? key, bool defaultValue = false) =>
        TryGet(dictionary, key, out var value) ? SafeToBoolean(value, defaultValue) : defaultValue;
    public static string? SafeGetString(IDictionary? dictionary, object? key, string? defaultValue = null) =>
        TryGet(dictionary, key, out var value) ? SafeToString(value, defaultValue) : defaultValue;
    public static int SafeGetInt(IDictionary? dictionary, object? key, int defaultValue = 0) =>
        TryGet(dictionary, key, out var value) ? SafeToInt(value, defaultValue) : defaultValue;
    public static uint SafeGetUnsignedInt(IDictionary? dictionary, object? key, uint defaultValue = 0) =>
        TryGet(dictionary, key, out var value) ? SafeToUnsignedInt(value, defaultValue) : defaultValue;
    public static long SafeGetLong(IDictionary? dictionary, object? key, long defaultValue = 0) =>
        TryGet(dictionary, key, out var value) ? SafeToLong(value, defaultValue) : defaultValue;
    public static ulong SafeGetUnsignedLong(IDictionary? dictionary, object? key, ulong defaultValue = 0) =>
        TryGet(dictionary, key, out var value) ? SafeToUnsignedLong(value, defaultValue) : defaultValue;
    public static float SafeGetFloat(IDictionary? dictionary, object? key, float defaultValue = 0f) =>
        TryGet(dictionary, key, out var value) ? SafeToFloat(value, defaultValue) : defaultValue;
    public static double SafeGetDouble(IDictionary? dictionary, object? key, double defaultValue = 0d) =>
        TryGet(dictionary, key, out var value) ? SafeToDouble(value, defaultValue) : defaultValue;
    public static T SafeGetEnum<T>(IDictionary? dictionary, object? key, T defaultValue = default, bool ignoreCase = true) where T : struct, Enum =>
        TryGet(dictionary, key, out var value) ? SafeToEnum(value, defaultValue, ignoreCase) : defaultValue;

    public static bool SafeGetBoolean(IList? list, int index, bool defaultValue = false) =>
        TryGet(list, index, out var value) ? SafeToBoolean(value, defaultValue) : defaultValue;
    public static string? SafeGetString(IList? list, int index, string? defaultValue = null) =>
        TryGet(list, index, out var value) ? SafeToString(value, defaultValue) : defaultValue;
    public static int SafeGetInt(IList? list, int index, int defaultValue = 0) =>
        TryGet(list, index, out var value) ? SafeToInt(value, defaultValue) : defaultValue;
    public static uint SafeGetUnsignedInt(IList? list, int index, uint defaultValue = 0) =>
        TryGet(list, index, out var value) ? SafeToUnsignedInt(value, defaultValue) : defaultValue;
    public static long SafeGetLong(IList? list, int index, long defaultValue = 0) =>
        TryGet(list, index, out var value) ? SafeToLong(value, defaultValue) : defaultValue;
    public static ulong SafeGetUnsignedLong(IList? list, int index, ulong defaultValue = 0) =>
        TryGet(list, index, out var value) ? SafeToUnsignedLong(value, defaultValue) : defaultValue;
    public static float SafeGetFloat(IList? list, int index, float defaultValue = 0f) =>
        TryGet(list, index, out var value) ? SafeToFloat(value, defaultValue) : defaultValue;
    public static double SafeGetDouble(IList? list, int index, double defaultValue = 0d) =>
        TryGet(list, index, out var value) ? SafeToDouble(value, defaultValue) : defaultValue;
    public static T SafeGetEnum<T>(IList? list, int index, T defaultValue = default, bool ignoreCase = true) where T : struct, Enum =>
        TryGet(list, index, out var value) ? SafeToEnum(value, defaultValue, ignoreCase) : defaultValue;

    /// <summary>The element when it is a <typeparamref name="T"/>; null when absent, null or of another type.</summary>
    public static T? TryGetDictionaryElement<T>(IDictionary? dictionary, object? key) where T : class =>
        TryGet(dictionary, key, out var value) ? value as T : null;

    public static T? TryGetListElement<T>(IList? list, int index) where T : class =>
        TryGet(list, index, out var value) ? value as T : null;

    private static bool TryGet(IDictionary? dictionary, object? key, out object? value)
    {
        // A dictionary refuses a null key with an error rather than a miss.
        if (dictionary is null || key is null || !dictionary.Contains(key))
        {
            value = null;
            return false;
        }
        value = dictionary[key];
        return true;
    }

    private static bool TryGet(IList? list, int index, out object? value)
    {
        if (list is null || index < 0 || index >= list.Count)
        {
            value = null;
            return false;
        }
        value = list[index];
        return true;
    }
}
