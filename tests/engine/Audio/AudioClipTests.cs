/*
 * Follows an AudioClip from file to sound: Load gives its name, format and length, the samples are
 * decoded when they are needed, and AudioSystem's DecodedBudget limits how many bytes stay
 * decoded. Tests wait with WaitUntilLoaded, because decoding may still be under way when Load or
 * Play returns. Bad content ends in a Failed clip that stays silent, whereas a missing file or an
 * impossible format throws at the call.
 */
namespace Vorrt.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void An_ogg_file_decodes_to_its_tone()
    {
        using var host = new HeadlessHost();

        var clip = AudioClip.Load(AudioTestKit.Fixture("tone.ogg"));

        Assert.Equal(("tone", 1, 22050), (clip.Name, clip.Channels, clip.Frequency));
        Assert.InRange(clip.Length, 0.49f, 0.51f);
        Assert.True(clip.WaitUntilLoaded(TimeSpan.FromSeconds(10)));
        // Cut to Samples so that only the clip's own part of Data is measured. The tone is mono,
        // so samples and values are the same count.
        var samples = clip.Data[..clip.Samples].ToArray();
        Assert.InRange(samples.Max(), 0.4f, 0.6f);
        // A 440 Hz sine crosses zero upwards 440 times a second.
        var rising = samples.Zip(samples.Skip(1)).Count(p => p.First < 0f && p.Second >= 0f);
        // Half a second holds about 220 upward crossings; divided by the length that is about 440,
        // with room for a cut wave at either end.
        Assert.InRange(rising / clip.Length, 430f, 450f);
        // The mixer asks these on every pass.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _ = (clip.Samples, clip.Channels, clip.Frequency);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Decoded_sounds_are_held_within_the_budget_and_the_oldest_silent_one_is_decoded_again_when_played()
    {
        using var host = new HeadlessHost();
        AudioTestKit.Ears();
        var clips = Enumerable.Range(0, 5).Select(i =>
        {
            // Copies under different names, so that the five clips are separate and are held and
            // released one by one.
            var path = Path.Combine(host.DataFolder, $"tone{i}.ogg");
            File.Copy(AudioTestKit.Fixture("tone.ogg"), path);
            return AudioClip.Load(path);
        }).ToArray();
        var oneClip = clips[0].Samples * sizeof(float);
        // Room for two clips: the looping music and one other. Each further clip then forces out
        // one that has fallen silent.
        AudioSystem.Current.DecodedBudget = oneClip * 2;
        // The music goes on under everything, whatever was played since.
        var music = AudioTestKit.Source(clips[0], loop: true);
        music.Play();
        foreach (var clip in clips.Skip(1))
        {
            var source = AudioTestKit.Source(clip);
            source.Play();
            clip.WaitUntilLoaded(TimeSpan.FromSeconds(10));
            // Steps past the clip's end so that its source stops, since only a silent clip may be
            // released.
            host.StepSeconds(clip.Length + 0.1f);
            Assert.False(source.IsPlaying);
        }

        Assert.True(AudioClip.DecodedBytes <= oneClip * 2, $"{AudioClip.DecodedBytes} bytes held");
        Assert.True(music.IsPlaying);
        // The oldest of all, but still playing, so it must be kept; clips[1] is the oldest silent
        // one and goes.
        Assert.False(clips[0].IsReleased);
        Assert.True(clips[1].IsReleased);

        // Playing a released clip brings its samples back, and the level shows that they are the
        // real tone again.
        var again = AudioTestKit.Source(clips[1]);
        again.Play();
        Assert.True(clips[1].WaitUntilLoaded(TimeSpan.FromSeconds(10)));
        Assert.InRange(clips[1].Data[..clips[1].Samples].ToArray().Max(), 0.4f, 0.6f);
        host.Step();
        Assert.True(again.IsPlaying);
    }

    [Fact]
    public void A_file_that_is_not_ogg_logs_and_leaves_a_failed_silent_clip()
    {
        using var host = new HeadlessHost();
        var path = Path.Combine(host.DataFolder, "noise.ogg");
        // The bytes begin 0, 7, 14 and so lack the "OggS" mark that opens an Ogg file. Load still
        // returns a clip; the failure shows in its state and in the log.
        File.WriteAllBytes(path, Enumerable.Range(0, 4096).Select(i => (byte)(i * 7)).ToArray());
        host.Expect(LogType.Error, "noise.ogg");

        var clip = AudioClip.Load(path);
        clip.WaitUntilLoaded(TimeSpan.FromSeconds(5));

        Assert.Equal(AudioDataLoadState.Failed, clip.LoadState);
        var source = AudioTestKit.Source(clip);
        source.Play();
        host.Step();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_clip_reads_its_file_only_when_first_played()
    {
        using var host = new HeadlessHost();
        var path = Path.Combine(host.DataFolder, "broken.ogg");
        // The right opening mark followed by nonsense: Load finds nothing to complain about, and
        // the damage comes to light only when the clip is played.
        File.WriteAllBytes(path, [.. "OggS"u8, .. Enumerable.Range(0, 4096).Select(i => (byte)(i * 7))]);

        var clip = AudioClip.Load(path);
        Assert.DoesNotContain(host.Logs, entry => entry.Type == LogType.Error);
        Assert.Equal(AudioDataLoadState.Loading, clip.LoadState);

        host.Expect(LogType.Error, "broken.ogg");
        var source = AudioTestKit.Source(clip);
        source.Play();
        host.Step();
        Assert.Equal(AudioDataLoadState.Failed, clip.LoadState);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_missing_file_is_an_error_for_the_caller()
    {
        using var host = new HeadlessHost();

        // Unlike damaged content, an absent file throws right away and leaves no clip behind.
        Assert.Throws<FileNotFoundException>(() => AudioClip.Load(Path.Combine(host.DataFolder, "absent.ogg")));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void Samples_need_channels_and_a_frequency(int channels, int frequency)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => AudioClip.FromSamples("bad", new float[4], channels, frequency));
    }
}
