/*
 * Swaps level objects in and out of the area and answers the hint events. InitLevel replaces the
 * current copy with one made from the template list and finds its LevelController, which ShowHint
 * then asks for the current hint. ClearLevelObject drops both, after which hint requests are
 * ignored until the next InitLevel. The event listeners live from OnCreated to OnDestroyed,
 * whether or not a level is loaded.
 */
using Quorvin;
using Quorvin.SFX;
using Vorrt;

namespace Jestreel;

/// <summary>The level area of the level page: it holds the level being played and shows its hints.</summary>
public sealed class SelectorGameplayController : Behaviour
{
    public ComponentsProvider? componentsProvider;

    /// <summary>Cleared, the area plays the level object already placed in it instead of making one.</summary>
    public bool loadLevel = true;

    public HintHandController? hintHand;
    public SampleSounds hintSound = SampleSounds.HINT_SOUND;

    /// <summary>The level templates by level index.</summary>
    public List<SceneObject> levelsPrefabs = new();

    [Runtime] public SceneObject? _loadedPrefab;

    private LevelController? _levelController;
    private GameComponents? _gameComponents;
    private IEventDispatcher? _eventDispatcher;
    private IDataStore? _dataStore;
    private SoundManager? _soundManager;

    /// <summary>
    /// Turns a destroyed controller into a plain null, so callers can use an ordinary null test.
    /// </summary>
    public LevelController? LevelController => _levelController.IsAlive() ? _levelController : null;

    protected override void OnCreated()
    {
        _gameComponents = componentsProvider?.components ?? throw new ArgumentNullException(nameof(componentsProvider));
        _eventDispatcher = _gameComponents.Get<IEventDispatcher>();
        _dataStore = _gameComponents.Get<IDataStore>();
        _soundManager = _gameComponents.Get<SoundManager>();
        _eventDispatcher.Register(Global.HINT_USED, ShowHint);
        _eventDispatcher.Register(Global.HIDE_HINT, HideHint);
    }

    protected override void OnDestroyed()
    {
        _eventDispatcher?.Unregister(Global.HINT_USED, ShowHint);
        _eventDispatcher?.Unregister(Global.HIDE_HINT, HideHint);
    }

    public void InitLevel(int levelNumber)
    {
        if (loadLevel)
        {
            if (_loadedPrefab.IsAlive()) Destroy(_loadedPrefab);
            // Both references are cleared before the index is checked, so a bad index leaves no
            // level rather than a pointer to the destroyed one.
            _loadedPrefab = null;
            _levelController = null;
            if (levelNumber < 0 || levelNumber >= levelsPrefabs.Count || !levelsPrefabs[levelNumber].IsAlive())
            {
                Log.Error("No level template for level index " + levelNumber);
                return;
            }
            _loadedPrefab = SceneObject.Instantiate(levelsPrefabs[levelNumber], Transform);
            // Templates are kept inactive so that they never play themselves; the copy is the level to play.
            _loadedPrefab.SetActive(true);
        }
        // Runs in both modes: with loadLevel off, nothing above assigns _loadedPrefab and the
        // object it already holds is searched.
        if (_loadedPrefab.IsAlive()) _levelController = _loadedPrefab.GetComponentInChildren<LevelController>(true);
    }

    public void ClearLevelObject()
    {
        if (!_loadedPrefab.IsAlive()) return;
        Destroy(_loadedPrefab);
        _loadedPrefab = null;
        _levelController = null;
        // The hand belongs to this area and not to the level object, so destroying the level would
        // leave it on screen.
        if (hintHand.IsAlive()) hintHand.SceneObject.SetActive(false);
    }

    /// <summary>Takes one hint while any are left; the hint is shown in any case.</summary>
    public void ShowHint(Event generalEvent)
    {
        // With no level running, the request costs no hint and plays no sound.
        if (!_levelController.IsAlive()) return;
        var hint = _levelController.currentHintData;
        if (_dataStore!.HasKey(Global.HINTS_AVAILABLE))
        {
            var hints = _dataStore.GetInt(Global.HINTS_AVAILABLE, 0);
            // The count stops at zero: 3 becomes 2, while 0 is left as it is. Without the key
            // nothing is written.
            if (hints > 0) _dataStore.SetInt(Global.HINTS_AVAILABLE, hints - 1);
        }
        if (_soundManager.IsAlive()) _soundManager.PlaySound(hintSound, false, false, 0f, 0f, 0f, 0f, 0f);
        // Tested only after the hint is taken and the sound played, so both happen even when there
        // is no hand to show.
        if (!hintHand.IsAlive()) return;
        switch (hint.operation)
        {
            case ScenarioElement.RequiredOperation.DRAG: hintHand.ShowDragTip(hint.agentObject, hint.targetObject); break;
            case ScenarioElement.RequiredOperation.HOLD: hintHand.ShowHoldTip(hint.agentObject); break;
            case ScenarioElement.RequiredOperation.SWIPE: hintHand.ShowSwipeTip(hint.agentObject, hint.swipeDirection); break;
            // Any operation other than the three above is shown as a click on the agent object.
            default: hintHand.ShowClickTip(hint.agentObject); break;
        }
    }

    public void HideHint(Event generalEvent)
    {
        if (hintHand.IsAlive()) hintHand.Hide();
    }
}
