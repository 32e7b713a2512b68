/*
 * Reads the upgrade table through the base reader, which logs a bad number and leaves its field as
 * it was.
 */
namespace KV.CsvToJsonConverter.CSV;

public sealed class UpgradesCSVConverter(TextWriter log) : TableReader<CarUpgrade>(log)
{
    public Upgrades GetUpgrades(string[,] upgradesGrid) => new(ReadRecords(upgradesGrid));

    protected override string BadNumberMessage(string header) =>
        $"Value for {(header == nameof(CarUpgrade.EngineTorque) ? "engineTorque" : header)} was not appropriate in Upgrade CSV : ";
}
