namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>The game data: currencies, items, bundles and shops.</summary>
public class GameDataCallbacks
{
    public delegate void HalvexGameDataAvailable();

    public delegate void HalvexGameDataError(HalvexErrorMessage? errorMessage);

    public event HalvexGameDataAvailable? OnHalvexGameDataAvailable;

    public event HalvexGameDataError? OnHalvexGameDataError;

    public void fireHalvexGameDataError(string? text) => OnHalvexGameDataError?.Invoke(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));

    public void fireHalvexGameDataAvailable(string? text)
    {
        Halvex.Instance.GameDataObject?.UpdateHalvexGameData(text);
        OnHalvexGameDataAvailable?.Invoke();
    }
}
