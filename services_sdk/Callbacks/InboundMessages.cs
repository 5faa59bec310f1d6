namespace HalvexSDK.Vorrt;

/// <summary>The native side's messages: one handler per name, each passing its text to one fire operation.</summary>
public partial class Halvex
{
    public void AdAvailable(string? text) => Inbound.Handlers["AdAvailable"](text);

    public void AdFinished(string? text) => Inbound.Handlers["AdFinished"](text);

    public void AdNotAvailable(string? text) => Inbound.Handlers["AdNotAvailable"](text);

    public void AdStart(string? text) => Inbound.Handlers["AdStart"](text);

    public void AdsInitialized(string? text) => Inbound.Handlers["AdsInitialized"](text);

    public void AgeGateStatus(string? text) => Inbound.Handlers["AgeGateStatus"](text);

    public void AssetBundlesAvailable(string? text) => Inbound.Handlers["AssetBundlesAvailable"](text);

    public void AssetBundlesNotAvailable(string? text) => Inbound.Handlers["AssetBundlesNotAvailable"](text);

    public void AuthenticationError(string? text) => Inbound.Handlers["AuthenticationError"](text);

    public void ConfigError(string? text) => Inbound.Handlers["ConfigError"](text);

    public void ConfigUpdated(string? text) => Inbound.Handlers["ConfigUpdated"](text);

    public void DailyBonusAvailable(string? text) => Inbound.Handlers["DailyBonusAvailable"](text);

    public void DailyBonusClosed(string? text) => Inbound.Handlers["DailyBonusClosed"](text);

    public void DailyBonusError(string? text) => Inbound.Handlers["DailyBonusError"](text);

    public void DailyBonusNotAvailable(string? text) => Inbound.Handlers["DailyBonusNotAvailable"](text);

    public void DailyBonusOpen(string? text) => Inbound.Handlers["DailyBonusOpen"](text);

    public void DailyBonusReward(string? text) => Inbound.Handlers["DailyBonusReward"](text);

    public void DeepLinkReceived(string? text) => Inbound.Handlers["DeepLinkReceived"](text);

    public void FirebaseRemoteConfigUpdated(string? text) => Inbound.Handlers["FirebaseRemoteConfigUpdated"](text);

    public void GameStateUpdated(string? text) => Inbound.Handlers["GameStateUpdated"](text);

    public void GameVersionStatus(string? text) => Inbound.Handlers["GameVersionStatus"](text);

    public void HalvexGameDataAvailable(string? text) => Inbound.Handlers["HalvexGameDataAvailable"](text);

    public void HalvexGameDataError(string? text) => Inbound.Handlers["HalvexGameDataError"](text);

    public void ImageLoadFailed(string? text) => Inbound.Handlers["ImageLoadFailed"](text);

    public void ImageLoadSuccess(string? text) => Inbound.Handlers["ImageLoadSuccess"](text);

    public void ImagePreloadingCompleted(string? text) => Inbound.Handlers["ImagePreloadingCompleted"](text);

    public void InitializationCompleted(string? text) => Inbound.Handlers["InitializationCompleted"](text);

    public void LocalizationAvailable(string? text) => Inbound.Handlers["LocalizationAvailable"](text);

    public void LocalizationError(string? text) => Inbound.Handlers["LocalizationError"](text);

    public void LocalizationNotAvailable(string? text) => Inbound.Handlers["LocalizationNotAvailable"](text);

    public void LoginFailed(string? text) => Inbound.Handlers["LoginFailed"](text);

    public void LoginSuccessful(string? text) => Inbound.Handlers["LoginSuccessful"](text);

    public void LogoutFailed(string? text) => Inbound.Handlers["LogoutFailed"](text);

    public void LogoutSuccessful(string? text) => Inbound.Handlers["LogoutSuccessful"](text);

    public void MissionConfigurationAvailable(string? text) => Inbound.Handlers["MissionConfigurationAvailable"](text);

    public void MissionConfigurationError(string? text) => Inbound.Handlers["MissionConfigurationError"](text);

    public void MissionConfigurationNotAvailable(string? text) => Inbound.Handlers["MissionConfigurationNotAvailable"](text);

    public void MissionDataUpdated(string? text) => Inbound.Handlers["MissionDataUpdated"](text);

    public void OnResponseReceived(string? text) => Inbound.Handlers["OnResponseReceived"](text);

    public void OpenParentalGate(string? text) => Inbound.Handlers["OpenParentalGate"](text);

