using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Vorrt;
using static SDL.SDL3;

namespace Jestreel.Desktop;

/// <summary>
/// The default playback device, asking the engine's mixer for samples on SDL's audio thread. When
/// there is no device, or it goes, the game goes on silently.
/// </summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    public const int Channels = 2;
    public const int SampleRate = 48000;

    private readonly AudioSystem _system;
    private readonly SDL_AudioStream* _stream;
    private GCHandle _self;
    private float[] _buffer = new float[4096 * Channels];

    private AudioDevice(AudioSystem system, SDL_AudioStream* stream, GCHandle self)
    {
        _system = system;
        _stream = stream;
        _self = self;
    }

    /// <summary>The open device, or null (with one warning) when sound can't be had.</summary>
    public static AudioDevice? Open(AudioSystem system)
    {
        QuietAlsa.Install();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warning($"Playing without sound: {SDL_GetError()}");
            return null;
        }
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = SampleRate };
        var self = GCHandle.Alloc(null, GCHandleType.Normal);
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Fill, GCHandle.ToIntPtr(self));
        if (stream is null)
        {
            self.Free();
            Log.Warning($"Playing without sound: {SDL_GetError()}");
            return null;
        }
        var device = new AudioDevice(system, stream, self);
        self.Target = device;
        system.AttachDevice();
        SDL_ResumeAudioStreamDevice(stream);
        return device;
    }

    /// <summary>Called for a removed device; when it is ours the mixer's sources go on by the clock.</summary>
    public void Removed(SDL_AudioDeviceID device)
    {
        if (device == SDL_GetAudioStreamDevice(_stream)) _system.DetachDevice();
    }

    /// <summary>Silences the device while the game is put away, and lets it go on afterwards.</summary>
    public void SetPaused(bool paused)
    {
        if (paused) SDL_PauseAudioStreamDevice(_stream);
        else SDL_ResumeAudioStreamDevice(_stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(IntPtr userdata, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        try
        {
            if (GCHandle.FromIntPtr(userdata).Target is AudioDevice device) device.Fill(stream, additionalBytes);
        }
        catch (Exception exception)
        {
            // An exception must not cross into SDL's thread; the device starves and the clock takes over.
            Log.Exception(exception);
        }
    }

    private void Fill(SDL_AudioStream* stream, int bytes)
    {
        var samples = bytes / sizeof(float) / Channels * Channels;
        if (samples <= 0) return;
        if (_buffer.Length < samples) _buffer = new float[samples];
        var span = _buffer.AsSpan(0, samples);
        _system.Mix(span, Channels, SampleRate);
        fixed (float* data = span) SDL_PutAudioStreamData(stream, (IntPtr)data, samples * sizeof(float));
    }

    public void Dispose()
    {
        // Destroying the stream waits for a running callback, so the mixer is never called after this.
        SDL_DestroyAudioStream(_stream);
        _system.DetachDevice();
        if (_self.IsAllocated) _self.Free();
    }
}
