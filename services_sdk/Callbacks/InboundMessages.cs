/*
 * Routes the native side's messages to the callback objects. Handlers maps a message name to a
 * delegate that calls the handler of that name; the handler passes the text to a fire method,
 * which does the reading and raises the event. The handlers go through the static Instance, not
 * through the Halvex object they are called on. Names are compared ordinally, so case matters, and
 * a new message needs both a handler and an entry in Handlers. Nothing here catches exceptions, so
 * a rejected text surfaces at whoever invoked the delegate.
 */
namespace HalvexSDK.Vorrt;

/// <summary>
/// The native side's messages: one handler per name, each passing its text to one fire operation.
/// A handler that takes nothing from its message still takes the text, so that every one can be listed.
/// </summary>
public partial class Halvex
{
    /// <summary>
    /// The text goes on exactly as received, null included; reading it is left to the fire method.
    /// The keys in Handlers come from nameof, so renaming a handler changes the message it answers.
    /// </summary>
    public void AdAvailable(string? text) => Instance.AdvertisementCallbacks.fireAdAvailable(text);

    public void AdFinished(string? text) => Instance.AdvertisementCallbacks.fireAdFinished(text);

    public void AdNotAvailable(string? text) => Instance.AdvertisementCallbacks.fireAdNotAvailable(text);

    public void AdStart(string? text) => Instance.AdvertisementCallbacks.fireAdStart(text);

    /// <summary>
    /// The text is ignored, so null or unreadable content cannot make this message fail on parsing.
    /// </summary>
    public void AdsInitialized(string? text) => Instance.AdvertisementCallbacks.fireAdsInitialized();

    /// <summary>
    /// More than a notice: a pass opens the privacy check or calls HalvexInit before subscribers
    /// hear of it, and an empty status throws.
    /// </summary>
    public void AgeGateStatus(string? text) => Instance.AgeGateCallbacks.fireAgeGateStatus(text);

    /// <summary>
    /// The text is given to AssetBundlesObject before the event is raised, so subscribers can turn
    /// to that object for the bundles.
    /// </summary>
    public void AssetBundlesAvailable(string? text) => Instance.AssetBundlesCallbacks.fireAssetBundlesAvailable(text);

    public void AssetBundlesNotAvailable(string? text) => Instance.AssetBundlesCallbacks.fireAssetBundlesNotAvailable();

    public void AuthenticationError(string? text) => Instance.SocialLoginCallbacks.fireAuthenticationError(text);

    /// <summary>
    /// The text is parsed as an error record, but a null result is not refused and reaches
    /// subscribers as null.
    /// </summary>
    public void ConfigError(string? text) => Instance.ConfigCallbacks.fireConfigError(text);

    /// <summary>
    /// No configuration comes with the event; a subscriber fetches it with GetConfig on
    /// ConfigCallbacks.
    /// </summary>
    public void ConfigUpdated(string? text) => Instance.ConfigCallbacks.fireConfigUpdated();

    /// <summary>
    /// The text is a plain word here, not JSON: "assetBundle" also starts the asset download.
    /// Sending the message twice adds two helper components, and Halvex.Instance keeps the second.
    /// </summary>
    public void DailyBonusAvailable(string? text) => Instance.DailyBonusCallbacks.fireDailyBonusAvailable(text);

    public void DailyBonusClosed(string? text) => Instance.DailyBonusCallbacks.fireDailyBonusClosed();

    public void DailyBonusError(string? text) => Instance.DailyBonusCallbacks.fireDailyBonusError(text);

    public void DailyBonusNotAvailable(string? text) => Instance.DailyBonusCallbacks.fireDailyBonusNotAvailable();

    public void DailyBonusOpen(string? text) => Instance.DailyBonusCallbacks.fireDailyBonusOpen();

    /// <summary>
    /// The reward list reaches subscribers as the raw text, so a malformed list is not noticed
    /// here.
    /// </summary>
    public void DailyBonusReward(string? text) => Instance.DailyBonusCallbacks.fireDailyBonusReward(text);

    /// <summary>
    /// Needs a JSON object with a url, such as {"url":"shop","payload":{}}; without the url the
    /// message is rejected and no event is raised.
    /// </summary>
    public void DeepLinkReceived(string? text) => Instance.DeepLinkCallbacks.fireDeepLinkReceived(text);

