namespace Vorrt;

/// <summary>
/// A picture held as pixels, row by row from the bottom. Changes made with the pixel setters reach
/// the screen after <see cref="Apply"/>.
/// </summary>
public sealed class Texture2D : EngineObject
{
    private Color32[] _pixels;

    public Texture2D(int width, int height, string name = "Texture") : base(name)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        Width = width;
        Height = height;
        _pixels = new Color32[width * height];
    }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Grows on every <see cref="Apply"/>, so that drawing knows when to upload again.</summary>
    public int Version { get; private set; }

    public Color GetPixel(int x, int y) => _pixels[Index(x, y)];
    public void SetPixel(int x, int y, Color color) => _pixels[Index(x, y)] = color;

    public Color[] GetPixels() => Array.ConvertAll(_pixels, p => (Color)p);

    public void SetPixels(Color[] colors)
    {
        if (colors.Length != _pixels.Length) throw new ArgumentException($"Expected {_pixels.Length} colours, got {colors.Length}.", nameof(colors));
        for (var i = 0; i < colors.Length; i++) _pixels[i] = colors[i];
    }

    public Color32[] GetPixels32() => (Color32[])_pixels.Clone();

    public void SetPixels32(Color32[] colors)
    {
        if (colors.Length != _pixels.Length) throw new ArgumentException($"Expected {_pixels.Length} colours, got {colors.Length}.", nameof(colors));
        Array.Copy(colors, _pixels, colors.Length);
    }

    /// <summary>The pixels as they are, without a copy, for drawing.</summary>
    public ReadOnlySpan<Color32> Pixels => _pixels;

    public void Apply() => Version++;

    /// <summary>Changes the size; the pixels are cleared, as they are for a new texture.</summary>
    public void Reinitialize(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        Width = width;
        Height = height;
        _pixels = new Color32[width * height];
        Version++;
    }

    private int Index(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"Pixel ({x}, {y}) is outside {Width} x {Height}.");
        return y * Width + x;
    }

    internal override void DestroyNow()
    {
        IsDestroyed = true;
        _pixels = [];
    }
}
