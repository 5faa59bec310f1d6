/*
 * Checks the samples that come out of the mix. A test opens a host, adds a listener, plays sources
 * made from clips of known values, and pulls stereo buffers by hand through AudioTestKit.Pull, in
 * place of a device. The host has to come first, since Pull mixes whatever AudioSystem is current.
 * Buffers are interleaved, so the left sample of frame f is at f * 2.
 */
namespace Vorrt.Tests.Audio;

public class MixingTests
{
    /// <summary>
    /// A gain is 10^(dB/20), so -6.0206 dB halves the signal. With the source at 0.5, the third row
    /// gives 1 * 0.5 * 0.5 * 0.5 = 0.125. Either group at the bottom of its range silences the
    /// music.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.5f)]
    [InlineData(-6.0206f, 0f, 0.25f)]
    [InlineData(-6.0206f, -6.0206f, 0.125f)]
    [InlineData(0f, -80f, 0f)]
    [InlineData(-200f, 0f, 0f)]
    public void Group_volumes_in_decibels_stack_from_music_to_master(float master, float music, float expected)
    {
        using var host = new HeadlessHost();
        var mixer = AudioMixer.CreateStandard();
        Assert.True(mixer.SetFloat("masterVolume", master));
        Assert.True(mixer.SetFloat("musicVolume", music));
        AudioTestKit.Ears();
        var source = AudioTestKit.Source(AudioTestKit.Constant(1f, 1f), group: mixer.FindMatchingGroups("Music").Single());
        source.Volume = 0.5f;

        source.Play();
        var mix = AudioTestKit.Pull(256);

        Assert.All(mix, sample => Assert.Equal(expected, sample, 3));
    }

    [Fact]
    public void Without_an_enabled_listener_the_mix_is_silent_but_time_goes_on()
    {
        using var host = new HeadlessHost();
        var ears = AudioTestKit.Ears();
        ears.Enabled = false;
        var source = AudioTestKit.Source(AudioTestKit.Constant(0.5f, 1f));
        source.Play();

        // Half a second of frames is pulled in one go, so the source must stand near 0.5 s
        // although nothing was heard.
        var mix = AudioTestKit.Pull(AudioTestKit.Rate / 2);

        Assert.All(mix, sample => Assert.Equal(0f, sample));
        Assert.InRange(source.Time, 0.49f, 0.51f);
        ears.Enabled = true;
        // [^2] is the left sample of the last frame. The range leaves room for a gain that is
        // still climbing to 0.5 after the listener comes back.
        Assert.InRange(AudioTestKit.Pull(64)[^2], 0.45f, 0.5f);
    }

    [Fact]
    public void A_loop_joins_its_end_to_its_start_without_a_gap()
    {
        using var host = new HeadlessHost();
        AudioTestKit.Ears();
        // A ramp of 100 frames: any gap or repeat at the seam breaks the sequence.
        var ramp = Enumerable.Range(0, 100).Select(i => (i + 1) / 200f).ToArray();
        var source = AudioTestKit.Source(AudioClip.FromSamples("ramp", ramp, 1, AudioTestKit.Rate), loop: true);
        source.Play();

        var mix = AudioTestKit.Pull(350);

        var left = Enumerable.Range(0, 350).Select(f => mix[f * 2]).ToArray();
        // 350 frames are three and a half rounds. Frame 99 holds 0.5, the top of the ramp, and
        // frame 100 must hold 0.005, its first value.
        var expected = Enumerable.Range(0, 350).Select(f => ramp[f % 100]).ToArray();
        Assert.Equal(expected, left);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_clip_at_half_the_device_rate_is_stretched_and_ends_in_the_mix()
    {
        using var host = new HeadlessHost();
        AudioTestKit.Ears();
        // 0.01 s at 24000 Hz is 240 samples, which must fill 480 frames at 48000 Hz.
        var source = AudioTestKit.Source(AudioTestKit.Constant(0.25f, 0.01f, AudioTestKit.Rate / 2));
        source.Play();

        var mix = AudioTestKit.Pull(AudioTestKit.Rate / 100 * 3);

        // The pull is three times as long as the sound. As the clip is never zero, counting
        // nonzero frames gives its exact length in the mix.
        var sounding = Enumerable.Range(0, mix.Length / 2).Count(f => mix[f * 2] != 0f);
        Assert.Equal(AudioTestKit.Rate / 100, sounding);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Stereo_clips_keep_their_sides()
    {
        using var host = new HeadlessHost();
        AudioTestKit.Ears();
        var source = AudioTestKit.Source(AudioClip.FromSamples("sides", [0.5f, -0.25f, 0.5f, -0.25f, 0.5f, -0.25f], 2, AudioTestKit.Rate));
        source.Play();

        var mix = AudioTestKit.Pull(2);

        Assert.Equal(new[] { 0.5f, -0.25f, 0.5f, -0.25f }, mix);
    }

    [Fact]
    public void Loud_sources_together_are_limited_below_full_scale()
    {
        using var host = new HeadlessHost();
        AudioTestKit.Ears();
        var clip = AudioTestKit.Constant(0.9f, 1f);
        // Four sources at 0.9 add up to 3.6, far over full scale, which the limiter has to bring
        // to just under or at 1.
        for (var i = 0; i < 4; i++) AudioTestKit.Source(clip).Play();

        var mix = AudioTestKit.Pull(64);

        Assert.All(mix, sample => Assert.InRange(sample, 0.95f, 1f));
    }

    /// <summary>
    /// 0.8 passes unchanged while 0.9 already bends to 0.8923, so the bend starts between them.
    /// Large peaks settle at 1 or -1 with their sign kept, and NaN becomes silence.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-0.8f, -0.8f)]
    [InlineData(0.9f, 0.8923f)]
    [InlineData(3.6f, 1f)]
    [InlineData(-50f, -1f)]
    [InlineData(float.NaN, 0f)]
    public void The_limiter_leaves_quiet_samples_alone_and_bends_peaks(float sample, float expected)
    {
        Assert.Equal(expected, SoftLimiter.Limit(sample), 3);
    }

    [Fact]
    public void A_volume_change_ramps_across_one_buffer_instead_of_jumping()
    {
        using var host = new HeadlessHost();
        AudioTestKit.Ears();
        var source = AudioTestKit.Source(AudioTestKit.Constant(0.5f, 1f));
        source.Play();
        // A first short pull gets the source sounding at its full volume, so that the next buffer
        // starts from 0.5.
        AudioTestKit.Pull(16);

        source.Volume = 0f;
        host.Step();
        var mix = AudioTestKit.Pull(100);

        Assert.Equal(0.5f, mix[0], 3);
        // Sample 100 is the left side of frame 50, halfway down the ramp from 0.5 to 0. Sample 198
        // is the left side of the last frame, where the ramp is all but done.
        Assert.Equal(0.25f, mix[100], 2);
        Assert.True(mix[198] < 0.01f);
    }
}
