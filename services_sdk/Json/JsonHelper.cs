using System.Text.Json;
using System.Text.Json.Nodes;

namespace HalvexSDK.Vorrt.Json;

/// <summary>The SDK's JSON entry point: records by their field names, loose maps and the object tree.</summary>
public class JsonHelper
{
    /// <summary>Reads a record; empty text or JSON null give no record.</summary>
    public static T? getObjectFromJson<T>(string? jsonString)
    {
        if (string.IsNullOrWhiteSpace(jsonString)) return default;
        try
        {
            return JsonSerializer.Deserialize<T>(jsonString, JsonSetup.Options);
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            throw Failed(exception);
        }
    }

    /// <summary>Writes a record, list, array or map as compact JSON; null gives "null".</summary>
    public static string getJSONFromObject(object? value)
    {
        if (value is null) return "null";
        try
        {
            return JsonSerializer.Serialize(value, value.GetType(), JsonSetup.Options);
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            throw Failed(exception);
        }
    }

    /// <summary>Builds an object tree from a loose map, skipping (and logging) values of other kinds.</summary>
    public static JsonObject DictToJSONObject(IDictionary<string, object?> dict) => JsonTree.FromMap(dict);

    /// <summary>The text with every object's members sorted by key, at every depth.</summary>
    public static string SortJSONAlphabetically(string jsonString) =>
        JsonTree.Print(SortJsonNodesAlphabetically(JsonTree.Parse(jsonString)));

    public static JsonNode? SortJsonNodesAlphabetically(JsonNode? node) => JsonTree.Sort(node);

    private static SdkJsonException Failed(Exception cause)
    {
        Log.Info($"Loading the JSON library or parsing the supplied JSON went wrong: {cause.Message}");
        return new SdkJsonException(cause);
    }
}

/// <summary>A text that did not read or write as the expected JSON.</summary>
public sealed class SdkJsonException(Exception cause) : Exception(null, cause);
