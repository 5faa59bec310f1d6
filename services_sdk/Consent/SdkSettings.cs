namespace HalvexSDK.Vorrt.Helpers;

/// <summary>The few values the SDK keeps in the platform's key-value settings storage.</summary>
public interface ISdkSettings
{
    int GetInt(string key, int defaultValue);
    void SetInt(string key, int value);
    string GetString(string key, string defaultValue);
    void SetString(string key, string value);
    void Save();
}

/// <summary>Where the SDK's settings go: the running engine's settings storage, unless a host sets another.</summary>
public static class SdkSettings
{
    static SdkSettings() => StaticState.Register(() => Store = EngineSdkSettings.Instance);

    public static ISdkSettings Store { get; set; } = EngineSdkSettings.Instance;
}

/// <summary>The consent keys written straight to the platform's settings storage.</summary>
public sealed class EngineSdkSettings : ISdkSettings
{
    public static readonly EngineSdkSettings Instance = new();

    public int GetInt(string key, int defaultValue) => Settings.GetInt(key, defaultValue);
    public void SetInt(string key, int value) => Settings.SetInt(key, value);
    public string GetString(string key, string defaultValue) => Settings.GetString(key, defaultValue);
    public void SetString(string key, string value) => Settings.SetString(key, value);
    public void Save() => Settings.Save();
}
