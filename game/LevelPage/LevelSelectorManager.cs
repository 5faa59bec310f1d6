/*
 * Gives a fixed set of buttons their level indexes and decides from the data store which can be
 * pressed. InitLevels rereads the totals, binds the buttons on its first run or re-tests them
 * later, then opens the special levels whose totals suffice. The arrows go through ScrollLevels,
 * which shifts the index of every button and calls InitLevels to judge them anew. The first
 * button's levelIndex is the only record of which page is shown. OnCreated must run first, as it
 * fetches the registry and the store.
 */
using System.Globalization;
using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>
/// The level page: eight level buttons a page, the extra and secret levels, and the player's totals.
/// A level opens once the one before it is won; the extra level needs the zintars, the secret one the geese.
/// </summary>
public sealed class LevelSelectorManager : Behaviour
{
    public ComponentsProvider? componentProvider;
    public Label? zintarsAmountText;
    public Label? scoreText;
    public Label? geeseAmountText;
    public Label? zintarsToUnlockText;

    /// <summary>The leaderboard button, handed the summary score.</summary>
    public ScoreButtons? submitButton;

    public LevelSelectorButton? secretLevel;
    public LevelSelectorButton? extraLevel;

    /// <summary>The button picture of every level, by level index.</summary>
    public List<Sprite> levelSprites = new();

    public List<LevelSelectorButton> buttons = new();
    public Button? leftArrow;
    public Button? rightArrow;

    /// <summary>
    /// The two highest indexes belong to the special levels, the secret one last, so ordinary
    /// levels end at LEVELS_COUNT - 3.
    /// </summary>
    public const int SecretLevelIndex = Global.LEVELS_COUNT - 1;
    public const int ExtraLevelIndex = Global.LEVELS_COUNT - 2;

    private int _summaryScore;
    private int _geeseCollected;
    private int _zintarsCollected;
    private bool initied;
    private IDataStore? _dataStore;
    private GameComponents? _components;

    protected override void OnCreated()
    {
        if (componentProvider is null) throw new ArgumentNullException(nameof(componentProvider));
        _components = componentProvider.components ?? throw new InvalidOperationException("The components provider has no registry yet; start-up sets it.");
        _dataStore = _components.Get<IDataStore>();
        componentProvider.Register(this, [typeof(LevelSelectorManager)]);
        SetScoreAndZintars();
        if (rightArrow.IsAlive()) rightArrow.OnClick.AddListener(OnArrowRight);
        if (leftArrow.IsAlive()) leftArrow.OnClick.AddListener(OnArrowLeft);
    }

    protected override void OnDestroyed()
    {
        // The registry field is still null if OnCreated threw before registering, and then there
        // is nothing to take back.
        if (_components is not null) componentProvider?.Unregister(this);
        if (rightArrow.IsAlive()) rightArrow.OnClick.RemoveListener(OnArrowRight);
        if (leftArrow.IsAlive()) leftArrow.OnClick.RemoveListener(OnArrowLeft);
    }

    /// <summary>The sum of the stored level scores, the last level's left out.</summary>
    public static int SummaryOf(IDataStore store)
    {
        var total = 0;
        // The inclusive bound stops one short of SecretLevelIndex, so the extra level counts but
        // the secret one does not.
        for (var i = 0; i <= Global.LEVELS_COUNT - 2; i++)
        {
            var key = Global.LevelKey(Global.LEVEL_SCORE_TITLE, i);
            if (store.HasKey(key)) total += store.GetInt(key, 0);
        }
        return total;
    }

    public void SetScoreAndZintars()
    {
        if (_dataStore is null) return;
        _summaryScore = SummaryOf(_dataStore);
        SetText(scoreText, _summaryScore.ToString(CultureInfo.InvariantCulture));
        if (submitButton.IsAlive()) submitButton.Init(_summaryScore);

        _geeseCollected = 0;
        for (var i = 0; i <= Global.LEVELS_COUNT - 2; i++)
        {
            // Only the presence of the key counts; the stored value is not read.
            if (!_dataStore.HasKey(Global.LevelKey(Global.IS_GEESE_COLLECTED_ON_LEVEL, i))) continue;
            _geeseCollected++;
            Log.Info("Geese on level" + i.ToString(CultureInfo.InvariantCulture));
        }
        SetText(geeseAmountText, string.Create(CultureInfo.InvariantCulture, $"{_geeseCollected} / {Global.GEESE_FOR_SECRET_LEVEL}"));

        if (_dataStore.HasKey(Global.ZINTARS_AMOUNT))
        {
            _zintarsCollected = _dataStore.GetInt(Global.ZINTARS_AMOUNT, 0);
            SetText(zintarsAmountText, _zintarsCollected.ToString(CultureInfo.InvariantCulture));
        }
        else SetText(zintarsAmountText, "0");
        Log.Info("After " + _zintarsCollected.ToString(CultureInfo.InvariantCulture));
        SetText(zintarsToUnlockText, string.Create(CultureInfo.InvariantCulture, $"{_zintarsCollected} / {Global.ZINTARS_FOR_EXTRA_LEVEL}"));
    }

