/*
 * Plays the built game on a virtual X screen, from outside: keys go in through the screen, and the
 * results are read from its pixels, the window's place and the game's log file. Each test opens a
 * temporary folder, a screen and a game in that order, so that they are disposed of in reverse,
 * the game before the screen that it draws on. Repeat then polls from stage to stage, since the
 * game runs at its own pace. Each test ends with Terminate and expects exit code 0.
 */
using System.Diagnostics;
using Zephrad.Desktop;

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
        string LogText() => folder.ReadShared(GameLog.FileName);

        int[] splash = [];
        // More than 500 different colours tell a painted picture from a blank screen. The capture
        // is kept, to be compared with later ones.
        Repeat(() => splash = screen.Capture(), until: () => splash.Distinct().Count() > 500, "the splash", LogText);
        // Enter is sent again each round until the log names the reward, so a press that comes too
        // early does no harm.
        Repeat(() => screen.Send("key Return"), until: () => LogText().Contains("daily_reward"), "the first daily reward", LogText);
        Repeat(() => { }, until: () => ChangedShare(splash, screen.Capture()) > 0.5f, "a new picture", LogText);

        Repeat(() => screen.Send("key Return"), until: () => LogText().Contains("mission_start"), "a mission", LogText);
        // The key is not let go, so the car keeps its throttle while the speedometer and the
        // street are watched.
        screen.Send("keydown w");
        var window = screen.FindWindow()!.Value;
        int[] underWay = [];
        Repeat(() => underWay = screen.Capture(), until: () => ShowsSpeed(underWay, screen, window), "the speedometer to light up",
            LogText);
        Repeat(() => { }, until: () => ChangedShare(underWay, screen.Capture()) > 0.25f, "the street to go by", LogText);

        game.Terminate();
        Assert.Equal(0, game.WaitForExit().ExitCode);
        // The level stands between spaces after the time, so this looks for lines logged as
        // errors.
        Assert.DoesNotContain(" Error ", LogText());
    }

    [Fact]
    public void The_window_fits_a_small_screen_and_goes_full_screen_and_back_by_F11_and_by_Alt_Enter()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual screen is an X server.");
        using var folder = new TempFolder();
        using var screen = new VirtualScreen(960, 540);
        using var game = new RealProgram(screen.Display, "--data-dir", folder.Path);
        string LogText() => folder.ReadShared(GameLog.FileName);

        Repeat(() => { }, until: () => screen.Capture().Distinct().Count() > 500, "the splash", LogText);
        var window = screen.FindWindow()!.Value;
        Assert.Equal(WindowFit.For(screen.Width, screen.Height), (window.Width, window.Height));
        // All four edges must lie strictly inside the screen, which a window of the right size in
        // the wrong place would fail.
        Assert.True(window is { X: > 0, Y: > 0 } && window.X + window.Width < screen.Width && window.Y + window.Height < screen.Height,
            $"The window at {window} is not well within the screen.");

        var fullScreen = new VirtualScreen.Place(0, 0, screen.Width, screen.Height);
        foreach (var (keys, press) in (ReadOnlySpan<(string, Action)>)[("F11", () => screen.Send("key F11")), ("Alt+Enter", AltEnter)])
        {
            press();
            Repeat(() => { }, until: () => screen.FindWindow() == fullScreen, $"{keys} to go full screen", LogText);
            press();
            // The whole place is compared, so the window must return to its old position as well
            // as its old size.
            Repeat(() => { }, until: () => screen.FindWindow() == window, $"{keys} to go back to the window", LogText);
        }

        // The Enter of Alt+Enter is not the consent screen's main button; an Enter alone still is.
        Assert.DoesNotContain("daily_reward", LogText());
        Repeat(() => screen.Send("key Return"), until: () => LogText().Contains("daily_reward"), "the first daily reward", LogText);

        game.Terminate();
        Assert.Equal(0, game.WaitForExit().ExitCode);

        // Sent apart, the Enter would go out with Alt let go: the tool sends each key with the modifiers that it needs.
        void AltEnter()
        {
            screen.Send("keydown alt keydown Return");
            Thread.Sleep(100);
            screen.Send("keyup Return keyup alt");
        }
    }

    [Fact]
    public void A_window_stretched_past_what_the_driver_can_draw_goes_back_to_its_size_and_the_game_plays_on()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual screen is an X server.");
        using var folder = new TempFolder();
        using var screen = new VirtualScreen();
        using var game = new RealProgram(screen.Display, "--data-dir", folder.Path);
        // How the game ended comes before its log, so a crash shows in the message of a wait that
        // failed.
        string LogText() => game.Ending + folder.ReadShared(GameLog.FileName);

        int[] splash = [];
        Repeat(() => splash = screen.Capture(), until: () => splash.Distinct().Count() > 500, "the splash", LogText);
        var window = screen.FindWindow()!.Value;
        screen.Send("search --name Zephrad windowsize %1 32767 32767");
        // The window has its old place before the stretch too, so the size alone would prove
        // nothing; the log line shows that the stretch was met.
        Repeat(() => { }, until: () => LogText().Contains("past the") && screen.FindWindow() == window, "the window to shrink back",
            LogText);

        Repeat(() => screen.Send("key Return"), until: () => LogText().Contains("daily_reward"), "the first daily reward", LogText);
        Repeat(() => { }, until: () => ChangedShare(splash, screen.Capture()) > 0.5f, "a new picture", LogText);
        game.Terminate();
        Assert.Equal(0, game.WaitForExit().ExitCode);
    }

    /// <summary>
    /// Tests the condition before each step, so a step may not run at all, and pauses 300 ms
    /// between rounds. After two minutes it fails with the log as it then stands. A step or
    /// condition that hangs is not cut short, as the time is looked at between them.
    /// </summary>
    static void Repeat(Action step, Func<bool> until, string what, Func<string> log)
    {
        for (var waited = Stopwatch.StartNew(); !until(); Thread.Sleep(300))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(2), $"Waited in vain for {what}. The log:\n{log()}");
            step();
        }
    }

    /// <summary>Whether the first marks of the speedometer, at the bottom right of the window, are lit.</summary>
    static bool ShowsSpeed(int[] picture, VirtualScreen screen, VirtualScreen.Place window)
    {
        const float Left = 1060, Right = 1120, Top = 600, Bottom = 700, DesignWidth = 1280, LitPixels = 60;
        // The marks are given for a window 1280 wide. One of 1152 has scale 0.9, so they are
        // sought from 954 to 1008 across and 540 to 630 down, counted from the window's corner.
        float scale = window.Width / DesignWidth;
        // The index gives the column by remainder and the row by division. A lit pixel has little
        // red and much blue, and the number needed grows with the area: 60 × 0.81 = 48.6 at scale
        // 0.9, so 49 pixels.
        return picture
            .Where((pixel, i) => (i % screen.Width - window.X) / scale is >= Left and < Right
                && (i / screen.Width - window.Y) / scale is >= Top and < Bottom)
            .Count(pixel => (pixel >> 16) < 110 && (pixel & 0xFF) > 220) > LitPixels * scale * scale;
    }

    /// <summary>
    /// A pixel counts as changed at the slightest difference. An empty first picture gives NaN,
    /// which is above no threshold, so a wait on it goes on.
    /// </summary>
    static float ChangedShare(int[] before, int[] after) =>
        (float)before.Zip(after).Count(pair => pair.First != pair.Second) / before.Length;
}
