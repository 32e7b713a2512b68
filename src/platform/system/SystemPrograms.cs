using System.ComponentModel;
using System.Diagnostics;

namespace Zephrad.Platform;

public delegate void ProgramLauncher(string program, IReadOnlyList<string> arguments);

/// <summary>The one door to the desktop's other programs. It stays shut until the host supplies a launcher.</summary>
public static class SystemPrograms
{
    static readonly RuntimeLocal<ProgramLauncher?> launcher = new() { OutlastsRestart = true };

    public static ProgramLauncher? Launcher { get => launcher.Value; set => launcher.Value = value; }

    /// <summary>The desktop's launcher. Each argument reaches the program as it is; no shell sees it.</summary>
    public static void StartProcess(string program, IReadOnlyList<string> arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { UseShellExecute = false })?.Dispose();

    internal static void Run(string purpose, string program, params string[] arguments)
    {
        if (Launcher is not { } launch)
        {
            Log.Info($"There is no desktop to {purpose}.");
            return;
        }

        try
        {
            launch(program, arguments);
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"There is no program to {purpose}: {failure.Message}");
        }
    }
}
