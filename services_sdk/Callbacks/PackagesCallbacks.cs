namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>The store packages.</summary>
public class PackagesCallbacks
{
    public delegate void PackagesAvailable();

    public delegate void PackagesNotAvailable();

    public event PackagesAvailable? OnPackagesAvailable;

    internal void RaisePackagesAvailable() => OnPackagesAvailable?.Invoke();

    public event PackagesNotAvailable? OnPackagesNotAvailable;

    internal void RaisePackagesNotAvailable() => OnPackagesNotAvailable?.Invoke();

    public void firePackagesNotAvailable() => RaisePackagesNotAvailable();

    public void firePackagesAvailable(string? text)
    {
        Halvex.Instance.PackagesObject.UpdatePackages(text);
        RaisePackagesAvailable();
    }
}
