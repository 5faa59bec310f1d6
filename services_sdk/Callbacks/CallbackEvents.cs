/*
 * Declares the events through which the SDK reports to the game, one class for each area. An event
 * has a delegate type giving its signature, and an internal Raise method that invokes it. The
 * public fire methods take incoming values, parse or convert the text where a typed argument is
 * needed, and call Raise. Handlers run synchronously in the order they subscribed, and an
 * exception in one stops the later ones and reaches the caller. The only state here is the
 * subscriber lists, so nothing is replayed to a late subscriber.
 */
using System.Text.Json.Nodes;
using Vorrt;

namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>The SDK's advertisement events.</summary>
public partial class AdvertisementCallbacks
{
    public delegate void AdsInitializedEvent();

    /// <summary>
    /// The response is nullable, so a handler must be ready for a reward event that carries no
    /// details.
    /// </summary>
    public delegate void RewardEvent(PushNotificationRewardResponse? rewardResponse);

    public delegate void AdAvailableEvent(EnumAdType adType);

    public delegate void AdNotAvailableEvent(EnumAdType adType);

    public delegate void OpenParentalGateEvent();

    public delegate void AdStartedEvent(EnumAdType adType);

    public delegate void AdFinishedEvent(HalvexAdFinishedResponse? response);


    /// <summary>
    /// Null until the first handler is added, which is why the Raise methods call it through the
    /// null-conditional operator.
    /// </summary>
    public event AdsInitializedEvent? OnAdsInitialized;

    /// <summary>
    /// Internal, so code outside the assembly can subscribe but cannot call this directly. With no
    /// subscriber the call does nothing.
    /// </summary>
    internal void RaiseAdsInitialized() => OnAdsInitialized?.Invoke();

    public event RewardEvent? OnReward;

    internal void RaiseReward(PushNotificationRewardResponse? rewardResponse) => OnReward?.Invoke(rewardResponse);

    public event AdAvailableEvent? OnAdAvailable;

    /// <summary>
    /// Only the advert type is passed on; a handler that needs more about the advert has to get it
    /// elsewhere.
    /// </summary>
    internal void RaiseAdAvailable(EnumAdType adType) => OnAdAvailable?.Invoke(adType);

    public event AdNotAvailableEvent? OnAdNotAvailable;

    internal void RaiseAdNotAvailable(EnumAdType adType) => OnAdNotAvailable?.Invoke(adType);

    public event OpenParentalGateEvent? OnOpenParentalGate;

    internal void RaiseOpenParentalGate() => OnOpenParentalGate?.Invoke();

    public event AdStartedEvent? OnAdStarted;

    internal void RaiseAdStarted(EnumAdType adType) => OnAdStarted?.Invoke(adType);

    public event AdFinishedEvent? OnAdFinished;

    internal void RaiseAdFinished(HalvexAdFinishedResponse? response) => OnAdFinished?.Invoke(response);

    public void fireAdsInitialized() => RaiseAdsInitialized();

    /// <summary>
    /// Conversion happens before the raise, so handlers receive the enum and never the raw text.
    /// </summary>
    public void fireAdAvailable(string? text) => RaiseAdAvailable(Inbound.AdType(text));

    public void fireAdNotAvailable(string? text) => RaiseAdNotAvailable(Inbound.AdType(text));

    public void fireOpenParentalGate() => RaiseOpenParentalGate();

    public void fireAdStart(string? text) => RaiseAdStarted(Inbound.AdType(text));

    /// <summary>
    /// The parsed response is not checked here. A null result still raises the event, so the game
    /// learns that the advert ended even without details.
    /// </summary>
    public void fireAdFinished(string? text) => RaiseAdFinished(JsonHelper.getObjectFromJson<HalvexAdFinishedResponse>(text));
}

/// <summary>The SDK's agegate events.</summary>
public partial class AgeGateCallbacks
{
    /// <summary>
    /// The age stays text and may be null, so a handler that needs a number must parse it and deal
    /// with failure.
    /// </summary>
    public delegate void AgeGateStatus(bool passed, string? age, bool checkPrivacyPolicy);


    public event AgeGateStatus? OnAgeGateStatus;

    /// <summary>
    /// On a pass, fireAgeGateStatus has already started the privacy check or the initialisation
    /// when it calls this, so a handler cannot use the event to hold that step back.
    /// </summary>
    internal void RaiseAgeGateStatus(bool passed, string? age, bool checkPrivacyPolicy) => OnAgeGateStatus?.Invoke(passed, age, checkPrivacyPolicy);
}

/// <summary>The SDK's assetbundles events.</summary>
public partial class AssetBundlesCallbacks
{
    public delegate void AssetBundlesAvailable();

    public delegate void AssetBundlesNotAvailable();


    public event AssetBundlesAvailable? OnAssetBundlesAvailable;

