using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Jestreel.Desktop;

/// <summary>
/// The Linux sound library prints its own complaints to the terminal while SDL looks for a device, eight
/// lines on a machine without one. The game says in one warning whether it plays without sound, so the
/// library's handler is given one that prints nothing.
/// </summary>
internal static unsafe class QuietAlsa
{
    public static void Install()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export)) return;
        ((delegate* unmanaged[Cdecl]<nint, int>)export)((nint)(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>)&Ignore);
    }

    /// <summary>The handler takes a format and its arguments after these; a callee that reads none is safe.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
