namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>The store packages.</summary>
public class PackagesCallbacks
{
    public delegate void PackagesAvailable();

    public delegate void PackagesNotAvailable();

    public event PackagesAvailable? OnPackagesAvailable;

    public event PackagesNotAvailable? OnPackagesNotAvailable;

    public void firePackagesNotAvailable() => OnPackagesNotAvailable?.Invoke();

    public void firePackagesAvailable(string? text)
    {
        Halvex.Instance.PackagesObject.UpdatePackages(text);
        OnPackagesAvailable?.Invoke();
    }
}
