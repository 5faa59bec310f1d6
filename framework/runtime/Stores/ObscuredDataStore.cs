using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using Quorvin.PseudoRandomNumberGenerators;

namespace Quorvin;

/// <summary>
/// Keeps every key and every value scrambled, as Base64 text entries of a target store. The scrambling
/// restarts from the same seed at every call, so a key always becomes the same stored key. Entries are
/// scrambled, not signed: a damaged value shows only when it fails to decode.
/// </summary>
public class ObscuredDataStore : IDataStore
{
    private readonly FastRandomByte random;
    private readonly byte H1A;
    private readonly byte H1B;
    private readonly byte H2A;
    private readonly byte H2B;
    private readonly byte[] HDATA;
    private readonly IDataStore store;

    public event Action? onRequireReload;

    public ObscuredDataStore(IDataStore targetStore, string secret, byte[] entropy)
    {
        random = new FastRandomByte();
        ArgumentNullException.ThrowIfNull(targetStore);
        if (string.IsNullOrEmpty(secret)) throw new ArgumentException("null or empty", nameof(secret));
        if (entropy is null || entropy.Length == 0) throw new ArgumentException("null or empty", nameof(entropy));
        var hash = HashAlgorithms.GetHashCode(secret);
        H1A = (byte)hash;
        H1B = (byte)(hash >> 8);
        H2A = (byte)(hash >> 16);
        H2B = (byte)(hash >> 24);
        HDATA = entropy;
        store = targetStore;
        store.onRequireReload += OnRequireReload;
    }

    public bool IsReadOnly => store.IsReadOnly;

    public void Synchronize() => store.Synchronize();

    public bool HasKey(string key) => store.HasKey(EKKey(key));

    public void DeleteKey(string key) => store.DeleteKey(EKKey(key));

    /// <summary>An empty stored text reads as the default; damaged Base64 is a format error.</summary>
    public string? GetString(string key, string? defaultValue)
    {
        var stored = store.GetString(EKKey(key), null);
        return string.IsNullOrEmpty(stored) ? defaultValue : DKValue(stored);
    }

    public void SetString(string key, string? value) => store.SetString(EKKey(key), EKValue(value));

    public bool GetBool(string key, bool defaultValue) => DataUtils.SafeToBoolean(GetString(key, null), defaultValue);

    public void SetBool(string key, bool value) => SetString(key, value ? "true" : "false");

    public int GetInt(string key, int defaultValue) => DataUtils.SafeToInt(GetString(key, null), defaultValue);

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public long GetLong(string key, long defaultValue) => DataUtils.SafeToLong(GetString(key, null), defaultValue);

    public void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public float GetFloat(string key, float defaultValue) => DataUtils.SafeToFloat(GetString(key, null), defaultValue);

    public void SetFloat(string key, float value) => SetString(key, value.ToString("G7", CultureInfo.InvariantCulture));

    public double GetDouble(string key, double defaultValue) => DataUtils.SafeToDouble(GetString(key, null), defaultValue);

    public void SetDouble(string key, double value) => SetString(key, value.ToString("G15", CultureInfo.InvariantCulture));

    [return: NotNullIfNotNull(nameof(value))]
    public string? EKKey(string? value) => EK(value, H1A, H1B);

    [return: NotNullIfNotNull(nameof(value))]
    public string? DKKey(string? value) => DK(value, H1A, H1B);

    [return: NotNullIfNotNull(nameof(value))]
    public string? EKValue(string? value) => EK(value, H2A, H2B);

    [return: NotNullIfNotNull(nameof(value))]
    public string? DKValue(string? value) => DK(value, H2A, H2B);

    /// <summary>Scrambles the UTF-8 bytes of a text and gives their Base64 text; an empty text stays as it is.</summary>
    [return: NotNullIfNotNull(nameof(value))]
    public string? EK(string? value, byte ha, byte hb)
    {
        if (string.IsNullOrEmpty(value)) return value;
        random.SetSeed(ha, hb);
        var bytes = Encoding.UTF8.GetBytes(value);
        for (var i = 0; i < bytes.Length; i++)
        {
            var r1 = random.GetNext();
            var r2 = random.GetNext();
            var x = (byte)(RotateRight(bytes[i], Shift(i)) ^ r1);
            bytes[i] = (byte)(RotateRight(x, Shift(i + 1)) ^ r2);
        }
        return Convert.ToBase64String(bytes);
    }

    [return: NotNullIfNotNull(nameof(value))]
    public string? DK(string? value, byte ha, byte hb)
    {
        if (string.IsNullOrEmpty(value)) return value;
        random.SetSeed(ha, hb);
        var bytes = Convert.FromBase64String(value);
        for (var i = 0; i < bytes.Length; i++)
        {
            var r1 = random.GetNext();
            var r2 = random.GetNext();
            var x = RotateLeft((byte)(bytes[i] ^ r2), Shift(i + 1));
            bytes[i] = RotateLeft((byte)(x ^ r1), Shift(i));
        }
        return Encoding.UTF8.GetString(bytes);
    }

    /// <summary>Raises the store's own reload event.</summary>
    public void OnRequireReload() => onRequireReload?.Invoke();

    private int Shift(int index) => HDATA[index % HDATA.Length] & 7;

    private static byte RotateRight(byte x, int k) => (byte)((x >> k) | (x << (8 - k)));

    private static byte RotateLeft(byte x, int k) => (byte)((x << k) | (x >> (8 - k)));
}
