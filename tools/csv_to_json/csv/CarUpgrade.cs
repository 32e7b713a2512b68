namespace KV.CsvToJsonConverter.CSV;

/// <summary>A row of the upgrades table: one car, by its prefab name, at one level.</summary>
public sealed class CarUpgrade
{
    public string Name = "", DisplayName = "", Class = "", Checklist = "";
    public int Tier, Id, Upgrade, TopSpeed, Mass, EngineTorque, BrakeTorque, MaxSpeed;
    public double Acceleration, Braking, Grip;
    public float ExtremumSlip, ExtremumValue, AsymptoteSlip, AsymptoteValue;
    public float SExtremumSlip, SExtremumValue, SAsymptoteSlip, SAsymptoteValue;
}
