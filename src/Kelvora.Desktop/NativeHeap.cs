using System.Runtime.InteropServices;

namespace Kelvora.Desktop;

/// <summary>
/// Keeps the C allocator from holding on to what freed bitmaps and textures leave behind. Left to itself, glibc raises its
/// threshold for giving large blocks straight back to the system each time one is freed, and keeps an arena for every thread
/// that ever drew or decoded, so the memory of every scene visited stays with the game.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1, MmapThreshold = -3, ArenaMax = -8;
    private const int Arenas = 2, LargeBlockBytes = 256 << 10, TrimBytes = 1 << 20;

    /// <summary>To be called first thing, before the threads that draw and play sound are started.</summary>
    public static void Tighten()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = mallopt(ArenaMax, Arenas);
            _ = mallopt(MmapThreshold, LargeBlockBytes);
            _ = mallopt(TrimThreshold, TrimBytes);
        }
        catch (Exception unknown) when (unknown is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with its own habits.
        }
    }

    /// <summary>Hands back to the system the pages that a scene left free. It takes a few milliseconds, so it is for scene changes.</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception unknown) when (unknown is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
