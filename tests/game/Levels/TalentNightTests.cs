using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 9, played from its content by the pointer alone.</summary>
public sealed class TalentNightTests : IDisposable
{
    private readonly LevelOnStage _stage = new("levels/09-talent-night/level", 9, LevelStory.Silenced("LEVEL9_"));

    public void Dispose() => _stage.Dispose();

    private bool Shown(string path) => _stage.Shown("Stage/" + path);

    /// <summary>One gesture of the player's, by name; the fumbled forms end in nothing happening.</summary>
    private void Play(string gesture)
    {
        switch (gesture)
        {
            case "wings": _stage.Play("drag Stage/Spotlight Stage/Wings", 0f); break;
            case "judges": _stage.Play("drag Stage/Spotlight Stage/Judges", 0f); break;
            case "spotlight-missed": _stage.Host.Drag(At("Spotlight"), At("Spotlight") + new Vector2(-200f, 120f)); break;
            case "mask": _stage.Play("swipe Stage/Mask up", 0f); break;
            case "mask-down": _stage.Play("swipe Stage/Mask down", 0f); break;
            case "bouquet": _stage.Play("drag Stage/Bouquet Stage/Mabel", 0f); break;
            case "bouquet-missed": _stage.Host.Drag(At("Bouquet"), At("Bouquet") + new Vector2(-500f, 0f)); break;
            default: _stage.Click("Stage/" + gesture); break;
        }
    }

    private Vector2 At(string path) => _stage.Host.StagePointOf(_stage.Piece("Stage/" + path));

    private void PlayAll(string gestures, float pause) => _stage.PlayEach(Play, gestures, pause);

    [Theory]
    [InlineData("", 0.1f)]      // each move lands while the last one's motion still plays
    [InlineData("", 2.5f)]
    [InlineData("spotlight-missed mask-down bouquet-missed Heckler Trophy", 2.5f)]
    public void Following_the_hint_wins_and_keeps_the_score(string fumbles, float pause)
    {
        PlayAll(fumbles, 1f);
        Assert.True(_stage.NoStepMade());

        var moves = _stage.PlayByHint(pause);
        _stage.Host.StepSeconds(6f);

        Assert.Equal(["DRAG Spotlight Wings", "SWIPE Mask UP", "DRAG Bouquet Mabel"], moves);
        _stage.AssertWonAndStored();
        Assert.Equal([Achievements.SHINE_BRIGHT], _stage.Game.Services.Unlocked);
        Assert.False(Shown("Mask"));
        Assert.False(Shown("Shade"));
        Assert.True(Shown("BeamWings"));
        Assert.True(Shown("Judges/Cards"));
        Assert.True(Shown("Baron/Size/Cast/head/faces/furious"));
        Assert.True(Shown("Mabel/Size/Cast/head/faces/pleased"));
        AssertOneFaceEach();
        Assert.Equal("Jestreel.JestreelSounds/LEVEL9_MUSIC", _stage.Game.Music);
    }

    [Theory]
    [InlineData("judges", 1.5f, "Judges/Dazzled")]
    [InlineData("Trampoline", 1.5f, "Torn")]
    [InlineData("wings Trampoline", 0.05f, "Torn")]      // while the light still swings
    [InlineData("wings mask Trampoline", 1.5f, "Torn")]  // unmasked, he is no better at bouncing
    [InlineData("wings mask Trampoline", 0.05f, "Torn")] // while the mask still flies
    [InlineData("spotlight-missed judges", 1.5f, "Judges/Dazzled")]
    public void A_losing_path_plays_its_gag_and_then_loses(string gestures, float pause, string lastPose)
    {
        PlayAll(gestures, pause);
        _stage.Host.StepSeconds(3f);
        Assert.True(Shown(lastPose));

        // The gag holds the stage: nothing else can be started while it plays, and the toys in it keep still.
        var trophy = _stage.Piece("Stage/Trophy").Transform.Position;
        Play("bouquet");
        Play("Trampoline");
        Play("Heckler");
        Play("Trophy");
        _stage.Host.StepSeconds(0.2f);
        Assert.Equal(trophy, _stage.Piece("Stage/Trophy").Transform.Position);
        _stage.Host.StepSeconds(4f);
        Assert.Equal(lastPose == "Torn", Shown("Heckler/Thumbs"));

        Assert.Equal(1, _stage.Game.Bus.Count("gameplayLose"));
        Assert.Equal(0, _stage.Game.Bus.Count("gameplayWin"));
        Assert.False(Shown("Cheer"));
        Assert.Equal(!gestures.Contains("mask", StringComparison.Ordinal), Shown("Mask"));
        Assert.Empty(_stage.Game.Services.Unlocked);
        AssertOneFaceEach();
    }