    /// <summary>
    /// Called by fireAssetBundlesAvailable after the cache has been updated, so a handler can query
    /// the new bundles at once.
    /// </summary>
    internal void RaiseAssetBundlesAvailable() => OnAssetBundlesAvailable?.Invoke();

    public event AssetBundlesNotAvailable? OnAssetBundlesNotAvailable;

    internal void RaiseAssetBundlesNotAvailable() => OnAssetBundlesNotAvailable?.Invoke();

    /// <summary>
    /// Only raises the event; bundles already in the cache are left there.
    /// </summary>
    public void fireAssetBundlesNotAvailable() => RaiseAssetBundlesNotAvailable();
}

/// <summary>The SDK's attracking events.</summary>
public partial class ATTrackingCallbacks
{
    /// <summary>
    /// The status can lie outside the four named values, because the permission text is cast from
    /// any integer: "7" arrives as 7. A switch in a handler needs a default case.
    /// </summary>
    public delegate void ATTPermissionStatus(ATTPermissionStatusEnum status);


    public event ATTPermissionStatus? OnATTPermissionStatus;

    internal void RaiseATTPermissionStatus(ATTPermissionStatusEnum status) => OnATTPermissionStatus?.Invoke(status);
}

/// <summary>The SDK's config events.</summary>
public partial class ConfigCallbacks
{
    /// <summary>
    /// Carries no arguments, so a handler learns that the configuration changed but not which part,
    /// and must read the values it needs again.
    /// </summary>
    public delegate void ConfigUpdatedEvent();

    public delegate void ConfigError(HalvexErrorMessage? errorMessage);

    public delegate void FirebaseRemoteConfigUpdated();


    public event ConfigUpdatedEvent? OnConfigUpdated;

    internal void RaiseConfigUpdated() => OnConfigUpdated?.Invoke();

    public event ConfigError? OnConfigError;

    /// <summary>
    /// Takes a finished message object, so code inside the assembly can report an error without
    /// going through JSON as fireConfigError does.
    /// </summary>
    internal void RaiseConfigError(HalvexErrorMessage? errorMessage) => OnConfigError?.Invoke(errorMessage);

    public event FirebaseRemoteConfigUpdated? OnFirebaseRemoteConfigUpdated;

    internal void RaiseFirebaseRemoteConfigUpdated() => OnFirebaseRemoteConfigUpdated?.Invoke();

    public void fireConfigUpdated() => RaiseConfigUpdated();

    /// <summary>
    /// The text is parsed before the event is invoked, so if parsing throws, no handler runs and
    /// the exception reaches the caller.
    /// </summary>
    public void fireConfigError(string? text) => RaiseConfigError(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));

    /// <summary>
    /// Separate from fireConfigUpdated: raising one does not raise the other, so a game that uses
    /// both sources must subscribe to both.
    /// </summary>
    public void fireFirebaseRemoteConfigUpdated() => RaiseFirebaseRemoteConfigUpdated();
}

/// <summary>The SDK's dailybonus events.</summary>
public partial class DailyBonusCallbacks
{
    public delegate void DailyBonusOpen();

    public delegate void DailyBonusAvailable();

    public delegate void DailyBonusNotAvailable();

    public delegate void DailyBonusClosed();

    public delegate void DailyBonusError(HalvexErrorMessage? errorMessage);

    /// <summary>
    /// The reward list is handed over as text; a handler has to parse it itself and allow for null.
    /// </summary>
    public delegate void DailyBonusReward(string? rewardList);


    public event DailyBonusOpen? OnDailyBonusOpen;

    /// <summary>
    /// DailyBonusHelper.ShowDailyBonus reaches this once the day entries are filled, so a handler
    /// sees a complete screen.
    /// </summary>
    internal void RaiseDailyBonusOpen() => OnDailyBonusOpen?.Invoke();

    public event DailyBonusAvailable? OnDailyBonusAvailable;

    internal void RaiseDailyBonusAvailable() => OnDailyBonusAvailable?.Invoke();

    public event DailyBonusNotAvailable? OnDailyBonusNotAvailable;

    internal void RaiseDailyBonusNotAvailable() => OnDailyBonusNotAvailable?.Invoke();

    public event DailyBonusClosed? OnDailyBonusClosed;

    internal void RaiseDailyBonusClosed() => OnDailyBonusClosed?.Invoke();

    public event DailyBonusError? OnDailyBonusError;

    /// <summary>
    /// DailyBonusHelper calls this directly with its own load error, while fireDailyBonusError
    /// arrives here with one parsed from text. Handlers cannot tell the two routes apart except by
    /// the message.
    /// </summary>
    internal void RaiseDailyBonusError(HalvexErrorMessage? errorMessage) => OnDailyBonusError?.Invoke(errorMessage);

