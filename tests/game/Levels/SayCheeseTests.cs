using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 14, played from its content by the pointer alone.</summary>
public sealed class SayCheeseTests : IDisposable
{
    private readonly LevelOnStage _stage = new LevelOnStage("levels/14-say-cheese/level", 14).WithSilentSounds("LEVEL14_");

    public void Dispose() => _stage.Dispose();

    private bool Shown(string path) => _stage.Shown("Studio/" + path);

    private float VelkaTurned => _stage.Piece("Studio/Velka").Transform.LocalEulerAngles.Z;

    [Theory]
    [InlineData(0.1f)]   // each move lands while the last one still plays
    [InlineData(2f)]
    public void Following_the_hint_wins_and_keeps_the_score(float pause)
    {
        var moves = _stage.PlayByHint(pause);
        _stage.Host.StepSeconds(5f);

        Assert.Equal(["DRAG Specs Velka", "CLICK Gramophone", "SWIPE Perch UP", "CLICK Shutter"], moves);
        _stage.AssertWonAndStored();
        Assert.Equal([Achievements.GET_VELKARED], _stage.Game.Services.Unlocked);
        Assert.True(Shown("PhotoSmile") && Shown("Lips") && Shown("Velka/Size/Cast/head/glasses") && Shown("Velka/Size/Cast/head/faces/pucker"));
        Assert.Equal(180f, VelkaTurned, 0.5f);
        Assert.False(Shown("PhotoFrown") || Shown("Specs") || Shown("Wish") || Shown("Zint/Poke"));
        AssertOneFaceEach();
        Assert.Equal("Jestreel.JestreelSounds/LEVEL14_MUSIC", _stage.Game.Music);
    }

    [Theory]
    [InlineData("click Studio/Shutter", "Studio/Gloom")]
    [InlineData("drag Studio/Specs Studio/Velka; click Studio/Gramophone; click Studio/Shutter", "Studio/Gloom")]   // still too soon
    [InlineData("drag Studio/Tea Studio/Zint", "Studio/Zint/Size/Cast/head/faces/dazed")]
    [InlineData("drag Studio/Specs Studio/Velka; click Studio/Gramophone; swipe Studio/Perch up; drag Studio/Tea Studio/Zint", "Studio/Zint/Size/Cast/head/faces/dazed")]
    public void A_losing_path_plays_its_gag_and_then_loses(string moves, string lastPose)
    {
        _stage.Play(moves);
        _stage.Host.StepSeconds(2f);
        Assert.True(_stage.Shown(lastPose));
        Assert.Equal(0, _stage.Game.Bus.Count("gameplayLose"));

        // The gag holds the stage: nothing else can be started while it plays.
        _stage.Click("Studio/Shutter");
        _stage.Click("Studio/Gramophone");
        _stage.Drag("Studio/Tea", "Studio/Zint");
        _stage.Host.StepSeconds(3f);

        Assert.Equal(1, _stage.Game.Bus.Count("gameplayLose"));
        Assert.Equal(0, _stage.Game.Bus.Count("gameplayWin"));
        Assert.False(Shown("PhotoSmile") || Shown("Lips") || Shown("Wish") || Shown("Zint/Poke"));
        Assert.Empty(_stage.Game.Services.Unlocked);
        AssertOneFaceEach();
    }

    [Fact]
    public void The_perch_turns_only_for_a_sleepy_bat_and_only_upwards()
    {
        _stage.Swipe("Studio/Perch", SwipeDirection.UP);
        _stage.Host.StepSeconds(1.5f);
        Assert.Equal(0f, VelkaTurned, 0.5f);

        _stage.Play("drag Studio/Specs Studio/Velka; click Studio/Gramophone", pause: 2.5f);
        _stage.Swipe("Studio/Perch", SwipeDirection.DOWN);
        _stage.Host.StepSeconds(1.5f);
        Assert.Equal(0f, VelkaTurned, 0.5f);
        Assert.Equal("Perch", _stage.Level.currentHintData.agentObject!.Name);

        _stage.Swipe("Studio/Perch", SwipeDirection.UP);
        _stage.Host.StepSeconds(1.5f);
        Assert.Equal(180f, VelkaTurned, 0.5f);
        Assert.True(Shown("Velka/Size/Cast/head/faces/dozy"));
        Assert.Equal("Shutter", _stage.Level.currentHintData.agentObject!.Name);
        Assert.False(_stage.Level.levelFinished);
    }

    [Fact]
    public void Spectacles_dropped_short_of_her_go_back_to_the_table()
    {
        var table = _stage.Piece("Studio/Specs").Transform.Position;
        _stage.Drag("Studio/Specs", "Studio/Gramophone");
        _stage.Host.StepSeconds(1f);
        Assert.Equal(table, _stage.Piece("Studio/Specs").Transform.Position);
        Assert.False(Shown("Velka/Size/Cast/head/glasses"));
        Assert.Equal("Specs", _stage.Level.currentHintData.agentObject!.Name);
    }

    [Theory]
    [InlineData("click Studio/Lamp; click Studio/Zint/Poke; drag Studio/Specs Studio/Velka; click Studio/Gramophone; swipe Studio/Perch up; click Studio/Shutter", "CLICK SMILEZINT GLASSES PLAYMUSIC KISS LIKEWIN")]
    [InlineData("click Studio/Shutter", "CLICK LIKELOSE SADZINT")]
    [InlineData("drag Studio/Tea Studio/Zint", "BURP LOSESMILE")]
    public void Each_path_plays_its_own_sounds(string moves, string sounds)
    {
        _stage.Play(moves);
        _stage.Host.StepSeconds(4f);
        var heard = StageMoves.LevelSounds("LEVEL14_").Where(s => LevelFixture.Playing(s) > 0).Select(s => s.ToString()["LEVEL14_".Length..]);
        Assert.Equal(sounds.Split(' ').Order(), heard.Order());
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        _stage.Click("Studio/Lamp");
        _stage.Click("Studio/Zint/Poke");
        _stage.Host.StepSeconds(0.25f);
        Assert.NotEqual(0f, _stage.Piece("Studio/Zint/Size/Cast/head").Transform.LocalEulerAngles.Z);

        _stage.Host.StepSeconds(1f);
        Assert.True(Shown("Lamp/Glow"));
        Assert.True(Shown("Zint/Size/Cast/head/faces/worried"));
        Assert.False(_stage.Level.levelFinished);
        Assert.Equal("Specs", _stage.Level.currentHintData.agentObject!.Name);
        Assert.DoesNotContain(_stage.Game.Bus.Heard, name => name.StartsWith("WIN_PATH", StringComparison.Ordinal) || name.StartsWith("LOSE_PATH", StringComparison.Ordinal));
    }

    /// <summary>However the story went, each character shows one face.</summary>
    private void AssertOneFaceEach()
    {
        foreach (var faces in new[] { "Studio/Zint/Size/Cast/head/faces", "Studio/Velka/Size/Cast/head/faces" })
            Assert.Single(_stage.Piece(faces).Transform.Children, face => face.SceneObject.ActiveSelf);
    }
}
