using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>Opens the progress reset popup.</summary>
public sealed class ResetButton : Behaviour
{
    public ComponentsProvider? componentsProvider;

    /// <summary>A second provider field that older menu content sets; the one above is used.</summary>
    public ComponentsProvider? componentProvider;

    private MenuServices _services;
    private IDataStore? _dataStore;
    private IEventDispatcher? _eventDispatcher;

    protected override void OnStarted()
    {
        _services = MenuServices.From(componentsProvider);
        _dataStore = _services.Components.Get<IDataStore>();
        _eventDispatcher = _services.Components.Get<IEventDispatcher>();
    }

    public void OnResetClick() =>
        _services.Open<ResetProgressPopup>(PopupNames.ResetProgressPopup, popup => popup.Init(_eventDispatcher!, _dataStore!));
}