    /// <summary>
    /// Remote configuration shares ConfigCallbacks with the game configuration but has an event of
    /// its own, so a subscriber to OnConfigUpdated is not told.
    /// </summary>
    public void FirebaseRemoteConfigUpdated(string? text) => Instance.ConfigCallbacks.fireFirebaseRemoteConfigUpdated();

    public void GameStateUpdated(string? text) => Instance.UserDataCallbacks.fireGameStateUpdated(text);

    /// <summary>
    /// Plain text again: "forced" gives Forced, and whatever else arrives, null included, gives
    /// Recommended.
    /// </summary>
    public void GameVersionStatus(string? text) => Instance.InitializationCallbacks.fireGameVersionStatus(text);

    /// <summary>
    /// The event is raised even when GameDataObject is null and the data had nowhere to go.
    /// </summary>
    public void HalvexGameDataAvailable(string? text) => Instance.GameDataCallbacks.fireHalvexGameDataAvailable(text);

    public void HalvexGameDataError(string? text) => Instance.GameDataCallbacks.fireHalvexGameDataError(text);

    /// <summary>
    /// Picks the one-argument overload of fireImageLoadFailed, which parses the text; the
    /// two-argument one takes ready records.
    /// </summary>
    public void ImageLoadFailed(string? text) => Instance.ImageLoadingCallbacks.fireImageLoadFailed(text);

    public void ImageLoadSuccess(string? text) => Instance.ImageLoadingCallbacks.fireImageLoadSuccess(text);

    public void ImagePreloadingCompleted(string? text) => Instance.ImageLoadingCallbacks.fireImagePreloadingCompleted();

    public void InitializationCompleted(string? text) => Instance.InitializationCallbacks.fireInitializationCompleted();

    /// <summary>
    /// Needs locale and isDefaultLocale; the availability flag is set and the components are
    /// translated after both have been read.
    /// </summary>
    public void LocalizationAvailable(string? text) => Instance.LocalizationCallbacks.fireLocalizationAvailable(text);

    /// <summary>
    /// Clears the same availability flag as LocalizationNotAvailable, and also hands the parsed
    /// error to subscribers.
    /// </summary>
    public void LocalizationError(string? text) => Instance.LocalizationCallbacks.fireLocalizationError(text);

    public void LocalizationNotAvailable(string? text) => Instance.LocalizationCallbacks.fireLocalizationNotAvailable();

    public void LoginFailed(string? text) => Instance.SocialLoginCallbacks.fireLoginFailed(text);

    /// <summary>
    /// resetData and isGuest must be present, or the login is rejected and not announced;
    /// socialProvider and socialId may be missing.
    /// </summary>
    public void LoginSuccessful(string? text) => Instance.SocialLoginCallbacks.fireLoginSuccessful(text);

    public void LogoutFailed(string? text) => Instance.SocialLoginCallbacks.fireLogoutFailed(text);

    public void LogoutSuccessful(string? text) => Instance.SocialLoginCallbacks.fireLogoutSuccessful();

    /// <summary>
    /// Updates MissionsConfigurationObject, which is separate from the MissionDataObject that
    /// MissionDataUpdated changes.
    /// </summary>
    public void MissionConfigurationAvailable(string? text) => Instance.MissionsCallbacks.fireMissionConfigurationAvailable(text);

    public void MissionConfigurationError(string? text) => Instance.MissionsCallbacks.fireMissionConfigurationError(text);

    public void MissionConfigurationNotAvailable(string? text) => Instance.MissionsCallbacks.fireMissionConfigurationNotAvailable();

    /// <summary>
    /// Goes to UserDataCallbacks, not MissionsCallbacks. The record is built before
    /// MissionDataObject is updated, so a failed build leaves the data unchanged.
    /// </summary>
    public void MissionDataUpdated(string? text) => Instance.UserDataCallbacks.fireMissionDataUpdated(text);

    /// <summary>
    /// Unlike the other handlers this one filters first: the type of the response decides whether
    /// an event is raised at all.
    /// </summary>
    public void OnResponseReceived(string? text) => fireOnRewardEventIfReward(text);

