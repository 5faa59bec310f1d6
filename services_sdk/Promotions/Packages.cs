namespace HalvexSDK.Vorrt.Helpers.Packages;

/// <summary>One store package.</summary>
public class Package
{
    public int id;
    public string? packageId;
    public string? discountLabel;
    public string? ImageUrl;
    public string? displayName;
    public string? displayDescription;
    public List<PackageEntity> Entities;
    public Dictionary<string, object?>? properties;

    public Package(int id, string? packageId, string? discountLabel, string? imageUrl, string? displayName,
        string? displayDescription, List<PackageItemData>? packageItems, Dictionary<string, object?>? properties)
    {
        this.id = id; this.packageId = packageId; this.discountLabel = discountLabel; ImageUrl = imageUrl;
        this.displayName = displayName; this.displayDescription = displayDescription; this.properties = properties;
        Entities = packageItems?.Select(i => new PackageEntity(i.id, i.type, i.amount)).ToList() ?? new();
    }

    public int Id => id;
    public string? PackageId => packageId;
    public string? DiscountLabel => discountLabel;
    public string? DisplayName => displayName;
    public string? DisplayDescription => displayDescription;
    public Dictionary<string, object?>? Properties => properties;

    public string? GetImagePath() => Images.PathOrRequest(ImageUrl, id, "item");
    public bool HasImage() => !string.IsNullOrEmpty(ImageUrl);
    public PackageEntity? GetItemById(int itemId) => Entities.Find(e => e.Id == itemId);
    public bool HasActivePromotion() => Halvex.Instance.Promotions.HasPackagePromotion(packageId);
}

/// <summary>An id, a type and an amount: the content of packages, promotions' extras and price overrides.</summary>
public class TypedAmount(int id, string? type, int amount)
{
    public int id = id;
    public string? type = type;
    public int amount = amount;

    public int Id => id;
    public HalvexGameDataHelper.GameDataType Type => HalvexGameDataHelper.GetGameDataType(type);
    public int Amount => amount;
}

public class PackageEntity(int id, string? type, int amount) : TypedAmount(id, type, amount);

public class ExtraEntity(int id, string? type, int amount) : TypedAmount(id, type, amount);

public class PriceOverride(int id, string? type, int amount) : TypedAmount(id, type, amount);

public class AffectedEntity(int id, string? type)
{
    public int id = id;
    public string? type = type;

    public int Id => id;
    public HalvexGameDataHelper.GameDataType Type => HalvexGameDataHelper.GetGameDataType(type);
}

public class GameAsset(string? name, string? locale, string? position, string? type, string? value)
{
    public string? Name => name;
    public string? Locale => locale;
    public string? Position => position;
    public string? Type => type;
    public string? Value => value;
}

/// <summary>The packages cache, refilled from each packages message.</summary>
public class PackagesHelper
{
    public List<Package> Packages = new();

    public void UpdatePackages(string? packagesString) =>
        CacheLists.Refill(Packages, packagesString, (PackageData p) => new Package(p.id, p.packageId, p.discountLabel,
            p.imageUrl, p.displayName, p.displayDescription, p.items, p.properties));

    public Package? GetPackageByPackageId(string? packageId) => Packages.Find(p => p.packageId == packageId);
    public Package? GetPackageById(int id) => Packages.Find(p => p.id == id);
}

/// <summary>The read-then-replace rule of the caches: a list is cleared only once its text has been read and built.</summary>
internal static class CacheLists
{
    public static void Refill<TRecord, TModel>(List<TModel> target, string? text, Func<TRecord, TModel> build)
    {
        if (text is null) return;
        var records = JsonHelper.getObjectFromJson<List<TRecord>>(text);
        if (records is null) return;
        var built = records.Select(build).ToList();
        target.Clear();
        target.AddRange(built);
    }
}
