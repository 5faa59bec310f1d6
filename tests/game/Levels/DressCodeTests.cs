namespace Jestreel.Tests.Levels;

/// <summary>Level 2, played from its content by the pointer alone.</summary>
public sealed class DressCodeTests() : LevelTests("02-dress-code", 2, "Room")
{
    [Theory]
    [InlineData(0.1f)]   // the gown is taken while the wardrobe still swings open
    [InlineData(2f)]
    public void Following_the_hint_wins_and_keeps_the_score(float pause)
    {
        var moves = Stage.PlayByHint(pause);
        Stage.Host.StepSeconds(6f);

        Assert.Equal(["CLICK Wardrobe", "DRAG Gown Zint"], moves);
        var game = Stage.Game;
        Stage.AssertWonAndStored();
        Assert.Equal([Achievements.GAMER_GURL], game.Services.Unlocked);
        Assert.True(Stage.Shown("Room/Zint/Gown") && Stage.Shown("Room/Flowers") && Stage.Shown("Room/Reaper/Smitten"));
        Assert.Equal("Jestreel.JestreelSounds/LEVEL2_MUSIC", game.Music);
    }

    [Theory]
    [InlineData("Room/Purse", "Room/Reaper", "Room/Reaper/Laughing")]
    [InlineData("Room/Sheet", "Room/Zint", "Room/Zint/Halo")]
    public void A_losing_path_plays_its_gag_and_then_loses(string piece, string target, string lastPose)
    {
        Stage.Click("Room/Wardrobe");
        Stage.Host.StepSeconds(1f);
        Stage.Drag(piece, target);
        Stage.Host.StepSeconds(2.5f);
        // The gag holds the stage: the gown can no longer be worn.
        Stage.AssertTheGagHoldsTheStage(lastPose, () => Stage.Drag("Room/Gown", "Room/Zint"), 3f);
        Assert.False(Stage.Shown("Room/Zint/Gown"));
        Assert.Empty(Stage.Game.Services.Unlocked);
    }

    [Fact]
    public void A_drop_short_of_zint_puts_the_gown_back()
    {
        Stage.Click("Room/Wardrobe");
        Stage.Host.StepSeconds(1f);
        var hanger = Stage.Piece("Room/Gown").Transform.Position;
        Stage.Drag("Room/Gown", "Room/Piggy");
        Stage.Host.StepSeconds(0.5f);

        Assert.Equal(hanger, Stage.Piece("Room/Gown").Transform.Position);
        Assert.Equal("Gown", Stage.Level.currentHintData.agentObject!.Name);
        Assert.False(Stage.Level.levelFinished);
    }

    [Fact]
    public void The_toys_and_the_goose_react_and_change_nothing()
    {
        Stage.Click("Room/Piggy");
        Stage.Click("Room/Reaper");
        Stage.Click("Room/Goose");
        Stage.Host.StepSeconds(0.2f);
        Assert.True(Stage.Shown("Room/Piggy/Coins"));
        Assert.True(Stage.Shown("Room/Reaper/Chuckle"));

        Stage.Host.StepSeconds(3f);
        Assert.False(Stage.Shown("Room/Goose"));
        Assert.True(Stage.Game.Store.GetBool(Global.LevelKey(Global.IS_GEESE_COLLECTED_ON_LEVEL, 2), false));
        Stage.AssertStoryUntouched("Wardrobe");
    }
}
