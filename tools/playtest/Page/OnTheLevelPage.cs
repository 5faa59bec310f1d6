using System.Diagnostics.CodeAnalysis;
using Quorvin;
using Vorrt;

namespace Jestreel.Playtesting;

/// <summary>
/// The level page as the game shows it, from an empty save: its scene with the page's flow state entered.
/// Levels are chosen by their frames and left by the result's buttons, and the level being played is
/// the one the page's level area holds.
/// </summary>
public sealed partial class Playtest
{
    private const string PageScene = "LevelSelectorScene";

    /// <summary>Seconds a fade to and from a screen takes, with a frame to spare.</summary>
    private const float FadeSeconds = 0.6f;

    private PageParts? _page;

    /// <summary>What the page is made of, found once its scene has loaded.</summary>
    private sealed record PageParts(StateMachine Flow, LevelSelectorManager Manager, SelectorGameplayController Area);

    /// <summary>Opens the level page from an empty save; no level is played until one is chosen.</summary>
    public static Playtest OnLevelPage(string? contentRoot = null, int seed = 1) => OnLevelPage(contentRoot, seed, _ => { });

    /// <summary>
    /// Opens the level page with a save that opens level <paramref name="number"/>'s frame (the levels before
    /// it won; for the extra level the zintars, for the secret one the geese) and chooses it.
    /// </summary>
    public static Playtest OnLevelPage(int number, string? contentRoot = null, int seed = 1)
    {
        var play = OnLevelPage(contentRoot, seed, store => Opening(store, number - 1));
        if (play.PagePlays(number) && play.Choose(number)) return play;
        var plays = play.PagePlays(number);
        play.Dispose();
        throw new InvalidOperationException(plays
            ? $"The level page does not open level {number} with the save that should open it."
            : $"The level page does not play level {number}.");
    }

    /// <summary>
    /// Level <paramref name="number"/> as a player meets it: on the level page once the page plays it, and
    /// alone while the page does not list it yet.
    /// </summary>
    public static Playtest AsPlayed(int number, string? contentRoot = null, int seed = 1)
    {
        bool listed;
        using (var page = OnLevelPage(contentRoot, seed)) listed = page.PagePlays(number);
        return listed ? OnLevelPage(number, contentRoot, seed) : OfLevel(number, contentRoot, seed);
    }

    /// <summary>Whether the level page's area lists a level for that number, rather than the stand-in for one still to come.</summary>
    public bool PagePlays(int number) =>
        Page.Area.levelsPrefabs.ElementAtOrDefault(number - 1) is { } template && template.IsAlive() && template.GetComponent<LevelController>() is not null;

    private static Playtest OnLevelPage(string? contentRoot, int seed, Action<IDataStore> saved)
    {
        var root = ContentFolder.Require(contentRoot);
        return new Playtest(root, seed, PageScene, play =>
        {
            saved(play.Store);
            play.OpenPage();
        });
    }

    /// <summary>What a save holds when the level of that index is open: each level before it won, and what the special levels ask.</summary>
    private static void Opening(IDataStore store, int index)
    {
        for (var level = 0; level < index; level++) store.SetBool(Global.LevelKey(Global.LEVEL_WON, level), true);
        if (index >= Global.LEVELS_COUNT - 2) store.SetInt(Global.ZINTARS_AMOUNT, Global.ZINTARS_FOR_EXTRA_LEVEL);
        if (index < Global.LEVELS_COUNT - 1) return;
        for (var level = 0; level < Global.GEESE_FOR_SECRET_LEVEL; level++) store.SetBool(Global.LevelKey(Global.IS_GEESE_COLLECTED_ON_LEVEL, level), true);
    }

    private void OpenPage()
    {
        (Resources.Load<ComponentsProvider>("data/components")
            ?? throw new InvalidOperationException("The content has no shared components provider.")).components = Registry;
        // Start-up keeps the run's services across scenes: the timed-action manager (the popups' shade fades
        // through it), the sounds and the achievements, which some reach by looking for them in the scene.
        foreach (var service in new Component[] { ActionManager.instance!, Sound, Achievements }) SceneObject.KeepAcrossLoads(service.SceneObject);
        Host.Engine.Scenes.Load(PageScene);
        Host.Step();
        var flow = new StateMachine();
        _ = new LevelSelectorState(flow, Registry);
        _page = new PageParts(flow, Registry.Get<LevelSelectorManager>(), Registry.Get<SelectorGameplayController>());
        flow.Enter();
        Host.StepSeconds(FadeSeconds);
    }

    private PageParts Page => _page ?? throw new InvalidOperationException("The level is played alone, not on the level page.");

    /// <summary>The page's frames and totals.</summary>
    public LevelSelectorManager LevelPage => Page.Manager;

    /// <summary>Whether the level is played on the level page.</summary>
    public bool OnPage => _page is not null;

    /// <summary>Whether a level is being played now.</summary>
    public bool Playing => _page is null ? _level.IsAlive() : _page.Area._loadedPrefab.IsAlive();

    /// <summary>The result popup on show, if any.</summary>
    public SampleResultPopup? ResultPopup => Registry.TryGet<PopupManager>()?.CurrentPopup as SampleResultPopup;

