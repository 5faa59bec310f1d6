/*
 * Stores incoming game data and then tells subscribers, or reports an error to them.
 */
namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>The game data: currencies, items, bundles and shops.</summary>
public class GameDataCallbacks
{
    public delegate void HalvexGameDataAvailable();

    public delegate void HalvexGameDataError(HalvexErrorMessage? errorMessage);

    public event HalvexGameDataAvailable? OnHalvexGameDataAvailable;

    internal void RaiseHalvexGameDataAvailable() => OnHalvexGameDataAvailable?.Invoke();

    public event HalvexGameDataError? OnHalvexGameDataError;

    internal void RaiseHalvexGameDataError(HalvexErrorMessage? errorMessage) => OnHalvexGameDataError?.Invoke(errorMessage);

    public void fireHalvexGameDataError(string? text) => RaiseHalvexGameDataError(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));

    public void fireHalvexGameDataAvailable(string? text)
    {
        // Updated before the event so that subscribers can read the new data. If GameDataObject is
        // null the text is dropped and the event is still raised.
        Halvex.Instance.GameDataObject?.UpdateHalvexGameData(text);
        RaiseHalvexGameDataAvailable();
    }
}
