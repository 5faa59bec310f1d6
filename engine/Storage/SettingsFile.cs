/*
 * Turns settings entries into checksummed bytes and back, leaving the disk to SettingsStore.
 * Encode writes the entries as JSON rows behind a header line that carries the body's SHA-256.
 * TryDecode checks that header before it parses anything, then passes each row through
 * SettingValue.TryCreate, so a wrong kind or an unparsable number rejects the whole file.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vorrt;

/// <summary>
/// The settings file's format: a header line with a checksum of the body, then the entries as JSON.
/// Anything that does not check out is damage, never a partial read.
/// </summary>
internal static class SettingsFile
{
    private const string Magic = "jestreel-settings 1 ";

    public static byte[] Encode(IReadOnlyDictionary<string, SettingValue> entries)
    {
        // Ordinal order gives equal entries equal bytes, whatever order the dictionary yields them
        // in.
        var body = JsonSerializer.SerializeToUtf8Bytes(
            entries.OrderBy(e => e.Key, StringComparer.Ordinal).Select(e => new Row(e.Key, e.Value.Kind, e.Value.Text)).ToArray(),
            RowsContext.Default.RowArray);
        var header = Encoding.ASCII.GetBytes(Magic + Convert.ToHexString(SHA256.HashData(body)) + "\n");
        return [.. header, .. body];
    }

    /// <summary>
    /// On false, entries may still hold the rows read before the bad one, so callers must ignore
    /// it.
    /// </summary>
    public static bool TryDecode(byte[] contents, out Dictionary<string, SettingValue> entries)
    {
        entries = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        // The first newline ends the header; later ones belong to the body.
        var newline = Array.IndexOf(contents, (byte)'\n');
        if (newline < 0) return false;
        var header = Encoding.ASCII.GetString(contents, 0, newline);
        if (!header.StartsWith(Magic, StringComparison.Ordinal)) return false;
        var body = contents.AsSpan(newline + 1);
        if (!string.Equals(header[Magic.Length..], Convert.ToHexString(SHA256.HashData(body)), StringComparison.Ordinal)) return false;
        try
        {
            var rows = JsonSerializer.Deserialize(body, RowsContext.Default.RowArray);
            if (rows is null) return false;
            foreach (var row in rows)
            {
                if (row?.Key is null || row.Value is null || !SettingValue.TryCreate(row.Kind, row.Value, out var value)) return false;
                // A repeated key doesn't fail: the last row wins.
                entries[row.Key] = value;
            }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// These names become the JSON property names, so renaming one makes existing files fail to
    /// decode although their checksum holds.
    /// </summary>
    internal sealed record Row(string Key, char Kind, string Value);
}

[System.Text.Json.Serialization.JsonSerializable(typeof(SettingsFile.Row[]))]
internal sealed partial class RowsContext : System.Text.Json.Serialization.JsonSerializerContext;

/// <summary>One stored entry: text, a whole number or a single-precision number, kept as invariant text.</summary>
public readonly record struct SettingValue(char Kind, string Text)
{
    /// <summary>
    /// The kind characters are stored in the file; changing one makes saved entries unreadable.
    /// </summary>
    public const char TextKind = 's';
    public const char IntKind = 'i';
    public const char FloatKind = 'f';

    public static SettingValue Of(string text) => new(TextKind, text);
    public static SettingValue Of(int number) => new(IntKind, number.ToString(System.Globalization.CultureInfo.InvariantCulture));
    public static SettingValue Of(float number) => new(FloatKind, number.ToString("R", System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// Checks that the text parses as its kind: 'i' accepts "12" but refuses "1.5" and
    /// "99999999999", which overflows. The value is set even when the result is false.
    /// </summary>
    public static bool TryCreate(char kind, string text, out SettingValue value)
    {
        value = new SettingValue(kind, text);
        return kind switch
        {
            TextKind => true,
            IntKind => int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out _),
            FloatKind => float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out _),
            _ => false,
        };
    }

    /// <summary>
    /// Throws if the text isn't an int, so check Kind first, as SettingsStore.GetInt does.
    /// </summary>
    public int AsInt() => int.Parse(Text, System.Globalization.CultureInfo.InvariantCulture);
    public float AsFloat() => float.Parse(Text, System.Globalization.CultureInfo.InvariantCulture);
}
