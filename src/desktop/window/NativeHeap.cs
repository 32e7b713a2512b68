using System.Runtime.InteropServices;

namespace Zephrad.Desktop;

static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    /// <summary>Software GL allocates and frees megabytes a frame, and is several times slower if glibc hands them back each time.</summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 256 << 20);
        setOption(MapThreshold, 32 << 20);

        // Otherwise every thread that ever painted a picture keeps a hoard of its own.
        setOption(MostArenas, 1);
    }
}
