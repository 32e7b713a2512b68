using System.Diagnostics;

namespace Zephrad.Tests;

public sealed class RealWindowTests
{
    [Fact]
    public void Key_presses_take_a_new_player_from_the_splash_to_a_moving_car_and_the_game_quits_cleanly()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual screen is an X server.");
        using var folder = new TempFolder();
        using var screen = new VirtualScreen();
        using var game = new RealProgram(screen.Display, "--data-dir", folder.Path);

        int[] splash = [];
        Repeat(() => splash = screen.Capture(), until: () => splash.Distinct().Count() > 500, "the splash");
        Repeat(() => screen.Send("key Return"), until: () => LogText().Contains("daily_reward"), "the first daily reward");
        Repeat(() => { }, until: () => ChangedShare(splash, screen.Capture()) > 0.5f, "a new picture");

        Repeat(() => screen.Send("key Return"), until: () => LogText().Contains("mission_start"), "a mission");
        screen.Send("keydown w");
        int[] underWay = [];
        Repeat(() => underWay = screen.Capture(), until: () => ShowsSpeed(underWay), "the speedometer to light up");
        Repeat(() => { }, until: () => ChangedShare(underWay, screen.Capture()) > 0.25f, "the street to go by");

        game.Terminate();
        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.DoesNotContain(" Error ", LogText());

        string LogText() => folder.ReadShared(GameLog.FileName);

        void Repeat(Action step, Func<bool> until, string what)
        {
            for (var waited = Stopwatch.StartNew(); !until(); Thread.Sleep(300))
            {
                Assert.True(waited.Elapsed < TimeSpan.FromMinutes(2), $"Waited in vain for {what}. The log:\n{LogText()}");
                step();
            }
        }
    }

    /// <summary>Whether the first marks of the speedometer, at the bottom right, are lit.</summary>
    static bool ShowsSpeed(int[] picture)
    {
        const int Left = 1060, Right = 1120, Top = 600, Bottom = 700, LitPixels = 60;
        return picture
            .Where((pixel, i) => i % VirtualScreen.Width is >= Left and < Right && i / VirtualScreen.Width is >= Top and < Bottom)
            .Count(pixel => (pixel >> 16) < 110 && (pixel & 0xFF) > 220) > LitPixels;
    }

    static float ChangedShare(int[] before, int[] after) =>
        (float)before.Zip(after).Count(pair => pair.First != pair.Second) / before.Length;
}
