/*
 * Sets up the world that the traffic tests share: a player at the origin, a running traffic system
 * and the manager that steps the cars. Place spawns a finished object at a z and x, and
 * PlaceTrigger, Node and the tests' own scenes build on it. Car puts a vehicle straight on the
 * road without the traffic system's spreading, and Chain links nodes into a lane.
 */
using static TrafficSystem;

namespace Zephrad.Tests;

/// <summary>A traffic system that is running, a player at the origin, and the makings of small streets along the z axis.</summary>
public abstract class TrafficTest : EngineTest
{
    protected const int SpeedLimit = 10;

    protected TrafficTest()
    {
        Player = new SceneObject("Player").Spawn();
        // CarTemplate is handed over as a function, so a new car can be built whenever one is
        // needed. With no variation the cars keep to SpeedLimit, which the tests count on.
        Traffic =
            Spawn(new TrafficSystem { m_globalSpeedLimit = SpeedLimit, m_globalSpeedVariation = 0, m_vehiclePrefabs = [CarTemplate] });
        Manager = Spawn(new TrafficAgentUpdateManager { IsgameStarted = true, playerCar = () => Player });
    }

    protected SceneObject Player { get; }
    protected TrafficSystem Traffic { get; }
    protected TrafficAgentUpdateManager Manager { get; }

    /// <summary>Four metres long.</summary>
    protected static SceneObject CarTemplate()
    {
        // The same body is a component of the car and its m_rigidbody, so both must be given this
        // one object. Without gravity the car needs no ground beneath it.
        var body = new Body { Mass = 900, UsesGravity = false, StaysUpright = true };
        return new SceneObject("Car", body, new BoxCollider(new(2, 1.5f, 4)), new TrafficSystemVehicle
        {
            m_rigidbody = body,
            m_velocityMax = SpeedLimit,
            m_vehicleCheckDist = 3,
            m_vehicleCheckDistLeftRayOffset = 0.5f,
            m_vehicleCheckDistRightRayOffset = 0.5f,
        });
    }

    protected static T Place<T>(T component, float z, float x = 0, params ReadOnlySpan<SceneNode> more) where T : Component
    {
        // The component and its extra nodes are put together before Spawn, so the object enters
        // the world complete.
        new SceneObject(typeof(T).Name, component).With(more).Spawn(new(x, 0, z), Quaternion.Identity);
        return component;
    }

    /// <summary>Puts a component on a trigger volume that begins at <paramref name="z"/>.</summary>
    protected static T PlaceTrigger<T>(T component, float z, float x = 0, float length = 1) where T : Component =>
        Place(component, z + length / 2, x, new BoxCollider(new(2, 2, length)) { IsTrigger = true });

    protected static TrafficSystemNode Node(float z, float x = 0, RoadType type = RoadType.LANES_2, int lane = 0) =>
        Place(new TrafficSystemNode { m_roadType = type, m_lane = lane, m_driveSide = DriveSide.RIGHT }, z, x);

    /// <summary>
    /// Links run one way, from a node to the one after it. The same array comes back, so [0] gives
    /// the start of the lane. One node makes no link, and an empty array throws at the slice.
    /// </summary>
    protected static TrafficSystemNode[] Chain(params TrafficSystemNode[] nodes)
    {
        foreach (var (node, next) in nodes.Zip(nodes[1..]))
            node.AddNext(next);
        return nodes;
    }

    /// <summary>A car on the road. Without a node to drive to, it stands.</summary>
    protected static TrafficSystemVehicle Car(float z, TrafficSystemNode? towards, float x = 0)
    {
        var car = CarTemplate().Spawn(new(x, 0, z), Quaternion.Identity).Require<TrafficSystemVehicle>();
        (car.vehicleState, car.m_nextNode) = (TrafficSystemVehicle.VehicleState.Moving, towards);
        return car;
    }

    protected static float ZOf(Component component) => component.Object.Position.Z;
}
