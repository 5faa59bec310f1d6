/*
 * Checks what the HUD bar shows, what its buttons announce and what it leaves behind when
 * destroyed. The Bar helper wires a bar to labels, buttons and the fixture's provider, then
 * activates it. The tests read its labels, the bus, the registry and the buttons' listeners.
 */
using Vorrt;

namespace Jestreel.Tests.Hud;

public class HUDBarTests
{
    private static HUDBar Bar(LevelFixture game)
    {
        var canvas = Screens.Canvas();
        var holder = Screens.Ui<RectTransform>(canvas, 0f, 980f, 1920f, 100f, "Bar").SceneObject;
        // The bar is wired while its holder is off, so it first becomes active with its provider,
        // labels and buttons set.
        holder.SetActive(false);
        var bar = holder.AddComponent<HUDBar>();
        bar.componentProvider = game.Provider;
        bar.levelNumberText = Screens.LabelAt(canvas, "Level");
        bar.gooseNumberText = Screens.LabelAt(canvas, "Geese");
        bar.hintsNumberText = Screens.LabelAt(canvas, "Hints");
        bar.playerWithHintsObject = Screens.Part("WithHints");
        bar.noHintsObject = Screens.Part("NoHints");
        bar.levelSelectorButton = Screens.ButtonAt(canvas, 0f, 990f, "Back");
        bar.HintButton = Screens.ButtonAt(canvas, 200f, 990f, "Hint");
        bar.freeHintsButton = Screens.ButtonAt(canvas, 400f, 990f, "FreeHints");
        holder.SetActive(true);
        game.Host.Step();
        return bar;
    }

    [Fact]
    public void The_bar_shows_the_level_and_the_geese_and_always_offers_the_hint_button()
    {
        using var game = new LevelFixture();
        // The chosen level counts from zero and the label from one, so 6 is shown as "7". The
        // stored values are set before the bar is built, because its labels are checked with no
        // refresh in between.
        Global.LAST_CHOOSEN_LEVEL = 6;
        game.Store.SetInt("geese_collected", 3);
        game.Store.SetInt("hints_available", 0);

        var bar = Bar(game);

        Assert.Same(bar, game.Registry.Get<HUDBar>());
        Assert.Equal("7", bar.levelNumberText!.Text);
        Assert.Equal("3 / 5", bar.gooseNumberText!.Text);
        // With no hints left the number is blank, not "0", and the bar still shows the look of a
        // player with hints.
        Assert.Equal("", bar.hintsNumberText!.Text);
        Assert.True(bar.playerWithHintsObject!.ActiveSelf);
        Assert.False(bar.noHintsObject!.ActiveSelf);
    }

    [Fact]
    public void Its_buttons_ask_for_a_hint_for_the_page_and_for_the_cinema_behind_a_fade()
    {
        using var game = new LevelFixture();
        // The way to the cinema runs behind a fade, so the scene needs a fader before that button
        // is clicked.
        Screens.Fader(Screens.Canvas("FaderCanvas"));
        var bar = Bar(game);

        game.Host.Click(bar.HintButton!.SceneObject);
        game.Host.Click(bar.levelSelectorButton!.SceneObject);
        game.Host.Click(bar.freeHintsButton!.SceneObject);
        // The hint and page buttons are heard at once. The cinema request is missing here and
        // arrives only after the 0.6 seconds that follow.
        Assert.Equal(["hint_used", "gameplayCancel"], game.Bus.Heard);
        game.Host.StepSeconds(0.6f);

        Assert.Equal(["hint_used", "gameplayCancel", "goToCinemaState"], game.Bus.Heard);
    }

    [Fact]
    public void A_destroyed_bar_leaves_the_registry_and_its_buttons()
    {
        using var game = new LevelFixture();
        var bar = Bar(game);
        // The button sits on the canvas and not under the bar's holder, so it outlives the bar. A
        // handler left on it would still call into the destroyed bar.
        var hint = bar.HintButton!;

        EngineObject.Destroy(bar.SceneObject);
        // The registry and the listeners are checked after one step, which gives the destruction a
        // frame to take effect.
        game.Host.Step();

        Assert.Null(game.Registry.TryGet<HUDBar>());
        Assert.Equal(0, hint.OnClick.ListenerCount);
    }
}
