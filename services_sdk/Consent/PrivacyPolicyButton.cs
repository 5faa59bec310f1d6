/// <summary>A button of the game that opens the privacy settings.</summary>
public class PrivacyPolicyButton : Behaviour
{
    public void OnPrivacyPolicyButton() => Halvex.Instance.ShowPrivacyPolicySettings();
}
