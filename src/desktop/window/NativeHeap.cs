using System.Runtime.InteropServices;

namespace Zephrad.Desktop;

static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    /// <summary>
    /// Software GL allocates and frees megabytes a frame, and is several times slower if glibc hands them back each time.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (Find("mallopt") is not { } address)
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 256 << 20);
        setOption(MapThreshold, 3 << 20);

        // Otherwise every thread that ever painted a picture keeps a hoard of its own.
        setOption(MostArenas, 1);
    }

    /// <summary>Hands back all that has been kept.</summary>
    public static void Trim()
    {
        if (Find("malloc_trim") is { } address)
            ((delegate* unmanaged<nuint, int>)address)(0);
    }

    static nint? Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out nint address)
            ? address
            : null;
}
