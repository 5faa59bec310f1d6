/*
 * Sets up a level for testing and checks the content of the listed levels. PlayedLevel starts a
 * headless game, swaps the level's sounds for silent clips, then instantiates the level's template
 * and steps once before its controller and picture are read. EveryLevelTests runs each row of
 * Levels through three theories: one scans the content files, one walks the animators of a
 * PlayedLevel, one reads the sound table. Whoever creates a PlayedLevel must dispose it, which
 * disposes the game it owns.
 */
using Quorvin.SFX;
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>
/// A level's template on the headless engine, as the game starts it: the shared provider, a camera, and
/// long silent stand-ins for the level's own sounds, so that each one asked for along a path is still
/// playing at its end.
/// </summary>
public sealed class PlayedLevel : IDisposable
{
    /// <summary>
    /// The Game initializer runs before this body, so the host and its content root exist by the
    /// first Resources.Load.
    /// </summary>
    public PlayedLevel(int number, string folder, string picture)
    {
        Resources.Load<ComponentsProvider>("data/components")!.components = Game.Registry;
        var camera = new SceneObject("Camera").AddComponent<Vorrt.Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        Prefix = $"LEVEL{number}_";
        // The trailing underscore in the prefix keeps numbers apart: "LEVEL1_" does not match
        // "LEVEL12_MUSIC".
        Sounds = Enum.GetValues<JestreelSounds>().Where(s => s.ToString().StartsWith(Prefix, StringComparison.Ordinal)).ToArray();
        // The real entries go first, so each id ends with one entry, and Init runs only after the
        // list is complete.
        Game.Sound.soundList!.sounds.RemoveAll(e => Sounds.Any(s => e.id == SFXUtils.EnumToString(s)));
        foreach (var sound in Sounds)
            Game.Sound.soundList!.sounds.Add(new SoundListEntry { id = SFXUtils.EnumToString(sound), sounds = { AudioClip.FromSamples(sound.ToString(), new float[30_000], 1, 1000) } });
        Game.Sound.soundList!.Init();
        Global.LAST_CHOOSEN_LEVEL = number;
        var root = SceneObject.Instantiate(Resources.Load<SceneObject>($"levels/{folder}/level")!);
        Game.Host.Step();
        Level = root.GetComponent<LevelController>()!;
        Picture = root.Transform.Find(picture)!.SceneObject;
    }

    public LevelFixture Game { get; } = new(contentRoot: ContentFolder.Find());
    public LevelController Level { get; }

    /// <summary>The object holding the whole picture, which plays the story's motions.</summary>
    public SceneObject Picture { get; }

    public string Prefix { get; }
    public JestreelSounds[] Sounds { get; }

    public SceneObject Piece(string path) => Picture.Transform.Find(path)!.SceneObject;

    /// <summary>The level's sounds playing now, without their prefix, in order of name.</summary>
    public IEnumerable<string> Heard() =>
        Sounds.Where(s => LevelFixture.Playing(s) > 0).Select(s => s.ToString()[Prefix.Length..]).Order();

    public void Dispose() => Game.Dispose();
}

/// <summary>What every level must satisfy, one row a level.</summary>
public sealed class EveryLevelTests
{
    public static TheoryData<int, string, string> Levels => new()
    {
        { 1, "01-lunch-break", "Beach" },
        { 7, "07-strike", "Pier" },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_levels_files_pass_the_content_check(int number, string folder, string picture)
    {
        _ = (number, picture);
        using var host = new HeadlessHost(contentRoot: ContentFolder.Find());

        var faults = ContentChecks.RunAll().Where(f => f.File.StartsWith($"levels/{folder}/", StringComparison.Ordinal));

        Assert.Empty(faults.Select(f => f.ToString()));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_motion_of_the_level_finds_the_piece_it_moves(int number, string folder, string picture)
    {
        using var level = new PlayedLevel(number, folder, picture);

        // Hidden animators are included, since a piece may appear only later in the story. Tracks
        // with an empty path name no child and are skipped.
        var missing =
            from animator in level.Picture.GetComponentsInChildren<Animator>(includeInactive: true)
            from state in animator.Graph!.States
            from track in state.Clip?.Tracks ?? []
            where track.Path.Length > 0 && animator.Transform.Find(track.Path) is null
            select $"{animator.Name}: {state.Name} moves {track.Path}";

        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_sound_table_gives_each_of_the_levels_sounds_its_clip(int number, string folder, string picture)
    {
        _ = (folder, picture);
        // A plain host is used because PlayedLevel would replace the very entries under test.
        using var host = new HeadlessHost(contentRoot: ContentFolder.Find());
        var prefix = $"LEVEL{number}_";

        var table = Resources.Load<SoundList>("sounds/sounds")!;
        foreach (var sound in Enum.GetValues<JestreelSounds>().Where(s => s.ToString().StartsWith(prefix, StringComparison.Ordinal)))
        {
            // Single fails on a missing id as well as on a duplicate, and the entry must hold
            // exactly one clip.
            var entry = Assert.Single(table.sounds, e => e.id == SFXUtils.EnumToString(sound));
            Assert.True(Assert.Single(entry.sounds).Length > 0.2f, sound.ToString());
        }
    }
}
