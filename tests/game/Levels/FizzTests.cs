namespace Jestreel.Tests.Levels;

/// <summary>Level 3, played from its content by the pointer alone.</summary>
public sealed class FizzTests : IDisposable
{
    private readonly LevelOnStage _stage = new("levels/03-fizz/level", 3);

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(0.1f)]   // each move lands while the last one's motion still plays
    [InlineData(2f)]
    public void Following_the_hint_wins_and_keeps_the_score(float pause)
    {
        var moves = _stage.PlayByHint(pause);
        _stage.Host.StepSeconds(6f);

        Assert.Equal(["CLICK Fridge", "HOLD Soda", "DRAG Soda Zint"], moves);
        var game = _stage.Game;
        Assert.Equal(1, game.Bus.Count("gameplayWin"));
        Assert.Equal(0, game.Bus.Count("gameplayLose"));
        Assert.True(game.Store.GetInt(Global.LevelKey(Global.LEVEL_SCORE_TITLE, 3), 0) > 0);
        Assert.True(game.Store.GetBool(Global.LevelKey(Global.LEVEL_WON, 3), false));
        Assert.Equal([Achievements.TOO_MUCH_SODA], game.Services.Unlocked);
        Assert.True(_stage.Shown("Kitchen/Smoke") && _stage.Shown("Kitchen/Mabel/Size/Cast/head/faces/surprised"));
        Assert.False(_stage.Shown("Kitchen/Flames"));
    }

    [Fact]
    public void A_soda_let_go_too_soon_is_not_shaken_and_cannot_be_served()
    {
        _stage.Click("Kitchen/Fridge");
        _stage.Host.StepSeconds(1f);
        _stage.Hold("Kitchen/Soda", 0.5f);
        _stage.Host.StepSeconds(0.2f);
        Assert.Equal(ScenarioElement.RequiredOperation.HOLD, _stage.Level.currentHintData.operation);

        _stage.Drag("Kitchen/Soda", "Kitchen/Zint");
        _stage.Host.StepSeconds(4f);
        Assert.False(_stage.Shown("Kitchen/Soda/Fizz"));
        Assert.False(_stage.Level.levelFinished);
    }

    [Theory]
    [InlineData("Kitchen/Beans", "Kitchen/Zint", "Kitchen/Blaze")]
    [InlineData("Kitchen/Jug", "Kitchen/Cake", "Kitchen/Soggy")]
    public void A_losing_path_plays_its_gag_and_then_loses(string piece, string target, string lastPose)
    {
        // Halfway along the winning path, with the soda shaken.
        _stage.Click("Kitchen/Fridge");
        _stage.Host.StepSeconds(1f);
        _stage.Hold("Kitchen/Soda", 2f);
        _stage.Host.StepSeconds(0.5f);

        _stage.Drag(piece, target);
        _stage.Host.StepSeconds(2.5f);
        Assert.True(_stage.Shown(lastPose));
        Assert.Equal(0, _stage.Game.Bus.Count("gameplayLose"));

        // The gag holds the stage: the soda can no longer be served.
        _stage.Drag("Kitchen/Soda", "Kitchen/Zint");
        _stage.Host.StepSeconds(3f);

        Assert.Equal(1, _stage.Game.Bus.Count("gameplayLose"));
        Assert.Equal(0, _stage.Game.Bus.Count("gameplayWin"));
        Assert.False(_stage.Shown("Kitchen/Burp"));
        Assert.Empty(_stage.Game.Services.Unlocked);
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        _stage.Click("Kitchen/Cushion");
        _stage.Click("Kitchen/Zint");
        _stage.Host.StepSeconds(0.2f);
        Assert.True(_stage.Shown("Kitchen/Cushion/Puff"));
        Assert.True(_stage.Shown("Kitchen/Zint/Pant/Breath"));

        _stage.Host.StepSeconds(1.5f);
        Assert.False(_stage.Level.levelFinished);
        Assert.Equal("Fridge", _stage.Level.currentHintData.agentObject!.Name);
        Assert.DoesNotContain(_stage.Game.Bus.Heard, name => name.StartsWith("WIN_PATH", StringComparison.Ordinal) || name.StartsWith("LOSE_PATH", StringComparison.Ordinal));
    }
}
