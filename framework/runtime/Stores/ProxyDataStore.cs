using System.Diagnostics.CodeAnalysis;

namespace Quorvin;

/// <summary>Forwards every call to a target store that can be replaced at any time.</summary>
public class ProxyDataStore : IDataStore
{
    private IDataStore? _dataStore;

    public event Action? onRequireReload;

    /// <summary>The target; replacing it moves the reload subscription and raises nothing by itself.</summary>
    public IDataStore? dataStore
    {
        get => _dataStore;
        set
        {
            if (ReferenceEquals(value, _dataStore)) return;
            if (_dataStore is not null) _dataStore.onRequireReload -= OnRequireReload;
            _dataStore = value;
            if (value is not null) value.onRequireReload += OnRequireReload;
        }
    }

    [SuppressMessage("Usage", "CA2201", Justification = "Callers are promised a null-reference error here, and catch it by type.")]
    private IDataStore Target => _dataStore ?? throw new NullReferenceException("The proxy has no target store.");

    public bool IsReadOnly => Target.IsReadOnly;
    public void Synchronize() => Target.Synchronize();
    public bool HasKey(string key) => Target.HasKey(key);
    public void DeleteKey(string key) => Target.DeleteKey(key);
    public string? GetString(string key, string? defaultValue) => Target.GetString(key, defaultValue);
    public void SetString(string key, string? value) => Target.SetString(key, value);
    public bool GetBool(string key, bool defaultValue) => Target.GetBool(key, defaultValue);
    public void SetBool(string key, bool value) => Target.SetBool(key, value);
    public int GetInt(string key, int defaultValue) => Target.GetInt(key, defaultValue);
    public void SetInt(string key, int value) => Target.SetInt(key, value);
    public long GetLong(string key, long defaultValue) => Target.GetLong(key, defaultValue);
    public void SetLong(string key, long value) => Target.SetLong(key, value);
    public float GetFloat(string key, float defaultValue) => Target.GetFloat(key, defaultValue);
    public void SetFloat(string key, float value) => Target.SetFloat(key, value);
    public double GetDouble(string key, double defaultValue) => Target.GetDouble(key, defaultValue);
    public void SetDouble(string key, double value) => Target.SetDouble(key, value);

    /// <summary>Raises the store's own reload event.</summary>
    public void OnRequireReload() => onRequireReload?.Invoke();
}
