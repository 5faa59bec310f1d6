/*
 * Checks each SampleSounds member against the real sound table and its audio file. Members feeds
 * the enum to the theory, and ContentRoot finds the folder that the headless host must be given
 * before the table is loaded.
 */
using Quorvin.SFX;
using Vorrt;
using Assert = Xunit.Assert;

namespace Jestreel.Tests.Vocabulary;

public class SampleSoundFileTests
{
    /// <summary>The repository's content folder, found above the test's output.</summary>
    private static string ContentRoot()
    {
        // Looking for sounds/shared passes over a content folder that lacks it, and Parent is null
        // at the root, which ends the walk.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "sounds", "shared"))) return candidate;
        }
        throw new DirectoryNotFoundException("No content/sounds/shared above " + AppContext.BaseDirectory);
    }

    public static TheoryData<SampleSounds> Members() => new(Enum.GetValues<SampleSounds>());

    [Theory]
    [MemberData(nameof(Members))]
    public void The_sound_table_gives_every_common_sound_one_mono_clip_named_after_it(SampleSounds sound)
    {
        using var host = new HeadlessHost(contentRoot: ContentRoot());
        var table = Resources.Load<SoundList>("sounds/sounds.yaml");
        Assert.NotNull(table);
        table.Init();

        var clip = Assert.Single(table.GetSounds(SFXUtils.EnumToString(sound))!.sounds);

        Assert.Equal(sound.ToString(), clip.Name);
        // Decoding is waited for, at most ten seconds, before the clip's channels, frequency and
        // length are checked.
        Assert.True(clip.WaitUntilLoaded(TimeSpan.FromSeconds(10)), $"{sound} did not decode");
        Assert.Equal((1, 44100), (clip.Channels, clip.Frequency));
        // The two tunes loop for as long as a screen is open; everything else is a moment's sound.
        var music = sound is SampleSounds.MUSIC_MENU or SampleSounds.MUSIC_GAMEPLAY;
        Assert.InRange(clip.Length, music ? 16f : 0.03f, music ? 120f : 6f);
    }
}
