/*
 * Plays sounds through components on scene objects and checks what those components leave behind.
 * Each test opens a SoundStage first, which brings up the headless host and the sound manager,
 * then adds the component under test to a new scene object. Time moves only when a test steps the
 * host, or hands times to the animator state itself, so counts can be read between steps.
 * Disposing the stage at the end of the test disposes the host with it.
 */
using Quorvin.SFX;
using Vorrt;
using Policy = Quorvin.SFX.SoundManager.SoundLimitationPolicy;
using Condition = Quorvin.SFX.SoundManager.SoundLimitationCondition;

namespace Quorvin.Presentation.Tests.Sound;

public class SoundComponentTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void A_positional_source_skips_or_adds_a_sound_of_an_id_that_plays(bool skip, int sounds)
    {
        using var stage = new SoundStage(entries: SoundStage.Entry("hum", 2f));
        var source = new SceneObject("speaker").AddComponent<SoundSource>();
        // Both calls fall before any frame, so the second one meets a hum that is still playing:
        // with skip it leaves one AudioSource, without skip it adds a second beside it.
        source.PlaySound("hum", skip);
        source.PlaySound("hum", skip);
        Assert.Equal(sounds, source.PlayedCount);
        Assert.Equal(sounds, source.GetComponents<AudioSource>().Length);
        Assert.Equal(1f, source.GetComponent<AudioSource>()!.SpatialBlend);

        // 2.2 seconds outlasts the 2 second clip, so the count drops to 0 because the sounds
        // ended, not because they were stopped.
        stage.Host.StepSeconds(2.2f);
        Assert.Equal(0, source.PlayedCount);
    }

    [Fact]
    public void A_refused_looped_sound_leaves_nothing_played_and_its_source_in_the_pool()
    {
        using var stage = new SoundStage(Policy.SKIP_PLAYING, SoundStage.Entry("hum", 2f, Condition.INSTANCE_COUNT, 1));
        // This play takes the single instance the condition allows, so under SKIP_PLAYING the
        // component's request below is the one refused.
        stage.Play("hum");
        var source = new SceneObject("speaker").AddComponent<SoundSource>();
        source.PlayLoopedSound("hum", true);
        Assert.Equal(0, source.PlayedCount);
        // The source exists although nothing played: it is handed back disabled rather than
        // destroyed.
        Assert.False(source.GetComponent<AudioSource>()!.Enabled);
        Assert.Equal(1, PlayedSound.CountOf("hum"));
    }

    [Fact]
    public void The_music_toggle_switches_off_then_fully_on_and_shows_it()
    {
        using var stage = new SoundStage();
        // Starts at a partial level so the second click can show that switching on goes to full
        // volume, 2 decibels, and does not restore 0.4.
        stage.Manager.musicVolumeNormalized = 0.4f;
        var owner = new SceneObject("toggle", typeof(Button), typeof(Label));
        var toggle = owner.AddComponent<SoundToggleButton>();
        toggle.channel = SoundToggleButton.Channel.MUSIC;
        toggle.textTarget = owner.GetComponent<Label>();
        toggle.onText = "on";
        toggle.offText = "off";
        stage.Host.Step();
        Assert.Equal("on", toggle.textTarget!.Text);

        owner.GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal(0f, stage.Manager.musicVolumeNormalized);
        Assert.Equal("off", toggle.textTarget.Text);
        owner.GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal(2f, stage.Manager.musicVolume);
        Assert.Equal("on", toggle.textTarget.Text);
    }

    [Fact]
    public void Button_sounds_without_a_button_or_toggle_remove_themselves()
    {
        using var stage = new SoundStage();
        var owner = new SceneObject("plain");
        // The error must be expected before the component is added, as it is logged by the
        // component itself.
        stage.Host.Expect(LogType.Error, "This game object has none of Button or Toggle component.");
        owner.AddComponent<ButtonSounds>();
        stage.Host.Step();
        Assert.Null(owner.GetComponent<ButtonSounds>());
    }

    [Fact]
    public void A_state_plays_each_sound_once_per_entry_even_when_an_update_lands_on_its_time()
    {
        using var stage = new SoundStage(entries: [SoundStage.Entry("start", 5f), SoundStage.Entry("middle", 5f)]);
        var animator = new SceneObject("dancer").AddComponent<Animator>();
        var state = new AnimatorPlaySoundState
        {
            sounds = [new() { soundId = "start", playTime = 0f }, new() { soundId = "middle", playTime = 0.5f }],
        };
        StateInfo At(float time) => new("dance", time, 1f, true);

        state.OnStateEntered(animator, At(0f));
        // The repeated 0.5 lands twice on the exact play time of "middle", and 1.5 and 2 run on
        // past both play times; still each sound may appear once until the state is left.
        foreach (var time in new[] { 0f, 0.25f, 0.5f, 0.5f, 0.9f, 1.5f, 2f })
            state.OnStateUpdated(animator, At(time));
        Assert.Equal(["start", "middle"], state.playedSounds.Select(p => p.sound!.id));

        state.OnStateLeft(animator, At(2f));
        Assert.Empty(state.playedSounds);
        // No frame is stepped in this test, so the 5 second clip cannot have run out: leaving the
        // state is what stopped it.
        Assert.Equal(0, PlayedSound.CountOf("start"));
    }

    [Fact]
    public void A_moving_body_loops_its_sound_and_a_small_drift_keeps_its_state()
    {
        using var stage = new SoundStage(entries: SoundStage.Entry("roll", 0.2f));
        // Makes a fixed step as long as a frame, so that one shift of the ball goes with one fixed
        // step.
        stage.Host.Engine.Time.FixedDeltaTime = HeadlessHost.FrameSeconds;
        var ball = new SceneObject("ball", typeof(SoundSource), typeof(RigidBody));
        var mover = ball.AddComponent<MoveSoundGenerator>();
        mover.sound = "roll";
        stage.Host.Step();

        void Move(float by, int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                ball.Transform.Position += new Vector3(by, 0, 0);
                stage.Host.Step();
            }
        }

        // The same drift of 0.002 a frame gives opposite answers: it is too slow to start the
        // sound, yet enough to keep it going once 0.01 a frame has started it. Only standing still
        // ends it.
        Move(0.002f, 3);
        Assert.False(mover.isPlaying);
        Move(0.01f, 2);
        Assert.True(mover.isPlaying);
        Move(0.002f, 30);
        Assert.True(mover.isPlaying);
        Assert.Equal(1, ball.GetComponent<SoundSource>()!.PlayedCount);
        Move(0f, 2);
        Assert.False(mover.isPlaying);
        Assert.Equal(0, ball.GetComponent<SoundSource>()!.PlayedCount);
    }
}
