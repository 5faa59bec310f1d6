using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 13, played from its content by the pointer alone.</summary>
public sealed class PickACardTests : IDisposable
{
    private readonly LevelOnStage _stage = new LevelOnStage("levels/13-pick-a-card/level", 13).WithSilentSounds("LEVEL13_");

    public void Dispose() => _stage.Dispose();

    private bool Shown(string path) => _stage.Shown("Stage/" + path);

    [Theory]
    [InlineData(0.1f)]   // each move lands while the last one still plays
    [InlineData(2f)]
    public void Following_the_hint_wins_and_keeps_the_score(float pause)
    {
        var moves = _stage.PlayByHint(pause);
        _stage.Host.StepSeconds(5f);

        Assert.Equal(["SWIPE Mirror LEFT", "HOLD Sleeve", "DRAG Ace TableTop"], moves);
        _stage.AssertWonAndStored();
        Assert.Empty(_stage.Game.Services.Unlocked);
        Assert.True(Shown("AceOnTable") && Shown("Aces") && Shown("Baron/Size/Cast/head/faces/furious"));
        Assert.False(Shown("Ace") || Shown("Sleeve/SleeveAce") || Shown("Raining") || Shown("Wish"));
        Assert.Contains("mirror-turned", _stage.Piece("Stage/Mirror").GetComponent<SpriteRenderer>()!.Sprite!.Name, StringComparison.Ordinal);
        AssertOneFaceEach();
        Assert.Equal("Jestreel.JestreelSounds/LEVEL13_MUSIC", _stage.Game.Music);
    }

    [Theory]
    [InlineData("click Stage/Deck", "Stage/ZintCard", Achievements.NONE)]
    [InlineData("click Stage/Wand", "Stage/Frog/Queasy", Achievements.I_DONT_FEEL_SO_GOOD)]
    [InlineData("swipe Stage/Mirror left; hold Stage/Sleeve; click Stage/Deck", "Stage/Knave/Wink", Achievements.NONE)]
    [InlineData("swipe Stage/Mirror left; hold Stage/Sleeve; click Stage/Wand", "Stage/Swirl", Achievements.I_DONT_FEEL_SO_GOOD)]
    public void A_losing_path_plays_its_gag_and_then_loses(string moves, string lastPose, Achievements earned)
    {
        _stage.Play(moves);
        _stage.Host.StepSeconds(2f);
        Assert.True(_stage.Shown(lastPose));
        Assert.False(_stage.Shown("Stage/Zint/Size"));
        Assert.Equal(0, _stage.Game.Bus.Count("gameplayLose"));

        // The gag holds the stage: the other paths are shut, and a poke leaves the Baron's face alone.
        _stage.Drag("Stage/Ace", "Stage/TableTop");
        _stage.Click("Stage/Wand");
        _stage.Click("Stage/Deck");
        _stage.Host.StepSeconds(3f);

        Assert.Equal(1, _stage.Game.Bus.Count("gameplayLose"));
        Assert.Equal(0, _stage.Game.Bus.Count("gameplayWin"));
        Assert.False(Shown("AceOnTable") || Shown("Raining") || Shown("Wish") || Shown("Baron/Poke"));
        Assert.True(Shown("Baron/Size/Cast/head/faces/chomp"));
        Assert.Equal(earned == Achievements.NONE ? [] : [earned], _stage.Game.Services.Unlocked);
        AssertOneFaceEach();
    }

    [Fact]
    public void The_sleeve_gives_nothing_until_the_mirror_shows_it_and_it_is_held_long_enough_and_a_dropped_ace_goes_back()
    {
        _stage.Hold("Stage/Sleeve", 3f);
        _stage.Swipe("Stage/Mirror", SwipeDirection.RIGHT);
        _stage.Host.StepSeconds(1f);
        Assert.False(Shown("Raining") || Shown("Ace"));
        Assert.Equal("Mirror", _stage.Level.currentHintData.agentObject!.Name);

        _stage.Play("swipe Stage/Mirror left", pause: 2f);
        _stage.Hold("Stage/Sleeve", 0.5f);
        _stage.Host.StepSeconds(1f);
        Assert.False(Shown("Raining") || Shown("Ace"));
        Assert.Equal("Sleeve", _stage.Level.currentHintData.agentObject!.Name);

        _stage.Play("hold Stage/Sleeve", pause: 2f);
        var floor = _stage.Piece("Stage/Ace").Transform.Position;
        _stage.Drag("Stage/Ace", "Stage/Mirror");
        _stage.Host.StepSeconds(1f);
        Assert.Equal(floor, _stage.Piece("Stage/Ace").Transform.Position);
        Assert.Equal("Ace", _stage.Level.currentHintData.agentObject!.Name);
        Assert.False(_stage.Level.levelFinished);
        Assert.DoesNotContain(_stage.Game.Bus.Heard, name => name.StartsWith("LOSE_PATH", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("click Stage/Hat; click Stage/Baron/Poke; swipe Stage/Mirror left; hold Stage/Sleeve; drag Stage/Ace Stage/TableTop", "SNAP CARDS GASP")]
    [InlineData("click Stage/Deck", "CARDS AVATARFLIP")]
    [InlineData("click Stage/Wand", "SNAP GASP")]
    public void Each_path_plays_its_own_sounds(string moves, string sounds)
    {
        _stage.Play(moves);
        _stage.Host.StepSeconds(4f);
        var heard = StageMoves.LevelSounds("LEVEL13_").Where(s => LevelFixture.Playing(s) > 0).Select(s => s.ToString()["LEVEL13_".Length..]);
        Assert.Equal(sounds.Split(' ').Order(), heard.Order());
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        _stage.Click("Stage/Hat");
        _stage.Click("Stage/Baron/Poke");
        _stage.Host.StepSeconds(0.3f);
        Assert.True(Shown("Hat/Rabbit"));
        Assert.NotEqual(0f, _stage.Piece("Stage/Baron/Size/Cast/head/hat").Transform.LocalEulerAngles.Z);

        _stage.Host.StepSeconds(1.5f);
        Assert.False(Shown("Hat/Rabbit"));
        Assert.False(_stage.Level.levelFinished);
        Assert.Equal("Mirror", _stage.Level.currentHintData.agentObject!.Name);
        Assert.DoesNotContain(_stage.Game.Bus.Heard, name => name.StartsWith("WIN_PATH", StringComparison.Ordinal) || name.StartsWith("LOSE_PATH", StringComparison.Ordinal));
    }

    [Fact]
    public void The_goose_peeks_round_the_curtain_and_can_be_caught()
    {
        var goose = _stage.Piece("Stage/Goose").GetComponent<GooseToCollect>();
        Assert.Same(goose, _stage.Level.gooseObject);
        _stage.Click("Stage/Goose");
        _stage.Host.StepSeconds(0.5f);
        Assert.True(goose!.Found);
        Assert.False(_stage.Level.levelFinished);
    }

    /// <summary>However the story went, each character shows one face, and the frog one.</summary>
    private void AssertOneFaceEach()
    {
        foreach (var faces in new[] { "Stage/Zint/Size/Cast/head/faces", "Stage/Baron/Size/Cast/head/faces" })
            Assert.Single(_stage.Piece(faces).Transform.Children, face => face.SceneObject.ActiveSelf);
        Assert.False(Shown("Frog/Startled") && Shown("Frog/Queasy"));
    }
}
