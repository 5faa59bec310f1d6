using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Jestreel.Desktop;

/// <summary>Skia drawing straight into the window's OpenGL framebuffer.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    public const int StencilBits = 8;
    private const long ResourceCacheBytes = 48L << 20;
    private const uint Rgba8 = 0x8058;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRGlInterface _gl;
    private readonly GRContext _skia;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private (int W, int H) _size;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRGlInterface gl, GRContext skia, bool vsync)
    {
        _window = window;
        _context = context;
        _gl = gl;
        _skia = skia;
        PacedByDisplay = vsync;
    }

    public bool PacedByDisplay { get; }
    public string Kind => "with OpenGL";

    /// <summary>A surface over a new context, or null when OpenGL or Skia's use of it can't be had.</summary>
    public static GlSurface? Create(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null) return null;
        if (!SDL_GL_MakeCurrent(window, context))
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        var vsync = SDL_GL_SetSwapInterval(1);
        // Under X11 the EGL entry points that SDL would hand out belong to another loader and crash Skia.
        var x11 = SDL_GetCurrentVideoDriver() == "x11";
        var gl = GRGlInterface.Create(name => x11 && name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name));
        var skia = gl is null ? null : GRContext.CreateGl(gl);
        if (gl is null || skia is null)
        {
            gl?.Dispose();
            SDL_GL_DestroyContext(context);
            return null;
        }
        // Sprites keep their own pixels; the drawing library's copies on the card need not outlive them by much.
        skia.SetResourceCacheLimit(ResourceCacheBytes);
        return new GlSurface(window, context, gl, skia, vsync);
    }

    public SKCanvas Begin(int pixelWidth, int pixelHeight)
    {
        if (_surface is null || _size != (pixelWidth, pixelHeight))
        {
            _surface?.Dispose();
            _target?.Dispose();
            _size = (pixelWidth, pixelHeight);
            _target = new GRBackendRenderTarget(pixelWidth, pixelHeight, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return _surface.Canvas;
    }

    public void Present()
    {
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _target?.Dispose();
        _skia.AbandonContext(true);
        _skia.Dispose();
        _gl.Dispose();
        SDL_GL_DestroyContext(_context);
    }
}
