/*
 * Holds the cars table's rows for CarsCSVConverter, and the wrapper in which it logs them as JSON.
 */
namespace KV.CsvToJsonConverter.CSV;

/// <summary>A row of the cars table.</summary>
public sealed class CarInfo
{
    public string PrefabName = "", DisplayName = "", Class = "", Description = "";
    public int Tier, Id, Coin, Diamond, Sell;
    /// <summary>
    /// A 0 may also come from a cell marked INCLUDED.
    /// </summary>
    public int CoinUpgrade1, CoinUpgrade2, CoinUpgrade3, CoinUpgrade4, CoinUpgrade5;
    public int DiamondUpgrade1, DiamondUpgrade2, DiamondUpgrade3, DiamondUpgrade4, DiamondUpgrade5;
}

public sealed record Cars(CarInfo[] cars);
