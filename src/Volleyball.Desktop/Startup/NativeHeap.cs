using System.Runtime.InteropServices;

namespace Volleyball.Desktop.Startup;

/// <summary>
/// Keeps the C heap that the graphics driver, Skia and SQLite share from holding on to memory they have freed.
/// </summary>
public static partial class NativeHeap
{
    private const string Glibc = "libc.so.6";
    private const int TrimThreshold = -1, MmapThreshold = -3, ArenaMax = -8;

    // Each thread that allocates would otherwise get an arena of its own, which keeps its freed memory for itself.
    private const int Arenas = 2;

    // Glibc's default, fixed: left to itself it rises after large blocks are freed, and then never gives memory back.
    private const int Threshold = 128 * 1024;

    /// <summary>Call it first, before any thread of a library allocates.</summary>
    public static void Economise()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(ArenaMax, Arenas);
            SetOption(TrimThreshold, Threshold);
            SetOption(MmapThreshold, Threshold);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with its own habits.
        }
    }

    [LibraryImport(Glibc, EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
