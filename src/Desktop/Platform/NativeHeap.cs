using System.Runtime.InteropServices;

namespace KeepersDay.Desktop;

/// <summary>
/// Has the C library give freed memory back to the system: large blocks as soon as they are freed, and the rest when
/// asked. The software graphics driver frees a scene's textures and buffers on a load; kept in the C library's heap,
/// that memory grew from load to load.
/// </summary>
internal static partial class NativeHeap
{
    // The C library's names for the size from which a block gets pages of its own, and for how much free room at the top
    // of its heap it keeps rather than gives back at once.
    private const int MmapThresholdSetting = -3;
    private const int TrimThresholdSetting = -1;
    private const int LargeBlockBytes = 128 << 10;

    // The software driver takes the vertices of each draw in blocks of some tens of kilobytes and frees them when it is
    // done: some megabytes a picture. With the library's own threshold their room went back to the system again and
    // again and came back as fresh pages, and faulting those in took a fifth of the drawing thread's time. Loads still
    // trim the heap in full.
    private const int KeptTopBytes = 32 << 20;

    /// <summary>Sets how the C library keeps and gives back memory, before the graphics driver first asks for any.</summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            // Fixed thresholds, where the library would raise the first after each large block that it freed.
            _ = SetOption(MmapThresholdSetting, LargeBlockBytes);
            _ = SetOption(TrimThresholdSetting, KeptTopBytes);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without the settings keeps its own ways.
        }
    }

    /// <summary>Returns the free pages of all of the C library's heaps to the system, as far as it can.</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = TrimHeaps(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it has nothing to trim.
        }
    }

    /// <summary>
    /// The bytes that the C library has handed out and not had back, blocks of their own pages included, and the bytes
    /// that its heaps and those blocks take from the system; or nothing where it cannot say. What it holds beyond what
    /// is in use is free room, which a heap cut up between live blocks cannot give back.
    /// </summary>
    public static (long InUse, long Held)? Figures()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        try
        {
            HeapFigures figures = ReadFigures();
            return ((long)(figures.InUse + figures.InOwnPages), (long)(figures.Heaps + figures.InOwnPages));
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial HeapFigures ReadFigures();

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeaps(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int setting, int value);

    // The C library's figures, in its order, for all of its heaps together.
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapFigures
    {
        public readonly nuint Heaps;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint OwnPagesBlocks;
        public readonly nuint InOwnPages;
        public readonly nuint Unused;
        public readonly nuint FreeInFastChunks;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint Releasable;
    }
}
