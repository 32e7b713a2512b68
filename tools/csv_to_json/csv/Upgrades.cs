/*
 * Picks one car's rows out of the whole upgrade table by exact, case-sensitive name; a car without
 * rows gets an empty array.
 */
using KV.CsvToJsonConverter.Json;

namespace KV.CsvToJsonConverter.CSV;

public sealed record Upgrades(CarUpgrade[] carUpgrades)
{
    /// <summary>The car's rows, in the table's order.</summary>
    public StatInfo[] GetUpgrades(CarsData car) => [.. carUpgrades.Where(row => row.Name == car.PrefabName).Select(StatsOf)];

    /// <summary>
    /// Arguments go by position and many neighbours share a type, so a swapped pair would still
    /// compile.
    /// </summary>
    static StatInfo StatsOf(CarUpgrade row) => new(
        row.TopSpeed, row.Mass, row.EngineTorque, row.BrakeTorque, row.MaxSpeed,
        row.Acceleration, row.Braking, row.Grip,
        row.ExtremumSlip, row.ExtremumValue, row.AsymptoteSlip, row.AsymptoteValue,
        row.SExtremumSlip, row.SExtremumValue, row.SAsymptoteSlip, row.SAsymptoteValue);
}
