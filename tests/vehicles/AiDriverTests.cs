/*
 * Lets the computer driver take the test car round a course, through traffic, out of a corner and
 * into a boost zone. Each test first sets up the ground and the car, then hands over through
 * Drive, and measures time or place while frames run.
 */
using Zephrad.Content;
using Zephrad.Vehicles;

namespace Zephrad.Tests;

public class AiDriverTests : DrivingTest
{
    /// <summary>
    /// The car must have been started before this call. The driver gets its path first, is placed
    /// at the origin, and only then begins to follow.
    /// </summary>
    AiDriver Drive(WaypointPath path)
    {
        var driver = Car.Object.Add(new AiDriver { Path = path });
        driver.PlaceCar(Vector3.Zero, Vector3.Zero);
        driver.StartFollowing();
        return driver;
    }

    static WaypointPath Straight() =>
        Spawn(new WaypointPath { Waypoints = [new SceneObject("End").Spawn(Vector3.UnitZ * 600, Quaternion.Identity)] });

    [Theory, InlineData(false, 60), InlineData(true, 42)]
    public void It_laps_the_proving_ground_cleanly_and_on_the_road(bool isTuned, float limit)
    {
        var path = ProvingGround.Ground().Spawn().Require<WaypointPath>();
        Start();
        if (isTuned)
            TuneToTheTop();
        var driver = Drive(path);
        // Keys for braking and steering are held throughout, so the lap succeeds only if the
        // driver ignores the keyboard.
        Hold(Key.S, Key.A);

        float widest = 0;
        Measured("lap s", SecondsUntil(() =>
        {
            var to = path.Waypoints[driver.CurrentWaypoint].Position;
            var from = driver.CurrentWaypoint == 0 ? Vector3.Zero : path.Waypoints[driver.CurrentWaypoint - 1].Position;
            // The cross product with the unit direction of the leg gives the distance to its line:
            // an offset of (3, 0, 4) from a leg along Z gives 3. The first leg begins at the
            // origin, where the car was placed.
            widest = MathF.Max(widest, Vector3.Cross(Place - from, (to - from).Normalized).Length());
            // Both conditions are needed, since Z is also above 0 early in the lap.
            return driver.CurrentWaypoint == path.Waypoints.Count - 1 && Place.Z > 0;
        }, limit));
        Measured("widest m", widest);
        Assert.True(widest < 6.5f);
        Assert.Equal(0, Car.CollisionCount);
    }

    [Fact]
    public void It_weaves_through_traffic_between_walls()
    {
        StartOnPlain();
        // The walls are 2 m thick and centred 9 m to either side, which leaves 16 m between their
        // faces.
        Block(new Vector3(-9, 2, 300), new Vector3(2, 4, 700));
        Block(new Vector3(9, 2, 300), new Vector3(2, 4, 700));
        (float, float, float)[] traffic = [(0, 40, 0), (2, 70, 9), (-2, 260, -9), (5, 190, 0), (2, 200, 8), (-5, 330, 0), (0, 460, 0)];
        foreach (var (x, z, speed) in traffic)
        {
            // Without gravity the traffic needs no wheels to stay at its height and keep rolling.
            // The speed of -9 sends one car towards the driver.
            var body = new Body { Mass = 900, UsesGravity = false, Velocity = Vector3.UnitZ * speed };
            new SceneObject("Traffic", body, new BoxCollider(new(1.8f, 1.2f, 4.2f), Vector3.UnitY * 0.8f))
                .Spawn(new(x, 0, z), Quaternion.Identity);
        }

        Drive(Straight());
        Measured("600 m s", SecondsUntil(() => Place.Z > 600, 23));
        Assert.Equal(0, Car.CollisionCount);
    }

    [Fact]
    public void It_backs_out_of_a_corner_that_it_was_pushed_into()
    {
        StartOnPlain();
        // The wall's near face is at x = 12.6 - 20 / 2 = 2.6 m.
        Block(new Vector3(12.6f, 2, 0), new Vector3(20, 4, 40));
        Drive(Straight());
        // The turn comes after Drive, because PlaceCar sets the pose and would undo it.
        Car.Object.Rotation = Quaternion.FromHeading(110);
        Measured("free s", SecondsUntil(() => Place.Z > 20, 7.5f));
    }

    [Fact]
    public void It_boosts_in_the_chosen_zone_only()
    {
        StartOnPlain();
        foreach (float z in new[] { 30, 90, 400 })
            Spawn(new BoxCollider(new Vector3(20, 4, 6), Vector3.UnitZ * z) { IsTrigger = true }).Object.Tag = AiDriver.BoostZoneTag;
        Car.EnableBoost();
        Drive(Straight()).ChooseBoostZone(1);

        SecondsUntil(() => Car.BoostInput > 0);
        // Zones count from 0, so the chosen one is centred at 90 m and begins at 87 m. The car's
        // centre may still be short of that when its nose enters. A boost in the first zone would
        // stop the wait near 30 m.
        Assert.InRange(Place.Z, 83, 90);
    }
}
