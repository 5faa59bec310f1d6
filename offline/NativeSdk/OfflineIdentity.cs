using System.Security.Cryptography;

namespace Jestreel.Offline;

/// <summary>
/// The stand-in's own file: random user and device ids and the consent value, kept with the same
/// atomic, checksummed storage as the settings, in a folder of its own.
/// </summary>
public sealed class OfflineIdentity : IDisposable
{
    public const string FolderName = "native-sdk";
    private const string UserKey = "userId", DeviceKey = "deviceId", ConsentKey = "consent";

    private readonly SettingsStore _store;

    private OfflineIdentity(SettingsStore store)
    {
        _store = store;
        if (!IsId(_store.GetString(UserKey)) || !IsId(_store.GetString(DeviceKey)))
        {
            _store.SetString(UserKey, NewId());
            _store.SetString(DeviceKey, NewId());
            _store.SetInt(ConsentKey, -1);
            // Written on the store's worker: new ids that a crash loses are only made again, and the first
            // start would otherwise wait for the disk before its first picture.
            _store.SaveSoon();
        }
    }

    public string UserId => _store.GetString(UserKey);
    public string DeviceId => _store.GetString(DeviceKey);

    /// <summary>The saved consent value, -1 until one is saved.</summary>
    public int Consent => _store.GetInt(ConsentKey, -1);

    public static OfflineIdentity Open(string folder) => new(new SettingsStore(Path.Combine(folder, FolderName)));

    public void SaveConsent(int value)
    {
        _store.SetInt(ConsentKey, value);
        _store.Save();
    }

    public void Dispose() => _store.Dispose();

    private static string NewId() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    private static bool IsId(string text) => text.Length == 32;
}
