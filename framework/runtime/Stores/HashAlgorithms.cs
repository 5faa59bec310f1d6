/// <summary>Hashes that must stay the same for the lifetime of saved data.</summary>
public static class HashAlgorithms
{
    /// <summary>h = h × 31 + c over the UTF-16 code units, wrapping; 0 for a null or empty text.</summary>
    public static int GetHashCode(string? value)
    {
        if (string.IsNullOrEmpty(value)) return 0;
        var h = 0;
        foreach (var c in value) h = unchecked(h * 31 + c);
        return h;
    }
}
