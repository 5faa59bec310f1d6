using Quorvin.SFX;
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
        // Long silent stand-ins, so that every sound asked for along a path is still playing at its end.
        _game.Sound.soundList!.sounds.RemoveAll(e => LevelSounds.Any(s => e.id == SFXUtils.EnumToString(s)));
        foreach (var sound in LevelSounds)
            _game.Sound.soundList!.sounds.Add(new SoundListEntry { id = SFXUtils.EnumToString(sound), sounds = { AudioClip.FromSamples(sound.ToString(), new float[30_000], 1, 1000) } });
        _game.Sound.soundList!.Init();
        Global.LAST_CHOOSEN_LEVEL = 1;
        var root = SceneObject.Instantiate(Resources.Load<SceneObject>("levels/01-lunch-break/level")!);
        _game.Host.Step();
        _level = root.GetComponent<LevelController>()!;
        _beach = root.Transform.Find("Beach")!.SceneObject;
    }

    private static readonly JestreelSounds[] LevelSounds =
        Enum.GetValues<JestreelSounds>().Where(s => s.ToString().StartsWith("LEVEL1_", StringComparison.Ordinal)).ToArray();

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
        Assert.True(_game.Store.GetInt(Global.LevelKey(Global.LEVEL_SCORE_TITLE, 1), 0) > 0);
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

        var heard = LevelSounds.Where(s => LevelFixture.Playing(s) > 0).Select(s => s.ToString()["LEVEL1_".Length..]);
        Assert.Equal(sounds.Split(' ').Order(), heard.Order());
    }

    [Fact]
    public void The_sound_table_gives_each_of_the_levels_sounds_its_clip()
    {
        var table = Resources.Load<SoundList>("sounds/sounds")!;
        foreach (var sound in LevelSounds)
        {
            var entry = Assert.Single(table.sounds, e => e.id == SFXUtils.EnumToString(sound));
            Assert.True(Assert.Single(entry.sounds).Length > 0.2f, sound.ToString());
        }
    }
}
