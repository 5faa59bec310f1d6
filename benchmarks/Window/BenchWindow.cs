using Jestreel.Desktop;
using SDL;
using SkiaSharp;
using Vorrt;

namespace Jestreel.Benchmarks;

/// <summary>
/// The game's own window at 1280 x 720, drawn as fast as it will go: without vsync, so that a frame
/// costs what its work costs.
/// </summary>
internal sealed class BenchWindow : IDisposable
{
    private readonly Window _window;

    private BenchWindow(Window window) => _window = window;

    /// <summary>The window, or null with the reason when there is no display.</summary>
    public static BenchWindow? Open(out string reason)
    {
        if (!Window.TryStartVideo(out reason)) return null;
        var window = Window.Open("Jestreel benchmark", 1280, 720);
        SDL3.SDL_GL_SetSwapInterval(0);
        return new BenchWindow(window);
    }

    public string Kind => _window.Surface.Kind;

    public (int Width, int Height) PixelSize => _window.PixelSize;

    /// <summary>Gives the window a new size, as a player dragging its edge does, and waits until the window system has made it so.</summary>
    public void Resize(int width, int height)
    {
        unsafe
        {
            SDL3.SDL_SetWindowSize(_window.Handle, width, height);
            SDL3.SDL_SyncWindow(_window.Handle);
        }
        Pump();
    }

    /// <summary>Lets the window system have its events, as the game's loop does every frame.</summary>
    public static void Pump()
    {
        SDL_Event e;
        unsafe
        {
            while (SDL3.SDL_PollEvent(&e)) { }
        }
    }

    /// <summary>One frame: the drawing into the window's canvas, then showing it.</summary>
    public void Frame(Action<SKCanvas, Stage> draw)
    {
        Pump();
        var (width, height) = _window.PixelSize;
        draw(_window.Surface.Begin(width, height), new Stage(width, height));
        _window.Surface.Present();
    }

    public void Dispose()
    {
        _window.Dispose();
        Window.StopVideo();
    }
}
