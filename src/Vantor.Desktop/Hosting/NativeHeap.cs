using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>The C library's allocator, in which a software rasteriser keeps all its textures and buffers.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThreshold = -3;

    /// <summary>Blocks from this size up get pages of their own.</summary>
    private const int LargeBlock = 1 << 20;

    /// <summary>
    /// Has a freed texture go back to the system. Left alone, the allocator raises this threshold to the largest block
    /// freed so far, and textures end up in its heap, where their memory stays the process's long after they are gone.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint library)) return;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out nint address)) return;
        ((delegate* unmanaged[Cdecl]<int, int, int>)address)(MapThreshold, LargeBlock);
    }
}
