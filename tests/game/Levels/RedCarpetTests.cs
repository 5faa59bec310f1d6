using Quorvin.SFX;
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>Level 8, played from its content by the pointer alone.</summary>
public sealed class RedCarpetTests : IDisposable
{
    private readonly LevelOnStage _stage = new("levels/08-red-carpet/level", 8, SilenceTheLevel);
    private LevelFixture Game => _stage.Game;
    private LevelController Level => _stage.Level;

    private static readonly JestreelSounds[] LevelSounds =
        Enum.GetValues<JestreelSounds>().Where(s => s.ToString().StartsWith("LEVEL8_", StringComparison.Ordinal)).ToArray();

    /// <summary>Long silent stand-ins, so that every sound asked for along a path is still playing at its end.</summary>
    private static void SilenceTheLevel(LevelFixture game)
    {
        var table = game.Sound.soundList!;
        table.sounds.RemoveAll(e => LevelSounds.Any(s => e.id == SFXUtils.EnumToString(s)));
        foreach (var sound in LevelSounds)
            table.sounds.Add(new SoundListEntry { id = SFXUtils.EnumToString(sound), sounds = { AudioClip.FromSamples(sound.ToString(), new float[30_000], 1, 1000) } });
        table.Init();
    }

    public void Dispose() => _stage.Dispose();

    private SceneObject Piece(string path) => _stage.Piece("Premiere/" + path);

    /// <summary>A visible stretch of the carpet, clear of everyone standing on it.</summary>
    private static readonly Vector2 OnTheCarpet = new(1300f, 257f);

    /// <summary>One gesture of the player's, by name: the fumbled forms end in nothing happening.</summary>
    private void Play(string gesture)
    {
        var host = Game.Host;
        switch (gesture)
        {
            case "paint": DragOnto(Piece("Paint"), Piece("Zint")); break;
            case "paint-missed": host.Drag(host.StagePointOf(Piece("Paint")), new Vector2(1700f, 200f)); break;
            case "plinth": host.Hold(host.StagePointOf(Piece("Plinth")), 2f); break;
            case "plinth-early": host.Hold(host.StagePointOf(Piece("Plinth")), 0.5f); break;
            case "swipe": host.Drag(OnTheCarpet, OnTheCarpet - new Vector2(400f, 0f)); break;
            case "swipe-right": host.Drag(OnTheCarpet, OnTheCarpet + new Vector2(400f, 0f)); break;
            case "radio": host.Click(Piece("Radio")); break;
            default: host.Click(Piece(gesture)); break;
        }
    }

    /// <summary>Drags the piece onto the other and lets go once physics has seen them touch.</summary>
    private void DragOnto(SceneObject piece, SceneObject target)
    {
        var (from, to) = (Game.Host.StagePointOf(piece), Game.Host.StagePointOf(target));
        Game.Host.Press(from);
        for (var i = 1; i <= 8; i++) Game.Host.MoveTo(Vector2.LerpUnclamped(from, to, i / 8f));
        Game.Host.StepFrames(2);
        Game.Host.Release(to);
    }

    [Theory]
    [InlineData("", 0.1f)]    // the plinth is held while the paint still splashes
    [InlineData("", 3f)]
    [InlineData("paint-missed plinth-early swipe-right Camera Baron", 3f)]
    public void Following_the_hint_wins_and_keeps_the_score(string fumbles, float pause)
    {
        foreach (var gesture in fumbles.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Play(gesture);
            Game.Host.StepSeconds(1f);
        }
        Assert.DoesNotContain(Game.Bus.Heard, name => name.StartsWith("WIN_PATH", StringComparison.Ordinal) || name.StartsWith("LOSE_PATH", StringComparison.Ordinal));

        var followed = new List<string>();
        while (!Level.levelFinished && followed.Count < 4)
        {
            var hint = Level.currentHintData;
            var agent = hint.agentObject!;
            Assert.True(agent.ActiveInHierarchy);
            followed.Add($"{hint.operation} {agent.Name}" + (hint.operation == ScenarioElement.RequiredOperation.DRAG ? " " + hint.targetObject!.Name : ""));
            var from = Game.Host.StagePointOf(agent);
            switch (hint.operation)
            {
                case ScenarioElement.RequiredOperation.DRAG: DragOnto(agent, hint.targetObject!); break;
                case ScenarioElement.RequiredOperation.HOLD: Game.Host.Hold(from, 2f); break;
                default: throw new InvalidOperationException("The winning path asks for " + hint.operation);
            }
            Game.Host.StepSeconds(followed.Count == 1 ? pause : 6f);
        }

        Assert.Equal(["DRAG Paint Zint", "HOLD Plinth"], followed);
        Assert.Equal(1, Game.Bus.Count("gameplayWin"));
        Assert.Equal(0, Game.Bus.Count("gameplayLose"));
        Assert.True(Game.Store.GetInt(Global.LevelKey(Global.LEVEL_SCORE_TITLE, 8), 0) > 0);
        Assert.True(Game.Store.GetBool(Global.LevelKey(Global.LEVEL_WON, 8), false));
        Assert.Equal([Achievements.GREAT_GAME, Achievements.GOLD_DIGGER], Game.Services.Unlocked.Order());
        Assert.True(Piece("Lips").ActiveSelf);
        Assert.False(Piece("Paint").ActiveSelf);
        Assert.Contains("zint-gold-body", Piece("Zint/Size/Cast/body").GetComponent<SpriteRenderer>()!.Sprite!.Name, StringComparison.Ordinal);
        AssertOneFaceEach();
        Assert.Equal("Jestreel.JestreelSounds/LEVEL8_MUSIC", Game.Music);
    }

