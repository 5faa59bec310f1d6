using SkiaSharp;

namespace Vorrt;

/// <summary>
/// Runs an engine without a window: a hand-stepped clock, a seed, a temporary data folder and a log
/// collector. Errors that nobody expected fail the run when it is disposed.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 64f;

    private readonly List<LogEntry> _logs = new();
    private readonly List<(LogType Type, string Text)> _expected = new();
    private readonly Action<LogEntry>? _previousOutput;
    private readonly bool _ownsDataFolder;
    private bool _disposed;

    public HeadlessHost(int seed = 1, string? contentRoot = null, string? dataFolder = null, DateTimeOffset? start = null, ISettingsDisk? settingsDisk = null, bool developmentBuild = false)
    {
        _ownsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "vorrt-" + Guid.NewGuid().ToString("N"));
        Clock = new ManualClock(start ?? new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero));
        Services = new RecordingHostServices();
        _previousOutput = Log.Output;
        Log.Output = Collect;
        Engine = new Engine(new EngineOptions
        {
            WallClock = Clock,
            Seed = seed,
            DataFolder = DataFolder,
            ContentRoot = contentRoot,
            Host = Services,
            SettingsDisk = settingsDisk,
            DevelopmentBuild = developmentBuild,
        });
    }

    /// <summary>The drawing path that <see cref="Snapshot"/> uses, as the window does.</summary>
    public DrawSystem Drawing => Engine.GetSystem<DrawSystem>()!;

    /// <summary>A picture of the world as it stands, at the given window size in pixels.</summary>
    public SKBitmap Snapshot(int width = (int)Stage.Width, int height = (int)Stage.Height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        Engine.Draw(canvas, new Stage(width, height));
        canvas.Flush();
        return bitmap;
    }

    /// <summary>Draws the world and writes it as a PNG file.</summary>
    public void SavePng(string path, int width = (int)Stage.Width, int height = (int)Stage.Height)
    {
        using var bitmap = Snapshot(width, height);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null) Directory.CreateDirectory(folder);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    public Engine Engine { get; }
    public ManualClock Clock { get; }
    public string DataFolder { get; }
    public RecordingHostServices Services { get; }

    public IReadOnlyList<LogEntry> Logs
    {
        get { lock (_logs) return _logs.ToArray(); }
    }

    /// <summary>Declares that an entry of this type containing the text will be logged, and is no fault.</summary>
    public void Expect(LogType type, string text)
    {
        lock (_logs) _expected.Add((type, text));
    }

    /// <summary>One frame; the wall clock moves with it.</summary>
    public void Step(float seconds = FrameSeconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Engine.Step(seconds);
    }

    public void StepFrames(int frames, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++) Step(seconds);
    }

    /// <summary>Steps whole frames until at least the given time has passed.</summary>
    public void StepSeconds(float seconds, float frame = FrameSeconds)
    {
        var frames = (int)MathF.Ceiling(seconds / frame - 1e-4f);
        StepFrames(Math.Max(frames, 1), frame);
    }

    /// <summary>Errors, assertions and exceptions that no <see cref="Expect"/> covers.</summary>
    public IReadOnlyList<LogEntry> UnexpectedErrors
    {
        get
        {
            lock (_logs)
                return _logs.Where(e => e.Type is LogType.Error or LogType.Assert or LogType.Exception && !IsExpected(e)).ToArray();
        }
    }

    private bool IsExpected(LogEntry entry) =>
        _expected.Any(x => x.Type == entry.Type && entry.Text.Contains(x.Text, StringComparison.Ordinal));

    private void Collect(LogEntry entry)
    {
        lock (_logs) _logs.Add(entry);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Engine.Dispose();
        Log.Output = _previousOutput;
        if (_ownsDataFolder)
        {
            try { Directory.Delete(DataFolder, recursive: true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
        var unexpected = UnexpectedErrors;
        if (unexpected.Count > 0)
            throw new InvalidOperationException("Unexpected errors were logged:\n" + string.Join("\n", unexpected.Select(e => $"{e.Type}: {e.Text}\n{e.StackTrace}")));
    }
}
