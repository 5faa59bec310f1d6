namespace HalvexSDK.Vorrt.Base.Implementations;

/// <summary>The outbound operations: each is one call of a named method of the native side.</summary>
public partial class HalvexAndroidVorrtImplementation
{
    public override void CheckAgeGate(bool shouldBlock, int requiredAge) => Call("checkAgeGate", shouldBlock, requiredAge);

    public override void CheckPrivacyPolicy() => Call("checkPrivacyPolicy");

    public override void SavePrivValue(int priv) => Call("savePrivValue", priv);

    public override int GetPrivValue() => Answers.ToInt(Call("getPrivValue"));

    public override void SetPluginInformation(string? PluginName, string? PluginVersion) => Call("setPluginInformation", PluginName, PluginVersion);

    public override void ConfirmUserIdChange() => Call("confirmUserIdChange");

    public override void RequestGameConfig() => Call("requestGameConfig");

    public override string? GetConfigAll(bool withSdkConfig) => Call("getConfigAll", withSdkConfig);

    public override string? GetConfigValue(string? key) => Call("getConfigValue", key);

    public override void RequestRewardVideo(string? location, string? rewardType) => Call("requestRewardVideo", location, rewardType);

    public override void RequestInterstitial() => Call("requestInterstitial");

    public override void RequestMoreApps() => Call("requestMoreApps");

    public override void PlayRewardVideo(string? location, string? rewardType) => Call("playVideo", location, rewardType);

    public override void PlayInterstitial(string? provider) => Call("showInterstitial", provider);

    public override void PlayMoreApps() => Call("playMoreApps");

    public override bool IsAdAvailable(EnumAdType adType) => Answers.ToBool(Call("isAdAvailable", AdTypes.WireName(adType)));

    public override void SetAdTestDevice(string? deviceId) => Call("setAdTestDevice", deviceId);

    public override void RequestBannerAd(BannerPosition position, BannerAdSize adSize) => Call("requestBannerAd", position.ToString(), adSize.ToString());

    public override void ShowBannerAd() => Call("showBannerAd");

    public override void HideBannerAd() => Call("hideBannerAd");

    public override string? GetAllPackages() => Call("getAllPackages");

    public override string? GetPackage(string? key) => Call("getPackage", key);

    public override string? GetHalvexUserId() => Call("getHalvexUserId");

    public override void SetUserId(string? providerId, string? userId) => Call("setUserId", providerId, userId);

    public override string? GetUserId() => Call("getUserId");

    public override string? GetDeviceId() => Call("getDeviceId");

    public override void SetCustomBundleId(string? bundleId) => Call("setApplicationPackageName", bundleId);

    public override string? GetUserProvider() => Call("getUserProvider");

    public override void RequestDailyBonus() => Call("requestDailyBonus");

    public override void ShowDailyBonusNative() => Call("showDailyBonus");

    public override DailyBonus GetDailyBonusConfig() => new DailyBonus(JsonHelper.getObjectFromJson<HalvexDailyBonus>(Call("getDailyBonusConfig"))!);

    public override void CollectDailyBonus() => Call("collectDailyBonus");

    public override void RequestSplashScreen(string? type) => Call("requestSplashScreen", type);

    public override void ShowSplashScreen() => Call("showSplashScreen");

    public override string? GetImagePath(string? url) => Call("getImagePath", url);

    public override void RequestImage(string? url, int id, string? imageType) => Call("requestImage", url, id, imageType);

    public override void ClearDiskCache() => Call("clearDiskCache");

    public override void PreloadItemAndBundleImages() => Call("preloadItemAndBundleImages");

    public override string? GetHalvexGameDataFromSdk() => Call("getHalvexGameData");

    public override string? GetContainersConfigurationFromSdk() => Call("getContainersConfiguration");

    public override string? GetMissionsConfigurationFromSdk() => Call("getMissionsConfiguration");

    public override void RequestPromotions() => Call("requestPromotions");

