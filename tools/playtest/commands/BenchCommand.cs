using System.CommandLine;
using System.Diagnostics;
using Zephrad.Desktop;

namespace Zephrad.Playtest;

static class BenchCommand
{
    const string Name = "bench", FolderOption = "--measure-in";

    public static Command Create()
    {
        var folder = new Option<string>(FolderOption) { Hidden = true };
        var command = new Command(Name, "A drive through downtown traffic in a real window, uncapped") { folder };
        command.SetAction(arguments => arguments.GetValue(folder) is { } path ? Bench.Measure(path) : Run());
        return command;
    }

    /// <summary>Makes a profile that has given its consent here, and measures in a second process, where everything is cold.</summary>
    static int Run()
    {
        if (DisplayCheck.FindProblem() is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }

        var folder = Directory.CreateTempSubdirectory("zephrad-");
        try
        {
            using (var player = new Player(new PlayerOptions { DataFolder = folder.FullName }))
            {
                // Going as far as the city leaves none of this process's background work to disturb the next.
                player.GoToGarage();
                player.StartPickup();
            }

            string host = Environment.ProcessPath!;
            string[] program = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(Bench).Assembly.Location] : [];
            using var measuring = Process.Start(host, [.. program, Name, FolderOption, folder.FullName]);
            measuring.WaitForExit();
            return measuring.ExitCode;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
