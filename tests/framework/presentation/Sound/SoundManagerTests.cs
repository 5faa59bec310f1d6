/*
 * Checks the sound manager and the types around it: volume scale, music players, id lookup, the
 * sound table, per-clip volumes and the conversion between enums and text ids. Tests that need the
 * manager build a SoundStage and call it directly, stepping the host only where a fade has to run;
 * the enum test needs no engine at all. Warnings and errors are announced to the host with Expect
 * before the call that logs them.
 */
using Quorvin.SFX;
using Vorrt;

namespace Quorvin.Presentation.Tests.Sound;

public class SoundManagerTests
{
    /// <summary>
    /// The expected decibels fit -70 + 72 * ln(1 + 100n) / ln(101). For n = 0.5 that is -70 + 72 *
    /// 0.852 = -8.66, and for n = 0.1 it is -70 + 72 * 0.5196 = -32.59.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, 1f)]
    [InlineData(0f, -70f, 0f)]
    [InlineData(0.5f, -8.66f, 0.5f)]
    [InlineData(0.1f, -32.59f, 0.1f)]
    public void Normalized_volumes_follow_the_logarithmic_scale_and_hit_both_ends_exactly(float normalized, float decibels, float readBack)
    {
        using var stage = new SoundStage();
        stage.Manager.masterVolumeNormalized = normalized;
        Assert.Equal(decibels, stage.Manager.masterVolume, 0.01f);
        Assert.True(stage.Manager.masterMixer!.GetFloat("masterVolume", out var written));
        Assert.Equal(decibels, written, 0.01f);
        Assert.Equal(readBack, stage.Manager.masterVolumeNormalized, 0.001f);
        // Values in between may come back slightly rounded, but 0 and 1 are compared without a
        // tolerance, so code can test for silent or full by equality.
        if (normalized is 0f or 1f) Assert.Equal(readBack, stage.Manager.masterVolumeNormalized);
    }

    [Fact]
    public void Music_alternates_its_two_players_and_after_a_stop_takes_the_one_not_fading()
    {
        using var stage = new SoundStage(entries: [SoundStage.Entry("a", 5f), SoundStage.Entry("b", 5f), SoundStage.Entry("c", 5f), new SoundListEntry { id = "empty" }]);
        var music = stage.Manager.Music;

        stage.Manager.PLayMusic("a", true);
        Assert.Same(music.source1, music.currentMusic!.audioSource);
        // Asking for the piece that is already playing must change nothing; a restart would have
        // moved it to source2.
        stage.Manager.PLayMusic("a", true);
        Assert.Same(music.source1, music.currentMusic!.audioSource);
        stage.Manager.PLayMusic("b", true);
        Assert.Same(music.source2, music.currentMusic!.audioSource);
        stage.Manager.PLayMusic("c", true);
        Assert.Same(music.source1, music.currentMusic!.audioSource);
        Assert.Equal("c", music.currentMusic.sound!.id);

        // A piece without clips fades the current one out and plays nothing in its place; the player it
        // leaves current still holds the piece it played before, which is no reason to skip that piece.
        stage.Host.StepSeconds(1.2f);
        stage.Manager.PLayMusic("empty", false);
        Assert.Same(music.source1, music.oldMusic!.audioSource);
        Assert.True(music.oldMusic.isPlaying);
        Assert.Same(music.source2, music.currentMusic!.audioSource);
        Assert.False(music.currentMusic.isPlaying);
        // The fade started by "empty" ends within these 1.2 seconds, which is when the old player
        // stops.
        stage.Host.StepSeconds(1.2f);
        Assert.False(music.oldMusic.isPlaying);
        stage.Manager.PLayMusic("b", true);
        Assert.True(music.currentMusic!.isPlaying);
        Assert.Equal("b", music.currentMusic.sound!.id);

        // The stop clears the current piece at once but fades over a second. No frame passes
        // before the next call, so source1 is still fading and "a" has to take source2.
        stage.Manager.StopMusic(1f);
        Assert.Null(music.currentMusic);
        stage.Manager.PLayMusic("a", false);
        Assert.Same(music.source2, music.currentMusic!.audioSource);
        Assert.Same(music.source1, music.oldMusic!.audioSource);
    }

