namespace HalvexSDK.Tests.Callbacks;

public class InboundMessagesTests
{
    private const string Error = "{\"id\":19,\"name\":\"ConfigServerError\",\"message\":\"Error retrieving config\"}";
    private const string Reward = "{\"token\":\"t\",\"reward\":[{\"id\":1,\"type\":\"CURRENCY\",\"amount\":5}],\"rewardType\":\"coins\",\"error\":" + Error + "}";
    private const string UserData = "{\"wallet\":\"{}\",\"inventory\":\"{}\",\"containers\":\"[]\",\"missions\":\"[]\"}";

    /// <summary>All the native side's messages, each with a text it reads, the callbacks it reaches and the event it raises.</summary>
    public static TheoryData<string, string, string, string> Messages() => new()
    {
        { "InitializationCompleted", "true", "InitializationCallbacks", "OnInitializationCompleted" },
        { "UserIdChangeRequest", "u2", "InitializationCallbacks", "OnUserIdChangeRequest" },
        { "UserIdChangeCompleted", "", "InitializationCallbacks", "OnUserIdChangeCompleted" },
        { "GameVersionStatus", "forced", "InitializationCallbacks", "OnGameVersionStatus" },
        { "AdsInitialized", "", "AdvertisementCallbacks", "OnAdsInitialized" },
        { "AdStart", "rewardVideo", "AdvertisementCallbacks", "OnAdStarted" },
        { "AdFinished", "{\"type\":\"rewardVideo\",\"reason\":\"close\",\"reward\":{\"reward\":25}}", "AdvertisementCallbacks", "OnAdFinished" },
        { "AdAvailable", "banner", "AdvertisementCallbacks", "OnAdAvailable" },
        { "AdNotAvailable", "interstitial", "AdvertisementCallbacks", "OnAdNotAvailable" },
        { "OpenParentalGate", "", "AdvertisementCallbacks", "OnOpenParentalGate" },
        { "ConfigUpdated", "", "ConfigCallbacks", "OnConfigUpdated" },
        { "ConfigError", Error, "ConfigCallbacks", "OnConfigError" },
        { "FirebaseRemoteConfigUpdated", "", "ConfigCallbacks", "OnFirebaseRemoteConfigUpdated" },
        { "OnResponseReceived", "{\"type\":\" NotificationReward\",\"data\":{\"eventData\":{\"currencyId\":3,\"reward\":7}}}", "AdvertisementCallbacks", "OnReward" },
        { "HalvexGameDataAvailable", "{\"currencies\":[],\"items\":[],\"bundles\":[],\"shop\":[]}", "GameDataCallbacks", "OnHalvexGameDataAvailable" },
        { "HalvexGameDataError", Error, "GameDataCallbacks", "OnHalvexGameDataError" },
        { "MissionConfigurationAvailable", "{\"containers\":\"[]\",\"missions\":\"[]\"}", "MissionsCallbacks", "OnMissionConfigurationAvailable" },
        { "MissionConfigurationNotAvailable", "", "MissionsCallbacks", "OnMissionConfigurationNotAvailable" },
        { "MissionConfigurationError", Error, "MissionsCallbacks", "OnMissionConfigurationError" },
        { "PlayerDataUpdated", "{\"reason\":\"Gift\",\"wallet\":\"{}\",\"inventory\":\"{}\"}", "UserDataCallbacks", "OnPlayerDataUpdated" },
        { "PlayerDataNewUniqueItem", "{\"uniqueItem\":{\"id\":4,\"uniqueId\":\"u\"},\"bundleId\":1,\"gachaId\":2,\"tierId\":3,\"reason\":\"Gift\"}", "UserDataCallbacks", "OnPlayerDataNewUniqueItem" },
        { "PlayerDataEmptyGacha", "", "UserDataCallbacks", "OnPlayerDataEmptyGacha" },
        { "GameStateUpdated", "public", "UserDataCallbacks", "OnGameStateUpdated" },
        { "OtherUsersGameStateLoaded", "{\"data\":{\"a\":\"b\"},\"provider\":\"p\"}", "UserDataCallbacks", "OnOtherUsersGameStateDataLoaded" },
        { "MissionDataUpdated", "{\"reason\":\"r\",\"containers\":\"[]\",\"missions\":\"[]\"}", "UserDataCallbacks", "OnMissionDataUpdated" },
        { "SplashScreenOpen", "", "SplashScreenCallbacks", "OnSplashScreenOpen" },
        { "SplashScreenAvailable", "any", "SplashScreenCallbacks", "OnSplashScreenAvailable" },
        { "SplashScreenNotAvailable", "", "SplashScreenCallbacks", "OnSplashScreenNotAvailable" },
        { "SplashScreenClosed", "", "SplashScreenCallbacks", "OnSplashScreenClosed" },
        { "SplashScreenOpenShop", "", "SplashScreenCallbacks", "OnSplashScreenOpenShop" },
        { "SplashScreenData", "payload", "SplashScreenCallbacks", "OnSplashScreenData" },
        { "SplashScreenError", Error, "SplashScreenCallbacks", "OnSplashScreenError" },
        { "DailyBonusOpen", "", "DailyBonusCallbacks", "OnDailyBonusOpen" },
        { "DailyBonusAvailable", "native", "DailyBonusCallbacks", "OnDailyBonusAvailable" },
        { "DailyBonusNotAvailable", "", "DailyBonusCallbacks", "OnDailyBonusNotAvailable" },
        { "DailyBonusClosed", "", "DailyBonusCallbacks", "OnDailyBonusClosed" },
        { "DailyBonusReward", "[1]", "DailyBonusCallbacks", "OnDailyBonusReward" },
        { "DailyBonusError", Error, "DailyBonusCallbacks", "OnDailyBonusError" },
        { "DeepLinkReceived", "{\"url\":\"game://x\",\"payload\":{\"a\":1}}", "DeepLinkCallbacks", "OnDeepLinkReceived" },
        { "RewardTokenReceived", Reward, "DeepLinkCallbacks", "OnRewardTokenReceived" },
        { "RewardTokenClaimed", Reward, "DeepLinkCallbacks", "OnRewardTokenClaimed" },
        { "RewardTokenClaimFailed", Reward, "DeepLinkCallbacks", "OnRewardTokenClaimFailed" },
        { "ImageLoadSuccess", "{\"localPath\":\"/p\",\"imageContext\":{\"imageType\":\"item\",\"id\":4}}", "ImageLoadingCallbacks", "OnImageLoadSuccess" },
        { "ImageLoadFailed", "{\"imageContext\":{\"id\":\"4\"},\"errorCode\":" + Error + "}", "ImageLoadingCallbacks", "OnImageLoadFailed" },
        { "ImagePreloadingCompleted", "", "ImageLoadingCallbacks", "OnImagePreloadingCompleted" },
        { "ServerTimeRequestSuccess", " 1700000000000 ", "ServerTimeCallbacks", "OnServerTimeRequestSuccess" },
        { "ServerTimeRequestFailed", Error, "ServerTimeCallbacks", "OnServerTimeRequestFailed" },
        { "LoginSuccessful", "{\"resetData\":false,\"socialId\":\"s\",\"isGuest\":true}", "SocialLoginCallbacks", "OnLoginSuccessful" },
        { "LoginFailed", Error, "SocialLoginCallbacks", "OnLoginFailed" },
        { "RequestLogin", "", "SocialLoginCallbacks", "OnRequestLogin" },
        { "LogoutSuccessful", "", "SocialLoginCallbacks", "OnLogoutSuccessful" },
        { "LogoutFailed", Error, "SocialLoginCallbacks", "OnLogoutFailed" },
        { "AuthenticationError", Error, "SocialLoginCallbacks", "OnAuthenticationError" },
        { "UserDataMergeConflict", "{\"localData\":{},\"remoteData\":{}}", "UserDataCallbacks", "OnUserDataMergeConflict" },
        { "UserDataMergeSuccessful", UserData, "UserDataCallbacks", "OnUserDataMergeSuccessful" },
        { "UserDataMergeFailed", "{}", "UserDataCallbacks", "OnUserDataMergeFailed" },
        { "UserDataHandleMerge", "local", "UserDataCallbacks", "OnUserDataHandleMerge" },
        { "UserDataSyncError", "", "UserDataCallbacks", "OnUserDataSyncError" },
        { "UserDataLockError", "", "UserDataCallbacks", "OnUserDataLockError" },
        { "UserDataError", Error, "UserDataCallbacks", "OnUserDataError" },
        { "UserDataAvailable", UserData, "UserDataCallbacks", "OnUserDataAvailable" },
        { "AgeGateStatus", "{\"passed\":false,\"age\":\"0-12\",\"checkPrivacyPolicy\":false}", "AgeGateCallbacks", "OnAgeGateStatus" },
        { "PrivacyPolicyStatus", "false", "PrivacyPolicyCallbacks", "OnPrivacyPolicyStatus" },
        { "PackagesAvailable", "[]", "PackagesCallbacks", "OnPackagesAvailable" },
        { "PackagesNotAvailable", "", "PackagesCallbacks", "OnPackagesNotAvailable" },
        { "PromotionsAvailable", "[]", "PromotionsCallbacks", "OnPromotionsAvailable" },
        { "PromotionsNotAvailable", "", "PromotionsCallbacks", "OnPromotionsNotAvailable" },
        { "PromotionAmountBought", "{\"promotionId\":3,\"amountPurchased\":2,\"maxAmountReached\":true}", "PromotionsCallbacks", "OnPromotionAmountBought" },
        { "TieredEventsAvailable", "", "TieredEventsCallbacks", "OnTieredEventsAvailable" },
        { "TieredEventsNotAvailable", "", "TieredEventsCallbacks", "OnTieredEventsNotAvailable" },
        { "TieredEventUpdated", "{\"tieredEventId\":1,\"completedTiers\":[1]}", "TieredEventsCallbacks", "OnTieredEventUpdated" },
        { "TieredEventProgressOpen", "", "TieredEventsCallbacks", "OnTieredEventProgressOpen" },
        { "TieredEventProgressClosed", "", "TieredEventsCallbacks", "OnTieredEventProgressClosed" },
        { "TieredEventsError", Error, "TieredEventsCallbacks", "OnTieredEventsError" },
        { "AssetBundlesAvailable", "[]", "AssetBundlesCallbacks", "OnAssetBundlesAvailable" },
        { "AssetBundlesNotAvailable", "", "AssetBundlesCallbacks", "OnAssetBundlesNotAvailable" },
        { "LocalizationAvailable", "{\"locale\":\"en_EN\",\"isDefaultLocale\":true}", "LocalizationCallbacks", "OnLocalizationAvailable" },
        { "LocalizationNotAvailable", "", "LocalizationCallbacks", "OnLocalizationNotAvailable" },
        { "LocalizationError", Error, "LocalizationCallbacks", "OnLocalizationError" },
        { "PermissionResponse", "{\"permission\":\"p\",\"granted\":true}", "", "OnPermissionResponse" },
    };

