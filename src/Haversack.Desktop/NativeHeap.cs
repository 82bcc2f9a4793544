using System.Runtime.InteropServices;

namespace Haversack.Desktop;

internal static unsafe class NativeHeap
{
    private const int ArenaMaxOption = -8;
    private const int MmapThresholdOption = -3;
    private const int Arenas = 2;
    private const int MappedBytes = 128 * 1024;

    /// <summary>
    /// Keeps glibc's heaps small. It gives each thread that allocates a heap of its own, up to eight for each core, and
    /// each keeps what it once held; the painters and the drivers' threads allocate little at a time, so two heaps serve
    /// them all (threads that have allocated already keep the heap they have). And it would raise the size from which
    /// a block is mapped on its own each time that such a block is freed, until textures lie inside the heap, where the
    /// room that they leave is seldom given back; fixing that size returns a texture's memory as soon as it goes.
    /// </summary>
    public static void Tighten()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var set)
        )
            return;
        var mallopt = (delegate* unmanaged<int, int, int>)set;
        mallopt(ArenaMaxOption, Arenas);
        mallopt(MmapThresholdOption, MappedBytes);
    }
}
