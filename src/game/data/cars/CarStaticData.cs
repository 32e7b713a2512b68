/// <summary>The car catalogue: the root of the resource "CarData".</summary>
public sealed class CarStaticData
{
    public const int NotAvailable = -1;
    const int HighestOriginalLevel = 5;

    public int MaxTier;
    public UpgradeCostInfo UpgradeCost = new();
    public CarPartInfo[] CarUpgrade = [];
    public CarDataInfo[] CarsData = [];

    /// <summary>The tops of the stat bars' scales, set after loading.</summary>
    public float maxSpeed, maxEngineTorque, maxBrakes, maxBoost, maxHandling;

    /// <summary>The most stars one car can have.</summary>
    public int MaxLevel()
    {
        int stars = 0;
        foreach (var part in CarUpgrade)
            stars += part.MaxLevel;
        return stars;
    }

    public CarDataInfo? Find(int carId)
    {
        foreach (var car in CarsData)
        {
            if (car.Id == carId)
                return car;
        }

        return null;
    }

    /// <summary>The number of entries in the part's table, which is one more than its top level.</summary>
    public int MaxUpgradeLevel(int carID, string partName) => Find(carID)?.Part(partName)?.Upgrades.Length ?? 0;

    /// <summary>The price of reaching a level, or <see cref="NotAvailable"/>.</summary>
    public int GetUpgradeCost(int carID, int curLevel, string partName) =>
        Find(carID)?.Part(partName)?.Price is { } prices && curLevel >= 0 && curLevel < prices.Length
            ? prices[curLevel]
            : NotAvailable;

    public int GetOriginalUpgradeLevel(int totalLevel) => Math.Min(totalLevel / CarUpgrade.Length, HighestOriginalLevel);

    public override string ToString() =>
        $"Level = {MaxLevel()}, Tier = {MaxTier}, Upgrade Cost = {UpgradeCost}, Car Data = {CarsData}, CarUpgrade = {CarUpgrade}";
}
