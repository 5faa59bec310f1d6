namespace Vorrt;

/// <summary>How a positional source fades with distance from the listener.</summary>
public enum AudioRolloffMode
{
    Logarithmic,
    Linear,
    Custom,
}

/// <summary>
/// Plays a clip through the mixer: volume, pitch, loop and an output group, with play, pause,
/// resume and stop. Settings changed while it plays reach the mix at the end of the frame.
/// </summary>
public class AudioSource : Behaviour
{
    public AudioClip? Clip;
    public float Volume = 1f;
    public float Pitch = 1f;
    public bool Loop;

    /// <summary>Starts the clip once, when the source is first enabled.</summary>
    public bool PlayOnCreation = true;

    /// <summary>The mixer group the sound goes to; none sends it straight to the output.</summary>
    public AudioMixerGroup? OutputAudioMixerGroup;

    // Positional settings: held for those who read them, while the stage itself mixes flat.
    public float SpatialBlend;
    public float MinDistance = 1f;
    public float MaxDistance = 500f;
    public AudioRolloffMode RolloffMode;
    public AnimationCurve CustomRolloffCurve = AnimationCurve.Linear(0f, 1f, 1f, 0f);

    private Voice? _voice;
    private bool _playedOnCreation;

    private Voice Voice => _voice ??= new Voice(this);

    /// <summary>Sounding now; a paused or stopped source is not.</summary>
    public bool IsPlaying => _voice?.State == VoiceState.Playing;

    /// <summary>Paused by <see cref="Pause"/> and waiting for <see cref="Resume"/>.</summary>
    public bool IsPaused => _voice?.State == VoiceState.Paused;

    /// <summary>The play position in seconds.</summary>
    public float Time
    {
        get
        {
            if (_voice is null || Clip is not { Frequency: > 0 } clip || Engine.Current is null) return 0f;
            return (float)(AudioSystem.Current.GetPosition(_voice) / clip.Frequency);
        }
        set
        {
            if (Clip is not { Frequency: > 0 } clip) return;
            var position = Math.Clamp((double)value * clip.Frequency, 0d, Math.Max(clip.Samples - 1, 0));
            AudioSystem.Current.SetPosition(Voice, position);
        }
    }

    /// <summary>Starts the clip from the beginning, or again from the beginning when it already plays.</summary>
    public void Play()
    {
        if (Clip.OrNull() is not { } clip) return;
        if (!IsActiveAndEnabled)
        {
            Log.Warning($"Can't play the audio source on '{Name}': it is disabled or its object is inactive.", this);
            return;
        }
        AudioSystem.Current.Start(Voice, clip, 0d);
    }

    public void Stop()
    {
        if (_voice is not null && Engine.Current is not null) AudioSystem.Current.Stop(_voice);
    }

    public void Pause()
    {
        if (_voice is not null) AudioSystem.Current.SetPaused(_voice, true);
    }

    /// <summary>Goes on from where <see cref="Pause"/> left it.</summary>
    public void Resume()
    {
        if (_voice is not null) AudioSystem.Current.SetPaused(_voice, false);
    }

    protected override void OnEnabled()
    {
        if (_playedOnCreation) return;
        _playedOnCreation = true;
        if (PlayOnCreation) Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();
}
