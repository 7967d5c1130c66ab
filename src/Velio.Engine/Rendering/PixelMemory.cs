using System.Runtime.InteropServices;

namespace Velio.Engine;

/// <summary>Sees to it that the memory of a dropped picture goes back to the system.</summary>
internal static class PixelMemory
{
    private const int MapThresholdOption = -3;

    /// <summary>
    /// Blocks from this size up are mapped on their own, and unmapped when freed. Smaller ones stay in the C library's
    /// heaps to be used again: a copy that a frame makes and drops would otherwise have every page mapped anew, which
    /// costs more than drawing it. A window's worth of pixels at 1280x720 is just under this.
    /// </summary>
    private const int LargeBlockBytes = 4 * 1024 * 1024;

    /// <summary>Otherwise the C library of Linux keeps large freed blocks, in a heap for each thread that drew one.</summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var set))
            _ = ((delegate* unmanaged<int, int, int>)set)(MapThresholdOption, LargeBlockBytes);
    }
}
