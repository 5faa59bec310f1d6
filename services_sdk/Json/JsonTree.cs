using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace HalvexSDK.Vorrt.Json;

/// <summary>The object tree's wire form: compact printing, building from loose maps, sorting.</summary>
public static class JsonTree
{
    /// <summary>The tree of a text; empty text is no tree, and text that is not JSON fails as the records do.</summary>
    public static JsonNode? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException exception)
        {
            throw new SdkJsonException(exception);
        }
    }

    /// <summary>Compact JSON, texts escaped once so that the output always parses.</summary>
    public static string Print(JsonNode? node)
    {
        var text = new StringBuilder();
        Write(text, node);
        return text.ToString();
    }

    private static void Write(StringBuilder text, JsonNode? node)
    {
        switch (node)
        {
            case null:
                text.Append("null");
                return;
            case JsonObject members:
                text.Append('{');
                var first = true;
                foreach (var (key, value) in members)
                {
                    if (!first) text.Append(',');
                    first = false;
                    WriteText(text, key);
                    text.Append(':');
                    Write(text, value);
                }
                text.Append('}');
                return;
            case JsonArray items:
                text.Append('[');
                for (var i = 0; i < items.Count; i++)
                {
                    if (i > 0) text.Append(',');
                    Write(text, items[i]);
                }
                text.Append(']');
                return;
            case JsonValue value:
                WriteValue(text, value);
                return;
        }
    }

    private static void WriteValue(StringBuilder text, JsonValue value)
    {
        if (value.TryGetValue<JsonElement>(out var element)) text.Append(element.GetRawText());
        else if (value.TryGetValue<string>(out var s)) WriteText(text, s);
        else if (value.TryGetValue<bool>(out var b)) text.Append(b ? "true" : "false");
        else if (value.TryGetValue<int>(out var i)) text.Append(i.ToString(CultureInfo.InvariantCulture));
        else if (value.TryGetValue<long>(out var l)) text.Append(l.ToString(CultureInfo.InvariantCulture));
        else if (value.TryGetValue<float>(out var f)) text.Append(Number(f));
        else if (value.TryGetValue<double>(out var d)) text.Append(Number((float)d));
        else text.Append(value.ToJsonString(JsonSetup.Options));
    }

    private static string Number(float f) =>
        float.IsPositiveInfinity(f) ? "\"INFINITY\"" :
        float.IsNegativeInfinity(f) ? "\"NEGINFINITY\"" :
        float.IsNaN(f) ? "\"NaN\"" : f.ToString("G", CultureInfo.InvariantCulture);

    private static void WriteText(StringBuilder text, string? value) =>
        text.Append(JsonSerializer.Serialize(value ?? string.Empty, JsonSetup.Options));

    /// <summary>One member per entry, in the map's order; kinds the wire has no form for are logged and left out.</summary>
    public static JsonObject FromMap(IEnumerable<KeyValuePair<string, object?>> map)
    {
        var result = new JsonObject();
        foreach (var (key, value) in map)
        {
            var node = FromValue(value, out var supported);
            if (supported) result[key] = node;
            else
                Log.Error($"Parameter '{key}' has the unsupported type {value!.GetType().FullName}; " +
                                "allowed are text, bool, float, int, long, a JSON node and a map of text to value.");
        }
        return result;
    }

    private static JsonNode? FromValue(object? value, out bool supported)
    {
        supported = true;
        switch (value)
        {
            case null: return JsonValue.Create(string.Empty);
            case JsonNode node: return node.Parent is null ? node : node.DeepClone();
            case IEnumerable<KeyValuePair<string, object?>> map: return FromMap(map);
            case string s: return JsonValue.Create(s);
            case bool b: return JsonValue.Create(b);
            case int i: return JsonValue.Create(i);
            case long l: return JsonValue.Create(l);
            case float f: return JsonValue.Create(f);
            case IEnumerable list when IsPlainList(list): return JsonValue.Create(JsonHelper.getJSONFromObject(list));
            default:
                supported = false;
                return null;
        }
    }

    private static bool IsPlainList(IEnumerable list)
    {
        var element = list.GetType().IsArray ? list.GetType().GetElementType() : list.GetType().GetGenericArguments().FirstOrDefault();
        return element == typeof(string) || element == typeof(bool) || element == typeof(float) || element == typeof(int);
    }

    /// <summary>Objects' members sorted by key with the default text comparison; arrays keep their order.</summary>
    public static JsonNode? Sort(JsonNode? node)
    {
        if (node is JsonArray array)
        {
            for (var i = 0; i < array.Count; i++)
                if (array[i] is JsonObject or JsonArray)
                {
                    var sorted = Sort(array[i]!.DeepClone());
                    array[i] = sorted;
                }
            return array;
        }
        if (node is not JsonObject members) return node;
        var map = new SortedDictionary<string, object?>(StringComparer.CurrentCulture);
        foreach (var (key, value) in members)
            map.Add(key, value is JsonObject or JsonArray ? Sort(value.DeepClone()) : value?.DeepClone() ?? JsonValue.Create(string.Empty));
        return FromMap(map);
    }
}