    [Fact]
    public void The_light_turned_on_the_wing_shows_who_really_sings()
    {
        Assert.False(Shown("Singing"));
        Assert.True(Shown("Shade"));

        Play("wings");
        _stage.Host.StepSeconds(2f);

        Assert.True(Shown("Singing"));
        Assert.False(Shown("Shade"));
        Assert.False(Shown("BeamTenor"));
        var lamp = _stage.Piece("Stage/Spotlight").Transform;
        Assert.Equal(new Vector2(0.4f, -3.7f), (Vector2)lamp.LocalPosition);
        Assert.InRange(lamp.EulerAngles.Z, 50f, 75f);
        Assert.Equal("Mask", _stage.Level.currentHintData.agentObject!.Name);
    }

    [Fact]
    public void A_drop_short_of_any_target_puts_the_lamp_back_and_changes_nothing()
    {
        var home = _stage.Piece("Stage/Spotlight").Transform.Position;

        Play("spotlight-missed");
        _stage.Host.StepSeconds(1f);

        Assert.Equal(home, _stage.Piece("Stage/Spotlight").Transform.Position);
        Assert.True(Shown("BeamTenor"));
        Assert.False(_stage.Level.levelFinished);
        Assert.Equal("Spotlight", _stage.Level.currentHintData.agentObject!.Name);
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        var trophy = _stage.Piece("Stage/Trophy").Transform.Position;
        Play("Heckler");
        Play("Trophy");
        _stage.Host.StepSeconds(0.2f);
        Assert.True(Shown("Heckler/Thumbs"));
        Assert.NotEqual(trophy, _stage.Piece("Stage/Trophy").Transform.Position);

        _stage.Host.StepSeconds(1.5f);
        Assert.False(Shown("Heckler/Thumbs"));
        Assert.True(Vector3.Distance(trophy, _stage.Piece("Stage/Trophy").Transform.Position) < 0.5f, "the trophy rattles where it stands");
        Assert.False(_stage.Level.levelFinished);
        Assert.Equal("Spotlight", _stage.Level.currentHintData.agentObject!.Name);
        Assert.True(_stage.NoStepMade());
    }

    [Fact]
    public void The_goose_in_the_tuba_is_found_once_and_flies_off() => _stage.AssertTheGooseIsFoundOnce("Stage/Goose");

    [Theory]
    [InlineData("Heckler wings mask bouquet", "BOO CHEERING LIGHTMOVE MASKOFF MUSIC")]
    [InlineData("judges", "BLIND LIGHTMOVE MUSIC SAD")]
    [InlineData("Trampoline", "BOO JUMP MUSIC")]
    public void Each_path_plays_its_own_sounds(string gestures, string sounds)
    {
        PlayAll(gestures, 1f);
        _stage.Host.StepSeconds(4f);

        Assert.Equal(sounds.Split(' '), LevelStory.Heard("LEVEL9_").Order(StringComparer.Ordinal));
    }

    /// <summary>However the story went, each character shows one face.</summary>
    private void AssertOneFaceEach()
    {
        foreach (var who in new[] { "Zint", "Baron", "Mabel" })
            Assert.Single(_stage.Piece($"Stage/{who}/Size/Cast/head/faces").Transform.Children, face => face.SceneObject.ActiveSelf);
    }
}
