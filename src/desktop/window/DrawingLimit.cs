using Silk.NET.OpenGL;

namespace Zephrad.Desktop;

/// <summary>
/// The largest window that the driver can draw into. Stretched past it (a script can ask for 32767 pixels a side), a window
/// would have the driver take gigabytes for its picture and fail deep inside, taking the process with it.
/// </summary>
sealed class DrawingLimit
{
    /// <summary>
    /// Pixels a side: more than any screen has, and already a quarter of a gigabyte for each of the picture's buffers. Drivers
    /// that claim more seldom have the memory for it.
    /// </summary>
    const int LargestSide = 8192;

    /// <summary>The least that OpenGL 3.3 promises, for a driver that says less.</summary>
    const int PromisedSide = 1024;

    public DrawingLimit(GL gl)
    {
        Span<int> viewport = stackalloc int[2];
        gl.GetInteger(GetPName.MaxViewportDims, viewport);
        int[] sides = [LargestSide, gl.GetInteger(GetPName.MaxTextureSize), gl.GetInteger(GetPName.MaxRenderbufferSize), .. viewport];
        Side = Math.Max(PromisedSide, sides.Min());
    }

    /// <summary>Pixels that the window may have across and down.</summary>
    public int Side { get; }

    public bool Admits(int width, int height) => width <= Side && height <= Side;
}
