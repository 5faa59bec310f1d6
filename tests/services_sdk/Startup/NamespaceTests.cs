namespace HalvexSDK.Tests.Startup;

/// <summary>Games name the SDK's types by these namespaces; moving one breaks every game that uses it.</summary>
public class NamespaceTests
{
    public static TheoryData<Type, string?> Placed => new()
    {
        { typeof(Halvex), "HalvexSDK.Vorrt" },
        { typeof(HalvexLogging), "HalvexSDK.Vorrt" },
        { typeof(HalvexVorrtImplementationBase), "HalvexSDK.Vorrt.Base.Implementations" },
        { typeof(HalvexAndroidVorrtImplementation), "HalvexSDK.Vorrt.Base.Implementations" },
        { typeof(HalvexTracking), "HalvexSDK.Vorrt.Base.Implementations.Tracking" },
        { typeof(HalvexErrorMessage), "HalvexSDK.Vorrt.Base.SDK" },
        { typeof(HalvexAdFinishedResponse), "HalvexSDK.Vorrt.Base.SDK" },
        { typeof(MissionAvailableData), "HalvexSDK.Vorrt.Base.SDK.Callbacks" },
        { typeof(UserAvailableData), "HalvexSDK.Vorrt.Base.SDK.Callbacks" },
        { typeof(AdvertisementCallbacks), "HalvexSDK.Vorrt.Base.SDK.Callbacks" },
        { typeof(LocalizationCallbacks), "HalvexSDK.Vorrt.Base.SDK.Callbacks" },
        { typeof(JsonHelper), "HalvexSDK.Vorrt.Json" },
        { typeof(TimeHelper), "HalvexSDK.Vorrt.Helpers" },
        { typeof(AgeGateHelper), "HalvexSDK.Vorrt.Helpers.AgeGate" },
        { typeof(AssetBundlesHelper), "HalvexSDK.Vorrt.Helpers.AssetBundles" },
        { typeof(HalvexSDK.Vorrt.Helpers.DailyBonus.DailyBonus), "HalvexSDK.Vorrt.Helpers.DailyBonus" },
        { typeof(DailyBonusHelper), "HalvexSDK.Vorrt.Helpers.DailyBonus" },
        { typeof(PerformanceMetric), "HalvexSDK.Vorrt.Helpers.EventParams" },
        { typeof(LevelCompleteObjectUsed), "HalvexSDK.Vorrt.Helpers.EventParams" },
        { typeof(FirebaseRemoteConfigHelper), "HalvexSDK.Vorrt.Helpers.Firebase" },
        { typeof(HalvexGameDataHelper), "HalvexSDK.Vorrt.Helpers.GameData" },
        { typeof(TrackingCurrency), "HalvexSDK.Vorrt.Helpers.GameData" },
        { typeof(TrackingItem), "HalvexSDK.Vorrt.Helpers.GameData" },
        { typeof(LocalizationAutoTranslate), "HalvexSDK.Vorrt.Helpers.Localization" },
        { typeof(MissionsConfigurationHelper), "HalvexSDK.Vorrt.Helpers.Mission" },
        { typeof(PlayerDataHelper), "HalvexSDK.Vorrt.Helpers.PlayerData" },
        { typeof(PerkItem), "HalvexSDK.Vorrt.Helpers.PlayerData.Perk" },
        { typeof(PartnerContainerView), "HalvexSDK.Vorrt.Helpers.PrivacyPolicy" },
        { typeof(PrivacyPolicyHelper), null },
        { typeof(PrivacyPolicyButton), null },
        { typeof(HalvexHeaders), null },
    };

    [Theory]
    [MemberData(nameof(Placed))]
    public void Each_type_lives_in_its_namespace(Type type, string? expected) => Assert.Equal(expected, type.Namespace);
}
