/*
 * Puts the player's car into the running city and checks how traffic and pedestrians react to it.
 * The constructor starts a pickup, and each test then sets up its own scene by placing cars and
 * people directly. LoneCar reduces the traffic to one car on a straight, and positions are
 * measured from that car's start along its forward direction. The waits let the simulation run, so
 * the order of placing, waiting and checking matters.
 */
using Zephrad.Content;
using Zephrad.Playtest;
using Zephrad.Vehicles;

namespace Zephrad.Tests;

/// <summary>The player's car among the real city's traffic and people.</summary>
public class CityDriveTests : GameTest
{
    public CityDriveTests()
    {
        Player.GoToGarage();
        Player.StartPickup();
    }

    static List<TrafficSystemVehicle> Cars => TrafficSystem.Instance.m_spawnedVehicles;

    [Fact]
    public void A_spreading_leaves_room_on_a_grid_that_is_taken_only_afterwards()
    {
        TrafficSystem.Instance.SpawnTrafficVehicles();
        // Read only after spawning, so that the player lands on a spot where a traffic car has
        // just been put.
        var grid = Cars[0].Object.Position;
        Player.PutCarAt(grid);
        Assert.DoesNotContain(Cars, car => car.Object.Active && Vector3.Distance(car.Object.Position, grid) < 30);
        Assert.Equal(0, Game.currentCar!.CollisionCount);
    }

    [Fact]
    public void Traffic_stops_for_the_player_and_when_rammed_is_shoved_hoots_waits_and_drives_on()
    {
        var car = LoneCar();
        var (start, way) = (car.Object.Position, car.Object.Forward);
        Player.PutCarAt(start + way * 20, way.Heading);
        Player.Wait(6);
        Assert.True(car.IsStopped() && Game.currentCar!.CollisionCount == 0);

        var before = car.Object.Position;
        // From 8 m behind at 22 m/s, the player reaches the standing car well within the second
        // allowed below.
        Player.PutCarAt(before - way * 8, way.Heading);
        Game.currentCar!.Body.Velocity = way * 22;
        Player.WaitUntil(() => car.CrashDetected, 1);
        Assert.Same(car.m_audioClipHorn, car.m_audioSource!.Clip);
        Player.Wait(0.5f);
        // Moves the player behind the place where the car began, which leaves the road ahead free.
        // The car must still stand for a while, and only then drive on.
        Player.PutCarAt(start - way * 30, way.Heading);
        Player.Wait(2);
        Assert.InRange(Vector3.Distance(before, car.Object.Position), 4, 25);
        Assert.True(car.CrashDetected && car.m_rigidbody!.Velocity.Length() < 0.5f);

        Player.WaitUntil(() => !car.CrashDetected && car.m_rigidbody!.Velocity.Length() > 2, 5);
    }

    [Fact]
    public void Traffic_waits_behind_an_opponent_afresh_after_each_sleep_and_drives_on_when_it_has_gone()
    {
        var car = LoneCar();
        var (start, way) = (car.Object.Position, car.Object.Forward);
        Player.PutCarAt(start - way * 30, way.Heading);
        Game.currentArenaBossProfile = new();
        CarManager.Instance.SpawnCar(0, isInGarage: false, null, isNPC: true);
        var opponent = CarManager.Instance.npcCars[0];
        opponent.Object.SetPose(start + way * 20, car.Object.Rotation);
        Player.Wait(6);
        Assert.True(car.IsStopped() && !car.CrashDetected && opponent.CollisionCount == 0);

        // The waiting timer is 1 short of its maximum when the car is put to sleep. The car must
        // be awake two seconds later, so its wait has to begin anew instead of running out.
        car.m_waitingDestroyTimer = car.m_waitingDestroyTimerMax - 1;
        car.Object.SetActive(false);
        Player.Wait(2);
        Assert.True(car.Object.Active);

        CarManager.Instance.ClearNPCs();
        Player.WaitUntil(() => car.m_velocity > 2, 3);
    }

