namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>Tiered events and their progress screen.</summary>
public class TieredEventsCallbacks
{
    public delegate void TieredEventsAvailable();

    public delegate void TieredEventNotAvailable();

    public delegate void TieredEventUpdated(TieredEventProgress? tieredProgress);

    public delegate void TieredEventsError(HalvexErrorMessage? error);

    public delegate void TieredEventProgressOpen();

    public delegate void TieredEventProgressClosed();

    public event TieredEventsAvailable? OnTieredEventsAvailable;

    public event TieredEventNotAvailable? OnTieredEventsNotAvailable;

    public event TieredEventUpdated? OnTieredEventUpdated;

    public event TieredEventsError? OnTieredEventsError;

    public event TieredEventProgressOpen? OnTieredEventProgressOpen;

    public event TieredEventProgressClosed? OnTieredEventProgressClosed;

    public void fireTieredEventsAvailable() => OnTieredEventsAvailable?.Invoke();

    public void fireTieredEventsNotAvailable() => OnTieredEventsNotAvailable?.Invoke();

    public void fireTieredEventUpdated(string? text) => OnTieredEventUpdated?.Invoke(JsonHelper.getObjectFromJson<TieredEventProgress>(text));

    public void fireTieredEventsError(string? text) => OnTieredEventsError?.Invoke(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));

    public void fireTieredEventProgressOpen() => OnTieredEventProgressOpen?.Invoke();

    public void fireTieredEventProgressClosed() => OnTieredEventProgressClosed?.Invoke();
}
