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

    public event RewardEvent? OnReward;

    public event AdAvailableEvent? OnAdAvailable;

    public event AdNotAvailableEvent? OnAdNotAvailable;

    public event OpenParentalGateEvent? OnOpenParentalGate;

    public event AdStartedEvent? OnAdStarted;

    public event AdFinishedEvent? OnAdFinished;

    public void fireAdsInitialized() => OnAdsInitialized?.Invoke();

    public void fireAdAvailable(string? text) => OnAdAvailable?.Invoke(Inbound.AdType(text));

    public void fireAdNotAvailable(string? text) => OnAdNotAvailable?.Invoke(Inbound.AdType(text));

    public void fireOpenParentalGate() => OnOpenParentalGate?.Invoke();

    public void fireAdStart(string? text) => OnAdStarted?.Invoke(Inbound.AdType(text));

    public void fireAdFinished(string? text) => OnAdFinished?.Invoke(JsonHelper.getObjectFromJson<HalvexAdFinishedResponse>(text));

    public void fireOnRewardEvent(PushNotificationRewardResponse? record) => OnReward?.Invoke(record);
}
