using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>Asks before wiping the player's progress, and wipes it on confirmation.</summary>
public sealed class ResetProgressPopup : Popup
{
    public Button? cancelButton;
    public Button? confirmButton;

    private IDataStore? _dataStore;
    private IEventDispatcher? _eventDispatcher;

    public void Init(IEventDispatcher eventDispatcher, IDataStore dataStore)
    {
        if (cancelButton.IsAlive()) cancelButton.OnClick.AddListener(OnCloseButton);
        if (confirmButton.IsAlive()) confirmButton.OnClick.AddListener(OnConfirmButton);
        _eventDispatcher = eventDispatcher;
        _dataStore = dataStore;
    }

    public void OnCloseButton()
    {
        RemoveHandlers();
        Close();
    }

    /// <summary>
    /// Deletes the whole settings storage at once, consent answers included, and starts the player again
    /// with the reset's gift of zintars. The popup stays: the move to the main menu takes its scene away.
    /// </summary>
    public void OnConfirmButton()
    {
        RemoveHandlers();
        Settings.DeleteAll();
        _dataStore?.SetInt(Global.ZINTARS_AMOUNT, Global.ZINTARS_FOR_EXTRA_LEVEL);
        _eventDispatcher?.Dispatch(Global.REFRESH_HUD);
        _eventDispatcher?.Dispatch(BaseEvents.GoToMainMenu);
    }

    private void RemoveHandlers()
    {
        if (cancelButton.IsAlive()) cancelButton.OnClick.RemoveListener(OnCloseButton);
        if (confirmButton.IsAlive()) confirmButton.OnClick.RemoveListener(OnConfirmButton);
    }
}
