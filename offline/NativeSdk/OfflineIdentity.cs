using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Jestreel.Offline;

/// <summary>
/// The stand-in's own file: random user and device ids and the consent value. It is written whole
/// to a side file, flushed and moved into place, and carries a checksum, so a torn or edited file
/// is noticed and replaced by a fresh identity instead of being half read.
/// </summary>
public sealed class OfflineIdentity
{
    public const string FileName = "native-sdk.dat";

    private readonly string _path;

    private OfflineIdentity(string path, Stored stored)
    {
        _path = path;
        UserId = stored.UserId;
        DeviceId = stored.DeviceId;
        Consent = stored.Consent;
    }

    public string UserId { get; }
    public string DeviceId { get; }

    /// <summary>The saved consent value, -1 until one is saved.</summary>
    public int Consent { get; private set; }

    public static OfflineIdentity Open(string folder)
    {
        var path = Path.Combine(folder, FileName);
        var stored = Read(path);
        var identity = new OfflineIdentity(path, stored ?? new Stored(NewId(), NewId(), -1));
        if (stored is null) identity.Write();
        return identity;
    }

    public void SaveConsent(int value)
    {
        Consent = value;
        Write();
    }

    private static string NewId() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    private static Stored? Read(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            var lines = File.ReadAllText(path).Split('\n', 2);
            if (lines.Length == 2 && lines[0] == Checksum(lines[1]) && JsonSerializer.Deserialize<Stored>(lines[1]) is { UserId.Length: > 0, DeviceId.Length: > 0 } stored)
                return stored;
        }
        catch (Exception exception) when (exception is IOException or JsonException or UnauthorizedAccessException)
        {
            Log.Warning($"The native stand-in's file could not be read: {exception.Message}");
            return null;
        }
        Log.Warning("The native stand-in's file was damaged; a new identity was made.");
        return null;
    }

    private void Write()
    {
        var payload = JsonSerializer.Serialize(new Stored(UserId, DeviceId, Consent));
        var side = _path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        using (var file = new FileStream(side, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(Encoding.UTF8.GetBytes(Checksum(payload) + "\n" + payload));
            file.Flush(flushToDisk: true);
        }
        File.Move(side, _path, overwrite: true);
    }

    private static string Checksum(string payload) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(payload)));

    private sealed record Stored(string UserId, string DeviceId, int Consent);
}
