/// <summary>Reads an enumeration value from text without failing.</summary>
public class EnumParse<T> where T : struct, Enum
{
    /// <summary>A member name, names separated by commas, or a number, case-sensitive; anything else gives 0.</summary>
    public static T Parse(string? str) => Enum.TryParse<T>(str, ignoreCase: false, out var value) ? value : default;
}
