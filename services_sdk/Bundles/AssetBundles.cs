/*
 * Holds the announced content packages in memory and answers which are known and which are still
 * valid. UpdateAssetBundles parses the announcement, turns each record into an AssetBundle with
 * read-only fields, and merges it by name into the AssetBundles list that the lookup methods
 * search. An update adds or replaces but does not remove, so a bundle left out of a later
 * announcement stays in the list.
 */
using System.Globalization;

namespace HalvexSDK.Vorrt.Helpers.AssetBundles;

/// <summary>A downloadable content package that the publisher's backend announces.</summary>
public class AssetBundle
{
    private readonly string? name;
    private readonly string? type;
    private readonly long endDate;
    private readonly string? url;
    private readonly UInt128 hash;
    private readonly uint version;

    public AssetBundle(string? name, string? type, long endDate, string? url, string? hash, int version)
    {
        this.name = name; this.type = type; this.endDate = endDate; this.url = url;
        // Shorter text parses too, so "ff" gives 255; a value over 128 bits gives zero.
        this.hash = ParseHash(hash);
        // Clamped before the cast, because -3 would otherwise wrap to a huge unsigned number.
        this.version = version > 0 ? (uint)version : 0;
    }

    public string? Name => name;
    public string? Type => type;
    public long EndDate => endDate;
    public string? Url => url;
    public UInt128 Hash => hash;
    public uint Version => version;

    /// <summary>Valid until its end date, in milliseconds since 1970 UTC.</summary>
    public bool IsValid() => endDate > TimeHelper.GetTimestamp();

    /// <summary>32 hexadecimal digits; empty or unreadable text is hash zero.</summary>
    public static UInt128 ParseHash(string? text) =>
        !string.IsNullOrEmpty(text) && UInt128.TryParse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value) ? value : UInt128.Zero;
}

/// <summary>The asset bundle cache; an announcement replaces the entry of the same name.</summary>
public class AssetBundlesHelper
{
    public List<AssetBundle> AssetBundles = new();

    public void UpdateAssetBundles(string? assetBundlesString)
    {
        var records = JsonHelper.getObjectFromJson<List<HalvexAssetBundle>>(assetBundlesString);
        // With no records the existing entries stay as they are.
        if (records is null) return;
        foreach (var r in records)
        {
            var bundle = new AssetBundle(r.name, r.type, r.endDate, r.url, r.hash, r.version);
            // When one announcement repeats a name, the last record wins.
            var at = AssetBundles.FindIndex(b => b.Name == bundle.Name);
            if (at >= 0) AssetBundles[at] = bundle;
            else AssetBundles.Add(bundle);
        }
    }

    /// <summary>
    /// Expired bundles are returned too; only HasAssetBundle checks the end date.
    /// </summary>
    public AssetBundle? GetAssetBundle(string? name) => AssetBundles.Find(b => b.Name == name);
    public List<AssetBundle> GetAssetBundlesOfType(string? type) => AssetBundles.FindAll(b => b.Type == type);
    public bool HasAssetBundle(string? name) => AssetBundles.Exists(b => b.Name == name && b.IsValid());
}
