namespace Quorvin;

/// <summary>Puts a fixed prefix in front of every key before passing the call to its target store.</summary>
public class PrefixedDataStore : IDataStore
{
    private readonly Dictionary<string, string> keyCache = new(StringComparer.Ordinal);
    private readonly IDataStore store;
    private readonly string prefix;

    public event Action? onRequireReload;

    public PrefixedDataStore(IDataStore targetStore, string prefix)
    {
        ArgumentNullException.ThrowIfNull(targetStore);
        if (string.IsNullOrEmpty(prefix)) throw new ArgumentNullException(nameof(prefix));
        store = targetStore;
        this.prefix = prefix;
        store.onRequireReload += OnRequireReload;
    }

    /// <summary>The prefixed key, built once per key.</summary>
    public string GetKey(string key)
    {
        if (!keyCache.TryGetValue(key, out var prefixed)) keyCache[key] = prefixed = prefix + key;
        return prefixed;
    }

    public bool IsReadOnly => store.IsReadOnly;
    public void Synchronize() => store.Synchronize();
    public bool HasKey(string key) => store.HasKey(GetKey(key));

    public void DeleteKey(string key)
    {
        store.DeleteKey(GetKey(key));
        keyCache.Remove(key);
    }

    public string? GetString(string key, string? defaultValue) => store.GetString(GetKey(key), defaultValue);
    public void SetString(string key, string? value) => store.SetString(GetKey(key), value);
    public bool GetBool(string key, bool defaultValue) => store.GetBool(GetKey(key), defaultValue);
    public void SetBool(string key, bool value) => store.SetBool(GetKey(key), value);
    public int GetInt(string key, int defaultValue) => store.GetInt(GetKey(key), defaultValue);
    public void SetInt(string key, int value) => store.SetInt(GetKey(key), value);
    public long GetLong(string key, long defaultValue) => store.GetLong(GetKey(key), defaultValue);
    public void SetLong(string key, long value) => store.SetLong(GetKey(key), value);
    public float GetFloat(string key, float defaultValue) => store.GetFloat(GetKey(key), defaultValue);
    public void SetFloat(string key, float value) => store.SetFloat(GetKey(key), value);
    public double GetDouble(string key, double defaultValue) => store.GetDouble(GetKey(key), defaultValue);
    public void SetDouble(string key, double value) => store.SetDouble(GetKey(key), value);

    /// <summary>Raises the store's own reload event.</summary>
    public void OnRequireReload() => onRequireReload?.Invoke();
}