    [Theory]
    [InlineData("swipe", "Dizzy")]
    [InlineData("radio", "Coin")]
    [InlineData("paint swipe", "Dizzy")]     // gilded, he is no safer
    [InlineData("paint radio", "Coin")]
    [InlineData("plinth-early radio", "Coin")]
    public void A_losing_path_plays_its_gag_and_then_loses(string gestures, string lastPose)
    {
        foreach (var gesture in gestures.Split(' '))
        {
            Play(gesture);
            Game.Host.StepSeconds(1.5f);
        }
        Assert.True(Piece(lastPose).ActiveSelf);
        Assert.Equal(0, Game.Bus.Count("gameplayLose"));

        // The gag holds the stage: nothing else can be started while it plays.
        Play("plinth");
        Play("radio");
        Game.Host.StepSeconds(4f);

        Assert.Equal(1, Game.Bus.Count("gameplayLose"));
        Assert.Equal(0, Game.Bus.Count("gameplayWin"));
        Assert.False(Piece("Kiss").ActiveSelf);
        Assert.Empty(Game.Services.Unlocked);
        AssertOneFaceEach();
    }

    [Theory]
    [InlineData("radio")]
    [InlineData("swipe")]
    public void A_move_made_while_the_paint_still_splashes_finds_zint_gilded(string next)
    {
        Play("paint");
        Game.Host.StepFrames(2);
        Play(next);
        Game.Host.StepSeconds(5f);

        Assert.Equal(1, Game.Bus.Count("gameplayLose"));
        Assert.False(Piece("Paint").ActiveSelf);
        Assert.False(Piece("Splash").ActiveSelf);
        Assert.Contains("zint-gold-body", Piece("Zint/Size/Cast/body").GetComponent<SpriteRenderer>()!.Sprite!.Name, StringComparison.Ordinal);
    }

    /// <summary>However the story went, each character shows one face.</summary>
    private void AssertOneFaceEach()
    {
        foreach (var faces in new[] { "Zint/Size/Cast/head/faces", "Baron/Size/Cast/head/faces", "Mabel/Size/Cast/head/faces" })
            Assert.Single(Piece(faces).Transform.Children, face => face.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_toys_react_and_change_nothing()
    {
        Play("Camera");
        Play("Baron");
        Game.Host.StepSeconds(0.1f);
        Assert.True(Piece("Camera/Flash").ActiveSelf);
        Assert.NotEqual(0f, Piece("Baron/Size/Cast/head").Transform.LocalRotation.Z);

        Game.Host.StepSeconds(1f);
        Assert.False(Level.levelFinished);
        Assert.Equal("Paint", Level.currentHintData.agentObject!.Name);
        Assert.DoesNotContain(Game.Bus.Heard, name => name.StartsWith("WIN_PATH", StringComparison.Ordinal) || name.StartsWith("LOSE_PATH", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Camera Baron paint plinth", "MUSIC CLICK LAUGH JUMP KISS")]
    [InlineData("swipe", "MUSIC CARPET LAUGH")]
    [InlineData("radio", "MUSIC CLICK DANCE LOSEWALK")]
    public void Each_path_plays_its_own_sounds(string gestures, string sounds)
    {
        foreach (var gesture in gestures.Split(' '))
        {
            Play(gesture);
            Game.Host.StepSeconds(1f);
        }
        Game.Host.StepSeconds(4f);

        var heard = LevelSounds.Where(s => LevelFixture.Playing(s) > 0).Select(s => s.ToString()["LEVEL8_".Length..]);
        Assert.Equal(sounds.Split(' ').Order(), heard.Order());
    }

}
