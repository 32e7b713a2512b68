/*
 * Checks how a single car chooses its way, keeps its speed, senses what is ahead, recovers from a
 * crash and follows a route. The tests lay nodes by hand along the z axis, set the likings and
 * distances that matter on the car, and read its position and state after some seconds. Speeds are
 * about 10 a second unless a piece says otherwise, and the waiting times and distances in the
 * asserts follow from that.
 */
using static TrafficSystem;

namespace Zephrad.Tests;

public class TrafficDrivingTests : TrafficTest
{
    [Theory]
    [InlineData(0, 0, 0, "same lane")]
    [InlineData(1, 0, 0, "turning")]
    [InlineData(0, 1, 0, "off-ramp")]
    [InlineData(0, 0, 1, "other lane", "off-ramp")]
    public void A_fork_is_taken_by_the_drivers_likings(float turning, float offramp, float laneChange, params string[] expected)
    {
        var ways = new Dictionary<TrafficSystemNode, string>
        {
            [Node(10, lane: 1)] = "other lane",
            [Node(10, type: RoadType.OFFRAMP)] = "off-ramp",
            [Node(10)] = "same lane",
        };
        // Both lists begin with null, which the choice has to pass over. A null result would throw
        // as a dictionary key, while the node reached by changing lanes is missing from the
        // dictionary on purpose and so reads as "turning".
        var fork =
            Place(new TrafficSystemNode { m_connectedNodes = [null, .. ways.Keys], m_connectedChangeLaneNodes = [null, Node(10)] }, 0);
        var car = Car(0, fork);
        (car.m_chanceOfDirChange, car.m_chanceOfUsingOfframp, car.m_randomLaneChange) = (turning, offramp, laneChange);

        // With likings of 0 or 1 the first three cases have a single outcome. In the last, two
        // ways qualify, and 40 draws are there to show both.
        var taken = Enumerable.Range(0, 40).Select(_ => ways.GetValueOrDefault(fork.GetNextNode(car)!, "turning"));
        Assert.Equal(expected.ToHashSet(), taken.ToHashSet());

        // The last set of likings is still on the car, and a local node goes before them.
        fork.m_connectedLocalNode = Node(5);
        Assert.Same(fork.m_connectedLocalNode, fork.GetNextNode(car));
    }

    [Fact]
    public void A_car_takes_the_limit_of_the_piece_ahead_and_where_its_lane_ends_stops_until_its_waiting_limit()
    {
        var slow = new TrafficSystemNode();
        Place(new TrafficSystemPiece { m_speedLimit = 4 }, 50, 0, slow);
        var car = Car(0, Chain(Node(30), slow)[0]);
        RunSeconds(3);
        Assert.Equal(SpeedLimit, car.m_velocity, 0.5f);
        RunSeconds(2);
        Assert.Equal(4, car.m_velocity, 0.5f);
        RunSeconds(10);
        Assert.Equal(50, ZOf(car), 1.2f);
        Assert.True(car.IsStopped() && car.m_rigidbody!.Velocity == Vector3.Zero);

        // At 10 a second the car can't reach z 50 before second 5, so at second 15 it has waited
        // less than 10. It is therefore still within its limit after this wait, and over it 10
        // seconds later.
        RunSeconds(car.m_waitingDestroyTimerMax - 10);
        Assert.True(car.Object.Active);
        RunSeconds(10);
        Assert.Equal((false, TrafficSystemVehicle.VehicleState.NoNodeAssigned), (car.Object.Active, car.vehicleState));
    }

    [Fact]
    public void Cars_queue_with_gaps_before_an_obstacle_and_drive_on_when_it_goes()
    {
        var obstacle = Place(new BoxCollider(), 50).Object;
        obstacle.Tag = "Obstacle";
        var end = Node(400);
        TrafficSystemVehicle first = Car(20, end), second = Car(0, end);
        RunSeconds(10);
        // Positions are those of the middles. The first car's nose is at 46 to 49.4, before the
        // obstacle at 50, and a distance of 4.5 to 7 between cars of length 4 leaves 0.5 to 3
        // free.
        Assert.InRange(ZOf(first), 44, 47.4f);
        Assert.InRange(ZOf(first) - ZOf(second), 4.5f, 7);

        obstacle.Destroy();
        RunSeconds(6);
        Assert.True(ZOf(second) > 55);
    }

