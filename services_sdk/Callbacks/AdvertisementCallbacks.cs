/*
 * Passes advert news to the game's subscribers. A fire method receives the incoming value,
 * converts text to an advert type or a parsed response where needed, and hands it to the matching
 * Raise method, which invokes the event. Handlers run synchronously inside the fire call, so a
 * slow handler delays the caller. Nothing is remembered between calls: a handler added after an
 * event was raised does not hear of it.
 */
namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>Adverts: the advert network ready, a video or interstitial available, started and finished, a reward paid.</summary>
public class AdvertisementCallbacks
{
    public delegate void AdsInitializedEvent();

    public delegate void RewardEvent(PushNotificationRewardResponse? rewardResponse);

    public delegate void AdAvailableEvent(EnumAdType adType);

    public delegate void AdNotAvailableEvent(EnumAdType adType);

    public delegate void OpenParentalGateEvent();

    public delegate void AdStartedEvent(EnumAdType adType);

    public delegate void AdFinishedEvent(HalvexAdFinishedResponse? response);

    public event AdsInitializedEvent? OnAdsInitialized;

    internal void RaiseAdsInitialized() => OnAdsInitialized?.Invoke();

    public event RewardEvent? OnReward;

    internal void RaiseReward(PushNotificationRewardResponse? rewardResponse) => OnReward?.Invoke(rewardResponse);

    public event AdAvailableEvent? OnAdAvailable;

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
    /// The text is converted once, before the event, so handlers share one interpretation of it.
    /// </summary>
    public void fireAdAvailable(string? text) => RaiseAdAvailable(Inbound.AdType(text));

    public void fireAdNotAvailable(string? text) => RaiseAdNotAvailable(Inbound.AdType(text));

    public void fireOpenParentalGate() => RaiseOpenParentalGate();

    public void fireAdStart(string? text) => RaiseAdStarted(Inbound.AdType(text));

    /// <summary>
    /// A null parse result is still passed on, so handlers must check the response.
    /// </summary>
    public void fireAdFinished(string? text) => RaiseAdFinished(JsonHelper.getObjectFromJson<HalvexAdFinishedResponse>(text));

    /// <summary>
    /// Takes a ready-made record instead of text, so no parsing happens here.
    /// </summary>
    public void fireOnRewardEvent(PushNotificationRewardResponse? record) => RaiseReward(record);
}