    private static object Callbacks(string name) => name.Length == 0
        ? Halvex.Instance
        : typeof(HalvexVorrtImplementationBase).GetField(name)!.GetValue(Halvex.Instance)!;

    [Fact]
    public void The_table_holds_every_message_once()
    {
        var names = Messages().Select(row => (string)row[0]).ToList();
        Assert.Equal(80, names.Distinct().Count());
        Assert.Equal(names.Order(), Halvex.Handlers.Keys.Order());
    }

    [Theory]
    [MemberData(nameof(Messages))]
    public void Each_message_delivered_by_name_raises_its_event_once(string message, string text, string callbacks, string eventName)
    {
        using var sdk = new SdkFixture();
        sdk.Bridge.Answers["getDailyBonusConfig"] = "{}";
        var probe = EventProbe.On(Callbacks(callbacks), eventName);

        NativeBridge.Post(Halvex.ObjectName, message, text);
        sdk.Sdk.SceneObject.Name = Halvex.ObjectName;
        sdk.Host.Step();

        Assert.Single(probe.Raises);
    }

    [Theory]
    [InlineData("AdFinished")]
    [InlineData("AgeGateStatus")]
    [InlineData("PlayerDataUpdated")]
    [InlineData("HalvexGameDataAvailable")]
    [InlineData("PackagesAvailable")]
    [InlineData("LoginSuccessful")]
    [InlineData("PrivacyPolicyStatus")]
    [InlineData("ServerTimeRequestSuccess")]
    public void A_malformed_message_is_logged_raises_nothing_and_keeps_the_caches(string message)
    {
        using var sdk = new SdkFixture();
        sdk.Host.Expect(LogType.Error, $"Native message '{message}' was rejected");
        SdkFixture.Native.PackagesObject.UpdatePackages("[{\"id\":1}]");
        var row = Messages().Single(r => (string)r[0] == message);
        var probe = EventProbe.On(Callbacks((string)row[2]), (string)row[3]);

        sdk.Sdk.ReceiveNativeMessage(message, "{not json");

        Assert.Empty(probe.Raises);
        Assert.Single(SdkFixture.Native.Packages.Packages);
    }

