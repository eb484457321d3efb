using System.Runtime.InteropServices;

namespace Vorad.Desktop.Gpu;

/// <summary>The C library's heap, from which a software renderer takes megabytes for each frame.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;
    private const int SpareBytes = 128 << 20, LargestBlock = 32 << 20;

    /// <summary>Left alone, glibc hands that memory back after a frame, and the next one waits for thousands of fresh pages.</summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, SpareBytes);

        // Setting the one stops the library from raising the other by itself.
        setOption(MapThreshold, LargestBlock);
    }
}
