/*
 * Drives the test scene in place of the usual game, which SetUp arranges by registering TestDay as
 * the first scene. Play then opens the debug panel, drives the lap, tries the spare car and
 * scores. The lap and the goal are driven by DriveAt, which sets the keys anew while it waits; its
 * aim and speed are functions, so it can follow a moving ball. The end needs both a finished lap
 * and a goal.
 */
using Zephrad.Content;
using Zephrad.Vehicles;

namespace Zephrad.Playtest;

/// <summary>A timed lap, a look at the debug panel, a run in the self-contained car, and a goal.</summary>
public sealed class ProvingGroundScenario(Player player) : Scenario(player)
{
    const float CornerSpeed = 45, BrakingMetres = 65, PassedWithin = 15;

    CarTesting timers = null!;
    /// <summary>
    /// Once set it stays set, so a goal still counts after the fireworks stop.
    /// </summary>
    bool hasScored;

    /// <summary>
    /// An inactive timer alone would also fit a lap that has not begun, hence the check on its
    /// start.
    /// </summary>
    protected override bool IsAtEnd => hasScored && timers is { lapTimerActive: false, lapTimerStart: > 0 };

    static CarController Car => CarManager.Instance.currentCar!;

    public override void Play()
    {
        Player.Click("DEBUG");
        Player.WaitToSee($"SP: {(int)Car.TopSpeed}", 1);
        Note("debug panel");
        Lap();
        DriveSpareCar();
        Score();
    }

    protected override void SetUp()
    {
        // In place of the splash, which would go on to the garage.
        Stage.Register(Stage.FirstSceneName, TestDay.Build);
        Player.WaitUntil(() => VehicleScene.ActivePlayerCar is not null);
        timers = Stage.Find<CarTesting>()!;
        var fireworks = Stage.Find<Goal>()!.goalFireworksCenter;
        Player.FramePassed += () => hasScored |= fireworks.IsRunning;
    }

    void Lap()
    {
        // A corner 70 metres off is approached at up to 120, one 60 metres off at 45, and within
        // 15 metres the next corner takes over.
        foreach (var corner in Stage.Find<WaypointPath>()!.Waypoints.Select(waypoint => waypoint.Position.XZ))
            DriveAt(() => corner, () => MetresTo(corner) < BrakingMetres ? CornerSpeed : 120, () => MetresTo(corner) < PassedWithin);
        DriveAt(() => Vector2.UnitY * 40, () => CornerSpeed, () => !timers.lapTimerActive);

        Player.WaitUntil(() => Player.Logged.Exists(line => line.StartsWith("engineRPM : ")) && !Player.Sees("Drive a lap"), 0);
        foreach (var reading in (Label[])[timers.onehundredtime, timers.endStraightTime, timers.midLapTimerTime, timers.lapTimerTime])
        {
            Player.WaitUntil(() => char.IsDigit(reading.Text[^1]), 0, $"a figure after '{reading.Text}'");
            Note(reading.Text);
        }
    }

    void DriveSpareCar()
    {
        Player.Click("SWAP CAR");
        Player.Press(Key.W, seconds: 3);
        Player.WaitToSee("Gear: 2", 1);
        Note("self-contained car");
        Player.Hold(Key.Space);
        Player.WaitToSee("MPH: 0", 6);
        Player.Release(Key.Space);

        var spare = Stage.Find<CarControl>()!.Object;
        Player.Press(Key.Q);
        Player.WaitUntil(() => spare.Position.Y > 0.5f, 1);
        Player.Click("SWAP CAR");
    }

    void Score()
    {
        var lineUp = TestDay.KickOff - Vector2.UnitY * 30;
        foreach (var place in (Vector2[])[new(0, 100), new(lineUp.X - 14, lineUp.Y - 8), lineUp])
            DriveAt(() => place, () => 25, () => MetresTo(place) < 5);
        Note("kick-off");

        // Aiming a little behind the ball, as seen from the goal, sends it the right way.
        var ball = Stage.FindWithTag("Ball")!;
        // The offset shrinks with the car's distance: from 20 metres away the aim is 8 metres
        // behind the ball, and it closes on the ball as the car does.
        DriveAt(() => ball.Position.XZ + (ball.Position.XZ - TestDay.GoalMouth).Normalized * MetresTo(ball.Position.XZ) * 0.4f,
            () => 35, () => hasScored);
        Player.WaitUntil(() => Clock.TimeScale < 1, 2);
        Player.Wait(0.6f);
        Note("goal");
        Player.WaitUntil(() => Clock.TimeScale == 1, 10);
    }

    static float MetresTo(Vector2 place) => Vector2.Distance(Car.Object.Position.XZ, place);

    /// <summary>Steers straight for a point. The autopilot needs the city's streets, and there are none here.</summary>
    void DriveAt(Func<Vector2> aim, Func<float> kmh, Func<bool> hasArrived)
    {
        const float Slack = 2, Lead = 0.2f;
        // Drive returns false, so it never ends the wait itself; it is there to set the keys
        // whenever hasArrived is not yet true.
        Player.WaitUntil(() => hasArrived() || Drive(), 60, $"the car to get to {aim()}");
        foreach (var key in (Key[])[Key.W, Key.S, Key.A, Key.D])
            Player.Release(key);

        bool Drive()
        {
            // Steers by the heading expected 0.2 seconds ahead. At 10 degrees and turning 30 a
            // second it counts as 16, so the key is let go before the car swings past.
            float heading = Car.Object.Heading + Car.Body.AngularVelocity.Y * Maths.RadToDeg * Lead;
            float error = Maths.DeltaAngle(heading, (aim() - Car.Object.Position.XZ).AtHeight(0).Heading);
            // Between the wanted speed and 5 above it neither pedal is held: for 45, the car
            // coasts from 45 to 50.
            Player.Hold(Key.W, Car.Speed < kmh());
            Player.Hold(Key.S, Car.Speed > kmh() + 5);
            Player.Hold(Key.A, error < -Slack);
            Player.Hold(Key.D, error > Slack);
            return false;
        }
    }
}
