using System.Globalization;
using Zephrad.Vehicles;

/// <summary>A trigger that logs the engine values of a car whose "body" collider, two levels under it, passes through.</summary>
public sealed class SpeedMeasureTest : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Object.Name.Contains("body") || other.Object.Parent?.Parent?.Get<CarController>() is not { } car)
            return;

        Note("speed", car.Speed);
        Note("maxspeed", car.TopSpeed);
        Note("engineTorque", car.EngineTorque);
        Note("engineRPM", car.EngineRpm);
        Note("minEngineRPM", car.MinEngineRpm);
        Note("maxEngineRPM", car.MaxEngineRpm);
    }

    static void Note(string name, float value) => Log.Info(string.Create(CultureInfo.InvariantCulture, $"{name} : {value}"));
}
