using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 10, played from its content by the pointer alone.</summary>
public sealed class BlackBeltTests : IDisposable
{
    private readonly LevelOnStage _stage = new("levels/10-black-belt/level", 10, LevelStory.Silenced("LEVEL10_"));

    public void Dispose() => _stage.Dispose();

    private bool Shown(string path) => _stage.Shown("Dojo/" + path);

    private Vector2 At(string path) => _stage.Host.StagePointOf(_stage.Piece("Dojo/" + path));

    /// <summary>One gesture of the player's, by name; the fumbled forms end in nothing happening.</summary>
    private void Play(string gesture)
    {
        switch (gesture)
        {
            case "sausage": _stage.Play("drag Dojo/Sausage Dojo/Crate", 0f); break;
            case "sausage-missed": _stage.Host.Drag(At("Sausage"), At("Sausage") + new Vector2(0f, 250f)); break;
            case "whistle": _stage.Hold("Dojo/Whistle", 2f); break;
            case "whistle-early": _stage.Hold("Dojo/Whistle", 0.5f); break;
            case "chop": _stage.Play("swipe Dojo/Hand down", 0f); break;
            case "chop-up": _stage.Play("swipe Dojo/Hand up", 0f); break;
            default: _stage.Click("Dojo/" + gesture); break;
        }
    }

    private void PlayAll(string gestures, float pause) => _stage.PlayEach(Play, gestures, pause);

    [Theory]
    [InlineData("", 0.1f)]      // each move lands while the last one's motion still plays
    [InlineData("", 2f)]
    [InlineData("chop-up whistle-early Bag Doorway", 2f)]
    public void Following_the_hint_wins_and_keeps_the_score(string fumbles, float pause)
    {
        PlayAll(fumbles, 1f);
        Assert.True(_stage.NoStepMade());

        var moves = _stage.PlayByHint(pause);
        _stage.Host.StepSeconds(6f);

        Assert.Equal(["CLICK LunchBox", "DRAG Sausage Crate", "HOLD Whistle"], moves);
        _stage.AssertWonAndStored();
        Assert.Empty(_stage.Game.Services.Unlocked);
        Assert.False(Shown("Crate"));
        Assert.True(Shown("Wreck"));
        Assert.True(Shown("Zint/Size/Dress/Belt"));
        Assert.False(Shown("BeltPrize"));
        Assert.True(Shown("Biscuit/Cast/awake/head/faces/chewing"));
        Assert.True(Shown("Class/Cheering"));
        AssertOneFaceEach();
        Assert.Equal("Jestreel.JestreelSounds/LEVEL10_MUSIC", _stage.Game.Music);
    }

    [Theory]
    [InlineData("chop", 1.5f)]
    [InlineData("LunchBox chop", 0.05f)]             // while the lunch box still springs open
    [InlineData("LunchBox sausage chop", 1.5f)]      // the bait laid, he still chops it himself
    [InlineData("LunchBox sausage whistle-early chop", 1.5f)]
    public void Chopping_the_crate_cracks_zint_and_earns_the_joke(string gestures, float pause)
    {
        PlayAll(gestures, pause);
        _stage.Host.StepSeconds(1.5f);
        Assert.True(Shown("Cracks"));
        Assert.True(Shown("HandHurt"));
        Assert.Equal(0, _stage.Game.Bus.Count("gameplayLose"));

        // The gag holds the stage: nothing else can be started while it plays.
        Play("whistle");
        Play("LunchBox");
        _stage.Host.StepSeconds(4f);

        Assert.Equal(1, _stage.Game.Bus.Count("gameplayLose"));
        Assert.Equal(0, _stage.Game.Bus.Count("gameplayWin"));
        Assert.True(Shown("Crate"));
        Assert.True(Shown("Class/Laughing"));
        Assert.True(Shown("Biscuit/Cast/asleep"));
        if (gestures.StartsWith("LunchBox", StringComparison.Ordinal)) Assert.Equal(Vector3.One, _stage.Piece("Dojo/LunchOpen").Transform.LocalScale);
        Assert.Equal([Achievements.CHOP_CHOPNT], _stage.Game.Services.Unlocked);
        AssertOneFaceEach();
    }

