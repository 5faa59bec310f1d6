/*
 * Checks how HalvexAndroidVorrtImplementation turns its C# methods into calls on the native
 * bridge, and how answers and failures come back. A table pairs each operation with the native
 * method name and arguments it must produce, and one theory runs it against the recording bridge
 * of SdkFixture. Further tests change the static NativeBridge.Current after creating the fixture,
 * either to null or to the nested FailingBridge, to show the default answers and the second
 * attempt without an answer. The last test covers the nested JSON of player data events.
 */
namespace HalvexSDK.Tests.Bridge;

using static HalvexAndroidVorrtImplementation;
using static HalvexVorrtImplementationBase;

/// <summary>
/// Native names often differ from the C# names, for example PlayInterstitial sends
/// "showInterstitial", so each row spells its name out. Collections travel as JSON text: ["a", "b"]
/// becomes the single argument "[\"a\",\"b\"]". An optional argument can change the call's length:
/// HalvexInit with a null map sends two arguments, with an empty map a third one, "{}". The
/// exception row shows a stack line being parsed: "A.B.C (x) (at /p/F.cs:12)" gives class A.B,
/// method C, file F.cs and line "12" as text.
/// </summary>
public class OutboundOperationsTests
{
    /// <summary>
    /// Four distinct values make a swapped argument visible. This matters because the progress and
    /// claim methods take them in another order than they send them: UpdateContainerProgress("c",
    /// R, D, L, T) must send "c", R, L, D, T, whereas AddCurrencyToWallet(1, 2, R, L, D, T) passes
    /// them on as they come.
    /// </summary>
    private const string R = "R", L = "L", D = "D", T = "T";

