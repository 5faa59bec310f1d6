/*
 * Plays level 6 through pointer input and checks how it ends: the win along the hints, failed
 * attempts that leave the win open, the places where the X may be dropped, and the losing gags.
 * Stage carries out the input, moves time forward and gives access to the bus events, hints and
 * poses that the assertions read. Story results are checked after time has been stepped, since the
 * input alone does not finish them.
 */
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 6, played from its content by the pointer alone.</summary>
public sealed class XMarksTests() : LevelTests("06-x-marks", 6, "Canyon")
{
    /// <summary>One move as a player makes it: "X" drags the X to Zint's feet, "Spade" holds the spade, others are clicked.</summary>
    private void Play(string move)
    {
        // A name without a case of its own becomes a click, so "Rope" clicks Canyon/Rope. The
        // spade needs the full 2 seconds here, as a hold of 0.5 does not count.
        switch (move)
        {
            case "X":
                Stage.Drag("Canyon/X", "Canyon/Spot");
                break;
            case "Spade":
                Stage.Hold("Canyon/Spade", 2f);
                break;
            default:
                Stage.Click("Canyon/" + move);
                break;
        }
    }

    [Theory]
    [InlineData(0.1f)]   // the spade is taken while Zint still hops at the X
    [InlineData(3f)]
    public void Following_the_hint_wins_and_keeps_the_score(float pause)
    {
        var moves = Stage.PlayByHint(pause);
        Stage.Host.StepSeconds(6f);

        Assert.Equal(["DRAG X Spot", "HOLD Spade"], moves);
        Stage.AssertWonAndStored();
        Assert.Equal([Achievements.GIT_GUD], Stage.Game.Services.Unlocked);
        Assert.True(Stage.Shown("Canyon/ChestOpen"));
        Assert.False(Stage.Shown("Canyon/X"));
        AssertOneFace("smug");
    }

    [Fact]
    public void A_missed_drop_and_a_hold_let_go_early_leave_the_win_open()
    {
        // Read before the drag, because the X must return to exactly this position after a drop on
        // the rope.
        var home = Stage.Piece("Canyon/X").Transform.Position;
        Stage.Drag("Canyon/X", "Canyon/Rope");
        Stage.Host.StepSeconds(0.5f);
        Assert.Equal(home, Stage.Piece("Canyon/X").Transform.Position);
        Assert.Equal("X", Stage.Level.currentHintData.agentObject!.Name);

        Play("X");
        Stage.Host.StepSeconds(1.5f);
        Stage.Hold("Canyon/Spade", 0.5f);
        Stage.Host.StepSeconds(1f);
        // Half a second of holding does not raise WIN_PATH_02 and the hint stays on the spade, so
        // the longer hold below can still win.
        Assert.Equal(0, Stage.Game.Bus.Count("WIN_PATH_02"));
        Assert.Equal("Spade", Stage.Level.currentHintData.agentObject!.Name);

        Play("Spade");
        Stage.Host.StepSeconds(5f);
        Assert.Equal(1, Stage.Game.Bus.Count("gameplayWin"));
    }

    [Theory]
    [InlineData(-3.8f, 0.6f, true)]     // Zint's face
    [InlineData(-3.8f, -2.3f, true)]    // his feet
    [InlineData(-2.4f, -2.7f, true)]    // the ground before him
    [InlineData(0.3f, -3.0f, false)]    // the middle of the pit
    [InlineData(-7.6f, -1.0f, false)]   // the spade
    [InlineData(4.8f, 0.8f, false)]     // the parrot
    public void The_X_dropped_on_Zint_or_at_his_feet_stays_there_and_elsewhere_snaps_back(float x, float y, bool taken)
    {
        var home = Stage.Piece("Canyon/X").Transform.Position;
        // The rows hold world coordinates, which ToStage converts for the pointer. A taken X comes
        // to rest at Spot and not where it was let go: dropped at (-3.8, 0.6), it still ends up at
        // Spot's position.
        Stage.Host.QuickDrag(Stage.Host.StagePointOf(Stage.Piece("Canyon/X")), StageWorld.ToStage(new Vector2(x, y)));
        Stage.Host.StepSeconds(0.5f);

        Assert.Equal(taken ? 1 : 0, Stage.Game.Bus.Count("WIN_PATH_01"));
        var rest = Stage.Piece("Canyon/X").Transform.Position;
        Assert.Equal(taken ? Stage.Piece("Canyon/Spot").Transform.Position : home, rest);
    }

    [Theory]
    [InlineData("Rope", "Dust", "dazed")]
    [InlineData("Leaves", "Net", "sad")]
    [InlineData("X Rope", "Dust", "dazed")]
    [InlineData("X Leaves", "Net", "sad")]
    public void A_losing_path_plays_its_gag_and_then_loses(string moves, string lastPose, string face)
    {
        // "X Rope" drops the X first and then clicks the rope. It must end in the same gag as
        // "Rope" alone, so the first winning step does not protect from a loss.
        Stage.PlayEach(Play, moves, 0.5f);
        Stage.Host.StepSeconds(2f);
        Stage.AssertTheGagHoldsTheStage("Canyon/" + lastPose, () => { Play("Spade"); Play("Leaves"); });
        Assert.Empty(Stage.Game.Services.Unlocked);
        Assert.False(Stage.Shown("Canyon/Wish"));
        AssertOneFace(face);
    }

    private void AssertOneFace(string face) => Stage.AssertFace("Canyon/Zint/Size/Cast/head/faces", face);

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        var coconut = Stage.Piece("Canyon/Palm/Coconut").Transform.Position;
        Play("Parrot");
        Play("Palm");
        Stage.Host.StepSeconds(0.5f);
        Assert.True(Stage.Shown("Canyon/Parrot/Squawk"));
        Assert.NotEqual(coconut, Stage.Piece("Canyon/Palm/Coconut").Transform.Position);

        Stage.Host.StepSeconds(1.5f);
        Assert.Equal(coconut, Stage.Piece("Canyon/Palm/Coconut").Transform.Position);
        Stage.AssertStoryUntouched("X");
    }

    [Fact]
    public void The_goose_behind_the_boulder_is_found_once_and_flies_off() => Stage.AssertTheGooseIsFoundOnce("Canyon/Goose");

    [Fact]
    public void Every_motion_of_the_level_finds_the_piece_it_moves()
    {
        Assert.Empty(LevelOnStage.MotionsMissingTheirPiece(Stage.Root));
        // Findings are turned into text so that a failed check prints what was found.
        Assert.Empty(ContentChecks.RunAll().Where(f => f.File.StartsWith("levels/06-x-marks/", StringComparison.Ordinal)).Select(f => f.ToString()));
    }
}
