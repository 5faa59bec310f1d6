/*
 * Receives the tracking permission as text, passes it to subscribers, then compares it with the
 * stored consent and opens the app settings when the two disagree on adverts.
 */
using System.Globalization;

namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

public enum ATTPermissionStatusEnum { NotDetermined = 0, Restricted = 1, Denied = 2, Authorized = 3 }

/// <summary>The platform's tracking permission and how it bears on the consent value.</summary>
public class ATTrackingCallbacks
{
    public delegate void ATTPermissionStatus(ATTPermissionStatusEnum status);

    public event ATTPermissionStatus? OnATTPermissionStatus;

    internal void RaiseATTPermissionStatus(ATTPermissionStatusEnum status) => OnATTPermissionStatus?.Invoke(status);

    public void fireATTPermissionStatus(string? text)
    {
        if (Halvex.CheckPrivacyPolicy && PrivacyPolicyHelper.Instance.IsAlive()) PrivacyPolicyHelper.Instance.InitApp();
        // Unreadable text counts as 0, NotDetermined.
        var status = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
        RaiseATTPermissionStatus((ATTPermissionStatusEnum)status);
        // Read after the event, so a value that a handler has just saved is the one compared. With
        // status 3 and adverts refused in the consent, the settings open; -1 skips the comparison.
        var consent = Halvex.Instance.GetPrivValue();
        if (consent != -1 && Halvex.CheckPrivacyPolicy && ConsentValue.Ads(consent) != (status == (int)ATTPermissionStatusEnum.Authorized))
            Halvex.Instance.ShowAppSettings();
    }

    public void fireATTForcedChangePrivValue(string? text) =>
        Halvex.Instance.SavePrivValue(int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0);
}
