using System.Runtime.InteropServices;

namespace Vorrt;

/// <summary>
/// Gives the memory of released pixels back to the system. On Linux the C library serves a block it has
/// once handed out and freed by mapping from its own heap afterwards, where a window made very large and
/// then small again leaves hundreds of megabytes that are free but never returned; a fixed threshold keeps
/// every picture-sized block mapped of its own, so freeing it returns it.
/// </summary>
internal static class PixelHeap
{
    /// <summary>Blocks from this size up are mapped of their own: the C library's own starting threshold.</summary>
    public const int MappedFrom = 128 * 1024;

    private const int MmapThreshold = -3;
    private static int _set;

    public static void KeepReturningFreedPixels()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref _set, 1) == 1) return;
        try
        {
            if (mallopt(MmapThreshold, MappedFrom) == 0) Log.Warning("The C library refused a fixed threshold for mapped blocks; freed pixels may stay with the program.");
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library than glibc: its own policy stands.
        }
    }

    // Plain ints both ways: nothing to marshal, so the engine needs no unsafe code for it.
#pragma warning disable SYSLIB1054
    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int mallopt(int parameter, int value);
#pragma warning restore SYSLIB1054
}
