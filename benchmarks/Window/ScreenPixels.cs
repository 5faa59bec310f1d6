using System.Runtime.InteropServices;

namespace Jestreel.Benchmarks;

/// <summary>
/// The X display the benchmarks run on, read from outside the programs that draw on it: the colour of one
/// pixel of a window found by its title, once that window shows anything at all.
/// </summary>
internal sealed unsafe partial class ScreenPixels : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int ZPixmap = 2;
    private const ulong AllPlanes = ulong.MaxValue;

    private readonly IntPtr _display;

    private ScreenPixels(IntPtr display) => _display = display;

    /// <summary>The display named by DISPLAY, or null when there is none to read.</summary>
    public static ScreenPixels? Open()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            var display = XOpenDisplay(null);
            if (display == IntPtr.Zero) return null;
            // A window that is not mapped yet answers a read with an error, which would otherwise end this program.
            XSetErrorHandler(&IgnoreError);
            return new ScreenPixels(display);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The pixel (0xRRGGBB) of the titled window at a point of it, or null while no such window shows.</summary>
    public uint? Pixel(string title, int x, int y)
    {
        var window = Find(XDefaultRootWindow(_display), title);
        if (window == 0) return null;
        var image = XGetImage(_display, window, x, y, 1, 1, AllPlanes, ZPixmap);
        if (image == IntPtr.Zero) return null;
        var pixel = (uint)XGetPixel(image, 0, 0) & 0xffffff;
        XDestroyImage(image);
        return pixel;
    }

    /// <summary>The window with the title among the window's descendants, or 0.</summary>
    private ulong Find(ulong window, string title)
    {
        if (XFetchName(_display, window, out var name) != 0 && name != IntPtr.Zero)
        {
            var found = Marshal.PtrToStringUTF8(name) == title;
            XFree(name);
            if (found) return window;
        }
        if (XQueryTree(_display, window, out _, out _, out var children, out var count) == 0) return 0;
        try
        {
            for (var i = 0; i < count; i++)
                if (Find(((ulong*)children)[i], title) is var match and not 0) return match;
            return 0;
        }
        finally
        {
            if (children != IntPtr.Zero) XFree(children);
        }
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(IntPtr display, IntPtr error) => 0;

    public void Dispose() => XCloseDisplay(_display);

    [LibraryImport(X11)]
    private static partial IntPtr XOpenDisplay(byte* name);

    // What these three answer says nothing: they always succeed.
    [LibraryImport(X11)]
    private static partial void XCloseDisplay(IntPtr display);

    [LibraryImport(X11)]
    private static partial IntPtr XSetErrorHandler(delegate* unmanaged<IntPtr, IntPtr, int> handler);

    [LibraryImport(X11)]
    private static partial ulong XDefaultRootWindow(IntPtr display);

    [LibraryImport(X11)]
    private static partial int XFetchName(IntPtr display, ulong window, out IntPtr name);

    [LibraryImport(X11)]
    private static partial int XQueryTree(IntPtr display, ulong window, out ulong root, out ulong parent, out IntPtr children, out uint count);

    [LibraryImport(X11)]
    private static partial IntPtr XGetImage(IntPtr display, ulong drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport(X11)]
    private static partial ulong XGetPixel(IntPtr image, int x, int y);

    [LibraryImport(X11)]
    private static partial void XDestroyImage(IntPtr image);

    [LibraryImport(X11)]
    private static partial void XFree(IntPtr data);
}
