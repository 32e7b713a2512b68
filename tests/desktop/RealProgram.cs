using System.Diagnostics;

namespace Zephrad.Tests;

/// <summary>The built game, running as a process of its own.</summary>
sealed class RealProgram : IDisposable
{
    readonly Process process;
    readonly Task<string> output, errors;

    public RealProgram(string display, params string[] arguments)
    {
        process = Process.Start(new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Zephrad.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        })!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    public (int ExitCode, string Output, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(1)), "The game did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>A line on how the game ended, or nothing while it runs.</summary>
    public string Ending => process.HasExited ? $"The game ended with exit code {process.ExitCode}.\n" : "";

    /// <summary>Asks the game to quit, as the system does when the player logs out.</summary>
    public void Terminate() => Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
