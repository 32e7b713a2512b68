/*
 * Takes the process from a data folder to an exit code. The folder is probed first, then the
 * display, and a problem with either ends the run with 1 before anything is built. Otherwise the
 * runtime, the window that needs it and the two signal handlers are made in that order, and the
 * using declarations undo them in reverse once the window's loop returns.
 */
using System.Runtime.InteropServices;
using Zephrad.Content;
using Zephrad.Platform;

namespace Zephrad.Desktop;

/// <summary>Checks that the game can run here, and runs it.</summary>
static class Launcher
{
    public static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            GameWindow.Title);

    /// <summary>Returns the process's exit code.</summary>
    public static int Play(string dataFolder)
    {
        if ((FindFolderProblem(dataFolder) ?? DisplayCheck.FindProblem()) is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }

        using var runtime = new Runtime(new RuntimeOptions(Path.GetFullPath(dataFolder)));
        using var window = new GameWindow(runtime, WindowOptions.ForPlayer);
        using var interrupt = QuitOn(PosixSignal.SIGINT, window);
        using var terminate = QuitOn(PosixSignal.SIGTERM, window);
        SystemPrograms.Launcher = SystemPrograms.StartProcess;
        GameContent.Install(typeof(GameWindow).Assembly);
        window.Run();
        return 0;
    }

    static string? FindFolderProblem(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // An existing folder passes CreateDirectory even when it is read-only, so only a real
            // file proves that writing works; it vanishes again on Dispose.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return $"Zephrad cannot write to its data folder '{folder}'; choose another with --data-dir. {failure.Message}";
        }
    }

    /// <summary>Being told to stop is a quit like any other, so the game still saves. Told twice, it stops at once.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal, GameWindow window) => PosixSignalRegistration.Create(signal, context =>
    {
        // Cancelling holds back the signal's default of ending the process, which leaves Run time
        // to return.
        context.Cancel = window.IsOpen;
        window.Close();
    });
}
