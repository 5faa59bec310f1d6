using System.Globalization;
using HalvexSDK.Vorrt;
using HalvexSDK.Vorrt.Base.SDK;
using HalvexSDK.Vorrt.Base.SDK.Callbacks;
using Quorvin;
using Quorvin.SFX;
using Vorrt;

namespace Jestreel;

/// <summary>
/// The cinema: shows the zintar and hint balances, offers the play button while a rewarded video is
/// ready, mutes the game while one plays and pays for each one watched to its end.
/// </summary>
public sealed class CinemaController : Behaviour
{
    public const string ClosedReason = "close";
    public const string DismissedReason = "dismiss";

    public ComponentsProvider? componentProvider;
    public Label? currentZintarsText;
    public Label? currentHintsText;
    public SceneObject? loadingAdText;
    public SceneObject? rewardVideoButton;

    private IDataStore? _dataStore;

    private static AdvertisementCallbacks Adverts => HalvexSDK.Vorrt.Halvex.Instance.AdvertisementCallbacks;

    protected override void OnCreated()
    {
        _dataStore = componentProvider?.components?.TryGet<IDataStore>();
        ShowBalances();
    }

    protected override void OnEnabled()
    {
        ShowVideoReady(false);
        Adverts.OnAdAvailable += OnAdAvailable;
        Adverts.OnAdNotAvailable += OnAdNotAvailable;
        HalvexSDK.Vorrt.Halvex.Instance.RequestRewardVideo(null, null);
    }

    protected override void OnDisabled()
    {
        Adverts.OnAdAvailable -= OnAdAvailable;
        Adverts.OnAdNotAvailable -= OnAdNotAvailable;
    }

    protected override void OnDestroyed() => HalvexSDK.Vorrt.Halvex.Instance.HideBannerAd();

    public void OnAdAvailable(EnumAdType type)
    {
        if (type == EnumAdType.RewardVideo) ShowVideoReady(true);
        else if (type == EnumAdType.Banner) HalvexSDK.Vorrt.Halvex.Instance.ShowBannerAd();
    }

    public void OnAdNotAvailable(EnumAdType type)
    {
        if (type == EnumAdType.RewardVideo) ShowVideoReady(false);
    }

    /// <summary>The play button's handler. Pressed again before the video reports, it still waits for one start and one finish.</summary>
    public void ShowRewardedVideo()
    {
        Adverts.OnAdStarted -= AdOpened;
        Adverts.OnAdFinished -= AdFinished;
        Adverts.OnAdStarted += AdOpened;
        Adverts.OnAdFinished += AdFinished;
        HalvexSDK.Vorrt.Halvex.Instance.PlayRewardVideo(null, null);
    }

    public void AdOpened(EnumAdType type)
    {
        Adverts.OnAdStarted -= AdOpened;
        ShowVideoReady(false);
        SetMasterVolume(0f);
    }

    /// <summary>
    /// Pays for a rewarded video closed with a reward, and asks for the next one whatever the answer.
    /// The finish may arrive after the screen has gone; it still pays and restores the sound.
    /// </summary>
    public void AdFinished(HalvexAdFinishedResponse? response)
    {
        Adverts.OnAdFinished -= AdFinished;
        SetMasterVolume(1f);
        if (response?.GetType() == EnumAdType.RewardVideo)
        {
            if (response.reason == ClosedReason && response.reward is not null) Reward();
            else if (response.reason == DismissedReason) Log.Info("Video was canceled! No reward will be given.", this);
        }
        HalvexSDK.Vorrt.Halvex.Instance.RequestRewardVideo(null, null);
    }

    private void Reward()
    {
        if (_dataStore is null) return;
        _dataStore.SetInt(Global.ZINTARS_AMOUNT, _dataStore.GetInt(Global.ZINTARS_AMOUNT, 0) + Global.ZINTARS_FOR_AD);
        _dataStore.SetInt(Global.HINTS_AVAILABLE, _dataStore.GetInt(Global.HINTS_AVAILABLE, 0) + Global.HINTS_FOR_AD);
        ShowBalances();
    }

    /// <summary>Nothing to show once the screen has gone: a video's end may come after it.</summary>
    private void ShowBalances()
    {
        if (!this.IsAlive()) return;
        SetText(currentZintarsText, _dataStore?.GetInt(Global.ZINTARS_AMOUNT, 0) ?? 0);
        SetText(currentHintsText, _dataStore?.GetInt(Global.HINTS_AVAILABLE, 0) ?? 0);
    }

    private void ShowVideoReady(bool ready)
    {
        if (!this.IsAlive()) return;
        if (rewardVideoButton.IsAlive()) rewardVideoButton.SetActive(ready);
        if (loadingAdText.IsAlive()) loadingAdText.SetActive(!ready);
    }

    private static void SetText(Label? label, int value)
    {
        if (label.IsAlive()) label.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    private static void SetMasterVolume(float normalized)
    {
        if (SoundManager.instance is { } sound) sound.masterVolumeNormalized = normalized;
    }
}
