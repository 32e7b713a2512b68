using System.Runtime.InteropServices;

namespace Zephrad.Desktop;

/// <summary>Opening a window where there can be none crashes the process, so the game asks first.</summary>
public static class DisplayCheck
{
    /// <summary>Why no window can be opened, as a line for the player; null when one can.</summary>
    public static string? FindProblem()
    {
        if (!OperatingSystem.IsLinux())
            return null;

        if (Array.Find(["libX11.so.6", OpenGl.LibraryName], library => !NativeLibrary.TryLoad(library, out _)) is { } missing)
            return $"Zephrad needs the system library {missing} to open its window; ./play.sh installs or names the packages.";

        nint display = XOpenDisplay(0);
        if (display == 0)
            return "Zephrad found no display to open its window on. Start it from a desktop, or check the DISPLAY variable.";

        // The connection is left open: an X server that loses its last client resets, and would turn the window away.
        return glXQueryExtension(display, 0, 0) != 0 ? null : "Zephrad needs OpenGL 3.3, which this display does not offer.";
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(nint name);

    [DllImport("libGL.so.1")]
    static extern int glXQueryExtension(nint display, nint errorBase, nint eventBase);
}
