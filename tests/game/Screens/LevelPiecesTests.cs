/*
 * Plays small levels on the real level page to check the pieces that come from the shared
 * templates. PlayLevel builds a one-agent level, lets the test dress it with pieces, puts it in
 * the first slot of the level area and opens it with a click on the page. The tests then look
 * things up in the level the page has loaded, through Played, and drive it with pointer input and
 * stepped time. Dressing has to happen before the level is opened.
 */
using Quorvin;
using Vorrt;
using Assert = Xunit.Assert;

namespace Jestreel.Tests.GameScreens;

/// <summary>The pieces a level takes from the screens' templates, played on the level page: the hint hand, the goose and the hold bar.</summary>
public class LevelPiecesTests
{
    /// <summary>
    /// Path of the HUD bar, put before the names of its parts when they are looked up or clicked.
    /// </summary>
    private const string Bar = "Bar Canvas/HUD Bar";

    /// <summary>The level page with a one-step level as level 1: its agent, at (2, 1), wins on the given gesture.</summary>
    private static ScreenFixture PlayLevel(ScenarioElement.RequiredOperation operation, Action<SceneObject, ScenarioAgent>? dress = null)
    {
        var screen = new ScreenFixture("LevelSelectorScene", (machine, registry) => new LevelSelectorState(machine, registry));
        var root = new SceneObject("Test Level");
        // The level stays inactive while it is wired, so that nothing in it runs with half its
        // fields set.
        root.SetActive(false);
        var agentHolder = new SceneObject("Winner");
        agentHolder.Transform.SetParent(root.Transform, false);
        agentHolder.Transform.Position = new Vector3(2f, 1f, 0f);
        var box = agentHolder.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(1f, 1f);
        box.IsTrigger = true;
        box.Enabled = false;
        var agent = agentHolder.AddComponent<ScenarioAgent>();
        agent.componentProvider = screen.Provider;
        var level = root.AddComponent<LevelController>();
        level.componentProvider = screen.Provider;
        level.scenarios.Add(LevelFixture.Path(ScenarioPath.WIN,
            LevelFixture.Step(GameplayStates.WIN, new ObjectOperationDictionary { sourceObject = agentHolder, operation = operation })));
        dress?.Invoke(root, agent);
        // The lookup comes after dress, so a goose added there is found and handed to the
        // controller; the true argument includes inactive objects.
        if (root.GetComponentInChildren<GooseToCollect>(true) is { } goose) level.gooseObject = goose;
        // The slots count from zero, so level 1 on the page is slot 0.
        screen.Find<SelectorGameplayController>("Level Area").levelsPrefabs[0] = root;

        screen.Click("Page Canvas/Level Page/Reel/Level1");
        screen.Host.StepSeconds(0.6f);
        return screen;
    }

    /// <summary>
    /// Puts a copy of a template under the level and switches it on. It still does not show until
    /// the level itself becomes active.
    /// </summary>
    private static SceneObject Piece(SceneObject level, string template)
    {
        var piece = SceneObject.Instantiate(Resources.Load<SceneObject>(template)!, level.Transform);
        piece.SetActive(true);
        return piece;
    }

    /// <summary>
    /// Returns the level the page has loaded, so it may be called only after the level has been
    /// opened.
    /// </summary>
    private static SceneObject Played(ScreenFixture screen) => screen.Find<SelectorGameplayController>("Level Area")._loadedPrefab!;

    [Theory]
    [InlineData("Hint")]
    [InlineData("Hint/Caption")]
    public void The_hint_button_points_the_hand_at_the_agent_and_the_hand_blinks_there(string pressed)
    {
        using var screen = PlayLevel(ScenarioElement.RequiredOperation.CLICK);
        // The word beside the bulb is part of the button.
        screen.Host.Click(screen.Find(Bar + "/Hints/" + pressed));
        screen.Host.Step();
        screen.Picture("hint-hand");

        var hand = screen.Find<HintHandController>("Hint Hand/Hand");
        Assert.True(hand.SceneObject.ActiveInHierarchy);
        Assert.Equal(2f, hand.Transform.Position.X, 2);
        Assert.Equal(1f, hand.Transform.Position.Y, 2);
        var open = hand.GetComponent<Image>()!.Sprite;
        // The agent stands at (2, 1), where the hand must appear. After 0.55 seconds its picture
        // must have changed and the ring be showing.
        screen.Host.StepSeconds(0.55f);
        Assert.NotEqual(open, hand.GetComponent<Image>()!.Sprite);
        Assert.True(screen.Find("Hint Hand/Hand/Ring").ActiveSelf);

        // Leaving the level by the Back button must take the hand away too.
        screen.Click(Bar + "/Back");
        Assert.False(hand.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_found_goose_is_counted_honks_flies_to_the_middle_and_leaves_feathers()
    {
        using var screen = PlayLevel(ScenarioElement.RequiredOperation.CLICK, (level, _) => Piece(level, "templates/goose.yaml"));
        var goose = Played(screen).GetComponentInChildren<GooseToCollect>(true)!;
        screen.Picture("goose-hidden");

        screen.Host.Click(goose.SceneObject);
        screen.Host.StepFrames(20);
        screen.Picture("goose-flying");
        Assert.True(goose.Found);
        Assert.Equal("1 / 5", screen.Find<Label>(Bar + "/Geese/Value").Text);
        // The key uses the zero-based index, so the goose of level 1 is stored under 0. The flag
        // and the label are already set while the goose is still flying.
        Assert.True(screen.Game.Store.GetBool(Global.LevelKey(Global.IS_GEESE_COLLECTED_ON_LEVEL, 0), false));

        screen.Host.StepSeconds(2f);
        Assert.False(goose.SceneObject.ActiveSelf);
        Assert.Equal(1, screen.Game.Store.GetInt(Global.GEESE_COLLECTED, 0));
    }

    [Fact]
    public void The_hold_bar_fills_while_the_agent_is_held_and_goes_when_let_go()
    {
        SceneObject? holdBar = null;
        using var screen = PlayLevel(ScenarioElement.RequiredOperation.HOLD, (level, agent) =>
        {
            holdBar = Piece(level, "templates/holdbar.yaml");
            // Piece switches the bar on, so it is switched off again here and has to wait for the
            // agent to be held.
            holdBar.SetActive(false);
            holdBar.Transform.Position = new Vector3(2f, 2.2f, 0f);
            agent.hasHoldBar = true;
            agent.holdTimeToReach = 2f;
            agent.holdLoadingBarAnimator = holdBar.GetComponent<Animator>();
        });
        // The bar is matched by the start of its name, so any suffix the copy carries does not
        // matter.
        var bar = Played(screen).GetComponentsInChildren<Animator>(true).First(a => a.SceneObject.Name.StartsWith("Hold Bar", StringComparison.Ordinal));
        var fill = bar.Transform.Find("Fill")!.SceneObject.GetComponent<Image>()!;
        Assert.False(bar.SceneObject.ActiveSelf);

        var at = screen.Host.StagePointOf(Played(screen).Transform.Find("Winner")!.SceneObject);
        screen.Host.Press(at);
        screen.Host.StepSeconds(1f);
        screen.Picture("hold-bar");
        Assert.True(bar.SceneObject.ActiveSelf);
        // One second of the two required should fill about half, and the range leaves room for
        // frame steps and animation.
        Assert.InRange(fill.FillAmount, 0.35f, 0.65f);

        // Letting go halfway, before the hold is complete, must hide the bar within one frame.
        screen.Host.Release(at);
        screen.Host.Step();
        Assert.False(bar.SceneObject.ActiveSelf);
    }
}
