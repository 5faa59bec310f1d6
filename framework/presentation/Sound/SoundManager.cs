/*
 * Turns sound ids into table entries and hands them to a music channel or a 2D sound channel,
 * which draw on one shared pool of audio sources. Init builds the pool, the channels and the id
 * lookup, and reads the starting volumes from the mixer. Volumes are stored in decibels, with
 * normalized 0 to 1 views computed from them on a logarithmic curve. The late-frame pass wakes the
 * listeners and then moves the two clocks on, one of which stands still during a pause.
 */
using Utils;
using Vorrt;

namespace Quorvin.SFX;

/// <summary>The entry point for music and 2D sounds: the sound table, the two channels, the mixer volumes, the pause and the clocks.</summary>
public class SoundManager : MirnSingleton<SoundManager>
{
    public enum SoundLimitationPolicy { NONE = 0, SKIP_PLAYING = 1, PLAY_MUTED = 2 }

    public enum SoundLimitationCondition { NONE = 0, PLAY_TIME = 1, INSTANCE_COUNT = 2 }

    /// <summary>The two clocks: all run time, and run time outside the pause.</summary>
    public struct TimeData
    {
        public float runTime;
        public float pausableRunTime;
    }

    private const int PooledSources = 10;
    private const float MusicFadeIn = 3f;
    private const float MusicFadeOut = 1f;

    public float volumeMinLevel = -70f;
    /// <summary>
    /// Must stay above volumeMinLevel, because logBase divides by the difference of the two.
    /// </summary>
    public float volumeMaxLevel = 2f;
    public AudioMixer? masterMixer;
    public AudioMixerGroup? soundGroup;
    public AudioMixerGroup? musicGroup;
    public SoundList? soundList;
    public SoundVolumeMixer? soundMixer;
    public SoundLimitationPolicy limitationPolicy = SoundLimitationPolicy.NONE;

    [Runtime] public bool isPaused;
    [Runtime] public Transform? attachedTo;

    private readonly ListenerSet<Action> lateUpdate = new();
    private readonly ListenerSet<Action<bool>> paused = new();
    private float _musicVolume, _soundVolume, _masterVolume;
    private TimeData _time;
    private MusicChannel? musicChannel;
    private SoundChannel? soundChannel;
    private MirnBehaviourPool<AudioSource>? audioSourcePool;

    /// <summary>Raised once per frame in the late-frame pass; every playing sound listens.</summary>
    public event Action onLateUpdate { add => lateUpdate.Add(value); remove => lateUpdate.Remove(value); }

    public event Action<bool> onPaused { add => paused.Add(value); remove => paused.Remove(value); }

    public event Action<float>? onMusicVolumeChanged;
    public event Action<float>? onSoundVolumeChanged;
    public event Action<float>? onMasterVolumeChanged;

    /// <summary>
    /// Hands out a copy of the struct, so a caller keeps a snapshot and cannot move the clocks.
    /// </summary>
    public TimeData time => _time;

    public float musicVolume
    {
        get => _musicVolume;
        set => SetVolume(ref _musicVolume, "musicVolume", value, onMusicVolumeChanged);
    }

    public float soundVolume
    {
        get => _soundVolume;
        set => SetVolume(ref _soundVolume, "soundVolume", value, onSoundVolumeChanged);
    }

    public float masterVolume
    {
        get => _masterVolume;
        set => SetVolume(ref _masterVolume, "masterVolume", value, onMasterVolumeChanged);
    }

    public float musicVolumeNormalized { get => ToNormalized(musicVolume); set => musicVolume = FromNormalized(value); }
    public float soundVolumeNormalized { get => ToNormalized(soundVolume); set => soundVolume = FromNormalized(value); }
    public float masterVolumeNormalized { get => ToNormalized(masterVolume); set => masterVolume = FromNormalized(value); }

    /// <summary>
    /// The base that makes the whole decibel range span a factor of 101, so that 100 * normalized +
    /// 1 runs from 1 to 101. With -70 and 2 the range is 72 and the base is 101^(1/72), about
    /// 1.066.
    /// </summary>
    protected float logBase => MathF.Pow(101f, 1f / (volumeMaxLevel - volumeMinLevel));

    public MusicChannel Music => musicChannel ?? throw new InvalidOperationException("The sound manager is not initialised.");

