/*
 * Turns a click into a level selection: OnStarted fetches the data store, OnClick hands
 * ProceedDsipatch to the fader, and that reads the stored level number and dispatches it.
 */
using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>The main menu's continue button: behind a fade it opens the next level the player has not won.</summary>
public sealed class LoadLastLevel : Behaviour
{
    public ComponentsProvider? componentsProvider;

    private GameComponents? _components;
    private IDataStore? _dataStore;

    protected override void OnStarted()
    {
        _components = componentsProvider?.components ?? throw new ArgumentNullException(nameof(componentsProvider));
        _dataStore = _components.Get<IDataStore>();
    }

    /// <summary>
    /// With no fader instance the click does nothing, since from here the dispatch runs only as its
    /// callback.
    /// </summary>
    public void OnClick() => ScenesFading.instance?.CoverThen(ProceedDsipatch);

    public void ProceedDsipatch()
    {
        if (_dataStore is null || _components is null) return;
        int level;
        // A store without the key gives level 0 and has 0 written to it, so the key exists before
        // the event goes out.
        if (_dataStore.HasKey(Global.NEXT_LEVEL_NUMBER)) level = _dataStore.GetInt(Global.NEXT_LEVEL_NUMBER, 0);
        else
        {
            level = 0;
            _dataStore.SetInt(Global.NEXT_LEVEL_NUMBER, 0);
        }
        Global.LAST_CHOOSEN_LEVEL = level;
        _components.Get<IEventDispatcher>().Dispatch(new LevelSelectorEvent(LevelSelectorEvent.LEVEL_SELECTED, level, false, false));
    }
}
