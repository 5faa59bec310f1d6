using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 16, played from its content by the pointer alone.</summary>
public sealed class MasterpieceTests : IDisposable
{
    private const string Prefix = "LEVEL16_";

    private readonly LevelOnStage _stage = new("levels/16-masterpiece/level", 16, LevelStory.Silenced(Prefix));

    public void Dispose() => _stage.Dispose();

    private SceneObject Piece(string path) => _stage.Piece("Hall/" + path);

    private bool Shown(string path) => _stage.Shown("Hall/" + path);

    /// <summary>One gesture of the player's, by name; the fumbled forms end in nothing happening.</summary>
    private void Play(string gesture)
    {
        switch (gesture)
        {
            case "ketchup": _stage.Drag("Hall/Ketchup", "Hall/Bench"); break;
            case "ketchup-missed": _stage.Drag("Hall/Ketchup", "Hall/Easel"); break;
            case "canvas": _stage.Drag("Hall/Canvas", "Hall/Bench"); break;
            case "portrait": _stage.Hold("Hall/Portrait", 2.5f); break;
            case "portrait-early": _stage.Hold("Hall/Portrait", 0.5f); break;
            case "heater": _stage.Drag("Hall/Heater", "Hall/Bust"); break;
            case "pie": _stage.Drag("Hall/Pie", "Hall/Portrait"); break;
            case "Zint": _stage.Click("Hall/Zint/Poke"); break;
            default: _stage.Click("Hall/" + gesture); break;
        }
    }

    private void PlayAll(string gestures, float pause) => _stage.PlayEach(Play, gestures, pause);

    [Theory]
    [InlineData("", 0.1f)]    // each move lands while the last one's animation still plays
    [InlineData("", 3f)]
    [InlineData("portrait canvas ketchup-missed Pastels Zint", 3f)]
    public void Following_the_hint_wins_and_keeps_the_score(string fumbles, float pause)
    {
        PlayAll(fumbles, 1.5f);
        Assert.True(_stage.NoStepMade());

        var moves = _stage.PlayByHint(pause);
        _stage.Host.StepSeconds(6f);

        Assert.Equal(["DRAG Ketchup Bench", "DRAG Canvas Bench", "HOLD Portrait"], moves);
        _stage.AssertWonAndStored();
        Assert.Equal([Achievements.GAME_COMPLETED_NOT], _stage.Game.Services.Unlocked);
        Assert.True(Shown("Splat") && Shown("Rosette") && Shown("CanvasBehind"));
        Assert.False(Shown("Canvas"));
        Assert.True(Shown("KetchupFlat"));
        Assert.False(Shown("Ketchup") || Shown("KetchupOnBench"));
        Assert.NotEqual(0f, Piece("Portrait").Transform.LocalRotation.Z);
        AssertOneFaceEach("grin");
        Assert.Equal("Jestreel.JestreelSounds/LEVEL16_MUSIC", _stage.Game.Music);
    }

    [Fact]
    public void Each_piece_waits_its_turn_and_a_fumble_puts_it_back()
    {
        var canvas = Piece("Canvas").Transform.Position;
        var ketchup = Piece("Ketchup").Transform.Position;
        PlayAll("canvas portrait ketchup-missed", 1f);
        Assert.Equal(canvas, Piece("Canvas").Transform.Position);
        Assert.Equal(ketchup, Piece("Ketchup").Transform.Position);
        Assert.Equal(0f, Piece("Portrait").Transform.LocalRotation.Z);

        PlayAll("ketchup canvas portrait-early", 1f);
        Assert.Equal(0, _stage.Game.Bus.Count("WIN_PATH_03"));
        Assert.Equal("Portrait", _stage.Level.currentHintData.agentObject!.Name);
        Assert.True(Shown("KetchupOnBench"));
        Assert.False(_stage.Level.levelFinished);
    }

    [Theory]
    [InlineData("heater", "Puddle", "sad")]
    [InlineData("ketchup canvas heater", "Puddle", "sad")]
    [InlineData("pie", "CreamFace", "dazed")]
    [InlineData("ketchup canvas pie", "CreamFace", "dazed")]
    public void A_losing_path_plays_its_gag_and_then_loses(string gestures, string lastPose, string face)
    {
        PlayAll(gestures, 1.5f);
        _stage.Host.StepSeconds(1.5f);
        Assert.True(Shown(lastPose));
        Assert.Equal(0, _stage.Game.Bus.Count("gameplayLose"));

        // The gag holds the stage: nothing else can be started while it plays.
        Play("portrait");
        Play("pie");
        _stage.Host.StepSeconds(4f);

        Assert.Equal(1, _stage.Game.Bus.Count("gameplayLose"));
        Assert.Equal(0, _stage.Game.Bus.Count("gameplayWin"));
        Assert.False(Shown("Rosette"));
        Assert.False(Shown("Wish"));
        Assert.Equal(gestures.EndsWith("pie", StringComparison.Ordinal) ? new[] { Achievements.IN_YO_FACE } : [], _stage.Game.Services.Unlocked);
        AssertOneFaceEach(face);
    }

    [Fact]
    public void The_melted_bust_is_gone_and_its_puddle_stays()
    {
        Play("heater");
        // The melt comes on slowed to four fifths, so it runs a full two seconds before the bust is taken away.
        _stage.Host.StepSeconds(2.1f);
        Assert.NotNull(_stage.Root.Transform.Find("Hall/Bust"));
        Assert.False(Shown("Puddle"));

        _stage.Host.StepSeconds(2.9f);
        Assert.Null(_stage.Root.Transform.Find("Hall/Bust"));
        Assert.True(Shown("Puddle"));
        Assert.True(Shown("Heater/Glow"));
        Assert.True(Shown("Baron/Size/Cast/head/faces/furious"));
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        Play("Pastels");
        Play("Zint");
        _stage.Host.StepSeconds(0.3f);
        Assert.True(Shown("Pastels/Dust"));
        Assert.NotEqual(Vector3.One, Piece("Zint").Transform.LocalScale);

        _stage.Host.StepSeconds(1.5f);
        Assert.False(Shown("Pastels/Dust"));
        Assert.False(_stage.Level.levelFinished);
        Assert.Equal("Ketchup", _stage.Level.currentHintData.agentObject!.Name);
        Assert.True(_stage.NoStepMade());
        AssertOneFaceEach("worried");
    }

    [Theory]
    [InlineData("Pastels Zint ketchup canvas portrait", "MUSIC PUFF ZINTSAD KETCHUP IMAGESHAKE FART TATOOSON")]
    [InlineData("heater", "MUSIC FACEMELT ZINTSAD")]
    [InlineData("pie", "MUSIC FACECREAM")]
    public void Each_path_plays_its_own_sounds(string gestures, string sounds)
    {
        PlayAll(gestures, 1.5f);
        _stage.Host.StepSeconds(5f);

        Assert.Equal(sounds.Split(' ').Order(), LevelStory.Heard(Prefix).Order());
    }

    /// <summary>However the story went, each character shows one face; Zint's is the one named.</summary>
    private void AssertOneFaceEach(string zints) =>
        _stage.AssertOneFaceEach("Hall/Zint/Size/Cast/head/faces", zints, "Hall/Baron/Size/Cast/head/faces");
}
