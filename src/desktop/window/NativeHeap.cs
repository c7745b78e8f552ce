using System.Runtime.InteropServices;

namespace Pelorix.Desktop;

/// <summary>Settings of the C library's heap, on which the graphics driver lives.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// A software renderer frees megabytes at the end of each frame and wants them again in the next. Left to itself,
    /// glibc hands them back to the system every time, which triples the main thread's work.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux())
        {
            SetOption(TrimThreshold, 40 << 20);
            SetOption(MapThreshold, 2 << 20);
        }
    }

    /// <summary>
    /// Hands back to the system what lies free inside the heap, which it would otherwise keep: once a scene's buffers
    /// are gone, the next scene's fill other pages.
    /// </summary>
    public static void ReleaseFreedMemory()
    {
        if (OperatingSystem.IsLinux())
        {
            Trim(0);
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void SetOption(int option, int bytes);
}
