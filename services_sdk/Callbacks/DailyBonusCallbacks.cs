/*
 * Turns daily bonus messages into events and, when a bonus is announced, prepares its helper. The
 * other fire methods just raise their event, but fireDailyBonusAvailable first creates the helper,
 * stores it on Halvex.Instance, loads the configuration and may start a download. Raising an event
 * without subscribers does nothing.
 */
namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>The daily-reward calendar: announced, opened, closed, collected, failed.</summary>
public class DailyBonusCallbacks
{
    public delegate void DailyBonusOpen();

    public delegate void DailyBonusAvailable();

    public delegate void DailyBonusNotAvailable();

    public delegate void DailyBonusClosed();

    public delegate void DailyBonusError(HalvexErrorMessage? errorMessage);

    public delegate void DailyBonusReward(string? rewardList);

    public event DailyBonusOpen? OnDailyBonusOpen;

    internal void RaiseDailyBonusOpen() => OnDailyBonusOpen?.Invoke();

    public event DailyBonusAvailable? OnDailyBonusAvailable;

    internal void RaiseDailyBonusAvailable() => OnDailyBonusAvailable?.Invoke();

    public event DailyBonusNotAvailable? OnDailyBonusNotAvailable;

    internal void RaiseDailyBonusNotAvailable() => OnDailyBonusNotAvailable?.Invoke();

    public event DailyBonusClosed? OnDailyBonusClosed;

    internal void RaiseDailyBonusClosed() => OnDailyBonusClosed?.Invoke();

    public event DailyBonusError? OnDailyBonusError;

    internal void RaiseDailyBonusError(HalvexErrorMessage? errorMessage) => OnDailyBonusError?.Invoke(errorMessage);

    public event DailyBonusReward? OnDailyBonusReward;

    internal void RaiseDailyBonusReward(string? rewardList) => OnDailyBonusReward?.Invoke(rewardList);

    public void fireDailyBonusOpen() => RaiseDailyBonusOpen();

    public void fireDailyBonusNotAvailable() => RaiseDailyBonusNotAvailable();

    public void fireDailyBonusClosed() => RaiseDailyBonusClosed();

    public void fireDailyBonusError(string? text) => RaiseDailyBonusError(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));

    /// <summary>
    /// The reward text is passed on unparsed, so subscribers must read it themselves and cope with
    /// null.
    /// </summary>
    public void fireDailyBonusReward(string? text) => RaiseDailyBonusReward(text);

    /// <summary>Each announcement adds a helper to the SDK object and takes the configuration afresh.</summary>
    public void fireDailyBonusAvailable(string? type)
    {
        var sdk = Halvex.MirnInstance;
        var helper = sdk.SceneObject.AddComponent<DailyBonusHelper>();
        Halvex.Instance.DailyBonusHelper = helper;
        // DailyBonus is static, so it is shared by all helpers; it is set before the download and
        // the event that may need it.
        DailyBonusHelper.DailyBonus = Halvex.Instance.GetDailyBonusConfig();
        // The match is exact, so null or "AssetBundle" starts no download. The event that follows
        // does not check that the download has finished.
        if (type == "assetBundle") sdk.StartRoutine(helper.DownloadDailyBonusAssets());
        RaiseDailyBonusAvailable();
    }
}
