using Quorvin.SFX;
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>What the tests of a level share: its own sounds swapped for long silent clips before it loads (so that every
/// sound asked for along a path is still playing at its end), what of them is heard, and its goose.</summary>
public static class LevelPlay
{
    public static JestreelSounds[] SoundsOf(int number) =>
        Enum.GetValues<JestreelSounds>().Where(s => s.ToString().StartsWith($"LEVEL{number}_", StringComparison.Ordinal)).ToArray();

    public static Action<LevelFixture> Of(int number) => game =>
    {
        var table = game.Sound.soundList!;
        foreach (var sound in SoundsOf(number))
        {
            table.sounds.RemoveAll(e => e.id == SFXUtils.EnumToString(sound));
            table.sounds.Add(new SoundListEntry { id = SFXUtils.EnumToString(sound), sounds = { AudioClip.FromSamples(sound.ToString(), new float[30_000], 1, 1000) } });
        }
        table.Init();
    };

    /// <summary>The level's sounds playing now, by the part of their names after the level's prefix, in order.</summary>
    public static IEnumerable<string> Heard(int number) =>
        SoundsOf(number).Where(s => LevelFixture.Playing(s) > 0).Select(s => s.ToString()[$"LEVEL{number}_".Length..]).Order(StringComparer.Ordinal);

    /// <summary>Plays the gestures named in turn, by the test's own names for them, a pause after each.</summary>
    public static void PlayEach(this LevelOnStage stage, string gestures, Action<string> play, float pause)
    {
        foreach (var gesture in gestures.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            play(gesture);
            stage.Host.StepSeconds(pause);
        }
    }

    /// <summary>No step of any path has been taken.</summary>
    public static void AssertNoStepTaken(this LevelOnStage stage) =>
        Assert.DoesNotContain(stage.Game.Bus.Heard, name => name.StartsWith("WIN_PATH", StringComparison.Ordinal) || name.StartsWith("LOSE_PATH", StringComparison.Ordinal));

    /// <summary>Two quick clicks on the goose: it is counted once, flies off, and the level goes on.</summary>
    public static void AssertTheGooseIsFoundOnce(this LevelOnStage stage, string path)
    {
        stage.Click(path);
        stage.Click(path);
        stage.Host.StepSeconds(30f);

        Assert.True(stage.Game.Store.GetBool(Global.LevelKey(Global.IS_GEESE_COLLECTED_ON_LEVEL, stage.Number), false));
        Assert.Equal(1, stage.Game.Store.GetInt(Global.GEESE_COLLECTED, 0));
        Assert.False(stage.Shown(path));
        Assert.False(stage.Level.levelFinished);
    }
}