    public void OtherUsersGameStateLoaded(string? text) => Inbound.Handlers["OtherUsersGameStateLoaded"](text);

    public void PackagesAvailable(string? text) => Inbound.Handlers["PackagesAvailable"](text);

    public void PackagesNotAvailable(string? text) => Inbound.Handlers["PackagesNotAvailable"](text);

    public void PermissionResponse(string? text) => Inbound.Handlers["PermissionResponse"](text);

    public void PlayerDataEmptyGacha(string? text) => Inbound.Handlers["PlayerDataEmptyGacha"](text);

    public void PlayerDataNewUniqueItem(string? text) => Inbound.Handlers["PlayerDataNewUniqueItem"](text);

    public void PlayerDataUpdated(string? text) => Inbound.Handlers["PlayerDataUpdated"](text);

    public void PrivacyPolicyStatus(string? text) => Inbound.Handlers["PrivacyPolicyStatus"](text);

    public void PromotionAmountBought(string? text) => Inbound.Handlers["PromotionAmountBought"](text);

    public void PromotionsAvailable(string? text) => Inbound.Handlers["PromotionsAvailable"](text);

    public void PromotionsNotAvailable(string? text) => Inbound.Handlers["PromotionsNotAvailable"](text);

    public void RequestLogin(string? text) => Inbound.Handlers["RequestLogin"](text);

    public void RewardTokenClaimFailed(string? text) => Inbound.Handlers["RewardTokenClaimFailed"](text);

    public void RewardTokenClaimed(string? text) => Inbound.Handlers["RewardTokenClaimed"](text);

    public void RewardTokenReceived(string? text) => Inbound.Handlers["RewardTokenReceived"](text);

    public void ServerTimeRequestFailed(string? text) => Inbound.Handlers["ServerTimeRequestFailed"](text);

    public void ServerTimeRequestSuccess(string? text) => Inbound.Handlers["ServerTimeRequestSuccess"](text);

    public void SplashScreenAvailable(string? text) => Inbound.Handlers["SplashScreenAvailable"](text);

    public void SplashScreenClosed(string? text) => Inbound.Handlers["SplashScreenClosed"](text);

    public void SplashScreenData(string? text) => Inbound.Handlers["SplashScreenData"](text);

    public void SplashScreenError(string? text) => Inbound.Handlers["SplashScreenError"](text);

    public void SplashScreenNotAvailable(string? text) => Inbound.Handlers["SplashScreenNotAvailable"](text);

    public void SplashScreenOpen(string? text) => Inbound.Handlers["SplashScreenOpen"](text);

    public void SplashScreenOpenShop(string? text) => Inbound.Handlers["SplashScreenOpenShop"](text);

    public void TieredEventProgressClosed(string? text) => Inbound.Handlers["TieredEventProgressClosed"](text);

    public void TieredEventProgressOpen(string? text) => Inbound.Handlers["TieredEventProgressOpen"](text);

    public void TieredEventUpdated(string? text) => Inbound.Handlers["TieredEventUpdated"](text);

    public void TieredEventsAvailable(string? text) => Inbound.Handlers["TieredEventsAvailable"](text);

    public void TieredEventsError(string? text) => Inbound.Handlers["TieredEventsError"](text);

    public void TieredEventsNotAvailable(string? text) => Inbound.Handlers["TieredEventsNotAvailable"](text);

    public void UserDataAvailable(string? text) => Inbound.Handlers["UserDataAvailable"](text);

    public void UserDataError(string? text) => Inbound.Handlers["UserDataError"](text);

    public void UserDataHandleMerge(string? text) => Inbound.Handlers["UserDataHandleMerge"](text);

    public void UserDataLockError(string? text) => Inbound.Handlers["UserDataLockError"](text);

    public void UserDataMergeConflict(string? text) => Inbound.Handlers["UserDataMergeConflict"](text);

    public void UserDataMergeFailed(string? text) => Inbound.Handlers["UserDataMergeFailed"](text);

    public void UserDataMergeSuccessful(string? text) => Inbound.Handlers["UserDataMergeSuccessful"](text);

    public void UserDataSyncError(string? text) => Inbound.Handlers["UserDataSyncError"](text);

    public void UserIdChangeCompleted(string? text) => Inbound.Handlers["UserIdChangeCompleted"](text);

    public void UserIdChangeRequest(string? text) => Inbound.Handlers["UserIdChangeRequest"](text);
}
