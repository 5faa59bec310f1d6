/*
 * Checks the mixer by itself, with no host and no sound playing. Each test makes its own mixer,
 * sets or reads volumes in decibels through their exposed names, and looks at both the returned
 * flag and the value. A refused name answers false, while a group from a foreign mixer throws.
 */
namespace Vorrt.Tests.Audio;

public class AudioMixerTests
{
    [Fact]
    public void The_standard_mixer_exposes_the_three_volumes_over_its_groups()
    {
        var mixer = AudioMixer.CreateStandard();

        Assert.Equal(new[] { "masterVolume", "soundVolume", "musicVolume" }, mixer.ExposedParameters);
        Assert.Equal(new[] { "Master", "Master/Sound", "Master/Music" }, mixer.Groups.Select(g => g.Path));
        foreach (var name in mixer.ExposedParameters)
        {
            Assert.True(mixer.GetFloat(name, out var value));
            Assert.Equal(0f, value);
        }
    }

    /// <summary>
    /// Values between -80 and 20 dB read back as they were set, and those beyond are held at the
    /// nearer end: -120 gives -80, and 35 gives 20.
    /// </summary>
    [Theory]
    [InlineData(-8.66f, -8.66f)]
    [InlineData(2f, 2f)]
    [InlineData(-120f, -80f)]
    [InlineData(35f, 20f)]
    public void Volumes_are_kept_within_a_mixer_range(float set, float read)
    {
        var mixer = AudioMixer.CreateStandard();

        mixer.SetFloat("soundVolume", set);

        Assert.True(mixer.GetFloat("soundVolume", out var value));
        Assert.Equal(read, value);
    }

    [Fact]
    public void Unknown_parameters_are_refused_and_cleared_ones_go_back()
    {
        var mixer = AudioMixer.CreateStandard();

        Assert.False(mixer.SetFloat("voiceVolume", -3f));
        Assert.False(mixer.GetFloat("voiceVolume", out var unknown));
        Assert.Equal(0f, unknown);

        mixer.SetFloat("musicVolume", -20f);
        Assert.True(mixer.ClearFloat("musicVolume"));
        // Clearing drops the -20 and gives back the group's starting volume, 0 in the standard
        // mixer.
        mixer.GetFloat("musicVolume", out var cleared);
        Assert.Equal(0f, cleared);
    }

    [Fact]
    public void Groups_of_another_mixer_are_refused()
    {
        var one = AudioMixer.CreateStandard();
        // Even a bare mixer has a Master group, which serves here as the foreign parent.
        var other = new AudioMixer();

        Assert.Throws<ArgumentException>(() => one.AddGroup("Voices", other.Master));
        Assert.Throws<ArgumentException>(() => one.ExposeVolume("voiceVolume", other.Master));
    }
}
