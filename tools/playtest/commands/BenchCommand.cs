/*
 * Starts the bench in two steps through one command: run plainly, it launches this same program
 * again with a hidden option that names a temporary folder, and that second process does the
 * measuring.
 */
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
        var command = new Command(Name, "The main road in a real window, then a drive through downtown traffic, uncapped") { folder };
        // Only the child is given the folder, so a missing one marks the outer run; without this
        // test each child would start another.
        command.SetAction(arguments => arguments.GetValue(folder) is { } path ? Bench.Measure(path) : Run());
        return command;
    }

    /// <summary>Measures in a second process, where everything is cold, on a profile that has not yet given its consent.</summary>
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
            string host = Environment.ProcessPath!;
            // Under the dotnet host the process path names the host, so the assembly must come
            // first: dotnet, assembly, bench, --measure-in, folder.
            string[] program = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(Bench).Assembly.Location] : [];
            using var measuring = Process.Start(host, [.. program, Name, FolderOption, folder.FullName]);
            measuring.WaitForExit();
            return measuring.ExitCode;
        }
        finally
        {
            // Reached after the child has exited, or when starting it throws.
            folder.Delete(recursive: true);
        }
    }
}
