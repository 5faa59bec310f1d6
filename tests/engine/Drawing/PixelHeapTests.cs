using System.Runtime.InteropServices;

namespace Vorrt.Tests.Drawing;

public class PixelHeapTests
{
    [Fact]
    public void Picture_sized_blocks_stay_mapped_of_their_own_after_a_larger_one_was_freed()
    {
        if (!OperatingSystem.IsLinux()) return;
        using var host = new HeadlessHost();
        const int blocks = 8;
        // What a window made very large and small again does: a big picture freed, then the usual ones made.
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(16 << 20));
        var before = MappedBlocks();
        var held = new IntPtr[blocks];
        for (var i = 0; i < blocks; i++) held[i] = Marshal.AllocHGlobal(1 << 20);
        var mapped = MappedBlocks() - before;
        foreach (var block in held) Marshal.FreeHGlobal(block);

        // Kept in the C library's heap instead, they would never go back to the system once freed.
        Assert.True(mapped >= blocks, $"{mapped} of {blocks} blocks were mapped of their own.");
    }

    private static long MappedBlocks() => (long)mallinfo2().MappedBlocks;

    [StructLayout(LayoutKind.Sequential)]
    private struct MallocInfo
    {
        public nuint Arena, OrdinaryBlocks, SmallBlocks, MappedBlocks, MappedBytes, MaxTotal, FastBytes, Used, Free, KeepCost;
    }

    [DllImport("libc")]
    private static extern MallocInfo mallinfo2();
}
