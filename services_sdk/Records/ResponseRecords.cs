/*
 * Carries the SDK's answers as plain data: reward messages, advert results, age gate results,
 * image references and redeemed rewards. A push or advert reward sits two levels down, in data and
 * then eventData, and every reference on that path can be null. Advert texts become enum values
 * through AdTypes, which the advert result shares, so unfamiliar wording yields Unknown instead of
 * an exception.
 */
namespace HalvexSDK.Vorrt.Base.SDK;

public enum EnumAdType { RewardVideo = 0, Interstitial = 1, MoreApps = 2, Banner = 3, Unknown = 4 }

public enum EnumAdReason { Close = 0, Dismiss = 1, Unknown = 3 }

public class HalvexResponse
{
    public string? name;
    public string? type;
    public string? action;
    public string? message;
}

public class PushNotificationRewardResponse : HalvexResponse
{
    public PushRewardEventData? data;
}

public class PushRewardEventData
{
    public NotificationRewardData? eventData;
}

public class NotificationRewardData
{
    public string? currencyName;
    public int currencyId;
    public int reward;
}

public class AdvertisementRewardResponse : HalvexResponse
{
    public AdvertisementRewardEventData? data;
}

public class AdvertisementRewardEventData
{
    public AdvertisementRewardData? eventData;
}

/// <summary>
/// Here currencyId is text, while NotificationRewardData holds it as a number, so the two shapes
/// can't be swapped.
/// </summary>
public class AdvertisementRewardData
{
    public string? currencyName;
    public string? currencyId;
    public int reward;
}

/// <summary>How an advert ended; the game counts it as rewarded for a closed reward video with a reward.</summary>
public class HalvexAdFinishedResponse
{
    public string? type;
    public string? reason;
    public AdvertisementRewardData? reward;
    public string? network;

    /// <summary>
    /// Hides object.GetType, so only calls through this class get the advert type; through an
    /// object reference the runtime type comes back. A missing text and an unfamiliar one both end
    /// as Unknown.
    /// </summary>
    public new EnumAdType GetType() => AdTypes.Parse(type) ?? EnumAdType.Unknown;

    public EnumAdReason GetReason() => reason?.Trim().ToLowerInvariant() switch
    {
        "close" => EnumAdReason.Close,
        "dismiss" => EnumAdReason.Dismiss,
        _ => EnumAdReason.Unknown,
    };
}

/// <summary>Advert type texts, compared after lower-casing and trimming.</summary>
public static class AdTypes
{
    /// <summary>
    /// Null stays null, so a caller can tell a missing type from an unfamiliar one, which gives
    /// Unknown.
    /// </summary>
    public static EnumAdType? Parse(string? text) => text?.Trim().ToLowerInvariant() switch
    {
        null => null,
        "rewardvideo" => EnumAdType.RewardVideo,
        "interstitial" => EnumAdType.Interstitial,
        "moreapps" => EnumAdType.MoreApps,
        "banner" => EnumAdType.Banner,
        _ => EnumAdType.Unknown,
    };

    /// <summary>The wire name: the member's name with its first letter in lower case.</summary>
    public static string WireName(EnumAdType type)
    {
        // RewardVideo becomes "rewardVideo", which Parse lower-cases and reads back as the same
        // member.
        var name = type.ToString();
        return char.ToLowerInvariant(name[0]) + name[1..];
    }
}

public class AgeGateResponse
{
    public bool passed;
    public string? age;
    public bool checkPrivacyPolicy;
}

public class ImageContext
{
    public string? imageType;
    public string? id;
    public string? imageUrl;
}

public class RewardResponse
{
    public string? token;
    public List<RewardObject>? reward;
    public string? rewardType;
    public HalvexErrorMessage? error;
}

public class RewardObject
{
    public int id;
    public string? externalId;
    public string? type;
    public int amount;
}