    /// <summary>Every operation with its native method and the arguments it sends, in order.</summary>
    public static TheoryData<string, Action<HalvexAndroidVorrtImplementation>, string, object?[]> Operations() => new()
    {
        { "init", n => n.HalvexInit(true, false, null), "init", [true, false] },
        { "init with ids", n => n.HalvexInit(false, true, new Dictionary<string, string>()), "init", [false, true, "{}"] },
        { "age gate", n => n.CheckAgeGate(true, 13), "checkAgeGate", [true, 13] },
        { "privacy", n => n.CheckPrivacyPolicy(), "checkPrivacyPolicy", [] },
        { "save priv", n => n.SavePrivValue(2), "savePrivValue", [2] },
        { "get priv", n => n.GetPrivValue(), "getPrivValue", [] },
        { "plugin", n => n.SetPluginInformation("Vorrt", "4.1.0"), "setPluginInformation", ["Vorrt", "4.1.0"] },
        { "confirm uid", n => n.ConfirmUserIdChange(), "confirmUserIdChange", [] },
        { "game config", n => n.RequestGameConfig(), "requestGameConfig", [] },
        { "config all", n => n.GetConfigAll(true), "getConfigAll", [true] },
        { "config value", n => n.GetConfigValue("k"), "getConfigValue", ["k"] },
        { "request video", n => n.RequestRewardVideo(null, null), "requestRewardVideo", [null, null] },
        { "interstitial", n => n.RequestInterstitial(), "requestInterstitial", [] },
        { "more apps", n => n.RequestMoreApps(), "requestMoreApps", [] },
        { "play video", n => n.PlayRewardVideo("loc", "coins"), "playVideo", ["loc", "coins"] },
        { "play interstitial", n => n.PlayInterstitial("p"), "showInterstitial", ["p"] },
        { "play more apps", n => n.PlayMoreApps(), "playMoreApps", [] },
        { "is available", n => n.IsAdAvailable(EnumAdType.RewardVideo), "isAdAvailable", ["rewardVideo"] },
        { "is available banner", n => n.IsAdAvailable(EnumAdType.Banner), "isAdAvailable", ["banner"] },
        { "test device", n => n.SetAdTestDevice("d"), "setAdTestDevice", ["d"] },
        { "banner", n => n.RequestBannerAd(BannerPosition.TOP, BannerAdSize.SMART_BANNER), "requestBannerAd", ["TOP", "SMART_BANNER"] },
        { "show banner", n => n.ShowBannerAd(), "showBannerAd", [] },
        { "hide banner", n => n.HideBannerAd(), "hideBannerAd", [] },
        { "all packages", n => n.GetAllPackages(), "getAllPackages", [] },
        { "package", n => n.GetPackage("p"), "getPackage", ["p"] },
        { "halvex uid", n => n.GetHalvexUserId(), "getHalvexUserId", [] },
        { "set uid", n => n.SetUserId("prov", "u"), "setUserId", ["prov", "u"] },
        { "uid", n => n.GetUserId(), "getUserId", [] },
        { "device", n => n.GetDeviceId(), "getDeviceId", [] },
        { "bundle id", n => n.SetCustomBundleId("b"), "setApplicationPackageName", ["b"] },
        { "provider", n => n.GetUserProvider(), "getUserProvider", [] },
        { "daily bonus", n => n.RequestDailyBonus(), "requestDailyBonus", [] },
        { "show daily", n => n.ShowDailyBonusNative(), "showDailyBonus", [] },
        { "collect daily", n => n.CollectDailyBonus(), "collectDailyBonus", [] },
        { "splash", n => n.RequestSplashScreen("t"), "requestSplashScreen", ["t"] },
        { "show splash", n => n.ShowSplashScreen(), "showSplashScreen", [] },
        { "image path", n => n.GetImagePath("u"), "getImagePath", ["u"] },
        { "request image", n => n.RequestImage("u", 4, "item"), "requestImage", ["u", 4, "item"] },
        { "clear cache", n => n.ClearDiskCache(), "clearDiskCache", [] },
        { "preload", n => n.PreloadItemAndBundleImages(), "preloadItemAndBundleImages", [] },
        { "game data", n => n.GetHalvexGameDataFromSdk(), "getHalvexGameData", [] },
        { "containers", n => n.GetContainersConfigurationFromSdk(), "getContainersConfiguration", [] },
        { "missions", n => n.GetMissionsConfigurationFromSdk(), "getMissionsConfiguration", [] },
        { "promotions", n => n.RequestPromotions(), "requestPromotions", [] },
        { "all promotions", n => n.GetAllPromotions(), "getAllPromotions", [] },
        { "bundle promotion", n => n.GetBundlePromotion(3), "getBundlePromotion", [3] },
        { "package promotion", n => n.GetPackagePromotion("p"), "getPackagePromotion", ["p"] },
        { "promotion screen", n => n.ShowPromotionScreen(5), "showPromotionScreen", [5] },
        { "user data", n => n.RequestUserData(), "requestUserData", [] },
        { "merge", n => n.MergeUserData("m", "local"), "mergeUserData", ["m", "local"] },
        { "conflict dialog", n => n.ShowMergeConflictDialog("a", "b", "c", "d", "e"), "showMergeConflictDialog", ["a", "b", "c", "d", "e"] },
        { "sync dialog", n => n.ShowSyncErrorDialog("a", "b", "c"), "showSyncErrorDialog", ["a", "b", "c"] },
        { "merge failed dialog", n => n.ShowMergeFailedDialog("a", "b", "c", "d", "e"), "showSyncErrorDialog", ["a", "b", "c", "d", "e"] },
        { "wallet", n => n.GetWalletFromSdk(), "getWallet", [] },
        { "inventory", n => n.GetInventoryFromSdk(), "getInventory", [] },
        { "transactions", n => n.ProcessUserDataTransactions("[]", R, L, D, T), "processUserDataTransactions", ["[]", R, L, D, T] },
        { "add currency", n => n.AddCurrencyToWallet(1, 2, R, L, D, T), "addCurrencyToWallet", [1, 2, R, L, D, T] },
        { "subtract currency", n => n.SubtractCurrencyFromWallet(1, 2, R, L, D, T), "subtractCurrencyFromWallet", [1, 2, R, L, D, T] },
        { "add item", n => n.AddItemToInventory(1, 2, R, L, D, T), "addItemToInventory", [1, 2, R, L, D, T] },
        { "subtract item", n => n.SubtractItemFromInventory(1, 2, R, L, D, T), "subtractItemFromInventory", [1, 2, R, L, D, T] },
        { "buy bundle", n => n.BuyBundle(7, R, L, D, T, [new PerkItem("p")]), "buyBundle", [7, R, L, D, T, "[{\"name\":\"p\",\"priceReductions\":[],\"additions\":[],\"gachaWeights\":[]}]"] },
        { "open gacha", n => n.OpenGacha(8, R, L, D, null), "openGacha", [8, R, L, D, null] },
        { "currency limit", n => n.SetCurrencyLimit(1, 9), "setCurrencyLimit", [1, 9] },
        { "item limit", n => n.SetItemLimit(1, 9), "setItemLimit", [1, 9] },
        { "container progress", n => n.GetUserAllContainerProgressFromSdk(), "getUserAllContainerProgress", [] },
        { "mission progress", n => n.GetUserAllMissionProgressFromSdk(), "getUserAllMissionProgress", [] },
        { "update both", n => n.UpdateContainerAndMissionProgress("c", "m", R, D, L, T), "updateContainerAndMissionProgress", ["c", "m", R, L, D, T] },
        { "update containers", n => n.UpdateContainerProgress("c", R, D, L, T), "updateContainerProgress", ["c", R, L, D, T] },
        { "update missions", n => n.UpdateMissionProgress("m", R, D, L, T), "updateMissionProgress", ["m", R, L, D, T] },
        { "claim containers", n => n.ClaimContainersReward("c", R, D, L, T), "claimContainersReward", ["c", R, L, D, T] },
        { "claim missions", n => n.ClaimMissionsReward("m", R, D, L, T), "claimMissionsReward", ["m", R, L, D, T] },
        { "private state", n => n.SetPrivateGameState("s"), "setPrivateGameState", ["s"] },
        { "get private", n => n.GetPrivateGameState(), "getPrivateGameState", [] },
        { "public state", n => n.SetPublicGameState("s"), "setPublicGameState", ["s"] },
        { "get public", n => n.GetPublicGameState(), "getPublicGameState", [] },
        { "other users", n => n.GetOtherUsersGameState("p", "[]"), "getOtherUsersGameState", ["p", "[]"] },
        { "reset player", n => n.ResetPlayerData(), "resetPlayerData", [] },
        { "reset inventory", n => n.ResetInventory(), "resetInventory", [] },
        { "reset wallet", n => n.ResetWallet(), "resetWallet", [] },
        { "reset missions", n => n.ResetMissionData(), "resetMissionData", [] },
        { "update player", n => n.UpdatePlayerData(), "updatePlayerData", [] },
        { "help", n => n.ShowHelpCenterWebview("u", ["a", "b"]), "showZendeskWebViewHelpCenter", ["u", "[\"a\",\"b\"]"] },
        { "claim token", n => n.ClaimToken("tok", "coins"), "claimToken", ["tok", "coins"] },
        { "server time", n => n.RequestServerTime(), "requestServerTime", [] },
        { "tiered", n => n.RequestTieredEvents(), "requestTieredEvents", [] },
        { "all tiered", n => n.GetAllTieredEvents(), "getAllTieredEvents", [] },
        { "tier progress", n => n.GetTieredEventProgress(2), "getTieredEventProgress", [2] },
        { "show tier", n => n.ShowTieredEventProgress(2), "showTieredEventProgress", [2] },
        { "claim tier", n => n.ClaimTierRewards(2, 3), "claimTierReward", [2, 3] },
        { "login", n => n.UserLogin("id", "fb", "tok", new Dictionary<string, object?> { ["a"] = 1 }), "userLogin", ["id", "fb", "tok", "{\"a\":1}"] },
        { "logout", n => n.UserLogout(true), "userLogout", [true] },
        { "guest", n => n.UserPlayAsGuest(), "userPlayAsGuest", [] },
        { "unauthorized", n => n.ShowUnauthorizedDialog("a", "b", "c", "d"), "showUnauthorizedDialog", ["a", "b", "c", "d"] },
        { "logged in", n => n.IsLoggedIn(), "isLoggedIn", [] },
        { "reset data", n => n.ResetData(), "resetData", [] },
        { "native dialog", n => n.ShowNativeDialog("a", "b", "c"), "showNativeDialog", ["a", "b", "c"] },
        { "bundles", n => n.RequestAssetBundles(), "requestAssetBundles", [] },
        { "all bundles", n => n.GetAllAssetBundles(), "getAssetBundles", [] },
        { "remote config", n => n.RequestFirebaseRemoteConfig(60L), "requestFirebaseRemoteConfig", [60L] },
        { "defaults", n => n.SetFirebaseRemoteConfigDefaults("{}"), "setFirebaseRemoteConfigDefaults", ["{}"] },
        { "bool config", n => n.GetBooleanFirebaseRemoteConfig("k", "n"), "getBooleanFirebaseRemoteConfig", ["k", "n"] },
        { "double config", n => n.GetDoubleFirebaseRemoteConfig("k", "n"), "getDoubleFirebaseRemoteConfig", ["k", "n"] },
        { "long config", n => n.GetLongFirebaseRemoteConfig("k", "n"), "getLongFirebaseRemoteConfig", ["k", "n"] },
        { "string config", n => n.GetStringFirebaseRemoteConfig("k", "n"), "getStringFirebaseRemoteConfig", ["k", "n"] },
        { "instance id", n => n.GetFirebaseInstanceId(), "getFirebaseInstanceId", [] },
        { "exception", n => n.RecordCustomException("E", "why", "A.B.C (x) (at /p/F.cs:12)"), "recordCustomException", ["E", "why", "[{\"class\":\"A.B\",\"method\":\"C\",\"file\":\"F.cs\",\"line\":\"12\"}]"] },
        { "fps", n => n.RecordFPSValue(59.5), "recordFPSValue", [59.5] },
        { "add external", n => n.AddExternalId("steam", "1"), "addExternalId", ["steam", "1"] },
        { "remove external", n => n.RemoveExternalId("steam"), "removeExternalId", ["steam"] },
        { "localization", n => n.RequestLocalization("en_EN", true), "requestLocalization", ["en_EN", true] },
        { "text", n => n.GetLocalization("k", "d"), "getLocalization", ["k", "d"] },
        { "text args", n => n.GetLocalization("k", "d", ["x"]), "getLocalizationArgs", ["k", "d", "[\"x\"]"] },
        { "text map", n => n.GetLocalization("k", "d", new Dictionary<string, string> { ["n"] = "v" }), "getLocalizationMap", ["k", "d", "{\"n\":\"v\"}"] },
        { "rate", n => n.ShowAppRatePopup("a", "b", "c", "d", 3, 4), "showAppRatePopup", ["a", "b", "c", "d", 3, 4] },
        { "feature", n => n.GetFeaturesVersionId("f"), "getFeatureVersionId", ["f"] },
        { "app settings", n => n.ShowAppSettings(), "showAppSettings", [] },
        { "register", n => n.RegisterDevice(), "registerDevice", ["GooglePlay"] },
        { "notifications on", n => n.EnablePushNotifications(), "enableNotifications", [] },
        { "notifications off", n => n.DisablePushNotifications(), "disableNotification", [] },
        { "permission", n => n.RequestDangerousPermission(Permissions.CAMERA, "r", "d"), "requestDangerousPermission", ["android.permission.CAMERA", "r", "d"] },
        { "production", n => n.SetProductionEnvironment(), "setProductionEnvironment", [] },
        { "staging", n => n.SetStagingEnvironment(), "setStagingEnvironment", [] },
        { "clear log", n => n.clearLog(), "clearLog", [] },
        { "get log", n => n.getLog(), "getLog", [] },
        { "track", n => n.SendCustomEventInternal("levelComplete", new Dictionary<string, object?> { ["level"] = "Level +1", ["score"] = 650f }), "trackEvent", ["levelComplete", "{\"level\":\"Level +1\",\"score\":650}"] },
        { "track no map", n => n.SendCustomEventInternal("x", null), "trackEvent", ["x", null] },
    };