    /// <summary>Whether the car comes straight on or swerves at the last moment, the person is never under it.</summary>
    [Theory, InlineData(40, 0, 0), InlineData(80, 0, 0.6f), InlineData(60, 1.5f, 0), InlineData(80, -1.5f, 0)]
    public void A_pedestrian_leaps_aside_and_costs_the_car_no_speed(float kmh, float offset, float swerve)
    {
        TrafficSystem.Instance.ResetTrafficVehicles();
        var person = PedestrianSystem.Instance.m_spawnedObjects[0];
        var lane = StreetPlan.City.Arm("F5", "G5");
        var place = lane.At(90, 2 + offset).AtHeight(0);
        person.Spawn(place, null, person.Object.Parent);
        Player.PutCarAt(lane.At(60, 2).AtHeight(0), lane.Direction.Heading);
        Player.Wait(1);

        var car = Game.currentCar!;
        car.Body.Velocity = lane.Direction.AtHeight(0) * kmh / CarController.KmhPerMetreASecond;
        // The person stands at 90 and the car starts at 60, so 30 m lie between them. At 80 km/h,
        // or 22.2 m/s, they are covered in 1.35 s, and a swerve of 0.6 s steers from 0.75 s until
        // then.
        float closest = float.PositiveInfinity, reached = 30 / (kmh / CarController.KmhPerMetreASecond);
        for (float time = 0; time < 2; time += Player.FrameSeconds)
        {
            // With a swerve of 0 the two conditions exclude each other, so no key is held.
            Player.Hold(offset > 0 ? Key.D : Key.A, time > reached - swerve && time < reached);
            Player.WaitFrames();
            var (gap, forward) = ((person.m_animator!.Object.Position - car.Object.Position).XZ, car.Object.Forward.XZ.Normalized);
            // The car is taken as a box reaching 0.95 m to each side and 2.3 m to front and back.
            // Being outside along one axis is enough, hence the larger value: 1.5 m to the side
            // gives 0.55, while 0.5 m to the side and 1 m ahead gives -0.45, which is under the
            // car.
            float clearance = MathF.Max(MathF.Abs(Vector2.Dot(gap, forward.Right)) - 0.95f, MathF.Abs(Vector2.Dot(gap, forward)) - 2.3f);
            closest = MathF.Min(closest, clearance);
        }

        Assert.True(closest > 0, $"The person came {-closest:0.00} m under the car.");
        Assert.True(car.CollisionCount == 0 && car.Speed > kmh * 0.7f, $"{car.CollisionCount} collisions, {car.Speed:0} km/h");
    }

    [Fact]
    public void A_pedestrian_steps_out_from_under_a_car_that_stops_on_them()
    {
        TrafficSystem.Instance.ResetTrafficVehicles();
        var person = PedestrianSystem.Instance.m_spawnedObjects[0];
        var place = StreetPlan.City.Arm("F5", "G5").At(90, 2).AtHeight(0);
        person.Spawn(place, null, person.Object.Parent);
        Player.Wait(1);
        Player.PutCarAt(place, StreetPlan.City.Arm("F5", "G5").Direction.Heading);
        Player.Wait(1.5f);

        var gap = (person.m_animator!.Object.Position - Game.currentCar!.Object.Position).XZ;
        var forward = Game.currentCar!.Object.Forward.XZ.Normalized;
        // Uses the same box as the test above, so clearing either the side or the end counts as
        // out from under the car.
        Assert.True(MathF.Abs(Vector2.Dot(gap, forward.Right)) > 0.95f || MathF.Abs(Vector2.Dot(gap, forward)) > 2.3f);
    }

    /// <summary>Clears the roads, and starts one car on a long straight.</summary>
    static TrafficSystemVehicle LoneCar()
    {
        var lane = StreetPlan.City.Arm("F5", "G5");
        // The car is picked before the reset, while there are still active ones, and First throws
        // if there is none. It is then handed to the piece of road found by name, which starts
        // this very car there.
        var car = Cars.First(car => car.Object.Active);
        TrafficSystem.Instance.ResetTrafficVehicles();
        Stage.Find($"{lane.Road.Name}, {lane}, lane 0")!.GetInChildren<TrafficSystemPiece>()!.SpawnRandomVehicle(car);
        return car;
    }
}
