namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>The game configuration and the remote configuration.</summary>
public class ConfigCallbacks
{
    public delegate void ConfigUpdatedEvent();

    public delegate void ConfigError(HalvexErrorMessage? errorMessage);

    public delegate void FirebaseRemoteConfigUpdated();

    public event ConfigUpdatedEvent? OnConfigUpdated;

    public event ConfigError? OnConfigError;

    public event FirebaseRemoteConfigUpdated? OnFirebaseRemoteConfigUpdated;

    public void fireConfigUpdated() => OnConfigUpdated?.Invoke();

    public void fireConfigError(string? text) => OnConfigError?.Invoke(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));

    public void fireFirebaseRemoteConfigUpdated() => OnFirebaseRemoteConfigUpdated?.Invoke();

    public T? GetConfig<T>() => JsonHelper.getObjectFromJson<T>(Halvex.Instance.GetConfigAll(false));
}
