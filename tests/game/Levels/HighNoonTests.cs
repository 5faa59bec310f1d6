using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 11, played from its content by the pointer alone.</summary>
public sealed class HighNoonTests : IDisposable
{
    private readonly LevelOnStage _stage = new("levels/11-high-noon/level", 11, StageMoves.Silenced("LEVEL11_"));

    public void Dispose() => _stage.Dispose();

    private bool Shown(string path) => _stage.Shown("Town/" + path);

    private float Turn(string path) => _stage.Piece("Town/" + path).Transform.LocalEulerAngles.Z;

    /// <summary>The moves of the storyboard by name; the fumbled forms end in nothing happening. Other names are clicks.</summary>
    private static readonly Dictionary<string, string> Storyboard = new()
    {
        ["clock"] = "swipe Town/Hand down",
        ["clock-up"] = "swipe Town/Hand up",
        ["teapot"] = "drag Town/Teapot Town/Baron",
        ["teapot-short"] = "drag Town/Teapot Town/Tumbleweed",
        ["gun"] = "click Town/Zint/Gun",
        ["rope"] = "hold Town/Rope",
    };

    private void Play(string names, float pause = 1f) => _stage.Play(names, Storyboard, "Town", pause);

    [Theory]
    [InlineData("", 0.1f)]   // each move lands while the last one's animation still plays
    [InlineData("", 3f)]
    [InlineData("clock-up teapot-short Dog Tumbleweed", 1f)]
    public void Following_the_hint_wins_and_keeps_the_score(string fumbles, float pause)
    {
        Play(fumbles);
        _stage.Host.StepFrames(1);
        _stage.Hold("Town/Rope", 0.5f);      // let go long before noon
        _stage.Host.StepSeconds(1f);
        _stage.AssertStoryUntouched("Hand");

        var moves = _stage.PlayByHint(pause);
        _stage.Host.StepSeconds(6f);

        Assert.Equal(["SWIPE Hand DOWN", "DRAG Teapot Baron", "CLICK Gun"], moves);
        _stage.AssertWonAndStored();
        Assert.Empty(_stage.Game.Services.Unlocked);
        Assert.True(Shown("Baron/Cup") && Shown("Baron/HeldPot") && Shown("Stars"));
        Assert.False(Shown("Teapot"));
        Assert.False(Shown("Baron/DrawnGun"));
        Assert.InRange(Turn("Baron"), 270f, 330f);     // flat on his back
        Assert.InRange(Turn("Hand"), 230f, 250f);      // still at the teacup
        AssertFaces("smug", "shocked");
        Assert.Equal("Jestreel.JestreelSounds/LEVEL11_MUSIC", _stage.Game.Music);
    }

    [Theory]
    [InlineData("gun", "BrokenWindow", Achievements.NONE)]
    [InlineData("rope", "Baron/DrawnGun", Achievements.SLOWEST_HANDS)]
    [InlineData("clock gun", "BrokenWindow", Achievements.NONE)]                 // tea time, but his gun flipper is free
    [InlineData("clock teapot rope", "Baron/DrawnGun", Achievements.SLOWEST_HANDS)]   // he flings his tea and still draws first
    public void A_losing_path_plays_its_gag_and_then_loses(string moves, string lastPose, Achievements earned)
    {
        Play(moves, 0.1f);
        _stage.Host.StepSeconds(0.8f);
        Assert.True(Shown(lastPose));
        Assert.Equal(0, _stage.Game.Bus.Count("gameplayLose"));

        // The gag holds the stage: nothing else can be started while it plays.
        Play("gun clock teapot", 0.1f);
        _stage.Host.StepSeconds(4f);

        Assert.Equal(1, _stage.Game.Bus.Count("gameplayLose"));
        Assert.Equal(0, _stage.Game.Bus.Count("gameplayWin"));
        Assert.Equal(earned == Achievements.NONE ? [] : [earned], _stage.Game.Services.Unlocked);
        Assert.False(Shown("Wish"));
        Assert.True(Shown("Stars"));
        AssertFaces("dazed", earned == Achievements.NONE ? "chomp" : "pompous");
    }

    [Fact]
    public void Noon_struck_while_the_hand_still_turns_puts_it_back_at_twelve_and_the_cup_away()
    {
        Play("clock", 0.05f);
        Play("rope", 0.5f);
        _stage.Host.StepSeconds(4f);

        Assert.Equal(1, _stage.Game.Bus.Count("gameplayLose"));
        Assert.Equal(0f, Turn("Hand"));
        Assert.False(Shown("Baron/Cup"));
        Assert.True(Shown("Teapot"));     // never poured
        AssertFaces("dazed", "pompous");
    }

    [Fact]
    public void A_shot_fired_while_the_hand_still_turns_leaves_it_at_tea_time()
    {
        Play("clock", 0.05f);
        Play("gun", 4f);

        Assert.Equal(1, _stage.Game.Bus.Count("gameplayLose"));
        Assert.InRange(Turn("Hand"), 230f, 250f);
        Assert.InRange(Turn("Baron/Size/Cast/arm-right"), -0.5f, 0.5f);
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        var weed = _stage.Piece("Town/Tumbleweed").Transform.Position;
        Play("Dog Tumbleweed", 0.3f);
        Assert.NotEqual(weed, _stage.Piece("Town/Tumbleweed").Transform.Position);
        // Pressed, the dog wakes for good: its snore stops and its eyes stay open.
        Assert.False(Shown("Dog/Lids") || Shown("Dog/Zzz"));
        Assert.False(_stage.Piece("Town/Dog").GetComponent<Animator>()!.Enabled);

        _stage.Host.StepSeconds(1.5f);
        Assert.Equal(weed, _stage.Piece("Town/Tumbleweed").Transform.Position);
        _stage.AssertStoryUntouched("Hand");
    }

    [Fact]
    public void The_goose_behind_the_trough_is_found_once_and_flies_off()
    {
        Play("Goose Goose", 0.1f);
        _stage.Host.StepSeconds(30f);

        Assert.True(_stage.Game.Store.GetBool(Global.LevelKey(Global.IS_GEESE_COLLECTED_ON_LEVEL, 11), false));
        Assert.Equal(1, _stage.Game.Store.GetInt(Global.GEESE_COLLECTED, 0));
        Assert.False(Shown("Goose"));
        Assert.False(_stage.Level.levelFinished);
    }

    [Theory]
    [InlineData("Tumbleweed clock teapot gun", "FLY SHOOT UGH")]
    [InlineData("gun", "SHOOT WINDOWBREAK FLY UGH")]
    [InlineData("rope", "TIMEOVER SHOOT UGH")]
    public void Each_path_plays_its_own_sounds(string moves, string sounds)
    {
        Play(moves, 0.5f);
        _stage.Host.StepSeconds(4f);

        Assert.Equal(sounds.Split(' ').Order(), StageMoves.Heard("LEVEL11_"));
        Assert.Equal("Jestreel.JestreelSounds/LEVEL11_MUSIC", _stage.Game.Music);
    }

    /// <summary>However the story went, each of the two shows the one face expected.</summary>
    private void AssertFaces(string zint, string baron)
    {
        _stage.AssertFace("Town/Zint/Size/Cast/head/faces", zint);
        _stage.AssertFace("Town/Baron/Size/Cast/head/faces", baron);
    }
}