    [Theory]
    [InlineData("Start")]
    [InlineData("OnDestroyed")]
    [InlineData("initialize")]
    public void An_unknown_message_reaches_nothing_and_is_logged(string message)
    {
        using var sdk = new SdkFixture();
        sdk.Host.Expect(LogType.Error, $"Unknown native message '{message}'");

        sdk.Sdk.ReceiveNativeMessage(message, "x");

        Assert.Single(sdk.Host.Logs, e => e.Type == LogType.Error);
    }

    [Theory]
    [InlineData(" Banner ", EnumAdType.Banner)]
    [InlineData("reward_video", EnumAdType.Unknown)]
    [InlineData("RewardVideo", EnumAdType.RewardVideo)]
    [InlineData("moreapps", EnumAdType.MoreApps)]
    public void Advert_types_are_read_lower_cased_and_trimmed(string text, EnumAdType expected)
    {
        using var sdk = new SdkFixture();
        var probe = EventProbe.On(Halvex.Instance.AdvertisementCallbacks, "OnAdAvailable");

        sdk.Sdk.AdAvailable(text);

        Assert.Equal(expected, probe.Single);
    }

    [Theory]
    [InlineData("Forced", UpdateStatus.Recommended)]
    [InlineData("forced", UpdateStatus.Forced)]
    public void Game_version_status_is_compared_exactly(string text, UpdateStatus expected)
    {
        using var sdk = new SdkFixture();
        var probe = EventProbe.On(Halvex.Instance.InitializationCallbacks, "OnGameVersionStatus");

        sdk.Sdk.GameVersionStatus(text);

        Assert.Equal(expected, probe.Single);
    }