    public event DailyBonusReward? OnDailyBonusReward;

    internal void RaiseDailyBonusReward(string? rewardList) => OnDailyBonusReward?.Invoke(rewardList);

    public void fireDailyBonusOpen() => RaiseDailyBonusOpen();

    public void fireDailyBonusNotAvailable() => RaiseDailyBonusNotAvailable();

    /// <summary>
    /// CloseDailyBonus calls this before it destroys the screen. Collecting a reward does not, so a
    /// handler that resumes the game on close needs another signal for that path.
    /// </summary>
    public void fireDailyBonusClosed() => RaiseDailyBonusClosed();

    public void fireDailyBonusError(string? text) => RaiseDailyBonusError(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));

    /// <summary>
    /// Passed through unparsed, so malformed text is not noticed here but in the handler that reads
    /// it.
    /// </summary>
    public void fireDailyBonusReward(string? text) => RaiseDailyBonusReward(text);
}

/// <summary>The SDK's deeplink events.</summary>
public partial class DeepLinkCallbacks
{
    /// <summary>
    /// Either argument may be null, so a link can arrive without a payload and the handler must
    /// check each one separately.
    /// </summary>
    public delegate void DeepLinkReceived(string? url, JsonNode? payload);

    public delegate void RewardTokenReceived(string? token, List<RewardObject>? reward, string? rewardType);

    public delegate void RewardTokenClaimed(List<RewardObject>? reward, string? rewardType);

    public delegate void RewardTokenClaimFailed(string? rewardType, HalvexErrorMessage? error);


    public event DeepLinkReceived? OnDeepLinkReceived;

    /// <summary>
    /// Handlers receive the same JsonNode instance. It is mutable, so a change made by one is seen
    /// by those that run after it.
    /// </summary>
    internal void RaiseDeepLinkReceived(string? url, JsonNode? payload) => OnDeepLinkReceived?.Invoke(url, payload);

    public event RewardTokenReceived? OnRewardTokenReceived;

    /// <summary>
    /// The list is passed by reference and not copied; a handler that wants to keep or alter it
    /// should take its own copy.
    /// </summary>
    internal void RaiseRewardTokenReceived(string? token, List<RewardObject>? reward, string? rewardType) => OnRewardTokenReceived?.Invoke(token, reward, rewardType);

    public event RewardTokenClaimed? OnRewardTokenClaimed;

    /// <summary>
    /// Carries no token, unlike the received event, so a handler that tracks several tokens must
    /// match on the rewards or the reward type.
    /// </summary>
    internal void RaiseRewardTokenClaimed(List<RewardObject>? reward, string? rewardType) => OnRewardTokenClaimed?.Invoke(reward, rewardType);

    public event RewardTokenClaimFailed? OnRewardTokenClaimFailed;

    /// <summary>
    /// The reward type comes first here, whereas the claimed event has it last. The failure does
    /// not list the rewards, so a handler needing them must have kept them from the received event.
    /// </summary>
    internal void RaiseRewardTokenClaimFailed(string? rewardType, HalvexErrorMessage? error) => OnRewardTokenClaimFailed?.Invoke(rewardType, error);
}

/// <summary>The SDK's gamedata events.</summary>
public partial class GameDataCallbacks
{
    public delegate void HalvexGameDataAvailable();

    public delegate void HalvexGameDataError(HalvexErrorMessage? errorMessage);


    public event HalvexGameDataAvailable? OnHalvexGameDataAvailable;

    /// <summary>
    /// Signals only that data is ready; the data itself does not travel with the event.
    /// </summary>
    internal void RaiseHalvexGameDataAvailable() => OnHalvexGameDataAvailable?.Invoke();

    public event HalvexGameDataError? OnHalvexGameDataError;

    internal void RaiseHalvexGameDataError(HalvexErrorMessage? errorMessage) => OnHalvexGameDataError?.Invoke(errorMessage);

    /// <summary>
    /// Unlike the availability event, the error carries a message, which may be null when the text
    /// yields no object.
    /// </summary>
    public void fireHalvexGameDataError(string? text) => RaiseHalvexGameDataError(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));
}

/// <summary>The SDK's imageloading events.</summary>
public partial class ImageLoadingCallbacks
{
    /// <summary>
    /// Image and path are both declared non-null, so a caller should raise this only once the
    /// texture exists.
    /// </summary>
    public delegate void ImageLoaded(Texture2D image, string localPath);

    /// <summary>
    /// Reports a path and its context instead of a texture, so a handler that wants the pixels must
    /// load them from that path. Both values may be null.
    /// </summary>
    public delegate void ImageLoadSuccess(string? localPath, ImageContext? imageContext);

    public delegate void ImageLoadFailed(ImageContext? imageContext, HalvexErrorMessage? errorMessage);

    public delegate void ImagePreloadingCompleted();