    public override string? GetAllPromotions() => Call("getAllPromotions");

    public override string? GetBundlePromotion(int bundleId) => Call("getBundlePromotion", bundleId);

    public override string? GetPackagePromotion(string? packageId) => Call("getPackagePromotion", packageId);

    public override void ShowPromotionScreen(int promotionId) => Call("showPromotionScreen", promotionId);

    public override void RequestUserData() => Call("requestUserData");

    public override void MergeUserData(string? mergeData, string? mergeType) => Call("mergeUserData", mergeData, mergeType);

    public override void ShowMergeConflictDialog(string? title, string? message, string? localButtonText, string? remoteButtonText, string? mergeButtonText) => Call("showMergeConflictDialog", title, message, localButtonText, remoteButtonText, mergeButtonText);

    public override void ShowSyncErrorDialog(string? title, string? message, string? startMergeButtonText) => Call("showSyncErrorDialog", title, message, startMergeButtonText);

    public override void ShowMergeFailedDialog(string? title, string? message, string? retryButtonText, string? mergeData, string? mergeType) => Call("showSyncErrorDialog", title, message, retryButtonText, mergeData, mergeType);

    public override string? GetWalletFromSdk() => Call("getWallet");

    public override string? GetInventoryFromSdk() => Call("getInventory");

    public override void ProcessUserDataTransactions(string? transactions, string? reason, string? location, string? reasonDetails, string? transactionId) => Call("processUserDataTransactions", transactions, reason, location, reasonDetails, transactionId);

    public override void AddCurrencyToWallet(int currencyId, int amount, string? reason, string? location, string? reasonDetails, string? transactionId) => Call("addCurrencyToWallet", currencyId, amount, reason, location, reasonDetails, transactionId);

    public override void SubtractCurrencyFromWallet(int currencyId, int amount, string? reason, string? location, string? reasonDetails, string? transactionId) => Call("subtractCurrencyFromWallet", currencyId, amount, reason, location, reasonDetails, transactionId);

    public override void AddItemToInventory(int itemId, int amount, string? reason, string? location, string? reasonDetails, string? transactionId) => Call("addItemToInventory", itemId, amount, reason, location, reasonDetails, transactionId);

    public override void SubtractItemFromInventory(int itemId, int amount, string? reason, string? location, string? reasonDetails, string? transactionId) => Call("subtractItemFromInventory", itemId, amount, reason, location, reasonDetails, transactionId);

    public override UniquePlayerItem CreateUniquePlayerItem(int itemId, string? uniqueId) => new UniquePlayerItem(JsonHelper.getObjectFromJson<UniquePlayerItemData>(Call("createUniqueItem", itemId, uniqueId))!);

    public override void AddUniquePlayerItemToInventory(UniquePlayerItem uniquePlayerItem, string? reason, string? location, string? reasonDetails, string? transactionId) => Call("addUniqueItemToInventory", UniqueItemJson(uniquePlayerItem), reason, location, reasonDetails, transactionId);

    public override void UpdateUniquePlayerItemFromInventory(UniquePlayerItem uniquePlayerItem, string? reason, string? location, string? reasonDetails, string? transactionId) => Call("updateUniqueItemFromInventory", UniqueItemJson(uniquePlayerItem), reason, location, reasonDetails, transactionId);

    public override void RemoveUniquePlayerItemFromInventory(UniquePlayerItem uniquePlayerItem, string? reason, string? location, string? reasonDetails, string? transactionId) => Call("removeUniqueItemFromInventory", UniqueItemJson(uniquePlayerItem), reason, location, reasonDetails, transactionId);

    public override void BuyBundle(int bundleId, string? reason, string? location, string? reasonDetails, string? transactionId, List<PerkItem>? perkItems) => Call("buyBundle", bundleId, reason, location, reasonDetails, transactionId, JsonOrNull(perkItems));

