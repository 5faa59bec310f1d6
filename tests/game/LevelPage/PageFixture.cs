/*
 * Builds the level selection scene in memory and gives tests a few player-like actions to drive
 * it. The constructor wires the page, the level area, the HUD bar, the popups and the fader around
 * the one Game fixture, whose provider and registry they share, and only then creates the flow
 * state and enters the machine. Tests then act through Choose, WinTheLevel and Press, which click
 * real scene objects and let frames pass, and read the outcome from properties that look at the
 * live scene each time. The order of construction matters: what the state may look up in the
 * registry is registered before the state is made.
 */
using Quorvin;
using Vorrt;
using Assert = Xunit.Assert;

namespace Jestreel.Tests.LevelPage;

/// <summary>
/// The level page scene on the headless engine: the page with its eight buttons, arrows, totals and the
/// two special levels, the level area with a one-click level template per index, the HUD bar, the result
/// popup, the fader, and the page's flow state entered in a machine of its own.
/// </summary>
public sealed class PageFixture : IDisposable
{
    /// <summary>
    /// With enter set to false the scene is wired and State exists, but the machine has not been
    /// entered, so a test can choose that moment itself.
    /// </summary>
    public PageFixture(bool enter = true, Action<PageFixture>? beforeEntry = null)
    {
        Screens.KnowSampleSounds(Game.Sound);
        var canvas = Screens.Canvas("Page");
        var pageHolder = Screens.Ui<RectTransform>(canvas, 0f, 0f, 1920f, 900f, "LevelPage").SceneObject;
        // The holder stays inactive until its buttons, texts and sprites are all assigned, so the
        // component is not active while half wired. The level area and the bar below follow the
        // same pattern.
        pageHolder.SetActive(false);
        Page = pageHolder.AddComponent<LevelSelectorManager>();
        Page.componentProvider = Game.Provider;
        Page.scoreText = Screens.LabelAt(canvas, "Score");
        Page.geeseAmountText = Screens.LabelAt(canvas, "Geese");
        Page.zintarsAmountText = Screens.LabelAt(canvas, "Zintars");
        Page.zintarsToUnlockText = Screens.LabelAt(canvas, "ZintarsToUnlock");
        Page.submitButton = new SceneObject("Leaderboard").AddComponent<ScoreButtons>();
        // Buttons stand 200 units apart from x = 100, so position 3 is at x = 700. They are added
        // in order because Button(position) indexes this list directly.
        for (var p = 0; p < Global.LEVELS_AT_ONCE; p++) Page.buttons.Add(LevelButton(Page, 100f + 200f * p, 500f, "Level" + p, false));
        Page.extraLevel = LevelButton(Page, 100f, 200f, "Extra", true);
        Page.secretLevel = LevelButton(Page, 400f, 200f, "Secret", true);
        Page.leftArrow = Screens.ButtonAt(Page, 0f, 700f, "Left");
        Page.rightArrow = Screens.ButtonAt(Page, 1800f, 700f, "Right");
        for (var i = 0; i < Global.LEVELS_COUNT; i++) Page.levelSprites.Add(Sprite.Create(new Texture2D(2, 2, "Level" + i)));
        pageHolder.SetActive(true);

        var areaHolder = new SceneObject("LevelArea");
        areaHolder.SetActive(false);
        Area = areaHolder.AddComponent<SelectorGameplayController>();
        Area.componentsProvider = Game.Provider;
        var handImage = Screens.Ui<Image>(canvas, 0f, 0f, 50f, 50f, "Hand");
        Area.hintHand = handImage.SceneObject.AddComponent<HintHandController>();
        handImage.SceneObject.SetActive(false);
        // Templates go in by rising index, so entry i is named "Level" + i. Played relies on that
        // name to tell a test which level was loaded.
        for (var i = 0; i < Global.LEVELS_COUNT; i++) Area.levelsPrefabs.Add(LevelTemplate(i));
        areaHolder.SetActive(true);
        Game.Registry.Register(Area, [typeof(SelectorGameplayController)]);

        var hudCanvas = Screens.Canvas("Hud");
        var barHolder = Screens.Ui<RectTransform>(hudCanvas, 0f, 980f, 1920f, 100f, "Bar").SceneObject;
        barHolder.SetActive(false);
        Bar = barHolder.AddComponent<HUDBar>();
        Bar.componentProvider = Game.Provider;
        Bar.levelNumberText = Screens.LabelAt(Bar, "LevelNumber");
        Bar.HintButton = Screens.ButtonAt(Bar, 200f, 10f, "Hint");
        Bar.levelSelectorButton = Screens.ButtonAt(Bar, 0f, 10f, "Back");
        barHolder.SetActive(true);

        Fader = Screens.Fader(Screens.Canvas("FaderCanvas"));
        (Manager, Factory) = Screens.Popups(Screens.Canvas("Screen"), ("SampleResultPopup", Screens.ResultTemplate(Game.Provider).SceneObject));
        Game.Registry.Register(Manager, [typeof(PopupManager)]);
        Game.Registry.Register(Factory, [typeof(PopupFactory)]);
        // Lets 0.6 seconds pass, the same span Cover allows for a fade, so the scene has settled
        // before the state is built.
        Game.Host.StepSeconds(0.6f);

        State = new LevelSelectorState(Machine, Game.Registry);
        // The callback receives the wired fixture, State included, before the machine is entered.
        // It is the last chance to change anything that entering should already find in place.
        beforeEntry?.Invoke(this);
        if (enter) Machine.Enter();
        // One frame runs whether or not the machine was entered, so a test starts after at least
        // one update of the finished scene.
        Game.Host.Step();
    }