    public event ImageLoaded? OnImageLoaded;

    /// <summary>
    /// Handlers share one texture, so a handler that destroys or edits it affects the ones that run
    /// later.
    /// </summary>
    internal void RaiseImageLoaded(Texture2D image, string localPath) => OnImageLoaded?.Invoke(image, localPath);

    public event ImageLoadSuccess? OnImageLoadSuccess;

    internal void RaiseImageLoadSuccess(string? localPath, ImageContext? imageContext) => OnImageLoadSuccess?.Invoke(localPath, imageContext);

    public event ImageLoadFailed? OnImageLoadFailed;

    /// <summary>
    /// The context is how a handler tells which request failed when several are running; with a
    /// null context it has only the error to go by.
    /// </summary>
    internal void RaiseImageLoadFailed(ImageContext? imageContext, HalvexErrorMessage? errorMessage) => OnImageLoadFailed?.Invoke(imageContext, errorMessage);

    public event ImagePreloadingCompleted? OnImagePreloadingCompleted;

    internal void RaiseImagePreloadingCompleted() => OnImagePreloadingCompleted?.Invoke();

    public void fireImagePreloadingCompleted() => RaiseImagePreloadingCompleted();
}

/// <summary>The SDK's initialization events.</summary>
public partial class InitializationCallbacks
{
    public delegate void InitializationCompleted();

    /// <summary>
    /// The requested id may be null, so a handler should test it before switching the user.
    /// </summary>
    public delegate void UserIdChangeRequest(string? newUserId);

    public delegate void UserIdChangeCompleted();

    public delegate void GameVersionStatus(UpdateStatus status);


    public event InitializationCompleted? OnInitializationCompleted;

    /// <summary>
    /// Not repeated for late subscribers, so the game must subscribe before initialisation can
    /// finish.
    /// </summary>
    internal void RaiseInitializationCompleted() => OnInitializationCompleted?.Invoke();

    public event UserIdChangeRequest? OnUserIdChangeRequest;

    internal void RaiseUserIdChangeRequest(string? newUserId) => OnUserIdChangeRequest?.Invoke(newUserId);

    public event UserIdChangeCompleted? OnUserIdChangeCompleted;

    internal void RaiseUserIdChangeCompleted() => OnUserIdChangeCompleted?.Invoke();

    public event GameVersionStatus? OnGameVersionStatus;

    /// <summary>
    /// The status arrives already typed as UpdateStatus; no text is converted in this class.
    /// </summary>
    internal void RaiseGameVersionStatus(UpdateStatus status) => OnGameVersionStatus?.Invoke(status);

    public void fireInitializationCompleted() => RaiseInitializationCompleted();

    /// <summary>
    /// The text is the new user id itself and is passed on unchanged. This raises the request only;
    /// completion is announced by a separate call to fireUserIdChangeCompleted.
    /// </summary>
    public void fireUserIdChangeRequest(string? text) => RaiseUserIdChangeRequest(text);

    public void fireUserIdChangeCompleted() => RaiseUserIdChangeCompleted();
}

/// <summary>The SDK's localization events.</summary>
public partial class LocalizationCallbacks
{
    /// <summary>
    /// The flag tells a handler whether the locale is the default one, which it could not work out
    /// from the locale text alone. That text may be null.
    /// </summary>
    public delegate void LocalizationAvailable(string? locale, bool isDefaultLocale);

    public delegate void LocalizationNotAvailable();

    public delegate void LocalizationError(HalvexErrorMessage? error);


    public event LocalizationAvailable? OnLocalizationAvailable;

    internal void RaiseLocalizationAvailable(string? locale, bool isDefaultLocale) => OnLocalizationAvailable?.Invoke(locale, isDefaultLocale);

    public event LocalizationNotAvailable? OnLocalizationNotAvailable;

    internal void RaiseLocalizationNotAvailable() => OnLocalizationNotAvailable?.Invoke();

    public event LocalizationError? OnLocalizationError;

    /// <summary>
    /// Distinct from the not-available event, which has no arguments: only this one can explain
    /// what went wrong.
    /// </summary>
    internal void RaiseLocalizationError(HalvexErrorMessage? error) => OnLocalizationError?.Invoke(error);
}

/// <summary>The SDK's missions events.</summary>
public partial class MissionsCallbacks
{
    public delegate void MissionConfigurationAvailable();

    public delegate void MissionConfigurationError(HalvexErrorMessage? errorMessage);

    public delegate void MissionConfigurationNotAvailable();


    public event MissionConfigurationAvailable? OnMissionConfigurationAvailable;

    /// <summary>
    /// The missions are not passed along, so whatever stores them must do so before calling this.
    /// </summary>
    internal void RaiseMissionConfigurationAvailable() => OnMissionConfigurationAvailable?.Invoke();

