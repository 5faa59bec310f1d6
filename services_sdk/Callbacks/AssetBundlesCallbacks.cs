namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>The downloadable content packages the backend announces.</summary>
public class AssetBundlesCallbacks
{
    public delegate void AssetBundlesAvailable();

    public delegate void AssetBundlesNotAvailable();

    public event AssetBundlesAvailable? OnAssetBundlesAvailable;

    public event AssetBundlesNotAvailable? OnAssetBundlesNotAvailable;

    public void fireAssetBundlesNotAvailable() => OnAssetBundlesNotAvailable?.Invoke();

    public void fireAssetBundlesAvailable(string? text)
    {
        Halvex.Instance.AssetBundlesObject.UpdateAssetBundles(text);
        OnAssetBundlesAvailable?.Invoke();
    }
}
