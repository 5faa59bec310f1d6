/*
 * Plays the level in content folder 03-fizz with pointer gestures and checks what the picture
 * shows, what was stored and which move the hint asks for next. Each test makes a gesture on
 * Stage, steps the headless host so that motions can run, then asserts, so the seconds stepped
 * decide whether a check falls during a reaction or after it. Covered are the winning path, a hold
 * that is too short, two losing paths, a refused drop, and idle or toy motions that leave the
 * story alone.
 */
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 3, played from its content by the pointer alone.</summary>
public sealed class FizzTests() : LevelTests("03-fizz", 3, "Kitchen")
{
    [Theory]
    [InlineData(0.1f)]   // each move lands while the last one's motion still plays
    [InlineData(2f)]
    public void Following_the_hint_wins_and_keeps_the_score(float pause)
    {
        // The hint is followed until it points at no armed piece. The pause only spaces the moves;
        // the hold itself lasts FollowHint's default of 4 seconds.
        var moves = Stage.PlayByHint(pause);
        Stage.Host.StepSeconds(6f);

        Assert.Equal(["CLICK Fridge", "HOLD Soda", "DRAG Soda Zint"], moves);
        var game = Stage.Game;
        Stage.AssertWonAndStored();
        Assert.Equal([Achievements.TOO_MUCH_SODA], game.Services.Unlocked);
        Assert.True(Stage.Shown("Kitchen/Smoke") && Stage.Shown("Kitchen/Mabel/Size/Cast/head/faces/surprised"));
        Assert.False(Stage.Shown("Kitchen/Flames"));
    }

    [Fact]
    public void A_soda_let_go_too_soon_is_not_shaken_and_cannot_be_served()
    {
        Stage.Click("Kitchen/Fridge");
        Stage.Host.StepSeconds(1f);
        // Half a second is too short to count, where the other tests hold for 2; the hint still
        // asking for HOLD proves it.
        Stage.Hold("Kitchen/Soda", 0.5f);
        Stage.Host.StepSeconds(0.2f);
        Assert.Equal(ScenarioElement.RequiredOperation.HOLD, Stage.Level.currentHintData.operation);

        Stage.Drag("Kitchen/Soda", "Kitchen/Zint");
        Stage.Host.StepSeconds(4f);
        Assert.False(Stage.Shown("Kitchen/Soda/Fizz"));
        Assert.False(Stage.Level.levelFinished);
    }

    [Theory]
    [InlineData("Kitchen/Beans", "Kitchen/Zint", "Kitchen/Blaze")]
    [InlineData("Kitchen/Jug", "Kitchen/Cake", "Kitchen/Soggy")]
    public void A_losing_path_plays_its_gag_and_then_loses(string piece, string target, string lastPose)
    {
        // Halfway along the winning path, with the soda shaken.
        Stage.Click("Kitchen/Fridge");
        Stage.Host.StepSeconds(1f);
        Stage.Hold("Kitchen/Soda", 2f);
        Stage.Host.StepSeconds(0.5f);

        Stage.Drag(piece, target);
        // Timed to fall after the last pose appears but before the loss is announced, since the
        // assertion below demands both at its start.
        Stage.Host.StepSeconds(2.5f);
        // The gag holds the stage: the soda can no longer be served.
        Stage.AssertTheGagHoldsTheStage(lastPose, () => Stage.Drag("Kitchen/Soda", "Kitchen/Zint"), 3f);
        Assert.False(Stage.Shown("Kitchen/Burp"));
        Assert.Empty(Stage.Game.Services.Unlocked);
    }

