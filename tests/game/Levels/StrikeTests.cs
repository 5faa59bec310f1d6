using Quorvin.SFX;
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 7, played from its content by the pointer alone.</summary>
public sealed class StrikeTests : IDisposable
{
    private readonly LevelOnStage _stage = new("levels/07-strike/level", 7, WithSilentSounds);

    private static readonly JestreelSounds[] LevelSounds =
        Enum.GetValues<JestreelSounds>().Where(s => s.ToString().StartsWith("LEVEL7_", StringComparison.Ordinal)).ToArray();

    /// <summary>Long silent stand-ins for the level's sounds, so that each one asked for along a path is still playing at its end.</summary>
    private static void WithSilentSounds(LevelFixture game)
    {
        var table = game.Sound.soundList!;
        table.sounds.RemoveAll(e => LevelSounds.Any(s => e.id == SFXUtils.EnumToString(s)));
        foreach (var sound in LevelSounds)
            table.sounds.Add(new SoundListEntry { id = SFXUtils.EnumToString(sound), sounds = { AudioClip.FromSamples(sound.ToString(), new float[30_000], 1, 1000) } });
        table.Init();
    }

    public void Dispose() => _stage.Dispose();

    private Vector2 At(string path) => _stage.Host.StagePointOf(_stage.Piece("Pier/" + path));

    private bool Shown(string path) => _stage.Shown("Pier/" + path);

    private void Click(string path) => _stage.Click("Pier/" + path);

    private void Throw() => _stage.Drag("Pier/Ball", "Pier/Stall/Bottles");

    private void Roll(SwipeDirection direction = SwipeDirection.RIGHT) => _stage.Swipe("Pier/Stall", direction);

    [Theory]
    [InlineData(0.1f)]   // each move lands while the last one's animation still plays
    [InlineData(2f)]
    public void Following_the_hint_wins_and_keeps_the_score(float pause)
    {
        var moves = _stage.PlayByHint(pause);
        _stage.Host.StepSeconds(6f);

        Assert.Equal(["CLICK BlockLeft", "CLICK BlockRight"], moves.Take(2).Order());
        Assert.Equal(["SWIPE Stall RIGHT"], moves.Skip(2));
        var game = _stage.Game;
        Assert.Equal(1, game.Bus.Count("gameplayWin"));
        Assert.Equal(0, game.Bus.Count("gameplayLose"));
        Assert.True(game.Store.GetInt(Global.LevelKey(Global.LEVEL_SCORE_TITLE, 7), 0) > 0);
        Assert.True(game.Store.GetBool(Global.LevelKey(Global.LEVEL_WON, 7), false));
        Assert.Equal([Achievements.BOTTLE_CHALLENGE], game.Services.Unlocked);
        Assert.False(Shown("Stall/Bottles"));
        Assert.True(Shown("Baron/Size/Cast/head/faces/furious"));
        AssertOneFaceEach();
        Assert.Equal("Jestreel.JestreelSounds/LEVEL7_MUSIC", game.Music);
    }

    [Theory]
    [InlineData("")]
    [InlineData("BlockLeft")]              // one block out: the stall still cannot roll, and the ball may still be thrown
    [InlineData("BlockLeft BlockRight")]
    public void Throwing_the_ball_brings_it_back_and_loses(string clicks)
    {
        foreach (var name in clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Click(name);
            _stage.Host.StepSeconds(0.3f);
        }
        var home = _stage.Piece("Pier/Ball").Transform.Position;
        Throw();
        _stage.Host.StepSeconds(1.5f);
        Assert.True(Shown("Zint/Size/Cast/head/faces/dazed"));
        Assert.Equal(0, _stage.Game.Bus.Count("gameplayLose"));

        // The gag holds the stage: the stall cannot be rolled while it plays.
        Roll();
        _stage.Host.StepSeconds(3f);

        Assert.Equal(1, _stage.Game.Bus.Count("gameplayLose"));
        Assert.Equal(0, _stage.Game.Bus.Count("gameplayWin"));
        Assert.True(Shown("Stall/Bottles"));
        Assert.True(Vector3.Distance(home, _stage.Piece("Pier/Ball").Transform.Position) < 0.05f, "the ball comes back to its bucket");
        Assert.Empty(_stage.Game.Services.Unlocked);
        AssertOneFaceEach();
    }

