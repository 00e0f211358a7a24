using System.Runtime.InteropServices;

namespace Quelvaris.Desktop;

/// <summary>Settings of the C library's heap, in which bitmaps and sounds live.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlockBytes = 128 * 1024;

    /// <summary>Left alone, glibc keeps the freed bitmaps of every baking thread, some tens of megabytes in all.</summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(MapThresholdOption, LargeBlockBytes);
    }
}
