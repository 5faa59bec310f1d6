/*
 * Tells subscribers about configuration changes and errors: each fire method goes through its
 * Raise method, which does nothing while its event has no subscribers.
 */
namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>The game configuration and the remote configuration.</summary>
public class ConfigCallbacks
{
    public delegate void ConfigUpdatedEvent();

    public delegate void ConfigError(HalvexErrorMessage? errorMessage);

    public delegate void FirebaseRemoteConfigUpdated();

    public event ConfigUpdatedEvent? OnConfigUpdated;

    internal void RaiseConfigUpdated() => OnConfigUpdated?.Invoke();

    public event ConfigError? OnConfigError;

    internal void RaiseConfigError(HalvexErrorMessage? errorMessage) => OnConfigError?.Invoke(errorMessage);

    public event FirebaseRemoteConfigUpdated? OnFirebaseRemoteConfigUpdated;

    internal void RaiseFirebaseRemoteConfigUpdated() => OnFirebaseRemoteConfigUpdated?.Invoke();

    public void fireConfigUpdated() => RaiseConfigUpdated();

    /// <summary>
    /// A parse result of null is still raised, so subscribers must accept a null error.
    /// </summary>
    public void fireConfigError(string? text) => RaiseConfigError(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));

    public void fireFirebaseRemoteConfigUpdated() => RaiseFirebaseRemoteConfigUpdated();

    /// <summary>
    /// Nothing is cached: each call asks for the configuration text and parses it again.
    /// </summary>
    public T? GetConfig<T>() => JsonHelper.getObjectFromJson<T>(Halvex.Instance.GetConfigAll(false));
}
