using System.Globalization;
using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>
/// The bar above a played level: the level's number, the geese found, the hint button, the way to the
/// cinema where videos earn hints, and the way back to the level page.
/// </summary>
public sealed class HUDBar : Behaviour
{
    public ComponentsProvider? componentProvider;
    public SceneObject? playerWithHintsObject;
    public SceneObject? noHintsObject;
    public Label? levelNumberText;
    public Label? gooseNumberText;
    public Label? hintsNumberText;
    public Button? levelSelectorButton;
    public Button? freeHintsButton;
    public Button? HintButton;

    private GameComponents? _gameComponents;
    private IDataStore? _dataStore;
    private IEventDispatcher? _eventDispatcher;

    protected override void OnStarted()
    {
        if (componentProvider is null) throw new ArgumentNullException(nameof(componentProvider));
        componentProvider.Register(this, [typeof(HUDBar)]);
        _gameComponents = componentProvider.components;
        _dataStore = _gameComponents!.Get<IDataStore>();
        _eventDispatcher = _gameComponents.Get<IEventDispatcher>();
        if (freeHintsButton.IsAlive()) freeHintsButton.OnClick.AddListener(GoToCinema);
        if (HintButton.IsAlive()) HintButton.OnClick.AddListener(DispatchHintUsed);
        if (levelSelectorButton.IsAlive()) levelSelectorButton.OnClick.AddListener(GoToSelector);
        UpdateHUDData();
    }

    protected override void OnDestroyed()
    {
        if (freeHintsButton.IsAlive()) freeHintsButton.OnClick.RemoveListener(GoToCinema);
        if (HintButton.IsAlive()) HintButton.OnClick.RemoveListener(DispatchHintUsed);
        if (levelSelectorButton.IsAlive()) levelSelectorButton.OnClick.RemoveListener(GoToSelector);
        if (_gameComponents is not null) componentProvider?.Unregister(this);
    }

    /// <summary>Shows the level and the geese; the hint button is always offered, also with no hints left.</summary>
    public void UpdateHUDData()
    {
        if (levelNumberText.IsAlive()) levelNumberText.Text = (Global.LAST_CHOOSEN_LEVEL + 1).ToString(CultureInfo.InvariantCulture);
        if (gooseNumberText.IsAlive())
        {
            var geese = _dataStore?.GetInt(Global.GEESE_COLLECTED, 0) ?? 0;
            gooseNumberText.Text = string.Create(CultureInfo.InvariantCulture, $"{geese} / {Global.GEESE_FOR_SECRET_LEVEL}");
        }
        if (hintsNumberText.IsAlive()) hintsNumberText.Text = "";
        if (playerWithHintsObject.IsAlive()) playerWithHintsObject.SetActive(true);
        if (noHintsObject.IsAlive()) noHintsObject.SetActive(false);
    }

    public void DispatchHintUsed()
    {
        _eventDispatcher?.Dispatch(Global.HINT_USED);
        UpdateHUDData();
    }

    /// <summary>
    /// Both ways out of the level wait while its ending plays, as the back key does: leaving then would take
    /// the level away before it has kept what was won.
    /// </summary>
    public void GoToSelector()
    {
        if (!BackKey.IsHeld) _eventDispatcher?.Dispatch(BaseEvents.GameplayCancel);
    }

    public void GoToCinema()
    {
        if (!BackKey.IsHeld) ScenesFading.instance?.CoverThen(DispatchCinemaTransition);
    }

    public void DispatchCinemaTransition() => _eventDispatcher?.Dispatch(Global.GO_TO_CINEMA);
}
