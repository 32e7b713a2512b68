using System.Runtime.InteropServices;

namespace Zephrad.Desktop;

/// <summary>
/// The window's size as the X server has it at this moment. The events that tell the game of a new size come a little later,
/// and the driver asks the server itself when it next draws.
/// </summary>
static unsafe class WindowExtent
{
    const int GlxWidth = 0x801D, GlxHeight = 0x801E;

    /// <summary>Pixels across and down; null on systems without X, where the events are all there is.</summary>
    public static (int Width, int Height)? Now()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display)
            || glXGetCurrentDrawable() is not (not 0 and var window))
        {
            return null;
        }

        uint width, height;
        glXQueryDrawable(display, window, GlxWidth, &width);
        glXQueryDrawable(display, window, GlxHeight, &height);
        return width > 0 && height > 0 ? ((int)width, (int)height) : null;
    }

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDrawable();

    [DllImport("libGL.so.1")]
    static extern void glXQueryDrawable(nint display, nint drawable, int attribute, uint* value);
}
