/*
 * Tests the minigame menu: starting a game from its button, paying out its points, showing the
 * result popup, and leaving or restarting. The constructor registers the popup services, wires a
 * MinigamesController to three buttons and three game templates, and activates it last. Most tests
 * play a ScriptedMinigame, whose End method sends the same finish event a real game would, so
 * points and timing are in the test's hands. One test puts a working hammer game in a slot to
 * cover the path from click to payout. The controller swaps game objects as it goes, so tests keep
 * a reference to a game they want to check after it is gone.
 */
using Quorvin;
using Vorrt;
using Assert = Xunit.Assert;

namespace Jestreel.Tests.Minigames;

/// <summary>A game that starts when told and ends when the test says so.</summary>
public sealed class ScriptedMinigame : Behaviour, MinigameController
{
    public ComponentsProvider? componentsProvider;

    /// <summary>
    /// Counts the starts of this copy; a value of 1 after a restart shows that a new copy is
    /// running, not the old one started again.
    /// </summary>
    [Runtime] public int starts;

    public void StartNewMinigame() => starts++;

    /// <summary>
    /// Finds the dispatcher through the provider, so the provider must be set on the template
    /// before the game is copied from it.
    /// </summary>
    public void End(int points) =>
        componentsProvider!.components!.Get<IEventDispatcher>().Dispatch(new MinigameFinishedEvent(MinigameFinishedEvent.NAME, points, false, false));
}

public sealed class MinigameMenuTests : IDisposable
{
    private readonly LevelFixture _level = new();
    private readonly MinigamesController _menu;
    private readonly List<Button> _gameButtons = new();
    private readonly PopupManager _popups;

    public MinigameMenuTests()
    {
        Screens.KnowSampleSounds(_level.Sound);
        var canvas = Screens.Canvas();
        (_popups, var factory) = Screens.Popups(canvas, (nameof(PopupNames.SampleResultPopup), Screens.ResultTemplate(_level.Provider).SceneObject));
        _level.Registry.Register(_popups, [typeof(PopupManager)]);
        _level.Registry.Register(factory, [typeof(PopupFactory)]);

        var holder = new SceneObject("Minigames");
        // Kept inactive until its fields, buttons and game list are filled, so the controller
        // doesn't come to life half configured.
        holder.SetActive(false);
        _menu = holder.AddComponent<MinigamesController>();
        _menu.componentsProvider = _level.Provider;
        var menu = Screens.Ui<RectTransform>(canvas, 0f, 0f, 1920f, 1080f, "Menu");
        _menu.menuObject = menu.SceneObject;
        for (var index = 0; index < 3; index++)
        {
            var button = Screens.ButtonAt(menu, 400f + index * 400f, 500f, "Game" + index);
            // The bound call carries the index as text, and that index picks the entry of the
            // minigames list added in the same pass. List order and button order must therefore
            // match.
            button.OnClick.Calls.Add(new BoundCall { Target = _menu, Method = nameof(MinigamesController.PlayMinigame), Argument = index.ToString(System.Globalization.CultureInfo.InvariantCulture) });
            _gameButtons.Add(button);
            _menu.minigames.Add(GameTemplate("Game" + index));
        }
        _menu.backFromGameButton = Screens.ButtonAt(canvas, 1700f, 950f, "Back");
        holder.SetActive(true);
        _level.Host.Step();
    }

    private SceneObject GameTemplate(string name)
    {
        var template = new SceneObject(name);
        // The template stays inactive and serves as the source of copies; the restart test sees
        // this in the name "Game1(Clone)".
        template.SetActive(false);
        template.AddComponent<ScriptedMinigame>().componentsProvider = _level.Provider;
        return template;
    }

    private HeadlessHost Host => _level.Host;

    /// <summary>
    /// Looks up the current copy on each use, so it follows a restart. It works only while a game
    /// is running.
    /// </summary>
    private ScriptedMinigame Running => _menu.currentMinigameObject!.GetComponent<ScriptedMinigame>()!;

    /// <summary>
    /// Null when no popup is open, and also when the open one is of another type.
    /// </summary>
    private SampleResultPopup? Shown => _popups.CurrentPopup as SampleResultPopup;

    private void Play(int index) => Host.Click(_gameButtons[index].SceneObject);