    /// <summary>
    /// Declared with the MissionConfigurationAvailable delegate type, so changing that signature
    /// changes both events. Any method without parameters that returns nothing can subscribe.
    /// </summary>
    public event MissionConfigurationAvailable? OnMissionConfigurationNotAvailable;

    internal void RaiseMissionConfigurationNotAvailable() => OnMissionConfigurationNotAvailable?.Invoke();

    public event MissionConfigurationError? OnMissionConfigurationError;

    internal void RaiseMissionConfigurationError(HalvexErrorMessage? errorMessage) => OnMissionConfigurationError?.Invoke(errorMessage);

    public void fireMissionConfigurationNotAvailable() => RaiseMissionConfigurationNotAvailable();

    /// <summary>
    /// Parses first and raises second; the message may be null, and handlers must allow for that.
    /// </summary>
    public void fireMissionConfigurationError(string? text) => RaiseMissionConfigurationError(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));
}

/// <summary>The SDK's packages events.</summary>
public partial class PackagesCallbacks
{
    public delegate void PackagesAvailable();

    public delegate void PackagesNotAvailable();


    public event PackagesAvailable? OnPackagesAvailable;

    /// <summary>
    /// Has no arguments, so the packages must be stored before the call if handlers are to read the
    /// new ones.
    /// </summary>
    internal void RaisePackagesAvailable() => OnPackagesAvailable?.Invoke();

    public event PackagesNotAvailable? OnPackagesNotAvailable;

    internal void RaisePackagesNotAvailable() => OnPackagesNotAvailable?.Invoke();

    public void firePackagesNotAvailable() => RaisePackagesNotAvailable();
}

/// <summary>The SDK's privacypolicy events.</summary>
public partial class PrivacyPolicyCallbacks
{
    /// <summary>
    /// Acceptance and refusal share this one event, so a handler must test the flag and not take
    /// the call itself as consent.
    /// </summary>
    public delegate void PrivacyPolicyStatus(bool accepted);


    public event PrivacyPolicyStatus? OnPrivacyPolicyStatus;

    internal void RaisePrivacyPolicyStatus(bool accepted) => OnPrivacyPolicyStatus?.Invoke(accepted);
}

/// <summary>The SDK's promotions events.</summary>
public partial class PromotionsCallbacks
{
    public delegate void PromotionsAvailable();

    public delegate void PromotionsNotAvailable();

    /// <summary>
    /// The two integers are adjacent and easily swapped without a compile error. A call with 12, 3,
    /// false means promotion 12, a current amount of 3 and the maximum not yet reached.
    /// </summary>
    public delegate void PromotionAmountBought(int promotionId, int currentAmount, bool maxAmountReached);


    public event PromotionsAvailable? OnPromotionsAvailable;

    /// <summary>
    /// Carries no promotions; a handler fetches them itself, so they have to be in place before the
    /// raise.
    /// </summary>
    internal void RaisePromotionsAvailable() => OnPromotionsAvailable?.Invoke();

    public event PromotionsNotAvailable? OnPromotionsNotAvailable;

    internal void RaisePromotionsNotAvailable() => OnPromotionsNotAvailable?.Invoke();

    public event PromotionAmountBought? OnPromotionAmountBought;

    /// <summary>
    /// The flag is passed in by the caller and is not worked out from currentAmount here, so the
    /// caller must keep the two consistent.
    /// </summary>
    internal void RaisePromotionAmountBought(int promotionId, int currentAmount, bool maxAmountReached) => OnPromotionAmountBought?.Invoke(promotionId, currentAmount, maxAmountReached);

    public void firePromotionsNotAvailable() => RaisePromotionsNotAvailable();
}

/// <summary>The SDK's servertime events.</summary>
public partial class ServerTimeCallbacks
{
    /// <summary>
    /// The time is passed on exactly as received, with no conversion in this class, so the caller
    /// and the handlers must agree on its unit.
    /// </summary>
    public delegate void ServerTimeRequestSuccess(long time);

    public delegate void ServerTimeRequestFailed(HalvexErrorMessage? errorMessage);


    public event ServerTimeRequestSuccess? OnServerTimeRequestSuccess;

    internal void RaiseServerTimeRequestSuccess(long time) => OnServerTimeRequestSuccess?.Invoke(time);

    public event ServerTimeRequestFailed? OnServerTimeRequestFailed;

    internal void RaiseServerTimeRequestFailed(HalvexErrorMessage? errorMessage) => OnServerTimeRequestFailed?.Invoke(errorMessage);

    /// <summary>
    /// A failure arrives without any time, so a handler must keep its earlier value or fall back on
    /// another clock.
    /// </summary>
    public void fireServerTimeRequestFailed(string? text) => RaiseServerTimeRequestFailed(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));
}

