namespace HalvexSDK.Vorrt.Base.Implementations;

/// <summary>The outbound operations: each is one call of a named method of the native side.</summary>
public partial class HalvexAndroidVorrtImplementation
{
    public void CheckAgeGate(bool shouldBlock, int requiredAge) => Call("checkAgeGate", shouldBlock, requiredAge);

    public void CheckPrivacyPolicy() => Call("checkPrivacyPolicy");

    public void SavePrivValue(int priv) => Call("savePrivValue", priv);

    public int GetPrivValue() => Answers.ToInt(Call("getPrivValue"));

    public void SetPluginInformation(string? PluginName, string? PluginVersion) => Call("setPluginInformation", PluginName, PluginVersion);

    public void ConfirmUserIdChange() => Call("confirmUserIdChange");

    public void RequestGameConfig() => Call("requestGameConfig");

    public string? GetConfigAll(bool withSdkConfig) => Call("getConfigAll", withSdkConfig);

    public string? GetConfigValue(string? key) => Call("getConfigValue", key);

    public void RequestRewardVideo(string? location, string? rewardType) => Call("requestRewardVideo", location, rewardType);

    public void RequestInterstitial() => Call("requestInterstitial");

    public void RequestMoreApps() => Call("requestMoreApps");

    public void PlayRewardVideo(string? location, string? rewardType) => Call("playVideo", location, rewardType);

    public void PlayInterstitial(string? provider) => Call("showInterstitial", provider);

    public void PlayMoreApps() => Call("playMoreApps");

    public bool IsAdAvailable(EnumAdType adType) => Answers.ToBool(Call("isAdAvailable", AdTypes.WireName(adType)));

    public void SetAdTestDevice(string? deviceId) => Call("setAdTestDevice", deviceId);

    public void RequestBannerAd(BannerPosition position, BannerAdSize adSize) => Call("requestBannerAd", position.ToString(), adSize.ToString());

    public void ShowBannerAd() => Call("showBannerAd");

    public void HideBannerAd() => Call("hideBannerAd");

    public string? GetAllPackages() => Call("getAllPackages");

    public string? GetPackage(string? key) => Call("getPackage", key);

    public string? GetHalvexUserId() => Call("getHalvexUserId");

    public void SetUserId(string? providerId, string? userId) => Call("setUserId", providerId, userId);

    public string? GetUserId() => Call("getUserId");

    public string? GetDeviceId() => Call("getDeviceId");

    public void SetCustomBundleId(string? bundleId) => Call("setApplicationPackageName", bundleId);

    public string? GetUserProvider() => Call("getUserProvider");

    public void RequestDailyBonus() => Call("requestDailyBonus");

    public void ShowDailyBonusNative() => Call("showDailyBonus");

    public DailyBonus GetDailyBonusConfig() => new DailyBonus(JsonHelper.getObjectFromJson<HalvexDailyBonus>(Call("getDailyBonusConfig"))!);

    public void CollectDailyBonus() => Call("collectDailyBonus");

    public void RequestSplashScreen(string? type) => Call("requestSplashScreen", type);

    public void ShowSplashScreen() => Call("showSplashScreen");

    public string? GetImagePath(string? url) => Call("getImagePath", url);

    public void RequestImage(string? url, int id, string? imageType) => Call("requestImage", url, id, imageType);

    public void ClearDiskCache() => Call("clearDiskCache");

    public void PreloadItemAndBundleImages() => Call("preloadItemAndBundleImages");

    public string? GetHalvexGameDataFromSdk() => Call("getHalvexGameData");

    public string? GetContainersConfigurationFromSdk() => Call("getContainersConfiguration");

    public string? GetMissionsConfigurationFromSdk() => Call("getMissionsConfiguration");

    public void RequestPromotions() => Call("requestPromotions");

    public string? GetAllPromotions() => Call("getAllPromotions");

    public string? GetBundlePromotion(int bundleId) => Call("getBundlePromotion", bundleId);

    public string? GetPackagePromotion(string? packageId) => Call("getPackagePromotion", packageId);

    public void ShowPromotionScreen(int promotionId) => Call("showPromotionScreen", promotionId);

    public void RequestUserData() => Call("requestUserData");

    public void MergeUserData(string? mergeData, string? mergeType) => Call("mergeUserData", mergeData, mergeType);

    public void ShowMergeConflictDialog(string? title, string? message, string? localButtonText, string? remoteButtonText, string? mergeButtonText) => Call("showMergeConflictDialog", title, message, localButtonText, remoteButtonText, mergeButtonText);

    public void ShowSyncErrorDialog(string? title, string? message, string? startMergeButtonText) => Call("showSyncErrorDialog", title, message, startMergeButtonText);

    public void ShowMergeFailedDialog(string? title, string? message, string? retryButtonText, string? mergeData, string? mergeType) => Call("showSyncErrorDialog", title, message, retryButtonText, mergeData, mergeType);

    public string? GetWalletFromSdk() => Call("getWallet");

    public string? GetInventoryFromSdk() => Call("getInventory");

