/*
 * Drives every car of the catalogue at each upgrade level and demands that each level beats the
 * one before. TestDrive applies a level's values to the car and makes three runs, each begun by
 * SetOff, whose results it packs into one vector so that levels can be compared by component.
 */
using System.Text.Json.Nodes;
using Zephrad.Content;

namespace Zephrad.Tests;

public class CatalogueDrivingTests : DrivingTest
{
    [Fact]
    public void Every_car_reaches_its_top_speed_and_each_upgrade_makes_it_quicker_to_go_stop_and_turn()
    {
        // The block is 2 m high and centred at -1, so its top lies at 0. Its 8 km leave room for
        // runs at top speed.
        Block(-Vector3.UnitY, new Vector3(8000, 2, 8000));
        CarTemplates.Register();
        EmbeddedData.Register();
        var catalogue = JsonNode.Parse(Resources.Load<string>(CarDataManager.ResourceName)!)!;
        foreach (var car in catalogue["CarsData"]!.AsArray())
        {
            string name = (string)car!["PrefabName"]!;
            Start(name);
            Assert.Equal((int)car["Id"]!, Car.Require<CarShopModel>().carId);
            Assert.NotNull(Resources.Load<Picture>($"Playable Cars/Thumbnails/{name}_thumb"));

            // MaxSpeed sets the number of levels, so the other upgraded values need at least as
            // many entries.
            var runs = Enumerable.Range(0, car["MaxSpeed"]!["Upgrades"]!.AsArray().Count).Select(level => TestDrive(car, level)).ToList();
            TestContext.Current.TestOutputHelper?.WriteLine($"{name}: {runs[0]:0.0} to {runs[^1]:0.0}");
            // Zipping with the list shifted by one pairs neighbours: three levels give two pairs.
            // All three figures must shrink by more than 1 percent, so 40 m must become less than
            // 39.6 m.
            foreach (var (before, after) in runs.Zip(runs.Skip(1)))
                Assert.True(Vector3.LessThanAll(after, before * 0.99f), $"{name}: {before}, then {after}");
            Car.Object.Destroy();
        }
    }

    /// <summary>Metres needed to reach 100 km/h and to stop from it, and the radius of the tightest circle at that speed.</summary>
    Vector3 TestDrive(JsonNode car, int level)
    {
        float Part(string name) => (float)car[name]!["Upgrades"]![level]!;
        (Car.TopSpeed, Car.EngineTorque, Car.BrakeTorque) = (Part("MaxSpeed"), Part("EngineTorque"), Part("BrakeTorque"));
        (Car.HighSpeedSteerSpeed, Car.HighSpeedSteerAngle) = (Part("HandlingHighSpeed"), Part("HandlingNormalSpeed"));

        SetOff(0, Key.W);
        SecondsUntil(() => Car.Speed > 100);
        // The loop stops on the first frame past 100 km/h. At steady acceleration distance grows
        // with the square of speed, so this scales the overshoot away: 50 m at 102 km/h counts as
        // about 48.1 m.
        float sprint = Place.Z * MathF.Pow(100 / Car.Speed, 2);
        SecondsUntil(() => Car.Speed > Car.TopSpeed * 0.95f, 15);

        SetOff(100, Key.S);
        SecondsUntil(() => Car.Speed < 1);
        float stop = Place.Z;

        SetOff(108, Key.D);
        RunSeconds(1);
        // Radius is speed divided by turning rate: 30 m/s at 0.5 rad/s gives 60 m.
        return new Vector3(sprint, stop, Car.Body.Velocity.Length() / Car.Body.AngularVelocity.Y);
    }

    void SetOff(float speed, Key key)
    {
        // The reset comes first because it takes control away; control, speed and key then follow.
        // The speed is in km/h, hence the division by 3.6.
        Car.ResetTo(Vector3.Zero, Quaternion.Identity);
        Car.CanControl = true;
        Car.Body.Velocity = Vector3.UnitZ * speed / 3.6f;
        Hold(key);
    }
}
