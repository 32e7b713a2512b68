/// <summary>One of the five things that a car is rated and upgraded in.</summary>
/// <param name="PartName">The part's key in the catalogue and in the profile.</param>
/// <param name="Table">The part's table in a car's record.</param>
/// <param name="Scale">The value that fills a whole bar.</param>
public sealed record CarStat(string PartName, Func<CarDataInfo, CarPartUpgradeInfo> Table, Func<CarStaticData, float> Scale)
{
    public static readonly CarStat TopSpeed = new("TopSpeed", car => car.MaxSpeed, all => all.maxSpeed);
    public static readonly CarStat Acceleration = new("Acceleration", car => car.EngineTorque, all => all.maxEngineTorque);
    public static readonly CarStat Brakes = new("Brakes", car => car.BrakeTorque, all => all.maxBrakes);
    public static readonly CarStat Boost = new("Boost", car => car.Boost, all => all.maxBoost);
    public static readonly CarStat Handling = new("HandlingHighSpeed", car => car.HandlingHighSpeed, all => all.maxHandling);

    public static readonly IReadOnlyList<CarStat> All = [TopSpeed, Acceleration, Brakes, Boost, Handling];

    /// <summary>The car's value at each level, from level 0.</summary>
    public float[] Values(CarDataInfo car) => Table(car).Upgrades;

    /// <summary>How much of a bar the car fills at a level.</summary>
    public float Share(CarDataInfo car, Index level) => Values(car)[level] / Scale(CarDataManager.Instance.staticData!);
}
