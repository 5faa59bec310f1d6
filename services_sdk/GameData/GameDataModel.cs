namespace HalvexSDK.Vorrt.Helpers.GameData;

/// <summary>A currency of the game's economy.</summary>
public class Currency
{
    protected int id;
    protected string? name;
    protected int type;
    protected string? imageUrl;
    protected string? displayName;
    protected string? displayDescription;
    protected int limit;

    public Currency(int id, string? name, int type, string? imageUrl, string? displayName, string? displayDescription, int limit)
    {
        this.id = id; this.name = name; this.type = type; this.imageUrl = imageUrl;
        this.displayName = displayName; this.displayDescription = displayDescription; this.limit = limit;
    }

    public int Id => id;
    public string? Name => name;
    public int Type => type;
    public string? ImageUrl => imageUrl;
    public string? DisplayName => displayName;
    public string? DisplayDescription => displayDescription;
    public int Limit => limit;

    public string? GetImagePath() => Images.PathOrRequest(imageUrl, id, "currency");
    public bool HasImage() => !string.IsNullOrEmpty(imageUrl);
}

/// <summary>An item of the economy; a gacha box is an item with <see cref="IsGacha"/>.</summary>
public class Item
{
    protected int id;
    protected string? name;
    protected int type;
    protected string? imageUrl;
    protected string? reportingName;
    protected string? displayName;
    protected string? displayDescription;
    protected bool isGacha;
    protected List<GachaEntity> entities;
    protected Dictionary<string, object?>? properties;
    protected int limit;
    protected bool isUnique;

    public Item(int id, string? name, int type, string? imageUrl, string? reportingName, string? displayName,
        string? displayDescription, bool isGacha, List<HalvexGachaContent>? content, Dictionary<string, object?>? properties,
        int limit, bool isUnique)
    {
        this.id = id; this.name = name; this.type = type; this.imageUrl = imageUrl; this.reportingName = reportingName;
        this.displayName = displayName; this.displayDescription = displayDescription; this.isGacha = isGacha;
        entities = content?.Select(c => new GachaEntity(c.id, c.type, c.amount, c.weight, c.position, c.imageUrl)).ToList() ?? new();
        this.properties = properties; this.limit = limit; this.isUnique = isUnique;
    }

    internal Item(HalvexItemData r) : this(r.id, r.name, r.type, r.imageUrl, r.reportingName, r.displayName,
        r.displayDescription, r.isGacha, r.content, r.properties, r.limit, r.isUnique)
    { }

    public int Id => id;
    public string? Name => name;
    public int Type => type;
    public string? ImageUrl => imageUrl;
    public string? ReportingName => reportingName;
    public string? DisplayName => displayName;
    public string? DisplayDescription => displayDescription;
    public bool IsGacha => isGacha;
    public List<GachaEntity> Entities => entities;
    public Dictionary<string, object?>? Properties => properties;
    public int Limit => limit;
    public bool IsUnique { get => isUnique; set => isUnique = value; }

    public string? GetImagePath() => Images.PathOrRequest(imageUrl, id, "item");
    public bool HasImage() => !string.IsNullOrEmpty(imageUrl);
}

/// <summary>One possible content of a gacha box.</summary>
public class GachaEntity(int id, string? type, int amount, int weight, int position, string? imageUrl)
{
    public int Id => id;
    public HalvexGameDataHelper.GameDataType Type => HalvexGameDataHelper.GetGameDataType(type);
    public string? TypeText => type;
    public int Amount => amount;
    public int Weight => weight;
    public int Position => position;
    public string? ImageUrl => imageUrl;
}

public class Bundle
{
    public Bundle(int id, string? name, List<BundlePrice> prices, List<BundleEntity> entities, string? imageURL,
        string? displayName, string? displayDescription, Dictionary<string, object?>? properties)
    {
        Id = id; Name = name; Prices = prices; Entities = entities; ImageURL = imageURL;
        DisplayName = displayName; DisplayDescription = displayDescription; Properties = properties;
    }

    internal Bundle(HalvexBundleData r) : this(r.id, r.name,
        r.prices?.Select(p => new BundlePrice(p.currencyId, p.value)).ToList() ?? new(),
        r.items?.Select(i => new BundleEntity(i.id, i.type, i.amount)).ToList() ?? new(),
        r.imageUrl, r.displayName, r.displayDescription, r.properties)
    { }

    public int Id { get; }
    public string? Name { get; }
    public List<BundlePrice> Prices { get; }
    public List<BundleEntity> Entities { get; }
    public string? ImageURL { get; }
    public string? DisplayName { get; }
    public string? DisplayDescription { get; }
    public Dictionary<string, object?>? Properties { get; }

    public string? GetImagePath() => Images.PathOrRequest(ImageURL, Id, "bundle");
    public bool HasImage() => !string.IsNullOrEmpty(ImageURL);
}

public class BundlePrice(int currencyId, int value)
{
    public int CurrencyId => currencyId;
    public int Value => value;
}

public class BundleEntity(int id, string? type, int amount)
{
    public int Id => id;
    public HalvexGameDataHelper.GameDataType Type => HalvexGameDataHelper.GetGameDataType(type);
    public int Amount => amount;
}

public class Shop(List<Tab> tabs)
{
    public List<Tab> Tabs => tabs;

    internal static Shop From(List<HalvexShopTabData>? records) => new(records?.Select(t => new Tab(t.name,
        t.entries?.Select(e => new Entry(e.id, e.type, e.label, e.position, ImageEntry.From(e.imageEntries), e.properties)).ToList() ?? new(),
        ImageEntry.From(t.imageEntries), t.properties)).ToList() ?? new());
}

public class Tab(string? name, List<Entry> entries, List<ImageEntry> imageEntries, Dictionary<string, object?>? properties)
{
    public string? Name => name;
    public List<Entry> Entries => entries;
    public List<ImageEntry> ImageEntries => imageEntries;
    public Dictionary<string, object?>? Properties => properties;
}

public class Entry(int id, string? type, string? label, int position, List<ImageEntry> imageEntries, Dictionary<string, object?>? properties)
{
    public int Id => id;
    public HalvexGameDataHelper.GameDataType Type => HalvexGameDataHelper.GetGameDataType(type);
    public string? TypeText => type;
    public string? Label => label;
    public int Position => position;
    public List<ImageEntry> ImageEntries => imageEntries;
    public Dictionary<string, object?>? Properties => properties;
}

public class ImageEntry(string? name, string? imageUrl)
{
    public string? Name => name;
    public string? ImageUrl => imageUrl;

    internal static List<ImageEntry> From(List<HalvexShopImageEntry>? records) =>
        records?.Select(r => new ImageEntry(r.name, r.imageUrl)).ToList() ?? new();
}

/// <summary>Local paths of images that the native side caches, asked for when not there yet.</summary>
internal static class Images
{
    public static string? PathOrRequest(string? imageUrl, int id, string kind)
    {
        var sdk = Halvex.Instance;
        var path = sdk.GetImagePath(imageUrl);
        if (path is null) sdk.RequestImage(imageUrl, id, kind);
        return path;
    }
}
