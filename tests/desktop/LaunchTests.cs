/*
 * Runs the built game as a process and checks its exit code and its words when it ends before
 * opening a window. Help and version end with 0; a wrong or incomplete argument, an unreachable
 * display or an unusable data folder ends with 1. Each test starts a RealProgram and waits for it
 * to exit.
 */
namespace Zephrad.Tests;

public sealed class LaunchTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--help", 0, "--data-dir <DIR>")]
    [InlineData("--version", 0, "1.0.0")]
    [InlineData("--fly", 1, "Usage:")]
    [InlineData("--data-dir", 1, "Usage:")]
    public void Arguments_are_answered_without_a_window(string argument, int exitCode, string answer)
    {
        using var game = new RealProgram(display: "", argument);
        var result = game.WaitForExit();

        Assert.Equal(exitCode, result.ExitCode);
        Assert.Contains(answer, result.Output);
    }

    [Theory]
    [InlineData("", "data", "no display")]
    [InlineData(":4321", "data", "no display")]
    [InlineData("", "a-file/data", "cannot write to its data folder")]
    public void What_stops_the_game_from_starting_is_said_in_one_line(string display, string dataFolder, string reason)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux can be without a display.");
        // A plain file stands where the third case needs a folder. That case has no display
        // either, yet must name the folder, so the folder is checked first.
        File.WriteAllText(folder["a-file"], "");
        using var game = new RealProgram(display, "--data-dir", folder[dataFolder]);
        var result = game.WaitForExit();

        Assert.Equal(1, result.ExitCode);
        Assert.Contains(reason, Assert.Single(result.Errors.TrimEnd().Split('\n')));
    }
}
