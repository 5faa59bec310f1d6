using System.Text.Json.Nodes;

namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>Reading the texts of inbound messages; a text that does not read rejects its message.</summary>
internal static class Inbound
{
    public static EnumAdType AdType(string? text) => AdTypes.Parse(text) ?? throw new InvalidDataException("The advert type is missing.");

    public static JsonObject Tree(string? text) => JsonTree.Parse(text) as JsonObject ?? throw new InvalidDataException("The message is not a JSON object.");

    public static JsonNode Required(JsonObject tree, string key) => tree[key] ?? throw new InvalidDataException($"The message has no '{key}'.");

    public static int Int(JsonObject tree, string key) => unchecked((int)Required(tree, key).GetValue<long>());

    public static bool Bool(JsonObject tree, string key) => Required(tree, key).GetValueKind() == System.Text.Json.JsonValueKind.True;

    public static string? Text(JsonObject tree, string key) => tree[key] is JsonValue value ? value.ToString() : null;

    public static T? Record<T>(JsonObject tree, string key) => tree[key] is { } node ? JsonHelper.getObjectFromJson<T>(JsonTree.Print(node)) : default;

    public static bool Boolean(string? text) => text is null ? false : bool.Parse(text.Trim());
}
