/// <summary>What the garage knows about the car model that carries it.</summary>
public sealed class CarShopModel : Component
{
    public int carId;
    public CarDataInfo staticData = null!;

    /// <summary>The player's level of each part; null for a car that is not owned.</summary>
    public Dictionary<string, int>? partLevel;

    /// <summary>The car's stars: the sum of its part levels.</summary>
    public int currentLevel
    {
        get
        {
            int stars = 0;
            foreach (var part in CarDataManager.Instance.staticData.CarUpgrade)
                stars += LevelOf(part.PartName);
            return stars;
        }
    }

    public int Tier => staticData.Tier;
    public int UnlocksAt => staticData.UnlocksAt;
    public bool UseNos => staticData.UseNos;
    public string DisplayName => staticData.DisplayName;
    public int Coin => staticData.Coin;
    public int Diamond => staticData.Diamond;
    public string Description => staticData.Description;
    public string CarName => staticData.PrefabName;

    public float Speed => ValueOf(CarStat.TopSpeed);
    public float Acceleration => ValueOf(CarStat.Acceleration);
    public float Braking => ValueOf(CarStat.Brakes);
    public float Handling => ValueOf(CarStat.Handling);
    public float Boost => ValueOf(CarStat.Boost);

    public int LevelOf(string partName) => partLevel?.GetValueOrDefault(partName) ?? 0;

    public bool IsAtMaximum(string partName) =>
        LevelOf(partName) + 1 >= CarDataManager.Instance.staticData.MaxUpgradeLevel(carId, partName);

    float ValueOf(CarStat stat) =>
        stat.Values(staticData)[Math.Max(0, PlayerInfo.Instance.GetOwnedCarPartLevel(carId, stat.PartName))];
}
