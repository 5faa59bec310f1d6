using System.Diagnostics.CodeAnalysis;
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
/// A sound as interleaved float samples. An Ogg Vorbis file is only looked at when it is loaded; its header
/// is read when the clip is first played or asked about, and it is decoded on a worker from then on, so
/// that a game's whole table of sounds costs neither its start nor memory for sounds never played, and
/// asking for a long piece of music costs the frame nothing. A source that plays a clip still decoding
/// starts with what is there. Decoded samples of files are held within <see cref="DecodedBudgetBytes"/>:
/// beyond it the audio system lets go of those played longest ago, and a clip let go is decoded again
/// when it next plays.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "The event is only waited on in managed code, which makes no wait handle to release.")]
public sealed class AudioClip : EngineObject
{
    /// <summary>Decoded samples of files held at most, unless more are sounding at once.</summary>
    public const long DecodedBudgetBytes = 32L << 20;

    private static readonly byte[] OggSignature = "OggS"u8.ToArray();
    private static readonly List<AudioClip> Decoded = new();
    private static long _lastUse;

    private readonly object _gate = new();
    private float[] _samples;
    private int _samplesCount;
    private int _channels;
    private int _frequency;
    private volatile int _decodedFrames;
    private volatile int _state;
    private volatile bool _opened;
    private bool _released;
    private long _usedAt;
    private readonly ManualResetEventSlim _ended;

    static AudioClip() => StaticState.Register(() =>
    {
        lock (Decoded) Decoded.Clear();
    });

    private AudioClip(string name, float[] samples, int frames, int channels, int frequency, AudioDataLoadState state) : base(name)
    {
        _samples = samples;
        _samplesCount = frames;
        _channels = channels;
        _frequency = frequency;
        _decodedFrames = state == AudioDataLoadState.Loaded ? frames : 0;
        _state = (int)state;
        _opened = true;
        _ended = new ManualResetEventSlim(state != AudioDataLoadState.Loading);
    }

    /// <summary>Sample frames (one sample of every channel) in the whole clip.</summary>
    public int Samples
    {
        get
        {
            EnsureOpened();
            return _samplesCount;
        }
        private set => _samplesCount = value;
    }

    public int Channels
    {
        get
        {
            EnsureOpened();
            return _channels;
        }
    }

    /// <summary>Sample frames a second.</summary>
    public int Frequency
    {
        get
        {
            EnsureOpened();
            return _frequency;
        }
    }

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
    /// A clip of an Ogg Vorbis file, read when first needed; a file that is not one logs an error and
    /// leaves a silent clip.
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
            return Silent(path);
        }
    }

    /// <summary>As <see cref="Load"/>, but a file that does not even begin as Ogg is an error for the caller.</summary>
    public static AudioClip Open(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (!File.Exists(path)) throw new FileNotFoundException($"No sound file at '{path}'.", path);
        Span<byte> start = stackalloc byte[OggSignature.Length];
        using (var file = File.OpenRead(path))
        {
            if (file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) < start.Length || !start.SequenceEqual(OggSignature))
                throw new InvalidDataException($"'{path}' is not an Ogg Vorbis file: it does not begin as one.");
        }
        return new AudioClip(System.IO.Path.GetFileNameWithoutExtension(path), [], 0, 1, 44100, AudioDataLoadState.Loading) { Path = path, _opened = false };
    }

    private static AudioClip Silent(string path) =>
        new(System.IO.Path.GetFileNameWithoutExtension(path), [], 0, 1, 44100, AudioDataLoadState.Failed) { Path = path };

    /// <summary>Reads the header and starts the decoding, once; a broken file logs an error and leaves the clip silent.</summary>
    internal void EnsureOpened()
    {
        if (_opened) return;
        lock (_gate)
        {
            if (_opened) return;
            try
            {
                var reader = new VorbisReader(Path!);
                var channels = Math.Max(reader.Channels, 1);
                var frames = (int)Math.Clamp(reader.TotalSamples, 0, int.MaxValue / channels);
                (_samplesCount, _channels, _frequency) = (frames, channels, reader.SampleRate);
                Decode(reader, frames * channels);
            }
            catch (Exception exception) when (exception is InvalidDataException or ArgumentException or IOException or InvalidOperationException)
            {
                _state = (int)AudioDataLoadState.Failed;
                _ended.Set();
                Log.Error($"'{Path}' is not an Ogg Vorbis file: {exception.Message}");
            }
            _opened = true;
        }
    }

    // Apart from the checks that call it, whose every call would otherwise make the lambda's closure.
    private void Decode(VorbisReader reader, int length)
    {
        _samples = new float[length];
        lock (Decoded) Decoded.Add(this);
        _ = Task.Run(() => Decode(reader));
    }

    /// <summary>Opens the clip for playing, and counts it as played now.</summary>
    internal void Play()
    {
        EnsureDecoding();
        _usedAt = Interlocked.Increment(ref _lastUse);
    }

    /// <summary>Opens the clip; samples that were let go are decoded again.</summary>
    private void EnsureDecoding()
    {
        EnsureOpened();
        if (!_released) return;
        lock (_gate)
        {
            if (!_released) return;
            _released = false;
            try
            {
                _state = (int)AudioDataLoadState.Loading;
                _ended.Reset();
                Decode(new VorbisReader(Path!), _samplesCount * _channels);
            }
            catch (Exception exception) when (exception is InvalidDataException or ArgumentException or IOException or InvalidOperationException)
            {
                _state = (int)AudioDataLoadState.Failed;
                _ended.Set();
                Log.Error($"'{Path}' can no longer be read: {exception.Message}");
            }
        }
    }

    /// <summary>Decoded samples of files held now, in bytes.</summary>
    public static long DecodedBytes
    {
        get
        {
            lock (Decoded) return Decoded.Sum(clip => (long)clip._samples.Length * sizeof(float));
        }
    }

    /// <summary>
    /// Lets go of the samples of the clips played longest ago, none of those sounding, until what is held
    /// is within the budget. Called by the audio system under its lock, so the mixer reads none of them meanwhile.
    /// </summary>
    internal static void KeepWithinBudget(HashSet<AudioClip> sounding, long budget)
    {
        lock (Decoded)
        {
            var held = 0L;
            foreach (var clip in Decoded) held += (long)clip._samples.Length * sizeof(float);
            if (held <= budget) return;
            Decoded.Sort(static (a, b) => a._usedAt.CompareTo(b._usedAt));
            for (var i = 0; i < Decoded.Count && held > budget; i++)
            {
                var clip = Decoded[i];
                if (sounding.Contains(clip) || clip.LoadState != AudioDataLoadState.Loaded) continue;
                held -= (long)clip._samples.Length * sizeof(float);
                clip._released = true;
                clip._decodedFrames = 0;
                clip._samples = [];
                Decoded.RemoveAt(i--);
            }
        }
    }

    /// <summary>Whether the samples were let go, to be decoded again when the clip next plays.</summary>
    internal bool IsReleased => _released;

    /// <summary>Blocks until decoding has ended; for tools and tests, never for a frame.</summary>
    public bool WaitUntilLoaded(TimeSpan timeout)
    {
        EnsureDecoding();
        _ended.Wait(timeout);
        return LoadState == AudioDataLoadState.Loaded;
    }

    private void Decode(VorbisReader reader)
    {
        using (reader)
        {
            try
            {
                var channels = _channels;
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
        lock (Decoded) Decoded.Remove(this);
        _decodedFrames = 0;
        _samples = [];
        Samples = 0;
    }
}
