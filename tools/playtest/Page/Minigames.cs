using Quorvin;
using Vorrt;

namespace Jestreel.Playtesting;

/// <summary>Zintars earned as a player earns them: at the minigame menu, striking the hammer on the green.</summary>
public sealed partial class Playtest
{
    /// <summary>
    /// Leaves the level page for the minigame menu, as its way there leads, plays the hammer again and again,
    /// tapping while the arrow is on the green, until the zintars reach <paramref name="atLeast"/>, and comes
    /// back to the level page. The number of strikes made.
    /// </summary>
    public int EarnZintarsAtTheHammer(int atLeast)
    {
        // More strikes than the extra level's zintars take; a hammer that pays less is not paying.
        const int maxStrikes = 100;
        Page.Flow.Exit();
        _page = null;
        Host.Engine.Scenes.Load("MinigameMenuScene");
        Host.Step();
        var flow = new StateMachine();
        _ = new MinigameState(flow, Registry);
        flow.Enter();
        Host.StepSeconds(FadeSeconds);

        var menu = SceneObject.FindFirst<MinigamesController>() ?? throw new InvalidOperationException("The minigame menu has no controller.");
        var ticket = menu.menuObject?.Transform.Find("Hammer")?.SceneObject ?? throw new InvalidOperationException("The minigame menu has no hammer ticket.");
        Host.Click(ticket);
        Host.StepSeconds(FadeSeconds);
        var strikes = 0;
        while (Store.GetInt(Global.ZINTARS_AMOUNT, 0) < atLeast)
        {
            if (strikes == maxStrikes || menu.currentMinigameObject?.GetComponent<HammerController>()?.hammerController is not { } meter)
                throw new InvalidOperationException($"The hammer paid {Store.GetInt(Global.ZINTARS_AMOUNT, 0)} zintars in {strikes} strikes.");
            for (var frame = 0; frame < 600 && meter.GetHitColor() != HammerHitColors.Green; frame++) Step("watch the arrow");
            // The whole stage takes the tap.
            Host.Click(new Vector2(Stage.Width * 0.75f, Stage.Height * 0.5f));
            strikes++;
            for (var frame = 0; frame < 600 && ResultPopup is null; frame++) Step("after the strike");
            if (!PressOnResult(Store.GetInt(Global.ZINTARS_AMOUNT, 0) < atLeast ? "Restart" : "Finish"))
                throw new InvalidOperationException("The hammer's result shows no way on.");
            for (var frame = 0; frame < 600 && ResultPopup is not null; frame++) Step("the card leaves");
        }

        flow.Exit();
        OpenPage();
        return strikes;
    }
}
