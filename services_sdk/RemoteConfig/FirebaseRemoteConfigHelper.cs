/*
 * Passes each read or request straight to the shared Halvex.Instance and keeps no state of its
 * own. Dictionaries cross that boundary as JSON text, in both directions.
 */
namespace HalvexSDK.Vorrt.Helpers.Firebase;

/// <summary>Typed reads of the remote configuration, forwarded to the native side.</summary>
public class FirebaseRemoteConfigHelper
{
    public void RequestRemoteConfig(long cacheExpirationTime) => Halvex.Instance.RequestFirebaseRemoteConfig(cacheExpirationTime);
    /// <summary>
    /// The defaults are turned into one JSON text first, so the values must be ones JsonHelper can
    /// write.
    /// </summary>
    public void SetDefaults(Dictionary<string, object?>? defaultValues) => Halvex.Instance.SetFirebaseRemoteConfigDefaults(JsonHelper.getJSONFromObject(defaultValues));
    public bool GetBoolean(string? key, string? namespaceValue) => Halvex.Instance.GetBooleanFirebaseRemoteConfig(key, namespaceValue);
    public double GetDouble(string? key, string? namespaceValue) => Halvex.Instance.GetDoubleFirebaseRemoteConfig(key, namespaceValue);
    public long GetLong(string? key, string? namespaceValue) => Halvex.Instance.GetLongFirebaseRemoteConfig(key, namespaceValue);
    public string? GetString(string? key, string? namespaceValue) => Halvex.Instance.GetStringFirebaseRemoteConfig(key, namespaceValue);

    /// <summary>
    /// Reads the value as a string through GetString, then parses it, so the configured value has
    /// to be a JSON object.
    /// </summary>
    public Dictionary<string, object?>? GetDictionary(string? key, string? namespaceValue) =>
        JsonHelper.getObjectFromJson<Dictionary<string, object?>>(GetString(key, namespaceValue));
}