    public void ProcessUserDataTransactions(string? transactions, string? reason, string? location, string? reasonDetails, string? transactionId) => Call("processUserDataTransactions", transactions, reason, location, reasonDetails, transactionId);

    public void AddCurrencyToWallet(int currencyId, int amount, string? reason, string? location, string? reasonDetails, string? transactionId) => Call("addCurrencyToWallet", currencyId, amount, reason, location, reasonDetails, transactionId);

    public void SubtractCurrencyFromWallet(int currencyId, int amount, string? reason, string? location, string? reasonDetails, string? transactionId) => Call("subtractCurrencyFromWallet", currencyId, amount, reason, location, reasonDetails, transactionId);

    public void AddItemToInventory(int itemId, int amount, string? reason, string? location, string? reasonDetails, string? transactionId) => Call("addItemToInventory", itemId, amount, reason, location, reasonDetails, transactionId);

    public void SubtractItemFromInventory(int itemId, int amount, string? reason, string? location, string? reasonDetails, string? transactionId) => Call("subtractItemFromInventory", itemId, amount, reason, location, reasonDetails, transactionId);

    public UniquePlayerItem CreateUniquePlayerItem(int itemId, string? uniqueId) => new UniquePlayerItem(JsonHelper.getObjectFromJson<UniquePlayerItemData>(Call("createUniqueItem", itemId, uniqueId))!);

    public void AddUniquePlayerItemToInventory(UniquePlayerItem uniquePlayerItem, string? reason, string? location, string? reasonDetails, string? transactionId) => Call("addUniqueItemToInventory", UniqueItemJson(uniquePlayerItem), reason, location, reasonDetails, transactionId);

    public void UpdateUniquePlayerItemFromInventory(UniquePlayerItem uniquePlayerItem, string? reason, string? location, string? reasonDetails, string? transactionId) => Call("updateUniqueItemFromInventory", UniqueItemJson(uniquePlayerItem), reason, location, reasonDetails, transactionId);

    public void RemoveUniquePlayerItemFromInventory(UniquePlayerItem uniquePlayerItem, string? reason, string? location, string? reasonDetails, string? transactionId) => Call("removeUniqueItemFromInventory", UniqueItemJson(uniquePlayerItem), reason, location, reasonDetails, transactionId);

    public void BuyBundle(int bundleId, string? reason, string? location, string? reasonDetails, string? transactionId, List<PerkItem>? perkItems) => Call("buyBundle", bundleId, reason, location, reasonDetails, transactionId, JsonOrNull(perkItems));

    public void OpenGacha(int gachaId, string? reason, string? location, string? reasonDetails, List<PerkItem>? perkItems) => Call("openGacha", gachaId, reason, location, reasonDetails, JsonOrNull(perkItems));

    public void SetCurrencyLimit(int currencyId, int limit) => Call("setCurrencyLimit", currencyId, limit);

    public void SetItemLimit(int itemId, int limit) => Call("setItemLimit", itemId, limit);

    public string? GetUserAllContainerProgressFromSdk() => Call("getUserAllContainerProgress");

    public string? GetUserAllMissionProgressFromSdk() => Call("getUserAllMissionProgress");

    public void UpdateContainerAndMissionProgress(string? containerProgressList, string? missionProgressList, string? reason, string? reasonDetails, string? location, string? transactionId) => Call("updateContainerAndMissionProgress", containerProgressList, missionProgressList, reason, location, reasonDetails, transactionId);

    public void UpdateContainerProgress(string? containerProgressList, string? reason, string? reasonDetails, string? location, string? transactionId) => Call("updateContainerProgress", containerProgressList, reason, location, reasonDetails, transactionId);

    public void UpdateMissionProgress(string? missionProgressList, string? reason, string? reasonDetails, string? location, string? transactionId) => Call("updateMissionProgress", missionProgressList, reason, location, reasonDetails, transactionId);

    public void ClaimContainersReward(string? containerProgressList, string? reason, string? reasonDetails, string? location, string? transactionId) => Call("claimContainersReward", containerProgressList, reason, location, reasonDetails, transactionId);

    public void ClaimMissionsReward(string? missionProgressList, string? reason, string? reasonDetails, string? location, string? transactionId) => Call("claimMissionsReward", missionProgressList, reason, location, reasonDetails, transactionId);

    public void SetPrivateGameState(string? privateData) => Call("setPrivateGameState", privateData);

    public string? GetPrivateGameState() => Call("getPrivateGameState");

    public void SetPublicGameState(string? publicData) => Call("setPublicGameState", publicData);

    public string? GetPublicGameState() => Call("getPublicGameState");

    public void GetOtherUsersGameState(string? provider, string? userIdsJsonArray) => Call("getOtherUsersGameState", provider, userIdsJsonArray);

    public void ResetPlayerData() => Call("resetPlayerData");

    public void ResetInventory() => Call("resetInventory");

    public void ResetWallet() => Call("resetWallet");

    public void ResetMissionData() => Call("resetMissionData");

    public void UpdatePlayerData() => Call("updatePlayerData");

    public void ShowHelpCenterWebview(string? url, string[]? tags) => Call("showZendeskWebViewHelpCenter", url, JsonHelper.getJSONFromObject(tags));

