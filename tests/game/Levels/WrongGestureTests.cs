using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>
/// A piece the player can use answers a press it does not take, before its turn or with the wrong
/// gesture: it moves for a moment and comes back to rest, and the story is where it was.
/// </summary>
public sealed class WrongGestureTests
{
    [Theory]
    // Pieces that wait for their turn answer before it.
    [InlineData("levels/04-lights-out/level", 4, "", "Room/Cord")]
    [InlineData("levels/05-the-fly/level", 5, "", "Lounge/Sash")]
    [InlineData("levels/06-x-marks/level", 6, "", "Canyon/Spade")]
    [InlineData("levels/07-strike/level", 7, "", "Pier/Stall")]
    [InlineData("levels/08-red-carpet/level", 8, "", "Premiere/Plinth")]
    [InlineData("levels/09-talent-night/level", 9, "", "Stage/Mask")]
    [InlineData("levels/09-talent-night/level", 9, "", "Stage/Bouquet")]
    // Pieces to be carried answer a click.
    [InlineData("levels/02-dress-code/level", 2, "", "Room/Sheet")]
    [InlineData("levels/03-fizz/level", 3, "", "Kitchen/Jug")]
    [InlineData("levels/04-lights-out/level", 4, "click Room/Chest", "Room/Teddy")]
    [InlineData("levels/05-the-fly/level", 5, "", "Lounge/Mallet")]
    [InlineData("levels/06-x-marks/level", 6, "", "Canyon/X")]
    [InlineData("levels/07-strike/level", 7, "", "Pier/Ball")]
    [InlineData("levels/08-red-carpet/level", 8, "", "Premiere/Paint")]
    [InlineData("levels/09-talent-night/level", 9, "", "Stage/Spotlight")]
    // Pieces to be swiped or held answer a click on their turn.
    [InlineData("levels/04-lights-out/level", 4, "click Room/Chest; drag Room/Teddy Room/LampSpot", "Room/Cord")]
    [InlineData("levels/08-red-carpet/level", 8, "", "Premiere/Carpet")]
    [InlineData("levels/05-the-fly/level", 5, "", "Lounge/Spray")]
    [InlineData("levels/06-x-marks/level", 6, "drag Canyon/X Canyon/Spot", "Canyon/Spade")]
    public void A_press_the_piece_does_not_take_moves_it_and_changes_nothing(string template, int number, string before, string piece)
    {
        using var stage = new LevelOnStage(template, number);
        stage.Play(before, pause: 2f);
        var hinted = stage.Level.currentHintData.agentObject!.Name;
        var heard = stage.Game.Bus.Heard.Count;
        var moved = stage.Piece(piece).Transform;
        var (place, turn) = (moved.LocalPosition, moved.LocalEulerAngles.Z);

        stage.Click(piece);
        var (shift, tilt) = (0f, 0f);
        for (var frame = 0; frame < 0.4f / HeadlessHost.FrameSeconds; frame++)
        {
            stage.Host.Step();
            (shift, tilt) = (MathF.Max(shift, Vector3.Distance(moved.LocalPosition, place)), MathF.Max(tilt, AngleBetween(moved.LocalEulerAngles.Z, turn)));
        }
        Assert.True(shift > 0.1f || tilt > 2f, $"{piece} did not answer the press: it moved {shift:0.00} and turned {tilt:0.0} degrees.");

        stage.Host.StepSeconds(1.5f);
        Assert.True(Vector3.Distance(moved.LocalPosition, place) < 0.05f && AngleBetween(moved.LocalEulerAngles.Z, turn) < 0.1f, piece + " did not come back to rest.");
        Assert.False(stage.Level.levelFinished);
        Assert.Equal(hinted, stage.Level.currentHintData.agentObject!.Name);
        Assert.DoesNotContain(stage.Game.Bus.Heard.Skip(heard), name => name.StartsWith("WIN_PATH", StringComparison.Ordinal) || name.StartsWith("LOSE_PATH", StringComparison.Ordinal));
    }

    /// <summary>A hold shows its bar and its build-up while the pointer is down; let go early, both are gone and nothing happened.</summary>
    [Theory]
    [InlineData("levels/03-fizz/level", 3, "click Kitchen/Fridge", "Kitchen/Soda", "Kitchen/Soda/Rising")]
    [InlineData("levels/05-the-fly/level", 5, "", "Lounge/Spray", "Lounge/Spray/Mist")]
    [InlineData("levels/06-x-marks/level", 6, "drag Canyon/X Canyon/Spot", "Canyon/Spade", "")]
    [InlineData("levels/08-red-carpet/level", 8, "drag Premiere/Paint Premiere/Zint", "Premiere/Plinth", "Premiere/Plinth/Glow")]
    public void A_hold_shows_its_bar_and_build_up_and_a_hold_let_go_early_leaves_neither(string template, int number, string before, string piece, string buildUp)
    {
        using var stage = new LevelOnStage(template, number);
        stage.Play(before, pause: 2f);
        var hinted = stage.Level.currentHintData.agentObject!.Name;
        var bar = stage.Piece(piece).GetComponent<ScenarioAgent>()!.holdLoadingBarAnimator!.SceneObject;
        var held = stage.Piece(piece).Transform;
        var turn = held.LocalEulerAngles.Z;

        stage.Host.Hold(stage.Host.StagePointOf(stage.Piece(piece)), 0.6f, release: false);
        Assert.True(bar.ActiveInHierarchy, "No hold bar over " + piece);
        Assert.True(AngleBetween(held.LocalEulerAngles.Z, turn) > 1f || (buildUp.Length > 0 && stage.Shown(buildUp)), piece + " shows no build-up.");
        if (buildUp.Length > 0) Assert.True(stage.Shown(buildUp));

        stage.Host.Release(stage.Host.StagePointOf(stage.Piece(piece)));
        stage.Host.StepSeconds(1f);
        Assert.False(bar.ActiveInHierarchy);
        if (buildUp.Length > 0) Assert.False(stage.Shown(buildUp));
        Assert.True(AngleBetween(held.LocalEulerAngles.Z, turn) < 0.1f, piece + " stayed tilted.");
        Assert.False(stage.Level.levelFinished);
        Assert.Equal(hinted, stage.Level.currentHintData.agentObject!.Name);
    }

    private static float AngleBetween(float a, float b) => MathF.Abs(((a - b) % 360f + 540f) % 360f - 180f);
}