    [Theory]
    [InlineData("Kitchen/Cake")]
    [InlineData("Kitchen/Mabel/Size/Cast/head")]
    public void The_shaken_soda_let_go_on_the_cake_or_Mabel_springs_back_and_Mabel_wags_a_finger(string target)
    {
        Stage.Play("click Kitchen/Fridge; hold Kitchen/Soda", pause: 2f);
        var soda = Stage.Piece("Kitchen/Soda").Transform;
        // Both are read after the hold and before the drag. Skipping the names heard so far leaves
        // only what the refused drop caused, so steps already made on the winning path don't fail
        // the check.
        var (home, heard) = (soda.Position, Stage.Game.Bus.Heard.Count);

        Stage.Drag("Kitchen/Soda", target);
        // Short enough to catch the wag on screen, yet long enough for the soda to be back at
        // exactly its old position.
        Stage.Host.StepSeconds(0.4f);
        Assert.True(Stage.Shown("Kitchen/NotThis/Wag"));
        Assert.Equal(home, soda.Position);

        Stage.Host.StepSeconds(1.5f);
        Assert.False(Stage.Shown("Kitchen/NotThis/Wag"));
        Assert.True(Stage.Shown("Kitchen/Soda/Fizz"));
        Assert.False(Stage.Level.levelFinished);
        Assert.Equal(ScenarioElement.RequiredOperation.DRAG, Stage.Level.currentHintData.operation);
        Assert.DoesNotContain(Stage.Game.Bus.Heard.Skip(heard), name => name.StartsWith("WIN_PATH", StringComparison.Ordinal) || name.StartsWith("LOSE_PATH", StringComparison.Ordinal));

        // Taken to Zint after all, it wins, and Mabel has no finger to wag at it.
        Stage.Drag("Kitchen/Soda", "Kitchen/Zint");
        // Looks at every frame, because a wag that came and went would escape a single check at
        // the end.
        for (var frame = 0; frame < 3f / HeadlessHost.FrameSeconds; frame++)
        {
            Stage.Host.Step();
            Assert.False(Stage.Shown("Kitchen/NotThis/Wag"));
        }
        Stage.Host.StepSeconds(3f);
        Stage.AssertWonAndStored();
    }

    [Fact]
    public void Now_and_then_Zint_puffs_at_the_candles_and_stands_still_for_an_ending()
    {
        var pant = Stage.Piece("Kitchen/Zint/Pant").Transform;
        var (puffed, leaned) = (false, 0f);
        for (var frame = 0; frame < 7f / HeadlessHost.FrameSeconds; frame++)
        {
            Stage.Host.Step();
            puffed |= Stage.Shown("Kitchen/Zint/Pant/Puff");
            // The remainder brings the angle into -180 to 180, so 350 counts as a lean of 10 and
            // 359 as 1. The raw angle would make the slightest tilt the other way look huge.
            leaned = MathF.Max(leaned, MathF.Abs(MathF.IEEERemainder(pant.LocalEulerAngles.Z, 360f)));
        }
        Assert.True(puffed && leaned > 5f, $"Zint puffed: {puffed}, leaned {leaned:0.0} degrees.");
        Stage.AssertStoryUntouched("Fridge");

        // Mid-puff, an ending begins: he stands upright for it, and puffs no more.
        Stage.Host.StepSeconds(4.3f);
        Stage.Drag("Kitchen/Jug", "Kitchen/Cake");
        Stage.Host.StepSeconds(0.2f);
        Assert.False(Stage.Shown("Kitchen/Zint/Pant/Puff"));
        Assert.Equal(0f, MathF.IEEERemainder(pant.LocalEulerAngles.Z, 360f), 1);
        Stage.Host.StepSeconds(6f);
        Assert.False(Stage.Shown("Kitchen/Zint/Pant/Puff"));
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        Stage.Click("Kitchen/Cushion");
        Stage.Click("Kitchen/Zint");
        Stage.Host.StepSeconds(0.2f);
        Assert.True(Stage.Shown("Kitchen/Cushion/Puff"));
        Assert.True(Stage.Shown("Kitchen/Zint/Pant/Breath"));

        Stage.Host.StepSeconds(1.5f);
        Stage.AssertStoryUntouched("Fridge");
    }
}
