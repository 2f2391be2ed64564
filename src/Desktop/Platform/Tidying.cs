using System.Runtime;
using KeepersDay.Desktop.Rendering;

namespace KeepersDay.Desktop;

/// <summary>
/// Gives back to the system what the scene before a load leaves behind. The window never collects in full by itself:
/// without this, the collector kept the freed memory of one scene after another, and the process grew for as long as
/// it was played.
/// </summary>
internal static class Tidying
{
    /// <summary>
    /// Lets go of the pictures that the scenes before rasterised and this one has not drawn, then a full, compacting
    /// collection that returns the freed memory, and a trim of the C library's heap.
    /// </summary>
    public static void AfterLoad()
    {
        Sprite.LetGoOfUndrawn();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    /// <summary>What the process holds, for the log: a figure that grows from scene to scene of one kind is a leak.</summary>
    public static string Census(PictureStats picture, World world, CensusMoment moment)
    {
        GCMemoryInfo managed = GC.GetGCMemoryInfo();
        BakeryStock baked = Bakery.Stock();
        (int letters, int pages) = world.LetterCensus;
        return $"Memory: {managed.HeapSizeBytes >> 20} MB managed ({managed.TotalCommittedBytes >> 20} MB held), "
            + $"{Environment.WorkingSet >> 20} MB resident, {CHeap()}, "
            + $"{picture.GlObjects} GL objects "
            + $"({picture.GpuObjects} meshes and textures) given {picture.GlBytes >> 20} MB, {baked.Assets} baked assets ({baked.PictureBytes >> 20} MB of pictures, "
            + $"{baked.MeshBytes >> 20} MB of meshes, {baked.SoundBytes >> 20} MB of sounds) and {baked.Lent} let go of that others "
            + $"hold, of {baked.Baked} made in "
            + $"{baked.Baking.TotalMilliseconds:0} ms since the start, "
            + $"{letters} letters on {pages} pages"
            + moment switch
            {
                CensusMoment.FirstPicture => ", at a scene's first picture",
                CensusMoment.Settled => ", once the scene before has been let go of",
                _ => "",
            };
    }

    private static string CHeap() => NativeHeap.Figures() is { } native
        ? $"{native.InUse >> 20} MB of C heap in use of {native.Held >> 20} MB held"
        : "an unknown amount of C heap in use";
}

/// <summary>When in a scene a census is taken, so that a log's figures can be set beside those of like moments.</summary>
internal enum CensusMoment
{
    FirstPicture,
    Settled,
    Other,
}
