namespace KV.CsvToJsonConverter.Json;

/// <summary>The root of this tool's car file, which has a schema of its own: the game cannot read it.</summary>
public sealed record CarData(int MaxLevel, int MaxTier, UpgradeCost UpgradeCost, CarsData[] CarsData);

/// <summary>An entry of each kind for every car, in the order of the cars.</summary>
public sealed record UpgradeCost(CoinCar[] CoinCar, DiamondCar[] DiamondCar);

public sealed record CoinCar(int[] Cost);

public sealed record DiamondCar(int[] Cost);

public sealed record CarsData(
    string PrefabName, string DisplayName, string Description,
    int Id, int Tier, int Coin, int Diamond, int Sell, int Mass, StatInfo[] StatInfo);

public sealed record StatInfo(
    int TopSpeed, int Mass, int EngineTorque, int BrakeTorque, int MaxSpeed,
    double Acceleration, double Braking, double Grip,
    float ExtremumSlip, float ExtremumValue, float AsymptoteSlip, float AsymptoteValue,
    float SExtremumSlip, float SExtremumValue, float SAsymptoteSlip, float SAsymptoteValue);
