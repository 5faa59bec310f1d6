/*
 * Draws each frame into memory and copies it to the window: Begin hands out a Skia canvas, and
 * Present blits the pixels drawn on it through an SDL surface laid over the same memory.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Jestreel.Desktop;

/// <summary>Skia drawing into memory, copied to the window each frame: for machines without OpenGL.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? _surface;
    private SDL_Surface* _frame;
    private (int W, int H) _size;

    public bool PacedByDisplay => false;
    public string Kind => "on the CPU";

    public SKCanvas Begin(int pixelWidth, int pixelHeight)
    {
        if (_surface is null || _size != (pixelWidth, pixelHeight))
        {
            Release();
            _size = (pixelWidth, pixelHeight);
            // Skia's BGRA in memory is what SDL calls ARGB8888 on a little-endian machine.
            var info = new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Bgra8888, SKAlphaType.Premul);
            _surface = SKSurface.Create(info);
            var pixels = _surface.PeekPixels();
            // The SDL surface borrows Skia's pixels instead of copying them, so whatever the
            // canvas draws is already in the frame, and it is valid only as long as _surface
            // lives.
            _frame = SDL_CreateSurfaceFrom(pixelWidth, pixelHeight, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        }
        return _surface.Canvas;
    }

    public void Present()
    {
        if (_surface is null || _frame is null) return;
        _surface.Flush();
        var target = SDL_GetWindowSurface(window);
        if (target is null) return;
        SDL_BlitSurface(_frame, null, target, null);
        SDL_UpdateWindowSurface(window);
    }

    private void Release()
    {
        // The SDL surface goes first, because it points into memory that the Skia surface owns.
        if (_frame is not null) SDL_DestroySurface(_frame);
        _frame = null;
        _surface?.Dispose();
        _surface = null;
    }

    public void Dispose() => Release();
}
