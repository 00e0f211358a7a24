using System.Runtime.InteropServices;

namespace Quelvaris.Desktop;

/// <summary>Settings of the C library's heap, in which bitmaps, sounds and a software driver's textures live.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int MostArenasOption = -8;
    private const int SpareBytes = 64 << 20;
    private const int LargeBlockBytes = 256 << 10;
    private const int Arenas = 2;

    public static void Tune()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;

        // Left alone, glibc keeps the freed bitmaps of every baking thread, some tens of megabytes in all.
        setOption(MapThresholdOption, LargeBlockBytes);
        setOption(MostArenasOption, Arenas);

        // A software driver frees megabytes of small blocks after each frame, which must not go back to the system each time.
        setOption(TrimThresholdOption, SpareBytes);
    }
}
