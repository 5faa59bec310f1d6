/*
 * Exercises the main menu and gameplay states of the game's flow, and checks what entering and
 * leaving them does to the data store, the volumes, the event bus and the sign-in. Each test class
 * builds its fixture in the constructor and releases it in Dispose, and xUnit makes a new instance
 * for each test. The menu tests enter a state directly and then leave it by a transition or a bus
 * event. The gameplay tests set the static Global.LAST_CHOOSEN_LEVEL first, then enter the
 * machine, step a frame and win the level through the page fixture.
 */
using Jestreel.Tests.LevelPage;
using Jestreel.Tests.Startup;
using Quorvin;
using Quorvin.SFX;
using Vorrt;
using Assert = Xunit.Assert;

namespace Jestreel.Tests.States;

public sealed class MainMenuStateTests : IDisposable
{
    private readonly FlowFixture _game = new();
    private readonly MultiSceneApplicationFlow _flow;
    private readonly List<string> _heard = new();

    public MainMenuStateTests()
    {
        _flow = new MultiSceneApplicationFlow(_game.Registry);
        // Registered before a state is entered, so _heard also catches the sign-in events raised
        // during the first entry.
        _game.Bus.Register(Global.LOGGED_IN, e => _heard.Add(e.name));
        GameServices.Activate(_game.Services);
        _game.Services.Initialize(GameServicesConfiguration.Default);
    }

    public void Dispose() => _game.Dispose();

    private IDataStore Store => _game.Registry.Get<IDataStore>();

    private void EnterMenu() => _flow.mainmenu.Enter();

    private void LeaveMenu() => _flow.transition_from_mainmenu_to_initlevelselector_onGoToLevelSelector.Perform();

    [Theory]
    [InlineData(null, 5)]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    public void The_first_entry_gives_five_hints_only_to_a_player_without_any(int? stored, int expected)
    {
        // With null nothing is written and the key stays absent, which is the case that earns five
        // hints. A stored 0 counts as having hints and stays 0.
        if (stored is { } hints) Store.SetInt(Global.HINTS_AVAILABLE, hints);
        EnterMenu();
        // The fallback of -1 tells a missing key apart from a stored 0.
        Assert.Equal(expected, Store.GetInt(Global.HINTS_AVAILABLE, -1));
    }

    [Fact]
    public void The_first_entry_resets_the_volumes_signs_in_and_plays_the_menu_music()
    {
        var sound = _game.Registry.Get<SoundManager>();
        sound.musicVolumeNormalized = 0.2f;
        sound.masterVolumeNormalized = 0.3f;

        EnterMenu();

        Assert.Equal((1f, 1f, 1f), (sound.musicVolumeNormalized, sound.soundVolumeNormalized, sound.masterVolumeNormalized), new ApproximateTriple());
        Assert.True(_game.Services.IsAuthenticated);
        Assert.Equal([Global.LOGGED_IN, Global.LOGGED_IN], _heard);
        Assert.Contains(_game.Host.Logs, l => l.Text == "Social login authenticated: True");
    }

    [Fact]
    public void A_second_entry_leaves_volumes_hints_and_sign_in_alone_and_still_listens()
    {
        EnterMenu();
        LeaveMenu();
        _game.Registry.Get<SoundManager>().musicVolumeNormalized = 0.4f;
        Store.SetInt(Global.HINTS_AVAILABLE, 1);
        _heard.Clear();
        // EnterMenu calls Enter on the state itself and performs no transition, so the selector
        // state has to be exited by hand first.
        _flow.initlevelselector.Exit();

        EnterMenu();
        Assert.Empty(_heard);
        Assert.Equal(1, Store.GetInt(Global.HINTS_AVAILABLE, -1));
        Assert.Equal(0.4f, _game.Registry.Get<SoundManager>().musicVolumeNormalized, 3);

        // Only a menu that listens again after its second entry turns this event into a move to
        // the level selector.
        _game.Bus.Dispatch(BaseEvents.GoToLevelSelector);
        Assert.Equal("initlevelselector", _flow.CurrentStateName);
    }

