using Quorvin.SFX;
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>What a level's tests share when they play its story by named gestures and listen to its sounds.</summary>
public static class LevelStory
{
    /// <summary>The sounds a level owns, its music included, by the prefix of their names ("LEVEL15_").</summary>
    public static JestreelSounds[] SoundsOf(string prefix) =>
        Enum.GetValues<JestreelSounds>().Where(s => s.ToString().StartsWith(prefix, StringComparison.Ordinal)).ToArray();

    /// <summary>
    /// Prepares the game with long silent stand-ins for the level's sounds, so that each one asked for along a
    /// path is still playing at its end; it runs before the level starts, so that its music is one of them.
    /// </summary>
    public static Action<LevelFixture> Silenced(string prefix) => game =>
    {
        var table = game.Sound.soundList!;
        var sounds = SoundsOf(prefix);
        table.sounds.RemoveAll(e => sounds.Any(s => e.id == SFXUtils.EnumToString(s)));
        foreach (var sound in sounds)
            table.sounds.Add(new SoundListEntry { id = SFXUtils.EnumToString(sound), sounds = { AudioClip.FromSamples(sound.ToString(), new float[30_000], 1, 1000) } });
        table.Init();
    };

    /// <summary>The level's sounds that have been started, without their prefix.</summary>
    public static IEnumerable<string> Heard(string prefix) =>
        SoundsOf(prefix).Where(s => LevelFixture.Playing(s) > 0).Select(s => s.ToString()[prefix.Length..]);

    /// <summary>The level's sounds playing are the ones named ("MUSIC TV TALK"), in any order.</summary>
    public static void AssertHeard(string prefix, string sounds) =>
        Assert.Equal(sounds.Split(' ').Order(StringComparer.Ordinal), Heard(prefix).Order(StringComparer.Ordinal));

    /// <summary>Plays gestures named in a line, a pause after each.</summary>
    public static void PlayEach(this LevelOnStage stage, Action<string> play, string gestures, float pause)
    {
        foreach (var gesture in gestures.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            play(gesture);
            stage.Host.StepSeconds(pause);
        }
    }

    /// <summary>No step of any path has been made.</summary>
    public static bool NoStepMade(this LevelOnStage stage) =>
        !stage.Game.Bus.Heard.Any(name => name.StartsWith("WIN_PATH", StringComparison.Ordinal) || name.StartsWith("LOSE_PATH", StringComparison.Ordinal));
}
