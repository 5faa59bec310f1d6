using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 17, played from its content by the pointer alone.</summary>
public sealed class LiftOffTests : IDisposable
{
    private readonly LevelOnStage _stage = new LevelOnStage("levels/17-lift-off/level", 17).WithSilentSounds("LEVEL17_");

    public void Dispose() => _stage.Dispose();

    private bool Shown(string path) => _stage.Shown("Office/" + path);

    /// <summary>One move as a player makes it, by the name of what is touched; the fumbled forms end in nothing happening.</summary>
    private void Play(string move)
    {
        switch (move)
        {
            case "Umbrella":
                _stage.Drag("Office/Building/Umbrella", "Office/Building/Chair");
                break;
            case "umbrella-missed":
                _stage.Drag("Office/Building/Umbrella", "Office/Zint");
                break;
            case "Shake":
                _stage.Drag("Office/Building/Shake", "Office/Vostri");
                break;
            case "Chair":
                _stage.Hold("Office/Building/Chair", 2.5f);
                break;
            case "chair-early":
                _stage.Hold("Office/Building/Chair", 0.5f);
                break;
            case "Fan":
                _stage.Swipe("Office/Building/Fan", new Vector2(0f, 1f));
                break;
            case "fan-down":
                _stage.Swipe("Office/Building/Fan", new Vector2(0f, -1f));
                break;
            default:
                _stage.Click("Office/Building/" + move);
                break;
        }
    }

    private void PlayAll(string moves, float pause)
    {
        foreach (var move in moves.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Play(move);
            _stage.Host.StepSeconds(pause);
        }
    }

    /// <summary>Follows the hint to the end: the umbrella is offered only once the screen has found home, so the hand waits for it.</summary>
    private List<string> FollowTheHint(float pause)
    {
        var moves = new List<string>();
        for (var waited = 0f; !_stage.Level.levelFinished && moves.Count < 8 && waited < 5f;)
        {
            if (_stage.Level.currentHintData.agentObject?.GetComponent<ScenarioAgent>()?.isActiveAgent() == true)
            {
                moves.Add(_stage.FollowHint());
                _stage.Host.StepSeconds(pause);
                waited = 0f;
            }
            else
            {
                _stage.Host.StepSeconds(0.25f);
                waited += 0.25f;
            }
        }
        return moves;
    }

    [Theory]
    [InlineData("", 0.1f)]   // each move lands while the last one's animation still plays
    [InlineData("", 2.5f)]
    [InlineData("umbrella-missed chair-early fan-down Cooler Copier", 1f)]
    public void Following_the_hint_wins_and_keeps_the_score(string fumbles, float pause)
    {
        PlayAll(fumbles, 1f);
        Assert.DoesNotContain(_stage.Game.Bus.Heard, name => name.StartsWith("WIN_PATH", StringComparison.Ordinal) || name.StartsWith("LOSE_PATH", StringComparison.Ordinal));

        var moves = FollowTheHint(pause);
        _stage.Host.StepSeconds(6f);

        Assert.Equal(["CLICK Screen", "DRAG Umbrella Chair", "DRAG Shake Vostri", "HOLD Chair"], moves);
        _stage.AssertWonAndStored();
        Assert.Equal([Achievements.WHATS_VOSTRI], _stage.Game.Services.Unlocked);
        Assert.True(Shown("Building/Hole"));
        Assert.True(Shown("Building/Tiny"));
        Assert.True(_stage.Piece("Office/Vostri").Transform.Position.Y > 6f, "Vostri has ridden out through the ceiling");
        Assert.False(Shown("Building/Shake"));
        Assert.Equal(Vector3.One, _stage.Piece("Office/Building/Chair/Canopy").Transform.LocalScale);
        AssertOneFaceEach();
        Assert.Equal(JestreelSounds.LEVEL17_MUSIC, _stage.Level.levelMusic);
    }

    [Fact]
    public void The_umbrella_waits_until_the_screen_has_found_home()
    {
        Play("Screen");
        _stage.Host.StepSeconds(0.5f);
        var stand = _stage.Piece("Office/Building/Umbrella").Transform.Position;
        Play("Umbrella");
        _stage.Host.StepSeconds(0.5f);
        Assert.Equal(0, _stage.Game.Bus.Count("WIN_PATH_02"));
        Assert.Equal(stand, _stage.Piece("Office/Building/Umbrella").Transform.Position);

        _stage.Host.StepSeconds(2f);
        Assert.True(Shown("Building/Screen/Home"));
        Assert.Equal("Umbrella", _stage.Level.currentHintData.agentObject!.Name);
        Play("Umbrella");
        _stage.Host.StepSeconds(1f);
        Assert.Equal(1, _stage.Game.Bus.Count("WIN_PATH_02"));
        Assert.True(Shown("Building/Chair/Canopy"));
        Assert.False(Shown("Building/Umbrella"));
    }

