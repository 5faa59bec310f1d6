/*
 * Fills the two identifier labels and hides the panel at start, then flips the panel on each
 * options click and opens the credits popup through MenuServices.
 */
using HalvexSDK.Vorrt;
using Vorrt;

namespace Jestreel;

/// <summary>The main menu's options panel, showing the player's identifiers, and its credits button.</summary>
public sealed class MainMenuPopupButton : Behaviour
{
    public ComponentsProvider? componentsProvider;
    public SceneObject? popupObject;
    public Label? deviceID;
    public Label? userID;

    /// <summary>Content binds the credits button to <see cref="OnCreditsClick"/> itself.</summary>
    public Button? creditsButton;

    private MenuServices _services;
    /// <summary>
    /// Starts false to match the panel that OnStarted hides; OnOptionsClick flips this flag without
    /// reading the object, so showing or hiding the panel elsewhere would put the two out of step.
    /// </summary>
    private bool _isPopupActive;

    protected override void OnStarted()
    {
        // Throws when the provider or its components are missing, and then the labels stay
        // unfilled and the panel is not hidden.
        _services = MenuServices.From(componentsProvider);
        if (userID.IsAlive()) userID.Text = "User ID:\n" + global::HalvexSDK.Vorrt.Halvex.Instance.GetHalvexUserId();
        if (deviceID.IsAlive()) deviceID.Text = "Device ID:\n" + global::HalvexSDK.Vorrt.Halvex.Instance.GetDeviceId();
        if (popupObject.IsAlive()) popupObject.SetActive(false);
    }

    public void OnCreditsClick() => _services.Open<CreditsPopup>(PopupNames.CreditsPopup, popup => popup.Init());

    public void OnOptionsClick()
    {
        _isPopupActive = !_isPopupActive;
        if (popupObject.IsAlive()) popupObject.SetActive(_isPopupActive);
    }
}