    /// <summary>
    /// Runs each row on a fresh fixture and checks both the full list of native calls and the
    /// arguments. The operations are Action delegates, so whatever a method returns is dropped
    /// here; the conversion of answers has its own test.
    /// </summary>
    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_sends_its_method_with_its_arguments_in_order(string label, Action<HalvexAndroidVorrtImplementation> operation, string method, object?[] arguments)
    {
        using var sdk = new SdkFixture();
        // HalvexInit is the exception to one native call per operation: it also registers the
        // device, after "init". Both init rows therefore expect two calls in that order, while the
        // "register" row expects "registerDevice" alone.
        var expectedCalls = method == "init" ? new[] { "init", "registerDevice" } : [method];

        operation(SdkFixture.Native);

        // Compares the whole sequence of recorded names, so an extra, missing or reordered call
        // fails, and the label then names the row.
        Assert.True(expectedCalls.SequenceEqual(sdk.Bridge.Methods), label);
        // Looks the call up by name instead of taking the latest one, because for the init rows
        // the latest call is "registerDevice".
        Assert.Equal(arguments, sdk.Bridge.Last(method));
    }

    /// <summary>
    /// These two operations can be called on this platform but must stay silent: they neither throw
    /// nor reach the bridge.
    /// </summary>
    [Fact]
    public void Operations_without_a_native_counterpart_send_nothing()
    {
        using var sdk = new SdkFixture();

        SdkFixture.Native.ClosedParentalGate(true);
        SdkFixture.Native.RequestATTPermission();

        // Looks at all recorded calls, not at one method name, so a call under an unexpected name
        // would be noticed too.
        Assert.Empty(sdk.Bridge.Calls);
    }

