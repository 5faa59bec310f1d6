using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 6, played from its content by the pointer alone.</summary>
public sealed class XMarksTests : IDisposable
{
    private readonly LevelOnStage _stage = new("levels/06-x-marks/level", 6);

    public void Dispose() => _stage.Dispose();

    /// <summary>One move as a player makes it: "X" drags the X to Zint's feet, "Spade" holds the spade, others are clicked.</summary>
    private void Play(string move)
    {
        switch (move)
        {
            case "X":
                _stage.Drag("Canyon/X", "Canyon/Spot");
                break;
            case "Spade":
                _stage.Hold("Canyon/Spade", 2f);
                break;
            default:
                _stage.Click("Canyon/" + move);
                break;
        }
    }

    [Theory]
    [InlineData(0.1f)]   // the spade is taken while Zint still hops at the X
    [InlineData(3f)]
    public void Following_the_hint_wins_and_keeps_the_score(float pause)
    {
        var moves = _stage.PlayByHint(pause);
        _stage.Host.StepSeconds(6f);

        Assert.Equal(["DRAG X Spot", "HOLD Spade"], moves);
        _stage.AssertWonAndStored();
        Assert.Equal([Achievements.GIT_GUD], _stage.Game.Services.Unlocked);
        Assert.True(_stage.Shown("Canyon/ChestOpen"));
        Assert.False(_stage.Shown("Canyon/X"));
        AssertOneFace("smug");
    }

    [Fact]
    public void A_missed_drop_and_a_hold_let_go_early_leave_the_win_open()
    {
        var home = _stage.Piece("Canyon/X").Transform.Position;
        _stage.Drag("Canyon/X", "Canyon/Rope");
        _stage.Host.StepSeconds(0.5f);
        Assert.Equal(home, _stage.Piece("Canyon/X").Transform.Position);
        Assert.Equal("X", _stage.Level.currentHintData.agentObject!.Name);

        Play("X");
        _stage.Host.StepSeconds(1.5f);
        _stage.Hold("Canyon/Spade", 0.5f);
        _stage.Host.StepSeconds(1f);
        Assert.Equal(0, _stage.Game.Bus.Count("WIN_PATH_02"));
        Assert.Equal("Spade", _stage.Level.currentHintData.agentObject!.Name);

        Play("Spade");
        _stage.Host.StepSeconds(5f);
        Assert.Equal(1, _stage.Game.Bus.Count("gameplayWin"));
    }

    [Theory]
    [InlineData("Rope", "Dust", "dazed")]
    [InlineData("Leaves", "Net", "sad")]
    [InlineData("X Rope", "Dust", "dazed")]
    [InlineData("X Leaves", "Net", "sad")]
    public void A_losing_path_plays_its_gag_and_then_loses(string moves, string lastPose, string face)
    {
        foreach (var move in moves.Split(' '))
        {
            Play(move);
            _stage.Host.StepSeconds(0.5f);
        }
        _stage.Host.StepSeconds(2f);
        Assert.True(_stage.Shown("Canyon/" + lastPose));
        Assert.Equal(0, _stage.Game.Bus.Count("gameplayLose"));

        // The gag holds the stage: nothing else can be started while it plays.
        Play("Spade");
        Play("Leaves");
        _stage.Host.StepSeconds(4f);

        Assert.Equal(1, _stage.Game.Bus.Count("gameplayLose"));
        Assert.Equal(0, _stage.Game.Bus.Count("gameplayWin"));
        Assert.Empty(_stage.Game.Services.Unlocked);
        Assert.False(_stage.Shown("Canyon/Wish"));
        AssertOneFace(face);
    }

    private void AssertOneFace(string face)
    {
        var faces = _stage.Piece("Canyon/Zint/Size/Cast/head/faces").Transform.Children;
        Assert.Equal([face], faces.Where(f => f.SceneObject.ActiveSelf).Select(f => f.SceneObject.Name));
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        var coconut = _stage.Piece("Canyon/Palm/Coconut").Transform.Position;
        Play("Parrot");
        Play("Palm");
        _stage.Host.StepSeconds(0.5f);
        Assert.True(_stage.Shown("Canyon/Parrot/Squawk"));
        Assert.NotEqual(coconut, _stage.Piece("Canyon/Palm/Coconut").Transform.Position);

        _stage.Host.StepSeconds(1.5f);
        Assert.Equal(coconut, _stage.Piece("Canyon/Palm/Coconut").Transform.Position);
        Assert.False(_stage.Level.levelFinished);
        Assert.Equal("X", _stage.Level.currentHintData.agentObject!.Name);
        Assert.DoesNotContain(_stage.Game.Bus.Heard, name => name.StartsWith("WIN_PATH", StringComparison.Ordinal) || name.StartsWith("LOSE_PATH", StringComparison.Ordinal));
    }

    [Fact]
    public void The_goose_behind_the_boulder_is_found_once_and_flies_off()
    {
        Play("Goose");
        Play("Goose");
        _stage.Host.StepSeconds(30f);

        Assert.True(_stage.Game.Store.GetBool(Global.LevelKey(Global.IS_GEESE_COLLECTED_ON_LEVEL, 6), false));
        Assert.Equal(1, _stage.Game.Store.GetInt(Global.GEESE_COLLECTED, 0));
        Assert.False(_stage.Shown("Canyon/Goose"));
        Assert.False(_stage.Level.levelFinished);
    }

    [Fact]
    public void Every_motion_of_the_level_finds_the_piece_it_moves()
    {
        var missing =
            from animator in _stage.Root.GetComponentsInChildren<Animator>(includeInactive: true)
            from state in animator.Graph!.States
            from track in state.Clip?.Tracks ?? []
            where track.Path.Length > 0 && animator.Transform.Find(track.Path) is null
            select $"{animator.Name}: {state.Name} moves {track.Path}";

        Assert.Empty(missing);
        Assert.Empty(ContentChecks.RunAll().Where(f => f.File.StartsWith("levels/06-x-marks/", StringComparison.Ordinal)).Select(f => f.ToString()));
    }
}
