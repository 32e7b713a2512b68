/*
 * Starts a mission in the real game and drives the player's car into props by way of CrashRun. A
 * target is usable only if Approach finds a clear way to it, so the tests take the first of a kind
 * that has one.
 */
using Zephrad.Playtest;

namespace Zephrad.Tests;

/// <summary>The real city's street props, driven into by the keys.</summary>
public class StreetPropTests : GameTest
{
    public StreetPropTests()
    {
        Player.GoToGarage();
        Player.StartPickup();
        // Cars run only strictly within this distance, so zero keeps traffic out of the crash
        // runs.
        TrafficAgentUpdateManager.Instance.maxVehicleDistance = 0;
    }

    [Fact]
    public void A_lamp_post_stops_the_car_and_a_bench_is_knocked_over_and_back_in_place_for_the_next_drive()
    {
        var lamp = DriveInto("Lamp post");
        Assert.True(lamp.Stopped);
        Assert.False(lamp.PassedThrough);

        var bench = Targets("Bench").First(target => Approach(target) is not null);
        var run = new CrashRun(Player, bench, Approach(bench)!.Value, 40).Drive();
        Assert.True(run.KnockedOver && !run.Stopped, run.ToString());
        // Must hold before the restart, or the last assert would also pass for a bench that had
        // never fallen.
        Assert.True(bench.Prop!.IsKnocked);

        Player.Press(Key.Escape);
        Player.Click("RESTART");
        Player.WaitUntil(() => Game.gameState == GameState.GAME_BEGIN);
        Assert.False(bench.Prop.IsKnocked);
    }

    CrashRun DriveInto(string kind)
    {
        var target = Targets(kind).First(target => Approach(target) is not null);
        return new CrashRun(Player, target, Approach(target)!.Value, 40).Drive();
    }

    static IEnumerable<CrashTarget> Targets(string kind) => CrashTarget.Props().Single(group => group.Key == kind);

    /// <summary>
    /// Tries 72 headings, 0 to 355 in steps of 5, and gives null when none will do.
    /// </summary>
    static Approach? Approach(CrashTarget target) =>
        Playtest.Approach.Find(target.Collider, target.Middle, 45, Enumerable.Range(0, 72).Select(step => step * 5f));
}
