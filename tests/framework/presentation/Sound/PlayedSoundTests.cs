/*
 * Tests the life of a played sound: limits on starting, fades, delay, pause and looping. Each test
 * builds a SoundStage with a limitation policy and its entries, plays by id and steps the host to
 * let time pass. PlayedSound.CountOf reports how many places an id occupies, and several tests use
 * it to show that each place is given back exactly once. Expected volumes come from the 0.5 that
 * the clips reach at full level.
 */
using Quorvin.SFX;
using Vorrt;
using Policy = Quorvin.SFX.SoundManager.SoundLimitationPolicy;
using Condition = Quorvin.SFX.SoundManager.SoundLimitationCondition;

namespace Quorvin.Presentation.Tests.Sound;

public class PlayedSoundTests
{
    [Fact]
    public void An_instance_limit_refuses_a_third_start_and_each_end_gives_back_one_place()
    {
        using var stage = new SoundStage(Policy.SKIP_PLAYING, SoundStage.Entry("hit", 0.5f, Condition.INSTANCE_COUNT, 2));
        var first = stage.Play("hit");
        var second = stage.Play("hit");
        Assert.True(first.isPlaying && second.isPlaying);
        // A refused start still returns an object; it is just not playing, and it takes no place.
        Assert.False(stage.Play("hit").isPlaying);
        Assert.Equal(2, PlayedSound.CountOf("hit"));

        first.Stop();
        // Stopping again and cleaning up must not free further places: the count goes from 2 to 1,
        // not below.
        first.Stop();
        first.Clean();
        Assert.Equal(1, PlayedSound.CountOf("hit"));
        Assert.True(stage.Play("hit").isPlaying);

        // A second is longer than the 0.5 second clip, so both remaining sounds end by themselves
        // and free their places.
        stage.Host.StepSeconds(1f);
        Assert.Equal(0, PlayedSound.CountOf("hit"));
    }

    [Fact]
    public void A_muted_start_stays_silent_through_its_fade_and_becomes_audible_when_a_place_frees()
    {
        using var stage = new SoundStage(Policy.PLAY_MUTED, SoundStage.Entry("hit", 2f, Condition.INSTANCE_COUNT, 1));
        var first = stage.Play("hit");
        var muted = stage.Play("hit", fadeIn: 0.5f);
        Assert.True(muted.isPlaying);

        // The fade of 0.5 seconds is over by now, yet the volume is still 0, so the fade must not
        // lift the mute. The muted sound does not count towards the limit either.
        stage.Host.StepSeconds(0.6f);
        Assert.Equal(0f, muted.audioSource!.Volume);
        Assert.Equal(1, PlayedSound.CountOf("hit"));

        first.Stop();
        // One frame after the place is freed, the muted sound takes it over and jumps to its full
        // 0.5. The count is 1 again, now for this sound.
        stage.Host.Step();
        Assert.Equal(0.5f, muted.audioSource!.Volume);
        Assert.Equal(1, PlayedSound.CountOf("hit"));
    }

    /// <summary>
    /// The limit is 0.5 seconds between starts: 0.3 is too soon and 0.55 is enough. The 0.1 second
    /// clip has ended in both cases, so it is the start time that blocks and not a sound still
    /// playing.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.55f, true)]
    public void A_play_time_limit_measures_from_the_last_start(float wait, bool starts)
    {
        using var stage = new SoundStage(Policy.SKIP_PLAYING, SoundStage.Entry("step", 0.1f, Condition.PLAY_TIME, 0.5f));
        Assert.True(stage.Play("step").isPlaying);
        stage.Host.StepSeconds(wait);
        Assert.Equal(starts, stage.Play("step").isPlaying);
    }

    [Fact]
    public void A_fade_out_completes_once_even_when_the_clip_ends_first()
    {
        using var stage = new SoundStage(entries: SoundStage.Entry("blip", 0.1f));
        // Looped, so that the 0.1 second clip does not end the sound before the one second fade
        // does.
        var played = stage.Play("blip", loop: true);
        var completions = 0;
        played.onComplete += _ => completions++;
        played.FadeOut(1f);

        stage.Host.StepSeconds(0.5f);
        Assert.Equal(0, completions);
        // Brings the total to 1.1 seconds, just past the end of the fade.
        stage.Host.StepSeconds(0.6f);
        Assert.Equal(1, completions);
        Assert.False(played.isPlaying);
        Assert.Equal(0, PlayedSound.CountOf("blip"));

        // A fade on a sound that has already completed must not report completion a second time.
        played.FadeOut(1f);
        stage.Host.StepSeconds(1.2f);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_fade_in_rises_linearly_to_the_clips_volume()
    {
        using var stage = new SoundStage(entries: SoundStage.Entry("pad", 5f));
        var played = stage.Play("pad", fadeIn: 1f);
        Assert.Equal(0f, played.audioSource!.Volume);
        // These 32 frames cover about half of the one second fade, so the volume is about half of
        // 0.5.
        stage.Host.StepFrames(32);
        Assert.Equal(0.25f, played.audioSource.Volume, 0.02f);
        stage.Host.StepSeconds(1f);
        Assert.Equal(0.5f, played.audioSource.Volume);
    }

    [Fact]
    public void A_pause_holds_a_sound_waiting_on_its_delay_and_a_looped_one_after_its_repeats()
    {
        using var stage = new SoundStage(entries: [SoundStage.Entry("late", 0.5f), SoundStage.Entry("loop", 0.1f)]);
        var late = stage.Play("late", delay: 0.4f);
        var looped = stage.Play("loop", loop: true);
        stage.Host.StepSeconds(0.2f);
        Assert.False(late.audioSource!.IsPlaying);
        // A sound waiting on its delay already counts as playing, although its audio source has
        // not started.
        Assert.True(late.isPlaying);

        stage.Manager.Pause(true);
        // Half a second is more than the 0.2 left of the 0.4 second delay. The source staying
        // silent proves that the pause holds the delay as well.
        stage.Host.StepSeconds(0.5f);
        Assert.False(late.audioSource.IsPlaying);
        Assert.True(late.isPaused);
        Assert.True(looped.isPaused);
        Assert.True(looped.audioSource!.IsPaused);

        stage.Manager.Pause(false);
        // Enough for the remaining 0.2 seconds of delay, but too short for the 0.5 second clip to
        // end, so the sound is caught while playing.
        stage.Host.StepSeconds(0.3f);
        Assert.False(late.isPaused);
        Assert.True(late.isPlaying);
        Assert.True(late.audioSource.IsPlaying);
        Assert.False(looped.isPaused);
    }

    [Fact]
    public void A_looped_entry_of_two_clips_alternates_them()
    {
        var entry = new SoundListEntry { id = "duo", sounds = { SoundStage.Clip("a", 0.1f), SoundStage.Clip("b", 0.1f) } };
        using var stage = new SoundStage(entries: entry);
        var played = stage.Play("duo", loop: true);
        var heard = new List<AudioClip?>();
        for (var i = 0; i < 40; i++)
        {
            stage.Host.Step();
            // Notes the clip only when it differs from the last one noted, so four entries mean at
            // least three switches within the 40 frames.
            if (heard.Count == 0 || !ReferenceEquals(heard[^1], played.currentClip)) heard.Add(played.currentClip);
        }
        Assert.True(heard.Count >= 4);
        for (var i = 1; i < heard.Count; i++) Assert.NotSame(heard[i - 1], heard[i]);
    }
}
