/// <summary>
/// Loads the car catalogue and answers questions about it. It comes before <see cref="PlayerInfo"/> in the scene.
/// </summary>
public sealed class CarDataManager : Singleton<CarDataManager>
{
    public const string ResourceName = "CarData";

    /// <summary>
    /// The catalogue ends with three opponents' cars, so the best car a player can own is the fourth from the end.
    /// </summary>
    public static readonly Index BestCar = ^4;

    /// <summary>The catalogue; an empty one when the resource is missing.</summary>
    public CarStaticData staticData = new();

    public int TotalPlayableCars { get; private set; }
    public int TotalPossibleUpgrades { get; private set; }

    public CarDataInfo? GetCarData(int carId) => staticData.Find(carId);

    /// <summary>The first car that the player lacks and that costs more coins than that.</summary>
    public CarDataInfo? GetNextCheapCar(int currentCarCost) =>
        Array.Find(staticData.CarsData, car => car.Coin > currentCarCost && !PlayerInfo.Instance.OwnsCar(car.Id));

    protected override void OnCreate()
    {
        if (GameData.Load<CarStaticData>(ResourceName) is not { } catalogue)
            return;

        staticData = catalogue;
        TotalPlayableCars = catalogue.CarsData.Count(car => !car.Npc);
        TotalPossibleUpgrades = TotalPlayableCars * catalogue.MaxLevel();

        var best = catalogue.CarsData[BestCar];
        catalogue.maxSpeed = best.MaxSpeed.Upgrades[^1];
        catalogue.maxEngineTorque = best.EngineTorque.Upgrades[^1];
        catalogue.maxBrakes = best.BrakeTorque.Upgrades[^1];
        catalogue.maxBoost = best.Boost.Upgrades[^1];
        catalogue.maxHandling = best.HandlingHighSpeed.Upgrades[^1];
    }
}
