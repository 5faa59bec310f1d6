using SDL;
using static SDL.SDL3;

namespace Jestreel.Desktop;

/// <summary>
/// The SDL window and what draws into it. Its size in points (what the user sees) and in pixels
/// (what is drawn) are kept apart, so that it stays sharp on high-density screens.
/// </summary>
internal sealed unsafe class Window : IWindowMetrics, IDisposable
{
    private const SDL_WindowFlags Common = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private Window(SDL_Window* handle, IWindowSurface surface)
    {
        Handle = handle;
        Surface = surface;
    }

    public SDL_Window* Handle { get; }
    public IWindowSurface Surface { get; }

    /// <summary>Starts SDL's video; false, with SDL's reason, when there is no display to open a window on.</summary>
    public static bool TryStartVideo(out string reason)
    {
        // Signals are the program's to handle (QuitSignals); touches and the mouse are kept apart.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_APP_NAME, "Jestreel"u8);
        // Without a Wayland session, probing for one only makes its library print its own complaints.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            reason = string.Empty;
            return true;
        }
        reason = SDL_GetError() is { Length: > 0 } error ? error : "the video system did not start";
        return false;
    }

    public static void StopVideo() => SDL_Quit();

    /// <summary>Opens the window: drawn on OpenGL where it can be had, on the CPU where it can't.</summary>
    public static Window Open(string title, int width, int height)
    {
        var window = OpenGl(title, width, height) ?? OpenCpu(title, width, height);
        SDL_ShowWindow(window.Handle);
        return window;
    }

    /// <summary>Gives the window its icon; the loop does it after the first picture, which it would only delay.</summary>
    public void ShowIcon()
    {
        if (Icon.Surface is var icon && icon is not null) SDL_SetWindowIcon(Handle, icon);
    }

    /// <summary>The drawable size in pixels; zero while the window is minimised on some systems.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int w, h;
            return SDL_GetWindowSizeInPixels(Handle, &w, &h) ? (w, h) : (0, 0);
        }
    }

    /// <summary>Pixels for each point of window coordinates, which is where the mouse is reported.</summary>
    public float PixelsPerPoint
    {
        get
        {
            int w, h;
            if (!SDL_GetWindowSize(Handle, &w, &h) || w <= 0) return 1f;
            return PixelSize.Width / (float)w;
        }
    }

    /// <summary>The display's refresh rate, or 0 when it does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is null ? 0f : mode->refresh_rate;
        }
    }

    private static Window? OpenGl(string title, int width, int height)
    {
        SDL_GL_ResetAttributes();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlSurface.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        var handle = SDL_CreateWindow(title, width, height, Common | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is null) return null;
        var surface = GlSurface.Create(handle);
        if (surface is not null) return new Window(handle, surface);
        SDL_DestroyWindow(handle);
        return null;
    }

    private static Window OpenCpu(string title, int width, int height)
    {
        var handle = SDL_CreateWindow(title, width, height, Common);
        if (handle is null) throw new InvalidOperationException($"The window could not be opened: {SDL_GetError()}");
        return new Window(handle, new CpuSurface(handle));
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
    }
}

/// <summary>The two sizes of a window that input needs: its pixels, and pixels for each point.</summary>
internal interface IWindowMetrics
{
    (int Width, int Height) PixelSize { get; }

    float PixelsPerPoint { get; }
}
