using SkiaSharp;
using Svg.Skia;

namespace Vorrt;

/// <summary>
/// Parsed SVG files, shared by the sprites cut from them while content is read. A sprite keeps a picture
/// of its own, so the parsed files, which weigh far more, are let go at the end of the frame that read
/// them (<see cref="ReleaseParsed"/>). The first parse of a process is slow, so <see cref="WarmUp"/> pays
/// for it on a worker while the window opens. A file may be parsed on a worker ahead of the scene that
/// reads it; whoever asks for it meanwhile waits for that parse rather than making a second.
/// </summary>
internal static class SvgArt
{
    private const string Tiny = "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"2\" height=\"2\"><g id=\"a\"><rect width=\"1\" height=\"1\"/></g></svg>";

    private static readonly Dictionary<string, Lazy<SKSvg>> Files = new(StringComparer.Ordinal);
    private static readonly List<string> Released = new();
    private static Task? _warmUp;

    static SvgArt() => StaticState.Register(ReleaseParsed);

    public static void WarmUp()
    {
        lock (Files)
            _warmUp ??= Task.Run(static () =>
            {
                using var svg = SKSvg.CreateFromSvg(Tiny);
                if (svg.SourceDocument?.GetElementById("a") is { } group) svg.CreateRetainedScenePicture(group, null)?.Dispose();
            });
    }

    /// <summary>The file's parsed drawing; throws when it is missing or is not SVG.</summary>
    public static SKSvg Open(string path)
    {
        var full = Path.GetFullPath(path);
        Lazy<SKSvg>? parse;
        lock (Files) Files.TryGetValue(full, out parse);
        if (parse is null)
        {
            if (!File.Exists(full)) throw new FileNotFoundException($"The drawing '{path}' does not exist.", path);
            lock (Files)
                if (!Files.TryGetValue(full, out parse)) Files[full] = parse = new Lazy<SKSvg>(() => Parse(path, full));
        }
        try
        {
            return parse.Value;
        }
        catch
        {
            // A file that could not be read is not kept: the next sprite of it tries again.
            lock (Files)
                if (Files.TryGetValue(full, out var same) && same == parse) Files.Remove(full);
            throw;
        }
    }

    private static SKSvg Parse(string path, string full)
    {
        // Parsing waits for the warm-up so that two parses never race on first use of the library.
        _warmUp?.Wait();
        var svg = new SKSvg();
        try
        {
            if (svg.Load(full) is null || svg.SourceDocument is null) throw new InvalidDataException($"'{path}' is not a drawing that can be read.");
            return svg;
        }
        catch (Exception exception)
        {
            svg.Dispose();
            if (exception is InvalidDataException) throw;
            throw new InvalidDataException($"'{path}' is not a drawing that can be read: {exception.Message}", exception);
        }
    }

    /// <summary>
    /// The picture of one group, in the drawing's own coordinates, and the box its ink covers there
    /// (<see cref="InkBounds"/>), which is what drawing it needs.
    /// </summary>
    public static SKPicture Cut(SKSvg svg, string path, string? groupId, out SKRect ink)
    {
        if (string.IsNullOrEmpty(groupId))
        {
            var whole = svg.Picture ?? throw new InvalidDataException($"'{path}' has nothing drawn.");
            ink = whole.CullRect;
            // The parsed file owns its picture and goes before the sprite does: the sprite gets a copy.
            using var copy = new SKPictureRecorder();
            whole.Playback(copy.BeginRecording(ink));
            return copy.EndRecording();
        }
        var element = svg.SourceDocument?.GetElementById(groupId)
            ?? throw new KeyNotFoundException($"'{path}' has no group '{groupId}'.");
        var own = svg.CreateRetainedScenePicture(element, null)
            ?? throw new InvalidDataException($"Group '{groupId}' of '{path}' draws nothing.");
        ink = own.CullRect;
        if (!svg.TryGetRetainedSceneNode(element, out var node) || node is null) return own;
        ink = InkBounds(node, own.CullRect);
        // The group's picture leaves out its ancestors' transforms, while its cull rect has them: put them back.
        if (node.Parent is not { } parent) return own;
        var m = parent.TotalTransform;
        var placement = new SKMatrix(m.ScaleX, m.SkewX, m.TransX, m.SkewY, m.ScaleY, m.TransY, m.Persp0, m.Persp1, m.Persp2);
        if (placement.IsIdentity) return own;
        using var recorder = new SKPictureRecorder();
        // A recording clips to its box, so the box must hold the strokes too. The group's own picture is
        // played back rather than drawn: drawing it would test its box, which is in the drawing's
        // coordinates, against its shapes, which are not, and skip a group under a moved parent.
        var canvas = recorder.BeginRecording(ink);
        canvas.Concat(in placement);
        own.Playback(canvas);
        own.Dispose();
        return recorder.EndRecording();
    }

    /// <summary>
    /// The box the group's ink covers in the drawing's coordinates: the picture's box holds only the
    /// shapes' outlines, so every visible stroke widens it by half its width.
    /// </summary>
    private static SKRect InkBounds(SvgSceneNode node, SKRect outline)
    {
        Widen(node, ref outline);
        return outline;
    }

    private static void Widen(SvgSceneNode node, ref SKRect ink)
    {
        if (node.IsVisible && node.HasLocalVisuals && node.Stroke is { } stroke && node.StrokeWidth > 0f && stroke.Color is not { Alpha: 0 })
        {
            var m = node.TotalTransform;
            var scale = node.IsStrokeNonScaling ? 1f : MathF.Sqrt(MathF.Abs(m.ScaleX * m.ScaleY - m.SkewX * m.SkewY));
            var half = node.StrokeWidth * scale / 2f;
            var box = node.TransformedBounds;
            ink = SKRect.Union(ink, new SKRect(box.Left - half, box.Top - half, box.Right + half, box.Bottom + half));
        }
        foreach (var child in node.Children) Widen(child, ref ink);
    }

    /// <summary>The height of the drawing's page, to turn its y-down coordinates into the stage's.</summary>
    public static float PageHeight(SKSvg svg) => svg.Picture?.CullRect.Bottom ?? Stage.Height;

    /// <summary>How many parsed files are held.</summary>
    public static int ParsedCount
    {
        get
        {
            lock (Files) return Files.Count;
        }
    }

    /// <summary>Lets go of every parsed file but those still being parsed; a later sprite of one parses it again.</summary>
    public static void ReleaseParsed()
    {
        lock (Files)
        {
            if (Files.Count == 0) return;
            foreach (var (full, parse) in Files)
            {
                if (!parse.IsValueCreated) continue;
                parse.Value.Dispose();
                Released.Add(full);
            }
            foreach (var full in Released) Files.Remove(full);
            Released.Clear();
        }
    }
}