    /// <summary>
    /// With no bridge set, a call must not throw and yields the default of its return type: false,
    /// 0 or null. Callers therefore cannot tell a missing native side from a real answer of false
    /// or 0.
    /// </summary>
    [Fact]
    public void Without_a_native_side_nothing_is_sent_and_answers_are_empty()
    {
        using var sdk = new SdkFixture();
        // Has to follow the creation of the fixture, so that null is the value in force when the
        // operations run.
        NativeBridge.Current = null;

        Assert.False(SdkFixture.Native.IsAdAvailable(EnumAdType.RewardVideo));
        Assert.Equal(0, SdkFixture.Native.GetPrivValue());
        Assert.Null(SdkFixture.Native.GetDeviceId());
    }

    /// <summary>
    /// Native answers arrive as text and are converted by the wrapper to its return type. The two
    /// rows show that bool parsing ignores case, since "TRUE" counts as true.
    /// </summary>
    [Theory]
    [InlineData("TRUE", true)]
    [InlineData("false", false)]
    public void Answers_are_converted(string answer, bool expected)
    {
        using var sdk = new SdkFixture();
        // Answers are prepared under the native method name, not the C# name, and must be in place
        // before the operation asks for them.
        sdk.Bridge.Answers["isLoggedIn"] = answer;
        sdk.Bridge.Answers["getPrivValue"] = "3";
        // Lies below the smallest int, -2147483648, so a conversion by way of a 32-bit number
        // would fail or lose the value.
        sdk.Bridge.Answers["getLongFirebaseRemoteConfig"] = "-9000000000";

        Assert.Equal(expected, SdkFixture.Native.IsLoggedIn());
        Assert.Equal(3, SdkFixture.Native.GetPrivValue());
        // The second argument may be null here; the call still goes through and its answer is
        // converted.
        Assert.Equal(-9000000000L, SdkFixture.Native.GetLongFirebaseRemoteConfig("k", null));
    }