    /// <summary>Sets the page up on the first call; later calls only re-test which levels are open.</summary>
    public void InitLevels(int count)
    {
        SetScoreAndZintars();
        // Capped so that asking for more levels than there are buttons cannot index past the list.
        count = Math.Min(count, buttons.Count);
        if (!initied)
        {
            for (var p = 0; p < count; p++)
            {
                buttons[p].Init(_components!, p);
                // This must follow Init, which makes an ordinary button pressable again. Level 0
                // has no predecessor and stays open. For an ordinary button only Interactable
                // closes it, since Init has set isUnlocked.
                if (p > 0 && !IsWon(p - 1)) buttons[p].SetInteractable(false);
            }
            if (secretLevel.IsAlive()) secretLevel.Init(_components!, SecretLevelIndex);
            if (extraLevel.IsAlive()) extraLevel.Init(_components!, ExtraLevelIndex);
            // Has to come after both Init calls, because Init puts a special button back to
            // locked.
            SpecialUnlocks();
            initied = true;
            if (count > 0 && buttons[0].levelIndex == 0) SetInteractable(leftArrow, false);
            return;
        }

        // After scrolling the buttons no longer start at level 0, so levels are counted from the
        // first button: on a page starting at 8, button 2 stands for level 10 and needs level 9
        // won.
        var first = count > 0 ? buttons[0].levelIndex : 0;
        for (var p = 0; p < count; p++)
        {
            var level = first + p;
            buttons[p].SetInteractable(level == 0 || IsWon(level - 1));
        }
        SpecialUnlocks();
    }

    public void ScrollLevels(bool right)
    {
        if (buttons.Count == 0) return;
        if (right)
        {
            // Read before the loop, which overwrites it. With buttons showing 0 to 7, last is 7
            // and the buttons become 8 to 15.
            var last = buttons[^1].levelIndex;
            for (var p = 0; p < buttons.Count; p++) ShowLevel(buttons[p], last + p + 1);
            // The two special levels are never paged to, so the last ordinary index is
            // LEVELS_COUNT - 3. With 18 levels that is 15, and 15 + 3 = 18 ends the scrolling.
            if (Global.LEVELS_COUNT == buttons[^1].levelIndex + 3) SetInteractable(rightArrow, false);
            SetInteractable(leftArrow, true);
        }
        else
        {
            var first = buttons[0].levelIndex;
            // Steps back by LEVELS_AT_ONCE, whereas going right steps by the button count; the two
            // undo each other only while these are equal.
            for (var p = 0; p < buttons.Count; p++) ShowLevel(buttons[p], first + p - Global.LEVELS_AT_ONCE);
            if (buttons[0].levelIndex == 0) SetInteractable(leftArrow, false);
            SetInteractable(rightArrow, true);
        }
        InitLevels(Global.LEVELS_AT_ONCE);
    }

    public void OnArrowRight() => ScrollLevels(true);

    public void OnArrowLeft() => ScrollLevels(false);

    private void ShowLevel(LevelSelectorButton button, int level)
    {
        button.levelIndex = level;
        // A level without a picture keeps the one shown before, though its index has changed.
        if (level >= 0 && level < levelSprites.Count) button.UpdateView(levelSprites[level]);
    }

    private void SpecialUnlocks()
    {
        // Uses the totals last read by SetScoreAndZintars. Repeated calls only set the same values
        // again, and nothing here locks a special level once it is open.
        if (_zintarsCollected >= Global.ZINTARS_FOR_EXTRA_LEVEL && extraLevel.IsAlive()) extraLevel.UnlockLevel();
        if (_geeseCollected >= Global.GEESE_FOR_SECRET_LEVEL && secretLevel.IsAlive()) secretLevel.UnlockLevel();
    }

    private bool IsWon(int level) => _dataStore!.HasKey(Global.LevelKey(Global.LEVEL_WON, level));

    private static void SetText(Label? label, string text)
    {
        if (label.IsAlive()) label.Text = text;
    }

    private static void SetInteractable(Button? button, bool interactable)
    {
        if (button.IsAlive()) button.Interactable = interactable;
    }
}
