using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 4, played from its content by the pointer alone.</summary>
public sealed class LightsOutTests : IDisposable
{
    private readonly LevelOnStage _stage = new LevelOnStage("levels/04-lights-out/level", 4).WithSilentSounds("LEVEL4_");

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(0.1f)]   // each move lands while the last one still plays
    [InlineData(2f)]
    public void Following_the_hint_wins_and_keeps_the_score(float pause)
    {
        var moves = new List<string>();
        while (!_stage.Level.levelFinished && moves.Count < 6)
        {
            moves.Add(_stage.FollowHintOrSwipe());
            _stage.Host.StepSeconds(moves.Count < 3 ? pause : 5f);
        }

        Assert.Equal(["CLICK Chest", "DRAG Teddy LampSpot", "SWIPE Cord"], moves);
        var game = _stage.Game;
        Assert.Equal(1, game.Bus.Count("gameplayWin"));
        Assert.Equal(0, game.Bus.Count("gameplayLose"));
        Assert.True(game.Store.GetInt(Global.LevelKey(Global.LEVEL_SCORE_TITLE, 4), 0) > 0);
        Assert.True(game.Store.GetBool(Global.LevelKey(Global.LEVEL_WON, 4), false));
        Assert.Empty(game.Services.Unlocked);
        Assert.True(_stage.Shown("Room/BearShadow") && _stage.Shown("Room/Light") && _stage.Shown("Room/Zint/Cast/head/faces/smug"));
        Assert.False(_stage.Shown("Room/Monster"));
        Assert.Equal("Jestreel.JestreelSounds/LEVEL4_MUSIC", game.Music);
    }

    [Theory]
    [InlineData("Room/Cupboard", 1, "Room/Zzz", Achievements.NONE)]
    [InlineData("Room/Squeaky", 3, "Room/MonsterPlay", Achievements.PLAYING_WITH_TOYS)]
    public void A_losing_path_plays_its_gag_and_then_loses(string piece, int clicks, string lastPose, Achievements earned)
    {
        // Half way along the winning path, so that the gag must also clear the teddy's part of the picture.
        _stage.Click("Room/Chest");
        _stage.Host.StepSeconds(1f);
        for (var i = 0; i < clicks; i++) _stage.Click(piece);
        _stage.Host.StepSeconds(3.2f);
        Assert.True(_stage.Shown(lastPose));
        Assert.Equal(0, _stage.Game.Bus.Count("gameplayLose"));

        // The gag holds the stage: the teddy can no longer be placed, and a poke leaves Zint's face alone.
        _stage.Drag("Room/Teddy", "Room/LampSpot");
        _stage.Click("Room/Zint/Cast/head");
        _stage.Host.StepSeconds(2f);

        Assert.Equal(1, _stage.Game.Bus.Count("gameplayLose"));
        Assert.Equal(0, _stage.Game.Bus.Count("gameplayWin"));
        Assert.False(_stage.Shown("Room/Light"));
        Assert.Single(new[] { "grin", "worried", "shocked", "dazed", "smug" }, face => _stage.Shown("Room/Zint/Cast/head/faces/" + face));
        Assert.Equal(earned == Achievements.NONE ? [] : [earned], _stage.Game.Services.Unlocked);
    }

    [Fact]
    public void The_squeaky_duck_squeaks_twice_before_it_calls_anyone()
    {
        _stage.Click("Room/Squeaky");
        _stage.Click("Room/Squeaky");
        _stage.Host.StepSeconds(0.1f);
        Assert.True(_stage.Shown("Room/Squeaky/Squeak"));
        _stage.Host.StepSeconds(3f);
        Assert.False(_stage.Shown("Room/Monster"));
        Assert.False(_stage.Level.levelFinished);
    }

    [Fact]
    public void A_teddy_dropped_short_of_the_lamp_goes_back_to_the_chest()
    {
        _stage.Play("click Room/Chest; drag Room/Teddy Room/Squeaky");
        var chest = _stage.Piece("Room/Teddy").Transform.Position;
        _stage.Play("drag Room/Teddy Room/Blanket");
        Assert.Equal(chest, _stage.Piece("Room/Teddy").Transform.Position);
        Assert.Equal("Teddy", _stage.Level.currentHintData.agentObject!.Name);
        Assert.False(_stage.Level.levelFinished);
        Assert.DoesNotContain(_stage.Game.Bus.Heard, name => name.StartsWith("LOSE_PATH", StringComparison.Ordinal));
    }

    [Fact]
    public void A_cord_pulled_up_or_before_the_teddy_is_placed_does_nothing()
    {
        _stage.Click("Room/Chest");
        _stage.Host.StepSeconds(1f);
        _stage.Swipe("Room/Cord", new Vector2(0f, -1f));
        _stage.Drag("Room/Teddy", "Room/LampSpot");
        _stage.Host.StepSeconds(1f);
        _stage.Swipe("Room/Cord", new Vector2(0f, 1f));
        _stage.Host.StepSeconds(1f);
        Assert.False(_stage.Shown("Room/Light"));
        Assert.Equal("Cord", _stage.Level.currentHintData.agentObject!.Name);

        _stage.Swipe("Room/Cord", new Vector2(0f, -1f));
        _stage.Host.StepSeconds(5f);
        Assert.Equal(1, _stage.Game.Bus.Count("gameplayWin"));
    }

    [Theory]
    [InlineData("click Room/Zint/Poke; click Room/Picture; click Room/Chest; drag Room/Teddy Room/LampSpot; swipe Room/Cord down", "SCARIEDCHARACTER OPEN SHOW LIGHT BEARSCARY RUN")]
    [InlineData("click Room/Cupboard", "OPEN LAUGH SCARIEDCHARACTER")]
    [InlineData("click Room/Squeaky; click Room/Squeaky; click Room/Squeaky", "SQUEEZE OPEN LAUGH SCARIEDCHARACTER")]
    public void Each_path_plays_its_own_sounds(string moves, string sounds)
    {
        _stage.Play(moves);
        _stage.Host.StepSeconds(4f);
        var heard = StageMoves.LevelSounds("LEVEL4_").Where(s => LevelFixture.Playing(s) > 0).Select(s => s.ToString()["LEVEL4_".Length..]);
        Assert.Equal(sounds.Split(' ').Order(), heard.Order());
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        _stage.Click("Room/Zint/Poke");
        _stage.Click("Room/Picture");
        _stage.Host.StepSeconds(0.2f);
        Assert.True(_stage.Shown("Room/Zint/Cast/head/faces/shocked"));
        Assert.NotEqual(0f, _stage.Piece("Room/Picture").Transform.LocalEulerAngles.Z);

        _stage.Host.StepSeconds(1f);
        Assert.True(_stage.Shown("Room/Zint/Cast/head/faces/worried"));
        Assert.False(_stage.Level.levelFinished);
        Assert.Equal("Chest", _stage.Level.currentHintData.agentObject!.Name);
    }

    [Fact]
    public void The_goose_hides_behind_the_bed_and_can_be_caught()
    {
        Assert.Same(_stage.Piece("Room/Goose").GetComponent<GooseToCollect>(), _stage.Level.gooseObject);
        _stage.Click("Room/Goose");
        _stage.Host.StepSeconds(0.5f);
        Assert.True(_stage.Piece("Room/Goose").GetComponent<GooseToCollect>()!.Found);
        Assert.False(_stage.Level.levelFinished);
    }
}