/// <summary>The SDK's sociallogin events.</summary>
public partial class SocialLoginCallbacks
{
    /// <summary>
    /// Two flags and two nullable strings make the order matter: resetData is first and isGuest
    /// last, and swapping them still compiles. Provider and id can be null, so a handler should
    /// check them before use.
    /// </summary>
    public delegate void LoginSuccessful(bool resetData, string? socialProvider, string? socialId, bool isGuest);

    public delegate void LoginFailed(HalvexErrorMessage? errorMessage);

    public delegate void RequestLogin();

    public delegate void LogoutSuccessful();

    public delegate void LogoutFailed(HalvexErrorMessage? errorMessage);

    public delegate void AuthenticationError(HalvexErrorMessage? errorMessage);


    public event LoginSuccessful? OnLoginSuccessful;

    internal void RaiseLoginSuccessful(bool resetData, string? socialProvider, string? socialId, bool isGuest) => OnLoginSuccessful?.Invoke(resetData, socialProvider, socialId, isGuest);

    public event LoginFailed? OnLoginFailed;

    internal void RaiseLoginFailed(HalvexErrorMessage? errorMessage) => OnLoginFailed?.Invoke(errorMessage);

    public event RequestLogin? OnRequestLogin;

    /// <summary>
    /// Only announces that a login is wanted; the subscriber has to start it, and without a
    /// subscriber nothing happens.
    /// </summary>
    internal void RaiseRequestLogin() => OnRequestLogin?.Invoke();

    public event LogoutSuccessful? OnLogoutSuccessful;

    internal void RaiseLogoutSuccessful() => OnLogoutSuccessful?.Invoke();

    public event LogoutFailed? OnLogoutFailed;

    internal void RaiseLogoutFailed(HalvexErrorMessage? errorMessage) => OnLogoutFailed?.Invoke(errorMessage);

    public event AuthenticationError? OnAuthenticationError;

    /// <summary>
    /// Independent of the login and logout failures. Raising it does not raise those, so a handler
    /// for failed logins will not hear of an authentication error.
    /// </summary>
    internal void RaiseAuthenticationError(HalvexErrorMessage? errorMessage) => OnAuthenticationError?.Invoke(errorMessage);

    public void fireLoginFailed(string? text) => RaiseLoginFailed(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));

    public void fireRequestLogin() => RaiseRequestLogin();

    public void fireLogoutSuccessful() => RaiseLogoutSuccessful();

    public void fireLogoutFailed(string? text) => RaiseLogoutFailed(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));

    /// <summary>
    /// The same parsing as for the other login errors, but a different event, so the origin of the
    /// error stays visible to handlers.
    /// </summary>
    public void fireAuthenticationError(string? text) => RaiseAuthenticationError(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));
}

/// <summary>The SDK's splashscreen events.</summary>
public partial class SplashScreenCallbacks
{
    public delegate void SplashScreenOpen();

    public delegate void SplashScreenNotAvailable();

    public delegate void SplashScreenClosed();

    public delegate void SplashScreenOpenShop();

    /// <summary>
    /// The payload is plain text that may be null; its format is left to the handler to interpret.
    /// </summary>
    public delegate void SplashScreenData(string? payload);

    public delegate void SplashScreenError(HalvexErrorMessage? errorMessage);

    public delegate void SplashScreenAvailable();


    public event SplashScreenOpen? OnSplashScreenOpen;

    internal void RaiseSplashScreenOpen() => OnSplashScreenOpen?.Invoke();

    /// <summary>
    /// Shares the SplashScreenNotAvailable delegate type with the event below, so a change to that
    /// signature affects both.
    /// </summary>
    public event SplashScreenNotAvailable? OnSplashScreenAvailable;

    internal void RaiseSplashScreenAvailable() => OnSplashScreenAvailable?.Invoke();

    public event SplashScreenNotAvailable? OnSplashScreenNotAvailable;

    internal void RaiseSplashScreenNotAvailable() => OnSplashScreenNotAvailable?.Invoke();

    public event SplashScreenClosed? OnSplashScreenClosed;

    internal void RaiseSplashScreenClosed() => OnSplashScreenClosed?.Invoke();

    public event SplashScreenOpenShop? OnSplashScreenOpenShop;

    /// <summary>
    /// A request to the game: the shop opens only if a subscriber opens it.
    /// </summary>
    internal void RaiseSplashScreenOpenShop() => OnSplashScreenOpenShop?.Invoke();

    public event SplashScreenData? OnSplashScreenData;

    internal void RaiseSplashScreenData(string? payload) => OnSplashScreenData?.Invoke(payload);

    public event SplashScreenError? OnSplashScreenError;

    internal void RaiseSplashScreenError(HalvexErrorMessage? errorMessage) => OnSplashScreenError?.Invoke(errorMessage);

