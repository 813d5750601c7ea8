using System.Runtime.InteropServices;

namespace TwinRuts.Desktop;

/// <summary>
/// Hands back to the system what the last scene left behind, once the next one is on the screen: a scene change
/// frees many megabytes at once, of the managed heap and of the driver's pictures and buffers, which would otherwise
/// stay with the process until some later need.
/// </summary>
internal static partial class SceneChangeReclaim
{
    private static bool canTrim = OperatingSystem.IsLinux();

    public static void Run()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (!canTrim)
            return;
        try
        {
            _ = TrimNativeHeap(0);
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
    private static partial int TrimNativeHeap(nuint keep);
}
