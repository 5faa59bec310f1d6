/*
 * Builds the table from native method name to handler that Answer looks up for both forms of
 * CallActivity. A handler can answer in two ways: by the string it returns at once, and by a
 * message that Send puts in the outbox, which Step posts in the Late stage of a later frame. Local
 * functions register groups of names that behave alike, and the rest get handlers of their own.
 * The handlers share Identity, the outbox and the video state of the class, and a name missing
 * from the table makes Answer throw.
 */
using System.Text.Json;

namespace Jestreel.Offline;

/// <summary>The stand-in's answer for every native method name.</summary>
public sealed partial class OfflineNativeSdk
{
    /// <summary>
    /// Called once, from the constructor; the handlers reach Identity only when they are called. A
    /// returned null becomes default in CallActivity&lt;T&gt;, while a string is cast to T and
    /// never parsed. Numbers and flags are therefore texts such as "0" and "true", and callers have
    /// to ask for a string.
    /// </summary>
    private Dictionary<string, Func<object?[], string?>> BuildMethods()
    {
        // Names match by exact case. Entries are set through the indexer, so registering a name
        // twice raises no error and the later handler wins.
        var methods = new Dictionary<string, Func<object?[], string?>>(StringComparer.Ordinal);

        void Accept(params string[] names)
        {
            foreach (var name in names) methods[name] = static _ => null;
        }

        void Give(string value, params string[] names)
        {
            foreach (var name in names) methods[name] = _ => value;
        }

        void Reply(string message, string text, params string[] names)
        {
            foreach (var name in names) methods[name] = _ => { Send(message, text); return null; };
        }

        // Written when asked for: the first JSON of a process is slow, and start-up asks for none of these.
        void Fail(string message, object error, params string[] names)
        {
            // The error object is made once, when the table is built, and serialised again on each
            // call. Error(19, "ConfigServerError", "Error retrieving config") goes out as
            // {"id":19,"name":"ConfigServerError","message":"Error retrieving config"}.
            foreach (var name in names) methods[name] = _ => { Send(message, JsonSerializer.Serialize(error)); return null; };
        }

        // Tracking and diagnostics are accepted and dropped: this build sends nothing anywhere.
        Accept("trackEvent", "recordCustomException", "recordFPSValue");
        Accept("setPluginInformation", "setApplicationPackageName", "registerDevice", "setAdTestDevice", "showBannerAd", "hideBannerAd",
            "setUserId", "addExternalId", "removeExternalId", "enableNotifications", "disableNotification", "setProductionEnvironment",
            "setStagingEnvironment", "showAppSettings", "clearDiskCache", "confirmUserIdChange", "setFirebaseRemoteConfigDefaults",
            "showPromotionScreen", "setCurrencyLimit", "setItemLimit", "showMergeConflictDialog", "showSyncErrorDialog",
            "showUnauthorizedDialog", "showNativeDialog", "showAppRatePopup", "showZendeskWebViewHelpCenter", "showPrivacyPolicySettings");

        // There is no native consent screen on the desktop, and consent is never made up.
        methods["checkPrivacyPolicy"] = _ => { Log.Warning("The desktop has no native privacy screen; the program's own screen must be used."); return null; };
        methods["checkAgeGate"] = _ => { Log.Warning("The desktop has no native age gate; the program's own screen must be used."); return null; };
        methods["init"] = _ => { Send("InitializationCompleted", "true"); return null; };
        // Result blocks the calling thread until the texts are written. A first argument that is
        // missing or is not the bool true gives the empty object instead.
        methods["getConfigAll"] = a => Bool(a, 0) ? ConsentConfiguration.Json.Result : "{}";
        // Int reads a missing argument, or one that is not an int, as 0, and 0 is saved as a value
        // like any other, distinct from the -1 that means none was saved.
        methods["savePrivValue"] = a => { Identity.SaveConsent(Int(a, 0)); return null; };
        methods["getPrivValue"] = _ => Number(Identity.Consent);
        methods["getHalvexUserId"] = _ => Identity.UserId;
        methods["getUserId"] = _ => Identity.UserId;
        methods["getDeviceId"] = _ => Identity.DeviceId;

        // Answers available each time, even while a video is playing; isAdAvailable agrees for the
        // exact text rewardVideo and says false to any other.
        methods["requestRewardVideo"] = _ => { Send("AdAvailable", "rewardVideo"); return null; };
        // PlayVideo ignores the call while a video is under way. Otherwise it queues AdStart and
        // starts the player from that message's follow-up, so AdStart is posted before the
        // AdFinished that Finished queues.
        methods["playVideo"] = _ => { PlayVideo(); return null; };
        methods["isAdAvailable"] = a => Text(a, 0) == "rewardVideo" ? "true" : "false";
        Reply("AdNotAvailable", "interstitial", "requestInterstitial", "showInterstitial");
        Reply("AdNotAvailable", "moreApps", "requestMoreApps", "playMoreApps");
        Reply("AdNotAvailable", "banner", "requestBannerAd");

        // The empty object here and the empty list of the next group are both valid JSON; the
        // empty text of the group after them is not, so it must not be parsed as such.
        Give("{}", "getPackage", "getDailyBonusConfig", "getHalvexGameData", "getBundlePromotion", "getPackagePromotion",
            "getWallet", "getInventory", "getTieredEventProgress");
        Give("[]", "getAllPackages", "getContainersConfiguration", "getMissionsConfiguration", "getAllPromotions",
            "getUserAllContainerProgress", "getUserAllMissionProgress", "getAllTieredEvents", "getAssetBundles");
        Give("", "getConfigValue", "getUserProvider", "getPrivateGameState", "getPublicGameState", "getStringFirebaseRemoteConfig",
            "getFirebaseInstanceId", "clearLog", "getLog");
        Give("false", "isLoggedIn", "getBooleanFirebaseRemoteConfig");
        Give("0", "getDoubleFirebaseRemoteConfig", "getLongFirebaseRemoteConfig", "getFeatureVersionId");
        methods["getImagePath"] = static _ => null;
        // Hands back the second argument and ignores the first: called with "a" and "Play" it
        // returns "Play". With only one argument, or a second that is no string, it returns null.
        // The two entries below do the same.
        methods["getLocalization"] = a => Text(a, 1);
        methods["getLocalizationArgs"] = a => Text(a, 1);
        methods["getLocalizationMap"] = a => Text(a, 1);

        Fail("ConfigError", Error(19, "ConfigServerError", "Error retrieving config"), "requestGameConfig", "requestFirebaseRemoteConfig");
        Reply("DailyBonusNotAvailable", "", "requestDailyBonus");
        Fail("DailyBonusError", Error(15, "DailyBonusLoadError", "Error loading the daily bonus page"), "showDailyBonus");
        Fail("DailyBonusError", Error(14, "DailyBonusServerError", "Error processing the reward from daily bonus"), "collectDailyBonus");
        Reply("SplashScreenNotAvailable", "", "requestSplashScreen");
        Fail("SplashScreenError", Error(16, "SplashScreenLoadError", "Error loading the splash screen"), "showSplashScreen");
        // The arguments come as url, id and type. The id is read as an int but written as text, so
        // 7 goes out as "id":"7" and a missing one as "id":"0".
        methods["requestImage"] = a =>
        {
            SendJson("ImageLoadFailed", new
            {
                imageContext = new { imageType = Text(a, 2), id = Number(Int(a, 1)), imageUrl = Text(a, 0) },
                errorCode = Error(17, "ImageLoadFailedError", "Error loading image"),
            });
            return null;
        };
        Reply("ImagePreloadingCompleted", "", "preloadItemAndBundleImages");
        Reply("PromotionsNotAvailable", "", "requestPromotions");
        Reply("AssetBundlesNotAvailable", "", "requestAssetBundles");
        Reply("TieredEventsNotAvailable", "", "requestTieredEvents");
        Fail("TieredEventsError", Error(42, "TieredEventShowProgressError", "Unable to show tiered event progress."), "showTieredEventProgress");
        Fail("TieredEventsError", Error(44, "TieredEventClaimTierError", "Unable to claim the tier reward."), "claimTierReward");
        Reply("LocalizationNotAvailable", "", "requestLocalization");
        Fail("ServerTimeRequestFailed", Error(24, "ServerTimeRequestError", "Error retrieving server time"), "requestServerTime");
        Fail("LoginFailed", Error(37, "SocialLoginServerError", "Error communicating with the server!"), "userLogin", "userPlayAsGuest");
        Fail("LogoutFailed", Error(37, "SocialLoginServerError", "Error communicating with the server!"), "userLogout");
        methods["claimToken"] = a =>
        {
            SendJson("RewardTokenClaimFailed", new { rewardType = Text(a, 1), error = Error(18, "RewardServerError", "") });
            return null;
        };
        methods["mergeUserData"] = a =>
        {
            SendJson("UserDataMergeFailed", new { mergeData = Text(a, 0), mergeType = Text(a, 1) });
            return null;
        };
        methods["requestDangerousPermission"] = a =>
        {
            SendJson("PermissionResponse", new { permission = Text(a, 0), granted = false, permanentlyDenied = false });
            return null;
        };
        // Shared by the player-data failures below, so a listener has to go by the id in the
        // payload, such as 9 for the wallet or 30 for the gacha, to know which kind of operation
        // failed.
        var userData = "UserDataError";
        Fail(userData, Error(38, "UserDataServerError", "Error retrieving user data from server (gameState and playerData)!"), "requestUserData");
        Fail(userData, Error(49, "TransactionOperation", "Error performing transaction."), "processUserDataTransactions");
        Fail(userData, Error(9, "CurrencyOperation", "Error updating wallet!"), "addCurrencyToWallet", "subtractCurrencyFromWallet");
        Fail(userData, Error(10, "ItemOperation", "Error updating item to player inventory!"), "addItemToInventory", "subtractItemFromInventory",
            "addUniqueItemToInventory", "updateUniqueItemFromInventory", "removeUniqueItemFromInventory");
        Fail(userData, Error(11, "BundleOperation", "Error adding bundle to player inventory!"), "buyBundle");
        Fail(userData, Error(30, "GachaOperation", "Error opening gacha!"), "openGacha");
        Fail(userData, Error(47, "ContainerOperation", "Error updating container progress information!"), "updateContainerProgress",
            "claimContainersReward", "updateContainerAndMissionProgress");
        Fail(userData, Error(48, "MissionOperation", "Error updating mission progress information."), "updateMissionProgress", "claimMissionsReward");
        Fail(userData, Error(21, "GameStateServerError", "Error communicating with the server for game state"), "setPrivateGameState", "setPublicGameState");
        Fail(userData, Error(13, "OtherUsersGameStateError", "Error when loading provided user id's game states from the server"), "getOtherUsersGameState");
        Fail(userData, Error(41, "UserDataResetError", "Error while resetting user data. This may be caused by loss of internet connection."),
            "resetPlayerData", "resetInventory", "resetWallet", "resetMissionData", "updatePlayerData", "resetData");
        // Not registered through Fail, whose handlers return null: this one returns an empty
        // object at once and still queues the failure, with the same error 10 as the inventory
        // methods above.
        methods["createUniqueItem"] = _ =>
        {
            SendJson(userData, Error(10, "ItemOperation", "Error updating item to player inventory!"));
            return "{}";
        };
        return methods;
    }
}
