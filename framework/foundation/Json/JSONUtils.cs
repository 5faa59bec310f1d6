namespace Quorvin;

/// <summary>A second entry point to the JSON encoder.</summary>
public static class JSONUtils
{
    public static string ToJSON(object? data, bool humanReadable = false, bool sortDictionaryEntries = false, int humanReadableFormatMaxDepth = int.MaxValue) =>
        JSON.Encode(data, humanReadable, sortDictionaryEntries, humanReadableFormatMaxDepth);
}
