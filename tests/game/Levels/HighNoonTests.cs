using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 11, played from its content by the pointer alone.</summary>
public sealed class HighNoonTests() : LevelTests("11-high-noon", 11, "Town")
{
    private float Turn(string path) => Stage.Piece("Town/" + path).Transform.LocalEulerAngles.Z;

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

    private void Play(string names, float pause = 1f) => Stage.Play(names, Storyboard, "Town", pause);

    [Theory]
    [InlineData("", 0.1f)]   // each move lands while the last one's animation still plays
    [InlineData("", 3f)]
    [InlineData("clock-up teapot-short Dog Tumbleweed", 1f)]
    public void Following_the_hint_wins_and_keeps_the_score(string fumbles, float pause)
    {
        Play(fumbles);
        Stage.Host.StepFrames(1);
        Stage.Hold("Town/Rope", 0.5f);      // let go long before noon
        Stage.Host.StepSeconds(1f);
        Stage.AssertStoryUntouched("Hand");

        var moves = Stage.PlayByHint(pause);
        Stage.Host.StepSeconds(6f);

        Assert.Equal(["SWIPE Hand DOWN", "DRAG Teapot Baron", "CLICK Gun"], moves);
        Stage.AssertWonAndStored();
        Assert.Empty(Stage.Game.Services.Unlocked);
        Assert.True(Shown("Baron/Cup") && Shown("Baron/HeldPot") && Shown("Stars"));
        Assert.False(Shown("Teapot"));
        Assert.False(Shown("Baron/DrawnGun"));
        Assert.InRange(Turn("Baron"), 270f, 330f);     // flat on his back
        Assert.InRange(Turn("Hand"), 230f, 250f);      // still at the teacup
        AssertFaces("smug", "shocked");
        Assert.Equal("Jestreel.JestreelSounds/LEVEL11_MUSIC", Stage.Game.Music);
    }

    [Theory]
    [InlineData("gun", "BrokenWindow", Achievements.NONE)]
    [InlineData("rope", "Baron/DrawnGun", Achievements.SLOWEST_HANDS)]
    [InlineData("clock gun", "BrokenWindow", Achievements.NONE)]                 // tea time, but his gun flipper is free
    [InlineData("clock teapot rope", "Baron/DrawnGun", Achievements.SLOWEST_HANDS)]   // he flings his tea and still draws first
    public void A_losing_path_plays_its_gag_and_then_loses(string moves, string lastPose, Achievements earned)
    {
        Play(moves, 0.1f);
        Stage.Host.StepSeconds(0.8f);
        Stage.AssertTheGagHoldsTheStage("Town/" + lastPose, () => Play("gun clock teapot", 0.1f));
        Assert.Equal(earned == Achievements.NONE ? [] : [earned], Stage.Game.Services.Unlocked);
        Assert.False(Shown("Wish"));
        Assert.True(Shown("Stars"));
        AssertFaces("dazed", earned == Achievements.NONE ? "chomp" : "pompous");
    }

    [Fact]
    public void Noon_struck_while_the_hand_still_turns_puts_it_back_at_twelve_and_the_cup_away()
    {
        Play("clock", 0.05f);
        Play("rope", 0.5f);
        Stage.Host.StepSeconds(4f);

        Assert.Equal(1, Stage.Game.Bus.Count("gameplayLose"));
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

        Assert.Equal(1, Stage.Game.Bus.Count("gameplayLose"));
        Assert.InRange(Turn("Hand"), 230f, 250f);
        Assert.InRange(Turn("Baron/Size/Cast/arm-right"), -0.5f, 0.5f);
    }

    /// <summary>
    /// Before tea time the teapot answers a drag with the clock's hand at the teacup and stays put; tea time
    /// brings it to the boil, takes that answer away and turns the Baron to it.
    /// </summary>
    [Fact]
    public void The_teapot_waits_for_tea_time_and_comes_to_the_boil_when_it_strikes()
    {
        float Size(string path) => Stage.Piece("Town/" + path).Transform.LocalScale.X;
        var pot = Stage.Piece("Town/Teapot").Transform.Position;

        Play("teapot", 0f);
        Stage.Host.StepSeconds(0.5f);
        Assert.True(Size("Teapot/NotYet/Sign") > 1f, "The teapot showed no sign of the hour it waits for.");
        Stage.Host.StepSeconds(1.5f);
        Assert.Equal(0f, Size("Teapot/NotYet/Sign"));
        Assert.Equal(0f, Size("Teapot/Steam"));
        Assert.Equal(pot, Stage.Piece("Town/Teapot").Transform.Position);
        Stage.AssertStoryUntouched("Hand");

        Play("clock", 1.5f);
        Assert.False(Shown("Teapot/NotYet"));
        Assert.InRange(Turn("Baron/Size/Cast/head"), 8f, 20f);
        var steam = 0f;
        for (var frame = 0; frame < 1.2f / HeadlessHost.FrameSeconds; frame++)
        {
            Stage.Host.Step();
            steam = MathF.Max(steam, Size("Teapot/Steam"));
        }
        Assert.True(steam > 0.9f, "No steam rose from the teapot at tea time.");
        Assert.Equal("Teapot", Stage.Level.currentHintData.agentObject!.Name);
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        var weed = Stage.Piece("Town/Tumbleweed").Transform.Position;
        Play("Dog Tumbleweed", 0.3f);
        Assert.NotEqual(weed, Stage.Piece("Town/Tumbleweed").Transform.Position);
        // Pressed, the dog wakes for good: its snore stops and its eyes stay open.
        Assert.False(Shown("Dog/Lids") || Shown("Dog/Zzz"));
        Assert.False(Stage.Piece("Town/Dog").GetComponent<Animator>()!.Enabled);

        Stage.Host.StepSeconds(1.5f);
        Assert.Equal(weed, Stage.Piece("Town/Tumbleweed").Transform.Position);
        Stage.AssertStoryUntouched("Hand");
    }

    [Fact]
    public void The_goose_behind_the_trough_is_found_once_and_flies_off() => Stage.AssertTheGooseIsFoundOnce("Town/Goose");

    [Theory]
    [InlineData("Tumbleweed clock teapot gun", "MUSIC FLY SHOOT UGH")]
    [InlineData("gun", "MUSIC SHOOT WINDOWBREAK FLY UGH")]
    [InlineData("rope", "MUSIC TIMEOVER SHOOT UGH")]
    public void Each_path_plays_its_own_sounds(string moves, string sounds)
    {
        Play(moves, 0.5f);
        Stage.Host.StepSeconds(4f);

        LevelStory.AssertHeard(Prefix, sounds);
        Assert.Equal("Jestreel.JestreelSounds/LEVEL11_MUSIC", Stage.Game.Music);
    }

    /// <summary>However the story went, each of the two shows the one face expected.</summary>
    private void AssertFaces(string zint, string baron)
    {
        Stage.AssertFace("Town/Zint/Size/Cast/head/faces", zint);
        Stage.AssertFace("Town/Baron/Size/Cast/head/faces", baron);
    }
}
