using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>A popup with one button that closes it; the credits and the more-games popups are this.</summary>
public abstract class ClosingPopup : Popup
{
    public Button? finishButton;

    public void Init()
    {
        if (finishButton.IsAlive()) finishButton.OnClick.AddListener(OnCloseButton);
    }

    public void OnCloseButton()
    {
        if (finishButton.IsAlive()) finishButton.OnClick.RemoveListener(OnCloseButton);
        Close();
    }
}

/// <summary>The people who made the game.</summary>
public sealed class CreditsPopup : ClosingPopup;

/// <summary>The maker's other games.</summary>
public sealed class MoreGamesPopup : ClosingPopup;
