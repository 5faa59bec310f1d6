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

    internal void RaiseTieredEventsAvailable() => OnTieredEventsAvailable?.Invoke();

    public event TieredEventNotAvailable? OnTieredEventsNotAvailable;

    internal void RaiseTieredEventsNotAvailable() => OnTieredEventsNotAvailable?.Invoke();

    public event TieredEventUpdated? OnTieredEventUpdated;

    internal void RaiseTieredEventUpdated(TieredEventProgress? tieredProgress) => OnTieredEventUpdated?.Invoke(tieredProgress);

    public event TieredEventsError? OnTieredEventsError;

    internal void RaiseTieredEventsError(HalvexErrorMessage? error) => OnTieredEventsError?.Invoke(error);

    public event TieredEventProgressOpen? OnTieredEventProgressOpen;

    internal void RaiseTieredEventProgressOpen() => OnTieredEventProgressOpen?.Invoke();

    public event TieredEventProgressClosed? OnTieredEventProgressClosed;

    internal void RaiseTieredEventProgressClosed() => OnTieredEventProgressClosed?.Invoke();

    public void fireTieredEventsAvailable() => RaiseTieredEventsAvailable();

    public void fireTieredEventsNotAvailable() => RaiseTieredEventsNotAvailable();

    public void fireTieredEventUpdated(string? text) => RaiseTieredEventUpdated(JsonHelper.getObjectFromJson<TieredEventProgress>(text));

    public void fireTieredEventsError(string? text) => RaiseTieredEventsError(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));

    public void fireTieredEventProgressOpen() => RaiseTieredEventProgressOpen();

    public void fireTieredEventProgressClosed() => RaiseTieredEventProgressClosed();
}
