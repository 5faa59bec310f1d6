namespace Quorvin;

/// <summary>
/// An in-memory store over a dictionary that it may share with its creator. Values keep their kind and
/// are converted tolerantly when read as another.
/// </summary>
public class RAMDataStore : IDataStore, IObjectStore
{
    private readonly Dictionary<string, object?> dict;

    public event Action? onRequireReload;

    public RAMDataStore() : this(new Dictionary<string, object?>()) { }

    public RAMDataStore(Dictionary<string, object?> store)
    {
        ArgumentNullException.ThrowIfNull(store);
        dict = store;
    }

    /// <summary>Also hands back a callback for the dictionary's owner to call after changing it behind the store's back.</summary>
    public RAMDataStore(Dictionary<string, object?> store, out Action onStoreRequireReload) : this(store) =>
        onStoreRequireReload = OnRequireReload;

    public bool IsReadOnly => false;
    public void Synchronize() { }
    public bool HasKey(string key) => dict.ContainsKey(key);
    public void DeleteKey(string key) => dict.Remove(key);
    public string? GetString(string key, string? defaultValue) => DataUtils.SafeGetString(dict, key, defaultValue);
    public void SetString(string key, string? value) => dict[key] = value;
    public bool GetBool(string key, bool defaultValue) => DataUtils.SafeGetBoolean(dict, key, defaultValue);
    public void SetBool(string key, bool value) => dict[key] = value;
    public int GetInt(string key, int defaultValue) => DataUtils.SafeGetInt(dict, key, defaultValue);
    public void SetInt(string key, int value) => dict[key] = value;
    public long GetLong(string key, long defaultValue) => DataUtils.SafeGetLong(dict, key, defaultValue);
    public void SetLong(string key, long value) => dict[key] = value;
    public float GetFloat(string key, float defaultValue) => DataUtils.SafeGetFloat(dict, key, defaultValue);
    public void SetFloat(string key, float value) => dict[key] = value;
    public double GetDouble(string key, double defaultValue) => DataUtils.SafeGetDouble(dict, key, defaultValue);
    public void SetDouble(string key, double value) => dict[key] = value;

    /// <summary>The stored object, a stored null included; the default only when the key is absent.</summary>
    public object? GetObject(string key, object? defaultValue) => dict.TryGetValue(key, out var value) ? value : defaultValue;

    public void SetObject(string key, object? value) => dict[key] = value;

    /// <summary>Raises the store's own reload event.</summary>
    public void OnRequireReload() => onRequireReload?.Invoke();
}
