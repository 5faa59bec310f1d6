using System.Globalization;
using Vorrt;

namespace Quorvin;

/// <summary>
/// The store over the engine's settings storage. Integers, bools and floats use the storage's typed
/// entries; longs and doubles are text entries, written and read the same in every locale.
/// </summary>
public class PlayerPrefsDataStore : IDataStore
{
    public event Action? onRequireReload;

    public bool IsReadOnly => false;

    public void Synchronize() => Settings.Save();

    public bool HasKey(string key) => Settings.HasKey(key);

    public void DeleteKey(string key) => Settings.DeleteKey(key);

    public string? GetString(string key, string? defaultValue) => Settings.GetString(key, defaultValue!);

    public void SetString(string key, string? value) => Settings.SetString(key, value!);

    public bool GetBool(string key, bool defaultValue) => HasKey(key) ? Settings.GetInt(key, 0) != 0 : defaultValue;

    public void SetBool(string key, bool value) => Settings.SetInt(key, value ? 1 : 0);

    public int GetInt(string key, int defaultValue) => Settings.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => Settings.SetInt(key, value);

    public long GetLong(string key, long defaultValue) => DataUtils.SafeToLong(Settings.GetString(key, string.Empty), defaultValue);

    public void SetLong(string key, long value) => Settings.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public float GetFloat(string key, float defaultValue) => Settings.GetFloat(key, defaultValue);

    public void SetFloat(string key, float value) => Settings.SetFloat(key, value);

    public double GetDouble(string key, double defaultValue) => DataUtils.SafeToDouble(Settings.GetString(key, string.Empty), defaultValue);

    /// <summary>Fixed-point with sixteen decimals.</summary>
    public void SetDouble(string key, double value) => Settings.SetString(key, TextUtils.PreciseToString(value));

    public void NotifyRequireReload() => onRequireReload?.Invoke();
}
