/*
 * Checks the life of pooled cars: how they are spread over pieces, put away, put to sleep by
 * distance, woken and fed in by a spawner. Most tests use the world from the base class, and the
 * last two call Restart and build their own, because they depend on whether the game is
 * repeatable. InstantiateTrafficVehicles comes before SpawnTrafficVehicles wherever cars are
 * spread.
 */
using static TrafficSystemVehicle;

namespace Zephrad.Tests;

public class VehiclePoolTests : TrafficTest
{
    [Fact]
    public void The_same_cars_are_spread_one_to_a_piece_put_away_and_spread_afresh()
    {
        // Three pieces for two cars: the cars go to the pieces at x 0 and 10, and the limit is
        // reported once when the third finds none left.
        Spread(cars: 2, pieces: 3);
        var cars = Traffic.m_spawnedVehicles.ToArray();
        Assert.Equal(["0", "1"], cars.Select(car => car.Object.Name));
        Assert.Equal([0f, 10f], cars.Select(car => car.Object.Position.X));
        Assert.Single(Logged, "Traffic system - Spawning cars max limit reached. Exiting.");

        RunSeconds(3);
        // Leaves one car held at a red light and the other crashed, so that the reset has
        // something to clear. If either state lasted, that car would not get past z 5 after the
        // second spreading.
        cars[0].TrafficLight = Spawn(new TrafficSystemTrafficLight { m_status = TrafficSystemTrafficLight.Status.RED });
        cars[1].Crashed();
        Traffic.ResetTrafficVehicles();
        RunSeconds(1);
        Assert.All(cars, car => Assert.False(car.Object.Active));

        Traffic.InstantiateTrafficVehicles();
        Traffic.SpawnTrafficVehicles();
        Assert.Equal(cars, Traffic.m_spawnedVehicles);
        Assert.All(cars, car => Assert.Equal(0, ZOf(car)));
        RunSeconds(2);
        Assert.All(cars, car => Assert.True(ZOf(car) > 5));
    }

    [Fact]
    public void Cars_are_stepped_only_after_the_start_strictly_within_range_and_wake_only_well_inside_it()
    {
        // Before the start the manager neither steps a car nor puts one to sleep, whatever its
        // distance.
        Manager.IsgameStarted = false;
        TrafficSystemVehicle near = Car(0, Node(100)), far = Car(500, Node(600));
        RunSeconds(1);
        Assert.Equal((0, true), (ZOf(near), far.Object.Active));

        Manager.IsgameStarted = true;
        RunSeconds(1);
        Assert.True(ZOf(near) > 1);
        Assert.Equal((500, false), (ZOf(far), far.Object.Active));

        // The far car slept at 500, so the range is no more than that, and a margin of 50 lets it
        // wake only under 450. From z 40 it is 460 away and sleeps on; from z 400 it is 100 away
        // and wakes.
        Manager.wakingMargin = 50;
        Player.Position = new(0, 0, 40);
        RunSeconds(1);
        Assert.False(far.Object.Active);

        Player.Position = new(0, 0, 400);
        RunSeconds(1);
        Assert.True(ZOf(far) > 501);
    }

    [Fact]
    public void Cars_that_fell_asleep_on_one_spot_wake_one_after_the_other()
    {
        var end = Node(900);
        TrafficSystemVehicle first = Car(490, end), second = Car(460, end);
        RunSeconds(8);
        // Both drove out to the edge of the range and stopped there, so they now overlap. Woken
        // together they would collide, which is why the second has to wait until the first has
        // made room.
        Assert.Equal(ZOf(first), ZOf(second), 1f);

        Player.Position = new(0, 0, 400);
        RunFrames(2);
        Assert.Equal((true, false), (first.Object.Active, second.Object.Active));
        RunSeconds(3);
        Assert.True(second.Object.Active && ZOf(first) - ZOf(second) > 4);
    }

    [Fact]
    public void A_car_that_waits_too_long_stays_in_the_pool()
    {
        var car = Car(0, null);
        // The car has no node and waits from the beginning. Its limit must fall between second 49
        // and second 52.
        RunSeconds(49);
        Assert.True(car.Object.Active);
        RunSeconds(3);
        Assert.Equal((false, VehicleState.NoNodeAssigned), (car.Object.Active, car.vehicleState));
    }

