using System.Runtime.InteropServices;

namespace Velio.Engine;

/// <summary>Sees to it that the memory of a dropped picture goes back to the system.</summary>
internal static class PixelMemory
{
    private const int MapThresholdOption = -3;
    private const int LargeBlockBytes = 256 * 1024;

    /// <summary>Otherwise the C library of Linux keeps large freed blocks, in a heap for each thread that drew one.</summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var set))
            _ = ((delegate* unmanaged<int, int, int>)set)(MapThresholdOption, LargeBlockBytes);
    }
}
