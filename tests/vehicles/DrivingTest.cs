using Zephrad.Content;
using Zephrad.Vehicles;

namespace Zephrad.Tests;

/// <summary>Drives the game's real cars by pressing keys.</summary>
public abstract class DrivingTest : EngineTest
{
    protected CarController Car { get; private set; } = null!;

    protected Vector3 Place => Car.Object.Position;

    /// <summary>Degrees between where the car points and where it goes.</summary>
    protected float Slip => Car.Speed < 15 ? 0 : MathF.Abs(Maths.DeltaAngle(Car.Object.Heading, Car.Body.Velocity.Heading));

    protected static void Measured(string what, float value) => TestContext.Current.TestOutputHelper?.WriteLine($"{what}: {value:0.00}");

    protected static void Block(Vector3 center, Vector3 size) => Spawn(new BoxCollider(size, center));

    protected static void Hold(params Key[] keys)
    {
        foreach (var key in Enum.GetValues<Key>())
            Input.FeedKey(key, keys.Contains(key));
    }

    protected void StartOnPlain(string car = "Pipit", float speed = 0, float heading = 0)
    {
        Block(-Vector3.UnitY, new Vector3(8000, 2, 8000));
        Start(car, speed, heading);
    }

    protected void Start(string car = "Pipit", float speed = 0, float heading = 0)
    {
        Car = VehicleScene.Spawn(() => CarTemplates.Build(car), Vector3.Zero, Quaternion.FromHeading(heading), true, true, true);
        Car.Body.Velocity = Car.Object.Forward * speed / CarController.KmhPerMetreASecond;
    }

    /// <summary>Gives the car the values of the best one there is, fully upgraded.</summary>
    protected void TuneToTheTop() =>
        (Car.TopSpeed, Car.EngineTorque, Car.BrakeTorque, Car.HighSpeedSteerAngle, Car.HighSpeedSteerSpeed) = (300, 900, 3600, 7, 160);

    /// <summary>Runs frames until something holds, and answers how many seconds that took.</summary>
    protected float SecondsUntil(Func<bool> holds, float limit = 60)
    {
        float start = Clock.Time;
        while (!holds())
        {
            Assert.True(Clock.Time - start < limit,
                $"Not within {limit} s; the car is at {Car?.Object.Position}, doing {Car?.Speed} km/h.");
            RunFrames();
        }

        return Clock.Time - start;
    }
}
