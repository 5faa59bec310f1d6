/*
 * Follows a source's time and playing state under two drivers: the host's frame steps, and buffers
 * pulled as a device would. Most tests attach no device and only step the host, then compare the
 * source's time with the clip's length. Two attach one through AudioSystem.AttachDevice and pull
 * buffers, then stop pulling or detach, and check that the steps carry on from the time reached.
 * The last three cover what starts, ends or refuses a sound.
 */
namespace Vorrt.Tests.Audio;

/// <summary>Without a device, the frame clock carries the sources, so that pollers see them end on time.</summary>
public class PlaybackTimingTests
{
    [Fact]
    public void A_source_without_a_device_ends_when_its_clip_does()
    {
        using var host = new HeadlessHost();
        var source = AudioTestKit.Source(AudioTestKit.Constant(0.1f, 0.5f));

        source.Play();
        host.StepSeconds(0.45f);
        Assert.True(source.IsPlaying);
        Assert.InRange(source.Time, 0.43f, 0.47f);
        // The steps add up to 0.55 s against a clip of 0.5 s. A source that has ended reads time
        // 0, not the clip's length.
        host.StepSeconds(0.1f);

        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void A_looping_source_goes_round_and_a_paused_one_holds_its_place()
    {
        using var host = new HeadlessHost();
        var source = AudioTestKit.Source(AudioTestKit.Constant(0.1f, 0.5f), loop: true);

        source.Play();
        host.StepSeconds(1.2f);
        Assert.True(source.IsPlaying);
        // 1.2 s is two full rounds of 0.5 s and 0.2 s of the third.
        Assert.InRange(source.Time, 0.18f, 0.23f);

        source.Pause();
        var held = source.Time;
        host.StepSeconds(1f);
        // A paused source counts as not playing, so pollers must ask IsPaused to tell it from one
        // that has ended.
        Assert.Equal((false, true, held), (source.IsPlaying, source.IsPaused, source.Time));

        source.Resume();
        host.StepSeconds(0.1f);
        Assert.True(source.IsPlaying);
        Assert.InRange(source.Time, held + 0.09f, held + 0.12f);
    }

    [Fact]
    public void Pitch_shortens_the_sound()
    {
        using var host = new HeadlessHost();
        var source = AudioTestKit.Source(AudioTestKit.Constant(0.1f, 1f));
        // At double pitch the clip of 1 s lasts 0.5 s, so it still plays after 0.45 s and is over
        // after 0.55 s.
        source.Pitch = 2f;

        source.Play();
        host.StepSeconds(0.45f);
        Assert.True(source.IsPlaying);
        host.StepSeconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void When_the_device_stops_asking_the_clock_takes_over_without_losing_the_time()
    {
        using var host = new HeadlessHost();
        var system = AudioSystem.Of(host.Engine);
        var source = AudioTestKit.Source(AudioTestKit.Constant(0.1f, 1f));
        system.AttachDevice();
        source.Play();

        // The device keeps pace for 0.2 s, then falls silent.
        for (var frame = 0; frame < 13; frame++)
        {
            // Each round pulls 750 frames, 1/64 s, and then steps the host once, so both timelines
            // move together. Thirteen rounds make about 0.2 s.
            AudioTestKit.Pull(AudioTestKit.Rate / 64);
            host.Step();
        }
        Assert.True(system.IsAudible);
        // From here nothing is pulled. The 0.2 s already played and these 0.6 s must add up to
        // about 0.8 s, with nothing lost or counted twice at the handover.
        host.StepSeconds(0.6f);
        Assert.False(system.IsAudible);
        Assert.True(source.IsPlaying);
        Assert.InRange(source.Time, 0.75f, 0.85f);

        // This brings the total to about 1.05 s, past the end of the clip.
        host.StepSeconds(0.25f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_device_that_goes_away_hands_the_time_to_the_clock_at_once()
    {
        using var host = new HeadlessHost();
        var system = AudioSystem.Of(host.Engine);
        var source = AudioTestKit.Source(AudioTestKit.Constant(0.1f, 1f));
        system.AttachDevice();
        source.Play();
        // The device plays 0.1 s. After it is detached the clock adds another 0.1 s, with no wait
        // before it takes over, so the time must be near 0.2 s.
        AudioTestKit.Pull(AudioTestKit.Rate / 10);

        system.DetachDevice();
        host.StepSeconds(0.1f);

        Assert.False(system.IsAudible);
        Assert.InRange(source.Time, 0.19f, 0.22f);
    }

    [Fact]
    public void Stop_disable_and_a_new_clip_each_end_the_sound()
    {
        using var host = new HeadlessHost();
        var clip = AudioTestKit.Constant(0.1f, 5f);
        var stopped = AudioTestKit.Source(clip);
        var disabled = AudioTestKit.Source(clip);
        var changed = AudioTestKit.Source(clip);
        foreach (var source in new[] { stopped, disabled, changed }) source.Play();
        host.Step();

        stopped.Stop();
        disabled.Enabled = false;
        // Giving a playing source another clip ends its sound and doesn't start the new one.
        changed.Clip = AudioTestKit.Constant(0.2f, 5f);
        host.Step();

        Assert.Equal(new[] { false, false, false }, new[] { stopped.IsPlaying, disabled.IsPlaying, changed.IsPlaying });
        // The system must also let go of the ended sources, not only report them as stopped.
        Assert.Equal(0, AudioSystem.Of(host.Engine).ActiveSourceCount);
    }

    [Fact]
    public void Play_on_creation_starts_once_not_at_every_enable()
    {
        using var host = new HeadlessHost();
        var holder = new SceneObject("Speaker");
        // The holder is inactive while the component is added, so the source can get its clip
        // before it first wakes. PlayOnCreation is left at its default, which this test relies on.
        holder.SetActive(false);
        var source = holder.AddComponent<AudioSource>();
        source.Clip = AudioTestKit.Constant(0.1f, 5f);

        holder.SetActive(true);
        Assert.True(source.IsPlaying);
        source.Enabled = false;
        // Disabling ended the sound, and enabling again must not count as a second creation.
        source.Enabled = true;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Playing_a_disabled_source_is_refused_with_a_warning()
    {
        using var host = new HeadlessHost();
        var source = AudioTestKit.Source(AudioTestKit.Constant(0.1f, 1f));
        source.Enabled = false;

        source.Play();

        Assert.False(source.IsPlaying);
        Assert.Contains(host.Logs, e => e.Type == LogType.Warning && e.Text.Contains("disabled", StringComparison.Ordinal));
    }
}
