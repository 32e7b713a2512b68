using System.Buffers.Binary;
using System.Diagnostics;

namespace Zephrad.Tests;

/// <summary>An X server the size of the game's window, whose picture can be read and whose keys can be pressed.</summary>
sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280, Height = 720;
    const int BytesPerPixel = 4;

    readonly TempFolder folder = new();
    readonly Process server;

    public VirtualScreen()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path, "-nocursor"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Display = $":{server.StandardOutput.ReadLine()}";
    }

    public string Display { get; }

    /// <summary>Runs an xdotool command, such as "keydown w".</summary>
    public void Send(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Display } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>Each pixel as 0xRRGGBB, top row first. The server keeps them at the end of its file.</summary>
    public int[] Capture()
    {
        byte[] file = File.ReadAllBytes(folder["Xvfb_screen0"]);
        int start = file.Length - Width * Height * BytesPerPixel;
        return [.. Enumerable.Range(0, Width * Height)
            .Select(i => BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(start + i * BytesPerPixel)) & 0xFFFFFF)];
    }

    public void Dispose()
    {
        // Asked to stop, and not killed, it takes its socket away with it.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