    public void fireSplashScreenOpen() => RaiseSplashScreenOpen();

    public void fireSplashScreenAvailable(string? type) => RaiseSplashScreenAvailable();

    public void fireSplashScreenNotAvailable() => RaiseSplashScreenNotAvailable();

    public void fireSplashScreenClosed() => RaiseSplashScreenClosed();

    public void fireSplashScreenOpenShop() => RaiseSplashScreenOpenShop();

    /// <summary>
    /// No parsing takes place, so a handler receives the text exactly as it came in, null included.
    /// </summary>
    public void fireSplashScreenData(string? text) => RaiseSplashScreenData(text);

    public void fireSplashScreenError(string? text) => RaiseSplashScreenError(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));
}

/// <summary>The SDK's tieredevents events.</summary>
public partial class TieredEventsCallbacks
{
    public delegate void TieredEventsAvailable();

    public delegate void TieredEventNotAvailable();

    /// <summary>
    /// The progress is nullable, so a handler must check it before updating what it displays.
    /// </summary>
    public delegate void TieredEventUpdated(TieredEventProgress? tieredProgress);

    public delegate void TieredEventsError(HalvexErrorMessage? error);

    public delegate void TieredEventProgressOpen();

    public delegate void TieredEventProgressClosed();


    public event TieredEventsAvailable? OnTieredEventsAvailable;

    internal void RaiseTieredEventsAvailable() => OnTieredEventsAvailable?.Invoke();

    public event TieredEventNotAvailable? OnTieredEventsNotAvailable;

    internal void RaiseTieredEventsNotAvailable() => OnTieredEventsNotAvailable?.Invoke();

    public event TieredEventUpdated? OnTieredEventUpdated;

    internal void RaiseTieredEventUpdated(TieredEventProgress? tieredProgress) => OnTieredEventUpdated?.Invoke(tieredProgress);

    public event TieredEventsError? OnTieredEventsError;

    /// <summary>
    /// The error object is shared by the handlers and not copied for each of them.
    /// </summary>
    internal void RaiseTieredEventsError(HalvexErrorMessage? error) => OnTieredEventsError?.Invoke(error);

    public event TieredEventProgressOpen? OnTieredEventProgressOpen;

    internal void RaiseTieredEventProgressOpen() => OnTieredEventProgressOpen?.Invoke();

    public event TieredEventProgressClosed? OnTieredEventProgressClosed;

    internal void RaiseTieredEventProgressClosed() => OnTieredEventProgressClosed?.Invoke();

    public void fireTieredEventsAvailable() => RaiseTieredEventsAvailable();

    public void fireTieredEventsNotAvailable() => RaiseTieredEventsNotAvailable();

    /// <summary>
    /// If the text yields no object, the event is still raised with null, so a handler cannot take
    /// the call as proof of new progress.
    /// </summary>
    public void fireTieredEventUpdated(string? text) => RaiseTieredEventUpdated(JsonHelper.getObjectFromJson<TieredEventProgress>(text));

    public void fireTieredEventsError(string? text) => RaiseTieredEventsError(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));

    public void fireTieredEventProgressOpen() => RaiseTieredEventProgressOpen();

    /// <summary>
    /// Opening and closing are separate calls with no state between them, so nothing here checks
    /// that a close follows an open.
    /// </summary>
    public void fireTieredEventProgressClosed() => RaiseTieredEventProgressClosed();
}

/// <summary>The SDK's userdata events.</summary>
public partial class UserDataCallbacks
{
    /// <summary>
    /// Both arguments have the same type, local first and remote second. Swapping them compiles,
    /// and would make a handler present each side's data as the other's.
    /// </summary>
    public delegate void UserDataMergeConflict(MergeConflictData? localDataMergeData, MergeConflictData? remoteDataMergeData);

    public delegate void UserDataMergeSuccessful();

    /// <summary>
    /// The data comes before the type, and both are plain strings, so their order is not checked by
    /// the compiler either.
    /// </summary>
    public delegate void UserDataMergeFailed(string? mergeData, string? mergeType);

    public delegate void UserDataHandleMerge(string? mergeType);

    public delegate void UserDataSyncError();

    public delegate void UserDataLockError();

    public delegate void UserDataError(HalvexErrorMessage? errorMessage);

    public delegate void UserDataAvailable();

    /// <summary>
    /// The reason may be null, but the updated data is declared non-null, so callers must supply an
    /// object even when little has changed.
    /// </summary>
    public delegate void PlayerDataUpdated(string? reason, PlayerDataUpdatedData updatedData);

    public delegate void PlayerDataNewUniqueItem(PlayerDataNewUniqueItemInfo uniquePlayerItemInfo);

    public delegate void PlayerDataEmptyGacha();

    public delegate void GameStateUpdated(string? access);

