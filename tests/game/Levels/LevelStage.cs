using Quorvin.SFX;
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>
/// A level of the game's content on the headless engine, started as the player would start it, with
/// long silent stand-ins for its own sounds so that every sound asked for along a path still plays at its end.
/// </summary>
public sealed class LevelStage : IDisposable
{
    public LevelFixture Game { get; } = new(contentRoot: ContentFolder.Find());
    public LevelController Level { get; }

    /// <summary>The object that holds the picture and plays the story's motions.</summary>
    public SceneObject Picture { get; }

    public JestreelSounds[] Sounds { get; }
    private readonly string _prefix;

    public LevelStage(int number, string folder, string picture)
    {
        _prefix = $"LEVEL{number}_";
        Sounds = SoundsOf(number);
        Resources.Load<ComponentsProvider>("data/components")!.components = Game.Registry;
        var camera = new SceneObject("Camera").AddComponent<Vorrt.Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var table = Game.Sound.soundList!;
        table.sounds.RemoveAll(e => Sounds.Any(s => e.id == SFXUtils.EnumToString(s)));
        foreach (var sound in Sounds)
            table.sounds.Add(new SoundListEntry { id = SFXUtils.EnumToString(sound), sounds = { AudioClip.FromSamples(sound.ToString(), new float[30_000], 1, 1000) } });
        table.Init();
        Global.LAST_CHOOSEN_LEVEL = number;
        var root = SceneObject.Instantiate(Resources.Load<SceneObject>($"levels/{folder}/level")!);
        Game.Host.Step();
        Level = root.GetComponent<LevelController>()!;
        Picture = root.Transform.Find(picture)!.SceneObject;
    }

    public static JestreelSounds[] SoundsOf(int number) =>
        Enum.GetValues<JestreelSounds>().Where(s => s.ToString().StartsWith($"LEVEL{number}_", StringComparison.Ordinal)).ToArray();

    public SceneObject Piece(string path) => Picture.Transform.Find(path)!.SceneObject;

    /// <summary>The level's own sounds playing now, without the level's prefix.</summary>
    public IEnumerable<string> Playing() => Sounds.Where(s => LevelFixture.Playing(s) > 0).Select(s => s.ToString()[_prefix.Length..]);

    /// <summary>Whether a path's step has been announced yet.</summary>
    public bool AnyPathTaken() =>
        Game.Bus.Heard.Any(name => name.StartsWith("WIN_PATH", StringComparison.Ordinal) || name.StartsWith("LOSE_PATH", StringComparison.Ordinal));

    public void Dispose() => Game.Dispose();
}
