using SkiaSharp;

namespace Vorrt;

/// <summary>
/// A picture to draw: a group of an SVG drawing (<c>art.svg#lasagne</c>), or a texture. It knows where
/// the drawing has it, in stage units, so a renderer can take its place and size from the drawing. It is
/// rasterised once per window scale, again after a resize, and its pixels are released when the last
/// scene that shows it unloads. Small pixels are kept on a shared page (<see cref="SpriteAtlas"/>).
/// </summary>
public sealed class Sprite : EngineObject
{
    private static readonly HashSet<Sprite> Rasterised = new();
    private static readonly List<Sprite> Unused = new();

    private readonly SKPicture? _picture;
    private readonly SKRect _pictureRect;
    private readonly Texture2D? _texture;
    private SKImage? _raster;
    private AtlasPage? _page;
    private SKRect _source;
    private float _rasterScale;
    private int _textureVersion = -1;

    static Sprite() => StaticState.Register(() =>
    {
        lock (Rasterised)
        {
            foreach (var sprite in Rasterised.ToArray()) sprite.ReleasePixels();
            Rasterised.Clear();
            HolderGone = false;
        }
    });

    private Sprite(string name, Rect stageBounds, float pixelsPerUnit) : base(name)
    {
        StageBounds = stageBounds;
        PixelsPerUnit = pixelsPerUnit > 0f ? pixelsPerUnit : 100f;
    }

    private Sprite(string name, SKPicture picture, SKRect pictureRect, Rect stageBounds, float pixelsPerUnit) : this(name, stageBounds, pixelsPerUnit)
    {
        _picture = picture;
        _pictureRect = pictureRect;
    }

    private Sprite(string name, Texture2D texture, Rect stageBounds, float pixelsPerUnit) : this(name, stageBounds, pixelsPerUnit) =>
        _texture = texture;

    /// <summary>Where the drawing has the sprite, in stage units (origin bottom left, y up).</summary>
    public Rect StageBounds { get; }

    /// <summary>Drawing units (stage pixels) per world unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>The point the sprite is placed by, as a fraction of its size; the centre by default.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Nine-slice borders in drawing units: left, bottom, right, top.</summary>
    public Vector4 Border { get; set; }

    /// <summary>The size in world units.</summary>
    public Vector2 Size => new(StageBounds.Width / PixelsPerUnit, StageBounds.Height / PixelsPerUnit);

    /// <summary>The world position of the sprite's pivot in the drawing, with the stage's centre at the origin.</summary>
    public Vector2 DrawingPosition => new(
        (StageBounds.X + Pivot.X * StageBounds.Width - Stage.Width / 2f) / PixelsPerUnit,
        (StageBounds.Y + Pivot.Y * StageBounds.Height - Stage.Height / 2f) / PixelsPerUnit);

    /// <summary>The sprite's box in world units around the pivot.</summary>
    public Bounds Bounds => new(
        new Vector3((0.5f - Pivot.X) * Size.X, (0.5f - Pivot.Y) * Size.Y),
        new Vector3(Size.X, Size.Y));

    /// <summary>How many sprites hold pixels at the moment.</summary>
    public static int WithPixelsCount
    {
        get
        {
            lock (Rasterised) return Rasterised.Count;
        }
    }

    /// <summary>
    /// Set when something that showed a sprite with pixels has gone while its scene stays, as a level played
    /// inside a page does; the next drawing lets go of what nothing shows any more.
    /// </summary>
    internal static bool HolderGone { get; private set; }

    /// <summary>Called by a renderer or image that is going, with the sprite it showed.</summary>
    internal static void Unshown(Sprite? sprite)
    {
        if (sprite is not null && sprite.HasPixels) HolderGone = true;
    }

    /// <summary>Whether pixels are held at the moment.</summary>
    public bool HasPixels => _raster is not null;

    /// <summary>The scale at which the pixels were made, in pixels per drawing unit.</summary>
    public float RasterScale => _raster is null ? 0f : _rasterScale;

    /// <summary>A group of a drawing, or the whole drawing when no group is named.</summary>
    public static Sprite Load(string path, string? groupId = null, float pixelsPerUnit = 100f)
    {
        var resolved = Resolve(path);
        var svg = SvgArt.Open(resolved);
        var picture = SvgArt.Cut(svg, path, groupId, out var rect);
        var pageHeight = SvgArt.PageHeight(svg);
        var bounds = new Rect(rect.Left, pageHeight - rect.Bottom, rect.Width, rect.Height);
        return new Sprite(string.IsNullOrEmpty(groupId) ? Path.GetFileNameWithoutExtension(path) : groupId, picture, rect, bounds, pixelsPerUnit);
    }

    /// <summary>A reference of the form <c>file.svg#group</c>.</summary>
    public static Sprite Load(string reference)
    {
        var hash = reference.LastIndexOf('#');
        return hash < 0 ? Load(reference, null) : Load(reference[..hash], reference[(hash + 1)..]);
    }

