namespace Quorvin;

/// <summary>
/// The framework's JSON codec. Both directions are tolerant: the decoder accepts missing and repeated
/// commas and keys of any kind and never reports an error; the encoder writes what it is given.
/// </summary>
public static partial class JSON
{
    public static readonly char[] WHITE_SPACES = [' ', '\t', '\n', '\r'];
    public static readonly char[] WHITE_SPACES_AND_COMA = [' ', '\t', '\n', '\r', ','];
    public const string VALID_NUMBER_CHARACTERS = "+-.0123456789eE";
    public const string FLOATING_POINT_NUMBER_TYPICAL_CHARACTERS = ".eE";
    public const string SIGNED_NUMBER_TYPICAL_CHARACTERS = "-";
    public const int DEFAULT_STRING_BUILDER_INITIAL_CAPACITY = 4096;

    /// <summary>How many containers may nest; deeper input is malformed, and a deeper value is refused.</summary>
    public const int MAX_NESTING_DEPTH = 256;
}