    [Theory]
    [InlineData("{\"type\":\"reward\"}", 0)]
    [InlineData("{\"type\":\"notificationreward\"}", 1)]
    public void Only_push_notification_rewards_are_announced(string text, int raises)
    {
        using var sdk = new SdkFixture();
        var probe = EventProbe.On(Halvex.Instance.AdvertisementCallbacks, "OnReward");

        sdk.Sdk.OnResponseReceived(text);

        Assert.Equal(raises, probe.Raises.Count);
    }

    [Fact]
    public void Tree_messages_pass_their_fields_and_null_for_absent_ones()
    {
        using var sdk = new SdkFixture();
        var login = EventProbe.On(Halvex.Instance.SocialLoginCallbacks, "OnLoginSuccessful");
        var merge = EventProbe.On(Halvex.Instance.UserDataCallbacks, "OnUserDataMergeFailed");
        var link = EventProbe.On(Halvex.Instance.DeepLinkCallbacks, "OnDeepLinkReceived");
        var bought = EventProbe.On(Halvex.Instance.PromotionsCallbacks, "OnPromotionAmountBought");

        sdk.Sdk.LoginSuccessful("{\"resetData\":true,\"socialId\":\"s\",\"isGuest\":false}");
        sdk.Sdk.UserDataMergeFailed("{}");
        sdk.Sdk.DeepLinkReceived("{\"url\":\"game://x\"}");
        sdk.Sdk.PromotionAmountBought("{\"promotionId\":4294967299,\"amountPurchased\":2,\"maxAmountReached\":1}");

        Assert.Equal(new object?[] { true, null, "s", false }, login.Raises.Single());
        Assert.Equal(new object?[] { null, null }, merge.Raises.Single());
        Assert.Equal(new object?[] { "game://x", null }, link.Raises.Single());
        Assert.Equal(new object?[] { 3, 2, false }, bought.Raises.Single());
    }

