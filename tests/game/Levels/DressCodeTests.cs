namespace Jestreel.Tests.Levels;

/// <summary>Level 2, played from its content by the pointer alone.</summary>
public sealed class DressCodeTests : IDisposable
{
    private readonly LevelOnStage _stage = new("levels/02-dress-code/level", 2);

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(0.1f)]   // the gown is taken while the wardrobe still swings open
    [InlineData(2f)]
    public void Following_the_hint_wins_and_keeps_the_score(float pause)
    {
        var moves = _stage.PlayByHint(pause);
        _stage.Host.StepSeconds(6f);

        Assert.Equal(["CLICK Wardrobe", "DRAG Gown Zint"], moves);
        var game = _stage.Game;
        Assert.Equal(1, game.Bus.Count("gameplayWin"));
        Assert.Equal(0, game.Bus.Count("gameplayLose"));
        Assert.True(game.Store.GetInt(Global.LevelKey(Global.LEVEL_SCORE_TITLE, 2), 0) > 0);
        Assert.True(game.Store.GetBool(Global.LevelKey(Global.LEVEL_WON, 2), false));
        Assert.Equal([Achievements.GAMER_GURL], game.Services.Unlocked);
        Assert.True(_stage.Shown("Room/Zint/Gown") && _stage.Shown("Room/Flowers") && _stage.Shown("Room/Reaper/Smitten"));
        Assert.Equal("Jestreel.JestreelSounds/LEVEL2_MUSIC", game.Music);
    }

    [Theory]
    [InlineData("Room/Purse", "Room/Reaper", "Room/Reaper/Laughing")]
    [InlineData("Room/Sheet", "Room/Zint", "Room/Zint/Halo")]
    public void A_losing_path_plays_its_gag_and_then_loses(string piece, string target, string lastPose)
    {
        _stage.Click("Room/Wardrobe");
        _stage.Host.StepSeconds(1f);
        _stage.Drag(piece, target);
        _stage.Host.StepSeconds(2.5f);
        Assert.True(_stage.Shown(lastPose));
        Assert.Equal(0, _stage.Game.Bus.Count("gameplayLose"));

        // The gag holds the stage: the gown can no longer be worn.
        _stage.Drag("Room/Gown", "Room/Zint");
        _stage.Host.StepSeconds(3f);

        Assert.Equal(1, _stage.Game.Bus.Count("gameplayLose"));
        Assert.Equal(0, _stage.Game.Bus.Count("gameplayWin"));
        Assert.False(_stage.Shown("Room/Zint/Gown"));
        Assert.Empty(_stage.Game.Services.Unlocked);
    }

    [Fact]
    public void A_drop_short_of_zint_puts_the_gown_back()
    {
        _stage.Click("Room/Wardrobe");
        _stage.Host.StepSeconds(1f);
        var hanger = _stage.Piece("Room/Gown").Transform.Position;
        _stage.Drag("Room/Gown", "Room/Piggy");
        _stage.Host.StepSeconds(0.5f);

        Assert.Equal(hanger, _stage.Piece("Room/Gown").Transform.Position);
        Assert.Equal("Gown", _stage.Level.currentHintData.agentObject!.Name);
        Assert.False(_stage.Level.levelFinished);
    }

    [Fact]
    public void The_toys_and_the_goose_react_and_change_nothing()
    {
        _stage.Click("Room/Piggy");
        _stage.Click("Room/Reaper");
        _stage.Click("Room/Goose");
        _stage.Host.StepSeconds(0.2f);
        Assert.True(_stage.Shown("Room/Piggy/Coins"));
        Assert.True(_stage.Shown("Room/Reaper/Chuckle"));

        _stage.Host.StepSeconds(3f);
        Assert.False(_stage.Shown("Room/Goose"));
        Assert.True(_stage.Game.Store.GetBool(Global.LevelKey(Global.IS_GEESE_COLLECTED_ON_LEVEL, 2), false));
        Assert.False(_stage.Level.levelFinished);
        Assert.Equal("Wardrobe", _stage.Level.currentHintData.agentObject!.Name);
        Assert.DoesNotContain(_stage.Game.Bus.Heard, name => name.StartsWith("WIN_PATH", StringComparison.Ordinal) || name.StartsWith("LOSE_PATH", StringComparison.Ordinal));
    }
}
