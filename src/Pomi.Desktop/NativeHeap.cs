using System.Runtime.InteropServices;

namespace Pomi.Desktop;

/// <summary>
/// The C library's heap, which the drawing and sound libraries allocate from. Left to itself on Linux, it gives each
/// thread that rasterises a picture a pool of its own, and keeps what each pool has freed: tens of megabytes that
/// nothing uses again.
/// </summary>
internal static class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int ArenaMaxOption = -8;
    private const int Pools = 2;

    /// <summary>
    /// Blocks of this many bytes or more, as textures and rasters are, are mapped on their own and go back to the
    /// system as soon as they are freed. Left to itself, the heap raises this bar to the largest block freed so far,
    /// and then keeps in its pools the textures that a scene gives up.
    /// </summary>
    private const int OwnMappingBytes = 1024 * 1024;

    /// <summary>To be called before threads other than the first begin to allocate.</summary>
    public static void Configure()
    {
        Ask(() => SetOption(ArenaMaxOption, Pools));
        Ask(() => SetOption(MmapThresholdOption, OwnMappingBytes));
    }

    /// <summary>Gives the system back the pages that the heap holds free, as after a scene has gone.</summary>
    public static void GiveBack() => Ask(() => Trim(0));

    private static void Ask(Func<int> call)
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = call();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own counsel.
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint pad);

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
