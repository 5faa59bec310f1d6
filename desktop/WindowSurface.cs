using SkiaSharp;

namespace Jestreel.Desktop;

/// <summary>Where a frame is drawn: a canvas of the window's pixel size, then shown.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Whether showing a frame waits for the display, so that the loop needs no pacing of its own.</summary>
    bool PacedByDisplay { get; }

    /// <summary>"with OpenGL" or "on the CPU", for the log.</summary>
    string Kind { get; }

    SKCanvas Begin(int pixelWidth, int pixelHeight);

    void Present();
}
