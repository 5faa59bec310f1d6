namespace HalvexSDK.Vorrt.Helpers.Promotions;

/// <summary>One promotion on packages, bundles or other entities.</summary>
public class Promotion
{
    public int id;
    public string? name;
    public int amountPurchased;
    public int maxPurchase;
    public string? label;
    public long startDate;
    public long endDate;
    public List<AffectedEntity> AffectedEntities;
    public List<ExtraEntity> ExtraEntities;
    public List<PriceOverride> PriceOverride;
    public List<GameAsset> GameAssets;
    public bool hasSplashscreen;

    public Promotion(int id, string? name, int amountPurchased, int maxPurchase, string? label, long startDate, long endDate,
        List<HalvexPromotionAffectedEntity>? affectedEntities, List<HalvexPromotionExtraEntity>? extraEntities,
        List<HalvexPromotionPriceOverride>? priceOverrides, List<HalvexPromotionGameAsset>? gameAssets, bool hasSplashscreen)
    {
        this.id = id; this.name = name; this.amountPurchased = amountPurchased; this.maxPurchase = maxPurchase;
        this.label = label; this.startDate = startDate; this.endDate = endDate; this.hasSplashscreen = hasSplashscreen;
        AffectedEntities = affectedEntities?.Select(e => new AffectedEntity(e.id, e.type)).ToList() ?? new();
        ExtraEntities = extraEntities?.Select(e => new ExtraEntity(e.id, e.type, e.amount)).ToList() ?? new();
        PriceOverride = priceOverrides?.Select(e => new PriceOverride(e.id, e.type, e.amount)).ToList() ?? new();
        GameAssets = gameAssets?.Select(a => new GameAsset(a.name, a.locale, a.position, a.type, a.value)).ToList() ?? new();
    }

    public int Id => id;
    public string? Name => name;
    public int AmountPurchased { get => amountPurchased; set => amountPurchased = value; }
    public int MaxPurchase => maxPurchase;
    public string? Label => label;
    public long StartDate => startDate;
    public long EndDate => endDate;
    public bool HasSplashscreen => hasSplashscreen;

    /// <summary>Not yet ended (milliseconds since 1970 UTC), and not used up; a maximum of 0 is no limit.</summary>
    public bool IsValid() => endDate > TimeHelper.GetTimestamp() && (amountPurchased < maxPurchase || maxPurchase == 0);
}

/// <summary>The promotions cache, refilled from each promotions message.</summary>
public class PromotionsHelper
{
    public List<Promotion> Promotions = new();

    public void UpdatePromotions(string? promotionsString) =>
        CacheLists.Refill(Promotions, promotionsString, (HalvexPromotionData p) => new Promotion(p.id, p.name, p.amountPurchased,
            p.maxPurchase, p.label, p.startDate, p.endDate, p.affectedEntities, p.extraEntities, p.priceOverride, p.gameAssets, p.hasSplashscreen));

    public Promotion? GetBundlePromotion(int bundleId) => Affecting(bundleId, HalvexGameDataHelper.GameDataType.BUNDLE);

    public Promotion? GetPackagePromotion(string? packageId) =>
        Halvex.Instance.Packages.GetPackageByPackageId(packageId) is { } package
            ? Affecting(package.id, HalvexGameDataHelper.GameDataType.PACKAGE)
            : null;

    public bool HasBundlePromotion(int bundleId) => GetBundlePromotion(bundleId) is not null;

    public bool HasPackagePromotion(string? packageId) => GetPackagePromotion(packageId) is not null;

    public bool HasPackagePromotion(int id) =>
        Halvex.Instance.Packages.GetPackageById(id) is { } package && Affecting(package.id, HalvexGameDataHelper.GameDataType.PACKAGE) is not null;

    public bool HasActiveEntryPromotion(Entry entry) => entry.Type switch
    {
        HalvexGameDataHelper.GameDataType.BUNDLE => HasBundlePromotion(entry.Id),
        HalvexGameDataHelper.GameDataType.PACKAGE => HasPackagePromotion(entry.Id),
        _ => false,
    };

    public bool HasActiveTabPromotion(Tab tab) => tab.Entries.Exists(HasActiveEntryPromotion);

    private Promotion? Affecting(int id, HalvexGameDataHelper.GameDataType type) =>
        Promotions.Find(p => p.AffectedEntities.Exists(e => e.Id == id && e.Type == type));
}