    [Fact]
    public void The_lunch_box_opens_on_a_sausage_that_a_missed_drop_puts_back()
    {
        Assert.False(Shown("Sausage"));
        Play("LunchBox");
        _stage.Host.StepSeconds(1f);
        Assert.True(Shown("Sausage"));
        Assert.True(Shown("LunchOpen"));
        var home = _stage.Piece("Dojo/Sausage").Transform.Position;

        Play("sausage-missed");
        _stage.Host.StepSeconds(1f);

        Assert.Equal(home, _stage.Piece("Dojo/Sausage").Transform.Position);
        Assert.False(Shown("Smell"));
        Assert.Equal("Sausage", _stage.Level.currentHintData.agentObject!.Name);
    }

    [Fact]
    public void The_bait_in_the_crate_makes_the_sleeping_dog_sniff_once()
    {
        var biscuit = _stage.Piece("Dojo/Biscuit").GetComponent<PlayAnimationsOnStepProgress>()!;
        PlayAll("LunchBox sausage", 1f);
        _stage.Host.StepSeconds(0.2f);

        Assert.True(Shown("Smell"));
        Assert.Equal(1, biscuit.currentAnimationIndex);
        Assert.True(Shown("Biscuit/Cast/asleep"));
        Assert.Equal("Whistle", _stage.Level.currentHintData.agentObject!.Name);
    }

    [Fact]
    public void Holding_the_whistle_fills_the_bar_over_it_and_letting_go_early_empties_it()
    {
        PlayAll("LunchBox sausage", 1f);
        var bar = _stage.Piece("Dojo/HoldBar/Fill").GetComponent<Image>()!;
        Assert.False(Shown("HoldBar"));

        _stage.Host.Press(At("Whistle"));
        _stage.Host.StepSeconds(0.75f);
        Assert.True(Shown("HoldBar"));
        Assert.InRange(bar.FillAmount, 0.4f, 0.6f);
        _stage.Host.Release(At("Whistle"));
        _stage.Host.StepSeconds(0.5f);
        Assert.False(Shown("HoldBar"));
        Assert.False(_stage.Level.levelFinished);

        _stage.Host.Press(At("Whistle"));
        _stage.Host.StepSeconds(0.3f);
        Assert.InRange(bar.FillAmount, 0.1f, 0.3f);     // a new hold starts the bar afresh
        _stage.Host.StepSeconds(1.5f);
        _stage.Host.Release(At("Whistle"));
        _stage.Host.StepSeconds(6f);
        _stage.AssertWonAndStored();
        Assert.False(Shown("HoldBar"));
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        var bag = _stage.Piece("Dojo/Bag").Transform.Position;
        Play("Bag");
        Play("Doorway");
        Play("Biscuit/Poke");
        _stage.Host.StepSeconds(0.25f);
        Assert.True(Shown("Doorway/Peek"));
        Assert.True(Shown("Biscuit/Cast/asleep/woof"));
        Assert.NotEqual(bag, _stage.Piece("Dojo/Bag").Transform.Position);

        _stage.Host.StepSeconds(1.5f);
        Assert.False(Shown("Doorway/Peek"));
        Assert.False(Shown("Biscuit/Cast/asleep/woof"));
        Assert.True(Vector3.Distance(bag, _stage.Piece("Dojo/Bag").Transform.Position) < 0.5f, "the bag swings where it hangs");
        Assert.False(_stage.Level.levelFinished);
        Assert.Equal("LunchBox", _stage.Level.currentHintData.agentObject!.Name);
        Assert.True(_stage.NoStepMade());
    }

    [Theory]
    [InlineData("Doorway LunchBox sausage whistle", "BARK BOO BOXHIT MUSIC")]
    [InlineData("chop", "BOXHIT LAUGH MUSIC")]
    [InlineData("Biscuit/Poke", "BARK MUSIC")]
    public void Each_path_plays_its_own_sounds(string gestures, string sounds)
    {
        PlayAll(gestures, 1f);
        _stage.Host.StepSeconds(4f);

        Assert.Equal(sounds.Split(' '), LevelStory.Heard("LEVEL10_").Order(StringComparer.Ordinal));
    }

    /// <summary>However the story went, each character shows one face.</summary>
    private void AssertOneFaceEach()
    {
        Assert.Single(_stage.Piece("Dojo/Zint/Size/Cast/head/faces").Transform.Children, face => face.SceneObject.ActiveSelf);
        Assert.Single(_stage.Piece("Dojo/Biscuit/Cast/awake/head/faces").Transform.Children, face => face.SceneObject.ActiveSelf);
    }
}
