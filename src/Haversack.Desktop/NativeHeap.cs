using System.Runtime.InteropServices;

namespace Haversack.Desktop;

internal static unsafe class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int LargeBlockBytes = 128 * 1024;

    /// <summary>
    /// Once glibc has seen a large block freed, it serves blocks of that size from heaps that seldom shrink, and so
    /// keeps the pixels of pictures that have long since gone to the GPU. A fixed threshold hands them back at once.
    /// </summary>
    public static void ReturnLargeBlocksToSystem()
    {
        if (
            NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "mallopt", out var set)
        )
            ((delegate* unmanaged<int, int, int>)set)(MmapThresholdOption, LargeBlockBytes);
    }
}
