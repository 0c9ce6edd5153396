using System.Runtime;
using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>Tidies memory between worlds, while the screen is covered and a pause goes unseen.</summary>
public static class Memory
{
    /// <summary>Before memory is given back: a cache of what can be made again lets go of what nobody is showing.</summary>
    /// <remarks>Its listeners, such as the window's renderer, outlive a run of the game.</remarks>
    [field: KeepBetweenRuns]
    public static event Action? Releasing;

    /// <summary>
    /// Collects and packs the managed heap, then hands the pages that the native heap no longer uses back to the
    /// system. Without the second step, the buffers of a world that is gone stay counted against the process.
    /// </summary>
    public static void ReleaseUnused()
    {
        Releasing?.Invoke();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux()) TrimNativeHeap();
    }

    /// <summary>
    /// Lifts what has just been made, and is meant to last, into the collector's oldest generation, while a pause goes
    /// unseen. Left young, a new world's objects are copied by the first collections of play, in frames that are seen.
    /// </summary>
    public static void SettleNew()
    {
        // A survivor goes up one generation in each collection, so the youngest need two to reach the oldest.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
    }

    private static void TrimNativeHeap()
    {
        try
        {
            malloc_trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not every C library has it; the memory is then merely kept for later.
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int malloc_trim(nuint pad);
}
