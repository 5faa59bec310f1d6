namespace HalvexSDK.Vorrt.Base.SDK;

public class HalvexMissionContainer
{
    public string? containerId;
    public List<string>? containerPrerequisites;
    public List<string>? containerUnlocks;
    public List<HalvexMissionContainerRewards>? rewards;
    public Dictionary<string, object?>? properties = new();
}

public class HalvexMissionContainerRewards
{
    public int id;
    public string? type;
    public int amount;
}

public class HalvexMission
{
    public string? missionId;
    public string? containerId;
    public List<string>? missionPrerequisites;
    public List<string>? missionUnlocks;
    public Dictionary<string, object?>? gamePrerequisites = new();
    public Dictionary<string, object?>? gameUnlocks = new();
    public List<HalvexMissionActivationCost>? activationCost;
    public List<HalvexObjective>? objectives;
    public List<HalvexMissionRewards>? rewards;
    public Dictionary<string, object?>? properties = new();
}

public class HalvexMissionActivationCost
{
    public int id;
    public string? type;
    public int amount;
}

public class HalvexObjective
{
    public string? type;
    public Dictionary<string, object?>? data = new();
}

public class HalvexMissionRewards
{
    public int id;
    public string? type;
    public int amount;
}

public class ContainerProgressData
{
    public string? containerId;
    public string? status;
    public long lastCompleted;
}

public class MissionProgressData
{
    public string? missionId;
    public string? status;
    public Dictionary<string, object?>? progress = new();
    public long lastCompleted;
}

public class MissionDataUpdatedDataPre
{
    public string? reason;
    public List<ContainerProgressData>? containerProgress = new();
    public List<MissionProgressData>? missionProgress = new();
    public string? containers;
    public string? missions;

    public MissionDataUpdatedData Build()
    {
        var built = new MissionDataUpdatedData { reason = reason };
        foreach (var c in PlayerDataUpdatedDataPre.Required(containerProgress)) built.containerProgress.Add(ContainerProgress.From(c));
        foreach (var m in PlayerDataUpdatedDataPre.Required(missionProgress)) built.missionProgress.Add(MissionProgress.From(m));
        return built;
    }
}

public class MissionDataUpdatedData
{
    public string? reason;
    public List<ContainerProgress> containerProgress = new();
    public List<MissionProgress> missionProgress = new();
}

public class PackageData
{
    public int id;
    public string? packageId;
    public List<PackageItemData>? items;
    public string? discountLabel;
    public Dictionary<string, object?>? properties = new();
    public string? imageUrl;
    public string? displayName;
    public string? displayDescription;
}

public class PackageItemData
{
    public int id;
    public string? type;
    public int amount;
}

public class HalvexPromotionData
{
    public int id;
    public string? name;
    public int amountPurchased;
    public int maxPurchase;
    public string? label;
    public long startDate;
    public long endDate;
    public List<HalvexPromotionAffectedEntity>? affectedEntities;
    public List<HalvexPromotionExtraEntity>? extraEntities;
    public List<HalvexPromotionPriceOverride>? priceOverride;
    public List<HalvexPromotionGameAsset>? gameAssets;
    public bool hasSplashscreen;
}

public class HalvexPromotionAffectedEntity
{
    public int id;
    public string? type;
}

public class HalvexPromotionExtraEntity
{
    public int id;
    public string? type;
    public int amount;
}

public class HalvexPromotionPriceOverride
{
    public int id;
    public string? type;
    public int amount;
}

public class HalvexPromotionGameAsset
{
    public string? name;
    public string? locale;
    public string? position;
    public string? type;
    public string? value;
}

public class TieredEvent
{
    public int id;
    public string? name;
    public string? type;
    public long startDate;
    public long endDate;
    public string? imageUrl;
    public List<TieredEventTier>? tiers;
    public Dictionary<string, object?>? properties = new();
}

public class TieredEventTier
{
    public int id;
    public string? name;
    public int entityId;
    public string? entityType;
    public int entityTierStart;
    public int entityTierEnd;
    public string? imageUrl;
    public List<TieredEventReward>? rewards;
    public Dictionary<string, object?>? properties = new();
}

public class TieredEventReward
{
    public int id;
    public string? imageUrl;
    public string? type;
    public int amount;
}

public class TieredEventProgress
{
    public int tieredEventId;
    public int currentTierId;
    public int previousAmount;
    public int currentAmount;
    public bool completed;
    public List<int>? completedTiers;
    public List<int>? claimableTiers;
}

public class ShowProgressResponse : TieredEventProgress
{
    public string? url;
}

public class ClaimRewardData : TieredEventProgress
{
    public List<TieredEventTierRewardData>? tiers;
}

public class TieredEventTierRewardData
{
    public int id;
    public List<TieredEventReward>? rewards;
}

public class TieredEventsOverview
{
    public Dictionary<int, TieredEvent> tieredEvents = new();
    public Dictionary<int, TieredEventProgress> progress = new();
}

public class TieredEventsResponseData
{
    public List<TieredEvent>? tieredEvents;
    public List<TieredEventProgress>? progress;
}