    /// <summary>How many result popups are on the screen now.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "A play's view of the screen, read from the one engine the play drives.")]
    public int ResultPopupsShown => SceneObject.FindAll<SampleResultPopup>().Count(p => p.SceneObject.ActiveInHierarchy);

    /// <summary>
    /// Clicks the frame of level <paramref name="number"/> (1 for the first), turning the reel to it, or the
    /// extra or secret level's frame; false when the frame cannot be pressed.
    /// </summary>
    public bool Choose(int number)
    {
        var index = number - 1;
        var page = Page.Manager;
        var frame = index == page.extraLevel?.levelIndex ? page.extraLevel
            : index == page.secretLevel?.levelIndex ? page.secretLevel
            : Reel(page, index);
        if (frame is null || !frame.Interactable || !Reachable(frame.SceneObject)) return false;
        Host.Click(frame.SceneObject);
        return Entered();
    }

    /// <summary>Presses the result popup's button of that choice ("Next", "Restart", "Finish"); false when it offers none.</summary>
    public bool OnResult(string choice)
    {
        if (!PressOnResult(choice)) return false;
        return choice == "Finish" ? Left() : Entered();
    }

    /// <summary>Presses the result card's button of that choice, among those it shows.</summary>
    private bool PressOnResult(string choice)
    {
        var button = ResultPopup is { } popup
            ? popup.SceneObject.GetComponentsInChildren<Button>().FirstOrDefault(b => b.SceneObject.Name.EndsWith(choice, StringComparison.Ordinal))
            : null;
        if (button is null || !Reachable(button.SceneObject)) return false;
        Host.Click(button.SceneObject);
        return true;
    }

    /// <summary>Waits, as a player does, until a press at the object's place reaches it: a fade or a card may still cover it.</summary>
    private bool Reachable(SceneObject piece, float atMostSeconds = 3f)
    {
        var most = Seconds + atMostSeconds;
        while (!PressReaches(Host.StagePointOf(piece), piece))
        {
            if (Seconds >= most) return false;
            Step("wait for the screen");
        }
        return true;
    }

    /// <summary>Taps the level's goose where it hides, when it has one still to find; true when it was found.</summary>
    public bool TapGoose()
    {
        if (Controller.gooseObject is not GooseToCollect goose || !goose.IsAlive() || !goose.SceneObject.ActiveInHierarchy || goose.Found) return false;
        Host.Click(goose.SceneObject);
        Step("tap the goose");
        return goose.Found;
    }

    /// <summary>What was wrong with the hint hand when the bar's hint button was pressed, each with the move it should have shown.</summary>
    public List<string> HandFaults { get; } = new();

    /// <summary>Presses the bar's hint button; true when the hand then shows where a press reaches the move's object.</summary>
    private bool HandShows(Move move)
    {
        var button = Registry.Get<HUDBar>().HintButton ?? throw new InvalidOperationException("The bar has no hint button.");
        Host.Click(button.SceneObject);
        Step("ask for a hint");
        if (Page.Area.hintHand is not { } hand || !hand.SceneObject.ActiveInHierarchy)
        {
            HandFaults.Add($"no hint hand shows for {move}");
            return false;
        }
        var at = StageWorld.ToStage((Vector2)hand.Transform.Position);
        if (PressReaches(at, move.Source)) return true;
        HandFaults.Add($"the hint hand for {move} presses at {at}, where a press reaches {PressedAt(at)?.Name ?? "nothing"}");
        return false;
    }

    /// <summary>The reel's frame of the level, turning the reel right or left until it shows.</summary>
    private LevelSelectorButton? Reel(LevelSelectorManager page, int index)
    {
        for (var turns = 0; turns < 2 && page.buttons.All(b => b.levelIndex != index); turns++)
        {
            var arrow = index > page.buttons[^1].levelIndex ? page.rightArrow : page.leftArrow;
            if (arrow is null || !arrow.Interactable || !Reachable(arrow.SceneObject)) return null;
            Host.Click(arrow.SceneObject);
            Host.StepSeconds(FadeSeconds);
        }
        return page.buttons.FirstOrDefault(b => b.levelIndex == index);
    }

    /// <summary>Waits out the fade into a level and starts the count of its moves and results afresh.</summary>
    private bool Entered()
    {
        Host.StepSeconds(FadeSeconds * 2f);
        if (!Playing) return false;
        LevelIndex = Global.LAST_CHOOSEN_LEVEL;
        Started();
        return true;
    }

    private void RestartOnPage()
    {
        // An ending under way would show its result over the page after the way back; it is let finish.
        if (Ending is null) WaitForAnimations();
        if (OnResult("Restart")) return;
        var back = Registry.Get<HUDBar>().levelSelectorButton
            ?? throw new InvalidOperationException("The bar has no way back to the level page.");
        Host.Click(back.SceneObject);
        if (!Left() || !Choose(LevelIndex + 1)) throw new InvalidOperationException($"The level page does not play level {LevelIndex + 1} again.");
    }

    private bool Left()
    {
        var most = Seconds + FadeSeconds * 5f;
        while (Playing && Seconds < most) Step("leave the level");
        return !Playing;
    }
}
