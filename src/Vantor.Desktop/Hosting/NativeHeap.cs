using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>The C library's allocator, in which a software rasteriser keeps all its textures and buffers.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3, MaxArenas = -8;
    private const int Megabyte = 1 << 20;

    /// <summary>Has large blocks go back to the system when they are freed, where that can be asked for.</summary>
    public static void KeepTight()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint library)) return;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out nint address)) return;
        var set = (delegate* unmanaged[Cdecl]<int, int, int>)address;
        set(MapThreshold, 8 * Megabyte);
        set(MaxArenas, 2);

        // Room for what every frame takes and gives back.
        set(TrimThreshold, 32 * Megabyte);
    }
}