    public void OpenParentalGate(string? text) => Instance.AdvertisementCallbacks.fireOpenParentalGate();

    public void OtherUsersGameStateLoaded(string? text) => Instance.UserDataCallbacks.fireOtherUsersGameStateLoaded(text);

    public void PackagesAvailable(string? text) => Instance.PackagesCallbacks.firePackagesAvailable(text);

    public void PackagesNotAvailable(string? text) => Instance.PackagesCallbacks.firePackagesNotAvailable();

    /// <summary>
    /// The fire method sits on Halvex itself, not on a callbacks object.
    /// </summary>
    public void PermissionResponse(string? text) => Instance.firePermissionResponse(text);

    public void PlayerDataEmptyGacha(string? text) => Instance.UserDataCallbacks.firePlayerDataEmptyGacha();

    /// <summary>
    /// Announces the item without updating PlayerDataObject; the stored inventory changes through
    /// messages that carry it, such as PlayerDataUpdated.
    /// </summary>
    public void PlayerDataNewUniqueItem(string? text) => Instance.UserDataCallbacks.firePlayerDataNewUniqueItem(text);

    /// <summary>
    /// Writes wallet and inventory to PlayerDataObject, if there is one, and then raises the event
    /// with the built record and its reason.
    /// </summary>
    public void PlayerDataUpdated(string? text) => Instance.UserDataCallbacks.firePlayerDataUpdated(text);

    /// <summary>
    /// The text is a plain boolean: "true" initialises the SDK and registers the device, null
    /// counts as a refusal, and an empty text throws.
    /// </summary>
    public void PrivacyPolicyStatus(string? text) => Instance.PrivacyPolicyCallbacks.firePrivacyPolicyStatus(text);

    /// <summary>
    /// Refreshes the promotions from the SDK before reading its own text, so they are up to date
    /// when subscribers learn the amount.
    /// </summary>
    public void PromotionAmountBought(string? text) => Instance.PromotionsCallbacks.firePromotionAmountBought(text);

    public void PromotionsAvailable(string? text) => Instance.PromotionsCallbacks.firePromotionsAvailable(text);

    public void PromotionsNotAvailable(string? text) => Instance.PromotionsCallbacks.firePromotionsNotAvailable();

    public void RequestLogin(string? text) => Instance.SocialLoginCallbacks.fireRequestLogin();

    /// <summary>
    /// Shares one record type with the other two reward token messages, but passes on only the
    /// reward type and the error.
    /// </summary>
    public void RewardTokenClaimFailed(string? text) => Instance.DeepLinkCallbacks.fireRewardTokenClaimFailed(text);

    public void RewardTokenClaimed(string? text) => Instance.DeepLinkCallbacks.fireRewardTokenClaimed(text);

    public void RewardTokenReceived(string? text) => Instance.DeepLinkCallbacks.fireRewardTokenReceived(text);

    public void ServerTimeRequestFailed(string? text) => Instance.ServerTimeCallbacks.fireServerTimeRequestFailed(text);

    /// <summary>
    /// The text is a bare 64-bit integer such as "1500"; null, a fraction or a word throws and no
    /// event follows.
    /// </summary>
    public void ServerTimeRequestSuccess(string? text) => Instance.ServerTimeCallbacks.fireServerTimeRequestSuccess(text);

    public void SplashScreenAvailable(string? text) => Instance.SplashScreenCallbacks.fireSplashScreenAvailable(text);

    public void SplashScreenClosed(string? text) => Instance.SplashScreenCallbacks.fireSplashScreenClosed();

    public void SplashScreenData(string? text) => Instance.SplashScreenCallbacks.fireSplashScreenData(text);

    public void SplashScreenError(string? text) => Instance.SplashScreenCallbacks.fireSplashScreenError(text);

    public void SplashScreenNotAvailable(string? text) => Instance.SplashScreenCallbacks.fireSplashScreenNotAvailable();

    public void SplashScreenOpen(string? text) => Instance.SplashScreenCallbacks.fireSplashScreenOpen();

    public void SplashScreenOpenShop(string? text) => Instance.SplashScreenCallbacks.fireSplashScreenOpenShop();

    public void TieredEventProgressClosed(string? text) => Instance.TieredEventsCallbacks.fireTieredEventProgressClosed();

