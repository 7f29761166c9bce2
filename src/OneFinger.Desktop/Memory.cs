using System.Runtime;
using System.Runtime.InteropServices;

namespace OneFinger.Desktop;

/// <summary>
/// Gives back to the system what the scenes before the current one left behind: the managed heap is compacted and let go of,
/// and on Linux so is the free part of the C heap, where the software renderer keeps its pictures. Done once each new scene is
/// on screen, it keeps the program's memory flat however many scenes are played.
/// </summary>
public static partial class Memory
{
    public static void GiveBack()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            TrimCHeap(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without the call keeps its own counsel.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimCHeap(nuint keep);
}