    [Theory]
    [InlineData("")]
    [InlineData("BlockRight")]
    public void The_stall_stays_put_until_both_blocks_are_out(string clicks)
    {
        foreach (var name in clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Click(name);
        var stall = _stage.Piece("Pier/Stall").Transform.Position;

        Roll();
        _stage.Host.StepSeconds(2f);

        Assert.Equal(stall, _stage.Piece("Pier/Stall").Transform.Position);
        Assert.False(_stage.Level.levelFinished);
    }

    [Fact]
    public void A_swipe_the_wrong_way_keeps_the_stall_ready()
    {
        Click("BlockLeft");
        Click("BlockRight");
        _stage.Host.StepSeconds(1f);

        Roll(SwipeDirection.LEFT);
        _stage.Host.StepSeconds(1f);
        Assert.False(_stage.Level.levelFinished);
        Assert.Equal("Stall", _stage.Level.currentHintData.agentObject!.Name);

        Roll();
        _stage.Host.StepSeconds(6f);
        Assert.Equal(1, _stage.Game.Bus.Count("gameplayWin"));
    }

    [Fact]
    public void A_throw_that_misses_puts_the_ball_back_and_changes_nothing()
    {
        var home = _stage.Piece("Pier/Ball").Transform.Position;

        _stage.Host.Drag(At("Ball"), At("Ball") + new Vector2(250f, 300f));   // short of the bottles
        _stage.Host.StepSeconds(1f);

        Assert.Equal(home, _stage.Piece("Pier/Ball").Transform.Position);
        Assert.False(Shown("Zint/Size/Cast/head/faces/dazed"));
        Throw();
        _stage.Host.StepSeconds(5f);
        Assert.Equal(1, _stage.Game.Bus.Count("gameplayLose"));
    }

    /// <summary>However the story went, each character shows one face.</summary>
    private void AssertOneFaceEach()
    {
        Assert.Single(_stage.Piece("Pier/Baron/Size/Cast/head/faces").Transform.Children, face => face.SceneObject.ActiveSelf);
        Assert.Single(_stage.Piece("Pier/Zint/Size/Cast/head/faces").Transform.Children, face => face.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        Click("Crate");
        Click("Baron");
        _stage.Host.StepSeconds(0.2f);
        Assert.NotEqual(0f, _stage.Piece("Pier/Crate").Transform.EulerAngles.Z);
        Assert.NotEqual(Vector3.One, _stage.Piece("Pier/Baron").Transform.LocalScale);

        _stage.Host.StepSeconds(1f);
        Assert.False(_stage.Level.levelFinished);
        Assert.StartsWith("Block", _stage.Level.currentHintData.agentObject!.Name);
        Assert.DoesNotContain(_stage.Game.Bus.Heard, name => name.StartsWith("WIN_PATH", StringComparison.Ordinal) || name.StartsWith("LOSE_PATH", StringComparison.Ordinal));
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
                    Click("Baron");
                    Click("Crate");
                    break;
                case "ball":
                    Throw();
                    break;
                case "blocks":
                    Click("BlockLeft");
                    Click("BlockRight");
                    break;
                case "stall":
                    Roll();
                    break;
            }
            _stage.Host.StepSeconds(1f);
        }
        _stage.Host.StepSeconds(3f);

        var heard = LevelSounds.Where(s => LevelFixture.Playing(s) > 0).Select(s => s.ToString()["LEVEL7_".Length..]);
        Assert.Equal(sounds.Split(' '), heard.Order());
    }

    [Fact]
    public void Every_motion_of_the_level_finds_the_piece_it_moves()
    {
        var missing =
            from animator in _stage.Piece("Pier").GetComponentsInChildren<Animator>(includeInactive: true)
            from state in animator.Graph!.States
            from track in state.Clip?.Tracks ?? []
            where track.Path.Length > 0 && animator.Transform.Find(track.Path) is null
            select $"{animator.Name}: {state.Name} moves {track.Path}";

        Assert.Empty(missing);
    }
}

public sealed class StrikeContentTests
{
    [Fact]
    public void The_levels_files_pass_the_content_check()
    {
        using var host = new HeadlessHost(contentRoot: ContentFolder.Find());

        var faults = ContentChecks.RunAll().Where(f => f.File.StartsWith("levels/07-strike/", StringComparison.Ordinal));

        Assert.Empty(faults.Select(f => f.ToString()));
    }
}
