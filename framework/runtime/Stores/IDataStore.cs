namespace Quorvin;

/// <summary>
/// A persisted key-value store: text keys, each holding a text, bool, integer, long, float or double,
/// read with a default supplied by the caller.
/// </summary>
public interface IDataStore
{
    /// <summary>The stored values may have changed underneath the store's users and must be read again.</summary>
    event Action? onRequireReload;

    bool IsReadOnly { get; }

    /// <summary>Writes pending changes to where the store keeps them.</summary>
    void Synchronize();

    bool HasKey(string key);
    void DeleteKey(string key);
    string? GetString(string key, string? defaultValue);
    void SetString(string key, string? value);
    bool GetBool(string key, bool defaultValue);
    void SetBool(string key, bool value);
    int GetInt(string key, int defaultValue);
    void SetInt(string key, int value);
    long GetLong(string key, long defaultValue);
    void SetLong(string key, long value);
    float GetFloat(string key, float defaultValue);
    void SetFloat(string key, float value);
    double GetDouble(string key, double defaultValue);
    void SetDouble(string key, double value);
}

/// <summary>Getters with the usual defaults: none, false and zero.</summary>
public static class IDataStoreExtension
{
    public static string? GetString(this IDataStore store, string key) => store.GetString(key, null);
    public static bool GetBool(this IDataStore store, string key) => store.GetBool(key, false);
    public static int GetInt(this IDataStore store, string key) => store.GetInt(key, 0);
    public static long GetLong(this IDataStore store, string key) => store.GetLong(key, 0);
    public static float GetFloat(this IDataStore store, string key) => store.GetFloat(key, 0f);
    public static double GetDouble(this IDataStore store, string key) => store.GetDouble(key, 0d);
}
