namespace Vorrt;

/// <summary>Whether a source is sounding.</summary>
internal enum VoiceState
{
    Stopped,
    Playing,
    Paused,
}

/// <summary>
/// What the mixing thread knows of one source: a copy of its settings, taken on the frame thread,
/// and the play position, which the mixer moves. Guarded by the audio system's lock.
/// </summary>
internal sealed class Voice(AudioSource source)
{
    private volatile int _state;

    public AudioSource Source { get; } = source;
    public AudioClip? Clip;
    public AudioMixerGroup? Group;
    public float Volume = 1f;
    public float Pitch = 1f;
    public bool Loop;

    /// <summary>In frames of the clip; fractional because pitch and resampling step between samples.</summary>
    public double Position;

    /// <summary>The gain the last mix ended on, so a change of volume ramps instead of clicking.</summary>
    public float LastGain = -1f;

    /// <summary>The voice's place in the audio system's list of sounding voices; -1 when it is not there.</summary>
    public int ActiveIndex = -1;

    /// <summary>Read without the lock by the frame thread; written under it.</summary>
    public VoiceState State
    {
        get => (VoiceState)_state;
        set => _state = (int)value;
    }

    public void CopySettings()
    {
        Volume = Math.Clamp(Source.Volume, 0f, 1f);
        Pitch = float.IsNaN(Source.Pitch) ? 1f : Math.Clamp(Source.Pitch, 0f, 3f);
        Loop = Source.Loop;
        Group = Source.OutputAudioMixerGroup.OrNull();
    }

    /// <summary>Where the clip ends for now: its length, or what is decoded while it is still loading.</summary>
    public static (int Available, bool Complete) Extent(AudioClip clip)
    {
        var frames = clip.Data.Length / clip.Channels;
        if (clip.LoadState == AudioDataLoadState.Loading) return (Math.Min(clip.DecodedFrames, frames), false);
        return (Math.Min(clip.Samples, frames), true);
    }
}
