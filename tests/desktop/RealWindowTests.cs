using System.Diagnostics;

namespace Zephrad.Tests;

public sealed class RealWindowTests
{
    [Fact]
    public void A_key_press_takes_a_new_player_past_the_splash_and_the_game_quits_cleanly()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual screen is an X server.");
        using var folder = new TempFolder();
        using var screen = new VirtualScreen();
        using var game = new RealProgram(screen.Display, "--data-dir", folder.Path);

        int[] splash = [];
        Repeat(() => splash = screen.Capture(), until: () => splash.Distinct().Count() > 500, "the splash");
        Repeat(() => screen.Send("key Return"), until: () => LogText().Contains("daily_reward"), "the first daily reward");
        Repeat(() => { }, until: () => ChangedShare(splash, screen.Capture()) > 0.5f, "a new picture");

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

    static float ChangedShare(int[] before, int[] after) => (float)before.Zip(after).Count(pair => pair.First != pair.Second) / before.Length;
}