    /// <summary>
    /// Only a NativeCallException leads to a second attempt. Another exception means the native
    /// method may already have run, so repeating it could show a banner or book a purchase twice;
    /// it goes straight to the caller instead.
    /// </summary>
    [Fact]
    public void A_failing_native_method_runs_once_and_its_failure_reaches_the_caller()
    {
        using var sdk = new SdkFixture();
        // Left at its defaults, this bridge throws InvalidOperationException from the call that
        // asks for an answer and lets the plain call succeed. A wrongly repeated call would thus
        // hide the failure and raise the count to 2.
        var failing = new FailingBridge();
        NativeBridge.Current = failing;

        // ShowBannerAd asks for a text answer first although its result is not used; otherwise the
        // plain call would succeed and nothing would be thrown.
        Assert.Throws<InvalidOperationException>(() => SdkFixture.Native.ShowBannerAd());
        Assert.Equal(1, failing.Calls);
    }

    /// <summary>
    /// Shows the second attempt: when the bridge reports by NativeCallException that it cannot make
    /// the call for a text, the same method is called once more through the overload without a
    /// return value.
    /// </summary>
    [Fact]
    public void A_method_the_bridge_cannot_call_for_a_text_is_called_again_without_an_answer()
    {
        using var sdk = new SdkFixture();
        // PlainFailure stays null, so the second call succeeds.
        var bridge = new FailingBridge { TextFailure = new NativeCallException("getDeviceId", "no text answer") };
        NativeBridge.Current = bridge;

        // The plain call has no result to hand over, so the caller gets null and no exception.
        Assert.Null(SdkFixture.Native.GetDeviceId());
        // The log fixes the order as well as the number of attempts: first for a text, then plain,
        // both with the same method name.
        Assert.Equal(["text getDeviceId", "plain getDeviceId"], bridge.Log);
    }

