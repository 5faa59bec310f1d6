using Quorvin.SFX;
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 6, played from its content by the pointer alone.</summary>
public sealed class XMarksTests : IDisposable
{
    private readonly LevelFixture _game = new(contentRoot: ContentFolder.Find());
    private readonly LevelController _level;
    private readonly SceneObject _canyon;

    public XMarksTests()
    {
        Resources.Load<ComponentsProvider>("data/components")!.components = _game.Registry;
        var camera = new SceneObject("Camera").AddComponent<Vorrt.Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        // Long silent stand-ins, so that every sound asked for along a path is still playing at its end.
        _game.Sound.soundList!.sounds.RemoveAll(e => LevelSounds.Any(s => e.id == SFXUtils.EnumToString(s)));
        foreach (var sound in LevelSounds)
            _game.Sound.soundList!.sounds.Add(new SoundListEntry { id = SFXUtils.EnumToString(sound), sounds = { AudioClip.FromSamples(sound.ToString(), new float[30_000], 1, 1000) } });
        _game.Sound.soundList!.Init();
        Global.LAST_CHOOSEN_LEVEL = 6;
        var root = SceneObject.Instantiate(Resources.Load<SceneObject>("levels/06-x-marks/level")!);
        _game.Host.Step();
        _level = root.GetComponent<LevelController>()!;
        _canyon = root.Transform.Find("Canyon")!.SceneObject;
    }

    private static readonly JestreelSounds[] LevelSounds =
        Enum.GetValues<JestreelSounds>().Where(s => s.ToString().StartsWith("LEVEL6_", StringComparison.Ordinal)).ToArray();

    public void Dispose() => _game.Dispose();

    private SceneObject Piece(string path) => _canyon.Transform.Find(path)!.SceneObject;

    private Vector2 PointOf(string path) => _game.Host.StagePointOf(Piece(path));

    /// <summary>One move as a player makes it: "X" drags the X to Zint's feet, "Spade" holds the spade, others are clicked.</summary>
    private void Play(string move)
    {
        switch (move)
        {
            case "X":
                _game.Host.Drag(PointOf("X"), PointOf("Spot"));
                break;
            case "Spade":
                _game.Host.Hold(PointOf("Spade"), 2f);
                break;
            default:
                _game.Host.Click(Piece(move));
                break;
        }
    }

    [Theory]
    [InlineData(0.1f)]   // the spade is taken while Zint still hops at the X
    [InlineData(3f)]
    public void Following_the_hint_wins_and_keeps_the_score(float pause)
    {
        var moves = new List<string>();
        while (!_level.levelFinished && moves.Count < 4)
        {
            var hint = _level.currentHintData;
            var next = hint.agentObject!;
            moves.Add($"{hint.operation} {next.Name}");
            if (hint.operation == ScenarioElement.RequiredOperation.DRAG)
                _game.Host.Drag(_game.Host.StagePointOf(next), _game.Host.StagePointOf(hint.targetObject!));
            else if (hint.operation == ScenarioElement.RequiredOperation.HOLD)
                _game.Host.Hold(_game.Host.StagePointOf(next), 2f);
            else
                _game.Host.Click(next);
            _game.Host.StepSeconds(moves.Count == 1 ? pause : 6f);
        }

        Assert.Equal(["DRAG X", "HOLD Spade"], moves);
        Assert.Equal(1, _game.Bus.Count("gameplayWin"));
        Assert.Equal(0, _game.Bus.Count("gameplayLose"));
        Assert.True(_game.Store.GetInt(Global.LevelKey(Global.LEVEL_SCORE, 6), 0) > 0);
        Assert.True(_game.Store.GetBool(Global.LevelKey(Global.LEVEL_WON, 6), false));
        Assert.Equal([Achievements.GIT_GUD], _game.Services.Unlocked);
        Assert.True(Piece("ChestOpen").ActiveSelf);
        Assert.False(Piece("X").ActiveSelf);
        AssertOneFace("smug");
        Assert.Equal("Jestreel.JestreelSounds/LEVEL6_MUSIC", _game.Music);
    }

    [Fact]
    public void A_missed_drop_and_a_hold_let_go_early_leave_the_win_open()
    {
        var home = Piece("X").Transform.Position;
        _game.Host.Drag(PointOf("X"), PointOf("Rope"));
        _game.Host.StepSeconds(0.5f);
        Assert.Equal(home, Piece("X").Transform.Position);
        Assert.Equal("X", _level.currentHintData.agentObject!.Name);

        Play("X");
        _game.Host.StepSeconds(1.5f);
        _game.Host.Hold(PointOf("Spade"), 0.5f);
        _game.Host.StepSeconds(1f);
        Assert.Equal(0, _game.Bus.Count("WIN_PATH_02"));
        Assert.Equal("Spade", _level.currentHintData.agentObject!.Name);

        Play("Spade");
        _game.Host.StepSeconds(5f);
        Assert.Equal(1, _game.Bus.Count("gameplayWin"));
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
            _game.Host.StepSeconds(0.5f);
        }
        _game.Host.StepSeconds(2f);
        Assert.True(Piece(lastPose).ActiveSelf);
        Assert.Equal(0, _game.Bus.Count("gameplayLose"));