    [Fact]
    public void On_a_highway_a_car_pulls_out_round_a_slow_one()
    {
        var (fork, slowLane) = (Node(70, 0, RoadType.LANES_MULTI), Node(300, 0, RoadType.LANES_MULTI));
        var fastLane = Node(90, -14, RoadType.LANES_MULTI, lane: 1);
        fork.m_connectedNodes = [slowLane, fastLane];
        // This car has no node and stands in the lane at z 50, before the fork at 70. A z above 60
        // can only be reached by going round it.
        Car(50, null);
        var car = Car(0, fork);
        (car.m_randomChanceToOvertake, car.m_vehicleCheckDistOvertakeHighwayOnly) = (1, 25);
        RunSeconds(9);
        Assert.True(ZOf(car) > 60);
    }

    [Fact]
    public void A_crash_sounds_the_horn_and_holds_the_car_until_four_seconds_after_the_touch()
    {
        var car = Car(0, Node(400));
        car.m_audioSource = car.Object.Add(new AudioSource());
        (car.m_audioClipHorn, car.m_audioClipEngine) = (new Sound("Horn", 1, _ => { }), new Sound("Engine", 1, _ => { }));
        // Place spawns at height 0, so the floor is lowered afterwards. Its top lies at -0.76, one
        // centimetre below the underside of the car at -0.75.
        Place(new BoxCollider(new(50, 1, 900)), 0).Object.Position = new(0, -1.26f, 0);
        var person = Place(new PedestrianObject(), 20, 0, new Body { Mass = 60, UsesGravity = false }, new SphereCollider());
        // The limit of 10 ends the loop when no crash comes, and the asserts then fail instead of
        // the test hanging.
        while (!car.CrashDetected && Clock.Time < 10)
            RunFrames();
        Assert.Equal("Horn", car.m_audioSource.Clip?.Name);
        Assert.Equal(0, car.m_crashes); // The person has already stopped colliding with this car.

        person.Object.Destroy();
        RunSeconds(3.8f);
        Assert.Equal((true, "Engine"), (car.CrashDetected, car.m_audioSource.Clip?.Name));
        RunSeconds(2);
        Assert.True(!car.CrashDetected && car.m_rigidbody!.Velocity.Z > 5);
    }

    [Fact]
    public void A_route_leaves_out_dead_ends_starts_afresh_each_time_and_is_given_up_when_there_is_none()
    {
        TrafficSystemNode start = Node(10), deadEnd = Node(40), detour = Node(20, 30), target = Node(60), island = Node(99);
        Chain(start, deadEnd);
        Chain(detour, target, start);
        // The only way to the target leads over this lane change, as the plain link from the start
        // ends at the dead end.
        start.AddChangeLaneNode(detour);
        var car = Car(0, start);

        car.CalculatePathToTake(target);
        RunSeconds(0.5f);
        Assert.Equal([start, detour, target], car.m_nodeToPathToRoute);
        RunSeconds(7);
        Assert.Same(target, car.m_nextNode);

        car.CalculatePathToTake(detour);
        RunFrames(5);
        // Passed nodes may still be at the front of the list, so only what lies from the current
        // index on is compared.
        Assert.Equal([target, start, detour], car.m_nodeToPathToRoute[car.m_nodeToPathToRouteIndex..]);

        car.CalculatePathToTake(island);
        RunSeconds(0.5f);
        Assert.Empty(car.m_nodeToPathToRoute);
        Assert.True(car.m_rigidbody!.Velocity.Length() > 1);
    }

    [Fact]
    public void Sensing_allocates_nothing()
    {
        var end = Node(400);
        Car(5, end);
        var car = Car(0, end);
        car.m_enableVehicleCheckMid = true;
        RunFrames(2);
        // A first round outside the measurement, so that one-time costs such as compiling the
        // methods are not counted.
        SenseInEveryWay();

        long before = GC.GetAllocatedBytesForCurrentThread();
        SenseInEveryWay();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Guards against a hollow result: the senses did find the car ahead while they were
        // measured.
        Assert.NotNull(car.VehicleHit);

        void SenseInEveryWay()
        {
            car.CheckVehicleInMid();
            car.HandleOnHighway();
            car.HandleNotOnHighway();
            car.CanSeeVehicleViaRay(false);
            car.CanSeeVehicleViaSphere(false);
            car.CanFitAcrossIntersection();
        }
    }
}
