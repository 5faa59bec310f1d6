/*
 * Fills one partner row with a name and address, and keeps the address so that a click on the row
 * can open it.
 */
namespace HalvexSDK.Vorrt.Helpers.PrivacyPolicy;

/// <summary>One partner row of the privacy settings page.</summary>
public class PartnerContainerView : Behaviour
{
    public SceneObject? titleLabel, urlLabel;
    [Runtime] public string? url;

    public void Setup(string? title, string? url)
    {
        Widgets.SetText(titleLabel, title);
        Widgets.SetText(urlLabel, url);
        this.url = url;
    }

    public void OnViewClicked() => Platform.OpenUrl(url);
}