    public void TieredEventProgressOpen(string? text) => Instance.TieredEventsCallbacks.fireTieredEventProgressOpen();

    public void TieredEventUpdated(string? text) => Instance.TieredEventsCallbacks.fireTieredEventUpdated(text);

    public void TieredEventsAvailable(string? text) => Instance.TieredEventsCallbacks.fireTieredEventsAvailable();

    public void TieredEventsError(string? text) => Instance.TieredEventsCallbacks.fireTieredEventsError(text);

    public void TieredEventsNotAvailable(string? text) => Instance.TieredEventsCallbacks.fireTieredEventsNotAvailable();

    /// <summary>
    /// Updates player and mission data from one message before the event; UserDataMergeSuccessful
    /// does the same but raises its own event.
    /// </summary>
    public void UserDataAvailable(string? text) => Instance.UserDataCallbacks.fireUserDataAvailable(text);

    public void UserDataError(string? text) => Instance.UserDataCallbacks.fireUserDataError(text);

    public void UserDataHandleMerge(string? text) => Instance.UserDataCallbacks.fireUserDataHandleMerge(text);

    public void UserDataLockError(string? text) => Instance.UserDataCallbacks.fireUserDataLockError();

    /// <summary>
    /// Hands the local and the remote data to subscribers and stores neither, so the data in use is
    /// not changed by this message.
    /// </summary>
    public void UserDataMergeConflict(string? text) => Instance.UserDataCallbacks.fireUserDataMergeConflict(text);

    /// <summary>
    /// mergeData and mergeType may be absent and are then null, but the text itself must be a JSON
    /// object.
    /// </summary>
    public void UserDataMergeFailed(string? text) => Instance.UserDataCallbacks.fireUserDataMergeFailed(text);

    public void UserDataMergeSuccessful(string? text) => Instance.UserDataCallbacks.fireUserDataMergeSuccessful(text);

    public void UserDataSyncError(string? text) => Instance.UserDataCallbacks.fireUserDataSyncError();

    public void UserIdChangeCompleted(string? text) => Instance.InitializationCallbacks.fireUserIdChangeCompleted();

    public void UserIdChangeRequest(string? text) => Instance.InitializationCallbacks.fireUserIdChangeRequest(text);

    /// <summary>Only a push-notification reward is announced; responses of other types are dropped.</summary>
    private void fireOnRewardEventIfReward(string? text)
    {
        // Read here just for its type; a reward is parsed a second time below, from the same text,
        // as the reward record.
        var response = JsonHelper.getObjectFromJson<HalvexResponse>(text) ?? throw new InvalidDataException("The response is empty.");
        var type = response.type?.Trim().ToLowerInvariant() ?? throw new InvalidDataException("The response has no type.");
        // The literal must stay in lower case, since it is compared with lower-cased text. A null
        // parse result is passed on and raised as null.
        if (type == "notificationreward") fireOnRewardEvent(JsonHelper.getObjectFromJson<PushNotificationRewardResponse>(text));
    }

    /// <summary>
    /// Sends the record to the same callbacks object as the advert messages, so reward subscribers
    /// attach there and not to a push notification object.
    /// </summary>
    private static void fireOnRewardEvent(PushNotificationRewardResponse? record) => Instance.AdvertisementCallbacks.fireOnRewardEvent(record);