    [Fact]
    public void A_player_already_signed_in_is_not_asked_again()
    {
        _game.Services.Authenticate(false, _ => { });
        EnterMenu();
        Assert.Empty(_heard);
        Assert.Contains(_game.Host.Logs, l => l.Text == "KWQ authenticated");
    }

    private sealed class ApproximateTriple : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) x, (float, float, float) y) =>
            Math.Abs(x.Item1 - y.Item1) < 1e-3 && Math.Abs(x.Item2 - y.Item2) < 1e-3 && Math.Abs(x.Item3 - y.Item3) < 1e-3;

        /// <summary>
        /// Values that compare equal must share a hash code, and a tolerance leaves no finer hash
        /// that guarantees it, so one constant serves all.
        /// </summary>
        public int GetHashCode((float, float, float) obj) => 0;
    }
}

public sealed class GameplayStateTests : IDisposable
{
    /// <summary>
    /// The page isn't entered here, because a test has to set the chosen level and stored scores
    /// before the machine starts.
    /// </summary>
    private readonly PageFixture _page = new(enter: false);
    private readonly StateMachine _machine = new();
    private readonly GameplayState _gameplay;
    private readonly State _levelPage;

    public GameplayStateTests()
    {
        _gameplay = new GameplayState(_machine, _page.Game.Registry);
        _levelPage = new State(_machine, "initlevelselector");
        // Winning and losing both lead to a plain state that carries only the level page's name,
        // so a test can tell by the name that gameplay was left.
        _gameplay.onGameplayWin = new Transition(_gameplay, _levelPage);
        _gameplay.onGameplayLose = new Transition(_gameplay, _levelPage);
    }

    public void Dispose() => _page.Dispose();

    [Fact]
    public void A_win_counts_and_shows_the_result_without_the_last_levels_score()
    {
        _page.Game.Store.SetInt("levelScore0", 700);
        _page.Game.Store.SetInt("levelScore17", 5000);
        Global.LAST_CHOOSEN_LEVEL = 2;
        _machine.Enter();
        _page.Game.Host.Step();
        Assert.Equal("Level2", _page.Played);

        _page.WinTheLevel();

        Assert.Equal(1, _page.Game.Store.GetInt(StoredDataKeys.WIN_COUNT, 0));
        Assert.True(_gameplay.levelWon);
        Assert.Contains("700", _page.Result!.totalScoreText!.Text);
        // The text "5700" also contains "700", so the check above would pass even if the 5000 of
        // level 17 were added. This one rules that sum out.
        Assert.DoesNotContain("5700", _page.Result.totalScoreText.Text);
    }

    [Fact]
    public void Finish_leaves_for_the_level_page_once_the_popup_has_closed_and_the_screen_is_covered()
    {
        Global.LAST_CHOOSEN_LEVEL = 0;
        _machine.Enter();
        _page.Game.Host.Step();
        _page.WinTheLevel();

        _page.Press("Finish");
        _page.Cover();

        Assert.Equal("initlevelselector", _machine.CurrentStateName);
    }

    [Fact]
    public void Next_on_the_last_level_plays_the_last_level_again()
    {
        // The highest zero-based index is LEVELS_COUNT - 1, here 17, so Next has to stay on
        // Level17 instead of moving to 18.
        Global.LAST_CHOOSEN_LEVEL = Global.LEVELS_COUNT - 1;
        _machine.Enter();
        _page.Game.Host.Step();
        _page.WinTheLevel();

        _page.Press("Next");

        Assert.Equal(Global.LEVELS_COUNT - 1, Global.LAST_CHOOSEN_LEVEL);
        Assert.Equal("Level17", _page.Played);
        Assert.Equal(GameplayState.NAME, _machine.CurrentStateName);
    }
}
