/*
 * Turns the texts of native messages into typed events. A fire method reads its text through
 * Inbound, JsonHelper or a plain parse, updates the SDK state the message concerns, and then calls
 * a Raise method to tell subscribers. State is updated before the event, so a subscriber that
 * looks at Halvex.Instance finds the new data. Nothing here catches an exception, so a text that
 * fails to parse stops its fire method and the error reaches the caller. The age gate and privacy
 * policy messages also steer start-up and share the flag Halvex.CoppaForced.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Vorrt;

namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

public enum ATTPermissionStatusEnum { NotDetermined = 0, Restricted = 1, Denied = 2, Authorized = 3 }

public enum UpdateStatus { Recommended = 0, Forced = 1 }

/// <summary>Reading the texts of inbound messages; a text that does not read rejects its message.</summary>
internal static partial class Inbound
{
    public static EnumAdType AdType(string? text) => AdTypes.Parse(text) ?? throw new InvalidDataException("The advert type is missing.");

    /// <summary>
    /// An array, a bare value or a JSON null is no JsonObject and is rejected just like a null
    /// parse result.
    /// </summary>
    public static JsonObject Tree(string? text) => JsonTree.Parse(text) as JsonObject ?? throw new InvalidDataException("The message is not a JSON object.");

    /// <summary>
    /// The indexer gives null both for an absent key and for an explicit JSON null, so both are
    /// rejected.
    /// </summary>
    public static JsonNode Required(JsonObject tree, string key) => tree[key] ?? throw new InvalidDataException($"The message has no '{key}'.");

    /// <summary>
    /// Reads 64 bits and keeps the low 32, so a large number wraps instead of failing: 4294967297
    /// becomes 1 and 2147483648 becomes -2147483648.
    /// </summary>
    public static int Int(JsonObject tree, string key) => unchecked((int)Required(tree, key).GetValue<long>());

    /// <summary>
    /// Only the JSON literal true gives true; the string "true" and the number 1 give false. An
    /// absent or null value throws instead of counting as false.
    /// </summary>
    public static bool Bool(JsonObject tree, string key) => Required(tree, key).GetValueKind() == System.Text.Json.JsonValueKind.True;

    /// <summary>
    /// Optional counterpart of Required: an absent key, a null, an object or an array gives null,
    /// while a number such as 12 comes back as the text "12".
    /// </summary>
    public static string? Text(JsonObject tree, string key) => tree[key] is JsonValue value ? value.ToString() : null;

    /// <summary>
    /// Prints the subtree back to text so that JsonHelper can map it like a whole message. An
    /// absent or null key gives default, leaving the caller to decide whether that is an error.
    /// </summary>
    public static T? Record<T>(JsonObject tree, string key) => tree[key] is { } node ? JsonHelper.getObjectFromJson<T>(JsonTree.Print(node)) : default;

    /// <summary>
    /// A null text counts as false, but an empty or unknown word makes bool.Parse throw. Case and
    /// outer spaces do not matter, so " True " gives true.
    /// </summary>
    public static bool Boolean(string? text) => text is null ? false : bool.Parse(text.Trim());
}

public partial class AdvertisementCallbacks
{
    public void fireOnRewardEvent(PushNotificationRewardResponse? record) => RaiseReward(record);
}

public partial class AgeGateCallbacks
{
    /// <summary>A pass leads on to the privacy check for 16 and over, else to initialisation with COPPA on.</summary>
    public void fireAgeGateStatus(string? text)
    {
        var status = JsonHelper.getObjectFromJson<AgeGateResponse>(text) ?? throw new InvalidDataException("The age gate status is empty.");
        if (status.passed)
        {
            // Both the message and the SDK setting must ask for the check. If the message asks but
            // Halvex.CheckPrivacyPolicy is off, the else branch initialises at once.
            if (status.checkPrivacyPolicy && Halvex.CheckPrivacyPolicy)
            {
                if (Halvex.UsePrivacyPolicyVorrtPrefab) Halvex.Instance.CheckPrivacyPolicyVorrt();
                else Halvex.Instance.CheckPrivacyPolicy();
            }
            else
            {
                // Outlives this call: firePrivacyPolicyStatus reads the flag and then initialises
                // with COPPA on even when COPPAEnabled is false.
                Halvex.CoppaForced = true;
                Halvex.Instance.HalvexInit(false, true, null);
            }
        }
        RaiseAgeGateStatus(status.passed, status.age, status.checkPrivacyPolicy);
    }
}

public partial class AssetBundlesCallbacks
{
    public void fireAssetBundlesAvailable(string? text)
    {
        Halvex.Instance.AssetBundlesObject.UpdateAssetBundles(text);
        RaiseAssetBundlesAvailable();
    }
}

public partial class ATTrackingCallbacks
{
    public void fireATTPermissionStatus(string? text)
    {
        // Runs before the text is read, so even an unreadable status calls InitApp on a live
        // helper.
        if (Halvex.CheckPrivacyPolicy && PrivacyPolicyHelper.Instance.IsAlive()) PrivacyPolicyHelper.Instance.InitApp();
        // A null or unreadable text counts as 0, NotDetermined. A number outside 0 to 3 is not
        // refused and reaches subscribers as an unnamed enum value.
        var status = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
        RaiseATTPermissionStatus((ATTPermissionStatusEnum)status);
        var consent = Halvex.Instance.GetPrivValue();
        // Opens the settings when the stored advert consent and the system permission disagree:
        // consent given with status 2 does, consent refused with status 2 does not. A consent of
        // -1 is not compared.
        if (consent != -1 && Halvex.CheckPrivacyPolicy && ConsentValue.Ads(consent) != (status == (int)ATTPermissionStatusEnum.Authorized))
            Halvex.Instance.ShowAppSettings();
    }

    /// <summary>
    /// A null or unreadable text is saved as 0 instead of being rejected, so a bad message still
    /// calls SavePrivValue.
    /// </summary>
    public void fireATTForcedChangePrivValue(string? text) =>
        Halvex.Instance.SavePrivValue(int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0);
}

public partial class ConfigCallbacks
{
    public T? GetConfig<T>() => JsonHelper.getObjectFromJson<T>(Halvex.Instance.GetConfigAll(false));
}

public partial class DailyBonusCallbacks
{
    /// <summary>Each announcement adds a helper to the SDK object and takes the configuration afresh.</summary>
    public void fireDailyBonusAvailable(string? type)
    {
        var sdk = Halvex.MirnInstance;
        var helper = sdk.SceneObject.AddComponent<DailyBonusHelper>();
        Halvex.Instance.DailyBonusHelper = helper;
        DailyBonusHelper.DailyBonus = Halvex.Instance.GetDailyBonusConfig();
        if (type == "assetBundle") sdk.StartRoutine(helper.DownloadDailyBonusAssets());
        RaiseDailyBonusAvailable();
    }
}

public partial class DeepLinkCallbacks
{
    public void fireDeepLinkReceived(string? text)
    {
        var tree = Inbound.Tree(text);
        var url = Inbound.Required(tree, "url").ToString();
        var payload = tree["payload"]?.DeepClone();
        RaiseDeepLinkReceived(url, payload);
    }

    public void fireRewardTokenReceived(string? text)
    {
        var response = Reward(text);
        RaiseRewardTokenReceived(response.token, response.reward, response.rewardType);
    }

    public void fireRewardTokenClaimed(string? text)
    {
        var response = Reward(text);
        RaiseRewardTokenClaimed(response.reward, response.rewardType);
    }

    public void fireRewardTokenClaimFailed(string? text)
    {
        var response = Reward(text);
        RaiseRewardTokenClaimFailed(response.rewardType, response.error);
    }

    private static RewardResponse Reward(string? text) =>
        JsonHelper.getObjectFromJson<RewardResponse>(text) ?? throw new InvalidDataException("The reward response is empty.");
}

public partial class GameDataCallbacks
{
    public void fireHalvexGameDataAvailable(string? text)
    {
        Halvex.Instance.GameDataObject?.UpdateHalvexGameData(text);
        RaiseHalvexGameDataAvailable();
    }
}

public partial class ImageLoadingCallbacks
{
    public void fireImageLoaded(Texture2D image, string localPath) => RaiseImageLoaded(image, localPath);

    public void fireImageLoadFailed(ImageContext? context, HalvexErrorMessage? error) => RaiseImageLoadFailed(context, error);

    public void fireImageLoadSuccess(string? text)
    {
        var tree = Inbound.Tree(text);
        var path = Inbound.Required(tree, "localPath").ToString();
        RaiseImageLoadSuccess(path, Inbound.Record<ImageContext>(tree, "imageContext"));
    }

    public void fireImageLoadFailed(string? text)
    {
        var tree = Inbound.Tree(text);
        RaiseImageLoadFailed(Inbound.Record<ImageContext>(tree, "imageContext"), Inbound.Record<HalvexErrorMessage>(tree, "errorCode"));
    }
}

public partial class InitializationCallbacks
{
    /// <summary>
    /// Only the exact text "forced" gives Forced; null, "Forced" or an unknown word falls back to
    /// Recommended.
    /// </summary>
    public void fireGameVersionStatus(string? text) => RaiseGameVersionStatus(text == "forced" ? UpdateStatus.Forced : UpdateStatus.Recommended);
}

public partial class LocalizationCallbacks
{
    public void fireLocalizationAvailable(string? text)
    {
        var tree = Inbound.Tree(text);
        var locale = Inbound.Required(tree, "locale").ToString();
        var isDefault = Inbound.Bool(tree, "isDefaultLocale");
        // The message has been read in full by now, so a bad one leaves the flag as it was.
        LocalizationHelper.isLocalizationAvailable = true;
        LocalizationHelper.TranslateAllAutoTranslateComponents();
        RaiseLocalizationAvailable(locale, isDefault);
    }

    public void fireLocalizationNotAvailable()
    {
        LocalizationHelper.isLocalizationAvailable = false;
        RaiseLocalizationNotAvailable();
    }

    public void fireLocalizationError(string? text)
    {
        var error = JsonHelper.getObjectFromJson<HalvexErrorMessage>(text);
        LocalizationHelper.isLocalizationAvailable = false;
        RaiseLocalizationError(error);
    }
}

public partial class MissionsCallbacks
{
    public void fireMissionConfigurationAvailable(string? text)
    {
        var data = JsonHelper.getObjectFromJson<MissionAvailableData>(text) ?? throw new InvalidDataException("The mission configuration is empty.");
        // A null configuration object loses the data but not the event.
        Halvex.Instance.MissionsConfigurationObject?.UpdateMissionConfigurationData(data.containers, data.missions);
        RaiseMissionConfigurationAvailable();
    }
}

public partial class PackagesCallbacks
{
    public void firePackagesAvailable(string? text)
    {
        Halvex.Instance.PackagesObject.UpdatePackages(text);
        RaisePackagesAvailable();
    }
}

public partial class PrivacyPolicyCallbacks
{
    /// <summary>An accepted consent initialises the native side, hooks exceptions up and registers the device.</summary>
    public void firePrivacyPolicyStatus(string? text)
    {
        var accepted = Inbound.Boolean(text);
        if (accepted)
        {
            var sdk = Halvex.MirnInstance;
            // The first argument is false when the prefab is in use. COPPA applies if either the
            // SDK setting or an earlier age gate pass asked for it.
            Halvex.Instance.HalvexInit(!Halvex.UsePrivacyPolicyVorrtPrefab, sdk.COPPAEnabled || Halvex.CoppaForced, null);
            Halvex.Instance.RegisterFabricExceptionHandlers();
            Halvex.Instance.RegisterDevice();
        }
        RaisePrivacyPolicyStatus(accepted);
    }
}

public partial class PromotionsCallbacks
{
    public void firePromotionsAvailable(string? text)
    {
        Halvex.Instance.PromotionsObject.UpdatePromotions(text);
        RaisePromotionsAvailable();
    }

    public void firePromotionAmountBought(string? text)
    {
        // The promotions are fetched from the SDK, since the message is read only for an id, an
        // amount and a flag. This comes before the text is read, so a bad message still refreshes
        // them.
        Halvex.Instance.PromotionsObject.UpdatePromotions(Halvex.Instance.GetAllPromotions());
        var tree = Inbound.Tree(text);
        RaisePromotionAmountBought(Inbound.Int(tree, "promotionId"), Inbound.Int(tree, "amountPurchased"), Inbound.Bool(tree, "maxAmountReached"));
    }
}

public partial class ServerTimeCallbacks
{
    /// <summary>
    /// Accepts digits with a leading sign and outer white space, such as " -5 "; separators and
    /// decimals throw FormatException, and a value beyond 64 bits throws OverflowException.
    /// </summary>
    public void fireServerTimeRequestSuccess(string? text) =>
        RaiseServerTimeRequestSuccess(long.Parse(text ?? throw new InvalidDataException("The server time is missing."),
            NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite, CultureInfo.InvariantCulture));
}

public partial class SocialLoginCallbacks
{
    public void fireLoginSuccessful(string? text)
    {
        var tree = Inbound.Tree(text);
        // The two flags are required, whereas provider and id become null when absent.
        RaiseLoginSuccessful(Inbound.Bool(tree, "resetData"), Inbound.Text(tree, "socialProvider"), Inbound.Text(tree, "socialId"), Inbound.Bool(tree, "isGuest"));
    }
}

public partial class UserDataCallbacks
{
    public void fireUserDataMergeConflict(string? text)
    {
        var conflict = JsonHelper.getObjectFromJson<MergeConflict>(text) ?? throw new InvalidDataException("The merge conflict is empty.");
        RaiseUserDataMergeConflict(conflict.localData, conflict.remoteData);
    }

    public void fireUserDataMergeSuccessful(string? text)
    {
        Refresh(text);
        RaiseUserDataMergeSuccessful();
    }

    public void fireUserDataAvailable(string? text)
    {
        Refresh(text);
        RaiseUserDataAvailable();
    }

    public void fireUserDataMergeFailed(string? text)
    {
        var tree = Inbound.Tree(text);
        RaiseUserDataMergeFailed(Inbound.Text(tree, "mergeData"), Inbound.Text(tree, "mergeType"));
    }

    public void firePlayerDataUpdated(string? text)
    {
        var pre = JsonHelper.getObjectFromJson<PlayerDataUpdatedDataPre>(text) ?? throw new InvalidDataException("The player data update is empty.");
        // Built before the stored data changes, so a failing Build leaves it untouched. The store
        // takes the wallet and inventory as parsed, while subscribers get the built record.
        var built = pre.Build();
        Halvex.Instance.PlayerDataObject?.UpdatePlayerData(pre.wallet, pre.inventory);
        RaisePlayerDataUpdated(built.reason, built);
    }

    public void fireMissionDataUpdated(string? text)
    {
        var pre = JsonHelper.getObjectFromJson<MissionDataUpdatedDataPre>(text) ?? throw new InvalidDataException("The mission data update is empty.");
        // Same order as in firePlayerDataUpdated: build, then store, then announce.
        var built = pre.Build();
        Halvex.Instance.MissionDataObject?.UpdateMissionData(pre.containers, pre.missions);
        RaiseMissionDataUpdated(built.reason, built);
    }

    public void firePlayerDataNewUniqueItem(string? text)
    {
        var tree = Inbound.Tree(text);
        var record = Inbound.Record<UniquePlayerItemData>(tree, "uniqueItem") ?? throw new InvalidDataException("The message has no 'uniqueItem'.");
        var item = new UniquePlayerItem(record);
        var info = new PlayerDataNewUniqueItemInfo(item, Inbound.Int(tree, "bundleId"), Inbound.Int(tree, "gachaId"), Inbound.Int(tree, "tierId"),
            Inbound.Required(tree, "reason").ToString());
        RaisePlayerDataNewUniqueItem(info);
    }

    /// <summary>
    /// Loads player and mission data from one message; a null target object is skipped without
    /// stopping the other. The callers raise their own event afterwards.
    /// </summary>
    private static void Refresh(string? text)
    {
        var data = JsonHelper.getObjectFromJson<UserAvailableData>(text) ?? throw new InvalidDataException("The user data is empty.");
        Halvex.Instance.PlayerDataObject?.UpdatePlayerData(data.wallet, data.inventory);
        Halvex.Instance.MissionDataObject?.UpdateMissionData(data.containers, data.missions);
    }
}
