namespace Jestreel;

/// <summary>The names under which the popup factory makes the game's popups.</summary>
public enum PopupNames
{
    SampleResultPopup = 0,
    CreditsPopup = 1,
    MoreGamesPopup = 2,
    ResetProgressPopup = 4,
}
