using System.Runtime.InteropServices;

namespace Haversack.Desktop;

internal static unsafe class NativeHeap
{
    private const int ArenaMaxOption = -8;
    private const int Arenas = 2;

    /// <summary>
    /// glibc gives each thread that allocates a heap of its own, up to eight for each core, and each keeps what it
    /// once held. The painters and the drivers' threads allocate little at a time, so two heaps serve them all.
    /// Threads that have allocated already keep the heap they have.
    /// </summary>
    public static void ShareHeapsBetweenThreads()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out var set)
        )
            ((delegate* unmanaged<int, int, int>)set)(ArenaMaxOption, Arenas);
    }
}