    public override void OpenGacha(int gachaId, string? reason, string? location, string? reasonDetails, List<PerkItem>? perkItems) => Call("openGacha", gachaId, reason, location, reasonDetails, JsonOrNull(perkItems));

    public override void SetCurrencyLimit(int currencyId, int limit) => Call("setCurrencyLimit", currencyId, limit);

    public override void SetItemLimit(int itemId, int limit) => Call("setItemLimit", itemId, limit);

    public override string? GetUserAllContainerProgressFromSdk() => Call("getUserAllContainerProgress");

    public override string? GetUserAllMissionProgressFromSdk() => Call("getUserAllMissionProgress");

    public override void UpdateContainerAndMissionProgress(string? containerProgressList, string? missionProgressList, string? reason, string? reasonDetails, string? location, string? transactionId) => Call("updateContainerAndMissionProgress", containerProgressList, missionProgressList, reason, location, reasonDetails, transactionId);

    public override void UpdateContainerProgress(string? containerProgressList, string? reason, string? reasonDetails, string? location, string? transactionId) => Call("updateContainerProgress", containerProgressList, reason, location, reasonDetails, transactionId);

    public override void UpdateMissionProgress(string? missionProgressList, string? reason, string? reasonDetails, string? location, string? transactionId) => Call("updateMissionProgress", missionProgressList, reason, location, reasonDetails, transactionId);

    public override void ClaimContainersReward(string? containerProgressList, string? reason, string? reasonDetails, string? location, string? transactionId) => Call("claimContainersReward", containerProgressList, reason, location, reasonDetails, transactionId);

    public override void ClaimMissionsReward(string? missionProgressList, string? reason, string? reasonDetails, string? location, string? transactionId) => Call("claimMissionsReward", missionProgressList, reason, location, reasonDetails, transactionId);

    public override void SetPrivateGameState(string? privateData) => Call("setPrivateGameState", privateData);

    public override string? GetPrivateGameState() => Call("getPrivateGameState");

    public override void SetPublicGameState(string? publicData) => Call("setPublicGameState", publicData);

    public override string? GetPublicGameState() => Call("getPublicGameState");

    public override void GetOtherUsersGameState(string? provider, string? userIdsJsonArray) => Call("getOtherUsersGameState", provider, userIdsJsonArray);

    public override void ResetPlayerData() => Call("resetPlayerData");

    public override void ResetInventory() => Call("resetInventory");

    public override void ResetWallet() => Call("resetWallet");

    public override void ResetMissionData() => Call("resetMissionData");

    public override void UpdatePlayerData() => Call("updatePlayerData");

    public override void ShowHelpCenterWebview(string? url, string[]? tags) => Call("showZendeskWebViewHelpCenter", url, JsonHelper.getJSONFromObject(tags));

    public override void ClaimToken(string? token, string? rewardType) => Call("claimToken", token, rewardType);

    public override void RequestServerTime() => Call("requestServerTime");

    public override void RequestTieredEvents() => Call("requestTieredEvents");

    public override List<TieredEvent>? GetAllTieredEvents() => JsonHelper.getObjectFromJson<List<TieredEvent>>(Call("getAllTieredEvents"));

    public override TieredEventProgress? GetTieredEventProgress(int tieredEventId) => JsonHelper.getObjectFromJson<TieredEventProgress>(Call("getTieredEventProgress", tieredEventId));

    public override void ShowTieredEventProgress(int tieredEventId) => Call("showTieredEventProgress", tieredEventId);

    public override void ClaimTierRewards(int tieredEventId, int tierId) => Call("claimTierReward", tieredEventId, tierId);

    public override void UserLogin(string? socialId, string? socialProvider, string? socialToken, Dictionary<string, object?>? socialValidationData) => Call("userLogin", socialId, socialProvider, socialToken, JsonHelper.getJSONFromObject(socialValidationData));

    public override void UserLogout(bool global) => Call("userLogout", global);

    public override void UserPlayAsGuest() => Call("userPlayAsGuest");

