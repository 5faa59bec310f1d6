/*
 * Offers two ways out of a small popup: close, which closes it directly, and play, which only
 * announces GoToGameplay on the bus and does not itself close the popup.
 */
using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>A small popup with a close and a play button.</summary>
public sealed class LevelInfoPopup : Popup
{
    public ComponentsProvider? componentsProvider;
    public Button? closeButton;
    public Button? playButton;
    public Label? levelNumberText;

    private IEventDispatcher? _eventDispatcher;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Fetched once at creation; without a provider, registry or dispatcher it stays null and a
        // press on play does nothing.
        _eventDispatcher = componentsProvider?.components?.TryGet<IEventDispatcher>();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Paired with the removal in OnDisabled, so repeated showing does not stack listeners.
        if (closeButton.IsAlive()) closeButton.OnClick.AddListener(OnCloseClick);
        if (playButton.IsAlive()) playButton.OnClick.AddListener(OnPlayClick);
    }

    protected override void OnDisabled()
    {
        if (closeButton.IsAlive()) closeButton.OnClick.RemoveListener(OnCloseClick);
        if (playButton.IsAlive()) playButton.OnClick.RemoveListener(OnPlayClick);
        base.OnDisabled();
    }

    public void OnCloseClick() => Close();

    public void OnPlayClick() => _eventDispatcher?.Dispatch(BaseEvents.GoToGameplay);
}
