using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 7, played from its content by the pointer alone.</summary>
public sealed class StrikeTests : IDisposable
{
    private readonly PlayedLevel _played = new(7, "07-strike", "Pier");
    private readonly LevelFixture _game;
    private readonly LevelController _level;

    public StrikeTests()
    {
        _game = _played.Game;
        _level = _played.Level;
    }

    public void Dispose() => _played.Dispose();

    private SceneObject Piece(string path) => _played.Piece(path);

    private Vector2 At(string path) => _game.Host.StagePointOf(Piece(path));

    /// <summary>Plays one move as the hint shows it: a click, a swipe of three hundred units its way, or a drag onto its target.</summary>
    private void Play(HintData hint)
    {
        var from = _game.Host.StagePointOf(hint.agentObject!);
        switch (hint.operation)
        {
            case ScenarioElement.RequiredOperation.CLICK:
                _game.Host.Click(hint.agentObject!);
                break;
            case ScenarioElement.RequiredOperation.SWIPE:
                var way = hint.swipeDirection switch
                {
                    SwipeDirection.LEFT => new Vector2(-300f, 0f),
                    SwipeDirection.RIGHT => new Vector2(300f, 0f),
                    SwipeDirection.UP => new Vector2(0f, 300f),
                    _ => new Vector2(0f, -300f),
                };
                _game.Host.Drag(from, from + way);
                break;
            default:
                _game.Host.Drag(from, _game.Host.StagePointOf(hint.targetObject!));
                break;
        }
    }

    [Theory]
    [InlineData(0.1f)]   // each move lands while the last one's animation still plays
    [InlineData(2f)]
    public void Following_the_hint_wins_and_keeps_the_score(float pause)
    {
        var moves = new List<string>();
        while (!_game.Bus.Heard.Contains("WIN_PATH_02") && moves.Count < 5)
        {
            var hint = _level.currentHintData;
            moves.Add($"{hint.operation} {hint.agentObject!.Name}");
            Play(hint);
            _game.Host.StepSeconds(pause);
        }
        _game.Host.StepSeconds(6f);

        Assert.Equal(["CLICK BlockLeft", "CLICK BlockRight"], moves.Take(2).Order());
        Assert.Equal(["SWIPE Stall"], moves.Skip(2));
        Assert.Equal(1, _game.Bus.Count("gameplayWin"));
        Assert.Equal(0, _game.Bus.Count("gameplayLose"));
        Assert.True(_game.Store.GetInt(Global.LevelKey(Global.LEVEL_SCORE, 7), 0) > 0);
        Assert.True(_game.Store.GetBool(Global.LevelKey(Global.LEVEL_WON, 7), false));
        Assert.Equal([Achievements.BOTTLE_CHALLENGE], _game.Services.Unlocked);
        Assert.False(Piece("Stall/Bottles").ActiveSelf);
        Assert.True(Piece("Baron/Size/Cast/head/faces/furious").ActiveSelf);
        AssertOneFaceEach();
        Assert.Equal("Jestreel.JestreelSounds/LEVEL7_MUSIC", _game.Music);
    }

    [Theory]
    [InlineData("")]
    [InlineData("BlockLeft")]              // one block out: the stall still cannot roll, and the ball may still be thrown
    [InlineData("BlockLeft BlockRight")]
    public void Throwing_the_ball_brings_it_back_and_loses(string clicks)
    {
        foreach (var name in clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            _game.Host.Click(Piece(name));
            _game.Host.StepSeconds(0.3f);
        }
        var home = Piece("Ball").Transform.Position;
        _game.Host.Drag(At("Ball"), At("Stall/Bottles"));
        _game.Host.StepSeconds(1.5f);
        Assert.True(Piece("Stars").ActiveSelf);
        Assert.Equal(0, _game.Bus.Count("gameplayLose"));

        // The gag holds the stage: the stall cannot be rolled while it plays.
        _game.Host.Drag(At("Stall"), At("Stall") + new Vector2(300f, 0f));
        _game.Host.StepSeconds(3f);

        Assert.Equal(1, _game.Bus.Count("gameplayLose"));
        Assert.Equal(0, _game.Bus.Count("gameplayWin"));
        Assert.True(Piece("Stall/Bottles").ActiveSelf);
        Assert.True(Vector3.Distance(home, Piece("Ball").Transform.Position) < 0.05f, "the ball comes back to its bucket");
        Assert.Empty(_game.Services.Unlocked);
        AssertOneFaceEach();
    }