    [Theory]
    [InlineData("Fan", "Dizzy", "dizzy")]
    [InlineData("Button", "Flames", "sad")]
    [InlineData("Screen Fan", "Dizzy", "dizzy")]
    [InlineData("Screen Button", "Flames", "sad")]
    public void A_losing_path_plays_its_gag_and_then_loses(string moves, string lastPose, string face)
    {
        PlayAll(moves, 2.5f);
        Assert.True(Shown(lastPose));
        Assert.Equal(0, _stage.Game.Bus.Count("gameplayLose"));

        // The gag holds the stage: nothing else can be started while it plays.
        PlayAll("Screen Fan Button", 0.1f);
        _stage.Host.StepSeconds(4f);

        Assert.Equal(1, _stage.Game.Bus.Count("gameplayLose"));
        Assert.Equal(0, _stage.Game.Bus.Count("gameplayWin"));
        Assert.True(Shown("Vostri/Size/Cast/head/faces/" + face));
        Assert.Empty(_stage.Game.Services.Unlocked);
        AssertOneFaceEach();
    }

    [Fact]
    public void The_umbrella_rigged_on_the_chair_leaves_with_the_building()
    {
        Play("Screen");
        _stage.Host.StepSeconds(2.5f);
        Play("Umbrella");
        _stage.Host.StepSeconds(1f);
        Play("Button");
        _stage.Host.StepSeconds(4f);

        Assert.Equal(1, _stage.Game.Bus.Count("gameplayLose"));
        Assert.True(_stage.Piece("Office/Building/Chair/Canopy").Transform.Position.Y > 8f);
        Assert.True(_stage.Piece("Office/Vostri").Transform.Position.Y < -4f, "Vostri is left on the ground");
    }

    [Fact]
    public void Once_vostri_has_the_seat_only_the_lift_off_is_left()
    {
        PlayAll("Screen", 2.5f);
        PlayAll("Umbrella Shake", 1f);
        _stage.Host.StepSeconds(1.5f);
        PlayAll("Fan Button", 1f);
        Assert.DoesNotContain(_stage.Game.Bus.Heard, name => name.StartsWith("LOSE_PATH", StringComparison.Ordinal));
        Assert.Equal("Chair", _stage.Level.currentHintData.agentObject!.Name);

        Play("chair-early");
        _stage.Host.StepSeconds(1f);
        Assert.False(_stage.Level.levelFinished);
        Play("Chair");
        _stage.Host.StepSeconds(7f);
        _stage.AssertWonAndStored();
    }

    /// <summary>However the story went, each character shows one face.</summary>
    private void AssertOneFaceEach()
    {
        foreach (var faces in new[] { "Zint", "Vostri" })
            Assert.Single(_stage.Piece($"Office/{faces}/Size/Cast/head/faces").Transform.Children, face => face.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        Play("Cooler");
        Play("Copier");
        _stage.Host.StepSeconds(0.1f);
        Assert.True(Shown("Building/Cooler/Bubbles"));
        Assert.True(Shown("Building/Copier/Light"));

        _stage.Host.StepSeconds(1f);
        Assert.False(_stage.Level.levelFinished);
        Assert.Equal("Screen", _stage.Level.currentHintData.agentObject!.Name);
        Assert.DoesNotContain(_stage.Game.Bus.Heard, name => name.StartsWith("WIN_PATH", StringComparison.Ordinal) || name.StartsWith("LOSE_PATH", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Cooler Copier Screen", "CHANGESCREEN DRINKING")]
    [InlineData("Screen Umbrella Shake Chair", "CHAIR CHANGESCREEN DRINKING FART FLY RORATE")]
    [InlineData("Fan", "DIZZYLOSE RORATE")]
    [InlineData("Button", "FLY")]
    public void Each_path_plays_its_own_sounds(string moves, string sounds)
    {
        PlayAll(moves, 2.5f);
        _stage.Host.StepSeconds(3f);

        var heard = StageMoves.LevelSounds("LEVEL17_").Where(s => LevelFixture.Playing(s) > 0).Select(s => s.ToString()["LEVEL17_".Length..]);
        Assert.Equal(sounds.Split(' '), heard.Order());
    }
}
