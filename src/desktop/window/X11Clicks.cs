using System.Runtime.InteropServices;

namespace Zephrad.Desktop;

/// <summary>
/// Overhears the main button's presses as they come from the X server. Raylib reports only the button's state after a poll,
/// which misses a tap that began and ended while a frame was being drawn.
/// </summary>
static unsafe class X11Clicks
{
    const int ButtonPress = 4, MainButton = 1;

    /// <summary>Byte offsets into a button event as the X protocol sends it.</summary>
    const int ButtonOffset = 1, XOffset = 24, YOffset = 26;

    static readonly Queue<Vector2> Presses = [];
    static delegate* unmanaged<nint, nint, byte*, int> decode;

    /// <summary>Starts listening on the open window's connection; false on systems without X.</summary>
    public static bool Listen()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display))
            return false;

        decode = XESetWireToEvent(display, ButtonPress, &Overhear);
        return true;
    }

    public static bool TryTake(out Vector2 place) => Presses.TryDequeue(out place);

    [UnmanagedCallersOnly]
    static int Overhear(nint display, nint decoded, byte* wire)
    {
        if (wire[ButtonOffset] == MainButton)
            Presses.Enqueue(new Vector2(*(short*)(wire + XOffset), *(short*)(wire + YOffset)));
        return decode(display, decoded, wire);
    }

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    static extern delegate* unmanaged<nint, nint, byte*, int> XESetWireToEvent(
        nint display, int eventType, delegate* unmanaged<nint, nint, byte*, int> decoder);
}
