using SDL;
using SkiaSharp;
using Vorrt;
using static SDL.SDL3;

namespace Jestreel.Desktop;

/// <summary>The window's icon, drawn from the content's icon drawing.</summary>
internal static unsafe class Icon
{
    public const int Size = 64;
    public const string Drawing = "icon/icon.svg";
    public const string Group = "icon";

    private static SKBitmap? _bitmap;
    private static SDL_Surface* _surface;

    /// <summary>Made once and kept for the run, as SDL copies it at each use; null when there is no drawing to make it from.</summary>
    public static SDL_Surface* Surface
    {
        get
        {
            if (_surface is not null) return _surface;
            _bitmap ??= Draw();
            if (_bitmap is null) return null;
            _surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, _bitmap.GetPixels(), _bitmap.RowBytes);
            return _surface;
        }
    }

    /// <summary>
    /// The drawing at the icon's size, in the byte order and unpremultiplied alpha that SDL's ARGB8888 has in
    /// memory; null, with a warning, when the content has no icon, as the window is better without one than not at all.
    /// </summary>
    public static SKBitmap? Draw()
    {
        try
        {
            var sprite = Sprite.Load(Drawing, Group);
            var bitmap = sprite.ToBitmap(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
            sprite.ReleasePixels();
            return bitmap;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or KeyNotFoundException)
        {
            Log.Warning($"The window has no icon: {e.Message}");
            return null;
        }
    }
}
