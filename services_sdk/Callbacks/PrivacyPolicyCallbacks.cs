namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>The privacy consent, and the start of the native side once it is given.</summary>
public class PrivacyPolicyCallbacks
{
    public delegate void PrivacyPolicyStatus(bool accepted);

    public event PrivacyPolicyStatus? OnPrivacyPolicyStatus;

    internal void RaisePrivacyPolicyStatus(bool accepted) => OnPrivacyPolicyStatus?.Invoke(accepted);

    /// <summary>An accepted consent initialises the native side, hooks exceptions up and registers the device.</summary>
    public void firePrivacyPolicyStatus(string? text)
    {
        var accepted = Inbound.Boolean(text);
        if (accepted)
        {
            var sdk = Halvex.MirnInstance;
            Halvex.Instance.HalvexInit(!Halvex.UsePrivacyPolicyVorrtPrefab, sdk.COPPAEnabled || Halvex.CoppaForced, null);
            Halvex.Instance.RegisterFabricExceptionHandlers();
            Halvex.Instance.RegisterDevice();
        }
        RaisePrivacyPolicyStatus(accepted);
    }
}
