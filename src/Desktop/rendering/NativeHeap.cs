using System.Runtime.InteropServices;

namespace SirenStreet.Desktop;

/// <summary>
/// The C library's heap, where a software renderer keeps its textures and targets. On Linux the allocator raises
/// the size at which it maps a block on its own each time such a block is freed, so once one atlas page has gone
/// every later one comes from the heap, which keeps what it is given back.
/// </summary>
internal static partial class NativeHeap
{
    private const int MapThresholdOption = -3;

    // A texture or a target this large is mapped on its own and goes back to the system when it is deleted.
    // Smaller blocks come and go every picture, and mapping those would cost time.
    private const int MapFromBytes = 1 << 20;

    /// <summary>Call before the renderer makes anything.</summary>
    public static void Settle()
    {
        if (OperatingSystem.IsLinux())
            Guard(() => mallopt(MapThresholdOption, MapFromBytes));
    }

    /// <summary>Hands the free pages in the heap back to the system: call once much has been let go of.</summary>
    public static void GiveBack()
    {
        if (OperatingSystem.IsLinux())
            Guard(() => malloc_trim(0));
    }

    // Another C library may lack these, and then the heap is left as it is.
    private static void Guard(Func<int> call)
    {
        try
        {
            call();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