    /// <summary>The handlers by message name, taken from the handlers themselves; a name outside it reaches nothing.</summary>
    internal static readonly IReadOnlyDictionary<string, Action<Halvex, string?>> Handlers = new Dictionary<string, Action<Halvex, string?>>(StringComparer.Ordinal)
    {
        [nameof(AdAvailable)] = static (sdk, text) => sdk.AdAvailable(text),
        [nameof(AdFinished)] = static (sdk, text) => sdk.AdFinished(text),
        [nameof(AdNotAvailable)] = static (sdk, text) => sdk.AdNotAvailable(text),
        [nameof(AdStart)] = static (sdk, text) => sdk.AdStart(text),
        [nameof(AdsInitialized)] = static (sdk, text) => sdk.AdsInitialized(text),
        [nameof(AgeGateStatus)] = static (sdk, text) => sdk.AgeGateStatus(text),
        [nameof(AssetBundlesAvailable)] = static (sdk, text) => sdk.AssetBundlesAvailable(text),
        [nameof(AssetBundlesNotAvailable)] = static (sdk, text) => sdk.AssetBundlesNotAvailable(text),
        [nameof(AuthenticationError)] = static (sdk, text) => sdk.AuthenticationError(text),
        [nameof(ConfigError)] = static (sdk, text) => sdk.ConfigError(text),
        [nameof(ConfigUpdated)] = static (sdk, text) => sdk.ConfigUpdated(text),
        [nameof(DailyBonusAvailable)] = static (sdk, text) => sdk.DailyBonusAvailable(text),
        [nameof(DailyBonusClosed)] = static (sdk, text) => sdk.DailyBonusClosed(text),
        [nameof(DailyBonusError)] = static (sdk, text) => sdk.DailyBonusError(text),
        [nameof(DailyBonusNotAvailable)] = static (sdk, text) => sdk.DailyBonusNotAvailable(text),
        [nameof(DailyBonusOpen)] = static (sdk, text) => sdk.DailyBonusOpen(text),
        [nameof(DailyBonusReward)] = static (sdk, text) => sdk.DailyBonusReward(text),
        [nameof(DeepLinkReceived)] = static (sdk, text) => sdk.DeepLinkReceived(text),
        [nameof(FirebaseRemoteConfigUpdated)] = static (sdk, text) => sdk.FirebaseRemoteConfigUpdated(text),
        [nameof(GameStateUpdated)] = static (sdk, text) => sdk.GameStateUpdated(text),
        [nameof(GameVersionStatus)] = static (sdk, text) => sdk.GameVersionStatus(text),
        [nameof(HalvexGameDataAvailable)] = static (sdk, text) => sdk.HalvexGameDataAvailable(text),
        [nameof(HalvexGameDataError)] = static (sdk, text) => sdk.HalvexGameDataError(text),
        [nameof(ImageLoadFailed)] = static (sdk, text) => sdk.ImageLoadFailed(text),
        [nameof(ImageLoadSuccess)] = static (sdk, text) => sdk.ImageLoadSuccess(text),
        [nameof(ImagePreloadingCompleted)] = static (sdk, text) => sdk.ImagePreloadingCompleted(text),
        [nameof(InitializationCompleted)] = static (sdk, text) => sdk.InitializationCompleted(text),
        [nameof(LocalizationAvailable)] = static (sdk, text) => sdk.LocalizationAvailable(text),
        [nameof(LocalizationError)] = static (sdk, text) => sdk.LocalizationError(text),
        [nameof(LocalizationNotAvailable)] = static (sdk, text) => sdk.LocalizationNotAvailable(text),
        [nameof(LoginFailed)] = static (sdk, text) => sdk.LoginFailed(text),
        [nameof(LoginSuccessful)] = static (sdk, text) => sdk.LoginSuccessful(text),
        [nameof(LogoutFailed)] = static (sdk, text) => sdk.LogoutFailed(text),
        [nameof(LogoutSuccessful)] = static (sdk, text) => sdk.LogoutSuccessful(text),
        [nameof(MissionConfigurationAvailable)] = static (sdk, text) => sdk.MissionConfigurationAvailable(text),
        [nameof(MissionConfigurationError)] = static (sdk, text) => sdk.MissionConfigurationError(text),
        [nameof(MissionConfigurationNotAvailable)] = static (sdk, text) => sdk.MissionConfigurationNotAvailable(text),
        [nameof(MissionDataUpdated)] = static (sdk, text) => sdk.MissionDataUpdated(text),
        [nameof(OnResponseReceived)] = static (sdk, text) => sdk.OnResponseReceived(text),
        [nameof(OpenParentalGate)] = static (sdk, text) => sdk.OpenParentalGate(text),
        [nameof(OtherUsersGameStateLoaded)] = static (sdk, text) => sdk.OtherUsersGameStateLoaded(text),
        [nameof(PackagesAvailable)] = static (sdk, text) => sdk.PackagesAvailable(text),
        [nameof(PackagesNotAvailable)] = static (sdk, text) => sdk.PackagesNotAvailable(text),
        [nameof(PermissionResponse)] = static (sdk, text) => sdk.PermissionResponse(text),
        [nameof(PlayerDataEmptyGacha)] = static (sdk, text) => sdk.PlayerDataEmptyGacha(text),
        [nameof(PlayerDataNewUniqueItem)] = static (sdk, text) => sdk.PlayerDataNewUniqueItem(text),
        [nameof(PlayerDataUpdated)] = static (sdk, text) => sdk.PlayerDataUpdated(text),
        [nameof(PrivacyPolicyStatus)] = static (sdk, text) => sdk.PrivacyPolicyStatus(text),
        [nameof(PromotionAmountBought)] = static (sdk, text) => sdk.PromotionAmountBought(text),
        [nameof(PromotionsAvailable)] = static (sdk, text) => sdk.PromotionsAvailable(text),
        [nameof(PromotionsNotAvailable)] = static (sdk, text) => sdk.PromotionsNotAvailable(text),
        [nameof(RequestLogin)] = static (sdk, text) => sdk.RequestLogin(text),
        [nameof(RewardTokenClaimFailed)] = static (sdk, text) => sdk.RewardTokenClaimFailed(text),
        [nameof(RewardTokenClaimed)] = static (sdk, text) => sdk.RewardTokenClaimed(text),
        [nameof(RewardTokenReceived)] = static (sdk, text) => sdk.RewardTokenReceived(text),
        [nameof(ServerTimeRequestFailed)] = static (sdk, text) => sdk.ServerTimeRequestFailed(text),
        [nameof(ServerTimeRequestSuccess)] = static (sdk, text) => sdk.ServerTimeRequestSuccess(text),
        [nameof(SplashScreenAvailable)] = static (sdk, text) => sdk.SplashScreenAvailable(text),
        [nameof(SplashScreenClosed)] = static (sdk, text) => sdk.SplashScreenClosed(text),
        [nameof(SplashScreenData)] = static (sdk, text) => sdk.SplashScreenData(text),
        [nameof(SplashScreenError)] = static (sdk, text) => sdk.SplashScreenError(text),
        [nameof(SplashScreenNotAvailable)] = static (sdk, text) => sdk.SplashScreenNotAvailable(text),
        [nameof(SplashScreenOpen)] = static (sdk, text) => sdk.SplashScreenOpen(text),
        [nameof(SplashScreenOpenShop)] = static (sdk, text) => sdk.SplashScreenOpenShop(text),
        [nameof(TieredEventProgressClosed)] = static (sdk, text) => sdk.TieredEventProgressClosed(text),
        [nameof(TieredEventProgressOpen)] = static (sdk, text) => sdk.TieredEventProgressOpen(text),
        [nameof(TieredEventUpdated)] = static (sdk, text) => sdk.TieredEventUpdated(text),
        [nameof(TieredEventsAvailable)] = static (sdk, text) => sdk.TieredEventsAvailable(text),
        [nameof(TieredEventsError)] = static (sdk, text) => sdk.TieredEventsError(text),
        [nameof(TieredEventsNotAvailable)] = static (sdk, text) => sdk.TieredEventsNotAvailable(text),
        [nameof(UserDataAvailable)] = static (sdk, text) => sdk.UserDataAvailable(text),
        [nameof(UserDataError)] = static (sdk, text) => sdk.UserDataError(text),
        [nameof(UserDataHandleMerge)] = static (sdk, text) => sdk.UserDataHandleMerge(text),
        [nameof(UserDataLockError)] = static (sdk, text) => sdk.UserDataLockError(text),
        [nameof(UserDataMergeConflict)] = static (sdk, text) => sdk.UserDataMergeConflict(text),
        [nameof(UserDataMergeFailed)] = static (sdk, text) => sdk.UserDataMergeFailed(text),
        [nameof(UserDataMergeSuccessful)] = static (sdk, text) => sdk.UserDataMergeSuccessful(text),
        [nameof(UserDataSyncError)] = static (sdk, text) => sdk.UserDataSyncError(text),
        [nameof(UserIdChangeCompleted)] = static (sdk, text) => sdk.UserIdChangeCompleted(text),
        [nameof(UserIdChangeRequest)] = static (sdk, text) => sdk.UserIdChangeRequest(text),
    };
}