    [Theory]
    [InlineData("")]
    [InlineData("BlockRight")]
    public void The_stall_stays_put_until_both_blocks_are_out(string clicks)
    {
        foreach (var name in clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries)) _game.Host.Click(Piece(name));
        var stall = Piece("Stall").Transform.Position;

        _game.Host.Drag(At("Stall"), At("Stall") + new Vector2(300f, 0f));
        _game.Host.StepSeconds(2f);

        Assert.Equal(stall, Piece("Stall").Transform.Position);
        Assert.False(_level.levelFinished);
    }

    [Fact]
    public void A_swipe_the_wrong_way_keeps_the_stall_ready()
    {
        _game.Host.Click(Piece("BlockLeft"));
        _game.Host.Click(Piece("BlockRight"));
        _game.Host.StepSeconds(1f);

        _game.Host.Drag(At("Stall"), At("Stall") + new Vector2(-300f, 0f));
        _game.Host.StepSeconds(1f);
        Assert.False(_level.levelFinished);
        Assert.Equal("Stall", _level.currentHintData.agentObject!.Name);

        _game.Host.Drag(At("Stall"), At("Stall") + new Vector2(300f, 0f));
        _game.Host.StepSeconds(6f);
        Assert.Equal(1, _game.Bus.Count("gameplayWin"));
    }

    /// <summary>However the story went, each character shows one face.</summary>
    private void AssertOneFaceEach()
    {
        Assert.Single(Piece("Baron/Size/Cast/head/faces").Transform.Children, face => face.SceneObject.ActiveSelf);
        Assert.Single(Piece("Zint/Size/Cast/head/faces").Transform.Children, face => face.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        _game.Host.Click(Piece("Crate"));
        _game.Host.Click(Piece("Baron"));
        _game.Host.StepSeconds(0.2f);
        Assert.NotEqual(0f, Piece("Crate").Transform.EulerAngles.Z);
        Assert.NotEqual(Vector3.One, Piece("Baron").Transform.LocalScale);

        _game.Host.StepSeconds(1f);
        Assert.False(_level.levelFinished);
        Assert.StartsWith("Block", _level.currentHintData.agentObject!.Name);
        Assert.DoesNotContain(_game.Bus.Heard, name => name.StartsWith("WIN_PATH", StringComparison.Ordinal) || name.StartsWith("LOSE_PATH", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("toys ball", "BOTTLE CHARTAP LOSELAUGH MUSIC")]
    [InlineData("blocks stall", "BLOCKS BOTTLE MUSIC WINSTRIKE")]
    public void Each_path_plays_its_own_sounds(string moves, string sounds)
    {
        foreach (var move in moves.Split(' '))
        {
            switch (move)
            {
                case "toys":
                    _game.Host.Click(Piece("Baron"));
                    _game.Host.Click(Piece("Crate"));
                    break;
                case "ball":
                    _game.Host.Drag(At("Ball"), At("Stall/Bottles"));
                    break;
                case "blocks":
                    _game.Host.Click(Piece("BlockLeft"));
                    _game.Host.Click(Piece("BlockRight"));
                    break;
                case "stall":
                    _game.Host.Drag(At("Stall"), At("Stall") + new Vector2(300f, 0f));
                    break;
            }
            _game.Host.StepSeconds(1f);
        }
        _game.Host.StepSeconds(3f);

        Assert.Equal(sounds.Split(' '), _played.Heard());
    }

    [Fact]
    public void A_throw_that_misses_puts_the_ball_back_and_changes_nothing()
    {
        var home = Piece("Ball").Transform.Position;

        _game.Host.Drag(At("Ball"), At("Ball") + new Vector2(250f, 300f));   // short of the bottles
        _game.Host.StepSeconds(1f);

        Assert.Equal(home, Piece("Ball").Transform.Position);
        Assert.False(Piece("Stars").ActiveSelf);
        _game.Host.Drag(At("Ball"), At("Stall/Bottles"));
        _game.Host.StepSeconds(5f);
        Assert.Equal(1, _game.Bus.Count("gameplayLose"));
    }
}
