using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 1, played from its content by the pointer alone.</summary>
public sealed class LunchBreakTests : IDisposable
{
    private readonly PlayedLevel _played = new(1, "01-lunch-break", "Beach");
    private readonly LevelFixture _game;
    private readonly LevelController _level;

    public LunchBreakTests()
    {
        _game = _played.Game;
        _level = _played.Level;
    }

    public void Dispose() => _played.Dispose();

    private SceneObject Piece(string path) => _played.Piece(path);

    [Theory]
    [InlineData(0.1f)]   // the second click lands while the microphone still squeals
    [InlineData(3f)]
    public void Following_the_hint_wins_and_keeps_the_score(float pause)
    {
        var clicked = new List<string>();
        while (!_level.levelFinished && clicked.Count < 4)
        {
            var next = _level.currentHintData.agentObject!;
            Assert.Equal(ScenarioElement.RequiredOperation.CLICK, _level.currentHintData.operation);
            clicked.Add(next.Name);
            _game.Host.Click(next);
            _game.Host.StepSeconds(clicked.Count == 1 ? pause : 6f);
        }

        Assert.Equal(["Mic", "Lasagne"], clicked);
        Assert.Equal(1, _game.Bus.Count("gameplayWin"));
        Assert.Equal(0, _game.Bus.Count("gameplayLose"));
        Assert.True(_game.Store.GetInt(Global.LevelKey(Global.LEVEL_SCORE, 1), 0) > 0);
        Assert.True(_game.Store.GetBool(Global.LevelKey(Global.LEVEL_WON, 1), false));
        Assert.Equal([Achievements.FIRST_TIME, Achievements.BEACH_LASAGNA], _game.Services.Unlocked.Order());
        Assert.True(Piece("Bitten").ActiveSelf);
        AssertOneFaceEach();
        Assert.Equal("Jestreel.JestreelSounds/LEVEL1_MUSIC", _game.Music);
    }

    [Theory]
    [InlineData("Lasagne", "Stars")]
    [InlineData("Deckchair", "FoldedChair")]
    [InlineData("Mic Deckchair", "FoldedChair")]
    public void A_losing_path_plays_its_gag_and_then_loses(string clicks, string lastPose)
    {
        foreach (var name in clicks.Split(' '))
        {
            _game.Host.Click(Piece(name));
            _game.Host.StepSeconds(1.5f);
        }
        Assert.True(Piece(lastPose).ActiveSelf);
        Assert.Equal(0, _game.Bus.Count("gameplayLose"));

        // The gag holds the stage: nothing else can be started while it plays.
        _game.Host.Click(Piece("Mic"));
        _game.Host.StepSeconds(4f);

        Assert.Equal(1, _game.Bus.Count("gameplayLose"));
        Assert.Equal(0, _game.Bus.Count("gameplayWin"));
        Assert.False(Piece("Squeal").ActiveSelf);
        Assert.Empty(_game.Services.Unlocked);
        AssertOneFaceEach();
    }

    /// <summary>However the story went, each character shows one face, and the Baron one pair of flippers.</summary>
    private void AssertOneFaceEach()
    {
        Assert.Single(new[] { "Cast/head/faces/pompous", "Dress/Squeezed", "Cast/head/faces/chomp", "Dress/Laughing" }, face => Piece("Baron/Size/" + face).ActiveSelf);
        Assert.NotEqual(Piece("Baron/Size/Cast/arm-left").ActiveSelf, Piece("Baron/Size/Dress/EarsShut").ActiveSelf);
        if (Piece("Zint").ActiveSelf)
            Assert.Single(Piece("Zint/Size/Cast/head/faces").Transform.Children, face => face.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        _game.Host.Click(Piece("Keyboard"));
        _game.Host.Click(Piece("Baron"));
        _game.Host.StepSeconds(0.2f);
        Assert.True(Piece("Keyboard/Notes").ActiveSelf);
        Assert.True(Piece("Baron/Size/Dress/Puff").ActiveSelf);

        _game.Host.StepSeconds(1f);
        Assert.False(_level.levelFinished);
        Assert.Equal("Mic", _level.currentHintData.agentObject!.Name);
        Assert.DoesNotContain(_game.Bus.Heard, name => name.StartsWith("WIN_PATH", StringComparison.Ordinal) || name.StartsWith("LOSE_PATH", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Keyboard Baron Mic Lasagne", "MUSIC KEYBOARD GUY_TAP MIC LASAGNE WIN")]
    [InlineData("Lasagne", "MUSIC LASAGNE LAUGH1")]
    [InlineData("Deckchair", "MUSIC CHAIR LAUGH2")]
    public void Each_path_plays_its_own_sounds(string clicks, string sounds)
    {
        foreach (var name in clicks.Split(' '))
        {
            _game.Host.Click(Piece(name));
            _game.Host.StepSeconds(1f);
        }
        _game.Host.StepSeconds(4f);

        Assert.Equal(sounds.Split(' ').Order(), _played.Heard());
    }
}
