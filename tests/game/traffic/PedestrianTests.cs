/*
 * Checks how people are spread over a short pavement, how they wait at a crossing and how a
 * spawner keeps up their number. The constructor lays three nodes at z 10, 12 and 14, linked both
 * ways, and a camera that looks on from z -20. Tests take their people from Person and read
 * position, clip and log after some seconds.
 */
namespace Zephrad.Tests;

public class PedestrianTests : TrafficTest
{
    readonly PedestrianNode[] pavement;
    readonly Camera camera;

    public PedestrianTests()
    {
        camera = Place(new Camera(), -20);
        pavement = [.. ((float[])[10, 12, 14]).Select(z => Place(new PedestrianNode(), z, x: 5))];
        foreach (var (node, next) in pavement.Zip(pavement[1..]))
        {
            node.AddNext(next);
            next.AddNext(node);
        }
    }

    [Fact]
    public void Every_node_gets_its_people_who_move_only_while_they_are_seen()
    {
        // People who are not seen stand still, so with the camera off they can be found exactly on
        // their nodes.
        camera.Enabled = false;
        var system = Spawn(new PedestrianSystem { m_randomObjectSpawnPerNode = true, m_numOfObjectsSpawnedPerNode = 2 });
        system.m_objectPrefabs.Add(Person);
        RunSeconds(1);
        // The integer division puts two on a node: numbers 0 and 1 at z 10, 2 and 3 at 12, 4 and 5
        // at 14.
        Assert.Equal(Enumerable.Range(0, 6).Select(n => ($"Ped-{n}", 10f + n / 2 * 2)),
            system.m_spawnedObjects.Select(p => (p.Object.Name, ZOf(p))));

        camera.Enabled = true;
        RunSeconds(1);
        Assert.InRange(ZOf(system.m_spawnedObjects[0]), 10.7f, 11.6f);
    }

    [Fact]
    public void A_walker_idles_at_a_crossing_until_the_car_has_passed_and_never_turns_back()
    {
        var car = Car(12, null);
        // The volume reaches from 10 to 14, just the length of the standing car, and closes the
        // middle node at z 12.
        PlaceTrigger(new PedestrianVehicleCheckTrigger { m_node = pavement[1] }, 10, length: 4);
        var walker = Person().Spawn().Require<PedestrianObject>();
        walker.Spawn(pavement[0].Object.Position, pavement[0], null);
        RunSeconds(5);
        Assert.Equal((12, "idle"), (ZOf(walker), walker.m_animation!.Clip?.Name));

        car.m_nextNode = Node(200);
        RunSeconds(2);
        Assert.Equal((1, "run"), (walker.m_currentSpeed, walker.m_animation.Clip?.Name));
        RunSeconds(5);
        Assert.Equal(14, ZOf(walker));
        // At the last node the only link leads back to where the walker came from. It is not
        // taken, so the walker runs out of nodes and says so once.
        Assert.Single(Logged, "warning null current node for pedestrian name : Person");
    }

    [Fact]
    public void A_spawner_lets_out_its_pool_and_replaces_whoever_is_taken_away()
    {
        var system = Spawn(new PedestrianSystem());
        var pooled = Person();
        pooled.Active = false;
        Place(new PedestrianObjectSpawner
        {
            m_objectPool = [pooled.Spawn(new(0, 0, 50), Quaternion.Identity).Require<PedestrianObject>()],
            m_objectPrefabs = [Person],
            m_totalToSpawn = 1,
            m_nodeObjectSpawnChance = 1,
            m_startNode = pavement[0],
        }, 8);
        RunSeconds(2.5f);
        var first = Assert.Single(system.m_spawnedObjects);

        // No frame runs between this call and the next assert, so the replacement has to be made
        // within the call itself.
        system.UnRegisterObject(first);
        var second = Assert.Single(system.m_spawnedObjects);
        Assert.Equal((8, pavement[0]), (ZOf(second), second.m_currentNode));
    }

    static SceneObject Person()
    {
        string[] names = ["idle", "walk", "run"];
        var clips = new Animator([.. names.Select(name => new AnimationClip(name, 1, _ => { }) { Loops = true })]);
        return new SceneObject("Person", clips, new PedestrianObject { m_animation = clips }, new VisibilityProbe());
    }
}