    /// <summary>
    /// There is no third attempt and no swallowing: once both overloads have failed, the caller
    /// sees the second failure, not the first.
    /// </summary>
    [Fact]
    public void When_the_plain_call_fails_as_well_its_failure_reaches_the_caller()
    {
        using var sdk = new SdkFixture();
        // Kept in a variable so that the assertion can compare object identity; both failures have
        // the same type, so a check of the type alone could not tell them apart.
        var refused = new NativeCallException("showBannerAd", "no such method");
        NativeBridge.Current = new FailingBridge { TextFailure = new NativeCallException("showBannerAd", "no text answer"), PlainFailure = refused };

        // Same demands this very instance, so wrapping the exception or throwing a new one with
        // equal text would fail.
        Assert.Same(refused, Assert.Throws<NativeCallException>(() => SdkFixture.Native.ShowBannerAd()));
    }

    /// <summary>
    /// In "updatePlayerData" events the wallet is serialized twice: first on its own to a text,
    /// then as a string value within the JSON of the whole event.
    /// </summary>
    [Fact]
    public void Player_data_events_send_wallet_and_inventory_as_texts_holding_their_own_json()
    {
        using var sdk = new SdkFixture();
        // The quote in a"b tests the escaping at both levels. The inner JSON holds it as a\"b, and
        // the outer JSON then escapes that backslash and the quotes once more.
        var parameters = new Dictionary<string, object?>
        {
            ["reason"] = "r",
            ["wallet"] = new Dictionary<string, object?> { ["offset"] = 0, ["logic"] = "a\"b" },
        };

        // Changes the dictionary passed in: the nested wallet map is replaced by its JSON text. A
        // caller that still needs the map must keep its own reference to it.
        SdkFixture.Native.SendCustomEventInternal("updatePlayerData", parameters);

        var text = (string)sdk.Bridge.Last("trackEvent")[1]!;
        var sent = System.Text.Json.Nodes.JsonNode.Parse(text)!;
        // Parsing the outer JSON removes one level of escaping. GetValue<string> throws if the
        // wallet was sent as a nested object, so this line checks the kind of value as well as its
        // content.
        Assert.Equal("{\"offset\":0,\"logic\":\"a\\\"b\"}", sent["wallet"]!.GetValue<string>());
        // Confirms that the replacement is visible in the caller's own dictionary, not just in the
        // text sent.
        Assert.IsType<string>(parameters["wallet"]);
    }

    /// <summary>
    /// A bridge with scripted failures. The overload that returns a value throws on every call,
    /// while the plain one throws only if PlainFailure is set, so a test picks its path through the
    /// two attempts by setting these two properties.
    /// </summary>
    private sealed class FailingBridge : INativeBridge
    {
        /// <summary>
        /// Counts attempts over both CallActivity overloads, including those that throw.
        /// </summary>
        public int Calls;
        /// <summary>
        /// The default is deliberately not a NativeCallException, so a test must ask for the second
        /// attempt by setting one itself.
        /// </summary>
        public Exception TextFailure { get; init; } = new InvalidOperationException("native failure");
        public Exception? PlainFailure { get; init; }
        /// <summary>
        /// One entry per attempt, in order, with the prefix "text" or "plain" to show which
        /// overload was used.
        /// </summary>
        public List<string> Log { get; } = new();

        public void CallActivity(string method, params object?[] arguments)
        {
            // Counting and logging come before the throw, otherwise a failed attempt would leave
            // no trace.
            Calls++;
            Log.Add("plain " + method);
            if (PlainFailure is not null) throw PlainFailure;
        }

        /// <summary>
        /// Never returns: T is ignored, and the entry is logged as "text" whatever type the caller
        /// asks for.
        /// </summary>
        public T? CallActivity<T>(string method, params object?[] arguments)
        {
            Calls++;
            Log.Add("text " + method);
            throw TextFailure;
        }
        /// <summary>
        /// Neither counted nor logged and never fails, so static calls cannot affect what the tests
        /// read from Calls and Log.
        /// </summary>
        public T? CallStatic<T>(string className, string method, params object?[] arguments) => default;
    }
}
