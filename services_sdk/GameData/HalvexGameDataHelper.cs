namespace HalvexSDK.Vorrt.Helpers.GameData;

/// <summary>The read-only copy of the game's economy, rebuilt from each game data message.</summary>
public class HalvexGameDataHelper
{
    public enum GameDataType { UNKNOWN = 0, CURRENCY = 1, ITEM = 2, GACHA = 3, UNIQUEITEM = 4, BUNDLE = 5, PACKAGE = 6, NONE = 7 }

    public List<Currency> Currencies = new();
    public List<Item> Items = new();
    public List<Bundle> Bundles = new();
    public Shop? Shop;

    public void UpdateHalvexGameData(string? text)
    {
        var data = JsonHelper.getObjectFromJson<HalvexGameData>(text);
        if (data is null) return;
        AddDataToHelper(data.currencies, data.items, data.bundles, data.shop);
    }

    public void AddDataToHelper(List<HalvexCurrencyData>? currencies, List<HalvexItemData>? items,
        List<HalvexBundleData>? bundles, List<HalvexShopTabData>? shop)
    {
        // Build everything first, so that a record that fails to convert leaves the old copy whole.
        var newCurrencies = currencies?.Select(c => new Currency(c.id, c.name, c.type, c.imageUrl, c.displayName, c.displayDescription, c.limit)).ToList() ?? new();
        var newItems = items?.Select(i => new Item(i)).ToList() ?? new();
        var newBundles = bundles?.Select(b => new Bundle(b)).ToList() ?? new();
        var newShop = Shop.From(shop);
        Currencies.Clear();
        Currencies.AddRange(newCurrencies);
        Items.Clear();
        Items.AddRange(newItems);
        Bundles.Clear();
        Bundles.AddRange(newBundles);
        Shop = newShop;
    }

    public Currency? GetCurrency(int currencyId) => Currencies.Find(c => c.Id == currencyId);
    public Currency? GetCurrency(string? name) => Currencies.Find(c => Named(c.Name, name));
    public Item? GetItem(int itemId) => Items.Find(i => i.Id == itemId);
    public Item? GetItem(string? name) => Items.Find(i => Named(i.Name, name));
    public Item? GetGacha(int gachaId) => Items.Find(i => i.IsGacha && i.Id == gachaId);
    public Item? GetGacha(string? name) => Items.Find(i => i.IsGacha && Named(i.Name, name));
    public List<Item> GetAllGachas() => Items.FindAll(i => i.IsGacha);
    public Bundle? GetBundle(int bundleId) => Bundles.Find(b => b.Id == bundleId);
    public Bundle? GetBundle(string? name) => Bundles.Find(b => Named(b.Name, name));

    /// <summary>An entry without a name, or an absent name, is no match.</summary>
    internal static bool Named(string? entryName, string? name) => entryName is not null && name is not null && string.Equals(entryName, name, StringComparison.Ordinal);

    /// <summary>Exact comparison; an absent type is UNKNOWN.</summary>
    public static GameDataType GetGameDataType(string? type) => type switch
    {
        "ITEM" => GameDataType.ITEM,
        "GACHA" => GameDataType.GACHA,
        "BUNDLE" => GameDataType.BUNDLE,
        "PACKAGE" => GameDataType.PACKAGE,
        "CURRENCY" => GameDataType.CURRENCY,
        "UNIQUEITEM" => GameDataType.UNIQUEITEM,
        "NONE" => GameDataType.NONE,
        _ => GameDataType.UNKNOWN,
    };
}
