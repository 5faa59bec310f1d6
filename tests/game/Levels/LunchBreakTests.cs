using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 1, played from its content by the pointer alone.</summary>
public sealed class LunchBreakTests : IDisposable
{
    private readonly LevelFixture _game = new(contentRoot: ContentFolder.Find());
    private readonly LevelController _level;
    private readonly SceneObject _beach;

    public LunchBreakTests()
    {
        Resources.Load<ComponentsProvider>("data/components")!.components = _game.Registry;
        var camera = new SceneObject("Camera").AddComponent<Vorrt.Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        Global.LAST_CHOOSEN_LEVEL = 1;
        var root = SceneObject.Instantiate(Resources.Load<SceneObject>("levels/01-lunch-break/level")!);
        _game.Host.Step();
        _level = root.GetComponent<LevelController>()!;
        _beach = root.Transform.Find("Beach")!.SceneObject;
    }

    public void Dispose() => _game.Dispose();

    private SceneObject Piece(string path) => _beach.Transform.Find(path)!.SceneObject;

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
        Assert.Equal("Jestreel.JestreelSounds/LEVEL1_MUSIC", _game.Music);
    }

    [Theory]
    [InlineData("Lasagne", "Stars")]
    [InlineData("Deckchair", "FoldedChair")]
    public void A_losing_path_plays_its_gag_and_then_loses(string clicked, string lastPose)
    {
        _game.Host.Click(Piece(clicked));
        _game.Host.StepSeconds(1.5f);
        Assert.True(Piece(lastPose).ActiveSelf);
        Assert.Equal(0, _game.Bus.Count("gameplayLose"));

        // The gag holds the stage: nothing else can be started while it plays.
        _game.Host.Click(Piece("Mic"));
        _game.Host.StepSeconds(4f);

        Assert.Equal(1, _game.Bus.Count("gameplayLose"));
        Assert.Equal(0, _game.Bus.Count("gameplayWin"));
        Assert.False(Piece("Squeal").ActiveSelf);
        Assert.Empty(_game.Services.Unlocked);
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        _game.Host.Click(Piece("Keyboard"));
        _game.Host.Click(Piece("Baron"));
        _game.Host.StepSeconds(0.2f);
        Assert.True(Piece("Keyboard/Notes").ActiveSelf);
        Assert.True(Piece("Baron/Puff").ActiveSelf);

        _game.Host.StepSeconds(1f);
        Assert.False(_level.levelFinished);
        Assert.Equal("Mic", _level.currentHintData.agentObject!.Name);
        Assert.DoesNotContain(_game.Bus.Heard, name => name.StartsWith("WIN_PATH", StringComparison.Ordinal) || name.StartsWith("LOSE_PATH", StringComparison.Ordinal));
    }
}
