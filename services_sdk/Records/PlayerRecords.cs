namespace HalvexSDK.Vorrt.Base.SDK;

public class WalletData
{
    public List<PlayerCurrencyData>? currencies;
    public long offset;
    public string? logic;
}

public class PlayerCurrencyData : HalvexCurrencyData
{
    public int currentBalance;
    public int delta;
    public int overflow;

    public PlayerCurrencyData() { }

    public PlayerCurrencyData(HalvexCurrencyData c)
    {
        id = c.id; name = c.name; initialValue = c.initialValue; type = c.type;
        imageUrl = c.imageUrl; displayName = c.displayName; displayDescription = c.displayDescription; limit = c.limit;
    }

    public PlayerCurrencyData Clone() => (PlayerCurrencyData)MemberwiseClone();
}

public class InventoryData
{
    public List<PlayerItemData>? items = new();
    public List<UniquePlayerItemData>? uniqueItems = new();
    public long offset;
    public string? logic;
}

public class PlayerItemData : HalvexItemData
{
    public int amount;
    public int delta;
    public int value;
    public int overflow;

    public PlayerItemData() { }

    public PlayerItemData(HalvexItemData i)
    {
        ItemCopies.CopyBase(i, this);
        reportingName = i.reportingName;
    }

    public PlayerItemData Clone()
    {
        var copy = new PlayerItemData();
        ItemCopies.CloneBase(this, copy);
        copy.reportingName = reportingName;
        copy.amount = amount; copy.delta = delta; copy.value = value; copy.overflow = overflow;
        return copy;
    }
}

public class UniquePlayerItemData : HalvexItemData
{
    public string? uniqueId;
    public int amount;
    public int delta;
    public string? status;
    public Dictionary<string, object?>? uniqueProperties = new();

    public UniquePlayerItemData() { }

    public UniquePlayerItemData(HalvexItemData i)
    {
        ItemCopies.CopyBase(i, this);
        status = "NONE";
    }

    /// <summary>The record of a game data item, gacha entities turned back into gacha content.</summary>
    public UniquePlayerItemData(Item item)
    {
        id = item.Id; name = item.Name; type = item.Type; imageUrl = item.ImageUrl;
        displayName = item.DisplayName; displayDescription = item.DisplayDescription; isGacha = item.IsGacha;
        content = item.Entities.Select(e => new HalvexGachaContent
        {
            id = e.Id,
            type = e.Type.ToString(),
            amount = e.Amount,
            weight = e.Weight,
            position = e.Position,
            imageUrl = e.ImageUrl,
        }).ToList();
        properties = item.Properties;
        limit = item.Limit;
        isUnique = item.IsUnique;
        status = "NONE";
    }

    public UniquePlayerItemData Clone()
    {
        var copy = new UniquePlayerItemData
        {
            uniqueId = uniqueId,
            amount = amount,
            delta = delta,
            status = status,
            uniqueProperties = uniqueProperties is null ? null : new(uniqueProperties),
            reportingName = reportingName,
        };
        ItemCopies.CloneBase(this, copy);
        return copy;
    }
}

/// <summary>The shared field copies of the item records.</summary>
internal static class ItemCopies
{
    public static void CopyBase(HalvexItemData from, HalvexItemData to)
    {
        to.id = from.id; to.name = from.name; to.initialValue = from.initialValue; to.type = from.type;
        to.imageUrl = from.imageUrl; to.displayName = from.displayName; to.displayDescription = from.displayDescription;
        to.isGacha = from.isGacha; to.content = from.content; to.properties = from.properties;
        to.limit = from.limit; to.isUnique = from.isUnique;
    }

    public static void CloneBase(HalvexItemData from, HalvexItemData to)
    {
        CopyBase(from, to);
        to.content = from.content?.Select(c => c.Clone()).ToList();
        to.properties = from.properties is null ? null : new(from.properties);
    }
}

public class PlayerDataUpdatedDataPre
{
    public string? reason;
    public int bundleId;
    public int gachaId;
    public int gachaPosition;
    public List<PerkItem>? perkItems;
    public List<PlayerItemData>? items = new();
    public List<UniquePlayerItemData>? uniqueItems = new();
    public List<PlayerCurrencyData>? currencies = new();
    public List<string>? claimedContainers = new();
    public List<string>? claimedMissions = new();
    public string? wallet;
    public string? inventory;
    public string? transactionId;

    /// <summary>The event payload; a list set to null makes the message malformed.</summary>
    public PlayerDataUpdatedData Build()
    {
        var built = new PlayerDataUpdatedData
        {
            reason = reason,
            bundleId = bundleId,
            gachaId = gachaId,
            gachaPostion = gachaPosition,
            perkItems = perkItems,
        };
        foreach (var i in Required(items)) built.items.Add(PlayerItem.From(i));
        foreach (var u in Required(uniqueItems)) built.uniqueItems.Add(UniquePlayerItem.From(u));
        foreach (var c in Required(currencies)) built.currencies.Add(PlayerCurrency.From(c));
        built.claimedContainers.AddRange(Required(claimedContainers));
        built.claimedMissions.AddRange(Required(claimedMissions));
        return built;
    }

    internal static List<T> Required<T>(List<T>? list) => list ?? throw new InvalidDataException("A list of the message is null.");
}

public class PlayerDataUpdatedData
{
    public string? reason;
    public int bundleId;
    public int gachaId;
    public int gachaPostion;
    public List<PerkItem>? perkItems;
    public List<PlayerItem> items = new();
    public List<UniquePlayerItem> uniqueItems = new();
    public List<PlayerCurrency> currencies = new();
    public List<string> claimedContainers = new();
    public List<string> claimedMissions = new();
}

public class PlayerDataNewUniqueItemInfo
{
    public UniquePlayerItem? uniquePlayerItem;
    public int bundleId;
    public int gachaId;
    public int tierId;
    public string? reason;

    public PlayerDataNewUniqueItemInfo(UniquePlayerItem item, int bundleId, int gachaId, int tierId, string? reason)
    {
        uniquePlayerItem = item; this.bundleId = bundleId; this.gachaId = gachaId; this.tierId = tierId; this.reason = reason;
    }
}

public class MergeConflict
{
    public const string Local = "local";
    public const string Remote = "remote";
    public const string Merge = "merge";

    public MergeConflictData? localData;
    public MergeConflictData? remoteData;
}

public class MergeConflictData
{
    public ConflictedPlayerData? playerData;
    public ConflictedGameState? gameState;
    public ConflictedMissionData? missionData;
    public MetaData? metaData;
}

public class ConflictedPlayerData
{
    public WalletData? wallet;
    public InventoryData? inventory;
}

public class ConflictedGameState
{
    public List<ConflictedGameStateObject>? gameStates;
}

public class ConflictedGameStateObject
{
    public string? access;
    public string? data;
}

public class ConflictedMissionData
{
    public List<ContainerProgressData>? containerProgress;
    public List<MissionProgressData>? missionProgress;
}

public class MetaData
{
    public long clientTime;
    public int timezoneOffset;
    public string? deviceModel;
    public long serverTime;
    public string? appVersion;
}

public class OtherUsersGameStateData
{
    public Dictionary<string, string?>? data;
    public string? provider;
}
