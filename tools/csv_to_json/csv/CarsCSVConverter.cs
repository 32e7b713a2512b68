/*
 * Joins the cars table with the upgrades table into one CarData. ReadRecords, from TableReader,
 * yields the car rows, with the overrides here adjusting cells and messages; the prices are then
 * split off into lists of their own, and Join adds the stats to each car.
 */
using KV.CsvToJsonConverter.Json;

namespace KV.CsvToJsonConverter.CSV;

public sealed class CarsCSVConverter(TextWriter log) : TableReader<CarInfo>(log)
{
    const int MaxLevel = 5, MaxTier = 5;

    public CarData GetCarsData(string[,] carsGrid, string[,] upgradesGrid)
    {
        var cars = ReadRecords(carsGrid);
        Log.WriteLine(JsonText.Of(new Cars(cars)));
        var upgrades = new UpgradesCSVConverter(Log).GetUpgrades(upgradesGrid);

        // Both price lists keep the order of cars, as does the car list below, so the same index
        // means the same car in all three.
        var costs = new UpgradeCost([.. cars.Select(CoinCosts)], [.. cars.Select(DiamondCosts)]);
        return new CarData(MaxLevel, MaxTier, costs, [.. cars.Select(car => Join(car, upgrades))]);
    }

    /// <summary>
    /// The keyword becomes 0 only in upgrade columns; in any other, it is passed on as it stands.
    /// </summary>
    protected override void ReadCell(CarInfo record, string header, string cell) =>
        base.ReadCell(record, header, cell == C.CSV_KEYWORD_INCLUDED && IsUpgradePrice(header) ? "0" : cell);

    protected override void OnUnknownColumn(string header) => Log.WriteLine($"Column : {header} is in CSV but not in Cars Json.");

    protected override string BadNumberMessage(string header)
    {
        // CoinUpgrade3 is reported as Upgrade3, Coin as Coins, and Tier unchanged.
        string name = IsUpgradePrice(header) ? $"Upgrade{header[^1]}" : header is "Coin" or "Diamond" ? header + "s" : header;
        return $"Value for {name} was not appropriate in CSV : ";
    }

    static bool IsUpgradePrice(string header) => header.Contains("Upgrade", StringComparison.Ordinal);

    static CoinCar CoinCosts(CarInfo car) =>
        new([car.CoinUpgrade1, car.CoinUpgrade2, car.CoinUpgrade3, car.CoinUpgrade4, car.CoinUpgrade5]);

    static DiamondCar DiamondCosts(CarInfo car) =>
        new([car.DiamondUpgrade1, car.DiamondUpgrade2, car.DiamondUpgrade3, car.DiamondUpgrade4, car.DiamondUpgrade5]);

    static CarsData Join(CarInfo row, Upgrades upgrades)
    {
        // The upgrade lookup takes a CarsData, so the car is built first without stats and then
        // copied with them.
        var car = new CarsData(row.PrefabName, row.DisplayName, row.Description, row.Id, row.Tier, row.Coin, row.Diamond, row.Sell, 0, []);
        var stats = upgrades.GetUpgrades(car);
        // The mass is that of the last stat entry, or 0 for a car that has no upgrades.
        return car with { Mass = stats.LastOrDefault()?.Mass ?? 0, StatInfo = stats };
    }
}
