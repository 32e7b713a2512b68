using Zephrad.Vehicles;

namespace Zephrad.Tests;

public class LoosePropTests : DrivingTest
{
    /// <summary>
    /// A bench that a car runs into goes out of its way, tumbling, and is not shoved along in front of it nor sent sky-high; the
    /// car hardly feels it, and the bench stands where it stood once it is put back.
    /// </summary>
    [Theory, InlineData(40, 0), InlineData(80, 0), InlineData(80, 0.6f)]
    public void A_light_prop_that_a_car_strikes_is_knocked_aside_and_tumbles(float speed, float offCentre)
    {
        StartOnPlain(speed: speed);
        var bench = new SceneObject("Bench",
            new BoxCollider(new(1.9f, 0.97f, 0.55f), Vector3.UnitY * 0.485f),
            new Body { Mass = 45, Drag = 0.3f, AngularDrag = 0.6f, Bounciness = 0.2f, Enabled = false },
            new LooseProp())
        { Layer = LooseProp.Layer };
        bench.Spawn(new Vector3(offCentre, 0, 15), Quaternion.Identity);
        var prop = bench.Get<LooseProp>()!;
        prop.Free();

        Hold(Key.W);
        SecondsUntil(() => Place.Z > 12, 5);
        float highest = 0, tilted = 0, nearest = float.PositiveInfinity;
        for (int frame = 0; frame < 30; frame++)
        {
            RunFrames();
            (highest, tilted) = (MathF.Max(highest, bench.Position.Y), MathF.Max(tilted, Vector3.Angle(bench.Up, Vector3.UnitY)));
            if (frame >= 15)
                nearest = MathF.Min(nearest, Vector3.Distance(bench.Position, Place));
        }

        Measured("highest m", highest);
        Measured("aside m", bench.Position.X);
        Measured("nearest to the car after half a second m", nearest);
        Assert.True(prop.IsKnocked && tilted > 45, $"tilted {tilted} deg");
        Assert.InRange(MathF.Abs(bench.Position.X), 1.5f, 12);
        Assert.True(nearest > 3, "The car shoves the bench ahead of it.");
        Assert.InRange(highest, 0.1f, 2.5f);
        Assert.True(Car.Speed > speed * 0.8f);

        prop.PutBack();
        Assert.False(prop.IsKnocked || prop.IsFree);
    }
}