    public override void Init()
    {
        base.Init();
        audioSourcePool = new MirnBehaviourPool<AudioSource>();
        audioSourcePool.Init(SceneObject, PooledSources);
        musicChannel = new MusicChannel();
        // The two music sources are taken first and not given back here, which leaves 8 of the 10
        // pooled sources for 2D sounds before the pool has to create more.
        musicChannel.Init(audioSourcePool.Pop(), audioSourcePool.Pop(), musicGroup);
        soundChannel = new SoundChannel();
        soundChannel.Init(audioSourcePool, soundGroup);
        soundList ??= new SoundList();
        soundList.Init();
        // The mixer's values go straight into the fields, so no change event is raised. Without a
        // mixer the fields stay at 0 decibels, which reads as about 0.88 normalized at the default
        // levels.
        if (masterMixer is not null)
        {
            masterMixer.GetFloat("masterVolume", out _masterVolume);
            masterMixer.GetFloat("soundVolume", out _soundVolume);
            masterMixer.GetFloat("musicVolume", out _musicVolume);
        }
        SceneObject.KeepAcrossLoads(SceneObject);
    }

    /// <summary>
    /// Before Init this does nothing, not even the id lookup, whereas PlaySound and Music throw.
    /// </summary>
    public void PLayMusic(string musicId, bool skipIfSame) =>
        musicChannel?.PlayMusic(soundList?.GetSounds(musicId), skipIfSame, MusicFadeIn, MusicFadeOut);

    public void PlayMusic<T>(T musicId, bool skipIfSame) where T : struct => PLayMusic(SFXUtils.EnumToString(musicId), skipIfSame);

    public void StopMusic(float fade) => musicChannel?.StopMusic(fade);

    /// <summary>Plays a 2D sound; the result is returned also when it did not start.</summary>
    public PlayedSound PlaySound(string soundId, bool loop, bool isPausable, float startDelayMin, float startDelayMax, float loopDelayMin, float loopDelayMax, float fadeInTime) =>
        Sounds.PlaySound(soundList?.GetSounds(soundId), loop, isPausable, startDelayMin, startDelayMax, loopDelayMin, loopDelayMax, fadeInTime);

    public PlayedSound PlaySound<T>(T soundId, bool loop, bool isPausable, float startDelayMin, float startDelayMax, float loopDelayMin, float loopDelayMax, float fadeInTime) where T : struct =>
        PlaySound(SFXUtils.EnumToString(soundId), loop, isPausable, startDelayMin, startDelayMax, loopDelayMin, loopDelayMax, fadeInTime);

    public void Pause(bool value)
    {
        // The flag is set before the listeners run, so one that reads isPaused sees the new state.
        // Repeating the same value raises the event again.
        isPaused = value;
        paused.Raise(value, static (listener, v) => listener(v));
    }

    private SoundChannel Sounds => soundChannel ?? throw new InvalidOperationException("The sound manager is not initialised.");

    protected override void OnLateFrame()
    {
        // Listeners run before the clocks advance, so during this call they still read the time
        // reached in the previous frame.
        lateUpdate.Raise(0, static (listener, _) => listener());
        var dt = global::Vorrt.Time.DeltaTime;
        _time.runTime += dt;
        if (!isPaused) _time.pausableRunTime += dt;
    }

    private void SetVolume(ref float store, string parameter, float value, Action<float>? changed)
    {
        // The value is stored first, so a listener that reads the property back gets the new
        // volume. It is neither clamped nor compared with the old one.
        store = value;
        masterMixer?.SetFloat(parameter, value);
        changed?.Invoke(store);
    }

    private float FromNormalized(float normalized)
    {
        // Exactly 1 is exactly the top: the logarithm would land a hair off it.
        if (normalized == 1f) return volumeMaxLevel;
        // At the default levels 0.5 gives ln(51) / ln(1.066), about 61.3 above the bottom, so -8.7
        // decibels. Zero gives ln(1) = 0 and lands exactly on volumeMinLevel.
        return volumeMinLevel + MathF.Log(100f * normalized + 1f) / MathF.Log(logBase);
    }

    private float ToNormalized(float decibels)
    {
        // Both ends are matched exactly, so a muted channel reads as a true 0, which the toggle
        // button compares against. Between them the curve is undone: -34, halfway from -70 to 2,
        // gives (101^0.5 - 1) / 100, about 0.09.
        if (decibels == volumeMinLevel) return 0f;
        if (decibels == volumeMaxLevel) return 1f;
        return (MathF.Pow(logBase, decibels - volumeMinLevel) - 1f) * 0.01f;
    }
}
