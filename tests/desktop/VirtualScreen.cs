using System.Buffers.Binary;
using System.Diagnostics;

namespace Zephrad.Tests;

/// <summary>An X server with no window manager, whose picture can be read and whose keys can be pressed.</summary>
sealed class VirtualScreen : IDisposable
{
    const int BytesPerPixel = 4;

    readonly TempFolder folder = new();
    readonly Process server;

    public VirtualScreen(int width = 1280, int height = 720)
    {
        (Width, Height) = (width, height);
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path, "-nocursor"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Display = $":{server.StandardOutput.ReadLine()}";
    }

    public readonly record struct Place(int X, int Y, int Width, int Height);

    public string Display { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Runs an xdotool command, such as "keydown w".</summary>
    public void Send(string command) => Run(command);

    /// <summary>Where the game's window is on the screen, and how large; null before it has opened.</summary>
    public Place? FindWindow()
    {
        // The shell form reads WINDOW=…, X=…, Y=…, WIDTH=…, HEIGHT=…, SCREEN=… a line each.
        string[] lines = Run("search --name Zephrad getwindowgeometry --shell", mayFail: true).Split('\n');
        int Value(string name) => int.Parse(lines.First(line => line.StartsWith(name + "=")).Split('=')[1]);
        return lines.Any(line => line.StartsWith("WIDTH=")) ? new(Value("X"), Value("Y"), Value("WIDTH"), Value("HEIGHT")) : null;
    }

    string Run(string command, bool mayFail = false)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command)
        {
            Environment = { ["DISPLAY"] = Display },
            RedirectStandardOutput = true,
        })!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(mayFail || tool.ExitCode == 0, $"xdotool {command} failed.");
        return output;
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
