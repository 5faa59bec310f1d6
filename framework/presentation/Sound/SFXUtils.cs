using System.Globalization;

namespace Quorvin.SFX;

/// <summary>Sound ids as text: the enumeration's full name, "/", the member's name.</summary>
public static class SFXUtils
{
    public static readonly string NoSound = EnumToString(SoundID.NONE);

    public static string EnumToString<T>(T value) where T : struct
    {
        RequireEnum<T>();
        return typeof(T).FullName + "/" + (Enum.GetName(typeof(T), value) ?? Convert.ToInt64(value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture));
    }

    public static T StringToEnum<T>(string text) where T : struct
    {
        RequireEnum<T>();
        if (TryParseMember<T>(text, out var value)) return value;
        throw new ArgumentException("'" + text + "' is not a sound id of " + typeof(T).FullName, nameof(text));
    }

    /// <summary>Whether the text's part before the first "/" (all of it without one) is T's full name.</summary>
    public static bool IsEnum<T>(string text)
    {
        var slash = text.IndexOf('/');
        var typePart = slash < 0 ? text : text[..slash];
        return string.Equals(typePart, typeof(T).FullName, StringComparison.Ordinal);
    }

    /// <summary>The member named after the first "/", by its exact name or its decimal value.</summary>
    public static bool TryParseMember<T>(string? text, out T value) where T : struct
    {
        value = default;
        var slash = text?.IndexOf('/') ?? -1;
        if (slash < 0) return false;
        var member = text![(slash + 1)..];
        if (Array.IndexOf(Enum.GetNames(typeof(T)), member) >= 0)
        {
            value = Enum.Parse<T>(member, ignoreCase: false);
            return true;
        }
        if (!long.TryParse(member, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)) return false;
        value = (T)Enum.ToObject(typeof(T), number);
        return true;
    }

    private static void RequireEnum<T>()
    {
        if (!typeof(T).IsEnum) throw new ArgumentException("Argument must be an enumerated type");
    }
}