    public override void ShowUnauthorizedDialog(string? title, string? message, string? loginText, string? playAsGuestText) => Call("showUnauthorizedDialog", title, message, loginText, playAsGuestText);

    public override bool IsLoggedIn() => Answers.ToBool(Call("isLoggedIn"));

    public override void ResetData() => Call("resetData");

    public override void ShowNativeDialog(string? title, string? message, string? buttonText) => Call("showNativeDialog", title, message, buttonText);

    public override void RequestAssetBundles() => Call("requestAssetBundles");

    public override string? GetAllAssetBundles() => Call("getAssetBundles");

    public override void RequestFirebaseRemoteConfig(long cacheExpirationTime) => Call("requestFirebaseRemoteConfig", cacheExpirationTime);

    public override void SetFirebaseRemoteConfigDefaults(string? defaultValues) => Call("setFirebaseRemoteConfigDefaults", defaultValues);

    public override bool GetBooleanFirebaseRemoteConfig(string? key, string? namespaceValue) => Answers.ToBool(Call("getBooleanFirebaseRemoteConfig", key, namespaceValue));

    public override double GetDoubleFirebaseRemoteConfig(string? key, string? namespaceValue) => Answers.ToDouble(Call("getDoubleFirebaseRemoteConfig", key, namespaceValue));

    public override long GetLongFirebaseRemoteConfig(string? key, string? namespaceValue) => Answers.ToLong(Call("getLongFirebaseRemoteConfig", key, namespaceValue));

    public override string? GetStringFirebaseRemoteConfig(string? key, string? namespaceValue) => Call("getStringFirebaseRemoteConfig", key, namespaceValue);

    public override string? GetFirebaseInstanceId() => Call("getFirebaseInstanceId");

    public override void RecordCustomException(string? name, string? reason, string? stackTraceString) => Call("recordCustomException", name, reason, JsonHelper.getJSONFromObject(ExceptionReports.ParseStackTraceString(stackTraceString)));

    public override void RecordFPSValue(double fpsValue) => Call("recordFPSValue", fpsValue);

    public override void AddExternalId(string? externalPartner, string? id) => Call("addExternalId", externalPartner, id);

    public override void RemoveExternalId(string? externalPartner) => Call("removeExternalId", externalPartner);

    public override void RequestLocalization(string? locale, bool fallbackToDefaultLocale) => Call("requestLocalization", locale, fallbackToDefaultLocale);

    public override string? GetLocalization(string? key, string? defaultValue) => Call("getLocalization", key, defaultValue);

    public override string? GetLocalization(string? key, string? defaultValue, string[]? args) => Call("getLocalizationArgs", key, defaultValue, JsonHelper.getJSONFromObject(args));

    public override string? GetLocalization(string? key, string? defaultValue, Dictionary<string, string>? args) => Call("getLocalizationMap", key, defaultValue, JsonHelper.getJSONFromObject(args));

    public override void ShowAppRatePopup(string? rejectText, string? laterText, string? message, string? feedbackUrl, int triggerCount, int laterCount) => Call("showAppRatePopup", rejectText, laterText, message, feedbackUrl, triggerCount, laterCount);

    public override long GetFeaturesVersionId(string? featureName) => Answers.ToLong(Call("getFeatureVersionId", featureName));

    public override void ShowAppSettings() => Call("showAppSettings");

    public void RegisterDevice() => Call("registerDevice", Halvex.MirnInstance.AndroidStore.ToString());

    public void EnablePushNotifications() => Call("enableNotifications");

    public void DisablePushNotifications() => Call("disableNotification");

    public void RequestDangerousPermission(string? permission, string? rationale, string? denyRationale) => Call("requestDangerousPermission", permission, rationale, denyRationale);

    public void SetProductionEnvironment() => Call("setProductionEnvironment");

    public void SetStagingEnvironment() => Call("setStagingEnvironment");

    public string? clearLog() => Call("clearLog");

    public string? getLog() => Call("getLog");
}