    /// <summary>
    /// The rows cover a missing id, text without a slash, a known type with an unknown member and
    /// an unknown type. None may throw, and the caller still gets a PlayedSound it can query.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("Quorvin.SFX.SoundID")]
    [InlineData("Quorvin.SFX.SoundID/LOUD")]
    [InlineData("Game.Sounds/Missing")]
    public void Unknown_or_malformed_ids_warn_and_play_nothing(string? id)
    {
        using var stage = new SoundStage();
        stage.Host.Expect(LogType.Warning, "Unknown sound: " + id);
        var played = stage.Play(id!);
        Assert.False(played.isPlaying);
        Assert.Contains(stage.Host.Logs, log => log.Type == LogType.Warning && log.Text == "Unknown sound: " + id);
    }

    [Fact]
    public void The_no_sound_id_is_silent()
    {
        using var stage = new SoundStage();
        // NONE goes through the same play call as the unknown ids but counts as a valid request
        // for silence, hence no warning.
        var played = stage.Play(SFXUtils.EnumToString(SoundID.NONE));
        Assert.Equal("Quorvin.SFX.SoundID/NONE", SFXUtils.NoSound);
        Assert.False(played.isPlaying);
        Assert.DoesNotContain(stage.Host.Logs, log => log.Type == LogType.Warning);
    }

    [Fact]
    public void Duplicated_ids_keep_the_first_entry_and_per_clip_volumes_take_the_later_record()
    {
        var first = SoundStage.Entry("dup");
        var clip = first.sounds[0];
        // Two records for one clip: the later one wins, giving 0.9 and not 0.2. A null clip is
        // accepted and gets 0.5.
        var mixer = new SoundVolumeMixer { mixerData = { new SoundVolumeData { clip = clip, volume = 0.2f }, new SoundVolumeData { clip = clip, volume = 0.9f } } };
        Assert.Equal(0.9f, mixer.GetVolume(clip));
        Assert.Equal(0.5f, mixer.GetVolume(null));

        using var stage = new SoundStage(entries: [first, SoundStage.Entry("dup")]);
        stage.Host.Expect(LogType.Error, "Sound ID duplicated:dup");
        // Here the rule is the reverse of the mixer's: the table reports the second "dup" and goes
        // on returning the first entry.
        stage.List.Init();
        Assert.Same(first, stage.List.GetSounds("dup"));
    }

    /// <summary>
    /// Loud is 5 rather than 1 so that parsing "x/5" proves the number is read as the enum's value,
    /// not as a position.
    /// </summary>
    private enum Chime { Soft, Loud = 5 }

    [Fact]
    public void Enum_ids_turn_into_text_and_back()
    {
        var text = SFXUtils.EnumToString(Chime.Loud);
        // The text is the type's full name, a slash and the member. .NET puts a plus sign before a
        // nested type, so the ending is "+Chime/Loud".
        Assert.EndsWith("+Chime/Loud", text);
        Assert.Equal(Chime.Loud, SFXUtils.StringToEnum<Chime>(text));
        // StringToEnum does not check the part before the slash, so "x" passes. The part after it
        // may be a number or a name, and names are case-sensitive: "loud" throws below.
        Assert.Equal(Chime.Loud, SFXUtils.StringToEnum<Chime>("x/5"));
        Assert.True(SFXUtils.IsEnum<Chime>(text));
        Assert.Throws<ArgumentException>(() => SFXUtils.StringToEnum<Chime>("x/loud"));
        Assert.Throws<ArgumentException>(() => SFXUtils.EnumToString(3));
    }
}
