/*
 * Binds the GL functions by name, looking first among the system library's own exports and then
 * asking the driver.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zephrad.Desktop;

/// <summary>Reaches the functions of the context that the window has made.</summary>
static unsafe class OpenGl
{
    public static string LibraryName =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    public static GL Load()
    {
        nint library = NativeLibrary.Load(LibraryName);
        // The exports come first because on Windows wglGetProcAddress returns null for the oldest
        // functions, those of OpenGL 1.1, which the library itself exports.
        return GL.GetApi(name => NativeLibrary.TryGetExport(library, name, out nint address) ? address : AskDriver(library, name));
    }

    public static bool IsSoftware(string rendererName) =>
        Array.Exists(["llvmpipe", "softpipe", "software", "basic render"], word =>
            rendererName.Contains(word, StringComparison.OrdinalIgnoreCase));

    static nint AskDriver(nint library, string name)
    {
        var lookUp = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(
            library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The driver expects a null-terminated C string, so the name is copied to unmanaged
        // memory, which must be freed by hand.
        nint text = Marshal.StringToHGlobalAnsi(name);
        nint address = lookUp(text);
        Marshal.FreeHGlobal(text);
        return address;
    }
}
