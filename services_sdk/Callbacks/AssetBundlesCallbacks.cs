/*
 * Stores an announcement of content packages and then tells subscribers, who read the packages
 * from the shared AssetBundlesObject because the event carries no data.
 */
namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>The downloadable content packages the backend announces.</summary>
public class AssetBundlesCallbacks
{
    public delegate void AssetBundlesAvailable();

    public delegate void AssetBundlesNotAvailable();

    public event AssetBundlesAvailable? OnAssetBundlesAvailable;

    internal void RaiseAssetBundlesAvailable() => OnAssetBundlesAvailable?.Invoke();

    public event AssetBundlesNotAvailable? OnAssetBundlesNotAvailable;

    internal void RaiseAssetBundlesNotAvailable() => OnAssetBundlesNotAvailable?.Invoke();

    public void fireAssetBundlesNotAvailable() => RaiseAssetBundlesNotAvailable();

    public void fireAssetBundlesAvailable(string? text)
    {
        // The cache must be updated before the event, or handlers would look up the old bundles.
        Halvex.Instance.AssetBundlesObject.UpdateAssetBundles(text);
        RaiseAssetBundlesAvailable();
    }
}
