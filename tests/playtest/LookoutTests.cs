/*
 * Checks which things ahead of a car count as a blocker. The car and one thing are spawned into
 * the test's own runtime, and a frame is run before the lookout looks. It is then asked about the
 * thing's own position, zero seconds ahead, where null means that the way is free.
 */
using Zephrad.Playtest;

namespace Zephrad.Tests;

public sealed class LookoutTests : EngineTest
{
    /// <summary>Each thing stands ten metres ahead of a car that looks out from the origin.</summary>
    [Theory]
    [InlineData("traffic car", true)]
    [InlineData("container", true)]
    [InlineData("crate knocked loose", false)]
    public void A_car_steers_round_vehicles_and_fixed_things_but_not_a_prop_that_it_knocked_loose(string thing, bool isInTheWay)
    {
        var car = new SceneObject("Car", new Body(), new BoxCollider(new(2, 1.5f, 4))).Spawn();
        var ahead = new Vector3(0, 0, 10);
        // Only the third thing may be ignored: it has a free body, but neither the kinematic flag
        // of the container nor the vehicle component of the traffic car.
        var built = thing switch
        {
            "traffic car" => new SceneObject(thing, new Body(), new BoxCollider(new(2, 1.5f, 4)), new TrafficSystemVehicle()),
            "container" => new SceneObject(thing, new Body { IsKinematic = true }, new BoxCollider(new(2.4f, 2.6f, 6))),
            _ => new SceneObject(thing, new Body(), new BoxCollider(new(3.1f, 0.9f, 1.1f))),
        };
        built.Spawn(ahead, Quaternion.Identity);
        RunFrames();

        var lookout = new Lookout();
        lookout.Look(car);
        Assert.Equal(isInTheWay, lookout.BlockerAt(ahead.XZ, Vector2.UnitY, seconds: 0) is not null);
    }
}
