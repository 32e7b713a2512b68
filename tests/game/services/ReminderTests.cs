/*
 * Checks how NotificationsController schedules reminders and when they reach the desktop. The
 * constructor cancels pending rewards and deletes the stored FireDate, because both would shift
 * the times expected here. A replaced launcher notes the messages.
 */
using Zephrad.Platform;
using Zephrad.Playtest;

namespace Zephrad.Tests;

public sealed class ReminderTests : GameTest
{
    public ReminderTests()
    {
        Player.GoToGarage();
        NotificationsController.CancelAllNotifications("Reward");
        Prefs.Delete("FireDate");
    }

    static IReadOnlyList<LocalNotification> Scheduled => NotificationCenter.Instance.Scheduled;

    [Fact]
    public void A_reminder_replaces_the_pending_one_and_reaches_the_desktop_once()
    {
        List<string> notified = [];
        SystemPrograms.Launcher = (_, arguments) => notified.Add(arguments[^1]);
        Remind("first", 100);
        Remind("second", 100);
        Assert.Equal([Assert.Single(Scheduled).Id], Profile.userData.ScheduledNotifications.Keys);

        // Nothing has come after 190 seconds although the delay was 100: the second reminder takes
        // the first one's place but is due 100 seconds after it, at 200.
        WaitOnTheWallClock(190);
        Assert.Empty(notified);
        WaitOnTheWallClock(10);
        WaitOnTheWallClock(1000);
        Assert.Equal(["second"], notified);
    }

    /// <summary>
    /// The last date can be parsed, but adding 100 seconds to it would go past the largest
    /// DateTime.
    /// </summary>
    [Theory, InlineData("next Tuesday-ish"), InlineData(""), InlineData("9999-12-31T23:59:59")]
    public void A_fire_date_that_makes_no_sense_counts_as_absent(string stored)
    {
        Prefs.SetString("FireDate", stored);
        Remind("hello", 100);
        Assert.Equal(Clock.Now.AddSeconds(100), Assert.Single(Scheduled).FireTime);
    }

    static void Remind(string message, float seconds) =>
        NotificationsController.SetNotification("", seconds, "Title", message, "Reward", false, 0);

    void WaitOnTheWallClock(int seconds)
    {
        Player.WallClock.Advance(TimeSpan.FromSeconds(seconds));
        // Moving the clock delivers nothing by itself; the game needs frames to notice it.
        Player.Wait(1.1f);
    }
}
