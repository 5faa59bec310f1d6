using System.Globalization;

namespace Vorrt;

/// <summary>Culture-free text for numbers, so saves and logs read the same in every locale.</summary>
public static class Invariant
{
    public static string Format(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