    [Fact]
    public void A_spawner_behind_an_enabler_feeds_its_cars_in_as_the_place_comes_free()
    {
        var spawner = new TrafficSystemVehicleSpawner
        {
            m_vehiclePrefabs = [CarTemplate],
            m_startNode = Node(300),
            m_totalToSpawn = 3,
            m_spawnCheckRadius = 8,
            m_spawnDelayBetweenTries = 0.2f,
            m_randVelocityMin = 8,
            m_randVelocityMax = 8,
        };
        // The spawner's object is switched off when it is spawned, so nothing would come out
        // without the enabler.
        Spawn(new TrafficSystemEnabler { trafficSystem = new SceneObject("Spawner", spawner) { Active = false }.Spawn() });
        RunSeconds(1);
        // One car only: the next must wait until the first is more than the check radius of 8
        // away.
        Assert.Equal(1, spawner.m_totalSpawned);

        RunSeconds(8);
        float[] places = [.. spawner.m_vehiclePool.Select(ZOf)];
        // The pattern asks for exactly three cars with the last beyond 8. The pool is in order of
        // leaving, so the first car is the farthest, and neighbours must be more than 8 apart.
        Assert.True(places is [var a, var b, > 8] && a - b > 8 && b - places[2] > 8, string.Join(' ', places));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_spreading_ends_its_frame_with_only_the_cars_in_range_switched_on(bool isRepeatable)
    {
        Restart(isRepeatable: isRepeatable);
        // Restart begins a new world, so the player, traffic system and manager from the base
        // class are of no use here.
        var player = new SceneObject("Player").Spawn();
        var traffic = Spawn(new TrafficSystem { m_globalSpeedVariation = 0, m_vehiclePrefabs = [CarTemplate] });
        Spawn(new TrafficAgentUpdateManager { IsgameStarted = true, playerCar = () => player, maxVehicleDistance = 500 });
        // The lanes begin at z 100 and 700. With a range of 500 around the player at the origin,
        // the first car is in range and the second is not.
        foreach (float z in (ReadOnlySpan<float>)[100, 700])
            Spawn(new TrafficSystemPiece { m_primaryRightLaneNodes = [Chain(Node(z), Node(z + 200))[0]] });
        (traffic.m_vehicleSpawnCountMax, traffic.m_randomVehicleSpawnPerNode) = (2, true);
        RunFrames(3);

        traffic.InstantiateTrafficVehicles();
        traffic.SpawnTrafficVehicles();
        RunFrames(1);
        var cars = traffic.m_spawnedVehicles;
        Assert.Equal(["0", "1"], cars.Select(car => car.Object.Name));
        Assert.Equal((true, false), (cars[0].Object.Active, cars[1].Object.Active));
        // The sleeper must be an ordinary moving car that is merely switched off, or coming near
        // would not be enough to set it going.
        Assert.All(cars, car => Assert.Equal((VehicleState.Moving, false), (car.vehicleState, car.IsSpreadAsleep)));

        float asleepAt = ZOf(cars[1]);
        player.Position = new(0, 0, 650);
        RunSeconds(1);
        Assert.True(cars[1].Object.Active && ZOf(cars[1]) > asleepAt);
    }

    [Fact]
    public void A_game_that_is_not_repeatable_makes_its_pool_while_the_city_comes_to_life()
    {
        Restart(isRepeatable: false);
        var traffic = Spawn(new TrafficSystem { m_vehiclePrefabs = [CarTemplate], m_vehicleSpawnCountMax = 40 });
        RunFrames(30);
        Assert.Equal(40, traffic.m_spawnedVehicles.Count);

        // The pool is already there, so this call must not add to it: the names still run from 0
        // to 39 without a gap or a repeat.
        traffic.InstantiateTrafficVehicles();
        Assert.Equal(Enumerable.Range(0, 40).Select(i => $"{i}"), traffic.m_spawnedVehicles.Select(car => car.Object.Name));
        Assert.All(traffic.m_spawnedVehicles, car => Assert.False(car.Object.Active));
    }

    void Spread(int cars, int pieces)
    {
        // The lanes lie 10 apart in x, which lets a test tell from a car's x which piece it was
        // given. The leading null is an entry that the spreading has to skip.
        for (int i = 0; i < pieces; i++)
            Spawn(new TrafficSystemPiece { m_secondaryRightLaneNodes = [null, Chain(Node(0, i * 10), Node(200, i * 10))[0]] });
        (Traffic.m_vehicleSpawnCountMax, Traffic.m_randomVehicleSpawnPerNode) = (cars, true);
        Traffic.InstantiateTrafficVehicles();
        Traffic.SpawnTrafficVehicles();
    }
}
