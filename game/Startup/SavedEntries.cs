using Vorrt;

namespace Jestreel;

/// <summary>
/// What the game's scrambled store can have written into the settings: text entries whose key and value
/// are both Base64. The services SDK keeps its few entries there too, under plain names that are never
/// Base64 text entries, so they pass untouched.
/// </summary>
public static class SavedEntries
{
    public static bool IsSound(string key, SettingValue value) =>
        value.Kind != SettingValue.TextKind || !IsBase64(key) || value.Text.Length == 0 || IsBase64(value.Text);

    private static bool IsBase64(string text) =>
        text.Length > 0 && text.Length % 4 == 0 && Convert.TryFromBase64String(text, new byte[text.Length], out _);
}
