using YamlDotNet.RepresentationModel;

namespace Vorrt;

/// <summary>
/// Builds a data asset from content: <c>asset: { VersionInfo: { version: "1.0.0" } }</c>, or
/// <c>asset: VersionInfo</c> for one that keeps its defaults.
/// </summary>
internal static class AssetReader
{
    public static void Build(ContentReading reading, YamlNode body, Action<DataAsset> made)
    {
        if (!reading.TypedEntry(body, "A data asset is written 'asset: { Type: { fields } }'.", out var typeNode, out var fields)) return;
        if (ComponentTypes.Find(ContentValues.Text(typeNode), typeof(DataAsset), out var error) is not { } type)
        {
            reading.Fail(typeNode, error!);
            return;
        }
        var asset = (DataAsset)ContentValues.NewRecord(type);
        asset.Name = Path.GetFileNameWithoutExtension(reading.File);
        // Known before its fields are read, so that assets can name each other in a ring.
        made(asset);
        reading.Lines[asset] = ContentReading.LineOf(typeNode);
        if (fields is YamlMappingNode mapping) ContentValues.BindFields(reading, asset, mapping, null);
        else if (fields is not (null or YamlScalarNode { Value: null or "" or "~" }))
            reading.Fail(fields, $"The fields of {type.Name} are a mapping of names to values.");
        if (asset is IContentBound bound) reading.Bound(bound, ContentReading.LineOf(typeNode));
    }
}
