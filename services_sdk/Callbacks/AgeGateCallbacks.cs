namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>The age gate's result, and what start-up does next with it.</summary>
public class AgeGateCallbacks
{
    public delegate void AgeGateStatus(bool passed, string? age, bool checkPrivacyPolicy);

    public event AgeGateStatus? OnAgeGateStatus;

    internal void RaiseAgeGateStatus(bool passed, string? age, bool checkPrivacyPolicy) => OnAgeGateStatus?.Invoke(passed, age, checkPrivacyPolicy);

    /// <summary>A pass leads on to the privacy check for 16 and over, else to initialisation with COPPA on.</summary>
    public void fireAgeGateStatus(string? text)
    {
        var status = JsonHelper.getObjectFromJson<AgeGateResponse>(text) ?? throw new InvalidDataException("The age gate status is empty.");
        if (status.passed)
        {
            if (status.checkPrivacyPolicy && Halvex.CheckPrivacyPolicy)
            {
                if (Halvex.UsePrivacyPolicyVorrtPrefab) Halvex.Instance.CheckPrivacyPolicyVorrt();
                else Halvex.Instance.CheckPrivacyPolicy();
            }
            else
            {
                Halvex.CoppaForced = true;
                Halvex.Instance.HalvexInit(false, true, null);
            }
        }
        RaiseAgeGateStatus(status.passed, status.age, status.checkPrivacyPolicy);
    }
}