    /// <summary>A sprite of a whole texture, one texture pixel per drawing unit.</summary>
    public static Sprite Create(Texture2D texture, float pixelsPerUnit = 100f) =>
        new(texture.Name, texture, new Rect(0f, 0f, texture.Width, texture.Height), pixelsPerUnit);

    private static string Resolve(string path)
    {
        if (Path.IsPathRooted(path)) return path;
        var root = Engine.Current?.Options.ContentRoot;
        return root is null ? path : Path.Combine(root, path);
    }

    /// <summary>
    /// The picture that holds the pixels for drawing at the given scale (window pixels per drawing unit), and
    /// where in it they are; made when missing or stale.
    /// </summary>
    internal SKImage? Pixels(float scale, out SKRect source)
    {
        var pixels = MadePixels(scale);
        source = _source;
        return pixels;
    }

    private SKImage? MadePixels(float scale)
    {
        if (_texture is not null) return TexturePixels();
        if (_picture is null) return null;
        if (_raster is not null && _rasterScale == scale) return _raster;
        ReleasePixels();
        var width = Math.Max(1, (int)MathF.Ceiling(_pictureRect.Width * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(_pictureRect.Height * scale));
        using (var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul)))
        {
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(width / _pictureRect.Width, height / _pictureRect.Height);
            canvas.Translate(-_pictureRect.Left, -_pictureRect.Top);
            canvas.DrawPicture(_picture);
            _raster = surface.Snapshot();
        }
        _source = SKRect.Create(width, height);
        _rasterScale = scale;
        lock (Rasterised) Rasterised.Add(this);
        if (SpriteAtlas.Fits(width, height)) SpriteAtlas.Made(this);
        return _raster;
    }

    /// <summary>Pixels in a picture of the sprite's own, which may go onto a page; null once they are on one.</summary>
    internal SKImage? OwnPixels => _page is null && _picture is not null ? _raster : null;

    /// <summary>Lets go of the sprite's own picture for its place on a page, which holds the same pixels.</summary>
    internal void MoveOnto(AtlasPage page, SKRect place)
    {
        _raster?.Dispose();
        _raster = page.Image;
        _source = place;
        _page = page;
        page.Join(this, place);
    }

    /// <summary>The sprite drawn to fill a bitmap of its own, for pictures made outside a scene, such as a window's icon.</summary>
    public SKBitmap ToBitmap(int width, int height, SKColorType colorType = SKColorType.Rgba8888, SKAlphaType alphaType = SKAlphaType.Premul)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, colorType, alphaType));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var pixels = MadePixels(Math.Max(width / StageBounds.Width, height / StageBounds.Height));
        using var paint = new SKPaint { IsAntialias = true };
        if (pixels is not null) canvas.DrawImage(pixels, _source, new SKRect(0f, 0f, width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        canvas.Flush();
        return bitmap;
    }

    private SKImage? TexturePixels()
    {
        if (!_texture.IsAlive()) return null;
        if (_raster is not null && _textureVersion == _texture.Version) return _raster;
        ReleasePixels();
        var info = new SKImageInfo(_texture.Width, _texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        var pixels = _texture.Pixels;
        for (var y = 0; y < _texture.Height; y++)
        {
            // Texture rows run from the bottom; bitmap rows from the top.
            var row = pixels.Slice((_texture.Height - 1 - y) * _texture.Width, _texture.Width);
            for (var x = 0; x < row.Length; x++)
                bitmap.SetPixel(x, y, new SKColor(row[x].R, row[x].G, row[x].B, row[x].A));
        }
        _raster = SKImage.FromBitmap(bitmap);
        _source = SKRect.Create(_texture.Width, _texture.Height);
        _textureVersion = _texture.Version;
        _rasterScale = 1f;
        lock (Rasterised) Rasterised.Add(this);
        return _raster;
    }

    /// <summary>Lets go of the pixels; they are made again if the sprite is drawn later.</summary>
    public void ReleasePixels()
    {
        if (_page is { } page)
        {
            page.Leave(this, _source);
            _page = null;
            SpriteAtlas.Left(page);
        }
        else _raster?.Dispose();
        _raster = null;
        lock (Rasterised) Rasterised.Remove(this);
    }

    /// <summary>Releases the pixels of every sprite that no loaded scene shows any more.</summary>
    internal static void ReleaseUnused(HashSet<Sprite> shown)
    {
        HolderGone = false;
        lock (Rasterised)
        {
            Unused.Clear();
            foreach (var sprite in Rasterised)
                if (!shown.Contains(sprite)) Unused.Add(sprite);
        }
        foreach (var sprite in Unused) sprite.ReleasePixels();
        Unused.Clear();
    }

    internal override void DestroyNow()
    {
        IsDestroyed = true;
        ReleasePixels();
    }
}
