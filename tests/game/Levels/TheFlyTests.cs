using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 5, played from its content by the pointer alone.</summary>
public sealed class TheFlyTests : IDisposable
{
    private readonly LevelOnStage _stage = new LevelOnStage("levels/05-the-fly/level", 5).WithSilentSounds("LEVEL5_");

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(0.1f)]   // the window goes up while the advert still plays
    [InlineData(2.5f)]
    public void Following_the_hint_wins_and_keeps_the_score(float pause)
    {
        var moves = new List<string>();
        while (!_stage.Level.levelFinished && moves.Count < 8)
        {
            moves.Add(_stage.FollowHintOrSwipe());
            _stage.Host.StepSeconds(moves.Count < 4 ? pause : 5f);
        }

        Assert.Equal(["CLICK Tv", "CLICK Tv", "CLICK Tv", "SWIPE Sash"], moves);
        var game = _stage.Game;
        Assert.Equal(1, game.Bus.Count("gameplayWin"));
        Assert.Equal(0, game.Bus.Count("gameplayLose"));
        Assert.True(game.Store.GetInt(Global.LevelKey(Global.LEVEL_SCORE_TITLE, 5), 0) > 0);
        Assert.True(game.Store.GetBool(Global.LevelKey(Global.LEVEL_WON, 5), false));
        Assert.Empty(game.Services.Unlocked);
        Assert.True(_stage.Shown("Lounge/Advert") && _stage.Shown("Lounge/Zint/Cast/head/faces/smug"));
        // Out of the window, suitcase and all.
        Assert.True(_stage.Piece("Lounge/Fly").Transform.Position.X > 7f);
        Assert.True(_stage.Piece("Lounge/Suitcase").Transform.Position.X > 7f);
        Assert.Equal("Jestreel.JestreelSounds/LEVEL5_MUSIC", game.Music);
    }

    [Theory]
    [InlineData("hold Lounge/Spray", 1f, "Lounge/Zint/Cast/head/faces/dazed", Achievements.NONE)]   // the hold ends well after it counts
    [InlineData("drag Lounge/Mallet Lounge/Fly", 2.5f, "Lounge/Hole", Achievements.LEMME_SMASH)]
    public void A_losing_path_plays_its_gag_and_then_loses(string move, float wait, string lastPose, Achievements earned)
    {
        // After the advert, so that the gag must also take the fly off the set.
        _stage.Play("click Lounge/Tv; click Lounge/Tv; click Lounge/Tv; " + move, pause: 0.5f);
        _stage.Host.StepSeconds(wait);
        Assert.True(_stage.Shown(lastPose));
        Assert.Equal(0, _stage.Game.Bus.Count("gameplayLose"));

        // The gag holds the stage: the window stays shut, and a poke leaves Zint's face alone.
        _stage.Swipe("Lounge/Sash", new Vector2(0f, 1f));
        _stage.Click("Lounge/Zint/Cast/head");
        _stage.Host.StepSeconds(2f);

        Assert.Equal(1, _stage.Game.Bus.Count("gameplayLose"));
        Assert.Equal(0, _stage.Game.Bus.Count("gameplayWin"));
        Assert.True(_stage.Shown(lastPose));
        Assert.Single(new[] { "grin", "worried", "shocked", "dazed", "smug", "greedy" }, face => _stage.Shown("Lounge/Zint/Cast/head/faces/" + face));
        Assert.Equal(earned == Achievements.NONE ? [] : [earned], _stage.Game.Services.Unlocked);
    }

    [Fact]
    public void A_gag_that_cuts_the_advert_short_leaves_the_picture_whole()
    {
        _stage.Play("click Lounge/Tv; click Lounge/Tv; click Lounge/Tv", pause: 0.05f);
        _stage.Host.StepSeconds(1.45f);   // the suitcase is half way through its pop
        _stage.Drag("Lounge/Mallet", "Lounge/Fly");
        _stage.Host.StepSeconds(4f);

        Assert.Equal(1, _stage.Game.Bus.Count("gameplayLose"));
        Assert.Equal(1f, _stage.Piece("Lounge/Suitcase").Transform.LocalScale.X, 3);
        Assert.False(_stage.Shown("Lounge/Fly/Hearts"));
    }

    [Theory]
    [InlineData("Lounge/Spray", 1f)]                   // let go too early
    [InlineData("Lounge/Mallet", 0f)]                  // dropped short of the fly
    public void A_fumbled_move_changes_nothing(string piece, float seconds)
    {
        var start = _stage.Piece(piece).Transform.Position;
        if (seconds > 0f) _stage.Hold(piece, seconds);
        else _stage.Host.Drag(_stage.Host.StagePointOf(_stage.Piece(piece)), new Vector2(300f, 600f));
        _stage.Host.StepSeconds(4f);
        Assert.False(_stage.Level.levelFinished);
        Assert.DoesNotContain(_stage.Game.Bus.Heard, name => name.StartsWith("LOSE_PATH", StringComparison.Ordinal));
        // A held piece shakes in the picture's plane only: a step in depth would hide it behind the backdrop.
        Assert.Equal(start.Z, _stage.Piece(piece).Transform.Position.Z);
        if (seconds == 0f) Assert.Equal(start, _stage.Piece(piece).Transform.Position);
        Assert.Equal("Tv", _stage.Level.currentHintData.agentObject!.Name);
    }

    [Fact]
    public void Two_clicks_only_zap_the_television()
    {
        _stage.Play("click Lounge/Tv; click Lounge/Tv", pause: 0.1f);
        Assert.True(_stage.Shown("Lounge/Tv/Static"));
        _stage.Host.StepSeconds(2f);
        Assert.False(_stage.Shown("Lounge/Advert"));
        Assert.Equal("Tv", _stage.Level.currentHintData.agentObject!.Name);
    }

    [Theory]
    [InlineData("click Lounge/Zint/Poke; click Lounge/Poster; click Lounge/Tv; click Lounge/Tv; click Lounge/Tv; swipe Lounge/Sash up", "CHARACTERTAP POSTERLAUGH SCREENCHANGE WINDOWOPEN WIN")]
    [InlineData("hold Lounge/Spray", "SPRAY FALL")]
    [InlineData("drag Lounge/Mallet Lounge/Fly", "FALL")]
    public void Each_path_plays_its_own_sounds(string moves, string sounds)
    {
        _stage.Play(moves);
        _stage.Host.StepSeconds(4f);
        var heard = StageMoves.LevelSounds("LEVEL5_").Where(s => LevelFixture.Playing(s) > 0).Select(s => s.ToString()["LEVEL5_".Length..]);
        Assert.Equal(sounds.Split(' ').Order(), heard.Order());
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        _stage.Click("Lounge/Zint/Poke");
        _stage.Click("Lounge/Poster");
        _stage.Host.StepSeconds(0.2f);
        Assert.True(_stage.Shown("Lounge/Zint/Cast/head/faces/shocked") && _stage.Shown("Lounge/Poster/Laugh"));

        _stage.Host.StepSeconds(1f);
        Assert.True(_stage.Shown("Lounge/Zint/Cast/head/faces/worried") && _stage.Shown("Lounge/Poster/Smile"));
        Assert.False(_stage.Level.levelFinished);
        Assert.Equal("Tv", _stage.Level.currentHintData.agentObject!.Name);
    }
}
