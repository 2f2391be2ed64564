using System.Runtime;

namespace KeepersDay.Desktop;

/// <summary>
/// Gives back to the system what the scene before a load leaves behind. The window never collects in full by itself:
/// without this, the collector kept the freed memory of one scene after another, and the process grew for as long as
/// it was played.
/// </summary>
internal static class Tidying
{
    /// <summary>A full, compacting collection that returns the freed memory, then a trim of the C library's heap.</summary>
    public static void AfterLoad()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