    public delegate void OtherUsersGameStateDataLoaded(OtherUsersGameStateData? data);

    public delegate void MissionDataUpdated(string? reason, MissionDataUpdatedData updatedData);


    public event UserDataMergeConflict? OnUserDataMergeConflict;

    /// <summary>
    /// This only reports the conflict. Nothing is merged here, and no answer comes back from the
    /// handlers because the delegate returns nothing.
    /// </summary>
    internal void RaiseUserDataMergeConflict(MergeConflictData? localDataMergeData, MergeConflictData? remoteDataMergeData) => OnUserDataMergeConflict?.Invoke(localDataMergeData, remoteDataMergeData);

    public event UserDataMergeSuccessful? OnUserDataMergeSuccessful;

    internal void RaiseUserDataMergeSuccessful() => OnUserDataMergeSuccessful?.Invoke();

    public event UserDataMergeFailed? OnUserDataMergeFailed;

    internal void RaiseUserDataMergeFailed(string? mergeData, string? mergeType) => OnUserDataMergeFailed?.Invoke(mergeData, mergeType);

    public event UserDataHandleMerge? OnUserDataHandleMerge;

    internal void RaiseUserDataHandleMerge(string? mergeType) => OnUserDataHandleMerge?.Invoke(mergeType);

    public event UserDataSyncError? OnUserDataSyncError;

    /// <summary>
    /// Carries no error object, unlike RaiseUserDataError, so a handler knows the kind of failure
    /// only from which event was raised.
    /// </summary>
    internal void RaiseUserDataSyncError() => OnUserDataSyncError?.Invoke();

    public event UserDataLockError? OnUserDataLockError;

    internal void RaiseUserDataLockError() => OnUserDataLockError?.Invoke();

    public event UserDataError? OnUserDataError;

    internal void RaiseUserDataError(HalvexErrorMessage? errorMessage) => OnUserDataError?.Invoke(errorMessage);

    public event UserDataAvailable? OnUserDataAvailable;

    internal void RaiseUserDataAvailable() => OnUserDataAvailable?.Invoke();

    public event PlayerDataUpdated? OnPlayerDataUpdated;

    /// <summary>
    /// Handlers share the same data object; if one modifies it, those after it see the modified
    /// version.
    /// </summary>
    internal void RaisePlayerDataUpdated(string? reason, PlayerDataUpdatedData updatedData) => OnPlayerDataUpdated?.Invoke(reason, updatedData);

    public event PlayerDataNewUniqueItem? OnPlayerDataNewUniqueItem;

    internal void RaisePlayerDataNewUniqueItem(PlayerDataNewUniqueItemInfo uniquePlayerItemInfo) => OnPlayerDataNewUniqueItem?.Invoke(uniquePlayerItemInfo);

    public event PlayerDataEmptyGacha? OnPlayerDataEmptyGacha;

    internal void RaisePlayerDataEmptyGacha() => OnPlayerDataEmptyGacha?.Invoke();

    public event GameStateUpdated? OnGameStateUpdated;

    internal void RaiseGameStateUpdated(string? access) => OnGameStateUpdated?.Invoke(access);

    public event OtherUsersGameStateDataLoaded? OnOtherUsersGameStateDataLoaded;

    /// <summary>
    /// The data may be null when nothing could be parsed, so a handler must check it before reading
    /// another user's state.
    /// </summary>
    internal void RaiseOtherUsersGameStateDataLoaded(OtherUsersGameStateData? data) => OnOtherUsersGameStateDataLoaded?.Invoke(data);

    public event MissionDataUpdated? OnMissionDataUpdated;

    internal void RaiseMissionDataUpdated(string? reason, MissionDataUpdatedData updatedData) => OnMissionDataUpdated?.Invoke(reason, updatedData);

    /// <summary>
    /// The text is the merge type itself, not JSON, and is forwarded as it stands.
    /// </summary>
    public void fireUserDataHandleMerge(string? text) => RaiseUserDataHandleMerge(text);

    public void fireUserDataSyncError() => RaiseUserDataSyncError();

    public void fireUserDataLockError() => RaiseUserDataLockError();

    public void fireUserDataError(string? text) => RaiseUserDataError(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));

    public void firePlayerDataEmptyGacha() => RaisePlayerDataEmptyGacha();

    /// <summary>
    /// The text becomes the access argument unchanged; it names what was updated and does not
    /// contain the state.
    /// </summary>
    public void fireGameStateUpdated(string? text) => RaiseGameStateUpdated(text);

    /// <summary>
    /// Parses the complete response before raising, so handlers receive one typed object and need
    /// not know the JSON format.
    /// </summary>
    public void fireOtherUsersGameStateLoaded(string? text) => RaiseOtherUsersGameStateDataLoaded(JsonHelper.getObjectFromJson<OtherUsersGameStateData>(text));
}
