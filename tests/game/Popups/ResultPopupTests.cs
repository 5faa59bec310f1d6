/*
 * Checks the result popup and the level info popup by opening them through a PopupFactory and
 * pressing their buttons. For the result popup, Stage builds the fixture, the template, the
 * manager and the factory, and its Open method sets the level, calls Init and Show, and steps a
 * frame. Tests attach callbacks to the popup after Open and before the click, then step two frames
 * so that closing can finish. The level info test builds its own template from a canvas.
 */
using Quorvin;
using Vorrt;
using Assert = Xunit.Assert;

namespace Jestreel.Tests.Popups;

public class ResultPopupTests
{
    private sealed class Stage : IDisposable
    {
        public Stage()
        {
            // Game is set by its property initialiser, which runs before this constructor body, so
            // the provider already exists here.
            var template = Screens.ResultTemplate(Game.Provider);
            (Manager, Factory) = Screens.Popups(Screens.Canvas("Screen"), ("SampleResultPopup", template.SceneObject));
            Game.Host.Step();
        }

        public LevelFixture Game { get; } = new();
        public PopupManager Manager { get; }
        public PopupFactory Factory { get; }

        public SampleResultPopup Open(int level, bool won, bool hideNext = false)
        {
            // The level is not a parameter of Init. It reaches the popup through this static
            // field, so it has to be set before the popup is created and initialised.
            Global.LAST_CHOOSEN_LEVEL = level;
            var popup = (SampleResultPopup)Factory.Create("SampleResultPopup");
            // The 150 and 2300 are the figures expected later as "+150" and "Total Score: \n2300".
            popup.Init(won, 150, 2300, hideNext);
            popup.Show(Manager, null);
            Game.Host.Step();
            return popup;
        }

        public void Dispose() => Game.Dispose();
    }

    /// <summary>
    /// Reads the part's own flag, whatever the state of its parents.
    /// </summary>
    private static bool Shown(SampleResultPopup popup, string part) => Screens.Named(popup, part).ActiveSelf;

    /// <summary>
    /// Level 14 is the highest here that still shows Win. From 15 on the part is LastWin whether
    /// won or lost, and hideNext forces the same at level 2. The message follows the verdict alone,
    /// so level 16 lost gives "YOU LOST!" with LastWin.
    /// </summary>
    [Theory]
    [InlineData(3, true, false, "YOU WON!", "Win")]
    [InlineData(3, false, false, "YOU LOST!", "Lose")]
    [InlineData(14, true, false, "YOU WON!", "Win")]
    [InlineData(15, true, false, "YOU WON!", "LastWin")]
    [InlineData(16, false, false, "YOU LOST!", "LastWin")]
    [InlineData(17, true, false, "YOU WON!", "LastWin")]
    [InlineData(2, true, true, "YOU WON!", "LastWin")]
    [InlineData(2, false, true, "YOU LOST!", "LastWin")]
    public void The_verdict_shows_one_part_and_the_next_button_only_before_the_last_levels(int level, bool won, bool hideNext, string message, string part)
    {
        using var stage = new Stage();

        var popup = stage.Open(level, won, hideNext);

        Assert.Equal(message, popup.messageText!.Text);
        Assert.Equal(won ? SampleResultPopup.WonColor : SampleResultPopup.LostColor, popup.messageText.Color);
        // Goes through all three parts, so the expected one must be on and the other two off.
        foreach (var name in new[] { "Win", "Lose", "LastWin" }) Assert.Equal(name == part, Shown(popup, name));
        Assert.Equal("+150", popup.pointsGatheredText!.Text);
        Assert.Equal("Total Score: \n2300", popup.totalScoreText!.Text);
    }

    [Fact]
    public void Only_the_first_choice_is_reported_however_often_the_player_presses()
    {
        using var stage = new Stage();
        var popup = stage.Open(3, true);
        var choices = new List<string>();
        popup.onNext = _ => choices.Add("next");
        popup.onFinish = _ => choices.Add("finish");
        var next = Screens.Named(popup, "Next");

        stage.Game.Host.Click(next);
        // The handlers are called directly after the click and before the frames that let the
        // popup close, so these later choices reach it while it may still be closing. The list
        // must still hold just "next".
        popup.OnNextButton();
        popup.OnFinishButton();
        stage.Game.Host.StepFrames(2);

        Assert.Equal(["next"], choices);
        Assert.False(stage.Manager.AnyPopupIsShowed);
    }

    [Fact]
    public void The_screen_moves_on_once_the_popup_has_closed_and_it_keeps_none_of_the_choices()
    {
        using var stage = new Stage();
        var popup = stage.Open(3, true);
        var movedOn = 0;
        popup.onFinish = p => p.WhenClosed(() => movedOn++);
        // This callback is never chosen. It is set so that finding it null afterwards shows that
        // closing drops the unused choices too.
        popup.onRestart = _ => { };

        stage.Game.Host.Click(Screens.Named(popup, "Finish"));
        stage.Game.Host.StepFrames(2);

        Assert.Equal(1, movedOn);
        Assert.Null(popup.onFinish);
        Assert.Null(popup.onRestart);
        Assert.Null(popup.onNext);
    }

    [Fact]
    public void A_choice_without_a_callback_only_closes_the_popup()
    {
        using var stage = new Stage();
        var popup = stage.Open(3, false);
        var closed = false;
        popup.onClosed += _ => closed = true;

        stage.Game.Host.Click(Screens.Named(popup, "Restart"));
        stage.Game.Host.StepFrames(2);

        Assert.True(closed);
        // With no callback set, the choice must not fall back to an event on the bus.
        Assert.Empty(stage.Game.Bus.Heard);
    }

    [Fact]
    public void The_level_info_popup_closes_and_asks_for_the_game()
    {
        using var game = new LevelFixture();
        var canvas = Screens.Canvas("InfoTemplate");
        // The canvas is switched off before the component is added, so the provider and both
        // buttons are in place before the popup is ever active. The same canvas object is then
        // registered as the template.
        canvas.SceneObject.SetActive(false);
        var info = canvas.SceneObject.AddComponent<LevelInfoPopup>();
        info.componentsProvider = game.Provider;
        info.closeButton = Screens.ButtonAt(canvas, 100f, 100f, "Close");
        info.playButton = Screens.ButtonAt(canvas, 300f, 100f, "Play");
        var (manager, factory) = Screens.Popups(Screens.Canvas("Screen"), ("LevelInfoPopup", canvas.SceneObject));

        var popup = (LevelInfoPopup)factory.Show("LevelInfoPopup", null);
        game.Host.Step();
        game.Host.Click(popup.playButton!.SceneObject);
        Assert.Equal(["goToGameplay"], game.Bus.Heard);
        // Play only announces the event; the popup is still there afterwards and is closed by its
        // own button.
        game.Host.Click(popup.closeButton!.SceneObject);
        game.Host.StepFrames(2);

        Assert.False(manager.AnyPopupIsShowed);
    }
}
