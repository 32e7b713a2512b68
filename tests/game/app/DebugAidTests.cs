/*
 * Drops the debug panel and the daily reward check into a game already in the garage, then watches
 * the screen to see that they act on it.
 */
using Zephrad.Content;
using KV.DailyReward;
using Zephrad.Playtest;
using static Zephrad.Content.Widgets;

namespace Zephrad.Tests;

public sealed class DebugAidTests : GameTest
{
    [Fact]
    public void The_aids_work_when_dropped_into_the_running_game()
    {
        Player.GoToGarage();
        var panel = new DebugPanel();
        Group("Debug", new Canvas(), panel, Text("").Its(out panel.level), Text("").Its(out panel.maxSpeed),
            Text("").Its(out panel.engineTorque), Text("").Its(out panel.brakingTorque)).Spawn();
        Player.WaitFrames(2);
        // The panel hides itself once it runs, so it has to be opened before use.
        Assert.False(panel.Object.Active);

        panel.ActiveDebugPanel();
        // The panel takes a level counted from 0 and shows it counted from 1, so 8 reads "LV: 9".
        panel.ChangeCarLevel(8);
        Player.WaitToSee("LV: 9", 1);
        Player.TakeCar(1, 2);
        panel.ChangeCar(1);
        Player.WaitToSee($"LV: {Profile.GetCarLevel(1) + 1}", 1);

        foreach (var quality in Enum.GetValues<GraphicsQuality>())
        {
            panel.ChangeQualityLevel((int)quality);
            Assert.Equal(quality, Screen.Quality);
        }

        Assert.False(DailyRewards.Instance!.mainPanel.Active);
        new SceneObject("Reward check", new TestDailyReward()).Spawn();
        Player.WaitUntil(() => DailyRewards.Instance!.mainPanel.Active, 1);
    }
}
