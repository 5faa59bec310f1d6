namespace Vorrt;

/// <summary>
/// Mixes every playing source into the host's buffer. Without a device, or when the device stops
/// asking for samples, play positions follow the frame clock instead, so sounds still end on time
/// for whoever polls them.
/// </summary>
public sealed class AudioSystem : IAudioSystem
{
    /// <summary>How long a device may stay quiet before the frame clock takes over the play positions.</summary>
    public const float StallSeconds = 0.25f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _active = new();
    private readonly HashSet<AudioClip> _sounding = new();

    /// <summary>Decoded samples of files held at most, unless more are sounding at once.</summary>
    internal long DecodedBudget { get; set; } = AudioClip.DecodedBudgetBytes;
    private int _listeners;
    private bool _deviceAttached;
    private bool _stalled;
    private float _sinceMix;

    /// <summary>The engine's audio system, added on first use.</summary>
    public static AudioSystem Of(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var system = engine.GetSystem<AudioSystem>();
        if (system is null)
        {
            system = new AudioSystem();
            engine.AddSystem(system);
        }
        return system;
    }

    internal static AudioSystem Current => Of(Engine.Require());

    /// <summary>A device is attached and has asked for samples lately: what plays is heard.</summary>
    public bool IsAudible
    {
        get { lock (_gate) return _deviceAttached && !_stalled; }
    }

    /// <summary>Sources that are playing or paused.</summary>
    public int ActiveSourceCount
    {
        get { lock (_gate) return _active.Count; }
    }

    /// <summary>Enabled listeners on active objects; with none, the mix is silent.</summary>
    public int ListenerCount => Volatile.Read(ref _listeners);

    /// <summary>Called by the host once its device pulls samples through <see cref="Mix"/>.</summary>
    public void AttachDevice()
    {
        lock (_gate)
        {
            _deviceAttached = true;
            _stalled = false;
            _sinceMix = 0f;
        }
    }

    /// <summary>Called by the host when its device has gone; the frame clock moves the sources from now on.</summary>
    public void DetachDevice()
    {
        lock (_gate) _deviceAttached = false;
    }

    public void Mix(Span<float> interleaved, int channels, int sampleRate)
    {
        interleaved.Clear();
        if (channels <= 0 || sampleRate <= 0) return;
        var frames = interleaved.Length / channels;
        lock (_gate)
        {
            _sinceMix = 0f;
            _stalled = false;
            var listenerGain = _listeners > 0 ? 1f : 0f;
            for (var i = _active.Count - 1; i >= 0; i--)
            {
                var voice = _active[i];
                if (voice.State != VoiceState.Playing) continue;
                if (!VoiceMixer.Render(voice, interleaved, channels, frames, sampleRate, listenerGain)) continue;
                End(voice, i);
            }
        }
        SoftLimiter.Apply(interleaved);
    }

    public void Step(FrameStage stage)
    {
        if (stage != FrameStage.Late) return;
        var seconds = Time.UnscaledDeltaTime;
        lock (_gate)
        {
            for (var i = _active.Count - 1; i >= 0; i--)
            {
                var voice = _active[i];
                if (!voice.Source.IsAlive() || !ReferenceEquals(voice.Clip, voice.Source.Clip)) End(voice, i);
                else voice.CopySettings();
            }
            KeepDecodedWithinBudget();
            if (!_deviceAttached)
            {
                AdvanceSilently(seconds);
                return;
            }
            _sinceMix += seconds;
            if (_stalled) AdvanceSilently(seconds);
            else if (_sinceMix > StallSeconds)
            {
                _stalled = true;
                AdvanceSilently(_sinceMix);
            }
        }
    }

    /// <summary>Sounds played long ago give way to new ones; what is sounding or paused keeps its samples.</summary>
    private void KeepDecodedWithinBudget()
    {
        foreach (var voice in _active)
            if (voice.Clip is { } clip) _sounding.Add(clip);
        AudioClip.KeepWithinBudget(_sounding, DecodedBudget);
        _sounding.Clear();
    }

    internal void Start(Voice voice, AudioClip clip, double position)
    {
        clip.Play();
        lock (_gate)
        {
            voice.CopySettings();
            voice.Clip = clip;
            voice.Position = position;
            voice.LastGain = -1f;
            voice.State = VoiceState.Playing;
            if (voice.ActiveIndex < 0)
            {
                voice.ActiveIndex = _active.Count;
                _active.Add(voice);
            }
        }
    }

    internal void Stop(Voice voice)
    {
        lock (_gate)
        {
            var index = voice.ActiveIndex;
            if (index >= 0) End(voice, index);
            else voice.Position = 0;
        }
    }

    internal void SetPaused(Voice voice, bool paused)
    {
        lock (_gate)
        {
            if (paused && voice.State == VoiceState.Playing) voice.State = VoiceState.Paused;
            else if (!paused && voice.State == VoiceState.Paused)
            {
                voice.LastGain = -1f;
                voice.State = VoiceState.Playing;
            }
        }
    }

    internal double GetPosition(Voice voice)
    {
        lock (_gate) return voice.Position;
    }

    internal void SetPosition(Voice voice, double position)
    {
        lock (_gate) voice.Position = position;
    }

    internal void ListenerEnabled(bool enabled) => Interlocked.Add(ref _listeners, enabled ? 1 : -1);

    private void End(Voice voice, int index)
    {
        voice.State = VoiceState.Stopped;
        voice.Position = 0;
        voice.ActiveIndex = -1;
        // The last voice takes the freed place, so starting and ending cost the same however many play;
        // every walk goes from the end down, so the moved voice has already been visited.
        var last = _active.Count - 1;
        if (index != last)
        {
            _active[index] = _active[last];
            _active[index].ActiveIndex = index;
        }
        _active.RemoveAt(last);
    }

    private void AdvanceSilently(float seconds)
    {
        for (var i = _active.Count - 1; i >= 0; i--)
        {
            var voice = _active[i];
            if (voice.State != VoiceState.Playing) continue;
            if (VoiceMixer.Advance(voice, seconds)) End(voice, i);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            foreach (var voice in _active)
            {
                voice.State = VoiceState.Stopped;
                voice.ActiveIndex = -1;
            }
            _active.Clear();
            _deviceAttached = false;
        }
    }
}
