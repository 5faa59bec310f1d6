/*
 * Resolves the popup services once at start, so a click only has to create the popup, bind its
 * close button through Init and show it.
 */
using Vorrt;

namespace Jestreel;

/// <summary>Opens the more-games popup.</summary>
public sealed class MoreGamesButton : Behaviour
{
    public ComponentsProvider? componentsProvider;

    private MenuServices _services;

    protected override void OnStarted() => _services = MenuServices.From(componentsProvider);

    public void OnClick() => _services.Open<MoreGamesPopup>(PopupNames.MoreGamesPopup, popup => popup.Init());
}
