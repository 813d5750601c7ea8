using System.Runtime.InteropServices;

namespace TwinRuts.Desktop;

/// <summary>
/// Hands back to the system what the game has let go of in bulk. A scene change frees many megabytes at once, of the
/// managed heap and of the driver's pictures and buffers; a change of window size frees the render targets and the
/// painted interface of the old size. Both would otherwise stay with the process, strewn through the C heap, until
/// some later need.
/// </summary>
internal static partial class MemoryReclaim
{
    private static bool canTrim = OperatingSystem.IsLinux();

    /// <summary>Once the next scene is on the screen.</summary>
    public static void AfterSceneChange()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    /// <summary>Once the window has kept its new size for a moment, so that a drag does not trim in every frame.</summary>
    public static void AfterResize() => TrimNativeHeap();

    private static void TrimNativeHeap()
    {
        if (!canTrim)
            return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Not every C library can give the freed middle of its heap back.
            canTrim = false;
        }
        catch (DllNotFoundException)
        {
            canTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keep);
}