        // The gag holds the stage: nothing else can be started while it plays.
        Play("Spade");
        Play("Leaves");
        _game.Host.StepSeconds(4f);

        Assert.Equal(1, _game.Bus.Count("gameplayLose"));
        Assert.Equal(0, _game.Bus.Count("gameplayWin"));
        Assert.Empty(_game.Services.Unlocked);
        Assert.False(Piece("Wish").ActiveSelf);
        AssertOneFace(face);
    }

    private void AssertOneFace(string face)
    {
        var shown = Piece("Zint/Size/Cast/head/faces").Transform.Children.Where(f => f.SceneObject.ActiveSelf).Select(f => f.SceneObject.Name);
        Assert.Equal([face], shown);
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        var coconut = Piece("Palm/Coconut").Transform.Position;
        Play("Parrot");
        Play("Palm");
        _game.Host.StepSeconds(0.5f);
        Assert.True(Piece("Parrot/Squawk").ActiveSelf);
        Assert.NotEqual(coconut, Piece("Palm/Coconut").Transform.Position);

        _game.Host.StepSeconds(1.5f);
        Assert.Equal(coconut, Piece("Palm/Coconut").Transform.Position);
        Assert.False(_level.levelFinished);
        Assert.Equal("X", _level.currentHintData.agentObject!.Name);
        Assert.DoesNotContain(_game.Bus.Heard, name => name.StartsWith("WIN_PATH", StringComparison.Ordinal) || name.StartsWith("LOSE_PATH", StringComparison.Ordinal));
    }

    [Fact]
    public void The_goose_behind_the_boulder_is_found_once_and_flies_off()
    {
        Assert.NotNull(_level.gooseObject);
        Play("Goose");
        Assert.True(((GooseToCollect)_level.gooseObject!).Found);
        Play("Goose");
        _game.Host.StepSeconds(30f);

        Assert.True(_game.Store.GetBool(Global.LevelKey(Global.IS_GEESE_COLLECTED_ON_LEVEL, 6), false));
        Assert.Equal(1, _game.Store.GetInt(Global.GEESE_COLLECTED, 0));
        Assert.False(Piece("Goose").ActiveSelf);
        Assert.False(_level.levelFinished);
    }

    [Theory]
    [InlineData("Parrot Palm X Spade", "MUSIC SAY DUG DIG POINTS")]
    [InlineData("Rope", "MUSIC LINE FALL")]
    [InlineData("Leaves", "MUSIC TRAP SAY")]
    public void Each_path_plays_its_own_sounds(string moves, string sounds)
    {
        foreach (var move in moves.Split(' '))
        {
            Play(move);
            _game.Host.StepSeconds(1f);
        }
        _game.Host.StepSeconds(4f);

        var heard = LevelSounds.Where(s => LevelFixture.Playing(s) > 0).Select(s => s.ToString()["LEVEL6_".Length..]);
        Assert.Equal(sounds.Split(' ').Order(), heard.Order());
    }

    [Fact]
    public void The_sound_table_gives_each_of_the_levels_sounds_its_clip()
    {
        var table = Resources.Load<SoundList>("sounds/sounds")!;
        foreach (var sound in LevelSounds)
        {
            var entry = Assert.Single(table.sounds, e => e.id == SFXUtils.EnumToString(sound));
            Assert.True(Assert.Single(entry.sounds).Length > 0.2f, sound.ToString());
        }
    }

    [Fact]
    public void Every_motion_of_the_level_finds_the_piece_it_moves()
    {
        var missing =
            from animator in _canyon.GetComponentsInChildren<Animator>(includeInactive: true)
            from state in animator.Graph!.States
            from track in state.Clip?.Tracks ?? []
            where track.Path.Length > 0 && animator.Transform.Find(track.Path) is null
            select $"{animator.Name}: {state.Name} moves {track.Path}";

        Assert.Empty(missing);
    }

    [Fact]
    public void The_levels_files_pass_the_content_check()
    {
        var faults = ContentChecks.RunAll().Where(f => f.File.StartsWith("levels/06-x-marks/", StringComparison.Ordinal));

        Assert.Empty(faults.Select(f => f.ToString()));
    }
}
