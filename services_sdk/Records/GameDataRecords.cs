namespace HalvexSDK.Vorrt.Base.SDK;

public class HalvexGameData
{
    public List<HalvexCurrencyData>? currencies;
    public List<HalvexItemData>? items;
    public List<HalvexBundleData>? bundles;
    public List<HalvexShopTabData>? shop;
}

public class HalvexCurrencyData
{
    public int id;
    public string? name;
    public int initialValue;
    public int type;
    public string? imageUrl;
    public string? displayName;
    public string? displayDescription;
    public int limit;
}

public class HalvexItemData
{
    public int id;
    public string? name;
    public int initialValue;
    public int type;
    public string? reportingName;
    public string? imageUrl;
    public string? displayName;
    public string? displayDescription;
    public bool isGacha;
    public List<HalvexGachaContent>? content;
    public Dictionary<string, object?>? properties = new();
    public int limit;
    public bool isUnique;
    public bool allowDuplicates;
    public bool shouldReroll;
    public HalvexGachaContent? duplicateReward;
}

public class HalvexGachaContent
{
    public int id;
    public string? type;
    public int amount;
    public int weight;
    public int position;
    public string? imageUrl;

    public HalvexGachaContent Clone() => (HalvexGachaContent)MemberwiseClone();
}

public class HalvexBundleData
{
    public int id;
    public string? name;
    public List<HalvexBundlePriceData>? prices;
    public List<HalvexBundleItemData>? items;
    public string? imageUrl;
    public string? displayName;
    public string? displayDescription;
    public Dictionary<string, object?>? properties = new();
}

public class HalvexBundlePriceData
{
    public int currencyId;
    public int value;
}

public class HalvexBundleItemData
{
    public int id;
    public string? type;
    public int amount;
}

public class HalvexShopTabData
{
    public string? name;
    public List<HalvexShopImageEntry>? imageEntries;
    public List<HalvexShopEntryData>? entries;
    public Dictionary<string, object?>? properties = new();
}

public class HalvexShopEntryData
{
    public int id;
    public string? type;
    public string? label;
    public int position;
    public List<HalvexShopImageEntry>? imageEntries;
    public Dictionary<string, object?>? properties = new();
}

public class HalvexShopImageEntry
{
    public string? name;
    public string? imageUrl;
}

public class HalvexAssetBundle
{
    public string? name;
    public string? type;
    public long endDate;
    public string? url;
    public string? hash = string.Empty;
    public int version;
}

public class HalvexDailyBonus
{
    public string? url;
    public string? type;
    public List<DayConfig>? days = new();

    public class DayConfig
    {
        public int day;
        public string? status;
        public List<Collectible>? collectibles = new();

        public class Collectible
        {
            public int id;
            public string? type;
            public int amount;
        }
    }
}
