/*
 * Plays races in the first arena, from the start lamps to the result and the rematch, and stages
 * passes by a single traffic car. The constructor enters the arena, fixes the draw to the first
 * track's course and waits for GAME_BEGIN, so a test starts while the lamps are still counting
 * down. Tests that need the car under way must call WaitForTheStart first. Charge spares them the
 * drive to a spot: it sets the car's pose and velocity, then holds the throttle.
 */
using Kestrove;
using Zephrad.Content;
using Zephrad.Playtest;
using Zephrad.Vehicles;

namespace Zephrad.Tests;

/// <summary>The first arena's races, on a real track with a real opponent and the city's traffic.</summary>
public class RaceTests : ArenaTest
{
    static readonly Course Course = ArenaTracks.All[0].Course;

    public RaceTests()
    {
        EnterArena();
        Player.FixTheDraw(Course);
        Player.WaitUntil(() => Game.gameState == GameState.GAME_BEGIN);
    }

    static CarController Car => Game.currentCar!;
    static CarController Opponent => CarManager.Instance.npcCars.Single();

    [Fact]
    public void The_lamps_count_down_over_a_clear_grid_and_the_opponent_leaves_on_green()
    {
        var (gate, grid) = (Track.startingGate!, Track.npcStartPoints[0].Position);
        Player.Wait(0.5f);
        Assert.True(gate.signalSound!.IsPlaying);
        // The spawned list can hold inactive vehicles, so only active ones count as blocking the
        // grid.
        Assert.DoesNotContain(TrafficSystem.Instance.m_spawnedVehicles,
            car => car.Object.Active && Vector3.Distance(car.Object.Position, grid) < 20);

        // FindIndex gives the lowest burning lamp. The samples fall about 0.5, 1.5 and 2.5 s after
        // the constructor's wait and must read 2, 2 and 1; at 3.5 s only lamp 0, the green one,
        // may burn.
        foreach (int lamp in (int[])[2, 2, 1])
        {
            Assert.Equal(lamp, Array.FindIndex(gate.signals, signal => signal.IsEmitting));
            Assert.True(Vector3.Distance(Opponent.Object.Position, grid) < 0.5f);
            Player.Wait(1);
        }

        Assert.Equal([true, false, false], gate.signals.Select(signal => signal.IsEmitting));
        Assert.True(Opponent.Speed > 3);
    }

    [Fact]
    public void A_player_who_stays_parked_loses_and_a_win_driven_in_the_rematch_pays_the_prize()
    {
        const int QuickCar = 8;
        // No key is pressed, so the result can only come from the opponent's race; 90 s bounds the
        // wait.
        Player.WaitUntil(() => Result.Object.Active, 90);
        Assert.Equal((GameState.MISSION_FAIL, Purse - Arena.Bet, 0), (Game.gameState, Profile.Coin, Profile.GetTotalTrophies()));

        Player.TakeCar(QuickCar, level: 0);
        // Calling the handler directly avoids waiting for an invitation that may not be offered.
        Result.OnAcceptInvitation();
        WaitForTheStart();
        new Autopilot(Player).DriveMission();
        // Two stakes have gone out and one prize has come in.
        Assert.Equal((GameState.MISSION_SUCCESS, Purse - 2 * Arena.Bet + Arena.Prize, Arena.TrophyPrize),
            (Game.gameState, Profile.Coin, Profile.GetTotalTrophies()));
        Assert.All(Track.goalPointScript!.playerSuccessObjects, confetti => Assert.True(confetti.Active));
    }

    [Fact]
    public void A_rematch_finds_the_gates_and_the_props_as_new_and_the_hud_listening_once()
    {
        WaitForTheStart();
        var gate = Track.Object.GetInChildren<WaypointPassed>()!;
        var prop = Track.dynamicTrackObjects[0].dynamicObjects[3];
        var home = prop.Position;
        // From 30 m before the gate at 30 m/s, 1.5 s carries the car well past it. The second
        // charge starts 5 m from the prop and runs through its home.
        Charge(gate.Object.Position - gate.Object.Forward * 30, gate.Object.Forward, 30, seconds: 1.5f);
        Charge(home - Course.Turns[0].Inward.AtHeight(0) * 5, Course.Turns[0].Inward.AtHeight(0), 12, seconds: 1);
        Assert.False(gate.waypointRenderer.Enabled);
        Assert.True(Vector3.Distance(prop.Position, home) > 2);

        Finish(wins: true);
        Result.OnAcceptInvitation();
        WaitForTheStart();
        // The alpha is checked too, because a gate that is enabled but still faded out would not
        // be as new.
        Assert.True(gate.waypointRenderer is { Enabled: true, Material.Color.A: 1 });
        Assert.True(Vector3.Distance(prop.Position, home) < 0.1f);
        // A second DrivingHUD here would mean that the first race's registration outlived it.
        Assert.Single(EventManager.Instance.Listeners.OfType<DrivingHUD>());
    }

    /// <summary>
    /// The first row passes on either side at 33 m/s and counts. The second row breaks one
    /// condition at a time: too slow at 22, too wide at 4.5 m, and touching at 1.6 m.
    /// </summary>
    [Theory]
    [InlineData(2.8f, 33, 1), InlineData(-2.8f, 33, 1)]
    [InlineData(2.8f, 22, 0), InlineData(4.5f, 33, 0), InlineData(1.6f, 40, 0)]
    public void Only_a_close_fast_and_clean_pass_is_a_near_miss_and_earns_boost(float beside, float speed, int nearMisses)
    {
        const float Touching = 1.8f;
        WaitForTheStart();
        var lane = StreetPlan.City.Arm("F5", "G5");
        // The vehicle is picked while it is active, before the reset, and then that same vehicle
        // is placed on the chosen lane.
        var other = TrafficSystem.Instance.m_spawnedVehicles.First(car => car.Object.Active);
        TrafficSystem.Instance.ResetTrafficVehicles();
        Stage.Find($"{lane.Road.Name}, {lane}, lane 0")!.GetInChildren<TrafficSystemPiece>()!.SpawnRandomVehicle(other);
        Car.BoostAmount = 0;

        // The start lies 10 m behind the other car in its own frame, so the sign of beside chooses
        // the side.
        Charge(other.Object.ToWorldPoint(new Vector3(beside, 0, -10)), other.Object.Forward, speed, seconds: 1.5f);
        Assert.Equal(MathF.Abs(beside) < Touching, other.CrashDetected);
        Assert.Equal(nearMisses, Car.Require<NearMissedHandler>().nearMisses);
        // One near miss is worth a tenth of the boost capacity; the gauge was emptied beforehand
        // so that nothing else shows in it.
        Assert.Equal(nearMisses * Car.BoostCapacity / 10, Car.BoostAmount, 0.01f);
        Assert.Equal(nearMisses > 0, Player.Sees("Near Miss"));
    }

    /// <summary>Sets a case up: the car is already at speed, in metres a second, and keeps its foot down.</summary>
    void Charge(Vector3 from, Vector3 way, float speed, float seconds)
    {
        Player.PutCarAt(from, way.Heading);
        Car.Body.Velocity = way * speed;
        Player.Press(Key.W, seconds);
    }
}