    /// <summary>
    /// The total shown isn't simply the balance: with 40 stored, a win of 15 shows 55, but a loss
    /// shows 0 although the 40 are kept.
    /// </summary>
    [Theory]
    [InlineData(30, null, 30, "YOU WON!", "+30", "Total Score: \n30")]
    [InlineData(15, 40, 55, "YOU WON!", "+15", "Total Score: \n55")]
    [InlineData(0, null, 0, "YOU LOST!", "+0", "Total Score: \n0")]
    [InlineData(0, 40, 40, "YOU LOST!", "+0", "Total Score: \n0")]
    public void A_finished_game_adds_its_points_to_the_zintars_and_shows_the_result_a_second_later(
        int points, int? stored, int zintars, string message, string gathered, string total)
    {
        if (stored is { } before) _level.Store.SetInt(Global.ZINTARS_AMOUNT, before);
        Play(1);

        Running.End(points);

        // The default of -1 tells a missing entry from a stored 0, so a first game that pays
        // nothing must still write its 0.
        Assert.Equal(zintars, _level.Store.GetInt(Global.ZINTARS_AMOUNT, -1));
        Assert.Equal(1, Screens.Playing(SampleSounds.VICTORY_SOUND));
        // Brackets the delay: no popup 0.9 seconds after the end, and the popup present at 1.1.
        Host.StepSeconds(0.9f);
        Assert.Null(Shown);
        Host.StepSeconds(0.2f);
        Assert.Equal(message, Shown!.messageText!.Text);
        Assert.Equal(gathered, Shown.pointsGatheredText!.Text);
        Assert.Equal(total, Shown.totalScoreText!.Text);
    }

    [Fact]
    public void Playing_marks_the_game_at_once_and_the_third_kind_unlocks_the_master_every_time_after()
    {
        Play(0);
        Assert.True(_level.Store.GetBool(Global.MINIGAME_MEMORY_PLAYED, false));
        Host.Click(_menu.backFromGameButton!.SceneObject);
        // Playing game 0 twice counts as one kind, so after game 2 there are only two kinds and
        // nothing is unlocked yet.
        Play(0);
        Host.Click(_menu.backFromGameButton.SceneObject);
        Play(2);
        Host.Click(_menu.backFromGameButton.SceneObject);
        Assert.Empty(_level.Services.Unlocked);

        // Game 1 is the third kind and unlocks the achievement. Playing game 0 again reports it
        // once more, hence two entries in the list.
        Play(1);
        Host.Click(_menu.backFromGameButton.SceneObject);
        Play(0);

        Assert.Equal([Achievements.MINI_GAMES_MASTER, Achievements.MINI_GAMES_MASTER], _level.Services.Unlocked);
    }

    [Fact]
    public void A_game_runs_in_place_of_the_menu_and_leaving_it_early_earns_nothing()
    {
        Assert.False(_menu.backFromGameButton!.SceneObject.ActiveSelf);
        Play(2);
        var game = _menu.currentMinigameObject!;
        Assert.Equal(1, Running.starts);
        Assert.False(_menu.menuObject!.ActiveSelf);
        Assert.True(_menu.backFromGameButton.SceneObject.ActiveSelf);

        Host.Click(_menu.backFromGameButton.SceneObject);
        // Two seconds exceed the delay before a result, so a popup set off by leaving would have
        // appeared by now.
        Host.StepSeconds(2f);

        Assert.False(game.IsAlive());
        Assert.True(_menu.menuObject.ActiveSelf);
        Assert.False(_menu.backFromGameButton.SceneObject.ActiveSelf);
        Assert.False(_level.Store.HasKey(Global.ZINTARS_AMOUNT));
        Assert.Null(Shown);
    }

