using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using Vorrt;

namespace Quorvin;

public static partial class DataUtils
{
    private const string Digits = "0123456789";
    private const string LowerLetters = "abcdefghijklmnopqrstuvwxyz";
    private const string UpperLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>Random text over digits, then lower-case, then upper-case letters, as the flags choose; uses the engine's generator.</summary>
    public static string GenerateRandomAlphaNumericString(int length, bool numeric = true, bool lowerCase = true, bool upperCase = true)
    {
        var set = new StringBuilder(Digits.Length + LowerLetters.Length + UpperLetters.Length);
        if (numeric) set.Append(Digits);
        if (lowerCase) set.Append(LowerLetters);
        if (upperCase) set.Append(UpperLetters);
        return GenerateRandomString(set.ToString().ToCharArray(), length);
    }

    public static string GenerateRandomString(char[] charsSet, int length)
    {
        ArgumentNullException.ThrowIfNull(charsSet);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        if (charsSet.Length == 0) throw new ArgumentException("The character set is empty.", nameof(charsSet));
        var text = new char[length];
        for (var i = 0; i < length; i++) text[i] = charsSet[EngineRandom.Range(0, charsSet.Length)];
        return new string(text);
    }

    public static string CalculateHashMD5(string text) => CalculateHashMD5(Encoding.UTF8.GetBytes(text));

    // A checksum for telling contents apart, as the interface names it; nothing relies on it for security.
    [SuppressMessage("Security", "CA5351", Justification = "A content checksum, not a protection.")]
    public static string CalculateHashMD5(byte[] bytes, bool uppercase = false) => BytesToHexString(MD5.HashData(bytes), uppercase);

    public static string BytesToHexString(byte[] bytes, bool uppercase = false) =>
        uppercase ? Convert.ToHexString(bytes) : Convert.ToHexStringLower(bytes);

    /// <summary>XORs the data in place with the key repeated over it.</summary>
    public static void XorData(byte[] data, byte[] key)
    {
        if (data.Length == 0) return;
        if (key.Length == 0) throw new ArgumentException("Key is empty.", nameof(key));
        for (var i = 0; i < data.Length; i++) data[i] ^= key[i % key.Length];
    }

    /// <summary>XORs the data in place with the key sequence, restarted whenever it runs out.</summary>
    public static void XorData(byte[] data, IEnumerator<byte> key)
    {
        for (var i = 0; i < data.Length; i++)
        {
            if (!key.MoveNext())
            {
                key.Reset();
                if (!key.MoveNext()) throw new ArgumentException("Key is empty.", nameof(key));
            }
            data[i] ^= key.Current;
        }
    }
}
