using NVorbis;

namespace Vorrt;

/// <summary>Where a clip's samples are: on their way, all there, or lost to a broken file.</summary>
public enum AudioDataLoadState
{
    Loading,
    Loaded,
    Failed,
}

/// <summary>
/// A sound as interleaved float samples. Ogg Vorbis files are decoded on a worker, so that asking
/// for a long piece of music costs the frame nothing; a source that plays a clip still decoding
/// starts with what is there.
/// </summary>
public sealed class AudioClip : EngineObject
{
    private float[] _samples;
    private volatile int _decodedFrames;
    private volatile int _state;
    private readonly ManualResetEventSlim _ended;

    private AudioClip(string name, float[] samples, int frames, int channels, int frequency, AudioDataLoadState state) : base(name)
    {
        _samples = samples;
        Samples = frames;
        Channels = channels;
        Frequency = frequency;
        _decodedFrames = state == AudioDataLoadState.Loaded ? frames : 0;
        _state = (int)state;
        _ended = new ManualResetEventSlim(state != AudioDataLoadState.Loading);
    }

    /// <summary>Sample frames (one sample of every channel) in the whole clip.</summary>
    public int Samples { get; private set; }

    public int Channels { get; private set; }

    /// <summary>Sample frames a second.</summary>
    public int Frequency { get; private set; }

    public float Length => Frequency > 0 ? (float)Samples / Frequency : 0f;

    public AudioDataLoadState LoadState => (AudioDataLoadState)_state;

    /// <summary>The source file, or null for a clip made from samples.</summary>
    public string? Path { get; private init; }

    internal ReadOnlySpan<float> Data => _samples;

    /// <summary>How many frames from the start can be mixed now.</summary>
    internal int DecodedFrames => _decodedFrames;

    /// <summary>A clip of samples made in code, interleaved by channel.</summary>
    public static AudioClip FromSamples(string name, float[] interleaved, int channels, int frequency)
    {
        ArgumentNullException.ThrowIfNull(interleaved);
        if (channels <= 0) throw new ArgumentOutOfRangeException(nameof(channels), "A clip needs at least one channel.");
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency), "A clip needs a positive frequency.");
        if (interleaved.Length % channels != 0) throw new ArgumentException("The samples don't divide into whole frames.", nameof(interleaved));
        return new AudioClip(name, (float[])interleaved.Clone(), interleaved.Length / channels, channels, frequency, AudioDataLoadState.Loaded);
    }

    /// <summary>
    /// Starts decoding an Ogg Vorbis file on a worker and returns at once. The header is read here,
    /// so length and format are known; a broken file logs an error and leaves a silent clip.
    /// </summary>
    public static AudioClip Load(string path)
    {
        try
        {
            return Open(path);
        }
        catch (InvalidDataException exception)
        {
            Log.Error(exception.Message);
            return new AudioClip(System.IO.Path.GetFileNameWithoutExtension(path), [], 0, 1, 44100, AudioDataLoadState.Failed) { Path = path };
        }
    }

    /// <summary>As <see cref="Load"/>, but a file that is not Ogg Vorbis is an error for the caller.</summary>
    public static AudioClip Open(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (!File.Exists(path)) throw new FileNotFoundException($"No sound file at '{path}'.", path);
        VorbisReader reader;
        try
        {
            reader = new VorbisReader(path);
        }
        catch (Exception exception) when (exception is InvalidDataException or ArgumentException or IOException or InvalidOperationException)
        {
            throw new InvalidDataException($"'{path}' is not an Ogg Vorbis file: {exception.Message}", exception);
        }
        var frames = (int)Math.Clamp(reader.TotalSamples, 0, int.MaxValue / Math.Max(reader.Channels, 1));
        var clip = new AudioClip(System.IO.Path.GetFileNameWithoutExtension(path), new float[frames * reader.Channels], frames, reader.Channels, reader.SampleRate, AudioDataLoadState.Loading) { Path = path };
        _ = Task.Run(() => clip.Decode(reader));
        return clip;
    }

    /// <summary>Blocks until decoding has ended; for tools and tests, never for a frame.</summary>
    public bool WaitUntilLoaded(TimeSpan timeout)
    {
        _ended.Wait(timeout);
        return LoadState == AudioDataLoadState.Loaded;
    }

    private void Decode(VorbisReader reader)
    {
        using (reader)
        {
            try
            {
                var channels = Channels;
                var written = 0;
                // Small blocks, published as they land, so a source can start before the end is decoded.
                var block = 4096 * channels;
                while (written < _samples.Length)
                {
                    var read = reader.ReadSamples(_samples, written, Math.Min(block, _samples.Length - written));
                    if (read <= 0) break;
                    written += read;
                    _decodedFrames = written / channels;
                }
                // The header's length can promise more than the stream holds; the clip ends where the sound does.
                Samples = written / channels;
                _state = (int)AudioDataLoadState.Loaded;
            }
            catch (Exception exception)
            {
                // What was decoded still plays; the clip just ends there.
                Samples = _decodedFrames;
                _state = (int)AudioDataLoadState.Failed;
                Log.Error($"Decoding '{Path}' failed: {exception.Message}");
            }
            finally
            {
                _ended.Set();
            }
        }
    }

    internal override void DestroyNow()
    {
        IsDestroyed = true;
        _decodedFrames = 0;
        _samples = [];
        Samples = 0;
    }
}
