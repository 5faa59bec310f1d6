namespace HalvexSDK.Vorrt;

public enum DailyBonusRewardTypeEnum { CURRENCY = 0, ITEM = 1, EXTERNAL = 2 }

public enum RewardFeatureTypeEnum { DEEPLINK = 0 }

public enum TokenRewardTypeEnum { CURRENCY = 0, ITEM = 1, EXTERNAL = 2 }

/// <summary>
/// Values that stand in for the native side's answers while a game is tried without a device. They
/// are content, carried with the SDK object so that scenes keep them; the device build reads none.
/// </summary>
public partial class Halvex
{
    public string? halvexUserIdEditor;
    public string? bundleIdVorrt;
    public string? appVersionVorrt;
    public string? currencyName;
    public int currencyId;
    public int reward;
    public int dailyBonusId;
    public string? dailyBonusExternalId;
    public int dailyBonusAmount;
    public DailyBonusRewardTypeEnum DailyBonusRewardType;
    public string? rewardToken;
    public RewardFeatureTypeEnum RewardFeatureType;
    public int tokenRewardId;
    public string? tokenExternalRewardId;
    public int tokenRewardAmount;
    public TokenRewardTypeEnum TokenRewardType;
}
