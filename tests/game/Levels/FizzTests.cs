namespace Jestreel.Tests.Levels;

/// <summary>Level 3, played from its content by the pointer alone.</summary>
public sealed class FizzTests() : LevelTests("03-fizz", 3, "Kitchen")
{
    [Theory]
    [InlineData(0.1f)]   // each move lands while the last one's motion still plays
    [InlineData(2f)]
    public void Following_the_hint_wins_and_keeps_the_score(float pause)
    {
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
        Stage.Host.StepSeconds(2.5f);
        // The gag holds the stage: the soda can no longer be served.
        Stage.AssertTheGagHoldsTheStage(lastPose, () => Stage.Drag("Kitchen/Soda", "Kitchen/Zint"), 3f);
        Assert.False(Stage.Shown("Kitchen/Burp"));
        Assert.Empty(Stage.Game.Services.Unlocked);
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
