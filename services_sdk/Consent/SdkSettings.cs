namespace Halvex;

/// <summary>The few values the SDK keeps in the platform's key-value settings storage.</summary>
public interface ISdkSettings
{
    int GetInt(string key, int defaultValue);
    void SetInt(string key, int value);
    string GetString(string key, string defaultValue);
    void SetString(string key, string value);
    void Save();
}

/// <summary>Where the SDK's settings go; the host sets its settings storage here at start-up.</summary>
public static class SdkSettings
{
    static SdkSettings() => Vorrt.StaticState.Register(() => Store = new MemorySdkSettings());

    public static ISdkSettings Store { get; set; } = new MemorySdkSettings();
}

/// <summary>Settings that last as long as the process: the stand-in until a host provides its storage.</summary>
public sealed class MemorySdkSettings : ISdkSettings
{
    private readonly Dictionary<string, object> _values = new();

    public int GetInt(string key, int defaultValue) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public void SetInt(string key, int value) => _values[key] = value;
    public string GetString(string key, string defaultValue) => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    public void SetString(string key, string value) => _values[key] = value;
    public void Save() { }
}
