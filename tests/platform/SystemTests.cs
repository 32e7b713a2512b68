/*
 * Tests of how the game deals with the machine: opening links through an outside program and
 * choosing a graphics quality. The launcher is replaced in the link tests, so no browser starts.
 */
using Zephrad.Platform;

namespace Zephrad.Tests;

public sealed class SystemTests : EngineTest
{
    [Theory]
    [InlineData("https://www.kestrove.example/a b;rm -rf", true)]
    [InlineData("mailto:a@b.example?subject=Hi", true)]
    [InlineData("market://details?id=x", true)]
    [InlineData("http://www.kestrove.example", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help https://a.example", false)]
    [InlineData("https://a.example\nfile:///x", false)]
    [InlineData("", false)]
    public void Only_safe_links_are_opened_and_as_one_argument(string link, bool isOpened)
    {
        List<string> opened = [];
        SystemPrograms.Launcher = (_, arguments) => opened.Add(arguments[^1]);
        SystemLinks.Open(link);

        // The last argument must equal the whole link, so one with a space or semicolon, as in the
        // first case, is not split.
        Assert.Equal(isOpened ? [link] : [], opened);
        Assert.Equal(!isOpened, Logged.Exists(line => line.StartsWith("Refused")));
    }

    [Fact]
    public void A_machine_without_a_browser_gets_a_log_line()
    {
        // Uses the real process start on a path where no program exists, so the failure must end
        // as one log line and not as an exception.
        SystemPrograms.Launcher = (_, arguments) => SystemPrograms.StartProcess(Folder["missing-browser"], arguments);
        SystemLinks.Open("https://www.kestrove.example");
        Assert.StartsWith("There is no program", Assert.Single(Logged));
    }

    /// <summary>
    /// With llvmpipe, which draws on the processor, even 128 cores reach only Normal.
    /// </summary>
    [Theory]
    [InlineData(128, 512, "llvmpipe (LLVM 15.0.6, 256 bits)", GraphicsQuality.Normal)]
    [InlineData(8, 16, "llvmpipe (LLVM 15.0.6, 256 bits)", GraphicsQuality.Normal)]
    [InlineData(2, 4, "llvmpipe (LLVM 15.0.6, 256 bits)", GraphicsQuality.Low)]
    [InlineData(4, 8, "UHD Graphics 620", GraphicsQuality.Normal)]
    [InlineData(8, 16, "A graphics card", GraphicsQuality.High)]
    public void The_rating_suits_the_machine(int cores, float gigabytes, string renderer, GraphicsQuality quality)
    {
        var detection = new AutoQuality { getScore = DeviceRating.Of(cores, gigabytes, renderer).AverageScore };
        // The setting may lie above High, so it is capped before comparing.
        Assert.Equal((int)quality, Math.Min(detection.getSetting(), (int)GraphicsQuality.High));
    }
}