    public void ClaimToken(string? token, string? rewardType) => Call("claimToken", token, rewardType);

    public void RequestServerTime() => Call("requestServerTime");

    public void RequestTieredEvents() => Call("requestTieredEvents");

    public List<TieredEvent>? GetAllTieredEvents() => JsonHelper.getObjectFromJson<List<TieredEvent>>(Call("getAllTieredEvents"));

    public TieredEventProgress? GetTieredEventProgress(int tieredEventId) => JsonHelper.getObjectFromJson<TieredEventProgress>(Call("getTieredEventProgress", tieredEventId));

    public void ShowTieredEventProgress(int tieredEventId) => Call("showTieredEventProgress", tieredEventId);

    public void ClaimTierRewards(int tieredEventId, int tierId) => Call("claimTierReward", tieredEventId, tierId);

    public void UserLogin(string? socialId, string? socialProvider, string? socialToken, Dictionary<string, object?>? socialValidationData) => Call("userLogin", socialId, socialProvider, socialToken, JsonHelper.getJSONFromObject(socialValidationData));

    public void UserLogout(bool global) => Call("userLogout", global);

    public void UserPlayAsGuest() => Call("userPlayAsGuest");

    public void ShowUnauthorizedDialog(string? title, string? message, string? loginText, string? playAsGuestText) => Call("showUnauthorizedDialog", title, message, loginText, playAsGuestText);

    public bool IsLoggedIn() => Answers.ToBool(Call("isLoggedIn"));

    public void ResetData() => Call("resetData");

    public void ShowNativeDialog(string? title, string? message, string? buttonText) => Call("showNativeDialog", title, message, buttonText);

    public void RequestAssetBundles() => Call("requestAssetBundles");

    public string? GetAllAssetBundles() => Call("getAssetBundles");

    public void RequestFirebaseRemoteConfig(long cacheExpirationTime) => Call("requestFirebaseRemoteConfig", cacheExpirationTime);

    public void SetFirebaseRemoteConfigDefaults(string? defaultValues) => Call("setFirebaseRemoteConfigDefaults", defaultValues);

    public bool GetBooleanFirebaseRemoteConfig(string? key, string? namespaceValue) => Answers.ToBool(Call("getBooleanFirebaseRemoteConfig", key, namespaceValue));

    public double GetDoubleFirebaseRemoteConfig(string? key, string? namespaceValue) => Answers.ToDouble(Call("getDoubleFirebaseRemoteConfig", key, namespaceValue));

    public long GetLongFirebaseRemoteConfig(string? key, string? namespaceValue) => Answers.ToLong(Call("getLongFirebaseRemoteConfig", key, namespaceValue));

    public string? GetStringFirebaseRemoteConfig(string? key, string? namespaceValue) => Call("getStringFirebaseRemoteConfig", key, namespaceValue);

    public string? GetFirebaseInstanceId() => Call("getFirebaseInstanceId");

    public void RecordCustomException(string? name, string? reason, string? stackTraceString) => Call("recordCustomException", name, reason, JsonHelper.getJSONFromObject(ExceptionReports.ParseStackTraceString(stackTraceString)));

    public void RecordFPSValue(double fpsValue) => Call("recordFPSValue", fpsValue);

    public void AddExternalId(string? externalPartner, string? id) => Call("addExternalId", externalPartner, id);

    public void RemoveExternalId(string? externalPartner) => Call("removeExternalId", externalPartner);

    public void RequestLocalization(string? locale, bool fallbackToDefaultLocale) => Call("requestLocalization", locale, fallbackToDefaultLocale);

    public string? GetLocalization(string? key, string? defaultValue) => Call("getLocalization", key, defaultValue);

    public string? GetLocalization(string? key, string? defaultValue, string[]? args) => Call("getLocalizationArgs", key, defaultValue, JsonHelper.getJSONFromObject(args));

    public string? GetLocalization(string? key, string? defaultValue, Dictionary<string, string>? args) => Call("getLocalizationMap", key, defaultValue, JsonHelper.getJSONFromObject(args));

    public void ShowAppRatePopup(string? rejectText, string? laterText, string? message, string? feedbackUrl, int triggerCount, int laterCount) => Call("showAppRatePopup", rejectText, laterText, message, feedbackUrl, triggerCount, laterCount);

    public long GetFeaturesVersionId(string? featureName) => Answers.ToLong(Call("getFeatureVersionId", featureName));

    public void ShowAppSettings() => Call("showAppSettings");

    public void RegisterDevice() => Call("registerDevice", Halvex.MirnInstance.AndroidStore.ToString());

    public void EnablePushNotifications() => Call("enableNotifications");

    public void DisablePushNotifications() => Call("disableNotification");

    public void RequestDangerousPermission(string? permission, string? rationale, string? denyRationale) => Call("requestDangerousPermission", permission, rationale, denyRationale);

    public void SetProductionEnvironment() => Call("setProductionEnvironment");

    public void SetStagingEnvironment() => Call("setStagingEnvironment");

    public string? clearLog() => Call("clearLog");

    public string? getLog() => Call("getLog");
}
