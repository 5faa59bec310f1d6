using SkiaSharp;

namespace Vorrt;

/// <summary>
/// Packs the pixels of small sprites into shared pages, so that a frame draws its pieces from a few
/// pictures and the drawing library batches them: with a picture of its own each, every piece costs a
/// change of picture, and on a software renderer that costs more than its pixels. A sprite is drawn from
/// a picture of its own the frame its pixels are made; before the next frame draws, the sprites made
/// since are copied onto a new page together and let go of their own. A page, once made, never changes,
/// so what the graphics card holds of it never goes stale. It goes when the last of its sprites lets go
/// of its pixels; a page that is mostly empty lets go of the rest too, and they are packed again with
/// the next ones made, so that a long-lived sprite never keeps a level's page alive.
/// </summary>
internal static class SpriteAtlas
{
    /// <summary>Pixels wider or taller than this keep a picture of their own: a backdrop is one piece anyway.</summary>
    public const int LargestPacked = 512;

    public const int PageWidth = 1024;
    public const int PageHeight = 1024;

    /// <summary>
    /// Each sprite's edge pixels are repeated twice around it, so that filtering at its edge reads what it
    /// read from a picture of its own, and never a neighbour.
    /// </summary>
    private const int Gutter = 2;

    private static readonly List<Sprite> Fresh = new();
    private static readonly List<Sprite> Packing = new();
    private static readonly List<AtlasPage> Pages = new();
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest, SKMipmapMode.None);

    static SpriteAtlas() => StaticState.Register(() =>
    {
        lock (Fresh)
        {
            Fresh.Clear();
            Pages.Clear();
        }
    });

    /// <summary>How many pages are held.</summary>
    public static int PageCount
    {
        get
        {
            lock (Fresh) return Pages.Count;
        }
    }

    public static bool Fits(int width, int height) => width <= LargestPacked && height <= LargestPacked;

    /// <summary>Called by a sprite whose new pixels may be packed.</summary>
    public static void Made(Sprite sprite)
    {
        lock (Fresh) Fresh.Add(sprite);
    }

    /// <summary>Copies the sprites made since the last call onto new pages; nothing is allocated when none were.</summary>
    public static void PackFresh()
    {
        lock (Fresh)
        {
            if (Fresh.Count == 0) return;
            foreach (var sprite in Fresh)
                if (sprite.OwnPixels is not null && !Packing.Contains(sprite)) Packing.Add(sprite);
            Fresh.Clear();
        }
        // Tallest first, so that each shelf wastes little above its shorter pieces.
        Packing.Sort(static (a, b) => b.OwnPixels!.Height.CompareTo(a.OwnPixels!.Height));
        var start = 0;
        while (start < Packing.Count) start = PackPage(start);
        Packing.Clear();
    }

    /// <summary>Puts as many sprites from <paramref name="start"/> on as fit one page; returns the first left over.</summary>
    private static int PackPage(int start)
    {
        // Lay the shelves out first, so that the page is only as tall as it needs.
        Span<(int X, int Y)> places = stackalloc (int, int)[Math.Min(Packing.Count - start, 256)];
        var (x, y, shelf, right, end) = (0, 0, 0, 0, start);
        for (; end < Packing.Count && end - start < places.Length; end++)
        {
            var image = Packing[end].OwnPixels!;
            var (width, height) = (image.Width + 2 * Gutter, image.Height + 2 * Gutter);
            if (x + width > PageWidth) (x, y, shelf) = (0, y + shelf, 0);
            if (y + height > PageHeight) break;
            places[end - start] = (x, y);
            x += width;
            right = Math.Max(right, x);
            shelf = Math.Max(shelf, height);
        }
        var bottom = y + shelf;
        using var surface = SKSurface.Create(new SKImageInfo(right, bottom, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using (var paint = new SKPaint { BlendMode = SKBlendMode.Src })
        {
            for (var i = start; i < end; i++)
            {
                var image = Packing[i].OwnPixels!;
                var (left, top) = (places[i - start].X + Gutter, places[i - start].Y + Gutter);
                // A clamped shader repeats the edge pixels into the gutter; inside, it copies exactly.
                using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Exact, SKMatrix.CreateTranslation(left, top));
                paint.Shader = shader;
                canvas.DrawRect(SKRect.Create(left - Gutter, top - Gutter, image.Width + 2 * Gutter, image.Height + 2 * Gutter), paint);
                paint.Shader = null;
            }
        }
        var page = new AtlasPage(surface.Snapshot(), right * bottom);
        lock (Fresh) Pages.Add(page);
        for (var i = start; i < end; i++)
        {
            var sprite = Packing[i];
            var image = sprite.OwnPixels!;
            var (left, top) = (places[i - start].X + Gutter, places[i - start].Y + Gutter);
            sprite.MoveOnto(page, SKRect.Create(left, top, image.Width, image.Height));
        }
        return end;
    }

    /// <summary>Lets a page go once no sprite is on it.</summary>
    public static void Left(AtlasPage page)
    {
        if (page.Members.Count > 0) return;
        page.Image.Dispose();
        lock (Fresh) Pages.Remove(page);
    }

    /// <summary>
    /// Pages of which less than a quarter is still shown let go of the rest: its sprites make their pixels
    /// again when next drawn, and are packed with the others made then.
    /// </summary>
    public static void LetGoOfSparsePages()
    {
        lock (Fresh)
        {
            for (var i = Pages.Count - 1; i >= 0; i--)
            {
                var page = Pages[i];
                if (page.LiveArea * 4 >= page.Area) continue;
                for (var m = page.Members.Count - 1; m >= 0; m--) Packing.Add(page.Members[m]);
            }
        }
        foreach (var sprite in Packing) sprite.ReleasePixels();
        Packing.Clear();
    }
}

/// <summary>One page of packed sprites: a picture that never changes, who is on it and how much of it they still show.</summary>
internal sealed class AtlasPage(SKImage image, int area)
{
    private readonly List<Sprite> _members = new();

    public SKImage Image { get; } = image;
    public int Area { get; } = area;
    public IReadOnlyList<Sprite> Members => _members;
    public int LiveArea { get; private set; }

    public void Join(Sprite sprite, SKRect place)
    {
        _members.Add(sprite);
        LiveArea += AreaOf(place);
    }

    public void Leave(Sprite sprite, SKRect place)
    {
        _members.Remove(sprite);
        LiveArea -= AreaOf(place);
    }

    private static int AreaOf(SKRect place) => (int)(place.Width * place.Height);
}