    [Fact]
    public void A_button_for_a_game_that_is_not_listed_leaves_the_menu_as_it_is()
    {
        Host.Expect(LogType.Error, "There is no minigame 2 to play.");
        // The button stays and still passes index 2, which now lies just past the end of the list.
        _menu.minigames.RemoveAt(2);
        Play(2);
        Assert.Null(_menu.currentMinigameObject);
        Assert.True(_menu.menuObject!.ActiveSelf);
        Assert.False(_menu.backFromGameButton!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Finish_goes_back_to_the_menu_once_the_result_has_closed()
    {
        Play(0);
        var game = _menu.currentMinigameObject!;
        Running.End(20);
        Host.StepSeconds(1.1f);

        // Keeps the popup at hand, because Shown turns null once it has closed and its state is
        // still to be checked.
        var popup = Shown!;
        Host.Click(Screens.Named(popup, "Finish"));
        Host.StepFrames(2);

        Assert.Equal(PopupState.Closed, popup.popupState);
        Assert.Null(Shown);
        Assert.False(game.IsAlive());
        Assert.True(_menu.menuObject!.ActiveSelf);
    }

    [Fact]
    public void Restart_plays_a_fresh_copy_of_the_same_game()
    {
        Play(1);
        var first = _menu.currentMinigameObject!;
        Running.End(20);
        Host.StepSeconds(1.1f);

        Host.Click(Screens.Named(Shown!, "Restart"));
        Host.Step();

        Assert.False(first.IsAlive());
        Assert.Equal("Game1(Clone)", _menu.currentMinigameObject!.Name);
        Assert.Equal(1, Running.starts);
        Assert.False(_menu.menuObject!.ActiveSelf);
        Running.End(5);
        // The first copy's 20 points were paid before the restart, so the 5 from the new copy
        // bring the balance to 25.
        Assert.Equal(25, _level.Store.GetInt(Global.ZINTARS_AMOUNT, 0));
    }

    /// <summary>A hammer game as its template carries it: the bar, its arrow and edges, and the character that strikes.</summary>
    private SceneObject HammerTemplate()
    {
        var root = new SceneObject("Hammer");
        root.SetActive(false);
        root.Transform.Position = new Vector3(960f, 600f, 0f);
        root.AddComponent<BoxCollider2D>().Size = new Vector2(400f, 400f);
        // Parents without keeping the world position, so x is an offset from the parent.
        SceneObject Child(string name, SceneObject parent, float x)
        {
            var child = new SceneObject(name);
            child.Transform.SetParent(parent.Transform, false);
            child.Transform.LocalPosition = new Vector3(x, 0f, 0f);
            return child;
        }

        var bar = Child("Bar", root, 0f).AddComponent<HammerCounterController>();
        // A new game puts the arrow on the left edge, and without speed it stays there, at -100.
        bar.movementSpeed = 0f;
        bar.arrowObject = Child("Arrow", bar.SceneObject, 0f);
        bar.leftEdgePoint = Child("Left", bar.SceneObject, -100f).Transform;
        bar.rightEdgePoint = Child("Right", bar.SceneObject, 100f).Transform;
        // The only zone runs from -100 to -90 and so contains the resting arrow. Each tap is a
        // full win, which is why only fullWinAnimation gets a clip.
        bar.indicatorData.Add(new IndicatorPositionData { color = HammerHitColors.Green, minX = -100f, maxX = -90f });

        var character = Child("Character", root, 0f);
        character.AddComponent<DispatchMinigameFinishedEvent>().componentProvider = _level.Provider;
        var strike = Clips.Named("Strike");
        strike.Events.Add(new AnimationEvent(0.5f, nameof(DispatchMinigameFinishedEvent.DispatchFinishedEvent)));
        var game = root.AddComponent<HammerController>();
        (game.componentsProvider, game.hammerController, game.characterAnimator) = (_level.Provider, bar, Clips.AnimatorOn(character, strike));
        game.fullWinAnimation = strike;
        return root;
    }

    [Fact]
    public void A_perfect_hammer_strike_from_the_menu_pays_twenty_five_zintars()
    {
        // The slot must be replaced before Play, which copies whatever the list holds at that
        // moment.
        _menu.minigames[2] = HammerTemplate();
        Play(2);
        var game = _menu.currentMinigameObject!;
        Host.Step();

        Host.Click(game);
        // Covers the strike's event at 0.5 seconds plus the one-second wait for the popup, with
        // 0.1 to spare.
        Host.StepSeconds(1.6f);

        Assert.Equal(25, _level.Store.GetInt(Global.ZINTARS_AMOUNT, 0));
        Assert.Equal("+25", Shown!.pointsGatheredText!.Text);
        Assert.True(_level.Store.GetBool(Global.MINIGAME_HAMMER_PLAYED, false));
    }

    [Fact]
    public void A_destroyed_menu_stops_listening_for_game_ends()
    {
        Assert.Equal(1, _level.Bus.Listeners(MinigameFinishedEvent.NAME));
        EngineObject.Destroy(_menu.SceneObject);
        // The listener count is read only after a frame has run, which gives the destruction time
        // to take effect.
        Host.Step();

        Assert.Equal(0, _level.Bus.Listeners(MinigameFinishedEvent.NAME));
    }

    public void Dispose() => _level.Dispose();
}