    [Fact]
    public void A_malformed_purchase_count_still_refreshes_the_promotions()
    {
        using var sdk = new SdkFixture();
        sdk.Host.Expect(LogType.Error, "was rejected");
        sdk.Bridge.Answers["getAllPromotions"] = "[{\"id\":9}]";

        sdk.Sdk.ReceiveNativeMessage("PromotionAmountBought", "{}");

        Assert.Equal(9, Assert.Single(SdkFixture.Native.Promotions.Promotions).Id);
    }

    [Fact]
    public void Empty_record_texts_pass_no_record()
    {
        using var sdk = new SdkFixture();
        var probe = EventProbe.On(Halvex.Instance.ConfigCallbacks, "OnConfigError");

        sdk.Sdk.ConfigError("");

        Assert.Null(probe.Single);
    }

    [Fact]
    public void Listeners_see_the_list_as_it_was_when_the_raise_began()
    {
        using var sdk = new SdkFixture();
        var calls = new List<string>();
        var callbacks = Halvex.Instance.PackagesCallbacks;
        PackagesCallbacks.PackagesNotAvailable? once = null;
        void Later() => calls.Add("later");
        once = () =>
        {
            calls.Add("once");
            callbacks.OnPackagesNotAvailable -= once;
            callbacks.OnPackagesNotAvailable += Later;
        };
        void Twice() => calls.Add("twice");
        callbacks.OnPackagesNotAvailable += once;
        callbacks.OnPackagesNotAvailable += Twice;
        callbacks.OnPackagesNotAvailable += Twice;
        callbacks.OnPackagesNotAvailable -= Twice;

        callbacks.firePackagesNotAvailable();
        callbacks.firePackagesNotAvailable();

        Assert.Equal(["once", "twice", "twice", "later"], calls);
    }

    [Fact]
    public void Every_daily_bonus_announcement_adds_a_helper_and_keeps_the_newest()
    {
        using var sdk = new SdkFixture();
        sdk.Bridge.Answers["getDailyBonusConfig"] = "{\"type\":\"native\",\"days\":[{\"day\":1,\"status\":\"collected\"}]}";

        sdk.Sdk.DailyBonusAvailable("native");
        sdk.Sdk.DailyBonusAvailable("AssetBundle");

        var helpers = sdk.Sdk.SceneObject.GetComponents<DailyBonusHelper>();
        Assert.Equal(2, helpers.Length);
        Assert.Same(helpers[1], SdkFixture.Native.DailyBonusHelper);
        Assert.Equal("collected", Assert.Single(DailyBonusHelper.DailyBonus!.Days).Status);
    }

    [Fact]
    public void Localization_messages_switch_the_availability()
    {
        using var sdk = new SdkFixture();
        sdk.Host.Expect(LogType.Error, "was rejected");

        sdk.Sdk.LocalizationAvailable("{\"locale\":\"en_EN\",\"isDefaultLocale\":false}");
        Assert.True(LocalizationHelper.isLocalizationAvailable);
        sdk.Sdk.ReceiveNativeMessage("LocalizationError", "{bad");
        Assert.True(LocalizationHelper.isLocalizationAvailable);
        sdk.Sdk.LocalizationNotAvailable("");
        Assert.False(LocalizationHelper.isLocalizationAvailable);
    }
}