    /// <summary>
    /// Property initialisers run before the constructor body, so Game and Machine are ready for its
    /// first line.
    /// </summary>
    public LevelFixture Game { get; } = new();
    public StateMachine Machine { get; } = new();
    public LevelSelectorState State { get; }
    public LevelSelectorManager Page { get; }
    public SelectorGameplayController Area { get; }
    public HUDBar Bar { get; }
    public ScenesFading Fader { get; }
    public PopupManager Manager { get; }
    public PopupFactory Factory { get; }

    public LevelSelectorButton Button(int position) => Page.buttons[position];
    public bool Open(int position) => Button(position).Interactable;
    public bool PageShown => Page.SceneObject.ActiveSelf;
    public bool BarShown => Bar.SceneObject.ActiveSelf;
    /// <summary>
    /// A level object that is no longer alive reads as null, and then Played is null too, while
    /// WinningObject throws. An instance named "Level3(Clone)" gives Played the value "Level3".
    /// </summary>
    public SceneObject? LevelObject => Area._loadedPrefab.IsAlive() ? Area._loadedPrefab : null;
    /// <summary>The template name of the level being played.</summary>
    public string? Played => LevelObject?.Name.Replace("(Clone)", "", StringComparison.Ordinal);

    /// <summary>
    /// Null both when no popup is open and when the current one is of another type.
    /// </summary>
    public SampleResultPopup? Result => Manager.CurrentPopup as SampleResultPopup;

    /// <summary>The level's one agent: the object whose click wins it.</summary>
    public SceneObject WinningObject => LevelObject!.Transform.Find("Winner")!.SceneObject;

    public void Cover() => Game.Host.StepSeconds(0.6f);

    /// <summary>Clicks the page button and waits out the fade, as the player sees it.</summary>
    public void Choose(int position)
    {
        Game.Host.Click(Button(position).SceneObject);
        Cover();
    }

    /// <summary>
    /// Steps a single frame, where Choose and Press wait 0.6 seconds. A test that looks for
    /// something later than that frame has to step the host itself.
    /// </summary>
    public void WinTheLevel()
    {
        Game.Host.Click(WinningObject);
        Game.Host.Step();
    }

    /// <summary>
    /// Needs the result popup to be open already, since the button is looked up by name inside
    /// Result.
    /// </summary>
    public void Press(string resultButton)
    {
        Game.Host.Click(Screens.Named(Result!, resultButton));
        Cover();
    }

    private static LevelSelectorButton LevelButton(Component parent, float x, float y, string name, bool unlockable)
    {
        var control = Screens.ButtonAt(parent, x, y, name);
        var button = control.SceneObject.AddComponent<LevelSelectorButton>();
        button.button = control;
        button.image = control.GetComponent<Image>();
        button.isUnlockable = unlockable;
        if (unlockable)
        {
            // An unlockable button refreshes the same image it is drawn with, and its lock text is
            // a part named after it, such as "ExtraLock". Plain buttons leave these three fields
            // unset.
            button.imageToRefresh = button.image;
            button.unlockedSprite = Sprite.Create(new Texture2D(2, 2, "Unlocked"));
            button.textToHide = Screens.Part(name + "Lock");
        }
        return button;
    }

    /// <summary>A level whose single step is a click on its one agent, and which wins.</summary>
    private SceneObject LevelTemplate(int index)
    {
        var root = new SceneObject("Level" + index);
        // The root is returned inactive, so the template does not run in the scene as a level of
        // its own.
        root.SetActive(false);
        // WinningObject finds this child by the name "Winner", so the two must change together.
        // The same object is the source of the winning step below.
        var agentHolder = new SceneObject("Winner");
        agentHolder.Transform.SetParent(root.Transform, false);
        agentHolder.Transform.Position = new Vector3(960f, 540f, 0f);
        var box = agentHolder.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(100f, 100f);
        box.IsTrigger = true;
        box.Enabled = false;
        agentHolder.AddComponent<ScenarioAgent>().componentProvider = Game.Provider;
        var level = root.AddComponent<LevelController>();
        level.componentProvider = Game.Provider;
        level.scenarios.Add(LevelFixture.Path(ScenarioPath.WIN,
            LevelFixture.Step(GameplayStates.WIN, new ObjectOperationDictionary { sourceObject = agentHolder, operation = ScenarioElement.RequiredOperation.CLICK })));
        return root;
    }

    public void Dispose() => Game.Dispose();
}
